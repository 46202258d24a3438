namespace Vantorra.Client.Widgets;

/// <summary>Turns its node slowly. The speed follows the frame time: about 3 degrees a second at 60 frames.</summary>
public class SpinWheelAnimation : Component
{
    public Vec3 m_cAxis = Vec3.Forward;
    public float m_vSpeed = 60;

    protected override void OnFrame()
    {
        float speed = MathF.Abs(MathF.Sin(Clock.AnimationDelta * MathF.PI) * m_vSpeed);
        Node.Rotate(m_cAxis, Clock.AnimationDelta * speed);
        Log.Debug($"Speed: {speed}");
    }
}
