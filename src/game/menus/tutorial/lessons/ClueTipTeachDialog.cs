namespace Zanth;

/// <summary>Has the player tap the clue button. However it closes, the clue is then shown.</summary>
public sealed partial class ClueTipTeachDialog : LiftingTeachDialog
{
    protected override bool TakesTapsWhileEntering => true;

    public void ReorderBtnClue(Button btnClue)
    {
        OnTapOf(btnClue, On_Close_Click);
        LiftButtons([btnClue], arrowHeight: 100);
    }

    protected override void BeforeRemoval() => MessageEventMgr.Send(GameEventType.Msg_Teach_AutoUseClue);
}
