using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests.Support;

/// <summary>
/// Draws each frame of a runtime twice: through the window's own paint, over what the last frame left, and whole,
/// afresh; and notes the first frame in which the two pictures differ by a pixel, or in which the window, sent only
/// what the frame says it changed, would show other pixels than the whole drawing.
/// </summary>
public sealed class PatchedScreen : IDisposable
{
    /// <summary>What the window shows beneath a screen that fills it.</summary>
    static readonly SKColor Ground = new(0x23, 0x2C, 0x47);

    readonly Runtime runtime;
    readonly FramePainter painter;
    readonly SKSurface patched, whole, shown;
    readonly SKPixmap patchedPixels, shownPixels;
    readonly SKRectI viewport;
    readonly Action? present;
    bool isFirst = true;

    public PatchedScreen(Runtime runtime, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        this.runtime = runtime;
        viewport = SKRectI.Create(width, height);
        patched = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        whole = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        shown = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        patchedPixels = patched.PeekPixels();
        shownPixels = shown.PeekPixels();
        painter = new FramePainter(runtime);
        present = runtime.Present;
        runtime.Present = Draw;
    }

    public int Frames { get; private set; }

    /// <summary>The share of the pixels that the frames drew anew, over all of them.</summary>
    public double DrawnShare => drawnPixels / ((double)viewport.Width * viewport.Height * Math.Max(Frames, 1));

    /// <summary>The share of the pixels that the last frame drew anew.</summary>
    public double LastShare { get; private set; }

    /// <summary>The share of the pixels that the last frame sent to the window as changed.</summary>
    public double LastSentShare { get; private set; }

    /// <summary>Whether all that changed in the last frame were effects that go on by themselves.</summary>
    public bool LastIsAmbient { get; private set; }

    /// <summary>Null while every frame matched.</summary>
    public string? Mismatch { get; private set; }

    double drawnPixels;

    public void Dispose()
    {
        runtime.Present = present;
        painter.Dispose();
        patchedPixels.Dispose();
        shownPixels.Dispose();
        patched.Dispose();
        whole.Dispose();
        shown.Dispose();
    }

    void Draw()
    {
        present?.Invoke();
        var renderer = Renderer.Current;
        double before = drawnPixels;
        var damage = painter.Paint(patched.Canvas, patchedPixels, viewport.Size, isFresh: isFirst);
        isFirst = false;
        foreach (var tile in damage.Tiles)
            drawnPixels += tile.Width * tile.Height;

        LastShare = (drawnPixels - before) / ((double)viewport.Width * viewport.Height);
        LastIsAmbient = damage.IsAmbient;
        Send(damage);
        whole.Canvas.Clear(Ground);
        renderer.Draw(whole.Canvas, viewport);
        Frames++;
        if (Mismatch == null && Compare(patched) is var (count, box))
            Mismatch = $"Frame {Frames} differs from a whole drawing in {count} pixels within {box}, where {Suspects(box)}.";
        if (Mismatch == null && Compare(shown) is var (sent, missed))
        {
            Mismatch = $"Frame {Frames} as sent to the window differs from a whole drawing in {sent} pixels within {missed},"
                + $" where {Suspects(missed)}.";
        }
    }

    /// <summary>Copies what the frame says it changed to the picture that the window would show.</summary>
    void Send(Damage damage)
    {
        var from = patchedPixels.GetPixelSpan<uint>();
        var to = shownPixels.GetPixelSpan<uint>();
        LastSentShare = 0;
        foreach (var rect in damage.Changed)
        {
            LastSentShare += rect.Width * rect.Height / ((double)viewport.Width * viewport.Height);
            for (int y = rect.Top; y < rect.Bottom; y++)
                from.Slice(y * viewport.Width + rect.Left, rect.Width).CopyTo(to.Slice(y * viewport.Width + rect.Left));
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
            var pixels = SKRect.Create(bounds.Min.X * scale.X, viewport.Height - bounds.Max.Y * scale.Y, bounds.Width * scale.X,
                bounds.Height * scale.Y);
            return pixels.IntersectsWith(box);
        });
        return string.Join(", ", suspects.Select(graphic => $"{graphic.GetType().Name} on {graphic.Node}").TakeLast(6));
    }

    (int, SKRectI)? Compare(SKSurface drawn) => PixelDifference.Between(drawn, whole);
}
