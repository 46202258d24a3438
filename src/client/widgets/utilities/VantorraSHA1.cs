using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Client.Widgets;

/// <summary>The SHA-1 digest of a text's UTF-8 bytes, as 40 lower-case hexadecimal characters.</summary>
public static class VantorraSHA1
{
    public static string calculateSHA1(string text) => Convert.ToHexStringLower(digest(Encoding.UTF8.GetBytes(text)));

    /// <summary>The digest of the texts joined without a separator, followed by the suffix.</summary>
    public static string calculateSHA1(string?[] texts, string? suffix) => calculateSHA1(string.Concat(texts) + suffix);

#pragma warning disable CA5350 // A digest that others compare by its exact value, which is SHA-1's; no secret rests on it.
    static byte[] digest(byte[] message) => SHA1.HashData(message);
#pragma warning restore CA5350
}
