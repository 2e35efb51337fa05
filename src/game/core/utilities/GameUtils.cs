namespace Zanth;

public static partial class GameUtils
{
    // Without I, O, 0 and 1, which people misread.
    const string Base32Digits = "Q7WK2ZRT9YHD4FNB6VXC8MJG3LPE5SAU";

    /// <summary>Runs after some game time. It cannot be cancelled, so an action on a view checks <c>IsAlive</c> first.</summary>
    public static void WaitForSecondsDo(float seconds, Action action) => GameApp.Instance.After(seconds, action);

    /// <summary>Like <see cref="WaitForSecondsDo"/>; with no frames to wait, the action runs inside this call.</summary>
    public static void WaitForFramesDo(int frames, Action action)
    {
        if (frames <= 0)
            action();
        else
            GameApp.Instance.After(Wait.Frames(frames), action);
    }

    /// <summary>Calendar days from one date to the other, whatever the times of day.</summary>
    public static int DateDiff(DateTime start, DateTime end) => (end.Date - start.Date).Days;

    public static int GetDateDiffInNatualDays(DateTime from, DateTime to) => DateDiff(from, to);

    public static bool IsNowNewerDaySince(DateTime time) => DateDiff(time, Clock.Now) > 0;

    public static string Base10To32(long number) =>
        (number >= Base32Digits.Length ? Base10To32(number / Base32Digits.Length) : "")
        + Base32Digits[(int)(Math.Max(number, 0) % Base32Digits.Length)];

    /// <summary>−1 when a character is no digit.</summary>
    public static long Base32To10(string text) => text.All(Base32Digits.Contains)
        ? text.Aggregate(0L, (number, digit) => number * Base32Digits.Length + Base32Digits.IndexOf(digit))
        : -1;
}
