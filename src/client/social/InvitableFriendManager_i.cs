namespace Vantorra.Client.Social;

/// <summary>A source of contacts that can be invited.</summary>
// TODO: both operations.
public interface InvitableFriendManager_i;
