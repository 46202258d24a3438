namespace Vantorra.Client.Competition;

/// <summary>The ticket taken into the current match, and what the match did to it.</summary>
public sealed class LegendaryTournamentTicketAdvancementTracker
{
    static readonly LegendaryTournamentTicketAdvancementTracker Instance = new();

    int m_nHead2HeadConfigID = -1;
    int m_nWinsPriorToEnteringMatch = -1;
    int m_nLossesPriorToEnteringMatch = -1;
    bool m_bMatchWon;
    bool m_bMatchLost;

    public static LegendaryTournamentTicketAdvancementTracker getLegendaryTournamentTicketAdvancementTracker() => Instance;

    public void reset()
    {
        m_nHead2HeadConfigID = m_nWinsPriorToEnteringMatch = m_nLossesPriorToEnteringMatch = -1;
        m_bMatchWon = m_bMatchLost = false;
    }

    public void setHead2HeadConfigID(int a_nID) => m_nHead2HeadConfigID = a_nID;
    public void setPriorWins(int a_nWins) => m_nWinsPriorToEnteringMatch = a_nWins;
    public void setPriorLosses(int a_nLosses) => m_nLossesPriorToEnteringMatch = a_nLosses;
    public void setMatchWon() => (m_bMatchWon, m_bMatchLost) = (true, false);
    public void setMatchLost() => (m_bMatchWon, m_bMatchLost) = (false, true);

    public int getHead2HeadConfigID() => m_nHead2HeadConfigID;
    public int getPriorWins() => m_nWinsPriorToEnteringMatch;
    public int getPriorLosses() => m_nLossesPriorToEnteringMatch;
    public bool getMatchCompleted() => m_bMatchWon || m_bMatchLost;
    public bool getMatchWon() => m_bMatchWon;
    public bool getMatchLost() => m_bMatchLost;
}
