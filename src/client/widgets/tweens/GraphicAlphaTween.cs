namespace Vantorra.Client.Widgets;

/// <summary>Fades a graphic. An easing that overshoots is held at the end values.</summary>
public class GraphicAlphaTween : BaseTween<Graphic, float>
{
    protected override void Update(Graphic target, float start, float end, float t) =>
        target.Alpha = Maths.Lerp(start, end, t);
}
