/*
 * Lets match code talk to its game server without knowing about the lounge that carries the
 * messages. Senders return nothing, so a caller learns of results only through the callback, while
 * handleMessage takes bytes coming the other way. GameCommunicator implements it and also offers
 * flush and sendApplicationPause, which cannot be reached through this interface.
 */
namespace Vantorra.Client.Protocol;

/// <summary>What one online match says to its game server.</summary>
public interface GameCommunicator_i
{
    void setCallback(GameCommunicatorCallback_i? a_cCallback);
    void handleMessage(byte[] a_anMessage);
    void sendJoinGame();
    void sendBreakOutcomeContinue(byte a_nNextTurnOwner, TableUpdate a_cTableUpdate);
    void sendBreakOutcomeGameOver(long[] a_anWinnerIDs);
    void sendCueAimingEvent(double a_nAngle, double a_nPower, long a_nCueID);
    void sendEnglishAimingEvent(double a_nEnglishX, double a_nEnglishY);
    void sendBallDraggedAimingEvent(BallUpdate a_cBallUpdate);
    void sendShotTaken(
        double a_nCueBallX, double a_nCueBallY, double a_nAngle, double a_nVisualPower, double a_nVisualEnglishX,
        double a_nVisualEnglishY, double a_vActualPower, double a_vActualEnglishX, double a_vActualEnglishY,
        long a_nCueID);
    void sendShotOutcomeContinue(byte a_nNextTurnOwner, TableUpdate a_cTableUpdate);
    void sendShotOutcomeGameOver(long[] a_anWinnerIDs);
    void sendExitGame();
    void sendPlayAgain(bool a_bResult);
    /// <summary>
    /// Pass null for a kind of event that did not occur; three nulls send nothing.
    /// </summary>
    void sendPackedAimEvents(AimEvent? a_cCueMovementEvent, AimEvent? a_cEnglishEvent, AimEvent? a_cDragEvent);
    void sendCannedChat(int a_nCannedChatID);
    void sendPlayerSkin(
        long a_nClothID, long a_nFrameID, long a_nPrintID, long a_nCornerID, long a_nPocketID, long a_nFloorID);
}
