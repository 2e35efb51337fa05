/*
 * Runs one full Playthrough from the command line, prints how often each deed was done, and
 * returns 0 if it reached the end or 1 after a mishap.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zanth.Tools;

sealed class PlaythroughVerb : IVerb
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides what happens on the way.", DefaultValueFactory = _ => 1 };
        var command = new Command("playthrough", "Plays every level and a month of daily puzzles, by pointer alone.") { seed };
        command.SetAction(line => Run(line.GetValue(seed)));
        return command;
    }

    static int Run(int seed)
    {
        var watch = Stopwatch.StartNew();
        var run = new Playthrough(seed);
        string? mishap = Mishap.Of(run.Game, run.Play, $"playthrough-{seed}");
        Console.WriteLine(string.Join(", ", run.Deeds.Select(deed => $"{deed.Key} {deed.Value}")));
        // One number can stand for game and ledger, because Play compares the two at its end and
        // fails if they differ.
        Console.WriteLine(mishap == null
            ? $"Played to the end in {watch.Elapsed.TotalSeconds:0} s, with {run.Coins} coins in the game and in the ledger."
            : $"{mishap}\nRepeat it with: playthrough --seed {seed}");
        return mishap == null ? 0 : 1;
    }
}
