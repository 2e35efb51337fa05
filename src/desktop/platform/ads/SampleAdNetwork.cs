namespace Zanth.Desktop;

/// <summary>Stands in for the ad network, offline, with invented ads. Its properties let a test play a bad network.</summary>
public sealed class SampleAdNetwork : IAdMediation
{
    const string NoFill = "No fill";

    readonly HashSet<(AdFormat, string)> loading = [];
    readonly HashSet<string> loadedVideos = [];
    IAdMediationListener? listener;
    Node? banner;
    bool isBannerVisible;
    int adsShown;

    public float LoadSeconds { get; set; } = 1;

    /// <summary>When false, every load fails.</summary>
    public bool HasFill { get; set; } = true;

    public bool FailsToPlay { get; set; }

    /// <summary>When set, a watched video's reward comes that many seconds after its close, and not just before it.</summary>
    public float? RewardDelay { get; set; }

    IAdMediationListener Listener => listener ?? throw new InvalidOperationException("The ad network has not been initialised.");

    public void Initialize(string unit, bool logsDetails, IAdMediationListener listener)
    {
        this.listener = listener;
        NextFrame(listener.Initialized);
    }

    /// <summary>The sample ads need no plug-ins.</summary>
    public void LoadPlugins(AdFormat format, IReadOnlyList<string> units) { }

    public void RequestBanner(string unit, BannerPosition position) => Load(AdFormat.Banner, unit, failed: null, loaded: () =>
    {
        DestroyBanner(unit);
        banner = SampleBanner.Build(NextAd(), position, () => NextFrame(() => Listener.BannerClicked(unit))).KeepAcrossScenes();
        banner.Active = isBannerVisible;
    });

    public void ShowBanner(string unit, bool isVisible)
    {
        isBannerVisible = isVisible;
        banner?.Active = isVisible;
    }

    public void DestroyBanner(string unit)
    {
        banner?.Destroy();
        banner = null;
    }

    public void RequestInterstitial(string unit) =>
        Load(AdFormat.Interstitial, unit,
            loaded: () => Listener.InterstitialLoaded(unit),
            failed: () => Listener.InterstitialFailedToLoad(unit, NoFill));

    public void ShowInterstitial(string unit)
    {
        SampleAdPanel.ShowInterstitial(NextAd(), () => NextFrame(() => Listener.InterstitialDismissed(unit)));
        NextFrame(() => Listener.InterstitialShown(unit));
    }

    public void RequestRewardedVideo(string unit) =>
        Load(AdFormat.RewardedVideo, unit, failed: () => Listener.VideoFailedToLoad(unit, NoFill), loaded: () =>
        {
            loadedVideos.Add(unit);
            Listener.VideoLoaded(unit);
        });

    /// <summary>The videos loaded expire, as a network's do after a while, and a show needs a new load.</summary>
    public void ExpireVideos() => loadedVideos.Clear();

    public bool HasRewardedVideo(string unit) => loadedVideos.Contains(unit);

    public void ShowRewardedVideo(string unit)
    {
        if (!loadedVideos.Remove(unit) || FailsToPlay)
        {
            NextFrame(() => Listener.VideoFailedToPlay(unit, "The video cannot be played"));
            return;
        }
        SampleAdPanel.ShowVideo(NextAd(), wasWatched => EndVideo(unit, wasWatched));
        NextFrame(() => Listener.VideoShown(unit));
    }

    static void NextFrame(Action action) => TimeUtils.WaitForFrames(1, action);

    // The reward waits for the panel to go: the game celebrates it at once, and that should be seen.
    void EndVideo(string unit, bool wasWatched)
    {
        if (wasWatched && RewardDelay == null)
            NextFrame(() => Listener.VideoRewarded(unit));
        NextFrame(() =>
        {
            Listener.VideoClosed(unit);
            if (wasWatched && RewardDelay is { } delay)
                TimeUtils.WaitForSeconds(delay, () => Listener.VideoRewarded(unit));
        });
    }

    void Load(AdFormat format, string unit, Action loaded, Action? failed)
    {
        if (!loading.Add((format, unit)))
            return;
        TimeUtils.WaitForSeconds(LoadSeconds, () =>
        {
            loading.Remove((format, unit));
            (HasFill ? loaded : failed)?.Invoke();
        });
    }

    SampleAd NextAd() => SampleAd.All[adsShown++ % SampleAd.All.Count];
}
