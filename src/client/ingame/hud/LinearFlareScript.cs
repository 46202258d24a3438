/*
 * Moves a glint from m_cStart to m_cStop in a cycle of sleeping, entering, moving and leaving.
 * Sleep hides it and draws new random times and a turning speed for the next pass, and OnFrame
 * carries it through the states. With m_bFadeAllTheWay the fade is spread over the journey, and
 * the separate fades at both ends are skipped.
 */
namespace Vantorra.Client.InGame;

/// <summary>A glint that drifts from one marker to another after a random wait, once or again and again.</summary>
public sealed class LinearFlareScript : TimedEffect<LinearFlareScript.State>
{
    public Node m_cStart = null!;
    public Node m_cStop = null!;
    public Image m_cFlareImage = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public float m_vMinSpawnTime = 1;
    public float m_vMaxSpawnTime = 10;
    public float m_vMinTravelTime = 2.5f;
    public float m_vMaxTravelTime = 5;
    public float m_vMinRot;
    public float m_vMaxRot;
    public float m_vFadeInOutTime = 0.333f;
    public bool m_bUseHermiteInterpolation = true;
    public bool m_bLoop;
    public bool m_bFadeAllTheWay;

    float spawnTime;
    float travelTime;
    float degreesPerSecond;
    /// <summary>
    /// Stops a flare that does not loop from leaving its sleep twice; enabling the component again
    /// clears it for another pass.
    /// </summary>
    bool m_bHasEnternedOnce;

    public enum State
    {
        SLEEPING,
        ENTER,
        MOVING,
        EXIT,
    }

    protected override void OnEnabled()
    {
        m_bHasEnternedOnce = false;
        Sleep();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.SLEEPING when (m_bLoop || !m_bHasEnternedOnce) && TimeInState >= spawnTime:
                m_bHasEnternedOnce = m_cFlareImage.Enabled = true;
                m_cFlareImage.Node.Position = m_cStart.Position;
                // Move sets the alpha itself when fading all the way, so ENTER would only delay
                // the start.
                enterState(m_bFadeAllTheWay ? State.MOVING : State.ENTER);
                break;
            case State.ENTER:
                FadeUp(m_cCanvasGroup, m_vFadeInOutTime, State.MOVING);
                break;
            case State.MOVING:
                Move();
                break;
            case State.EXIT when !m_bFadeAllTheWay && TimeInState < m_vFadeInOutTime:
                m_cCanvasGroup.Alpha = 1 - Progress(m_vFadeInOutTime);
                break;
            // Reached after the closing fade, or at once when the sine in Move has already brought
            // the alpha down.
            case State.EXIT:
                Sleep();
                break;
        }

        // The default range of 0 to 0 leaves the image unturned. The angle follows the game clock,
        // not the time in the state.
        if (m_cState != State.SLEEPING && degreesPerSecond > 0)
        {
            m_cFlareImage.Turned(Clock.Time * degreesPerSecond);
        }
    }

    void Move()
    {
        float progress = Progress(travelTime);
        m_cFlareImage.Node.Position = m_bUseHermiteInterpolation
            ? HalvornUtils.hermiteInterpolate(m_cStart.Position, m_cStop.Position, progress)
            : HalvornUtils.linearInterpolate(m_cStart.Position, m_cStop.Position, progress);
        // Half a sine wave: 0 at the start, about 0.71 a quarter of the way, 1 in the middle and 0
        // again at the end.
        m_cCanvasGroup.Alpha = m_bFadeAllTheWay ? MathF.Sin(MathF.PI * progress) : 1;
        EnterAfter(travelTime, State.EXIT);
    }

    void Sleep()
    {
        m_cCanvasGroup.Alpha = 0;
        m_cFlareImage.Enabled = false;
        spawnTime = Rng.Range(m_vMinSpawnTime, m_vMaxSpawnTime);
        travelTime = Rng.Range(m_vMinTravelTime, m_vMaxTravelTime);
        degreesPerSecond = Rng.Range(m_vMinRot, m_vMaxRot);
        enterState(State.SLEEPING);
    }
}
