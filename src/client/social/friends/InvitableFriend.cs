/*
 * Carries what is needed to show and invite one contact, and gives contacts an order. The
 * relational operators go through the default comparer to CompareTo, which looks at the display
 * name. Equality and hash code go by object identity, so Contains and Remove on a list find that
 * very object and not a namesake.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Social;

/// <summary>Someone on a social platform whom the player can invite; sorts by name.</summary>
public sealed class InvitableFriend(string inviteToken, short platformId, string displayName, Sprite? avatar)
    : IComparable<InvitableFriend>
{
    public string inviteToken { get; } = inviteToken;
    public short platformId { get; } = platformId;
    public string displayName { get; } = displayName;
    public Sprite? avatar { get; } = avatar;

    /// <summary>
    /// Compares by character code, so "Zoe" (Z is 90) precedes "anna" (a is 97). Two namesakes
    /// compare as 0 although == calls them different.
    /// </summary>
    public int CompareTo(InvitableFriend? other) =>
        other == null ? 1 : string.CompareOrdinal(displayName, other.displayName);

    // Equality stays identity; only the order comes from the sorting key.
    public static bool operator ==(InvitableFriend? left, InvitableFriend? right) => ReferenceEquals(left, right);

    public static bool operator !=(InvitableFriend? left, InvitableFriend? right) => !ReferenceEquals(left, right);

    /// <summary>
    /// The default comparer accepts null on either side and ranks it lowest, so null &lt; contact
    /// is true.
    /// </summary>
    public static bool operator <(InvitableFriend? left, InvitableFriend? right) =>
        Comparer<InvitableFriend>.Default.Compare(left, right) < 0;

    public static bool operator <=(InvitableFriend? left, InvitableFriend? right) =>
        Comparer<InvitableFriend>.Default.Compare(left, right) <= 0;

    public static bool operator >(InvitableFriend? left, InvitableFriend? right) =>
        Comparer<InvitableFriend>.Default.Compare(left, right) > 0;

    public static bool operator >=(InvitableFriend? left, InvitableFriend? right) =>
        Comparer<InvitableFriend>.Default.Compare(left, right) >= 0;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() =>
        $"[InvitableFriend: inviteToken: {inviteToken} | platformId: {platformId} | displayName: {displayName}]";
}
