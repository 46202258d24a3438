/*
 * Sends friend, profile and user status requests, each as a message id followed by its values in
 * wire order. Nothing is returned or remembered here; replies such as profiles, statuses and map
 * users arrive later and are decoded by DecodePlayer.
 */
namespace Vantorra.Client.Protocol;

// Friend and player requests.
public sealed partial class LoungeCommunicator
{
    public void sendRequestRandomUsers(int xpRangeStart, int xpRangeEnd, int numUsers) =>
        Send(nC_REQUEST_RANDOM_USERS, xpRangeStart, xpRangeEnd, numUsers);

    public void sendRequestAddFriend(long a_nFriendInternalID) => Send(nC_ADD_FRIEND, a_nFriendInternalID);

    public void sendRequestRemoveFriend(long a_nFriendInternalID) => Send(nC_REMOVE_FRIEND, a_nFriendInternalID);

    /// <summary>
    /// One platform ID covers the whole array, so friends from different platforms need separate
    /// calls.
    /// </summary>
    public void sendAddExternalFriends(short a_nPlatformID, string[] a_acExternalIDs) =>
        Send(nC_BATCH_ADD_EXTERNAL_FRIENDS, a_nPlatformID, a_acExternalIDs);

    public void sendRequestUserProfile(long a_nUserProfileID) => Send(nC_REQUEST_USER_PROFILE, a_nUserProfileID);

    public void sendRequestOtherUsersWallet(long a_nUserProfileID) =>
        Send(nC_REQUEST_OTHER_USERS_WALLET, a_nUserProfileID);

    public void sendRequestPeekUserStatus(long a_nUserProfileID) => Send(nC_PEEK_USER_STATUS, a_nUserProfileID);

    public void sendRequestGetCityMapUsers(int a_nUsersToGet, int a_nMinXP) =>
        Send(nC_GET_CITY_MAP_USERS, a_nUsersToGet, a_nMinXP);

    /// <summary>
    /// No list of tracked users is kept here, so the caller has to end tracking itself with
    /// sendRequestUntackUserStatus.
    /// </summary>
    public void sendRequestTrackUserStatus(long a_nUserProfileID) => Send(nC_TRACK_USER_STATUS, a_nUserProfileID);

    public void sendRequestUntackUserStatus(long a_nUserProfileID) => Send(nC_UNTRACK_USER_STATUS, a_nUserProfileID);

    public void sendPeekEquippedCue(long a_nUserProfileID) => Send(nC_PEEK_EQUIPPED_CUE, a_nUserProfileID);

    /// <summary>
    /// The first ID names the user who asked, as received through requestPeekEquippedCue, not the
    /// owner of the cue.
    /// </summary>
    public void sendEquippedCue(long a_nRequestingUserProfileID, long a_nEquippedCueID) =>
        Send(nC_EQUIPPED_CUE, a_nRequestingUserProfileID, a_nEquippedCueID);
}
