/*
 * Checks reading and writing of files, folders and resources, and the formats that saved data must
 * keep. Scrambled files carry a marker by which the reader tells them from plain ones, so one read
 * call serves both. Several tests compare exact bytes or known cipher texts, because a round trip
 * alone would still pass if both directions changed together. Older files have a scramble of their
 * own, read by a separate class.
 */
using System.Text;

namespace Zanth.Tests;

public sealed class FileIOTests : IDisposable
{
    readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("E&47GE@")]
    [InlineData("{\"word\":\"Größe 设置 😀\",\"longer\":\"than the key\"}")]
    public void Scrambled_and_plain_files_read_back_the_same(string text)
    {
        FileIO.WriteTextShortPath("/plain", text, scramble: false);
        FileIO.WriteTextShortPath("/scrambled", text, scramble: true);

        byte[] scrambled = File.ReadAllBytes(test.SavePath("scrambled"));
        // Three bytes of byte order mark, then the eight of the marker, make up the first eleven.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "E&47GE@4"u8], scrambled[..11]);
        // Plain files have the byte order mark too, and the scramble keeps the length, so only the
        // marker is extra. An empty text takes 3 bytes plain and 11 scrambled.
        Assert.Equal(new FileInfo(test.SavePath("plain")).Length + 8, scrambled.Length);
        Assert.Equal((text, text), (FileIO.ReadTextShortPath("plain"), FileIO.ReadTextShortPath("scrambled")));
    }

    // Players' saves depend on these bytes: the key and the scramble must never change.
    [Fact]
    public void The_scramble_is_a_repeating_xor_with_the_shipped_key_and_zero_bytes_survive()
    {
        // This text is the key written twice, so the xor turns each of its 32 bytes into zero. A
        // reader that took zero for the end would lose them all.
        const string text = "3fewbk6o8cecx7sk3fewbk6o8cecx7sk";
        FileIO.WriteTextShortPath("zeros", text, scramble: true);
        Assert.Equal(new byte[32], File.ReadAllBytes(test.SavePath("zeros"))[11..]);
        Assert.Equal(text, FileIO.ReadTextShortPath("zeros"));

        AppPlatform.CurrentPlatform = AppPlatformKind.Unknown;
        Assert.NotEqual(text, FileIO.ReadTextShortPath("zeros"));
    }

    [Theory]
    [InlineData("/a/", "/b", "/a/b")]
    [InlineData("", "/b", "b")]
    [InlineData("a//", "", "a")]
    public void Paths_join_with_one_slash(string first, string second, string joined) =>
        Assert.Equal(joined, FileIO.CombinePath(first, second));

    [Fact]
    public void What_is_missing_or_undecodable_warns_and_gives_nothing()
    {
        // These bytes are not valid UTF-8.
        Resources.Replace("broken", [0xFF, 0xC0, 0x20]);
        Resources.ReplaceText("scrambled", CodingUtils.CharXorEncrypt("hello"));

        // A missing file gives null, but a missing or undecodable resource gives an empty text.
        Assert.Null(FileIO.ReadTextShortPath("none"));
        Assert.Equal(
            ["", "", "hello"], new[] { "none", "broken", "scrambled" }.Select(name => FileIO.ReadTextFromResources(name)));
        Assert.Equal(
        [
            $"[fio]:ReadText: {test.SaveFolder}/none does not exist",
            "[fio]:ReadTextFromResources: none not exist.",
            "[fio]:ReadTextFromResources: broken encoding error.",
        ], test.LogLines);
    }

    [Fact]
    public void An_object_file_is_read_only_as_the_type_that_the_caller_names()
    {
        string path = test.SavePath("cache/list");
        Assert.Null(FileIO.ReadObject<List<DeviceInfo>>(path));
        FileIO.WriteObject(path, new List<DeviceInfo> { new() { DeviceId = "ab" } });
        Assert.Equal("ab", FileIO.ReadObject<List<DeviceInfo>>(path)![0].DeviceId);

        // The file records a list of another type, so the read throws and the file is set aside.
        Assert.Throws<InvalidDataException>(() => FileIO.ReadObject<List<AppConfig>>(path));
        Assert.True(File.Exists(path + ".bad"));
    }

    [Fact]
    public void Folders_are_copied_listed_and_emptied()
    {
        FileIO.WriteTextShortPath("from/a", "1", scramble: false);
        FileIO.WriteTextShortPath("from/sub/b", "2", scramble: false);
        // The copy must come before the clearing, which removes the contents of the folder but
        // keeps the folder itself.
        FileIO.DirectoryCopy(test.SavePath("from"), test.SavePath("to"));
        FileIO.DirectoryClear(test.SavePath("from"));

        Assert.Equal("""{"from":{},"to":{"sub":{"b":""},"a":""}}""", FileIO.ListDirectoryInfo(test.SaveFolder).Print());
        Assert.Equal("2", FileIO.ReadTextShortPath("to/sub/b"));

        // A link back up, listed by what it leads to, would be listed for ever.
        RawFile.Link(test.SavePath("to/up"), test.SaveFolder);
        // The link appears as a plain entry, without its contents.
        Assert.Equal("""{"sub":{"b":""},"a":"","up":""}""", FileIO.ListDirectoryInfo(test.SavePath("to")).Print());
    }

    [Fact]
    public void Hashes_and_ciphers_match_their_standards()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CodingUtils.Md5Sum("abc"));
        // "é" is encoded as its two UTF-8 bytes, C3 A9.
        Assert.Equal("w6k=", CodingUtils.ConvertToBase64("é"));
        // The fixed result means that the same text and key encrypt to the same output each time;
        // stored values rely on that.
        Assert.Equal("Z0x+8454yr2c7JwSWCOmOQ==", EncryptUtility.EncryptStringByAES("hello", "0123456789abcdef"));
        Assert.Equal("hello", EncryptUtility.DecryptStringByAES("Z0x+8454yr2c7JwSWCOmOQ==", "0123456789abcdef"));
    }

    [Fact]
    public void A_legacy_file_is_unscrambled_only_behind_its_marker()
    {
        Settings.Set("legacy_file_key", "abc");
        // The offset is added on top of the key byte, and the sum wraps at 256: "[" is 91, plus 97
        // for "a", plus 200 gives 388, stored as 132.
        Settings.Set("legacy_file_offset", "200");

        // The key skips a byte whenever it runs out: a, b, a, b.
        byte[] scrambled = [.. "[12]".Zip("abab", (plain, key) => (byte)(plain + key + 200))];
        // Three z's mark a legacy file and are not scrambled themselves.
        RawFile.WriteAllBytes(test.SavePath("old"), [.. "zzz"u8, .. scrambled]);

        Assert.Equal("[12]", LegacyFileIO.DecodeStringFromFile(test.SaveFolder, "old"));
        Assert.Equal(scrambled, LegacyFileIO.Encrypt(Encoding.UTF8.GetBytes("[12]"), decode: false));
        // Two z's are too short for the marker, so the bytes come back as they are.
        Assert.Equal("zz", LegacyFileIO.JSNzzzDecode([.. "zz"u8]));
    }
}
