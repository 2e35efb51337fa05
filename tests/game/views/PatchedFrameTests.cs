using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

/// <summary>The window draws only what changed: each such frame must look exactly as one drawn whole.</summary>
public sealed class PatchedFrameTests
{
    /// <summary>
    /// In a window whose last row of tiles is a pixel high. Then the next board rests, and its frames draw on the
    /// whole no more than a fifth of the window, as the figures of rest ask of what it costs against drawing it whole.
    /// </summary>
    [Fact]
    public void A_dialog_a_transition_and_a_level_played_look_as_if_drawn_whole()
    {
        using var game = TestGame.Start(topLevel: 12, coins: 500);
        using var screen = new PatchedScreen(game.Runtime, EndsInAThinTile.Width, EndsInAThinTile.Height);
        game.Play(1);

        OpenAndCloseSettings(game);
        Matches(screen);

        game.Tap("btn_Play").WaitFor<PlayGround>();
        var robot = new Robot(game);
        robot.WaitForBoard();
        game.Tap("btn_Hint").Play(1);
        FindAWordThenWinAndGoOn(game, robot, screen);
        Matches(screen);

        double drawn = ShareDrawnAtRest(game, screen);
        Matches(screen);
        Assert.InRange(drawn, 0, 0.2);
    }

    /// <summary>The screen fills it, and its height is eight tiles and a pixel.</summary>
    static readonly SKSizeI EndsInAThinTile = new(577, 8 * Damage.TileSide + 1);

    /// <summary>Five seconds, in which the board's birds and glints come and go.</summary>
    const int RestingFrames = 300;

    /// <summary>
    /// Under the weather of level 21 and of the daily puzzle, a tile where only the weather moves is copied from what
    /// the last frames drew below it: falls, a dialog, the change of level and of screen must each make that stale. The
    /// window is wider than the screen, and grows a little wider, which moves the screen and keeps its size.
    /// </summary>
    [Fact]
    public void Frames_under_weather_look_as_if_drawn_whole()
    {
        using var game = TestGame.Start(topLevel: 21, coins: 500);
        TestGame.SkipDailyTips();
        using var screen = new PatchedScreen(game.Runtime, Wide.Width, Wide.Height);
        game.Tap("btn_Play").WaitFor<PlayGround>();
        var robot = new Robot(game);
        robot.WaitForBoard();
        game.Play(2);
        robot.FindWord();
        game.Play(1.5);
        Matches(screen);
        screen.Resize(Wide.Width + Widening, Wide.Height);
        game.Play(1);
        Matches(screen);

        OpenAndCloseSettings(game);
        FindAWordThenWinAndGoOn(game, robot, screen);
        game.Tap("btn_Setting").Play(1);
        game.Tap("btn_Home").WaitFor<HomeScreen>();
        game.OpenCalendar();
        game.Play(2);
        game.Tap("btn_Home").WaitFor<HomeScreen>();
        game.Play(1);
        Matches(screen);
    }

    /// <summary>
    /// Two words in a row start the combo's backdrop over the whole screen until the next non-word. A player who stops
    /// then sees only effects that go on by themselves, which the window steps and draws as it does the weather, over
    /// the floor kept under them: were the backdrop a graphic that changed its look at every step, each frame would
    /// draw the whole screen anew at the full rate.
    /// </summary>
    [Fact]
    public void A_combo_at_rest_changes_only_what_goes_on_by_itself()
    {
        using var game = StartACombo();
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(4);
        Assert.True(game.Find<FullScreenAnimEffect>().isPlaying);

        Assert.Equal(0, FramesStirred(game, screen));
        Matches(screen);
    }

    /// <summary>
    /// In a large window the combo's backdrop passes under every tile and button at each step, and all their rounded
    /// corners and faces must fit among the stamps at once: taking each other's places, most were smoothed anew at
    /// every frame. Only the hint's pulse makes a few new ones at each of its steps.
    /// </summary>
    [Fact]
    public void A_combo_at_rest_in_a_large_window_smooths_its_rounds_once()
    {
        using var game = StartACombo();
        using var screen = new PatchedScreen(game.Runtime, Large.Width, Large.Height);
        game.Play(1);
        var renderer = game.Runtime.Single<Renderer>();
        long before = renderer.RoundsSmoothed;
        const int frames = 60;
        game.Step(frames);

        Assert.InRange(renderer.RoundsSmoothed - before, 0, frames / 2);
        Matches(screen);
    }

    static readonly SKSizeI Large = new(972, 1728);

    /// <summary>Two level words in a row start the combo's backdrop on level 22.</summary>
    static TestGame StartACombo()
    {
        var game = TestGame.Start(topLevel: 22, coins: 500);
        TestGame.SkipDailyTips();
        game.Tap("btn_Play").WaitFor<PlayGround>();
        var robot = new Robot(game);
        robot.FindWord();
        game.Play(1);
        robot.FindWord();
        return game;
    }

    /// <summary>
    /// The level's summary covers the board, whose sunshine goes on beneath it: at rest it sends the window nothing, as
    /// none of that shows.
    /// </summary>
    [Fact]
    public void A_summary_over_the_weather_sends_nothing_at_rest()
    {
        using var game = TestGame.Start(topLevel: 22, coins: 500);
        TestGame.SkipDailyTips();
        game.Tap("btn_Play").WaitFor<PlayGround>();
        new Robot(game).WaitForBoard().WinLevel();
        game.PlayUntil(() => game.Shows("ButtonWatchRVForCoin"));
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(4);

        double sent = 0;
        for (int frame = 0; frame < RestingFrames; frame++)
        {
            game.Step();
            sent += screen.LastSentShare;
        }
        Assert.Equal(0, sent);
        Matches(screen);
    }

    /// <summary>
    /// The first level's lesson shows its hand over the word again and again, fading it in and out: the last steps of a
    /// fade change the hand's colour but not a pixel, and are not sent.
    /// </summary>
    [Fact]
    public void The_first_lesson_at_rest_sends_only_what_shows_anew()
    {
        using var game = TestGame.Start();
        new Robot(game).WaitForBoard();
        var teach = game.Find<TeachController>();
        game.PlayUntil(() => teach.SimulatePlaying);
        using var screen = new PatchedScreen(game.Runtime, EndsInAThinTile.Width, EndsInAThinTile.Height);
        game.Play(1);

        int sent = 0;
        for (int frame = 0; frame < RestingFrames; frame++)
        {
            game.Step();
            Assert.False(screen.LastSentNothingNew, $"Frame {frame} of the rest sent only what the window showed.");
            sent += screen.LastSentShare > 0 ? 1 : 0;
        }
        Assert.InRange(sent, 1, RestingFrames);
        Matches(screen);
    }

    /// <summary>
    /// The first lesson's hand glides over the word, its card and the veil: what lies beneath is kept, as under weather,
    /// so that most tiles that the hand crosses are laid back from it, and only the hand is drawn there again.
    /// </summary>
    [Fact]
    public void The_first_lesson_draws_its_hand_over_the_floor_kept_beneath()
    {
        using var game = TestGame.Start();
        new Robot(game).WaitForBoard();
        var teach = game.Find<TeachController>();
        game.PlayUntil(() => teach.SimulatePlaying);
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(1);

        var before = screen.Tiles;
        game.Step(RestingFrames);
        var (drawn, laid) = (screen.Tiles.Drawn - before.Drawn, screen.Tiles.Laid - before.Laid);
        Assert.True(drawn > 0 && laid >= drawn * 3 / 4, $"Of {drawn} tiles drawn, {laid} were laid from the floor.");
        Matches(screen);
    }

    /// <summary>
    /// A video that has played waits for its reward to be claimed, and its large picture sways meanwhile: a pulse that
    /// goes on by itself, which a tween would draw anew at every frame.
    /// </summary>
    [Fact]
    public void A_played_video_sways_as_a_pulse()
    {
        using var game = TestGame.Start(topLevel: 12);
        game.LoadAds();
        AdsManager.ShowRewardVideo(nameof(AdTags.RVShop), _ => { });
        game.PlayUntil(() => game.Shows(SampleAdPanel.ClaimButton));
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(1);

        Assert.Equal(0, FramesStirred(game, screen));
        Matches(screen);
    }

    /// <summary>
    /// While a video that does not come loads, its dialog turns a spinner over the home screen until the dialog gives
    /// up: the spinner goes on by itself, as weather does, rather than stirring the frame at every step.
    /// </summary>
    [Fact]
    public void A_spinner_turns_as_a_pulse_while_a_video_loads()
    {
        using var game = TestGame.Start(topLevel: 12);
        TestGame.SkipDailyTips();
        game.Ads.HasFill = false;
        game.Play(4);
        game.Open<AdsLoadingDialog>(GameViewMgr.AdsLoadingDialog, new Bag { ["tag"] = nameof(AdTags.RVDaily) });
        using var screen = new PatchedScreen(game.Runtime);
        game.Step(LoadingSettles);

        int stirred = 0;
        float slowest = float.PositiveInfinity;
        for (int frame = 0; frame < LoadingFrames; frame++)
        {
            game.Step();
            stirred += screen.LastIsAmbient ? 0 : 1;
            foreach (var pace in Renderer.Current.LastDamage.Paces)
                slowest = pace.Pulse?.Node.Name == "spinner" ? MathF.Min(slowest, pace.PixelsPerSecond) : slowest;
        }
        Assert.True(game.Shows("spinner"));
        Assert.Equal(0, stirred);
        // Its rim, 18 pixels out in a window of half the screen, goes round at 300 degrees a second: some 94 pixels a
        // second at every angle, though its square barely moves its edges as it turns.
        Assert.InRange(slowest, SpinnerRimPace, float.MaxValue);
        Matches(screen);
    }

    /// <summary>The loading dialog gives up after five seconds: it rests for three of them.</summary>
    const int LoadingSettles = 30, LoadingFrames = 180;

    const float SpinnerRimPace = 90;

    /// <summary>
    /// Over the sunshine of the board, a video that has played covers the game, and says so: while its picture sways,
    /// the tiles that it crosses are drawn again, and none for the weather beneath.
    /// </summary>
    [Fact]
    public void A_played_video_over_the_weather_draws_only_where_its_picture_sways()
    {
        using var game = TestGame.Start(topLevel: 21, coins: 500);
        TestGame.SkipDailyTips();
        game.Tap("btn_Play").WaitFor<PlayGround>();
        new Robot(game).WaitForBoard();
        game.LoadAds();
        AdsManager.ShowRewardVideo(nameof(AdTags.RVShop), _ => { });
        game.PlayUntil(() => game.Shows(SampleAdPanel.ClaimButton));
        game.Play(1);
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(1);

        double drawn = ShareDrawnAtRest(game, screen);
        Matches(screen);
        // The picture's turns cross half of the window's tiles; the weather drawn beneath would add a fifth of them.
        Assert.InRange(drawn, 0.3, 0.55);
    }

    /// <summary>
    /// The snow of the daily puzzle falls through the whole window, under the buttons and bars that stand over it: they
    /// are drawn once, and laid again over the snow wherever it passes beneath, rather than drawn again there at each
    /// step. A pale band across the middle of the screen, over the snow, stands for them.
    /// </summary>
    [Fact]
    public void What_stands_over_the_snow_is_laid_over_it_again_not_drawn_again()
    {
        using var game = TestGame.Start(topLevel: 21, coins: 500, now: new DateTime(2026, 12, 31, 12, 0, 0));
        TestGame.SkipDailyTips();
        game.EnterDaily().WaitForBoard();
        Assert.NotNull(game.Find<GameEffect>().effectWeatherParent.Child(nameof(ParticleType.fx_xue)));
        var band = Node.Spawn("band").Sized(Screen.Width, 400).Add(new CountedDraws { Color = Color.White.WithAlpha(0.3f) });
        band.Node.SetParent(game.Find<GameUI>().Node, keepWorldPose: false);
        // The window's own frames alone, which a whole drawing beside them would add to.
        using (var window = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2)))
        using (var pixels = window.PeekPixels())
        using (var painter = new FramePainter(game.Runtime))
        {
            bool isFresh = true;
            game.Runtime.Present = () => isFresh = painter.Paint(window.Canvas, pixels, pixels.Info.Size, isFresh) == null;
            game.Play(2);
            int before = band.Draws;
            game.Step(RestingFrames);
            Assert.Equal(0, band.Draws - before);
            game.Runtime.Present = null;
        }
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(2);
        Matches(screen);
    }

    /// <summary>A plain rectangle that counts the times it is drawn.</summary>
    sealed class CountedDraws : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.Canvas.DrawRect(painter.Rect, painter.Fill(Color));
        }
    }

    /// <summary>Beside the screen of 540 x 960, fifty pixels of surround each side; then five more.</summary>
    static readonly SKSizeI Wide = new(640, 960);

    const int Widening = 10;

    /// <summary>The frames of a rest in which something changed other than what goes on by itself.</summary>
    static int FramesStirred(TestGame game, PatchedScreen screen)
    {
        int stirred = 0;
        for (int frame = 0; frame < RestingFrames; frame++)
        {
            game.Step();
            stirred += screen.LastIsAmbient ? 0 : 1;
        }
        return stirred;
    }

    static void Matches(PatchedScreen screen) => Assert.True(screen.Mismatch == null, screen.Mismatch);

    static void OpenAndCloseSettings(TestGame game)
    {
        game.Tap("btn_Setting").Play(1);
        game.Tap("btn_Close").Play(1);
    }

    /// <summary>A word found falls and is judged; then the level is won and the next one opened.</summary>
    static void FindAWordThenWinAndGoOn(TestGame game, Robot robot, PatchedScreen screen)
    {
        robot.FindWord();
        game.Play(1);
        Matches(screen);
        robot.WinLevel();
        robot.NextLevel();
        game.Play(2);
    }

    /// <summary>The share of the window drawn in a frame, on average over the frames of a rest.</summary>
    static double ShareDrawnAtRest(TestGame game, PatchedScreen screen)
    {
        double drawn = 0;
        for (int frame = 0; frame < RestingFrames; frame++)
        {
            game.Step();
            drawn += screen.LastShare;
        }
        return drawn / RestingFrames;
    }
}
