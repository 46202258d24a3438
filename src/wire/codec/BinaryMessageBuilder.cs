/*
 * Turns typed values into the byte run that BinaryMessageRebuilder reads back. The add methods
 * pass a type tag and their value to one FastByteBuffer, which holds the message between calls. A
 * message starts with Begin, or with reset and then the id, and grows with further adds;
 * getDataCopy, or getData with getDataLength, hands it over. Nothing records the number or the
 * order of the values, so the reader has to ask for them in the order they were added.
 */
namespace Vantorra.Wire;

/// <summary>Writes one message as a run of values, each behind a byte that tells its type.</summary>
public sealed class BinaryMessageBuilder(int a_nInitialCapacity, int a_nCapacityIncrement)
{
    /// <summary>
    /// These numbers are part of the wire format and also index the reader's TypeNames, so a new or
    /// moved tag needs the same change there. An array's tag is that of its element plus 8: int is
    /// 3, int array 11.
    /// </summary>
    public const int nARG_TYPE_BYTE = 0;
    public const int nARG_TYPE_SHORT = 1;
    public const int nARG_TYPE_CHAR = 2;
    public const int nARG_TYPE_INT = 3;
    public const int nARG_TYPE_LONG = 4;
    public const int nARG_TYPE_FLOAT = 5;
    public const int nARG_TYPE_DOUBLE = 6;
    public const int nARG_TYPE_STRING = 7;
    public const int nARG_TYPE_BYTE_ARRAY = 8;
    public const int nARG_TYPE_SHORT_ARRAY = 9;
    public const int nARG_TYPE_CHAR_ARRAY = 10;
    public const int nARG_TYPE_INT_ARRAY = 11;
    public const int nARG_TYPE_LONG_ARRAY = 12;
    public const int nARG_TYPE_FLOAT_ARRAY = 13;
    public const int nARG_TYPE_DOUBLE_ARRAY = 14;
    public const int nARG_TYPE_STRING_ARRAY = 15;

    /// <summary>
    /// The same tags as bytes, the form in which they go to the buffer. The compiler refuses the
    /// conversion if a tag leaves the range 0 to 255.
    /// </summary>
    public const byte nBYTE_ARG_TYPE_BYTE = nARG_TYPE_BYTE;
    public const byte nBYTE_ARG_TYPE_SHORT = nARG_TYPE_SHORT;
    public const byte nBYTE_ARG_TYPE_CHAR = nARG_TYPE_CHAR;
    public const byte nBYTE_ARG_TYPE_INT = nARG_TYPE_INT;
    public const byte nBYTE_ARG_TYPE_LONG = nARG_TYPE_LONG;
    public const byte nBYTE_ARG_TYPE_FLOAT = nARG_TYPE_FLOAT;
    public const byte nBYTE_ARG_TYPE_DOUBLE = nARG_TYPE_DOUBLE;
    public const byte nBYTE_ARG_TYPE_STRING = nARG_TYPE_STRING;
    public const byte nBYTE_ARG_TYPE_BYTE_ARRAY = nARG_TYPE_BYTE_ARRAY;
    public const byte nBYTE_ARG_TYPE_SHORT_ARRAY = nARG_TYPE_SHORT_ARRAY;
    public const byte nBYTE_ARG_TYPE_CHAR_ARRAY = nARG_TYPE_CHAR_ARRAY;
    public const byte nBYTE_ARG_TYPE_INT_ARRAY = nARG_TYPE_INT_ARRAY;
    public const byte nBYTE_ARG_TYPE_LONG_ARRAY = nARG_TYPE_LONG_ARRAY;
    public const byte nBYTE_ARG_TYPE_FLOAT_ARRAY = nARG_TYPE_FLOAT_ARRAY;
    public const byte nBYTE_ARG_TYPE_DOUBLE_ARRAY = nARG_TYPE_DOUBLE_ARRAY;
    public const byte nBYTE_ARG_TYPE_STRING_ARRAY = nARG_TYPE_STRING_ARRAY;

    /// <summary>
    /// Shared by all add methods and reused from one message to the next, so one builder can't
    /// serve two messages at the same time.
    /// </summary>
    readonly FastByteBuffer m_cBuffer = new(a_nInitialCapacity, a_nCapacityIncrement);

    public BinaryMessageBuilder()
        : this(FastByteBuffer.nDEFAULT_INITIAL_CAPACITY, FastByteBuffer.nDEFAULT_CAPACITY_INCREMENT)
    {
    }

    /// <summary>
    /// Needed before a second message that is not started with Begin; otherwise its values would
    /// follow those of the first.
    /// </summary>
    public void reset() => m_cBuffer.reset();

    /// <summary>Starts a new message with its id and these fields; more can be added after them.</summary>
    public void Begin(short id, params ReadOnlySpan<WireValue> fields)
    {
        // From here on the previous message is lost, so take its copy before calling Begin again.
        reset();
        // The id has no special header: it is an ordinary tagged short that the reader gets first.
        // Id 5 followed by addInt(7) reads as 01 00 05 03 00 00 00 07.
        addShort(id);
        foreach (var field in fields)
        {
            field.WriteTo(this);
        }
    }

    /// <summary>A new array holding exactly the message.</summary>
    public byte[] getDataCopy() => getData()[..getDataLength()];

    /// <summary>The storage itself: longer than the message, and overwritten by the next one.</summary>
    public byte[] getData() => m_cBuffer.getData();

    /// <summary>
    /// Counts the tags as well as the values; bytes of getData() beyond this length don't belong to
    /// the message.
    /// </summary>
    public int getDataLength() => m_cBuffer.getDataLength();

    /// <summary>
    /// There is no boolean tag. The value travels as a byte of 1 or 0, so a reader that peeks at
    /// the type sees a byte.
    /// </summary>
    public void addBoolean(bool value) => addByte(value ? (byte)1 : (byte)0);
    public void addByte(byte value) => m_cBuffer.addByte(nBYTE_ARG_TYPE_BYTE, value);
    public void addShort(short value) => m_cBuffer.addShort(nBYTE_ARG_TYPE_SHORT, value);
    public void addChar(char value) => m_cBuffer.addChar(nBYTE_ARG_TYPE_CHAR, value);
    public void addInt(int value) => m_cBuffer.addInt(nBYTE_ARG_TYPE_INT, value);
    public void addLong(long value) => m_cBuffer.addLong(nBYTE_ARG_TYPE_LONG, value);
    public void addFloat(float value) => m_cBuffer.addFloat(nBYTE_ARG_TYPE_FLOAT, value);
    public void addDouble(double value) => m_cBuffer.addDouble(nBYTE_ARG_TYPE_DOUBLE, value);
    /// <summary>
    /// The reader expects an int with the number of UTF-16 units after the tag, then two bytes for
    /// each unit: "ab" takes 1 + 4 + 4 = 9 bytes.
    /// </summary>
    public void addString(string value) => m_cBuffer.addString(nBYTE_ARG_TYPE_STRING, value);

    public void addBytes(byte[] values) => addBytes(values, 0, values.Length);
    /// <summary>
    /// The range is a start and a count of elements, not a start and an end; the same holds for the
    /// other array types.
    /// </summary>
    public void addBytes(byte[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addBytes(nBYTE_ARG_TYPE_BYTE_ARRAY, values, a_nStartIndex, a_nLength);

    public void addShorts(short[] values) => addShorts(values, 0, values.Length);
    public void addShorts(short[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addShorts(nBYTE_ARG_TYPE_SHORT_ARRAY, values, a_nStartIndex, a_nLength);

    public void addChars(char[] values) => addChars(values, 0, values.Length);
    public void addChars(char[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addChars(nBYTE_ARG_TYPE_CHAR_ARRAY, values, a_nStartIndex, a_nLength);

    /// <summary>
    /// An array has one tag and one count for all its elements: three ints take 1 + 4 + 12 = 17
    /// bytes. They must be read with getNextIntArray, not with three calls of getNextInt.
    /// </summary>
    public void addInts(int[] values) => addInts(values, 0, values.Length);
    public void addInts(int[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addInts(nBYTE_ARG_TYPE_INT_ARRAY, values, a_nStartIndex, a_nLength);

    public void addLongs(long[] values) => addLongs(values, 0, values.Length);
    public void addLongs(long[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addLongs(nBYTE_ARG_TYPE_LONG_ARRAY, values, a_nStartIndex, a_nLength);

    public void addFloats(float[] values) => addFloats(values, 0, values.Length);
    public void addFloats(float[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addFloats(nBYTE_ARG_TYPE_FLOAT_ARRAY, values, a_nStartIndex, a_nLength);

    public void addDoubles(double[] values) => addDoubles(values, 0, values.Length);
    public void addDoubles(double[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addDoubles(nBYTE_ARG_TYPE_DOUBLE_ARRAY, values, a_nStartIndex, a_nLength);

    /// <summary>
    /// The reader expects a length but no tag before each string inside the array: "a" and "bc"
    /// take 1 + 4 + 6 + 8 = 19 bytes.
    /// </summary>
    public void addStrings(string[] values) => addStrings(values, 0, values.Length);
    public void addStrings(string[] values, int a_nStartIndex, int a_nLength) =>
        m_cBuffer.addStrings(nBYTE_ARG_TYPE_STRING_ARRAY, values, a_nStartIndex, a_nLength);
}
