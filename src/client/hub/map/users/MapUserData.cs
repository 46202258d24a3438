namespace Vantorra.Client.Hub;

/// <summary>One player's coming to the map or, with only the id, leaving it.</summary>
public sealed record MapUserData(
    bool m_bIsAdd, long m_nInternalID, string? m_cExternalID = null, short m_nPlatformID = 0,
    string? m_cDisplayName = null, int m_nXP = 0);
