namespace Zanth;

/// <summary>Shows the opener's "title" and "content", values of any type, as text. It answers with no table.</summary>
public sealed partial class TitleAndContentDialog : BaseDialog
{
    public Text textTitle = null!;
    public Text textContent = null!;

    public override void OnEnterAnimationOver()
    {
        base.OnEnterAnimationOver();
        Fill();
    }

    protected override void OnFirstShown() => Fill();

    void Fill()
    {
        Dialog.SetTitle(textTitle, $"{Args.Get<object>(TransmitKeyValue.KEY_TITLE)}");
        textContent.Value = $"{Args.Get<object>(TransmitKeyValue.KEY_CONTENT)}";
    }

    void On_ButtonOk_Click() => Close();

    void On_Close_Click() => Close();
}
