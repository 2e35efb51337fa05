using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// Pictures scaled to the window for one renderer alone, apart from those that the sprites keep for every drawing: a
/// drawing made with them shows a fault in the sprites' own, which would look the same in any other drawing.
/// </summary>
public sealed class PicturesApart : IDisposable
{
    readonly Dictionary<(Sprite Sprite, Vector2 PixelsPerUnit, int Level), SKImage?> kept = [];

    internal SKImage? Of(Sprite sprite, Vector2 pixelsPerUnit, float zoom)
    {
        var key = (sprite, pixelsPerUnit, Sprite.LevelOf(zoom));
        if (kept.TryGetValue(key, out var pixels))
            return pixels;
        pixels = sprite.PixelsApart(pixelsPerUnit, key.Item3, out bool isNew);
        // The full picture is the sprite's own, which it may let go of.
        if (isNew)
            kept[key] = pixels;
        return pixels;
    }

    public void Dispose()
    {
        foreach (var pixels in kept.Values)
            pixels?.Dispose();
        kept.Clear();
    }
}
