namespace Zanth;

/// <summary>A small letter that the grid check puts on a tile's corner.</summary>
public sealed class TempCharButton : Component
{
    public Text textChar = null!;

    public static TempCharButton Build() => Disc(Palette.Alert, 44).Node.Add<TempCharButton>()
        .Set(label => label.With(label.textChar = Label("", 32).Coloured(Color.White)));

    public void SetCharValue(string text) => textChar.Value = text;
}
