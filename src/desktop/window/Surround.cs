using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// What a window shows around the portrait screen: the landscape behind the board, mirrored outwards, softened and
/// dimmed to leave the eye on the game; paper hills at dusk while no screen shows a landscape.
/// </summary>
public sealed class Surround : IDisposable
{
    const float ShadowBlur = 0.02f;
    const int RidgePoints = 96;

    /// <summary>The landscape's extension is painted at this fraction of the window's pixels, which its blur hides.</summary>
    const int Coarseness = 4;

    /// <summary>The blur of the extension, as a share of the window's height.</summary>
    const float Softness = 0.012f;

    const float Greying = 0.3f;
    const float Dimming = 0.7f;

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
            picture = scene == null ? Hills(window, viewport) : Extension(scene, window, viewport);
        }
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose() => picture?.Dispose();

    static SKImage Hills(SKSizeI window, SKRectI viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        var canvas = surface.Canvas;
        using var gradient =
            SKShader.CreateLinearGradient(default, new(0, window.Height * Ridges[1].Top), Sky, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(sky);

        foreach (var ridge in Ridges)
            ridge.Draw(canvas, window);
        Frame(canvas, window, viewport);
        return surface.Snapshot();
    }

    /// <summary>
    /// The landscape as the viewport shows it, with a mirrored copy on either side so that sky and land run on without a
    /// seam, and beyond them the colours of its outer edges.
    /// </summary>
    static SKImage Extension(SKImage scene, SKSizeI window, SKRectI viewport)
    {
        using var band = Band(scene, viewport.Width / Coarseness, viewport.Height / Coarseness);
        using var coarse =
            SKSurface.Create(new SKImageInfo(Math.Max(1, window.Width / Coarseness), Math.Max(1, window.Height / Coarseness)));
        var place =
            SKMatrix.CreateTranslation((float)viewport.Left / Coarseness - band.Width / 3f, (float)viewport.Top / Coarseness);
        using var runOn =
            band.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), place);
        using var dim = SKColorFilter.CreateColorMatrix(DimmedGrey());
        using var paint = new SKPaint { Shader = runOn, ColorFilter = dim };
        coarse.Canvas.DrawPaint(paint);
        Renderer.Blur(coarse, new Vector2(window.Height * Softness / Coarseness));
        using var soft = coarse.Snapshot();

        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        surface.Canvas.DrawImage(soft, SKRect.Create(window.Width, window.Height), new SKSamplingOptions(SKFilterMode.Linear));
        Frame(surface.Canvas, window, viewport);
        return surface.Snapshot();
    }

    /// <summary>The landscape at that size between two mirror images of itself.</summary>
    static SKImage Band(SKImage scene, int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        using var surface = SKSurface.Create(new SKImageInfo(3 * width, height));
        var canvas = surface.Canvas;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int copy = 0; copy < 3; copy++)
        {
            canvas.Save();
            bool isMirrored = copy != 1;
            canvas.Translate(isMirrored ? (copy + 1) * width : copy * width, 0);
            canvas.Scale(isMirrored ? -1 : 1, 1);
            canvas.DrawImage(scene, SKRect.Create(width, height), sampling);
            canvas.Restore();
        }
        return surface.Snapshot();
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

    /// <summary>Takes some of the colour out, towards grey, and then some of the light.</summary>
    static float[] DimmedGrey()
    {
        float[] luma = [0.2126f, 0.7152f, 0.0722f];
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = Dimming * (Greying * luma[column] + (row == column ? 1 - Greying : 0));
        }
        matrix[18] = 1;
        return matrix;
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
