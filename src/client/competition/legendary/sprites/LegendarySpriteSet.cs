/*
 * Holds the sprite names, the getters and one AtlasSprites loader per instance, and leaves to
 * subclasses how many sprites load at a time and how completion is found. A user calls
 * loadSprites, asks isDone until it answers true, reads the getters, and calls releaseAll when
 * finished with the artwork.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The artwork of the tournaments screen as one atlas. Each getter answers null until its sprite is loaded.
/// </summary>
public abstract class LegendarySpriteSet
{
    public const string cATLAS_NAME = "LegendaryAddressablesAtlas";
    public const string cBRONZE_TICKET = "BronzeTicket";
    public const string cSILVER_TICKET = "SilverTicket";
    public const string cGOLD_TICKET = "GoldenTicket";
    public const string cBRONZE_TOP_DOUBLE = "bronze_top_double";
    public const string cSILVER_TOP_DOUBLE = "silver_top_double";
    public const string cGOLD_TOP_DOUBLE = "gold_top_double";
    public const string cBRONZE_RIGHT_DOUBLE = "bronze_right_double";
    public const string cSILVER_RIGHT_DOUBLE = "silver_right_double";
    public const string cGOLD_RIGHT_DOUBLE = "gold_right_double";
    public const string cLIGHT_EFFECT_TOP = "light_effect_top";
    public const string cEXPIRED = "expired";
    public const string cBACKDROP = "tournament_bg";

    /// <summary>
    /// The loader is given this list, and subclasses use its length of 12 as a batch size. A new
    /// sprite needs an entry here as well as its constant and getter.
    /// </summary>
    protected static readonly string[] Names =
    [
        cBRONZE_TICKET, cSILVER_TICKET, cGOLD_TICKET, cBRONZE_TOP_DOUBLE, cSILVER_TOP_DOUBLE, cGOLD_TOP_DOUBLE,
        cBRONZE_RIGHT_DOUBLE, cSILVER_RIGHT_DOUBLE, cGOLD_RIGHT_DOUBLE, cLIGHT_EFFECT_TOP, cEXPIRED, cBACKDROP,
    ];

    protected AtlasSprites Sprites { get; } = new(cATLAS_NAME, Names);

    public bool hasStartedLoading() => Sprites.HasStarted;

    /// <summary>
    /// May only begin the work: in LegendaryTournamentsAddressables the calls to isDone carry it
    /// on, so a caller that stops asking leaves the set partly loaded.
    /// </summary>
    public abstract void loadSprites();

    /// <summary>A sprite that could not be loaded counts as done.</summary>
    public abstract bool isDone();

    public virtual void releaseAll() => Sprites.Release();

    /// <summary>
    /// Null after isDone has answered true can mean that the sprite failed to load, so callers must
    /// allow for it even then.
    /// </summary>
    public Sprite? getBronzeTicketSprite() => Sprites[cBRONZE_TICKET];
    public Sprite? getSilverTicketSprite() => Sprites[cSILVER_TICKET];
    public Sprite? getGoldTicketSprite() => Sprites[cGOLD_TICKET];
    public Sprite? getBronzeTopDoubleSprite() => Sprites[cBRONZE_TOP_DOUBLE];
    public Sprite? getSilverTopDoubleSprite() => Sprites[cSILVER_TOP_DOUBLE];
    public Sprite? getGoldTopDoubleSprite() => Sprites[cGOLD_TOP_DOUBLE];
    public Sprite? getBronzeRightDoubleSprite() => Sprites[cBRONZE_RIGHT_DOUBLE];
    public Sprite? getSilverRightDoubleSprite() => Sprites[cSILVER_RIGHT_DOUBLE];
    public Sprite? getGoldRightDoubleSprite() => Sprites[cGOLD_RIGHT_DOUBLE];
    public Sprite? getLightEffectTopSprite() => Sprites[cLIGHT_EFFECT_TOP];
    public Sprite? getExpiredSprite() => Sprites[cEXPIRED];
    public Sprite? getBackdropSprite() => Sprites[cBACKDROP];
}
