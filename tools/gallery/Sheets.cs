/*
 * Scales pictures to a common height, packs them into rows and saves the rows as numbered PNG
 * sheets. The public Write runs the whole path: IntoRows breaks the list into rows, Chunk groups
 * the rows, and the private Write draws each group. Save is also the way out for the README's
 * picture.
 */
using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Contact sheets: the gallery's pictures in labelled rows, a few rows to a sheet.</summary>
static class Sheets
{
    const int Width = 2000;
    const int PictureHeight = 560;
    const int LabelHeight = 40;
    const int Gap = 14;
    const int RowsPerSheet = 2;

    public static void Write(IEnumerable<string> files, string folder)
    {
        // Old sheets go first, because a run that makes fewer sheets would otherwise leave the
        // last ones of an earlier run behind.
        foreach (string old in Directory.GetFiles(folder, "_sheet-*.png"))
            RawFile.Delete(old);
        var pictures =
            files.Select(file => new Picture(Path.GetFileNameWithoutExtension(file), SKImage.FromEncodedData(file))).ToList();
        foreach (var (index, rows) in IntoRows(pictures).Chunk(RowsPerSheet).Index())
            Write(rows, Path.Join(folder, $"_sheet-{index + 1:00}.png"));
        pictures.ForEach(picture => picture.Image.Dispose());
    }

    public static void Save(SKSurface surface, string file)
    {
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        RawFile.WriteAllBytes(file, png.ToArray());
    }

    static List<List<Picture>> IntoRows(List<Picture> pictures)
    {
        List<List<Picture>> rows = [];
        foreach (var picture in pictures)
        {
            // A picture 280 wide takes 294 with its gap: six make 1764 and fit into 1986, a
            // seventh makes 2058 and starts a new row. The count is tested first because rows[^1]
            // fails on an empty list.
            if (rows.Count == 0 || rows[^1].Append(picture).Sum(other => other.Size.Width + Gap) > Width - Gap)
                rows.Add([]);
            rows[^1].Add(picture);
        }
        return rows;
    }

    static void Write(List<Picture>[] rows, string file)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(Width, rows.Length * (PictureHeight + LabelHeight) + Gap));
        using var face = SKTypeface.FromFile(Repo.Data("Fonts", $"{Ui.BodyFont}.ttf"));
        using var font = new SKFont(face, 19);
        using var ink = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        sheet.Canvas.Clear(Palette.Ink);
        foreach (var (index, row) in rows.Index())
        {
            var corner = new SKPoint(Gap, Gap + index * (PictureHeight + LabelHeight));
            foreach (var picture in row)
            {
                var box = SKRect.Create(corner, picture.Size);
                sheet.Canvas.DrawImage(picture.Image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                // The baseline lies 24 below the picture, inside the 40 that LabelHeight keeps
                // free.
                sheet.Canvas.DrawText(picture.Name, box.MidX, box.Bottom + 24, SKTextAlign.Center, font, ink);
                corner.X = box.Right + Gap;
            }
        }
        Save(sheet, file);
    }

    sealed record Picture(string Name, SKImage Image)
    {
        /// <summary>
        /// The smaller ratio wins, so both limits hold. An image of 1000 by 2000 gets 0.28 and
        /// becomes 280 by 560; one of 3000 by 600 is held to a width of 1972, which just fills a
        /// row.
        /// </summary>
        float Scale => Math.Min((float)PictureHeight / Image.Height, (Width - 2f * Gap) / Image.Width);

        public SKSize Size => new(Image.Width * Scale, Image.Height * Scale);
    }
}
