/*
 * Maps a stat in a straight line from its minimum at 0 to its maximum at 1, so a power stat of 0.5
 * gives 642.5. Nothing is clamped.
 */
namespace Vantorra.Client.InGame;

/// <summary>What a cue's stats, from 0 to 1, are worth on the table.</summary>
public static class PoolCueConstants
{
    public const float vMIN_POWER = 600;
    public const float vMAX_POWER = 685;
    public const float vDELTA_POWER = vMAX_POWER - vMIN_POWER;
    public const float vMIN_SPIN = 0.6f;
    public const float vMAX_SPIN = 1;
    /// <summary>
    /// Written out, so it must change along with the spin limits.
    /// </summary>
    public const float vDELTA_SPIN = 0.4f;
    public const float vMIN_ACCURACY = 1;
    public const float vMAX_ACCURACY = 20;
    public const float vDELTA_ACCURACY = vMAX_ACCURACY - vMIN_ACCURACY;

    public static float scalePower(float stat) => stat * vDELTA_POWER + vMIN_POWER;

    public static float scaleSpin(float stat) => stat * vDELTA_SPIN + vMIN_SPIN;

    public static float scaleAccuracy(float stat) => stat * vDELTA_ACCURACY + vMIN_ACCURACY;
}
