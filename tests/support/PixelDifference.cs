using SkiaSharp;

namespace Zanth.Tests.Support;

public static class PixelDifference
{
    /// <summary>How many pixels two pictures of one size differ in, and the box around them; null where none do.</summary>
    public static (int Count, SKRectI Box)? Between(SKSurface drawn, SKSurface expected)
    {
        using var a = drawn.PeekPixels();
        using var b = expected.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        if (left.SequenceEqual(right))
            return null;
        int count = 0;
        var box = SKRectI.Empty;
        for (int i = 0; i < left.Length; i++)
        {
            if (left[i] == right[i])
                continue;
            count++;
            var pixel = SKRectI.Create(i % a.Width, i / a.Width, 1, 1);
            box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
        }
        return (count, box);
    }
}
