/*
 * Serves the fixed settings of the venue boxes by config ID from one shared instance. init must
 * run first, since it brings the sprites; before that, and for an unknown ID, a lookup gives null.
 */
namespace Vantorra.Client.Hub;

/// <summary>The three level-gated venue boxes.</summary>
public sealed class CityBoxLocationConfigManager
{
    static readonly CityBoxLocationConfigManager Instance = new();

    readonly Dictionary<int, CityBoxLocationConfig> m_cDictionary = [];

    public static CityBoxLocationConfigManager getCityBoxLocationConfigManager() => Instance;

    public void init(CitySignsData signs)
    {
        Add(new(0, signs.PoolScholars, m_nHead2HeadConfigurationID: 30, m_nTableID: 0, m_nRequiredLevelToUnlock: 0));
        Add(new(1, signs.BreakBar, m_nHead2HeadConfigurationID: 32, m_nTableID: 0, m_nRequiredLevelToUnlock: 5));
        Add(new(2, signs.GoodOldBarneys, m_nHead2HeadConfigurationID: 33, m_nTableID: 0, m_nRequiredLevelToUnlock: 10));
    }

    public CityBoxLocationConfig? getCityBoxLocationConfiguration(int configId) =>
        m_cDictionary.GetValueOrDefault(configId);

    /// <summary>
    /// Assigning by key replaces an existing box, so init can run again with new sprites.
    /// </summary>
    void Add(CityBoxLocationConfig box) => m_cDictionary[box.m_nConfigID] = box;
}
