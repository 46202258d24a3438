using System.Buffers.Binary;
using System.Text;
using SharpCompress.Compressors.LZMA;

namespace Vantorra.Client.Widgets;

/// <summary>
/// Compresses to and from the layout of .lzma files: five property bytes, the size as 64 bits, then the data.
/// Any failure shows only as a missing result or an unwritten file.
/// </summary>
public static class LzmaHelper
{
    const int dictionary = 16384;
    const bool eos = false;
    const int FastBytes = 128;
    const int PropertiesLength = 5;
    const int HeaderLength = PropertiesLength + sizeof(long);

    // The codec's fixed settings are ours too: pb 2, lc 3, lp 0, algorithm 2 and the "bt4" match finder.
    static readonly LzmaEncoderProperties properties = new(eos, dictionary, FastBytes);

    public static byte[]? Compress(byte[]? bytes) => OrNone(() => Encode(bytes!));

    public static byte[]? Compress(string? text) => text == null ? null : Compress(Encoding.UTF8.GetBytes(text));

    public static byte[]? Decompress(byte[]? bytes) =>
        bytes == null ? null : StreamDecompress(new MemoryStream(bytes))?.ToArray();

    public static string? DecompressToString(byte[]? bytes) =>
        Decompress(bytes) is { } text ? Encoding.UTF8.GetString(text) : null;

    /// <summary>Reads the stream from its beginning; the result stands at its own beginning.</summary>
    public static MemoryStream? StreamDecompress(MemoryStream? stream) => OrNone(() => Decode(stream!));

    public static void CompressFile(string inputPath, string outputPath) =>
        ConvertFile(inputPath, outputPath, Compress);

    public static void DecompressFile(string inputPath, string outputPath) =>
        ConvertFile(inputPath, outputPath, Decompress);

    static byte[] Encode(byte[] bytes)
    {
        var header = new byte[HeaderLength];
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(PropertiesLength), bytes.Length);
        var data = new MemoryStream();
        using (var encoder = LzmaStream.Create(properties, false, data))
        {
            encoder.Properties.CopyTo(header, 0);
            encoder.Write(bytes);
        }

        return [.. header, .. data.ToArray()];
    }

    static MemoryStream? Decode(MemoryStream stream)
    {
        var header = new byte[HeaderLength];
        stream.Position = 0;
        stream.ReadExactly(header);
        long size = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(PropertiesLength));
        var result = new MemoryStream();
        if (size == 0)
        {
            // The codec fails on empty data.
            return result;
        }

        var data = new MemoryStream(stream.ToArray()[HeaderLength..]);
        using var decoder = LzmaStream.Create(header[..PropertiesLength], data, data.Length, size);
        decoder.CopyTo(result);
        result.Position = 0;
        return result.Length == size ? result : null;
    }

    static void ConvertFile(string inputPath, string outputPath, Func<byte[], byte[]?> convert) => OrNone(() =>
    {
        byte[]? converted = convert(File.ReadAllBytes(inputPath));
        if (converted != null)
        {
            File.WriteAllBytes(outputPath, converted);
        }

        return converted;
    });

    static T? OrNone<T>(Func<T?> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
