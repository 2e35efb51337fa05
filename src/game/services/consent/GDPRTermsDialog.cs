/*
 * Runs the terms dialog from entry to exit. Entry picks the buttons and starts a timer that loads
 * the page; exit stops both before the base class answers the opener. Agreeing and refusing go
 * through Choose, which keeps the answer, while the close button leaves none, so no choice is
 * sent.
 */
namespace Zanth;

/// <summary>Which buttons stand under the terms.</summary>
public enum GDPRTermsOption { None, OnlyOk, OkAndCancel, OnlyClose }

/// <summary>Shows the privacy page above the buttons that "id" names.</summary>
public sealed partial class GDPRTermsDialog : ConsentDialog
{
    /// <summary>The page waits until the dialog has its size.</summary>
    const float LoadDelay = 0.2f;

    public Node groupOnlyOk = null!;
    public Node groupOkAndCancel = null!;
    public Node groupOnlyClose = null!;
    public WebViewController webView = null!;

    Routine? loading;

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        var option = Args.Get<GDPRTermsOption>(TransmitKeyValue.KEY_ID);
        // At most one group shows; None hides all three.
        groupOnlyOk.Active = option == GDPRTermsOption.OnlyOk;
        groupOkAndCancel.Active = option == GDPRTermsOption.OkAndCancel;
        groupOnlyClose.Active = option == GDPRTermsOption.OnlyClose;
        loading = After(LoadDelay, ShowPage);
    }

    public override void RunAnimationOnExit()
    {
        // Stopped first, so that a dialog closed within 0.2 seconds does not load a page after
        // OnClose.
        loading?.Stop();
        webView.OnClose();
        base.RunAnimationOnExit();
    }

    void ShowPage()
    {
        // A failure here is only logged, so the player can still use the buttons.
        try
        {
            string address = DictFeatureMgr.GetText(FeatureName.gdpr, FeatureProName.privacy_url);
            // An address from the feature settings wins; an empty one falls back to the game's own
            // terms page.
            webView.SetUrl(address == "" ? GamePages.Address(GamePages.Terms) : address);
            webView.LoadWebContent();
        }
        catch (Exception failure)
        {
            Debugger.LogDError($"exception in showwebview : {failure.Message}");
        }
    }

    void On_btn_OK_Click() => Choose(PrivacyState.Agree);

    void On_btn_Cancel_Click() => Choose(PrivacyState.Refuse);

    void On_btn_Close_Click() => Close();
}
