/*
 * Packs text into zlib data, optionally as Base64, unpacks it again, and computes MD5 digests as
 * lowercase hex. Unpacking goes through Inflate, which checks the result against the Adler-32 sum
 * that the zlib format puts after the data. Failures while unpacking or hashing are logged and
 * answered with null.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Client.Sdk;

// The zlib format and MD5 digests.
public static partial class Util
{
    private const int AdlerLength = 4;
    /// <summary>
    /// The largest prime below 65536, as the Adler-32 definition sets it; another value would make
    /// Inflate reject sound data.
    /// </summary>
    private const uint AdlerModulus = 65521;

    public static string? CompressToString(string? text) =>
        CompressToBytes(text) is { } bytes ? Convert.ToBase64String(bytes) : null;

    public static byte[]? CompressToBytes(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        using var packed = new MemoryStream();
        // The inner block must close before ToArray: disposing the zlib stream is what writes the
        // last compressed data and the checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            zlib.Write(Encoding.UTF8.GetBytes(text));
        }

        return packed.ToArray();
    }

    /// <summary>
    /// The outer Guard is for the Base64 decoding; a failure to inflate is already handled in
    /// DecompressBytes.
    /// </summary>
    public static string? DecompressToString(string? base64) =>
        string.IsNullOrEmpty(base64) ? null : Guard.Try(() => DecompressToString(Convert.FromBase64String(base64)));

    public static string? DecompressToString(byte[]? bytes) => ToText(DecompressBytes(bytes));

    public static byte[]? DecompressBytes(byte[]? bytes) => bytes is null ? null : Guard.Try(() => Inflate(bytes));

    public static string? GenerateMD5FromString(string? text) => Digest(() => Encoding.ASCII.GetBytes(text!));

    public static string? GenerateMD5(string filePath) => Digest(() => File.ReadAllBytes(filePath));

    private static byte[] Inflate(byte[] packed)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        byte[] plain = ReadAllBytesFromStream(zlib);

        // The framework checks the sum only when it gets that far: a stream that was cut short just ends.
        Span<byte> sum = stackalloc byte[AdlerLength];
        BinaryPrimitives.WriteUInt32BigEndian(sum, Adler32(plain));
        // The sum is searched for from the end rather than expected in the last four bytes, so
        // extra bytes after the zlib data do no harm.
        return packed.AsSpan().LastIndexOf(sum) >= 0 ? plain : throw new InvalidDataException("The data is cut short.");
    }

    private static uint Adler32(byte[] bytes)
    {
        // Starting at 1 makes the sum of no bytes 1. For the single byte 97, low and high both
        // become 98, giving 0x00620062. Reducing at each step keeps both halves within 16 bits.
        uint low = 1;
        uint high = 0;
        foreach (byte value in bytes)
        {
            low = (low + value) % AdlerModulus;
            high = (high + low) % AdlerModulus;
        }

        return (high << 16) | low;
    }

    /// <summary>
    /// Takes the read as a delegate so that a missing file or a null text fails inside the try and
    /// gives null.
    /// </summary>
    private static string? Digest(Func<byte[]> read)
    {
        try
        {
#pragma warning disable CA5351 // Compared with the server's ETag: a check of freshness, not of trust.
            return Convert.ToHexStringLower(MD5.HashData(read()));
#pragma warning restore CA5351
        }
        catch (Exception exception)
        {
            QZPluginsLogs.Log(exception.Message);
            Log.Warning(exception.ToString());
            return null;
        }
    }
}
