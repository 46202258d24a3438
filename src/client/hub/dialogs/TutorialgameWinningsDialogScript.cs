/*
 * Runs a small state machine: init fills in the cue and hides the entries, then OnFrame waits,
 * fades them in one after another and holds. A claim only calls the hub controller; the dialog
 * stays up until beginFadeOut is called, and hasFadedOut tells when it has gone. init must come
 * first, since it starts the sequence.
 */
namespace Vantorra.Client.Hub;

/// <summary>Presents the cue won in the tutorial, part by part. It grants nothing itself.</summary>
public sealed class TutorialgameWinningsDialogScript : TimedEffect<TutorialgameWinningsDialogScript.State>
{
    const float vINITIAL_WAIT = 0.1f;
    const float vFADE_TIME_PER_ENTRY = 0.2f;
    const float vFADE_DELAY_PER_ENTRY = 0.1f;
    /// <summary>
    /// Has to cover the last entry's delay and fade. Four entries end at 3 * 0.1 + 0.2 = 0.5
    /// seconds; five would end at 0.6, and a sixth would be cut short.
    /// </summary>
    const float FadeTime = 0.6f;

    public Label m_cBadgeText = null!;
    public Image m_cCueImage = null!;
    public Label m_cWinningText = null!;
    public Label m_cButtonText = null!;

    /// <summary>The groups of the badge, the cue, the text and the button, in the order in which they fade.</summary>
    public AlphaGroup[] m_acEntries = [];

    public WorldHubController m_cHubController = null!;

    long m_nCueID;

    public enum State
    {
        NONE,
        INITIALIZED,
        FADE_IN,
        WAITING_FOR_BUTTON_PRESS,
        FADE_OUT,
    }

    public void init(long a_nCueID)
    {
        m_nCueID = a_nCueID;
        // With an unknown id the cue is null: the picture stays as it was, the name becomes empty,
        // and the sequence runs all the same.
        CueProduct? cue = GameEnvironment.getProductProvider().getCues().LastOrDefault(each => each.id == m_nCueID);
        if (cue?.resource.smallImage is { } picture)
        {
            m_cCueImage.Sprite = picture;
            m_cCueImage.KeepAspect = true;
            m_cCueImage.SetNativeSize();
        }

        m_cBadgeText.Text = VTLocalization.getLocalizedString("FTUE_WON_CUE_HEADER", "REWARD");
        m_cWinningText.Text = VTLocalization.getLocalizedString("FTUE_WON_CUE_TEXT", "YOU WON!<BR>$CUE_NAME$")
            .Replace("$CUE_NAME$", Label.Capitalise(cue?.LocalizedName() ?? ""));
        m_cButtonText.Text = VTLocalization.getLocalizedString("FTUE_WON_CUE_BUTTON", "CLAIM");
        Array.ForEach(m_acEntries, entry => entry.Alpha = 0);
        enterState(State.INITIALIZED);
        QZ_Analytics.Instance.FireEvent_FTUECueAdded(m_nCueID);
    }

    public void beginFadeOut() => enterState(State.FADE_OUT);

    public bool hasFadedIn() => m_cState == State.WAITING_FOR_BUTTON_PRESS;

    public bool hasFadedOut() => m_cState == State.NONE;

    public void claimButtonPressed()
    {
        // Presses count only between the fades, so a second one is ignored once the fade-out has
        // begun.
        if (!hasFadedIn())
        {
            return;
        }

        UISoundFX.playButtonSound();
        m_cHubController.claimButtonPressedInTutorialGameWinningsDialog();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INITIALIZED:
                EnterAfter(vINITIAL_WAIT, State.FADE_IN);
                break;
            case State.FADE_IN:
                FadeEntries(up: true);
                EnterAfter(FadeTime, State.WAITING_FOR_BUTTON_PRESS);
                break;
            case State.FADE_OUT:
                FadeEntries(up: false);
                EnterAfter(FadeTime, State.NONE);
                break;
        }
    }

    void FadeEntries(bool up)
    {
        foreach (var (i, entry) in m_acEntries.Index())
        {
            // Entry 2 at 0.3 seconds is at (0.3 - 2 * 0.1) / 0.2 = 0.5; before its turn the value
            // is negative and clamps to 0. Fading out uses the same delays, so the badge also goes
            // first.
            float progress = Maths.Clamp01((TimeInState - i * vFADE_DELAY_PER_ENTRY) / vFADE_TIME_PER_ENTRY);
            entry.Alpha = Maths.QuarterSine(up ? progress : 1 - progress);
        }
    }
}
