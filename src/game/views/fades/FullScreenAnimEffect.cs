namespace Zanth;

/// <summary>
/// The backdrop of a run of right answers: three drifting patterns and rising sparks, which fade in and out as
/// one. The patterns are motifs that drift in over the edges they come from and out over the others, so that they go
/// on by themselves as the weather does, and cost what their motifs cross rather than the whole screen at every step.
/// </summary>
public sealed partial class FullScreenAnimEffect : Component
{
    public DriftLayer[] layers = [];
    public Node particleGroup = null!;
    public float fadeTime = 1;

    /// <summary>From <see cref="Play"/> until the fade-out has ended.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>The layers start afresh, as if they had been drifting for a while, each time the effect is shown.</summary>
    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = particleGroup.Active = Node.Active = true;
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
            layer.startColor = layer.Color;
    }

    ValueTween Fade(float from, float to)
    {
        this.KillTweens();
        return this.TweenValue(from, to, fadeTime, share =>
            Array.ForEach(layers, layer => layer.Color = layer.startColor.Faded(share)));
    }

    public sealed class DriftLayer
    {
        /// <summary>One for each edge that the motifs drift in over; all move alike.</summary>
        public required Emitter[] drifts;

        /// <summary>Its colour when fully shown.</summary>
        public Color startColor;

        public Color Color
        {
            get => drifts[0].Color;
            set => Array.ForEach(drifts, drift => drift.Color = value);
        }
    }
}
