namespace Vantorra.Scenes;

/// <summary>A look that is worked out each frame from the real seconds since it was enabled.</summary>
public sealed class Motion(Action<float> show) : Component
{
    private float enabledAt;

    protected override void OnEnabled()
    {
        enabledAt = Clock.RealTime;
        show(0);
    }

    protected override void OnLateFrame() => show(Clock.RealTime - enabledAt);
}
