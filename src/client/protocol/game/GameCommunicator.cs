/*
 * Turns each match action into one binary message and gives it to the lounge communicator,
 * addressed by server id and matching key. Senders choose a message id and its fields, which go
 * into one shared builder, and Ship passes the finished bytes on. A message must run from Begin
 * through any extra writes to Ship before another one starts. Without a lounge communicator
 * nothing leaves the client, and the caller is not told.
 */
namespace Vantorra.Client.Protocol;

/// <summary>
/// The table-game client of one online match. Its messages travel inside the lounge's; main thread only.
/// </summary>
public sealed partial class GameCommunicator(
    LoungeCommunicator_i? a_cLoungeCommunicator, long a_nServerID, long a_nGameID, string a_cMatchingKey,
    GameCommunicatorCallback_i? a_cCallback) : NineBallProtocol_i, GameCommunicator_i
{
    readonly LoungeCommunicator_i? m_cLoungeCommunicator = a_cLoungeCommunicator;
    readonly long m_nServerID = a_nServerID;
    readonly long m_nGameID = a_nGameID;
    readonly string m_cMatchingKey = a_cMatchingKey;
    readonly BinaryMessageBuilder m_cBuilder = new();
    readonly BinaryMessageRebuilder m_cRebuilder = new();
    GameCommunicatorCallback_i? m_cCallback = a_cCallback;

    /// <summary>
    /// Replaces the receiver given to the constructor; null leaves the match without one.
    /// </summary>
    public void setCallback(GameCommunicatorCallback_i? a_cCallback) => m_cCallback = a_cCallback;

    public void flush() => m_cLoungeCommunicator?.flush();

    public void sendJoinGame() => Send(nC_JOIN_GAME, nPROTOCOL_VERSION);

    /// <summary>
    /// Break and shot outcomes share one layout and differ only in the message id, so a change in
    /// SendContinue or SendGameOver reaches both.
    /// </summary>
    public void sendBreakOutcomeContinue(byte a_nNextTurnOwner, TableUpdate a_cTableUpdate) =>
        SendContinue(nC_BREAK_OUTCOME, a_nNextTurnOwner, a_cTableUpdate);

    public void sendBreakOutcomeGameOver(long[] a_anWinnerIDs) => SendGameOver(nC_BREAK_OUTCOME, a_anWinnerIDs);

    public void sendShotOutcomeContinue(byte a_nNextTurnOwner, TableUpdate a_cTableUpdate) =>
        SendContinue(nC_SHOT_OUTCOME, a_nNextTurnOwner, a_cTableUpdate);

    public void sendShotOutcomeGameOver(long[] a_anWinnerIDs) => SendGameOver(nC_SHOT_OUTCOME, a_anWinnerIDs);

    public void sendCueAimingEvent(double a_nAngle, double a_nPower, long a_nCueID) =>
        Send(nC_AIM_EVENT, nAIM_EVENT_TYPE_CUE_MOVEMENT, a_nAngle, a_nPower, a_nCueID);

    public void sendEnglishAimingEvent(double a_nEnglishX, double a_nEnglishY) =>
        Send(nC_AIM_EVENT, nAIM_EVENT_TYPE_ENGLISH, a_nEnglishX, a_nEnglishY);

    /// <summary>
    /// The ball number goes out as one byte, so it must lie in 0 to 255. The event type before it
    /// tells the aim events apart, as they share one message id.
    /// </summary>
    public void sendBallDraggedAimingEvent(BallUpdate a_cBallUpdate) =>
        Send(
            nC_AIM_EVENT, nAIM_EVENT_TYPE_BALL_DRAGGED, (byte)a_cBallUpdate.getNumber(), a_cBallUpdate.getXPosition(),
            a_cBallUpdate.getYPosition());

    public void sendShotTaken(
        double a_nCueBallX, double a_nCueBallY, double a_nAngle, double a_nVisualPower, double a_nVisualEnglishX,
        double a_nVisualEnglishY, double a_vActualPower, double a_vActualEnglishX, double a_vActualEnglishY,
        long a_nCueID) =>
        Send(
            nC_SHOT_TAKEN, a_nCueBallX, a_nCueBallY, a_nAngle, a_nVisualPower, a_nVisualEnglishX, a_nVisualEnglishY,
            a_vActualPower, a_vActualEnglishX, a_vActualEnglishY, a_nCueID);

    public void sendPlayAgain(bool a_bResult) =>
        Send(nC_PLAY_AGAIN, a_bResult ? nPLAY_AGAIN_RESULT_YES : nPLAY_AGAIN_RESULT_NO);

    public void sendExitGame() => Send(nC_EXIT_GAME);

    public void sendPackedAimEvents(AimEvent? a_cCueMovementEvent, AimEvent? a_cEnglishEvent, AimEvent? a_cDragEvent)
    {
        // OfType drops the nulls and keeps the order: cue, null, drag becomes an array of two, cue
        // then drag. With three nulls it is empty and no message is begun.
        AimEvent[] events = [.. new[] { a_cCueMovementEvent, a_cEnglishEvent, a_cDragEvent }.OfType<AimEvent>()];
        if (events.Length == 0)
        {
            return;
        }

        m_cBuilder.Begin(nC_PACKED_AIM_EVENT);
        m_cBuilder.WriteAimEvents(events);
        Ship();
    }

    public void sendCannedChat(int a_nCannedChatID) => Send(nC_CANNED_CHAT, a_nCannedChatID);

    public void sendPlayerSkin(
        long a_nClothID, long a_nFrameID, long a_nPrintID, long a_nCornerID, long a_nPocketID, long a_nFloorID) =>
        Send(nC_PLAYER_SKIN, a_nClothID, a_nFrameID, a_nPrintID, a_nCornerID, a_nPocketID, a_nFloorID);

    public void sendApplicationPause(int a_nState) => Send(nC_APPLICATION_PAUSE, a_nState);

    void SendContinue(short id, byte nextTurnOwner, TableUpdate table)
    {
        m_cBuilder.Begin(id, nOUTCOME_TYPE_CONTINUE, nextTurnOwner);
        m_cBuilder.WriteTable(table);
        Ship();
    }

    /// <summary>
    /// Writes the outcome type, the winner count, then the ids: winners 7 and 9 give type, 2, 7, 9.
    /// The count is one byte, so the array may hold at most 255 ids; an empty one sends a count of
    /// 0.
    /// </summary>
    void SendGameOver(short id, long[] winners) =>
        Send(id, [nOUTCOME_TYPE_GAME_OVER, (byte)winners.Length, .. winners]);

    void Send(short id, params ReadOnlySpan<WireValue> fields)
    {
        m_cBuilder.Begin(id, fields);
        Ship();
    }

    /// <summary>
    /// With no lounge communicator the ?. skips the whole call, getDataCopy included.
    /// </summary>
    void Ship() =>
        m_cLoungeCommunicator?.sendMessageToGameServer(m_nServerID, m_cMatchingKey, m_cBuilder.getDataCopy());
}
