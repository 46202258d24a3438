namespace Vantorra.Client.Net;

/// <summary>Remembers that the server ended the session, and why.</summary>
public sealed class Connection
{
    volatile bool m_bDisconnect;
    volatile byte m_nDisconnect;
    SocketTest? m_cSocket;

    public bool getDisconnect() => m_bDisconnect;

    public byte getDisconnectReason() => m_nDisconnect;

    public void setDisconnect(byte a_nReason)
    {
        m_nDisconnect = a_nReason;
        m_bDisconnect = true;
    }

    public void reset()
    {
        m_bDisconnect = false;
        m_nDisconnect = 0;
    }

    public static void disconnect(byte a_nReason)
    {
    }

    /// <summary>Opens a bare test connection in place of the one made before.</summary>
    public WebSocketWrapper_i createWebSocket(string a_cURI, WebSocketHandler_i a_cHandler)
    {
        m_cSocket?.close();
        Log.Info("Connection: createWebSocket invoked! ");
        m_cSocket = new SocketTest(a_cURI, a_cHandler);
        m_cSocket.connect();
        return m_cSocket;
    }
}
