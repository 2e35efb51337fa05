/*
 * Paints a landscape twice from one drawing: as a JPEG at the size of the source, and as a 400
 * pixel square PNG cut from the region that the source names in its data-thumbnail attribute.
 */
using System.Globalization;
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>A landscape becomes a full-screen picture and a square thumbnail of its landmark.</summary>
sealed class BackgroundArt : IArtKind
{
    const float ThumbnailPixels = 400;

    public string Folder => Repo.Art("backgrounds");

    public IEnumerable<Picture> Make(SvgDrawing drawing)
    {
        var crop = ThumbnailCrop(drawing);
        float scale = ThumbnailPixels / crop.Width;
        return
        [
            Picture.Paint(Repo.Data("Streaming", "GameBg", drawing.Name + ".jpg"), drawing.Size, canvas => drawing.Draw(canvas)),
            Picture.Paint(
                Repo.Data("Sprites", "PackThumb", "game_bg_thumb_set_1", drawing.Name + ".png"),
                new SKSize(ThumbnailPixels, ThumbnailPixels),
                canvas => drawing.Draw(canvas, scale, new SKPoint(-crop.Left * scale, -crop.Top * scale))),
        ];
    }

    /// <summary>
    /// With "600 200 800" the crop is 800 units wide, so Make scales by 0.5 and shifts by -300 and
    /// -100 pixels to bring its corner to the origin.
    /// </summary>
    static SKRect ThumbnailCrop(SvgDrawing drawing) =>
        drawing.Attribute("data-thumbnail")?.Split(' ').Select(Number).ToArray()
            is [>= 0 and var x, >= 0 and var y, > 0 and var side]
            ? SKRect.Create(x, y, side, side)
            : throw new InvalidDataException("Its svg element needs data-thumbnail=\"left top side\".");

    /// <summary>
    /// NaN fails every comparison in the pattern above, so an unreadable number ends in the same
    /// error as a missing attribute.
    /// </summary>
    static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : float.NaN;
}
