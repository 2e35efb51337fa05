namespace Zanth.Tools;

/// <summary>
/// Finds a good board for a level with the game's own generator. It keeps the first few words of the best layout so far,
/// lays the others again, and takes the result when it is better.
/// </summary>
sealed class LayoutSearch(LevelDraft draft, HashSet<string> blocked, Random random)
{
    const int FreshStarts = 4;

    /// <summary>Fresh starts go on beyond the usual number, up to this, while no board is flawless.</summary>
    const int MostFreshStarts = 40;

    /// <summary>About what a mound covers of its grid; the narrowest grid that holds it gives the largest tiles.</summary>
    const double ComfortableFill = 0.52;

    /// <summary>The cost of a dead end or a rude word: more than that of any looks.</summary>
    const double Flaw = 1000;

    readonly PlovanaService generator = new(random);

    /// <summary>Big boards take longer to shape, and the main levels, which everyone sees, get more care.</summary>
    int RoundsPerStart => draft.Words.Count * (draft.Plan.IsMain ? 200 : 30);

    public MapInfo Run()
    {
        int width = Width();
        var empty = new MapInfo(width, width + 1, draft.NewKeys(), null);
        var best = Layout.None;
        for (int start = 0; start < FreshStarts || (best.Cost >= Flaw && start < MostFreshStarts); start++)
        {
            if (Improve(empty) is var layout && layout.Cost < best.Cost)
                best = layout;
        }
        return best.Cost < Flaw
            ? best.Steps[^1].Board
            : throw new InvalidDataException(
                $"Level {draft.Plan.Id}: found no sound board for {string.Join(", ", draft.Words)}.");
    }

    int Width()
    {
        int letters = draft.Words.Sum(word => word.Length);
        int width = Math.Max(LevelRules.MinWidth, draft.Words.Max(word => word.Length));
        while (width < LevelRules.MaxWidth && letters > ComfortableFill * width * (width + 1))
            width++;
        return width;
    }

    Layout Improve(MapInfo empty)
    {
        var best = Layout.None;
        for (int round = 0; round < RoundsPerStart; round++)
        {
            if (LayTheRest(empty, best.Steps[..random.Next(best.Steps.Count)]) is not { } steps)
                continue;
            double cost = LayoutTaste.Cost(steps);

            // The flaws are slow to find, so only a layout that could win is searched for them.
            if (cost < best.Cost && (cost += Flaws(steps[^1].Board)) < best.Cost)
                best = new(steps, cost);
        }
        return best;
    }

    List<LayoutStep>? LayTheRest(MapInfo empty, List<LayoutStep> steps)
    {
        generator.GoToMap(steps is [.., var last] ? last.Board : empty);
        var words = generator.Keys.FindAll(key => !steps.Exists(step => step.Word == key.Index));
        foreach (int index in PlovanaTools.GetIndexRandomNum(0, words.Count, random))
        {
            if (!generator.CreateCell(words[index]))
                return null;
            steps.Add(new(words[index].Index, generator.CurrentMapInfo.Clone()));
        }
        return steps;
    }

    double Flaws(MapInfo board)
    {
        float deathRate = new MapInfoAnalyticsTool(board).GetResult().DeathRate;
        return (deathRate > 0 ? Flaw * (1 + deathRate) : 0) + (LevelRules.ShowsAny(board, blocked) ? Flaw : 0);
    }

    sealed record Layout(List<LayoutStep> Steps, double Cost)
    {
        public static Layout None => new([], double.MaxValue);
    }
}

/// <summary>The board just after the word of index <paramref name="Word"/> was laid.</summary>
sealed record LayoutStep(int Word, MapInfo Board)
{
    public bool IsVertical { get; } = Board.CurrentMapContentList[^1].X == Board.CurrentMapContentList[^2].X;

    /// <summary>The words that a player could swipe on this board.</summary>
    public int Choices { get; } = Board.Hint().Count;
}
