/*
 * Sends the requests that spend, claim or report currency, items, spins and tasks. Most methods
 * pass their arguments straight to Send behind a message id, in the order the fields travel, and
 * leave checks of amounts to others. The purchase and loot requests instead build a field list
 * whose length depends on optional values. Only the loot request also changes something locally,
 * the inventory.
 */
namespace Vantorra.Client.Protocol;

// Wallet, shop, wheel, task and loot requests.
public sealed partial class LoungeCommunicator
{
    public void sendRequestCoinBonus() => Send(nC_REQUEST_COIN_BONUS);

    public void sendRequestBuyItem(long a_nItemID, int a_nValue, short a_nCurrency, float a_vCostFactor,
        float a_vAmountFactor, string? a_cPurchaseID = null)
    {
        // A purchase id is appended as a sixth field only when there is one; null and an empty
        // string both leave the message at five fields.
        WireValue[] fields = [a_nItemID, a_nValue, a_nCurrency, a_vCostFactor, a_vAmountFactor];
        Send(nC_REQUEST_BUY_ITEM, string.IsNullOrEmpty(a_cPurchaseID) ? fields : [.. fields, a_cPurchaseID]);
    }

    public void sendRequestUniqueFacebookPaymentID(int a_nItemID) =>
        Send(nC_REQUEST_UNIQUE_FACEBOOK_PAYMENT_ID, a_nItemID);

    public void sendCancelUniqueFacebookPaymentID(string a_cUniqueID) =>
        Send(nC_CANCEL_UNIQUE_FACEBOOK_PAYMENT_ID, a_cUniqueID);

    public void sendSpinUp() => Send(nC_SPIN_UP);

    public void sendClaimSpin(int a_nFactor) => Send(nC_CLAIM_SPIN, a_nFactor);

    public void sendRequestCashBonus() => Send(nC_REQUEST_CASH_BONUS);

    public void sendRequestSpinningWheelBonus() => Send(nC_REQUEST_SPINNING_WHEEL_BONUS);

    public void sendRequestSetTask(int a_nTotalTaskCompleted, int a_nIndex, int a_nTaskId, int a_nTaskSystemIndex) =>
        Send(nC_SET_TASK_ID, a_nTotalTaskCompleted, a_nIndex, a_nTaskId, a_nTaskSystemIndex);

    /// <summary>
    /// The checksum is sent as the caller supplies it; it is neither computed nor compared here.
    /// </summary>
    public void sendRequestAwardCurrency(short a_nCurrencyID, int a_nAmount, int a_nCheckSum) =>
        Send(nC_AWARD_CURRENCY, a_nCurrencyID, a_nAmount, a_nCheckSum);

    public void sendRequestRollSpinningWheel() => Send(nC_REQUEST_ROLL_SPINNING_WHEEL);

    public void sendRequestChangeSpins(int a_nDeltaSpins) => Send(nC_CHANGE_SPINS, a_nDeltaSpins);

    public void sendRequestReduceSpinningWheelTime(int a_nSeconds) => Send(nC_REDUCE_SPINNING_WHEEL_TIME, a_nSeconds);

    public void requestSpinWheelConfig() => Send(nC_GET_SPIN_WHEEL_CONFIG);

    public void sendLootPayload(LootBoxContentsPayload a_cPayload, string? a_cOptionalLootboxID)
    {
        Log.Debug("sendLootPayload  (nC_OPEN_LOOTBOX)");
        // Copied into an array because it is used twice, as the first field and for the inventory
        // update below.
        long[] cues = [.. a_cPayload.getCueIDs()];
        WireValue[] contents =
        [
            cues, a_cPayload.getSoftCurrency(), a_cPayload.getHardCurrency(), a_cPayload.getBronzeTickets(),
            a_cPayload.getSilverTickets(), a_cPayload.getGoldTickets(), a_cPayload.getLuckyCoins(),
        ];
        // The message has three lengths: seven fields without a box id string, eight with it, and
        // ten when BoxId is above 0 as well. Without the string, BoxId and BoxRarity are left out
        // even if they are set.
        if (!string.IsNullOrEmpty(a_cOptionalLootboxID))
        {
            contents = a_cPayload.BoxId > 0
                ? [.. contents, a_cOptionalLootboxID, a_cPayload.BoxId, a_cPayload.BoxRarity]
                : [.. contents, a_cOptionalLootboxID];
        }

        Send(nC_OPEN_LOOTBOX, contents);

        // The server announces won currency and tickets, but not cues.
        GameEnvironment.getInventory().lootBoxAdded(Array.ConvertAll(cues, BundleOfCue), []);
    }

    /// <summary>
    /// Searches the cue catalogue for the id and yields 0 when no cue matches, so the converted
    /// array keeps one entry per cue.
    /// </summary>
    static long BundleOfCue(long cueID) =>
        GameEnvironment.getProductProvider().getCues().FirstOrDefault(cue => cue.id == cueID)?.bundleId ?? 0;
}
