/*
 * Builds the dialog's node tree and fills the view's fields from it. Build puts the castle scene
 * in first, then the confetti and the content; Heading makes the title, the words and the reward
 * card, Roads the buttons and the marks they use. The road buttons start hidden, and Reveal or
 * ShowFallback brings them out later.
 */
namespace Zanth;

public sealed partial class LevelSummaryDialog
{
    const float MainButtonY = 340;
    const float VideoButtonY = 150;
    /// <summary>
    /// Where a button stands with no other beside it: a main button drops from 340 to 270 when its
    /// video button is withdrawn.
    /// </summary>
    const float LoneButtonY = 270;

    [Template(TemplateMgr.Dialogs + GameViewMgr.LevelSummaryDialog)]
    static Node Build() => View<LevelSummaryDialog>((view, root) =>
    {
        LevelSummaryEffect.Build(root);
        var content = ScreenBannerAdsArea.Content(isScreenView: false);
        view.cgContent = content.Add<Group>();
        // Heading must run before Roads, which attaches a box to the rewardLayer that Heading
        // assigns; the chained calls keep that order.
        root.With(SummaryLook.Confetti(), content.With(view.Heading()).With(view.Roads()).With(CoinManager.Build()));
        view.anim = content.Add(SummaryLook.Entrance());
        SummaryLook.Fades(root);
    });

    IElement[] Heading() =>
    [
        textTitle = SummaryLook.Title(),
        textClue = SummaryLook.Theme(),
        answerContainer = SummaryLook.Words(),
        btnDictionary = SummaryLook.DictionaryButton().Node,
        feedBackBtn = Buttons.RoundQuiet("BtnFeedBack", Icons.Chat).Pinned(Anchor.TopLeft, Margin, -Margin),
        rewardLayer = RewardCard().At(Anchor.Top, 0, -900).Hidden().Having(PopIn()),
    ];

    /// <summary>
    /// The boxes where coins start to fly are separate from the video buttons, since Withdraw
    /// deactivates those.
    /// </summary>
    IElement[] Roads() =>
    [
        btnNextLevel = MainButton("ButtonNextLevel", "summary_next", MainButtonY),
        btnReward = MainButton("ButtonReward", "summary_collect", MainButtonY),
        fallbackBtn = MainButton("ButtonFallback", "summary_continue", LoneButtonY).OnClick(TriggerCallBackAction),
        btnWatchRVForCoin = VideoButton("ButtonWatchRVForCoin", "summary_video_coins", out levelRewardCoinCount),
        btnWatchRVForDoubleReword =
            VideoButton("ButtonWatchRVForDoubleReword", "summary_video_double", out DoubleTextRewardCoinCount),
        MidButtonPosMark = Box("lone button").At(Anchor.Bottom, 0, LoneButtonY),
        watchRVForCoinFlyStart = Box("video coins").At(Anchor.Bottom, 0, VideoButtonY),
        watchRVForDoubleCoinFlyStart = rewardLayer.Attach(Box("doubled coins")),
    ];

    static SlabButton MainButton(string name, string key, float y) =>
        Buttons.Hero(name, Tr(key)).At(Anchor.Bottom, 0, y).Hidden().Having(PopIn());

    static SlabButton VideoButton(string name, string key, out Text coins) =>
        Buttons.Video(name, Tr(key), width: 620).WithCoins(out coins).At(Anchor.Bottom, 0, VideoButtonY).Hidden().Having(PopIn());

    Node RewardCard() => Panel(660, 190).Named("reward").With(
        Picture("gift_box").Sized(210).At(Anchor.Left, 116, 30).Turned(8),
        Label(Tr("summary_pack_complete"), 46).Coloured(Palette.Soft).Within(400, 60).At(96, 46),
        Row(12, Coin(72), textRewardCoinCount = Label("", 72)).At(96, -26)).Node;

    /// <summary>
    /// Grows from 0.7 to 1.05 of full size in 0.16 s, then settles at 1 by 0.28 s.
    /// </summary>
    static Animator PopIn() => new() { States = [new AnimatorState("pop").Scale("", (0, 0.7f), (0.16f, 1.05f), (0.28f, 1))] };
}
