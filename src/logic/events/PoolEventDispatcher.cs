namespace Vantorra.Logic;

/// <summary>The events of a table or a ball, waiting in order for whoever shows them.</summary>
public sealed class PoolEventDispatcher
{
    private readonly Queue<PoolEvent> m_cEventList = new();

    public void dispatchEvent(PoolEvent a_cEvent) => m_cEventList.Enqueue(a_cEvent);

    public bool hasNextEvent() => m_cEventList.Count > 0;

    public PoolEvent? getNextEvent() => m_cEventList.TryDequeue(out PoolEvent? next) ? next : null;

    public void flushAllEvents() => m_cEventList.Clear();
}
