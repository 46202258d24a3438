/*
 * Runs a card's moves in and out of a shop list. OnCreated fixes the slides of body and buttons
 * from their laid-out places and then snaps them out. A Prepare method stops any running move and
 * snaps the parts to where the next move begins. MoveIn then slides the card only if it lies in
 * the list's view, and plays the card's finishing animations after the body has arrived.
 * Subclasses change the direction, the duration and the parts that move.
 */
using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>
/// Slides a card of a horizontal list up into place, body first, and down out of it. It starts moved out.
/// </summary>
public class StandardElementMover : Component, ElementMover_i
{
    public Node _item = null!;
    public Node[] _buttons = [];

    Node? _viewPort;
    Slide body = null!;
    List<Slide> buttons = [];
    List<FinishedMovingAnimation_i> _movedInAnimations = [];

    protected virtual float ITEM_TWEEN_DURATION => 0.25f;

    /// <summary>From a part's place to where it waits.</summary>
    protected virtual Vec2 Movement => new(0, -2 * Node.Parent!.Height);

    public Routine? MoveOut() => StartRoutine(MoveElementsOut());

    public virtual Routine? MoveIn() => StartRoutine(MoveInAux());

    public virtual void MoveInInstantly()
    {
        body.In.SnapToEnd();
        buttons.ForEach(button => button.In.SnapToEnd());
    }

    public virtual void MoveOutInstantly()
    {
        body.Out.SnapToEnd();
        buttons.ForEach(button => button.Out.SnapToEnd());
    }

    public virtual Routine? PrepareToMoveOut()
    {
        StopAllRoutines();
        MoveInInstantly();
        return null;
    }

    public virtual Routine? PrepareToMoveIn()
    {
        StopAllRoutines();
        MoveOutInstantly();
        return null;
    }

    /// <summary>
    /// Order matters: the slides take the parts' present places as the moved-in ones, so they must
    /// be made before anything is snapped out.
    /// </summary>
    protected override void OnCreated()
    {
        Initialize();
        MoveOutInstantly();
    }

    protected virtual void Initialize()
    {
        _viewPort = Node.Parent?.GetAbove<Clipper>()?.Node;
        body = new Slide(_item, Movement, ITEM_TWEEN_DURATION);
        buttons = [.. _buttons.Select(button => new Slide(button, Movement, ITEM_TWEEN_DURATION))];
        _movedInAnimations = this.GetAllBelow<FinishedMovingAnimation_i>(includeInactive: true);
    }

    protected virtual IEnumerator MoveElementsOut()
    {
        // The buttons leave together with the body and take just as long, so waiting for the body
        // is enough.
        buttons.ForEach(button => button.Out.Run(this));
        yield return body.Out.Run(this);
    }

    protected virtual IEnumerator MoveElementsIn()
    {
        yield return body.In.Run(this);
        // The buttons start once the body is in place and are not waited for, so the finishing
        // animations play while they are still rising.
        buttons.ForEach(button => button.In.Run(this));
    }

    /// <summary>A point's place along the direction in which the list scrolls.</summary>
    protected virtual float AlongList(Vec3 point) => point.X;

    IEnumerator MoveInAux()
    {
        // Whether the card is in view is judged a frame after the call.
        yield return null;
        if (!IsBeingRendered())
        {
            // A card out of view skips its animations altogether, so they are not left prepared
            // but unplayed.
            MoveInInstantly();
            yield break;
        }

        // Must come before the slide, so that stat bars come in at their minimum and grow
        // afterwards.
        _movedInAnimations.ForEach(animation => animation.PrepareToAnimate());
        yield return MoveElementsIn();
        _movedInAnimations.ForEach(animation => animation.Animate());
    }

    bool IsBeingRendered()
    {
        if (_viewPort is null)
        {
            return true;
        }

        float[] view = [.. _viewPort.WorldCorners().Select(AlongList)];
        // One edge inside the view is enough. In a view from 0 to 1000, a card from 900 to 1200
        // slides, while one from 1010 to 1310 is snapped into place.
        return Node.WorldCorners().Select(AlongList).Any(edge => edge >= view.Min() && edge <= view.Max());
    }
}
