/*
 * Sends the player's matchmaking, tournament and challenge requests to the lounge server. Each
 * method passes a message id followed by its values to Send, in the order the message carries
 * them, and returns nothing. Results come back separately as messages, which DecodeMatchmaking
 * turns into callbacks.
 */
namespace Vantorra.Client.Protocol;

// Matchmaking, tournament and challenge requests.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// A null leaderboard name is replaced with a non-null string, so callers may omit it while the
    /// message keeps its five values.
    /// </summary>
    public void sendRequestQuickPlay(
        int a_nHeadToHeadConfigurationID, string? a_cLeaderboardName, int a_nOverrideEntryFee,
        short a_nOverrideCurrencyID, int a_nReplayingFromStreak) =>
        Send(
            nC_REQUEST_QUICK_PLAY, a_nHeadToHeadConfigurationID, a_cLeaderboardName ?? "", a_nOverrideEntryFee,
            a_nOverrideCurrencyID, a_nReplayingFromStreak);

    /// <summary>
    /// Returning from here does not mean the search has stopped; the outcome is reported through
    /// cancelQuickPlayResult.
    /// </summary>
    public void sendCancelQuickPlay(int a_nHeadToHeadConfigurationID) =>
        Send(nC_CANCEL_QUICK_PLAY, a_nHeadToHeadConfigurationID);

    public void sendJoinTournament(int a_nTournamentConfigID)
    {
        ProtocolLog.Lounge("LoungeCommunicator:sendJoinTournament");
        Send(nC_JOIN_TOURNAMENT, a_nTournamentConfigID);
    }

    public void sendRequestLeaveTournament() => Send(nC_REQUEST_LEAVE_TOURNAMENT);

    public void sendInitiateChallenge(long a_nUserProfileID, int a_nHead2HeadConfigID, int a_nTableID) =>
        Send(nC_INITIATE_CHALLENGE, a_nUserProfileID, a_nHead2HeadConfigID, a_nTableID);

    /// <summary>
    /// Carries no challenge or user ID, unlike declining and accepting, so the message itself does
    /// not say which challenge is meant.
    /// </summary>
    public void sendAbortChallenge() => Send(nC_ABORT_CHALLENGE);

    public void sendDeclineChallenge(long a_nChallengedUserID) => Send(nC_DECLINE_CHALLENGE, a_nChallengedUserID);

    public void sendAcceptChallenge(long a_nChallengedUserID) => Send(nC_ACCEPT_CHALLENGE, a_nChallengedUserID);

    public void sendConfirmChallenge(bool a_bConfirmation) => Send(nC_CONFIRM_CHALLENGE, a_bConfirmation);

    public void sendRequestLegendaryTournamentTicket(int a_nConfigID) => Send(nC_REQUEST_LEGENDARY_TICKET, a_nConfigID);

    /// <summary>
    /// The outcome goes first, ahead of the IDs. Balls pocketed and pot streak are shorts, so a
    /// caller holding ints has to narrow them to the range -32768 to 32767.
    /// </summary>
    public void sendBotGameCompleted(
        bool a_bPlayerWon, int a_nHead2HeadConfigID, long a_nBotUserID, short a_nBallsPocketed, short a_nPotStreak) =>
        Send(nC_BOT_GAME_COMPLETED, a_bPlayerWon, a_nHead2HeadConfigID, a_nBotUserID, a_nBallsPocketed, a_nPotStreak);

    public void sendBotGameStarted(int a_nHead2HeadConfigID) => Send(nC_BOT_GAME_STARTED, a_nHead2HeadConfigID);

    public void sendRequestHasClaimedFreeBronzeTournamentTicket() =>
        Send(nC_REQUEST_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET);

    public void sendRequestSetClaimedFreeBronzeTournamentTicket(bool a_bHasClaimedTicket) =>
        Send(nC_SET_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET, a_bHasClaimedTicket);
}
