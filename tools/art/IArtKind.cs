namespace Zanth.Tools;

/// <summary>A folder of SVG sources, and what becomes of each of them. Every implementation is found by itself.</summary>
interface IArtKind
{
    string Folder { get; }

    IEnumerable<Picture> Make(SvgDrawing drawing);
}
