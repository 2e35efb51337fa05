namespace Moxlen.App;

/// <summary>
/// The requests to the API server. Of each kind one is in flight at a time, and a further call is dropped unanswered.
/// </summary>
public sealed partial class ApiUtils
{
    public const string UrlSetting = "api_url";

    const string LogTag = AppService.LogTag;
    const int TimeoutSeconds = 10;
    const int ApiVersion = 100;
    const float RetryUnitSeconds = 10;
    const int Portrait = 1;
    const int Landscape = 2;

    /// <summary>The server expects these, and this game has nothing to say in them.</summary>
    static readonly string[] UnusedFields = ["ps", "ml", "lc", "lb", "pc", "pa", "ss"];

    bool paramsRequesting;
    bool mailRequesting;
    bool ipCountryRequesting;
    int paramsRequestFailedCount;

    static ApiUtils Current => Runtime.Current.Single<ApiUtils>();

    static string VersionText => DataStorage.GetString(AppService.CATEG_APPCFG, "ver");

    static string TimestampKey => $"timestamp_{VersionText}";

    /// <summary>
    /// The server's address; empty, so that a request fails at once, while the setting holds no web address. Its replies
    /// carry secrets, so only this machine is spoken to unencrypted.
    /// </summary>
    public static string ServerRoot
    {
        get
        {
            if (WebAddress.Parse(Settings.Get(UrlSetting)) is not { } address)
                return "";
            if (address.IsLoopback || address.Scheme == Uri.UriSchemeHttps)
                return address.AbsoluteUri;
            return new UriBuilder(address) { Scheme = Uri.UriSchemeHttps, Port = address.IsDefaultPort ? -1 : address.Port }
                .Uri.AbsoluteUri;
        }
    }

    /// <summary>After a failure it tries again for ever, waiting twice as long each time.</summary>
    public static void RequestParams() => Current.FetchParams(null);

    /// <summary>As <see cref="RequestParams"/>. The callback hears of the first attempt only.</summary>
    public static void RequestParamsComplete(Action<bool>? callback) => Current.FetchParams(succeeded =>
    {
        RefreshPrivacy();
        callback?.Invoke(succeeded);
    });

    public static void RequestMail()
    {
        if (Current.mailRequesting)
            return;
        Current.mailRequesting = true;
        var form = GetBaseParam().AddField("ac", "inbox");
        Debugger.Log(LogTag, $"RequestMail{form}");
        HttpService.Post(ServerRoot, TimeoutSeconds, form, request =>
        {
            Current.mailRequesting = false;
            if (LogOutcome(nameof(RequestMail), request))
                ApplyParams(request.Text);
        });
    }

    /// <summary>Sets <see cref="AppService.IsEU"/>. The callback gets whether the server answered.</summary>
    public static void RequestIPCountry(Action<bool>? callback)
    {
        if (Current.ipCountryRequesting)
            return;
        Current.ipCountryRequesting = true;
        HttpService.Get(ServerRoot is { Length: > 0 } root ? $"{root.TrimEnd('/')}/ip/" : "", TimeoutSeconds, request =>
        {
            Current.ipCountryRequesting = false;
            if (LogOutcome(nameof(RequestIPCountry), request))
            {
                AppService.IsEU = bool.TryParse(request.Text.Trim(), out bool isEU) && isEU;
                Debugger.Log(LogTag, $"RequestIPCountry: {AppService.IsEU} {request.Text}");
            }
            callback?.Invoke(request.Succeeded);
        });
    }

    public static HttpForm GetBaseParam()
    {
        var device = DeviceFactory.DeviceService;
        var form = new HttpForm()
            .AddField("a", AppService.AppId)
            .AddField("v", VersionText)
            .AddField("av", ApiVersion)
            .AddField("d", device.DeviceId)
            .AddField("t", AppService.DistChannelsId)
            .AddField("dv", device.DeviceType)
            .AddField("ot", GetOrientationType())
            .AddField("m", DeviceUtils.Bridge.Model)
            .AddField("ln", AppService.SystemLanguage)
            .AddField("ai", Parameter(TimestampKey))
            .AddField("is", Parameter(InboxTimestampKey));
        foreach (string name in UnusedFields)
            form.AddField(name, 0);
        return form;
    }

    public static int GetOrientationType() => Screen.Size.X < Screen.Size.Y ? Portrait : Landscape;

    static int Parameter(string key) => DataStorage.GetInt(AppService.CATEG_APPPARAMS, key);

    static void RefreshPrivacy()
    {
        AppService.SetPrivacyLevel(Parameter("privacylevel"));
        AppService.SetOpenVKR(Parameter("openvkr") == 1);
        AppService.SetForceAgree(Parameter("forceagree") == 1);
    }

    /// <summary>Returns whether the request succeeded.</summary>
    static bool LogOutcome(string name, HttpRequest request)
    {
        if (request.Succeeded)
            Debugger.Log(LogTag, $"{name}: Success.");
        else
            Debugger.LogError(LogTag, request.IsDone ? $"{name} failed. error:{request.Error}" : $"{name} timeout.");
        return request.Succeeded;
    }

    void FetchParams(Action<bool>? then)
    {
        if (paramsRequesting)
            return;
        paramsRequesting = true;
        var form = GetBaseParam();
        Debugger.Log(LogTag, $"RequestParams: {form}");
        HttpService.Post(ServerRoot, TimeoutSeconds, form, request =>
        {
            paramsRequesting = false;
            if (LogOutcome(nameof(RequestParams), request))
            {
                paramsRequestFailedCount = 0;
                ApplyParams(request.Text);
            }
            else
            {
                TimeUtils.WaitForSecondsRealtime(MathF.ScaleB(RetryUnitSeconds, ++paramsRequestFailedCount), RequestParams);
            }
            then?.Invoke(request.Succeeded);
        });
    }
}
