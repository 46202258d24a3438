/*
 * Loops one coroutine, Shine, over tweens that OnStarted builds once, reading the marker positions
 * at that moment, so markers moved later are not followed. One round takes about 4.5 seconds: 3 of
 * travel, 1 of fading out at the end marker, then a frame and a pause of 0.5.
 */
using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>A shine that fades in as it travels from one marker to another, fades out, and starts over.</summary>
public class FlareAnimation : Component
{
    const float MOVE_DURATION = 3;
    const float FADE_OUT_DURATION = 1;
    const float FADE_IN_DURATION = 0.5f;
    const float INTERVAL = 0.5f;

    static readonly EasingMethod MoveEasing = Easing.EaseOutSine;
    static readonly EasingMethod AlphaEasing = Easing.EaseOutQuart;

    public Node _startPos = null!;
    public Node _endPos = null!;

    BaseTween<Node, Vec3>? moveTween;
    BaseTween<Graphic, float> _fadeOutTween = null!;
    BaseTween<Graphic, float> _fadeInTween = null!;

    protected override void OnCreated() => this.Require<Graphic>().Alpha = 0;

    protected override void OnStarted()
    {
        moveTween = new LocalPosTween().WithTarget(Node).From(_startPos.LocalPosition).To(_endPos.LocalPosition)
            .InDuration(MOVE_DURATION).WithEasing(MoveEasing);
        _fadeOutTween = new GraphicAlphaTween().WithTarget(this.Require<Graphic>()).From(1).To(0)
            .InDuration(FADE_OUT_DURATION).WithEasing(AlphaEasing);
        _fadeInTween = _fadeOutTween.Clone().Reverse().InDuration(FADE_IN_DURATION);
        StartRoutine(Shine(moveTween));
    }

    protected override void OnEnabled()
    {
        // The tween is null until OnStarted has run, and OnStarted starts the first loop itself.
        // Later enablings restart the loop from the beginning, stopping the old one so that two
        // never drive the node together.
        if (moveTween is not null)
        {
            StopAllRoutines();
            StartRoutine(Shine(moveTween));
        }
    }

    IEnumerator Shine(BaseTween<Node, Vec3> travel)
    {
        while (true)
        {
            travel.SnapToStart();
            // Not yielded on, so the fade-in runs alongside the first half second of the travel.
            _fadeInTween.Run(this);
            yield return travel.Run(this);
            yield return _fadeOutTween.Run(this);
            yield return null;
            yield return Wait.RealSeconds(INTERVAL);
        }
    }
}
