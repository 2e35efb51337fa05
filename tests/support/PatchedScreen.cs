using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests.Support;

/// <summary>
/// Draws each frame of a runtime twice: through the window's own paint, over what the last frame left, and whole,
/// afresh, by a renderer of its own that shares nothing with the window's: neither its damage, nor its round stamps,
/// nor the pictures scaled to the window. It notes the first frame in which the two pictures differ by a pixel, or in
/// which the window, sent only what the frame says it changed, would show other pixels than the whole drawing. The
/// window may be of another shape than the screen, which then lies in its middle, on the surround.
/// </summary>
public sealed class PatchedScreen : IDisposable
{
    readonly Runtime runtime;
    readonly FramePainter painter;
    readonly Surround surround = new();
    readonly PicturesApart pictures = new();
    readonly Action? present;
    SKSurface patched = null!, whole = null!, shown = null!;
    SKPixmap patchedPixels = null!, shownPixels = null!;
    SKSizeI window;
    SKRectI viewport;
    bool isFresh = true;

    public PatchedScreen(Runtime runtime, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        this.runtime = runtime;
        Resize(width, height);
        painter = new FramePainter(runtime);
        present = runtime.Present;
        runtime.Present = Draw;
    }

    /// <summary>As a window resized: the next frame, which it asks for, is drawn on pixels that hold nothing.</summary>
    public void Resize(int width, int height)
    {
        runtime.NeedsDraw = true;
        DisposePixels();
        window = new SKSizeI(width, height);
        viewport = Viewport.In(window);
        patched = MakeSurface();
        whole = MakeSurface();
        shown = MakeSurface();
        patchedPixels = patched.PeekPixels();
        shownPixels = shown.PeekPixels();
        isFresh = true;
    }

    public int Frames { get; private set; }

    /// <summary>The size of the window that it draws, in which the screen lies in the middle.</summary>
    public SKSizeI Window => window;

    /// <summary>The share of the pixels that the frames drew anew, over all of them.</summary>
    public double DrawnShare => drawnPixels / ((double)viewport.Width * viewport.Height * Math.Max(Frames, 1));

    /// <summary>The share of the pixels that the last frame drew anew.</summary>
    public double LastShare { get; private set; }

    /// <summary>The share of the window's pixels that the last frame sent to it as changed.</summary>
    public double LastSentShare { get; private set; }

    /// <summary>Whether the last frame sent the window pixels, all of which it showed already.</summary>
    public bool LastSentNothingNew { get; private set; }

    /// <summary>Whether all that changed in the last frame were effects that go on by themselves.</summary>
    public bool LastIsAmbient { get; private set; }

    /// <summary>The tiles that the frames drew anew, and those of them laid back from the floor kept under the effects.</summary>
    public (long Drawn, long Laid) Tiles => (tilesDrawn, tilesLaid);

    long tilesDrawn, tilesLaid;

    /// <summary>Null while every frame matched.</summary>
    public string? Mismatch { get; private set; }

    double drawnPixels;

    public void Dispose()
    {
        runtime.Present = present;
        painter.Dispose();
        surround.Dispose();
        pictures.Dispose();
        DisposePixels();
    }

    SKSurface MakeSurface() =>
        SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    void DisposePixels()
    {
        patchedPixels?.Dispose();
        shownPixels?.Dispose();
        patched?.Dispose();
        whole?.Dispose();
        shown?.Dispose();
    }

    void Draw()
    {
        present?.Invoke();
        double before = drawnPixels;
        var renderer = runtime.Single<Renderer>();
        long laid = renderer.FloorsLaid;
        var damage = painter.Paint(patched.Canvas, patchedPixels, window, isFresh);
        tilesLaid += renderer.FloorsLaid - laid;
        tilesDrawn += damage.Tiles.Length;
        isFresh = false;
        foreach (var tile in damage.Tiles)
            drawnPixels += tile.Width * tile.Height;

        LastShare = (drawnPixels - before) / ((double)viewport.Width * viewport.Height);
        LastIsAmbient = damage.IsAmbient;
        Send(damage);
        DrawWhole();
        Frames++;
        if (Mismatch == null && Compare(patched) is var (count, box))
            Mismatch = $"Frame {Frames} differs from a whole drawing in {count} pixels within {box}, where {Suspects(box)}.";
        if (Mismatch == null && Compare(shown) is var (sent, missed))
        {
            Mismatch = $"Frame {Frames} as sent to the window differs from a whole drawing in {sent} pixels within {missed},"
                + $" where {Suspects(missed)}.";
        }
    }

    /// <summary>
    /// The frame as a fresh renderer draws it on the surround: one kept from frame to frame would keep what it drew
    /// from the window's frames before, as a stamp or a picture that a wrong key finds, and show it alike.
    /// </summary>
    void DrawWhole()
    {
        surround.Draw(whole.Canvas, window, viewport);
        using var renderer = new Renderer(pictures);
        using var pixels = whole.PeekPixels();
        renderer.Draw(whole.Canvas, viewport, pixels);
    }

    /// <summary>Copies what the frame says it changed to the picture that the window would show.</summary>
    void Send(Damage damage)
    {
        var from = patchedPixels.GetPixelSpan<uint>();
        var to = shownPixels.GetPixelSpan<uint>();
        LastSentShare = 0;
        LastSentNothingNew = !damage.Changed.IsEmpty;
        // A whole frame sends all of the window, surround and all.
        var sent = damage.IsWhole ? [SKRectI.Create(window)] : damage.Changed;
        foreach (var rect in sent)
        {
            LastSentShare += rect.Width * rect.Height / ((double)window.Width * window.Height);
            for (int y = rect.Top; y < rect.Bottom; y++)
            {
                var row = from.Slice(y * window.Width + rect.Left, rect.Width);
                var into = to.Slice(y * window.Width + rect.Left);
                LastSentNothingNew &= row.SequenceEqual(into[..rect.Width]);
                row.CopyTo(into);
            }
        }
    }

    /// <summary>The graphics that were drawn over the pixels that differ.</summary>
    string Suspects(SKRectI box)
    {
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var suspects =
            runtime.Stage.AllBelow<Graphic>().Where(graphic => graphic.IsLive && graphic.Node.IsActiveInTree).Where(graphic =>
        {
            var bounds = graphic.Node.ScreenBounds;
            var pixels = SKRect.Create(viewport.Left + bounds.Min.X * scale.X, viewport.Bottom - bounds.Max.Y * scale.Y,
                bounds.Width * scale.X, bounds.Height * scale.Y);
            return pixels.IntersectsWith(box);
        });
        return string.Join(", ", suspects.Select(graphic => $"{graphic.GetType().Name} on {graphic.Node}").TakeLast(6));
    }

    (int, SKRectI)? Compare(SKSurface drawn) => PixelDifference.Between(drawn, whole);
}
