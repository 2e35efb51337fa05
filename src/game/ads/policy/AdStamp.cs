namespace Zanth;

/// <summary>
/// When an ad was last met, by the local clock. Every run starts with "never", so no cool-down survives a restart.
/// </summary>
sealed class AdStamp(string preference)
{
    public DateTime Time { get; set; } = DateTime.MinValue;

    public double SecondsSince => (Clock.Now - Time).TotalSeconds;

    /// <summary>Sets the time, and keeps it in the preferences for the analytics.</summary>
    public void Record(DateTime time)
    {
        Time = time;
        Preferences.SetInt(preference, TimeUtils.DateTimeToSec(time));
    }

    /// <summary>The time, taken over from an earlier run if this one has none.</summary>
    public DateTime Recall()
    {
        if (Time == DateTime.MinValue && Preferences.HasKey(preference))
            Time = TimeUtils.SecToDateTime(Preferences.GetInt(preference));
        return Time;
    }
}
