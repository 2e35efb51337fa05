/*
 * Builds a text field from a white rounded box, an outline and a masked viewport, in which the
 * hint and the typed text lie in the same place.
 */
namespace Zanth;

public static partial class Ui
{
    /// <summary>One line to type in. The hint shows while it is empty.</summary>
    public static TextField Field(string name, string hint, float width = Dialog.ContentWidth)
    {
        var entry = Rounded(Color.White, 32).Named(name).Sized(width, 116).Solid().Node.Add<TextField>();
        var placeholder = Line(hint).Coloured(Palette.Soft);
        (entry.Label, entry.Placeholder) = (Line(""), placeholder);
        // The mask cuts off words that outgrow the box. Gap and the text's own padding keep them
        // 24 + 8 = 32 units from each side, which equals the corner radius.
        return entry.With(
            Rounded(Palette.Lip, 32).Stretched().Set(edge => edge.Outline = 4),
            Box("viewport").Stretched(Padding.Sides(Gap)).Having(new Mask()).With(placeholder, entry.Label));

        static Text Line(string words) => Box("text").Stretched(Padding.Sides(8))
            .Add(new Text { Value = words, Font = BodyFont, Size = 44, Color = Palette.Ink, Align = Anchor.Left });
    }
}
