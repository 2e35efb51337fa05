using System.Security.Cryptography;
using System.Text;

namespace Moxlen.Utils;

/// <summary>AES in ECB mode with PKCS#7 padding. A key text of 16, 24 or 32 UTF-8 bytes picks the strength.</summary>
public static class EncryptUtility
{
    public static byte[] EncryptDataByAES(byte[] bytes, string key)
    {
        using var aes = Cipher(key);
        return aes.EncryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static byte[] DecryptDataByAES(byte[] bytes, string key)
    {
        using var aes = Cipher(key);
        return aes.DecryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static string EncryptStringByAES(string text, string key) =>
        Convert.ToBase64String(EncryptDataByAES(Encoding.UTF8.GetBytes(text), key));

    public static string DecryptStringByAES(string base64, string key) =>
        Encoding.UTF8.GetString(DecryptDataByAES(Convert.FromBase64String(base64), key));

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
