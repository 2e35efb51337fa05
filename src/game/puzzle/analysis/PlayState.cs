namespace Moxlen.Word;

/// <summary>A board that play can reach, the moves from it, and how the play-outs from it end.</summary>
sealed class PlayState
{
    PlayState(List<(ContentInfo[] Placement, PlayState Next)> moves, bool hasCells)
    {
        Moves = moves;
        IsDeadEnd = moves.Count == 0 && hasCells;
        PlayOuts = moves.Count == 0 ? 1 : moves.Sum(move => move.Next.PlayOuts);
        DeadEnds = IsDeadEnd ? 1 : moves.Sum(move => move.Next.DeadEnds);
    }

    /// <summary>In hint order.</summary>
    public List<(ContentInfo[] Placement, PlayState Next)> Moves { get; }

    public bool IsDeadEnd { get; }
    public long PlayOuts { get; }
    public long DeadEnds { get; }

    /// <summary>
    /// Plays the board out in every order, on copies. Orders that take the same cells for the same words lead to the
    /// same board, which is searched once: ten free words make a thousand states, not three million play-outs.
    /// </summary>
    public static PlayState Explore(MapInfo start)
    {
        // A state is known by what was taken to reach it: one bit for each word, then one for each cell.
        Dictionary<BigInteger, PlayState> known = [];
        Dictionary<int, BigInteger> cellBits = [];
        foreach (var (index, cell) in start.CurrentMapContentList.Index())
            cellBits[cell.id] = BigInteger.One << (start.Keys.Count + index);
        return Visit(start, BigInteger.Zero);

        PlayState Visit(MapInfo map, BigInteger taken) => new(
            map.Hint().ConvertAll(placement => (placement, After(map, placement, taken | Bits(placement)))),
            hasCells: map.CurrentMapContentList.Count > 0);

        PlayState After(MapInfo map, ContentInfo[] placement, BigInteger taken)
        {
            if (known.TryGetValue(taken, out var state))
                return state;
            var next = map.Clone();
            next.RemoveWord(placement);
            return known[taken] = Visit(next, taken);
        }

        BigInteger Bits(ContentInfo[] placement) => placement.Aggregate(
            BigInteger.One << start.Keys.FindIndex(key => ExtendMapInfo.Spells(placement, key)),
            (bits, cell) => bits | cellBits[cell.id]);
    }
}
