namespace Vantorra.Logic;

/// <summary>A ball entered a pocket (the value is the pocket's index) or has finished falling.</summary>
public sealed class TableBallEvent(string a_cEventType, LogicalBall a_cBall, int a_nValue = -1) : PoolEvent(null)
{
    public const string BALL_ENTERED_POCKET = "ballEnteredPocket";
    public const string BALL_POCKETED = "ballPocketed";

    public readonly LogicalBall m_cBall = a_cBall;
    public readonly int m_nValue = a_nValue;
    public readonly string m_cEventType = a_cEventType;

    public string getEventType() => m_cEventType;

    public LogicalBall getBall() => m_cBall;
}
