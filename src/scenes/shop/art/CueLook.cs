/*
 * Holds the data behind the cue pictures: the grades, the repeating motifs, and a table of
 * materials keyed by name. CueArt looks a name up in All and reads colours, motifs and grade from
 * the entry; nothing is drawn here. Simple wooden cues go through Wooden, which fills in the
 * shared parts, while the others spell out their materials. Colours carry no opacity, since CueArt
 * adds that as it paints. Jewel is read only from grade Jewelled upwards, so an entry of such a
 * grade should give one, as those in the table do.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>How richly a cue is decorated; each grade adds to the one before.</summary>
enum CueGrade
{
    /// <summary>Scuffed and taped up.</summary>
    Worn,
    /// <summary>
    /// Lies below every &gt;= test in CueArt, so it gets thin rings and a grained sleeve; unlike
    /// Worn it has no scuffs and a stronger gloss. A new grade must be inserted at its rank,
    /// because those tests go by the order of the members.
    /// </summary>
    Plain,

    /// <summary>Double rings and an inlaid sleeve.</summary>
    Inlaid,

    /// <summary>Points running up the shaft, and a jewel.</summary>
    Jewelled,

    /// <summary>Decorated from end to end, and glinting.</summary>
    Legendary,
}

/// <summary>A pattern that repeats along the cue: an outline in a cell of this width, from y -10 to 10.</summary>
sealed record CueMotif(float Width, string Outline, float Stroke = 0)
{
    /// <summary>
    /// Each line leaves the cell at the height where it entered, -4, 0 and 4, so neighbouring cells
    /// join without a step.
    /// </summary>
    public static readonly CueMotif Grain = new(66, "M0-4Q20-6 40-3T66-4M0 0Q25 2 45 0T66 0M0 4Q15 2 35 5T66 4", 0.7f);
    /// <summary>
    /// As wide as the forearm, 322 - 190 = 132, so the points run along it once. The sleeve has
    /// room for only half a cell, but the cues that use this motif are Plain and get Grain there.
    /// </summary>
    public static readonly CueMotif Points = new(132, "M0-5L124 0L0 5ZM0-11L90-8L0-6ZM0 11L90 8L0 6Z");
    /// <summary>
    /// Stroke stays 0, which makes CueArt fill the outline instead of drawing a line. The shape
    /// runs from 1 to 21, which leaves a gap of 2 between neighbours.
    /// </summary>
    public static readonly CueMotif Diamonds = new(22, "M1 0L11-5L21 0L11 5Z");
    public static readonly CueMotif Knots = new(44, "M0-3Q12-6 22-4T44-3M14 2a6 2.5 0 1 0 12 0a6 2.5 0 1 0-12 0", 1);
    public static readonly CueMotif Flames = new(44, "M0 7Q4-2 16-6Q12-2 18-1Q26-7 43-5Q32-3 30 1Q36 2 42 1Q30 9 0 7Z");
    public static readonly CueMotif Spines = new(11, "M2-5l3 2M5-6l-1 4M7 3l3 2M10 2l-2 4M0 0h11", 0.9f);
    /// <summary>
    /// The main crack enters and leaves at y 1, so it runs on through the cells.
    /// </summary>
    public static readonly CueMotif Cracks = new(33, "M0 1l7-4l6 5l8-3l5 4l7-2M7-3l2-7M13 2l-2 8M21-1l3-9M26 3l2 7", 1);
    /// <summary>
    /// The line starts at -2 and ends at 8 in a cell of 6, so slanted strands overlap and look like
    /// wound cord.
    /// </summary>
    public static readonly CueMotif Twist = new(6, "M-2 11Q3 4 3 0T8-11", 1.6f);
    public static readonly CueMotif Weave = new(4, "M0-10v20M0-5h2M2 0h2M0 5h2", 0.7f);
    public static readonly CueMotif Stitches = new(8, "M1-5h4M1 5h4M2-2l4 4M6-2l-4 4", 0.9f);
    /// <summary>
    /// Filled from the crest down to y 11, just past the butt's radius of 10, so no gap shows along
    /// the lower edge.
    /// </summary>
    public static readonly CueMotif Waves = new(22, "M0 3Q6 3 10-3Q13-6 17-3Q13-2 15 1Q18 3 22 3V11H0Z");
    public static readonly CueMotif Horns = new(33, "M3-6Q6 0 16-1Q27 0 30-6Q30 2 20 2L18 7H15L13 2Q3 2 3-6Z");
    public static readonly CueMotif Shell =
        new(16.5f, "M0 0l3-5h8l3 5l-3 5h-8zM14 0h3M3-5l-3-5M11-5l3-5M3 5l-3 5M11 5l3 5", 1.1f);
    /// <summary>
    /// The segments of length .1 are there to make dots, so the dots take their size from the
    /// stroke: 2 here, 3.2 in Pips.
    /// </summary>
    public static readonly CueMotif Rivets = new(22, "M0-10v20M5-4h.1M5 4h.1M17-4h.1M17 4h.1", 2);
    /// <summary>
    /// Starts and ends at y 0, so the trace is unbroken from cell to cell.
    /// </summary>
    public static readonly CueMotif Signal = new(33, "M0 0h6l2-3l3 7l3-11l4 13l3-9l3 3h9", 1.2f);
    /// <summary>
    /// The long lines are 17 in a cell of 16.5; the small overlap keeps seams from showing.
    /// </summary>
    public static readonly CueMotif Frets = new(16.5f, "M1-10v20M0-4.5h17M0-1.5h17M0 1.5h17M0 4.5h17", 0.7f);
    public static readonly CueMotif Pips = new(22, "M7-3.5h.1M15-3.5h.1M11 0h.1M7 3.5h.1M15 3.5h.1", 3.2f);
    public static readonly CueMotif Panes = new(11, "M1-6h8v5h-8zM1 1h8v5h-8z");
    public static readonly CueMotif Clouds =
        new(33, "M6 4a3 3 0 0 1 1-6a6 5 0 0 1 11-1a4 4 0 0 1 7 2a2.5 2.5 0 0 1 1 5z");
    public static readonly CueMotif Stars =
        new(16.5f, "M8-5.5l1.6 3.7l4 .4l-3 2.7l.9 4l-3.5-2.1l-3.5 2.1l.9-4l-3-2.7l4-.4z");
    /// <summary>
    /// Bars of 21 in a cell of 20 overlap by one, which hides the seams. Bars and gaps are both 2.8
    /// high.
    /// </summary>
    public static readonly CueMotif Stripes = new(20, "M0-7h21v2.8h-21zM0-1.4h21v2.8h-21zM0 4.2h21v2.8h-21z");
    public static readonly CueMotif Whirl = new(16.5f, "M0 10Q12 6 9 0T20-10Q4-7 5 0T0 10Z");
    public static readonly CueMotif Spades = new(22, "M19 0Q12-8 8-5Q6-3 8-1L3-3V3L8 1Q6 3 8 5Q12 8 19 0Z");
    /// <summary>
    /// Each feather is 20 long in a cell of 16.5, so its tip lies under the start of the next one,
    /// which is drawn later.
    /// </summary>
    public static readonly CueMotif Feathers = new(16.5f, "M0-8Q12-8 20 0Q12 8 0 8Q8 5 11 0Q8-5 0-8Z");
}

/// <summary>
/// One cue's materials. The butt is made of a sleeve, a grip and a forearm, in that order from the end.
/// </summary>
sealed record CueLook(CueGrade Grade, uint Body, uint Inlay, CueMotif Motif, uint Grip, uint GripLines, CueMotif Wrap,
    uint Trim, uint Shaft = CueLook.Maple, uint Jewel = 0)
{
    /// <summary>
    /// The default of the Shaft parameter needs a compile-time value, so this has to stay a
    /// constant.
    /// </summary>
    const uint Maple = 0xEBCB92;
    const uint Brass = 0xC9A04A;
    const uint Silver = 0xDDE5F0;
    const uint Gold = 0xFFD257;

    /// <summary>By the last part of the resource path in the product file.</summary>
    public static readonly Dictionary<string, CueLook> All = new()
    {
        ["fallback_cue"] = Wooden(CueGrade.Plain, 0x6B3D22, 0x4A2814, CueMotif.Grain, 0x23252C),
        ["worn_out"] = Wooden(CueGrade.Worn, 0x9A7448, 0x6E4E2C, CueMotif.Grain, 0x6A5138),
        ["old"] = Wooden(CueGrade.Worn, 0x7C6A55, 0x54463A, CueMotif.Grain, 0x4C4238),
        ["battered"] = Wooden(CueGrade.Worn, 0x7A4530, 0x3F2216, CueMotif.Cracks, 0x39434F),
        ["branch"] = new(CueGrade.Worn, 0x6B4A2B, 0x3C2812, CueMotif.Knots, 0x6B4A2B, 0x3C2812, CueMotif.Knots,
            0x5F9B3C, 0xB08A55),
        ["pub"] = Wooden(CueGrade.Plain, 0x8A4B22, 0x5F2F12, CueMotif.Grain, 0x1F5A3A),
        ["old_classic"] = Wooden(CueGrade.Plain, 0xD9B277, 0x4E2A18, CueMotif.Points, 0x4E2A18),
        ["oakwood"] = Wooden(CueGrade.Plain, 0xBC8443, 0x7A4C1E, CueMotif.Knots, 0x8F5E28),
        ["standard"] = Wooden(CueGrade.Plain, 0x2A4C94, 0xE7ECF5, CueMotif.Points, 0x1B2030),
        ["classic"] = new(CueGrade.Inlaid, 0x5B1A24, 0xF6E3B4, CueMotif.Diamonds, 0x1D1A20, 0x57505E, CueMotif.Weave,
            Brass),
        ["firewood"] = new(CueGrade.Inlaid, 0x431B10, 0xFF8A24, CueMotif.Flames, 0x24130E, 0xC2451A, CueMotif.Cracks,
            Brass),
        ["cactus"] = new(CueGrade.Inlaid, 0x2F9148, 0xF1F5C4, CueMotif.Spines, 0xB9642F, 0xF3C98B, CueMotif.Diamonds,
            0xF06BA0),
        ["charcoal"] = new(CueGrade.Inlaid, 0x2C2F36, 0xFF5A36, CueMotif.Cracks, 0x484D57, 0x20232A, CueMotif.Weave,
            Silver, 0xA7A9AE),
        ["rope"] = new(CueGrade.Inlaid, 0x1E3F6E, 0xF2E6C8, CueMotif.Twist, 0xD9B97C, 0x82602C, CueMotif.Twist, Brass),
        ["leather"] = new(CueGrade.Inlaid, 0x8C4A20, 0xF6D9A2, CueMotif.Stitches, 0x44220F, 0xC98F4E,
            CueMotif.Stitches, Brass),
        ["beach"] = new(CueGrade.Inlaid, 0xFFE2A1, 0x18B4D8, CueMotif.Waves, 0xFF6E5A, 0xFFF6E4, CueMotif.Whirl,
            0xFFFFFF, 0xF7E6C2),
        ["bullhorn"] = new(CueGrade.Jewelled, 0x8E1A1C, 0xFFF1D2, CueMotif.Horns, 0x231614, 0xB98A52,
            CueMotif.Stitches, Silver, Jewel: 0x2FD3C6),
        ["turtle"] = new(CueGrade.Jewelled, 0x176B4C, 0xE9D46A, CueMotif.Shell, 0x6B4618, 0xE0A63E, CueMotif.Shell,
            Gold, Jewel: 0x36E58A),
        ["whitewood"] = new(CueGrade.Jewelled, 0xFAF6EC, 0xC99A2E, CueMotif.Diamonds, 0xE3DAC6, 0xB9A988,
            CueMotif.Weave, Gold, 0xFBF1DA, 0x4FB2FF),
        ["metal"] = new(CueGrade.Jewelled, 0xA8B4C4, 0x465163, CueMotif.Rivets, 0x2B313C, 0x8793A6, CueMotif.Twist,
            Silver, 0xCBD4E0, 0xFF9A2E),
        ["radio"] = new(CueGrade.Jewelled, 0x123C46, 0x5CFFD2, CueMotif.Signal, 0xB4362A, 0xF5DFB0, CueMotif.Weave,
            Silver, Jewel: 0xFFC23C),
        ["guitar_pole"] = new(CueGrade.Jewelled, 0x4A2412, 0xF0EDE2, CueMotif.Frets, 0xC8321A, 0xFFB52E,
            CueMotif.Flames, Gold, Jewel: 0xFFFFFF),
        ["dice"] = new(CueGrade.Jewelled, 0xD01F36, 0xFFFFFF, CueMotif.Pips, 0xF7F4EE, 0x1A1A22, CueMotif.Pips, Gold,
            Jewel: 0xFF3A54),
        ["glass_tower"] = new(CueGrade.Legendary, 0x1259A8, 0x9FEBFF, CueMotif.Panes, 0x0B2450, 0x58C8FF,
            CueMotif.Diamonds, Silver, 0x8FD8F5, 0xD9FBFF),
        ["cloud_gate"] = new(CueGrade.Legendary, 0x7C6CE8, 0xFFFFFF, CueMotif.Clouds, 0xE9EEF9, 0x9DA9D8,
            CueMotif.Whirl, Gold, 0xD9DFF8, 0xFF8AD8),
        ["stars_and_stripes"] = new(CueGrade.Legendary, 0x1B3A9C, 0xFFFFFF, CueMotif.Stars, 0xFFFFFF, 0xD9202F,
            CueMotif.Stripes, Gold, 0xD9202F, 0xFF3A54),
        ["tornado"] = new(CueGrade.Legendary, 0x1C2350, 0x5CF2FF, CueMotif.Whirl, 0x121630, 0xFFE95C, CueMotif.Signal,
            Silver, 0x3D4C8E, 0x5CF2FF),
        ["ace"] = new(CueGrade.Legendary, 0x17161D, Gold, CueMotif.Spades, 0x9E1226, Gold, CueMotif.Diamonds, Gold,
            0x2A2832, 0xFF2E4E),
        ["phoenix"] = new(CueGrade.Legendary, 0xC21A12, 0xFFC93A, CueMotif.Feathers, 0x4A0A1A, 0xFF7A1E,
            CueMotif.Flames, Gold, 0xFF8A1E, 0x5CF2FF),
    };

    /// <summary>
    /// Uses figure twice, for the motif on the butt and for the lines of the grip: battered gets
    /// both its cracks and its weave in 0x3F2216. The trim is dull for Worn and brass otherwise.
    /// Shaft and Jewel keep their defaults, maple and 0, so this suits only grades below Jewelled.
    /// </summary>
    static CueLook Wooden(CueGrade grade, uint wood, uint figure, CueMotif motif, uint grip) =>
        new(grade, wood, figure, motif, grip, figure, CueMotif.Weave, grade == CueGrade.Worn ? 0x8A8577 : Brass);
}
