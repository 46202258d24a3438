/*
 * Appends a line to the caller's list at each lifecycle call, so probes that share a list also
 * show their order relative to each other.
 */
namespace Vantorra.Engine.Tests;

/// <summary>Writes down everything that happens to it.</summary>
internal sealed class Probe(List<string> record, string name = "") : Component
{
    public Action? Created { get; init; }
    public Action? Stepped { get; init; }

    private void Note(string what) => record.Add($"{name} {what}".Trim());

    protected override void OnCreated()
    {
        // Noted before the callback runs, so whatever the callback records comes after it.
        Note("created");
        Created?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        Stepped?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
}
