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

        // The likeliest wrong key is the right one mistyped: one character off, in any place, is refused as well.
        var mistyped = Enumerable.Range(0, 16)
            .Select(place => (Key: Mistype(right, place), Refusal: (string?)"cannot be read with the key"));
        var cases = new (string Key, string? Refusal)[]
        {
            (right, null),
            ("ABCDEFGHIJKLMNOP", "cannot be read with the key"),
            (right[..2] + new string('z', 14), "cannot be read with the key"),
            (right[..15], "needs at least 16 ASCII characters"),
            (right[..15] + "é", "needs at least 16 ASCII characters"),
        }.Concat(mistyped);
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

        // Under the right key, a save damaged in its middle, not cut short, is set aside alone: the rest read.
        string largest = Directory.GetFiles(game.SaveFolder).Where(IsScrambled).MaxBy(file => new FileInfo(file).Length)!;
        string whole = File.ReadAllText(largest);
        RawFile.WriteAllText(largest, whole[..(whole.Length / 2)] + "#####" + whole[(whole.Length / 2 + 5)..]);
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
        RawFile.WriteAllText(largest, whole);

        // Under the right key, a folder whose scrambled saves are all damaged starts, and sets them aside as usual.
        foreach (string file in Directory.GetFiles(game.SaveFolder).Where(IsScrambled))
            RawFile.WriteAllText(file, File.ReadAllText(file)[..^5]);
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
        RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"ABCDEFGHIJKLMNOP"}""");
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Contains("cannot be read with the key", ScrambleKey.Fault());
        RawFile.Delete(game.SavePath("settings.json"));

        // A new player may choose any key, and a folder that holds no scrambled save is the same.
        foreach (string file in Directory.GetFiles(game.SaveFolder))
            RawFile.Delete(file);
        RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"ABCDEFGHIJKLMNOP"}""");
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
    }

    static string Mistype(string key, int place) =>
        key[..place] + (char)(key[place] ^ 1) + key[(place + 1)..];

    static bool IsScrambled(string file) => File.ReadAllText(file).StartsWith(CodingUtils.Marker, StringComparison.Ordinal);

    static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)));
}
