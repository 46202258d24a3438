namespace Vantorra.Client.Net;

/// <summary>Points the process's one socket component at each new login.</summary>
public sealed class WebSocketCreator : WebSocketCreator_i
{
    static WebSocket? m_cWebSocket;

    WebSocket? m_cSocket;

    public static void setWebSocket(WebSocket a_cSocket)
    {
        m_cWebSocket = a_cSocket;
        Log.Info($"setting websocket... {a_cSocket}");
    }

    public WebSocketWrapper_i createWebSocket(string a_cURI, WebSocketHandler_i a_cHandler, bool a_bReconnect)
    {
        m_cSocket?.close();
        Log.Info("WebSocketCreator: createWebSocket invoked!");
        var socket = getWebSocket();
        m_cSocket = socket;
        socket.newSocket(a_cURI, a_cHandler, a_bReconnect);
        Log.Info($"created websocket: {socket}");
        return socket;
    }

    /// <summary>The connection last handed out; none before the first login.</summary>
    public WebSocketWrapper_i? getSocket() => m_cSocket;

    public WebSocket getWebSocket() =>
        m_cWebSocket ?? throw new InvalidOperationException("The socket component has not been set.");
}
