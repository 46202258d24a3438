namespace Vantorra.Logic;

/// <summary>The constants of cloth, cushion and cue, in centimetres and seconds.</summary>
public static class PoolConstants_i
{
    public const double vALMOST_ZERO = 1e-11;
    public const double vSQRT3 = 1.7320508075688772;
    public const double vFIVE_DIV_TWO = 2.5;
    public const double vTWO_DIV_NINE = 2.0 / 9;

    /// <summary>One bit above 980, and every recorded shot depends on that bit.</summary>
    public const double vGRAVITATIONAL_FORCE = 9.8 * 100;

    public const double vCOEFFICIENT_OF_SLIDING_FRICTION = 0.2;
    public const double vCOEFFICIENT_OF_SLIDING_FRICTION_TIMES_2 = vCOEFFICIENT_OF_SLIDING_FRICTION * 2;
    public const double vCOEFFICIENT_OF_ROLLING_FRICTION = 0.0111;
    public const double vCOEFFICIENT_OF_SPINNING_FRICTION = 0.03;
    public const double vCOEFFICIENT_OF_RESTITUTION = 0.804;

    public const double vCOEFFICIENT_OF_SLIDING_FRICTION_TIMES_GRAVITATIONAL_FORCE =
        vCOEFFICIENT_OF_SLIDING_FRICTION * vGRAVITATIONAL_FORCE;

    public const double vCOEFFICIENT_OF_ROLLING_FRICTION_TIMES_GRAVITATIONAL_FORCE =
        vCOEFFICIENT_OF_ROLLING_FRICTION * vGRAVITATIONAL_FORCE;

    public const double vCOEFFICIENT_OF_SPINNING_FRICTION_DIV_FIVE_DIV_TWO_TIMES_GRAVITATIONAL_FORCE =
        vGRAVITATIONAL_FORCE * (vCOEFFICIENT_OF_SPINNING_FRICTION / vFIVE_DIV_TWO);

    public const double vCUSHION_SPIN_RATIO = 0.54;
    public const double vCUE_DEFAULT_PROPERTIES_MAX_POWER = 685;
    public const double vCUE_DEFAULT_PROPERTIES_ACCURACY = 10;
    public const double vCUE_PROPERTIES_MAX_POWER = vCUE_DEFAULT_PROPERTIES_MAX_POWER;
    public const double vCUE_PROPERTIES_ACCURACY = vCUE_DEFAULT_PROPERTIES_ACCURACY;
    public const double vMASS_DENSITY = 1.6677858233839087;
    public const long nTIME_SLICE_IN_MILLIS = 5;
    public const double vTIME_SLICE = nTIME_SLICE_IN_MILLIS / 1000.0;

    /// <summary>The pull on a fallen ball towards the middle of the table, under the bed.</summary>
    public const double vBALL_IN_POCKET_SPEED = 1.5;

    /// <summary>The pull on a ball over a pocket towards the pocket's centre.</summary>
    public const double vBALL_TOWARDS_POCKET_SPEED = 120;
}
