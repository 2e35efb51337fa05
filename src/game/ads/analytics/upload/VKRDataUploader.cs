using System.Text.Json.Nodes;

namespace Moxlen.Analytics.VKR;

/// <summary>Posts the cached events in batches. An event leaves the cache only once the server has taken it.</summary>
public sealed partial class VKRDataUploader
{
    /// <summary>The settings that hold the whole addresses, with {0} for the channel's number and {1} for the app id.</summary>
    public const string UrlSetting = "analytics_url", DebugUrlSetting = "analytics_url_debug";

    const int PostPerCount = 100;
    const int LongestBackoff = 1800;
    const int CheckToolInterval = 1;

    readonly List<string> busyList = [];
    JsonObject? baseParams;
    bool baseParamsVerify;
    string appId = "";
    int distChannelsId;
    string requestUrl = "";
    int postInterval = 30;
    DateTime lastPostTime;
    int postFailCount;

    static VKRDataUploader Current => Runtime.Current.Single<VKRDataUploader>();

    public static void Init(string appId, int distChannelsId)
    {
        (Current.appId, Current.distChannelsId) = (appId, distChannelsId);
        InitRequestUrl(isDebug: false);
        Current.ReadCachedEvents();
        SequenceRunner.StartSequence(Current.UploadLoop());
    }

    public static void InitRequestUrl(bool isDebug) => Current.requestUrl =
        Settings.Get(isDebug ? DebugUrlSetting : UrlSetting)
            .Replace("{0}", $"{Current.distChannelsId}").Replace("{1}", Current.appId);

    public static void UploadEvent(JsonObject baseParams, JsonObject eventJson)
    {
        Current.SetBaseParams(baseParams);
        Current.CacheEvent(eventJson);

        // The app may never come back from a close.
        if (GetEventName(eventJson) == VKRService.CloseEvent)
            Current.IntrUploadEvents();
    }

    /// <summary>Posts one event past the cache, so it is lost if the post fails.</summary>
    public static void UploadEventNow(JsonObject baseParams, JsonObject eventJson)
    {
        Current.SetBaseParams(baseParams);
        Current.IntrUploadEvent(EventData.Of(eventJson));
    }

    public static string? GetEventNumber(JsonObject eventJson) => eventJson["en"].Text();

    public static string? GetEventName(JsonObject eventJson) => eventJson["e"].Text();

    public static string GetEventSign(JsonObject eventJson) => eventJson["s"].Text() ?? "";

    /// <summary>A block passes when every value is a number other than 0, such as the id of a real device.</summary>
    static bool CheckBaseParams(JsonObject block) => block.All(member => member.Value.Int() != 0);

    void SetBaseParams(JsonObject block)
    {
        if (!baseParamsVerify)
            (baseParams, baseParamsVerify) = (block, CheckBaseParams(block));
    }

    IEnumerator<Wait> UploadLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(postInterval);
            UploadCachedEvents();
        }
    }

    // Events of an earlier run wait until this one has brought a base block.
    // A server that leaves a whole cache unanswered gets no more, since every open post holds on to its body.
    void UploadCachedEvents()
    {
        if (cachedList.Count == 0 || baseParams == null || busyList.Count > CacheLimit + OverflowLimit)
            return;
        int backoff = Math.Min(LongestBackoff, postInterval * postFailCount * 2);
        if (VKRCheckUtils.IsOn)
            (postInterval, backoff) = (CheckToolInterval, 0);
        if ((Clock.Now - lastPostTime).TotalSeconds < postInterval + backoff)
            return;
        lastPostTime = Clock.Now;
        IntrUploadEvents();
    }

    void IntrUploadEvents()
    {
        var batch = FetchRequestPostEvents();
        if (batch.Count > 0)
            PostEvents(batch);
    }

    void IntrUploadEvent(EventData single)
    {
        if (!busyList.Contains(single.sign))
            PostEvents([single]);
    }

    /// <summary>The oldest cached events that no open post holds.</summary>
    List<EventData> FetchRequestPostEvents() =>
        cachedList.Where(cached => !busyList.Contains(cached.sign)).Take(PostPerCount).ToList();

    void PostEvents(List<EventData> batch)
    {
        string body = BodyOf(batch);
        busyList.AddRange(batch.Select(posted => posted.sign));
        VKRService.Log($"Post Events(count={batch.Count}) => {body}");
        HttpService.Post(requestUrl, new HttpForm().AddField("data", body), reply => OnAnswer(batch, reply));
        if (VKRCheckUtils.IsOn)
            VKRCheckUtils.CheckVKRData(body);
    }

    // The events are JSON texts already, so they are spliced in before the closing brace.
    string BodyOf(List<EventData> batch)
    {
        var head = baseParams!.DeepClone();
        head["cd"] = $"{TimeUtils.GetUtcDtSec()}";
        return $"{head.Print()[..^1]},\"events\":[{string.Join(',', batch.Select(posted => posted.value))}]}}";
    }

    void RemoveEventFromBusy(List<EventData> batch)
    {
        foreach (var posted in batch)
            busyList.Remove(posted.sign);
    }

    void OnAnswer(List<EventData> batch, HttpRequest reply)
    {
        VKRService.Log(reply.Succeeded ? $"response success: {reply.Text}" : $"response fail: {reply.Error}");
        RemoveEventFromBusy(batch);
        postFailCount = reply.Succeeded ? 0 : postFailCount + 1;
        if (reply.Succeeded)
            RemoveEventFromCache(batch);
    }
}
