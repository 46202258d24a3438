/*
 * Passes each reported action to the registered listeners, synchronously and in the order of their
 * registration. Callers reach the one shared instance through getActionSystem; action then stamps
 * the time, builds a single record and returns after the last listener has run.
 */
namespace Vantorra.Client.Minigames;

/// <summary>
/// Carries small facts about play, at once and in memory, from the code that sees them to the code that counts.
/// </summary>
public sealed class ActionSystem
{
    public const int nNO_LOCATION = -1;

    public bool m_bDebugOn;

    static readonly ActionSystem m_cActionSystem = new();

    readonly List<ActionListener_i> m_cListenerList = [];
    int m_nLogCounter;

    public static ActionSystem getActionSystem() => m_cActionSystem;

    public void addListener(ActionListener_i a_cListener)
    {
        // Removing first keeps a listener from being entered twice and counted double; adding it
        // again moves it to the end.
        removeListener(a_cListener);
        m_cListenerList.Add(a_cListener);
    }

    public void removeListener(ActionListener_i a_cListener) => m_cListenerList.Remove(a_cListener);

    public void action(int a_nActionID, int a_nCounter, int a_nLocation = nNO_LOCATION,
        object? a_cOptionalPayload = null)
    {
        var record = new Actions.Action(a_nActionID, a_nCounter, a_nLocation, Clock.Time, a_cOptionalPayload);
        // The copy lets a listener add or remove listeners while it is being called, which would
        // otherwise break the loop. Such changes count from the next action on.
        ActionListener_i[] listeners = [.. m_cListenerList];
        if (m_bDebugOn)
        {
            Log.Info($"[{m_nLogCounter++}] Propagating action to {listeners.Length} listeners. "
                + $"Action is: {record.getDebugString()}");
        }

        foreach (var listener in listeners)
        {
            listener.action(record);
        }
    }
}
