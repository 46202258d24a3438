/*
 * Holds a copy of the values that TournamentManager had when getTournamentFillerData was called;
 * later changes reach only the listener given in that call.
 */
namespace Vantorra.Client.Competition;

/// <summary>How the wait for a full tournament stood at one moment.</summary>
public sealed class TournamentFillerData(
    bool denied, byte deniedReason, bool failed, byte failedReason, bool removed, byte filledSeats, byte totalSeats)
{
    readonly bool m_bJoinTournamentDenied = denied;
    /// <summary>
    /// Counts only while its flag is set, since the manager clears the flag but not the reason; the
    /// same goes for the reason of a failed start.
    /// </summary>
    readonly byte m_nJoinTournamentDeniedReason = deniedReason;
    readonly bool m_bFailedToStartTournament = failed;
    readonly byte m_nFailedToStartTournamentReason = failedReason;
    readonly bool m_bRemovalFromTournament = removed;
    /// <summary>
    /// 1 before the first progress message, and 0 after a start, a removal or a drop-out.
    /// </summary>
    readonly byte m_nFilledSeats = filledSeats;
    readonly byte m_nTotalSeats = totalSeats;

    public bool isTournamentDenied() => m_bJoinTournamentDenied;
    public byte getTournamentDeniedReason() => m_nJoinTournamentDeniedReason;
    public bool hasFailedToStartTournament() => m_bFailedToStartTournament;
    public byte getFailedToStartTournamentReason() => m_nFailedToStartTournamentReason;
    public bool isRemovedFromTournament() => m_bRemovalFromTournament;
    public byte getFilledSeats() => m_nFilledSeats;
    public byte getTotalSeats() => m_nTotalSeats;
}
