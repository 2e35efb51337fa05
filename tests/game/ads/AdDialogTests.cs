/*
 * Drives the ad dialogs of a bare game by tapping named buttons, and checks what each one hands
 * back when it ends. The dialogs are opened with answers.Add as their callback, so the shared list
 * gets one Bag per answer. Answer reads that list through Assert.Single, so each value it returns
 * also proves that the dialog answered exactly once. xUnit builds a new instance for each test
 * case, so the game and the list start fresh and Dispose ends the game.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class AdDialogTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly List<Bag?> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAbandonedVideoLeavesTheCostDialogOpenAndAWatchedOnePays()
    {
        game.LoadAds();
        // Read before the dialog opens, so the last assertion shows that the watched video left
        // the coins as they were.
        int coins = game.Coins;
        OpenCost();
        game.Tap("ButtonAds").WaitFor<SampleAdPanel>();
        // Escape leaves the video before its reward. The list must stay empty, and the next tap on
        // ButtonAds works only if the cost dialog is still there.
        game.PressKey(Key.Escape).Play(2);
        Assert.Empty(answers);

        game.Ads.RewardDelay = 0.4f;
        game.Tap("ButtonAds").DoubleTap(SampleAdPanel.ClaimButton);
        game.WaitUntilGone<GoldCoinOrAdCostDialog>();
        Assert.Equal((true, ItemSourceType.FromRewardVideo, coins), Purchase());
    }

    [Fact]
    public void ADoubleTapOnTheCoinButtonChargesOnceAndDelivers()
    {
        // The discounted cost is taken off once. A second charge from the double tap would leave
        // fewer coins than this.
        int left = game.Coins - ItemDataMgr.Instance.ClueCostAfterDiscount();
        OpenCost();
        game.DoubleTap("ButtonCoin").WaitUntilGone<GoldCoinOrAdCostDialog>();
        Assert.Equal((true, ItemSourceType.FromSpendingCoin, left), Purchase());
    }

    [Fact]
    public void TheVideoButtonSaysSoWhenNoVideoIsReady()
    {
        OpenCost();
        game.Tap("ButtonAds").Play(0.5);
        Assert.Contains(Ui.Tr("ads_loading"), game.Texts());
        Assert.Empty(answers);
    }

    [Fact]
    public void WithoutAVideoTheLoadingDialogFailsAfterFiveSecondsWithATip()
    {
        OpenLoading();
        // PlayUntil returns the seconds it played, so this pins the timeout itself and not just
        // the tip.
        Assert.Equal(5, game.PlayUntil(() => game.Shows(GameViewMgr.CommonTipDialog)), tolerance: 0.05);
        game.Play(1);
        Assert.Equal(RewardVideoStatus.Failed, Answer<RewardVideoStatus>("result"));
        Assert.Contains(Ui.Tr("loading_timeout"), game.Texts());
    }

    /// <summary>
    /// Closing at 4.9 s stops just short of the 5 s timeout, and the 2 s played afterwards run past
    /// it, so a timer left running would show its tip. In the other case a video is available by
    /// the end, and it must not start for a dialog that has gone.
    /// </summary>
    [Theory]
    [InlineData(4.9, false)]
    [InlineData(0.95, true)]
    public void AClosedLoadingDialogShowsNoTipAndStartsNoVideo(double closeAfter, bool videoArrives)
    {
        if (videoArrives)
        {
            GameApp.Instance.InitServices();
            game.Play(6.5);
        }
        OpenLoading();
        game.Play(closeAfter);
        game.Tap("btn_Close").Play(2);

        Assert.Equal(RewardVideoStatus.Failed, Answer<RewardVideoStatus>("result"));
        Assert.Equal(videoArrives, AdsService.IsRewardVideoAvailable());
        Assert.False(game.Shows(GameViewMgr.CommonTipDialog) || game.Shows<SampleAdPanel>());
    }

    [Fact]
    public void TheLoadingDialogPlaysAVideoThatArrivesInTime()
    {
        GameApp.Instance.InitServices();
        // The services get a head start of 4.5 s, so the video still has the dialog's own 5 s in
        // which to arrive.
        game.Play(4.5);
        OpenLoading();
        game.WatchVideo();
        game.Play(1);
        Assert.Equal(RewardVideoStatus.Successed, Answer<RewardVideoStatus>("result"));
        Assert.False(game.Shows(GameViewMgr.CommonTipDialog));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHouseAdShowsOnePictureAndLeavesByItsCloseButtonOrOnTheReturnFromItsDownload(bool downloads)
    {
        var input = new Bag { ["from"] = "test" };
        var dialog = game.Open<InAppDirectAdsDialog>(InAppDirectAdsDialog.TemplateName, input, answers.Add);
        Assert.Single(dialog.pictures, picture => picture.Active);

        if (downloads)
        {
            game.Tap("ButtonDownload1").Play(1);
            Assert.Empty(answers);
            // The tap on the download alone gives no answer; it is the return from this absence
            // that closes the dialog.
            game.GoAway(TimeSpan.FromSeconds(30));
        }
        else
        {
            game.Tap("ButtonClose1");
        }
        game.WaitUntilGone<InAppDirectAdsDialog>();

        // The dialog must hand back the very Bag it was given, not an equal copy.
        Assert.Same(input, Assert.Single(answers));
        Assert.False(game.Shows(WebViewController.HostName));
    }

    (bool, ItemSourceType, int) Purchase() => (Answer<bool>("result"), Answer<ItemSourceType>("source"), game.Coins);

    T? Answer<T>(string key) => Assert.Single(answers)!.Get<T>(key);

    void OpenCost() =>
        game.Open<GoldCoinOrAdCostDialog>(GameViewMgr.GoldCoinOrAdCostDialog, new Bag { ["type"] = ItemType.clue }, answers.Add);

    void OpenLoading() => game.Open<AdsLoadingDialog>(GameViewMgr.AdsLoadingDialog, new Bag { ["tag"] = "RVDaily" }, answers.Add);
}
