/*
 * Sets up the gallery's views of advertising: the dialogs that offer or announce an ad, and the
 * panels that play one. Each page pairs a name with a function that starts its own bare game, so
 * building the list starts nothing. WithAds loads the ads for the pages that need them, and Cost
 * and Panel then bring up the view.
 */
using Moxlen.Ads;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class AdPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("ads-cost-clue", studio => Cost(WithAds(studio), ItemType.clue)),
        new("ads-cost-shuffle", studio => Cost(WithAds(studio), ItemType.shuffle)),
        new("ads-cost-no-coins-no-video", Penniless),
        new("ads-loading", studio => Open(studio.Bare(), GameViewMgr.AdsLoadingDialog)),
        new("ads-house", studio => Open(studio.Bare(), InAppDirectAdsDialog.TemplateName)),
        new("ads-video", studio => Panel(studio, 1.5, () => SampleAdPanel.ShowVideo(SampleAd.All[0], _ => { }))),
        new("ads-video-watched", studio => Panel(studio, 6, () => SampleAdPanel.ShowVideo(SampleAd.All[1], _ => { }))),
        new("ads-interstitial", studio => Panel(studio, 1, () => SampleAdPanel.ShowInterstitial(SampleAd.All[2], () => { }))),
        new("ads-banner", studio => Panel(studio, 2, () => AdsService.ShowBanner(BannerPosition.Bottom))),
    ];

    static TestGame WithAds(Studio studio)
    {
        var game = studio.Bare();
        game.LoadAds();
        return game;
    }

    static TestGame Open(TestGame game, string dialog, Bag? input = null)
    {
        game.Open<BaseDialog>(dialog, input);
        return game;
    }

    static TestGame Cost(TestGame game, ItemType item) =>
        Open(game, GameViewMgr.GoldCoinOrAdCostDialog, new Bag { [TransmitKeyValue.KEY_TYPE] = item });

    /// <summary>
    /// Leaves out LoadAds and empties the purse before the dialog opens, so that neither way to pay
    /// is there.
    /// </summary>
    static TestGame Penniless(Studio studio)
    {
        var game = studio.Bare();
        ItemDataMgr.Instance.Coin = 0;
        return Cost(game, ItemType.clue);
    }

    /// <summary>
    /// The show action takes no game, since the ad calls are static. Passing it as a delegate holds
    /// it back until the game runs and its ads are loaded; the seconds then count from the call, so
    /// 1.5 and 6 catch a video at different stages.
    /// </summary>
    static TestGame Panel(Studio studio, double seconds, Action show)
    {
        var game = WithAds(studio);
        show();
        game.Play(seconds);
        return game;
    }
}
