using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>An encoded picture and the file it belongs in.</summary>
sealed record Picture(string Target, byte[] Bytes)
{
    // High quality at full colour resolution: the skies must not band, nor the cut edges bleed.
    static readonly SKJpegEncoderOptions Jpeg = new(96, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    /// <summary>Paints a picture and encodes it as the ending of <paramref name="file"/> says.</summary>
    public static Picture Paint(string file, SKSize size, Action<SKCanvas> paint)
    {
        using var image = Render(size, paint);
        using var pixels = image.PeekPixels();
        using var data = Path.GetExtension(file) == ".jpg" ? pixels.Encode(Jpeg) : pixels.Encode(SKPngEncoderOptions.Default);
        return new Picture(file, data?.ToArray() ?? throw new InvalidDataException("The picture cannot be encoded."));
    }

    public static SKImage Render(SKSize size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height)));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    public bool SaveIfChanged()
    {
        var file = new FileInfo(Target);
        if (file.Exists && File.ReadAllBytes(Target).AsSpan().SequenceEqual(Bytes))
            return false;
        file.Directory?.Create();
        RawFile.WriteAllBytes(Target, Bytes);
        return true;
    }
}
