namespace Vantorra.Client.Shop;

/// <summary>The pages of the cue shop.</summary>
public enum CueCategory
{
    Basic,
    Hobbyist,
    Professional,
    Legendary,
}
