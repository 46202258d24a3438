/*
 * Turns raw server messages into callbacks. handleMessage loads the bytes into the shared reader,
 * checks that they start with a short and passes that id to Decode, which offers it to one group
 * of decoders after another. The decoder that knows the id reads the remaining values and calls
 * the callback. The reader and messageBeingRead hold the state of a single message, so one message
 * must be finished before the next begins.
 */
namespace Vantorra.Client.Protocol;

// Arguments are evaluated as written, so a call that reads its arguments lists them in wire order.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// Kept only so that log output can show the whole message, whatever the reader has already
    /// consumed.
    /// </summary>
    byte[] messageBeingRead = [];

    BinaryMessageRebuilder Reader => m_cRebuilder;

    /// <summary>Turns one server message into one callback. A message that fails is logged and dropped.</summary>
    public void handleMessage(byte[] a_anMessage)
    {
        if (ProtocolLog.IsOn())
        {
            ProtocolLog.Lounge("LoungeCommunicator.handleMessage");
            foreach (byte value in a_anMessage)
            {
                ProtocolLog.Lounge($"{value}, ");
            }
        }

        try
        {
            // Set before anything is read, because NextIs and Decode dump this field when they
            // complain.
            messageBeingRead = a_anMessage;
            Reader.setData(a_anMessage);
            const string Complaint = "First message argument was not a short";
            // A message that starts with another type is dropped here without an exception, with a
            // note at debug level only.
            if (NextIs(BinaryMessageBuilder.nARG_TYPE_SHORT, Complaint, LogTool.LEVEL.DEBUG))
            {
                Decode(Reader.getNextShort());
            }
        }
        catch (Exception error)
        {
            ReportFailure(a_anMessage, error);
        }
    }

    void Decode(short id)
    {
        if (ProtocolLog.IsOn())
        {
            ProtocolLog.Lounge($"message {id}");
        }

        // The first decoder to return true ends the search. A decoder must therefore return false
        // without reading anything for an id it does not know, or the next one would start in the
        // middle of the message.
        bool known = DecodeSession(id) || DecodeMatchmaking(id) || DecodeEconomy(id) || DecodePlayer(id)
            || DecodeReward(id) || DecodeQuest(id) || DecodeLadder(id);
        if (known)
        {
            return;
        }

        string details = $"{id}. Entire message was: {ProtocolLog.Dump(messageBeingRead)}";
        ProtocolLog.Lounge("ERROR Unknown message from LoungeServer: " + details, LogTool.LEVEL.ERROR);
        Log.Info("Unknown message from loungeServer: " + details);
    }

    /// <summary>
    /// Only peeks, so the value is still there for the read that follows.
    /// </summary>
    bool NextIs(int type, string complaint, LogTool.LEVEL level)
    {
        byte found = Reader.peekNextMessageType();
        if (found != type && ProtocolLog.IsOn(level))
        {
            ProtocolLog.Lounge("ERROR " + ProtocolLog.WrongType(complaint, found, messageBeingRead), level);
        }

        return found == type;
    }

    /// <summary>Reports a failing callback by its name; a malformed message still takes the general path.</summary>
    static void GuardCallback(string callback, Action decode)
    {
        try
        {
            // The filter below lets a reader's exception through to handleMessage, which logs it
            // with the message dump; other exceptions end here.
            decode();
        }
        catch (Exception error) when (error is not BinaryMessageRebuilderException)
        {
            ProtocolLog.Lounge($"ERROR Exception while doing callback for {callback}(): {error}", LogTool.LEVEL.ERROR);
            Log.Exception(error);
        }
    }

    static void ReportFailure(byte[] message, Exception error)
    {
        if (ProtocolLog.IsOn(LogTool.LEVEL.ERROR))
        {
            ProtocolLog.Lounge("ERROR Exception caught while LoungeCommunicator was parsing message from Server. "
                + $"Message was: {ProtocolLog.Dump(message)} and exception was: {error}", LogTool.LEVEL.ERROR);
            ProtocolLog.Lounge($"Exception {error}", LogTool.LEVEL.ERROR);
        }

        Log.Exception(error);
    }
}
