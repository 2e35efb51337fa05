using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The real play screen with a full board of 11 x 12 tiles in the snow, drawn in software at 540 x 960.</summary>
sealed class PlayBenchmark : IBenchmark
{
    const int SnowyLevel = 34;
    const int FirstLargeLevel = 91;
    const int Columns = 11;
    const int Rows = 12;
    const int Rounds = 15;
    const int FramesBeforeTheFall = 10;
    const int FramesOfTheFall = 18;

    public string Name => "play";

    public IEnumerable<Figure> Measure() => [.. OnAFullBoard(), SlowestAnswer()];

    static IEnumerable<Figure> OnAFullBoard()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using var game = TestGame.Bare();
        var robot = game.OpenLevel(FullBoard()).WaitForBoard();
        return [PointerToPicture(game, robot, surface), .. BusiestFrame(game, robot, surface.Canvas)];
    }

    /// <summary>The frame of a right answer searches for the next word, which takes longest on the last levels.</summary>
    static Figure SlowestAnswer()
    {
        using var game = TestGame.Bare();
        var releases = new Samples();
        for (int level = FirstLargeLevel; level <= DictLevelMgr.GetLevelTotalCount(); level++)
        {
            var robot = game.OpenLevel(level);
            while (robot.Board.GetLeftWordCount() > 1)
            {
                var word = robot.WaitForBoard().NextWord();
                robot.Drag(word[0].X, word[0].Y, word[^1].X, word[^1].Y);
                releases.Time(() => game.Release());
            }
        }
        return new("Judging a right answer on the largest levels, 95th percentile", releases.Percentile(95), "ms");
    }

    /// <summary>Every row is a word, so finding the bottom one drops all the others.</summary>
    static LevelInfo FullBoard()
    {
        string rows = string.Join(' ', Enumerable.Range(0, Rows)
            .Select(row => string.Concat(Enumerable.Range(0, Columns).Select(x => (char)('A' + (row * 2 + x * 3) % 26)))));
        return Boards.Level(rows, rows, SnowyLevel);
    }

    static void Draw(SKCanvas canvas) => Renderer.Current.Draw(canvas, canvas.DeviceClipBounds);

    static Figure PointerToPicture(TestGame game, Robot robot, SKSurface surface)
    {
        var target = robot.PlaceOf(1, 0);
        var besideTheLetter = new SKPointI((int)(target.X / 2) - 18, (int)((Screen.Height - target.Y) / 2));
        using var pixels = surface.PeekPixels();
        game.Runtime.Present = () => Draw(surface.Canvas);
        game.Press(robot.PlaceOf(0, 0));

        Input.Current.Move(target);
        double seconds = game.PlayUntil(
            () => pixels.GetPixelColor(besideTheLetter.X, besideTheLetter.Y) == Accent.Main, limit: 1);
        game.Runtime.Present = null;
        game.Release();
        return new("From a pointer move to the picture that shows it",
            Math.Round(seconds / TestRuntime.FrameSeconds), "frames", Limit: 1);
    }

    // The floor replays a recording of the very Skia calls that the frame made, so it draws exactly the same things.
    static IEnumerable<Figure> BusiestFrame(TestGame game, Robot robot, SKCanvas canvas)
    {
        var frames = Enumerable.Range(0, FramesOfTheFall).Select(_ => (Game: new Samples(), Floor: new Samples())).ToList();
        for (int round = 0; round < Rounds; round++)
        {
            StartAFallInACombo(game, robot);
            game.Runtime.Present = () => Draw(canvas);
            foreach (var frame in frames)
            {
                frame.Game.Time(() => game.Step());
                using var recorder = new SKPictureRecorder();
                Draw(recorder.BeginRecording(canvas.DeviceClipBounds));
                using var recording = recorder.EndRecording();
                frame.Floor.Time(() => canvas.DrawPicture(recording));
            }
            game.Runtime.Present = null;
        }

        // Each frame counts with its best round: other work on the machine only ever adds, and would decide which is busiest.
        var (busiest, floor) = frames.Max(frame => (frame.Game.Percentile(0), frame.Floor.Percentile(0)));
        yield return new("The busiest frame of a falling board", busiest, "ms");
        yield return new("The same picture in bare Skia", floor, "ms");
        yield return new("The busiest frame against that floor", busiest / floor, "times", Limit: 1.5);
    }

    /// <summary>The combo is begun by a message, so that the board is still full when its bottom row goes.</summary>
    static void StartAFallInACombo(TestGame game, Robot robot)
    {
        robot.Board.LoadLevelFromWordSDK(CommonGameType.main, LoadLevelType.Restart);
        game.Step(2);
        robot.WaitForBoard();
        MessageEventMgr.Send(GameEventType.Msg_OnAnswerCorrect, new Bag { [GameController.PressedWordKey] = "SNOW" });
        robot.Swipe(0, 0, Columns - 1, 0).Step(FramesBeforeTheFall);
    }
}
