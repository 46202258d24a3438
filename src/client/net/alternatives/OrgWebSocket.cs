/*
 * Points the inherited socket at an address and handler, and overrides the sending hooks with
 * empty ones. The connection state is static, so the static members can reach it without an
 * instance.
 */
namespace Vantorra.Client.Net;

/// <summary>A socket component that only listens: it connects and reconnects, but its frames stay queued.</summary>
public sealed class OrgWebSocket : ReconnectingSocket
{
    public const int nSTATE_PRE_CONNECTING = 1;
    public const int nSTATE_CONNECTING = 2;
    public const int nSTATE_CONNECTED = 3;
    public const int nSTATE_PRE_RECONNECTING = 4;
    public const int nSTATE_RECONNECTING = 5;
    public const int nSTATE_DISCONNECTED = 6;
    public const int nSTATE_PRE_CONNECTED = 7;

    /// <summary>
    /// One state for all instances: a pending reconnect set through the static method applies to
    /// each of them.
    /// </summary>
    static readonly SharedState Common = new();

    int m_nState;

    protected override SharedState Shared => Common;

    public static WebSocket.SocketState getState() => Common.m_cSocketState;

    public static void setPendingReconnect(bool a_bPendingReconnect) =>
        Common.m_bPendingReconnect = a_bPendingReconnect;

    public void newSocket(string a_cURI, WebSocketHandler_i a_cHandler) => Target(a_cURI, a_cHandler, reconnect: false);

    /// <summary>
    /// Only records and logs the number; no connection work follows from it.
    /// </summary>
    public void enterState(int a_nState)
    {
        m_nState = a_nState;
        Log.Info($"[ws:/] enter state: {m_nState} {ProtocolLog.Stack}");
    }

    public static void processStateMachine() { }

    public static void sendOK(bool a_bStatus) { }

    public override void flush() { }

    protected override void WhileConnected() { }
}
