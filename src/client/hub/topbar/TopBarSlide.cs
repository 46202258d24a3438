namespace Vantorra.Client.Hub;

/// <summary>Slides its node off the top of the screen while <see cref="Hide"/> is set.</summary>
public sealed class TopBarSlide : Component
{
    const float Seconds = 0.3f;
    const float Distance = 100;

    float hidden;

    public bool Hide { get; set; }

    protected override void OnFrame()
    {
        hidden = Maths.MoveTowards(hidden, Hide ? 1 : 0, Clock.AnimationDelta / Seconds);
        Node.SetAnchoredPosY(Maths.SmoothStep(0, Distance, hidden));
    }
}
