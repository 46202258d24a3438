using System.Collections;

namespace Vantorra.Client.Tests.Protocol;

/// <summary>Writes messages without the codec under test, and calls as text.</summary>
static class Shapes
{
    /// <summary>
    /// The bytes of an id followed by fields. b s i l f d t are a byte, short, int, long, float, double and text, a
    /// capital is an array of one such value, and each takes the next of the numbers 1, 2, 3... unless it gives its
    /// own (i=7). "i*3" repeats a field; y and n are true and false; #2 and %2 are an int and a byte count.
    /// </summary>
    public static byte[] Message(string shape)
    {
        string[] words = shape.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        List<byte> bytes = [1, .. Number(long.Parse(words[0]), 2)];
        int next = 1;
        foreach (string word in words.Skip(1).SelectMany(Expand))
        {
            char kind = word[0];
            long[] values = word.Length > 1 ? [.. word[2..].Split(',').Select(long.Parse)] : [next++];
            int tag = "bs ilfdt".IndexOf(char.ToLower(kind));
            bytes.AddRange(char.IsUpper(kind) ? [(byte)(tag + 8), .. Number(values.Length, 4)] : [(byte)tag]);
            bytes.AddRange(values.SelectMany(value => Payload(char.ToLower(kind), value)));
        }

        return [.. bytes];
    }

    /// <summary>A message whose last field is another message.</summary>
    public static byte[] Around(string shape, byte[] inner) =>
        [.. Message(shape), 8, .. Number(inner.Length, 4), .. inner];

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static string Call(string name, IEnumerable<object?> arguments) =>
        $"{name}({string.Join(' ', arguments.Select(Show))})";

    /// <summary>Writes out the ranges ("1..4") of an expected text.</summary>
    public static string Spell(string text) => System.Text.RegularExpressions.Regex.Replace(
        text, @"(\d+)\.\.(\d+)", range =>
        {
            int first = int.Parse(range.Groups[1].Value);
            return string.Join(' ', Enumerable.Range(first, int.Parse(range.Groups[2].Value) - first + 1));
        });

    public static string Show(object? value) => value switch
    {
        null => "-",
        bool flag => flag ? "y" : "n",
        string or ValueType => $"{value}".Replace(",", ""),
        IEnumerable items => $"[{string.Join(' ', items.Cast<object?>().Select(Show))}]",
        BallUpdate ball => $"{{{ball.getNumber()} {ball.getXPosition()} {ball.getYPosition()} {ball.getState()}}}",
        TableUpdate table => Call("table", [
            table.getTableState(), table.getPlayerInTurn(), table.getWinnerIndex(), table.hasBallInHand(),
            table.getBallUpdates(), table.getRulesetID(), table.getRulesetSpecificStates()]),
        _ => $"{{{string.Join(' ', Fields(value).Select(Show))}}}",
    };

    static IEnumerable<object?> Fields(object record) => record.GetType()
        .GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic)
        .OrderBy(field => field.MetadataToken)
        .Select(field => field.GetValue(record));

    static IEnumerable<string> Expand(string word) => word switch
    {
        "y" => ["b=1"],
        "n" => ["b=0"],
        ['#', .. var count] => ["i=" + count],
        ['%', .. var count] => ["b=" + count],
        [var kind, '*', .. var times] => Enumerable.Repeat($"{kind}", int.Parse(times)),
        _ => [word],
    };

    static IEnumerable<byte> Payload(char kind, long value) => kind switch
    {
        'b' => Number(value, 1),
        's' => Number(value, 2),
        'i' => Number(value, 4),
        'l' => Number(value, 8),
        'f' => Number(BitConverter.SingleToInt32Bits(value), 4),
        'd' => Number(BitConverter.DoubleToInt64Bits(value), 8),
        _ => Number($"{value}".Length, 4).Concat($"{value}".SelectMany(digit => Number(digit, 2))),
    };

    static IEnumerable<byte> Number(long value, int size) =>
        Enumerable.Range(1, size).Select(place => (byte)(value >> (8 * (size - place))));
}
