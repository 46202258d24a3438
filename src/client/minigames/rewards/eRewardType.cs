namespace Vantorra.Client.Minigames;

/// <summary>The kinds of prize.</summary>
// TODO: the other kinds.
public enum eRewardType
{
    Chips = 1,
}
