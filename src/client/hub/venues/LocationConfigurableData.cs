namespace Vantorra.Client.Hub;

/// <summary>The venues file: entry i belongs to the region with the i-th id.</summary>
public sealed class LocationConfigurableData
{
    public int[]? m_anLocationIDs;
    public LocationConfigurableEntry?[]? m_acEntries;

    public LocationConfigurableEntry? getEntry(int locationId) =>
        m_acEntries?.ElementAtOrDefault(Array.IndexOf(m_anLocationIDs ?? [], locationId));
}
