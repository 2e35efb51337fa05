/*
 * Turns text into AES ciphertext and objects into XML, and back. The XML passes through UTF-8
 * bytes in both directions, so the two byte helpers must keep the same encoding.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Zanth;

// Ciphers and XML.
public static partial class Utility
{
    static string AesKey => Settings.Get("aes_key");

    /// <summary>AES-256 under the setting "aes_key", as Base64.</summary>
    public static string Encrypt(string text) => EncryptUtility.EncryptStringByAES(text, AesKey);

    public static string Decrypt(string text) => EncryptUtility.DecryptStringByAES(text, AesKey);

    public static string SerializeObject(object value, Type type)
    {
        using var bytes = new MemoryStream();
        // Passing false leaves out the byte order mark, which would otherwise begin the returned
        // string. The inner using closes the writer, and so flushes it, before the bytes are read.
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Encoding = new UTF8Encoding(false) }))
            new XmlSerializer(type).Serialize(writer, value);
        return UTF8ByteArrayToString(bytes.ToArray());
    }

    /// <summary>
    /// The type must fit the XML's root element, or Deserialize throws.
    /// </summary>
    public static object? DeserializeObject(string xml, Type type)
    {
        using var reader = XmlReader.Create(new MemoryStream(StringToUTF8ByteArray(xml)));
        return new XmlSerializer(type).Deserialize(reader);
    }

    public static string UTF8ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StringToUTF8ByteArray(string text) => Encoding.UTF8.GetBytes(text);
}
