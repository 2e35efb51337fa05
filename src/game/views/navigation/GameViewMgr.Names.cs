/*
 * Holds the strings that serve both as template names and as node names. TemplateMgr appends one
 * to its folder path to find the template, and GameViewMgr then gives the same string to the new
 * node, so CurrentScreenName and the name tests read it back. A string without a matching template
 * makes TemplateMgr log an error, and GotoScreenByName or PopupDialogByDef then leaves the views
 * as they were. The values are constants because the builders' Template attributes are put
 * together from them.
 */
namespace Zanth;

// The names by which scenes, items, screens and dialogs are opened.
public sealed partial class GameViewMgr
{
    public const string RelaunchScene = "Launch";
    public const string GameAppTemplateItem = "GameApp";

    /// <summary>
    /// ShowLoadingScreen places this one without passing a name, so its node keeps the name it was
    /// instantiated with. ScreenTransitEffect looks for this string in PreViewScreenName to tell
    /// that the loading screen has just left.
    /// </summary>
    public const string LaunchScreen = "LaunchScreen";
    public const string HomeScreenView = "HomeScreen";
    /// <summary>
    /// IsPlayGroundTopView tests whether the top view's node name contains this string, so another
    /// view whose name includes "PlayGroundScreen" would count as well.
    /// </summary>
    public const string PlayGroundView = "PlayGroundScreen";
    /// <summary>
    /// The value, not the identifier, is what the lookup uses: this opens
    /// "Screens/LevelSelectScreen3" below the templates folder.
    /// </summary>
    public const string LevelSelectView = "LevelSelectScreen3";

    /// <summary>
    /// From here on the names belong to PopupDialogByDef, which searches "Dialogs/".
    /// GotoScreenByName would search "Screens/" for the same string.
    /// </summary>
    public const string SettingDialog = "SettingDialog";
    public const string LevelSelectDialog = "LevelSelectDialog";
    public const string DailyRewardDialog = "DailyRewardDialog";
    public const string CheatDialog = "CheatDialog";
    public const string FaceBookConnectedDialog = "FaceBookConnectedDialog";
    public const string FinishGameDialog = "FinishGameDialog";
    public const string LookupDictionaryDialog = "LookupDictionaryDialog";
    public const string InAppRateDialog = "InAppRateDialog";
    public const string CompensationMessageDialog = "CompensationMessageDialog";
    public const string DailyMagnetsHistoryDialog = "DailyMagnetsHistoryDialog";
    public const string DailySummaryDialog = "DailySummaryDialog";
    /// <summary>
    /// Identifier and value differ here, so a search for the template's name does not lead to the
    /// places that open it.
    /// </summary>
    public const string DailyGameplayTeachDialog = "LevelGridRewardTeachDailyPuzzleDialog";
    public const string GoldCoinOrAdCostDialog = "GoldCoinOrAdCostDialog";
    public const string LevelSummaryDialog = "LevelSummaryDialog";
    public const string NoSolutionDialog = "NoSolutionDialog";
    public const string ExtraWordCollectionDialog = "ExtraWordCollectionDialog";
    public const string ExtraWordCollectionTeachDialog = "ExtraWordCollectionTeachDialog";
    public const string ClueTipTeachDialog = "ClueTipTeachDialog";
    public const string HintAndShuffleTeachDialog = "HintAndShuffleTeachDialog";
    public const string SuperhintTeachDialog = "SuperhintTeachDialog";
    public const string LevelGridRewardTeachDialog = "LevelGridRewardTeachDialog";
    public const string TeachWatchRVInGameDialog = "TeachWatchRVInGameDialog";
    public const string TitleAndContentDialog = "TitleAndContentDialog";
    public const string SimpleMessageDialog = "SimpleMessageDialog";
    public const string OPTOUTSTEPSDialog = "OPTOUTSTEPSDialog";
    public const string GDPRUIADialog = "GDPRUIADialog";
    public const string GDPRUIBDialog = "GDPRUIBDialog";
    public const string GDPRTermsDialog = "GDPRTermsDialog";
    public const string HelpDialog = "HelpDialog";
    public const string HowToPlayNormalDialog = "HowToPlayNormalDialog";
    public const string HowToPlayDailyDialog = "HowToPlayDailyDialog";
    public const string HowToPlayOtherDialog = "HowToPlayOtherDialog";
    public const string AdsLoadingDialog = "AdsLoadingDialog";
    public const string CommonTipDialog = "CommonTipDialog";
    public const string CommonTipWithRichTextDialog = "CommonTipWithRichTextDialog";
    public const string ExchangeCompensationDialog = "ExchangeCompensationDialog";
    public const string DailyPuzzleCalendarDialog = "DailyPuzzleCalendarDialog";
    /// <summary>
    /// The spelling is part of the lookup key, so it can change only together with the template's
    /// own name.
    /// </summary>
    public const string DialogFeedBackChooseOpration = "DialogFeedBackChooseOpration";
    public const string DialogFeedBackJumpToContactUs = "DialogFeedBackJumpToContactUs";
    public const string DialogFeedBackLevelReview = "DialogFeedBackLevelReview";
    public const string DialogFeedBackMissingWord = "DialogFeedBackMissingWord";
    public const string DialogFeedBackNotGoodWord = "DialogFeedBackNotGoodWord";
    public const string DialogFeedBackNoWordsFound = "DialogFeedBackNoWordsFound";
    public const string DialogFeedBackOtherProblems = "DialogFeedBackOtherProblems";
    public const string DialogFeedBackSuccess = "DialogFeedBackSuccess";
    public const string ContactUsDialog = "ContactUsDialog";
    public const string QuestionareDialog = "QuestionareDialog";
    public const string NewLevelUpdatedDialog = "NewLevelUpdatedDialog";
    public const string HelpSupportDialog = "HelpSupportDialog";
    public const string YourHelpIsNeedDialog = "YourHelpIsNeedDialog";
    public const string BalloonRewardDialog = "BalloonRewardDialog";
    public const string ConfirmDialog = "ConfirmDialog";
    public const string ClueSwitchTeachDialog = "ClueSwitchTeachDialog";
}
