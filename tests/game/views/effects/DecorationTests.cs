/*
 * Tests festival decorations and a few small motion effects on a bare TestGame. The festival is
 * forced through the cheat setting before an item is made, because the item compares its own
 * festival with it as it starts. Show attaches an element and steps one frame so that it has
 * started. Moving effects are then timed with PlayUntil, which returns the seconds it took.
 */
using static Zanth.Ui;

namespace Zanth.Tests;

public sealed class DecorationTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An item shows if its festival is the current one: at once with playOnCreate, otherwise when
    /// a message brings its own tag. In the first row -1 does not match festival 0, so not even
    /// asking helps.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true, false, false)]
    [InlineData(0, 0, true, true, true)]
    [InlineData(2, 1, false, false, false)]
    [InlineData(2, 2, false, false, true)]
    public void ADecorationShowsOnlyInItsFestival(int festival, int own, bool playOnCreate, bool showsAtOnce, bool showsWhenAsked)
    {
        NetworkingParamDataMgr.SetCheatFestival(festival);
        var item = Node.Spawn("bunting").Add(new FestivalSupportedItem
        {
            supportFestivalTypeID = own,
            playOnCreate = playOnCreate,
            festivalItemMessageParam = "win",
        });
        MessageEventMgr.Instance.SendNotification(GameEventType.Msg_OnFestivalItemPlayParam, tag: "other");
        Assert.Equal(showsAtOnce, item.Node.Active);
        MessageEventMgr.Instance.SendNotification(GameEventType.Msg_OnFestivalItemPlayParam, tag: "win");
        Assert.Equal(showsWhenAsked, item.Node.Active);
    }

    /// <summary>
    /// Size and place share one number, as both are 10 before and 70 after. In the last row the
    /// festival's picture also brings back an image that would be hidden for having none.
    /// </summary>
    [Theory]
    [InlineData(0, "coin", "coin", 10)]
    [InlineData(0, null, null, 10)]
    [InlineData(2, null, "star", 70)]
    public void AFestivalChangesAPictureAndItsPlaceAndAnEmptyOneHides(int festival, string? usual, string? shown, float measure)
    {
        NetworkingParamDataMgr.SetCheatFestival(festival);
        var image = Box().Sized(10).At(10, 10).Add(new Image { Sprite = usual == null ? null : Sprites.Get(usual) });
        Show(image.Having(
            new FestivalItem { festivalSprite = Sprites.Get("star"), resizeSizeDelta = new(70), resetAnchorPosition = new(70) }));
        Assert.Equal((shown, shown != null), (image.Sprite?.Name, image.Node.Active));
        Assert.Equal((measure, measure), (image.Node.Width, image.Node.Y));
    }

    [Fact]
    public void AClockHandTurnsInSteps()
    {
        var hand = Show(Box().Having(new SelfRotation2 { angle = 30, Interval = 1 }));
        // Waits for a first turn, so that the measuring below starts on the edge of a step and
        // covers one whole interval.
        game.PlayUntil(() => hand.Rotation == 30);
        Assert.Equal(1, game.PlayUntil(() => hand.Rotation != 30), 0.04);
        Assert.Equal(60, hand.Rotation);
    }

    [Fact]
    public void BubblesHideAndArePickedEvenlyOverTheTime()
    {
        var effect = Show(Make<BubbleEffect>().With(Box(), Box(), Box(), Box()));
        effect.Init();
        effect.DoEffect(dur: 2);
        // Four bubbles over 2 s are picked 0.5 s apart, the first at once: 0, 0.5, 1 and 1.5 s,
        // when the list is empty.
        Assert.Equal(1.5, game.PlayUntil(() => effect.bubbles.Count == 0), 0.06);
        Assert.All(effect.Node.Children, bubble => Assert.Equal(0, bubble.Require<Group>().Alpha));
    }

    [Fact]
    public void ASecondPressBouncesOnFromTheScaleReached()
    {
        var coin = Show(Coin(100).Solid().Having(new PointerUpDownEffectItem())).Node;
        game.TapAt(coin.ScreenPosition).Play(0.15);
        float reached = coin.Scale.X;
        game.TapAt(coin.ScreenPosition).Play(0.1);
        // A second bounce that began again from 1 could be smaller than the scale reached. The
        // lower bound of 1.04 makes sure that the first press had moved the coin at all.
        Assert.InRange(reached, 1.04f, coin.Scale.X);
        game.Play(0.5);
        Assert.Equal(Vector2.One, coin.Scale);
    }

    T Show<T>(T element) where T : IElement
    {
        game.Stage.Attach(element.Node);
        game.Step();
        return element;
    }
}
