using System.Diagnostics;

namespace Zanth.Tools;

/// <summary>Durations in milliseconds, gathered one at a time.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public double Median => Percentile(50);

    public double Max => values.Max();

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Percentile(double percent)
    {
        values.Sort();
        return values[Math.Max((int)Math.Ceiling(values.Count * percent / 100) - 1, 0)];
    }
}
