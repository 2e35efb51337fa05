/*
 * Checks pixel by pixel that a tip dialog's panel covers a board in motion from the first frame of
 * its entrance. The test plays a word that makes tiles fall and a coin fly, opens the dialog, and
 * then steps through 15 frames. In each it takes two screenshots without a step between them, one
 * as the game stands and one with everything beneath the dialog made transparent. Any pixel inside
 * the panel that differs between the two must have let the board through.
 */
using SkiaSharp;

namespace Zanth.Tests;

public sealed class DialogFrameTests
{
    const float Corner = 60;
    const int EnterFrames = 15;

    [Fact]
    public void ADialogOpenedWhileTilesFallAndCoinsFlyHidesTheBoardBehindItsPanelFromItsFirstFrame()
    {
        using var game = TestGame.Start(topLevel: 12).EnterLevel();
        var board = new Robot(game).WaitForBoard().Board;
        // A word on the bottom row with a coin, so that the tiles above it fall and the coin flies.
        var word = Playing.Board.Hint().First(word =>
            word.All(cell => cell.Y == 0) && word.Any(cell => board.GetCharacterButton(cell.X, cell.Y).WithReward));
        new Robot(game).Find(word);
        // Long enough for the fall to begin and short enough to catch it under way; the positions
        // are noted here to prove that below.
        game.Play(0.2);
        var tiles = board.UsingCharButtonList.Select(tile => tile.Node).ToList();
        var before = tiles.Select(tile => tile.WorldPosition).ToList();

        var tip = CommonTipDialog.Show("Hello", "OK")!;
        // Seen through, the screen and the effects above every view show nothing, and keep running as they were.
        Group[] beneath =
            [game.Views.CurrentScreen!.Node.GetOrAdd<Group>(), ParticlesMngr.instance.particleLayer.GetOrAdd<Group>()];
        for (int frame = 0; frame < EnterFrames; frame++)
        {
            game.Step();
            // Inside the rounded corners.
            var bounds = tip.Node.Find("panel")!.ScreenBounds;
            // Trimmed by 60 on all four sides, hence 120 off each dimension, and measured anew in
            // each frame so that the area follows the panel as it enters.
            var panel = new Rect(bounds.Min + new Vector2(Corner), bounds.Size - new Vector2(2 * Corner));
            // Guards against an empty success: at least one tile must have moved since the dialog
            // opened and lie behind the panel, or the comparison would prove nothing.
            if (frame == 0)
                Assert.Contains(
                    tiles, tile => tile.WorldPosition != before[tiles.IndexOf(tile)] && tile.ScreenBounds.Overlaps(panel));

            var withBoard = Pixels();
            var alphas = beneath.Select(group => group.Alpha).ToList();
            Array.ForEach(beneath, group => group.Alpha = 0);
            var withoutBoard = Pixels();
            // The old values go back before the next step, so the game runs on as if it had not
            // been touched.
            beneath.Zip(alphas).ToList().ForEach(pair => pair.First.Alpha = pair.Second);
            // Bitmap rows run from the top and screen coordinates from the bottom, so the row is
            // turned over: pixel 0 is at y = Height - 1, and pixel Width is at x = 0, y = Height -
            // 2.
            var differing = Enumerable.Range(0, withBoard.Length)
                .Where(i => panel.Contains(new Vector2(i % Screen.Width, Screen.Height - 1 - i / Screen.Width)))
                .Count(i => withBoard[i] != withoutBoard[i]);
            Assert.True(differing == 0, $"{differing} pixels of the panel show the board in frame {frame}");
        }
    }

    static SKColor[] Pixels()
    {
        using var image = Renderer.Current.Screenshot(Screen.Width, Screen.Height);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
