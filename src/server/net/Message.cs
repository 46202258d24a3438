namespace Vantorra.Server.Net;

/// <summary>
/// An outgoing message, written field by field. Each call names the tag on the wire, because the reader drops a
/// message in which a short stands for an int.
/// </summary>
internal sealed class Message
{
    private readonly BinaryMessageBuilder builder = new();

    public Message(short id) => builder.addShort(id);

    public Message Bool(bool value) => Write(builder.addBoolean, value);

    public Message Byte(byte value) => Write(builder.addByte, value);

    public Message Short(short value) => Write(builder.addShort, value);

    public Message Int(int value) => Write(builder.addInt, value);

    public Message Long(long value) => Write(builder.addLong, value);

    public Message Float(float value) => Write(builder.addFloat, value);

    public Message Double(double value) => Write(builder.addDouble, value);

    public Message Text(string value) => Write(builder.addString, value);

    public Message Bytes(byte[] values) => Write(builder.addBytes, values);

    public Message Shorts(IEnumerable<short> values) => Write(builder.addShorts, values.ToArray());

    public Message Ints(IEnumerable<int> values) => Write(builder.addInts, values.ToArray());

    public Message Longs(IEnumerable<long> values) => Write(builder.addLongs, values.ToArray());

    public Message Texts(IEnumerable<string> values) => Write(builder.addStrings, values.ToArray());

    /// <summary>Writes fields for which both ends share a writer.</summary>
    public Message With(Action<BinaryMessageBuilder> write) => Write(write, builder);

    /// <summary>Writes the fields of each item, with no count before them.</summary>
    public Message Each<T>(IEnumerable<T> items, Action<Message, T> write)
    {
        foreach (T item in items)
        {
            write(this, item);
        }

        return this;
    }

    /// <summary>Writes an int count, then the fields of each item.</summary>
    public Message Group<T>(IReadOnlyCollection<T> items, Action<Message, T> write) =>
        Int(items.Count).Each(items, write);

    public byte[] ToBytes() => builder.getDataCopy();

    private Message Write<T>(Action<T> add, T value)
    {
        add(value);
        return this;
    }
}
