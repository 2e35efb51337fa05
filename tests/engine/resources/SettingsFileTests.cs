/*
 * Pads a settings file to the size limit or one byte over it, and checks that the larger one is
 * neither read nor moved, unlike a save, which would be set aside.
 */
namespace Zanth.Tests;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData(0, "mine")]
    [InlineData(1, "")]
    public void A_players_settings_far_larger_than_any_are_left_unread_where_they_lie(int beyondLimit, string read)
    {
        using var test = new TestRuntime();
        string json = """{"a_setting_of_mine":"mine"}""";
        string file = test.SavePath("settings.json");
        RawFile.WriteAllText(file, json + new string(' ', (int)SafeFile.LargestLoad - json.Length + beyondLimit));
        int reads = test.Disk.Reads;

        Assert.Equal(read, Settings.Get("a_setting_of_mine"));
        // Doubles as the count of errors expected below: one byte over means no read and one
        // error.
        Assert.Equal(beyondLimit == 0 ? 1 : 0, test.Disk.Reads - reads);
        Assert.Equal(beyondLimit, test.IgnoreErrors("far more than any settings need"));
        Assert.True(File.Exists(file));
    }
}
