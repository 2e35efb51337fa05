using System.Runtime.CompilerServices;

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
        Run.Step();
        Run.Step(3);

        Assert.True(screen.Mismatch == null, screen.Mismatch);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(closed.IsAlive);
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
