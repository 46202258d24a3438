namespace Vantorra.Client.Shop;

public sealed partial class Inventory
{
    // The legendary tournaments' configuration ids.
    const int Bronze = 1;
    const int Silver = 2;
    const int Gold = 3;

    /// <summary>The last count that the server reported for each tier that it has reported.</summary>
    readonly Dictionary<int, int> tickets = [];

    /// <summary>Set for good by the debug operations: from then on the counts are the client's own.</summary>
    public bool m_bDebug { get; private set; }

    public bool isInitialized() =>
        tickets.ContainsKey(Bronze) && tickets.ContainsKey(Silver) && tickets.ContainsKey(Gold);

    // Each answers with the count known now, and asks the server for a fresh one.
    public int getBronzeTickets() => CountAndRefresh(Bronze);
    public int getSilverTickets() => CountAndRefresh(Silver);
    public int getGoldTickets() => CountAndRefresh(Gold);

    /// <summary>The last count known of a tier, without asking the server again.</summary>
    public int knownTickets(int configID) => tickets.GetValueOrDefault(configID);

    public void legendaryTournamentTicket(bool hasTicket, int configID, int counter, int wins, int losses)
    {
        if (configID is Bronze or Silver or Gold)
        {
            tickets[configID] = counter;
        }
    }

    public void debugAddBronzeTicket(int amount)
    {
        Log.Debug("adding bronze tickets");
        DebugAddTickets(Bronze, amount);
        inventoryUpdated?.Invoke();
    }

    public void debugAddSilverTicket(int amount) => DebugAddTickets(Silver, amount);

    public void debugAddGoldTicket(int amount) => DebugAddTickets(Gold, amount);

    static void RequestTickets(int tier) =>
        GameEnvironment.getLoungeCommunicator()?.sendRequestLegendaryTournamentTicket(tier);

    int CountAndRefresh(int tier)
    {
        if (!m_bDebug)
        {
            RequestTickets(tier);
        }

        return tickets.GetValueOrDefault(tier);
    }

    void DebugAddTickets(int tier, int amount)
    {
        m_bDebug = true;
        tickets[tier] = tickets.GetValueOrDefault(tier) + amount;
        GameEnvironment.getMessagePropegator().legendaryTournamentTicket(true, tier, tickets[tier], 0, 0);
    }
}
