/*
 * Loads one SVG file twice: as XML, for attributes on its root element that the art kinds read,
 * and as a recorded picture that can be drawn repeatedly at different scales.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zanth.Tools;

/// <summary>A loaded SVG source. One of its units is one unit of the game's canvas.</summary>
sealed class SvgDrawing : IDisposable
{
    readonly SKSvg svg = new();
    readonly SKPicture picture;
    readonly XElement root;

    public SvgDrawing(string file)
    {
        File = file;
        root = XElement.Load(file);
        // Must be set before Load, where text gets its typefaces.
        svg.Settings.TypefaceProviders = [new ArtFonts()];
        picture = svg.Load(file) is { CullRect.IsEmpty: false } loaded
            ? loaded
            : throw new InvalidDataException("It has no size: give it a viewBox.");
    }

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    public SKSize Size => picture.CullRect.Size;

    public string? Attribute(string name) => root.Attribute(name)?.Value;

    /// <summary>
    /// The offset is in canvas pixels and is not scaled: at scale 2 and offset 10, x = 5 lands on
    /// 20.
    /// </summary>
    public void Draw(SKCanvas canvas, float scale = 1, SKPoint offset = default) =>
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, offset.X, offset.Y));

    public void Dispose() => svg.Dispose();
}
