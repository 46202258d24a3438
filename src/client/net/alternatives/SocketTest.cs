/*
 * Opens a plain socket after a shared waiting time and passes its events to the handler. The
 * constructor wires the socket and starts a coroutine that checks the clock once per frame,
 * connects when allowed and then blocks the next attempt for 150 s. That time and the coroutine
 * are static, so they span all instances. After a close or a failure of an open connection, the
 * handler is told and then detached.
 */
using System.Collections;

namespace Vantorra.Client.Net;

/// <summary>A bare connection for trying a server out: no queue, no reconnecting, and 150 s between connects.</summary>
public sealed class SocketTest : WebSocketWrapper_i
{
    /// <summary>
    /// In ticks of 100 ns, the unit of Now, so the two can be added directly.
    /// </summary>
    public const long nRECONNECT_TIMEOUT = 150 * TimeSpan.TicksPerSecond;

    /// <summary>
    /// Holds the earliest time for the next attempt, not the time of the last one. It starts at
    /// zero, so the first attempt does not wait.
    /// </summary>
    static long m_nLastReconnectTime;
    static Routine? m_cCoroutine;

    readonly WebSocketHandler_i m_cHandler;
    SocketClient m_cSocket;
    volatile bool m_bIsConnected;
    int m_nReconnectCounter;

    public SocketTest(string a_cURI, WebSocketHandler_i a_cHandler)
    {
        m_cHandler = a_cHandler;
        m_cSocket = Listen(a_cURI);
        // Stops the routine of the previous instance, which may still be waiting and would
        // otherwise connect its own socket too.
        if (m_cCoroutine != null)
        {
            CoroutineRunner.Stop(m_cCoroutine);
        }

        m_cCoroutine = CoroutineRunner.Start(ConnectWhenAllowed());
    }

    static long Now => Clock.UtcNow.Ticks;

    public IEnumerator createSocket(string a_cURI)
    {
        while (MustWait())
        {
            yield return null;
        }

        m_cSocket = Listen(a_cURI);
        m_nLastReconnectTime = Now + nRECONNECT_TIMEOUT;
        Log.Info($"setting last reconnect time: {m_nLastReconnectTime}");
        yield return null;
        Log.Info("connect async finished!");
    }

    public void connect()
    {
        if (m_cSocket.IsAlive)
        {
            Log.Info("socket is already alive!!!");
        }

        m_cSocket.Connect();
        m_nReconnectCounter++;
        Log.Info($"Connect... {GetHashCode()}");
    }

    public void close()
    {
        // Cleared before the socket is closed, so that handleOnError does not report a failure
        // during closing as a lost connection.
        m_bIsConnected = false;
        if (m_cSocket.IsAlive)
        {
            Log.Info("socket is alive so we close it!");
            m_cSocket.Close();
        }

        StopListening();
        Log.Info($"Close... {GetHashCode()}");
    }

    /// <summary>Nothing is ever held back here.</summary>
    public void flush() { }

    public void sendBinary(byte[] a_anMessage)
    {
        // A refused send is logged and the message is lost, as there is no queue to put it back
        // into.
        try
        {
            m_cSocket.Send(a_anMessage, sendOK);
        }
        catch (InvalidOperationException error)
        {
            Log.Info($"Catched exception: {error}");
        }
    }

    public static void sendOK(bool a_bStatus) => Log.Info("sendOK");

    IEnumerator ConnectWhenAllowed()
    {
        while (MustWait())
        {
            yield return null;
        }

        m_cSocket.Connect();
        // Counts from the attempt rather than from the open event, so a connection that never
        // opens also uses up the 150 s.
        m_nLastReconnectTime = Now + nRECONNECT_TIMEOUT;
    }

    static bool MustWait()
    {
        bool early = Now < m_nLastReconnectTime;
        if (early)
        {
            Log.Info($"waiting to reconnect... {Now} < {m_nLastReconnectTime}");
        }

        return early;
    }

    SocketClient Listen(string uri)
    {
        var socket = new SocketClient(uri);
        socket.Opened += handleOnOpen;
        socket.Received += m_cHandler.onMessage;
        socket.Closed += handleOnClose;
        socket.Failed += handleOnError;
        return socket;
    }

    void StopListening()
    {
        m_cSocket.Received -= m_cHandler.onMessage;
        m_cSocket.Closed -= handleOnClose;
        m_cSocket.Failed -= handleOnError;
    }

    void handleOnOpen()
    {
        Log.Info("handleOnOpen");
        m_cHandler.onOpen();
        m_bIsConnected = true;
        m_nReconnectCounter = 0;
    }

    void handleOnClose(string reason, int code, bool clean)
    {
        Log.Info("handleOnClose");
        Log.Info($"Reason: {reason} Code: {code} Clean: {clean}");
        ReportClose();
    }

    void handleOnError(string message, Exception error)
    {
        Log.Info($"handleOnError{message} exception: {error}");
        // A failure before the connection has opened is only logged, because the handler has had
        // no onOpen to match a close.
        if (m_bIsConnected)
        {
            ReportClose();
        }
    }

    /// <summary>
    /// Detaching afterwards keeps a Closed event that follows a Failed one from reaching the
    /// handler a second time.
    /// </summary>
    void ReportClose()
    {
        m_cHandler.onClose();
        m_bIsConnected = false;
        StopListening();
    }
}
