/*
 * Checks that a level written as a save string can be restored, and that a damaged string is
 * refused whole. Restoring looks up the stored level with the id in the save, so the constructor
 * fills the store before each test. Init reads a save and GetDataString writes one.
 */
using CsCheck;
using static Zanth.Tests.Support.Boards;

namespace Zanth.Tests;

public sealed class SaveStringTests : IDisposable
{
    /// <summary>
    /// Holds the level id, the cells and the letters of the words still to find. A cell begins with
    /// its id, X and Y and ends with its letter, with 3, 1 and 20 for C, A and T.
    /// </summary>
    const string Cat = "12#1000,2,0,0,3|1001,3,0,0,1|1002,4,0,0,20#3,1,20";

    readonly TestRuntime runtime = new();
    readonly LevelInfo animals = Level("DOG CAT", ".DOGCAT", id: 12, theme: "Animals");

    public SaveStringTests()
    {
        (animals.MapY, animals.ThemeId) = (9, 5);
        // The second level has the default id 1, which the random levels also use, so that their
        // saves find a stored level.
        Store(animals, Level("ANY", "ANY"));
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The second row lacks the theme and the size, which are then taken from the stored level.
    /// </summary>
    [Theory]
    [InlineData(Cat + "#5,Animals#7,9")]
    [InlineData(Cat)]
    public void A_save_restores_and_is_written_back(string save)
    {
        var level = new LevelInfo();

        Assert.Equal(ResultType.SUCCESS, level.Init(save));
        // The save does not name used words, so DOG is added after the restore, behind CAT, and is
        // still not written back.
        level.AddUsedKeys(["DOG"]);

        Assert.Equal(Cat + "#5,Animals#7,9", level.GetDataString(true));
        Assert.Equal((1, "DOG", KeyState.Used), (level.Keys[1].Index, level.Keys[1].Text, level.Keys[1].State));
    }

    [Fact]
    public void Every_state_of_play_survives_a_save() => RandomLevels.Laid().Sample(level =>
    {
        while (level.Hint() is [var placement, ..] hints)
        {
            var restored = new LevelInfo();
            Assert.Equal(ResultType.SUCCESS, restored.Init(level.GetDataString(true)));
            Assert.Equal(level.GetDataString(true), restored.GetDataString(true));
            Assert.Equal(hints.Select(PlovanaTools.ConvertLevelContentToString),
                restored.Hint().Select(PlovanaTools.ConvertLevelContentToString));
            level.UseKey(placement.ToTiles());
        }
    });

    /// <summary>
    /// Rows include an unknown id, a number too large for an integer, column 7 of a board that ends
    /// at 6, two cells in one place and a repeated cell id.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("13#1000,2,0,0,3#3")]
    [InlineData("12###5,Animals#7,9")]
    [InlineData("12#1000,2,0,0#3")]
    [InlineData("12#1000,2,0,0,99999999999#3")]
    [InlineData("12#1000,7,0,0,3#3")]
    [InlineData("12#1000,2,0,0,3|1001,2,0,0,1#3,1")]
    [InlineData("12#1000,2,0,0,3|1000,3,0,0,1#3,1")]
    [InlineData(Cat + "#6")]
    [InlineData(Cat + "#6,Pets#7,x")]
    [InlineData(Cat + "#6,Pets#70000,90000")]
    public void A_damaged_save_fails_and_changes_nothing(string? save)
    {
        string before = animals.GetDataString(true);
        Assert.Equal(ResultType.FAIL, animals.Init(save));
        Assert.Equal(before, animals.GetDataString(true));
    }
}
