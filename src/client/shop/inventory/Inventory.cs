namespace Vantorra.Client.Shop;

/// <summary>What the player owns: cues, the equipped one among them, and tickets. It also buys them.</summary>
public sealed partial class Inventory
{
    public const int DefaultCueId = 100120;

    readonly List<CueProduct> m_cCues = [];
    readonly PendingPurchase purchase = new();

    public event Action<CueProduct>? cueSwitched;

    public event Action? inventoryUpdated;

    static List<CueProduct> CatalogueCues => GameEnvironment.getProductProvider()?.getCues() ?? [];

    /// <summary>Takes over owned cues by product id, and asks for the ticket counts.</summary>
    public void addItemsFromServer(long[] itemIds)
    {
        foreach (var cue in CatalogueCues.Where(cue => itemIds.Contains(cue.id)))
        {
            Own(cue);
        }

        MessagePropegator2.LegendaryTournamentTicket -= legendaryTournamentTicket;
        MessagePropegator2.LegendaryTournamentTicket += legendaryTournamentTicket;
        RequestTickets(Bronze);
        RequestTickets(Silver);
        RequestTickets(Gold);
    }

    /// <summary>Takes over the cues among a box's contents, which are named by bundle id.</summary>
    public void lootBoxAdded(long[] itemIds, int[]? amounts)
    {
        foreach (long id in itemIds)
        {
            if (!GameEnvironment.getProductProvider().getProductMap().TryGetValue(id, out var product))
            {
                Log.Info($"product with id: {id} was not found");
            }
            else if (product is CueProduct cue)
            {
                Grant(cue);
            }
        }
    }

    /// <summary>Takes over a cue that the server has given along with something else.</summary>
    public void grantCue(long cueId)
    {
        if (FindCue(cueId) is { } cue)
        {
            Grant(cue);
        }
    }

    /// <summary>Takes back a cue that was counted as owned before the server refused it.</summary>
    public void removeCue(long cueId) => m_cCues.RemoveAll(cue => cue.id == cueId);

    public bool hasCue(CueProduct cue) => m_cCues.Contains(cue);

    public int getOwnedCues() => m_cCues.Count;

    public List<CueProduct> getCuesOwned() => m_cCues;

    /// <summary>The id itself when that cue is owned, else the first owned cue's, else the default cue's.</summary>
    public long verifyCue(long cueId) =>
        m_cCues.Exists(cue => cue.id == cueId) ? cueId : m_cCues.FirstOrDefault()?.id ?? DefaultCueId;

    public CueProduct? getEquippedCue()
    {
        // 0 is also what the setting holds before any cue has been chosen.
        long id = verifyCue(GameEnvironment.getSettings().getEquippedCue());
        return FindCue(id == 0 ? m_cCues[0].id : id);
    }

    public void setEquippedCue(CueProduct cue)
    {
        if (GameEnvironment.getSettings().getEquippedCue() != cue.id)
        {
            GameEnvironment.getSettings().setEquippedCue(cue.id);
            cueSwitched?.Invoke(cue);
        }
    }

    public static int getAmountOwned(ConsumableProduct? consumable) =>
        GameEnvironment.getUserManager().getUserProfile() is { } profile
            ? profile.getFreeQuestTries() + profile.getPaidQuestTries()
            : 0;

    public static int getLuckyCoinBalance() =>
        GameEnvironment.getFreeLuckyCoins() + GameEnvironment.getPaidLuckyCoins();

    /// <summary>The cue counts as owned from the request on, and no longer once the server has refused it.</summary>
    public void addCue(CueProduct cue, Action<bool>? callback, bool inCash = false)
    {
        if (hasCue(cue))
        {
            Log.Info("already have cue!!!");
            callback?.Invoke(false);
            return;
        }

        Own(cue);
        if (BuyRequest.For(cue, inCash) is not { } request)
        {
            callback?.Invoke(true);
            return;
        }

        Buy(request, callback, onRefused: () => removeCue(cue.id));
        long price = (long)MathF.Floor(request.CostFactor * cue.softCurrencyPrice);
        GameEnvironment.getFirebaseAnalytics().trackSelectItem("CUE", cue.displayName, "Buy", price);
    }

    public void addConsumable(ConsumableProduct consumable, Action<bool>? callback, bool inCash = false) =>
        Buy(BuyRequest.For(consumable, inCash), callback);

    public void addTicket(TicketProduct pack, Action<bool>? callback, bool inCash = false) =>
        Buy(BuyRequest.For(pack, inCash, pack.m_vAmountFactor), callback);

    public void addTicket(EntryCurrencyProduct pack, Action<bool>? callback) =>
        Buy(BuyRequest.For(pack, inCash: false, pack.m_vAmountFactor), callback);

    public void debugAddCue(long cueId)
    {
        m_bDebug = true;
        grantCue(cueId);
        FindCue(cueId)?.OnProductPurchased();
    }

    static CueProduct? FindCue(long id) => CatalogueCues.Find(cue => cue.id == id);

    void Buy(BuyRequest? request, Action<bool>? callback, Action? onRefused = null) => purchase.Begin(request, bought =>
    {
        if (!bought)
        {
            onRefused?.Invoke();
        }

        inventoryUpdated?.Invoke();
        callback?.Invoke(bought);
    });

    void Own(CueProduct cue)
    {
        if (!hasCue(cue))
        {
            m_cCues.Add(cue);
        }
    }

    void Grant(CueProduct cue)
    {
        Own(cue);
        cue.debugPurchased();
    }
}
