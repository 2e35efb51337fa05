namespace Zanth;

/// <summary>The white wheel that turns while the player waits.</summary>
public static class Spinner
{
    const float DegreesPerSecond = 300;

    const float TurnSeconds = 360 / DegreesPerSecond;

    // A pulse, which steps at the window's slower pace as weather does: turned at every frame, it would draw anew all
    // that lies beneath it, at the full rate.
    public static Image Build(float size = 72)
    {
        var turn = new AnimatorState("turn").Spin("", -360, TurnSeconds).Loop();
        return Icon(Icons.Spinner, size).Named("spinner").Having(new Animator { States = [turn] });
    }
}
