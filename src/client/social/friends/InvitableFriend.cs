using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Client.Social;

/// <summary>Someone on a social platform whom the player can invite; sorts by name.</summary>
[SuppressMessage("Design", "CA1036", Justification = "Ordered for sorting only; equality stays identity.")]
public sealed class InvitableFriend(string inviteToken, short platformId, string displayName, Sprite? avatar)
    : IComparable<InvitableFriend>
{
    public string inviteToken { get; } = inviteToken;
    public short platformId { get; } = platformId;
    public string displayName { get; } = displayName;
    public Sprite? avatar { get; } = avatar;

    public int CompareTo(InvitableFriend? other) =>
        other == null ? 1 : string.CompareOrdinal(displayName, other.displayName);

    public override string ToString() =>
        $"[InvitableFriend: inviteToken: {inviteToken} | platformId: {platformId} | displayName: {displayName}]";
}
