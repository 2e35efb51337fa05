namespace Zanth;

/// <summary>Compares the cells of a board before and after a change, and lists how the tiles get from one to the other.</summary>
static class TileMoves
{
    /// <summary>A tile first falls in its old column, then slides along its new row.</summary>
    public static void AfterAnswer(List<ContentInfo> before, List<ContentInfo> after, List<Vec2Path> falls, List<Vec2Path> slides)
    {
        foreach (var cell in after)
        {
            if (before.Find(old => old.id == cell.id) is not { } old)
            {
                Debugger.LogDError("cellLastStep is not exist");
                continue;
            }
            AddMove(falls, cell.id, PositionOf(old), new Vec2(old.X, cell.Y));
            AddMove(slides, cell.id, new Vec2(old.X, cell.Y), PositionOf(cell));
        }
    }

    /// <summary>Refills the lists, giving each old cell the first free new cell with its letter.</summary>
    /// <returns>Whether any tile changes its place.</returns>
    public static bool MatchByLetter(
        List<ContentInfo> before, List<ContentInfo> after, List<CellShuffleMoveData> moves, List<int> removed)
    {
        moves.Clear();
        removed.Clear();
        var free = after.ToList();
        bool anyMoved = false;
        foreach (var old in before)
        {
            if (free.Find(cell => cell.UnitId == old.UnitId) is not { } match)
            {
                removed.Add(old.id);
                continue;
            }
            free.Remove(match);
            moves.Add(new CellShuffleMoveData(old.id, match.id) { targetPos = PositionOf(match) });
            anyMoved |= (old.X, old.Y) != (match.X, match.Y);
        }
        LogCounts("PureLetter", moves.Count, removed.Count, 0);
        return anyMoved;
    }

    public static void MatchById(
        List<ContentInfo> before, List<ContentInfo> after, List<Vec2Path> moves, List<int> removed, List<int> created)
    {
        foreach (var cell in after)
        {
            if (before.Find(old => old.id == cell.id) is { } old)
                AddMove(moves, cell.id, PositionOf(old), PositionOf(cell));
            else
                created.Add(cell.id);
        }
        removed.AddRange(before.Select(old => old.id).Except(after.Select(cell => cell.id)));
        LogCounts("CellID", moves.Count, removed.Count, created.Count);
    }

    static void AddMove(List<Vec2Path> moves, int cellId, Vec2 from, Vec2 to)
    {
        if (!Vec2.Vec2Equal(from, to))
            moves.Add(new Vec2Path(from, to) { moveCellID = cellId });
    }

    static Vec2 PositionOf(ContentInfo cell) => new(cell.X, cell.Y);

    static void LogCounts(string matchedBy, int moved, int removed, int created) =>
        Debugger.LogDWarning(
            $"shuffle animationBy{matchedBy} data moveCount:{moved}; removeCount:{removed}; createCount:{created}");
}
