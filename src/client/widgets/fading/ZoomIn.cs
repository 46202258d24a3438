namespace Vantorra.Client.Widgets;

/// <summary>A fade that also resizes the graphic, by default from large to its resting size.</summary>
public class ZoomIn : FadeIn
{
    public Vec2 m_cStartSize = new(1000, 1000);
    public Vec2 m_cEndSize = new(437, 440);

    public override void fadeIn(float duration, float delay, bool loop)
    {
        Log.Debug("FADE IN!");
        base.fadeIn(duration, delay, loop);
    }

    public void fadeIn(float duration, float delay, bool loop, Vec2 endSize)
    {
        m_cEndSize = endSize;
        fadeIn(duration, delay, loop);
    }

    protected override void Show(Graphic graphic, float share)
    {
        base.Show(graphic, share);
        graphic.Node.SizeDelta = Vec2.Lerp(m_cStartSize, m_cEndSize, share);
    }
}
