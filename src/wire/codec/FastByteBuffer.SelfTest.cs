/*
 * Exercises FastByteBuffer's growth by writing scalars, strings and arrays without type tags, then
 * prints the size of the storage and the part in use. It compares nothing: a failure shows as an
 * exception or an implausible number.
 */
namespace Vantorra.Wire;

public sealed partial class FastByteBuffer
{
    /// <summary>Runs the writers on an empty buffer and prints how far it grew.</summary>
    public static void main(string[] a_acArgs)
    {
        const int Rounds = 1023;
        // Capacity starts at 0, so the very first write already has to enlarge the storage.
        var buffer = new FastByteBuffer(0, nDEFAULT_CAPACITY_INCREMENT);
        for (int round = 0; round < Rounds; round++)
        {
            buffer.addByte(12);
            buffer.addShort(1234);
            buffer.addChar('k');
            buffer.addInt(12345678);
            buffer.addFloat(1.234f);
            buffer.addDouble(1.2345678);
            buffer.addString("Eight ball, top pocket.");
        }

        WholeThenRange<byte>([0, 1], buffer.addBytes, 1, 1);
        WholeThenRange<short>([1, 2, 3], buffer.addShorts, 2, 1);
        WholeThenRange(['p', 'o', 'o', 'l'], buffer.addChars, 0, 2);
        WholeThenRange([1, 2, 3, 4, 5, 6], buffer.addInts, 2, 4);
        WholeThenRange([1f, 2f, 3f, 4f], buffer.addFloats, 3, 1);
        WholeThenRange([1d, 2d, 3d, 4d, 5d, 6d], buffer.addDoubles, 2, 1);
        WholeThenRange(["cushion", "pocket", "triangle"], buffer.addStrings, 0, 3);

        // Storage length and used length are printed separately since the storage may be larger
        // than what was written.
        Console.WriteLine("Final real buffer-length is: " + buffer.getData().Length);
        Console.WriteLine("Final used buffer-length is: " + buffer.getDataLength());
    }

    /// <summary>
    /// Writes the array twice, first whole and then a part given by start and count: 2 and 4 on the
    /// six ints append 3, 4, 5 and 6 again.
    /// </summary>
    static void WholeThenRange<T>(T[] values, Action<T[], int, int> write, int start, int length)
    {
        write(values, 0, values.Length);
        write(values, start, length);
    }
}
