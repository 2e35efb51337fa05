namespace Moxlen.Word.DB;

/// <summary>Undoes the scramble that keeps the answers in a level file from being read at a glance.</summary>
public static class EncryptScript
{
    public const string Header = "ENCODE16";
    const int KeyLength = 16;

    public static string DefaultKey => Settings.Get("level_file_key");

    public static string DecryptByKey(string content, string keyStr) => CharXorDecrypt(content, keyStr.ToCharArray());

    /// <summary>A text without the header is plain, and comes back as it is.</summary>
    public static string CharXorDecrypt(string input, char[] key)
    {
        if (!input.StartsWith(Header, StringComparison.Ordinal))
            return input;
        if (key.Length < KeyLength)
            throw new ArgumentException($"The key of a scrambled level file needs at least {KeyLength} characters.");

        char[] text = input.ToCharArray(Header.Length, input.Length - Header.Length);
        for (int i = 0; i < text.Length; i++)
            text[i] ^= key[i % KeyLength];
        return new string(text);
    }
}
