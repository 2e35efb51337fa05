/*
 * Tests the flight of coins to the coin counter. The constructor registers one view, with a
 * counter in it, as both a screen and a dialog, and goes to the screen, so CoinManager.Current is
 * set when a test begins. During a flight the counter is lifted out of its view into the particle
 * layer and the screen loses focus; at the end it goes home, or is destroyed if its screen is
 * gone. The shared callbacks field counts flights that ended, not coins.
 */
namespace Zanth.Tests;

public sealed class CoinFlightTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    int callbacks;

    public CoinFlightTests()
    {
        Templates.Current.Add(TemplateMgr.Screens + "Purse", Purse);
        Templates.Current.Add(TemplateMgr.Dialogs + "Purse", Purse);
        ItemDataMgr.Instance.Coin = 100;
        game.Views.GotoScreenByName("Purse");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A coin adds the difference divided by the number of coins, in whole numbers, and the last
    /// one lands on the real count: 7 / 6 gives steps of 1, then 5 jumps to 7. Steps may also go
    /// down.
    /// </summary>
    [Theory]
    [InlineData(100, 160, "110 120 130 140 150 160")]
    [InlineData(0, 7, "1 2 3 4 5 7")]
    [InlineData(200, 150, "190 180 170 160 150")]
    public void TheCounterWalksToTheRealCountAsCoinsLand(int shown, int owned, string steps)
    {
        var text = CoinManager.Current!.coinText;
        (text.Value, ItemDataMgr.Instance.Coin) = ($"{shown}", owned);
        List<string> seen = [];
        // Reads the text at the moment of the message, which catches the values in between and not
        // just the final one.
        _ = new MessageLog(GameEventType.Msg_UpdateCoinTextByNum) { Then = () => seen.Add(text.Value) };

        Fly(steps.Split(' ').Length);
        Assert.False(game.Views.CurrentScreen!.IsFocused);
        game.Play(3);
        Assert.Equal(steps, string.Join(' ', seen));
        Assert.Equal(1, callbacks);
        Assert.True(game.Views.CurrentScreen.IsFocused);
        // An empty layer shows that neither a coin nor the lifted counter was left behind.
        Assert.Empty(ParticlesMngr.instance.particleLayer.AllBelow<Graphic>());
    }

    [Fact]
    public void TheLiftedCounterGoesHomeWhenAnotherAppears()
    {
        var counter = CoinManager.Current!;
        // Noted before the flight, since lifting the counter changes its parent.
        var (home, place) = (counter.Node.Parent, counter.Node.ScreenBounds);
        Fly(6);
        Assert.Same(ParticlesMngr.instance.particleLayer, counter.Node.Parent);
        Assert.False(counter.button!.Interactable);

        // The dialog brings a counter of its own, which becomes the current one; the flight must
        // still end and return the first counter to its exact place.
        var dialog = game.Views.PopupDialogByDef("Purse")!;
        game.Play(3);
        Assert.Equal((home, place, 1), (counter.Node.Parent, counter.Node.ScreenBounds, callbacks));
        Assert.True(counter.button.Interactable);
        Assert.Same(dialog.Node, CoinManager.Current!.Node.Parent);
    }

    [Fact]
    public void TheLiftedCounterIsDestroyedWhenItsScreenIsReplaced()
    {
        var counter = CoinManager.Current!;
        Fly(6);
        game.Views.GotoScreenByName("Purse");
        game.Play(3);
        // While lifted, the counter is not below its screen and would outlive it, so it has to be
        // destroyed separately.
        Assert.True(counter.IsDestroyed);
        Assert.True(CoinManager.Current.IsAlive());
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void TheCounterOfAClosedDialogIsLetGo()
    {
        // The dialog and the counter are held in a local function's variables, which are gone when
        // it returns. Held here, they could keep the counter alive through the collection.
        var gone = OpenAndClose();
        game.Play(1);
        GC.Collect();
        Assert.False(gone.IsAlive);

        WeakReference OpenAndClose()
        {
            var dialog = game.Views.PopupDialogByDef("Purse")!;
            game.Play(1);
            var counter = CoinManager.Current!;
            Assert.Same(dialog.Node, counter.Node.Parent);
            game.Views.RemoveDialog(dialog);
            return new WeakReference(counter);
        }
    }

    [Fact]
    public void FlightsShareOneCounterUntilTheLastEnds()
    {
        var counter = CoinManager.Current!;
        ParticlesMngr.FlyCoins(null, 1, () => callbacks++);
        ParticlesMngr.FlyCoins(null, 1, () => callbacks++);
        Fly(6);
        // The two flights of one coin end before the one of six, so at two callbacks a flight is
        // still on its way and the counter has to stay lifted.
        game.PlayUntil(() => callbacks == 2);
        Assert.Same(ParticlesMngr.instance.particleLayer, counter.Node.Parent);
        game.PlayUntil(() => callbacks == 3);
        Assert.Same(game.Views.CurrentScreen!.Node, counter.Node.Parent);
        Assert.True(game.Views.CurrentScreen.IsFocused);
    }

    /// <summary>
    /// Coins of a screen fly within it; once it is gone, the rest of them are not launched, and the flight ends.
    /// </summary>
    [Fact]
    public void CoinsOfAScreenThatIsReplacedMidFlightStopAndStillEnd()
    {
        var from = CoinManager.Current!.Node;
        ParticlesMngr.FlyCoins(from, 10, () => callbacks++);
        // Late enough for coins to be in the air and too early for ten to have been launched, so
        // both kinds are cut off by the change of screen.
        game.Play(0.4);
        game.Views.GotoScreenByName("Purse");
        game.Play(3);
        Assert.Equal(1, callbacks);
        game.ExpectNoErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlightWithoutACounterStillEnds(bool hasEnd)
    {
        CoinManager.Current!.Node.DestroyNow();
        var counts = new MessageLog(GameEventType.Msg_GoldCoinCountChanged);
        ParticlesMngr.instance.PlayFlyCoinAnim(
            null, hasEnd ? game.Stage : null, 5, CurveManager.instance.coinFly, () => callbacks++);
        // With no end point given, a default coin button is shown for the coins to fly to.
        Assert.Equal(!hasEnd, game.Shows("defaultCoinBtn"));
        game.Play(3);
        Assert.Equal((1, 1), (counts.Messages.Count, callbacks));
        Assert.False(game.Shows<CoinManager>());
    }

    static Node Purse() => Ui.View<PurseView>((_, root) => root.With(CoinManager.Build().Having(new Button())));

    /// <summary>
    /// Returns 0.3 s into the flight, when the counter is already lifted and the callback has not
    /// come yet.
    /// </summary>
    void Fly(int coins)
    {
        ParticlesMngr.FlyCoins(null, coins, () => callbacks++);
        game.Play(0.3);
    }

    sealed class PurseView : BaseView
    {
        public override void RunAnimationOnEnter() { }
    }
}
