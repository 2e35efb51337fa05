namespace Zanth;

/// <summary>Says that every level is solved. Its "result" is 0 to play the current level again, and 1 to stay.</summary>
public sealed partial class FinishGameDialog : BaseDialog
{
    public Node effect = null!;
    public Text txtbtnLevel = null!;

    protected override void OnFirstShown()
    {
        effect.Active = true;
        txtbtnLevel.Value = PlayBtnItem.Caption(LevelDataMgr.Instance.CurrentLevelID);
    }

    void OnbtnOKClick() => CloseWith(TransmitKeyValue.VALUE_SUCCESS);

    void OnCloseClick() => CloseWith(TransmitKeyValue.VALUE_FAILED);
}
