namespace Vantorra.Engine;

/// <summary>A recipe for a subtree. Each copy is built afresh and named with "(Clone)" at the end.</summary>
public sealed class Template(Func<IHasNode> build)
{
    /// <summary>A dormant copy, to be filled in before it is given a parent.</summary>
    public Node Build()
    {
        Node copy = build().Node.Root;
        copy.Name += "(Clone)";
        return copy;
    }

    /// <summary>A copy under the parent, or with none a new root of the active scene.</summary>
    public Node Instantiate(IHasNode? parent = null)
    {
        Node copy = Build();
        if (parent is null)
        {
            return Stage.Spawn(copy);
        }

        copy.SetParent(parent);
        return copy;
    }

    public T Instantiate<T>(IHasNode? parent = null) where T : class =>
        Instantiate(parent).GetBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template has no {typeof(T).Name}.");
}
