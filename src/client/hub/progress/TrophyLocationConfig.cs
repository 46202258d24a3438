namespace Vantorra.Client.Hub;

/// <summary>One venue's trophy rules, as the server sends them.</summary>
public sealed class TrophyLocationConfig(int locationIndex, int forWin, int forLoss, int toUnlock, int limit)
{
    readonly int m_nLocationIndex = locationIndex;
    readonly int m_nTrophiesForWin = forWin;
    readonly int m_nTrophiesForLoss = forLoss;
    readonly int m_nTrophiesToUnlock = toUnlock;
    readonly int m_nTrophyLimit = limit;

    public int getLocationIndex() => m_nLocationIndex;
    public int getTrophiesForWin() => m_nTrophiesForWin;
    public int getTrophiesForLoss() => m_nTrophiesForLoss;
    public int getTrophiesToUnlock() => m_nTrophiesToUnlock;
    public int getTrophyLimit() => m_nTrophyLimit;
}
