namespace Moxlen.UI;

/// <summary>One effect of a view, played by its tag.</summary>
public sealed class EffectClip
{
    public string? tag;
    public Node? target;
    public EffectType type;
    public float duration = 0.3f;

    /// <summary>Its sign is ignored; 0 means the canvas's whole width or height.</summary>
    public float moveDistance;

    /// <summary>The scale that a zoom in starts from and a zoom out ends at.</summary>
    public Vector2 zoomScale = new(0.1f);

    /// <summary>The alpha that a fade in starts from and a fade out ends at.</summary>
    public float fadeValue;
    public EffectEase ease = EffectEase.Linear;
    public Curve customCurve = Curve.FromRestToRest((0, 0), (1, 1));
}
