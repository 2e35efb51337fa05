/*
 * Logs the events around leaving for an ad and coming back from it. LogAdWillView and LogAdClicked
 * leave the notes, and CheckAdReturn turns them into ad_viewback and ad_back and then deletes
 * them. It runs shortly after an app open and after the close of an interstitial or rewarded
 * video. GameTrackCache holds the interstitial source and the button name, so that a return in a
 * later run can still report them.
 */
using static Moxlen.Ads.AdsService;

namespace Moxlen.Analytics.VKR;

// An ad may take the player out of the game, and the game may be ended meanwhile.
// So a view or a click is noted in the preferences, and reported as a return once the player is back.
public sealed partial class VKRService
{
    const string ClickPreference = "AdClick";
    const string WillViewPreference = "adwillview";
    const string AdapterViewPreference = "adadapterview";
    const string AD_RVBTN_NAME = "ad_rvbtn_name";
    const string AD_INTERSTITIAL_SOURCE = "ad_interstitial_source";
    const string AD_NETWORK_S = "ad_network_s";
    const string AD_NETWORK_RV = "ad_network_rv";

    /// <summary>
    /// The slots ViewValues fills for every ad type. Slot 9 is filled only for a rewarded video or
    /// a banner, so LogAdBack appends it just for those.
    /// </summary>
    static readonly int[] ClickSlots = [1, 2, 3, 4, 7, 8];

    public void LogAdWillView(string adType)
    {
        if (adType == AD_INTERSTITIAL_TAG)
            GameTrackCache.SaveGameTrackData(AD_INTERSTITIAL_SOURCE, Game.InterstitialSource);
        if (adType == AD_REWARDVIDEO_TAG)
            GameTrackCache.SaveGameTrackData(AD_RVBTN_NAME, Game.RVButtonName);
        IntrLogEvent(Typed("ad_will_view", adType), AddButton(Counts(Views(adType), "", SourceOf(adType)), adType));
        // One note for all types: a second view before the return replaces the first.
        Preferences.SetString(WillViewPreference, adType);
    }

    public void LogAdAdapterView(string adType, string? network)
    {
        IntrLogEvent(Typed("ad_adapter_view", adType), RememberedViewValues(adType, network));
        string networkKey = adType switch { AD_INTERSTITIAL_TAG => AD_NETWORK_S, AD_REWARDVIDEO_TAG => AD_NETWORK_RV, _ => "" };
        GameTrackCache.SaveGameTrackData(networkKey, network);
        Preferences.SetString(AdapterViewPreference, adType);
    }

    public void LogAdClicked(string adType, string? adProvider, bool isNativeBanner)
    {
        var values = ViewValues(adType, Recall(adType, adProvider), isNativeBanner);
        // The type, "@", then the values in the cache's text form. LogAdBack relies on this shape.
        Preferences.SetString(ClickPreference, $"{adType}@{GameTrackCache.SearlizeDictionary(values.Entries)}");
        IntrLogEvent(Typed("ad_click", adType), values);
    }

    public void LogAdBack()
    {
        // Without a noted click the split does not give two pieces, and no event is sent.
        if (Preferences.GetString(ClickPreference).Split('@') is not [var adType, var text])
            return;
        var click = GameTrackCache.DeSearlizeDictionary(text);
        var values = new EventTable();
        // The values come from the note, so the counters are those at the time of the click; only
        // the duration in slot 10 is read now.
        foreach (int slot in adType is AD_REWARDVIDEO_TAG or AD_BANNER_TAG ? ClickSlots.Append(9) : ClickSlots)
            values[slot] = click.GetValueOrDefault(EventTable.KeyOf(slot));
        IntrLogEvent(Typed("ad_back", adType), values.With(10, Game.GetDuration(adType)));
    }

    public void LogAdViewBack()
    {
        if (!Preferences.HasKey(WillViewPreference))
            return;
        string adType = Preferences.GetString(WillViewPreference);
        // After a restart no provider is remembered, and "unknown" is reported.
        var values = RememberedViewValues(adType, Recall(adType, "unknown"));
        IntrLogEvent(Typed("ad_viewback", adType), values.With(10, Game.GetDuration(adType)));
        // Deleted so that the next check does not report this view again.
        Preferences.DeleteKey(WillViewPreference);
        shownProviders.Remove(adType);
    }

    static string OrCached(string value, string key) =>
        string.IsNullOrEmpty(value) ? GameTrackCache.GetGameTrackDataByKey(key) : value;

    void CheckAdReturn()
    {
        LogAdBack();
        LogAdViewBack();
        // LogAdBack leaves its note in place, so without this the next app open would report the
        // same click once more.
        DeleteClickKey();
    }

    static void DeleteClickKey() => Preferences.DeleteKey(ClickPreference);

    /// <summary>The values of a view, with what an earlier run noted where this one knows nothing.</summary>
    EventTable RememberedViewValues(string adType, string? provider)
    {
        string source = adType == AD_INTERSTITIAL_TAG ? OrCached(Game.InterstitialSource, AD_INTERSTITIAL_SOURCE) : "";
        return FullCounts(Views(adType), provider, source)
            .WithIf(adType == AD_REWARDVIDEO_TAG, 9, OrCached(Game.RVButtonName, AD_RVBTN_NAME));
    }
}
