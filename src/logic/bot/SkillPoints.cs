/*
 * Holds the limits of the cue stats in one shared instance whose setters are public, so a change
 * reaches later readers throughout the process.
 */
namespace Vantorra.Logic;

/// <summary>The ranges of a cue's stats.</summary>
public sealed class SkillPoints
{
    private static readonly SkillPoints m_cStaticInstance = new();

    public float m_vMaxCueTiers { get; set; } = 10;
    public float m_vTierWeightFactor { get; set; } = 1.04f;
    public float m_vMaxSkillTotalPoints { get; set; } = 75;
    public float m_vMinPower { get; set; } = 600;
    /// <summary>
    /// Divisor in convertDistanceToPower: raising it weakens the bot's shots over the same
    /// distance.
    /// </summary>
    public float m_vMaxPower { get; set; } = 685;
    public float m_vMinSpin { get; set; } = 0.6f;
    public float m_vMaxSpin { get; set; } = 1;
    public float m_vMinAccuracy { get; set; } = 1;
    public float m_vMaxAccuracy { get; set; } = 20;

    public static SkillPoints getSkillPoints() => m_cStaticInstance;
}
