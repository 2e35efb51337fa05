using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// What a window shows around the portrait screen: the backdrop of the landscape behind the board, its sky and land
/// without its features, softened and dimmed to leave the eye on the game; paper hills at dusk while no screen shows a
/// landscape.
/// </summary>
public sealed class Surround : IDisposable
{
    const float ShadowBlur = 0.02f;

    static readonly SKColor[] Sky = [0xFF232C47, 0xFF3B4566, 0xFF5A5573];
    static readonly SKColor Shadow = 0x80101422;

    /// <summary>Back to front. Every length is a share of the screen's height.</summary>
    internal static readonly Ridge[] Ridges =
    [
        new(0xFF434868, Top: 0.60f, Swell: 0.050f, Wavelength: 1.15f),
        new(0xFF363D5B, Top: 0.70f, Swell: 0.045f, Wavelength: 1.50f),
        new(0xFF2B334E, Top: 0.80f, Swell: 0.040f, Wavelength: 1.00f),
        new(0xFF212940, Top: 0.90f, Swell: 0.030f, Wavelength: 1.80f),
    ];

    SKImage? picture;
    (SKSizeI Window, SKRectI Viewport, Sprite? Scene) paintedFor;

    /// <summary>Whether the next drawing paints the surround anew: the window, or the landscape in front, has changed.</summary>
    public bool IsStale(SKSizeI window, SKRectI viewport) =>
        picture == null || paintedFor != (window, viewport, Backdrops.Current.Front);

    /// <summary>Covers the window, and leaves the viewport a plain colour for the scene to be drawn on.</summary>
    public void Draw(SKCanvas canvas, SKSizeI window, SKRectI viewport)
    {
        canvas.Clear(Sky[0]);
        if (viewport.Size == window)
            return;
        if (IsStale(window, viewport))
        {
            picture?.Dispose();
            paintedFor = (window, viewport, Backdrops.Current.Front);
            var scene = paintedFor.Scene?.Pixels(new Vector2(viewport.Width, viewport.Height) / Screen.Size);
            picture = Paint(scene, window, viewport);
        }
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose() => picture?.Dispose();

    static SKImage Paint(SKImage? scene, SKSizeI window, SKRectI viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        if (scene == null)
            Hills(surface.Canvas, window);
        else
            SceneBackdrop.Draw(surface.Canvas, scene, window, viewport);
        Frame(surface.Canvas, window, viewport);
        return surface.Snapshot();
    }

    static void Hills(SKCanvas canvas, SKSizeI window)
    {
        using var gradient =
            SKShader.CreateLinearGradient(default, new(0, window.Height * Ridges[1].Top), Sky, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(sky);
        foreach (var ridge in Ridges)
            ridge.Draw(canvas, window, 0, window.Height, ridge.Color);
    }

    /// <summary>A soft shadow round the viewport, which lifts the game off its surround.</summary>
    static void Frame(SKCanvas canvas, SKSizeI window, SKRectI viewport)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, window.Height * ShadowBlur);
        using var shadow = new SKPaint { Color = Shadow, MaskFilter = blur };
        using var plain = new SKPaint { Color = Sky[0] };
        canvas.DrawRect(viewport, shadow);
        canvas.DrawRect(viewport, plain);
    }
}
