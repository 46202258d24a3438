/*
 * Builds the goal's circles and animates them through a small state machine that OnFrame advances.
 * The owner calls init, which leads through the zoom to SHOWING, where the goal rests. After the
 * shot it calls initFadeOutSequence with the ring that was hit, and then polls
 * isFadeOutSequenceDone. ZoomIn sets scale and alpha from an elapsed time alone, so it serves the
 * running animation as well as jumps to its start or end.
 */
namespace Vantorra.Client.Minigames;

/// <summary>
/// The goal on the cloth: its circles zoom in one by one, and after the shot the one that was hit stays lit.
/// </summary>
public sealed class LuckyShotGoalScript : TimedEffect<LuckyShotGoalScript.State>
{
    public enum State
    {
        INIT_ZOOM_IN,
        ZOOM_IN,
        SHOWING,
        INIT_FADE_OUT_RINGS,
        FADE_OUT_RINGS,
        WAIT_BEFORE_FADE_OUT_LAST_RING,
        FADE_OUT_LAST_RING,
        DONE,
    }

    const float vCIRCLE_ZOOM_IN_TIME = 1;
    const float vCIRCLE_ZOOM_IN_TIME_DELAY = 0.333f;
    const float vCIRCLE_FADE_OUT_TIME = 1;
    const float vWAIT_BEFORE_FADING_OUT_LAST_RING = 2;
    const float FirstScale = 0.3f;

    public Template m_cAntialisedCirclePrefab = null!;

    /// <summary>The outermost first, whereas the rules count rings from the centre.</summary>
    AntialisedCircleScript[] m_acScripts = [];
    /// <summary>
    /// An index into m_acScripts, so already turned round from the rules' count. It means something
    /// only after initFadeOutSequence.
    /// </summary>
    int m_nActiveGoalRing;

    /// <summary>
    /// Null when the index is outside the array, which is how a shot that hit no ring is
    /// represented.
    /// </summary>
    AntialisedCircleScript? ActiveCircle => m_acScripts.ElementAtOrDefault(m_nActiveGoalRing);

    float Fading => 1 - Maths.QuarterSine(Progress(vCIRCLE_FADE_OUT_TIME));

    /// <summary>The caller places this node on the goal's centre; the position given here is not used.</summary>
    public void init(float a_vSize, Rgba[] a_acColors, Rgba[] a_acOutlineColors, float[] a_avPercentualSizes,
        float a_vX, float a_vY, float a_vOutlineSize)
    {
        // Circles from an earlier init are destroyed first, or they would stay on the cloth
        // beneath the new ones.
        Array.ForEach(m_acScripts, circle => circle.Node.Destroy());
        m_acScripts = new AntialisedCircleScript[a_acColors.Length];
        for (int i = 0; i < m_acScripts.Length; i++)
        {
            var circle = m_acScripts[i] = m_cAntialisedCirclePrefab.Instantiate<AntialisedCircleScript>(this);
            circle.setOutlineColorAndSize(a_acOutlineColors[i], a_vOutlineSize);
            // The outermost circle takes the full size, and the first entry of a_avPercentualSizes
            // is not read. The outline colours and sizes must reach as far as a_acColors, whose
            // length sets the number of circles.
            circle.Node.Size = Vec2.One * (a_vSize * (i == 0 ? 1 : a_avPercentualSizes[i]));
            circle.FillColour = a_acColors[i];
        }

        // Hides the circles at once, with scale and alpha 0, so they do not flash at full size
        // before the first frame.
        ZoomIn(0);
        enterState(State.INIT_ZOOM_IN);
    }

    public void initFadeOutSequence(int a_nActiveRing)
    {
        // A short shot can end before the last circle has arrived.
        ZoomIn(float.MaxValue);
        // Ring 0 is the innermost, hence the reversal: with four circles it gives index 3. Ring -1
        // gives 4, which is outside the array, so no circle stays lit.
        m_nActiveGoalRing = m_acScripts.Length - 1 - a_nActiveRing;
        enterState(State.INIT_FADE_OUT_RINGS);
    }

    public bool isFadeOutSequenceDone() => m_cState == State.DONE;

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INIT_ZOOM_IN:
                enterState(State.ZOOM_IN);
                break;
            case State.ZOOM_IN:
                ZoomIn(TimeInState);
                // With four circles this is 4 * 0.333 + 1 = 2.332, a little after the last one has
                // arrived at 3 * 0.333 + 1 = 1.999.
                EnterAfter(m_acScripts.Length * vCIRCLE_ZOOM_IN_TIME_DELAY + vCIRCLE_ZOOM_IN_TIME, State.SHOWING);
                break;
            case State.INIT_FADE_OUT_RINGS:
                enterState(State.FADE_OUT_RINGS);
                break;
            case State.FADE_OUT_RINGS:
                Array.ForEach(m_acScripts, circle => circle.setAlpha(circle == ActiveCircle ? 1 : Fading));
                // Without a circle that was hit there is nothing left to hold or fade, so the
                // sequence ends here.
                EnterAfter(vCIRCLE_FADE_OUT_TIME,
                    ActiveCircle is null ? State.DONE : State.WAIT_BEFORE_FADE_OUT_LAST_RING);
                break;
            case State.WAIT_BEFORE_FADE_OUT_LAST_RING:
                EnterAfter(vWAIT_BEFORE_FADING_OUT_LAST_RING, State.FADE_OUT_LAST_RING);
                break;
            case State.FADE_OUT_LAST_RING:
                ActiveCircle?.setAlpha(Fading);
                EnterAfter(vCIRCLE_FADE_OUT_TIME, State.DONE);
                break;
        }
    }

    void ZoomIn(float elapsed)
    {
        foreach ((int i, AntialisedCircleScript circle) in m_acScripts.Index())
        {
            // Each circle starts 0.333 after the one outside it; the clamp holds it at 0 before
            // its turn and at 1 afterwards.
            float share = Maths.Clamp01((elapsed - i * vCIRCLE_ZOOM_IN_TIME_DELAY) / vCIRCLE_ZOOM_IN_TIME);
            (float sin, float cos) = float.SinCosPi(share / 2);
            // The scale starts at 0.3, passes 1 to reach about 1.04 near a share of 0.81, and
            // settles at exactly 1. A circle whose turn has not come gets 0 instead of 0.3.
            circle.Scaled(share > 0 ? sin + FirstScale * cos : 0);
            circle.setAlpha(1 - cos);
        }
    }
}
