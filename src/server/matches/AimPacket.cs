namespace Vantorra.Server.Matches;

/// <summary>A packet of aiming. It is read before it is passed on, so that only sound ones reach the opponent.</summary>
internal static class AimPacket
{
    private const int Channels = 3;

    /// <summary>The watcher plays a packet out before it runs the shot; a long one would freeze its game.</summary>
    private const int LongestMillis = 30_000;

    /// <summary>A packet's times count from its oldest change, so none of a sound packet comes before it.</summary>
    private const int EarliestMillis = 0;

    public static AimEvent[] Read(Reader fields) =>
        [.. Enumerable.Range(0, Math.Min((int)fields.getNextByte(), Channels)).Select(_ => ReadEvent(fields))];

    public static Message ToMessage(short id, params AimEvent[] events) =>
        new Message(id).With(builder => builder.WriteAimEvents(events));

    private static AimEvent ReadEvent(Reader fields)
    {
        byte type = fields.getNextByte();
        return new AimEvent(type, Time(), Value(), Value(), Time(), Value(), Value(),
            type == AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT ? fields.getNextLong() : AimEvent.DefaultCueID);

        int Time() => fields.getNextInt() is var time and >= EarliestMillis and <= LongestMillis ? time : throw Unsound();

        double Value() => fields.getNextDouble() is var value && double.IsFinite(value) ? value : throw Unsound();
    }

    private static BinaryMessageRebuilderException Unsound() => new("An aim event is out of range.");
}
