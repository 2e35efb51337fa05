/*
 * Plays the short game once, keeps the bytes of the files it left in the save folder, and starts a
 * new game for each pair of file and damage. StartWith lays the kept files down before the start,
 * spoils one of them, and compares the item and level records separately with the progress
 * recorded by PlayAndKeep. The full-disk test works on a live game instead: it lets writes fail,
 * makes room, and compares what a new start loads.
 */
using System.Text;
using static Zanth.Tests.ShortGame;

namespace Zanth.Tests;

/// <summary>The save folder of a short game, with one of its files damaged at a time.</summary>
public sealed class BadFileTests
{
    const string ItemFile = Progress.ItemFile, LevelFile = Progress.LevelFile;

    /// <summary>A player may keep one; the game itself never writes it.</summary>
    const string SettingsFile = "settings.json";

    /// <summary>
    /// StartWith falls back on these bytes when the kept files have no settings.json, so that the
    /// damages have something to spoil.
    /// </summary>
    static readonly byte[] SettingsOfAPlayer = Encoding.UTF8.GetBytes("""{"analytics_url":""}""");

    /// <summary>
    /// The arrays are shared by cases running in parallel, so a damage must return a new array and
    /// leave its input as it is.
    /// </summary>
    static readonly Lazy<(Dictionary<string, byte[]> Files, Progress Progress)> Played = new(PlayAndKeep);

    /// <summary>
    /// A null result leaves the file deleted. "garbled" keeps the first third: of nine bytes, 0 to
    /// 2 stay and 3 to 8 change, so the file still begins plausibly. The last entry is valid JSON,
    /// and so gets past the parser to the code that expects certain members.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]?>> Damages = new()
    {
        ["missing"] = _ => null,
        ["empty"] = _ => [],
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["garbled"] = bytes => [.. bytes.Select((value, i) => i < bytes.Length / 3 ? value : (byte)(value ^ 0x5A))],
        ["of the wrong shape"] = _ => Encoding.UTF8.GetBytes("""["data",{"goldCoin":[7]},3]"""),
    };

    [Fact]
    public void With_any_one_file_damaged_the_game_starts_plays_and_keeps_the_other_records()
    {
        var (files, progress) = Played.Value;
        Assert.Contains(ItemFile, files.Keys);
        Assert.Contains(LevelFile, files.Keys);
        // Failures are gathered and not thrown, so one bad pair doesn't hide the others; the
        // shortest four are reported.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        var cases = files.Keys.Append(SettingsFile).SelectMany(file => Damages.Keys.Select(damage => (file, damage)));
        Parallel.ForEach(cases, @case =>
        {
            try
            {
                StartWith(files, @case.file, Damages[@case.damage], progress);
            }
            catch (Exception exception)
            {
                failures.Add($"{@case.file} {@case.damage}: {exception.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.OrderBy(failure => failure.Length).Take(4)));
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_on_and_saves_once_there_is_room()
    {
        using var game = Start();
        var robot = new Robot(game);
        foreach (var step in Steps.Take(4))
            step(game, robot);

        game.Disk.IsFull = true;
        robot.FindWord();
        robot.WinLevel();
        robot.NextLevel().FindWord();
        // Requiring at least one "cannot" error proves that writes did fail; an error of another
        // kind still fails the test.
        Assert.True(game.IgnoreErrors("cannot") > 0);
        game.ExpectNoErrors();

        game.Disk.Mend();
        // The owed writes get two seconds to be tried again, because Kill leaves the next start
        // nothing but what is on the disk.
        game.Play(2);
        var played = Progress.Now();
        game.Kill();
        var loaded = Progress.Items();
        new Robot(game).ReachBoard();
        Assert.Equal(played, loaded.WithLevels(Progress.Levels(isLoaded: true)));
        Assert.Equal(4, played.TopLevel);
    }

    static (Dictionary<string, byte[]>, Progress) PlayAndKeep()
    {
        using var game = Start();
        var robot = new Robot(game);
        foreach (var step in Steps)
            step(game, robot);
        game.Play(1);
        var progress = Progress.Items();
        robot.ReachBoard();
        progress = progress.WithLevels(Progress.Levels(isLoaded: true));
        game.Restart();
        // Without found words, the later comparison of Words would prove nothing.
        Assert.NotEqual("", progress.Words);
        return (Directory.GetFiles(game.SaveFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes), progress);
    }

    static void StartWith(Dictionary<string, byte[]> files, string damaged, Func<byte[], byte[]?> damage, Progress played)
    {
        using var game = Start(runtime =>
        {
            string folder = runtime.Options.SaveFolder;
            foreach (var (file, content) in files)
                RawFile.WriteAllBytes(Path.Join(folder, file), content);
            // Deleting first makes "missing" the case in which nothing is written back.
            RawFile.Delete(Path.Join(folder, damaged));
            if (damage(files.GetValueOrDefault(damaged, SettingsOfAPlayer)) is { } bytes)
                RawFile.WriteAllBytes(Path.Join(folder, damaged), bytes);
        });
        var items = Progress.Items();
        var robot = new Robot(game).ReachBoard();
        // The levels are read once the board is reached, but before FindWord adds a word that the
        // recording doesn't have.
        var levels = Progress.Levels(isLoaded: true);
        robot.FindWord();
        game.IgnoreErrors(damaged);
        game.ExpectNoErrors();

        // Each file answers for half of the progress: items come back with TopLevel 0 and no
        // words, levels with no coins, hints or shuffles. The half whose own file was damaged is
        // not compared.
        if (damaged != ItemFile)
            Assert.Equal(played with { TopLevel = 0, Words = "" }, items);
        if (damaged != LevelFile)
            Assert.Equal(played with { Coins = 0, Hints = 0, Shuffles = 0 }, levels);
    }
}
