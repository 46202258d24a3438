/*
 * Holds the three ticket tiers in one fixed table, built when the type is first used and keyed by
 * tier id. Callers fetch a tier through getLegendaryTournamentConfiguration and read it through
 * its getters. A tier's fields are set once in the constructor, so callers can share the same
 * instance.
 */
namespace Vantorra.Wire;

/// <summary>A ticket tier: what a ticket costs, what it takes to complete it, and its prize.</summary>
public sealed class LegendaryTournamentConfiguration(
    int a_nConfigID, int a_nRequiredWins, int a_nAllowedLosses, int a_nEntryFee, int a_nWinnings)
{
    public const int nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID = 1;
    public const int nLEGENDARY_TOURNAMENT_SILVER_TIER_ID = 2;
    public const int nLEGENDARY_TOURNAMENT_GOLD_TIER_ID = 3;

    /// <summary>
    /// Arguments run id, required wins, allowed losses, entry fee, winnings: gold needs 9 wins,
    /// allows 3 losses, costs 10,000 and pays 300,000. A repeated id would make ToDictionary throw
    /// and so fail the type's initialisation.
    /// </summary>
    private static readonly Dictionary<int, LegendaryTournamentConfiguration> m_cConfigurationMap =
        new LegendaryTournamentConfiguration[]
        {
            new(nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID, 4, 1, 2_000, 10_000),
            new(nLEGENDARY_TOURNAMENT_SILVER_TIER_ID, 6, 2, 5_000, 50_000),
            new(nLEGENDARY_TOURNAMENT_GOLD_TIER_ID, 9, 3, 10_000, 300_000),
        }.ToDictionary(tier => tier.m_nConfigID);

    private readonly int m_nConfigID = a_nConfigID;
    private readonly int m_nRequiredWins = a_nRequiredWins;
    private readonly int m_nAllowedLosses = a_nAllowedLosses;
    private readonly int m_nEntryFee = a_nEntryFee;
    private readonly int m_nWinnings = a_nWinnings;

    /// <exception cref="KeyNotFoundException">The id is not one of the three tiers.</exception>
    public static LegendaryTournamentConfiguration getLegendaryTournamentConfiguration(int a_nConfigID) =>
        m_cConfigurationMap[a_nConfigID];

    public int getConfigID() => m_nConfigID;

    public int getRequiredWins() => m_nRequiredWins;

    public int getAllowedLosses() => m_nAllowedLosses;

    public int getEntryFee() => m_nEntryFee;

    public int getWinnings() => m_nWinnings;
}
