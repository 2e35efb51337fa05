/*
 * Checks the help menu and its how-to-play pages: turning pages by swipe and button, playing and
 * drawing only the film in view, and handing focus between dialogs and screen. The tests share one
 * bare game per case, which Dispose ends. Two of them also run a PatchedScreen beside the game and
 * require that it reports no mismatch, so savings in drawing may not change the picture. The last
 * test builds a small centring pager by hand instead of opening a dialog.
 */
namespace Zanth.Tests;

public sealed class HelpTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    IEnumerable<string> OpenDialogs => game.Views.Dialogs.Select(dialog => dialog.Node.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-61, 2)]
    [InlineData(-60, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 0)]
    [InlineData(-530, 2)]
    public void A_swipe_beyond_60_units_turns_exactly_one_page(float travel, int page)
    {
        var pager = game.Open<HowToPlayDialog>(GameViewMgr.HowToPlayNormalDialog).slideView;
        // Starts from the middle, page 1, so that a swipe can turn either way: -61 leads to page
        // 2, 61 back to page 0, and 60 in either direction stays.
        game.Tap("Btn_Right").Play(1);

        var start = pager.Node.ScreenBounds.Centre;
        game.Swipe(start, start + new Vector2(travel, 0)).Play(1);
        Assert.Equal(page, pager.CurrIndex);
        // The index alone could change while the page hangs between two places, so its centre must
        // also have come to rest where the swipe began.
        Assert.Equal(start.X, pager.items[page].ScreenBounds.Centre.X, tolerance: 0.1);
    }

    [Theory]
    [InlineData(GameViewMgr.HowToPlayNormalDialog)]
    [InlineData(GameViewMgr.HowToPlayDailyDialog)]
    [InlineData(GameViewMgr.HowToPlayOtherDialog)]
    public void The_buttons_go_through_the_pages_and_only_the_page_in_view_plays(string dialog)
    {
        var pager = game.Open<HowToPlayDialog>(dialog).slideView;
        foreach (var (index, page) in pager.items.Index())
        {
            // The dialog opens on the first page, so only the later ones need a tap. No further
            // play follows it: the films must have changed over by the time the tap returns.
            if (index > 0)
                game.Tap("Btn_Right");
            var playing = Assert.Single(pager.Node.AllBelow<Animator>(), animator => animator.Enabled);
            Assert.True(playing.Node.IsWithin(page));
            Assert.Equal($"Ani_jiaocheng_0{index + 1}", playing.State);
            // Left is dead on the first page and right on the last, so the pager does not wrap
            // around.
            Assert.Equal((index > 0, page != pager.items[^1]), (pager.leftBtn!.Interactable, pager.rightBtn!.Interactable));
        }
    }

    /// <summary>
    /// The films of the pages out of view lie wholly outside the pager's mask: gathered, their graphics would cost every
    /// frame in which the page in view moves, with nothing to show.
    /// </summary>
    [Theory]
    [InlineData(GameViewMgr.HowToPlayNormalDialog)]
    [InlineData(GameViewMgr.HowToPlayDailyDialog)]
    [InlineData(GameViewMgr.HowToPlayOtherDialog)]
    public void Only_the_film_of_the_page_in_view_is_gathered_for_drawing(string dialog)
    {
        using var screen = new PatchedScreen(game.Runtime);
        var renderer = game.Runtime.Single<Renderer>();
        var pager = game.Open<HowToPlayDialog>(dialog).slideView;
        foreach (var (index, page) in pager.items.Index())
        {
            if (index > 0)
                game.Tap("Btn_Right");
            game.Play(1);
            int live = game.Stage.AllBelow<Graphic>().Count(graphic => graphic.IsLive);
            int outOfView = pager.items.Where(other => other != page).Sum(FilmOf);
            // Without a live graphic in the film in view the count below could agree while nothing
            // was being played.
            Assert.True(FilmOf(page) > 0);
            // What is gathered must equal all live graphics on the stage less those in the films
            // of the other pages; the rest of those pages still counts.
            Assert.Equal(live - outOfView, renderer.GraphicsGathered);
        }
        Assert.True(screen.Mismatch == null, screen.Mismatch);

        // Sums over the children of the demo node, so a graphic on that node itself is not taken
        // for part of the film.
        static int FilmOf(Node page) =>
            page.Child("demo")!.Children.Sum(part => part.AllBelow<Graphic>().Count(graphic => graphic.IsLive));
    }

    /// <summary>
    /// The hand of a film glides over the page, the dialog and the screen beneath: where only it moves, what lies under
    /// it is laid back as it was kept, and only the hand is drawn again. What it presses changes and is drawn anew: in the
    /// last film, the tiles beneath it move most of the time.
    /// </summary>
    [Theory]
    [InlineData(GameViewMgr.HowToPlayNormalDialog, 0.3)]
    [InlineData(GameViewMgr.HowToPlayDailyDialog, 0.4)]
    [InlineData(GameViewMgr.HowToPlayOtherDialog, 0.08)]
    public void A_film_draws_its_hand_over_the_floor_kept_beneath(string dialog, double leastLaid)
    {
        using var screen = new PatchedScreen(game.Runtime);
        game.Open<HowToPlayDialog>(dialog);
        // Both counters keep running, so the opening second is played first and then subtracted,
        // leaving just the five seconds of film.
        game.Play(1);
        var before = screen.Tiles;
        game.Play(5);
        var (drawn, laid) = (screen.Tiles.Drawn - before.Drawn, screen.Tiles.Laid - before.Laid);
        // Laid tiles are measured as a share of those drawn: with 0.3, 1000 drawn tiles need at
        // least 300 laid. Requiring some drawing keeps a standing film from passing with 0 of 0.
        Assert.True(drawn > 0 && laid >= drawn * leastLaid, $"Of {drawn} tiles drawn, {laid} were laid from the floor.");
        Assert.True(screen.Mismatch == null, screen.Mismatch);
    }

    [Fact]
    public void The_menu_and_its_pages_take_turns_and_give_the_focus_back_in_the_end()
    {
        game.Open<HelpDialog>(GameViewMgr.HelpDialog);
        game.DoubleTap("ButtonDaily").Play(1);
        // The menu is gone while its page is open, and the double tap has opened that page only
        // once. Closing the page brings the menu back, and the screen gets its focus only after
        // the menu closes too.
        Assert.Equal([GameViewMgr.HowToPlayDailyDialog], OpenDialogs);
        game.DoubleTap("btn_Close").Play(1);
        Assert.Equal([GameViewMgr.HelpDialog], OpenDialogs);
        Assert.False(game.Views.CurrentScreen!.IsFocused);
        game.Tap("btn_Close").Play(1);
        Assert.Empty(OpenDialogs);
        Assert.True(game.Views.CurrentScreen.IsFocused);
    }

    [Theory]
    [InlineData(GameViewMgr.HowToPlayDailyDialog, "DailySummaryDialog")]
    [InlineData(GameViewMgr.HowToPlayOtherDialog, "ExtraWordCollectionDialog")]
    public void Pages_from_the_calendar_or_the_bonus_words_do_not_lead_to_the_menu(string dialog, string from)
    {
        // The bag names where the page was opened from; with either of these origins, closing it
        // must leave no dialog, where a page opened from the menu returns there.
        game.Open<HowToPlayDialog>(dialog, new Bag { [TransmitKeyValue.KEY_FROM] = from });
        game.Tap("btn_Close").Play(1);
        Assert.Empty(OpenDialogs);
    }

    [Theory]
    [InlineData(-22, 0, "Swipe a word")]
    [InlineData(-25, 1, "Four directions")]
    [InlineData(300, 0, "Swipe a word")]
    public void The_centring_pager_leaves_a_page_after_a_34th_of_the_way(float travel, int page, string title)
    {
        // Pages are 800 wide, and 800 / 34 is about 23.5: a swipe of 22 falls back and one of 25
        // turns the page. The swipe of 300 goes backwards from page 0, where there is nothing to
        // turn to.
        var pages = Enumerable.Range(0, 3).Select(index => Ui.Make<P_ScrollCenterItemInfo>($"{index}").Sized(800)).ToList();
        var content = Ui.Row(0, pages).Node;
        var captions = new PageIconsAndText { TextTpye = "instruction_normal_", Title = Ui.Label(), Contenet = Ui.Label() };
        var pager = new P_ScrollCenterOnItem { Content = content };
        var centre = game.Stage.Attach(Ui.Box().Sized(800).With(content).Having(captions, pager)).ScreenBounds.Centre;

        game.Swipe(centre, centre + new Vector2(travel, 0), frames: 1).Play(1);
        // The caption must agree with the page the pager settled on, also when the swipe fell
        // back.
        Assert.Equal((page, title), (pager.GetCurrIndex(), captions.Title.Value));
        Assert.Equal(centre.X, pages[page].Node.ScreenBounds.Centre.X, tolerance: 0.1);
    }
}
