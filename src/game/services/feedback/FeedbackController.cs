namespace Zanth;

/// <summary>
/// Leads the player through the dialogs that ask what was wrong with a level. The shipped game does not call
/// <see cref="Init"/>, since the answers go only to the analytics, which it does not start.
/// </summary>
public abstract partial class FeedbackController
{
    const string NotInstalled = "FeedbackController.Init() must be called before calling this function";

    FeedBackDataProxy dataProxy = null!;

    /// <summary>Null until one is installed.</summary>
    public static FeedbackController? Instance => Runtime.Current.Single<Installed>().instance;

    public static FeedBackDataProxy DataProxy => Instance?.dataProxy ?? throw new InvalidOperationException(NotInstalled);

    /// <summary>The first controller stays for the whole run.</summary>
    public static void Init(
        FeedbackController? controller, IFeedBackTextGetter? language, VKRService? vkrService, string keyPrefix)
    {
        if (controller == null || language == null || vkrService == null)
        {
            Debugger.LogDError("some params are null");
            return;
        }
        if (Instance != null)
            return;
        Runtime.Current.Single<Installed>().instance = controller;
        controller.dataProxy = new FeedBackDataProxy(language, keyPrefix);
        FeedbackVKRController.Init(vkrService);
    }

    public static void PopFeedBack(FeedBackEntranceType type, int levelID, string theme, IEnumerable<string>? words)
    {
        if (Instance is not { } controller)
        {
            Debugger.LogDError(NotInstalled);
            return;
        }
        controller.dataProxy.SetData(words ?? [], levelID, theme, type);
        if (type == FeedBackEntranceType.eLevelSummary)
            controller.AskForReview();
        else if (type == FeedBackEntranceType.ePlayground)
            controller.AskWhatIsWrong();
    }

    protected abstract DialogLevelReviewSkin PopLevelReviewDialog();

    protected abstract DialogNotGoodWordSkin PopNotGoodWordDialog();

    protected abstract DialogNoWordsFoundSkin PopNoWordsFoundDialog();

    protected abstract DialogJumpToContactUsSkin PopJumpToContactUsDialog();

    protected abstract DialogFeedBackSuccessSkin PopDialogFeedBackSuccessDialog();

    protected abstract DialogChooseOprationSkin PopChooseOprationDialog();

    protected abstract DialogMissWordSkin PopMissWordDialog();

    protected abstract DialogOtherProblemsSkin PopOtherProblemsDialog();

    sealed class Installed
    {
        public FeedbackController? instance;
    }
}
