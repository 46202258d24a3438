namespace Vantorra.Client.Minigames;

/// <summary>The placeholder list of achievements.</summary>
// TODO: the list and its pass-through.
public sealed class AchievementManager;
