using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Client.Widgets;

/// <summary>The SHA-1 digest of a text's UTF-8 bytes, as 40 lower-case hexadecimal characters.</summary>
public static class VantorraSHA1
{
    public static string calculateSHA1(string text) => Convert.ToHexStringLower(digest(Encoding.UTF8.GetBytes(text)));

    /// <summary>The digest of the texts joined without a separator, followed by the suffix.</summary>
    public static string calculateSHA1(string?[] texts, string? suffix) => calculateSHA1(string.Concat(texts) + suffix);

    static byte[] digest(byte[] message) => SHA1.HashData(message);
}
