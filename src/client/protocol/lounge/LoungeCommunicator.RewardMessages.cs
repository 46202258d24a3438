/*
 * Turns incoming bonus, spin wheel and lucky shot messages into calls on Callback. DecodeReward
 * selects by message id and reads short payloads in place. Lucky shot rewards are read by
 * DecodeLuckyShotRewards, which checks the ring count before ReadRingRewards builds the free and
 * premium sets from it. A wheel configuration is two runs of fields, each read by ReadWheel
 * through ReadWheelField.
 */
namespace Vantorra.Client.Protocol;

// Bonus, spin wheel and lucky shot messages.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// Returns true for an id it knows, whether or not Callback is set, and false without reading
    /// anything otherwise.
    /// </summary>
    bool DecodeReward(short id)
    {
        switch (id)
        {
            case nS_COIN_BONUS_DENIED:
                Callback?.coinBonusDenied(Reader.getNextInt());
                return true;
            case nS_COIN_BONUS_RECEIVED:
                Callback?.coinBonusReceived(
                    a_nAmount: Reader.getNextInt(),
                    a_nMillisTillNextBonus: Reader.getNextInt());
                return true;
            case nS_SPIN_UP:
                Callback?.spinUpResponse(a_nField: Reader.getNextInt(), a_nCoins: Reader.getNextInt());
                return true;
            case nS_CASH_BONUS_DENIED:
                Callback?.cashBonusDenied(Reader.getNextInt());
                return true;
            case nS_CASH_BONUS_RECEIVED:
                Callback?.cashBonusGranted(a_nAmount: Reader.getNextInt(), a_nMillisTillNextBonus: Reader.getNextInt());
                return true;
            case nS_SPINNING_WHEEL_DENIED:
                Callback?.spinningWheelDenied(Reader.getNextInt());
                return true;
            case nS_SPINNING_WHEEL_GRANTED:
                Callback?.spinningWheelGranted(Reader.getNextInt());
                return true;
            case nS_ROLL_SPINNING_WHEEL_GRANTED:
                Callback?.rollSpinningWheelGranted(
                    a_nMillisTillNextSpin: Reader.getNextInt(),
                    a_nSpinsLeft: Reader.getNextInt(),
                    a_nField: Reader.getNextInt());
                return true;
            case nS_ROLL_SPINNING_WHEEL_DENIED:
                Callback?.rollSpinningWheelDenied(
                    a_nMillisTillNextSpin: Reader.getNextInt(),
                    a_nSpinsLeft: Reader.getNextInt());
                return true;
            case nS_UPDATE_MILLIS_TILL_NEXT_SPIN:
                Callback?.updateMillisTillNextSpin(Reader.getNextInt());
                return true;
            case nS_REWARD_SET:
                DecodeLuckyShotRewards();
                return true;
            case nS_LUCKSHOT_LEVEL_DATA:
                // The flag is read first, and only then is Reader asked whether more follows. A
                // message that ends after the flag gives a null array, so the callback has to
                // accept null.
                Callback?.luckyshotLevelData(
                    Reader.getNextBoolean(), Reader.hasMoreData() ? Reader.getNextByteArray() : null);
                return true;
            case nS_SET_MILLIS_UNTIL_NEXT_FREE_LUCKY_SHOT:
                Callback?.millisTillNextFreeLuckyShot(Reader.getNextLong());
                return true;
            case nS_UPDATE_NUMBER_OF_LUCK_SHOT_TICKETS:
                Callback?.updateNumberOfLuckyCoins(
                    a_nFreeLuckyCoins: Reader.getNextInt(),
                    a_nPaidLuckyCoins: Reader.getNextInt());
                return true;
            case nS_LUCKY_SHOT_PLAY_RESULT:
                Callback?.luckyShotPlayResult(Reader.getNextBoolean());
                return true;
            case nS_SPIN_WHEEL_CONFIG:
                // ReadWheel runs twice, and the order of the arguments decides which wheel is
                // which: the first run is free, the second premium.
                Callback?.spinWheelConfig(a_acFreeRewardSet: ReadWheel(), a_acPremiumRewardSet: ReadWheel());
                return true;
            default:
                return false;
        }
    }

    void DecodeLuckyShotRewards()
    {
        // Without data nothing follows that could vouch for the ring count.
        const int MostEmptyRings = 64;
        int rings = Reader.getNextInt();
        // Read before the check below, since the flag selects the limit and Remaining should count
        // only the bytes after it.
        bool hasData = Reader.getNextBoolean();
        // Rejects the count before anything is built from it. With data, the limit is the number
        // of smallest rings that fit in the remaining bytes, rounded down: if a ring took at least
        // 40 bytes, 100 remaining would allow 2. Without data, 64 passes and 65 throws.
        if (rings < 0 || rings > (hasData ? Reader.Remaining / RingRewards.SmallestRingBytes : MostEmptyRings))
        {
            throw new BinaryMessageRebuilderException($"Not enough data in buffer to read {rings} rings!");
        }

        // With hasData false this still returns two sets of the given size, so the callback below
        // needs no separate branch.
        var (free, premium) = ReadRingRewards(rings, hasData);
        Callback?.rewardSet(
            hasData, free.Numbers, free.Cues, free.Soft, free.Hard, free.Bronze, free.Silver, free.Gold,
            free.LuckyCoins, free.LootBoxes, free.LootBoxAmounts, premium.Numbers, premium.Cues, premium.Soft,
            premium.Hard, premium.Bronze, premium.Silver, premium.Gold, premium.LuckyCoins, premium.LootBoxes,
            premium.LootBoxAmounts);
    }

    (RingRewards Free, RingRewards Premium) ReadRingRewards(int rings, bool hasData)
    {
        var free = new RingRewards(rings);
        var premium = new RingRewards(rings);
        // The free set lies before the premium set in the message. Without data, both are returned
        // as constructed and Reader does not move.
        if (hasData)
        {
            free.Read(Reader);
            premium.Read(Reader);
            // Must follow Read, because until then the premium set holds nothing from the message.
            premium.LogPremiumBoxes();
        }

        return (free, premium);
    }

    SpinWheelRewardSet[] ReadWheel()
    {
        // The message gives no field count, so a wheel is taken as exactly 15 fields. A different
        // number would leave the second wheel starting at the wrong place.
        const int WheelFields = 15;
        return RepeatedGroup.Of(WheelFields, ReadWheelField);
    }

    /// <summary>
    /// Reads one wheel field in message order. The six amounts are all ints, so only their order
    /// tells coins from tickets.
    /// </summary>
    SpinWheelRewardSet ReadWheelField()
    {
        long[] cues = Reader.getNextLongArray();
        int soft = Reader.getNextInt();
        int hard = Reader.getNextInt();
        int bronze = Reader.getNextInt();
        int silver = Reader.getNextInt();
        int gold = Reader.getNextInt();
        int luckyCoins = Reader.getNextInt();
        // The loot boxes end the field, so they have to be read before the next field starts, even
        // if a field awards none.
        var (boxes, amounts) = ReadLootBoxes();
        return new SpinWheelRewardSet(cues, soft, hard, bronze, silver, gold, luckyCoins, boxes, amounts);
    }
}
