/*
 * Wraps lounge messages in a dispatcher header and unpacks what comes back. The base class reads
 * the message id and calls handleMessage, which must read the remaining fields in the order they
 * were written. The server's active lounge message supplies the server id that relay puts into
 * later headers. The base also keeps m_bOpen, and relay drops messages while it is false.
 */
namespace Vantorra.Client.Net;

/// <summary>An envelope without numbering: nothing is kept, filtered or sent again.</summary>
public sealed class DispatcherCommunicator : DispatcherEnvelope
{
    /// <summary>The developer login, which names a user and proves nothing.</summary>
    public DispatcherCommunicator(string a_cURI, long a_nUserID, WebSocketCreator_i a_cSocketCreator)
        : base(a_cURI, a_nUserID, null, 0, a_cSocketCreator)
    {
    }

    /// <summary>
    /// With a token, the login address carries the token and platform 0 but not the user id, which
    /// only getUserID reports until the server names the user.
    /// </summary>
    public DispatcherCommunicator(
        string a_cURI, long a_nUserID, string a_cAccessToken, WebSocketCreator_i a_cSocketCreator)
        : base(a_cURI, a_nUserID, a_cAccessToken, 0, a_cSocketCreator)
    {
    }

    public DispatcherCommunicator(
        string a_cURI, string a_cAccessToken, short a_nPlatformID, WebSocketCreator_i a_cSocketCreator)
        : base(a_cURI, 0, a_cAccessToken, a_nPlatformID, a_cSocketCreator)
    {
    }

    public override void createSocket(bool a_bReconnect) => Open(LoginAddress, a_bReconnect);

    public override void setShouldReconnect(bool a_bShouldReconnect)
    {
    }

    public override void relay(byte[] a_anMessage, int a_nLength)
    {
        Log.Info($"relay = {m_bOpen}");
        // Held from Begin to the copy, because the payment message is built in the same builder.
        lock (sendLock)
        {
            if (!m_bOpen)
            {
                return;
            }

            m_cBuilder.Begin(nDP_C_RELAY, nSERVER_TYPE_LOUNGE, m_nLoungeServerID);
            m_cBuilder.addBytes(a_anMessage, 0, a_nLength);
            m_cConnection?.sendBinary(m_cBuilder.getDataCopy());
        }
    }

    protected override void handleMessage(short id)
    {
        Log.Info($"DispatcherCommunicator.handleMessage, messageType = {id}");
        switch (id)
        {
            case nDP_S_RELAY:
                // Read only to move on to the server type that follows.
                _ = m_cRebuilder.getNextLong();
                ReadPayload(serverType: m_cRebuilder.getNextInt());
                break;
            case nDP_S_SET_ACTIVE_LOUNGE_SERVER:
                Log.Info("Setting active lounge server!");
                ReadActiveLoungeServer();
                Log.Info("connectionOpen() ");
                break;
            case nDP_S_DISCONNECT:
                ReadDisconnect();
                break;
            default:
                Log.Info("default case reached!");
                break;
        }
    }
}
