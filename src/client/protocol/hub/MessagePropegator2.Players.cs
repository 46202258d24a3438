/*
 * Passes messages about players, friends, map visitors, location trophies and equipped cues to
 * static events of the same names. Nothing is cached here, so a handler that needs a profile or a
 * list later must keep it itself. Lists arrive as separate arrays whose lengths aren't checked,
 * and it falls to the handler to join them by index. A profile's success and failure have separate
 * events, so code that waits for a profile should subscribe to both before it asks, or it can miss
 * the answer.
 */
namespace Vantorra.Client.Protocol;

// Players, friends and venues.
public sealed partial class MessagePropegator2
{
    public delegate void FriendsListDelegate(
        long[] a_anInternalIDs, string[] a_acExternalIDs, short[] a_anPlatformIDs, string[] a_acDisplayNames,
        byte[] a_anUserStatuses, int[] a_anTotalProgression);
    public delegate void UserStatusDelegate(long a_nUserId, byte a_nStatus);
    /// <summary>
    /// One platform ID covers the whole batch, so friends from two platforms need two messages. The
    /// external IDs come before the internal ones here, the reverse of FriendsListDelegate.
    /// </summary>
    public delegate void ExternalFriendsAddedDelegate(
        short a_nPlatformID, string[] a_acExternalIDs, long[] a_anInternalIDs);
    /// <summary>
    /// With 36 parameters this is far beyond the 16 that Action allows. The order isn't grouped by
    /// game: eight-ball XP is third but nine-ball XP is 26th, and nine-ball games precede
    /// eight-ball games while eight-ball balls pocketed precede nine-ball ones. Many neighbours are
    /// ints, so a reordering must be made alike in the delegate, the method, the Invoke call and
    /// the handlers; the compiler won't notice a slip.
    /// </summary>
    public delegate void UserProfileDelegate(
        long a_nUserProfileID, string a_cDisplayName, int a_n8BallXP, int a_nNineBallGamesWon,
        int a_nNineBallGamesLost, string a_cExternalID, short a_nPlatformID, int a_nNineBallWinStreak,
        int a_nNineBallTournamentWins, int a_nNineBallTournaments, int a_nEightBallGamesWon, int a_nEightBallGamesLost,
        int a_nEightBallWinStreak, int a_nEightBallTournamentWins, int a_nEightBallTournaments,
        int a_nEightBallBallsPocketed, int a_nNineBallBallsPocketed, int a_nEightBallPotStreak,
        int a_nNineBallPotStreak, long a_nLastLoginTimestamp, int a_nFreeQuestTries, int a_nPaidQuestTries,
        int a_nBronzeTournamentWins, int a_nSilverTournamentWins, int a_nGoldTournamentWins, int a_n9BallXP,
        int a_nSnookerXP, int a_nChinese8BallXP, int a_nMapLocationID,
        Dictionary<int, int> a_cTrophyLocationCounterMap, int a_nHighestUnlockedLocation, int a_nMaxConcurrentTrophies,
        int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack, int a_nNineBallSingleSecondsTillNextFree,
        int a_nNineBallsinglePaidTries);
    public delegate void UserProfileFailedDelegate(long a_nUserProfileID);
    public delegate void RandomUsersDelegate(
        long[] a_anInternalIDs, string[] a_acExternalIDs, short[] a_anPlatformIDs, string[] a_acDisplayNames,
        int[] a_anLevels, int[] a_anProgression);
    public delegate void AddMapUsersDelegate(
        long[] a_anInternalID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName,
        int[] a_an8BallXP, int[] a_an9BallXP, int[] a_anSnookerXP, int[] a_anChinese8BallXP);
    /// <summary>
    /// Removal names players by internal ID alone, so a handler that draws the users from
    /// AddMapUsers needs to store them under that ID to find them again.
    /// </summary>
    public delegate void RemoveMapUsersDelegate(long[] a_anInternalID);
    public delegate void CityMapUsersDelegate(
        long[] a_anUserProfileID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName);
    public delegate void AddedOrRemovedAsFriendNotificationDelegate(
        long a_nUserID, short a_nPlatformID, string a_cExternalID, string a_cDisplayName, bool a_bAdd);
    public delegate void SetLocationTrophyConfigDelegate(
        int[] a_anLocationIndex, int[] a_anTrophiesForWin, int[] a_anTrophiesForLoss, int[] a_anTrophiesToUnlock,
        int[] a_anTrophyLimit);
    public delegate void UpdateLocationTrophyCounterDelegate(int a_nLocationIndex, int a_nTrophies);
    public delegate void RequestPeekEquippedCueDelegate(long a_nUserProfileID);
    public delegate void ReplyPeekEquippedCueDelegate(long a_nRequestingUserProfileID, long a_nEquippedCue);

    public static event FriendsListDelegate? FriendsList;
    public static event UserStatusDelegate? UserStatus;
    public static event ExternalFriendsAddedDelegate? ExternalFriendsAdded;
    public static event UserProfileDelegate? UserProfile;
    public static event UserProfileFailedDelegate? UserProfileFailed;
    public static event RandomUsersDelegate? RandomUsers;
    public static event AddMapUsersDelegate? AddMapUsers;
    public static event RemoveMapUsersDelegate? RemoveMapUsers;
    public static event CityMapUsersDelegate? CityMapUsers;
    public static event AddedOrRemovedAsFriendNotificationDelegate? AddedOrRemovedAsFriendNotification;
    public static event SetLocationTrophyConfigDelegate? SetLocationTrophyConfig;
    public static event UpdateLocationTrophyCounterDelegate? UpdateLocationTrophyCounter;
    public static event RequestPeekEquippedCueDelegate? RequestPeekEquippedCue;
    public static event ReplyPeekEquippedCueDelegate? ReplyPeekEquippedCue;

    public void friendsList(
        long[] a_anInternalIDs, string[] a_acExternalIDs, short[] a_anPlatformIDs, string[] a_acDisplayNames,
        byte[] a_anUserStatuses, int[] a_anTotalProgression)
    {
        Log.Info("friendsList");
        // Writes one log line per friend, so 200 friends give 201 lines with the heading. An empty
        // array writes just the heading and the event is still raised, which lets handlers clear
        // their list. A null array would throw here, before any handler runs.
        foreach (long id in a_anInternalIDs)
        {
            Log.Info($"friend id: {id}");
        }

        FriendsList?.Invoke(
            a_anInternalIDs, a_acExternalIDs, a_anPlatformIDs, a_acDisplayNames, a_anUserStatuses,
            a_anTotalProgression);
    }

    public void userStatus(long a_nUserId, byte a_nStatus) => UserStatus?.Invoke(a_nUserId, a_nStatus);

    public void externalFriendsAdded(short a_nPlatformID, string[] a_acExternalIDs, long[] a_anInternalIDs)
    {
        Log.Info("externalFriendsAdded");
        ExternalFriendsAdded?.Invoke(a_nPlatformID, a_acExternalIDs, a_anInternalIDs);
    }

    public void userProfile(
        long a_nUserProfileID, string a_cDisplayName, int a_n8BallXP, int a_nNineBallGamesWon,
        int a_nNineBallGamesLost, string a_cExternalID, short a_nPlatformID, int a_nNineBallWinStreak,
        int a_nNineBallTournamentWins, int a_nNineBallTournaments, int a_nEightBallGamesWon, int a_nEightBallGamesLost,
        int a_nEightBallWinStreak, int a_nEightBallTournamentWins, int a_nEightBallTournaments,
        int a_nEightBallBallsPocketed, int a_nNineBallBallsPocketed, int a_nEightBallPotStreak,
        int a_nNineBallPotStreak, long a_nLastLoginTimestamp, int a_nFreeQuestTries, int a_nPaidQuestTries,
        int a_nBronzeTournamentWins, int a_nSilverTournamentWins, int a_nGoldTournamentWins, int a_n9BallXP,
        int a_nSnookerXP, int a_nChinese8BallXP, int a_nMapLocationID,
        Dictionary<int, int> a_cTrophyLocationCounterMap, int a_nHighestUnlockedLocation, int a_nMaxConcurrentTrophies,
        int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack, int a_nNineBallSingleSecondsTillNextFree,
        int a_nNineBallsinglePaidTries)
    {
        Log.Info("userProfile received!!!");
        // The trophy map is handed over as the same Dictionary object to all subscribers. One that
        // keeps it and later edits it changes it for the others as well, so take a copy before
        // counting trophies in it.
        UserProfile?.Invoke(
            a_nUserProfileID, a_cDisplayName, a_n8BallXP, a_nNineBallGamesWon, a_nNineBallGamesLost, a_cExternalID,
            a_nPlatformID, a_nNineBallWinStreak, a_nNineBallTournamentWins, a_nNineBallTournaments,
            a_nEightBallGamesWon, a_nEightBallGamesLost, a_nEightBallWinStreak, a_nEightBallTournamentWins,
            a_nEightBallTournaments, a_nEightBallBallsPocketed, a_nNineBallBallsPocketed, a_nEightBallPotStreak,
            a_nNineBallPotStreak, a_nLastLoginTimestamp, a_nFreeQuestTries, a_nPaidQuestTries, a_nBronzeTournamentWins,
            a_nSilverTournamentWins, a_nGoldTournamentWins, a_n9BallXP, a_nSnookerXP, a_nChinese8BallXP,
            a_nMapLocationID, a_cTrophyLocationCounterMap, a_nHighestUnlockedLocation, a_nMaxConcurrentTrophies,
            a_nNineBallSingleHighScore, a_nNineBallSingleHighestRack, a_nNineBallSingleSecondsTillNextFree,
            a_nNineBallsinglePaidTries);
    }

    public void userProfileFailed(long a_nUserProfileID)
    {
        // The ID in the log and in the event lets a failure be matched to one of several profile
        // requests. ProtocolLog.Stack is added to the text here, while a received profile logs
        // neither.
        Log.Info($"UserProfile failed for userprofileid: {a_nUserProfileID} Stack: {ProtocolLog.Stack}");
        UserProfileFailed?.Invoke(a_nUserProfileID);
    }

    public void randomUsers(
        long[] a_anInternalIDs, string[] a_acExternalIDs, short[] a_anPlatformIDs, string[] a_acDisplayNames,
        int[] a_anLevels, int[] a_anProgression)
    {
        Log.Info("randomUsers");
        RandomUsers?.Invoke(
            a_anInternalIDs, a_acExternalIDs, a_anPlatformIDs, a_acDisplayNames, a_anLevels, a_anProgression);
    }

    /// <summary>
    /// The four XP arrays follow each other as eight-ball, nine-ball, snooker and Chinese
    /// eight-ball, all of type int[], so this order is what keeps the games apart.
    /// </summary>
    public void addMapUsers(
        long[] a_anInternalID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName,
        int[] a_an8BallXP, int[] a_an9BallXP, int[] a_anSnookerXP, int[] a_anChinese8BallXP) =>
        AddMapUsers?.Invoke(
            a_anInternalID, a_acExternalID, a_anPlatformID, a_acDisplayName, a_an8BallXP, a_an9BallXP, a_anSnookerXP,
            a_anChinese8BallXP);

    public void removeMapUsers(long[] a_anInternalID) => RemoveMapUsers?.Invoke(a_anInternalID);

    /// <summary>
    /// Carries no XP, unlike addMapUsers, so a handler that shows a level for these users has to
    /// get it elsewhere.
    /// </summary>
    public void cityMapUsers(
        long[] a_anUserProfileID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName) =>
        CityMapUsers?.Invoke(a_anUserProfileID, a_acExternalID, a_anPlatformID, a_acDisplayName);

    public void addedOrRemovedAsFriendNotification(
        long a_nUserID, short a_nPlatformID, string a_cExternalID, string a_cDisplayName, bool a_bAdd)
    {
        // One message serves both directions, told apart by the flag: the text ends in "add: True"
        // for a new friend and "add: False" for a removed one.
        Log.Debug($"addedOrRemoved notification: user: {a_nUserID} platform: {a_nPlatformID} "
            + $"external id: {a_cExternalID} name: {a_cDisplayName} add: {a_bAdd}");
        AddedOrRemovedAsFriendNotification?.Invoke(a_nUserID, a_nPlatformID, a_cExternalID, a_cDisplayName, a_bAdd);
    }

    /// <summary>
    /// Entries belong together by position, and the location is the value in a_anLocationIndex, not
    /// the position itself. With indices {4, 7}, the second entry of each other array is for
    /// location 7, so a handler must not use its loop counter as the location.
    /// </summary>
    public void setLocationTrophyConfig(
        int[] a_anLocationIndex, int[] a_anTrophiesForWin, int[] a_anTrophiesForLoss, int[] a_anTrophiesToUnlock,
        int[] a_anTrophyLimit) =>
        SetLocationTrophyConfig?.Invoke(
            a_anLocationIndex, a_anTrophiesForWin, a_anTrophiesForLoss, a_anTrophiesToUnlock, a_anTrophyLimit);

    public void updateLocationTrophyCounter(int a_nLocationIndex, int a_nTrophies) =>
        UpdateLocationTrophyCounter?.Invoke(a_nLocationIndex, a_nTrophies);

    /// <summary>
    /// Raising the event is all that happens here; no answer is produced. A reply names the
    /// requesting profile first and the cue second, both long, so a handler that answers has to
    /// carry the requester's ID across and keep that order.
    /// </summary>
    public void requestPeekEquippedCue(long a_nUserProfileID) => RequestPeekEquippedCue?.Invoke(a_nUserProfileID);

    public void replyPeekEquippedCue(long a_nRequestingUserProfileID, long a_nEquippedCue) =>
        ReplyPeekEquippedCue?.Invoke(a_nRequestingUserProfileID, a_nEquippedCue);
}
