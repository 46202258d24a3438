namespace Vantorra.Logic;

/// <summary>A named event, or (without a name) a ball's change of state.</summary>
public class PoolEvent
{
    public readonly string? m_cEvent;
    public readonly int m_nNewState;
    public readonly int m_nOldState;

    public PoolEvent(string? a_cEvent) => m_cEvent = a_cEvent;

    public PoolEvent(int a_nOldState, int a_nNewState) => (m_nOldState, m_nNewState) = (a_nOldState, a_nNewState);

    public string? getEvent() => m_cEvent;

    public int getNewState() => m_nNewState;
}
