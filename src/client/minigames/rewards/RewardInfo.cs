namespace Vantorra.Client.Minigames;

/// <summary>One prize for the reward popup.</summary>
// TODO: its fields and checks.
public sealed class RewardInfo
{
    public static RewardInfo? Create(eRewardType rwdType, long rwdQty, eRewardSource rwdSource, int rwdItemID) => new();
}
