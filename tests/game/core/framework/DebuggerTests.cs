/*
 * Checks which log lines are printed and how the list of enabled tags is kept. The tags live in a
 * plain text file in the save folder, which decides about information lines; warnings ignore it.
 */
namespace Zanth.Tests;

public sealed class DebuggerTests : IDisposable
{
    readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A space after the comma becomes part of the tag, so "ads, fb" does not switch on "fb".
    /// </summary>
    [Theory]
    [InlineData("ads", "[ads]:1.5")]
    [InlineData("ads, fb", "[ads]:1.5")]
    [InlineData("all", "[ads]:1.5", "[fb]:", "[default]:x")]
    [InlineData("")]
    public void Information_prints_by_the_tag_file_and_warnings_always(string tags, params string[] lines)
    {
        RawFile.WriteAllText(test.SavePath("debug_config.txt"), tags);
        Debugger.LogFormat("ads", "{0}", 1.5f);
        Debugger.Log("fb", null);
        Debugger.LogD("x");
        // The braces show that a warning's text is not treated as a format.
        Debugger.LogWarning("fb", "{careful}");
        Assert.Equal([.. lines, "[fb]:{careful}"], test.LogLines);
    }

    [Fact]
    public void Tags_are_kept_in_plain_text_and_a_full_disk_does_not_reach_the_caller()
    {
        test.Disk.IsFull = true;
        // A repeated tag is kept once, and the list lives on in memory although this write fails.
        Debugger.SetLogEnable(["a", "b", "a", "c"], true);
        test.ExpectError("debug_config.txt");
        test.Disk.Mend();
        Debugger.SetLogEnable("b", false);
        Assert.Equal("a,c"u8.ToArray(), File.ReadAllBytes(test.SavePath("debug_config.txt")));
    }

    [Fact]
    public void The_shipped_build_is_a_release_and_missing_settings_are_raised()
    {
        Assert.Equal((false, DistChannels.Google), (BuildSettings.IsDebug, BuildSettings.DistChannels));
        // The settings were already read above, so a new runtime is needed before the asset is
        // taken away.
        test.ReplaceRuntime();
        Resources.Replace("BuildSettings", null);
        Assert.Equal(
            "BuildSettings asset no create.", Assert.Throws<InvalidOperationException>(() => BuildSettings.IsDebug).Message);
    }
}
