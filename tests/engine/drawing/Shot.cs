using SkiaSharp;

namespace Zanth.Tests;

/// <summary>The screen as it stands, at a quarter of its size, to read colours from.</summary>
sealed class Shot
{
    const int Shrink = 4;
    const int Width = Screen.Width / Shrink;
    const int Height = Screen.Height / Shrink;

    public Shot()
    {
        using var image = Renderer.Current.Screenshot(Width, Height);
        using var bitmap = SKBitmap.FromImage(image);
        Pixels = bitmap.Pixels;
    }

    public SKColor[] Pixels { get; }

    /// <summary>The colour at a point of the canvas.</summary>
    public SKColor At(float x, float y) => Pixels[(int)(Height / 2f - y / Shrink) * Width + (int)(Width / 2f + x / Shrink)];

    /// <summary>The box around everything that is not black, in canvas units.</summary>
    public Rect Ink()
    {
        var points = Enumerable.Range(0, Pixels.Length).Where(i => Pixels[i] != SKColors.Black)
            .Select(i => new Vector2(i % Width - Width / 2, Height / 2 - i / Width) * Shrink).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
