/*
 * Removes the earlier words and disables submit at a switch-on, then lets submit follow the marks.
 */
namespace Zanth;

/// <summary>Can be submitted once a word is marked.</summary>
public sealed class DialogFeedBackNotGoodWord : FeedbackDialog<DialogNotGoodWordSkin>
{
    protected override Button[] Answers => [skin.submitBtn];

    protected override void OnCreated()
    {
        base.OnCreated();
        // The item has flipped its state before this runs, so unmarking the last word disables
        // submit.
        skin.onWordItemClick += (_, _) => Enable(skin.submitBtn, skin.allWordItems.Exists(item => item.selected));
    }

    protected override void OnSwitchedOn()
    {
        skin.wordContainer.DestroyChildren();
        Enable(skin.submitBtn, false);
    }
}
