namespace Vantorra.Client.App;

/// <summary>What the notification file says about one reminder.</summary>
public sealed class Notification(int id, int type, int hours, bool active)
{
    public readonly int m_nID = id;
    public readonly int m_nType = type;
    readonly int m_nTime = hours;
    readonly bool m_bActive = active;

    /// <summary>The delay in hours.</summary>
    public int getTime() => m_nTime;

    public bool isActive() => m_bActive;
}
