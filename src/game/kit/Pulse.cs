namespace Zanth;

/// <summary>Draws the eye to a control: it swells and shrinks while the animator's parameter is true.</summary>
public static class Pulse
{
    public const string Parameter = "pulse";

    public static Animator Build() => new()
    {
        States =
        [
            new AnimatorState("rest").GoTo("pulse", when: Parameter),
            new AnimatorState("pulse").Scale("", (0, 1), (0.5f, 1.1f), (1, 1)).Loop()
                .GoTo("rest", when: Parameter, equals: false),
        ],
    };
}
