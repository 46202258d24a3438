/*
 * Counts finished tasks anew in each frame and touches the badge only when the count differs from
 * the one last shown. A value given through the internal methods therefore lasts only until the
 * next OnFrame, where recalculateCounter replaces it.
 */
namespace Vantorra.Client.Hub;

/// <summary>The badge that counts the daily tasks whose target has been reached.</summary>
public sealed class TaskNotificationCounterScript : Component
{
    public static TaskNotificationCounterScript? m_cStaticInstance;

    public Label m_cTextComponent = null!;
    public Node m_cRoot = null!;

    int m_nUnwatchedCounter;
    int m_nLastUpdatedCounterValue;

    /// <summary>
    /// A missing task is skipped, and reaching the target is enough: 5 of 5 counts, 4 of 5 does
    /// not.
    /// </summary>
    public void recalculateCounter() => m_nUnwatchedCounter = GameEnvironment.getTaskManager() is not null
        ? new[] { TaskManager.getTask1(), TaskManager.getTask2(), TaskManager.getTask3() }
            .Count(task => task is not null && task.getCounter() >= task.getTargetCounter())
        : 0;

    public void internalClearUnwatchedCounter() => m_nUnwatchedCounter = 0;

    public void internalSetUnreadCounter(int a_nCounter) => m_nUnwatchedCounter = a_nCounter;

    public void internalIncreaseUnreadCounter() => m_nUnwatchedCounter++;

    protected override void OnCreated()
    {
        // Hidden to match the last shown value of 0, since an unchanged 0 leaves the badge alone.
        m_cRoot.SetActive(false);
        m_cStaticInstance = this;
    }

    protected override void OnFrame()
    {
        recalculateCounter();
        if (m_nUnwatchedCounter == m_nLastUpdatedCounterValue)
        {
            return;
        }

        m_nLastUpdatedCounterValue = m_nUnwatchedCounter;
        m_cRoot.SetActive(m_nUnwatchedCounter != 0);
        m_cTextComponent.Text = m_nUnwatchedCounter.ToString();
    }
}
