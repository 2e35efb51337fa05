namespace Zanth.Tests;

/// <summary>A game to open a level in, with an ear on its sounds.</summary>
public abstract class BoardTest : IDisposable
{
    /// <summary>Beyond every teaching, and with three reward cells.</summary>
    protected const int Level = 12;

    protected readonly TestGame game = TestGame.Bare();
    protected readonly List<string> sounds = [];
    protected Robot robot = null!;

    protected BoardTest() => Mixer.Current.Effects.Played += clip => sounds.Add(Path.GetFileName(clip.Name));

    protected GameController Board => robot.Board;

    /// <summary>Waits for the start to end, then forgets its sounds.</summary>
    protected void Open(string words, string picture, int level = Level)
    {
        robot = game.OpenLevel(Boards.Level(words, picture, level)).WaitForBoard();
        sounds.Clear();
    }

    /// <summary>Three words, one to a row, that can be found in any order.</summary>
    protected void OpenThreeRows() => Open("CAT DOG HEN", "..HEN.. ..DOG.. ..CAT..");

    /// <summary>Every letter of the model has its tile, standing in its cell, and there is no other.</summary>
    protected void AssertTilesMatchTheModel() => Assert.Equal(
        Playing.Board.Maps.Select(cell => (cell.id, $"{WordHelp.GetCharByUnitId(cell.UnitId)}", cell.X, cell.Y, 0f)).Order(),
        Board.lowerLayer.AllBelow<CharButton>().Select(tile =>
        {
            var cell = Board.basicGrid.GetCoorinateByScreenPos(tile.Node.ScreenPosition);
            return (tile.ButtonID, tile.character, cell.x, cell.y, tile.Node.Rotation);
        }).Order());

    protected static void AssertSeconds(double expected, double measured, int frames = 1) =>
        Assert.InRange(measured, expected - 0.001, expected + (frames + 0.1) * TestRuntime.FrameSeconds);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
