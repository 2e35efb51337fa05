namespace Zanth;

/// <summary>A house ad: one of two pictures that leads to a download. This build never opens it.</summary>
public sealed partial class InAppDirectAdsDialog : BaseDialog
{
    public const string TemplateName = "InAppDirectAdsDialog";

    public List<Node> pictures = [];
    public WebViewController webView = null!;

    bool shouldClose;

    protected override bool AnswersAfterRemoval => true;

    public static void StartRequest()
    {
        Runtime.Current.Service<IAddressOpener>().Open(NetworkingParamDataMgr.GetInappDirectAdsUrlForDownloadAppstore());
        HttpService.Get(NetworkingParamDataMgr.GetInappDirectAdsUrlForDownload(), request => Log.Info(request.Text));
    }

    public override void RunAnimationOnExit()
    {
        webView.OnClose();
        base.RunAnimationOnExit();
    }

    protected override void OnCreated()
    {
        pictures[Utility.GetRandomIndexByWeightsSimple([50, 50])].Active = true;
        HttpService.Get(NetworkingParamDataMgr.GetInppDirectAdsUrlForView(), null);
    }

    // The download sends the player to the store, and the ad should be gone when they return.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && shouldClose)
            Dismiss();
    }

    void OnDownloadClick()
    {
        shouldClose = true;
        // The pictures are of invented apps, and so is the page behind them while no server gives the real one.
        string address = NetworkingParamDataMgr.GetInappDirectAdsUrlForDownload();
        webView.SetUrl(address == "" ? GamePages.Address(GamePages.SampleAd) : address);
        webView.LoadedPureWebContent();
    }

    void Dismiss() => Close(Args);
}
