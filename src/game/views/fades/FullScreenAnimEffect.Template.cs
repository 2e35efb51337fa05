namespace Zanth;

public sealed partial class FullScreenAnimEffect
{
    /// <summary>In squares of a layer's pattern a second, along each way it drifts.</summary>
    const float DriftSpeed = 0.125f;

    /// <summary>Hidden until played, it fills its parent. It belongs between the landscape and the board.</summary>
    public static FullScreenAnimEffect Build()
    {
        var effect = Layer(nameof(FullScreenAnimEffect)).Hidden().Add<FullScreenAnimEffect>();
        effect.layers =
        [
            Drift("combo/glow", Color.White.WithAlpha(0.3f), new(0, 1), 760, spots: 3, sizes: (110, 230)),
            Drift("combo/sparkle", Color.White.WithAlpha(0.75f), new(1, 1), 560, spots: 3, sizes: (24, 54)),
            Drift("combo/sparkle", Palette.Gold.WithAlpha(0.8f), new(-1, -1), 680, spots: 2, sizes: (30, 44)),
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
        return effect.With(effect.layers.SelectMany(layer => layer.drifts.Select(drift => drift.Node)))
            .With(effect.particleGroup);
    }

    /// <summary>
    /// A layer as thick with motifs as a pattern of that many in each square of the side <paramref name="repeat"/>, which
    /// drifts <see cref="DriftSpeed"/> squares a second along each way of <paramref name="direction"/>. Motifs come in
    /// just beyond each edge that they drift away from, as many as keep the layer as thick over the screen, and live
    /// until they have crossed it.
    /// </summary>
    static DriftLayer Drift(string motif, Color color, Vector2 direction, float repeat, int spots, Between sizes)
    {
        var velocity = direction * DriftSpeed * repeat;
        float density = spots / (repeat * repeat), margin = sizes.Max;
        var span = Screen.Size + new Vector2(2 * margin);
        float life = float.PositiveInfinity;
        if (velocity.X != 0)
            life = Math.Min(life, span.X / MathF.Abs(velocity.X));
        if (velocity.Y != 0)
            life = Math.Min(life, span.Y / MathF.Abs(velocity.Y));

        var drifts = new List<Emitter>();
        if (velocity.Y != 0)
        {
            var edge = velocity.Y > 0 ? Anchor.Bottom : Anchor.Top;
            drifts.Add(Motifs(new(span.X, 0), density * span.X * MathF.Abs(velocity.Y))
                .At(edge, 0, -MathF.Sign(velocity.Y) * margin));
        }
        if (velocity.X != 0)
        {
            var edge = velocity.X > 0 ? Anchor.Left : Anchor.Right;
            drifts.Add(Motifs(new(0, span.Y), density * span.Y * MathF.Abs(velocity.X))
                .At(edge, -MathF.Sign(velocity.X) * margin, 0));
        }
        return new DriftLayer { drifts = [.. drifts], startColor = color };

        Emitter Motifs(Vector2 line, float rate) => Box("drift").Add(new Emitter
        {
            Sprite = Sprites.Get(motif),
            Loops = true,
            Prewarms = true,
            Rate = rate,
            Area = line,
            Direction = float.Atan2Pi(velocity.Y, velocity.X) * 180,
            Spread = 0,
            Speed = velocity.Length(),
            Life = life,
            Size = sizes,
            Color = color.WithAlpha(0),
            CopiesDrifting = true,
        });
    }
}
