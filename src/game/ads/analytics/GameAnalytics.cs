namespace Moxlen.Analytics;

/// <summary>
/// The way to the analytics service. The shipped game never starts it, so callers write <c>TrackService?.Log…</c>.
/// </summary>
public sealed class GameAnalytics
{
    ITrackService? trackService;
    bool isInitCalled;

    public static ITrackService? TrackService
    {
        get => Current.trackService;
        set => Current.trackService = value;
    }

    static GameAnalytics Current => Runtime.Current.Single<GameAnalytics>();

    /// <summary>Enable the service first, or its opening events are dropped.</summary>
    public static void Init(ITrackService currentService, IGameTrackData gameTrackData)
    {
        if (Current.isInitCalled)
        {
            Debugger.LogDWarning("GameAnalytics has already been called.  You only need to call this once and only once.");
            return;
        }
        Current.isInitCalled = true;

        // Set first: the attribution adaptor reports through it while the service starts.
        TrackService = currentService;
        currentService.Init(DeviceFactory.DeviceService, gameTrackData);
        ReportPendingPrivacyChoice(currentService);
    }

    static void ReportPendingPrivacyChoice(ITrackService service)
    {
        if (AppService.GetPrivacyOpen() == 0)
            return;
        service.LogPrvUserPrivacySet(
            (int)AppService.GetPrivacyState(), (int)AppService.GetPrivacyLevel(), AppService.GetForceAgree());
        AppService.SetPrivacyOpen(0);
    }
}
