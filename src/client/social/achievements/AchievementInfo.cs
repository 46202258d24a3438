/*
 * Holds an achievement's texts, picture and points beside the player's step count, and turns that
 * count into a percentage.
 */
namespace Vantorra.Client.Social;

/// <summary>What the platform knows of one achievement.</summary>
public sealed class AchievementInfo
{
    /// <summary>
    /// Float division can land just below 100, so anything above this counts as complete.
    /// </summary>
    const float AsGoodAsComplete = 99.999f;

    public AchievementInfo()
    {
    }

    public AchievementInfo(AchievementDescription description, int progress)
    {
        title = description.Title;
        image = description.Image;
        achievedDescription = description.AchievedText;
        unachievedDescription = description.UnachievedText;
        hidden = description.Hidden;
        points = description.Points;
        this.progress = progress;
    }

    public string title { get; set; } = "";
    public Sprite? image { get; set; }
    public string achievedDescription { get; set; } = "";
    public string unachievedDescription { get; set; } = "";
    public bool hidden { get; set; }
    public int points { get; set; }

    /// <summary>The steps done.</summary>
    public int progress { get; set; }

    /// <summary>
    /// The cast keeps the fraction: 1 of 3 steps gives about 33.3, not 0. Progress past the goal is
    /// capped, so 12 of 10 gives 100.
    /// </summary>
    public float GetPercentageCompleted(int stepsToUnlock)
    {
        float percent = (float)progress / stepsToUnlock * 100;
        return percent > AsGoodAsComplete ? 100 : percent;
    }
}
