/*
 * Gathers durations and reads percentiles from them. Time runs an action and adds what it took,
 * while MediansInTurns alternates two actions, with 120 untimed turns before the 300 that count.
 */
using System.Diagnostics;

namespace Zanth.Tools;

/// <summary>Durations in milliseconds, gathered one at a time.</summary>
sealed class Samples
{
    const int WarmUpTurns = 120;
    const int Turns = 300;

    readonly List<double> values = [];

    public double Median => Percentile(50);

    public double Max => values.Max();

    /// <summary>The two take turns, so that whatever else the machine does slows them alike.</summary>
    public static (double First, double Second) MediansInTurns(Action first, Action second)
    {
        for (int i = 0; i < WarmUpTurns; i++)
        {
            first();
            second();
        }
        var (firsts, seconds) = (new Samples(), new Samples());
        for (int i = 0; i < Turns; i++)
        {
            firsts.Time(first);
            seconds.Time(second);
        }
        return (firsts.Median, seconds.Median);
    }

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => values.Add(milliseconds);

    /// <summary>
    /// Takes the nearest rank and needs at least one value. Of 300 values, 50 per cent gives index
    /// 149, the 150th smallest; 0 per cent would give -1, which is raised to 0, the smallest.
    /// </summary>
    public double Percentile(double percent)
    {
        values.Sort();
        return values[Math.Max((int)Math.Ceiling(values.Count * percent / 100) - 1, 0)];
    }
}
