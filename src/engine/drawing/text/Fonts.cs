using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// The fonts under "Fonts/". A character that a text's own font lacks is taken from the first other one that has it.
/// </summary>
sealed class Fonts : IDisposable
{
    const string Folder = "Fonts";

    readonly Dictionary<string, SKTypeface?> faces = [];
    readonly Dictionary<string, SKTypeface> named = [];
    readonly Dictionary<(SKTypeface Face, float Size), SKFont> sized = [];

    public static Fonts Current => Runtime.Current.Single<Fonts>();

    /// <summary>A name that no font has, the empty one included, gives the first font.</summary>
    public SKFont Get(string name, float size)
    {
        if (!named.TryGetValue(name, out var face))
            named[name] = face = Face($"{Folder}/{name}") ?? AllFaces().FirstOrDefault() ?? SKTypeface.Default;
        return Sized(face, size);
    }

    public SKFont For(int character, string name, float size)
    {
        var own = Get(name, size);
        return own.ContainsGlyph(character)
            ? own
            : AllFaces().Select(face => Sized(face, size)).FirstOrDefault(font => font.ContainsGlyph(character), own);
    }

    public void Dispose()
    {
        foreach (var owned in sized.Values.Concat<IDisposable?>(faces.Values))
            owned?.Dispose();
    }

    IEnumerable<SKTypeface> AllFaces() => Resources.In(Folder).Select(Face).OfType<SKTypeface>();

    /// <summary>Null for what is no font, such as the licences that lie beside them.</summary>
    SKTypeface? Face(string resource)
    {
        if (faces.TryGetValue(resource, out var face))
            return face;
        using var data = SKData.CreateCopy(Resources.Bytes(resource) ?? []);
        return faces[resource] = SKTypeface.FromData(data);
    }

    SKFont Sized(SKTypeface face, float size)
    {
        // Unhinted and off the pixel grid, so that a text measures the same in every window and scales without jitter.
        if (!sized.TryGetValue((face, size), out var font))
            sized[(face, size)] =
                font =
                    new(face, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        return font;
    }
}
