/*
 * Decodes messages about balances, experience, purchases, trophies and loot boxes. DecodeEconomy
 * picks a case by message id, reads the values and makes one callback, and its result tells Decode
 * whether the id was recognised. Single values are read directly in the argument list, while lists
 * go through a RepeatedGroup: its columns are declared first, Read follows, and only then are the
 * arrays passed on. The arrays of one group are parallel, so the same index in each belongs to the
 * same entry.
 */
namespace Vantorra.Client.Protocol;

// Wallet, progression, purchase and loot-box messages.
public sealed partial class LoungeCommunicator
{
    bool DecodeEconomy(short id)
    {
        switch (id)
        {
            case nS_UPDATE_WALLET:
                ProtocolLog.Lounge("UPDATE_WALLET from SERVER!", LogTool.LEVEL.INFO);
                // The reads are the arguments, so their written order is the order on the wire:
                // first the change, then the currency. If Callback is null, "?." skips the
                // arguments too and nothing is read.
                Callback?.updateWallet(a_nChange: Reader.getNextInt(), a_nCurrencyID: Reader.getNextShort());
                return true;
            case nS_WALLET:
                DecodeWallet();
                return true;
            case nS_ITEM_BOUGHT:
                Callback?.itemBought(Reader.getNextLong());
                return true;
            case nS_BUY_ITEM_FAILED:
                Callback?.buyItemFailed(Reader.getNextByte());
                return true;
            case nS_UNIQUE_FACEBOOK_ID_CREATED:
                Callback?.uniqueFacebookIdCreated(Reader.getNextString());
                return true;
            case nS_FACEBOOK_PAYMENT_FULFILLED:
                Callback?.facebookPaymentFulfilled(
                    a_cUniqueID: Reader.getNextString(),
                    a_nCoinsAdded: Reader.getNextInt(),
                    a_nCurrencyID: Reader.getNextShort());
                return true;
            case nS_FACEBOOK_PAYMENT_CHARGEBACK:
                Callback?.facebookPaymentChargeback(
                    a_cUniqueID: Reader.getNextString(),
                    a_nCoinsSubtracted: Reader.getNextInt(),
                    a_nCurrencyID: Reader.getNextShort());
                return true;
            case nS_FACEBOOK_PAYMENT_FAILURE:
                Callback?.facebookPaymentFailed(Reader.getNextString());
                return true;
            case nS_UPDATE_XP:
                // All three values are read in this order, and the game id is a long; reading it
                // as an int would leave half of it behind.
                Callback?.updateXP(
                    a_nNewXP: Reader.getNextInt(), a_nDeltaCoins: Reader.getNextInt(), a_nGameID: Reader.getNextLong());
                return true;
            case nS_OTHER_USERS_WALLET:
                Callback?.otherUsersWallet(
                    a_nUserID: Reader.getNextLong(),
                    a_bSuccess: Reader.getNextBoolean(),
                    a_anCurrencyID: Reader.getNextShortArray(),
                    a_anValues: Reader.getNextIntArray());
                return true;
            case nS_LEVEL_UP_REAWARDS:
                // The first reward stands alone, followed by a count and that many more. A further
                // reward holds at least two values, its level and its own count, hence the 2. For
                // example 5, 1, 1, 300, 0 is level 5 with one reward of type 1 (coins) and amount
                // 300, and no further rewards.
                Callback?.levelUpRewards(
                    ReadLevelUpReward(), RepeatedGroup.Of(Reader.ReadCount(valuesPerEntry: 2), ReadLevelUpReward));
                return true;
            case nS_SET_LOCATION_TROPHY_CONFIG:
                DecodeTrophyConfig();
                return true;
            case nS_UPDATE_LOCATION_TROPHY_COUNTER:
                Callback?.updateLocationTrophyCounter(
                    a_nLocationIndex: Reader.getNextInt(),
                    a_nTrophies: Reader.getNextInt());
                return true;
            case nS_LOOTBOX_ADDED:
                // Read into locals first, so unlike the inline cases the values are consumed even
                // when Callback is null.
                var (boxes, amounts) = ReadLootBoxes();
                Callback?.lootBoxAdded(boxes, amounts);
                return true;
            case nS_LOOTBOX_OPENED:
                Callback?.lootBoxOpened();
                return true;
            case nS_LOOTBOX_ALREADY_OPENED:
                Callback?.lootboxAlreadyOpened(Reader.getNextString());
                return true;
            default:
                // Nothing has been read at this point, so the next decoder still finds the reader
                // just behind the id.
                return false;
        }
    }

    void DecodeWallet()
    {
        ProtocolLog.Lounge("received nS_WALLET");
        // The number of currencies is a single byte here, whereas the other groups get theirs from
        // ReadCount.
        var group = new RepeatedGroup(Reader.getNextByte());
        short[] currencyIDs = group.Column(Reader.getNextShort);
        int[] balance = group.Column(Reader.getNextInt);
        // Must come before the callback: the column arrays are declared above but get their values
        // from this call.
        group.Read();
        Callback?.wallet(currencyIDs, balance);
    }

    void DecodeTrophyConfig()
    {
        // The 5 has to match the number of columns declared below; adding a column means raising
        // it as well.
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 5));
        int[] locationIndex = group.Column(Reader.getNextInt);
        int[] trophiesForWin = group.Column(Reader.getNextInt);
        int[] trophiesForLoss = group.Column(Reader.getNextInt);
        int[] trophiesToUnlock = group.Column(Reader.getNextInt);
        int[] trophyLimit = group.Column(Reader.getNextInt);
        group.Read();
        Callback?.setLocationTrophyConfig(
            locationIndex, trophiesForWin, trophiesForLoss, trophiesToUnlock, trophyLimit);
    }

    LevelUpReward ReadLevelUpReward()
    {
        // The level precedes the count, so it has to be read before the group is created.
        int level = Reader.getNextInt();
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 2));
        int[] types = group.Column(Reader.getNextInt);
        int[] amounts = group.Column(Reader.getNextInt);
        group.Read();
        return new LevelUpReward(level, types, amounts);
    }

    (long[] Ids, int[] Amounts) ReadLootBoxes() =>
        RepeatedGroup.IdsAndAmounts(Reader, Reader.ReadCount(valuesPerEntry: 2));
}
