using SkiaSharp;

namespace Zanth.Tests;

public sealed class DialogFrameTests
{
    const float Corner = 60;

    [Fact]
    public void ADialogOpenedWhileTilesFallHidesEveryTileBehindItsPanelFromItsFirstFrame()
    {
        using var game = TestGame.Start(topLevel: 12).EnterLevel();
        // A word on the bottom row, so that the tiles above it fall.
        new Robot(game).WaitForBoard().Find(Playing.Board.Hint().First(word => word.All(cell => cell.Y == 0)));
        game.Play(0.2);
        var tiles = game.Find<GameController>().UsingCharButtonList.Select(tile => tile.Node).ToList();
        var before = tiles.Select(tile => tile.WorldPosition).ToList();

        var tip = CommonTipDialog.Show("Hello", "OK")!;
        game.Step();
        // Inside the rounded corners.
        var bounds = tip.Node.Find("panel")!.ScreenBounds;
        var panel = new Rect(bounds.Min + new Vector2(Corner), bounds.Size - new Vector2(2 * Corner));
        var falling = tiles.Where((tile, i) => tile.WorldPosition != before[i] && tile.ScreenBounds.Overlaps(panel)).ToList();
        Assert.NotEmpty(falling);

        var withTiles = Pixels();
        tiles.ForEach(tile => tile.Active = false);
        var withoutTiles = Pixels();
        var differing = Enumerable.Range(0, withTiles.Length)
            .Where(i => panel.Contains(new Vector2(i % Screen.Width, Screen.Height - 1 - i / Screen.Width)))
            .Count(i => withTiles[i] != withoutTiles[i]);
        Assert.Equal(0, differing);
    }

    static SKColor[] Pixels()
    {
        using var image = Renderer.Current.Screenshot(Screen.Width, Screen.Height);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
