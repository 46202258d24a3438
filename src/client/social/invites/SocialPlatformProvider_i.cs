namespace Vantorra.Client.Social;

/// <summary>A platform's services, handed out while the player is signed in.</summary>
public interface SocialPlatformProvider_i
{
    event Action? loginStatusChanged;

    IAchievementService? getAchievementService();

    InvitableFriendManager_i? getInvitableFriendManager();
}
