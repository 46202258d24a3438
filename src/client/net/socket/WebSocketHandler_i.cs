namespace Vantorra.Client.Net;

/// <summary>
/// Receives a connection's events: open and message on the socket's thread, close on the main thread.
/// </summary>
public interface WebSocketHandler_i
{
    void onMessage(byte[] a_anMessage);

    void onOpen();

    void onClose();

    void onError();
}
