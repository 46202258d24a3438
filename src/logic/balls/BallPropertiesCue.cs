namespace Vantorra.Logic;

/// <summary>The cue ball alone; the other sets add their balls to it.</summary>
public class BallPropertiesCue : BallProperties_i
{
    public const int BALL_CLASSIFICATION_CUE = 0;

    /// <summary>The balls are a third larger than real ones, to be seen on a small screen.</summary>
    public const double nBALL_RADIUS_OVER_SIZE = 1.33;

    public const double nBALL_RADIUS = nBALL_RADIUS_OVER_SIZE * 2.8575;
    public const double nPOSITION_VARIATION = 0.1;
    public const double nRANDOM_BETWEEN_BALLS = 0.01;
    public const double nMIN_SPACE_BETWEEN_BALLS = 0.01;
    public const double nMAX_SPACE_BETWEEN_BALLS = nMIN_SPACE_BETWEEN_BALLS + nRANDOM_BETWEEN_BALLS;
    public const double nHALF_SPACE_BETWEEN_BALLS = nMAX_SPACE_BETWEEN_BALLS * 0.5;
    public const double nQUARTER_SPACE_BETWEEN_BALLS = nHALF_SPACE_BETWEEN_BALLS * 0.5;

    protected readonly List<LogicalBall> m_cBalls = [];

    public BallPropertiesCue() => AddBalls(1, BALL_CLASSIFICATION_CUE);

    public List<LogicalBall> getBalls() => m_cBalls;

    public virtual BallProperties_i cloneBallProperties() => new BallPropertiesCue();

    public virtual void rackup() => m_cBalls[0].spot(0, 0);

    protected void AddBalls(int count, int classification)
    {
        for (int i = 0; i < count; i++)
        {
            m_cBalls.Add(new LogicalBall(m_cBalls.Count, nBALL_RADIUS, classification));
        }
    }
}
