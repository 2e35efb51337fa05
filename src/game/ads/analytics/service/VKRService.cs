/*
 * Starts the analytics service and ties it to the app's life. Init stores the context, loads the
 * record, sets up the uploader and attribution, and then sends the first events. After that the
 * app's pause and day-change callbacks drive the close and open events, and a timer saves the
 * record. The Device and Game properties guard the context for the other parts of the class.
 */
using Moxlen.Analytics.Facebook;

namespace Moxlen.Analytics.VKR;

/// <summary>
/// The in-house analytics: it numbers, signs and uploads events. The shipped game makes it and never starts it.
/// To run it, set <see cref="Enabled"/>, call <see cref="AppService.OpenVKRGate"/>, then <see cref="GameAnalytics.Init"/>.
/// </summary>
public sealed partial class VKRService : ITrackService
{
    public const string logTag = "report";

    const string HandlerName = "vkr";
    const float SaveInterval = 60;

    /// <summary>After the app service, whose session figures the events carry.</summary>
    const int HandlerOrder = 10;

    IDeviceService? deviceService;
    IGameTrackData? gameTrackData;

    public bool Enabled { get; set; }

    public bool PostEnabled { get; set; } = true;

    public ITrackToFB? FacebookTrack { get; private set; }

    public IVKRAdjust? AdjustTrack { get; private set; }

    /// <summary>
    /// Throws instead of returning null, so use before Init fails with a clear message.
    /// </summary>
    IDeviceService Device => deviceService ?? throw NotStarted();

    IGameTrackData Game => gameTrackData ?? throw NotStarted();

    /// <summary>
    /// The order matters: the first events go out in BindAppEventsAndLog, and they need the
    /// context, the stored event number and the uploader.
    /// </summary>
    public void Init(IDeviceService deviceService, IGameTrackData gameTrackData)
    {
        (this.deviceService, this.gameTrackData) = (deviceService, gameTrackData);
        ReadPersistentData();
        VKRDataUploader.Init(AppService.AppId, AppService.DistChannelsId);
        VKRAdjustService.InitAdjust();
        Log("VKRService Init");
        BindAppEventsAndLog();

        InitTrackToFB();
        InitTrackToAdjust();
        // Saving on a timer keeps most counts when a run ends without a close event.
        TimeUtils.WaitForSecondsRealtime(SaveInterval, WriteVKRData, iterations: -1);
    }

    internal static void Log(string message) => Debugger.Log(logTag, message);

    static InvalidOperationException NotStarted() => new("The analytics service has not been started.");

    /// <summary>
    /// An install is reported before the first open, and the callbacks are added only after both.
    /// </summary>
    void BindAppEventsAndLog()
    {
        if (AppService.IsNewInstall)
            LogAppInstall(AppService.InstallByUpdate);
        LogAppOpen(isResume: false);
        AppHelper.AddFIFOOnSystem(HandlerName, LogPauseOrResume, HandlerOrder);
        AppHelper.AddOnDayChanged(HandlerName, _ => LogDayChange(), HandlerOrder);
    }

    void InitTrackToFB()
    {
        FacebookTrack = new TrackToFB();
        FacebookTrack.LogActivate();
    }

    void InitTrackToAdjust() => AdjustTrack = VKRAdjustService.VKRAdjust;

    void LogPauseOrResume(bool isPause)
    {
        if (isPause)
            LogAppClose();
        else
            LogAppOpen(isResume: true);
    }

    /// <summary>
    /// Splits a session at the change of day by closing and reopening it. LastCloseTag is
    /// "day_change" only for these two events, then gets its former value back, so the reason for
    /// the last real close is not lost.
    /// </summary>
    void LogDayChange()
    {
        string closeTag = AppService.LastCloseTag;
        AppService.LastCloseTag = "day_change";
        LogAppClose();
        LogAppOpen(isResume: true);
        AppService.LastCloseTag = closeTag;
    }
}
