using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// A picture with a natural size in canvas units. It is decoded when first drawn, and scaled to the window once.
/// </summary>
public sealed class Sprite : IDisposable
{
    const int Levels = 8;

    /// <summary>The level that holds the natural size; each step up doubles it and each step down halves it.</summary>
    const int NaturalLevel = 4;

    /// <summary>A picture may be stretched by this much, as in an overshoot, before the next level is made.</summary>
    const float Stretch = 1.15f;

    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Down to half the size, the smaller levels would add nothing that is seen, and take long to make.</summary>
    static readonly SKSamplingOptions ShrinkingLittle = new(SKFilterMode.Linear);

    readonly SKImage?[] scaled = new SKImage?[Levels];
    readonly SKSizeI pixelSize;

    /// <summary>The file, for the pixels to be decoded again; null for pixels made in memory.</summary>
    readonly Func<byte[]?>? encoded;
    SKImage? full;
    Vector2 windowScale;
    bool isGarbled;

    public Sprite(string name, SKImage pixels, Vector2 size) =>
        (Name, full, pixelSize, Size) = (name, pixels, pixels.Info.Size, size);

    Sprite(string name, Func<byte[]?> encoded, SKSizeI pixelSize, float density) =>
        (Name, this.encoded, this.pixelSize, Size) =
            (name, encoded, pixelSize, new Vector2(pixelSize.Width, pixelSize.Height) / density);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Reads a PNG or JPEG with that many pixels to the unit. A garbled one logs an error and gives null.</summary>
    public static Sprite? FromFile(string name, byte[] content, float density = 1) =>
        FromFile(name, content, () => content, density);

    /// <summary>
    /// As the other, for a file that can be read again whenever the pixels must be decoded anew, as when the window's
    /// size changes. The sprite keeps no copy of it: for a large picture that is kept for long, the file's memory is
    /// worth more than a read where a decoding is due anyway.
    /// </summary>
    public static Sprite? FromFile(string name, Func<byte[]?> read, float density = 1) =>
        read() is { } content ? FromFile(name, content, read, density) : null;

    static Sprite? FromFile(string name, byte[] content, Func<byte[]?> read, float density)
    {
        using var data = SKData.CreateCopy(content);
        using var codec = SKCodec.Create(data);
        if (codec != null)
            return new Sprite(name, read, codec.Info.Size, density);
        ReportGarbled(name);
        return null;
    }

    /// <summary>
    /// Decodes the picture ahead of its first drawing, on any thread that has it to itself. Given the window's pixels
    /// to a unit, it keeps only what the picture at its natural size is drawn from there, which for a large picture
    /// in a small window is a fraction of the whole. False when it is garbled.
    /// </summary>
    public bool Decode(Vector2 pixelsPerUnit = default) => (pixelsPerUnit == default ? Full() : Pixels(pixelsPerUnit)) != null;

    /// <summary>Null when the picture is garbled.</summary>
    public byte[]? EncodePng()
    {
        using var png = Full()?.Encode();
        return png?.ToArray();
    }

    /// <summary>
    /// The pixels from which to draw the sprite <paramref name="zoom"/> times its natural size in a window
    /// with <paramref name="pixelsPerUnit"/>. Null when the picture is garbled.
    /// </summary>
    public SKImage? Pixels(Vector2 pixelsPerUnit, float zoom = 1)
    {
        if (windowScale != pixelsPerUnit)
            DropScaled();
        windowScale = pixelsPerUnit;

        int level = LevelOf(zoom);
        var wanted = WantedAt(pixelsPerUnit, level);
        return wanted.X >= pixelSize.Width ? Full() : scaled[level] ??= Shrunk(wanted);
    }

    /// <summary>
    /// The pixels that <see cref="Pixels"/> gives, made anew for a caller that keeps its own apart from the sprite's:
    /// a new picture that the caller disposes, or the full one, which it does not.
    /// </summary>
    internal SKImage? PixelsApart(Vector2 pixelsPerUnit, int level, out bool isNew)
    {
        var wanted = WantedAt(pixelsPerUnit, level);
        isNew = wanted.X < pixelSize.Width;
        return isNew ? Shrunk(wanted) : Full();
    }

    /// <summary>The level of the pictures scaled to the window that a drawing at that zoom takes.</summary>
    internal static int LevelOf(float zoom) =>
        Math.Clamp(NaturalLevel + (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, 0.01f) / Stretch)), 0, Levels - 1);

    Vector2 WantedAt(Vector2 pixelsPerUnit, int level) => Size * pixelsPerUnit * MathF.ScaleB(1, level - NaturalLevel);

    /// <summary>Frees the pixels. A sprite that came from a file decodes them again if it is still shown somewhere.</summary>
    public void Dispose()
    {
        DropScaled();
        DropFull();
    }

    /// <summary>The opacity at a point given in fractions from the bottom left.</summary>
    internal float OpacityAt(Vector2 point)
    {
        using var pixels = Full()?.PeekPixels();
        int x = Math.Clamp((int)(point.X * pixelSize.Width), 0, pixelSize.Width - 1);
        int y = Math.Clamp((int)((1 - point.Y) * pixelSize.Height), 0, pixelSize.Height - 1);
        return pixels?.GetPixelAlpha(x, y) ?? 0;
    }

    /// <summary>The picture with that many pixels to the unit, for the caller to dispose.</summary>
    internal SKImage? CopyAt(float pixelsPerUnit) => Shrunk(Size * pixelsPerUnit);

    SKImage? Full()
    {
        if (full != null || isGarbled || encoded == null)
            return full;
        using var data = encoded() is { } file ? SKData.CreateCopy(file) : null;
        using var codec = data == null ? null : SKCodec.Create(data);
        full = codec == null ? null : Decoded(codec, pixelSize);
        isGarbled = full == null;
        if (isGarbled)
            ReportGarbled(Name);
        return full;
    }

    /// <summary>
    /// A file that can decode itself at a smaller size, as a JPEG can, is decoded straight to the least such size that
    /// is not smaller than <paramref name="wanted"/>: several times quicker than the whole picture, with less to shrink
    /// after. Null where the file offers no size between, and where it fails, for the whole picture to tell.
    /// </summary>
    SKImage? DecodedNear(SKSizeI wanted)
    {
        if (isGarbled || encoded?.Invoke() is not { } file)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        var near =
            codec.GetScaledDimensions(Math.Max((float)wanted.Width / pixelSize.Width, (float)wanted.Height / pixelSize.Height));
        return near.Width >= wanted.Width && near.Height >= wanted.Height && near.Width < pixelSize.Width
            ? Decoded(codec, near)
            : null;
    }

    static SKImage? Decoded(SKCodec codec, SKSizeI size)
    {
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    SKImage? Shrunk(Vector2 size)
    {
        var wanted = new SKSizeI(Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
        // From the file even while the full picture is held, so that the pixels do not hang on whether it was.
        using var near = DecodedNear(wanted);
        if ((near ?? Full()) is not { } source)
            return null;
        var info = source.Info.WithSize(wanted);
        using var bitmap = new SKBitmap(info);
        using var target = bitmap.PeekPixels();
        bool isLittle = 2 * wanted.Width >= source.Width && 2 * wanted.Height >= source.Height;
        source.ScalePixels(target, isLittle ? ShrinkingLittle : Shrinking);
        bitmap.SetImmutable();

        // The full picture is the larger share of the memory, and can be had again from the file.
        if (encoded != null)
            DropFull();
        return SKImage.FromBitmap(bitmap);
    }

    void DropScaled()
    {
        foreach (var image in scaled)
            image?.Dispose();
        Array.Clear(scaled);
    }

    void DropFull()
    {
        full?.Dispose();
        full = null;
    }

    static void ReportGarbled(string name) => Log.Error($"The picture \"{name}\" is garbled.");
}
