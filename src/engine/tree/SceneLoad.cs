namespace Vantorra.Engine;

/// <summary>A scene on its way to the stage. Its progress rests at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad : IAwaited
{
    private const float Built = 0.9f;
    private readonly IEnumerator<Node[]?> building;
    private Node[]? roots;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        building = Assets.BuildScene(scene.Name).GetEnumerator();
    }

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress => IsDone ? 1 : roots is null ? 0 : Built;
    public bool IsDone { get; private set; }

    /// <summary>Whether the next frame has work for it: a part left to build, or an activation that is allowed.</summary>
    internal bool NeedsFrames => !IsDone && (roots is null || AllowActivation);

    /// <summary>Builds a part or activates the scene. True when the scene came onto the stage.</summary>
    internal bool Advance()
    {
        // A scene built in parts takes a frame for each.
        if (roots is null)
        {
            BuildPart();
        }
        else if (AllowActivation)
        {
            Activate();
            return true;
        }

        return false;
    }

    internal void Activate()
    {
        while (roots is null)
        {
            BuildPart();
        }

        IsDone = true;
        foreach (Node root in roots)
        {
            root.BecomeRootOf(Scene);
        }
    }

    private void BuildPart()
    {
        building.MoveNext();
        roots = building.Current;
    }
}
