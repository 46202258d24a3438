/*
 * Builds the tween once at creation, swinging between opaque and 0.6 with 1.3 seconds each way;
 * every enabling stops the component's routines and runs it again.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Gently pulses the alpha of the graphic on its node.</summary>
public class AlphaPulseInOut : Component
{
    const float LowestAlpha = 0.6f;
    const float PassDuration = 1.3f;

    readonly GraphicAlphaTween _tween = new();

    protected override void OnCreated() => _tween.WithTarget(this.Require<Graphic>()).From(1).To(LowestAlpha)
        .WithEasing(Easing.EaseInOutSine).InDuration(PassDuration).WithPlayMode(PlayMode.PingPong).CapDeltaTime();

    protected override void OnEnabled()
    {
        StopAllRoutines();
        _tween.Run(this);
    }
}
