/*
 * Runs a notice that the opponent is away as a chain of states. show() readies it unseen and
 * starts a wait of vFADE_IN_DELAY seconds; OnFrame then fades it up, holds it and, after hide(),
 * fades it down. A hide() during the wait ends it before anything was seen. A switch to any scene
 * but GameScene drops the notice without a fade.
 */
namespace Vantorra.Client.InGame;

/// <summary>Says that the opponent has left the app, if they stay away for more than a moment.</summary>
public sealed class PlayerBusyScript : TimedEffect<PlayerBusyScript.State>
{
    public const float vFADE_IN_DELAY = 4;

    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cParent = null!;
    public Label m_cText = null!;
    public float m_vFadeTime = 1;

    /// <summary>
    /// The alpha at the moment of hide(), so that a fade-out begun halfway through the fade-in goes
    /// on from there and doesn't jump to full.
    /// </summary>
    float m_vFadeFrom;

    public enum State
    {
        NONE,
        FADE_IN_DELAY,
        FADE_IN,
        FADE_OUT,
        SHOW,
    }

    public void show()
    {
        m_cParent.SetActive(true);
        m_cCanvasGroup.Alpha = 0;
        m_cText.Text = VTLocalization.getLocalizedString("OPPONENT_AWAY", "Waiting for opponent...");
        enterState(State.FADE_IN_DELAY);
    }

    public void hide()
    {
        if (m_cState is State.NONE or State.FADE_IN_DELAY)
        {
            HideAtOnce();
        }
        else if (m_cState != State.FADE_OUT)
        {
            m_vFadeFrom = m_cCanvasGroup.Alpha;
            enterState(State.FADE_OUT);
        }
    }

    /// <summary>
    /// The event is static and would keep a destroyed component reachable, so OnDestroyed has to
    /// undo this.
    /// </summary>
    protected override void OnCreated() => SceneSwitcher.m_cSceneSwitchedAction += SceneChanged;

    protected override void OnDestroyed() => SceneSwitcher.m_cSceneSwitchedAction -= SceneChanged;

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN_DELAY:
                EnterAfter(vFADE_IN_DELAY, State.FADE_IN);
                break;
            case State.FADE_IN:
                FadeUp(m_cCanvasGroup, m_vFadeTime, State.SHOW);
                break;
            case State.FADE_OUT when TimeInState < m_vFadeTime:
                // With m_vFadeFrom at 0.5 and a fade time of 1, the alpha after 0.25 s is 0.5 *
                // 0.75 = 0.375.
                m_cCanvasGroup.Alpha = m_vFadeFrom * (1 - Progress(m_vFadeTime));
                break;
            case State.FADE_OUT:
                HideAtOnce();
                break;
        }
    }

    void SceneChanged(Scene shown, Scene left)
    {
        if (shown.Name != "GameScene")
        {
            HideAtOnce();
        }
    }

    void HideAtOnce()
    {
        m_cCanvasGroup.Alpha = 0;
        m_cParent.SetActive(false);
        enterState(State.NONE);
    }
}
