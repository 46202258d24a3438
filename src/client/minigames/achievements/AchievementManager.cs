/*
 * Serves achievements in two ways that share no data: an instance holds ten made-up entries, while
 * the static overload passes the caller's callback on to the platform's service.
 */
namespace Vantorra.Client.Minigames;

/// <summary>A placeholder list of achievements, and the way to the platform's real ones.</summary>
public sealed class AchievementManager
{
    const int Placeholders = 10;

    readonly List<AchievementData> m_cAchievements =
    [
        .. Enumerable.Range(0, Placeholders).Select(i => new AchievementData(
            1, "Name " + i, "Description " + i, "IconName" + i, "Progress " + i, "Action " + i, i, Placeholders)),
    ];

    public List<AchievementData> getList() => m_cAchievements;

    /// <summary>
    /// The callback is only handed over when the environment is initialised and has a service;
    /// otherwise one line is logged and the callback is not called.
    /// </summary>
    public static void getList(Action<Dictionary<Achievement, AchievementInfo>?> callback)
    {
        if (GameEnvironment.hasInitialized() && GameEnvironment.getAchievementService() is { } service)
        {
            service.GetAllAchievementInformation(callback);
        }
        else
        {
            Log.Info("No achievement service available!");
        }
    }
}
