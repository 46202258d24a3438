namespace Vantorra.Client.Minigames;

/// <summary>The order in which the hub tries the minigames when it opens one by itself after launch.</summary>
public sealed class MiniGameAutoLaunch
{
    static readonly MiniGameAutoLaunch m_cStaticInstance = new();

    readonly List<(MiniGame Game, int Priority)> entries = [];

    public enum MiniGame
    {
        NINEBALL,
        LUCKYSHOT,
        SPINWHEEL,
        UNDEFINED,
    }

    public static MiniGameAutoLaunch getMiniGameAutoLaunch() => m_cStaticInstance;

    /// <summary>Lower numbers come first; among equals, the one that was set first.</summary>
    public void setPriority(MiniGame a_cMiniGame, int a_nPriority)
    {
        entries.RemoveAll(entry => entry.Game == a_cMiniGame);
        entries.Insert(entries.Count(entry => entry.Priority <= a_nPriority), (a_cMiniGame, a_nPriority));
    }

    public MiniGame[] getOrder() => [.. entries.Select(entry => entry.Game)];

    public MiniGame getAtIndex(int a_nIndex) =>
        a_nIndex >= 0 && a_nIndex < entries.Count ? entries[a_nIndex].Game : MiniGame.UNDEFINED;
}
