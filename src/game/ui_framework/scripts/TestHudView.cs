namespace Zanth;

/// <summary>A blank on which to try out heads-up views.</summary>
public sealed class TestHudView : Component
{
    public bool ifShow;
}
