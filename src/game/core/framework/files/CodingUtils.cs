using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Moxlen.Utils;

/// <summary>Hashes, ids, and the scramble that keeps saved text from casual editing.</summary>
public static class CodingUtils
{
    /// <summary>What a scrambled text begins with.</summary>
    public const string Marker = "E&47GE@4";

    const int KeyLength = 16;

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string MD5Encrypt(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    public static string ConvertToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceNoneHex(string? text) => text == null ? null : string.Concat(text.Where(char.IsAsciiHexDigit));

    public static string GenerateRandomId() => $"X{Guid.NewGuid():N}";

    public static bool IsStringNullEmptyOrAllZero(string? text) => !text.AsSpan().ContainsAnyExcept('0');

    public static string CharXorEncrypt(string text) => Marker + Xor(text);

    /// <summary>Null when the text does not begin with the marker.</summary>
    public static string? CharXorDecrypt(string text) =>
        text.StartsWith(Marker, StringComparison.Ordinal) ? Xor(text.AsSpan(Marker.Length)) : null;

    /// <summary>The name of the setting that holds the key of this platform.</summary>
    public static string KeySetting => AppPlatform.CurrentPlatform is AppPlatformKind.Android or AppPlatformKind.IOS
        ? "scramble_key_phone"
        : "scramble_key_other";

    public static string GetEncryptKey()
    {
        string setting = KeySetting;
        string key = Settings.Get(setting);

        // A key beyond ASCII could turn a character into half a surrogate pair, which no file can hold.
        return key.Length >= KeyLength && Ascii.IsValid(key)
            ? key
            : throw new InvalidOperationException($"The setting \"{setting}\" needs at least {KeyLength} ASCII characters.");
    }

    static string Xor(ReadOnlySpan<char> text) => string.Create(text.Length, text, static (result, source) =>
    {
        string key = GetEncryptKey();
        for (int i = 0; i < result.Length; i++)
            result[i] = (char)(source[i] ^ key[i % KeyLength]);
    });
}
