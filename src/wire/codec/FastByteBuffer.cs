/*
 * Collects a message in a growing array, with m_nDataIndex as both the content length and the next
 * write position. Begin reserves room and writes any prefix, then Append copies the elements in
 * and moves the position on. Room can also be reserved with addBlankData and filled in later, and
 * reset starts the next message in the same storage.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Vantorra.Wire;

/// <summary>A reusable byte array that grows by a fixed step and writes every value big-endian.</summary>
public sealed partial class FastByteBuffer(int a_nInitialCapacity, int a_nCapacityIncrement)
{
    public const int nDEFAULT_INITIAL_CAPACITY = 64;
    public const int nDEFAULT_CAPACITY_INCREMENT = 64;

    byte[] m_anData = new byte[a_nInitialCapacity];
    int m_nDataIndex;
    readonly int m_nCapacityIncrement = a_nCapacityIncrement;

    public FastByteBuffer() : this(nDEFAULT_INITIAL_CAPACITY, nDEFAULT_CAPACITY_INCREMENT)
    {
    }

    /// <summary>The storage itself: only the first <see cref="getDataLength"/> bytes are content.</summary>
    public byte[] getData() => m_anData;

    public int getDataLength() => m_nDataIndex;

    /// <summary>
    /// The storage is kept, so the next message overwrites an array got earlier from getData.
    /// </summary>
    public void reset() => m_nDataIndex = 0;

    public void ensureCapacity(int a_nSize)
    {
        int needed = m_nDataIndex + a_nSize;
        // The comparison is strict, so the storage grows even when the data would just fill it: at
        // 60 of 64 bytes an int needs 64, and with the default step the array becomes 128.
        if (needed < m_anData.Length)
        {
            return;
        }

        var grown = new byte[Math.Max(needed, m_anData.Length + m_nCapacityIncrement)];
        m_anData.AsSpan(0, m_nDataIndex).CopyTo(grown);
        // From here on, an array got earlier from getData is no longer the storage.
        m_anData = grown;
    }

    public void addBlankData(int a_nNumberOfBytes)
    {
        ensureCapacity(a_nNumberOfBytes);
        m_nDataIndex += a_nNumberOfBytes;
    }

    /// <summary>Fills in an int reserved earlier; a position past the storage is ignored.</summary>
    public void unconditionalIntWrite(int a_nIndex, int a_nValue)
    {
        // The position is measured against the storage, not the content, and the write does not
        // move m_nDataIndex.
        if (a_nIndex <= m_anData.Length - sizeof(int))
        {
            BinaryPrimitives.WriteInt32BigEndian(m_anData.AsSpan(a_nIndex), a_nValue);
        }
    }

    public static int floatToIntBits(float a_vFloat) => BitConverter.SingleToInt32Bits(a_vFloat);

    public static float intBitsToFloat(int a_nIntBits) => BitConverter.Int32BitsToSingle(a_nIntBits);

    void WriteValue<T>(byte? prefix, T value) where T : unmanaged
    {
        var values = new ReadOnlySpan<T>(in value);
        Begin(prefix, MemoryMarshal.AsBytes(values).Length);
        Append(values);
    }

    void WriteArray<T>(byte? prefix, ReadOnlySpan<T> values) where T : unmanaged
    {
        Begin(prefix, sizeof(int) + MemoryMarshal.AsBytes(values).Length);
        addInt(values.Length);
        Append(values);
    }

    void WriteRange<T>(byte? prefix, T[] values, int start, int length) where T : unmanaged =>
        WriteArray<T>(prefix, values.AsSpan(start, length));

    void WriteString(byte? prefix, string text) => WriteArray(prefix, text.AsSpan(0, text.Length));

    void WriteStrings(byte? prefix, string[] texts, int start, int length)
    {
        var range = texts.AsSpan(start, length);
        // Only the count is reserved here, as each addString reserves room for its own text.
        Begin(prefix, sizeof(int));
        addInt(length);
        foreach (string text in range)
        {
            addString(text);
        }
    }

    void Begin(byte? prefix, int size)
    {
        ensureCapacity(prefix is null ? size : size + 1);
        // Only null means no prefix; 0 is written like any other.
        if (prefix is { } tag)
        {
            m_anData[m_nDataIndex++] = tag;
        }
    }

    /// <summary>
    /// Does not grow the storage: Begin must have reserved the room, or AsSpan throws.
    /// </summary>
    void Append<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var source = MemoryMarshal.AsBytes(values);
        BigEndian.Copy<T>(source, m_anData.AsSpan(m_nDataIndex, source.Length));
        m_nDataIndex += source.Length;
    }
}
