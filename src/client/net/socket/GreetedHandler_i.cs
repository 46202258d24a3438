namespace Vantorra.Client.Net;

/// <summary>A connection's handler that tells the server's greeting, sent before the login is looked at, from service.</summary>
public interface GreetedHandler_i
{
    /// <summary>Whether the frame shows that the server serves the connection; on the socket's thread.</summary>
    bool IsServedBy(byte[] frame);
}
