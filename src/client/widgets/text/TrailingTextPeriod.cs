/*
 * Rewrites the label whenever the interval has passed: OnFrame gets the next count from
 * MiscUtils.IncrementWrap, and Show writes that many periods and restarts the interval.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Shows a text with a row of periods behind it that grows and starts over.</summary>
public class TrailingTextPeriod : Component
{
    public Label m_cTextComponent = null!;
    public string m_cText = "";
    public int m_nNumberOfPeriods;
    public float m_vIntervalInSeconds;

    float m_vCycleStartTime;
    int m_nPeriodCounter;

    public void init(string text, int numberOfPeriods, float intervalInSeconds)
    {
        m_cText = text;
        m_nNumberOfPeriods = numberOfPeriods;
        m_vIntervalInSeconds = intervalInSeconds;
        Show(0);
    }

    public int getNumberOfPeriods() => m_nNumberOfPeriods;

    public float getInterval() => m_vIntervalInSeconds;

    protected override void OnFrame()
    {
        // Show restarts the interval from the current time, so late frames are not made up for: at
        // 0.5 seconds, a pause of 2 seconds brings one step, not four.
        if (Clock.Time > m_vCycleStartTime + m_vIntervalInSeconds)
        {
            Show(MiscUtils.IncrementWrap(m_nPeriodCounter, m_nNumberOfPeriods));
        }
    }

    void Show(int periods)
    {
        m_nPeriodCounter = periods;
        m_vCycleStartTime = Clock.Time;
        m_cTextComponent.Text = m_cText + new string('.', periods);
    }
}
