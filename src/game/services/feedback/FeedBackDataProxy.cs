/*
 * Holds the answers of one feedback in a single FeedBackVO, which SetData resets and the dialogs'
 * handlers then fill. A problem is chosen by its index in the displayed list but stored as the
 * alias at the same index, so the two pre-made lists must have the same order. CloneData hands out
 * a copy that later answers do not change.
 */
namespace Zanth;

/// <summary>Collects the answers of the current feedback, and supplies the dialogs' texts.</summary>
public sealed class FeedBackDataProxy(IFeedBackTextGetter textGetter, string keyPrefix)
{
    public const string AliasError = "ProblemsAlias error,check your config for it";

    readonly FeedBackVO data = new([], 0, "", FeedBackEntranceType.ePlayground);
    IReadOnlyList<string> _preMadeProblems = [];
    IReadOnlyList<string> _preMadeProblemsAlias = [];

    public int LevelID => data.levelID;

    public string Theme => data.theme;

    public IReadOnlyList<string> Words => data.words;

    public IReadOnlyList<string> BadWords => data.badWords;

    public IReadOnlyList<string> Problems => data.problems;

    public void SetData(IEnumerable<string> words, int levelID, string theme, FeedBackEntranceType entranceType) =>
        data.ResetData(words, levelID, theme, entranceType);

    public FeedBackVO CloneData() => data.Clone();

    public void SetMissingWord(string text) => data.missingWord = text.Trim();

    public void AddBadWord(string word) => AddOnce(data.badWords, word);

    public void RemoveBadWord(string word) => data.badWords.Remove(word);

    /// <summary>
    /// An index without an alias is logged and changes nothing.
    /// </summary>
    public void AddProblem(int index)
    {
        if (AliasAt(index) is { } alias)
            AddOnce(data.problems, alias);
    }

    public void RemoveProblem(int index)
    {
        if (AliasAt(index) is { } alias)
            data.problems.Remove(alias);
    }

    public string GetText(FeedBackText key) => textGetter.GetText(keyPrefix + key);

    /// <summary>
    /// Fetched on first use and then kept. An empty list is not treated as fetched, so the getter
    /// is asked again next time.
    /// </summary>
    public IReadOnlyList<string> GetPreMadeProblems() =>
        _preMadeProblems.Count > 0 ? _preMadeProblems : _preMadeProblems = textGetter.GetPreMadeProblems();

    public IReadOnlyList<string> GetPreMadeProblemsAlias() =>
        _preMadeProblemsAlias.Count > 0 ? _preMadeProblemsAlias : _preMadeProblemsAlias = textGetter.GetPreMadeProblemsAlias();

    /// <summary>
    /// Keeps each entry single, so that one removal is enough to deselect it.
    /// </summary>
    static void AddOnce(List<string> list, string entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
    }

    string? AliasAt(int index)
    {
        // Gives null for a negative index as well as for one past the end, instead of throwing.
        string? alias = GetPreMadeProblemsAlias().ElementAtOrDefault(index);
        if (alias == null)
            Debugger.LogDError(AliasError);
        return alias;
    }
}
