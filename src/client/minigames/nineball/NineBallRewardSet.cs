namespace Vantorra.Client.Minigames;

/// <summary>
/// The nine-ball challenge's prize table. Its bounds ascend, but its slots begin with the best prize.
/// </summary>
public sealed class NineBallRewardSet(
    bool hasData, int[] slots, long[][] cues, int[] chips, int[] cash, int[] bronze, int[] silver, int[] gold,
    int[] coins, long[][] boxes, int[][] boxAmounts, int[] paidSlots, long[][] paidCues, int[] paidChips,
    int[] paidCash, int[] paidBronze, int[] paidSilver, int[] paidGold, int[] paidCoins, long[][] paidBoxes,
    int[][] paidBoxAmounts, int[] freeIntervals, int[] premiumIntervals)
    : RewardSet(
        hasData, slots, cues, chips, cash, bronze, silver, gold, coins, boxes, boxAmounts, paidSlots, paidCues,
        paidChips, paidCash, paidBronze, paidSilver, paidGold, paidCoins, paidBoxes, paidBoxAmounts)
{
    readonly int[] m_anFreeIntervals = freeIntervals;
    readonly int[] m_anPremiumIntervals = premiumIntervals;

    public override void setPremium(bool a_bPremium)
    {
        Log.Debug("setPremium: " + a_bPremium);
        base.setPremium(a_bPremium);
    }

    public override bool isPremium()
    {
        Log.Debug("isPremium: " + m_bPremium);
        return m_bPremium;
    }

    /// <summary>The lowest score of each band.</summary>
    public int[] getIntervals() => m_bPremium ? m_anPremiumIntervals : m_anFreeIntervals;

    /// <summary>Negative for a score below every band.</summary>
    public int SlotOf(int score)
    {
        int band = Array.FindLastIndex(getIntervals(), bound => score >= bound);
        return band < 0 ? -1 : getIntervals().Length - 1 - band;
    }

    /// <summary>A slot's scores, as "1000 - 2499" or "2500+".</summary>
    public string RangeOf(int slot)
    {
        int[] bounds = getIntervals();
        int band = bounds.Length - 1 - slot;
        return band < 0 ? "" : slot == 0 ? $"{bounds[band]}+" : $"{bounds[band]} - {bounds[band + 1] - 1}";
    }
}
