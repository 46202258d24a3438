/*
 * Lists the colours and outlines that tell one table from another, as plain data that TableArt's
 * painters read. A skin is found in All by the prefix of a picture's name, with case counting, so
 * a key must not contain an underscore. The first four values of an entry are all plain numbers,
 * so the compiler does not notice if cloth, rail, trim and floor change places. A key entered
 * twice raises no error; the later entry wins.
 */
namespace Vantorra.Scenes.InGame;

/// <summary>The materials of one venue's table. Colours are 0xRRGGBB; outlines are in SVG's notation.</summary>
/// <param name="Trim">The metal of the pocket plates and the rails' inlay.</param>
/// <param name="FloorTile">The lines of one 64-unit square of the floor.</param>
/// <param name="Emblem">Printed on the cloth; it fits a 100-unit square about the origin.</param>
/// <param name="IsInlaid">The dearer tables have a line of metal along their rails.</param>
public sealed record TableSkin(
    uint Cloth, uint Rail, uint Trim, uint Floor, string FloorTile, string Emblem, bool IsInlaid = false)
{
    const uint Chrome = 0xB9C4D6;
    const uint Brass = 0xC9A24E;
    const uint Copper = 0xC47F4A;
    const uint Gold = 0xF0BE45;

    /// <summary>
    /// Floor lines must meet those of the next square: what leaves at the right edge has to enter
    /// at the same height on the left, and likewise from bottom to top.
    /// </summary>
    const string Lattice = "M0 0L64 64M64 0L0 64";
    /// <summary>
    /// The bottom edge is left out, since the square below draws it as its own top line. The short
    /// uprights are the joints, staggered between rows.
    /// </summary>
    const string Boards = "M0 0H64M0 16H64M0 32H64M0 48H64M12 0V16M44 32V48";
    const string Parquet = "M0 32L32 0L64 32M0 64L32 32L64 64M0 48L32 16L64 48M0 16L16 0M48 0L64 16M16 64L32 48L48 64";
    /// <summary>
    /// Draws just the top and left edges of the square; the neighbours supply the other two.
    /// </summary>
    const string Tiles = "M0 0H64M0 0V64M32 20L44 32L32 44L20 32Z";
    const string Scales = "M0 32A32 32 0 0 1 64 32M0 32A32 32 0 0 1 32 64A32 32 0 0 1 64 32";
    /// <summary>
    /// T mirrors the control point before it, so a crest at Q16 4 is followed by a trough about
    /// (48, 28), and the line leaves at the height where it came in.
    /// </summary>
    const string Waves = "M0 16Q16 4 32 16T64 16M0 48Q16 36 32 48T64 48";

    const string Notes = "M-18-30L34-42V20A13 10 0 1 1 27 11V-24L-11-15V32A13 10 0 1 1-18 23Z";
    /// <summary>
    /// Four separate facets with gaps between them, through which the cloth shows as the cut lines.
    /// </summary>
    const string Gem = "M-26-32H26L44-10H-44ZM-44-5H-18L-3 40ZM-12-5H12L0 34ZM18-5H44L3 40Z";
    const string Cactus = "M-9 44V16Q-34 16-34-6V-18A7 7 0 0 1-20-18V-6Q-20 3-9 3V-36A9 9 0 0 1 9-36V-6Q20-6 20-15V-26"
        + "A7 7 0 0 1 34-26V-15Q34 7 9 7V44Z";
    const string Crown = "M-42-22L-20 0L0-36L20 0L42-22L33 22H-33ZM-33 28H33V37H-33Z";
    const string Glass = "M-38-38H38L4 2V33L22 38V42H-22V38L-4 33V2Z";
    const string Star = "M0-48L11-15H46L18 6L28 39L0 19L-28 39L-18 6L-46-15H-11Z";
    const string Cap = "M0-32L48-10L42-7V24H38V-5L0 12L-48-10ZM-26 6L0 18L26 6V24Q0 40-26 24Z";
    const string Fin =
        "M-32 20Q-20-30 28-38Q10-8 28 20ZM-46 28Q-34 22-23 28T0 28T23 28T46 28V35Q34 41 23 35T0 35T-23 35T-46 35Z";
    /// <summary>
    /// The inner triangle runs the opposite way round from the outer one, so the winding rule
    /// leaves it hollow; reversing it would fill the frame and swallow the three balls. The balls'
    /// arcs stop 0.1 short of a full circle, since an arc that ends where it began draws nothing.
    /// </summary>
    const string Rack =
        "M0-42L46 38H-46ZM0-22L-29 28H29ZM0-6A7 7 0 1 1-.1-6ZM-9 10A7 7 0 1 1-9.1 10ZM9 10A7 7 0 1 1 8.9 10Z";
    const string Palm = "M-8 42Q-10 10 0-14Q-16-10-22 10Q-32-12-8-20Q-26-26-42-12Q-32-42-2-28Q0-46 22-44Q10-38 8-28"
        + "Q36-38 44-8Q30-22 14-19Q32-8 26 12Q20-8 7-13Q0 14 6 42Z";
    /// <summary>
    /// The two small outlines at the end run against the direction of the cup, which opens the
    /// handles.
    /// </summary>
    const string Cup = "M-24-40H24V-32H42Q42 0 16 4Q12 10 5 12V28L20 34V42H-20V34L-5 28V12Q-12 10-16 4Q-42 0-42-32H-24Z"
        + "M-24-25H-34Q-32-10-21-5ZM24-25L21-5Q32-10 34-25Z";

    /// <summary>By the prefix of their pictures' names.</summary>
    public static IReadOnlyDictionary<string, TableSkin> All { get; } = new Dictionary<string, TableSkin>
    {
        ["BNC"] = new(0x1F97C6, 0x6B3318, Chrome, 0x22365C, Lattice, Notes),
        ["GC"] = new(0x1E9B5A, 0x5A2616, Brass, 0x3D2C1C, Parquet, Gem),
        ["HC"] = new(0xB9853F, 0x57301A, Copper, 0x4A261C, Tiles, Cactus),
        ["ESC"] = new(0x2D68CC, 0x25272F, Chrome, 0x28303F, Parquet, Crown, IsInlaid: true),
        ["PB"] = new(0x15A3A0, 0xA9743C, Chrome, 0x17404E, Tiles, Glass),
        ["TBG"] = new(0x5D8F38, 0x4A2C18, Copper, 0x40291A, Boards, Star),
        ["PS"] = new(0x1B8560, 0x4E1A18, Brass, 0x3F1B26, Lattice, Cap, IsInlaid: true),
        ["PShark"] = new(0x5483A8, 0x1B2638, Chrome, 0x0F3652, Scales, Fin, IsInlaid: true),
        ["RU"] = new(0x7B4FC0, 0x231A2E, Gold, 0x30194A, Scales, Rack, IsInlaid: true),
        ["SB"] = new(0x1BA3BE, 0x87491F, Gold, 0x1B3A58, Waves, Palm, IsInlaid: true),
        ["BRNZ"] = new(0x278F62, 0x45241A, Copper, 0x38261F, Lattice, Cup, IsInlaid: true),
        ["SLVR"] = new(0x3B7FC4, 0x2C3442, 0xD5DDEA, 0x27344A, Lattice, Cup, IsInlaid: true),
        ["GLD"] = new(0x0F7A68, 0x1E1716, Gold, 0x382A16, Scales, Cup, IsInlaid: true),
    };
}
