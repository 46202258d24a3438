/*
 * Turns incoming friend, user and profile messages into calls on Callback. DecodePlayer selects by
 * message id, reads short payloads in the argument list and passes map users, invited friends and
 * profiles to their own methods. Lists arrive in two shapes: as whole arrays read one after
 * another, or as counted groups whose columns are registered and then filled by Read. Some
 * payloads have optional parts, which ReadInviteReward and ReadTrophies replace with defaults so
 * that later arguments always have a value.
 */
namespace Vantorra.Client.Protocol;

// Friend, user and profile messages.
public sealed partial class LoungeCommunicator
{
    /// <summary>
    /// True means the id belongs here, not that a callback was made: Callback may be null. Other
    /// ids return false with Reader untouched.
    /// </summary>
    bool DecodePlayer(short id)
    {
        switch (id)
        {
            case nS_FRIENDS_LIST:
                // The six arrays are read whole, one after another, and are parallel: index i in
                // each describes the same friend.
                Callback?.friendsList(
                    a_anInternalIDs: Reader.getNextLongArray(),
                    a_acExternalIDs: Reader.getNextStringArray(),
                    a_anPlatformIDs: Reader.getNextShortArray(),
                    a_acDisplayNames: Reader.getNextStringArray(),
                    a_anUserStatuses: Reader.getNextByteArray(),
                    a_anTotalProgression: Reader.getNextIntArray());
                return true;
            // A pushed status change and the answer to a peek share one layout and one callback,
            // so the receiver cannot tell which of the two it got.
            case nS_UPDATE_USER_STATUS or nS_PEEK_USER_STATUS:
                Callback?.userStatus(a_nUserId: Reader.getNextLong(), a_nStatus: Reader.getNextByte());
                return true;
            case nS_BATCH_EXTERNAL_FRIENDS_ADDED:
                Callback?.externalFriendsAdded(
                    a_nPlatformID: Reader.getNextShort(),
                    a_acExternalIDs: Reader.getNextStringArray(),
                    a_anInternalIDs: Reader.getNextLongArray());
                return true;
            case nS_USER_PROFILE_OK:
                DecodeUserProfile();
                return true;
            case nS_USER_PROFILE_FAILED:
                Callback?.userProfileFailed(Reader.getNextLong());
                return true;
            case nS_RANDOM_USERS:
                Callback?.randomUsers(
                    a_anInternalIDs: Reader.getNextLongArray(),
                    a_acExternalIDs: Reader.getNextStringArray(),
                    a_anPlatformIDs: Reader.getNextShortArray(),
                    a_acDisplayNames: Reader.getNextStringArray(),
                    a_anLevels: Reader.getNextIntArray(),
                    a_anProgression: Reader.getNextIntArray());
                return true;
            case nS_ADD_MAP_USERS:
                DecodeMapUsers();
                return true;
            case nS_REMOVE_MAP_USERS:
                // Each entry is a single ID, so Of can return the array directly without
                // registering columns.
                Callback?.removeMapUsers(RepeatedGroup.Of(Reader.ReadCount(), Reader.getNextLong));
                return true;
            case nS_CITY_MAP_USERS:
                DecodeCityMapUsers();
                return true;
            case nS_ADD_FRIEND_VIA_INVITE_INSTALLATION:
                DecodeInvitedFriend();
                return true;
            case nS_ADDED_OR_REMOVED_AS_FRIEND_NOTIFICATION:
                Callback?.addedOrRemovedAsFriendNotification(
                    a_nUserID: Reader.getNextLong(),
                    a_nPlatformID: Reader.getNextShort(),
                    a_cExternalID: Reader.getNextString(),
                    a_cDisplayName: Reader.getNextString(),
                    a_bAdd: Reader.getNextBoolean());
                return true;
            case nS_REQUEST_PEEK_EQUIPPED_CUE:
                Callback?.requestPeekEquippedCue(Reader.getNextLong());
                return true;
            case nS_REPLY_PEEK_EQUIPPED_CUE:
                // Both values are longs, so only the order separates the requesting user from the
                // cue. sendEquippedCue sends them in this same order.
                Callback?.replyPeekEquippedCue(
                    a_nRequestingUserProfileID: Reader.getNextLong(),
                    a_nEquippedCue: Reader.getNextLong());
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Builds eight parallel arrays, one per field, where index i in each array belongs to the same
    /// user.
    /// </summary>
    void DecodeMapUsers()
    {
        // valuesPerEntry has to equal the number of columns registered below, here eight. Adding
        // or removing a column means changing both.
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 8));
        long[] internalID = group.Column(Reader.getNextLong);
        string[] externalID = group.Column(Reader.getNextString);
        short[] platformID = group.Column(Reader.getNextShort);
        string[] displayName = group.Column(Reader.getNextString);
        int[] eightBallXP = group.Column(Reader.getNextInt);
        int[] nineBallXP = group.Column(Reader.getNextInt);
        int[] snookerXP = group.Column(Reader.getNextInt);
        int[] chinese8BallXP = group.Column(Reader.getNextInt);
        // The columns are filled here, so the arrays may be passed on only after this call.
        group.Read();
        Callback?.addMapUsers(
            internalID, externalID, platformID, displayName, eightBallXP, nineBallXP, snookerXP, chinese8BallXP);
    }

    /// <summary>
    /// Same pattern as DecodeMapUsers but without the four XP values, hence four values per entry.
    /// </summary>
    void DecodeCityMapUsers()
    {
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 4));
        long[] userProfileID = group.Column(Reader.getNextLong);
        string[] externalID = group.Column(Reader.getNextString);
        short[] platformID = group.Column(Reader.getNextShort);
        string[] displayName = group.Column(Reader.getNextString);
        group.Read();
        Callback?.cityMapUsers(userProfileID, externalID, platformID, displayName);
    }

    /// <summary>
    /// ReadInviteReward supplies two arguments: it returns the currencies and sets amounts through
    /// its out parameter. The amounts argument must therefore stay after that call, and it reads
    /// nothing itself.
    /// </summary>
    void DecodeInvitedFriend() =>
        Callback?.addFriend(
            a_nInternalID: Reader.getNextLong(),
            a_cExternalID: Reader.getNextString(),
            a_nPlatformID: Reader.getNextShort(),
            a_cDisplayName: Reader.getNextString(),
            a_nUserStatus: Reader.getNextByte(),
            a_nProgression: Reader.getNextInt(),
            a_anCurrencyIDs: ReadInviteReward(out int[] amounts),
            a_anAmounts: amounts);

    /// <summary>
    /// Reads a flag and, only if it is true, the currency IDs followed by the amounts. With false,
    /// nothing more is read and both arrays are empty, so the callback gets no null.
    /// </summary>
    short[] ReadInviteReward(out int[] amounts)
    {
        bool rewarded = Reader.getNextBoolean();
        // Currencies have to be read before amounts, because that is their order in the message.
        short[] currencies = rewarded ? Reader.getNextShortArray() : [];
        amounts = rewarded ? Reader.getNextIntArray() : [];
        return currencies;
    }

    /// <summary>
    /// Reads one long run of mostly int fields straight into the callback's arguments, so a
    /// misplaced line would shift values between fields without a compile error.
    /// </summary>
    void DecodeUserProfile()
    {
        // The log entry does not end the method. The conditional call below then does nothing, and
        // its reads are skipped too.
        if (Callback == null)
        {
            ProtocolLog.Lounge("LoungeCommunicatorCallback is null", LogTool.LEVEL.ERROR);
        }

        // The last arguments depend on order: ReadTrophies and then ReadNineBallRecord read from
        // the message and set out variables, and the arguments following each one merely pass
        // those on.
        Callback?.userProfile(
            a_nUserProfileID: Reader.getNextLong(),
            a_cDisplayName: Reader.getNextString(),
            a_n8BallXP: Reader.getNextInt(),
            a_nNineBallGamesWon: Reader.getNextInt(),
            a_nNineBallGamesLost: Reader.getNextInt(),
            a_cExternalID: Reader.getNextString(),
            a_nPlatformID: Reader.getNextShort(),
            a_nNineBallWinStreak: Reader.getNextInt(),
            a_nNineBallTournamentWins: Reader.getNextInt(),
            a_nNineBallTournaments: Reader.getNextInt(),
            a_nEightBallGamesWon: Reader.getNextInt(),
            a_nEightBallGamesLost: Reader.getNextInt(),
            a_nEightBallWinStreak: Reader.getNextInt(),
            a_nEightBallTournamentWins: Reader.getNextInt(),
            a_nEightBallTournaments: Reader.getNextInt(),
            a_nEightBallBallsPocketed: Reader.getNextInt(),
            a_nNineBallBallsPocketed: Reader.getNextInt(),
            a_nEightBallPotStreak: Reader.getNextInt(),
            a_nNineBallPotStreak: Reader.getNextInt(),
            a_nLastLoginTimestamp: Reader.getNextLong(),
            a_nFreeQuestTries: Reader.getNextInt(),
            a_nPaidQuestTries: Reader.getNextInt(),
            a_nBronzeTournamentWins: Reader.getNextInt(),
            a_nSilverTournamentWins: Reader.getNextInt(),
            a_nGoldTournamentWins: Reader.getNextInt(),
            a_n9BallXP: Reader.getNextInt(),
            a_nSnookerXP: Reader.getNextInt(),
            a_nChinese8BallXP: Reader.getNextInt(),
            a_nMapLocationID: Reader.getNextInt(),
            a_cTrophyLocationCounterMap: ReadTrophies(out int highestUnlocked, out int mostTrophies),
            a_nHighestUnlockedLocation: highestUnlocked,
            a_nMaxConcurrentTrophies: mostTrophies,
            a_nNineBallSingleHighScore: ReadNineBallRecord(out int rack, out int secondsTillFree, out int paidTries),
            a_nNineBallSingleHighestRack: rack,
            a_nNineBallSingleSecondsTillNextFree: secondsTillFree,
            a_nNineBallsinglePaidTries: paidTries);
    }

    /// <summary>Reads a profile's optional trophy counts, by venue.</summary>
    Dictionary<int, int> ReadTrophies(out int highestUnlocked, out int mostTrophies)
    {
        // Tested once, before any reading, because the first read may use up the remaining data.
        // The three parts are thus either all read or all defaulted.
        bool sent = Reader.hasMoreData();
        // The array alternates key and value. The default [0, 10, 1, 50] becomes two entries: 0
        // maps to 10 and 1 maps to 50.
        int[] pairs = sent ? Reader.getNextIntArray() : [0, 10, 1, 50];
        highestUnlocked = sent ? Reader.getNextInt() : 0;
        mostTrophies = sent ? Reader.getNextInt() : 0;
        // The array needs an even length and distinct keys: an odd one leaves a last chunk without
        // pair[1], and ToDictionary throws on a repeated key.
        return pairs.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
    }
}
