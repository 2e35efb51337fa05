using SkiaSharp;

namespace Zanth.Tests;

/// <summary>
/// A summary comes and goes by fading the group of its root, which fades each of its pictures alone: where its sky
/// lies by itself, halfway through a fade, the board beneath shows through it by half, with nothing else between.
/// </summary>
public sealed class SummaryFadeTests
{
    /// <summary>
    /// The top of the screen, in canvas units: there a summary shows only its sky, and the calendar that the daily one
    /// leaves under shows it too.
    /// </summary>
    const int SkyBand = 40;

    /// <summary>A colour blended by the drawing may be a level or two off the exact blend.</summary>
    const int Rounding = 2;

    /// <summary>The stars that may stand on the sky are no blend of the sky and the board.</summary>
    const double MostOffBlend = 0.05;

    [Theory]
    [InlineData(GameViewMgr.LevelSummaryDialog, true)]
    [InlineData(GameViewMgr.LevelSummaryDialog, false)]
    [InlineData(GameViewMgr.DailySummaryDialog, true)]
    [InlineData(GameViewMgr.DailySummaryDialog, false)]
    public void A_summary_coming_or_going_shows_the_board_through_its_sky(string summary, bool isComing)
    {
        using var game = TestGame.Start(topLevel: 22, coins: 500, prepare: TestGame.SkipDailyTips);
        bool isDaily = summary == GameViewMgr.DailySummaryDialog;
        if (!isDaily)
            game.Tap("btn_Play").WaitFor<PlayGround>();
        (isDaily ? game.EnterDaily() : new Robot(game)).WaitForBoard().WinLevel();
        BaseDialog dialog = isDaily ? game.WaitFor<DailySummaryDialog>() : game.WaitFor<LevelSummaryDialog>();
        var root = dialog.Node.Require<Group>();
        if (!isComing)
        {
            // The daily one leaves by itself, under the calendar.
            if (!isDaily)
                game.Tap("ButtonNextLevel");
            game.PlayUntil(() => dialog.IsClosing, what: "the summary's leaving");
        }
        game.PlayUntil(() => root.Alpha is > 0.4f and < 0.6f, what: "the middle of the fade");

        float opacity = root.Alpha;
        using var frame = Drawn();
        root.Alpha = 1;
        using var shown = Drawn();
        root.Alpha = 0;
        using var beneath = Drawn();

        int rows = frame.Height * SkyBand / Screen.Height, offBlend = 0;
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < frame.Width; x++)
                offBlend += IsBlend(frame.GetPixel(x, y), shown.GetPixel(x, y), beneath.GetPixel(x, y), opacity) ? 0 : 1;
        }
        Assert.InRange(offBlend, 0, rows * frame.Width * MostOffBlend);
    }

    static SKBitmap Drawn()
    {
        using var image = Renderer.Current.Screenshot();
        return SKBitmap.FromImage(image);
    }

    static bool IsBlend(SKColor drawn, SKColor over, SKColor under, float opacity)
    {
        static bool Near(byte drawn, byte over, byte under, float opacity) =>
            Math.Abs(drawn - (over * opacity + under * (1 - opacity))) <= Rounding;
        return Near(drawn.Red, over.Red, under.Red, opacity) && Near(drawn.Green, over.Green, under.Green, opacity)
            && Near(drawn.Blue, over.Blue, under.Blue, opacity);
    }
}
