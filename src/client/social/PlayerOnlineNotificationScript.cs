namespace Vantorra.Client.Social;

/// <summary>The notice that a friend has come online.</summary>
// TODO: everything, with the template "PlayerOnlineNotification"; the boot scene then stops treating it as optional.
public sealed class PlayerOnlineNotificationScript : Component;
