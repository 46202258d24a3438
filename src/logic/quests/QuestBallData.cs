/*
 * Describes one ball of a challenge as plain data: its role, its texture, its position and the
 * contacts it is permitted. The values are stored as given, and applying the permissions and
 * limits is left to the code that reads them. Instances are mutable and may be shared by several
 * quests, so a setter call is seen by each quest that holds the ball.
 */
namespace Vantorra.Logic;

/// <summary>One ball of a quest: where it starts and what it may touch.</summary>
public sealed class QuestBallData(
    bool a_bBallBallContactAllowed,
    bool a_bCushionContactAllowed,
    bool a_bPocketContactAllowed,
    bool a_bIsCueBall,
    bool a_bIsGoalBall,
    int a_nTexture,
    float a_vXPos,
    float a_vYPos)
{
    // The range in which the editor lets a ball be placed.
    public const float vMIN_X = -113;
    /// <summary>
    /// Neither the constructor nor setXPos and setYPos clamp to these limits.
    /// </summary>
    public const float vMAX_X = 113;
    public const float vMIN_Y = -55;
    /// <summary>
    /// Not the mirror of the lower limit: the y range runs from -55 to 54.5.
    /// </summary>
    public const float vMAX_Y = 54.5f;

    /// <summary>
    /// The three permissions are independent; a ball may, for example, touch cushions but no other
    /// ball.
    /// </summary>
    public bool m_bBallBallContactAllowed = a_bBallBallContactAllowed;
    public bool m_bCushionContactAllowed = a_bCushionContactAllowed;
    public bool m_bPocketContactAllowed = a_bPocketContactAllowed;
    public bool m_bIsCueBall = a_bIsCueBall;
    public bool m_bIsGoalBall = a_bIsGoalBall;
    public int m_nTexture = a_nTexture;
    public float m_vXPos = a_vXPos;
    public float m_vYPos = a_vYPos;

    public bool getBallBallContactAllowed() => m_bBallBallContactAllowed;

    public bool getCushionContactAllowed() => m_bCushionContactAllowed;

    public bool getPocketContactAllowed() => m_bPocketContactAllowed;

    public bool isCueBall() => m_bIsCueBall;

    public bool isGoalBall() => m_bIsGoalBall;

    public int getTexture() => m_nTexture;

    public float getXPos() => m_vXPos;

    public float getYPos() => m_vYPos;

    public void setBallBallContactAllowed(bool a_bValue) => m_bBallBallContactAllowed = a_bValue;

    public void setCushionContactAllowed(bool a_bValue) => m_bCushionContactAllowed = a_bValue;

    public void setPocketContactAllowed(bool a_bValue) => m_bPocketContactAllowed = a_bValue;

    /// <summary>
    /// Changes this ball only: it neither clears the goal flag nor moves the ball to the front of
    /// the quest's array, where the cue ball belongs.
    /// </summary>
    public void setIsCueBall(bool a_bValue) => m_bIsCueBall = a_bValue;

    public void SetIsGoalBall(bool a_bValue) => m_bIsGoalBall = a_bValue;

    public void setTexture(int a_nTexture) => m_nTexture = a_nTexture;

    public void setXPos(float a_vXPos) => m_vXPos = a_vXPos;

    public void setYPos(float a_vYPos) => m_vYPos = a_vYPos;
}
