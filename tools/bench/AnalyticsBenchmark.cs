/*
 * Measures what logging costs when events cannot be delivered, once against an address that
 * refuses connections and once against a server that accepts requests but never answers. Each run
 * warms up, times logging and frames separately, and then compares memory before and after another
 * 10,000 events.
 */
using Moxlen.Analytics.VKR;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>One event a frame into a full cache, while no post gets through.</summary>
sealed class AnalyticsBenchmark : IBenchmark
{
    const int Events = 10_000;
    const int WarmUpEvents = 2_000;
    const double MostKilobytes = 256;
    const double FrameBudget = 1000.0 / 60;

    public string Name => "analytics";

    public IEnumerable<Figure> Measure()
    {
        // The task is never completed, so each reply stays held until the server is disposed.
        using var silent = new LoopbackServer { Otherwise = _ => new("") { HeldUntil = new TaskCompletionSource().Task } };
        return [.. Run("refusing", AddressOfAClosedServer()), .. Run("silent", silent.Url)];
    }

    static string AddressOfAClosedServer()
    {
        // Disposed on return, so the address is real but nothing listens there any more.
        using var server = new LoopbackServer();
        return server.Url;
    }

    static Figure[] Run(string kind, string url)
    {
        using var app = new TestApp();
        var service = app.StartAnalytics(url);
        var (events, frames) = (new Samples(), new Samples());
        for (int i = 0; i < WarmUpEvents; i++)
            LogAndStep();
        for (int i = 0; i < Events; i++)
        {
            events.Time(() => service.LogSetting("sound", 1));
            frames.Time(() => app.Step());
        }

        // Both readings are taken at the same point of the cache's cycle, so that its normal rise
        // and fall does not count as growth.
        long before = MemoryWithATrimmedCache();
        for (int i = 0; i < Events; i++)
            LogAndStep();
        double grownKilobytes = (MemoryWithATrimmedCache() - before) / 1024.0;
        return
        [
            new($"Log an event, {kind} server, median", events.Median, "ms", 1),
            new($"Slowest frame, posts and saves included, {kind} server", frames.Max, "ms", FrameBudget),
            new($"Memory grown over 10,000 events, {kind} server", grownKilobytes, "KB", MostKilobytes),
        ];

        void LogAndStep()
        {
            service.LogSetting("sound", 1);
            app.Step();
        }

        long MemoryWithATrimmedCache()
        {
            // Logs on while the cache grows and stops at the first count that is not higher: 100,
            // 101, then 80 ends the loop.
            for (int count = 0; VKRDataUploader.CachedCount > count; LogAndStep())
                count = VKRDataUploader.CachedCount;
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
