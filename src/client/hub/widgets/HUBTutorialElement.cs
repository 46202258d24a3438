/*
 * Fills a panel through init, fades it to full opacity after fadeIn and reports the end through
 * hasFadedIn. Calls go in that order, since fadeIn starts only from NONE, the state that init
 * sets. Calling init again readies the panel for another fade.
 */
namespace Vantorra.Client.Hub;

/// <summary>A numbered hint panel that fades in.</summary>
public sealed class HUBTutorialElement : TimedEffect<HUBTutorialElement.State>
{
    public Image m_cMainImage = null!;
    public Label m_cMainText = null!;
    public Label m_cNumberText = null!;
    public AlphaGroup m_cCanvasGroup = null!;

    float m_vFadeFromAlpha;
    float m_vFadeTime;

    public enum State
    {
        NONE,
        FADE_IN,
        SHOWING,
    }

    public void init(Sprite? a_cImage, string a_cText, int a_nNumber, float a_vAlpha)
    {
        m_cMainImage.Sprite = a_cImage;
        m_cMainText.Text = a_cText;
        m_cNumberText.Text = a_nNumber.ToString();
        m_cCanvasGroup.Alpha = a_vAlpha;
        enterState(State.NONE);
    }

    /// <summary>
    /// Returns false and changes nothing while a fade runs or after it has ended.
    /// </summary>
    public bool fadeIn(float a_vFadeTime)
    {
        if (m_cState != State.NONE)
        {
            return false;
        }

        // A panel may start partly visible: from 0.4, half the progress gives 0.7.
        m_vFadeFromAlpha = m_cCanvasGroup.Alpha;
        m_vFadeTime = a_vFadeTime;
        enterState(State.FADE_IN);
        return true;
    }

    public bool hasFadedIn() => m_cState == State.SHOWING;

    protected override void OnFrame()
    {
        if (m_cState != State.FADE_IN)
        {
            return;
        }

        m_cCanvasGroup.Alpha = Maths.Lerp(m_vFadeFromAlpha, 1, Progress(m_vFadeTime));
        EnterAfter(m_vFadeTime, State.SHOWING);
    }
}
