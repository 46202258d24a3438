namespace Vantorra.Wire;

/// <summary>Turns experience into a level and back. Level n begins at (n - 1) squared times the factor.</summary>
public static class XPTool
{
    public const int XPFACTOR = 23;

    public static int getLevel(int a_nXP) => a_nXP <= 0 ? 1 : (int)Math.Sqrt(a_nXP / XPFACTOR) + 1;

    public static int getProgressionNeededForNextLevel(int a_nLevel) =>
        a_nLevel < 0 ? 0 : XPFACTOR * (2 * a_nLevel - 1);

    /// <summary>The experience earned inside the current level.</summary>
    public static int getProgression(int a_nXP) => a_nXP <= 0 ? 0 : a_nXP - getXP(getLevel(a_nXP), 0);

    public static int getXP(int a_nLevel, int a_nProgression) =>
        a_nLevel <= 0 ? 0 : Math.Max(a_nProgression, 0) + (a_nLevel - 1) * (a_nLevel - 1) * XPFACTOR;
}
