/*
 * Plays one burst of the ring per startEffect call: OnFrame turns the elapsed share of the effect
 * time into size and shader value through Show, and returns to IDLE when the time is up.
 */
namespace Vantorra.Client.Minigames;

/// <summary>A ring of light that widens and fades.</summary>
public sealed class AdditiveRingScript : TimedEffect<AdditiveRingScript.State>
{
    public enum State
    {
        IDLE,
        RUNNING,
    }

    public Image m_cAdditiveRing = null!;

    float m_vMinSize = 180;
    float m_vMaxSize = 600;
    float m_vEffectTime = 1;

    public void startEffect(float a_vMinSize, float a_vMaxSize, float a_vEffectTime)
    {
        (m_vMinSize, m_vMaxSize, m_vEffectTime) = (a_vMinSize, a_vMaxSize, a_vEffectTime);
        // Sets the smallest size and the full shader value before the node appears, so the end of
        // the last burst is not seen.
        Show(0);
        enterState(State.RUNNING);
        m_cAdditiveRing.Node.SetActive(true);
    }

    protected override void OnFrame()
    {
        m_cAdditiveRing.Node.SetActive(m_cState == State.RUNNING);
        if (m_cState == State.RUNNING)
        {
            Show(Maths.QuarterSine(Progress(m_vEffectTime)));
            EnterAfter(m_vEffectTime, State.IDLE);
        }
    }

    void Show(float share)
    {
        m_cAdditiveRing.Node.Size = Vec2.One * Maths.Lerp(m_vMinSize, m_vMaxSize, share);
        m_cAdditiveRing.Material?.SetFloat(WheelOfFortuneScript.cSHADER_PARAMETER_NAME, 1 - share);
    }
}
