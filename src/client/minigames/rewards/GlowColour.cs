namespace Vantorra.Client.Minigames;

/// <summary>The colour of the light behind one kind of prize.</summary>
public readonly record struct GlowColour(RewardInfo.eRewardType RewardType, Rgba Colour)
{
    public bool IsValid => RewardType is > RewardInfo.eRewardType.None and < RewardInfo.eRewardType.Max;
}
