namespace Zanth;

/// <summary>The look of a letter tile, for the board, the logo and pictures made of tiles.</summary>
public sealed class LetterTile : Component
{
    /// <summary>From one tile to the next on a board of seven columns.</summary>
    public const float Pitch = 146;

    public Slab slab = null!;
    public Text letter = null!;

    /// <summary>A cream tile with a dark letter or, given a colour, a tile of that colour with a white one.</summary>
    public static LetterTile Build(string letter = "", Color? color = null)
    {
        var tile = Make<LetterTile>("tile").Sized(138, 140);
        tile.slab = tile.Node.Add(new Slab { Color = color ?? Palette.Cream, CornerRadius = 26 });
        return tile.With(
            tile.letter = Label(letter, 92).Named("letter").Within(138, 130).At(0, 5)
                .Coloured(color == null ? Palette.Ink : Color.White));
    }

    /// <summary>
    /// Puts the inner frame that marks a hinted tile under the letter. It is made only then: of the tiles in the praises,
    /// the logo and the dialogs, only a demonstration of hints shows one.
    /// </summary>
    public void ShowFrame()
    {
        var frame = Rounded(Color.White.WithAlpha(0.7f), 19).Named("frame").Sized(118, 110).At(0, 5)
            .Set(frame => frame.Outline = 5);
        this.With(frame);
        frame.Node.SiblingIndex = letter.Node.SiblingIndex;
    }
}
