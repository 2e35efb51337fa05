/*
 * Runs the summary from its entrance to the choice of a road. RunAnimationOnEnter prepares the
 * castle scene and OnEnterAnimationOver starts it; when the scene's change is over, it calls
 * UpdateByViewVO, which also answers Msg_OnSummaryAnimOver. That reveals the pack's reward or the
 * Next button, according to the arguments. Two flags hold the scene's start and the reveal to one
 * run each, while OnFirstShown fills in the texts and words.
 */
namespace Zanth;

/// <summary>
/// The reward for a won level: its words over the castle scene, then one road onward. It takes "reward", "is_top_level",
/// "is_last_level_of_board", "key_words" and the strip "obj"; its "result" is a <see cref="LevelSummaryState"/>.
/// </summary>
public sealed partial class LevelSummaryDialog : BaseDialog
{
    const float ContentFadeSeconds = 0.2f;
    const float ButtonFadeSeconds = 0.05f;

    public enum LevelSummaryState { NextLevel, Reward, Back }

    public Group cgContent = null!;
    public Text textTitle = null!;
    public Text textClue = null!;
    public Node answerContainer = null!;
    public Node rewardLayer = null!;
    public Text textRewardCoinCount = null!;
    public Text DoubleTextRewardCoinCount = null!;
    public Text levelRewardCoinCount = null!;
    public Node watchRVForCoinFlyStart = null!;
    public Node watchRVForDoubleCoinFlyStart = null!;
    public Button btnNextLevel = null!;
    public Button btnReward = null!;
    public Button btnWatchRVForDoubleReword = null!;
    public Button btnWatchRVForCoin = null!;
    public Button fallbackBtn = null!;
    public Animator anim = null!;
    public Node btnDictionary = null!;
    public Button feedBackBtn = null!;
    public Node MidButtonPosMark = null!;

    /// <summary>
    /// Stays an empty list when no strip was passed, since InitAnswers then returns before it reads
    /// the words.
    /// </summary>
    List<string>? answers = [];
    /// <summary>
    /// Starts as NextLevel, the enum's first member, and becomes the dialog's result on exit.
    /// </summary>
    LevelSummaryState summaryState;
    bool hasEntered;
    bool isRevealed;

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    static string ThemeName => Levels.CurLevelInfo?.ThemeName ?? "";

    /// <summary>
    /// Comes from the opener's arguments. Both video offers need it, and so does the note that an
    /// interstitial was played.
    /// </summary>
    bool IsTopLevel => Args.GetBool(TransmitKeyValue.KEY_ISTOPLEVEL);

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        AudioUtils.PlaySound(Audios.guoguan);
        Node.Get<LevelSummaryEffect>()?.InitData();
    }

    public override void OnEnterAnimationOver()
    {
        if (hasEntered)
            return;
        hasEntered = true;
        base.OnEnterAnimationOver();
        // Without a scene on the node nothing is started here, and the reveal waits for
        // Msg_OnSummaryAnimOver.
        Node.Get<LevelSummaryEffect>()?.Action();
    }

    /// <summary>Reveals the road onward. Only the first call does.</summary>
    public void UpdateByViewVO()
    {
        if (isRevealed)
            return;
        isRevealed = true;
        if (Args.GetBool(TransmitKeyValue.KEY_REWARD))
            RevealPackReward();
        else
            RevealNextLevel();
        RemoveFocusBlock();

        // With autoRun the dialog leaves by itself, as if Next had been pressed.
        if (GameApp.Instance.autoRun)
            On_ButtonNextLevel_Click();
    }

    /// <summary>
    /// Only the alpha fades and the nodes stay active, so ShowElements can bring them back as they
    /// were.
    /// </summary>
    public void HideElements() => cgContent.TweenAlpha(0, ContentFadeSeconds);

    public void ShowElements() => cgContent.TweenAlpha(1, ContentFadeSeconds);

    // By now the opener has passed the level.
    protected override void OnFirstShown()
    {
        Listen(GameEventType.Msg_OnPopSthToHideElements, () => HideElements());
        Listen(GameEventType.Msg_OnHideSthToShowElements, () => ShowElements());
        Listen(GameEventType.Msg_OnSummaryAnimOver, UpdateByViewVO);

        btnDictionary.Active = DictFeatureMgr.IsEnabled(FeatureName.dictionary);
        feedBackBtn.Node.Active = DictFeatureMgr.IsEnabled(FeatureName.feedback);
        textTitle.Value = Tr("success_level_complete", Levels.CurrentLevelID);
        textClue.Value = ThemeName;
        InitAnswers();
    }

    /// <summary>
    /// The button takes no press until its fade of 0.05 s is over.
    /// </summary>
    static void GradullyShowBtn(Button button)
    {
        button.Interactable = false;
        GameUtils.GraduallyShowOrHide(button.Node, ButtonFadeSeconds, 0, 1, () => button.Interactable = true);
    }

    void InitAnswers()
    {
        if (!Args.TryGet(TransmitKeyValue.KEY_OBJ, out Node? strip))
            return;
        SummaryLook.ShowStrip(strip, answerContainer, btnDictionary);
        answers = Args.Get<List<string>>(TransmitKeyValue.KEY_WORDS);
    }

    /// <summary>Shows the main button with its video offer or, without one, alone.</summary>
    void Reveal(Button main, Button video, bool isVideoOffered)
    {
        // Kept for the report that ShowInterstitial sends.
        isNeedRVAds_VKR = isVideoOffered;
        if (isVideoOffered)
            GradullyShowBtn(video);
        else
            Withdraw(video, main);
        // Comes last, so that a lone main button already stands in the middle when it fades in.
        GradullyShowBtn(main);
    }

    /// <summary>
    /// Also called after a click on the video button. Copying LocalPosition works because the
    /// buttons and the mark share one parent. Nothing moves the main button back afterwards.
    /// </summary>
    void Withdraw(Button video, Button main)
    {
        video.Node.Active = false;
        main.Node.LocalPosition = MidButtonPosMark.LocalPosition;
    }

    void On_Dictionary_Click() => SummaryLook.OpenDictionary(answers);

    void On_BtnFeedBack_Click() =>
        FeedbackController.PopFeedBack(FeedBackEntranceType.eLevelSummary, Levels.CurrentLevelID, ThemeName, answers);
}
