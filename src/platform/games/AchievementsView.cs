namespace Vantorra.Platform;

/// <summary>The games platform's list of achievements.</summary>
public sealed class AchievementsView : Component
{
    public const string TemplatePath = "Platform/Achievements";

    /// <summary>Adds the row of an achievement that is done by the given share, from 0 to 1.</summary>
    public Action<AchievementDescription, float> AddRow = null!;

    public void Show(IEnumerable<(AchievementDescription Achievement, double Share)> rows)
    {
        foreach (var (achievement, share) in rows)
        {
            AddRow(achievement, (float)share);
        }
    }

    public void Close()
    {
        PressShield.AfterClick();
        Node.Destroy();
    }
}
