/*
 * Ties submit to the text field: a switch-on empties the field and disables the button, and a
 * later change of the text enables it while there is more than blanks.
 */
namespace Zanth;

/// <summary>Can be submitted once something other than blanks is typed.</summary>
public sealed class DialogFeedBackMissingWord : FeedbackDialog<DialogMissWordSkin>
{
    protected override Button[] Answers => [skin.submitBtn];

    public override void OnEnterAnimationOver()
    {
        base.OnEnterAnimationOver();
        skin.missingWordInput.Focus();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        skin.missingWordInput.Changed += text => Enable(skin.submitBtn, !string.IsNullOrWhiteSpace(text));
    }

    protected override void OnSwitchedOn()
    {
        skin.missingWordInput.Value = "";
        Enable(skin.submitBtn, false);
    }
}
