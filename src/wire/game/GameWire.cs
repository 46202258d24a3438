/*
 * Writes table snapshots and aim events, and reads table snapshots and participants, field by
 * field in a fixed order. WriteTable pairs with ReadTable, which calls ReadBall for each ball, so
 * a field added, dropped or moved on one side must change on the other. The balls and the aim
 * events each follow a one-byte count.
 */
using Vantorra.Logic;

namespace Vantorra.Wire;

/// <summary>The wire layouts of the records inside table-game messages.</summary>
public static class GameWire
{
    /// <summary>Writes a snapshot; the balls' movable flags do not travel.</summary>
    public static void WriteTable(this BinaryMessageBuilder builder, TableUpdate table)
    {
        builder.addInt(table.getTableState());
        builder.addInt(table.getPlayerInTurn());
        builder.addInt(table.getWinnerIndex());
        builder.addBoolean(table.hasBallInHand());
        // The count is cast to a byte, so a table must have at most 255 balls for it to match the
        // entries that follow.
        builder.addByte((byte)table.getBallUpdates().Length);
        foreach (var ball in table.getBallUpdates())
        {
            builder.addByte((byte)ball.getNumber());
            builder.addDouble(ball.getXPosition());
            builder.addDouble(ball.getYPosition());
            builder.addByte((byte)ball.getState());
        }

        builder.addInt(table.getRulesetID());
        builder.addInts(table.getRulesetSpecificStates());
    }

    /// <summary>
    /// C# evaluates named arguments in the order written here, not in parameter order, so these
    /// lines are the wire order and must not be rearranged.
    /// </summary>
    public static TableUpdate ReadTable(this BinaryMessageRebuilder reader) => new(
        a_nTableState: reader.getNextInt(),
        a_nPlayerInTurn: reader.getNextInt(),
        a_nWinnerIndex: reader.getNextInt(),
        a_bBallInHand: reader.getNextBoolean(),
        a_acBallUpdates: RepeatedGroup.Of(reader.getNextByte(), () => ReadBall(reader)),
        a_nRuleSetID: reader.getNextInt(),
        a_anRuleSetSpecificStates: reader.getNextIntArray());

    public static Participant ReadParticipant(this BinaryMessageRebuilder reader) => new(
        a_nUserID: reader.getNextLong(),
        a_cName: reader.getNextString(),
        a_nLevel: reader.getNextInt(),
        a_nProgression: reader.getNextInt(),
        a_bPresent: reader.getNextBoolean(),
        a_nPlatformID: reader.getNextShort(),
        a_cExternalID: reader.getNextString(),
        a_nTotalTrophies: reader.getNextInt());

    public static void WriteAimEvents(this BinaryMessageBuilder builder, IReadOnlyList<AimEvent> events)
    {
        builder.addByte((byte)events.Count);
        foreach (var aim in events)
        {
            builder.addByte(aim.getAimEventType());
            builder.addInt(aim.getStartTimestamp());
            builder.addDouble(aim.getStartDouble1());
            builder.addDouble(aim.getStartDouble2());
            builder.addInt(aim.getStopTimestamp());
            builder.addDouble(aim.getStopDouble1());
            builder.addDouble(aim.getStopDouble2());
            // Only cue movements carry a cue ID, so entries differ in length and a reader must
            // look at the type before it expects the long.
            if (aim.getAimEventType() == AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT)
            {
                builder.addLong(aim.getCueID());
            }
        }
    }

    /// <summary>
    /// Takes number, x, y and state in the order of the loop in WriteTable.
    /// </summary>
    static BallUpdate ReadBall(BinaryMessageRebuilder reader) => new(
        a_nNumber: reader.getNextByte(),
        a_nX: reader.getNextDouble(),
        a_nY: reader.getNextDouble(),
        a_nState: reader.getNextByte());
}
