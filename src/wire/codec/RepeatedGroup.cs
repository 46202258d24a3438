namespace Vantorra.Wire;

/// <summary>
/// Reads entries whose fields follow one another into one array per field: name the columns in wire order, then
/// call <see cref="Read"/> to fill them.
/// </summary>
public sealed class RepeatedGroup(int count)
{
    readonly List<Action<int>> columns = [];

    public T[] Column<T>(Func<T> read)
    {
        var values = new T[count];
        columns.Add(entry => values[entry] = read());
        return values;
    }

    public void Read()
    {
        for (int entry = 0; entry < count; entry++)
        {
            foreach (var readInto in columns)
            {
                readInto(entry);
            }
        }
    }

    /// <summary>Reads entries of one field each.</summary>
    public static T[] Of<T>(int count, Func<T> read)
    {
        var values = new T[count];
        for (int entry = 0; entry < count; entry++)
        {
            values[entry] = read();
        }

        return values;
    }

    /// <summary>Reads entries of a long and an int each.</summary>
    public static (long[] Ids, int[] Amounts) IdsAndAmounts(BinaryMessageRebuilder reader, int count)
    {
        var group = new RepeatedGroup(count);
        var columns = (group.Column(reader.getNextLong), group.Column(reader.getNextInt));
        group.Read();
        return columns;
    }
}
