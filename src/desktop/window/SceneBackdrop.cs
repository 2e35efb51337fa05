using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// The landscape behind the screen as a backdrop for the bands beside it, not a second copy: its sky as its rows fade
/// from top to bottom, and paper hills in the colours of its land, softened and dimmed. So nothing that stands in the
/// landscape, a moon or a house, shows again beside it.
/// </summary>
static class SceneBackdrop
{
    /// <summary>The backdrop is painted at this fraction of the window's pixels, which its blur hides.</summary>
    const int Coarseness = 4;

    /// <summary>The columns of the landscape that are averaged into the colour of each of its rows.</summary>
    const int Columns = 32;

    /// <summary>The blur, as a share of the screen's height.</summary>
    const float Softness = 0.006f;

    /// <summary>The sky's colours are blended over this share of the screen's height, so that no stripe stands out.</summary>
    const float SkyBlend = 0.03f;

    /// <summary>Each hill takes the colour of the landscape from its top down this share of the screen's height.</summary>
    const float HillDepth = 0.1f;

    /// <summary>Away from the screen the backdrop deepens, to <see cref="Deep"/> at this share of the screen's height.</summary>
    const float DeepeningReach = 0.35f;

    const int DeepeningSteps = 8;
    const float Greying = 0.3f;
    const float Dimming = 0.7f;

    static readonly SKColor Deep = 0x70000000;
    static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Covers the canvas, a window's, around a landscape that fills the viewport.</summary>
    public static void Draw(SKCanvas canvas, SKImage scene, SKSizeI window, SKRectI viewport)
    {
        var size = new SKSizeI(Math.Max(1, window.Width / Coarseness), Math.Max(1, window.Height / Coarseness));
        var screen = SKRect.Create(
            (float)viewport.Left / Coarseness, (float)viewport.Top / Coarseness,
            Math.Max(1f, (float)viewport.Width / Coarseness), Math.Max(1f, (float)viewport.Height / Coarseness));
        var rows = RowColours(scene, (int)MathF.Ceiling(screen.Height)).Select(Dimmed).ToArray();

        using var coarse = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        DrawSky(coarse.Canvas, Blended(rows, SkyBlend * rows.Length), screen);
        foreach (var hill in Surround.Ridges)
            hill.Draw(coarse.Canvas, size, screen.Top, screen.Height, Mean(rows, hill.Top, hill.Top + HillDepth));
        Deepen(coarse.Canvas, size, screen);
        Renderer.Blur(coarse, new Vector2(viewport.Height * Softness / Coarseness));

        using var soft = coarse.Snapshot();
        canvas.DrawImage(soft, SKRect.Create(window.Width, window.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>The mean colour of each of that many rows of the picture, from the top.</summary>
    static SKColor[] RowColours(SKImage scene, int count)
    {
        using var shrunk = new SKBitmap(new SKImageInfo(Columns, count, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(shrunk))
            canvas.DrawImage(scene, SKRect.Create(Columns, count), Averaging);

        var pixels = shrunk.GetPixelSpan();
        var rows = new SKColor[count];
        for (int y = 0; y < count; y++)
        {
            var row = pixels.Slice(y * shrunk.RowBytes, Columns * shrunk.BytesPerPixel);
            var (red, green, blue) = (0, 0, 0);
            for (int i = 0; i < row.Length; i += shrunk.BytesPerPixel)
                (red, green, blue) = (red + row[i], green + row[i + 1], blue + row[i + 2]);
            rows[y] = new SKColor((byte)(red / Columns), (byte)(green / Columns), (byte)(blue / Columns));
        }
        return rows;
    }

    /// <summary>The rows' colours across the whole width, from the screen's top to its bottom and held beyond.</summary>
    static void DrawSky(SKCanvas canvas, SKColor[] rows, SKRect screen)
    {
        var bounds = canvas.DeviceClipBounds;
        using var paint = new SKPaint();
        for (int y = 0; y < rows.Length; y++)
        {
            float from = y == 0 ? bounds.Top : screen.Top + screen.Height * y / rows.Length;
            float to = y == rows.Length - 1 ? bounds.Bottom : screen.Top + screen.Height * (y + 1) / rows.Length;
            paint.Color = rows[y];
            canvas.DrawRect(new SKRect(bounds.Left, from, bounds.Right, to), paint);
        }
    }

    /// <summary>Each colour blended with its neighbours, the nearer the more.</summary>
    static SKColor[] Blended(SKColor[] rows, float sigma)
    {
        int reach = (int)MathF.Ceiling(2 * sigma);
        var blended = new SKColor[rows.Length];
        for (int y = 0; y < rows.Length; y++)
        {
            var (sum, weights) = (Vector3.Zero, 0f);
            for (int other = Math.Max(0, y - reach); other <= Math.Min(rows.Length - 1, y + reach); other++)
            {
                float weight = MathF.Exp(-(other - y) * (other - y) / (2 * sigma * sigma + float.Epsilon));
                (sum, weights) = (sum + weight * AsVector(rows[other]), weights + weight);
            }
            blended[y] = AsColour(sum / weights);
        }
        return blended;
    }

    /// <summary>Darkens the canvas outside the screen, more the farther from it.</summary>
    static void Deepen(SKCanvas canvas, SKSizeI size, SKRect screen)
    {
        float reach = DeepeningReach * screen.Height;
        // Eased at both ends, so that neither end of the ramp shows as a line.
        var steps = Enumerable.Range(0, DeepeningSteps + 1).Select(step => (float)step / DeepeningSteps).ToArray();
        var colours = steps.Select(t => Deep.WithAlpha((byte)(Deep.Alpha * t * t * (3 - 2 * t)))).ToArray();
        var sides = new (SKRect Band, SKPoint From, SKPoint To)[]
        {
            (new(0, 0, size.Width, screen.Top), new(0, screen.Top), new(0, screen.Top - reach)),
            (new(0, screen.Bottom, size.Width, size.Height), new(0, screen.Bottom), new(0, screen.Bottom + reach)),
            (new(0, 0, screen.Left, size.Height), new(screen.Left, 0), new(screen.Left - reach, 0)),
            (new(screen.Right, 0, size.Width, size.Height), new(screen.Right, 0), new(screen.Right + reach, 0)),
        };
        foreach (var (band, from, to) in sides.Where(side => !side.Band.IsEmpty))
        {
            using var gradient = SKShader.CreateLinearGradient(from, to, colours, steps, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient, IsDither = true };
            canvas.DrawRect(band, paint);
        }
    }

    /// <summary>The mean colour of the rows between two shares of the height.</summary>
    static SKColor Mean(SKColor[] rows, float from, float to)
    {
        int first = Math.Clamp((int)(from * rows.Length), 0, rows.Length - 1);
        int end = Math.Clamp((int)(to * rows.Length), first + 1, rows.Length);
        var sum = Vector3.Zero;
        for (int y = first; y < end; y++)
            sum += AsVector(rows[y]);
        return AsColour(sum / (end - first));
    }

    /// <summary>Takes some of the colour out, towards grey, and then some of the light.</summary>
    static SKColor Dimmed(SKColor colour)
    {
        var rgb = AsVector(colour);
        float grey = Vector3.Dot(rgb, new Vector3(0.2126f, 0.7152f, 0.0722f));
        return AsColour(Dimming * Vector3.Lerp(rgb, new Vector3(grey), Greying));
    }

    static Vector3 AsVector(SKColor colour) => new(colour.Red, colour.Green, colour.Blue);

    static SKColor AsColour(Vector3 rgb)
    {
        var byteRange = Vector3.Clamp(Vector3.Round(rgb), Vector3.Zero, new Vector3(byte.MaxValue));
        return new SKColor((byte)byteRange.X, (byte)byteRange.Y, (byte)byteRange.Z);
    }
}
