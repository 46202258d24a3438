namespace Vantorra.Logic;

/// <summary>A contact. Its time counts from the start of its own sub-step; its force is the impact speed.</summary>
public class Collision(double a_nTime, double a_nForce)
{
    private double m_nTime = a_nTime;
    private readonly double m_nForce = a_nForce;

    public double getTime() => m_nTime;

    public void setTime(double a_nTime) => m_nTime = a_nTime;

    public double getForce() => m_nForce;
}
