using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// Kills the game in its real window with SIGKILL, again and again during play. Every next start must load without
/// an error, leave no file set aside, find in the inventory and the levels what last reached their files, and read
/// from every file (the daily puzzle, the magnets, the bonus words, the flags and counters and the rest) what last
/// reached it, or what was on its way when the game died.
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
        var command =
            new Command("kills", "Kills the game in its window during play, and checks every next start.") { times, seed };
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
        var files = new Files(AutoplayVerb.Placing, AutoplayVerb.Placed);
        var bytes = new Files(AutoplayVerb.Writing, AutoplayVerb.Wrote);
        string? failure = null;
        int kill = 0;
        try
        {
            for (; kill <= times && failure == null; kill++)
            {
                var play = kill == times ? (TimeSpan?)null : TimeSpan.FromSeconds(random.NextDouble() * LongestPlaySeconds);
                failure = Life(saves.FullName, files, bytes, play);
                if (kill % ReportEvery == 0 && kill > 0)
                    Console.WriteLine($"{kill} kills, {watch.Elapsed.TotalSeconds:0} s: {files}; {bytes.Reads} reads checked");
            }
        }
        finally
        {
            RawFile.DeleteFolder(saves.FullName);
        }
        Console.WriteLine(failure == null
            ? $"{times} kills in {watch.Elapsed.TotalSeconds:0} s, and every start found what had been saved: {files}; "
                + $"{bytes.Reads} reads of {bytes.Count} files checked"
            : $"After {kill - 1} kills: {failure}\nRepeat it with: kills --times {times} --seed {seed}");
        return failure == null ? 0 : 1;
    }

    /// <summary>One run of the game, killed after that long in play; the last is not killed but checked only.</summary>
    /// <returns>What went wrong, or null.</returns>
    static string? Life(string saves, Files files, Files bytes, TimeSpan? play)
    {
        string tools = Path.Join(AppContext.BaseDirectory, typeof(KillsVerb).Assembly.GetName().Name);
        var start = new ProcessStartInfo(tools, [Autoplay, "--save-dir", saves])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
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

        // What went wrong, if the line tells of it.
        string? Follow(string line)
        {
            if (line.StartsWith(AutoplayVerb.Error + " ", StringComparison.Ordinal))
                return line;
            files.Follow(line);
            bytes.Follow(line);
            return bytes.CheckRead(line);
        }
        try
        {
            var loaded = new Loaded(files, files.Snapshot());
            var deadline = Stopwatch.StartNew();
            while (!loaded.IsWhole && deadline.Elapsed < Patience && lines.TryTake(out var line, Patience))
            {
                if ((loaded.Check(line) ?? Follow(line)) is { } wrong)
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
                if (Follow(line) is { } wrong)
                    return wrong;
            }
            game.Kill();
            game.WaitForExit();
            foreach (string line in lines.GetConsumingEnumerable())
            {
                if (Follow(line) is { } wrong)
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

    /// <summary>What each file may hold: what last reached it, or what was on its way when the game died.</summary>
    sealed class Files(string placing, string placed)
    {
        readonly Dictionary<string, HashSet<string>> possible = [];
        readonly Dictionary<string, string> onItsWay = [];

        public int Count => possible.Count;

        public int Reads { get; private set; }

        public Dictionary<string, HashSet<string>> Snapshot() => new(possible);

        public void Follow(string line)
        {
            string[] words = line.Split(' ', 3);
            if (words[0] == placing && words.Length == 3)
            {
                onItsWay[words[1]] = words[2];
                possible[words[1]] = [.. possible.GetValueOrDefault(words[1]) ?? [], words[2]];
            }
            else if (words[0] == placed && words.Length >= 2)
            {
                possible[words[1]] = [onItsWay[words[1]]];
            }
        }

        /// <summary>A file that is read must hold one of the contents that it may; from then on it holds that one.</summary>
        public string? CheckRead(string line)
        {
            string[] words = line.Split(' ', 3);
            if (words is not [AutoplayVerb.Reading, var file, var content])
                return null;
            Reads++;
            if (possible.GetValueOrDefault(file) is { } contents && !contents.Contains(content))
                return $"{file} was read as {content}, though it held one of: {string.Join(" or ", contents)}.";
            possible[file] = [content];
            return null;
        }

        /// <summary>
        /// After a start has found one of them, that one is what the file holds, unless the start has written it since.
        /// </summary>
        public void Settle(string file, string content, Dictionary<string, HashSet<string>> before)
        {
            if (possible.GetValueOrDefault(file) == before.GetValueOrDefault(file))
                possible[file] = [content];
        }

        public override string ToString() =>
            string.Join("; ", possible.Select(file => $"{file.Key} {string.Join(" or ", file.Value)}"));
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
                (hasItems, hasLevels) =
                    (hasItems || file == Tests.Support.Progress.ItemFile, hasLevels || file == Tests.Support.Progress.LevelFile);
            }
            return null;
        }
    }
}
