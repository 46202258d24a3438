/*
 * Adds a separate slide for the picture to the vertical card's moves, and closes the card's side
 * panel before the card leaves. Each override pairs the base's move of body and buttons with the
 * picture's, so that both end in the same state.
 */
using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>Moves a cue card, whose picture rises into place and drops out of it on its own.</summary>
public sealed class CueElementMover : VerticalStandardElementMover
{
    const float DELAY_BETWEEN_ANIMATIONS = 0.05f;
    const float CUE_TWEEN_DURATION = 0.2f;

    public Node _cueImage = null!;

    Slide picture = null!;
    StoreItemExpander? _expander;

    public override void MoveInInstantly()
    {
        base.MoveInInstantly();
        picture.In.SnapToEnd();
    }

    public override void MoveOutInstantly()
    {
        _expander?.CollapseInstantly();
        base.MoveOutInstantly();
        picture.Out.SnapToEnd();
    }

    public override Routine? PrepareToMoveOut()
    {
        base.PrepareToMoveOut();
        // The closing routine is handed back so that the caller can wait for the panel. It is null
        // when there is no open panel.
        return _expander?.CollapseIfExpanded();
    }

    protected override void Initialize()
    {
        base.Initialize();
        // The base snaps the card out right after Initialize, so the picture's slide must exist by
        // then. In a parent 300 high, the picture waits 300 below its place.
        picture = new Slide(_cueImage, new Vec2(0, -_cueImage.Parent!.Height), CUE_TWEEN_DURATION);
        _expander = this.Get<StoreItemExpander>();
    }

    protected override IEnumerator MoveElementsOut()
    {
        Routine dropping = picture.Out.Run(this);
        // The picture gets a head start of 0.05 seconds on the body.
        yield return Wait.Seconds(DELAY_BETWEEN_ANIMATIONS);
        yield return base.MoveElementsOut();
        yield return CoroutineRunner.WaitForCoroutines([dropping]);
    }

    protected override IEnumerator MoveElementsIn()
    {
        Routine rising = picture.In.Run(this);
        yield return base.MoveElementsIn();
        yield return CoroutineRunner.WaitForCoroutines([rising]);
    }
}
