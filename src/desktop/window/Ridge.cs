using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>A line of paper hills across a picture. Its lengths are shares of the height of the scene it stands in.</summary>
readonly record struct Ridge(SKColor Color, float Top, float Swell, float Wavelength)
{
    const int Points = 96;

    /// <summary>
    /// Fills the picture below the ridge, in a scene <paramref name="height"/> high from <paramref name="top"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, SKSize picture, float top, float height, SKColor color)
    {
        var (width, bottom) = (picture.Width, picture.Height);
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, bottom);
        for (int i = 0; i <= Points; i++)
        {
            float x = width * i / Points;
            float turns = x / height / Wavelength + Wavelength;
            outline.LineTo(x, top + height * (Top + Swell * float.SinPi(2 * turns)));
        }
        outline.LineTo(width, bottom);

        using var path = outline.Detach();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
