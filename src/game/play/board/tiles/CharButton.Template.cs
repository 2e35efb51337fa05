namespace Zanth;

public sealed partial class CharButton
{
    /// <summary>A tile rests below its full size, so that a press has room to pop.</summary>
    const float RestingScale = 0.9f;

    public static CharButton Build()
    {
        var tile = Make<CharButton>().Sized(Grid2D.GridSizeMax);
        var face = LetterTile.Build().Scaled(1 / RestingScale);
        var (size, radius) = (face.Node.Size, face.slab.CornerRadius);
        face.slab.Enabled = false;
        face.With(
            tile.bottomImage = Box("plain").Stretched().Add(new Slab { Color = Palette.Cream, CornerRadius = radius }),
            tile.hintImage = Box("hint").Sized(size.X, size.Y).Add<Image>().Hidden(),
            tile.coverImage = Box("cover").Stretched().Add(new Slab { Color = Color.Clear, CornerRadius = radius }),
            tile.textChar = face.letter);

        return tile.With(tile.content = Box("content").With(
            tile.scaleLayer = Box("scaleLayer").Scaled(RestingScale).With(face),
            tile.rewardLayer = Box("reward").At(48, 50),
            tile.superHintLayer = Box("superHint").At(-52, 56),
            tile.triggerArea = Make<P_BasicEventTrigger>("touch").Sized(Grid2D.TriggerSizeMax).Having(new HitArea())));
    }
}
