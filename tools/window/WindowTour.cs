using System.Globalization;
using SkiaSharp;
using Zanth.Desktop;
using Zanth.Tests.Support;

using static Zanth.Tools.GameSight;

namespace Zanth.Tools;

/// <summary>
/// Takes the game in its window round its screens by the pointer, as a player would, and leaves each untouched for a
/// while. At moments along each rest the game is held, and what the X server shows of the window is set beside the
/// same frame drawn whole. It prints "resting NAME", a line for each moment that differs, and "checked ..." at the end.
/// </summary>
sealed partial class WindowTour : Component
{
    public const string Checked = "checked";

    /// <summary>
    /// In their order; each is reached from the one before. No video comes after a video's loading dialog, so it is last.
    /// </summary>
    public static readonly string[] Stops =
    [
        "home", "dialog", "fridge", "map", "board", "board-combo", "level-summary", "calendar", "daily-board", "small", "wide",
        "tall", "daily-summary", "ads-loading",
    ];

    static readonly Dictionary<string, SKSizeI> Resizes = new()
    {
        ["small"] = new(320, 320),
        ["wide"] = new(800, 450),
        ["tall"] = new(360, 640),
    };

    /// <summary>
    /// The seconds that a stop which moves on by itself is rested at most: a video's loading dialog gives up five seconds
    /// after it came, of the game's time, which runs no faster than the real.
    /// </summary>
    static readonly Dictionary<string, float> Stays = new() { ["ads-loading"] = 4 };

    /// <summary>Where a resized window is laid, clear of the display's edges.</summary>
    static readonly SKPointI Corner = new(100, 50);

    /// <summary>The seconds between two moments lie in this span, so that they fall on no one beat of the game.</summary>
    const double FewestSeconds = 0.2, MostSeconds = 0.6;

    /// <summary>A moment not answered in so many frames means that the window draws without the check.</summary>
    const int UnansweredFrames = 120;

    /// <summary>The frames in which a moment waits for one that leaves no picture owing, before it asks for one.</summary>
    const int UnaskedFrames = 30;

    const int Seed = 31;

    readonly Random random = new(Seed);
    readonly List<string> differed = [];
    int moments, differing, asked;

    public FrameCheck check = null!;
    public HeldTime time = null!;
    public float restSeconds = 3;
    public string? pictures;
    public string[] stops = Stops;

    /// <summary>Whether every moment showed what a whole frame draws, and every screen was reached.</summary>
    public bool IsWhole { get; private set; }

    protected override void OnFirstShown() => Run(Tour());

    IEnumerator<Wait> Tour()
    {
        yield return Wait.For(Until(OnHome, "the home screen"));
        foreach (string stop in Stops.Take(Array.FindLastIndex(Stops, stops.Contains) + 1))
        {
            yield return Wait.For(Reach(stop));
            if (!stops.Contains(stop))
                continue;
            Console.WriteLine($"resting {stop}");
            yield return Wait.For(Rest(stop));
        }
        IsWhole = differing == 0;
        string where = differed.Count == 0 ? "" : $" on {string.Join(", ", differed)}";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Checked} {moments} moments in {stops.Length} rests ({asked} asked for a picture), {differing} differ{where}"));
        Runtime.Current.WantsToQuit = true;
    }

    Zanth.Desktop.Window Window => check.Window;

    /// <summary>Checks at moments until the rest is over; the first moment that differs leaves its pictures.</summary>
    IEnumerator<Wait> Rest(string stop)
    {
        double start = Clock.RealTime;
        float seconds = Math.Min(restSeconds, Stays.GetValueOrDefault(stop, restSeconds));
        bool hasDiffered = false;
        while (Clock.RealTime - start < seconds)
        {
            yield return Wait.RealSeconds((float)(FewestSeconds + random.NextDouble() * (MostSeconds - FewestSeconds)));
            double moment = Clock.RealTime - start;
            string? keep = hasDiffered ? null : string.Create(CultureInfo.InvariantCulture, $"{stop}-{moment:0.0}");
            TileDifference? found = null;
            // At a frame's end that leaves nothing to draw, the window should show the state as it stands, drawn or
            // not: a change that asked for no picture is caught too. Only where every frame leaves a picture owing
            // is one asked for, and checked as it reaches the window.
            for (int frame = 0; found == null && frame < UnaskedFrames; frame++)
            {
                yield return Wait.EndOfFrame;
                if (!Runtime.Current.NeedsDraw)
                    found = Compare(keep);
                else
                    yield return Wait.Frame;
            }
            if (found == null)
            {
                asked++;
                check.Ask(() => found = Compare(keep));
            }
            for (int frame = 0; found == null && frame < UnansweredFrames; frame++)
                yield return Wait.Frame;
            moments++;
            if (found is { IsNone: true })
                continue;
            differing++;
            if (!hasDiffered)
                differed.Add(stop);
            hasDiffered = true;
            string what = found?.ToString() ?? "the window drew no picture to check";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"differs {stop} at {moment:0.0} s: {what}"));
        }
    }

    /// <summary>Runs just after the window was given the frame; the game's clock stands still meanwhile.</summary>
    TileDifference Compare(string? keep)
    {
        time.Hold();
        try
        {
            using var shot = XScreen.Grab(check.XWindow);
            if (shot == null)
                return TileDifference.Missing;
            var (whole, viewport) = check.DrawWhole();
            using (whole)
            {
                var difference = TileDifference.Between(shot, whole, viewport);
                if (!difference.IsNone && keep != null && pictures != null)
                {
                    Directory.CreateDirectory(pictures);
                    XScreen.Save(shot, Path.Join(pictures, $"{keep}-window.png"));
                    XScreen.Save(whole, Path.Join(pictures, $"{keep}-whole.png"));
                }
                return difference;
            }
        }
        finally
        {
            time.Go();
        }
    }
}
