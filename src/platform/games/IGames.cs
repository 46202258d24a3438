namespace Vantorra.Platform;

/// <summary>The device's game services: a signed-in player and their achievements. It answers on a later frame.</summary>
public interface IGames
{
    bool IsSignedIn { get; }

    string UserName { get; }

    string UserId { get; }

    /// <summary>The signed-in player's credential for the game's server.</summary>
    string IdToken { get; }

    void Activate(bool requestEmail, bool debugLog);

    void SignIn(Action<bool> answer);

    void LoadPlayer(string id, Action<PlatformPlayer?> answer);

    void LoadDescriptions(Action<IReadOnlyList<AchievementDescription>> answer);

    /// <summary>The percentage done of each achievement that the player has begun, by its id.</summary>
    void LoadProgress(Action<IReadOnlyDictionary<string, double>> answer);

    void ReportPercent(string id, double percent, Action<bool>? accepted);

    void RaiseStepsTo(string id, int steps, Action<bool>? accepted);

    void AddSteps(string id, int steps, Action<bool>? accepted);

    void ShowAchievements();
}

/// <summary>A player's profile; the picture may arrive after it.</summary>
public sealed record PlatformPlayer(string Id)
{
    public Sprite? Picture { get; set; }
}

/// <summary>An achievement as it is registered with the platform.</summary>
public sealed record AchievementDescription(string Id, string Title, string AchievedText, string UnachievedText,
    int Points, int Steps = 1, bool Hidden = false, Sprite? Image = null);

public static partial class Services
{
    public static IGames Games { get; set; } = new LocalGames();
}
