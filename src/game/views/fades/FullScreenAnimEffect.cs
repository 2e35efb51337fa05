namespace Zanth;

/// <summary>
/// The backdrop of a run of right answers: three scrolling patterns and rising sparks, which fade in and out as one.
/// The patterns go on by themselves, as the weather does, so a combo at rest costs what their motifs cross.
/// </summary>
public sealed partial class FullScreenAnimEffect : Component
{
    public DriftLayer[] layers = [];
    public Node particleGroup = null!;
    public float fadeTime = 1;

    /// <summary>From <see cref="Play"/> until the fade-out has ended.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Each time, the patterns start from the same offsets, so the backdrop comes in as the same picture.</summary>
    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        foreach (var layer in layers)
        {
            layer.Offset = layer.StartOffset;
            layer.pattern.Velocity = layer.Velocity;
        }
        particleGroup.Active = Node.Active = true;
        Fade(shows: true);
    }

    public void Stop()
    {
        if (!isPlaying)
            return;
        particleGroup.Active = false;
        Fade(shows: false).Then(() => isPlaying = Node.Active = false);
    }

    /// <summary>Takes the layers' colours now as those of the fully shown effect, and the same without alpha as hidden.</summary>
    public void SetColor()
    {
        foreach (var layer in layers)
            (layer.startColor, layer.endColor) = (layer.Color, layer.Color.WithAlpha(0));
    }

    /// <summary>
    /// Scrolls each layer by its speed over that time along its way, each offset wrapped back by a whole square once it
    /// passes one going up, or zero going down.
    /// </summary>
    public void DoTextureUVMove(float time)
    {
        foreach (var layer in layers)
        {
            var by = layer.Velocity * time;
            layer.Offset = new(Moved(layer.Offset.X, by.X), Moved(layer.Offset.Y, by.Y));
            layer.pattern.Velocity = layer.Velocity;
        }
    }

    protected override void OnFixedUpdate()
    {
        if (isPlaying)
            DoTextureUVMove(Clock.FixedStep);
    }

    static float Moved(float offset, float by) => (offset + by) switch
    {
        > 1 and var moved when by > 0 => moved - 1,
        < 0 and var moved when by < 0 => moved + 1,
        var moved => moved,
    };

    ValueTween Fade(bool shows)
    {
        this.KillTweens();
        return this.TweenValue(0, 1, fadeTime, share => Array.ForEach(layers, layer => layer.Color = shows
            ? Color.Lerp(layer.endColor, layer.startColor, share)
            : Color.Lerp(layer.startColor, layer.endColor, share)));
    }

    public sealed class DriftLayer
    {
        public required ScrollingPattern pattern;

        /// <summary>Which way each offset scrolls: up (1), down (-1) or not at all.</summary>
        public Vector2 way;

        /// <summary>In squares of the pattern a second.</summary>
        public float timeScale = 0.125f;

        /// <summary>Its colours when fully shown and when hidden.</summary>
        public Color startColor, endColor;

        public Vector2 Velocity => way * timeScale;

        /// <summary>An offset that scrolls down starts at one, so that it wraps as it passes zero.</summary>
        public Vector2 StartOffset => new(way.X < 0 ? 1 : 0, way.Y < 0 ? 1 : 0);

        /// <summary>How far the pattern has scrolled, in squares.</summary>
        public Vector2 Offset { get => pattern.Offset; set => pattern.Offset = value; }

        public Color Color { get => pattern.Color; set => pattern.Color = value; }
    }
}
