namespace Vantorra.Client.Protocol;

/// <summary>Gathers what one opening gave the player, to be reported to the server. Totals only grow.</summary>
public sealed class LootBoxContentsPayload
{
    readonly List<long> m_cCueIDList = [];
    int m_nTotalSoftCurrencyToAdd;
    int m_nTotalHardCurrencyToAdd;
    int m_nTotalBronzeLegendaryTournamentTicketsToAdd;
    int m_nTotalSilverLegendaryTournamentTicketsToAdd;
    int m_nTotalGoldLegendaryTournamentTicketsToAdd;
    int m_nTotalLuckyCoinsToAdd;

    /// <summary>
    /// The kind of box that was opened, by its catalogue id and rarity, or 0 for a prize. The server pays a box as one
    /// of that kind that it knows the player to have.
    /// </summary>
    public int BoxId { get; set; }

    public int BoxRarity { get; set; }

    /// <summary>True when there is anything to report.</summary>
    public bool IsValid =>
        m_cCueIDList.Count > 0 || getSoftCurrency() > 0 || getHardCurrency() > 0 || getBronzeTickets() > 0
        || getSilverTickets() > 0 || getGoldTickets() > 0 || getLuckyCoins() > 0;

    public void addCue(long a_nItemID)
    {
        if (!m_cCueIDList.Contains(a_nItemID))
        {
            m_cCueIDList.Add(a_nItemID);
        }
    }

    public void addSoftCurrency(int a_nQuantity) => m_nTotalSoftCurrencyToAdd += Math.Max(a_nQuantity, 0);
    public void addHardCurrency(int a_nQuantity) => m_nTotalHardCurrencyToAdd += Math.Max(a_nQuantity, 0);
    public void addBronzeLegendaryTournamentTickets(int a_nQuantity) =>
        m_nTotalBronzeLegendaryTournamentTicketsToAdd += Math.Max(a_nQuantity, 0);
    public void addSilverLegendaryTournamentTickets(int a_nQuantity) =>
        m_nTotalSilverLegendaryTournamentTicketsToAdd += Math.Max(a_nQuantity, 0);
    public void addGoldLegendaryTournamentTickets(int a_nQuantity) =>
        m_nTotalGoldLegendaryTournamentTicketsToAdd += Math.Max(a_nQuantity, 0);
    public void addLuckyCoins(int a_nQuantity) => m_nTotalLuckyCoinsToAdd += Math.Max(a_nQuantity, 0);

    public List<long> getCueIDs() => m_cCueIDList;
    public int getSoftCurrency() => m_nTotalSoftCurrencyToAdd;
    public int getHardCurrency() => m_nTotalHardCurrencyToAdd;
    public int getBronzeTickets() => m_nTotalBronzeLegendaryTournamentTicketsToAdd;
    public int getSilverTickets() => m_nTotalSilverLegendaryTournamentTicketsToAdd;
    public int getGoldTickets() => m_nTotalGoldLegendaryTournamentTicketsToAdd;
    public int getLuckyCoins() => m_nTotalLuckyCoinsToAdd;

    public void Submit(string? lootBox_UID)
    {
        if (IsValid)
        {
            GameEnvironment.getLoungeCommunicator()?.sendLootPayload(this, lootBox_UID);
        }
    }
}
