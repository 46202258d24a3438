namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>A reward of the inbox.</summary>
public class Reward
{
    // TODO: the reward's record, its other flags and its pictures.
    public const string KEY_SUFFIX_IS_EXPIRED = "_isExpired";

    public static bool IsRewardExpired(string rewardId) => QZPlayerPref.GetBool(rewardId + KEY_SUFFIX_IS_EXPIRED);
}
