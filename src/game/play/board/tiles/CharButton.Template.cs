namespace Zanth;

public sealed partial class CharButton
{
    /// <summary>A tile rests below its full size, so that a press has room to pop.</summary>
    const float RestingScale = 0.9f;

    /// <summary>The kit's tile, with a look for each state so that they can fade into each other.</summary>
    public static CharButton Build()
    {
        var tile = Make<CharButton>().Sized(Grid2D.GridSizeMax);
        var look = LetterTile.Build();
        float radius = look.slab.CornerRadius;
        // The looks lie on the face itself, one above the other, and each is switched on or off alone.
        var face = Box("face").Sized(look.Node.Width, look.Node.Height).Scaled(1 / RestingScale).Having(
            tile.bottomImage = new Slab { Color = Palette.Cream, CornerRadius = radius, Rim = 3, RimColor = Palette.Shadow },
            tile.hintImage = new Image { Enabled = false },
            tile.coverImage = new Slab { Color = Color.Clear, CornerRadius = radius, Rim = 4, RimColor = Palette.Cream })
            .With(tile.textChar = look.letter);

        return tile.With(tile.content = Box("content").With(
            tile.scaleLayer = Box("scaleLayer").Scaled(RestingScale).With(face),
            tile.rewardLayer = Box("reward").At(48, 50),
            tile.triggerArea = Make<P_BasicEventTrigger>("touch").Sized(Grid2D.TriggerSizeMax).Having(new HitArea())));
    }
}
