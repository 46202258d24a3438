/*
 * Republishes wallet, bonus, purchase and payment messages as static events, so that listeners
 * need no reference to the instance that receives them. A message method passes its arguments on
 * unchanged, and handlers run at once, inside that call. Two kinds of message do more: coin bonus
 * replies first hand the waiting time to SetFreeSpinTime, and a bought item goes to
 * handleItemBought after the event. An exception from a handler stops the later handlers and
 * reaches the caller of the message method.
 */
namespace Vantorra.Client.Protocol;

// Wallet, progression, shop and payments.
public sealed partial class MessagePropegator2
{
    /// <summary>
    /// Carries a change in one currency, while WalletDelegate carries balances, so a handler must
    /// add the first and store the second.
    /// </summary>
    public delegate void UpdateWalletDelegate(int a_nChange, short a_nCurrencyID);
    public delegate void WalletDelegate(short[] a_anCurrencyIDs, int[] a_anBalance);
    /// <summary>
    /// The time is a wait in milliseconds, not a clock time: 60000 means one minute from now.
    /// </summary>
    public delegate void CoinBonusDeniedDelegate(int a_nMillisTillNextBonus);
    public delegate void CoinBonusReceivedDelegate(int a_nAmount, int a_nMillisTillNextBonus);
    public delegate void ItemBoughtDelegate(long a_nItemID);
    public delegate void BuyItemFailedDelegate(byte nReason);
    public delegate void UniqueFacebookIdCreatedDelegate(string a_cUniqueID);
    public delegate void FacebookPaymentFulfilledDelegate(string a_cUniqueID, int a_nCoinsAdded, short a_nCurrencyID);
    public delegate void FacebookPaymentChargebackDelegate(
        string a_cUniqueID, int a_nCoinsSubtracted, short a_nCurrencyID);
    public delegate void FacebookPaymentFailedDelegate(string a_cUniqueID);
    public delegate void UpdateXPDelegate(int a_nXP, int a_nCoinDelta, long a_nGameID);
    public delegate void LevelUpDelegate(long a_nGameID, int a_nCoinDelta, int a_nLevel);
    public delegate void OtherUsersWalletDelegate(
        long a_nUserID, bool a_bSuccess, short[] a_anCurrencyID, int[] a_anValues);
    public delegate void CashBonusDeniedDelegate(int a_nMillisTillNextBonus);
    public delegate void CashBonusGrantedDelegate(int a_nAmount, int a_nMillisTillNextBonus);
    public delegate void LevelUpRewardsDelegate(
        LevelUpReward a_cMostRecentLevelUpReward, LevelUpReward[] a_cLevelUpRewards);

    /// <summary>
    /// A static event keeps its subscribers reachable until they unsubscribe, so an object with a
    /// shorter life than the process must remove its handlers.
    /// </summary>
    public static event UpdateWalletDelegate? UpdateWallet;
    public static event WalletDelegate? Wallet;
    public static event CoinBonusDeniedDelegate? CoinBonusDenied;
    public static event CoinBonusReceivedDelegate? CoinBonusReceived;
    public static event ItemBoughtDelegate? ItemBought;
    public static event BuyItemFailedDelegate? BuyItemFailed;
    public static event UniqueFacebookIdCreatedDelegate? UniqueFacebookIdCreated;
    public static event FacebookPaymentFulfilledDelegate? FacebookPaymentFulfilled;
    public static event FacebookPaymentChargebackDelegate? FacebookPaymentChargeback;
    public static event FacebookPaymentFailedDelegate? FacebookPaymentFailed;
    public static event UpdateXPDelegate? UpdateXP;
    public static event LevelUpDelegate? LevelUp;
    public static event OtherUsersWalletDelegate? OtherUsersWallet;
    public static event CashBonusDeniedDelegate? CashBonusDenied;
    public static event CashBonusGrantedDelegate? CashBonusGranted;
    public static event LevelUpRewardsDelegate? LevelUpRewards;

    public void coinBonusDenied(int a_nMillisTillNextBonus)
    {
        Log.Info("coinBonusDenied");
        // Runs before the event, so that what it sets is already in place when the handlers run.
        SetFreeSpinTime(a_nMillisTillNextBonus);
        CoinBonusDenied?.Invoke(a_nMillisTillNextBonus);
    }

    public void coinBonusReceived(int a_nAmount, int a_nMillisTillNextBonus)
    {
        Log.Info("coinBonusReceived");
        SetFreeSpinTime(a_nMillisTillNextBonus);
        CoinBonusReceived?.Invoke(a_nAmount, a_nMillisTillNextBonus);
    }

    public void itemBought(long a_nItemID)
    {
        Log.Info("itemBought");
        ItemBought?.Invoke(a_nItemID);
        // Comes after the subscribers, so it is not reached if one of them throws.
        handleItemBought(a_nItemID);
    }

    public void buyItemFailed(byte nReason)
    {
        Log.Info($"buyItemFailed: {nReason}");
        BuyItemFailed?.Invoke(nReason);
    }

    public void uniqueFacebookIdCreated(string a_cUniqueID)
    {
        Log.Info("uniqueFacebookIdCreated");
        UniqueFacebookIdCreated?.Invoke(a_cUniqueID);
    }

    /// <summary>
    /// Fulfilled, charged back and failed payments are reported by separate events; a_cUniqueID is
    /// what lets a handler match them to one payment.
    /// </summary>
    public void facebookPaymentFulfilled(string a_cUniqueID, int a_nCoinsAdded, short a_nCurrencyID)
    {
        Log.Info("facebookPlaymentFulfilled");
        FacebookPaymentFulfilled?.Invoke(a_cUniqueID, a_nCoinsAdded, a_nCurrencyID);
    }

    public void facebookPaymentChargeback(string a_cUniqueID, int a_nCoinsSubtracted, short a_nCurrencyID)
    {
        Log.Info("facebookPaymentChargeback");
        // The amount is passed on with its sign as received, and no balance is changed here; a
        // handler must do the subtracting.
        FacebookPaymentChargeback?.Invoke(a_cUniqueID, a_nCoinsSubtracted, a_nCurrencyID);
    }

    public void facebookPaymentFailed(string a_cUniqueID)
    {
        Log.Info("facebookPaymentFailed");
        FacebookPaymentFailed?.Invoke(a_cUniqueID);
    }

    /// <summary>
    /// Raised for failure as well as success, so a handler must test a_bSuccess before it reads the
    /// arrays.
    /// </summary>
    public void otherUsersWallet(long a_nUserID, bool a_bSuccess, short[] a_anCurrencyID, int[] a_anValues) =>
        OtherUsersWallet?.Invoke(a_nUserID, a_bSuccess, a_anCurrencyID, a_anValues);

    /// <summary>
    /// Unlike the coin bonus replies, the cash bonus ones leave the free spin time alone.
    /// </summary>
    public void cashBonusDenied(int a_nMillisTillNextBonus) => CashBonusDenied?.Invoke(a_nMillisTillNextBonus);

    public void cashBonusGranted(int a_nAmount, int a_nMillisTillNextBonus) =>
        CashBonusGranted?.Invoke(a_nAmount, a_nMillisTillNextBonus);

    public void levelUpRewards(LevelUpReward a_cMostRecentLevelUpReward, LevelUpReward[] a_cLevelUpRewards) =>
        LevelUpRewards?.Invoke(a_cMostRecentLevelUpReward, a_cLevelUpRewards);
}
