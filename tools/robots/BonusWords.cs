/*
 * Finds bonus words by walking from every tile in four directions and testing each run met on the
 * way, so words lying backwards are found too.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

static class BonusWords
{
    static readonly (int X, int Y)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The straight runs of tiles that spell a real word which is none of the level's answers.</summary>
    public static List<ContentInfo[]> On(LevelInfo level)
    {
        var answers = level.Keys.Select(key => WordHelper.GetStringByUnitId(key.UnitIds)).ToHashSet();
        var cells = level.Maps.ToDictionary(cell => (cell.X, cell.Y));
        return [.. level.Maps.SelectMany(first => Directions.SelectMany(step => RunsFrom(first, step)))
            .Where(run => run.Length >= GameConst.WordMinLength && ExtraWordDB.CheckExtraWord(run.Text())
                && !answers.Contains(run.Text()))];

        IEnumerable<ContentInfo[]> RunsFrom(ContentInfo? cell, (int X, int Y) step)
        {
            // Each step yields a new, longer array, so runs already handed out stay unchanged:
            // tiles C, A, T give C, CA and CAT. A gap or the edge ends the walk.
            for (ContentInfo[] run = []; cell != null; cell = cells.GetValueOrDefault((cell.X + step.X, cell.Y + step.Y)))
                yield return run = [.. run, cell];
        }
    }
}
