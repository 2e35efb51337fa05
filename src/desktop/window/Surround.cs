using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>What a window shows around the portrait screen: paper hills at dusk, dim enough to leave the eye on the game.</summary>
sealed class Surround : IDisposable
{
    const float ShadowBlur = 0.02f;
    const int RidgePoints = 96;

    static readonly SKColor[] Sky = [0xFF232C47, 0xFF3B4566, 0xFF5A5573];
    static readonly SKColor Shadow = 0x80101422;

    // Back to front. Every length is a share of the window's height.
    static readonly Ridge[] Ridges =
    [
        new(0xFF434868, Top: 0.60f, Swell: 0.050f, Wavelength: 1.15f),
        new(0xFF363D5B, Top: 0.70f, Swell: 0.045f, Wavelength: 1.50f),
        new(0xFF2B334E, Top: 0.80f, Swell: 0.040f, Wavelength: 1.00f),
        new(0xFF212940, Top: 0.90f, Swell: 0.030f, Wavelength: 1.80f),
    ];

    SKImage? picture;

    /// <summary>Covers the window, and leaves the viewport a plain colour for the scene to be drawn on.</summary>
    public void Draw(SKCanvas canvas, SKSizeI window, SKRectI viewport)
    {
        canvas.Clear(Sky[0]);
        if (viewport.Size == window)
            return;
        if (picture == null || picture.Width != window.Width || picture.Height != window.Height)
        {
            picture?.Dispose();
            picture = Paint(window, viewport);
        }
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose() => picture?.Dispose();

    static SKImage Paint(SKSizeI window, SKRectI viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        var canvas = surface.Canvas;
        using var gradient = SKShader.CreateLinearGradient(default, new(0, window.Height * Ridges[1].Top), Sky, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(sky);

        foreach (var ridge in Ridges)
            ridge.Draw(canvas, window);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, window.Height * ShadowBlur);
        using var shadow = new SKPaint { Color = Shadow, MaskFilter = blur };
        using var plain = new SKPaint { Color = Sky[0] };
        canvas.DrawRect(viewport, shadow);
        canvas.DrawRect(viewport, plain);
        return surface.Snapshot();
    }

    readonly record struct Ridge(SKColor Color, float Top, float Swell, float Wavelength)
    {
        public void Draw(SKCanvas canvas, SKSizeI window)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(0, window.Height);
            for (int i = 0; i <= RidgePoints; i++)
            {
                float x = (float)window.Width * i / RidgePoints;
                float turns = x / window.Height / Wavelength + Wavelength;
                outline.LineTo(x, window.Height * (Top + Swell * float.SinPi(2 * turns)));
            }
            outline.LineTo(window.Width, window.Height);

            using var path = outline.Detach();
            using var paint = new SKPaint { Color = Color, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }
    }
}
