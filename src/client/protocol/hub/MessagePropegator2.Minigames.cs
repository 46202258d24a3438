/*
 * Takes in wheel, loot box, Lucky Shot and nine-ball single-play messages and raises a static
 * event for each, with the arguments in the same order. Some do work first: the five wheel
 * messages that carry a wait hand it to SetFreeSpinTime, the two roll results also pass on the
 * spins left, and lootBoxAdded gives the items to LootManager. That work precedes the event, so
 * handlers run after it, and an exception from it keeps the event from being raised. The other
 * methods just forward, so without a subscriber their messages lead to nothing beyond, at most, a
 * log line.
 */
namespace Vantorra.Client.Protocol;

// Wheel, loot boxes and minigames.
public sealed partial class MessagePropegator2
{
    public delegate void SpinUpResponseDelegate(int a_nField, int a_nCoins);
    /// <summary>
    /// Denied and granted both carry the wait, so a countdown can be reset whichever way the
    /// request went. An int of milliseconds reaches about 24.8 days (2,147,483,647 / 86,400,000).
    /// </summary>
    public delegate void SpinningWheelDeniedDelegate(int a_nMillisTillNextSpin);
    public delegate void SpinningWheelGrantedDelegate(int a_nMillisTillNextSpin);
    /// <summary>
    /// A granted roll names the field, while a denied one has none to name; both report the spins
    /// left.
    /// </summary>
    public delegate void RollSpinningWheelGrantedDelegate(int a_nMillisTillNextSpin, int a_nSpinsLeft, int a_nField);
    public delegate void RollSpinningWheelDeniedDelegate(int a_nMillisTillNextSpin, int a_nSpinsLeft);
    public delegate void UpdateMillisTillNextSpinDelegate(int a_nMillisTillNextSpin);
    public delegate void LootBoxAddedDelegate(long[] a_anItemID, int[] a_anAmount);
    public delegate void LootBoxOpenedDelegate();
    /// <summary>
    /// Ten arrays for the free rewards are followed by the matching ten, in the same order, for the
    /// premium ones. The built-in Action types stop at 16 parameters, so these 21 need a delegate
    /// of their own. Cues and loot boxes are arrays of arrays, so one outer entry can hold several
    /// IDs or none, while the currency and ticket arrays hold a single number per entry.
    /// </summary>
    public delegate void RewardSetDelegate(
        bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
        int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd,
        int[] a_anGoldTicketToAdd, int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount,
        int[] a_anPremiumRingNumber, long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd,
        int[] a_anPremiumHardCurrencyToAdd, int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd,
        int[] a_anPremiumGoldTicketToAdd, int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes,
        int[][] a_anPremiumLootBoxAmount);
    /// <summary>
    /// The byte array may be null, and nothing in the types links that to the flag, so a handler
    /// should test for null even when the flag is true.
    /// </summary>
    public delegate void LuckyshotLevelDataDelegate(bool a_bHasAnyData, byte[]? a_anLevelData);
    public delegate void MillisTillNextFreeLuckyShotDelegate(long a_nMillisTillNextFreeClaim);
    public delegate void UpdateNumberOfLuckyCoinsDelegate(int a_nFreeLuckyCoins, int a_nPaidLuckyCoins);
    public delegate void LuckyShotPlayResultDelegate(bool a_bPlayGranted);
    public delegate void LootboxAlreadyOpenedDelegate(string a_cOptionalLootboxID);
    public delegate void FreeNineBallSinglePlayGrantedDelegate();
    /// <summary>
    /// This wait is named in seconds, unlike the millisecond waits of the wheel and Lucky Shot: 90
    /// here equals 90000 there. A shared countdown needs a conversion first.
    /// </summary>
    public delegate void FreeNineBallSinglePlayDeniedDelegate(int a_nSecondsTillNextFreePlay);
    public delegate void PaidNineBallSinglePlayGrantedDelegate(int a_nRemainingPaidTries);
    public delegate void PaidNineBallSinglePlayDeniedDelagte();
    public delegate void NineBallSingleConfigDelegate(
        int a_nInitialTime, int a_nBonusTimeWindow, int[] a_anRackBonusTime, int a_nScorePerBall);
    /// <summary>
    /// Repeats the 21 parameters of RewardSetDelegate and adds two score interval arrays at the
    /// end. A new kind of reward therefore has to go into both delegates, both methods and both
    /// Invoke calls.
    /// </summary>
    public delegate void NineBallRewardSetDelegate(
        bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
        int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd,
        int[] a_anGoldTicketToAdd, int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount,
        int[] a_anPremiumRingNumber, long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd,
        int[] a_anPremiumHardCurrencyToAdd, int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd,
        int[] a_anPremiumGoldTicketToAdd, int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes,
        int[][] a_anPremiumLootBoxesAmount, int[] a_anFreeRewardScoreIntervals, int[] a_anPremiumRewardScoreIntervals);
    public delegate void NineBallSingleHighScoreDelegate(int a_nScore, int a_nRack);
    public delegate void SpinWheelConfigDelegate(
        SpinWheelRewardSet[] a_acFreeRewardSet, SpinWheelRewardSet[] a_acPremiumRewardSet);

    public static event SpinUpResponseDelegate? SpinUpResponse;
    public static event SpinningWheelDeniedDelegate? SpinningWheelDenied;
    public static event SpinningWheelGrantedDelegate? SpinningWheelGranted;
    public static event RollSpinningWheelGrantedDelegate? RollSpinningWheelGranted;
    public static event RollSpinningWheelDeniedDelegate? RollSpinningWheelDenied;
    public static event UpdateMillisTillNextSpinDelegate? UpdateMillisTillNextSpin;
    public static event LootBoxAddedDelegate? LootBoxAdded;
    public static event LootBoxOpenedDelegate? LootBoxOpened;
    public static event RewardSetDelegate? RewardSet;
    public static event LuckyshotLevelDataDelegate? LuckyshotLevelData;
    public static event MillisTillNextFreeLuckyShotDelegate? MillisTillNextFreeLuckyShot;
    public static event UpdateNumberOfLuckyCoinsDelegate? UpdateNumberOfLuckyCoins;
    public static event LuckyShotPlayResultDelegate? LuckyShotPlayResult;
    public static event LootboxAlreadyOpenedDelegate? LootboxAlreadyOpened;
    public static event FreeNineBallSinglePlayGrantedDelegate? FreeNineBallSinglePlayGranted;
    public static event FreeNineBallSinglePlayDeniedDelegate? FreeNineBallSinglePlayDenied;
    public static event PaidNineBallSinglePlayGrantedDelegate? PaidNineBallSinglePlayGranted;
    public static event PaidNineBallSinglePlayDeniedDelagte? PaidNineBallSinglePlayDenied;
    public static event NineBallSingleConfigDelegate? NineBallSingleConfig;
    public static event NineBallRewardSetDelegate? NineBallRewardSet;
    public static event NineBallSingleHighScoreDelegate? NineBallSingleHighScore;
    public static event SpinWheelConfigDelegate? SpinWheelConfig;

    public void spinUpResponse(int a_nField, int a_nCoins)
    {
        Log.Info($"spinUpResponse: {a_nField} coins: {a_nCoins}");
        SpinUpResponse?.Invoke(a_nField, a_nCoins);
    }

    public void spinningWheelDenied(int a_nMillisTillNextSpin)
    {
        // A refusal passes on the new wait too, and does so before the event, so that handlers
        // don't run against the previous time.
        SetFreeSpinTime(a_nMillisTillNextSpin);
        SpinningWheelDenied?.Invoke(a_nMillisTillNextSpin);
    }

    public void spinningWheelGranted(int a_nMillisTillNextSpin)
    {
        SetFreeSpinTime(a_nMillisTillNextSpin);
        SpinningWheelGranted?.Invoke(a_nMillisTillNextSpin);
    }

    public void rollSpinningWheelGranted(int a_nMillisTillNextSpin, int a_nSpinsLeft, int a_nField)
    {
        SetFreeSpinTime(a_nMillisTillNextSpin);
        // The count goes over as an absolute number, not as a step down: with 2 spins left the
        // call is setSpins(2). The message therefore decides the count, and a handler must not
        // take off another spin itself.
        GameEnvironment.setSpins(a_nSpinsLeft);
        RollSpinningWheelGranted?.Invoke(a_nMillisTillNextSpin, a_nSpinsLeft, a_nField);
    }

    public void rollSpinningWheelDenied(int a_nMillisTillNextSpin, int a_nSpinsLeft)
    {
        SetFreeSpinTime(a_nMillisTillNextSpin);
        GameEnvironment.setSpins(a_nSpinsLeft);
        RollSpinningWheelDenied?.Invoke(a_nMillisTillNextSpin, a_nSpinsLeft);
    }

    public void updateMillisTillNextSpin(int a_nMillisTillNextSpin)
    {
        SetFreeSpinTime(a_nMillisTillNextSpin);
        UpdateMillisTillNextSpin?.Invoke(a_nMillisTillNextSpin);
    }

    public void lootBoxAdded(long[] a_anItemID, int[] a_anAmount)
    {
        Log.Debug("lootBoxAdded");
        // GrantNamed gets the items whether or not the event has subscribers, so a handler of
        // LootBoxAdded must not hand them over a second time.
        LootManager.GrantNamed(a_anItemID, a_anAmount);
        LootBoxAdded?.Invoke(a_anItemID, a_anAmount);
    }

    public void lootBoxOpened() => LootBoxOpened?.Invoke();

    /// <summary>
    /// The flag isn't tested here: when it is false the arrays are still passed on, so handlers
    /// must look at it before they index anything. Fourteen of the arguments are plain int arrays,
    /// so the compiler would accept silver and gold tickets in the wrong order; check a change here
    /// against RewardSetDelegate position by position.
    /// </summary>
    public void rewardSet(
        bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
        int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd,
        int[] a_anGoldTicketToAdd, int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount,
        int[] a_anPremiumRingNumber, long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd,
        int[] a_anPremiumHardCurrencyToAdd, int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd,
        int[] a_anPremiumGoldTicketToAdd, int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes,
        int[][] a_anPremiumLootBoxAmount) =>
        RewardSet?.Invoke(
            a_bHasAnyData, a_anRingNumber, a_anCuesToAdd, a_anSoftCurrencyToAdd, a_anHardCurrencyToAdd,
            a_anBronzeTicketToAdd, a_anSilverTicketToAdd, a_anGoldTicketToAdd, a_anLuckyCoinsToAdd, a_anLootBoxes,
            a_anLootBoxesAmount, a_anPremiumRingNumber, a_anPremiumCuesToAdd, a_anPremiumSoftCurrencyToAdd,
            a_anPremiumHardCurrencyToAdd, a_anPremiumBronzeTicketToAdd, a_anPremiumSilverTicketToAdd,
            a_anPremiumGoldTicketToAdd, a_anPremiumLuckyCoinsToAdd, a_anPremiumLootBoxes, a_anPremiumLootBoxAmount);

    public void luckyshotLevelData(bool a_bHasAnyData, byte[]? a_anLevelData) =>
        LuckyshotLevelData?.Invoke(a_bHasAnyData, a_anLevelData);

    public void millisTillNextFreeLuckyShot(long a_nMillisTillNextFreeClaim) =>
        MillisTillNextFreeLuckyShot?.Invoke(a_nMillisTillNextFreeClaim);

    /// <summary>
    /// Free and paid coins stay apart, so a handler that shows one total has to add them: 2 free
    /// and 5 paid make 7.
    /// </summary>
    public void updateNumberOfLuckyCoins(int a_nFreeLuckyCoins, int a_nPaidLuckyCoins) =>
        UpdateNumberOfLuckyCoins?.Invoke(a_nFreeLuckyCoins, a_nPaidLuckyCoins);

    public void luckyShotPlayResult(bool a_bPlayGranted) => LuckyShotPlayResult?.Invoke(a_bPlayGranted);

    /// <summary>
    /// The parameter name marks the ID as optional, so handlers shouldn't count on it to identify a
    /// box; it is passed on unchecked.
    /// </summary>
    public void lootboxAlreadyOpened(string a_cOptionalLootboxID) => LootboxAlreadyOpened?.Invoke(a_cOptionalLootboxID);

    public void freeNineBallSinglePlayGranted() => FreeNineBallSinglePlayGranted?.Invoke();

    public void freeNineBallSinglePlayDenied(int a_nSecondsTillNextFreePlay) =>
        FreeNineBallSinglePlayDenied?.Invoke(a_nSecondsTillNextFreePlay);

    public void paidNineBallSinglePlayGranted(int a_nRemainingPaidTries) =>
        PaidNineBallSinglePlayGranted?.Invoke(a_nRemainingPaidTries);

    public void paidNineBallSinglePlayDenied() => PaidNineBallSinglePlayDenied?.Invoke();

    public void nineBallSingleConfig(
        int a_nInitialTime, int a_nBonusTimeWindow, int[] a_anRackBonusTime, int a_nScorePerBall) =>
        NineBallSingleConfig?.Invoke(a_nInitialTime, a_nBonusTimeWindow, a_anRackBonusTime, a_nScorePerBall);

    /// <summary>
    /// The free score intervals come before the premium ones, and both are int arrays, so a swap
    /// would compile. Their lengths aren't compared with those of the ring arrays, which leaves any
    /// pairing by index to the handler.
    /// </summary>
    public void nineBallRewardSet(
        bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
        int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd,
        int[] a_anGoldTicketToAdd, int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount,
        int[] a_anPremiumRingNumber, long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd,
        int[] a_anPremiumHardCurrencyToAdd, int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd,
        int[] a_anPremiumGoldTicketToAdd, int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes,
        int[][] a_anPremiumLootBoxesAmount, int[] a_anFreeRewardScoreIntervals,
        int[] a_anPremiumRewardScoreIntervals) =>
        NineBallRewardSet?.Invoke(
            a_bHasAnyData, a_anRingNumber, a_anCuesToAdd, a_anSoftCurrencyToAdd, a_anHardCurrencyToAdd,
            a_anBronzeTicketToAdd, a_anSilverTicketToAdd, a_anGoldTicketToAdd, a_anLuckyCoinsToAdd, a_anLootBoxes,
            a_anLootBoxesAmount, a_anPremiumRingNumber, a_anPremiumCuesToAdd, a_anPremiumSoftCurrencyToAdd,
            a_anPremiumHardCurrencyToAdd, a_anPremiumBronzeTicketToAdd, a_anPremiumSilverTicketToAdd,
            a_anPremiumGoldTicketToAdd, a_anPremiumLuckyCoinsToAdd, a_anPremiumLootBoxes, a_anPremiumLootBoxesAmount,
            a_anFreeRewardScoreIntervals, a_anPremiumRewardScoreIntervals);

    /// <summary>
    /// Forwards the pair without comparing it with an earlier score, so the event by itself doesn't
    /// prove that a new record was set.
    /// </summary>
    public void nineBallSingleHighScore(int a_nScore, int a_nRack) =>
        NineBallSingleHighScore?.Invoke(a_nScore, a_nRack);

    /// <summary>
    /// Both sets have the same type, so position alone tells free from premium. Swapping them would
    /// compile and present each set as the other.
    /// </summary>
    public void spinWheelConfig(SpinWheelRewardSet[] a_acFreeRewardSet, SpinWheelRewardSet[] a_acPremiumRewardSet) =>
        SpinWheelConfig?.Invoke(a_acFreeRewardSet, a_acPremiumRewardSet);
}
