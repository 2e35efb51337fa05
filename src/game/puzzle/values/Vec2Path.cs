namespace Zanth;

/// <summary>Where a straight move comes from.</summary>
public enum Direction
{
    FromUp,
    FromBelow,
    FromLeft,
    FromRight,
    FromSelf,
    FromUnknow,
}

/// <summary>The straight move of one cell, or the swipe over a word from its first letter to its last.</summary>
public sealed class Vec2Path(Vec2 from, Vec2 to)
{
    /// <summary>The cell that moves; 0 for a swipe.</summary>
    public int moveCellID;
    public Vec2 from = from;
    public Vec2 to = to;

    /// <summary>A path that <see cref="IsNull"/> until both ends are set.</summary>
    public Vec2Path() : this(null!, null!) { }

    public bool IsNull => from is null || to is null;

    public Vec2 OffsetVec => to - from;

    public int Distance => Math.Max(Math.Abs(to.x - from.x), Math.Abs(to.y - from.y));

    public Direction PathDirection => IsNull ? Direction.FromUnknow : OffsetVec switch
    {
        { x: > 0 } => Direction.FromLeft,
        { x: < 0 } => Direction.FromRight,
        { y: > 0 } => Direction.FromBelow,
        { y: < 0 } => Direction.FromUp,
        _ => Direction.FromSelf,
    };

    /// <summary>Every position of the path in order, both ends included.</summary>
    public IEnumerable<Vec2> Cells => Enumerable.Range(0, Distance + 1).Select(At);

    /// <summary>The position <paramref name="i"/> steps along the path; null beyond its ends.</summary>
    public Vec2? GetMidVecByIndex(int i) => i >= 0 && i <= Distance ? At(i) : null;

    public bool PathEquals(Vec2Path other) =>
        !IsNull && !other.IsNull && Vec2.Vec2Equal(from, other.from) && Vec2.Vec2Equal(to, other.to);

    public override string ToString() => $"start:{from} end:{to}";

    Vec2 At(int i)
    {
        int steps = Math.Max(Distance, 1);
        return from + new Vec2((to.x - from.x) / steps * i, (to.y - from.y) / steps * i);
    }
}
