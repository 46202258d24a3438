namespace Vantorra.Engine;

/// <summary>Confines drawing and the pointer, on and below its node, to the node's rectangle.</summary>
public sealed class Clipper : Component
{
    /// <summary>Rounded clips are slow on software GL; prefer <see cref="Image.CornerRadius"/> for large ones.</summary>
    public float CornerRadius { get; set; }
}
