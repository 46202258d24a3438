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
            return Instance.debts.PurchaseOf(GameEnvironment.getUserProfileID());
        }
    }

    /// <summary>
    /// Replaces the purchase of its account that still awaits its answer; those of other accounts of the device wait
    /// for their own logins. False, with nothing changed, when it cannot be put on the disk: the box that it pays for
    /// would be lost if the answer did not come in this run.
    /// </summary>
    internal static bool Await(LootDebts.Purchase purchase)
    {
        Init();
        return Instance.debts.Await(purchase);
    }

    /// <summary>The server has refused this account's awaited purchase: nothing was charged.</summary>
    internal static void ForgetAwaitedPurchase()
    {
        if (AwaitedPurchase is { } refused)
        {
            Instance.debts.Forget(refused);
        }
    }

    /// <summary>
    /// The server has made the awaited purchase. A promised box is handed over by a screen of this run, through
    /// <see cref="GrantOrKeep"/>; otherwise it is granted as soon as it can be. Kept for want of a slot, it waits for
    /// a login of the account that bought it, as the server pays its report to that account alone.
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
            Instance.debts.Forget(purchase);
            return;
        }

        Instance.debts.Owe(purchase, new LootDebts.Grant
        {
            box = new LootBoxIdentity(box),
            state = LootBoxOwned.eLootState.Locked,
            tag = STORE_LOOT_BOX_TAG,
            uid = purchase.id,
            IsPromised = isPromised,
            user = purchase.user,
        });
    }
}
