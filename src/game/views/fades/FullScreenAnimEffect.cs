namespace Zanth;

/// <summary>
/// The backdrop of a run of right answers: three drifting patterns and rising sparks, which fade in and out as
/// one.
/// </summary>
public sealed partial class FullScreenAnimEffect : Component
{
    public DriftLayer[] layers = [];
    public Node particleGroup = null!;
    public float fadeTime = 1;

    /// <summary>From <see cref="Play"/> until the fade-out has ended.</summary>
    public bool isPlaying { get; private set; }

    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = particleGroup.Active = Node.Active = true;
        foreach (var layer in layers)
            layer.pattern.Offset = Vector2.Zero;
        Fade(from: 0, to: 1);
    }

    public void Stop()
    {
        if (!isPlaying)
            return;
        particleGroup.Active = false;
        Fade(from: 1, to: 0).Then(() => isPlaying = Node.Active = false);
    }

    /// <summary>Takes the colours that the layers have now as those of the fully shown effect.</summary>
    public void SetColor()
    {
        foreach (var layer in layers)
            layer.startColor = layer.pattern.Color;
    }

    public void DoTextureUVMove(float time)
    {
        foreach (var layer in layers)
            layer.pattern.Scroll(layer.speed * time);
    }

    protected override void OnFixedUpdate()
    {
        if (isPlaying)
            DoTextureUVMove(Clock.FixedStep);
    }

    ValueTween Fade(float from, float to)
    {
        this.KillTweens();
        return this.TweenValue(from, to, fadeTime, share =>
            Array.ForEach(layers, layer => layer.pattern.Color = layer.startColor.Faded(share)));
    }

    public sealed class DriftLayer
    {
        public required ScrollingPattern pattern;

        /// <summary>In squares of the pattern a second.</summary>
        public Vector2 speed;

        /// <summary>Its colour when fully shown.</summary>
        public Color startColor;
    }
}
