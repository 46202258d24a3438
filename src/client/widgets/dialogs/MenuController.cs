/*
 * Runs a four-state cycle: the open button starts OPEN_SEQUENCE, OnFrame drives it to OPEN, the
 * close button starts CLOSE_SEQUENCE, and OnFrame ends that in NONE. Both directions use Unfold,
 * which sets the two alphas and the button positions from one share, 0 for closed and 1 for open.
 * Open and close presses that do not fit the state are ignored, so a running sequence cannot be
 * reversed midway.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A menu whose buttons fan out sideways from behind its close button.</summary>
public class MenuController : TimedEffect<MenuController.State>
{
    public enum State
    {
        NONE,
        OPEN_SEQUENCE,
        OPEN,
        CLOSE_SEQUENCE,
    }

    /// <summary>What is seen while the menu is closed.</summary>
    public AlphaGroup m_cCanvasGroup = null!;

    public Button m_cOpenButton = null!;
    public Button m_cCloseButton = null!;
    public Button[] m_acButtons = [];
    public AlphaGroup m_cButtonsCanvasGroup = null!;
    public float m_vButtonSpacingX;
    public float m_vFadeTime = 1;

    public void callbackOpenButtonPressed()
    {
        if (m_cState == State.NONE)
        {
            enterState(State.OPEN_SEQUENCE);
        }
    }

    public void callbackCloseButtonPressed()
    {
        if (m_cState == State.OPEN)
        {
            // The open button was switched off when the opening ended; it returns now so that it
            // is active while the closed look fades in.
            m_cOpenButton.Node.SetActive(true);
            enterState(State.CLOSE_SEQUENCE);
        }
    }

    public void callbackSocialButtonPressed()
    {
        // Closes the menu only if it is fully open; the social screen is shown either way.
        callbackCloseButtonPressed();
        GameEnvironment.getLoungeController().showSocial();
    }

    public void callbackSettingsButtonPressed()
    {
        callbackCloseButtonPressed();
        GameEnvironment.getLoungeController().showSettings();
    }

    protected override void OnStarted()
    {
        enterState(State.NONE);
        Unfold(0);
    }

    protected override void OnFrame()
    {
        if (m_cState is not (State.OPEN_SEQUENCE or State.CLOSE_SEQUENCE))
        {
            return;
        }

        bool opens = m_cState == State.OPEN_SEQUENCE;
        float progress = Progress(m_vFadeTime);
        Unfold(opens ? progress : 1 - progress);
        if (progress >= 1)
        {
            m_cOpenButton.Node.SetActive(!opens);
            enterState(opens ? State.OPEN : State.NONE);
        }
    }

    void Unfold(float share)
    {
        m_cCanvasGroup.Alpha = 1 - share;
        m_cButtonsCanvasGroup.Alpha = share;
        // With a spacing of 120, three buttons sit 120, 240 and 360 to the right of the close
        // button at share 1, and all on it at share 0.
        Vec3 step = Vec3.Right * (m_vButtonSpacingX * HalvornUtils.hermiteInterpolation(0, 1, share));
        for (int i = 0; i < m_acButtons.Length; i++)
        {
            m_acButtons[i].Node.LocalPosition = m_cCloseButton.Node.LocalPosition + step * (i + 1);
        }
    }
}
