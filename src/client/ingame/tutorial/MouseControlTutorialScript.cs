namespace Vantorra.Client.InGame;

/// <summary>The short hint, with a finger or a hand, that a new player gets at the start of a turn.</summary>
public sealed class MouseControlTutorialScript : FadingOverlay
{
    public AlphaGroup m_cCanvasGroup = null!;
    public Label m_cText = null!;
    public Image m_cFingerImage = null!;
    public Image m_cHandImage = null!;

    public void setText(string text) => m_cText.Text = text;

    public void enableFingerOrHand(bool finger, bool hand)
    {
        m_cFingerImage.Node.SetActive(finger);
        m_cHandImage.Node.SetActive(hand);
    }

    public void fadeIn(float wait)
    {
        if (!IsUp)
        {
            Fade(State.FADE_UP, from: m_vAlpha, wait);
        }
    }

    public void fadeOut()
    {
        if (IsUp)
        {
            Fade(State.FADE_OUT, from: m_vAlpha);
        }
    }

    protected override void setAlpha(float alpha) => m_cCanvasGroup.Alpha = alpha;

    protected override void OnFadedOut()
    {
        // The hint stays active, since nothing activates it again.
    }
}
