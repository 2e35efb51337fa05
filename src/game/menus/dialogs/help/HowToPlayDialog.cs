namespace Zanth;

/// <summary>The pages of one help topic. Closing leads back to the help menu, unless "from" names another opener.</summary>
public sealed partial class HowToPlayDialog : BaseHelpDialog
{
    public SlideView slideView = null!;

    protected override string? NextDialog =>
        Args.GetText(TransmitKeyValue.KEY_FROM) is GameViewMgr.ExtraWordCollectionDialog or GameViewMgr.DailySummaryDialog
            ? null
            : GameViewMgr.HelpDialog;

    public override void OnEnterAnimationOver()
    {
        base.OnEnterAnimationOver();
        slideView.Init();
    }

    void On_Btn_Left_Click() => slideView.DoPageChange(-1);

    void On_Btn_Right_Click() => slideView.DoPageChange(+1);
}
