/*
 * Sends login, account-linking and small service requests to the lounge server. The methods hand
 * Send a message id followed by the fields in the order they travel, so reordering arguments
 * changes the message. Two requests lean on state of the class: sendLogin takes the user id from
 * the communicator, and sendConnectPlatform marks the coming close as expected.
 */
namespace Vantorra.Client.Protocol;

// Login, account and service requests.
public sealed partial class LoungeCommunicator
{
    public void sendLogin(
        short a_nResolutionX, short a_nResolutionY, byte a_nDeviceID, string a_cUserAgent, string? a_cClientIP,
        int a_nClientVersion, int a_nMapLocationID)
    {
        // A missing client IP only causes a warning: the login still goes out, with the loopback
        // address in that field. An empty string is not null and is sent as it is.
        if (a_cClientIP == null)
        {
            ProtocolLog.Lounge("ClientIP is null...", LogTool.LEVEL.WARNING);
        }

        // Read at the moment of sending, so the communicator must already hold the right user id.
        long userID = m_cCommunicator.getUserID();
        ProtocolLog.Lounge($"sending login for id: {userID}");
        Send(
            nC_LOGIN, nPROTOCOL_VERSION, userID, a_nResolutionX, a_nResolutionY, a_nDeviceID, a_cUserAgent,
            a_cClientIP ?? "127.0.0.1", a_nClientVersion, a_nMapLocationID);
    }

    public void sendUserStatus(byte a_nStatus) => Send(nC_SET_USER_STATUS, a_nStatus);

    /// <summary>How a link request names the token of the login that is to complete it, without giving it away.</summary>
    public static string TokenHash(string a_cToken) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(a_cToken)));

    /// <summary>
    /// The last argument must already be the result of TokenHash; it is not hashed here, so a raw
    /// token would be sent in the clear.
    /// </summary>
    public void sendConnectPlatform(
        string a_cExternalID, short a_nPlatformID, string a_cDisplayName, string a_cNextTokenHash)
    {
        ProtocolLog.Lounge("sendConnectPlatform...");
        // Linking ends in a new login, so the close that follows is expected.
        m_bNiceExit = true;
        // Sent only after the flag is set, since the close may follow at once and must find it
        // true.
        Send(nC_CONNECT_PLATFORM, a_cExternalID, a_nPlatformID, a_cDisplayName, a_cNextTokenHash);
        ProtocolLog.Lounge("sendConnectPlatform ended...");
    }

    public void sendUpdateExtendedTracking(string a_cColumnName, int a_nColumnDelta) =>
        Send(nC_UPDATE_EXTENDED_TRACKING, a_cColumnName, a_nColumnDelta);

    /// <summary>
    /// Unlike sendLogin, this takes the protocol version and the user id from the caller.
    /// </summary>
    public void sendConnectAccountLogin(
        int a_nProtocolVersion, long a_nUserProfileID, string a_cExternalID, short a_nPlatformID,
        string a_cDisplayName) =>
        Send(
            nC_CONNECT_ACCOUNT_LOGIN, a_nProtocolVersion, a_nUserProfileID, a_cExternalID, a_nPlatformID,
            a_cDisplayName);

    public void sendSetMapLocation(int a_nMapLocationID) => Send(nC_SET_MAP_LOCATION_ID, a_nMapLocationID);

    public void sendRequestCheat(int a_nKey, int a_nAmount) => Send(nC_CHEAT, a_nKey, a_nAmount);

    public void sendInstallationViaInvitation(long a_nInviterID) => Send(nC_INSTALLATION_VIA_INVITATION, a_nInviterID);

    public void requestServerTimestamp() => Send(nC_REQUEST_SERVER_TIMESTAMP);

    public void sendAnalytics(string a_cClientVersion, string a_cAction, string a_cOptional) =>
        Send(nC_LOG_ANALYTICS_DATA, a_cClientVersion, a_cAction, a_cOptional);
}
