namespace Vantorra.Engine;

/// <summary>A node, or a component standing for its node, so that builders and lookups take either.</summary>
public interface IHasNode
{
    Node Node { get; }
    bool IsDestroyed { get; }
}
