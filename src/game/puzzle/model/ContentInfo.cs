namespace Moxlen.Word;

/// <summary>One letter cell. Column 0 is at the left and row 0 at the bottom.</summary>
public sealed class ContentInfo
{
    /// <summary>Stays with the cell while it falls and slides; the play screen finds its tile by it.</summary>
    public int id;
    public int X;
    public int Y;

    /// <summary>Carried through level files and saves, never interpreted.</summary>
    public int TypeId;

    /// <summary>The letter: 1 to 26 for A to Z.</summary>
    public int UnitId;

    public ContentInfo Clone() => new() { id = id, X = X, Y = Y, TypeId = TypeId, UnitId = UnitId };
}
