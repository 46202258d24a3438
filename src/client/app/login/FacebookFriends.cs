namespace Vantorra.Client.App;

/// <summary>The friends that the social network reported, in its order.</summary>
public sealed class FacebookFriends(List<FacebookFriend> a_cFriends) : Friends_i
{
    readonly List<FacebookFriend> m_cFriends = a_cFriends;

    public List<FacebookFriend> getFriends() => m_cFriends;
}
