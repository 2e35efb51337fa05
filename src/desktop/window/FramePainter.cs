using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// The one way a frame of the game reaches a window's canvas, from the damage to the pixels that change: the window
/// draws through it, and so do its checks and the tests. Whether the canvas holds the last frame is the surface's to
/// say, and whether the frame is drawn whole is decided here alone; the damage says how each other tile is drawn; the
/// paces found on the way are followed here.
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
    /// Draws what changed over what the canvas kept of the last frame, or the whole window where <see cref="IsWhole"/>
    /// says so.
    /// </summary>
    public Damage Paint(SKCanvas canvas, SKPixmap? pixels, SKSizeI size, bool isFresh)
    {
        var viewport = Viewport.In(size);
        bool isWhole = IsWhole(size, viewport, isFresh);
        painting = (size, viewport);
        var damage = renderer.Paint(canvas, pixels, viewport, holdsLast: !isWhole, ground);
        needsWhole = false;
        IsAmbient = damage.IsAmbient;
        foreach (var pace in damage.Paces)
            pace.Follow();
        return damage;
    }

    /// <summary>
    /// The one place that decides whether a frame is drawn whole, which the damage then records: when the canvas holds
    /// nothing of the last frame, as the surface says of a new or resized one; when the loop asked, as after the desktop
    /// may have lost what the window showed; when the screen moved in the window or changed its size; when the bands
    /// beside the screen must follow a new landscape in front; and, as a measure, when the damage is not kept.
    /// </summary>
    bool IsWhole(SKSizeI size, SKRectI viewport, bool isFresh) =>
        isFresh || needsWhole || viewport != painting.Viewport || !renderer.KeepsDamage
        || viewport.Size != size && surround.IsStale(size, viewport);

    public void Dispose() => surround.Dispose();
}
