/*
 * Runs a dialog that fades in, waits for its button and fades out on request. init sets the texts
 * and leaves the node active but transparent in NONE; fadeIn starts FADE_UP, and OnFrame carries
 * it on to SHOWING. A press only sets a flag: calling code reads hasPressedExit and must call
 * fadeOut itself, after which OnFrame ends the fade in NONE and deactivates the node.
 */
namespace Vantorra.Client.InGame;

/// <summary>Sums a quest shot up: its requirements, its shares of the score, and the total.</summary>
public sealed class QuestSummaryDialogScript : TimedEffect<QuestSummaryDialogScript.State>
{
    public enum State
    {
        NONE,
        FADE_UP,
        SHOWING,
        FADE_OUT,
    }

    const float vFADE_TIME = 0.5f;

    public AlphaGroup m_cCanvasGroup = null!;
    public Button m_cButton = null!;
    public Label m_cHeaderText = null!;
    public Label m_cButtonText = null!;
    public QuestSummaryMustDoPrefabScript m_cQuestSummaryMustDoPrefabScript1 = null!;
    public QuestSummaryMustDoPrefabScript m_cQuestSummaryMustDoPrefabScript2 = null!;
    public QuestSummaryMustDoPrefabScript m_cQuestSummaryMustDoPrefabScript3 = null!;
    public QuestSummaryMustDoPrefabScript m_cQuestSummaryMustDoPrefabScript4 = null!;
    public QuestSummarySubscorePrefabScript m_cQuestSummarySubscorePrefabScript1 = null!;
    public QuestSummarySubscorePrefabScript m_cQuestSummarySubscorePrefabScript2 = null!;
    public QuestSummarySubscorePrefabScript m_cQuestSummarySubscorePrefabScript3 = null!;
    public QuestSummarySubscorePrefabScript m_cQuestSummarySubscorePrefabScript4 = null!;
    public QuestSummaryFinalScorePrefabScript m_cQuestSummaryFinalScorePrefabScript = null!;

    bool m_bExitPressed;

    /// <summary>
    /// FADE_UP counts as open, so a second fadeIn does not restart a running fade, while fadeOut
    /// may interrupt it.
    /// </summary>
    bool IsOpen => m_cState is State.FADE_UP or State.SHOWING;

    public void init(string a_cHeaderText, string a_cButtonText)
    {
        m_cHeaderText.Text = a_cHeaderText;
        m_cButtonText.Text = a_cButtonText;
        m_bExitPressed = false;
        ShowClear(State.NONE);
    }

    public void fadeIn()
    {
        if (!IsOpen)
        {
            m_cButton.Interactable = false;
            ShowClear(State.FADE_UP);
        }
    }

    public void fadeOut()
    {
        if (IsOpen)
        {
            m_cButton.Interactable = false;
            enterState(State.FADE_OUT);
        }
    }

    public void buttonPressed() => m_bExitPressed = true;

    public bool hasPressedExit() => m_bExitPressed;

    /// <summary>
    /// Also true after init and before fadeIn, since both leave the state at NONE.
    /// </summary>
    public bool hasFadedOut() => m_cState == State.NONE;

    public void forceDialogAway()
    {
        Node.SetActive(false);
        m_bExitPressed = false;
    }

    public QuestSummarySubscorePrefabScript getQuestSummarySubscorePrefabScript1() =>
        m_cQuestSummarySubscorePrefabScript1;

    protected override void OnFrame()
    {
        if (m_cState == State.FADE_UP)
        {
            FadeUp(m_cCanvasGroup, vFADE_TIME, State.SHOWING);
            // The state is read after FadeUp, which may just have changed it, so the button
            // becomes usable in the same frame that SHOWING begins.
            m_cButton.Interactable = m_cState == State.SHOWING;
        }
        else if (m_cState == State.FADE_OUT)
        {
            FadeDown(m_cCanvasGroup, vFADE_TIME, State.NONE);
            Node.SetActive(m_cState != State.NONE);
        }
    }

    void ShowClear(State state)
    {
        // A finished fade-out or forceDialogAway leaves the node inactive, so it is activated
        // here, with alpha at 0 so that the old picture does not flash up.
        Node.SetActive(true);
        m_cCanvasGroup.Alpha = 0;
        enterState(state);
    }
}
