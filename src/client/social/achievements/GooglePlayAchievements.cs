/*
 * Translates each change into a platform call under the Android id, keeping no step counts itself.
 * WithId looks up the id for all three change methods, and the platform call receives the caller's
 * callback.
 */
namespace Vantorra.Client.Social;

/// <summary>Achievements on Android, where the platform counts the steps.</summary>
public sealed class GooglePlayAchievements() : AchievementsBase("android")
{
    public override void SetStepsAtLeast(Achievement achievement, int steps, Action<bool>? successCallback) =>
        WithId(achievement, successCallback, id => Services.Games.RaiseStepsTo(id, steps, successCallback));

    /// <summary>
    /// A signed-out player causes an exception here, not a false result through the callback.
    /// </summary>
    public override void IncrementAchievement(Achievement achievement, int progress, Action<bool>? successCallback)
    {
        CheckIfLoggedIn();
        WithId(achievement, successCallback, id => Services.Games.AddSteps(id, progress, successCallback));
    }

    public override void UnlockAchievement(Achievement achievement, Action<bool>? successCallback) =>
        WithId(achievement, successCallback, id => Services.Games.ReportPercent(id, 100, successCallback));

    public override void ShowAchievements()
    {
        CheckIfLoggedIn();
        Services.Games.ShowAchievements();
    }

    public override void GetAllAchievementInformation(Action<Dictionary<Achievement, AchievementInfo>?> callback)
    {
        CheckIfLoggedIn();
        LoadInformation(callback);
    }

    /// <summary>
    /// Runs before the platform is used, so the exception leaves nothing half done.
    /// </summary>
    static void CheckIfLoggedIn()
    {
        if (!Services.Games.IsSignedIn)
        {
            throw new InvalidOperationException(
                "Cannot use GooglePlayAchievements before successfully logging in using GoogleLoginService");
        }
    }

    /// <summary>
    /// Without an id the platform is not called and the callback gets false at once.
    /// </summary>
    void WithId(Achievement achievement, Action<bool>? successCallback, Action<string> change)
    {
        if (TryGetId(achievement, out string? id))
        {
            change(id);
        }
        else
        {
            successCallback?.Invoke(false);
        }
    }
}
