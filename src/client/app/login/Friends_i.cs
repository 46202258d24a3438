namespace Vantorra.Client.App;

/// <summary>A list of social-network friends.</summary>
public interface Friends_i
{
    List<FacebookFriend> getFriends();
}
