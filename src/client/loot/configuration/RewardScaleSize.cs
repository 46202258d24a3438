/*
 * Holds the thresholds for one kind of reward, which RewardScaleSizeSetting searches by quantity.
 */
namespace Vantorra.Client.Loot;

/// <summary>The quantities from which one kind of reward is pictured small, medium and large.</summary>
public sealed class RewardScaleSize
{
    public eRewardType Reward = eRewardType.None;
    /// <summary>
    /// Indexed by eScaleSize, so they should rise from small to large. With the initial zeros, any
    /// quantity from 0 up counts as Large.
    /// </summary>
    public List<long> ScaleSizes = [0, 0, 0];

    public enum eRewardType
    {
        None = -1,
        Chips,
        Cash,
        LuckyCoin,
        CurrencyNext_1,
        CurrencyNext_2,
        TicketBronze,
        TicketSilver,
        TicketGold,
        TicketNext_1,
        TicketNext_2,
        TicketNext_3,
        Cue,
        Max,
    }

    public enum eScaleSize
    {
        None = -1,
        Small,
        Medium,
        Large,
        Max,
    }

    /// <summary>
    /// More than three thresholds are accepted, fewer are not.
    /// </summary>
    public bool IsValid => Reward is > eRewardType.None and < eRewardType.Max && ScaleSizes.Count >= (int)eScaleSize.Max;

    public void Clear() => (Reward, ScaleSizes) = (eRewardType.None, []);
}
