/*
 * Supplies the dialogs that the steps of FeedbackController ask for. Each override pairs a
 * dialog's name in GameViewMgr with the type of its skin, and Pop opens the dialog and returns
 * that skin, so the steps can attach their handlers.
 */
namespace Zanth;

/// <summary>Opens the feedback dialogs through the game's navigator.</summary>
public sealed class JuxFeedBackController : FeedbackController
{
    protected override DialogLevelReviewSkin PopLevelReviewDialog() =>
        Pop<DialogLevelReviewSkin>(GameViewMgr.DialogFeedBackLevelReview);

    protected override DialogNotGoodWordSkin PopNotGoodWordDialog() =>
        Pop<DialogNotGoodWordSkin>(GameViewMgr.DialogFeedBackNotGoodWord);

    protected override DialogNoWordsFoundSkin PopNoWordsFoundDialog() =>
        Pop<DialogNoWordsFoundSkin>(GameViewMgr.DialogFeedBackNoWordsFound);

    protected override DialogJumpToContactUsSkin PopJumpToContactUsDialog() =>
        Pop<DialogJumpToContactUsSkin>(GameViewMgr.DialogFeedBackJumpToContactUs);

    protected override DialogFeedBackSuccessSkin PopDialogFeedBackSuccessDialog() =>
        Pop<DialogFeedBackSuccessSkin>(GameViewMgr.DialogFeedBackSuccess);

    protected override DialogChooseOprationSkin PopChooseOprationDialog() =>
        Pop<DialogChooseOprationSkin>(GameViewMgr.DialogFeedBackChooseOpration);

    protected override DialogMissWordSkin PopMissWordDialog() =>
        Pop<DialogMissWordSkin>(GameViewMgr.DialogFeedBackMissingWord);

    protected override DialogOtherProblemsSkin PopOtherProblemsDialog() =>
        Pop<DialogOtherProblemsSkin>(GameViewMgr.DialogFeedBackOtherProblems);

    /// <summary>
    /// The name and TSkin must belong together, since the skin is looked up on the node of the
    /// dialog just opened. The null result that PopupDialogByDef allows for is not handled: the
    /// dereference would throw here, so the steps never receive a null skin.
    /// </summary>
    static TSkin Pop<TSkin>(string name) where TSkin : CloseableDialog =>
        GameViewMgr.Instance.PopupDialogByDef(name)!.Node.Require<TSkin>();
}
