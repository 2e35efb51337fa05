/*
 * Plays many games of random input side by side and reports which of them fail. Create declares
 * the options and passes their values to Run, which gives each game a seed of its own, builds a
 * Monkey from it and plays that to its end or its first mishap. The workers share the tally of
 * views and the count of failures, so both are updated atomically. The exit code is 1 if a game
 * failed, else 0.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Zanth.Tools;

sealed class MonkeyVerb : IVerb
{
    public Command Create()
    {
        var seed =
            new Option<int>("--seed") { Description = "The first game's seed. Each game takes the next.", Required = true };
        var actions = new Option<int>("--actions")
        {
            Description = $"How many in all, {Monkey.ActionsPerGame} to a game; more actions play more games, not longer ones.",
            DefaultValueFactory = _ => 1_000_000,
        };
        var jobs =
            new Option<int>("--jobs") { Description = "Games at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("monkey", "Shakes the game with random input, and checks that it can still be played.")
        {
            seed, actions, jobs,
        };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(actions), line.GetValue(jobs)));
        return command;
    }

    static int Run(int firstSeed, int actions, int jobs)
    {
        var watch = Stopwatch.StartNew();
        // Rounds up to whole games, and to one at least: 1 or 2000 actions make one game, 2001
        // make two, and 0 still makes one.
        int games = Math.Max((actions + Monkey.ActionsPerGame - 1) / Monkey.ActionsPerGame, 1), failures = 0;
        var seen = new ConcurrentDictionary<string, int>();
        Work.ForEach("Shaking", [.. Enumerable.Range(firstSeed, games)], jobs: jobs, work: seed =>
        {
            var monkey = new Monkey(seed);
            if (Mishap.Of(monkey.Game, monkey.Play, $"monkey-{seed}") is { } mishap)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine(
                    $"{mishap}\nThe last of {monkey.Deeds.Count} actions: {string.Join(", ", monkey.Deeds.TakeLast(12))}\n"
                    + $"Repeat it with: monkey --seed {seed} --actions {Monkey.ActionsPerGame}\n");
            }
            // A failed game counts too, with the views it reached before it stopped.
            foreach (string view in monkey.Views)
                seen.AddOrUpdate(view, 1, (_, count) => count + 1);
        });

        Console.WriteLine(
            $"Actions by view: {string.Join(", ", seen.OrderBy(view => view.Key).Select(view => $"{view.Key} {view.Value}"))}");
        Console.WriteLine($"{seen.Values.Sum()} actions, seeds {firstSeed} to {firstSeed + games - 1}, "
            + $"{watch.Elapsed.TotalSeconds:0} s: {failures} of {games} games failed.");
        return failures > 0 ? 1 : 0;
    }
}
