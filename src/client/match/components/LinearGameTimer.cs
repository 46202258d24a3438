/*
 * Counts down from Clock.Time and sets the slider to the fraction left on each frame. startTimer
 * begins a run and clears the stopped and hidden flags, while the stop methods freeze a fraction
 * in its place. Hiding touches only the slider: the clock runs on and getTimeLeft keeps falling.
 */
namespace Vantorra.Client.Match;

/// <summary>A player's turn clock, shown as a bar that runs from full to empty.</summary>
public sealed class LinearGameTimer : Component
{
    public Slider m_cSlider = null!;

    float m_vTimerLength;
    float m_vTimerStart;
    float m_vTimerStoppedAt;
    bool m_bTimerStopped;
    bool m_bHidden;

    public void startTimer(float a_vTimerLength)
    {
        m_vTimerLength = a_vTimerLength;
        m_vTimerStart = Clock.Time;
        m_bTimerStopped = m_bHidden = false;
    }

    public void stopTimer()
    {
        // A second stop must not recalculate, since time has moved on; it would also overwrite the
        // 0 or 1 left by a flush or reset.
        if (!m_bTimerStopped)
        {
            StopAt(calculateTimerProgress());
        }
    }

    public void stopAndFlushTimer() => StopAt(0);

    public void resetTimer() => StopAt(1);

    /// <summary>Negative once the time is up; a stopped clock never runs out.</summary>
    public float getTimeLeft() => m_bTimerStopped ? float.MaxValue : m_vTimerStart + m_vTimerLength - Clock.Time;

    /// <summary>
    /// After 5 of 20 seconds this is 1 - 5 / 20 = 0.75. Without a positive length the bar counts as
    /// full, which also avoids a division by zero before the first start.
    /// </summary>
    public float calculateTimerProgress() =>
        m_vTimerLength <= 0 ? 1 : Math.Clamp(1 - (Clock.Time - m_vTimerStart) / m_vTimerLength, 0, 1);

    public void hide()
    {
        m_bHidden = true;
        m_cSlider.Value = 0;
    }

    public void show()
    {
        m_bHidden = false;
        m_cSlider.Value = 1;
    }

    protected override void OnFrame() =>
        m_cSlider.Value = m_bHidden ? 0 : m_bTimerStopped ? m_vTimerStoppedAt : calculateTimerProgress();

    void StopAt(float fraction)
    {
        m_vTimerStoppedAt = fraction;
        m_bTimerStopped = true;
    }
}
