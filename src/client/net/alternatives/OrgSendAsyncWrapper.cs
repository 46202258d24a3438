namespace Vantorra.Client.Net;

/// <summary>A send queue that needs no frame: each completion hands the next frame to the client.</summary>
public sealed class OrgSendAsyncWrapper
{
    readonly Lock m_cMutex = new();
    readonly Queue<byte[]> m_cQueue = new();
    bool m_bIsSending;
    SocketClient? m_cSocket;

    public void socketChanged(SocketClient a_cWebSocket) => m_cSocket = a_cWebSocket;

    /// <summary>Hands the frame over at once; it is queued only during another hand-over or when refused.</summary>
    public void sendAsyncOriginal(byte[] a_anMessage)
    {
        lock (m_cMutex)
        {
            if (m_bIsSending)
            {
                m_cQueue.Enqueue(a_anMessage);
                return;
            }

            m_bIsSending = true;
            if (!TrySend(a_anMessage, onDone))
            {
                m_cQueue.Enqueue(a_anMessage);
            }

            m_bIsSending = false;
        }
    }

    public void onDone(bool a_bSent)
    {
        lock (m_cMutex)
        {
            if (m_cSocket is { IsAlive: true } && m_cQueue.TryDequeue(out var frame))
            {
                TrySend(frame, onDone);
            }
            else
            {
                m_bIsSending = false;
            }
        }
    }

    /// <summary>Queues the frame and works through the queue in order, until it is empty or a send fails.</summary>
    public void sendAsync(byte[] a_anMessage)
    {
        lock (m_cMutex)
        {
            m_cQueue.Enqueue(a_anMessage);
            if (!m_bIsSending)
            {
                SendHead();
            }
        }
    }

    void SendHead()
    {
        m_bIsSending = true;
        if (!m_cQueue.TryPeek(out var frame) || !TrySend(frame, HeadDone))
        {
            m_bIsSending = false;
        }
    }

    void HeadDone(bool sent)
    {
        lock (m_cMutex)
        {
            m_bIsSending = false;
            if (sent && m_cQueue.TryDequeue(out _))
            {
                SendHead();
            }
        }
    }

    bool TrySend(byte[] frame, Action<bool> done)
    {
        try
        {
            m_cSocket?.Send(frame, done);
            return m_cSocket != null;
        }
        catch (InvalidOperationException error)
        {
            Log.Info($"Catched exception: {error}");
            return false;
        }
    }
}
