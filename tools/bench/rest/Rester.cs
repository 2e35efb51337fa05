using System.Diagnostics;
using System.Globalization;
using Zanth.Desktop;

using static Zanth.Tools.GameSight;

namespace Zanth.Tools;

/// <summary>
/// Takes the game in its window from one state where a player stops to the next, by the buttons and swipes a player
/// makes, leaves each untouched for a while, and then says what share of a core the rest costs the process as it
/// draws, and drawing whole every frame in which anything changed, as the window did before it kept the damage; and
/// how many of the frames that it sent to the window showed nothing new there.
/// </summary>
sealed partial class Rester : Component
{
    public const string Rested = "rested";

    /// <summary>The turns of each way in a rest, and how long each way is left to settle before its turn counts.</summary>
    const int Turns = 4;

    const float Changeover = 0.3f;

    /// <summary>
    /// Each changeover is longer by up to this, at random, so that the turns of the two ways fall on all moments of a
    /// motion that comes round again, such as a lesson's hand, rather than each way always on the same part of it.
    /// </summary>
    const float Jitter = 0.4f;

    const int Seed = 38;

    readonly Random random = new(Seed);

    /// <summary>
    /// In seconds: how long a state that moves on by itself is left after it came, how long each way is measured
    /// there, and for how long the frames sent are read back, which together keep within its stay.
    /// </summary>
    readonly record struct Stay(float Settle, float Watch, float Changeover, float Look);

    /// <summary>
    /// The daily summary hands over to the calendar some four seconds after it came, and its content fades out a
    /// little before: the summary is measured in the three seconds between the end of its enter and that fade. A video's
    /// loading dialog gives up five seconds after it came.
    /// </summary>
    static readonly Dictionary<string, Stay> Passing = new()
    {
        ["daily-summary"] = new(Settle: 0.4f, Watch: 1.2f, Changeover: 0.1f, Look: 1.2f),
        [DialogState + GameViewMgr.AdsLoadingDialog] = new(Settle: 0.4f, Watch: 2.4f, Changeover: 0.1f, Look: 1f),
    };

    /// <summary>The first rest waits longer, so that what the start leaves behind has settled.</summary>
    const float FirstSettle = 10;

    public float settle = 3;
    public float watch = 4;

    /// <summary>How long the frames sent to the window are read back from it, to find those that showed nothing new.</summary>
    public float look = 2;

    public string[] states = [];
    public FrameCheck check = null!;

    /// <summary>Set, the rest is the home screen's, minimised by this.</summary>
    public Action? minimise;

    protected override void OnFirstShown() => Run(Rest());

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Console.WriteLine("pause");
    }

    IEnumerator<Wait> Rest()
    {
        if (minimise != null)
        {
            yield return Wait.For(Until(OnHome));
            yield return Wait.RealSeconds(1);
            minimise();
            yield break;
        }
        bool isFirst = true;
        foreach (string state in states)
        {
            bool isReached = false;
            yield return Wait.For(Reach(state, () => isReached = true));
            if (!isReached)
            {
                Console.WriteLine($"missed {state}");
                continue;
            }
            Console.WriteLine($"resting {state}");
            if (Passing.TryGetValue(state, out var stay))
            {
                // What moves on by itself is measured for as long as it stays, in shorter turns.
                yield return Wait.RealSeconds(stay.Settle);
                yield return Wait.For(Watch(state, stay.Watch, turns: 1, changeover: stay.Changeover));
                yield return Wait.For(CountUnchanged(state, stay.Look));
                continue;
            }
            yield return Wait.RealSeconds(isFirst ? FirstSettle : settle);
            isFirst = false;
            yield return Wait.For(Watch(state, watch, Turns, Changeover));
            yield return Wait.For(CountUnchanged(state, look));
        }
        Console.WriteLine(Rested);
        Runtime.Current.WantsToQuit = true;
    }

    /// <summary>
    /// Measures the two ways in turns, so that birds and weather, which come and go at random, cost both alike, and
    /// prints each share once all turns are done. What a change of way leaves behind settles before a turn counts.
    /// </summary>
    IEnumerator<Wait> Watch(string state, float watch, int turns, float changeover)
    {
        var spent = new (TimeSpan Processor, TimeSpan Elapsed)[2];
        for (int turn = 0; turn < 2 * turns; turn++)
        {
            bool keeps = Environment.GetEnvironmentVariable("REST_WAY") is { } way0 ? way0 == "damage" : turn % 2 == 0;
            Renderer.Current.KeepsDamage = keeps;
            yield return Wait.RealSeconds(changeover + Jitter * changeover / Changeover * random.NextSingle());
            var before = Process.GetCurrentProcess().TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            yield return Wait.RealSeconds(watch / (2 * turns));
            var way = keeps ? 0 : 1;
            spent[way].Processor += Process.GetCurrentProcess().TotalProcessorTime - before;
            spent[way].Elapsed += clock.Elapsed;
        }
        Renderer.Current.KeepsDamage = true;
        yield return Wait.RealSeconds(changeover);
        foreach (var (way, (processor, elapsed)) in new[] { "damage", "whole" }.Zip(spent))
        {
            double share = 100 * processor / elapsed;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rest {state} {way} {share:0.00}"));
        }
    }

    /// <summary>
    /// Reads back what the X server shows after every frame that sent pixels to the window, and counts those after which
    /// it shows just what it showed before. Reading costs far more than drawing, so this comes after the measures.
    /// </summary>
    IEnumerator<Wait> CountUnchanged(string state, float look)
    {
        var runtime = Runtime.Current;
        var present = runtime.Present;
        SkiaSharp.SKBitmap? last = XScreen.Grab(check.XWindow);
        int sent = 0, unchanged = 0;
        runtime.Present = () =>
        {
            present?.Invoke();
            if (Renderer.Current.LastDamage.Changed.IsEmpty)
                return;
            sent++;
            var shown = XScreen.Grab(check.XWindow);
            if (shown != null && last != null && shown.GetPixelSpan().SequenceEqual(last.GetPixelSpan()))
                unchanged++;
            last?.Dispose();
            last = shown;
        };
        yield return Wait.RealSeconds(look);
        runtime.Present = present;
        last?.Dispose();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rest {state} sent {sent}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rest {state} unchanged {unchanged}"));
    }
}
