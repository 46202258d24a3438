/*
 * Pins the binary message format byte by byte, along with the buffer beneath it, the duration text
 * and the list of unconfirmed messages. Check does the work for the format: it writes a value and
 * compares the bytes, then reads the same bytes back.
 */
using static Vantorra.Client.Tests.Protocol.Shapes;

namespace Vantorra.Client.Tests.Net;

public class CodecTests
{
    [Fact]
    public void Every_type_has_its_tag_and_is_big_endian()
    {
        // Each value opens with a one-byte tag. Strings and arrays follow it with a four-byte
        // count, of elements and not of bytes.
        Check("00 01", true, (b, v) => b.addBoolean(v), r => r.getNextBoolean());
        Check("01 FFFE", (short)-2, (b, v) => b.addShort(v), r => r.getNextShort());
        Check("02 FFFF", (short)-1, (b, v) => b.addChar((char)v), r => r.getNextChar());
        Check("03 01020304", 16909060, (b, v) => b.addInt(v), r => r.getNextInt());
        Check("04 0000000000000001", 1L, (b, v) => b.addLong(v), r => r.getNextLong());
        Check("05 3F800000", 1f, (b, v) => b.addFloat(v), r => r.getNextFloat());
        Check("06 3FF0000000000000", 1d, (b, v) => b.addDouble(v), r => r.getNextDouble());
        // Characters go out as raw two-byte units, so even a lone surrogate survives, which an
        // encoding to UTF-8 would replace.
        Check("07 00000002 0061 D800", "a\ud800", (b, v) => b.addString(v), r => r.getNextString());
        // Writes two bytes starting at index 1, so the leading 1 is left out.
        Check<byte[]>("08 00000002 02 03", [2, 3], (b, _) => b.addBytes([1, 2, 3], 1, 2), r => r.getNextByteArray());
        Check<short[]>("09 00000002 0001 0002", [1, 2], (b, v) => b.addShorts(v), r => r.getNextShortArray());
        Check<char[]>("0A 00000001 0041", ['A'], (b, v) => b.addChars(v), r => r.getNextCharArray());
        Check<int[]>("0B 00000000", [], (b, v) => b.addInts(v), r => r.getNextIntArray());
        Check<long[]>("0C 00000001 0000000000000102", [258], (b, v) => b.addLongs(v), r => r.getNextLongArray());
        Check<float[]>("0D 00000001 C0000000", [-2], (b, v) => b.addFloats(v), r => r.getNextFloatArray());
        Check<double[]>("0E 00000001 4000000000000000", [2], (b, v) => b.addDoubles(v), r => r.getNextDoubleArray());
        Check<string[]>(
            "0F 00000002 00000001 0061 00000000", ["a", ""], (b, v) => b.addStrings(v), r => r.getNextStringArray());
    }

    /// <summary>
    /// For an int the length is checked before the tag: three bytes are too few, while five reach
    /// the type check. The count FFFFFFFF is negative as an int, and 20000000 times 8 bytes would
    /// overflow 32 bits to zero, so both must be refused. An array of strings needs at least its
    /// elements' counts; a single string cut short is reported as a String.
    /// </summary>
    [Theory]
    [InlineData("01 0064", "int", "Not enough data in buffer to read the next int!")]
    [InlineData("01 0064 0000", "int", "Next data in buffer isn't an int but a short")]
    [InlineData("FF", "text", "Next data in buffer isn't a String but a unknown")]
    [InlineData("07 00000003 0061 0062", "text", "Not enough data in buffer to read the next String!")]
    [InlineData("0C FFFFFFFF", "longs", "Not enough data in buffer to read the next long array!")]
    [InlineData("0C 20000000", "longs", "Not enough data in buffer to read the next long array!")]
    [InlineData("0F 00000002 00000002 00610062", "texts", "Not enough data in buffer to read the next String array!")]
    [InlineData("0F 00000001 00000002 0061", "texts", "Not enough data in buffer to read the next String!")]
    public void A_bad_value_is_refused_with_its_reason(string bytes, string asked, string reason)
    {
        var reader = new BinaryMessageRebuilder(Hex(bytes));
        var error = Assert.Throws<BinaryMessageRebuilderException>(object? () => asked switch
        {
            "int" => reader.getNextInt(),
            "text" => reader.getNextString(),
            "longs" => reader.getNextLongArray(),
            _ => reader.getNextStringArray(),
        });
        Assert.Equal(reason, error.Message);
    }

    /// <summary>
    /// The string takes 10 bytes, a four-byte count and three characters. With 53 more, 63 fit in
    /// 64; with 54, the need reaches 64 and the buffer goes to 128; 210 is beyond that step, so it
    /// gets exactly what is needed.
    /// </summary>
    [Theory]
    [InlineData(53, 64)]
    [InlineData(54, 128)]
    [InlineData(200, 210)]
    public void The_buffer_grows_by_a_step_or_to_what_is_needed(int reserved, int capacity)
    {
        var buffer = new FastByteBuffer();
        buffer.addString("abc");
        buffer.ensureCapacity(reserved);

        Assert.Equal(capacity, buffer.getData().Length);
        // Growing must keep what was written. At this level the string has no tag in front.
        Assert.Equal(Hex("00000003 0061 0062 0063"), buffer.getData()[..buffer.getDataLength()]);
    }

    /// <summary>
    /// The first value is one of each unit plus a millisecond, which is dropped; under one second
    /// nothing is left to name.
    /// </summary>
    [Theory]
    [InlineData(90_061_001, "1 days, 1 hours, 1 minutes, 1 seconds")]
    [InlineData(86_400_000, "1 days")]
    [InlineData(999, "")]
    public void A_duration_names_only_the_units_it_has(long millis, string text) =>
        Assert.Equal(text, StringUtil.millisToTime(millis));

    [Fact]
    public void A_confirmation_drops_only_the_pending_messages_below_it()
    {
        var list = new PendingMessageList();
        int[] ids = [list.addMessage([]), list.addMessage([]), list.addMessage([])];

        // The given id itself stays pending: 0 and 1 are dropped and 2 is kept.
        list.confirm(2);

        Assert.Equal([0, 1, 2], ids);
        Assert.Equal(2, Assert.Single(list.getPendingMessages()!).getMessageID());
    }

    static void Check<T>(
        string bytes, T value, Action<BinaryMessageBuilder, T> write, Func<BinaryMessageRebuilder, T> read)
    {
        var builder = new BinaryMessageBuilder(0, 1);
        write(builder, value);
        Assert.Equal(Hex(bytes), builder.getDataCopy());

        // Reads from the expected bytes, not from the builder's output, so the reader is tested on
        // its own. No data may remain, which proves that it consumed the value's exact length.
        var reader = new BinaryMessageRebuilder(Hex(bytes));
        Assert.Equal(value, read(reader));
        Assert.False(reader.hasMoreData());
    }
}
