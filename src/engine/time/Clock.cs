namespace Moxlen.Engine;

/// <summary>The clocks of the current runtime. Durations are in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The game time that this frame covers. After a stall it is at most a third of a second.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    /// <summary>The time that this frame covers, however long: for whoever sums time and must not lose a stall.</summary>
    public static float WholeDelta => Runtime.Current.Time.WholeDelta;

    /// <summary>Game time since the start. It stands still while the app is paused.</summary>
    public static double Time => Runtime.Current.Time.GameTime;

    /// <summary>Real time since the start. It moves within a frame and while the app is paused.</summary>
    public static double RealTime => Runtime.Current.Time.RealTime;

    public static long Frame => Runtime.Current.Time.Frame;

    /// <summary>The wall clock in the device's time zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeProvider Provider => Runtime.Current.Options.Time;
}
