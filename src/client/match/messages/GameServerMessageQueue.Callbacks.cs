/*
 * Turns the game server's callbacks into records at the tail of m_cList, from which getNextMessage
 * hands them out in order of arrival. Records usually go in through Append, which also logs the
 * callback's name; applicationPause, resyncTableUpdate and liveEventTournamentUpdate add to the
 * list directly and leave no such line. PlayAgainStatus and legendaryTournamentGameResult bypass
 * the queue and take effect at once, ahead of records still waiting. The cue, English, ball-drag
 * and skin callbacks do nothing.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Match;

public sealed partial class GameServerMessageQueue
{
    public void rackTable(long a_nUserID, int a_nGameTimer, int a_nBreakTimeout, TableUpdate a_cTableUpdate) =>
        Append(new MSGRackTable(a_nUserID, a_nGameTimer, a_nBreakTimeout, a_cTableUpdate));

    public void participantUpdate(Participant a_cParticipant) => Append(new MSGUpdatePlayerStatus(a_cParticipant));

    public void joinGameRejected(byte a_nReason) => Append(new MSGJoinGameRejected(a_nReason));

    /// <summary>
    /// The record keeps this very array, not a copy, so a change made to it after the call would
    /// show up when the record is read.
    /// </summary>
    public void gameJoined(Participant[] a_acParticipants) => Append(new MSGGameJoined(a_acParticipants));

    public void breakTimeout(long a_nBreakingUserID) => Append(new MSGBreakTimeout(a_nBreakingUserID));

    public void takeShot(int a_nShotTimeout, long a_nUserID) => Append(new MSGTakeShot(a_nShotTimeout, a_nUserID));

    public void takeShotTimeout(long a_nUserID) => Append(new MSGTakeShotTimeout(a_nUserID));

    public void shotTaken(
        double a_vCueBallX, double a_vCueBallY, double a_vAngle, double a_vVisualPower, double a_vVisualEnglishX,
        double a_vVisualEnglishY, double a_vActualPower, double a_vActualEnglishX, double a_vActualEnglishY,
        long a_nCueID) =>
        Append(new MSGShotTaken(
            a_vCueBallX, a_vCueBallY, a_vAngle, a_vVisualPower, a_vVisualEnglishX, a_vVisualEnglishY, a_vActualPower,
            a_vActualEnglishX, a_vActualEnglishY, a_nCueID));

    /// <summary>
    /// The names cross over here: this announcement becomes MSGServerSimulationOutcome, while
    /// serverSimulationOutcome, which carries the result, becomes MSGServerIsSimulatingOutcome. Go
    /// by the payload when matching records to callbacks.
    /// </summary>
    public void serverSimulatingOutcome() => Append(new MSGServerSimulationOutcome());

    public void gameOver(long[] a_anWinnerIDs) => Append(new MSGGameOver(a_anWinnerIDs));

    public void wannaPlayAgain(int a_nTimeout) => Append(new MSGWannaPlayAgain(a_nTimeout));

    public void closingGameslot() => Append(new MSGClosingGameSlot());

    public void serverSimulationOutcome(int a_nOutcomeFromRules, TableUpdate a_cTableUpdate) =>
        Append(new MSGServerIsSimulatingOutcome(a_nOutcomeFromRules, a_cTableUpdate));

    /// <summary>
    /// One packet stays one record, and its null events are passed on as they are, so the reader
    /// has to check each of the three.
    /// </summary>
    public void packedAimEvents(AimEvent? a_cEvent1, AimEvent? a_cEvent2, AimEvent? a_cEvent3) =>
        Append(new MSGPackedAimEvent(a_cEvent1, a_cEvent2, a_cEvent3));

    /// <summary>
    /// The record takes the remaining time first and the user second, the reverse of this callback.
    /// </summary>
    public void updateGameTimer(long a_nUserID, int a_nRemainingTime) =>
        Append(new MSGUpdateGameTimer(a_nRemainingTime, a_nUserID));

    public void tournamentMatchOver(long a_nWinnerID) => Append(new MSGTournamentMatchOver(a_nWinnerID));

    public void tournamentGameOver(
        long a_nWinnerID, byte a_nGame, byte a_nBest, long[] a_anUserProfileIDs, int[] a_anScores) =>
        Append(new MSGTournamentGameOver(a_nWinnerID, a_nGame, a_nBest, a_anUserProfileIDs, a_anScores));

    public void opponentForfit(long a_nUserProfileID, string a_cName, short a_nPlatformID, string a_cExternalID) =>
        Append(new MSGOpponentForfeit(a_nUserProfileID, a_cName, a_nPlatformID, a_cExternalID));

    public void cannedChat(int a_nCannedChatID, long a_nSenderID) =>
        Append(new MSGCannedChat(a_nCannedChatID, a_nSenderID));

    public void xpAdded(long[] a_anUserId, int[] a_anXPGained) => Append(new MSGXPUpdate(a_anUserId, a_anXPGained));

    /// <summary>
    /// wipeServerMessagesUponApplicationPause removes this record too if it is still queued, so a
    /// reader may never see a given pause or resume.
    /// </summary>
    public void applicationPause(long a_nUserProfileID, int a_nState) =>
        m_cList.Add(new MSGApplicationPause(a_nUserProfileID, a_nState));

    public void resyncTableUpdate(TableUpdate a_cTableUpdate) => m_cList.Add(new MSGResynchTableUpdate(a_cTableUpdate));

    public void liveEventTournamentUpdate(
        string a_cLeaderboardName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak) =>
        m_cList.Add(new MSGLiveEventTournamentUpdate(
            a_cLeaderboardName, a_bCanReplay, a_nReplayCost, a_nReplayFromStreak));

    public void getReady(int a_nTimeout)
    {
        // Tested on arrival, not when the record is taken, because the game-over screen may be
        // gone by then. The flag is only ever raised here; clearMatchInfo leaves it alone, so it
        // holds until setIsRematch(false).
        if (m_bShowingGameOverScreen)
        {
            m_bIsRematch = true;
        }

        Append(new MSGGetReady(a_nTimeout));
    }

    public void PlayAgainStatus(long a_nUserID, bool a_bStatus)
    {
        // The listener is looked up on each call, since there may be none; the status is then
        // logged as an error and dropped, not kept for later.
        if (GameEnvironment.getLoungeController().getUpdatePlayAgainStatus() is { } listener)
        {
            listener.updatePlayAgainStatus(a_nUserID, a_bStatus);
        }
        else
        {
            Log.Error("GameEnvironment.getLoungeController().getUpdatePlayAgainStatus() returned null!");
        }
    }

    /// <summary>Leaves the result for the world hub, which shows it after the match.</summary>
    public void legendaryTournamentGameResult(
        int a_nTicketCounter, int a_nTicketWins, int a_nTicketLoses, int a_nGameResult) =>
        MainControllerScript.m_cLegendaryTournamentPayload = new LegendaryTournamentPayload(
            GameEnvironment.getCurrentHead2HeadConfigID(), a_nTicketCounter, a_nTicketWins, a_nTicketLoses,
            a_nGameResult);

    /// <summary>
    /// The queue holds no rules, so callers must cope with null.
    /// </summary>
    public Rules_i? getRules() => null;

    // Aiming is replayed from the packed events alone, and the table shows no opponent's skin.
    public void updateCueAction(double a_vAngle, double a_vPower, long a_nCueID) { }
    public void updateEnglishAction(double vEnglishX, double vEnglishY) { }
    public void updateBallDraggedAction(double a_vX, double a_vY) { }
    public void playerSkin(
        long nUserID, long nClothID, long nFrameID, long nPrintID, long nCornerID, long nPocketID, long a_nFloorID)
    { }

    /// <summary>
    /// The compiler fills in callback with the calling method's name, so leave it out: a call from
    /// gameOver logs "GameServerMessageQueue.gameOver". A helper put between a callback and this
    /// method would log its own name instead.
    /// </summary>
    void Append(GameServerMessageInterface_i record, [CallerMemberName] string callback = "")
    {
        HalvornUtils.logDebug("GameServerMessageQueue." + callback);
        m_cList.Add(record);
    }
}
