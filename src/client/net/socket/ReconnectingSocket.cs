using SocketState = Vantorra.Client.Net.WebSocket.SocketState;

namespace Vantorra.Client.Net;

/// <summary>
/// The per-frame state machine of a socket component: connects, notices a drop, tries again three times with a delay,
/// and only then tells its handler. The client's events set flags from their own thread, which the next frame reads.
/// </summary>
public abstract class ReconnectingSocket : Component, WebSocketWrapper_i
{
    public const int nMAX_RECONNECT_TRIES = 3;

    /// <summary>Seconds between two attempts.</summary>
    public const int nRECONNECT_TIMEOUT = 10;

    protected readonly SendAsyncWrapper m_cSendAsyncWrapper = new();
    protected volatile int m_nReconnectCounter;

    volatile SocketClient? m_cSocket;
    volatile bool m_bIsConnected;
    volatile bool m_bPendingClose;
    volatile bool reconnectForbidden;
    WebSocketHandler_i? m_cHandler;
    string m_cURI = "";

    /// <summary>The state that callers ask for without having the component.</summary>
    protected abstract SharedState Shared { get; }

    public bool isConnected() => Shared.m_cSocketState == SocketState.StateConnected;

    public void setReconnectCounter(int a_nCounter) => m_nReconnectCounter = a_nCounter;

    public virtual void enterSocketState(SocketState a_cSocketState) => Shared.m_cSocketState = a_cSocketState;

    public void sendBinary(byte[] a_anMessage) => m_cSendAsyncWrapper.sendAsync(a_anMessage);

    public void DiscardQueued() => m_cSendAsyncWrapper.Clear();

    public void StopReconnecting() => reconnectForbidden = true;

    public abstract void flush();

    public void connect()
    {
        if (m_cSocket is { IsAlive: true })
        {
            Log.Info("socket is already alive!!!");
        }

        m_cSocket?.Connect();
        m_nReconnectCounter++;
    }

    public void close()
    {
        m_bIsConnected = false;
        if (m_cSocket is not { } socket)
        {
            return;
        }

        if (socket.IsAlive)
        {
            Log.Info("socket is alive so we close it!");
        }

        // An attempt still under way is ended too: it would log in behind the next one's back.
        socket.Close();
        removeListeners(socket);
    }

    // The state is reset on creation, so that a connection asked for before the first frame is not forgotten.
    protected override void OnCreated()
    {
        Shared.m_nLastReconnectTime = 0;
        enterSocketState(SocketState.StateDisconnected);
    }

    protected override void OnDestroyed() => close();

    protected override void OnFrame()
    {
        switch (Shared.m_cSocketState)
        {
            case SocketState.StatePreDisconnected:
                GiveUp();
                break;
            case SocketState.StatePreConnected:
                Shared.m_nLastReconnectTime = Clock.Time;
                enterSocketState(SocketState.StateConnected);
                break;
            case SocketState.StateConnected or SocketState.StateConnecting when m_bPendingClose:
                // A close that we asked for is settled where the attempts are, and is no reason to give up.
                enterSocketState(IsOutOfTries && !IsReconnectStopped
                    ? SocketState.StatePreDisconnected
                    : SocketState.StatePreReconnecting);
                break;
            case SocketState.StateConnected:
                WhileConnected();
                break;
            case SocketState.StatePreConnecting:
                ConnectAfresh();
                break;
            case SocketState.StateConnecting when m_bIsConnected:
                enterSocketState(SocketState.StateConnected);
                break;
            case SocketState.StatePreReconnecting:
                AwaitNextAttempt();
                break;
            case SocketState.StateReconnecting:
                WatchAttempt();
                break;
        }
    }

    protected abstract void WhileConnected();

    protected void Target(string uri, WebSocketHandler_i handler, bool reconnect)
    {
        m_cURI = uri;
        m_cHandler = handler;
        reconnectForbidden = false;
        enterSocketState(reconnect ? SocketState.StatePreReconnecting : SocketState.StatePreConnecting);
    }

    protected virtual void AwaitNextAttempt()
    {
        m_bPendingClose = false;
        if (IsReconnectStopped)
        {
            enterSocketState(SocketState.StateDisconnected);
        }
        else if (Clock.Time > Shared.m_nLastReconnectTime + nRECONNECT_TIMEOUT)
        {
            m_nReconnectCounter++;
            createSocket();
            enterSocketState(SocketState.StateReconnecting);
        }
    }

    void ConnectAfresh()
    {
        Shared.m_bPendingReconnect = false;
        reconnectForbidden = false;
        m_nReconnectCounter = 0;
        createSocket();
        enterSocketState(SocketState.StateConnecting);
    }

    /// <summary>
    /// An attempt succeeds once the server answers over it (see <see cref="handleOnMessage"/>), not when it opens: a
    /// server that cannot serve may open and close again at once, and would otherwise be tried for ever without the
    /// handler hearing of it.
    /// </summary>
    void WatchAttempt()
    {
        Shared.m_nLastReconnectTime = Clock.Time;
        if (m_bPendingClose)
        {
            enterSocketState(IsOutOfTries ? SocketState.StatePreDisconnected : SocketState.StatePreReconnecting);
        }
        else if (m_bIsConnected)
        {
            enterSocketState(SocketState.StateConnected);
        }
    }

    bool IsOutOfTries => m_nReconnectCounter >= nMAX_RECONNECT_TRIES;

    /// <summary>An exit that we asked for, or a session that the server has ended: no attempt follows a close.</summary>
    bool IsReconnectStopped => Shared.m_bPendingReconnect || reconnectForbidden;

    void GiveUp()
    {
        // The handler comes last: it may fail, or ask for a new connection at once.
        m_nReconnectCounter = 0;
        enterSocketState(SocketState.StateDisconnected);
        m_cHandler?.onClose();
    }

    void createSocket()
    {
        if (m_cSocket is { } previous)
        {
            removeListeners(previous);
            previous.Close();
        }

        m_bIsConnected = false;
        m_bPendingClose = false;

        // The address holds the access token and stays out of the log.
        Log.Info($"create socket with uri: {m_nReconnectCounter}");
        var socket = new SocketClient(m_cURI + m_nReconnectCounter);
        m_cSocket = socket;
        m_cSendAsyncWrapper.socketChanged(socket);
        addListeners(socket);
        socket.Connect();
    }

    void addListeners(SocketClient socket)
    {
        socket.Opened += handleOnOpen;
        socket.Received += handleOnMessage;
        socket.Closed += handleOnClose;
        socket.Failed += handleOnError;
    }

    void removeListeners(SocketClient socket)
    {
        socket.Opened -= handleOnOpen;
        socket.Received -= handleOnMessage;
        socket.Closed -= handleOnClose;
        socket.Failed -= handleOnError;
    }

    void handleOnOpen()
    {
        m_cHandler?.onOpen();
        m_bIsConnected = true;
    }

    /// <summary>The server's greeting comes before it has looked at the login, so it leaves the attempts counted.</summary>
    void handleOnMessage(byte[] frame)
    {
        if (m_cHandler is not GreetedHandler_i greeted || greeted.IsServedBy(frame))
        {
            m_nReconnectCounter = 0;
        }

        m_cHandler?.onMessage(frame);
    }

    void handleOnClose(string reason, int code, bool clean)
    {
        Log.Info("handleOnClose");
        Log.Info($"Reason: {reason} Code: {code} Clean: {clean}");
        NoteDrop();
    }

    void handleOnError(string message, Exception error)
    {
        Log.Info($"handleOnError{message} exception: {error.GetType()} stacktrace: {error.StackTrace}");
        NoteDrop();
    }

    void NoteDrop()
    {
        m_bIsConnected = false;
        m_bPendingClose = true;
    }

    /// <summary>What all components of one socket class have in common.</summary>
    protected sealed class SharedState
    {
        public volatile SocketState m_cSocketState;

        /// <summary>Set before an exit that we ask for: the close that follows is then not a drop.</summary>
        public volatile bool m_bPendingReconnect;

        public float m_nLastReconnectTime;
    }
}
