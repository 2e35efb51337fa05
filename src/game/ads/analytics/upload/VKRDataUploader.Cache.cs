using System.Text.Json.Nodes;

namespace Moxlen.Analytics.VKR;

// The events that wait for a post, oldest first. They last across runs.
public sealed partial class VKRDataUploader
{
    public const string CacheFile = "vkr_log_list";

    const int CacheLimit = 300;

    /// <summary>How far the cache may grow past its limit before the oldest events are dropped.</summary>
    const int OverflowLimit = 50;

    List<EventData> cachedList = [];

    public static int CachedCount => Current.cachedList.Count;

    public static void SaveCachedEvents()
    {
        FileIO.SaveObject(CacheFile, Current.cachedList);
        VKRService.Log($"write cached events(count={CachedCount}).");
    }

    void ReadCachedEvents()
    {
        cachedList = FileIO.LoadObject<List<EventData>>(CacheFile, Report) ?? [];

        // One damaged event would spoil every body that it goes into.
        cachedList.RemoveAll(cached => Json.ParseObject(cached.value) == null);
        VKRService.Log($"read cached events(count={cachedList.Count}).");

        static void Report(string failure) => Debugger.LogWarning(VKRService.logTag, $"read cached error: {failure}");
    }

    void CacheEvent(JsonObject eventJson)
    {
        cachedList.Add(EventData.Of(eventJson));
        int overflow = cachedList.Count - CacheLimit;
        if (overflow > OverflowLimit)
        {
            cachedList.RemoveRange(0, overflow);
            GameAnalytics.TrackService?.LogCacheOverflow(overflow);
        }
        VKRService.Log($"cache event(count={cachedList.Count}) <= {GetEventNumber(eventJson)}.{GetEventName(eventJson)}");
    }

    void RemoveEventFromCache(List<EventData> batch)
    {
        foreach (var posted in batch)
        {
            if (cachedList.FindLastIndex(cached => cached.sign == posted.sign) is >= 0 and var index)
                cachedList.RemoveAt(index);
        }
        SaveCachedEvents();
    }

    /// <summary>An event's JSON text, known by its signature.</summary>
    public sealed class EventData
    {
        public string sign = "";
        public string value = "";

        public static EventData Of(JsonObject eventJson) =>
            new() { sign = GetEventSign(eventJson), value = eventJson.Print() };
    }
}
