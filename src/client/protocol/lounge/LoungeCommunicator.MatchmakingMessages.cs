/*
 * Turns incoming matchmaking, challenge and tournament messages into calls on Callback.
 * DecodeMatchmaking picks a case by message id: simple payloads are read right in the callback's
 * argument list, while longer or branching ones go to a Decode method. All reads draw on the
 * shared Reader, which moves forward as it goes, so the order of reads is the message layout. C#
 * evaluates arguments in the order they are written, named ones included, so reordering them would
 * still compile but misread the message.
 */
namespace Vantorra.Client.Protocol;

// Matchmaking, challenge and tournament messages.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// Returns true once the id is recognised, even when Callback is null, and false without
    /// touching Reader for other ids. With a null Callback, ?. skips the argument list as well, so
    /// cases that read inside it leave their payload unread.
    /// </summary>
    bool DecodeMatchmaking(short id)
    {
        switch (id)
        {
            case nS_LAUNCH_QUICK_PLAY_GAME:
                // Passing the method as a delegate puts its reads, not just the callback, under
                // GuardCallback. The other cases here run directly.
                GuardCallback("launchQuickPlay", DecodeQuickPlayLaunch);
                return true;
            case nS_JOIN_TOURNAMENT_DENIED:
                Callback?.joinTournamentDenied(Reader.getNextByte());
                return true;
            case nS_FAILED_TO_START_TOURNAMENT:
                Callback?.failedToStartTournament(Reader.getNextByte());
                return true;
            case nS_UPDATE_TOURNAMENT_FILL_PROGRESS:
                // Filled seats precede total seats, each as one byte, so neither exceeds 255.
                // Bytes 3 and 8 are reported as 3 of 8.
                Callback?.updateTournamentFillProgress(
                    a_nFilledSeats: Reader.getNextByte(),
                    a_nTotalSeats: Reader.getNextByte());
                return true;
            case nS_REMOVAL_FROM_TOURNAMENT_RESULT:
                Callback?.removalFromTournamentResult(Reader.getNextBoolean());
                return true;
            case nS_TOURNAMENT_STARTED:
                DecodeTournamentStarted();
                return true;
            case nS_UPDATE_TOURNAMENT_GAME:
                DecodeTournamentGame();
                return true;
            case nS_TOURNAMENT_OVER:
                Callback?.tournamentOver(
                    a_cTournamentID: Reader.getNextString(),
                    a_nWinnerID: Reader.getNextLong(),
                    a_nAmount: Reader.getNextInt());
                return true;
            case nS_LAUNCH_TOURNAMENT_MATCH:
                // The two leading longs, and the two strings after them, have matching types, so
                // exchanging either pair of reads would go unnoticed by the compiler.
                Callback?.launchTournamentMatch(
                    a_nGameServerID: Reader.getNextLong(),
                    a_nGameID: Reader.getNextLong(),
                    a_cMatchingKey: Reader.getNextString(),
                    a_cTournamentID: Reader.getNextString(),
                    a_nTournamentConfigID: Reader.getNextInt());
                return true;
            case nS_CHALLENGE_DECLINED:
                Callback?.challengeDeclined(a_nUserProfileID: Reader.getNextLong(), a_nReason: Reader.getNextByte());
                return true;
            case nS_INCOMING_CHALLENGE:
                Callback?.incomingChallenge(
                    a_nUserProfileID: Reader.getNextLong(),
                    a_cDisplayName: Reader.getNextString(),
                    a_cExternalID: Reader.getNextString(),
                    a_nPlatformID: Reader.getNextShort(),
                    a_nLevel: Reader.getNextInt(),
                    a_nHead2HeadConfigID: Reader.getNextInt(),
                    a_nTableID: Reader.getNextInt());
                return true;
            case nS_CHALLENGE_ABORTED:
                Callback?.challengeAborted(Reader.getNextLong());
                return true;
            case nS_CONFIRM_CHALLENGE:
                Callback?.confirmChallenge(Reader.getNextLong());
                return true;
            case nS_LAUNCH_HEAD2HEAD_GAME:
                Callback?.launchHead2HeadGame(
                    a_nGameServerID: Reader.getNextLong(),
                    a_nHead2HeadConfigID: Reader.getNextInt(),
                    a_cMatchingKey: Reader.getNextString());
                return true;
            case nS_HEAD2HEAD_GAME_FAILED:
                Callback?.head2HeadGameFailed();
                return true;
            case nS_CANCEL_QUICK_PLAY_RESULT:
                Callback?.cancelQuickPlayResult(Reader.getNextBoolean());
                return true;
            case nS_LEGENDARY_TOURNAMENT_TICKET:
                DecodeLegendaryTicket();
                return true;
            case nS_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET:
                Callback?.hasClaimedFreeBronzeTournamentTicket(Reader.getNextBoolean());
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The match details come first and the opponent's details after them. The reads sit inside the
    /// conditional call, so they happen only when Callback is set.
    /// </summary>
    void DecodeQuickPlayLaunch() =>
        Callback?.launchQuickPlay(
            a_nGameServerID: Reader.getNextLong(),
            a_nHead2HeadConfigID: Reader.getNextInt(),
            a_cMatchingKey: Reader.getNextString(),
            a_nOpponentID: Reader.getNextLong(),
            a_cOpponentExternalID: Reader.getNextString(),
            a_nPlatformID: Reader.getNextShort(),
            a_cOpponentDisplayName: Reader.getNextString(),
            a_nOpponentLevel: Reader.getNextInt(),
            a_nOpponentProgression: Reader.getNextInt());

    /// <summary>
    /// Reads two single values, then one group of players held as six parallel arrays: index i in
    /// each array describes the same player.
    /// </summary>
    void DecodeTournamentStarted()
    {
        string tournamentID = Reader.getNextString();
        int tournamentConfigID = Reader.getNextInt();
        // The count is one byte, so a message describes at most 255 players.
        var group = new RepeatedGroup(Reader.getNextByte());
        // Column only registers a reader and hands back the array, so the registration order must
        // match the field order within an entry.
        long[] userProfileIDs = group.Column(Reader.getNextLong);
        string[] externalUserIDs = group.Column(Reader.getNextString);
        short[] platformIDs = group.Column(Reader.getNextShort);
        string[] displayNames = group.Column(Reader.getNextString);
        int[] levels = group.Column(Reader.getNextInt);
        int[] progressions = group.Column(Reader.getNextInt);
        // The arrays must not be used before this call, which does the actual reading for the
        // registered columns.
        group.Read();
        Callback?.tournamentStarted(
            tournamentID, tournamentConfigID, userProfileIDs, externalUserIDs, platformIDs, displayNames, levels,
            progressions);
    }

    /// <summary>
    /// The tournament ID, game ID and state byte are common to all states; what follows depends on
    /// the state, so each case reads its own remainder.
    /// </summary>
    void DecodeTournamentGame()
    {
        string tournamentID = Reader.getNextString();
        int gameID = Reader.getNextInt();
        // A state byte that matches none of the four cases raises no callback and reads nothing
        // further.
        switch (Reader.getNextByte())
        {
            case nTOURNAMENT_GAME_STATE_EMPTY:
                Callback?.tournamentGameStateEmpty(tournamentID, gameID);
                break;
            case nTOURNAMENT_GAME_STATE_RESERVED:
                // A count byte comes first, then that many player IDs: a count of 2 is followed by
                // two longs.
                Callback?.tournamentGameStateReserved(
                    tournamentID, gameID, RepeatedGroup.Of(Reader.getNextByte(), Reader.getNextLong));
                break;
            case nTOURNAMENT_GAME_STATE_PLAYING:
                // A switch block is a single scope, so the resolved case below assigns these same
                // two variables. Moving this declaration into a nested block would break that
                // case.
                var (players, scores) = RepeatedGroup.IdsAndAmounts(Reader, Reader.getNextByte());
                Callback?.tournamentGameStatePlaying(tournamentID, gameID, players, scores);
                break;
            case nTOURNAMENT_GAME_STATE_RESOLVED:
                // The winner's ID stands before the player count, so it has to be taken off Reader
                // before the group is read.
                long winnerID = Reader.getNextLong();
                (players, scores) = RepeatedGroup.IdsAndAmounts(Reader, Reader.getNextByte());
                Callback?.tournamentGameStateResolved(tournamentID, gameID, winnerID, players, scores);
                break;
        }
    }

    /// <summary>
    /// Reads the five fields into locals first, so the payload is consumed whichever branch runs
    /// and whether or not Callback is set.
    /// </summary>
    void DecodeLegendaryTicket()
    {
        bool hasTicket = Reader.getNextBoolean();
        int configID = Reader.getNextInt();
        int counter = Reader.getNextInt();
        int wins = Reader.getNextInt();
        int losses = Reader.getNextInt();
        // In debug mode only the config ID is used, to choose an inventory call; Callback is not
        // told and the other four values are dropped.
        if (GameEnvironment.getInventory().m_bDebug)
        {
            AnnounceDebugTickets(configID);
        }
        else
        {
            Callback?.legendaryTournamentTicket(hasTicket, configID, counter, wins, losses);
        }
    }

    /// <summary>
    /// Tickets granted from the developer menu exist only here, so the server's count is not passed on.
    /// </summary>
    static void AnnounceDebugTickets(int configID)
    {
        const int Bronze = 1, Silver = 2, Gold = 3;
        var inventory = GameEnvironment.getInventory();
        // The amount passed is 0 in each case, and a config ID outside 1 to 3 makes no call. For
        // example, 2 leads to debugAddSilverTicket(0).
        switch (configID)
        {
            case Bronze:
                inventory.debugAddBronzeTicket(0);
                break;
            case Silver:
                inventory.debugAddSilverTicket(0);
                break;
            case Gold:
                inventory.debugAddGoldTicket(0);
                break;
        }
    }
}
