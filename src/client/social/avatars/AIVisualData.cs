namespace Vantorra.Client.Social;

/// <summary>The bots' pictures, and a name to go with each.</summary>
public sealed class AIVisualData
{
    public const string ResourcePath = "ai/AIVisualData";

    /// <summary>Twelve women, twelve men, then seven emblems: the pictures of the bots -1 to -31.</summary>
    public required IReadOnlyList<(string Name, Sprite Avatar)> Bots { get; init; }
}
