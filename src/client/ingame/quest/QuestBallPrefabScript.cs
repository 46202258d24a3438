/*
 * Binds one row of widgets to one QuestBallData, in both directions. The editor hands a ball in
 * through setQuestBallData, which fills the widgets. A change by the user runs onInputDone, which
 * writes the widgets back into that ball and asks the editor to refresh. That refresh binds the
 * rows anew, so one edit ends with this row being filled from its ball again.
 */
namespace Vantorra.Client.InGame;

/// <summary>The quest editor's row for one ball.</summary>
public sealed class QuestBallPrefabScript : Component
{
    /// <summary>The texture of the list's first choice.</summary>
    public const int FirstTexture = 20;

    public Image m_cImage = null!;
    public Toggle m_cBall2BallToggle = null!;
    public Toggle m_cCushionToggle = null!;
    public Toggle m_cPocketToggle = null!;
    public Toggle m_cCueballToggle = null!;
    public Toggle m_cGoalballToggle = null!;
    public Dropdown m_cTextureDropdown = null!;
    public InputField m_cXInput = null!;
    public InputField m_cYInput = null!;
    public QuestEditorScript m_cQuestEditorScript = null!;

    QuestBallData m_cQuestBallData = null!;
    /// <summary>
    /// Counts this row's own frames, so a row added later starts from 0 whatever the editor's count
    /// is.
    /// </summary>
    int m_nFrameCounter;

    public void onInputDone()
    {
        // Changes raised before the row's second OnFrame are dropped: they reach neither the ball
        // nor the editor.
        if (m_nFrameCounter > 1)
        {
            updateDataFromValues(m_cQuestBallData);
            m_cQuestEditorScript.refreshQuestData();
        }
    }

    /// <summary>
    /// Both coordinates are read before the ball is touched, and reading them also rewrites the two
    /// fields with the clamped numbers.
    /// </summary>
    public void updateDataFromValues(QuestBallData a_cBall)
    {
        (float x, float y) = validateInput();
        a_cBall.setBallBallContactAllowed(m_cBall2BallToggle.IsOn);
        a_cBall.setCushionContactAllowed(m_cCushionToggle.IsOn);
        a_cBall.setPocketContactAllowed(m_cPocketToggle.IsOn);
        a_cBall.setIsCueBall(m_cCueballToggle.IsOn);
        a_cBall.SetIsGoalBall(m_cGoalballToggle.IsOn);
        // Choice 0 is texture 20, so choice 1 stores 21; updateFromQuestBallData subtracts the
        // same offset.
        a_cBall.setTexture(m_cTextureDropdown.Index + FirstTexture);
        a_cBall.setXPos(x);
        a_cBall.setYPos(y);
    }

    // Silently: a row that is handed another ball would otherwise write its half-changed values into it.
    public void updateFromQuestBallData(QuestBallData a_cBall)
    {
        m_cBall2BallToggle.SetSilently(a_cBall.getBallBallContactAllowed());
        m_cCushionToggle.SetSilently(a_cBall.getCushionContactAllowed());
        m_cPocketToggle.SetSilently(a_cBall.getPocketContactAllowed());
        m_cCueballToggle.SetSilently(a_cBall.isCueBall());
        m_cGoalballToggle.SetSilently(a_cBall.isGoalBall());
        m_cTextureDropdown.SetSilently(a_cBall.getTexture() - FirstTexture);
        m_cXInput.Text = a_cBall.getXPos().ToString();
        m_cYInput.Text = a_cBall.getYPos().ToString();
    }

    public void setQuestBallData(QuestBallData a_cBall)
    {
        m_cQuestBallData = a_cBall;
        updateFromQuestBallData(a_cBall);
    }

    /// <summary>
    /// The editor finds the ball to remove by this row's place in its list.
    /// </summary>
    public void closeButtonPressed() => m_cQuestEditorScript.removeBall(this);

    protected override void OnCreated()
    {
        m_cXInput.EditEnded += _ => onInputDone();
        m_cYInput.EditEnded += _ => onInputDone();
        m_cTextureDropdown.Changed += _ => onInputDone();
        Toggle[] toggles = [m_cBall2BallToggle, m_cCushionToggle, m_cPocketToggle, m_cCueballToggle, m_cGoalballToggle];
        foreach (Toggle toggle in toggles)
        {
            toggle.Changed += _ => onInputDone();
        }
    }

    protected override void OnFrame() => m_nFrameCounter++;

    (float X, float Y) validateInput() => (m_cXInput.ReadX(), m_cYInput.ReadY());
}
