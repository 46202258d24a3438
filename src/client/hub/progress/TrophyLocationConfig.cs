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

    /// <summary>What a win adds at this count: never past the limit. Every screen shows this figure.</summary>
    public int trophiesForWinAt(int trophies) => Math.Max(0, Math.Min(m_nTrophiesForWin, m_nTrophyLimit - trophies));

    /// <summary>What a loss takes at this count: never below none.</summary>
    public int trophiesForLossAt(int trophies) => Math.Max(0, Math.Min(m_nTrophiesForLoss, trophies));
}
