namespace Zanth;

/// <summary>Has the player tap the clue button. However it closes, the clue is then shown.</summary>
public sealed partial class ClueTipTeachDialog : LiftingTeachDialog
{
    public void ReorderBtnClue(Button btnClue)
    {
        OnTapOf(btnClue, On_Close_Click);
        LiftButtons([btnClue], arrowHeight: 100);
    }

    public override void OnExitAnimationOver()
    {
        base.OnExitAnimationOver();
        MessageEventMgr.Send(GameEventType.Msg_Teach_AutoUseClue);
    }
}
