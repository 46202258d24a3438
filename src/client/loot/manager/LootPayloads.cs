/*
 * Turns a reward kind and quantity into the matching call on the payload, and leaves the payload
 * as it is for a kind that has none.
 */
namespace Vantorra.Client.Loot;

/// <summary>Puts prizes into the report that the server pays.</summary>
public static class LootPayloads
{
    public static void Add(
        this LootBoxContentsPayload payload, RewardScaleSize.eRewardType kind, long quantity, LootItem.eLootItem id)
    {
        Action<int>? add = kind switch
        {
            RewardScaleSize.eRewardType.Chips => payload.addSoftCurrency,
            RewardScaleSize.eRewardType.Cash => payload.addHardCurrency,
            RewardScaleSize.eRewardType.LuckyCoin => payload.addLuckyCoins,
            RewardScaleSize.eRewardType.TicketBronze => payload.addBronzeLegendaryTournamentTickets,
            RewardScaleSize.eRewardType.TicketSilver => payload.addSilverLegendaryTournamentTickets,
            RewardScaleSize.eRewardType.TicketGold => payload.addGoldLegendaryTournamentTickets,
            _ => null,
        };
        // A quantity beyond the range of int is held at its limit instead of wrapping round to a
        // wrong amount.
        add?.Invoke(int.CreateSaturating(quantity));
        // A cue goes in by its server id, once whatever the quantity; a negative id adds nothing.
        if (kind == RewardScaleSize.eRewardType.Cue && LootItem.ServerIdOf(id) is >= 0 and long cue)
        {
            payload.addCue(cue);
        }
    }
}
