using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>Rectangles of pixels copied between buffers of rows, a row at a time, byte for byte.</summary>
static class PixelRows
{
    /// <summary>
    /// Copies <paramref name="rows"/> rows of <paramref name="width"/> bytes, the first read at <paramref name="read"/> and
    /// written at <paramref name="written"/>, each next one a row further on in its own buffer.
    /// </summary>
    public static void Copy(ReadOnlySpan<byte> reading, int readingRow, int read, Span<byte> writing, int writingRow,
        int written, int width, int rows)
    {
        for (int y = 0; y < rows; y++, read += readingRow, written += writingRow)
            reading.Slice(read, width).CopyTo(writing.Slice(written, width));
    }

    /// <summary>Whether the rectangle holds the same pixels in both, which are of the same kind and size.</summary>
    public static bool AreSame(SKPixmap one, SKPixmap other, SKRectI rect)
    {
        int bytes = one.BytesPerPixel, row = one.RowBytes, width = rect.Width * bytes;
        ReadOnlySpan<byte> first = one.GetPixelSpan<byte>(), second = other.GetPixelSpan<byte>();
        for (int y = rect.Top, at = rect.Top * row + rect.Left * bytes; y < rect.Bottom; y++, at += row)
        {
            if (!first.Slice(at, width).SequenceEqual(second.Slice(at, width)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Copies the rectangle's rows from pixels whose first lies at <paramref name="from"/> to pixels of the same kind
    /// whose first lies at <paramref name="to"/>.
    /// </summary>
    public static void Copy(SKPixmap source, SKPointI from, SKPixmap target, SKPointI to, SKRectI rect)
    {
        int bytes = source.BytesPerPixel, readingRow = source.RowBytes, writingRow = target.RowBytes;
        Copy(source.GetPixelSpan<byte>(), readingRow, (rect.Top + from.Y) * readingRow + (rect.Left + from.X) * bytes,
            target.GetPixelSpan<byte>(), writingRow, (rect.Top + to.Y) * writingRow + (rect.Left + to.X) * bytes,
            rect.Width * bytes, rect.Height);
    }
}
