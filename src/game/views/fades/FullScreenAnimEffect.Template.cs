namespace Zanth;

public sealed partial class FullScreenAnimEffect
{
    /// <summary>Hidden until played, it fills its parent. It belongs between the landscape and the board.</summary>
    public static FullScreenAnimEffect Build()
    {
        var effect = Layer(nameof(FullScreenAnimEffect)).Hidden().Add<FullScreenAnimEffect>();
        effect.layers =
        [
            Drift("combo/glow", Color.White.WithAlpha(0.3f), new(0, 1), 760,
                (0.1f, 0.15f, 230), (0.62f, 0.4f, 150), (0.35f, 0.78f, 110)),
            Drift("combo/sparkle", Color.White.WithAlpha(0.75f), new(1, 1), 560,
                (0.2f, 0.3f, 54), (0.75f, 0.62f, 34), (0.42f, 0.88f, 24)),
            Drift("combo/sparkle", Palette.Gold.WithAlpha(0.8f), new(-1, -1), 680, (0.55f, 0.1f, 44), (0.12f, 0.66f, 30)),
        ];
        effect.particleGroup = Box("sparks").At(Anchor.Bottom).Hidden().Having(new Emitter
        {
            Sprite = Sprites.Get("combo/sparkle"),
            Palette = [Palette.Gold, Palette.PaleGold, Color.White],
            Loops = true,
            Rate = 12,
            Area = new(Screen.Width, 0),
            Spread = 16,
            Speed = (220, 460),
            Life = (1.8f, 3),
            Size = (22, 46),
            Spin = (-90, 90),
            Sway = (10, 30),
            AlphaOverLife = new Curve((0, 1), (0.6f, 0.9f), (1, 0)),
        });
        return effect.With(effect.layers.Select(layer => layer.pattern.Node)).With(effect.particleGroup);
    }

    static DriftLayer Drift(
        string motif, Color color, Vector2 way, float repeat, params (float X, float Y, float Size)[] spots) => new()
        {
            pattern = Layer("pattern").Add(new ScrollingPattern
            {
                motif = Sprites.Get(motif),
                repeat = repeat,
                spots = spots,
                Color = color.WithAlpha(0),
            }),
            way = way,
            startColor = color,
            endColor = color.WithAlpha(0),
        };
}
