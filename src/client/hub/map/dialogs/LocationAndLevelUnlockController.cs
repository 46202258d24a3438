/*
 * Compares the player's XP with the amount last checked and records which venue and level have
 * been newly reached. The first enabling takes the current XP as the baseline. Messages about XP
 * and level-ups only note that a check is due; the comparison itself runs when
 * checkForLocationUnlockAndLevelUP or checkXP is called.
 */
namespace Vantorra.Client.Hub;

/// <summary>Keeps a record of the levels and venues that the player's XP has reached.</summary>
public sealed class LocationAndLevelUnlockController : Component
{
    bool m_bHasCheckedXPFirstTime;
    int m_nLastCheckedXP;

    public bool m_bCheckForLocationUnlockAndLevelUP { get; private set; }
    public bool m_bShowDityUnlockedSequence { get; private set; }
    public int m_nCityUnlockedIndex { get; private set; }
    public bool m_bShowLevelUpSequence { get; private set; }
    public int m_nLevelUpNumber { get; private set; }
    public int m_nCoinsAwardedAtLevelUp { get; private set; }

    static int OwnXP =>
        GameEnvironment.getUserManager().getUserProfile()?.getXP(LocationManager.convertCurrentLocationToGameID()) ?? 0;

    /// <summary>
    /// The list must not be empty. The first venue counts as open from the start: with thresholds
    /// 0, 100 and 300, 50 XP gives 0, 150 gives 1 and 300 gives 2.
    /// </summary>
    public static int getCityUnlockedIndex(int a_nXP)
    {
        List<CityData> venues = LocationManager.ActiveLocation.getCityDataList();
        return a_nXP >= venues[^1].getXPToUnlock()
            ? venues.Count - 1
            : venues.Skip(1).TakeWhile(venue => a_nXP >= venue.getXPToUnlock()).Count();
    }

    public void checkForLocationUnlockAndLevelUP() => checkXP(OwnXP);

    public void checkXP(int a_nXP)
    {
        if (getCityUnlockedIndex(a_nXP) != getCityUnlockedIndex(m_nLastCheckedXP))
        {
            (m_bShowDityUnlockedSequence, m_nCityUnlockedIndex) = (true, getCityUnlockedIndex(a_nXP));
        }

        if (XPTool.getLevel(a_nXP) != XPTool.getLevel(m_nLastCheckedXP))
        {
            (m_bShowLevelUpSequence, m_nLevelUpNumber) = (true, XPTool.getLevel(a_nXP));
        }

        // Stored last, because both comparisons need the old amount.
        m_nLastCheckedXP = a_nXP;
    }

    protected override void OnEnabled()
    {
        // Later enablings keep the old baseline, so XP gained in between still shows up at the
        // next check.
        if (!m_bHasCheckedXPFirstTime)
        {
            m_nLastCheckedXP = OwnXP;
        }

        m_bHasCheckedXPFirstTime = true;
    }

    protected override void OnStarted()
    {
        MessagePropegator2.UpdateXP += updateXP;
        MessagePropegator2.LevelUp += levelUp;
    }

    protected override void OnDestroyed()
    {
        MessagePropegator2.UpdateXP -= updateXP;
        MessagePropegator2.LevelUp -= levelUp;
    }

    void updateXP(int xp, int coins, long gameId) => m_bCheckForLocationUnlockAndLevelUP = true;

    void levelUp(long gameId, int coins, int level) =>
        (m_bCheckForLocationUnlockAndLevelUP, m_nCoinsAwardedAtLevelUp) = (true, coins);
}
