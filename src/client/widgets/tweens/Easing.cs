/*
 * Turns a progress, normally 0 to 1, into a share of the way from start to end, which Blend then
 * applies. Each ease-in uses its family's shape directly, while Out and InOut derive the other two
 * variants from it, so a change to a shape reaches the whole family. Nothing here keeps state.
 * Interpolator passes its own start and end, 0 and 1 unless set, or swaps them for a backward
 * pass; a tween then uses the result as its progress between the real values. Linear, curves and
 * Spring bound their input, while the power shapes follow it outside 0..1.
 */
namespace Vantorra.Client.Widgets;

/// <summary>The easing functions. All but <see cref="punch"/> are <see cref="EasingMethod"/>s.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOut halves its shape, so the dip has to be about twice as deep to look the same: BackInOut
    /// falls to about -0.2, which becomes -0.1, as with Back.
    /// </summary>
    const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// This is 2.75 squared, so an arc rises by exactly 1 at a distance of 1 / 2.75 from its apex.
    /// </summary>
    const float BounceFactor = 7.5625f;
    const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter period puts the sine at -1 when v is 1, so Elastic arrives there at its full
    /// height of 1.
    /// </summary>
    const float ElasticPhase = ElasticPeriod / 4;

    /// <summary>The default easing: a straight line, with the progress clamped to 0..1.</summary>
    public static float Linear(float start, float end, float value) => Blend(start, end, Math.Clamp(value, 0, 1));

    public static float EaseInQuad(float start, float end, float value) => Blend(start, end, Quad(value));

    public static float EaseOutQuad(float start, float end, float value) => Blend(start, end, Out(Quad, value));

    public static float EaseInOutQuad(float start, float end, float value) => Blend(start, end, InOut(Quad, value));

    public static float EaseInCubic(float start, float end, float value) => Blend(start, end, Cubic(value));

    public static float EaseOutCubic(float start, float end, float value) => Blend(start, end, Out(Cubic, value));

    public static float EaseInOutCubic(float start, float end, float value) => Blend(start, end, InOut(Cubic, value));

    public static float EaseInQuart(float start, float end, float value) => Blend(start, end, Quart(value));

    public static float EaseOutQuart(float start, float end, float value) => Blend(start, end, Out(Quart, value));

    public static float EaseInOutQuart(float start, float end, float value) => Blend(start, end, InOut(Quart, value));

    public static float EaseInQuint(float start, float end, float value) => Blend(start, end, Quint(value));

    public static float EaseOutQuint(float start, float end, float value) => Blend(start, end, Out(Quint, value));

    public static float EaseInOutQuint(float start, float end, float value) => Blend(start, end, InOut(Quint, value));

    public static float EaseInSine(float start, float end, float value) => Blend(start, end, Sine(value));

    public static float EaseOutSine(float start, float end, float value) => Blend(start, end, Out(Sine, value));

    public static float EaseInOutSine(float start, float end, float value) => Blend(start, end, InOut(Sine, value));

    // The exponential family has no special case at its ends, so it stops a thousandth of the range short.
    public static float EaseInExpo(float start, float end, float value) => Blend(start, end, Expo(value));

    public static float EaseOutExpo(float start, float end, float value) => Blend(start, end, Out(Expo, value));

    public static float EaseInOutExpo(float start, float end, float value) => Blend(start, end, InOut(Expo, value));

    public static float EaseInCirc(float start, float end, float value) => Blend(start, end, Circ(value));

    public static float EaseOutCirc(float start, float end, float value) => Blend(start, end, Out(Circ, value));

    public static float EaseInOutCirc(float start, float end, float value) => Blend(start, end, InOut(Circ, value));

    public static float EaseInBounce(float start, float end, float value) => Blend(start, end, Bounce(value));

    /// <summary>
    /// The two half turns cancel out, so this is the switch in Bounce read at value itself: 0.5
    /// gives 0.765625.
    /// </summary>
    public static float EaseOutBounce(float start, float end, float value) => Blend(start, end, Out(Bounce, value));

    public static float EaseInOutBounce(float start, float end, float value) => Blend(start, end, InOut(Bounce, value));

    public static float EaseInBack(float start, float end, float value) => Blend(start, end, Back(value));

    public static float EaseOutBack(float start, float end, float value) => Blend(start, end, Out(Back, value));

    /// <summary>
    /// Takes BackInOut instead of Back, to make up for the halving in InOut.
    /// </summary>
    public static float EaseInOutBack(float start, float end, float value) =>
        Blend(start, end, InOut(BackInOut, value));

    public static float EaseInElastic(float start, float end, float value) => Blend(start, end, Elastic(value));

    public static float EaseOutElastic(float start, float end, float value) => Blend(start, end, Out(Elastic, value));

    public static float EaseInOutElastic(float start, float end, float value) =>
        Blend(start, end, InOut(Elastic, value));

    /// <summary>
    /// Overshoots before settling: at 0.5 the swing is about 0.157, and (0.157 + 0.5) * 1.6 gives a
    /// share of about 1.05. At 1 both the swing and the extra factor vanish, so it ends exactly on
    /// end.
    /// </summary>
    public static float Spring(float start, float end, float value)
    {
        // Without the clamp, a value above 1 would raise a negative number to the power 2.2, which
        // is NaN.
        float w = Math.Clamp(value, 0, 1);
        float swing = MathF.Sin(w * MathF.PI * (0.2f + 2.5f * w * w * w)) * MathF.Pow(1 - w, 2.2f);
        return Blend(start, end, (swing + w) * (1 + 1.2f * (1 - w)));
    }

    /// <summary>A swing about zero that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / ElasticPeriod);

    /// <summary>An easing that follows a curve, held between start and end.</summary>
    public static EasingMethod FromAnimationCurve(Func<float, float> curve) =>
        (start, end, value) => Linear(start, end, curve(value));

    /// <summary>
    /// The share is not clamped, so that Back and Elastic can pass start or end.
    /// </summary>
    static float Blend(float start, float end, float share) => start + (end - start) * share;

    // Each family is given by its ease-in shape; easing out is that shape turned half round.
    static float Out(Func<float, float> shape, float v) => 1 - shape(1 - v);

    /// <summary>
    /// Plays the shape at double speed and half height, then the same turned half round: Quad gives
    /// 0.125 at 0.25 and 0.875 at 0.75. The halves meet at 0.5 only because every shape is 1 at 1.
    /// </summary>
    static float InOut(Func<float, float> shape, float v) => v < 0.5f ? shape(2 * v) / 2 : 1 - shape(2 - 2 * v) / 2;

    static float Quad(float v) => v * v;

    static float Cubic(float v) => v * v * v;

    static float Quart(float v) => v * v * v * v;

    static float Quint(float v) => v * v * v * v * v;

    static float Sine(float v) => 1 - Maths.QuarterCosine(v);

    static float Expo(float v) => MathF.Pow(2, 10 * (v - 1));

    /// <summary>
    /// Needs v within -1..1; beyond that the root is of a negative number and the result is NaN.
    /// </summary>
    static float Circ(float v) => 1 - MathF.Sqrt(1 - v * v);

    /// <summary>
    /// Negative until v outweighs the overshoot term: 0.5 gives about -0.088, and the lowest point
    /// is about -0.1 near 0.42.
    /// </summary>
    static float Back(float v) => v * v * (v + BackOvershoot * (v - 1));

    static float BackInOut(float v) => v * v * (v + BackInOutOvershoot * (v - 1));

    /// <summary>
    /// The exact 0 matters at the start, where the formula would give about -0.0005.
    /// </summary>
    static float Elastic(float v) =>
        v is 0 or 1 ? v : -Expo(v) * MathF.Sin((v - 1 - ElasticPhase) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// The switch binds tighter than the minus, so its result is what is subtracted from 1.
    /// Neighbouring arcs both reach 1 at their shared edge, which keeps the curve unbroken. For v =
    /// 0.5, w is 0.5 and falls in the second arc: 0.015625 + 0.75, so the result is 0.234375.
    /// </summary>
    static float Bounce(float v) => 1 - (1 - v) switch
    {
        < 1 / 2.75f and var w => Arc(w, 0),
        < 2 / 2.75f and var w => Arc(w - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f and var w => Arc(w - 2.25f / 2.75f, 0.9375f),
        var w => Arc(w - 2.625f / 2.75f, 0.984375f),
    };

    static float Arc(float fromApex, float apex) => BounceFactor * fromApex * fromApex + apex;
}
