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
}
