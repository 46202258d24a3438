/*
 * Repeats a pulse read from a table and leaves its look to the subclass's Show. startFade()
 * activates the node and sets the start time, OnFrame picks the strength for the time since then,
 * and stopFade() makes the next OnFrame rest.
 */
namespace Vantorra.Client.InGame;

/// <summary>A heartbeat of light on a portrait: a quick rise, a slow fall, and a pause.</summary>
public abstract class AvatarPulse : Component
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_FADE = 1;
    public const int nSTATE_FADE_OUT = 2;

    const int StepsPerSecond = 50;
    const int RiseSteps = 3;
    const int FallSteps = 23;

    /// <summary>
    /// One beat is 60 steps at 50 a second, or 1.2 s: steps 0 to 2 rise, step 3 is the peak, and
    /// steps 26 to 59 are dark.
    /// </summary>
    static readonly float[] m_avFadeTable = [.. Enumerable.Range(0, 60).Select(step => step switch
    {
        < RiseSteps => MathF.Sin(step * MathF.PI / 2 / RiseSteps),
        < RiseSteps + FallSteps => MathF.Cos((step - RiseSteps) * MathF.PI / 2 / FallSteps),
        _ => 0,
    })];

    int m_nState;
    float m_vStartFadeTime;

    public void startFade()
    {
        if (m_nState != nSTATE_FADE)
        {
            m_nState = nSTATE_FADE;
            m_vStartFadeTime = Clock.Time;
            Node.SetActive(true);
        }
    }

    public void stopFade()
    {
        if (m_nState != nSTATE_NONE)
        {
            m_nState = nSTATE_FADE_OUT;
        }
    }

    protected abstract void Show(float strength);

    protected virtual void Rest() => Show(0);

    protected override void OnCreated()
    {
        // A pulse started before creation is left alone, since resting would undo it.
        if (m_nState == nSTATE_NONE)
        {
            Rest();
        }
    }

    protected override void OnFrame()
    {
        if (m_nState == nSTATE_FADE)
        {
            // The remainder makes the beat repeat: 1.5 s is step 75, which reads entry 15.
            Show(m_avFadeTable[(int)((Clock.Time - m_vStartFadeTime) * StepsPerSecond) % m_avFadeTable.Length]);
        }
        else if (m_nState == nSTATE_FADE_OUT)
        {
            m_nState = nSTATE_NONE;
            Rest();
        }
    }
}
