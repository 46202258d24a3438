/*
 * Turns matchmaking, tournament and challenge messages into static events that other code can
 * subscribe to. A call to a lower-case instance method, such as tournamentStarted, goes at once to
 * the event of the same name with a capital, its arguments in the same order. The methods keep no
 * state and return nothing, so the handlers decide what a message leads to. Handlers run one after
 * another on the caller's thread; an exception from one stops those after it and reaches the
 * caller. A message whose event has no subscriber is dropped and isn't replayed to a later one.
 */
namespace Vantorra.Client.Protocol;

// Matchmaking, tournaments and challenges.
public sealed partial class MessagePropegator2
{
    public delegate void LaunchQuickPlayDelegate(
        long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey, long a_nOpponentID,
        string a_cOpponentExternalID, short a_nPlatformID, string a_cOpponentDisplayName, int a_nOpponentLevel,
        int a_nOpponentProgression);
    public delegate void JoinTournamentDeniedDelegate(byte a_nReason);
    public delegate void FailedToStartTournamentDelegate(byte a_nReason);
    public delegate void UpdateTournamentFillProgressDelegate(byte a_nFilledSeats, byte a_nTotalSeats);
    public delegate void RemovalFromTournamentResultDelegate(bool a_bSuccessed);
    /// <summary>
    /// Six arrays describe the players, and nothing here ties their lengths together. A handler
    /// that reads them at one shared index relies on the sender to have filled them equally long
    /// and in the same order.
    /// </summary>
    public delegate void TournamentStartedDelegate(
        string a_cTournamentID, int a_nTournamentConfigID, long[] a_anUserProfileIDs, string[] a_acExternalUserIDs,
        short[] a_anPlatformIDs, string[] a_acDisplayNames, int[] a_anLevels, int[] a_anProgressions);
    /// <summary>
    /// The data grows with the state of the game: an empty one has just its IDs, a reserved one
    /// adds the players, a playing one adds scores and a resolved one adds the winner.
    /// </summary>
    public delegate void TournamentGameStateEmptyDelegate(string a_cTournamentID, int a_nTournamentGameID);
    public delegate void TournamentGameStateReservedDelegate(
        string a_cTournamentID, int a_nTournamentGameID, long[] a_anUserProfileIDs);
    public delegate void TournamentGameStatePlayingDelegate(
        string a_cTournamentID, int a_nTournamentGameID, long[] a_anUserProfileIDs, int[] a_anScores);
    public delegate void TournamentGameStateResolvedDelegate(
        string a_cTournamentID, int a_nTournamentGameID, long a_nWinnerID, long[] a_anUserProfileIDs,
        int[] a_anScores);
    public delegate void TournamentOverDelegate(string a_cTournamentID, long a_nWinnerID, int a_nAmount);
    public delegate void LaunchTournamentMatchDelegate(
        long a_nGameServerID, long a_nGameID, string a_cMatchingKey, string a_cTournamentID,
        int a_nTournamentConfigID);
    public delegate void ChallengeDeclinedDelegate(long a_nUserProfileID, byte a_nReason);
    public delegate void IncomingChallengeDelegate(
        long a_nUserProfileID, string a_cDisplayName, string a_cExternalID, short a_nPlatformID, int a_nLevel,
        int a_nHead2HeadConfigID, int a_nTableID);
    public delegate void ChallengeAbortedDelegate(long a_nUserProfileID);
    public delegate void ConfirmChallengeDelegate(long a_nUserProfileID);
    public delegate void LaunchHead2HeadGameDelegate(
        long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey);
    public delegate void Head2HeadGameFailedDelegate();
    public delegate void CancelQuickPlayDelegate(bool a_bSuccess);
    public delegate void LegendaryTournamentTicketDelegate(
        bool a_bHasTicket, int a_nConfigID, int a_nCounter, int a_nWins, int a_nLosses);
    public delegate void HasClaimedFreeBronzeTournamentTicketDelegate(bool a_bHasAlreadyClaimedTicket);

    /// <summary>
    /// The events are static while the methods that raise them belong to an instance, so a handler
    /// hears calls made on any instance. The event also keeps the handler's target object alive
    /// until it is removed with -=, so a short-lived screen has to unsubscribe or it will still be
    /// called after it closes.
    /// </summary>
    public static event LaunchQuickPlayDelegate? LaunchQuickPlay;
    public static event JoinTournamentDeniedDelegate? JoinTournamentDenied;
    public static event FailedToStartTournamentDelegate? FailedToStartTournament;
    public static event UpdateTournamentFillProgressDelegate? UpdateTournamentFillProgress;
    public static event RemovalFromTournamentResultDelegate? RemovalFromTournamentResult;
    public static event TournamentStartedDelegate? TournamentStarted;
    public static event TournamentGameStateEmptyDelegate? TournamentGameStateEmpty;
    public static event TournamentGameStateReservedDelegate? TournamentGameStateReserved;
    public static event TournamentGameStatePlayingDelegate? TournamentGameStatePlaying;
    public static event TournamentGameStateResolvedDelegate? TournamentGameStateResolved;
    public static event TournamentOverDelegate? TournamentOver;
    public static event LaunchTournamentMatchDelegate? LaunchTournamentMatch;
    public static event ChallengeDeclinedDelegate? ChallengeDeclined;
    public static event IncomingChallengeDelegate? IncomingChallenge;
    public static event ChallengeAbortedDelegate? ChallengeAborted;
    public static event ConfirmChallengeDelegate? ConfirmChallenge;
    public static event LaunchHead2HeadGameDelegate? LaunchHead2HeadGame;
    public static event Head2HeadGameFailedDelegate? Head2HeadGameFailed;
    public static event CancelQuickPlayDelegate? CancelQuickPlayResult;
    public static event LegendaryTournamentTicketDelegate? LegendaryTournamentTicket;
    public static event HasClaimedFreeBronzeTournamentTicketDelegate? HasClaimedFreeBronzeTournamentTicket;

    public void launchQuickPlay(
        long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey, long a_nOpponentID,
        string a_cOpponentExternalID, short a_nPlatformID, string a_cOpponentDisplayName, int a_nOpponentLevel,
        int a_nOpponentProgression)
    {
        // Logging comes before the event, so the log shows that the message arrived even if no
        // handler is attached or one of them throws.
        Log.Info("launchQuickPlay");
        // The null-conditional call reads the delegate once, so a handler removed on another
        // thread between the test and the call can't cause a null reference, though it may still
        // get this last call. Level and progression are both int, so swapping them would compile.
        LaunchQuickPlay?.Invoke(
            a_nGameServerID, a_nHead2HeadConfigID, a_cMatchingKey, a_nOpponentID, a_cOpponentExternalID, a_nPlatformID,
            a_cOpponentDisplayName, a_nOpponentLevel, a_nOpponentProgression);
    }

    /// <summary>
    /// The reason goes on as a raw byte, without a check against known codes, so handlers need a
    /// branch for values they don't recognise.
    /// </summary>
    public void joinTournamentDenied(byte a_nReason)
    {
        Log.Info($"joinTournamentDeined reason: {a_nReason}");
        JoinTournamentDenied?.Invoke(a_nReason);
    }

    public void failedToStartTournament(byte a_nReason)
    {
        Log.Info("failedToStartTournament");
        FailedToStartTournament?.Invoke(a_nReason);
    }

    public void updateTournamentFillProgress(byte a_nFilledSeats, byte a_nTotalSeats)
    {
        // With 3 of 8 seats filled this logs 3/8. The two numbers aren't compared, so a handler
        // that divides them has to cope with a total of zero.
        Log.Info($"updateTournamentFillProgess: {a_nFilledSeats}/{a_nTotalSeats}");
        UpdateTournamentFillProgress?.Invoke(a_nFilledSeats, a_nTotalSeats);
    }

    public void removalFromTournamentResult(bool a_bSuccessed)
    {
        Log.Info($"removalFromTournamentResult: {a_bSuccessed}");
        RemovalFromTournamentResult?.Invoke(a_bSuccessed);
    }

    public void tournamentStarted(
        string a_cTournamentID, int a_nTournamentConfigID, long[] a_anUserProfileIDs, string[] a_acExternalUserIDs,
        short[] a_anPlatformIDs, string[] a_acDisplayNames, int[] a_anLevels, int[] a_anProgressions)
    {
        Log.Info("tournamentStarted");
        // Subscribers all get the same array objects, not copies, so one that sorts or edits them
        // changes what later subscribers see. Copy an array before altering it.
        TournamentStarted?.Invoke(
            a_cTournamentID, a_nTournamentConfigID, a_anUserProfileIDs, a_acExternalUserIDs, a_anPlatformIDs,
            a_acDisplayNames, a_anLevels, a_anProgressions);
    }

    public void tournamentGameStateEmpty(string a_cTournamentID, int a_nTournamentGameID)
    {
        Log.Info("tournamentGameStateEmpty");
        TournamentGameStateEmpty?.Invoke(a_cTournamentID, a_nTournamentGameID);
    }

    public void tournamentGameStateReserved(string a_cTournamentID, int a_nTournamentGameID, long[] a_anUserProfileIDs)
    {
        Log.Info("tournamentGameStateReserved");
        TournamentGameStateReserved?.Invoke(a_cTournamentID, a_nTournamentGameID, a_anUserProfileIDs);
    }

    public void tournamentGameStatePlaying(
        string a_cTournamentID, int a_nTournamentGameID, long[] a_anUserProfileIDs, int[] a_anScores)
    {
        Log.Info("tournamentGameStatePlaying");
        TournamentGameStatePlaying?.Invoke(a_cTournamentID, a_nTournamentGameID, a_anUserProfileIDs, a_anScores);
    }

    public void tournamentGameStateResolved(
        string a_cTournamentID, int a_nTournamentGameID, long a_nWinnerID, long[] a_anUserProfileIDs, int[] a_anScores)
    {
        Log.Info("tournamentGameStateResolved");
        // The winner is sent apart from the player list and isn't looked up in it, so a handler
        // that searches the list for the winner must allow for no match.
        TournamentGameStateResolved?.Invoke(
            a_cTournamentID, a_nTournamentGameID, a_nWinnerID, a_anUserProfileIDs, a_anScores);
    }

    public void tournamentOver(string a_cTournamentID, long a_nWinnerID, int a_nAmount)
    {
        Log.Info("tournamentOver");
        TournamentOver?.Invoke(a_cTournamentID, a_nWinnerID, a_nAmount);
    }

    public void launchTournamentMatch(
        long a_nGameServerID, long a_nGameID, string a_cMatchingKey, string a_cTournamentID, int a_nTournamentConfigID)
    {
        Log.Info("launchTournamentMatch");
        // Server ID and game ID are both long, and matching key and tournament ID are both string.
        // The compiler can't catch a swap within either pair, so keep to the delegate's order.
        LaunchTournamentMatch?.Invoke(
            a_nGameServerID, a_nGameID, a_cMatchingKey, a_cTournamentID, a_nTournamentConfigID);
    }

    public void challengeDeclined(long a_nUserProfileID, byte a_nReason)
    {
        Log.Info("challengeDeclined");
        ChallengeDeclined?.Invoke(a_nUserProfileID, a_nReason);
    }

    public void incomingChallenge(
        long a_nUserProfileID, string a_cDisplayName, string a_cExternalID, short a_nPlatformID, int a_nLevel,
        int a_nHead2HeadConfigID, int a_nTableID)
    {
        Log.Info("incomingChallenge");
        // The display name comes before the external ID here, while launchQuickPlay sends the
        // external ID first. Both are strings, so a handler copied from one to the other would
        // compile with the two mixed up.
        IncomingChallenge?.Invoke(
            a_nUserProfileID, a_cDisplayName, a_cExternalID, a_nPlatformID, a_nLevel, a_nHead2HeadConfigID,
            a_nTableID);
    }

    public void challengeAborted(long a_nUserProfileID)
    {
        Log.Info("challengeAborted");
        ChallengeAborted?.Invoke(a_nUserProfileID);
    }

    public void confirmChallenge(long a_nUserProfileID)
    {
        Log.Info("confirmChallenge");
        ConfirmChallenge?.Invoke(a_nUserProfileID);
    }

    public void launchHead2HeadGame(long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey)
    {
        Log.Info("launchHead2HeadGame");
        LaunchHead2HeadGame?.Invoke(a_nGameServerID, a_nHead2HeadConfigID, a_cMatchingKey);
    }

    public void head2HeadGameFailed()
    {
        Log.Info("head2HeadGameFailed");
        Head2HeadGameFailed?.Invoke();
    }

    /// <summary>
    /// Handlers run for a failed cancel as well as for a successful one, so they must test the flag
    /// before they treat the search as ended.
    /// </summary>
    public void cancelQuickPlayResult(bool a_bSuccess)
    {
        Log.Info("cancelQuickPlayResult");
        CancelQuickPlayResult?.Invoke(a_bSuccess);
    }

    /// <summary>
    /// Forwards without a log line, so the log alone can't show whether this message arrived.
    /// </summary>
    public void legendaryTournamentTicket(
        bool a_bHasTicket, int a_nConfigID, int a_nCounter, int a_nWins, int a_nLosses) =>
        LegendaryTournamentTicket?.Invoke(a_bHasTicket, a_nConfigID, a_nCounter, a_nWins, a_nLosses);

    public void hasClaimedFreeBronzeTournamentTicket(bool a_bHasAlreadyClaimedTicket) =>
        HasClaimedFreeBronzeTournamentTicket?.Invoke(a_bHasAlreadyClaimedTicket);
}
