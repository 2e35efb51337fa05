namespace Moxlen.Word;

/// <summary>How the play-outs of a board end. Each order of finding words counts once, however likely it is.</summary>
public sealed class MapAnalyticsResult
{
    readonly PlayState root;

    internal MapAnalyticsResult(MapInfo board, PlayState root) => (MapCloneInfo, this.root) = (board, root);

    /// <summary>A copy of the board as it was analysed.</summary>
    public MapInfo MapCloneInfo { get; }

    public long PathCount => root.PlayOuts;

    /// <summary>The play-outs that end with cells left and nothing to find.</summary>
    public long NoPathCount => root.DeadEnds;

    public float DeathRate => (float)NoPathCount / PathCount;

    /// <summary>The score that analytics reports with a board; the same for every board.</summary>
    public int HighScore => 100;

    /// <summary>Every play-out. Listed on first use only, as there can be millions.</summary>
    public List<KeyPathRecoder> UseKeyPathRecoderList => field ??= KeyPathRecoder.ListAll(MapCloneInfo, root);

    /// <summary>
    /// Whether a play-out without a dead end begins with these cells. They are compared by id, so any copy will do.
    /// </summary>
    public bool CanWinAfter(ContentInfo[] placement) => root.Moves.Exists(move =>
        move.Next.DeadEnds < move.Next.PlayOuts
        && move.Placement.Select(cell => cell.id).SequenceEqual(placement.Select(cell => cell.id)));
}
