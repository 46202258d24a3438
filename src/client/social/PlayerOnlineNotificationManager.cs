namespace Vantorra.Client.Social;

/// <summary>Queues the friend-online notices.</summary>
// TODO: everything.
public sealed class PlayerOnlineNotificationManager : Component;
