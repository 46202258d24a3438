/*
 * Bobs an arrow beside a ball or a fixed position. Callers choose the place with setBallToAttachTo
 * or setBasePosition and then use fadeIn and fadeOut; each frame the base class advances the fade
 * before the arrow is placed and dimmed.
 */
namespace Vantorra.Client.InGame;

/// <summary>The arrow that bobs to the right of the ball to aim at.</summary>
public sealed class TutorialArrowScript : FadingOverlay
{
    const float vMOVEMENT_SPEED = 1.5f;
    const float NearestDistance = 0.8f;
    const float Travel = 0.4f;
    const float DimmingAtFarEnd = 0.7f;

    public AlphaGroup m_cCanvasGroup = null!;
    public Image m_cImage = null!;

    VisualPoolBall? m_cPoolBallToAttachTo;
    Vec3? m_cBasePosition;

    public void setBallToAttachTo(VisualPoolBall? ball) => m_cPoolBallToAttachTo = ball;

    public void setBasePosition(Vec3 position) => m_cBasePosition = position;

    public void fadeIn()
    {
        if (!IsUp)
        {
            Fade(State.FADE_UP, from: 0);
            Node.SetActive(true);
        }
    }

    public void fadeOut()
    {
        if (IsUp)
        {
            Fade(State.FADE_OUT, from: 1);
        }
    }

    protected override void setAlpha(float alpha) => m_cCanvasGroup.Alpha = alpha;

    protected override void OnFrame()
    {
        base.OnFrame();
        // The base call may just have ended the fade, so this is checked after it.
        if (hasFadedOut())
        {
            Node.SetActive(false);
            return;
        }

        // The ball comes first, then the stored position, then the arrow's own place. Storing the
        // result keeps the arrow where the ball last was once the ball is set to null.
        m_cBasePosition = m_cPoolBallToAttachTo?.m_cBallImage.Node.Position ?? m_cBasePosition
            ?? m_cImage.Node.Position;
        float away = 1 - MathF.Abs(MathF.Sin(vMOVEMENT_SPEED * Clock.Time));
        m_cImage.Node.Position = m_cBasePosition.Value + new Vec3(NearestDistance + Travel * away, 0, 0);
        // At the far end, 1.2 units away, the arrow has 0.3 of the fade's level, and at 0.8 units
        // all of it. m_vAlpha itself is unchanged, so the dimming does not build up from frame to
        // frame.
        setAlpha((1 - DimmingAtFarEnd * away) * m_vAlpha);
    }
}
