namespace Zanth;

/// <summary>Explains the first bonus word, over the collection that now holds it. The collection closes with it.</summary>
public sealed partial class ExtraWordCollectionTeachDialog : BaseDialog
{
    public Text textContent = null!;

    /// <summary>Set it before the dialog is first shown.</summary>
    public string StrExaWord { get; set; } = "";

    protected override bool TakesTapsWhileEntering => true;

    protected override void OnFirstShown()
    {
        MessageEventMgr.Send(GameEventType.Msg_OnPopExtraTeachDialog);
        textContent.Value = Tr("teach_extra_word_tip", StrExaWord);
    }

    protected override void BeforeRemoval() => MessageEventMgr.Send(GameEventType.Msg_OnCloseExtraTeachDialog);

    void On_ButtonOk_Click() => Close();

    void On_Close_Click() => Close();
}
