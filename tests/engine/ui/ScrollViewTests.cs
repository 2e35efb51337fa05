/*
 * Checks scrolling by code, finger, wheel and bar. The constructor puts content 5000 high into a
 * window of 1000, which leaves 4000 to scroll. Drag plays a whole gesture frame by frame, and the
 * tests then let time pass and read the content's position. How fast the finger moves and how long
 * it rests before release decide whether a glide follows.
 */
namespace Zanth.Tests;

public sealed class ScrollViewTests : IDisposable
{
    readonly TestRuntime run = new();
    /// <summary>
    /// Hung from the top, the content has y = 0 at the start of the list, and y grows as it scrolls
    /// on, up to 4000.
    /// </summary>
    readonly Node content = new("content") { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top };
    readonly ScrollView view;

    public ScrollViewTests()
    {
        var window = new Node("list") { SizeDelta = new(600, 1000) };
        window.Attach(content).Size = new(600, 5000);
        view = window.Add(new ScrollView { Content = content });
        run.Stage.Attach(window);
        run.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_top_is_1_and_a_change_is_reported_once_on_the_tick()
    {
        var reports = new List<Vector2>();
        view.Scrolled += reports.Add;
        Assert.Equal(new(0, 1), view.NormalisedPosition);
        view.NormalisedPosition = new(0, 0.25f);
        // A quarter from the bottom is 0.75 * 4000 = 3000. The position holds at once, while the
        // report waits for the tick.
        Assert.Equal((3000, 0), (content.Y, reports.Count));
        run.Step(5);
        Assert.Equal([new(0, 0.25f)], reports);
    }

    [Fact]
    public void A_tap_clicks_the_button_beneath_and_a_drag_moves_the_content_instead()
    {
        int clicks = 0;
        content.Add<HitArea>();
        content.Add<Button>().Clicked += () => clicks++;
        // Five pixels still pass as a tap: the button clicks, and the content does not move or it
        // would end at 305.
        Drag(new(0, 5), frames: 1);
        // The long hold lets the speed die away, so the content ends where the finger left it. The
        // 50 sideways have no effect, as the content is no wider than the window.
        Drag(new(50, 300), holdFrames: 30);
        run.Play(1);
        Assert.Equal((1, 0), (clicks, content.X));
        Assert.Equal(300, content.Y, 0.1);
    }

    [Fact]
    public void A_fling_glides_until_a_finger_stops_it()
    {
        Drag(new(0, 300));
        run.Play(0.3);
        // The finger moved 30 pixels a frame and let go at 300, so the rest of the way is glide.
        Assert.InRange(content.Y, 600, 800);

        float caught = content.Y;
        Input.Current.Press(Screen.Centre);
        run.Play(1);
        Assert.Equal(caught, content.Y);
    }

    [Theory]
    [InlineData(true, -200, -100)]
    [InlineData(false, 0, 0)]
    public void Pulled_past_its_end_it_springs_back_or_stays_and_then_rests(bool springs, float least, float most)
    {
        view.Springs = springs;
        Drag(new(0, -400), holdFrames: 5);
        // With springs, a pull of 400 yields only part of that; without them the content does not
        // leave its end.
        Assert.InRange(content.Y, least, most);
        run.Play(1.5);
        Assert.Equal(0, content.Y, 0.05);

        // Presenting is replaced so that any frame drawn while the list rests logs an error.
        run.Runtime.Present = () => Log.Error("A resting list was drawn again.");
        Assert.Equal(0, run.SteadyBytesAllocatedIn(frames: 10));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fling_ends_at_the_end_and_shrunken_content_returns_into_view(bool springs)
    {
        view.Springs = springs;
        view.NormalisedPosition = new(0, 0.2f);
        // Starts from 0.8 * 4000 = 3200 and lets go near 3600 at 100 pixels a frame, which would
        // overshoot the end at 4000.
        Drag(new(0, 400), frames: 4);
        run.Play(2);
        Assert.Equal(4000, content.Y, 0.05);

        content.Height = 300;
        run.Play(2);
        // Content shorter than the window has nowhere to scroll, so it returns to the top.
        Assert.Equal(0, content.Y, 0.05);
    }

    [Fact]
    public void The_wheel_scrolls_by_notches_and_banks_nothing_at_an_end()
    {
        Input.Current.Move(Screen.Centre);
        // The list is already at its top, so these notches must vanish. If kept, they would
        // swallow the two that follow the other way.
        Input.Current.Wheel(new(0, 5));
        run.Step();
        Input.Current.Wheel(new(0, -2));
        run.Play(1);
        Assert.Equal(2 * view.WheelStep, content.Y, 0.1);
    }

    [Fact]
    public void A_bar_shows_the_visible_share_and_scrolls_when_dragged()
    {
        var track = view.Node.Attach(new Node("bar") { SizeDelta = new(20, 1000) });
        track.Add<HitArea>();
        view.BarY = track.Add(new ScrollBar { Handle = track.Attach(new Node("handle")), HidesWhenUnneeded = true });
        Drag(new(0, -400));
        // The handle takes 1000 / 5000 of the track, 200, and has 800 left to travel. A drag of
        // 400 is half of that, and so half of 4000.
        Assert.Equal(2000, content.Y, 0.1);
        Assert.Equal(200, view.BarY.Handle.Height, 0.1);

        content.Height = 900;
        run.Step();
        Assert.False(track.Active);
    }

    void Drag(Vector2 way, int frames = 10, int holdFrames = 0)
    {
        Input.Current.Press(Screen.Centre);
        for (int frame = 1; frame <= frames; frame++)
        {
            // Stepping before each move spreads the way evenly over the frames, which gives the
            // gesture its speed.
            run.Step();
            Input.Current.Move(Screen.Centre + way * frame / frames);
        }
        // Frames without movement let the finger rest; with 0 it is released straight from the
        // last move.
        run.Step(holdFrames);
        Input.Current.Release(Screen.Centre + way);
        run.Step();
    }
}
