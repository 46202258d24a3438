namespace Vantorra.Client.Minigames;

/// <summary>The colour of the reward popup for the prizes of one game.</summary>
public readonly record struct HeaderColour(RewardInfo.eRewardSource Source, Rgba Colour)
{
    public bool IsValid => Source is > RewardInfo.eRewardSource.None and < RewardInfo.eRewardSource.Max;
}
