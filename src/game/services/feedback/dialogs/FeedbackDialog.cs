namespace Zanth;

/// <summary>
/// The half of a feedback dialog that closes it and keeps its submit button's state; the rest is its skin's. It takes
/// no taps in its first moment, or a double tap on the dialog before it would answer this one too.
/// </summary>
public abstract class FeedbackDialog<TSkin> : BaseDialog where TSkin : CloseableDialog
{
    const float DisabledAlpha = 0.6f;

    public TSkin skin = null!;

    /// <summary>The buttons that close the dialog, beside its close button.</summary>
    protected abstract Button[] Answers { get; }

    protected static void Enable(Button submit, bool isOn) =>
        GameUtils.SetButtonState(submit, isOn, blockInput: true, inactiveAlpha: DisabledAlpha);

    protected override void OnCreated()
    {
        foreach (var button in Answers.Append(skin.closeBtn))
            button.Clicked += RunAnimationOnExit;
    }
}

public sealed class DialogFeedBackLevelReview : FeedbackDialog<DialogLevelReviewSkin>
{
    protected override Button[] Answers => [skin.likeBtn, skin.dislikeBtn];
}

public sealed class DialogFeedBackChooseOpration : FeedbackDialog<DialogChooseOprationSkin>
{
    protected override Button[] Answers => [skin.notGoodWordBtn, skin.missingWordBtn, skin.otherBtn];
}

public sealed class DialogFeedBackNoWordsFound : FeedbackDialog<DialogNoWordsFoundSkin>
{
    protected override Button[] Answers => [skin.okBtn];
}

public sealed class DialogFeedBackJumpToContactUs : FeedbackDialog<DialogJumpToContactUsSkin>
{
    protected override Button[] Answers => [skin.nowBtn, skin.laterBtn];
}

public sealed class DialogFeedBackSuccess : FeedbackDialog<DialogFeedBackSuccessSkin>
{
    protected override Button[] Answers => [skin.okBtn];
}
