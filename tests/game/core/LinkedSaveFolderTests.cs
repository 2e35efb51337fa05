/*
 * Checks that the game never writes through a link lying in its save folder. A plain run first
 * shows which names it writes; before a second run, PlantOnce makes each of them a link to a file
 * outside, and the same Play follows. The outside files must keep their text.
 */
namespace Zanth.Tests;

public sealed class LinkedSaveFolderTests
{
    [Fact]
    public void A_link_of_any_name_that_the_game_writes_changes_nothing_outside_the_folder()
    {
        // Taking the names from a real run covers a newly added save file without a change here;
        // the two checks below make sure the list holds the expected kinds.
        string[] names = NamesWritten();
        Assert.Contains(Progress.ItemFile, names);
        Assert.Contains(Moxlen.Utils.Debugger.debugConfigFile, names);
        string outside = Directory.CreateTempSubdirectory("zanth-outside-").FullName;
        try
        {
            using var game = TestGame.Start(arrange: runtime => PlantOnce(runtime.Options.SaveFolder, names, outside));
            Play(game);
            game.IgnoreErrors("not a plain file");
            game.ExpectNoErrors();

            var victims = Directory.GetFiles(outside).Select(File.ReadAllText).ToList();
            // Two files per name: the one for the name itself and the one for its temporary
            // neighbour.
            Assert.Equal(names.Length * 2, victims.Count);
            Assert.All(victims, text => Assert.Equal("the player's", text));
            // LinkTarget is null for a plain file, so the item file must have stopped being a
            // link.
            Assert.Null(new FileInfo(game.SavePath(Progress.ItemFile)).LinkTarget);
        }
        finally
        {
            RawFile.DeleteFolder(outside);
        }
    }

    /// <summary>A start, a word, a pause and a close: what the game writes in them.</summary>
    static void Play(TestGame game)
    {
        new Robot(game).ReachBoard().FindWord();
        game.GoAway(TimeSpan.FromSeconds(5));
        game.Play(2);
        game.Restart();
    }

    static string[] NamesWritten()
    {
        using var game = TestGame.Start();
        Play(game);
        return [.. Directory.GetFiles(game.SaveFolder).Select(Path.GetFileName).OfType<string>()];
    }

    /// <summary>Each name, and the name of the file written beside it, is made a link to a file of the player's.</summary>
    static void PlantOnce(string folder, string[] names, string outside)
    {
        // Play restarts the game and the arranging can run again; planting anew would put links in
        // the place of files the game has written since.
        if (Directory.EnumerateFileSystemEntries(outside).Any())
            return;
        foreach (string name in names.SelectMany(name => new[] { name, name + SafeFile.TemporaryEnding }))
        {
            RawFile.WriteAllText(Path.Join(outside, name), "the player's");
            RawFile.Link(Path.Join(folder, name), Path.Join(outside, name));
        }
    }
}
