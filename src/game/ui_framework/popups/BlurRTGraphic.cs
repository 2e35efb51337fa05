using SkiaSharp;

namespace Moxlen.UI;

/// <summary>A small picture of the screen that is blurred by one pass a frame.</summary>
public class BlurRTGraphic : Graphic
{
    /// <summary>A radius of this much would be an offset as long as the texture.</summary>
    const float RadiusScale = 300;

    /// <summary>Each pass reaches this many times as far as the one before.</summary>
    const float Growth = 3;

    /// <summary>The widest offset is only about two pixels, so the kernel is this many offsets wide.</summary>
    const float KernelWidth = 4;

    /// <summary>A narrower kernel, in pixels, changes nothing that can be seen.</summary>
    const float LeastKernel = 0.25f;

    public Vector2 m_TextureSize = new(540, 960);

    /// <summary>The part of the texture that is drawn, in fractions from the bottom left.</summary>
    public Rect m_UVRect = new(0, 0, 1, 1);
    public int iterations = 15;
    public float radius = 0.6f;

    Routine? blurring;

    [field: NotCloned]
    public SKImage? mainTexture
    {
        get;
        private set
        {
            field?.Dispose();
            SetLook(ref field, value);
        }
    }

    /// <summary>Takes a sharp picture of the screen, without this graphic and one other subtree, and shows it.</summary>
    public void CaptureTexture(Node? without = null)
    {
        Enabled = false;
        // At full zoom a capture hands out its own pixels, which become ours to dispose.
        mainTexture = Renderer.Current.Capture((int)m_TextureSize.X, (int)m_TextureSize.Y, without: without).Pixels(Vector2.One);
        Enabled = true;
    }

    /// <summary>Starts to blur the picture.</summary>
    public void ZoomOut()
    {
        blurring?.Stop();
        blurring = Run(AnimBlurIn());
    }

    protected override void Draw(Painter painter)
    {
        if (mainTexture is not { } texture)
            return;
        var size = new Vector2(texture.Width, texture.Height);
        var part = Painter.Flipped(new Rect((m_UVRect.Min - Vector2.UnitY) * size, m_UVRect.Size * size));
        painter.Canvas.DrawImage(texture, part, painter.Rect, Painter.Smooth, painter.Tint(Color));
    }

    protected override void OnDestroyed() => mainTexture = null;

    IEnumerator<Wait> AnimBlurIn()
    {
        for (int pass = 0; pass < iterations; pass++)
        {
            yield return Wait.Frame;
            float offset = radius / RadiusScale * float.Pow(Growth, pass + 1 - iterations);
            Blur(KernelWidth * offset * Math.Max(m_TextureSize.X, m_TextureSize.Y));
        }
    }

    // A pass blurs along its offset and then across it. With a Gaussian kernel that is one round blur, whatever the angle.
    void Blur(float kernel)
    {
        if (kernel < LeastKernel || mainTexture == null)
            return;
        using var surface = SKSurface.Create(mainTexture.Info);
        surface.Canvas.DrawImage(mainTexture, 0, 0, SKSamplingOptions.Default);
        Renderer.Blur(surface, new Vector2(kernel));
        mainTexture = surface.Snapshot();
    }
}
