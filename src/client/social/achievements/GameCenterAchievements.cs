/*
 * Keeps the player's step counts in memory and reports each change to the platform as a
 * percentage. The counts are loaded on construction if the player is signed in, otherwise on the
 * loggedIn event. The change methods hand Report a function from old to new steps, and Report
 * needs loaded information to work on.
 */
namespace Vantorra.Client.Social;

/// <summary>Achievements on iOS, where the platform takes only percentages: steps are counted here.</summary>
public sealed class GameCenterAchievements : AchievementsBase
{
    /// <summary>
    /// Null until a load has succeeded; a failed load leaves the earlier value in place.
    /// </summary>
    Dictionary<Achievement, AchievementInfo>? _achievementToInfo;

    public GameCenterAchievements()
        : this(GameEnvironment.getGameCenterLoginService()!)
    {
    }

    public GameCenterAchievements(GameCenterLoginService login)
        : base("gameCenter")
    {
        if (login.IsLoggedIn())
        {
            Load();
        }
        else
        {
            login.loggedIn += Load;
        }
    }

    /// <summary>
    /// Never lowers the count: with 4 steps done, asking for 3 keeps 4.
    /// </summary>
    public override void SetStepsAtLeast(Achievement achievement, int steps, Action<bool>? successCallback) =>
        Report(achievement, done => Math.Max(done, steps), successCallback);

    public override void IncrementAchievement(Achievement achievement, int progress, Action<bool>? successCallback) =>
        Report(achievement, done => done + progress, successCallback);

    public override void UnlockAchievement(Achievement achievement, Action<bool>? successCallback)
    {
        // Direct unlocking is only for single-step achievements; winningStreak, with 3 steps, is
        // refused and the callback gets false.
        if (achievement.isIncremental)
        {
            Log.Error("GameCenterAchievements cannot unlock incrementable achievement directly: " + achievement);
            successCallback?.Invoke(false);
            return;
        }

        Report(achievement, _ => achievement.stepsToUnlock, successCallback);
    }

    public override void ShowAchievements() => Services.Games.ShowAchievements();

    public override void GetAllAchievementInformation(Action<Dictionary<Achievement, AchievementInfo>?> callback)
    {
        if (_achievementToInfo == null)
        {
            Load();
        }

        callback(_achievementToInfo);
    }

    /// <summary>
    /// Returns null both when nothing is loaded, after requesting a load, and when the loaded
    /// information lacks this achievement.
    /// </summary>
    public AchievementInfo? GetAchievementInfo(Achievement achievement)
    {
        if (_achievementToInfo == null)
        {
            Log.Info("Could not find any achievement info, trying to load achievements again...");
            Load();
            return null;
        }

        if (!_achievementToInfo.TryGetValue(achievement, out var info))
        {
            Log.Info("Could not find achievement info for achievement");
        }

        return info;
    }

    void Load() => LoadInformation(information =>
    {
        if (information == null)
        {
            Log.Error("Could not get achievement descriptions");
            return;
        }

        _achievementToInfo = information;
    });

    /// <summary>
    /// The id is checked first, so an unregistered achievement does not trigger a load.
    /// </summary>
    void Report(Achievement achievement, Func<int, int> change, Action<bool>? successCallback)
    {
        if (!TryGetId(achievement, out string? id) || GetAchievementInfo(achievement) is not { } info)
        {
            successCallback?.Invoke(false);
            return;
        }

        // The new count is stored before the platform is told, so the next change builds on it.
        // Adding 3 to 2 of 10 steps stores 5 and reports 50 percent.
        info.progress = change(info.progress);
        float percent = info.GetPercentageCompleted(achievement.stepsToUnlock);
        Log.Info($"About to report: {id}, with percentage: {percent}");
        Services.Games.ReportPercent(id, percent, successCallback);
        Log.Info("Reported " + id);
    }
}
