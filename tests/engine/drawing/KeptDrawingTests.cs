using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zanth.Tests;

/// <summary>What the drawing keeps from one frame to the next holds what the frames show, and no more.</summary>
public sealed class KeptDrawingTests : EngineTest
{
    /// <summary>
    /// A screen with pictures, a mask and particles is closed, a frame erases it, and the game rests: nothing that the
    /// drawing keeps may hold the closed tree.
    /// </summary>
    [Fact]
    public void A_closed_screen_is_let_go_once_a_frame_has_erased_it()
    {
        using var screen = new PatchedScreen(Run.Runtime);
        var closed = OpenScreen();
        Run.Step(3);

        Close(closed);
        Run.Step(3);
        // The game rests: nothing changes, and no frame is drawn.
        int frames = screen.Frames;
        Run.Step(3);
        Assert.Equal(frames, screen.Frames);

        Assert.True(screen.Mismatch == null, screen.Mismatch);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(closed.IsAlive);
    }

    public static TheoryData<string> ClipChanges => [.. ClipChange.Keys];

    static readonly Dictionary<string, Action<Mask>[]> ClipChange = new()
    {
        ["corners rounded more"] = [mask => mask.CornerRadius = 110],
        ["grown by a hair"] = [mask => mask.Node.Width += 0.2f],
        ["rounded more and back"] = [mask => mask.CornerRadius = 110, mask => mask.CornerRadius = 20],
    };

    /// <summary>
    /// A mask that cuts otherwise within the same box, over the same graphics, is a change that the frame must draw,
    /// and so is its return to how it cut two frames before.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClipChanges))]
    public void A_clip_that_cuts_otherwise_in_the_same_box_is_drawn_anew(string change)
    {
        Node.Spawn("backdrop").Sized(1080, 1920).Add(new Image { Color = new Color(0.1f, 0.2f, 0.3f) });
        var mask = Node.Spawn("window").Sized(240.1f, 240.1f).At(10.3f, -300).Add(new Mask { CornerRadius = 20 });
        Node.Spawn("clipped").Sized(500).Add(new Image { Color = new Color(1, 0.5f, 0) }).Node.SetParent(mask.Node);
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(2);

        foreach (var step in ClipChange[change])
        {
            int frames = screen.Frames;
            step(mask);
            Run.Step();
            Assert.Equal(frames + 1, screen.Frames);
            Assert.True(screen.Mismatch == null, screen.Mismatch);
            Assert.InRange(screen.LastShare, 0.0001, 0.5);
        }
    }

    /// <summary>
    /// A round button is copied from a kept picture of it, whose place a new shape takes once the button has not been
    /// drawn for a while. A recording of a frame holds the pictures that it copies, which must show the same shapes
    /// when it is played after the places were taken, however many.
    /// </summary>
    [Fact]
    public void A_recorded_frame_keeps_its_round_shapes_after_their_places_are_taken()
    {
        var viewport = SKRectI.Create(540, 960);
        // Some 150 window pixels across, among the largest shapes that are kept, which have the fewest places.
        var button = Node.Spawn("button").Sized(300).Add(new Shape { Color = new Color(0, 0, 1), CornerRadius = Shape.Round });
        Run.Step();
        using var recorder = new SKPictureRecorder();
        Renderer.Current.Draw(recorder.BeginRecording(viewport), viewport);
        using var recording = recorder.EndRecording();
        using var before = Played(recording, viewport);

        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        for (int shade = 1; shade <= 16; shade++)
        {
            button.Color = new Color(shade / 16f, 0.5f, 0);
            Renderer.Current.Draw(surface.Canvas, viewport);
        }
        using var after = Played(recording, viewport);

        Assert.Equal(before.Bytes, after.Bytes);
        Assert.Contains(before.Pixels, pixel => pixel == SKColors.Blue);
    }

    static SKBitmap Played(SKPicture recording, SKRectI viewport)
    {
        var played = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(played);
        canvas.Clear(SKColors.Black);
        canvas.DrawPicture(recording);
        return played;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference OpenScreen()
    {
        var root = Node.Spawn("screen").Sized(1080, 1920);
        Node.Spawn("card").Sized(600, 400).At(0, 300).Add(new Image { Color = new Color(0, 0, 1) }).Node.SetParent(root);
        var window = Node.Spawn("window").Sized(300).At(0, -300).Add(new Mask { CornerRadius = 30 }).Node;
        window.SetParent(root);
        Node.Spawn("clipped").Sized(400).Add(new Image { Color = new Color(1, 0, 0) }).Node.SetParent(window);
        Node.Spawn("words").Sized(500, 80).Add(new Text { Value = "Closed", Shadow = Color.Black }).Node.SetParent(root);
        Node.Spawn("sparks").Add(new Emitter { Loops = true, Rate = 20, Life = 3, Speed = 150 }).Node.SetParent(root);
        return new WeakReference(root);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Close(WeakReference screen) => ((Node)screen.Target!).Destroy();
}
