namespace Vantorra.Client.Widgets;

/// <summary>Fades a group. An easing that overshoots is held at the end values.</summary>
public class CanvasGroupAlphaTween : BaseTween<AlphaGroup, float>
{
    protected override void Update(AlphaGroup target, float start, float end, float t) =>
        target.Alpha = Maths.Lerp(start, end, t);
}
