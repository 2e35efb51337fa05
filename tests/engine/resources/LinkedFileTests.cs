/*
 * Plants links, a pipe and folders where the save code expects plain files, then checks that reads
 * and writes stay within the save folder. Each test has a second temporary folder outside it,
 * where the Victim file stands for what a link could lead to. RawFile sets the scene, SafeFile or
 * Disk acts on it, and the framework's own file calls check the outcome.
 */
namespace Zanth.Tests;

/// <summary>Links and pipes in the save folder, as anyone who can write there could leave them.</summary>
public sealed class LinkedFileTests : IDisposable
{
    readonly TestRuntime test = new();
    readonly string outside = Directory.CreateTempSubdirectory("zanth-outside-").FullName;

    string Save => test.SavePath("save");

    string Victim => Path.Join(outside, "victim");

    /// <summary>
    /// The outside folder is no part of the test runtime's save folder, so it is deleted
    /// separately.
    /// </summary>
    public void Dispose()
    {
        test.Dispose();
        RawFile.DeleteFolder(outside);
    }

    [Fact]
    public void A_write_takes_the_place_of_a_link_and_leaves_what_it_leads_to()
    {
        // Content goes to the temporary name first and is then moved to the save, so a link at
        // either name could lead the write astray.
        foreach (string linked in new[] { "save", "save" + SafeFile.TemporaryEnding })
        {
            // A link to a missing file matters too: writing through it would create the file
            // outside.
            foreach (bool isThere in new[] { true, false })
            {
                if (isThere)
                    RawFile.WriteAllText(Victim, "the player's");
                RawFile.Link(test.SavePath(linked), Victim);

                SafeFile.Write(Save, "the game's"u8);

                string @case = $"{linked} to a file {(isThere ? "that is there" : "that is not")}";
                Assert.True(isThere ? File.ReadAllText(Victim) == "the player's" : !Path.Exists(Victim), @case);
                Assert.Null(new FileInfo(Save).LinkTarget);
                Assert.Equal("the game's", File.ReadAllText(Save));
                Assert.Equal([Save], Directory.GetFileSystemEntries(test.SaveFolder));
                // Empties both places, as the next round plants its link at a free name and
                // expects one file at the end.
                RawFile.Delete(Save);
                if (isThere)
                    RawFile.Delete(Victim);
            }
        }
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_written_first_does_not_stop_every_save()
    {
        // The folder holds another, so removing it as a file or as an empty folder would not clear
        // the way.
        Directory.CreateDirectory(Path.Join(Save + SafeFile.TemporaryEnding, "left"));
        SafeFile.Write(Save, "the game's"u8);
        Assert.Equal("the game's", File.ReadAllText(Save));
        Assert.Equal([Save], Directory.GetFileSystemEntries(test.SaveFolder));
    }

    [Fact]
    public void A_linked_folder_is_made_a_folder_of_its_own_before_anything_is_written_or_cleared_in_it()
    {
        RawFile.WriteAllText(Victim, "the player's");
        RawFile.Link(test.SavePath("images"), outside);
        // Were the link followed, the picture would land in the outside folder, which must hold
        // the victim alone at the end.
        SafeFile.Write(test.SavePath("images/picture"), "the game's"u8);

        RawFile.Link(test.SavePath("notes"), outside);
        Disk.Current.CreateFolder(test.SavePath("notes"));
        // Deleting must clear the folder just made in place of the link, and not the contents of
        // the one outside.
        Disk.Current.Delete(test.SavePath("notes"));

        Assert.Equal([Victim], Directory.GetFileSystemEntries(outside));
        Assert.Equal("the game's", File.ReadAllText(test.SavePath("images/picture")));
        Assert.Null(new DirectoryInfo(test.SavePath("images")).LinkTarget);
    }

    [Fact]
    public void Only_a_plain_file_is_read_and_a_link_is_set_aside_as_it_is()
    {
        RawFile.WriteAllText(Victim, """{"secret":1}""");
        RawFile.Link(Save, Victim);
        Assert.Null(SafeFile.Load(Save, System.Text.Encoding.UTF8.GetString, Json.ParseObject));
        // The link itself was moved and still leads to the victim, so its content was neither read
        // into the game nor copied.
        Assert.Equal(Victim, new FileInfo(Save + SafeFile.BadEnding).LinkTarget);

        // Opened, a pipe would wait for a writer for ever.
        RawFile.Pipe(Save);
        Assert.Null(SafeFile.Load(Save, System.Text.Encoding.UTF8.GetString, Json.ParseObject));
        RawFile.Delete(Save);

        RawFile.Link(Save, outside);
        // A link to a folder is refused like one to a file, and takes the .bad name that the first
        // link held.
        Assert.Null(SafeFile.Load(Save, System.Text.Encoding.UTF8.GetString, Json.ParseObject));
        Assert.Equal(2, test.ExpectError("not a plain file"));
        Assert.Equal(outside, new DirectoryInfo(Save + SafeFile.BadEnding).LinkTarget);
        Assert.Equal("""{"secret":1}""", File.ReadAllText(Victim));
    }
}
