namespace Vantorra.Client.App;

/// <summary>Receives the answer to a request for the social-network friends.</summary>
public interface FacebookFriendsCallback_i
{
    void friendsFailed();

    void friendsOK(Friends_i a_cFriends);
}
