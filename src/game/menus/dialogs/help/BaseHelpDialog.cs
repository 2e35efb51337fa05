namespace Zanth;

/// <summary>The help menu and its pages take turns: as one closes, it opens the other.</summary>
public abstract class BaseHelpDialog : BaseDialog
{
    /// <summary>The template to open once this dialog has closed, if any.</summary>
    protected abstract string? NextDialog { get; }

    protected override void BeforeRemoval()
    {
        if (NextDialog is { } next)
            GameViewMgr.Instance.PopupDialogByDef(next);
    }

    protected override void SwitchControls(bool isOn)
    {
        base.SwitchControls(isOn);
        focusGroup?.TakesPointer = isOn;
    }

    protected void On_btn_Close_Click() => Close();
}
