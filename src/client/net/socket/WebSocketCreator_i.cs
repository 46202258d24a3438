namespace Vantorra.Client.Net;

/// <summary>Hands out the connection to the lounge.</summary>
public interface WebSocketCreator_i
{
    /// <summary>
    /// Closes any earlier connection and starts a new one: at once, or as a reconnect after its delay.
    /// </summary>
    WebSocketWrapper_i createWebSocket(string a_cURI, WebSocketHandler_i a_cHandler, bool a_bReconnect);

    WebSocket getWebSocket();
}
