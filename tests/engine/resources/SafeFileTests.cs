/*
 * Checks that saving and loading survive failing, full and damaged disks without losing content.
 * The test runtime's disk counts its operations and can be told to fail at a chosen one, to be
 * full or to break one file, until Mend restores it. Tests arrange such a fault, call SafeFile or
 * Preferences, then look at the real files and at the errors logged. An expected error is claimed
 * through ExpectError or IgnoreErrors.
 */
using System.Text;

namespace Zanth.Tests;

public sealed class SafeFileTests : IDisposable
{
    readonly TestRuntime test = new();

    string Save => test.SavePath("save");

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_at_any_step_leaves_the_old_content_or_the_new(bool isCrash)
    {
        int step = 1;
        // Makes the first operation of the write fail, then the second and so on, until the fault
        // lies beyond the last one and the write succeeds.
        for (; ; step++)
        {
            // Puts the old content back with the disk mended, so that each round starts alike.
            SafeFile.Write(Save, "the old content"u8);
            // Counts on from the operations already done, so step 1 is the first operation of the
            // next write.
            int victim = test.Disk.Operations + step;
            (test.Disk.FailAt, test.Disk.CutOffAt) = (victim, isCrash ? victim : null);
            var failure = Record.Exception(() => SafeFile.Write(Save, "the new content"u8));
            // Without this the fault could strike the check below or the next round's first write.
            test.Disk.Mend();

            Assert.Equal(failure == null ? "the new content" : "the old content", File.ReadAllText(Save));
            if (failure == null)
                break;
        }
        // At least two operations must have failed in turn, or the loop would have proved little.
        Assert.True(step > 2);
        // Nothing may be left from the failed writes, such as a temporary file.
        Assert.Equal([Save], Directory.GetFiles(test.SaveFolder));
    }

    [Fact]
    public void A_flushed_write_creates_its_folder()
    {
        using var runtime = new Runtime(new RuntimeOptions { SaveFolder = test.SaveFolder });
        SafeFile.Write(test.SavePath("a/b/save"), "kept"u8);
        Assert.Equal("kept", File.ReadAllText(test.SavePath("a/b/save")));
    }

    [Fact]
    public void On_a_full_disk_the_latest_content_is_owed_until_there_is_room()
    {
        test.Disk.IsFull = true;
        SafeFile.WriteOrRetry(Save, [1]);
        SafeFile.WriteOrRetry(Save, [2]);
        test.Play(3);
        Assert.False(File.Exists(Save));
        // Two failed writes and the retries of three seconds log one error, not one for each
        // attempt.
        Assert.Equal(1, test.ExpectError("cannot be written"));

        test.Disk.Mend();
        // Content still owed must be tried again within 1.1 seconds of there being room.
        test.Play(1.1);
        Assert.Equal([2], File.ReadAllBytes(Save));
    }

    [Fact]
    public void Quitting_pays_what_is_owed_but_never_over_a_later_write()
    {
        test.Disk.IsFull = true;
        SafeFile.WriteOrRetry(Save, [1]);
        SafeFile.WriteOrRetry(test.SavePath("other"), [1]);
        test.Disk.Mend();
        // This write succeeds, so the older [1] owed for the same file must be dropped, while the
        // other file's is still paid on quitting.
        SafeFile.Write(Save, [2]);
        test.Runtime.Quit();

        Assert.Equal([2], File.ReadAllBytes(Save));
        Assert.Equal([1], File.ReadAllBytes(test.SavePath("other")));
        test.ExpectError("cannot be written");
    }

    [Fact]
    public void A_passing_read_fault_costs_nothing()
    {
        RawFile.WriteAllText(Save, """{"a":1}""");
        // Makes just the next operation fail, so Load must try again to get the content.
        test.Disk.FailAt = test.Disk.Operations + 1;
        Assert.Equal(1, Load().Member("a").Int());
    }

    [Fact]
    public void Damaged_files_are_set_aside_without_losing_an_earlier_one()
    {
        foreach (string damage in new[] { "first", "second" })
        {
            RawFile.WriteAllText(Save, damage);
            Assert.Null(Load());
        }
        Assert.Equal(2, test.ExpectError("set aside"));
        // The newest damaged file takes .bad, and the earlier one moves on to .bad.1.
        Assert.Equal(("first", "second"), (File.ReadAllText(Save + ".bad.1"), File.ReadAllText(Save + ".bad")));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_file_far_larger_than_any_save_is_set_aside_unread(int beyondLimit, bool isSetAside)
    {
        string json = """{"a":1}""";
        // Pads with spaces, which keep the JSON valid, to exactly the limit or one byte over it.
        RawFile.WriteAllText(Save, json + new string(' ', (int)SafeFile.LargestLoad - json.Length + beyondLimit));
        int reads = test.Disk.Reads;

        Assert.Equal(isSetAside ? null : 1, Load()?.Member("a").Int());
        // Beyond the limit no read may happen at all, so the size has to be checked first.
        Assert.Equal(isSetAside ? 0 : 1, test.Disk.Reads - reads);
        Assert.Equal(isSetAside, File.Exists(Save + ".bad"));
        Assert.Equal(isSetAside ? 1 : 0, test.IgnoreErrors("far more than any save"));
    }

    [Fact]
    public void The_new_name_is_put_on_the_disk_after_the_rename()
    {
        SafeFile.Write(Save, "kept"u8);
        // The last two steps must come in this order, since a rename may be lost in a crash until
        // its folder is synced.
        Assert.Equal([$"move {Path.GetFileName(Save)}", $"sync {Path.GetFileName(test.SaveFolder)}"], test.Disk.Steps[^2..]);

        // The real disk syncs the folder for real.
        using var runtime = new Runtime(new RuntimeOptions { SaveFolder = test.SaveFolder });
        SafeFile.Write(Save, "kept again"u8);
        Assert.Equal("kept again", File.ReadAllText(Save));
    }

    [Fact]
    public void An_unreadable_file_that_could_not_be_moved_is_still_not_overwritten()
    {
        RawFile.WriteAllText(Save, "precious");
        // The fault keeps Load from reading the file and from moving it away, so it stays under
        // its own name.
        test.Disk.BrokenFile = "save";
        Assert.Null(Load());
        test.ExpectError("set aside");

        test.Disk.Mend();
        // The later write must first move the unread file to .bad, or its content would be lost.
        SafeFile.Write(Save, "fresh"u8);
        Assert.Equal(("precious", "fresh"), (File.ReadAllText(Save + ".bad"), File.ReadAllText(Save)));
    }

    [Fact]
    public void Preferences_survive_a_kill_and_a_garbled_file()
    {
        RawFile.WriteAllText(test.SavePath(Preferences.FileName), "[1,");
        Preferences.SetInt("count", 7);
        Preferences.SetString("name", "é\"ß");
        Preferences.SetString("gone", "x");
        Preferences.DeleteKey("gone");
        test.ExpectError("set aside");
        // Nothing is saved by hand before the runtime is replaced, so the values must have reached
        // the disk by themselves.
        test.ReplaceRuntime();

        // Asking for a number under a key that holds text gives the fallback, here 3.
        Assert.Equal((7, "é\"ß", 3), (Preferences.GetInt("count"), Preferences.GetString("name"), Preferences.GetInt("name", 3)));
        Assert.False(Preferences.HasKey("gone"));
    }

    System.Text.Json.Nodes.JsonObject? Load() => SafeFile.Load(Save, Encoding.UTF8.GetString, Json.ParseObject);
}
