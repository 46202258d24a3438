/*
 * Moves the task panel through its states and fills its three rows from the task system. Callers
 * start a move with beginMoveIn or beginMoveOut, OnFrame carries it on, and the two hasMoved
 * methods tell when it is over. Slide alone works out position and alpha, from a presence that
 * runs from 0, just outside the screen edge, to 1, at rest.
 */
namespace Vantorra.Client.Minigames;

/// <summary>The hub's panel of daily tasks, which comes in from the right and leaves to the left.</summary>
public sealed class TaskDialogScript : TimedEffect<TaskDialogScript.State>
{
    public enum State
    {
        NONE,
        FADE_IN,
        RUNNING,
        FADE_OUT,
    }

    const float vFADE_TIME = 0.333f;

    public Node m_cRootObject = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Image m_cDialogImage = null!;
    public Label m_cDialogHeaderText = null!;
    public TaskPrefabScript m_cTaskPrefab1 = null!;
    public TaskPrefabScript m_cTaskPrefab2 = null!;
    public TaskPrefabScript m_cTaskPrefab3 = null!;
    public Node m_cLeft = null!;
    public Node m_cRight = null!;

    /// <summary>
    /// The order is the order of the task slots: init pairs rows and tasks by position, and
    /// TaskManager uses a row's index here to find its task.
    /// </summary>
    public TaskPrefabScript[] Rows => [m_cTaskPrefab1, m_cTaskPrefab2, m_cTaskPrefab3];

    public void init(string a_cHeaderText)
    {
        m_cDialogHeaderText.Text = a_cHeaderText;
        enterState(State.NONE);
        foreach (var (row, task) in Rows.Zip(TaskSystem.getTaskSystem().getTasks()))
        {
            row.setTask(task);
        }
    }

    public void beginMoveIn()
    {
        // The panel is put at its starting place before it is made active, or it could show for a
        // moment where it last stood.
        Slide(presence: 0, m_cRight, side: 1);
        enterState(State.FADE_IN);
        m_cRootObject.SetActive(true);
    }

    public void beginMoveOut()
    {
        Slide(presence: 1, m_cLeft, side: -1);
        enterState(State.FADE_OUT);
    }

    public bool hasMovedDialogIn() => m_cState == State.RUNNING;

    /// <summary>
    /// NONE also holds after init, so a panel that has never been opened counts as moved out.
    /// </summary>
    public bool hasMovedDialogOut() => m_cState == State.NONE;

    public void forceHideDialog()
    {
        m_cRootObject.SetActive(false);
        enterState(State.NONE);
    }

    public TaskPrefabScript getTask1PrefabScript() => m_cTaskPrefab1;

    public TaskPrefabScript getTask2PrefabScript() => m_cTaskPrefab2;

    public TaskPrefabScript getTask3PrefabScript() => m_cTaskPrefab3;

    public float getDialogFrameWidth() => m_cDialogImage.Node.Width;

    public void setDialogFrameXPos(float a_vX) => m_cDialogImage.SetLocalPosX(a_vX);

    /// <summary>The header takes a press and does nothing with it.</summary>
    public static void headerPressed()
    {
    }

    protected override void OnFrame()
    {
        if (m_cState == State.FADE_IN)
        {
            Slide(Progress(vFADE_TIME), m_cRight, side: 1);
            EnterAfter(vFADE_TIME, State.RUNNING);
        }
        else if (m_cState == State.FADE_OUT)
        {
            Slide(1 - Progress(vFADE_TIME), m_cLeft, side: -1);
            // Leaving takes more than a change of state, as the root must be switched off too.
            if (TimeInState > vFADE_TIME)
            {
                forceHideDialog();
            }
        }
    }

    void Slide(float presence, Node edge, int side)
    {
        // The offset shrinks to nothing as presence grows. With the right edge at 500 and a frame
        // 400 wide, the panel starts at 500 + 200 = 700, wholly past the edge, and ends at 0. The
        // position is eased while alpha follows presence evenly.
        float away = 1 - HalvornUtils.hermiteInterpolation(0, 1, presence);
        setDialogFrameXPos(away * (edge.LocalPosition.X + side * getDialogFrameWidth() / 2));
        m_cCanvasGroup.Alpha = presence;
    }
}
