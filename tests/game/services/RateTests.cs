/*
 * Tests the rating dialog, from the moment a finished level brings it up to the browser opening
 * the store. Most tests open the dialog directly through Prompt, while the first one reaches it by
 * finishing a level named in the features. Stars are chosen by tap or drag, then the OK button
 * acts on the number lit. Results are read from the recorded browser addresses, the log and the
 * state kept by EventDataMgr.
 */
using Moxlen.App;
using Moxlen.UIPackage;

namespace Zanth.Tests;

public sealed class RateTests
{
    const string Store = "https://store.example/";

    /// <summary>What the tracker logs for a rating, since the shipped game starts no analytics.</summary>
    const string NoAnalytics = "The analytics service has not been started.";

    [Fact]
    public void A_listed_level_prompts_once()
    {
        using var game =
            TestGame.Start(topLevel: 12, arrange: TestGame.Features("""{"rate_in_game":{"show_level_array":[12]}}"""));
        var messages = new MessageLog(GameEventType.Msg_OnPopSthToHideElements, GameEventType.Msg_OnHideSthToShowElements);

        // Level 12 is finished twice in the same game. The prompt comes up on the first pass and
        // stays away on the second, which is why each message name appears once in the list after
        // the loop.
        foreach (bool isDue in (bool[])[true, false])
        {
            Playing.Load(12);
            game.OpenSummary();
            game.Tap("ButtonNextLevel").Play(1);
            Assert.Equal(isDue, game.Shows<InAppRateDialog>());
            if (isDue)
                game.Tap("btn_Close");
            game.WaitUntilGone<LevelSummaryDialog>();
        }

        Assert.Equal(["msg_on_pop_rate_in_app", "msg_on_rate_in_app_over"], messages.Names);
        // Closing the dialog does not count as a finished rating, so this flag is not what kept
        // the second prompt away.
        Assert.False(EventDataMgr.IsRateFinished());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OK_ends_all_prompts_and_only_five_stars_open_the_store(int stars, bool opens)
    {
        using var game = Prompt();
        Settings.Set(RateReview.GoogleStoreSetting, Store);
        if (stars > 0)
            game.Tap($"star{stars}");

        // The store opens with a delay: nothing has opened after 0.2 seconds, and the address is
        // there 0.15 seconds later. The double tap shows that a second press opens no second page.
        game.DoubleTap("btn_OK").Play(0.2);
        Assert.Empty(game.Browser.Opened);
        game.Play(0.15);

        Assert.Equal(opens ? [Store + "store/apps/details?id=com.moxlen.zanth"] : [], game.Browser.Opened);
        // IgnoreErrors returns how many errors it matched. With no star lit nothing is sent to the
        // tracker, so the count is 0, yet the prompts still end.
        Assert.Equal(stars > 0 ? 1 : 0, game.IgnoreErrors(NoAnalytics));
        Assert.True(EventDataMgr.IsRateFinished());
        Assert.False(game.Shows<InAppRateDialog>());
    }

    [Fact]
    public void Without_a_store_address_the_player_is_told()
    {
        using var game = Prompt().TapThrough("star5", "btn_OK");
        game.Play(0.5);

        Assert.Empty(game.Browser.Opened);
        game.ExpectError(NoAnalytics);
        Assert.Contains("The store cannot be opened from this version of the game.", game.Texts());
    }

    [Fact]
    public void A_drag_lights_the_stars_up_to_the_finger()
    {
        using var game = Prompt();
        var row = game.Find<StarCompontent>();
        Assert.False(game.Find<RateSureButton>().IsEnable);

        game.Drag(Star(1), Star(4));
        Assert.Equal(4, row.CurLightStar);
        // The finger is still down after the drag. Going back to star 2 lowers the count from 4 to
        // 2, and a point 300 above star 5 is off the row, so it leaves the 2 standing.
        game.MoveTo(Star(2)).MoveTo(Star(5) + new Vector2(0, 300)).Release();

        Assert.Equal(2, row.CurLightStar);
        Assert.True(game.Find<RateSureButton>().IsEnable);

        Vector2 Star(int number) => game.Find($"star{number}").ScreenBounds.Centre;
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void With_confirmation_panels_OK_only_shows_the_next_one(int stars, bool isForStore)
    {
        using var game = Prompt();
        Settings.Set(RateReview.GoogleStoreSetting, Store);
        var ok = game.Find<RateSureButton>();
        // Removing the listeners first leaves the button's own handling of the press as the thing
        // under test.
        ok.RemoveAllListener();
        (ok.IsHasTwoConfirmationTip, ok.GotoRatePoint, ok.FeedbackPoint) = (true, Ui.Box().Hidden(), Ui.Box().Hidden());

        game.TapThrough($"star{stars}", "btn_OK");

        // Five stars bring up GotoRatePoint and three bring up FeedbackPoint. The browser stays
        // unused because the press stops at the panel.
        Assert.Equal((isForStore, !isForStore), (ok.GotoRatePoint.Active, ok.FeedbackPoint.Active));
        Assert.Empty(game.Browser.Opened);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame Prompt()
    {
        var game = TestGame.Start(topLevel: 12);
        game.Open<InAppRateDialog>(GameViewMgr.InAppRateDialog);
        return game;
    }
}
