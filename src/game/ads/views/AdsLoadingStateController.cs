namespace Zanth;

/// <summary>Pales a video button and puts a spinner in place of its icon until a video is loaded. It stays clickable.</summary>
public sealed class AdsLoadingStateController : Component
{
    const float CheckInterval = 5;
    const string CHECK_VIDEO_METHOD = nameof(CheckVideoState);

    public Node loadingObj = null!;
    public Node videoIconObj = null!;
    public string adsTag = nameof(AdTags.RVShop);

    /// <summary>The kit's video button with this controller on it.</summary>
    public static SlabButton VideoButton(string name, string words, AdTags tag = AdTags.RVShop)
    {
        var button = Buttons.Video(name, words);
        var spinner = Spinner.Build().At(button.icon.Node.AnchorMin, button.icon.Node.X).Hidden();
        button.face.With(spinner);
        return button.Having(
            new AdsLoadingStateController { loadingObj = spinner.Node, videoIconObj = button.icon.Node, adsTag = $"{tag}" });
    }

    /// <summary>True ends the checking; false does not start it again.</summary>
    public void SetUIAvailable(bool available)
    {
        videoIconObj.Active = available;
        loadingObj.Active = !available;
        Node.Require<Graphic>().Alpha = available ? 1 : GameConst.ColorForDisabledButton.A;
        if (available)
            StopRoutines();
    }

    protected override void OnSwitchedOn()
    {
        Every(CheckInterval, CheckInterval, CheckVideoState);
        CheckVideoState();
    }

    protected override void OnSwitchedOff() => StopRoutines();

    void CheckVideoState()
    {
        Debugger.LogDWarning(CHECK_VIDEO_METHOD);
        bool available = AdsManager.IsRewardVideoAvailable(adsTag);
        SetUIAvailable(available);
        if (available)
            Debugger.LogDWarning("StopCHeck");
    }
}
