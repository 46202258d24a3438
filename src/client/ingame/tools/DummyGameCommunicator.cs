/*
 * Implements the communicator with empty methods, except that sendPackedAimEvents appends each
 * packet to a list. getEventCode turns that list into statements, in the order the packets were
 * sent. Nothing clears the list, so the result covers the object's whole life.
 */
namespace Vantorra.Client.InGame;

/// <summary>Talks to no server: it drops every request but the aiming, which it can give back as code.</summary>
public sealed class DummyGameCommunicator : GameCommunicator_i
{
    readonly List<DummyAimEvent> m_cDummyAimEventList = [];

    /// <summary>
    /// Each packet adds from none to three strings: one with three events followed by one with a
    /// single event gives four.
    /// </summary>
    public List<string> getEventCode() => [.. m_cDummyAimEventList.SelectMany(packet => packet.getCode())];

    public void sendPackedAimEvents(AimEvent? cueMovement, AimEvent? english, AimEvent? drag) =>
        m_cDummyAimEventList.Add(new DummyAimEvent(cueMovement, english, drag));

    /// <summary>
    /// The callback is not kept, so code that waits for an answer through it gets none from here.
    /// </summary>
    public void setCallback(GameCommunicatorCallback_i? callback) { }
    public void handleMessage(byte[] message) { }
    public void sendJoinGame() { }
    public void sendBreakOutcomeContinue(byte nextTurnOwner, TableUpdate table) { }
    public void sendBreakOutcomeGameOver(long[] winners) { }
    /// <summary>
    /// Only packed aiming is recorded; the single aiming events here and below are dropped.
    /// </summary>
    public void sendCueAimingEvent(double angle, double power, long cueId) { }
    public void sendEnglishAimingEvent(double x, double y) { }
    public void sendBallDraggedAimingEvent(BallUpdate ball) { }

    public void sendShotTaken(
        double ballX, double ballY, double angle, double visualPower, double visualSpinX, double visualSpinY,
        double power, double spinX, double spinY, long cueId)
    {
    }

    public void sendShotOutcomeContinue(byte nextTurnOwner, TableUpdate table) { }
    public void sendShotOutcomeGameOver(long[] winners) { }
    public void sendExitGame() { }
    public void sendPlayAgain(bool wantsTo) { }
    public void sendCannedChat(int chatId) { }
    public void sendPlayerSkin(long cloth, long frame, long print, long corner, long pocket, long floor) { }
}
