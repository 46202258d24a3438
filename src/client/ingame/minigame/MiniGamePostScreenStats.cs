/*
 * Holds the figures of one run until the popup reads them. Setting the start time also clears the
 * count of pocketed balls, so it must come before the first of them is counted.
 */
namespace Vantorra.Client.InGame;

/// <summary>The figures of a minigame run that its reward popup shows.</summary>
public sealed class MiniGamePostScreenStats
{
    float m_vGameStartTime;
    float m_vGameStopTime;
    int m_nScore;
    int m_nBallsPocketed;
    int m_nHiscore;

    public void setGameStartTime(float a_vTime)
    {
        m_vGameStartTime = a_vTime;
        m_nBallsPocketed = 0;
    }

    public void setGameStopTime(float a_vTime) => m_vGameStopTime = a_vTime;

    public void setScore(int a_nScore) => m_nScore = a_nScore;

    public void setHiscore(int a_nScore) => m_nHiscore = a_nScore;

    public void increaseBallsPocketed() => m_nBallsPocketed++;

    /// <summary>
    /// Drops the fraction: from 10.0 to 72.9 gives 62. It needs both times set.
    /// </summary>
    public int getTimeTaken() => (int)(m_vGameStopTime - m_vGameStartTime);

    public int getScore() => m_nScore;

    public int getBallsPocketed() => m_nBallsPocketed;

    public int getHiscore() => m_nHiscore;
}
