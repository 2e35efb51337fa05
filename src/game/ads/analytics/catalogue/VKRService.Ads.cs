/*
 * Logs the life of an ad from fetch to close. A method that counts raises the counters first and
 * then reads them through Counts or FullCounts, so that the event includes itself. LogAdShown
 * remembers the provider by ad type; later events of that type prefer it to the provider they are
 * given, until LogAdViewBack forgets it. LogAdClosed reports after a short delay and may then run
 * CheckAdReturn.
 */
using static Moxlen.Ads.AdsService;

namespace Moxlen.Analytics.VKR;

// The events of ads. Most carry the provider (v1), a detail (v2), a counter (v3, v4) and that counter by provider (v7, v8).
public sealed partial class VKRService : IAdsTrack
{
    const float AdCloseDelay = 0.1f;

    /// <summary>The provider of the last ad shown, by type.</summary>
    readonly Dictionary<string, string?> shownProviders = [];

    public void LogAdFetch(string adType, string? adProvider) => LogCounted(Typed("ad_fetch", adType), adProvider);

    public void LogAdLoaded(string adType, string? adProvider) => LogCounted(Typed("ad_loaded", adType), adProvider);

    public void LogAdLoadTime(string adType, string? adProvider, string? spanTime)
    {
        string name = Typed("ad_loadtime", adType);
        CountWith(name, adProvider);
        IntrLogEvent(name, AddProviderCounts(Counts(name, adProvider).With(5, spanTime), name, adProvider));
    }

    public void LogAdLoadFailed(string adType, string? adProvider, bool isNativeBanner)
    {
        string name = Typed("ad_loadfailed", adType);
        CountWith(name, adProvider);
        IntrLogEvent(name, AddButton(FullCounts(name, adProvider), adType));
    }

    /// <summary>
    /// Only whether adsSort holds text matters: with any text, type "x" gives "madx" in slot 1,
    /// otherwise the slot is empty. No counter is raised.
    /// </summary>
    public void LogAdMiss(string adType, string? adsSort) =>
        Event(Typed("ad_miss", adType), string.IsNullOrEmpty(adsSort) ? "" : $"mad{adType}", Game.InterstitialSource);

    public void LogAdShown(string adType, string? adProvider, bool isNativeBanner)
    {
        // For a type not remembered here, Recall gives back its fallback.
        if (adType is AD_BANNER_TAG or AD_INTERSTITIAL_TAG or AD_REWARDVIDEO_TAG)
            shownProviders[adType] = adProvider;
        CountWith(Views(adType), adProvider);
        IntrLogEvent(Views(adType), ViewValues(adType, adProvider, isNativeBanner));
    }

    public void LogAdShownView(string adType, string? adProvider, string? view) =>
        LogCounted(Typed("ad_shownview", adType), Recall(adType, adProvider), Game.RVButtonName);

    public void LogImpressionTracked(string? impressionData) { }

    public void LogAdRewardVideoReceived(string adType, string? adProvider)
    {
        // One name for every type, so the counter is not split by type as the others are.
        const string Name = "ad_reward_rv";
        IncEventCount(Name);
        IntrLogEvent(Name, AddButton(Counts(Name, Recall(adType, adProvider)), adType));
    }

    public void LogAdClosed(string adType, string? adProvider, bool rewardArrived)
    {
        string name = Typed("ad_close", adType);
        // Looked up now and not in the delayed action, because by then another ad may have been
        // shown or the entry removed.
        string? provider = Recall(adType, adProvider);
        IncEventCount(name);
        Later(AdCloseDelay, () =>
        {
            // The close counter was raised above, but the event reports the view counter.
            var values = Counts(Views(adType), provider, SourceOf(adType)).With(5, 0);
            IntrLogEvent(name, AddButton(values, adType).With(10, Game.GetDuration(adType)));
            // A banner's close does not trigger the check; a noted banner click waits for the next
            // app open or for the close of one of these two types.
            if (adType is AD_INTERSTITIAL_TAG or AD_REWARDVIDEO_TAG)
                CheckAdReturn();
        });
    }

    public void LogCPAdView(string? adProvider, string? adType)
    {
        const string Name = "ad_view_cp";
        IncEventCount(Name);
        // Only the plain counter is raised for this event, and slots 7 and 8 carry a fixed 0
        // instead of counts by provider.
        IntrLogEvent(Name, Counts(Name, adProvider).With(5, 1).With(6, Game.ItemInfo).With(7, 0).With(8, 0).With(12, adType));
    }

    public void LogCPAdClick(string? adProvider, string? adType, string? viewFrom, string? targetAid)
    {
        const string Name = "ad_click_cp";
        IncEventCount(Name);
        IntrLogEvent(Name, Counts(Name, adProvider).With(5, viewFrom).With(6, targetAid).With(12, adType));
    }

    /// <summary>
    /// "ad_fetch" with type "x" gives ad_fetch_x; with an empty type it stays ad_fetch.
    /// </summary>
    static string Typed(string word, string adType) => string.IsNullOrEmpty(adType) ? word : $"{word}_{adType}";

    /// <summary>
    /// Both the event name of LogAdShown and the counter that the will-view, click, close and
    /// return events read. Those events therefore tell how often the type was viewed, not how often
    /// they happened themselves.
    /// </summary>
    static string Views(string adType) => Typed("ad_view", adType);

    /// <summary>
    /// A provider remembered as null or empty counts as unknown and gives the fallback.
    /// </summary>
    string? Recall(string adType, string? fallback) =>
        shownProviders.GetValueOrDefault(adType) is { Length: > 0 } shown ? shown : fallback;

    string SourceOf(string adType) => adType == AD_INTERSTITIAL_TAG ? Game.InterstitialSource : "";

    void LogCounted(string name, string? provider, string detail = "")
    {
        CountWith(name, provider);
        IntrLogEvent(name, FullCounts(name, provider, detail));
    }

    /// <summary>
    /// Only reads the counters; the caller must have raised them if the event is to count itself.
    /// </summary>
    EventTable Counts(string counter, string? provider, string detail = "") =>
        EventTable.Of(provider, detail, GetEventCount(counter), GetTodayEventCount(counter));

    EventTable FullCounts(string counter, string? provider, string detail = "") =>
        AddProviderCounts(Counts(counter, provider, detail), counter, provider);

    /// <summary>
    /// For counter ad_view_x and provider "p" these are the total and today's count of ad_view_x.p,
    /// which CountWith raises.
    /// </summary>
    EventTable AddProviderCounts(EventTable values, string counter, string? provider) =>
        values.With(7, GetEventCount(CounterOf(counter, provider))).With(8, GetTodayEventCount(CounterOf(counter, provider)));

    EventTable AddButton(EventTable values, string adType) => values.WithIf(adType == AD_REWARDVIDEO_TAG, 9, Game.RVButtonName);

    /// <summary>
    /// Slot 9 has two uses that exclude each other: the button name for a rewarded video, the kind
    /// of banner for a banner.
    /// </summary>
    EventTable ViewValues(string adType, string? provider, bool isNativeBanner) =>
        AddButton(FullCounts(Views(adType), provider, SourceOf(adType)), adType)
            .WithIf(adType == AD_BANNER_TAG, 9, isNativeBanner ? AD_ADMOB_NATIVEBANNER_TAG : AD_BANNER_TAG);
}
