namespace Vantorra.Client.Competition;

/// <summary>
/// The ticket that was taken into the current match, so that a screen can show what the match changed.
/// </summary>
public sealed class LegendaryTournamentTicketAdvancementTracker
{
    const int Unset = -1;

    static readonly LegendaryTournamentTicketAdvancementTracker Instance = new();

    int m_nHead2HeadConfigID = Unset;
    int m_nWinsPriorToEnteringMatch = Unset;
    int m_nLossesPriorToEnteringMatch = Unset;
    bool m_bMatchCompleted;
    bool m_bMatchWon;
    bool m_bMatchLost;

    public static LegendaryTournamentTicketAdvancementTracker getLegendaryTournamentTicketAdvancementTracker() =>
        Instance;

    public void reset() => Begin(Unset, Unset, Unset);

    /// <summary>Notes a ticket as it stands before its match, and forgets the last result.</summary>
    public void Begin(int head2HeadId, int wins, int losses)
    {
        (m_nHead2HeadConfigID, m_nWinsPriorToEnteringMatch, m_nLossesPriorToEnteringMatch) = (head2HeadId, wins, losses);
        m_bMatchCompleted = m_bMatchWon = m_bMatchLost = false;
    }

    public int getHead2HeadConfigID() => m_nHead2HeadConfigID;
    public void setHead2HeadConfigID(int a_nID) => m_nHead2HeadConfigID = a_nID;
    public int getPriorWins() => m_nWinsPriorToEnteringMatch;
    public void setPriorWins(int a_nWins) => m_nWinsPriorToEnteringMatch = a_nWins;
    public int getPriorLosses() => m_nLossesPriorToEnteringMatch;
    public void setPriorLosses(int a_nLosses) => m_nLossesPriorToEnteringMatch = a_nLosses;
    public void setMatchWon() => (m_bMatchCompleted, m_bMatchWon, m_bMatchLost) = (true, true, false);
    public void setMatchLost() => (m_bMatchCompleted, m_bMatchWon, m_bMatchLost) = (true, false, true);
    public bool getMatchCompleted() => m_bMatchCompleted;
    public bool getMatchWon() => m_bMatchWon;
    public bool getMatchLost() => m_bMatchLost;
}
