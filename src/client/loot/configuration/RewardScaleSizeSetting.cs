/*
 * Finds the record of a reward and turns a quantity into a size; a reward without a valid record
 * is shown small.
 */
namespace Vantorra.Client.Loot;

/// <summary>Tells every reward display how large a heap to show for a quantity.</summary>
public sealed class RewardScaleSizeSetting
{
    public List<RewardScaleSize> RewardScaleSizes = [];

    public bool IsValid => RewardScaleSizes.Count > 0;

    public void Validate() => RewardScaleSizes.RemoveAll(record => !record.IsValid);

    public void Clear() => RewardScaleSizes = [];

    public RewardScaleSize.eScaleSize GetRewardScaleSize(RewardScaleSize.eRewardType rewardType, long qty)
    {
        if (RewardScaleSizes.Find(record => record.Reward == rewardType) is not { IsValid: true } sizes)
        {
            return RewardScaleSize.eScaleSize.Small;
        }

        // With thresholds 0, 100 and 1000, a quantity of 150 last reaches index 1, Medium. Below
        // all of them the index is -1, which the clamp turns into Small.
        int reached = sizes.ScaleSizes.FindLastIndex(threshold => qty >= threshold);
        return (RewardScaleSize.eScaleSize)Math.Clamp(reached, 0, (int)RewardScaleSize.eScaleSize.Large);
    }
}
