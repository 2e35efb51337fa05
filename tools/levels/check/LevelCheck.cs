/*
 * Judges one level in two stages. Faults first checks its size, theme, words and cells against the
 * rules, the theme lists and the dictionaries; if those hold, it checks how the board lies and
 * plays a copy to the end. The second stage depends on the first, as it looks up letters by id and
 * expects to find them. The word lists are loaded once, when the checker is made, and serve every
 * level it is given.
 */
using System.Text.Json;

namespace Zanth.Tools;

/// <summary>Finds what is wrong with one level.</summary>
sealed class LevelCheck
{
    const int MostWords = 15;
    const double MostFill = 0.6;
    const float WorstDeathRate = 0.2f;

    readonly HashSet<string> blocked = BlockedWords.Load();
    readonly Dictionary<string, Theme> themes = Themes.Load().ToDictionary(theme => theme.Name);
    /// <summary>
    /// Words are looked up by key alone, so the values stay unparsed JSON. If the resource is
    /// missing the dictionary is empty, and every word is then reported as having no definition.
    /// </summary>
    readonly Dictionary<string, JsonElement> definitions =
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Resources.Text("ZanthWordData/Definitions") ?? "{}") ?? [];

    public static float DeathRate(LevelInfo level) =>
        new MapInfoAnalyticsTool(level.gameController.CurrentMapInfo).GetResult().DeathRate;

    /// <summary>A level is played only if its parts are sound, as the play would merely repeat their faults.</summary>
    public List<string> Faults(LevelInfo level)
    {
        List<string> faults = [.. SizeFaults(level), .. ThemeFaults(level), .. WordFaults(level), .. CellFaults(level)];
        return faults.Count > 0 ? faults : [.. LayoutFaults(level), .. PlayFaults(level)];
    }

    static IEnumerable<string> SizeFaults(LevelInfo level)
    {
        // The height must be one more than the width, so the grids run from 7 x 8 to 11 x 12.
        if (level.MapX is < LevelRules.MinWidth or > LevelRules.MaxWidth || level.MapY != level.MapX + 1)
            yield return $"the grid is {level.MapX} x {level.MapY}";
        // A 7 x 8 grid has 56 places, and 0.6 of that is 33.6, so 33 cells pass and 34 do not.
        if (level.Maps.Count > MostFill * level.MapX * level.MapY)
            yield return $"{level.Maps.Count} cells leave a shuffle too little room";
        if (level.Keys.Count > MostWords)
            yield return $"it has {level.Keys.Count} words";
    }

    IEnumerable<string> ThemeFaults(LevelInfo level)
    {
        // The theme reader has refused names that a save string cannot hold.
        if (!themes.TryGetValue(level.ThemeName, out var theme))
        {
            yield return $"there is no theme \"{level.ThemeName}\"";
            yield break;
        }
        foreach (string stray in level.Keys.Select(key => key.Text).Except(theme.Words.Select(word => word.Text)))
            yield return $"{stray} is not in the theme \"{theme.Name}\"";
        // Dated ids such as 20190214 lie above FirstVisit and contain a month. Main levels and the
        // first visit have none, so they skip this test.
        if (level.Id > DailyIds.FirstVisit && !theme.Suits(DailyIds.Month(level.Id)))
            yield return $"the theme \"{theme.Name}\" is out of season";
    }

    IEnumerable<string> WordFaults(LevelInfo level)
    {
        foreach (var key in level.Keys)
        {
            string word = key.Text;
            if (word.Length is < 3 or > 10 || !word.All(char.IsAsciiLetterUpper) || word == LevelRules.Backwards(word))
                yield return $"{word} is not 3 to 10 letters, or is a palindrome";
            // Looking just at the keys before this one reports a pair once, at its later word. A
            // word used twice is caught here too, since a word lies inside itself, whereas
            // AreForms ignores equal words.
            if (level.Keys.Take(key.Index).FirstOrDefault(other => LevelRules.Clash(word, other.Text)) is { } clash)
                yield return $"one of {word} and {clash.Text} lies inside the other";
            if (level.Keys.Take(key.Index).FirstOrDefault(other => LevelRules.AreForms(word, other.Text)) is { } form)
                yield return $"{word} and {form.Text} are two forms of one word";
            if (!definitions.ContainsKey(word))
                yield return $"{word} has no definition";
            if (!ExtraWordDB.CheckExtraWord(word))
                yield return $"{word} is not in the bonus list";
            if (key.IsReverse && LevelRules.IsGentle(level.Id))
                yield return $"{word} is reversed in a beginner's level";
        }
    }

    static IEnumerable<string> CellFaults(LevelInfo level)
    {
        // The expected cells are listed by key and then by letter, and are not sorted, so the
        // comparison relies on GetContentId rising in that order. A missing, extra or doubled cell
        // breaks the match, as does a TypeId other than 0.
        var expected = level.Keys.SelectMany(key =>
            key.UnitIds.Select((letter, i) => (PlovanaTools.GetContentId(key.Index, i), letter, TypeId: 0)));
        if (!level.Maps.Select(cell => (cell.id, cell.UnitId, cell.TypeId)).Order().SequenceEqual(expected))
            yield return "the cells are not exactly the letters of the words, with their ids";
        // Looking up a cell's own place must give that cell back; it gives another if two share
        // the place.
        if (level.Maps.Exists(cell => level.gameController.CurrentMapInfo.CellAt(cell.X, cell.Y) != cell))
            yield return "a cell lies off the grid or on another";
    }

    IEnumerable<string> LayoutFaults(LevelInfo level)
    {
        // Trimming a copy shows whether anything would still move: a settled board gives the same
        // data string before and after.
        var settled = level.Clone();
        settled.gameController.CurrentMapInfo.MapTrim(autoCenter: false);
        if (settled.GetDataString(false) != level.GetDataString(false))
            yield return "the board is not settled";
        if (LevelRules.ShowsAny(level.gameController.CurrentMapInfo, blocked))
            yield return "a row or column spells a blocked word";
        if (level.Md5CodeTail8 != LevelRules.Md5Tail(level.Maps))
            yield return "the MD5 code is not that of the cells";
        foreach (var key in level.Keys.Where(key => key.IsReverse != LiesBackwards(level, key)))
            yield return $"{key.Text} does not lie the way that ReverseKeyIndex says";
    }

    static IEnumerable<string> PlayFaults(LevelInfo level)
    {
        // A gentle level may have no death rate at all; for others, exactly 0.2 still passes.
        if (DeathRate(level) is var rate && rate > (LevelRules.IsGentle(level.Id) ? 0 : WorstDeathRate))
            yield return FormattableString.Invariant($"its death rate is {rate:0.###}");

        // One copy takes the moves of both tests. In level 1 the tutorial's swipes come first, and
        // Solve carries on from the board they leave.
        var play = level.Clone();
        if (level.Id == 1 && !(TeachController.Swipes.All(swipe => Swipe(play, swipe)) && play.UnusedKeys.Count == 1))
            yield return "the tutorial's swipes do not leave one word";
        if (!Solve(play))
            yield return "it cannot be solved";
    }

    /// <summary>
    /// Plays the first word that SuperHint offers, from its first cell to its last, and repeats on
    /// what remains. It never goes back to try another word. When there is no hint, the level
    /// counts as solved if no word and no cell is left.
    /// </summary>
    static bool Solve(LevelInfo level) => level.SuperHint() is [[var first, .., var last], ..]
        ? Swipe(level, new(new(first.X, first.Y), new(last.X, last.Y))) && Solve(level)
        : level.UnusedKeys.Count == 0 && level.Maps.Count == 0;

    static bool Swipe(LevelInfo level, Vec2Path path) => level.UseKey([.. path.Cells.Select(at => new TileInfo(at.x, at.y))]);

    // Later words break a word up, but never change the order of its columns, or of its cells in one column.
    static bool LiesBackwards(LevelInfo level, KeyInfo key)
    {
        var (first, second) = (Cell(0), Cell(1));
        // The first two letters are enough to tell the direction. In a column a word runs forwards
        // if its first letter has the greater Y, and otherwise if it has the smaller X: from (2,
        // 5) to (2, 4) is forwards, from (4, 0) to (3, 0) backwards.
        return first.X == second.X ? first.Y < second.Y : first.X > second.X;

        // First would throw if the letter were missing, but CellFaults has already shown that
        // every letter has its cell.
        ContentInfo Cell(int letter) => level.Maps.First(cell => cell.id == PlovanaTools.GetContentId(key.Index, letter));
    }
}
