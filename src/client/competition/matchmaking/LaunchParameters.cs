namespace Vantorra.Client.Competition;

/// <summary>What it takes to join a paired match.</summary>
public sealed class LaunchParameters(long m_nGameServerID, int m_nHead2HeadConfigID, string m_cMatchingKey)
{
    public long getGameServerID() => m_nGameServerID;

    public int getConfigID() => m_nHead2HeadConfigID;

    public string getMatchingKey() => m_cMatchingKey;
}
