/*
 * Shows a waiting panel that fades in over one second, rests, and fades out when its back button
 * is clicked. init sets the text and starts the fade, and OnFrame drives the alpha. When either
 * fade ends the state returns to NONE, which therefore stands both for fully shown and for gone.
 */
namespace Vantorra.Client.Hub;

/// <summary>A small panel that says a challenge is waiting for its answer.</summary>
public sealed class ChallengeConfirmationDialogScript : TimedEffect<ChallengeConfirmationDialogScript.State>
{
    const float vFADE_TIME = 1;

    public AlphaGroup m_cCanvasGroup = null!;
    public TrailingTextPeriod m_cTrailingTextPeriod = null!;
    public Button m_cBackButton = null!;

    public event Action? m_cChallengeConfimationDialogBackButtonPressedDelegate;

    public enum State
    {
        NONE,
        FADE_IN,
        FADE_OUT,
    }

    public void init(string a_cText, int a_nNumberOfPeriods, float a_vInterval, bool a_bEnableBackButton)
    {
        m_cTrailingTextPeriod.init(a_cText, a_nNumberOfPeriods, a_vInterval);
        enableExitButton(a_bEnableBackButton);
        m_cBackButton.Interactable = false;
        m_cCanvasGroup.Alpha = 0;
        Node.SetActive(true);
        enterState(State.FADE_IN);
    }

    /// <summary>
    /// A static text gets no periods; otherwise the count and interval are read back from the
    /// label, so that only the wording changes.
    /// </summary>
    public void setText(string a_cText, bool a_bStatic) => m_cTrailingTextPeriod.init(a_cText,
        a_bStatic ? 0 : m_cTrailingTextPeriod.getNumberOfPeriods(),
        a_bStatic ? 1 : m_cTrailingTextPeriod.getInterval());

    public void enableExitButton(bool a_bEnable) => m_cBackButton.Node.SetActive(a_bEnable);

    public void backButtonClicked()
    {
        m_cBackButton.Interactable = false;
        enterState(State.FADE_OUT);
        m_cChallengeConfimationDialogBackButtonPressedDelegate?.Invoke();
    }

    public void forceDialogAway() => Node.SetActive(false);

    protected override void OnFrame()
    {
        if (m_cState == State.NONE)
        {
            return;
        }

        bool isComing = m_cState == State.FADE_IN;
        m_cCanvasGroup.Alpha = isComing ? Progress(vFADE_TIME) : 1 - Progress(vFADE_TIME);
        if (TimeInState <= vFADE_TIME)
        {
            return;
        }

        // isComing was taken before this change of state, so it still tells which fade has ended:
        // after fading in, the button wakes and the panel stays.
        enterState(State.NONE);
        m_cBackButton.Interactable = isComing;
        Node.SetActive(isComing);
    }
}
