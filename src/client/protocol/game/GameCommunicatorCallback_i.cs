/*
 * Forms the receiving side of a match, as the counterpart of the senders in GameCommunicator,
 * which holds one receiver or null. Server events arrive as void calls, while getRules goes the
 * other way and asks the receiver for something. Several events mirror a sender, so their
 * parameters should be changed together with it.
 */
namespace Vantorra.Client.Protocol;

/// <summary>Receives a game server's decoded messages and owns the objects passed to it. Times are in ms.</summary>
public interface GameCommunicatorCallback_i
{
    void rackTable(long a_nUserID, int a_nGameTimer, int a_nBreakTimeout, TableUpdate a_cTableUpdate);
    void getReady(int a_nTimeout);
    void participantUpdate(Participant a_cParticipant);
    void joinGameRejected(byte a_nReason);
    void gameJoined(Participant[] a_acParticipants);
    void breakTimeout(long a_nBreakingUserID);
    void takeShot(int a_nShotTimeout, long a_nUserID);
    void takeShotTimeout(long a_nUserID);
    /// <summary>
    /// Takes the same ten values in the same order as sendShotTaken. Nine are doubles, so swapping
    /// a visual value with an actual one still compiles.
    /// </summary>
    void shotTaken(
        double a_vCueBallX, double a_vCueBallY, double a_vAngle, double a_vVisualPower, double a_vVisualEnglishX,
        double a_vVisualEnglishY, double a_vActualPower, double a_vActualEnglishX, double a_vActualEnglishY,
        long a_nCueID);
    void serverSimulatingOutcome();
    void gameOver(long[] a_anWinnerIDs);
    void wannaPlayAgain(int a_nTimeout);
    void closingGameslot();
    void PlayAgainStatus(long a_nUserID, bool a_bStatus);
    void updateCueAction(double a_vAngle, double a_vPower, long a_nCueID);
    void updateEnglishAction(double vEnglishX, double vEnglishY);
    /// <summary>
    /// Gives the position only, although sendBallDraggedAimingEvent also sends a ball number.
    /// </summary>
    void updateBallDraggedAction(double a_vX, double a_vY);
    void serverSimulationOutcome(int a_nOutcomeFromRules, TableUpdate a_cTableUpdate);
    /// <summary>
    /// An event may be null, so check each one before use.
    /// </summary>
    void packedAimEvents(AimEvent? a_cEvent1, AimEvent? a_cEvent2, AimEvent? a_cEvent3);
    void updateGameTimer(long a_nUserID, int a_nRemainingTime);
    void tournamentMatchOver(long a_nWinnerID);
    void tournamentGameOver(long a_nWinnerID, byte a_nGame, byte a_nBest, long[] a_anUserProfileIDs, int[] a_anScores);
    void opponentForfit(long a_nUserProfileID, string a_cName, short a_nPlatformID, string a_cExternalID);
    void cannedChat(int a_nCannedChatID, long a_nSenderID);
    void playerSkin(
        long nUserID, long nClothID, long nFrameID, long nPrintID, long nCornerID, long nPocketID, long a_nFloorID);
    /// <summary>
    /// Null is a permitted answer, so the caller must be ready for a receiver without rules.
    /// </summary>
    Rules_i? getRules();
    void xpAdded(long[] a_anUserId, int[] a_anXPGained);
    void legendaryTournamentGameResult(int a_nTicketCounter, int a_nTicketWins, int a_nTicketLoses, int a_nGameResult);
    void applicationPause(long a_nUserProfileID, int a_nState);
    void resyncTableUpdate(TableUpdate a_cTableUpdate);
    void liveEventTournamentUpdate(
        string a_cLeaderboardName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak);
}
