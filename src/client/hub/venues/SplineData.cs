namespace Vantorra.Client.Hub;

/// <summary>The curve from one venue to the next, in map pixels from the upper left corner with y downwards.</summary>
public sealed class SplineData(Vec2 start, Vec2 stop, Vec2 startControl, Vec2 stopControl)
{
    readonly float m_vStartX = start.X;
    readonly float m_vStartY = start.Y;
    readonly float m_vStopX = stop.X;
    readonly float m_vStopY = stop.Y;
    readonly float m_vStartControlX = startControl.X;
    readonly float m_vStartControlY = startControl.Y;
    readonly float m_vStopControlX = stopControl.X;
    readonly float m_vStopControlY = stopControl.Y;

    public float getStartX() => m_vStartX;
    public float getStartY() => m_vStartY;
    public float getStopX() => m_vStopX;
    public float getStopY() => m_vStopY;
    public float getStartControlX() => m_vStartControlX;
    public float getStartControlY() => m_vStartControlY;
    public float getStopControlX() => m_vStopControlX;
    public float getStopControlY() => m_vStopControlY;
}
