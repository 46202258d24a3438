/*
 * Keeps two running counts that callers move by a delta, so a negative one takes a shot or pot
 * back; reset clears both.
 */
namespace Vantorra.Client.InGame;

/// <summary>One player's shots and pots in the current game.</summary>
public sealed class GameStatistics
{
    int m_nShotsMade;
    int m_nBallsPocketed;

    public void reset() => m_nShotsMade = m_nBallsPocketed = 0;
    public void changeShotsMade(int delta) => m_nShotsMade += delta;
    public void changeBallsPocketed(int delta) => m_nBallsPocketed += delta;
    public int getShotsMade() => m_nShotsMade;
    public int getBallsPocketed() => m_nBallsPocketed;
}
