namespace Vantorra.Client.Minigames;

/// <summary>Where a prize comes from.</summary>
// TODO: the other sources.
public enum eRewardSource
{
    FacebookConnect = 4,
}
