/*
 * Turns incoming quest, leaderboard and nine-ball single messages into calls on Callback.
 * DecodeQuest selects by message id and reads short payloads in place; leaderboards and reward
 * sets go to methods that read into locals first and call back last. Besides forwarding data,
 * DecodeActiveLeaderboard stores the current leaderboard ID in a field of the communicator. The
 * nine-ball rewards use ReadRingRewards, which the lucky shot rewards share.
 */
namespace Vantorra.Client.Protocol;

// Quest, leaderboard and nine-ball challenge messages.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// Returns true for an id it knows, with or without a Callback, and false with nothing read for
    /// any other.
    /// </summary>
    bool DecodeQuest(short id)
    {
        switch (id)
        {
            case nS_LEADERBOARD:
                DecodeLeaderboard();
                return true;
            case nS_SET_ACTIVE_LEADERBOARD:
                DecodeActiveLeaderboard();
                return true;
            case nS_QUEST_PLAY_DENIED:
                Callback?.questPlayDenied(a_nLeaderboardID: Reader.getNextLong(), a_nReason: Reader.getNextByte());
                return true;
            case nS_QUEST_PLAY_GRANTED:
                Callback?.questPlayGranted(
                    a_nLeaderboardID: Reader.getNextLong(),
                    a_nFreeQuestTriesLeft: Reader.getNextInt(),
                    a_nPaidQuestTriesLeft: Reader.getNextInt());
                return true;
            case nS_LEADERBOARD_REWARDS:
                DecodeLeaderboardRewards();
                return true;
            case nS_UPDATE_PAID_QUEST_TRIES:
                Callback?.updatePaidQuestTries(Reader.getNextInt());
                return true;
            case nS_FREE_9BALL_SINGLE_PLAY_GRANTED:
                Callback?.freeNineBallSinglePlayGranted();
                return true;
            case nS_FREE_9BALL_SINGLE_PLAY_DENIED:
                Callback?.freeNineBallSinglePlayDenied(Reader.getNextInt());
                return true;
            case nS_PAID_9BALL_SINGLE_PLAY_GRANTED:
                Callback?.paidNineBallSinglePlayGranted(Reader.getNextInt());
                return true;
            case nS_PAID_9BALL_SINGLE_PLAY_DENIED:
                Callback?.paidNineBallSinglePlayDenied();
                return true;
            case nS_9BALL_SINGLE_CONFIG:
                Callback?.nineBallSingleConfig(
                    a_nInitialTime: Reader.getNextInt(),
                    a_nBonusTimeWindow: Reader.getNextInt(),
                    a_anRackBonusTime: Reader.getNextIntArray(),
                    a_nScorePerBall: Reader.getNextInt());
                return true;
            case nS_9BALL_SINGLE_REWARD_SET:
                DecodeNineBallRewards();
                return true;
            case nS_9BALL_SINGLE_HISCORE:
                Callback?.nineBallSingleHighScore(a_nScore: Reader.getNextInt(), a_nRack: Reader.getNextInt());
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// All three values are read before the field is set, so a read that throws leaves the previous
    /// leaderboard ID in place.
    /// </summary>
    void DecodeActiveLeaderboard()
    {
        long leaderboardID = Reader.getNextLong();
        byte type = Reader.getNextByte();
        int freeTries = Reader.getNextInt();
        // Stored before the callback, so a handler that looks at the field already sees the new
        // ID. It is stored even when Callback is null.
        m_nCurrentLeaderboardID = leaderboardID;
        Callback?.setActiveLeaderboard(leaderboardID, type, freeTries);
    }

    /// <summary>
    /// Reads three header values and then the entries, which end up as parallel arrays with one
    /// index per ranked user.
    /// </summary>
    void DecodeLeaderboard()
    {
        long leaderboardID = Reader.getNextLong();
        byte leaderboardType = Reader.getNextByte();
        int expiresInSeconds = Reader.getNextInt();
        // Five values per entry, matching the five columns below; the two must change together.
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 5));
        int[] score = group.Column(Reader.getNextInt);
        long[] userProfileID = group.Column(Reader.getNextLong);
        string[] externalID = group.Column(Reader.getNextString);
        short[] platformID = group.Column(Reader.getNextShort);
        string[] displayName = group.Column(Reader.getNextString);
        group.Read();
        // The score is the first column in the message but the last argument here, so the argument
        // order must not be copied from the reading order.
        Callback?.leaderboard(
            leaderboardID, leaderboardType, expiresInSeconds, userProfileID, externalID, platformID, displayName,
            score);
    }

    void DecodeLeaderboardRewards()
    {
        // Each reward has three values. The last two columns are both ints, so exchanging them
        // would compile but mix up age and coins.
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 3));
        byte[] leaderboardType = group.Column(Reader.getNextByte);
        int[] daysOrWeeksAgo = group.Column(Reader.getNextInt);
        int[] rewardInCoins = group.Column(Reader.getNextInt);
        group.Read();
        Callback?.leaderboardRewards(leaderboardType, daysOrWeeksAgo, rewardInCoins);
    }

    void DecodeNineBallRewards()
    {
        // This message carries no ring count, unlike the lucky shot one, so both sets are built
        // with four rings.
        const int Rings = 4;
        bool hasData = Reader.getNextBoolean();
        var (free, premium) = ReadRingRewards(Rings, hasData);
        // The two interval arrays are read even when hasData is false, because the flag covers
        // only the ring rewards before them.
        int[] freeIntervals = Reader.getNextIntArray();
        int[] premiumIntervals = Reader.getNextIntArray();
        // Ten arrays of the free set come first, then the same ten of the premium set in the same
        // order, and the intervals last.
        Callback?.nineBallRewardSet(
            hasData, free.Numbers, free.Cues, free.Soft, free.Hard, free.Bronze, free.Silver, free.Gold,
            free.LuckyCoins, free.LootBoxes, free.LootBoxAmounts, premium.Numbers, premium.Cues, premium.Soft,
            premium.Hard, premium.Bronze, premium.Silver, premium.Gold, premium.LuckyCoins, premium.LootBoxes,
            premium.LootBoxAmounts, freeIntervals, premiumIntervals);
    }
}
