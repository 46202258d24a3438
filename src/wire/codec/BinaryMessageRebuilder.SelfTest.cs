/*
 * Checks by a round trip that BinaryMessageBuilder and BinaryMessageRebuilder agree on the format.
 * Scalars and then arrays go into one message, and a single reader takes them out in the same
 * order. Scalars are printed to be compared by eye, arrays are compared in code, and results go to
 * the console rather than to the caller.
 */
namespace Vantorra.Wire;

public sealed partial class BinaryMessageRebuilder
{
    /// <summary>Writes a value of every type, reads them back and prints the scalars and any difference.</summary>
    public static void testImplementation()
    {
        try
        {
            var builder = new BinaryMessageBuilder();
            WriteSampleScalars(builder);
            // Building this list already writes the arrays, because Sample writes at once and
            // returns only the reading half. The order of the entries is therefore the order in
            // the message.
            Action<BinaryMessageRebuilder>[] checks =
            [
                Sample<byte>("Byte", [0, 1], builder.addBytes, r => r.getNextByteArray()),
                Sample<short>("Short", [2, 3, 4], builder.addShorts, r => r.getNextShortArray()),
                Sample("Char", Run(5, 8, n => (char)n), builder.addChars, r => r.getNextCharArray()),
                Sample("Int", Run(9, 13, n => n), builder.addInts, r => r.getNextIntArray()),
                Sample("Long", Run(14, 19, n => (long)n), builder.addLongs, r => r.getNextLongArray()),
                Sample("Float", Run(20, 26, n => (float)n), builder.addFloats, r => r.getNextFloatArray(), "float"),
                Sample("Double", Run(27, 34, n => (double)n), builder.addDoubles, r => r.getNextDoubleArray()),
                Sample("String", Run(35, 43, n => n.ToString()), builder.addStrings, r => r.getNextStringArray()),
            ];

            // The copy has to come after the list, when all arrays are written. It also has the
            // exact length, which the reader takes as the end of the message.
            var reader = new BinaryMessageRebuilder(builder.getDataCopy());
            PrintSampleScalars(reader);
            foreach (var check in checks)
            {
                // Each check moves the shared reader past its array, so they must run in the order
                // of the list.
                check(reader);
            }
        }
        catch (Exception error)
        {
            // An exception, such as one for a wrong tag, ends the whole run: the checks after it
            // are skipped.
            Console.WriteLine("Something went wrong: " + error);
        }
    }

    /// <summary>
    /// The order and types here must match PrintSampleScalars. The negative int and long show
    /// whether the sign survives.
    /// </summary>
    static void WriteSampleScalars(BinaryMessageBuilder builder)
    {
        builder.addByte(1);
        builder.addShort(2);
        builder.addChar((char)3);
        builder.addInt(-4);
        builder.addLong(-5);
        builder.addFloat(6);
        builder.addDouble(7);
        builder.addString("Nine ball, corner, bank");
    }

    static void PrintSampleScalars(BinaryMessageRebuilder reader)
    {
        Console.WriteLine("Byte: " + reader.getNextByte());
        Console.WriteLine("Short: " + reader.getNextShort());
        // Prints the number 3 and not a character, since getNextChar returns a short.
        Console.WriteLine("Char: " + reader.getNextChar());
        Console.WriteLine("Int: " + reader.getNextInt());
        Console.WriteLine("Long: " + reader.getNextLong());
        Console.WriteLine("Float: " + reader.getNextFloat());
        Console.WriteLine("Double: " + reader.getNextDouble());
        Console.WriteLine("String: " + reader.getNextString());
    }

    /// <summary>
    /// Both ends are included: Run(5, 8, ...) gives the four values 5, 6, 7 and 8.
    /// </summary>
    static T[] Run<T>(int first, int last, Func<int, T> convert) =>
        [.. Enumerable.Range(first, last - first + 1).Select(convert)];

    /// <summary>Writes the array and returns the check that reads it back.</summary>
    static Action<BinaryMessageRebuilder> Sample<T>(
        string name, T[] written, Action<T[]> write, Func<BinaryMessageRebuilder, T[]> read, string? elementName = null)
        where T : IEquatable<T>
    {
        write(written);
        return reader =>
        {
            T[] found = read(reader);
            // Stops before the comparison, which would index past the end of the written array if
            // more elements were found.
            if (found.Length != written.Length)
            {
                Console.WriteLine(name + " arrays doesn't have same length!");
                return;
            }

            foreach (int i in Enumerable.Range(0, found.Length).Where(i => !found[i].Equals(written[i])))
            {
                // The float sample passes its own element name, so its line starts with "float"
                // where the length message says "Float".
                Console.WriteLine($"{elementName ?? name} mismatch at index: {i}");
            }
        };
    }
}
