namespace Vantorra.Client.Minigames;

/// <summary>
/// The lucky shot's prize table: for each ring, what a free play and what a premium play wins. Boxes are named by the
/// product ids of the offers that carry them.
/// </summary>
public class RewardSet(
    bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
    int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd, int[] a_anGoldTicketToAdd,
    int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount, int[] a_anPremiumRingNumber,
    long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd, int[] a_anPremiumHardCurrencyToAdd,
    int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd, int[] a_anPremiumGoldTicketToAdd,
    int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes, int[][] a_anPremiumLootBoxAmount)
{
    /// <summary>Selects the premium table in every getter.</summary>
    public bool m_bPremium;

    public virtual void setPremium(bool a_bPremium) => m_bPremium = a_bPremium;
    public virtual bool isPremium() => m_bPremium;
    public bool hasAnyData() => a_bHasAnyData;

    public int[] getRingNumber() => m_bPremium ? a_anPremiumRingNumber : a_anRingNumber;
    public long[][] getCuesToAdd() => m_bPremium ? a_anPremiumCuesToAdd : a_anCuesToAdd;
    public int[] getSoftCurrencyToAdd() => m_bPremium ? a_anPremiumSoftCurrencyToAdd : a_anSoftCurrencyToAdd;
    public int[] getHardCurrencyToAdd() => m_bPremium ? a_anPremiumHardCurrencyToAdd : a_anHardCurrencyToAdd;
    public int[] getBronzeTicketToAdd() => m_bPremium ? a_anPremiumBronzeTicketToAdd : a_anBronzeTicketToAdd;
    public int[] getSilverTicketToAdd() => m_bPremium ? a_anPremiumSilverTicketToAdd : a_anSilverTicketToAdd;
    public int[] getGoldTicketToAdd() => m_bPremium ? a_anPremiumGoldTicketToAdd : a_anGoldTicketToAdd;
    public int[] getLuckyCoinsToAdd() => m_bPremium ? a_anPremiumLuckyCoinsToAdd : a_anLuckyCoinsToAdd;
    public long[][] getLootBoxes() => m_bPremium ? a_anPremiumLootBoxes : a_anLootBoxes;
    public int[][] getLootBoxesAmount() => m_bPremium ? a_anPremiumLootBoxAmount : a_anLootBoxesAmount;

    /// <summary>All that a ring of the selected table holds. An array that is too short holds nothing for it.</summary>
    public SpinWheelRewardSet GoodsAt(int ring) => new(
        getCuesToAdd().ElementAtOrDefault(ring) ?? [], getSoftCurrencyToAdd().ElementAtOrDefault(ring),
        getHardCurrencyToAdd().ElementAtOrDefault(ring), getBronzeTicketToAdd().ElementAtOrDefault(ring),
        getSilverTicketToAdd().ElementAtOrDefault(ring), getGoldTicketToAdd().ElementAtOrDefault(ring),
        getLuckyCoinsToAdd().ElementAtOrDefault(ring), getLootBoxes().ElementAtOrDefault(ring) ?? [],
        getLootBoxesAmount().ElementAtOrDefault(ring) ?? []);

    /// <summary>
    /// A ring's prize without its boxes, which go through the loot manager; none for an unknown ring.
    /// </summary>
    public LootBoxContentsPayload? convertToLootBoxContentsPayload(int a_nRing)
    {
        if (!a_bHasAnyData || a_nRing < 0 || a_nRing >= a_anRingNumber.Length)
        {
            return null;
        }

        SpinWheelRewardSet goods = GoodsAt(a_nRing);
        var payload = new LootBoxContentsPayload();
        Array.ForEach(goods.getCuesToAdd(), payload.addCue);
        payload.addSoftCurrency(goods.getSoftCurrencyToAdd());
        payload.addHardCurrency(goods.getHardCurrencyToAdd());
        payload.addBronzeLegendaryTournamentTickets(goods.getBronzeTicketsToAdd());
        payload.addSilverLegendaryTournamentTickets(goods.getSilverTicketsToAdd());
        payload.addGoldLegendaryTournamentTickets(goods.getGoldTicketsToAdd());
        payload.addLuckyCoins(goods.getLuckyCoinsToAdd());
        return payload;
    }
}
