/*
 * Carries the state as the raw protocol number and compares it with the two known values on
 * request.
 */
namespace Vantorra.Client.Match;

/// <summary>A player's app was paused or resumed.</summary>
public sealed class MSGApplicationPause(long a_nUserID, int a_nState) : GameServerMessageInterface_i
{
    readonly long m_nUserID = a_nUserID;
    readonly int m_nState = a_nState;

    public long getUserID() => m_nUserID;
    public int getState() => m_nState;
    /// <summary>
    /// Not the opposite of isStatePaused: for a number that matches neither constant, both return
    /// false.
    /// </summary>
    public bool isStateRunning() => m_nState == NineBallProtocol_i.nAPPLICATION_PAUSE_STATE_RUNNING;
    public bool isStatePaused() => m_nState == NineBallProtocol_i.nAPPLICATION_PAUSE_STATE_PAUSED;
}
