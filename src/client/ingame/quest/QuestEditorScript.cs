/*
 * Keeps the editor's widgets, one QuestData taken from QuestManager and the physics controller in
 * step. Edits, added balls and removed balls all end in refreshQuestData, which reads the fields
 * into the quest, matches the rows to the quest's balls, then hands the quest to the controller. A
 * ball's own values are already in the quest by then, since its row writes them before it calls
 * here. The fields must show the quest's values before the first refresh, which would otherwise
 * overwrite the quest with whatever they held.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// A developer's tool that lays the built-in quest out on the live table. Its edits live in memory only.
/// </summary>
public sealed class QuestEditorScript : Component
{
    const int EditedQuest = 1;
    const int NewBallTexture = 21;

    /// <summary>What each choice of the rings' list stands for. Any other number shows as the last.</summary>
    public static readonly int[] RingChoices = [5, 3, 4];

    public Template m_cQuestBallPrefab = null!;
    public Node m_cScrollRectContentParent = null!;
    public InputField m_cGoalX = null!;
    public InputField m_cGoalY = null!;
    public InputField m_cGoalRad = null!;
    public InputField m_cGoalScore = null!;
    public Dropdown m_cGoalDropdown = null!;
    public InputField m_cCushionScore = null!;
    public InputField m_cPocketScore = null!;
    public InputField m_cBall2BallScore = null!;
    public InputField m_cMinRequiredCushionHits = null!;
    public InputField m_cMinRequiredPocketedBalls = null!;
    public InputField m_cMinRequiredBall2BallHits = null!;
    public PhysicsTestScript m_cPhysicsTestScript = null!;

    /// <summary>
    /// Row i shows ball i of the quest once RefreshRows has run; removeBall relies on this to use a
    /// row's place as an array index.
    /// </summary>
    readonly List<QuestBallPrefabScript> m_cQuestBallList = [];
    QuestData m_cQuestData = null!;
    /// <summary>
    /// Still 0 when OnCreated refreshes, so that first pass fills the quest and the rows without
    /// reaching the controller.
    /// </summary>
    int m_nUpdateCounter;

    public void refreshQuestData()
    {
        validateGoalData();
        validateScores();
        validateRequiredHits();
        RefreshRows();

        // In its first frames the controller is still setting its own table up.
        if (m_nUpdateCounter > 2)
        {
            PhysicsTestScript.setQuestData(m_cQuestData);
            m_cPhysicsTestScript.refreshQuestEditor();
        }
    }

    public void addBall()
    {
        var ball = new QuestBallData(false, false, false, false, false, NewBallTexture, 0, 0);
        m_cQuestData.setQuestBallData([.. m_cQuestData.getQuestBallData(), ball]);
        refreshQuestData();
    }

    /// <summary>The last ball stays, since a table needs a cue ball.</summary>
    public void removeBall(QuestBallPrefabScript a_cRow)
    {
        int index = m_cQuestBallList.IndexOf(a_cRow);
        if (index < 0 || m_cQuestBallList.Count == 1)
        {
            return;
        }

        QuestBallData[] balls = m_cQuestData.getQuestBallData();
        // With balls A, B, C and index 1 this joins A and C. The closed row goes next, so the
        // counts match again and RefreshRows has no row left to destroy.
        m_cQuestData.setQuestBallData([.. balls[..index], .. balls[(index + 1)..]]);
        RemoveRow(index);
        refreshQuestData();
    }

    public void testPlayQuest()
    {
        m_cPhysicsTestScript.launchQuestGameFromQuestEditor();
        refreshQuestData();
    }

    /// <summary>Does nothing: there is no file picker to choose a quest with.</summary>
    public static void loadQuest()
    {
    }

    /// <summary>Does nothing: there is no file picker to choose a place with.</summary>
    public static void saveQuest()
    {
    }

    protected override void OnCreated()
    {
        m_cQuestData = QuestManager.getQuestManager().getQuestData(EditedQuest)!;
        deleteAllChildrenFromContent();
        updateFields();
        refreshQuestData();
        // Subscribed after the first fill, so filling the fields cannot start a refresh through
        // these handlers.
        m_cGoalDropdown.Changed += _ => refreshQuestData();
        foreach ((InputField field, _) in Fields())
        {
            field.EditEnded += _ => refreshQuestData();
        }
    }

    protected override void OnFrame() => m_nUpdateCounter++;

    void deleteAllChildrenFromContent() => m_cScrollRectContentParent.DestroyChildren();

    (InputField Field, object Value)[] Fields() =>
    [
        (m_cGoalX, m_cQuestData.getGoalX()),
        (m_cGoalY, m_cQuestData.getGoalY()),
        (m_cGoalRad, m_cQuestData.getGoalRadius()),
        (m_cGoalScore, m_cQuestData.getGoalScore()),
        (m_cCushionScore, m_cQuestData.getCushionContactScore()),
        (m_cPocketScore, m_cQuestData.getBallPocketScore()),
        (m_cBall2BallScore, m_cQuestData.getBallBallScore()),
        (m_cMinRequiredCushionHits, m_cQuestData.getMinimumRequiredCushionContacts()),
        (m_cMinRequiredPocketedBalls, m_cQuestData.getMinimumRequiredPocketedBalls()),
        (m_cMinRequiredBall2BallHits, m_cQuestData.getMinimumRequiredBallBallContacts()),
    ];

    void updateFields()
    {
        foreach ((InputField field, object value) in Fields())
        {
            field.Text = $"{value}";
        }

        // Three areas give choice 1. A number outside the list, say 6, gives -1 and shows choice
        // 2; the refresh in OnCreated then stores 4 in the quest.
        int choice = Array.IndexOf(RingChoices, m_cQuestData.getGoalAreas());
        m_cGoalDropdown.SetSilently(choice < 0 ? RingChoices.Length - 1 : choice);
    }

    void validateGoalData()
    {
        m_cQuestData.setGoalX(m_cGoalX.ReadX());
        m_cQuestData.setGoalY(m_cGoalY.ReadY());
        // An empty or unreadable radius reads as 0 and is raised to 1; the score below has the
        // same floor.
        m_cQuestData.setGoalRadius(m_cGoalRad.ReadNumber(1, float.MaxValue));
        m_cQuestData.setGoalScore(m_cGoalScore.ReadCount(least: 1));
        m_cQuestData.setGoalAreas(RingChoices[m_cGoalDropdown.Index]);
    }

    void validateScores()
    {
        m_cQuestData.setCushionContactScore(m_cCushionScore.ReadCount());
        m_cQuestData.setBallPocketScore(m_cPocketScore.ReadCount());
        m_cQuestData.setBallBallScore(m_cBall2BallScore.ReadCount());
    }

    void validateRequiredHits()
    {
        m_cQuestData.setMinimumRequiredCushionContacts(m_cMinRequiredCushionHits.ReadCount());
        m_cQuestData.setMinimumRequiredPocketedBalls(m_cMinRequiredPocketedBalls.ReadCount());
        m_cQuestData.setMinimumRequiredBallBallContacts(m_cMinRequiredBall2BallHits.ReadCount());
    }

    /// <summary>
    /// Existing rows are reused, so the loops only even out the counts: with 2 rows and 5 balls,
    /// three are added.
    /// </summary>
    void RefreshRows()
    {
        QuestBallData[] balls = m_cQuestData.getQuestBallData();
        while (m_cQuestBallList.Count > balls.Length)
        {
            RemoveRow(m_cQuestBallList.Count - 1);
        }

        while (m_cQuestBallList.Count < balls.Length)
        {
            m_cQuestBallList.Add(m_cQuestBallPrefab.Instantiate<QuestBallPrefabScript>(m_cScrollRectContentParent));
        }

        // The counts are equal here, so Zip leaves no ball out. Binding refills the row's widgets,
        // so text whose edit has not ended is replaced by the ball's value.
        foreach ((QuestBallPrefabScript row, QuestBallData ball) in m_cQuestBallList.Zip(balls))
        {
            row.setQuestBallData(ball);
            row.m_cQuestEditorScript = this;
        }
    }

    /// <summary>
    /// Destroying the node does not shorten the list, so the entry must go too, or the next refresh
    /// would bind a destroyed row.
    /// </summary>
    void RemoveRow(int index)
    {
        m_cQuestBallList[index].Node.Destroy();
        m_cQuestBallList.RemoveAt(index);
    }
}
