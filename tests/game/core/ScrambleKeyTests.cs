namespace Zanth.Tests;

public sealed class ScrambleKeyTests
{
    [Fact]
    public void A_key_that_reads_no_save_or_cannot_be_one_is_refused_and_touches_nothing()
    {
        using var game = TestGame.Start();
        new Robot(game).ReachBoard().FindWord();
        game.Restart();
        game.Runtime.Quit();
        string right = Settings.Get(CodingUtils.KeySetting);
        string setting = CodingUtils.KeySetting;
        var before = Snapshot(game.SaveFolder);

        var cases = new (string Key, string? Refusal)[]
        {
            (right, null),
            ("ABCDEFGHIJKLMNOP", "No save in"),
            (right[..15], "needs at least 16 ASCII characters"),
            (right[..15] + "é", "needs at least 16 ASCII characters"),
        };
        foreach (var (key, refusal) in cases)
        {
            RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"{{key}}"}""");
            using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            {
                string? fault = ScrambleKey.Fault();
                Assert.True(refusal == null ? fault == null : fault?.Contains(refusal) == true, $"{key}: {fault}");
                Assert.True(fault == null || fault.Contains(setting), fault);
            }
            RawFile.Delete(game.SavePath("settings.json"));
            Assert.Equal(before, Snapshot(game.SaveFolder));
        }

        // Under the right key, a folder whose scrambled saves are all damaged starts, and sets them aside as usual.
        foreach (string file in Directory.GetFiles(game.SaveFolder).Where(IsScrambled))
            RawFile.WriteAllText(file, File.ReadAllText(file)[..^5]);
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
        RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"ABCDEFGHIJKLMNOP"}""");
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Contains("No save in", ScrambleKey.Fault());
        RawFile.Delete(game.SavePath("settings.json"));

        // A new player may choose any key, and a folder that holds no scrambled save is the same.
        foreach (string file in Directory.GetFiles(game.SaveFolder))
            RawFile.Delete(file);
        RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"ABCDEFGHIJKLMNOP"}""");
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
    }

    static bool IsScrambled(string file) => File.ReadAllText(file).StartsWith(CodingUtils.Marker, StringComparison.Ordinal);

    static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)));
}
