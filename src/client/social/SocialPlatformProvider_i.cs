namespace Vantorra.Client.Social;

/// <summary>A platform's services, handed out while the player is signed in.</summary>
// TODO: all operations.
public interface SocialPlatformProvider_i;
