/*
 * Keeps the values given to its constructor in readonly fields and hands them back through
 * getters, so an entry cannot change once built. Nothing is checked or converted on the way.
 */
namespace Vantorra.Client.Minigames;

/// <summary>One entry of the placeholder list of achievements.</summary>
public sealed class AchievementData(
    int id, string name, string description, string iconName, string progress, string action, int current, int most)
{
    /// <summary>
    /// The constructor takes the description before the icon name, while the fields list them the
    /// other way round; both are strings, so a swapped pair would still compile.
    /// </summary>
    readonly int m_nAchievementID = id;
    readonly string m_cAchievementName = name;
    readonly string m_cAchievementIconName = iconName;
    readonly string m_cAchievementDescription = description;
    readonly string m_cAchievementProgress = progress;
    readonly string m_cAchievementAction = action;
    readonly int m_nCurrentProgress = current;
    readonly int m_nMaxTotal = most;

    public int getAchievementID() => m_nAchievementID;
    public string getAchievementName() => m_cAchievementName;
    public string getAchievementIconName() => m_cAchievementIconName;
    public string getAchievementDescription() => m_cAchievementDescription;
    public string getAchievementProgress() => m_cAchievementProgress;
    public string getAchievementAction() => m_cAchievementAction;
    public int getCurrentProgress() => m_nCurrentProgress;
    public int getMaxTotal() => m_nMaxTotal;
}
