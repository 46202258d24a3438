namespace Vantorra.Engine;

/// <summary>
/// For a modal dialog: while enabled it takes the back key before any screen sees it. The newest trap wins.
/// </summary>
public sealed class BackKeyTrap(Action? onBack = null) : Component
{
    private static readonly List<BackKeyTrap> traps = [];

    public Action? OnBack { get; set; } = onBack;

    protected override void OnEnabled() => traps.Add(this);

    protected override void OnDisabled() => traps.Remove(this);

    internal static void Spring()
    {
        if (traps.Count > 0 && Input.TakeKey(Key.Escape) && traps[^1].OnBack is { } action)
        {
            Log.Guard(action);
        }
    }

    internal static void Reset() => traps.Clear();
}
