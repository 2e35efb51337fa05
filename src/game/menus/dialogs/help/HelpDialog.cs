/*
 * Offers the help topics and opens the chosen one after closing. A topic button stores its dialog
 * in closeStr and closes; BeforeRemoval then opens whatever NextDialog returns. The plain close
 * button leaves closeStr null, so nothing follows.
 */
namespace Zanth;

/// <summary>The menu of help topics.</summary>
public sealed partial class HelpDialog : BaseHelpDialog
{
    public Text helpTitle = null!;
    public Node btnDailyPuzzle = null!;

    string? closeStr;

    protected override bool TakesTapsWhileEntering => true;

    protected override string? NextDialog => closeStr;

    protected override void OnFirstShown()
    {
        helpTitle.Value = Tr("instruction_help_title").ToUpperInvariant();
        btnDailyPuzzle.Active = DictFeatureMgr.IsEnabled(FeatureName.daily_puzzle);
    }

    void On_ButtonNormal_Click() => CloseFor(GameViewMgr.HowToPlayNormalDialog);

    void On_ButtonDaily_Click() => CloseFor(GameViewMgr.HowToPlayDailyDialog);

    void On_ButtonOther_Click() => CloseFor(GameViewMgr.HowToPlayOtherDialog);

    void CloseFor(string pages)
    {
        // A second tap during the closing must not replace the topic chosen first.
        if (IsClosing)
            return;
        closeStr = pages;
        Close();
    }
}
