/*
 * Turns the opener's arguments into the visible buttons, price, question and panel position when
 * the dialog is first shown. All three buttons end in DoClose, which closes with true for OK and
 * false for the others. An exit that has set no result by then is answered with false.
 */
namespace Zanth;

/// <summary>
/// Asks the question in "title". "type" picks the buttons, "count" puts a price on OK, and "button_layout" and
/// "content_layout" arrange it. Its "result" is true for OK. It takes no coins itself.
/// </summary>
public sealed partial class ConfirmDialog : BaseDialog
{
    public enum ConfirmStyle { eDefault, eAll, eOK, eCancelAndOK, eOKAndClose }

    public enum LayoutStyle { eDefault, eOKLeft, eCancelLeft }

    public enum ContentPosStyle { eDefault, eBottomPos, eMiddlePos, eUpperPos }

    public Node upperPos = null!;
    public Node middlePos = null!;
    public Node bottomPos = null!;
    public Node contentContainer = null!;
    public Node btnCancel = null!;
    public Node btnOK = null!;
    public Node btnClose = null!;
    public Text costCoinNum = null!;
    public Node costContainer = null!;
    public Node okContainer = null!;
    public Text description = null!;

    protected override bool TakesTapsWhileEntering => true;

    public void DoClose(bool confirmed) => CloseWith(confirmed);

    /// <summary>
    /// The fallback is set before the base call and only where Result is still null, so an answer
    /// already given is kept.
    /// </summary>
    public override void RunAnimationOnExit()
    {
        Result ??= Bag.Result(false);
        base.RunAnimationOnExit();
    }

    protected override void OnFirstShown()
    {
        // Without arguments the template stays as built: all three buttons, no price and the
        // default question.
        if (Args == null)
            return;
        ShowButtons(Args.Get<ConfirmStyle>(TransmitKeyValue.KEY_TYPE));
        ShowCost(Args.GetInt(TransmitKeyValue.KEY_COUNT));
        description.Value = Args.Get<object>(TransmitKeyValue.KEY_TITLE)?.ToString() ?? Tr("通用key");

        // The order of siblings sets their place in the row, so the button moved to the back comes
        // first. Every value but eCancelLeft puts OK there.
        bool isCancelLeft = Args.Get<LayoutStyle>(TransmitKeyValue.KEY_BUTTON_LAYOUT) == LayoutStyle.eCancelLeft;
        (isCancelLeft ? btnCancel : btnOK).MoveToBack();
        // eDefault falls through to the bottom position, as does a value that is not listed.
        contentContainer.Position = Args.Get<ContentPosStyle>(TransmitKeyValue.KEY_CONTENT_LAYOUT) switch
        {
            ContentPosStyle.eUpperPos => upperPos.Position,
            ContentPosStyle.eMiddlePos => middlePos.Position,
            _ => bottomPos.Position,
        };
    }

    /// <summary>
    /// OK is always left visible. eDefault and eCancelAndOK add Cancel, eOKAndClose adds only the
    /// close button, eAll adds both and eOK neither.
    /// </summary>
    void ShowButtons(ConfirmStyle style)
    {
        btnCancel.Active = style is not (ConfirmStyle.eOK or ConfirmStyle.eOKAndClose);
        btnClose.Active = style is ConfirmStyle.eAll or ConfirmStyle.eOKAndClose;
    }

    /// <summary>
    /// The price replaces the caption: 0 shows the caption alone, while 50 hides it and shows the
    /// coin with "50".
    /// </summary>
    void ShowCost(int coins)
    {
        costCoinNum.Value = $"{coins}";
        costContainer.Active = coins != 0;
        okContainer.Active = coins == 0;
    }

    void On_BtnOK_Click() => DoClose(true);

    void On_BtnCancel_Click() => DoClose(false);

    void On_BtnClose_Click() => DoClose(false);
}
