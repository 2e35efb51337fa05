namespace Moxlen.Facebook;

/// <summary>The game's one way to the social network. A log-in starts the SDK by itself if need be.</summary>
public sealed partial class FacebookService
{
    public const string logTag = "fb";

    const string CloseTag = "fb";

    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    bool mAutoTrack = true;
    bool isBusying;

    public static ITrackService? FacebookTracker => Current.mAutoTrack ? GameAnalytics.TrackService : null;

    static FacebookService Current => Runtime.Current.Single<FacebookService>();

    static ISocialSdk Sdk => Runtime.Current.Service<ISocialSdk>();

    static ISocialAppEvents AppEvents => Runtime.Current.Service<ISocialAppEvents>();

    /// <param name="autoTrack">Whether the analytics hear of log-ins and log-outs.</param>
    public static void Init(Action? callback, bool autoTrack)
    {
        Current.mAutoTrack = autoTrack;
        Sdk.GameShown = isShown => Note($"{isShown}");
        AppEvents.Init(() =>
        {
            Note("initDelegate");
            AppEvents.Report(SocialAppEvent.Activated);
            callback?.Invoke();
        });
        AppHelper.AddOnSystem(OnSystem);
    }

    public static bool IsLoggedIn() => Sdk.IsLoggedIn;

    public static string? GetUserId() => Sdk is { IsLoggedIn: true, UserId: { Length: > 0 } id } ? id : null;

    /// <summary>One of the SDK's screens is waiting for the player, so a return from the background is no real one.</summary>
    public static bool IsBusying() => Current.isBusying;

    public static void SetBusyingTag() => (Current.isBusying, AppService.LastCloseTag) = (true, CloseTag);

    public static void ClearBusyingTags() => (Current.isBusying, AppService.LastCloseTag) = (false, "");

    public static void LogIn(Action<SocialResult>? callback, string tag)
    {
        Note("LogIn E.");
        FacebookTracker?.LogFbConnectBegin(tag);
        var answer = BusyUntilAnswer(
            nameof(LogIn), callback + (_ => FacebookTracker?.LogFbConnectResult(IsLoggedIn(), GetUserId() ?? "")));
        AppEvents.WhenInitialized(() => Sdk.LogIn(ReadPermissions, answer));
    }

    /// <summary>Calls back as soon as the SDK has let go of the player, which may be inside this call.</summary>
    public static void LogOut(Action? callback)
    {
        SequenceRunner.StartSequence(Steps());

        IEnumerator<Wait> Steps()
        {
            Note("LogOut E.");
            FacebookTracker?.LogFbDisconnect();
            Sdk.LogOut();
            while (IsLoggedIn())
                yield return Wait.Frame;
            Note("LogOut X.");
            callback?.Invoke();
        }
    }

    public static void LogLevelEnd(string levelInfo) =>
        AppEvents.Report(SocialAppEvent.AchievedLevel, (SocialParameter.Level, levelInfo));

    static void OnSystem(bool pauseStatus)
    {
        if (!pauseStatus && AppEvents.IsInitialized)
            AppEvents.Report(SocialAppEvent.Activated);
    }

    static void Note(string line) => Debugger.Log(logTag, line);

    static Action<SocialResult> Logged(string operation, Action<SocialResult>? callback) => result =>
    {
        Note($"{operation} X: {result.RawResult}");
        callback?.Invoke(result);
    };

    static Action<SocialResult> BusyUntilAnswer(string operation, Action<SocialResult>? callback)
    {
        SetBusyingTag();
        return Logged(operation, (_ => ClearBusyingTags()) + callback);
    }
}
