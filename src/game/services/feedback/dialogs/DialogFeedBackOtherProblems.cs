/*
 * Unmarks the problems at a switch-on and lets submit follow the marks.
 */
namespace Zanth;

/// <summary>Can be submitted once a problem is chosen.</summary>
public sealed class DialogFeedBackOtherProblems : FeedbackDialog<DialogOtherProblemsSkin>
{
    protected override Button[] Answers => [skin.submitBtn];

    protected override void OnCreated()
    {
        base.OnCreated();
        // Runs again for items that the skin deselects, so the last run sees the final marks.
        skin.onProblemItemClick += (_, _) => Enable(skin.submitBtn, skin.AllItems.Any(item => item.selected));
    }

    protected override void OnSwitchedOn()
    {
        foreach (var item in skin.AllItems)
            item.SetState(false);
        Enable(skin.submitBtn, false);
    }
}
