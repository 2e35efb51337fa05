namespace Zanth;

/// <summary>The testers' console. It leaves at once, without an animation.</summary>
public sealed partial class CheatDialog : BaseView
{
    public void OnCloseDialog() => GameViewMgr.Instance.RemoveDialog(this);

    public override void RunAnimationOnExit()
    {
        base.RunAnimationOnExit();
        OnCloseDialog();
    }
}
