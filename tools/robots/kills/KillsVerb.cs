using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Zanth.Tools;

/// <summary>
/// Kills the game in its real window with SIGKILL, again and again during play. Every next start must load without
/// an error, leave no file set aside, and find in the inventory and the levels what last reached their files.
/// </summary>
sealed class KillsVerb : IVerb
{
    const string Autoplay = "autoplay";

    /// <summary>Long enough, now and then, to win the tutorial, which starts over after every kill.</summary>
    const double LongestPlaySeconds = 10;

    const int ReportEvery = 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Decides when each kill comes.", DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kills the game in its window during play, and checks every next start.") { times, seed };
        command.SetAction(line => Run(line.GetValue(times), line.GetValue(seed)));
        return command;
    }

    static int Run(int times, int seed)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") == null)
        {
            Console.Error.WriteLine("The kills need a display.");
            return 2;
        }
        var random = new Random(seed);
        var saves = Directory.CreateTempSubdirectory("zanth-");
        var watch = Stopwatch.StartNew();
        var files = new Files();
        string? failure = null;
        int kill = 0;
        try
        {
            for (; kill <= times && failure == null; kill++)
            {
                failure = Life(saves.FullName, files, kill == times ? null : TimeSpan.FromSeconds(random.NextDouble() * LongestPlaySeconds));
                if (kill % ReportEvery == 0 && kill > 0)
                    Console.WriteLine($"{kill} kills, {watch.Elapsed.TotalSeconds:0} s: {files}");
            }
        }
        finally
        {
            saves.Delete(recursive: true);
        }
        Console.WriteLine(failure == null
            ? $"{times} kills in {watch.Elapsed.TotalSeconds:0} s, and every start found what had been saved: {files}"
            : $"After {kill - 1} kills: {failure}\nRepeat it with: kills --times {times} --seed {seed}");
        return failure == null ? 0 : 1;
    }

    /// <summary>One run of the game, killed after that long in play; the last is not killed but checked only.</summary>
    /// <returns>What went wrong, or null.</returns>
    static string? Life(string saves, Files files, TimeSpan? play)
    {
        string tools = Path.Join(AppContext.BaseDirectory, typeof(KillsVerb).Assembly.GetName().Name);
        var start = new ProcessStartInfo(tools, [Autoplay, "--save-dir", saves]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        var errors = new ConcurrentQueue<string>();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                errors.Enqueue(line.Data);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var loaded = new Loaded(files, files.Snapshot());
            var deadline = Stopwatch.StartNew();
            while (!loaded.IsWhole && deadline.Elapsed < Patience && lines.TryTake(out var line, Patience))
            {
                if ((loaded.Check(line) ?? files.Follow(line)) is { } wrong)
                    return wrong;
            }
            if (!loaded.IsWhole)
                return "The game never reached a board that takes swipes.";
            if (Directory.GetFiles(saves, "*" + SafeFile.BadEnding + "*") is [var bad, ..])
                return $"{Path.GetFileName(bad)} was set aside.";
            if (play == null)
                return null;
            var playing = Stopwatch.StartNew();
            while (playing.Elapsed < play && lines.TryTake(out var line, play.Value - playing.Elapsed))
            {
                if (files.Follow(line) is { } wrong)
                    return wrong;
            }
            game.Kill();
            game.WaitForExit();
            foreach (string line in lines.GetConsumingEnumerable())
            {
                if (files.Follow(line) is { } wrong)
                    return wrong;
            }
            return null;
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>What each record's file may hold: what last reached it, or what was on its way when the game died.</summary>
    sealed class Files
    {
        readonly Dictionary<string, HashSet<string>> possible = [];
        readonly Dictionary<string, string> onItsWay = [];

        public Dictionary<string, HashSet<string>> Snapshot() => new(possible);

        /// <summary>Takes a line of the game; an error line is a failure.</summary>
        public string? Follow(string line)
        {
            string[] words = line.Split(' ', 3);
            switch (words[0])
            {
                case AutoplayVerb.Error:
                    return line;
                case AutoplayVerb.Placing:
                    onItsWay[words[1]] = words[2];
                    possible[words[1]] = [.. possible.GetValueOrDefault(words[1]) ?? [], words[2]];
                    break;
                case AutoplayVerb.Placed:
                    possible[words[1]] = [onItsWay[words[1]]];
                    break;
            }
            return null;
        }

        /// <summary>After a start has found one of them, that one is what the file holds, unless the start has written it since.</summary>
        public void Settle(string file, string content, Dictionary<string, HashSet<string>> before)
        {
            if (possible.GetValueOrDefault(file) == before.GetValueOrDefault(file))
                possible[file] = [content];
        }

        public override string ToString() => string.Join("; ", possible.Select(file => $"{file.Key} {string.Join(" or ", file.Value)}"));
    }

    /// <summary>What a start says it loaded, checked against what the files may hold.</summary>
    sealed class Loaded(Files files, Dictionary<string, HashSet<string>> before)
    {
        bool hasItems, hasLevels;

        public bool IsWhole => hasItems && hasLevels;

        public string? Check(string line)
        {
            foreach (var (prefix, file) in new[]
            {
                (AutoPlayer.LoadedItems, Tests.Support.Progress.ItemFile),
                (AutoPlayer.LoadedLevels, Tests.Support.Progress.LevelFile),
            })
            {
                if (!line.StartsWith(prefix + " ", StringComparison.Ordinal))
                    continue;
                string content = line[(prefix.Length + 1)..];
                if (before.GetValueOrDefault(file) is { } possible && !possible.Contains(content))
                    return $"The start loaded {content} from {file}, which held one of: {string.Join(" or ", possible)}.";
                files.Settle(file, content, before);
                (hasItems, hasLevels) = (hasItems || file == Tests.Support.Progress.ItemFile, hasLevels || file == Tests.Support.Progress.LevelFile);
            }
            return null;
        }
    }
}
