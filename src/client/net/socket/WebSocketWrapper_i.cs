namespace Vantorra.Client.Net;

/// <summary>A connection that carries binary frames.</summary>
public interface WebSocketWrapper_i
{
    /// <summary>Queues a frame, keeping the array itself. Never blocks; callable from any thread.</summary>
    void sendBinary(byte[] a_anMessage);

    void connect();

    void close();

    /// <summary>Sends what is queued, waiting only briefly.</summary>
    void flush();

    /// <summary>Forgets the frames that have not left yet, for a sender that will send them again itself.</summary>
    void DiscardQueued()
    {
    }

    /// <summary>Makes the coming close final: no reconnecting until a new connection is asked for.</summary>
    void StopReconnecting()
    {
    }
}
