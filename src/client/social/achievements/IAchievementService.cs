namespace Vantorra.Client.Social;

/// <summary>Achievements kept on a platform. Each change reports whether the platform accepted it.</summary>
public interface IAchievementService
{
    void SetStepsAtLeast(Achievement achievement, int steps, Action<bool>? successCallback);

    void IncrementAchievement(Achievement achievement, int progress, Action<bool>? successCallback);

    void UnlockAchievement(Achievement achievement, Action<bool>? successCallback);

    /// <summary>Opens the platform's own view of them.</summary>
    void ShowAchievements();

    /// <summary>The callback gets none while the platform has nothing to tell.</summary>
    void GetAllAchievementInformation(Action<Dictionary<Achievement, AchievementInfo>?> callback);
}
