/*
 * Holds the zoom as a multiple of the scale that the node had on creation, and writes it to the
 * node through SetScaleMult, for zooms and bounces alike. Callers may zoom many times in a gesture
 * and then call OnRelease, which glides a value outside the limits back to the nearer one. Both
 * stop a running bounce first, or it would go on overwriting the scale.
 */
namespace Vantorra.Client.Widgets;

/// <summary>
/// Scales the content of a <see cref="ZoomableScrollRect"/>. A zoom may pass its limits, and springs back.
/// </summary>
public class ZoomableContent : Component
{
    const float BOUNCE_SCALE_MULT = 1.5f;
    const float BOUNCE_DURATION = 0.5f;
    const float OpeningScaleMult = 2;

    public float _minScaleMultiplier = 1;
    public float _maxScaleMultiplier = 3;

    float _currentScaleMult;
    Vec2 _startScale;
    float _zoomMultiplier;
    Routine? _bounceCoroutine;

    public void Zoom(float increment)
    {
        StopCurrentBounce();
        // With limits of 1 and 3, the multiple can go from about 0.67 (1 / 1.5) up to 4.5 (3 *
        // 1.5) until the release.
        SetScaleMult(Maths.Clamp(
            _currentScaleMult + _zoomMultiplier * increment,
            _minScaleMultiplier / BOUNCE_SCALE_MULT,
            _maxScaleMultiplier * BOUNCE_SCALE_MULT));
    }

    public void OnRelease()
    {
        StopCurrentBounce();
        float target = Maths.Clamp(_currentScaleMult, _minScaleMultiplier, _maxScaleMultiplier);
        if (target != _currentScaleMult)
        {
            _bounceCoroutine = BounceBackCoroutine(target);
        }
    }

    /// <summary>Moves the pivot sideways to a point in scene units, so that the zoom spreads from there.</summary>
    public void SetPivot(Vec2 worldPoint) =>
        Node.SetPivotKeepPosition(Node.Pivot + new Vec2(Node.ToLocal(worldPoint).X / Node.Width, 0));

    protected override void OnCreated()
    {
        _startScale = Node.LocalScale.XY;
        // Makes an increment count in units of real scale: from a start scale of 0.5, an increment
        // of 0.1 adds 0.2 to the multiple, and so 0.1 to the X scale. The start scale must not be
        // zero.
        _zoomMultiplier = 1 / _startScale.X;
    }

    protected override void OnEnabled() => SetScaleMult(OpeningScaleMult);

    void SetScaleMult(float mult)
    {
        _currentScaleMult = mult;
        Node.LocalScale = new Vec3(_startScale.X * mult, _startScale.Y * mult, 1);
    }

    void StopCurrentBounce() => StopRoutine(_bounceCoroutine);

    Routine BounceBackCoroutine(float target) => StartRoutine(new Interpolator(SetScaleMult)
    {
        start = _currentScaleMult,
        end = target,
        duration = BOUNCE_DURATION,
        easingMethod = Easing.EaseOutBack,
    }.Interpolate());
}
