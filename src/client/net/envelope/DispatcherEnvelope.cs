namespace Vantorra.Client.Net;

/// <summary>
/// What the dispatcher's envelopes share: the login address, the control messages and the socket's events.
/// </summary>
public abstract class DispatcherEnvelope(
    string a_cURI, long a_nUserID, string? a_cAccessToken, short a_nPlatformID, WebSocketCreator_i a_cSocketCreator)
    : DispatcherProtocol_i, DispatcherCommunicator_i, GreetedHandler_i
{
    /// <summary>
    /// Guards the builder and the numbering. The lounge client holds its own lock when it relays, so it is never
    /// called under this one.
    /// </summary>
    protected readonly Lock sendLock = new();

    protected readonly BinaryMessageBuilder m_cBuilder = new();
    protected readonly BinaryMessageRebuilder m_cRebuilder = new();
    protected volatile WebSocketWrapper_i? m_cConnection;
    protected LoungeCommunicator_i? m_cLoungeCommunicator;
    protected long m_nLoungeServerID = -1;
    protected volatile bool m_bOpen;

    readonly string m_cURI = a_cURI;
    readonly short m_nPlatformID = a_nPlatformID;
    readonly WebSocketCreator_i m_cSocketCreator = a_cSocketCreator;
    long m_nUserID = a_nUserID;
    string? m_cAccessToken = a_cAccessToken;

    /// <summary>The address with the login as its query; without a token it is the developer login.</summary>
    protected string LoginAddress => m_cAccessToken == null
        ? $"{m_cURI}UserID={getUserID()}"
        : $"{m_cURI}accessToken={Uri.EscapeDataString(m_cAccessToken)}&platformID={m_nPlatformID}";

    public abstract void createSocket(bool a_bReconnect);

    public abstract void relay(byte[] a_anMessage, int a_nLength);

    public abstract void setShouldReconnect(bool a_bShouldReconnect);

    public void createSocket(long a_nUserID)
    {
        m_nUserID = a_nUserID;
        Open(m_cURI + a_nUserID, reconnect: false);
    }

    public void createSocket(string a_cAccessToken)
    {
        m_cAccessToken = a_cAccessToken;
        Open(m_cURI + a_cAccessToken, reconnect: false);
    }

    public void createSocket(long a_nUserID, string a_cAccessToken)
    {
        m_nUserID = a_nUserID;
        m_cAccessToken = a_cAccessToken;
        Open(m_cURI, reconnect: false);
    }

    public void setLoungeCommunicator(LoungeCommunicator_i a_cCommunicator) => m_cLoungeCommunicator = a_cCommunicator;

    public bool isConnectionOpen() => m_bOpen;

    public long getUserID() => Interlocked.Read(ref m_nUserID);

    public void close() => m_cConnection?.close();

    public void flush() => m_cConnection?.flush();

    public void poll()
    {
    }

    public void emulateFacebookPayment(string a_cUniquePaymentID)
    {
        lock (sendLock)
        {
            if (!m_bOpen)
            {
                return;
            }

            m_cBuilder.Begin(
                nDP_C_SIMULATE_FACEBOOK_PAYMENT, nSERVER_TYPE_LOUNGE, m_nLoungeServerID, a_cUniquePaymentID);
            m_cConnection?.sendBinary(m_cBuilder.getDataCopy());
        }
    }

    public void onMessage(byte[] a_anMessage)
    {
        try
        {
            m_cRebuilder.setData(a_anMessage);
            handleMessage(m_cRebuilder.getNextShort());
        }
        catch (BinaryMessageRebuilderException error)
        {
            Log.Error("Error: " + error.StackTrace);
        }
    }

    /// <summary>
    /// The dispatcher greets every connection with the server and the status before the login is looked at. A relay is
    /// the lounge's answer, and so is the status that the old session goes on, which only a lounge that holds it sends.
    /// </summary>
    public bool IsServedBy(byte[] frame)
    {
        try
        {
            var reader = new BinaryMessageRebuilder();
            reader.setData(frame);
            return reader.getNextShort() switch
            {
                nDP_S_RELAY => true,
                nDP_S_CONNECT_STATUS => reader.getNextByte() == nCONNECT_STATUS_CONTINUING_OLD_CONNECTION,
                _ => false,
            };
        }
        catch (BinaryMessageRebuilderException)
        {
            return false;
        }
    }

    public virtual void onOpen() => m_bOpen = true;

    public void onClose()
    {
        m_bOpen = false;
        m_cLoungeCommunicator?.connectionClose();
    }

    public void onError()
    {
        m_bOpen = false;
        m_cLoungeCommunicator?.connectionError();
    }

    /// <summary>Decodes the rest of a server envelope.</summary>
    protected abstract void handleMessage(short id);

    protected void Open(string address, bool reconnect) =>
        m_cConnection = m_cSocketCreator.createWebSocket(address, this, reconnect);

    protected void ReadPayload(int serverType)
    {
        byte[] payload = m_cRebuilder.getNextByteArray();
        if (serverType == nSERVER_TYPE_LOUNGE)
        {
            m_cLoungeCommunicator?.addMessage(payload);
        }
    }

    protected void ReadActiveLoungeServer()
    {
        long serverID = m_cRebuilder.getNextLong();
        long userID = m_cRebuilder.getNextLong();
        lock (sendLock)
        {
            m_nLoungeServerID = serverID;
        }

        Interlocked.Exchange(ref m_nUserID, userID);
        m_cLoungeCommunicator?.connectionOpen(userID);
    }

    protected void ReadDisconnect()
    {
        byte reason = m_cRebuilder.getNextByte();

        // Reconnecting by ourselves would throw out the device that has just taken the account over.
        m_bOpen = false;
        m_cConnection?.StopReconnecting();
        m_cLoungeCommunicator?.disconnect(reason);
    }
}
