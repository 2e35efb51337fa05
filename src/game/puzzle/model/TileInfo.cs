namespace Moxlen.Word;

/// <summary>A position of the grid with the cell on it. In a swipe, it only names a position.</summary>
public sealed class TileInfo(int x = 0, int y = 0)
{
    public int X = x;
    public int Y = y;
    public ContentInfo? content;

    public TileInfo Clone() => new(X, Y) { content = content?.Clone() };
}
