namespace Zanth;

/// <summary>Converts lengths between the canvas and the world.</summary>
public sealed class UIPositionHelper : SceneSingleton<UIPositionHelper>
{
    /// <summary>World units to one canvas unit. The virtual screen never changes, so nothing needs measuring.</summary>
    public const float ui_to_world_rate = 1 / Screen.WorldUnit;

    /// <summary>Shows developer buttons that log the measures.</summary>
    public bool gui_test;

    public static float RealWidth => UICanvas2World(Screen.Width);

    public static float RealHeight => UICanvas2World(Screen.Height);

    public static float World2UICanvas(float world) => world / ui_to_world_rate;

    public static float UICanvas2World(float canvas) => canvas * ui_to_world_rate;

    protected override void OnUpdate()
    {
        if (!gui_test)
            return;
        Offer("show ui width", RealWidth);
        Offer("show ui height", RealHeight);
        Offer("show rate", ui_to_world_rate);
        Offer("show rate test", Node.TotalScale.X);
    }

    static void Offer(string words, float measure)
    {
        if (DebugOverlay.Button(words))
            Log.Warning(FormattableString.Invariant($"{words}: {measure}"));
    }
}
