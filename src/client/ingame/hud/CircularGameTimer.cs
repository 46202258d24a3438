/*
 * Measures a countdown against Clock.Time and writes the share that is left to the image on each
 * frame. Hiding overrides only the fill, so the countdown runs on.
 */
namespace Vantorra.Client.InGame;

/// <summary>A countdown shown by an image's radial fill.</summary>
public sealed class CircularGameTimer : Component
{
    public Image m_cTimerImage = null!;

    float m_vTimerLength;
    float m_vTimerStart;
    float m_vTimerStoppedAt;
    bool m_bTimerStopped;
    bool m_bHidden;

    /// <summary>
    /// Four seconds into a timer of 10 this is 0.6; with no length set it is 1.
    /// </summary>
    float Remaining => m_bTimerStopped ? m_vTimerStoppedAt
        : m_vTimerLength > 0 ? Maths.Clamp01(getTimeLeft() / m_vTimerLength)
        : 1;

    public void startTimer(float seconds) =>
        (m_vTimerLength, m_vTimerStart, m_bTimerStopped) = (seconds, Clock.Time, false);

    /// <summary>
    /// Remaining is evaluated before the flag is set, and so still reads the running clock.
    /// </summary>
    public void stopTimer() => (m_vTimerStoppedAt, m_bTimerStopped) = (Remaining, true);

    public void resetTimer() => (m_vTimerStoppedAt, m_bTimerStopped) = (1, true);

    public float getTimeLeft() => m_bTimerStopped ? float.MaxValue : m_vTimerStart + m_vTimerLength - Clock.Time;

    public void show() => (m_cTimerImage.FillAmount, m_bHidden) = (1, false);

    public void hide() => (m_cTimerImage.FillAmount, m_bHidden) = (0, true);

    protected override void OnFrame() => m_cTimerImage.FillAmount = m_bHidden ? 0 : Remaining;
}
