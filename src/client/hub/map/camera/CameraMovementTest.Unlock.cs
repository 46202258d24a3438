/*
 * Moves the map's camera from venue to venue and, when asked to, plays the unlock celebration on
 * arrival. A request or an arrow button enters a state, and the frame loop then calls ProcessGlide
 * or ProcessUnlock, which advance the one state they find. GlideTo stores the target and the
 * unlock choice that later states read. POST_SEQUENCE branches on that choice, into the
 * celebration or straight to bringing the interface back. Both ways meet again at
 * PRE_FADE_IN_INTERFACE, unless a zoom into the venue follows.
 */
namespace Vantorra.Client.Hub;

// The glide to a venue, and the celebration there when it has just opened.
public sealed partial class CameraMovementTest
{
    const float vSEQUENCE_TIME = 1.5f;
    const float vINTERFACE_FADE_TIME = 0.666f;
    const float vTEXT_FADE_TIME = 0.666f;
    const float vARTISTIC_TIME = 3;
    const float vUNLOCK_SFX_TIME_OFFSET = 0;
    const float vUNLOCK_TIME_OFFSET = 1;
    const float vUNLOCK_FADE_TIME = 1;
    const float vUNLOCK_SFX_TOTAL_TIME = 3.5f;

    public Node?[] m_acNodeUnlockSFX = [];
    public Node m_cTextCanvasRoot = null!;
    public Label m_cText1 = null!;
    public Label m_cText2 = null!;
    public AlphaGroup m_cText1CanvasGroup = null!;
    public AlphaGroup m_cText2CanvasGroup = null!;

    int m_nCurrentLocationIndex;
    bool m_bRunUnlockSequenceAfterMove;

    /// <summary>
    /// Out-of-range indexes are clamped, and an array shorter than the venue list gives null, so
    /// callers use ?. on the result.
    /// </summary>
    public Node? getNodeUnlockSFX(int a_nIndex) =>
        m_acNodeUnlockSFX.ElementAtOrDefault(Math.Clamp(a_nIndex, 0, LastVenue));

    public bool requestUnlockSequenceForLocation(int a_nIndex)
    {
        if (!isIdle())
        {
            return false;
        }

        // The trophies have opened it already, but it must arrive looking locked.
        Venues.transitionMaterial(a_nIndex, 0);
        GlideTo(a_nIndex, unlock: true);
        return true;
    }

    public void previousLocationButtonPressed() => Step(State.MOVE_LEFT);

    public void nextLocationButtonPressed() => Step(State.MOVE_RIGHT);

    /// <summary>
    /// Enters the direction only as a wish; ProcessGlide checks on its next run whether there is a
    /// neighbour. At index 0 a step left reaches the shared case there and ends in IDLE.
    /// </summary>
    void Step(State direction)
    {
        if (isIdle())
        {
            enterState(direction);
        }
    }

    void GlideTo(int venue, bool unlock)
    {
        m_bRunUnlockSequenceAfterMove = unlock;
        m_nCurrentLocationIndex = venue;
        m_cMoveTo = getTargetPosition(venue);
        enterState(State.BLOCK_INPUT);
    }

    void ProcessGlide()
    {
        // A guard with Play is evaluated only in its own state. It draws the current progress each
        // frame and lets the body run once the time is up.
        switch (m_cState)
        {
            case State.MOVE_LEFT when m_nCurrentLocationIndex > 0:
                GlideTo(m_nCurrentLocationIndex - 1, unlock: false);
                break;
            // A step right glides with the unlock sequence, a step left without it.
            case State.MOVE_RIGHT when m_nCurrentLocationIndex < LastVenue:
                Venues.unlockEverythingBeforeAndLockEverythingAfter(m_nCurrentLocationIndex);
                GlideTo(m_nCurrentLocationIndex + 1, unlock: true);
                break;
            case State.MOVE_LEFT or State.MOVE_RIGHT:
                enterState(State.IDLE);
                break;
            case State.BLOCK_INPUT:
                m_cInputBlocker.SetActive(true);
                enterState(State.FADE_OUT_INTERFACE);
                break;
            case State.FADE_OUT_INTERFACE when Play(vINTERFACE_FADE_TIME, progress => FadeInterface(1 - progress)):
                ShowInterface(false);
                enterState(State.PRE_SEQUENCE);
                break;
            case State.PRE_SEQUENCE:
                // Records the start of the glide, which SEQUENCE needs in m_cMoveFrom.
                TakeCamera();
                enterState(State.SEQUENCE);
                break;
            case State.SEQUENCE when Play(vSEQUENCE_TIME, progress => Glide(m_cMoveFrom, m_cMoveTo, progress)):
                // From here on, a return to the safe point leads to this venue.
                m_cLastKnownSafePosition = m_cMoveTo;
                enterState(State.POST_SEQUENCE);
                break;
            case State.POST_SEQUENCE:
                // Exclusive mode lasts into the celebration, where LightVenueUp ends it; otherwise
                // the camera is free already while the interface fades in.
                Camera.setExclusiveMode(m_bRunUnlockSequenceAfterMove);
                enterState(m_bRunUnlockSequenceAfterMove ? State.UNLOCK_AND_FADE_LOCATION : State.PRE_FADE_IN_INTERFACE);
                break;
            case State.PRE_FADE_IN_INTERFACE:
                ShowInterface(true);
                FadeInterface(0);
                enterState(State.FADE_IN_INTERFACE);
                break;
            case State.FADE_IN_INTERFACE when Play(vINTERFACE_FADE_TIME, FadeInterface):
                enterState(State.ENABLE_INPUT);
                break;
            case State.ENABLE_INPUT:
                m_cInputBlocker.SetActive(false);
                enterState(State.IDLE);
                break;
        }
    }

    void ProcessUnlock()
    {
        switch (m_cState)
        {
            case State.UNLOCK_AND_FADE_LOCATION:
                LightVenueUp();
                break;
            case State.PRE_FADE_IN_TEXT1:
                PrepareTexts();
                enterState(State.FADE_IN_TEXT1);
                break;
            case State.FADE_IN_TEXT1 when Play(vTEXT_FADE_TIME, progress => m_cText1CanvasGroup.Alpha = progress):
                enterState(State.FADE_IN_TEXT2);
                break;
            case State.FADE_IN_TEXT2 when Play(vTEXT_FADE_TIME, progress => m_cText2CanvasGroup.Alpha = progress):
                enterState(State.ARTISTIC_PAUSE);
                break;
            case State.ARTISTIC_PAUSE when TimeInState >= vARTISTIC_TIME:
                // The effect lit in LightVenueUp has stayed on through both texts until now.
                getNodeUnlockSFX(m_nCurrentLocationIndex)?.SetActive(false);
                enterState(State.FADE_OUT_TEXTS);
                break;
            case State.FADE_OUT_TEXTS when Play(vTEXT_FADE_TIME, progress => FadeTexts(1 - progress)):
                EndUnlock();
                break;
        }
    }

    void LightVenueUp()
    {
        if (TimeInState > vUNLOCK_SFX_TIME_OFFSET)
        {
            getNodeUnlockSFX(m_nCurrentLocationIndex)?.SetActive(true);
        }

        // The progress is not clamped here: it is -1 at 0 s, 0 at 1 s, 1 at 2 s and about 2.5 when
        // the state ends at 3.5 s.
        Venues.transitionMaterial(m_nCurrentLocationIndex, (TimeInState - vUNLOCK_TIME_OFFSET) / vUNLOCK_FADE_TIME);
        if (TimeInState < vUNLOCK_SFX_TOTAL_TIME)
        {
            return;
        }

        Camera.setExclusiveMode(false);
        enterState(State.PRE_FADE_IN_TEXT1);
    }

    void PrepareTexts()
    {
        m_cText1.Text = VTLocalization.getLocalizedString("CITY_UNLOCKED_TITLE_1", "CONGRATULATIONS");
        m_cText2.Text = VTLocalization.getLocalizedString("CITY_UNLOCKED_TITLE_2", "CITY UNLOCKED");
        // A run that was cut short can leave the texts partly visible, so they are cleared before
        // their root appears.
        FadeTexts(0);
        m_cTextCanvasRoot.SetActive(true);
    }

    void FadeTexts(float alpha) => m_cText1CanvasGroup.Alpha = m_cText2CanvasGroup.Alpha = alpha;

    void EndUnlock()
    {
        m_cTextCanvasRoot.SetActive(false);
        Venues.disableAllArrowsExcept(m_nCurrentLocationIndex);

        // The first match follows at once, so the interface stays away.
        bool zoomFollows = MainControllerScript.m_bForceShowBotMatchmakingAfterFirstTutorial;
        // The |= can only add a request for an update; one already pending survives when a zoom
        // follows.
        LocationLockUnlockController.m_cForceReupdateAllLocations |= !zoomFollows;
        // IDLE is the state in which requestZoomIntoLocation is accepted. Going there directly
        // passes over ENABLE_INPUT, so the input blocker stays on.
        enterState(zoomFollows ? State.IDLE : State.PRE_FADE_IN_INTERFACE);
    }
}
