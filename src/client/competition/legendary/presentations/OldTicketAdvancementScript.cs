/*
 * Runs a loop in OnFrame: ZOOM shrinks the mark onto its slot, SHAKE waits for the shaker to rest,
 * the overlay fades in after a pause, and DONE leaves it up to be read before NONE starts again.
 * OnEnabled must run first, since it sets up the card and picks the image that setZoom moves.
 * Later rounds don't pass through OnEnabled, so Drop sets the mark's alpha and size afresh and
 * DONE hides the overlay.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// A looping demonstration: a win mark drops onto a bronze card, the screen shakes, and a line fades in.
/// </summary>
public sealed class OldTicketAdvancementScript : TimedEffect<OldTicketAdvancementScript.State>
{
    const float vZOOM_TIME = 1;
    const float vZOOM_FACTOR = 20;
    const float vWAIT_BEFORE_OVERLAY_FADE = 1;
    const float vOVERLAY_FADE_TIME = 0.666f;
    const float ReadingTime = 3;
    const int m_nIndicatorIndex = 1;

    public LegendaryTournamentsPrefabScript m_cLegendaryTournamentsPrefabScript = null!;
    public ScreenShaker m_cScreenShakerScript = null!;
    public Image m_cSuccessIndicator = null!;
    public Image m_cFailureIndicator = null!;
    public AlphaGroup m_cZoomCanvasGroup = null!;
    public AlphaGroup m_cOverlayCanvasGroup = null!;
    public Node m_cOverlayRoot = null!;
    public Label m_cText = null!;

    Image m_cImageToZoom = null!;

    public enum State
    {
        NONE,
        ZOOM,
        SHAKE,
        WAIT_BEFORE_OVERLAY,
        FADE_IN_OVERLAY,
        DONE,
    }

    public void setZoom(float a_vZoom)
    {
        m_cImageToZoom.Node.SetActive(true);
        // The slot's place is read on each call, so the mark stays on the slot if the card moves
        // between frames.
        m_cImageToZoom.Node.Position =
            m_cLegendaryTournamentsPrefabScript.getWinLossIndicatorWorldPosition(m_nIndicatorIndex);
        m_cImageToZoom.Scaled(a_vZoom);
    }

    protected override void OnEnabled()
    {
        m_cLegendaryTournamentsPrefabScript.m_nHead2HeadConfigID =
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1;
        m_cLegendaryTournamentsPrefabScript.init(1, 1, true);
        m_cLegendaryTournamentsPrefabScript.disableButton(true);
        m_cImageToZoom = m_cSuccessIndicator;
        m_cZoomCanvasGroup.Alpha = 0;
        m_cOverlayRoot.SetActive(false);
        m_cText.Text = VTLocalization.getLocalizedString(
            "LEGENDARY_ONE_MORE_VICTORY", "You need just one more victory to win on the ticket!");
        setZoom(vZOOM_FACTOR);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.NONE:
                enterState(State.ZOOM);
                break;
            case State.ZOOM:
                Drop();
                break;
            // The shaker keeps its own time and this state only polls it, so a longer shake also
            // delays the overlay.
            case State.SHAKE when !m_cScreenShakerScript.isShaking():
                enterState(State.WAIT_BEFORE_OVERLAY);
                break;
            case State.WAIT_BEFORE_OVERLAY when TimeInState >= vWAIT_BEFORE_OVERLAY_FADE:
                m_cOverlayRoot.SetActive(true);
                m_cOverlayCanvasGroup.Alpha = 0;
                enterState(State.FADE_IN_OVERLAY);
                break;
            case State.FADE_IN_OVERLAY:
                FadeUp(m_cOverlayCanvasGroup, vOVERLAY_FADE_TIME, State.DONE);
                break;
            case State.DONE when TimeInState > ReadingTime:
                m_cOverlayRoot.SetActive(false);
                enterState(State.NONE);
                break;
        }
    }

    void Drop()
    {
        float progress = Progress(vZOOM_TIME);
        m_cZoomCanvasGroup.Alpha = progress;
        // One minus progress runs the scale backwards: at progress 0 the sine's input is 1 and the
        // scale 20, at progress 1 the input is 0 and the scale 1.
        setZoom(Maths.Lerp(1, vZOOM_FACTOR, Maths.QuarterSine(1 - progress)));
        if (progress >= 1)
        {
            // Must follow setZoom, which switches the image on; the other way round, the dropped
            // mark would stay visible.
            m_cSuccessIndicator.Node.SetActive(false);
            m_cFailureIndicator.Node.SetActive(false);
            m_cScreenShakerScript.startShaking();
            enterState(State.SHAKE);
        }
    }
}
