/*
 * Lays saved pictures out in a grid of equal cells, row by row in the order given, and saves the
 * page as one more picture. The column count and cell size are worked out first from the number
 * and shape of the pictures, and each picture is then fitted into its cell without distortion.
 */
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>Many pictures on one page, each above its file name.</summary>
static class ContactSheet
{
    const float PageWidth = 2000;
    const float Gap = 16;
    const float LabelSize = 18;
    const float LabelHeight = 30;
    const float SmallestCell = 150;

    // A middle tone, on which both white icons and dark drawings show.
    static readonly SKColor Paper = SKColor.Parse("#7C7196");

    /// <summary>
    /// The list must not be empty, since the median and the maximum below need an element.
    /// </summary>
    public static void Write(string file, IReadOnlyList<string> pictureFiles)
    {
        var images = pictureFiles.Select(SKImage.FromEncodedData).ToList();
        // The median shape sets the cells, so a few very wide or tall pictures do not distort the
        // grid.
        float aspect = images.Select(image => (float)image.Height / image.Width).Order().ElementAt(images.Count / 2);
        // Twenty square pictures give the root of 28, rounded up to 6 columns, and so 4 rows. The
        // upper bound comes to 13 columns, which still leaves each cell more than the least width
        // asked for below.
        int columns = (int)Math.Clamp(MathF.Ceiling(MathF.Sqrt(images.Count * aspect * 1.4f)), 1, PageWidth / SmallestCell);
        int rows = (images.Count + columns - 1) / columns;
        float width = Math.Clamp(images.Max(image => image.Width), SmallestCell - Gap, (PageWidth - Gap) / columns - Gap);
        var cell = new SKSize(width, width * aspect);
        var step = new SKSize(cell.Width + Gap, cell.Height + LabelHeight + Gap);

        Picture.Paint(file, new SKSize(columns * step.Width + Gap, rows * step.Height + Gap), canvas =>
        {
            canvas.Clear(Paper);
            for (int i = 0; i < images.Count; i++)
            {
                var corner = new SKPoint(Gap + i % columns * step.Width, Gap + i / columns * step.Height);
                DrawCell(canvas, SKRect.Create(corner, cell), images[i], Path.GetFileNameWithoutExtension(pictureFiles[i]));
            }
        }).SaveIfChanged();
        images.ForEach(image => image.Dispose());
    }

    static void DrawCell(SKCanvas canvas, SKRect cell, SKImage image, string label)
    {
        var place = cell.AspectFit(new SKSize(image.Width, image.Height));
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        using var font = new SKFont(ArtFonts.Nunito, LabelSize);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Only shrinks: a label wider than its cell is scaled down to the cell's width.
        font.Size *= Math.Min(1, cell.Width / font.MeasureText(label));
        canvas.DrawText(label, cell.MidX, cell.Bottom + (LabelHeight + LabelSize) / 2, SKTextAlign.Center, font, paint);
    }
}
