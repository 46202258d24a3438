namespace Vantorra.Client.Hub;

/// <summary>The venues file's values for one region, by venue number.</summary>
public sealed class LocationConfigurableEntry
{
    public int[]? m_anRequiredXP;
    public int[]? m_anHead2HeadConfigurationIDs;
}
