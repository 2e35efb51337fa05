namespace Zanth;

/// <summary>Shows the opener's "title" and "content" over one button, whose caption is "tag". It answers with no table.</summary>
public partial class CommonTipDialog : BaseDialog
{
    public Text? titleText;
    public Text? descriptionText;
    public Text? btnText;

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
