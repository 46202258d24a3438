/*
 * Pairs the game's achievements with the ids of one platform and builds the combined information
 * about them. The constructor reads the pairs once, and TryGetId serves them to the subclasses,
 * which make the changes. LoadInformation fetches progress and then descriptions, and the Aux
 * method joins the two by platform id.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vantorra.Client.Social;

/// <summary>What the platforms' achievement services share: the ids under which achievements are registered.</summary>
public abstract class AchievementsBase : IAchievementService
{
    readonly Dictionary<Achievement, string> achievementToId;

    /// <param name="platform">The platform's section of achievement_ids.json.</param>
    protected AchievementsBase(string platform)
    {
        // A missing asset is read as an empty object, and a missing section as an empty map, so
        // the service then starts with no ids.
        var sections = JsonSerializer.Deserialize<Dictionary<string, Dictionary<int, string>>>(
            Assets.Text("achievement_ids") ?? "{}");
        var ids = sections?.GetValueOrDefault(platform) ?? [];
        achievementToId = Achievement.allAchievements
            .Where(achievement => ids.ContainsKey(achievement.id))
            .ToDictionary(achievement => achievement, achievement => ids[achievement.id]);
    }

    public abstract void SetStepsAtLeast(Achievement achievement, int steps, Action<bool>? successCallback);

    public abstract void IncrementAchievement(Achievement achievement, int progress, Action<bool>? successCallback);

    public abstract void UnlockAchievement(Achievement achievement, Action<bool>? successCallback);

    public abstract void ShowAchievements();

    public abstract void GetAllAchievementInformation(Action<Dictionary<Achievement, AchievementInfo>?> callback);

    /// <summary>
    /// Logs an error and returns false for an achievement that the platform's section does not
    /// list.
    /// </summary>
    protected bool TryGetId(Achievement achievement, [NotNullWhen(true)] out string? id)
    {
        if (!achievementToId.TryGetValue(achievement, out id))
        {
            Log.Error($"Achievement {achievement} does not have a id, did you update the resources XML after "
                + "creating the achievement?");
        }

        return id != null;
    }

    /// <summary>Loads the player's records and then the descriptions; without those the callback gets none.</summary>
    protected void LoadInformation(Action<Dictionary<Achievement, AchievementInfo>?> callback) =>
        Services.Games.LoadProgress(records => Services.Games.LoadDescriptions(descriptions =>
        {
            if (descriptions.Count == 0)
            {
                callback(null);
                return;
            }

            GetAllAchievementInformationAux(descriptions, records, callback);
        }));

    /// <summary>
    /// An achievement without an id or a matching description is left out, so callers must allow
    /// for missing keys.
    /// </summary>
    protected void GetAllAchievementInformationAux(IReadOnlyList<AchievementDescription> descriptions,
        IReadOnlyDictionary<string, double> percentById, Action<Dictionary<Achievement, AchievementInfo>> callback)
    {
        Dictionary<Achievement, AchievementInfo> information = [];
        foreach (var achievement in Achievement.allAchievements)
        {
            if (TryGetId(achievement, out string? id)
                && descriptions.FirstOrDefault(d => d.Id == id) is { } description)
            {
                // Converts percent to steps: 30 percent of 10 steps gives 3. Rounding matters
                // because 33.33 percent of 3 steps is just under 1 and truncation would lose the
                // step. An id without a record counts as 0.
                float steps = (float)percentById.GetValueOrDefault(id) / 100 * achievement.stepsToUnlock;
                information[achievement] = new AchievementInfo(description, (int)MathF.Round(steps));
            }
        }

        callback(information);
    }
}
