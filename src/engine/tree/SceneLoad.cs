namespace Vantorra.Engine;

/// <summary>A scene on its way to the stage. Its progress rests at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad : IAwaited
{
    private const float Built = 0.9f;
    private Node[]? roots;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress => IsDone ? 1 : roots is null ? 0 : Built;
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (roots is null)
        {
            roots = Assets.BuildScene(Scene.Name);
        }
        else if (AllowActivation)
        {
            Activate();
        }
    }

    internal void Activate()
    {
        roots ??= Assets.BuildScene(Scene.Name);
        IsDone = true;
        foreach (Node root in roots)
        {
            root.BecomeRootOf(Scene);
        }
    }
}
