namespace Vantorra.Logic;

/// <summary>A developer's switch for further log lines from the table logic.</summary>
public static class PhysicsDebug
{
    public static bool bDEBUG { get; set; }
}
