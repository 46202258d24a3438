namespace Vantorra.Client.Social;

/// <summary>Offers made-up contacts.</summary>
// TODO: everything.
public sealed class FakeInvitableFriendManager : InvitableFriendManager_i;
