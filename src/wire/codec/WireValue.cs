/*
 * Holds one value of any supported type so that mixed fields can sit in one list. The implicit
 * operators record a type code and put numbers in bits, and strings and arrays in reference.
 * WriteTo later reads the code, turns the stored form back and calls the matching builder method,
 * so a new operator with a new code needs a case there too.
 */
using static Vantorra.Wire.BinaryMessageBuilder;

namespace Vantorra.Wire;

/// <summary>One field of a message. Its static type picks its tag, so a message can be written as a list.</summary>
public readonly struct WireValue
{
    readonly int type;
    readonly long bits;
    /// <summary>
    /// Arrays are kept by reference, not copied, so a change made before WriteTo is what gets
    /// written.
    /// </summary>
    readonly object? reference;

    WireValue(int type, long bits = 0, object? reference = null) =>
        (this.type, this.bits, this.reference) = (type, bits, reference);

    /// <summary>
    /// A bool shares the byte's type code and goes out as 1 or 0.
    /// </summary>
    public static implicit operator WireValue(bool value) => new(nARG_TYPE_BYTE, value ? 1 : 0);
    public static implicit operator WireValue(byte value) => new(nARG_TYPE_BYTE, value);
    public static implicit operator WireValue(short value) => new(nARG_TYPE_SHORT, value);
    public static implicit operator WireValue(int value) => new(nARG_TYPE_INT, value);
    public static implicit operator WireValue(long value) => new(nARG_TYPE_LONG, value);
    /// <summary>
    /// The bit pattern is kept, not the number, as a cast to long would drop the fraction: 1.5f
    /// must come back as 1.5f.
    /// </summary>
    public static implicit operator WireValue(float value) =>
        new(nARG_TYPE_FLOAT, BitConverter.SingleToInt32Bits(value));
    public static implicit operator WireValue(double value) =>
        new(nARG_TYPE_DOUBLE, BitConverter.DoubleToInt64Bits(value));
    public static implicit operator WireValue(string value) => new(nARG_TYPE_STRING, reference: value);
    public static implicit operator WireValue(byte[] values) => new(nARG_TYPE_BYTE_ARRAY, reference: values);
    public static implicit operator WireValue(long[] values) => new(nARG_TYPE_LONG_ARRAY, reference: values);
    public static implicit operator WireValue(string[] values) => new(nARG_TYPE_STRING_ARRAY, reference: values);

    internal void WriteTo(BinaryMessageBuilder builder)
    {
        // There is no default case, so a type code missing here writes nothing.
        switch (type)
        {
            case nARG_TYPE_BYTE: builder.addByte((byte)bits); break;
            case nARG_TYPE_SHORT: builder.addShort((short)bits); break;
            case nARG_TYPE_INT: builder.addInt((int)bits); break;
            case nARG_TYPE_LONG: builder.addLong(bits); break;
            case nARG_TYPE_FLOAT: builder.addFloat(BitConverter.Int32BitsToSingle((int)bits)); break;
            case nARG_TYPE_DOUBLE: builder.addDouble(BitConverter.Int64BitsToDouble(bits)); break;
            case nARG_TYPE_STRING: builder.addString((string)reference!); break;
            case nARG_TYPE_BYTE_ARRAY: builder.addBytes((byte[])reference!); break;
            case nARG_TYPE_LONG_ARRAY: builder.addLongs((long[])reference!); break;
            case nARG_TYPE_STRING_ARRAY: builder.addStrings((string[])reference!); break;
        }
    }
}
