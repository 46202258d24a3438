/*
 * Names the numbers used in the envelope, from server types and message ids to reason and status
 * codes, as constants with no behaviour of their own.
 */
namespace Vantorra.Wire;

/// <summary>
/// The envelope around every frame: ids of client (nDP_C_) and server (nDP_S_) envelopes and their codes.
/// </summary>
public abstract class DispatcherProtocol_i
{
    public const int nPROTOCOL_VERSION = 1;

    public const int nSERVER_TYPE_UNKNOWN = 0;
    public const int nSERVER_TYPE_LOUNGE = 1;
    public const int nSERVER_TYPE_GAME = 2;

    /// <summary>
    /// Ids are unique only within one direction: 101 is a simulated payment from the client but
    /// sets the active lounge server when it comes from the server.
    /// </summary>
    public const short nDP_C_RELAY = 100;
    public const short nDP_C_SIMULATE_FACEBOOK_PAYMENT = 101;

    public const short nDP_S_RELAY = 100;
    public const short nDP_S_SET_ACTIVE_LOUNGE_SERVER = 101;
    public const short nDP_S_DISCONNECT = 102;
    public const short nDP_S_CONNECT_STATUS = 103;

    public const byte nDISCONNECT_REASON_LOGIN_FROM_A_SECONDARY_DEVICE = 1;
    public const byte nDISCONNECT_REASON_DISCONNECTED_BY_LOBBY_SERVER = 2;

    public const byte nCONNECT_STATUS_NEW_CONNECTION = 1;
    public const byte nCONNECT_STATUS_CONTINUING_OLD_CONNECTION = 2;
    public const byte nCONNECT_STATUS_FAILED_SERVERS_FULL = 3;
}
