using SkiaSharp;

namespace Vantorra.Scenes.Loot;

/// <summary>A chest that can turn and open, painted anew in every frame. It stands on its node's pivot.</summary>
sealed class BoxModel(BoxStyle style) : Graphic
{
    public float Yaw { get; set; } = BoxPainter.RestingYaw;
    public float LidAngle { get; set; }

    public override SKRect Bounds => new(-160, -280, 160, 60);

    protected override void Draw(Painter painter) => new BoxPainter(painter.Canvas, style, Yaw, LidAngle).Paint();
}
