using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>A bundle of currency, tickets and a cue, or a loot box.</summary>
public sealed class OfferProduct(int id, int bundleId, string displayName, string resourcePath, string storeId,
    ProductPromotion? promotion = null)
    : Product<OfferInformation>(id, bundleId, displayName, resourcePath, storeId, promotion),
        IAPProduct_i, HardProduct_i, SoftProduct_i
{
    readonly PendingPurchase purchase = new();

    public static event Action<string>? promotionChanged;

    /// <summary>The server only charges for a box; whoever listens here hands it over.</summary>
    public static event Action<LootBox.eLoot, LootBox.eLootRarity>? lootBoxAdded;

    public string iapIdentifier => identifier;
    public bool videoProduct { get; set; }
    public int softCurrencyPrice { get; set; } = Prices.None;
    public int hardCurrencyPrice { get; set; } = Prices.None;
    public string? normalDiscountLabel { get; set; } = "";
    public int order { get; set; }
    public string discount { get; set; } = "";

    /// <summary>How many cues the offer gives.</summary>
    public int cue { get; set; }

    /// <summary>The id of the cue given, or -1.</summary>
    public long cueGiven { get; set; } = -1;

    public int cash { get; set; }
    public int chip { get; set; }
    public int bronze { get; set; }
    public int silver { get; set; }
    public int gold { get; set; }
    public LootBox.eLoot lootID { get; set; }
    public LootBox.eLootRarity lootRarity { get; set; }

    public bool HasLootBox =>
        lootID is > LootBox.eLoot.None and < LootBox.eLoot.Max
        && lootRarity is > LootBox.eLootRarity.None and < LootBox.eLootRarity.Max;

    public override PRODUCTS getType() => PRODUCTS.OFFERS;

    public override void priceChanged(int softPrice, int hardPrice)
    {
    }

    public override void amountChanged(int amount)
    {
    }

    public override void amountFactor(float factor)
    {
    }

    /// <summary>Buys the offer with chips, or with cash when asked to or when it has no price in chips.</summary>
    public void processPurchase(Action<bool>? callback, bool inCash = false)
    {
        BuyRequest? request = BuyRequest.For(this, inCash);
        if (!HasLootBox || request is null)
        {
            purchase.Begin(request, ThenDeliver(callback));
            return;
        }

        if (BoxCharges.Sending(lootID, request) is not { } sent)
        {
            purchase.Refuse(ThenDeliver(callback));
            return;
        }

        // The box is owed as soon as the purchase is confirmed, before anything else hears of it.
        purchase.Begin(sent, bought =>
        {
            if (bought)
            {
                BoxCharges.Bought();
            }

            ThenDeliver(callback)(bought);
        });
    }

    public void PayoutToUser(Action<bool>? successCallback, int priceInCents) =>
        CoroutineRunner.Start(PayoutToUserCoroutine(successCallback, priceInCents));

    public IEnumerator PayoutToUserCoroutine(Action<bool>? completed, int priceInCents) =>
        RealMoneyPayout.Run(this, priceInCents, ownAmountFactor: 1, ThenDeliver(completed));

    /// <summary>Hands over the part of a bought offer that no message from the server brings.</summary>
    public void Deliver()
    {
        if (HasLootBox)
        {
            lootBoxAdded?.Invoke(lootID, lootRarity);
        }

        // The server names owned cues only at login, and the player should not have to wait for the next one.
        if (cue > 0 && cueGiven > 0)
        {
            GameEnvironment.getInventory().grantCue(cueGiven);
        }
    }

    protected override void OnProductPurchasedAux() => SignalIfRedeemed(promotionChanged);

    Action<bool> ThenDeliver(Action<bool>? callback) => bought =>
    {
        callback?.Invoke(bought);
        if (bought)
        {
            Deliver();
        }
    };
}
