namespace Vantorra.Client.Social;

/// <summary>Hears when a friend comes online, gets busy or leaves.</summary>
public interface FriendChangeListener_i
{
    void statusChanged(Friend friend, int status);
}
