using System.Text;
using System.Text.Json;

namespace Zanth.Tests;

public sealed class ScrambleKeyTests
{
    /// <summary>A gift a day for this long, and their marks hold more than half of the saved text.</summary>
    const int LongTime = 300;

    const int LongTimeLevel = 41;

    /// <summary>The bytes that the older copies lack at their end, which tells them from every damage tried.</summary>
    const int CutOfOlderCopies = 5;

    /// <summary>The byte-order mark and the scramble's marker stand before the first character of a save.</summary>
    static readonly int BodyStart = Encoding.UTF8.Preamble.Length + CodingUtils.Marker.Length;

    [Theory]
    [InlineData(0)]
    [InlineData(LongTime)]
    public void A_key_that_reads_no_save_or_cannot_be_one_is_refused_and_touches_nothing(int giftDays)
    {
        using var game = Played(giftDays);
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
        Restore(game.SaveFolder, before, []);

        // Under the right key, damage that breaks every longer save at once, in their middles, is damage too.
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
        {
            foreach (string file in Directory.GetFiles(game.SaveFolder).Where(IsScrambled))
            {
                byte[] bytes = File.ReadAllBytes(file);
                string plain = CodingUtils.CharXorDecrypt(Text(Convert.ToHexString(bytes)))!;
                if (plain.Length < ScrambleKey.JudgedLength)
                    continue;
                bytes[Offset(plain, Nearest(plain, '"', plain.Length / 2))] ^= 1;
                RawFile.WriteAllBytes(file, bytes);
                Assert.True(Breaks(bytes), file);
            }
            Assert.Null(ScrambleKey.Fault());
        }
        Restore(game.SaveFolder, before, []);

        // Under the right key, a folder whose scrambled saves are all damaged starts, and sets them aside as usual.
        foreach (string file in Directory.GetFiles(game.SaveFolder).Where(IsScrambled))
            RawFile.WriteAllText(file, File.ReadAllText(file)[..^5]);
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
        RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"ABCDEFGHIJKLMNOP"}""");
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Contains("cannot be read with the key", ScrambleKey.Fault());
        RawFile.Delete(game.SavePath("settings.json"));

        // A new player may choose any key, and a folder that holds no scrambled save is the same, whatever copies of
        // old saves the game set aside.
        foreach (string file in Directory.GetFiles(game.SaveFolder).Where(file => file != largest))
            RawFile.Delete(file);
        foreach (string aside in new[] { ".bad", ".bad.1", ".bad.2" })
            RawFile.Copy(largest, largest + aside);
        RawFile.Delete(largest);
        RawFile.WriteAllText(game.SavePath("settings.json"), $$"""{"{{setting}}":"ABCDEFGHIJKLMNOP"}""");
        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
            Assert.Null(ScrambleKey.Fault());
    }

    /// <summary>
    /// Each save of a long-time player is damaged in turn, as a disk or a torn write would: whatever the save holds of
    /// the folder's text, the game starts, sets that one aside and keeps every other record. Copies that the game set
    /// aside before, as far back as ".bad.2", change nothing.
    /// </summary>
    [Fact]
    public void A_long_time_players_damaged_save_is_set_aside_alone_and_every_other_record_is_kept()
    {
        using var game = Played(LongTime);
        int coins = game.Coins;
        var saves = Snapshot(game.SaveFolder).Where(save => IsScrambled(save.Key)).ToDictionary();
        var plains = saves.ToDictionary(save => save.Key, save => CodingUtils.CharXorDecrypt(Text(save.Value))!);
        string events = game.SavePath(RecordKey.RecordFile_Event + ".jsn");
        Assert.True(2 * plains[events].Length > plains.Values.Sum(plain => plain.Length), "the gifts hold most of the text");
        var pristine = Snapshot(game.SaveFolder);

        foreach (var (file, plain) in plains)
        {
            foreach (var (damage, bytes, breaks) in Damages(saves[file], plain))
            {
                foreach (bool asideBefore in new[] { false, true })
                {
                    string @case = $"{Path.GetFileName(file)}, {damage}{(asideBefore ? ", with older copies" : "")}";
                    var aside = asideBefore ? OlderCopies(saves) : [];
                    game.Kill(() =>
                    {
                        Restore(game.SaveFolder, pristine, aside);
                        RawFile.WriteAllBytes(file, bytes);
                        using (new Runtime(new RuntimeOptions { SaveFolder = game.SaveFolder }))
                            Assert.True(ScrambleKey.Fault() == null, $"{@case}: {ScrambleKey.Fault()}");
                    });

                    // Only the damaged save is set aside, and an older copy of it moves on to the first free name.
                    var now = Snapshot(game.SaveFolder).Where(entry => SafeFile.IsSetAside(entry.Key)).ToDictionary();
                    string hex = Convert.ToHexString(bytes);
                    bool setAside = now.GetValueOrDefault(file + SafeFile.BadEnding) == hex;
                    var expected = new Dictionary<string, string>(aside);
                    if (setAside)
                    {
                        if (asideBefore)
                            expected[file + SafeFile.BadEnding + ".3"] = aside[file + SafeFile.BadEnding];
                        expected[file + SafeFile.BadEnding] = hex;
                        game.ExpectError(file);
                    }

                    // A record that starts anew may say so in a line of its own.
                    game.IgnoreErrors("cannot be read");
                    Assert.True(setAside == breaks, $"{@case}: {(breaks ? "not set aside" : "set aside unbroken")}");
                    Assert.Equal(expected, now);
                    game.ExpectNoErrors();

                    string name = Path.GetFileName(file);
                    if (name != RecordKey.RecordFile_Level + ".jsn")
                        Assert.True(LevelDataMgr.Instance.TopLevelID == LongTimeLevel, @case);
                    if (name != RecordKey.RecordFile_Item + ".jsn")
                        Assert.True(game.Coins == coins, $"{@case}: {game.Coins} coins");
                    if (file != events || IsObject(bytes))
                        Assert.True(GiftMarks() >= LongTime, $"{@case}: {GiftMarks()} gifts");
                }
            }
        }
    }

    /// <summary>
    /// The ways a save is damaged, in its bytes: one changed at many places, a run of zeros, the file cut short. Those
    /// that break its text as JSON must have it set aside.
    /// </summary>
    static IEnumerable<(string Damage, byte[] Bytes, bool Breaks)> Damages(string saveHex, string plain)
    {
        byte[] save = Convert.FromHexString(saveHex);
        int middle = plain.Length / 2;
        var places = new (string Place, int At)[]
        {
            ("its opening brace", 0),
            ("its first name", 2),
            ("its middle", middle),
            ("a colon in its middle", Nearest(plain, ':', middle)),
            ("a quote in its middle", Nearest(plain, '"', middle)),
            ("a brace in its middle", Nearest(plain, '}', middle)),
            ("its closing brace", plain.Length - 1),
            ("a colon of the record in its text", RecordText(plain) is >= 0 and var text ? Nearest(plain, ':', text + 40) : -1),
        };
        foreach (var (place, at) in places.Where(place => place.At >= 0))
        {
            byte[] changed = [.. save];
            changed[Offset(plain, at)] ^= 1;
            yield return ($"a bit flipped in {place}", changed, Breaks(changed));
        }
        byte[] zeros = [.. save];
        zeros.AsSpan(Offset(plain, middle), Math.Min(16, plain.Length - middle)).Clear();
        yield return ("zeros in its middle", zeros, Breaks(zeros));
        yield return ("cut in half", save[..Offset(plain, middle)], true);
    }

    /// <summary>
    /// Whether the damaged save no longer holds a JSON object, or the record that it keeps as JSON in a text under
    /// "data" is no object any more; judged apart from the game's own reading.
    /// </summary>
    static bool Breaks(byte[] save)
    {
        string? plain = CodingUtils.CharXorDecrypt(Text(Convert.ToHexString(save)));
        if (!IsObject(plain, out var root))
            return true;
        return root.TryGetProperty(RecordKey.RecordKey_Object, out var record)
            && record.ValueKind == JsonValueKind.String
            && !IsObject(record.GetString(), out _);
    }

    static bool IsObject(byte[] save) => IsObject(CodingUtils.CharXorDecrypt(Text(Convert.ToHexString(save))), out _);

    static bool IsObject(string? text, out JsonElement root)
    {
        root = default;
        try
        {
            using var read = JsonDocument.Parse(text!);
            root = read.RootElement.Clone();
            return root.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Where the record's JSON text begins in a category's save; -1 in a save of another kind.</summary>
    static int RecordText(string plain)
    {
        string start = $"\"{RecordKey.RecordKey_Object}\":\"";
        int at = plain.IndexOf(start, StringComparison.Ordinal);
        return at < 0 ? -1 : at + start.Length;
    }

    /// <summary>The character's place nearest the given one, inside the braces; -1 when there is none.</summary>
    static int Nearest(string plain, char wanted, int from) => Enumerable.Range(1, plain.Length - 2)
        .Where(at => plain[at] == wanted).DefaultIfEmpty(-1).MinBy(at => Math.Abs(at - from));

    static int Offset(string plain, int at) => BodyStart + Encoding.UTF8.GetByteCount(plain.AsSpan(0, at));

    /// <summary>Three older copies of each save, as the game leaves them once it has set aside that save three times.</summary>
    static Dictionary<string, string> OlderCopies(Dictionary<string, string> saves) =>
        saves.SelectMany(save => new[] { ".bad", ".bad.1", ".bad.2" }
                .Select(aside => (Name: save.Key + aside, Hex: save.Value[..^(2 * CutOfOlderCopies)])))
            .ToDictionary(copy => copy.Name, copy => copy.Hex);

    static void Restore(string folder, Dictionary<string, string> pristine, Dictionary<string, string> aside)
    {
        foreach (string file in Directory.GetFiles(folder))
            RawFile.Delete(file);
        foreach (var (file, hex) in pristine.Concat(aside))
            RawFile.WriteAllBytes(file, Convert.FromHexString(hex));
    }

    static int GiftMarks() => DataStorage.GetAllKeys(RecordKey.RecordFile_Event).Count(key => key.EndsWith("/got"));

    /// <summary>A folder that a player has used: a word found on a board, and a gift on each of that many days.</summary>
    static TestGame Played(int giftDays)
    {
        var game = TestGame.Start(topLevel: giftDays == 0 ? 1 : LongTimeLevel, prepare: () =>
        {
            var first = new DateTime(2025, 1, 1);
            for (int day = 0; day < giftDays; day++)
                EventDataMgr.TriggerEvent($"{first.AddDays(day):yyyy-MM-dd}/got");
        });
        new Robot(game).ReachBoard().FindWord();
        game.Restart();
        game.Runtime.Quit();
        return game;
    }

    static string Text(string hex) => Encoding.UTF8.GetString(Convert.FromHexString(hex)).TrimStart('\uFEFF');

    static string Mistype(string key, int place) =>
        key[..place] + (char)(key[place] ^ 1) + key[(place + 1)..];

    static bool IsScrambled(string file) => File.ReadAllText(file).StartsWith(CodingUtils.Marker, StringComparison.Ordinal);

    static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)));
}
