using Spectre.Console;

namespace Zanth.Tools;

static class Work
{
    /// <summary>Does long work behind a progress bar, on all cores unless told. One job keeps the order.</summary>
    public static void ForEach<T>(string title, IReadOnlyCollection<T> items, Action<T> work, int? jobs = null) =>
        AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask(title, maxValue: Math.Max(items.Count, 1));
            var options = new ParallelOptions { MaxDegreeOfParallelism = jobs ?? Environment.ProcessorCount };
            Parallel.ForEach(items, options, item =>
            {
                work(item);
                bar.Increment(1);
            });
        });
}
