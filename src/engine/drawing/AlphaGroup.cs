namespace Vantorra.Engine;

/// <summary>Fades everything on and below its node, and decides whether that takes input. Groups nest.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Off: the controls below are disabled, but still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the pointer passes through to what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IgnoresOuterGroups { get; set; }

    internal static bool AllowInteraction(Node? node) => node is null || node.Get<AlphaGroup>() switch
    {
        { Enabled: true, Interactable: false } => false,
        { Enabled: true, IgnoresOuterGroups: true } => true,
        _ => AllowInteraction(node.Parent),
    };
}
