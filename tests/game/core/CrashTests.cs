/*
 * Plays the short game whole to count its file operations, then replays it once per operation, in
 * parallel, with that one either cutting the disk off or failing. During a replay, Break notes the
 * progress each time a save file is placed; after ending the process and starting again, it
 * expects exactly that progress back. The test of words found just before a close needs no broken
 * disk and uses a game of its own.
 */
using static Zanth.Tests.ShortGame;

namespace Zanth.Tests;

/// <summary>The short game, broken in turn at every one of its file operations.</summary>
public sealed class CrashTests
{
    /// <summary>Long enough for every owed write to be tried again.</summary>
    const double SettleSeconds = 2;

    static readonly Lazy<(Progress Fresh, int Operations)> Reference = new(PlayWhole);

    [Fact]
    public void A_game_cut_off_at_any_file_operation_starts_again_with_all_that_it_had_saved() => AtEveryOperation(isCrash: true);

    [Fact]
    public void A_game_whose_file_operation_fails_plays_on_and_loses_nothing() => AtEveryOperation(isCrash: false);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    public void Words_found_just_before_the_game_closes_are_kept(int frames)
    {
        using var game = TestGame.Start(topLevel: 6);
        var robot = game.OpenLevel(6).WaitForBoard();
        robot.FindWord();
        // This second gives the first word time to be saved, so the second word is the one at
        // risk, with 0, 1 or 10 frames before the close.
        game.Play(1);
        robot.FindWord();
        game.Step(frames);
        var words = Playing.Levels.GetAllFoundWord().ToList();
        game.Restart();

        new Robot(game).ReachBoard();
        Assert.Equal(2, words.Count);
        Assert.Equal(words, Playing.Levels.GetAllFoundWord());
    }

    static void AtEveryOperation(bool isCrash)
    {
        var (fresh, operations) = Reference.Value;
        // Guards against a short game that hardly touches the disk, which would let both tests
        // pass while proving little.
        Assert.True(operations > 100, $"The short game made only {operations} file operations.");
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        // Operations are counted from 1 and the upper bound of Parallel.For is exclusive, hence
        // the + 1 to include the last.
        Parallel.For(1, operations + 1, operation =>
        {
            try
            {
                Break(operation, isCrash, fresh);
            }
            catch (Exception exception)
            {
                failures.Add($"Operation {operation}: {exception.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.OrderBy(failure => failure.Length).Take(3)));
    }

    static (Progress, int) PlayWhole()
    {
        using var game = Start();
        // Taken before the first step: this is what a start must load when the break comes before
        // anything was placed.
        var fresh = Progress.Now();
        var robot = new Robot(game);
        foreach (var step in Steps)
            step(game, robot);
        return (fresh, game.Disk.Operations);
    }

    /// <summary>
    /// Plays the short game with that operation broken, ends the process, and starts it again. A crash ends it at
    /// once; after a failure it plays on to the end of the step, and a while longer.
    /// </summary>
    static void Break(int operation, bool isCrash, Progress fresh)
    {
        TestDisk? disk = null;
        bool isOver = false;
        // Items and levels are followed separately, since a crash can fall between the placing of
        // one file and the other.
        var (items, levels) = (fresh, fresh);
        using var game = Start(runtime =>
        {
            // The callback can run again for the second start; the break must not be armed twice,
            // nor Placed hooked twice.
            if (disk != null)
                return;
            disk = (TestDisk)runtime.Options.Disk;
            if (isCrash)
                disk.CutOffAt = operation;
            else
                disk.FailAt = operation;
            disk.Placed += file =>
            {
                // The new start may place files as well, and recording those would replace the
                // expectation with the very result under test.
                if (isOver)
                    return;
                if (file == Progress.ItemFile)
                    items = Progress.Items();
                else if (file == Progress.LevelFile)
                    levels = Progress.Levels();
            };
        });
        // Once the disk is cut off, the current frame still runs to its end; the exception then
        // unwinds the robot's step, and PlayUntilBroken catches it.
        game.FrameEnded += _ =>
        {
            if (disk!.IsCutOff)
                throw new Died();
        };
        PlayUntilBroken(game, disk!, operation);
        if (!isCrash)
        {
            game.Play(SettleSeconds);
            // After a single failed operation, everything the running game knows must have reached
            // the disk within the settling time.
            Assert.Equal(Progress.Now(), items.WithLevels(levels));
            game.IgnoreErrors("cannot");
            game.ExpectNoErrors();
        }

        isOver = true;
        // Errors of the broken run are dropped here, so that the check after Kill judges the new
        // start alone.
        game.IgnoreErrors();
        game.Kill(disk!.Mend);
        var loaded = Progress.Items();
        game.ExpectNoErrors();
        // A broken write must not leave behind a file that the loading has to set aside as bad.
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*" + SafeFile.BadEnding + "*"));

        var robot = new Robot(game).ReachBoard();
        Assert.Equal(items.WithLevels(levels), loaded.WithLevels(Progress.Levels(isLoaded: true)));
        robot.FindWord();
    }

    static void PlayUntilBroken(TestGame game, TestDisk disk, int operation)
    {
        var robot = new Robot(game);
        try
        {
            foreach (var step in Steps)
            {
                // A failed operation throws nothing here, so the count is looked at between steps:
                // the step that contains it is finished and no further one begins.
                if (disk.Operations >= operation)
                    return;
                step(game, robot);
            }
        }
        catch (Died)
        {
        }
    }

    /// <summary>
    /// A type of its own, so that the catch above cannot swallow a genuine failure of the game or
    /// the robot.
    /// </summary>
    sealed class Died : Exception;
}
