/*
 * Keeps one record in memory, from which the event number and named counters are read and raised.
 * Init loads it through ReadPersistentData, which replaces the whole object, so counts made
 * earlier are dropped. WriteVKRData stores it on a timer and after a posted close event.
 */
namespace Moxlen.Analytics.VKR;

// The event number and the counters, which last across runs. Counters move even while the gate is shut.
public sealed partial class VKRService
{
    public const string RecordFile = "vkr_prst";

    PersistentData record = new();

    public int EventNumber => record.evtNumber;

    bool IsTestClient => record.isTestClient > 0;

    /// <summary>
    /// An unknown name gives 0 and adds no counter.
    /// </summary>
    public int GetEventCount(string name) => record.statItems.GetValueOrDefault(name)?.totalCount ?? 0;

    /// <summary>
    /// A counter last reset on another day reads as 0 and is left unchanged.
    /// </summary>
    public int GetTodayEventCount(string name) =>
        record.statItems.GetValueOrDefault(name) is { IsOfToday: true } counter ? counter.todayCount : 0;

    /// <summary>
    /// A counter with total 5 and 3 for yesterday becomes total 6 and 1 for today. A new one has no
    /// day yet, so it takes the same reset.
    /// </summary>
    public void IncEventCount(string name)
    {
        if (!record.statItems.TryGetValue(name, out var counter))
            record.statItems[name] = counter = new();
        if (!counter.IsOfToday)
            (counter.todayCount, counter.dlyUtcTime) = (0, TimeUtils.GetLocalDtSec());
        counter.todayCount++;
        counter.totalCount++;
    }

    /// <summary>
    /// If nothing can be loaded, a new record starts the numbers from 0.
    /// </summary>
    void ReadPersistentData()
    {
        record = FileIO.LoadObject<PersistentData>(RecordFile, Report) ?? new();
        Log($"read vkr persistent data(evtNumber={record.evtNumber}).");

        static void Report(string failure) => Debugger.LogWarning(logTag, $"read vkr persistent data error: {failure}");
    }

    void WriteVKRData()
    {
        FileIO.SaveObject(RecordFile, record);
        Log($"write vkr persistent data(evtNumber={record.evtNumber}).");
        VKRDataUploader.SaveCachedEvents();
    }

    public sealed class PersistentData
    {
        public int evtNumber;
        public Dictionary<string, EventStatItem> statItems = [];
        public int isTestClient;

        /// <summary>The highest level milestone that was forwarded.</summary>
        public int lastReportFBLevel;
    }

    public sealed class EventStatItem
    {
        public int totalCount;
        public int todayCount;

        /// <summary>The day's first count, by the local clock despite the name.</summary>
        public int dlyUtcTime;

        public bool IsOfToday => TimeUtils.DiffDays(Clock.Now, TimeUtils.SecToDateTime(dlyUtcTime)) == 0;
    }
}
