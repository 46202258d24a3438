namespace Vantorra.Engine;

/// <summary>
/// For a modal dialog: while enabled it takes the back key before any screen sees it. The newest trap wins, unless
/// an older one is <see cref="Topmost"/>.
/// </summary>
public sealed class BackKeyTrap(Action? onBack = null) : Component
{
    private static readonly List<BackKeyTrap> traps = [];

    public Action? OnBack { get; set; } = onBack;

    /// <summary>Wins over every trap without it, however new: for what covers the whole window, such as a change of screens.</summary>
    public bool Topmost { get; init; }

    /// <summary>A window that takes the back key is up, as a modal dialog or a change of screens does.</summary>
    public static bool IsAnyEnabled => traps.Count > 0;

    protected override void OnEnabled() => traps.Add(this);

    protected override void OnDisabled() => traps.Remove(this);

    internal static void Spring()
    {
        BackKeyTrap? trap = traps.FindLast(trap => trap.Topmost) ?? traps.LastOrDefault();
        if (trap is not null && Input.TakeKey(Key.Escape) && trap.OnBack is { } action)
        {
            Log.Guard(action);
        }
    }

    internal static void Reset() => traps.Clear();
}
