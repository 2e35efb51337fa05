namespace Moxlen.Word;

public enum InsertDirection
{
    Vertical,
    Horizonal,
}

/// <summary>Where a word could be pushed into a board: its leftmost or lowest tile, and which way it runs from there.</summary>
public readonly record struct InsertKeyInfo(TileInfo startPos, InsertDirection direction);
