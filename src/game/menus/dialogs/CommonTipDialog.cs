namespace Zanth;

/// <summary>Shows the opener's "title" and "content" over one button, whose caption is "tag". It answers with no table.</summary>
public partial class CommonTipDialog : BaseDialog
{
    public Text? titleText;
    public Text? descriptionText;
    public Text? btnText;

    /// <summary>Opens a tip without a title.</summary>
    public static BaseView? Show(string content, string button, bool isRich = false, Action<Bag?>? callBack = null) =>
        GameViewMgr.Instance.PopupDialogByDef(
            isRich ? GameViewMgr.CommonTipWithRichTextDialog : GameViewMgr.CommonTipDialog,
            new Bag
            {
                [TransmitKeyValue.KEY_TITLE] = "",
                [TransmitKeyValue.KEY_CONTENT] = content,
                [TransmitKeyValue.KEY_TAG] = button,
            },
            callBack);

    protected override void OnFirstShown()
    {
        Dialog.SetTitle(titleText, Args.GetText(TransmitKeyValue.KEY_TITLE));
        descriptionText?.Value = Args.GetText(TransmitKeyValue.KEY_CONTENT);
        btnText?.Value = Args.GetText(TransmitKeyValue.KEY_TAG);
    }

    void On_btn_Close_Click() => Close();
}

/// <summary>A tip whose "content" may carry size and colour tags.</summary>
public sealed class CommonTipWithRichTextDialog : CommonTipDialog;
