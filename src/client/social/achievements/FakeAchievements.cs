/*
 * Stands in for a platform by logging each request and answering at once. The three change methods
 * go through Accept and store nothing, so they have no effect on the progress that
 * GetAllAchievementInformation reports.
 */
namespace Vantorra.Client.Social;

/// <summary>For tests and builds without a platform: accepts everything, and makes up the progress.</summary>
public sealed class FakeAchievements : IAchievementService
{
    public void SetStepsAtLeast(Achievement achievement, int steps, Action<bool>? successCallback) =>
        Accept("Setting an achievements steps to " + steps, successCallback);

    public void IncrementAchievement(Achievement achievement, int progress, Action<bool>? successCallback) =>
        Accept("Incremented an achievement with progress " + progress, successCallback);

    public void UnlockAchievement(Achievement achievement, Action<bool>? successCallback) =>
        Accept("Unlocked an achievement", successCallback);

    public void ShowAchievements() => Log.Info("Called show achievements");

    public void GetAllAchievementInformation(Action<Dictionary<Achievement, AchievementInfo>?> callback)
    {
        Log.Info("Returning fake achievements");
        // Covers every achievement and draws new random progress on each call, so two calls can
        // disagree. Picture, points and hidden keep their defaults.
        callback(Achievement.allAchievements.ToDictionary(achievement => achievement, achievement => new AchievementInfo
        {
            title = achievement.name,
            achievedDescription = "Description of " + achievement.name,
            unachievedDescription = "Description of " + achievement.name,
            progress = Rng.Range(0, achievement.stepsToUnlock + 1),
        }));
    }

    /// <summary>
    /// The callback runs before the method returns, so callers must be ready for the answer at that
    /// point.
    /// </summary>
    static void Accept(string line, Action<bool>? successCallback)
    {
        Log.Info(line);
        successCallback?.Invoke(true);
    }
}
