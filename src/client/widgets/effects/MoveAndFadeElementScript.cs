/*
 * Sets up its single tween anew on each enabling, so changes to the markers or the duration take
 * effect then, and restarts the coroutine that replays it. The slide is the same each round: snap
 * to the start, run, repeat.
 */
using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>Slides a node over and over. The two markers' scene positions are used as its anchored positions.</summary>
public class MoveAndFadeElementScript : Component
{
    static readonly EasingMethod MoveEasing = Easing.EaseOutSine;

    public float duration = 1;
    public Node startPosition = null!;
    public Node endPosition = null!;
    public Node objectTransform = null!;

    readonly AnchoredPosTween m_cMoveTween = new();

    protected override void OnEnabled()
    {
        m_cMoveTween.WithTarget(objectTransform).From(startPosition.Position.XY).To(endPosition.Position.XY)
            .InDuration(duration).WithEasing(MoveEasing);
        Log.Debug("Starting animation co routine!!!");
        StopAllRoutines();
        StartRoutine(Animate());
    }

    IEnumerator Animate()
    {
        while (true)
        {
            Log.Debug("running animation!!!");
            m_cMoveTween.SnapToStart();
            yield return m_cMoveTween.Run(this);
            // Gives up a frame per round, so the loop cannot spin within one frame.
            yield return null;
        }
    }
}
