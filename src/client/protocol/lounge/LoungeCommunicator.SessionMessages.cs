/*
 * Decodes the session-level messages of the lounge server: login results, heartbeat, echo,
 * platform linking, maintenance, timestamps and wrapped game-server traffic. DecodeSession picks
 * the case by message id, and the fields are read from the shared Reader and handed to Callback
 * or, for game traffic, to the game communicator. Each read moves the Reader on, so the order of
 * the reads is the wire layout and must match what the server sends.
 */
using static Vantorra.Wire.BinaryMessageBuilder;

namespace Vantorra.Client.Protocol;

// Login and connection messages.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// True means that the id belongs to this group, even when a type check fails or no callback is
    /// set. False means that no case matched, and then no field has been read.
    /// </summary>
    bool DecodeSession(short id)
    {
        switch (id)
        {
            case nS_LOGIN_OK:
                if (NextIs(nARG_TYPE_STRING, "On LOGIN_OK displayname was not a String", LogTool.LEVEL.ERROR))
                {
                    GuardCallback("loungeLoginOK", DecodeLoginOK);
                }

                return true;
            case nS_LOGIN_DENIED:
                if (NextIs(nARG_TYPE_BYTE, "Login denied reason was not a byte", LogTool.LEVEL.DEBUG))
                {
                    GuardCallback("loungeLoginFailed", DecodeLoginDenied);
                }

                return true;
            case nS_RESYNCH:
                // The envelope's numbering keeps the two streams in step.
                return true;
            case nS_HEARTBEAT:
                ProtocolLog.Lounge("heartbeat sending response!");
                // Answered here without the callback, so the reply goes out even when nobody
                // listens.
                sendHeartbeat();
                return true;
            case nS_ECHO:
                if (NextIs(nARG_TYPE_BYTE_ARRAY, "On ECHO data was not an array of bytes", LogTool.LEVEL.ERROR))
                {
                    GuardCallback("echoReceived", DecodeEcho);
                }

                return true;
            case nS_MESSAGE_FROM_GAME_SERVER:
                ForwardGameMessage();
                return true;
            case nS_SCHEDULED_MAINTENANCE:
                Callback?.scheduledMaintenance(Reader.getNextLong());
                return true;
            case nS_CONNECT_PLATFORM_OK:
                // The bonus flag is optional: a message that ends after the reconnect flag gives
                // false. hasMoreData must be asked first, as it guards the read.
                Callback?.connectPlatformOK(
                    a_bReconnect: Reader.getNextBoolean(),
                    a_bBonus: Reader.hasMoreData() && Reader.getNextBoolean());
                return true;
            case nS_CONNECT_PLATFORM_FAILED:
                Callback?.connectPlatformFailed();
                return true;
            case nS_SERVER_TIMESTAMP:
                Callback?.serverTimestamp(Reader.getNextLong());
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Named arguments are evaluated in the order written, so this list is the wire order and
    /// moving a line shifts the fields after it. ReadNineBallRecord must stand before the three
    /// arguments that use its out values. With no callback, nothing here is read.
    /// </summary>
    void DecodeLoginOK() =>
        Callback?.loungeLoginOK(
            a_cDisplayName: Reader.getNextString(),
            a_nXP: Reader.getNextInt(),
            a_nMillisTillNextBonus: Reader.getNextInt(),
            a_anItems: Reader.getNextLongArray(),
            a_nFreeQuestTries: Reader.getNextInt(),
            a_nPaidQuestTries: Reader.getNextInt(),
            a_nMapLocationID: Reader.getNextInt(),
            a_nBotPlayerMaxEntryFee: Reader.getNextInt(),
            a_nMatchmakingTimeBeforeUsingBotPlayer: Reader.getNextInt(),
            a_anSpinningWheelPrices: Reader.getNextIntArray(),
            a_nMillisTillNextCoinBonus: Reader.getNextInt(),
            a_nMillisTillNextCashBonus: Reader.getNextInt(),
            a_nTotalTaskCompleted: Reader.getNextInt(),
            a_anTaskId: Reader.getNextIntArray(),
            a_anTaskSystemIndex: Reader.getNextIntArray(),
            a_nSpins: Reader.getNextInt(),
            a_nBronzeTournamentStarted: Reader.getNextInt(),
            a_nSilverTournamentStarted: Reader.getNextInt(),
            a_nGoldTournamentStarted: Reader.getNextInt(),
            a_nTotalUSDSpent: Reader.getNextInt(),
            a_nNineBallSingleHighScore: ReadNineBallRecord(out int rack, out int secondsTillFree, out int paidTries),
            a_nNineBallSingleHighestRack: rack,
            a_nNineBallSingleSecondsTillNextFree: secondsTillFree,
            a_nNineBallsinglePaidTries: paidTries);

    /// <summary>Reads the high score and what goes with it: four ints, sent together or not at all.</summary>
    int ReadNineBallRecord(out int rack, out int secondsTillFree, out int paidTries)
    {
        // Asked once, before the first read, and used for all four. A tail of 1200, 3, 60, 2 gives
        // high score 1200, rack 3, 60 seconds and 2 tries; no tail gives four zeros.
        bool sent = Reader.hasMoreData();
        int highScore = sent ? Reader.getNextInt() : 0;
        rack = sent ? Reader.getNextInt() : 0;
        secondsTillFree = sent ? Reader.getNextInt() : 0;
        paidTries = sent ? Reader.getNextInt() : 0;
        return highScore;
    }

    void DecodeLoginDenied()
    {
        byte reason = Reader.getNextByte();
        ProtocolLog.Lounge($"Login Denied reason: {reason}", LogTool.LEVEL.ALL);
        Callback?.loungeLoginFailed(reason);
    }

    void DecodeEcho()
    {
        // Kept in a local because the log and the callback both need it, and a second read would
        // take the next field.
        byte[] data = Reader.getNextByteArray();
        ProtocolLog.Lounge($"echo message: {data.Length} bytes", LogTool.LEVEL.INFO);
        Callback?.echoReceived(data);
    }

    void ForwardGameMessage()
    {
        _ = Reader.getNextString(); // The matching key: there is only ever one match.
        byte[] gameMessage = Reader.getNextByteArray();
        // The callback is asked only while no communicator is held, and its answer is kept for
        // later messages. After setGameCommunicator(null) the next message asks again; if there is
        // still none, the message is dropped.
        m_cGameCommunicator ??= Callback?.getGameCommunicator();
        m_cGameCommunicator?.handleMessage(gameMessage);
    }
}
