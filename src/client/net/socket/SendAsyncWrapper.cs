using System.Diagnostics;

namespace Vantorra.Client.Net;

/// <summary>The send queue: frames leave in order, one at a time, and stay queued until they have left.</summary>
public sealed class SendAsyncWrapper
{
    readonly Lock m_cMutex = new();
    readonly Queue<byte[]> m_cQueue = new();
    volatile bool m_bIsSending;
    volatile SocketClient? m_cSocket;

    public void socketChanged(SocketClient a_cWebSocket) => m_cSocket = a_cWebSocket;

    public void sendAsync(byte[] a_anMessage)
    {
        lock (m_cMutex)
        {
            m_cQueue.Enqueue(a_anMessage);
        }
    }

    public byte[]? getNextMessageToSend()
    {
        lock (m_cMutex)
        {
            return m_cQueue.TryPeek(out var frame) ? frame : null;
        }
    }

    public void removeFirstMessage()
    {
        lock (m_cMutex)
        {
            m_cQueue.TryDequeue(out _);
        }
    }

    public void Clear()
    {
        lock (m_cMutex)
        {
            m_cQueue.Clear();
        }
    }

    /// <summary>Starts the next send unless one is under way.</summary>
    public void process()
    {
        if (!m_bIsSending && m_cSocket is { } socket && getNextMessageToSend() is { } frame)
        {
            Send(socket, frame);
        }
    }

    /// <summary>Blocks until the queue is empty, the connection is gone or the time is up.</summary>
    public void Drain(TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        while (m_cSocket is { IsAlive: true } && getNextMessageToSend() != null
            && Stopwatch.GetElapsedTime(start) < patience)
        {
            process();
            if (m_bIsSending)
            {
#pragma warning disable RS0030 // Blocking is what the caller asked for; it ends with the queue or the patience.
                Thread.Sleep(1);
#pragma warning restore RS0030
            }
        }
    }

    void Send(SocketClient socket, byte[] frame)
    {
        m_bIsSending = true;
        try
        {
            socket.Send(frame, sent => Finish(frame, sent));
        }
        catch (InvalidOperationException error)
        {
            m_bIsSending = false;
            Log.Error($"Exception caught while doing Socket.SendASync: {error.Message}. "
                + $"Stack-trace is: {error.StackTrace}");
        }
    }

    void Finish(byte[] frame, bool sent)
    {
        lock (m_cMutex)
        {
            // The queue may have been cleared while the frame was on its way.
            if (sent && getNextMessageToSend() == frame)
            {
                removeFirstMessage();
            }
        }

        m_bIsSending = false;
    }
}
