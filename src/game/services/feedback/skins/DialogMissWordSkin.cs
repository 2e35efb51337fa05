/*
 * Hands on the typed text when submit is clicked, and sends the field's own submit through the
 * button, so both take one path.
 */
namespace Zanth;

public sealed class DialogMissWordSkin : CloseableDialog
{
    public TextField missingWordInput = null!;
    public Button submitBtn = null!;

    public event Action<string>? onMissingWordSubmit;

    protected override void OnCreated()
    {
        base.OnCreated();
        submitBtn.Clicked += () => onMissingWordSubmit?.Invoke(missingWordInput.Value);
        missingWordInput.Submitted += _ => submitBtn.Submit();
    }
}
