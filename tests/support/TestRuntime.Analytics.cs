using Moxlen.Analytics;
using Moxlen.Analytics.VKR;
using Moxlen.App;

namespace Zanth.Tests.Support;

public partial class TestRuntime
{
    /// <summary>Starts the analytics, which the shipped game leaves unstarted, against the server at that root address.</summary>
    public VKRService StartAnalytics(string serverUrl)
    {
        Settings.Set(VKRDataUploader.UrlSetting, serverUrl + "t/?store={0}&app={1}");
        Settings.Set(VKRDataUploader.DebugUrlSetting, serverUrl + "t2/");
        AppService.OpenVKRGate();
        var service = new VKRService { Enabled = true };
        GameAnalytics.Init(service, new GameTrackData());
        return service;
    }
}
