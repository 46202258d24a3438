/*
 * Keeps a bot's identity fixed from construction, so that MatchMaking.SetUpBot can pass its ID,
 * external ID, platform and name to launchQuickPlay and present it like a paired player. The
 * config ID is not read there.
 */
namespace Vantorra.Client.Competition;

/// <summary>The identity under which the client's own bot plays a match.</summary>
public sealed class BotOpponent(int configID, long opponentID, short platformID, string displayName, string externalID)
{
    readonly int m_nHead2HeadConfigID = configID;
    readonly long m_nOpponentID = opponentID;
    readonly short m_nPlatformID = platformID;
    readonly string m_cOpponentDisplayName = displayName;
    readonly string m_cOpponentExternalID = externalID;

    public int getHead2HeadConfigID() => m_nHead2HeadConfigID;

    public long getOpponentID() => m_nOpponentID;

    public short getPlatformID() => m_nPlatformID;

    public string getDisplayName() => m_cOpponentDisplayName;

    public string getExternalID() => m_cOpponentExternalID;
}
