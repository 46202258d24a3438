/*
 * Keeps the relays of one login in order across dropped connections. relay numbers an envelope,
 * stores a copy and sends it only while the connection is open and no status is awaited. After a
 * drop, onOpen holds relays back if there are copies, and the server's status then decides in
 * ReadStatus: a new connection restarts the numbering and forgets the copies, a continued one
 * sends them again. The ids, the copies and awaitingStatus change under sendLock, because relays
 * and socket events may come from different threads.
 */
namespace Vantorra.Client.Net;

/// <summary>
/// The envelope of one login. It numbers the messages in both directions, drops those that the server repeats, and
/// sends its own recent ones again when a dropped connection is resumed.
/// </summary>
public sealed class ReconnectDispatcherCommunicator : DispatcherEnvelope
{
    /// <summary>
    /// The server never says what it has received, so the newest relays are kept whatever became of them.
    /// </summary>
    public const int KeptCopies = 256;

    readonly Queue<MessageCopy> m_cUnconfirmedMessagesSent = new();
    int m_nMessageID;
    /// <summary>
    /// Sent ids start at 0 and received ones are compared with this, so -1 lets an id of 0 pass the
    /// test in ReadRelay.
    /// </summary>
    int m_nLastReceivedID = -1;
    int m_nReconnectCounter;

    // The server drops every id below the highest it has seen, so nothing may overtake the copies.
    bool awaitingStatus;

    /// <summary>The developer login, which names a user and proves nothing.</summary>
    public ReconnectDispatcherCommunicator(string a_cURI, long a_nUserID, WebSocketCreator_i a_cSocketCreator)
        : base(a_cURI, a_nUserID, null, 0, a_cSocketCreator)
    {
    }

    public ReconnectDispatcherCommunicator(
        string a_cURI, long a_nUserID, string a_cAccessToken, WebSocketCreator_i a_cSocketCreator)
        : base(a_cURI, a_nUserID, a_cAccessToken, 0, a_cSocketCreator)
    {
    }

    public ReconnectDispatcherCommunicator(
        string a_cURI, string a_cAccessToken, short a_nPlatformID, WebSocketCreator_i a_cSocketCreator)
        : base(a_cURI, 0, a_cAccessToken, a_nPlatformID, a_cSocketCreator)
    {
    }

    public override void createSocket(bool a_bReconnect)
    {
        // This counter only reaches the log, as the number of calls since the last open; the
        // number in the address is counted by the socket itself.
        Log.Info($"create socket reconnect counter: {m_nReconnectCounter}");
        Log.Info($"increased counter: {++m_nReconnectCounter}");

        // The connection appends its attempt number.
        Open(LoginAddress + "&COUNTER=", a_bReconnect);
    }

    public override void setShouldReconnect(bool a_bShouldReconnect)
    {
        if (!a_bShouldReconnect)
        {
            m_cConnection?.StopReconnecting();
        }
    }

    public override void relay(byte[] a_anMessage, int a_nLength)
    {
        lock (sendLock)
        {
            m_cBuilder.Begin(nDP_C_RELAY, nSERVER_TYPE_LOUNGE, m_nLoungeServerID, m_nLastReceivedID, m_nMessageID);
            m_cBuilder.addBytes(a_anMessage, 0, a_nLength);
            byte[] envelope = m_cBuilder.getDataCopy();

            // The oldest copy makes room whether it was sent or not: with ids 0 to 255 kept,
            // relaying 256 drops 0.
            if (m_cUnconfirmedMessagesSent.Count == KeptCopies)
            {
                m_cUnconfirmedMessagesSent.Dequeue();
            }

            m_cUnconfirmedMessagesSent.Enqueue(new MessageCopy(m_nMessageID++, envelope));

            if (m_bOpen && !awaitingStatus)
            {
                m_cConnection?.sendBinary(envelope);
            }
        }
    }

    public override void onOpen()
    {
        lock (sendLock)
        {
            // A relay still queued would otherwise go out ahead of the status, and then again from
            // the copies.
            m_cConnection?.DiscardQueued();
            awaitingStatus = m_cUnconfirmedMessagesSent.Count > 0;
            m_nReconnectCounter = 0;
            base.onOpen();
        }
    }

    protected override void handleMessage(short id)
    {
        switch (id)
        {
            case nDP_S_RELAY:
                ReadRelay();
                break;
            case nDP_S_SET_ACTIVE_LOUNGE_SERVER:
                ReadActiveLoungeServer();
                break;
            case nDP_S_DISCONNECT:
                ReadDisconnect();
                break;
            case nDP_S_CONNECT_STATUS:
                ReadStatus();
                break;
        }
    }

    void ReadRelay()
    {
        _ = m_cRebuilder.getNextLong();
        int serverType = m_cRebuilder.getNextInt();
        _ = m_cRebuilder.getNextInt();
        int messageID = m_cRebuilder.getNextInt();
        lock (sendLock)
        {
            // Repeats are dropped but gaps are accepted: after 7, both 5 and 7 are ignored, while
            // 9 passes and becomes the new mark.
            if (messageID <= m_nLastReceivedID)
            {
                return;
            }

            m_nLastReceivedID = messageID;
        }

        ReadPayload(serverType);
    }

    void ReadStatus()
    {
        byte status = m_cRebuilder.getNextByte();
        lock (sendLock)
        {
            if (status == nCONNECT_STATUS_NEW_CONNECTION)
            {
                RestartNumbering();
            }
            else if (status == nCONNECT_STATUS_CONTINUING_OLD_CONNECTION)
            {
                sendUnconfirmedMessages();
            }
        }

        // Called once the lock is released and the copies are queued, so a relay made in response
        // lines up behind them.
        m_cLoungeCommunicator?.connectionStatus(status);
    }

    /// <summary>
    /// Needs sendLock held. The next relay gets id 0 and reports -1 as last received; relays held
    /// back until now go with the copies and are not renumbered.
    /// </summary>
    void RestartNumbering()
    {
        m_nMessageID = 0;
        m_nLastReceivedID = -1;
        m_cUnconfirmedMessagesSent.Clear();
        m_cConnection?.DiscardQueued();
        awaitingStatus = false;
    }

    /// <summary>
    /// Needs sendLock held. Going from oldest to newest keeps the ids rising, and the copies stay
    /// in the queue in case the connection drops again.
    /// </summary>
    void sendUnconfirmedMessages()
    {
        foreach (var copy in m_cUnconfirmedMessagesSent)
        {
            m_cConnection?.sendBinary(copy.getMessage());
        }

        awaitingStatus = false;
    }
}
