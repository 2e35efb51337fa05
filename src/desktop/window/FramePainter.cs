using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// The one way a frame of the game reaches a window's canvas, from the damage to the pixels that change: the window
/// draws through it, and so do its checks and the tests. Whether the canvas holds the last frame is the surface's to
/// say; the damage says how each tile is drawn; the paces found on the way are followed here.
/// </summary>
public sealed class FramePainter : IDisposable
{
    readonly Renderer renderer;
    readonly Surround surround = new();
    readonly Action<SKCanvas> ground;
    bool needsWhole = true;
    (SKSizeI Window, SKRectI Viewport) painting;

    public FramePainter(Runtime runtime)
    {
        renderer = runtime.Single<Renderer>();
        ground = canvas => surround.Draw(canvas, painting.Window, painting.Viewport);
    }

    /// <summary>Whether all that changed in the last frame were effects that go on by themselves.</summary>
    public bool IsAmbient { get; private set; }

    /// <summary>Has the next frame drawn whole, as after the desktop may have lost what the window showed.</summary>
    public void AskForWhole() => needsWhole = true;

    /// <summary>
    /// Draws what changed over what the canvas kept of the last frame, and the whole window when the canvas
    /// <paramref name="isFresh"/>, when asked, or when the surround changes.
    /// </summary>
    public Damage Paint(SKCanvas canvas, SKPixmap? pixels, SKSizeI size, bool isFresh)
    {
        var viewport = Viewport.In(size);
        // The bands beside the screen follow the landscape in front, and a new one repaints them in a whole frame.
        bool isSurroundStale = viewport.Size != size && surround.IsStale(size, viewport);
        painting = (size, viewport);
        var damage = renderer.Paint(canvas, pixels, viewport, holdsLast: !(isFresh || needsWhole || isSurroundStale), ground);
        needsWhole = false;
        IsAmbient = damage.IsAmbient;
        foreach (var pace in damage.Paces)
            pace.Follow();
        return damage;
    }

    public void Dispose() => surround.Dispose();
}
