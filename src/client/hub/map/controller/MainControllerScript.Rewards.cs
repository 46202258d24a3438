/*
 * Credits and shows level-ups, and remembers a leaderboard reward. A level-up offered while the
 * hub is busy waits in the public pending fields, from which the idle step requests it again; once
 * accepted, it is copied to the payload fields, and PresentLevelUp reads only those.
 */
namespace Vantorra.Client.Hub;

// The presentation of a new level, and what the hub keeps of other rewards.
public sealed partial class MainControllerScript
{
    /// <summary>A level-up that waits for the hub to be idle.</summary>
    public bool m_bHasPendingLevelUpRewards;

    public LevelUpReward? m_cPendingMostRecentLevelUpReward;
    public LevelUpReward[] m_cPendingLevelUpRewards = [];

    /// <summary>
    /// Stays null until a level-up request is accepted. PresentLevelUp can rely on it because it
    /// runs only for such a request.
    /// </summary>
    LevelUpReward m_cLevelUpPayload_MostRecentLevelUpReward = null!;
    LevelUpReward[] m_acLevelUpPayload_LevelUpRewards = [];

    public bool m_bHasPendingLeaderboardReward { get; private set; }

    public int m_nPendingLeaderboardReward { get; private set; }

    /// <summary>Refuses a level-up with no reward to show.</summary>
    public bool requestShowLevelUpDialog(LevelUpReward? a_cMostRecent, LevelUpReward[] a_acRewards) =>
        a_cMostRecent is { m_anType.Length: > 0 } && Ask(ActionRequest.SHOW_LEVELUP_DIALOG_DIALOG,
            () => (m_cLevelUpPayload_MostRecentLevelUpReward, m_acLevelUpPayload_LevelUpRewards) =
                (a_cMostRecent, a_acRewards));

    /// <summary>The developers' sample level-up.</summary>
    public void levelupButtonPressed()
    {
        var sample = new LevelUpReward(5, [LevelUpReward.nTYPE_BRONZE_TICKET], [10]);
        requestShowLevelUpDialog(sample, [sample]);
    }

    /// <summary>
    /// Only the coins count: [50, 0, 25] leaves 75 pending. A later positive sum replaces the
    /// amount, while a sum of zero or less leaves it untouched.
    /// </summary>
    void leaderboardRewards(byte[] types, int[] periodsAgo, int[] coins)
    {
        if (coins.Sum() is > 0 and var sum)
        {
            (m_bHasPendingLeaderboardReward, m_nPendingLeaderboardReward) = (true, sum);
        }
    }

    /// <summary>
    /// Adds up one type over all the rewards of the payload. Zip pairs types with amounts by
    /// position and stops at the shorter array; a type that doesn't occur gives 0.
    /// </summary>
    int SumOf(int type) => m_acLevelUpPayload_LevelUpRewards
        .SelectMany(reward => reward.m_anType.Zip(reward.m_anAmount))
        .Where(entry => entry.First == type).Sum(entry => entry.Second);

    void PresentLevelUp()
    {
        Credit(Currencies_i.nCURRENCY_COINS, SumOf(LevelUpReward.nTYPE_COINS));
        Credit(Currencies_i.nCURRENCY_NOTES, SumOf(LevelUpReward.nTYPE_CASH));

        LevelupCanvasScript canvas = m_cLevelupCanvasScript;
        // Index 0 exists because requestShowLevelUpDialog refuses an empty type array.
        int type = m_cLevelUpPayload_MostRecentLevelUpReward.m_anType[0];
        (string Key, string English, Action ShowImage)? look = type switch
        {
            LevelUpReward.nTYPE_CASH => ("LEVEL_UP_CASH", "CASH", canvas.initCash),
            LevelUpReward.nTYPE_BRONZE_TICKET => ("LEVEL_UP_BRONZE", "BRONZE TICKET", canvas.initBronzeTicket),
            LevelUpReward.nTYPE_SILVER_TICKET => ("LEVEL_UP_SILVER", "SILVER TICKET", canvas.initSilverTicket),
            LevelUpReward.nTYPE_GOLD_TICKET => ("LEVEL_UP_GOLD", "GOLD TICKET", canvas.initGoldTicket),
            _ => null,
        };
        // The pattern fails on null, so for a type without a look, such as coins, the canvas fades
        // in without init.
        if (look is var (key, english, showImage))
        {
            canvas.init(VTLocalization.getLocalizedString("LEVEL_UP_HEADER", "LEVEL UP"),
                m_cLevelUpPayload_MostRecentLevelUpReward.m_nLevel,
                VTLocalization.getLocalizedString("LEVEL_UP_LEVEL", "LEVEL"),
                SumOf(type), VTLocalization.getLocalizedString(key, english));
            showImage();
        }

        canvas.startFadein();

        static void Credit(int currency, int amount)
        {
            if (amount != 0)
            {
                GameEnvironment.getWallet().changeBalance(currency, amount);
            }
        }
    }
}
