namespace Vantorra.Client.Hub;

/// <summary>A venue box that opens at a player level.</summary>
public sealed record CityBoxLocationConfig(
    int m_nConfigID, Sprite? m_cSprite, int m_nHead2HeadConfigurationID, int m_nTableID, int m_nRequiredLevelToUnlock);
