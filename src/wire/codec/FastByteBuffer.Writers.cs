/*
 * Gives bytes, shorts, chars, ints, longs, floats, doubles and strings a family of writers that
 * append to the buffer. A single value goes through WriteValue as its bare bytes, while an array
 * goes through WriteRange, which puts an int element count first; strings have helpers of their
 * own. A null prefix means no prefix byte. The calls share one write position, so their order is
 * the order on the wire, and a reader must know that sequence.
 */
namespace Vantorra.Wire;

// Each writer has a twin that puts one prefix byte before the whole value.
public sealed partial class FastByteBuffer
{
    public void addByte(byte value) => WriteValue(null, value);
    public void addByte(byte a_nPrefix, byte value) => WriteValue(a_nPrefix, value);
    /// <summary>
    /// values.Length is read before anything is written, so a null array throws and leaves the
    /// buffer as it was. An empty array still writes its count of 0 as four bytes.
    /// </summary>
    public void addBytes(byte[] values) => WriteRange(null, values, 0, values.Length);
    public void addBytes(byte a_nPrefix, byte[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    /// <summary>
    /// The range is checked when WriteRange takes its span, before any prefix or count is written,
    /// so a bad start or length throws with the buffer unchanged.
    /// </summary>
    public void addBytes(byte[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addBytes(byte a_nPrefix, byte[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    public void addShort(short value) => WriteValue(null, value);
    public void addShort(byte a_nPrefix, short value) => WriteValue(a_nPrefix, value);
    public void addShorts(short[] values) => WriteRange(null, values, 0, values.Length);
    public void addShorts(byte a_nPrefix, short[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    /// <summary>
    /// The count written is a_nLength, not the array's length: start 1 and length 2 of {5, 6, 7}
    /// append 00000002 0006 0007.
    /// </summary>
    public void addShorts(short[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addShorts(byte a_nPrefix, short[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    public void addChar(char value) => WriteValue(null, value);
    public void addChar(byte a_nPrefix, char value) => WriteValue(a_nPrefix, value);
    /// <summary>
    /// Gives the same bytes as addString for the same characters, since both end in WriteArray with
    /// char elements.
    /// </summary>
    public void addChars(char[] values) => WriteRange(null, values, 0, values.Length);
    public void addChars(byte a_nPrefix, char[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    public void addChars(char[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addChars(byte a_nPrefix, char[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    /// <summary>
    /// WriteArray and WriteStrings use this overload for their counts, so a change to its layout
    /// changes each array and string too.
    /// </summary>
    public void addInt(int value) => WriteValue(null, value);
    public void addInt(byte a_nPrefix, int value) => WriteValue(a_nPrefix, value);
    public void addInts(int[] values) => WriteRange(null, values, 0, values.Length);
    public void addInts(byte a_nPrefix, int[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    public void addInts(int[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addInts(byte a_nPrefix, int[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    public void addLong(long value) => WriteValue(null, value);
    public void addLong(byte a_nPrefix, long value) => WriteValue(a_nPrefix, value);
    public void addLongs(long[] values) => WriteRange(null, values, 0, values.Length);
    /// <summary>
    /// The prefix stands once, before the count, and not before each element: two longs take 1 + 4
    /// + 16 = 21 bytes.
    /// </summary>
    public void addLongs(byte a_nPrefix, long[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    public void addLongs(long[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addLongs(byte a_nPrefix, long[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    /// <summary>
    /// The raw IEEE 754 bits are written without rounding, so 1.0f appends 3F 80 00 00.
    /// </summary>
    public void addFloat(float value) => WriteValue(null, value);
    public void addFloat(byte a_nPrefix, float value) => WriteValue(a_nPrefix, value);
    public void addFloats(float[] values) => WriteRange(null, values, 0, values.Length);
    public void addFloats(byte a_nPrefix, float[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    public void addFloats(float[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addFloats(byte a_nPrefix, float[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    public void addDouble(double value) => WriteValue(null, value);
    public void addDouble(byte a_nPrefix, double value) => WriteValue(a_nPrefix, value);
    public void addDoubles(double[] values) => WriteRange(null, values, 0, values.Length);
    public void addDoubles(byte a_nPrefix, double[] values) => WriteRange(a_nPrefix, values, 0, values.Length);
    public void addDoubles(double[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(null, values, a_nStartIndex, a_nLength);
    public void addDoubles(byte a_nPrefix, double[] values, int a_nStartIndex, int a_nLength) =>
        WriteRange(a_nPrefix, values, a_nStartIndex, a_nLength);

    /// <summary>
    /// The count is in chars, not bytes: "ab" appends 00000002 0061 0062. A null string throws, and
    /// an empty one writes just the count.
    /// </summary>
    public void addString(string value) => WriteString(null, value);
    public void addString(byte a_nPrefix, string value) => WriteString(a_nPrefix, value);
    /// <summary>
    /// After the array's count each string follows with its own count, so {"a", ""} takes 4 + 6 + 4
    /// = 14 bytes.
    /// </summary>
    public void addStrings(string[] values) => WriteStrings(null, values, 0, values.Length);
    public void addStrings(byte a_nPrefix, string[] values) => WriteStrings(a_nPrefix, values, 0, values.Length);
    public void addStrings(string[] values, int a_nStartIndex, int a_nLength) =>
        WriteStrings(null, values, a_nStartIndex, a_nLength);
    public void addStrings(byte a_nPrefix, string[] values, int a_nStartIndex, int a_nLength) =>
        WriteStrings(a_nPrefix, values, a_nStartIndex, a_nLength);
}
