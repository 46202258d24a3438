namespace Vantorra.Client.Loot;

// Boxes bought for chips or cash. The server only charges for them, so a box is owed from the moment it confirms.
public sealed partial class LootManager
{
    /// <summary>The purchase of this account that awaits its answer, if any.</summary>
    internal static LootDebts.Purchase? AwaitedPurchase
    {
        get
        {
            Init();
            return Instance.debts.purchase is { } purchase && purchase.user == GameEnvironment.getUserProfileID()
                ? purchase
                : null;
        }
    }

    /// <summary>
    /// Replaces any purchase that still awaits its answer. False, with nothing changed, when it cannot be put on the
    /// disk: the box that it pays for would be lost if the answer did not come in this run.
    /// </summary>
    internal static bool Await(LootDebts.Purchase? purchase)
    {
        Init();
        return Instance.debts.Await(purchase);
    }

    /// <summary>
    /// The server has made the awaited purchase. A promised box is handed over by a screen of this run, through
    /// <see cref="GrantOrKeep"/>; otherwise it is granted as soon as it can be.
    /// </summary>
    internal static void OweBoughtBox(bool isPromised)
    {
        if (AwaitedPurchase is not { } purchase)
        {
            return;
        }

        if (LootCollection.GetLootBox(purchase.box) is not { IsValid: true } box)
        {
            Log.Error($"The bought box {purchase.box} is not in the catalogue.");
            Await(null);
            return;
        }

        Instance.debts.Owe(new LootDebts.Grant
        {
            box = new LootBoxIdentity(box),
            state = LootBoxOwned.eLootState.Locked,
            tag = STORE_LOOT_BOX_TAG,
            uid = purchase.id,
            IsPromised = isPromised,
        });
    }
}
