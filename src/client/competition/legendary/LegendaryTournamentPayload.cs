/*
 * Carries the five numbers of a match verdict unchanged, readable both as readonly fields and
 * through getters. The four result tests compare the one result code with protocol constants, so
 * they hold no state of their own and can be called in any order.
 */
namespace Vantorra.Client.Competition;

/// <summary>The game server's verdict on a legendary match, and the state of the ticket after it.</summary>
public sealed class LegendaryTournamentPayload(
    int a_nHead2HeadConfigID, int a_nTicketCounter, int a_nTicketWins, int a_nTicketLosses, int a_nMatchResult)
{
    public readonly int m_nHead2HeadConfigID = a_nHead2HeadConfigID;
    public readonly int m_nTicketCounter = a_nTicketCounter;
    public readonly int m_nTicketWins = a_nTicketWins;
    public readonly int m_nTicketLosses = a_nTicketLosses;
    public readonly int m_nMatchResult = a_nMatchResult;

    public int getHead2HeadConfigID() => m_nHead2HeadConfigID;
    public int getTicketCounter() => m_nTicketCounter;
    public int getTicketWins() => m_nTicketWins;
    public int getTicketLosses() => m_nTicketLosses;
    public int getMatchResult() => m_nMatchResult;

    /// <summary>
    /// A code that equals none of the four constants makes all four tests false, so a caller that
    /// chains them needs a branch for that.
    /// </summary>
    public bool isMatchResultLostTicketStillValid() => m_nMatchResult == NineBallProtocol_i.nGAME_LOST_TICKET_STILL_VALID;

    public bool isMatchResultWonTicketStillValid() => m_nMatchResult == NineBallProtocol_i.nGAME_WON_TICKET_STILL_VALID;

    public bool isMatchResultLostTicketExpired() => m_nMatchResult == NineBallProtocol_i.nGAME_LOST_TICKET_EPIRED;

    public bool isMatchResultWonTicketExpired() => m_nMatchResult == NineBallProtocol_i.nGAME_WON_TICKET_EXPIRED;
}
