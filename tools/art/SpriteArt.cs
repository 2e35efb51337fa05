/*
 * Paints each source to a PNG at the same relative path below data/Sprites, so a drawing of 50 by
 * 30 units becomes 100 by 60 pixels.
 */
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>A sprite is its source as drawn, under the same path.</summary>
sealed class SpriteArt : IArtKind
{
    /// <summary>
    /// MagnetArt scales by this too.
    /// </summary>
    public const float PixelsPerUnit = 2;

    public string Folder => Repo.Art("sprites");

    public IEnumerable<Picture> Make(SvgDrawing drawing)
    {
        string file = Repo.Data("Sprites", Path.ChangeExtension(Path.GetRelativePath(Folder, drawing.File), ".png"));
        var size = new SKSize(drawing.Size.Width * PixelsPerUnit, drawing.Size.Height * PixelsPerUnit);
        return [Picture.Paint(file, size, canvas => drawing.Draw(canvas, PixelsPerUnit))];
    }
}
