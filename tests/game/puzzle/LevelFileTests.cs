/*
 * Checks how level files and the bonus word list are read, including damaged ones. Load swaps the
 * text of the resource and then makes WordDB read it again, while Store puts ready-made levels in
 * place. Results are read back through GetLevelInfo and CheckExtraWord.
 */
using static Zanth.Tests.Support.Boards;

namespace Zanth.Tests;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// The closing brace is left off so that a test can add further fields, close the level or
    /// leave it cut short.
    /// </summary>
    const string Good = """{"Id":1,"MapX":7,"MapY":8,"LevelMapContents":"1000,2,0,0,3","LevelKeyContentIds":"3|1|20|5" """;

    readonly TestRuntime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_scrambled_file_holds_the_same_levels_and_play_never_changes_them()
    {
        var level = Level("CAT DOG", ".CATDOG", id: 7, theme: "Café pets");
        string key = EncryptScript.DefaultKey;
        // After the marker each character is combined with one of the first 16 characters of the
        // key, in turn, though the key itself is longer.
        Load("ENCODE16" + string.Concat(FileOf(level).Select((letter, i) => (char)(letter ^ key[i % 16]))));

        // The word is used on one fetched level; fetching it again below must give the untouched
        // board.
        Assert.True(WordDB.GetLevelInfo(7)?.UseKey(Swipe(1, 0, 3, 0)));

        Assert.Equal(level.GetDataString(true), WordDB.GetLevelInfo(7)?.GetDataString(true));
        Assert.Matches("^[a-z]{59}$", key);
    }

    /// <summary>
    /// One bad level is enough to lose the whole file: in the fifth row the first level is complete
    /// but is not kept either. The last row mixes the two list separators.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("ENCODE16")]
    [InlineData("{\"levelList\":[" + Good)]
    [InlineData("{\"levelList\":[" + Good + "},{\"Id\":2}]}")]
    [InlineData("{\"levelList\":[" + Good + ",\"ReverseKeyIndex\":\"0_3,4\"}]}")]
    public void A_faulty_file_is_logged_and_empties_the_store(string? text)
    {
        // Level 1 is there beforehand, so finding none afterwards shows that the old levels were
        // cleared.
        Store(Level("CAT", "CAT"));
        Load(text);

        Assert.Null(WordDB.GetLevelInfo(1));
        Assert.Single(runtime.LogLines, line => line.StartsWith("Error:"));
    }

    /// <summary>
    /// The level has four words, so index 9 in the last row matches nothing and is ignored.
    /// </summary>
    [Theory]
    [InlineData("2", new[] { 2 })]
    [InlineData("0_3", new[] { 0, 3 })]
    [InlineData("0,3,9", new[] { 0, 3 })]
    public void Reversed_words_are_listed_in_three_ways(string text, int[] reversed)
    {
        Load($$"""{"levelList":[{{Good}},"ReverseKeyIndex":"{{text}}"}]}""");
        Assert.Equal(reversed, WordDB.GetLevelInfo(1)?.Keys.Where(key => key.IsReverse).Select(key => key.Index));
    }

    /// <summary>
    /// Neither of the two levels with the same id wins, and the other level is unaffected.
    /// </summary>
    [Fact]
    public void A_repeated_id_is_unavailable()
    {
        Store(Level("CAT", "CAT"), Level("DOG", "DOG"), Level("HEN", "HEN", id: 2));
        Assert.Null(WordDB.GetLevelInfo(1));
        Assert.NotNull(WordDB.GetLevelInfo(2));
    }

    /// <summary>
    /// The first line is skipped, inner spaces are removed and lower-case entries are not matched.
    /// The reader expects ",1" and a Windows line end: after "CAT,12" the 2 sticks to the next
    /// word, giving 2DOG, and with bare line feeds nothing is loaded.
    /// </summary>
    [Theory]
    [InlineData("WORD,1\r\nC AT,1\r\ndog,1\r\n", "CAT")]
    [InlineData("x\r\nCAT,12\r\nDOG,1\r\nHEN,", "CAT 2DOG")]
    [InlineData("x\r\nDOG,1\r\nHEN,1\r\nCAT,1\r\nDOG,1\r\n", "CAT DOG HEN")]
    [InlineData("x\nCAT,1\nDOG,1\n", "")]
    [InlineData(null, "")]
    public void The_bonus_list_holds_what_ends_in_a_comma(string? list, string words)
    {
        Resources.ReplaceText(ExtraWordDB.Resource, list);

        string[] asked = ["WORD", "CAT", "DOG", "2DOG", "HEN", ""];
        // The question is put in lower case with spaces around it, so the check has to trim and
        // capitalize it.
        Assert.Equal(words, string.Join(' ', asked.Where(word => ExtraWordDB.CheckExtraWord($" {word.ToLowerInvariant()} "))));
        Assert.Equal(words != "", ExtraWordDB.IsLoad);
    }

    [Fact]
    public void The_shipped_bonus_list_takes_real_words_only()
    {
        Assert.All(["COLOUR", "COLOR", "RAN", "EATS", "TARE", "ZEBRAS"], word => Assert.True(ExtraWordDB.CheckExtraWord(word)));
        Assert.All(["ASDF", "NASA", "PARIS"], word => Assert.False(ExtraWordDB.CheckExtraWord(word)));
    }

    static void Load(string? text)
    {
        Resources.ReplaceText(MainFile, text);
        WordDB.ReLoad(MainFile);
    }
}
