namespace Zanth;

// The type. These take the words themselves: Label(Tr("restart")) for a text of the string table.
public static partial class Ui
{
    public const string TitleFont = "Fredoka-SemiBold";
    public const string BodyFont = "Nunito-Bold";
    public const float SmallestType = 28;

    /// <summary>The text of that key in the player's language.</summary>
    public static string Tr(string key) => DictLocalizationMgr.GetText(key);

    /// <summary>The text of that key with its placeholders filled in.</summary>
    public static string Tr(string key, params ReadOnlySpan<object?> values) => DictLocalizationMgr.GetText(key, values);

    /// <summary>One line in the title font, as large as its words. Use <c>Within</c> where the room is limited.</summary>
    public static Text Label(string words = "", float size = 48) => Box("label").Add(new Text
    {
        Value = words,
        Font = TitleFont,
        Size = size,
        Color = Palette.Ink,
        FitsWidth = true,
        FitsHeight = true,
    });

    /// <summary>Sentences in the body font, wrapped to a width and as high as they need.</summary>
    public static Text Paragraph(string words = "", float width = Dialog.ContentWidth, float size = 44) =>
        Box("text").Sized(width, size).Add(new Text
        {
            Value = words,
            Font = BodyFont,
            Size = size,
            Color = Palette.Soft,
            Wrap = true,
            Rich = true,
            LineSpacing = 1.06f,
            FitsHeight = true,
        });

    extension(Text text)
    {
        /// <summary>Gives the text a fixed box, into which it shrinks if it must.</summary>
        public Text Within(float width, float height)
        {
            (text.FitsWidth, text.FitsHeight, text.MinSize) = (false, false, SmallestType);
            return text.Sized(width, height);
        }

        /// <summary>White with a soft shadow, to stand on a picture.</summary>
        public Text OnPicture() => text.Coloured(Color.White).Set(_ => text.Shadow = Palette.Ink.WithAlpha(0.5f));

        public Text Aligned(Vector2 anchor) => text.Set(_ => text.Align = anchor);

        public Text InBodyFont() => text.Set(_ => text.Font = BodyFont);
    }
}
