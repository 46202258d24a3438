namespace Vantorra.Client.Widgets;

/// <summary>Spins its node about one of its own axes at a constant speed.</summary>
public class RotationBehaviour : Component
{
    public Vec3 _axis = Vec3.Up;

    /// <summary>Degrees a second.</summary>
    public float _speed = 5;

    public bool _ignoreTimeScale;
    public bool _capDeltaTime;
    public bool _randomStartRotation;

    protected override void OnCreated()
    {
        if (_randomStartRotation)
        {
            Node.Rotate(_axis, Rng.Range(0f, 360f));
        }
    }

    protected override void OnFrame() =>
        Node.Rotate(_axis, Interpolator.FrameTime(scaled: !_ignoreTimeScale, _capDeltaTime) * _speed);
}
