/*
 * Checks the map analysis and the hints against the game's own play. PlayOuts tries every order on
 * clones, and the analysis must list the same orders in the same sequence without changing the
 * level.
 */
using CsCheck;
using static Zanth.Tests.Support.Boards;

namespace Zanth.Tests;

public sealed class AnalysisTests : IDisposable
{
    readonly TestRuntime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// At most six words are laid, because the number of orders grows factorially.
    /// </summary>
    [Fact]
    public void The_analysis_agrees_with_playing_every_order_by_hand() => RandomLevels.Laid(maxWords: 6).Sample(level =>
    {
        string before = level.GetDataString(false);
        var expected = PlayOuts(level, "").ToList();

        var analysis = new MapInfoAnalyticsTool(level.gameController.CurrentMapInfo).GetResult();

        var playOuts = analysis.UseKeyPathRecoderList;
        Assert.Equal(expected, playOuts.Select(play => (string.Concat(play.keyPathList.Select(Ids)), play.isNokey)));
        Assert.Equal((expected.Count, expected.Count(play => play.Stuck)), (analysis.PathCount, analysis.NoPathCount));
        Assert.Equal(before, level.GetDataString(false));
    });

    [Fact]
    public void The_super_hint_leaves_out_placements_that_strand_letters()
    {
        // Taking the first three letters as CAT leaves nothing to make CATS of.
        var level = Level("CAT CATS", "CATSCAT");
        Assert.Equal(3, level.Hint().Count);
        // CAT can also be read from cells 1 to 3, which makes the third plain hint, but that
        // leaves SCAT.
        Assert.Equal(["5,6,7;", "1,2,3,4;"], level.SuperHint().Select(Ids));

        level.UseKey(Swipe(0, 0, 2, 0));
        Assert.Empty(level.SuperHint());
    }

    /// <summary>
    /// Each column read downwards is one word, so any order works and there are 10! = 3,628,800 of
    /// them, too many to replay one by one.
    /// </summary>
    [Fact]
    public void Ten_free_words_are_counted_without_playing_every_order()
    {
        var level = Level("ABC DEF GHI JKL MNO PQR STU VWX AEI BFJ", "ADGJMPSVAB BEHKNQTWEF CFILORUXIJ");
        Assert.Equal(3_628_800, new MapInfoAnalyticsTool(level.gameController.CurrentMapInfo).GetResult().PathCount);
    }

    static string Ids(ContentInfo[] placement) => string.Join(',', placement.Select(cell => cell.id)) + ";";

    /// <summary>
    /// Follows each hinted placement on a clone, depth first, so that siblings start from the same
    /// board. Without a hint the play-out ends, and it is stuck if cells remain.
    /// </summary>
    static IEnumerable<(string Path, bool Stuck)> PlayOuts(LevelInfo level, string path) => level.Hint() is [_, ..] placements
        ? placements.SelectMany(placement =>
        {
            var next = level.Clone();
            next.UseKey(placement.ToTiles());
            return PlayOuts(next, path + Ids(placement));
        })
        : [(path, level.Maps.Count > 0)];
}
