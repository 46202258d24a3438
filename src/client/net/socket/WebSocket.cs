namespace Vantorra.Client.Net;

/// <summary>
/// The one connection to the lounge server. While connected it sends at most one queued frame a frame.
/// </summary>
public sealed class WebSocket : ReconnectingSocket
{
    static readonly TimeSpan FlushPatience = TimeSpan.FromMilliseconds(500);
    static readonly SharedState Common = new();

    volatile bool m_bForceConnect;

    public enum SocketState
    {
        StatePreDisconnected,
        StateDisconnected,
        StatePreConnected,
        StateConnected,
        StatePreConnecting,
        StateConnecting,
        StatePreReconnecting,
        StateReconnecting,
    }

    protected override SharedState Shared => Common;

    public static SocketState getState() => Common.m_cSocketState;

    /// <summary>
    /// Set before sending the lounge's exit message, so that the server's close is not taken for a drop.
    /// </summary>
    public static void setPendingReconnect(bool a_bPendingReconnect) =>
        Common.m_bPendingReconnect = a_bPendingReconnect;

    /// <summary>Turns the next reconnect into a fresh connection, made at once.</summary>
    public void setForceConnect(bool a_bForceConnect) => m_bForceConnect = a_bForceConnect;

    public bool getForceConnect() => m_bForceConnect;

    /// <summary>
    /// Connects to the address followed by the attempt number; a reconnect first waits out the delay.
    /// </summary>
    public void newSocket(string a_cURI, WebSocketHandler_i a_cHandler, bool a_bReconnect)
    {
        Log.Debug($"newSocket invoked... {ProtocolLog.Stack} reconnect: {a_bReconnect}");
        Log.Debug($"current socket state is: {getState()} connection counter: {m_nReconnectCounter}");
        Target(a_cURI, a_cHandler, a_bReconnect);
    }

    public override void enterSocketState(SocketState a_cSocketState)
    {
        Log.Debug($"enterSocketState: {getState()} -> {a_cSocketState} reconnectCounter: {m_nReconnectCounter} "
            + $"stacktrace: {ProtocolLog.Stack}");
        base.enterSocketState(a_cSocketState);
    }

    public override void flush()
    {
        if (isConnected())
        {
            m_cSendAsyncWrapper.Drain(FlushPatience);
        }
    }

    protected override void WhileConnected() => m_cSendAsyncWrapper.process();

    protected override void AwaitNextAttempt()
    {
        if (m_bForceConnect)
        {
            m_bForceConnect = false;
            enterSocketState(SocketState.StatePreConnecting);
        }
        else
        {
            base.AwaitNextAttempt();
        }
    }
}
