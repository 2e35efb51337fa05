/*
 * Clones a small component, Card, and checks what its copy shares with it. Card holds references
 * as a field, an array and a list, a running timer and a field marked as not cloned, so the tests
 * can tell links to redirect from state to leave behind.
 */
namespace Zanth.Tests;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void References_within_the_subtree_point_at_the_copies_and_the_rest_is_shared()
    {
        var outside = Node.Spawn("outside");
        var image = new Node("image").Sized(30, 40).At(Anchor.Top, 5, 6).Turned(7).Hidden()
            .Add(new Image { Sprite = Sprites.Get("coin") });
        var card = outside.Attach(new Node("card")).Add<Card>().With(image);
        (card.image, card.nodes, card.list) = (image, [image.Node, outside], [image]);

        // Cloned under the same parent, so that the screen bounds compared below can be equal.
        var copy = card.Clone(outside);
        var copiedImage = copy.Node.Children.Single().Require<Image>();
        Assert.Equal("card (Clone)", copy.Node.Name);
        Assert.Same(copiedImage, copy.image);
        Assert.Equal([copiedImage.Node, outside], copy.nodes);
        Assert.Equal([copiedImage], copy.list);
        // The original's list is unchanged, so the copy has a list of its own.
        Assert.Equal([image], card.list);
        Assert.Same(image.Sprite, copiedImage.Sprite);
        Assert.Equal((image.Node.ScreenBounds, false), (copiedImage.Node.ScreenBounds, copiedImage.Node.Active));
    }

    [Fact]
    public void A_copy_of_a_live_view_begins_a_life_of_its_own()
    {
        var card = Node.Spawn("card").Add<Card>();
        card.Node.Add<Button>().OnClick(() => { });
        card.Node.Add(new Text { Value = "shaped" });
        card.timer = card.After(1, () => { });
        // Draws once, so that the card is copied after its text has been on screen.
        Renderer.Current.Screenshot().Dispose();

        var copy = card.Clone();
        // The original has counted one creation, but the copy is not yet on the stage and starts
        // from 0.
        Assert.Equal((0, false, null), (copy.creations, copy.IsLive, copy.timer));
        Assert.False(copy.Node.Require<Button>().HasHandler);

        // With the original gone, the copy cannot lean on anything that was destroyed with it.
        card.Node.DestroyNow();
        Run.Stage.Attach(copy.Node);
        Renderer.Current.Screenshot().Dispose();
        Assert.Equal((1, true), (copy.creations, copy.IsLive));
    }

    sealed class Card : Component
    {
        public Image? image;
        public Node[] nodes = [];
        public List<Image> list = [];
        public Routine? timer;
        [NotCloned] public int creations;

        protected override void OnCreated() => creations++;
    }
}
