namespace Zanth;

/// <summary>A blank on which to try out tweens.</summary>
public sealed class TestTween : Component;
