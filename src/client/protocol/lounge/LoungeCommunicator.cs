namespace Vantorra.Client.Protocol;

/// <summary>
/// The client of the lounge server. Requests go out through the dispatcher's envelope; what comes back waits in a
/// queue until the main thread decodes it in <see cref="process"/>.
/// </summary>
public sealed partial class LoungeCommunicator : LoungeProtocol_i, LoungeCommunicator_i
{
    readonly BinaryMessageBuilder m_cBuilder = new();
    readonly BinaryMessageRebuilder m_cRebuilder = new();
    readonly DispatcherCommunicator_i m_cCommunicator;
    readonly LoungeCommunicatorCallback_i? m_cLoungeCommunicatorCallback;
    readonly Queue<byte[]> m_cMessages = new();
    readonly Lock m_cMessageMutex = new();

    // The login is sent from the socket's thread. This lock is taken before the envelope's, never after it.
    readonly Lock builderLock = new();

    int m_nLastReceivedServerID;
    GameCommunicator_i? m_cGameCommunicator;
    long m_nCurrentLeaderboardID;
    volatile bool m_bNiceExit;

    public LoungeCommunicator(
        DispatcherCommunicator_i a_cDispatcherCommunicator, LoungeCommunicatorCallback_i? a_cLoungeCommunicatorCallback)
    {
        m_cLoungeCommunicatorCallback = a_cLoungeCommunicatorCallback;
        m_cCommunicator = a_cDispatcherCommunicator;
        m_cCommunicator.setLoungeCommunicator(this);
    }

    LoungeCommunicatorCallback_i? Callback => m_cLoungeCommunicatorCallback;

    public void addMessage(byte[] a_anMessage)
    {
        lock (m_cMessageMutex)
        {
            m_cMessages.Enqueue(a_anMessage);
        }
    }

    public bool hasMessages()
    {
        lock (m_cMessageMutex)
        {
            return m_cMessages.Count > 0;
        }
    }

    public byte[]? removeMessage()
    {
        lock (m_cMessageMutex)
        {
            return m_cMessages.TryDequeue(out var message) ? message : null;
        }
    }

    /// <summary>Decodes the oldest waiting message, and no more.</summary>
    public void process()
    {
        if (removeMessage() is { } message)
        {
            handleMessage(message);
        }
    }

    public void setGameCommunicator(GameCommunicator_i? a_cGameCommunicator) =>
        m_cGameCommunicator = a_cGameCommunicator;

    public long getCurrentLeaderboardID() => m_nCurrentLeaderboardID;

    public void sendMessageToGameServer(long a_nGameServerID, string a_cMatchingKey, byte[] a_anGameMessage) =>
        Send(nC_MESSAGE_TO_GAME_SERVER, a_nGameServerID, a_cMatchingKey, a_anGameMessage);

    public void sendHeartbeat() => Send(nC_HEARTBEAT);

    public void sendHeartbeatTimeoutLevel(byte a_nHeartbeatTimeoutLevel) =>
        Send(nC_SET_HEARTBEAT_TIMEOUT_LEVEL, a_nHeartbeatTimeoutLevel);

    public void echoMessage(byte[] a_anMessage) => Send(nC_ECHO, a_anMessage);

    public void sendExit()
    {
        m_bNiceExit = true;
        Send(nC_EXIT);
    }

    public void gracefulReconnect() => m_bNiceExit = true;

    /// <summary>The connection stays after all, so its next close is a drop.</summary>
    public void CancelNiceExit() => m_bNiceExit = false;

    /// <summary>True while a closed connection is of our own making.</summary>
    public bool isNiceExit() => m_bNiceExit;

    public bool isConnectionOpen() => m_cCommunicator.isConnectionOpen();

    public void flush() => m_cCommunicator.flush();

    public void connectionOpen(long a_nUserProfileID)
    {
        m_bNiceExit = false;
        Log.Info($"callback: {Callback}");
        Callback?.connectionOpen(a_nUserProfileID);
    }

    public void connectionClose() => Callback?.connectionClose();

    public void connectionError() => Callback?.connectionError();

    public void connectionStatus(byte a_nReason) => Callback?.connectionStatus(a_nReason);

    public void disconnect(byte a_nReason)
    {
        Log.Info($"Disconnect reason: {a_nReason} stacktrace: {ProtocolLog.Stack}");
        Callback?.disconnect(a_nReason);
        m_cCommunicator.close();
    }

    /// <summary>Accepts the next server message number, or asks for the ones that were skipped.</summary>
    public bool setLastKnownServerMessageID(int a_nLastKnownServerMessageID)
    {
        int expected = m_nLastReceivedServerID + 1;
        if (m_nLastReceivedServerID <= 0 || a_nLastKnownServerMessageID == expected)
        {
            m_nLastReceivedServerID = a_nLastKnownServerMessageID;
            return true;
        }

        sendResync(expected);
        ProtocolLog.Lounge($"Unexpected Server message ID. Received was: {a_nLastKnownServerMessageID} "
            + $"and expected was: {expected} so we request a resynch.");
        return false;
    }

    public void sendResync(int a_nFromAndIncludingID) => Send(nC_RESYNCH, a_nFromAndIncludingID);

    public void sendMessage(BinaryMessageBuilder a_cMessageBuilder) =>
        sendBinaryMessage(0, 0, a_cMessageBuilder.getDataCopy());

    /// <summary>Relays a finished message. The two numbers play no part: numbering belongs to the envelope.</summary>
    public void sendBinaryMessage(int a_nSMID, int a_nLRSMID, byte[] a_anMessage) =>
        m_cCommunicator.relay(a_anMessage, a_anMessage.Length);

    void Send(short id, params ReadOnlySpan<WireValue> fields)
    {
        lock (builderLock)
        {
            m_cBuilder.Begin(id, fields);
            sendMessage(m_cBuilder);
        }
    }
}
