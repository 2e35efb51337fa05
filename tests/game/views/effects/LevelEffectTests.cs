/*
 * Checks the effects laid over a level's board: coins and stars on reward cells, the weather and
 * the burst of a removed tile. Some tests open a real level and wait for its board, others attach
 * just a GameEffect. Effects are started by messages or run directly as coroutines, then looked at
 * midway and after their end. At the end the particle layer or the content layer must be empty,
 * since whatever stays there would pile up as play goes on.
 */
using Zanth.Desktop;
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class LevelEffectTests
{
    /// <summary>
    /// An ID that no tile has, used to provoke the error for a missing button.
    /// </summary>
    const int NoSuchCell = 9999;

    [Fact]
    public void CoinsShowOnTheRewardCellsOnceTheTilesHaveLandedAndACellWithoutATileIsSkipped()
    {
        using var game = TestGame.Bare();
        var robot = game.OpenLevel(20);
        int cells = Levels.CurrentLevelRewardLeft();
        Assert.NotEqual(0, cells);
        // Put first, so that stopping at the bad cell would leave the real ones without coins. The
        // cells were counted before this, so the expected number leaves it out.
        Levels.GetLevelRewardContentList()!.Insert(0, NoSuchCell);
        // The coins are already on the board but invisible, because the tiles are still falling.
        Assert.Equal(Enumerable.Repeat(0f, cells), CoinAlphas());

        robot.WaitForBoard();
        game.Play(1.1);
        game.ExpectError($"no such button with ID: {NoSuchCell}");
        Assert.Equal(Enumerable.Repeat(1f, cells), CoinAlphas());
        Assert.Empty(ParticlesMngr.instance.particleLayer.Children);

        IEnumerable<float> CoinAlphas() =>
            game.Stage.AllBelow<NormalCoinItem>().Select(coin => coin.Node.GetBelow<Image>()!.Alpha);
    }

    [Fact]
    public void CoinsThatFlyToTheirCellsShowThereAndLeaveNothingBehind()
    {
        using var game = TestGame.Bare();
        game.OpenLevel(20).WaitForBoard();
        game.Play(1.1);
        var (effects, coins) = (game.Find<GameEffect>(), game.Stage.AllBelow<NormalCoinItem>());
        coins.ForEach(coin => coin.showCoin(false));

        effects.Run(effects.SuperscriptFlyEffect());
        game.Play(1.4);
        // In mid-flight there is one flying copy for each coin, while the highest alpha of 0 shows
        // that no coin on a tile has appeared early.
        Assert.Equal(coins.Count, ParticlesMngr.instance.particleLayer.Children.Count);
        Assert.Equal(0, coins.Max(coin => coin.imageCoin.Alpha));
        game.Play(2);
        Assert.Equal(1, coins.Min(coin => coin.imageCoin.Alpha));
        Assert.Empty(ParticlesMngr.instance.particleLayer.Children.Concat(effects.contentLayer.Children));
    }

    [Fact]
    public void ADailyStarBurstsOnlyOnATileThatHadNone()
    {
        using var game = TestGame.Bare();
        var tiles = game.OpenLevel(20).WaitForBoard().Board.UsingCharButtonList.Where(tile => !tile.WithReward).Take(3).ToList();
        // Lets the level's own opening effects finish, so that the layer holds nothing but the
        // bursts counted below.
        game.Play(2);
        GameApp.Mode = CommonGameType.daily;
        DailyPuzzleMgr.Instance.GenerateLevelRewardByCellIDList(tiles.ConvertAll(tile => tile.ButtonID));
        // The first tile has its star before the message, so it still chimes but gets no burst:
        // three chimes and three stars, but two bursts.
        tiles[0].SetReward(withReward: true, isShowNow: true);
        int chimes = 0;
        Mixer.Current.Effects.Played += clip => chimes += clip.Name.EndsWith("jiaobiao_02", StringComparison.Ordinal) ? 1 : 0;

        MessageEventMgr.Send(GameEventType.Msg_LevelInitDropDownOver);
        game.Play(0.1);
        Assert.Equal((3, 3), (chimes, game.Stage.AllBelow<PuzzleStarItem>().Count));
        Assert.Equal(2, ParticlesMngr.instance.particleLayer.Children.Count);

        // A tile that is cleared before its star has settled raises no error.
        tiles[1].SetReward(withReward: false, isShowNow: false);
        game.Play(2.1);
        Assert.Empty(ParticlesMngr.instance.particleLayer.Children);
    }

    [Theory]
    [InlineData(4096, WeatherType.Snowy, "fx_xue")]
    [InlineData(4096, WeatherType.SunShine, "fx_yangguang")]
    [InlineData(4096, WeatherType.None, null)]
    [InlineData(600, WeatherType.Rainy, null)]
    public void ALevelLoadReplacesTheWeatherWithItsPacksExceptOnAWeakDevice(int megabytes, WeatherType weather, string? shown)
    {
        using var game = TestGame.Bare(
            arrange: runtime => runtime.Provide<IDeviceBridge>(new DesktopDevice { MemoryMegabytes = megabytes }));
        var effects = game.Stage.Attach(GameEffect.Build().Node).Require<GameEffect>();
        // Rain comes first, so that there is something to replace. On the weak device even this
        // shows nothing.
        effects.ShowWeather(WeatherType.Rainy);
        Levels.CurDictPack!.weather = weather;
        MessageEventMgr.Send(GameEventType.Msg_LevelOnLoad);
        game.Step();
        // SingleOrDefault throws on two children, so the old weather must be gone and not just
        // covered; None leaves the parent empty.
        Assert.Equal(shown, effects.effectWeatherParent.Children.SingleOrDefault()?.Name);
    }

    [Fact]
    public void AThemeBeyondTheLastBurstUsesTheFirst()
    {
        using var game = TestGame.Bare();
        var effects = game.Stage.Attach(GameEffect.Build().Node).Require<GameEffect>();
        Levels.CurDictPack!.colorTheme = (ColorThemeType)9;
        effects.Run(effects.PlayEffectCharButtonRemove(default, 1, isRotated: false));
        // The theme is reported as an error and the burst still plays, falling back to index 0.
        game.ExpectError("colour theme 9");
        Assert.StartsWith(effects.effectCharButtonRemove[0].Name, Assert.Single(effects.contentLayer.Children).Name);
        game.Play(0.9);
        Assert.Empty(effects.contentLayer.Children);
    }
}
