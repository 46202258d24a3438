/*
 * Steps through an unlock from PRE_UNLOCK_LOCATION to the end of the input block. ProcessUnlock is
 * called once a frame; it has LocationSelectorScript move and fade the card, and computes the
 * alpha of the texts from TimeInState. The path ends in EndUnlock, which gives the hub back to the
 * player.
 */
namespace Vantorra.Client.Hub;

// Presents a newly opened venue: the row walks to its card, the card takes colour, and two lines announce it.
public sealed partial class LocationControllerScript
{
    const float vUNLOCK_TEXT_FADE_TIME = 0.33f;
    const float vUNLOCK_TEXT_SHOW_TIME = 1.33f;
    /// <summary>
    /// The first text starts at 0.333 s and the second at 0.666 s, so the second is full at 0.996
    /// s.
    /// </summary>
    const float UnlockTextStagger = 0.333f;

    /// <summary>The hub stays blocked this long after the texts, while the venue's box arrives.</summary>
    const float UnlockBlockTime = 5;

    /// <summary>Also keeps the pointer from the hub for as long as it is active.</summary>
    public AlphaGroup m_cUnlockTextRoot = null!;

    public Label m_cUnlockText1 = null!;
    public Label m_cUnlockText2 = null!;
    public AlphaGroup m_cUnlockText1CanvasGroup = null!;
    public AlphaGroup m_cUnlockText2CanvasGroup = null!;

    void ProcessUnlock()
    {
        switch (m_cState)
        {
            // Waits until the row rests, since it ignores a swipe while it is busy.
            case State.PRE_UNLOCK_LOCATION when !m_cLocationSelectorScript.isBusy():
                WalkToUnlockedVenue();
                break;
            case State.WAIT_UNLOCK_LOCATION:
                enterState(State.PRE_FADE_IN_UNLOCK_TEXT);
                break;
            case State.PRE_FADE_IN_UNLOCK_TEXT:
                PrepareUnlockTexts();
                enterState(State.FADE_IN_UNLOCK_TEXT);
                break;
            case State.FADE_IN_UNLOCK_TEXT:
                FadeUnlockTextsIn(TimeInState);
                // Waits for the slower of the two: the second text, which is the last to be full,
                // and the colour of the card.
                if (m_cUnlockText2CanvasGroup.Alpha < 1 || m_cLocationSelectorScript.isFadingLocation())
                {
                    break;
                }

                m_cLocationSelectorScript.reupdateAllLocationTrophies();
                enterState(State.SHOWING_IN_UNLOCK_TEXT);
                break;
            case State.SHOWING_IN_UNLOCK_TEXT:
                EnterIf(TimeInState >= vUNLOCK_TEXT_SHOW_TIME, State.FADE_OUT_UNLOCK_TEXT);
                break;
            case State.FADE_OUT_UNLOCK_TEXT:
                m_cUnlockTextRoot.Alpha = 1 - TimeInState / vUNLOCK_TEXT_FADE_TIME;
                EnterIf(TimeInState >= vUNLOCK_TEXT_FADE_TIME, State.SHOW_UNLOCK_LOOTBOX);
                break;
            // Must stand before the unguarded case. After the first tutorial the unlock ends here,
            // with neither the report nor the wait.
            case State.SHOW_UNLOCK_LOOTBOX when MainControllerScript.m_bForceShowBotMatchmakingAfterFirstTutorial:
                EndUnlock();
                break;
            case State.SHOW_UNLOCK_LOOTBOX:
                // Entered before the report, which therefore goes out once and after the states
                // that OnHubLeft would replay.
                enterState(State.WAIT_5_SECONDS_BEFORE_DISABLING_UNLOCK_INPUT_BLOCKER);
                ReportUnlock();
                break;
            case State.WAIT_5_SECONDS_BEFORE_DISABLING_UNLOCK_INPUT_BLOCKER when TimeInState >= UnlockBlockTime:
                EndUnlock();
                break;
        }
    }

    /// <summary>
    /// Moves one card per call. From venue 0 to venue 3 it takes three swipes, each awaited by the
    /// caller's guard, and a fourth call starts the fade.
    /// </summary>
    void WalkToUnlockedVenue()
    {
        // The low byte of the selected city is the venue number; LocationSelectorScript writes it
        // whenever the row comes to rest.
        int centred = (byte)GameEnvironment.getSelectedCity();
        if (centred < m_nUnlockLocationIndex)
        {
            m_cLocationSelectorScript.swipeLeft();
        }
        else if (centred > m_nUnlockLocationIndex)
        {
            m_cLocationSelectorScript.swipeRight();
        }
        else
        {
            EnterIf(m_cLocationSelectorScript.fadeInLocation(m_nUnlockLocationIndex), State.WAIT_UNLOCK_LOCATION);
        }
    }

    void PrepareUnlockTexts()
    {
        m_cUnlockTextRoot.Node.SetActive(true);
        m_cUnlockText1.Text = VTLocalization.getLocalizedString("CARD_SELECTOR_UNLOCK_TEXT_1", "CONGRATULATIONS");
        m_cUnlockText2.Text = VTLocalization.getLocalizedString("CARD_SELECTOR_UNLOCK_TEXT_2", "NEW LOCATION UNLOCKED");
        FadeUnlockTextsIn(0);
    }

    /// <summary>
    /// The values leave the range 0 to 1: at 0 seconds the first text gets about -1.01. AlphaGroup
    /// has to cope with that.
    /// </summary>
    void FadeUnlockTextsIn(float seconds)
    {
        m_cUnlockTextRoot.Alpha = seconds / vUNLOCK_TEXT_FADE_TIME;
        m_cUnlockText1CanvasGroup.Alpha = (seconds - UnlockTextStagger) / vUNLOCK_TEXT_FADE_TIME;
        m_cUnlockText2CanvasGroup.Alpha = (seconds - 2 * UnlockTextStagger) / vUNLOCK_TEXT_FADE_TIME;
    }

    void EndUnlock()
    {
        m_cUnlockTextRoot.Node.SetActive(false);
        enterState(State.NONE);
    }
}
