/*
 * Takes apart the tagged, big-endian values that BinaryMessageBuilder writes. The public getNext
 * methods check the tag with TakeTag, for strings and arrays check the length with TakeLength, and
 * copy the bytes out through Fill. The state is the array and one index, which each step moves
 * forward. Sizes are checked against the bytes left before anything is allocated or copied.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Vantorra.Wire.BinaryMessageBuilder;

namespace Vantorra.Wire;

/// <summary>
/// Reads the values of one message in order. A wrong type or a message cut short throws
/// <see cref="BinaryMessageRebuilderException"/>; after a wrong type the value can still be read as what it is.
/// </summary>
public sealed partial class BinaryMessageRebuilder
{
    /// <summary>
    /// Indexed by the nARG_TYPE constants, so the order must stay theirs: entry 10 is "char array".
    /// </summary>
    static readonly string[] TypeNames =
    [
        "byte", "short", "char", "int", "long", "float", "double", "String",
        "byte array", "short array", "char array", "int array", "long array", "float array", "double array",
        "String array",
    ];

    /// <summary>
    /// Null until setData is called; the reads then fail through Data with an exception of this
    /// class's own kind.
    /// </summary>
    byte[]? m_anData;
    /// <summary>
    /// Between successful reads it points at the next value's tag, or at the end of the array.
    /// </summary>
    int m_nIndex;

    public BinaryMessageRebuilder()
    {
    }

    public BinaryMessageRebuilder(byte[] a_anData) => setData(a_anData);

    byte[] Data => m_anData ?? throw new BinaryMessageRebuilderException("No data set to work on!");

    /// <summary>The number of bytes not read yet.</summary>
    public int Remaining => Data.Length - m_nIndex;

    public void setData(byte[] a_anData)
    {
        // The caller's array is kept, not copied, so it must not change while it is being read.
        // Its full length counts as the message.
        m_anData = a_anData;
        m_nIndex = 0;
    }

    /// <summary>
    /// The null test comes first because Remaining throws when no data is set.
    /// </summary>
    public bool hasMoreData() => m_anData != null && Remaining > 0;

    /// <summary>
    /// Leaves the index where it is, so the value can still be read. The byte is returned unchecked
    /// and may be no known type.
    /// </summary>
    public byte peekNextMessageType() => Remaining > 0
        ? Data[m_nIndex]
        : throw new BinaryMessageRebuilderException("Not enough data in buffer to peek the next type!");

    public bool getNextBoolean() => getNextByte() != 0;
    public byte getNextByte() => ReadValue<byte>(nARG_TYPE_BYTE);
    public short getNextShort() => ReadValue<short>(nARG_TYPE_SHORT);
    /// <summary>
    /// Returns the 16 bits as a signed short: 0xFFFF comes out as -1. Cast it to char to get the
    /// character.
    /// </summary>
    public short getNextChar() => ReadValue<short>(nARG_TYPE_CHAR);
    public int getNextInt() => ReadValue<int>(nARG_TYPE_INT);
    public long getNextLong() => ReadValue<long>(nARG_TYPE_LONG);
    public float getNextFloat() => ReadValue<float>(nARG_TYPE_FLOAT);
    public double getNextDouble() => ReadValue<double>(nARG_TYPE_DOUBLE);

    public byte[] getNextByteArray() => ReadArray<byte>(nARG_TYPE_BYTE_ARRAY);
    public short[] getNextShortArray() => ReadArray<short>(nARG_TYPE_SHORT_ARRAY);
    public char[] getNextCharArray() => ReadArray<char>(nARG_TYPE_CHAR_ARRAY);
    public int[] getNextIntArray() => ReadArray<int>(nARG_TYPE_INT_ARRAY);
    public long[] getNextLongArray() => ReadArray<long>(nARG_TYPE_LONG_ARRAY);
    public float[] getNextFloatArray() => ReadArray<float>(nARG_TYPE_FLOAT_ARRAY);
    public double[] getNextDoubleArray() => ReadArray<double>(nARG_TYPE_DOUBLE_ARRAY);

    public string getNextString()
    {
        // Asks for the tag alone, as the size is not known yet; TakeLength checks the rest.
        TakeTag(nARG_TYPE_STRING, 0);
        return TakeText(TakeLength(nARG_TYPE_STRING, sizeof(char)));
    }

    public string[] getNextStringArray()
    {
        TakeTag(nARG_TYPE_STRING_ARRAY, 0);
        // Each string needs at least its four-byte length, so a count of 1000 is refused unless
        // 4000 bytes are left. This keeps a false count from allocating a huge array.
        var texts = new string[TakeLength(nARG_TYPE_STRING_ARRAY, sizeof(int))];
        for (int i = 0; i < texts.Length; i++)
        {
            // TakeLength would catch this too, but its message would name a String instead of the
            // String array.
            if (Remaining < sizeof(int))
            {
                throw NotEnoughData(nARG_TYPE_STRING_ARRAY);
            }

            texts[i] = TakeText(TakeLength(nARG_TYPE_STRING, sizeof(char)));
        }

        return texts;
    }

    /// <summary>
    /// Reads an int that counts the entries after it, refusing a count that the rest of the message cannot hold:
    /// callers size their arrays by it.
    /// </summary>
    public int ReadCount(int valuesPerEntry = 1)
    {
        // A tag and one byte, the shortest value there is. Ten entries of three values thus need
        // at least 10 * 3 * 2 = 60 more bytes.
        const int SmallestValue = 2;
        int count = getNextInt();
        if (count < 0 || (long)count * valuesPerEntry * SmallestValue > Remaining)
        {
            throw new BinaryMessageRebuilderException($"Not enough data in buffer to read {count} entries!");
        }

        return count;
    }

    /// <summary>
    /// The cast turns negative numbers into large ones, so a single comparison sends both -1 and 16
    /// to "unknown".
    /// </summary>
    public static string getTypeAsString(int a_nType) =>
        (uint)a_nType < TypeNames.Length ? TypeNames[a_nType] : "unknown";

    public static float intBitsToFloat(int a_nIntBits) => FastByteBuffer.intBitsToFloat(a_nIntBits);

    public static int floatToIntBits(float a_vFloat) => FastByteBuffer.floatToIntBits(a_vFloat);

    T ReadValue<T>(int type) where T : unmanaged
    {
        // Tag and value are checked together before the index moves; an int needs 5 bytes.
        TakeTag(type, Unsafe.SizeOf<T>());
        return Take<T>();
    }

    T[] ReadArray<T>(int type) where T : unmanaged
    {
        TakeTag(type, 0);
        var values = new T[TakeLength(type, Unsafe.SizeOf<T>())];
        Fill<T>(values);
        return values;
    }

    void TakeTag(int type, int payloadSize)
    {
        // Size is tested before type: a lone byte value at the end, asked for as an int, is
        // reported as missing data, not as a wrong type.
        if (Remaining < 1 + payloadSize)
        {
            throw NotEnoughData(type);
        }

        byte found = Data[m_nIndex];
        if (found != type)
        {
            string article = type is nARG_TYPE_INT or nARG_TYPE_INT_ARRAY ? "an" : "a";
            throw new BinaryMessageRebuilderException(
                $"Next data in buffer isn't {article} {TypeNames[type]} but a {getTypeAsString(found)}");
        }

        // Moves only once the tag has matched, which is what lets a caller read the value again as
        // another type.
        m_nIndex++;
    }

    int TakeLength(int type, int elementSize)
    {
        if (Remaining < sizeof(int))
        {
            throw NotEnoughData(type);
        }

        int length = Take<int>();
        // The product is computed as a long because 600,000,000 ints would overflow to a negative
        // size and pass. On failure the tag and length are already consumed, so the value can't be
        // retried.
        if (length < 0 || (long)length * elementSize > Remaining)
        {
            throw NotEnoughData(type);
        }

        return length;
    }

    /// <summary>
    /// Copies UTF-16 units directly, with no decoding step. The reader is passed as state so that
    /// the lambda captures nothing.
    /// </summary>
    string TakeText(int length) => string.Create(length, this, static (units, reader) => reader.Fill(units));

    T Take<T>() where T : unmanaged
    {
        T value = default;
        // Treats the local as a span of one element, so scalars and arrays share the same copy and
        // byte swap.
        Fill(new Span<T>(ref value));
        return value;
    }

    /// <summary>
    /// Callers must have checked the size. BigEndian.Copy swaps within each element, so T must be
    /// the wire's element type: 00 00 01 02 read as an int gives 258.
    /// </summary>
    void Fill<T>(Span<T> values) where T : unmanaged
    {
        var target = MemoryMarshal.AsBytes(values);
        BigEndian.Copy<T>(Data.AsSpan(m_nIndex, target.Length), target);
        m_nIndex += target.Length;
    }

    static BinaryMessageRebuilderException NotEnoughData(int type) =>
        new($"Not enough data in buffer to read the next {TypeNames[type]}!");
}
