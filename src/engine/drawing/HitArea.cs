namespace Vantorra.Engine;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void Draw(Painter painter)
    {
    }
}
