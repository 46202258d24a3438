/*
 * Holds the data that portraits are drawn from: haircut outlines, flags for extra features, and
 * complete looks. A look comes either from the fixed People list or from Player, which scrambles a
 * user id into 64 bits and uses them to index one table for each part. Nothing is stored for a
 * player here, so the id, the mixing steps and the tables' contents and order together decide the
 * look.
 */
namespace Vantorra.Scenes.Social;

/// <summary>A haircut: the outline behind the head, and the one over it.</summary>
sealed record Haircut(string Back, string Front)
{
    /// <summary>
    /// The back outline is painted before the shoulders and head and the front one after the face,
    /// so hair falls behind the neck and over the forehead.
    /// </summary>
    public static readonly Haircut Long =
        new("M34 56Q32 20 64 20T94 56L100 110H28Z", "M37 64Q33 24 64 24T91 64Q84 54 70 38Q58 52 37 64Z");

    public static readonly Haircut Bob =
        new("M33 56Q32 21 64 21T95 56Q99 84 88 91H40Q29 84 33 56Z", "M38 60Q34 25 64 25T90 60L85 47Q64 50 43 47Z");

    /// <summary>
    /// Two half arcs, each 26 wide, close the ellipse around (64, 20), since a single arc cannot
    /// end where it began.
    /// </summary>
    public static readonly Haircut Bun =
        new("M51 20a13 12 0 1 0 26 0a13 12 0 1 0-26 0", "M38 62Q33 25 64 25T90 62Q84 44 64 38Q44 44 38 62Z");

    public static readonly Haircut Ponytail =
        new("M78 28Q104 20 104 52Q104 76 110 94Q88 88 88 58Z", "M38 62Q33 24 64 24T90 62Q86 48 78 40Q56 44 38 62Z");

    public static readonly Haircut Curls = new(
        "M36 88a13 13 0 0 1-9-22a14 14 0 0 1 2-25a15 15 0 0 1 19-18a19 17 0 0 1 32 0a15 15 0 0 1 19 18"
        + "a14 14 0 0 1 2 25a13 13 0 0 1-9 22Z",
        "M38 58Q34 27 64 27T90 58a9 9 0 0 1-8-12a10 10 0 0 1-13-5a10 10 0 0 1-14 1a9 9 0 0 1-9 5a9 9 0 0 1-8 11Z");

    public static readonly Haircut Short = new("", "M39 62Q32 23 64 23T89 62L85 46Q76 44 73 39Q58 46 44 45Z");
    public static readonly Haircut Quiff =
        new("", "M39 62Q33 36 44 29Q50 12 84 17Q82 23 86 27Q95 38 89 62L84 44Q64 36 44 44Z");
    public static readonly Haircut Cropped = new("", "M40 58Q36 27 64 27T88 58L83 42Q64 37 45 42Z");
    public static readonly Haircut Spikes =
        new("", "M39 62L34 36l8 1l1-14l9 5l7-13l7 10l11-9l2 12l12-2l-3 11l6 2L89 62L84 44l-8 2l-5-5l-8 5l-7-5l-12 4Z");
    /// <summary>
    /// Paint draws the front outline of each haircut without a test, so this one has an outline
    /// too: two patches at the temples, mirrored about x = 64, with 37 facing 91 and 44 facing 84.
    /// </summary>
    public static readonly Haircut Bald = new("", "M39 64Q37 48 43 42L44 60ZM89 64Q91 48 85 42L84 60Z");
}

/// <summary>What a face has besides its hair.</summary>
[Flags]
enum Features
{
    /// <summary>
    /// Each feature is a separate bit so that they combine with |: Lipstick | Earrings is 1 + 2 =
    /// 3. The next free bit is 256.
    /// </summary>
    None = 0,
    Lipstick = 1,
    Earrings = 2,
    Glasses = 4,
    Shades = 8,
    Beard = 16,
    Moustache = 32,
    Cap = 64,
    Collar = 128,
}

/// <summary>One bot's portrait.</summary>
sealed record PortraitLook(
    string Name, uint Skin, uint Hair, Haircut Cut, uint Shirt, uint Backdrop, Features Features = Features.None)
{
    const uint Pale = 0xFBD9BE;
    const uint Fair = 0xF2C29B;
    const uint Tan = 0xD99E6C;
    const uint Brown = 0xB0703F;
    const uint Dark = 0x7D4B2B;
    const uint Black = 0x221A22;
    const uint Chestnut = 0x5C3520;
    const uint Blond = 0xEBC064;
    const uint Ginger = 0xC4501E;
    const uint Grey = 0xC9CDD6;
    const Features Dressy = Features.Lipstick | Features.Earrings;

    /// <summary>
    /// Player takes a remainder by table length, so adding, removing or moving an entry in the
    /// tables it picks from changes the faces of existing players.
    /// </summary>
    static readonly uint[] Skins = [Pale, Fair, Tan, Brown, Dark];
    /// <summary>
    /// Black stands here twice, which gives it two chances in six. Grey is absent, so it appears
    /// just in the People list.
    /// </summary>
    static readonly uint[] Hairs = [Black, Chestnut, Blond, Ginger, 0x3A2216, Black];
    static readonly Haircut[] Cuts =
    [
        Haircut.Short, Haircut.Quiff, Haircut.Cropped, Haircut.Spikes, Haircut.Curls, Haircut.Long, Haircut.Bob,
        Haircut.Ponytail, Haircut.Bun,
    ];

    static readonly uint[] Shirts = [0x23252C, 0x1C68D4, 0xF4F7FB, 0x1E9E48, 0x7048B8, 0xE8412F, 0x27466E, 0xF5BE3C];
    static readonly uint[] Backdrops = [0xE0823C, 0x3C9BE8, 0x2BB3A3, 0x9A62E0, 0xE8567C, 0x58B85E, 0xF0B63C, 0x4C6FE0];
    static readonly Features[] Extras =
    [
        Features.None, Features.Collar, Features.Glasses, Features.None, Features.Beard, Features.Cap,
        Features.Moustache | Features.Collar, Features.Shades,
    ];

    /// <summary>
    /// The look of a player without a picture of their own: each part chosen by the user id from its table, so that
    /// the same player looks the same everywhere and neighbouring ids look different.
    /// </summary>
    public static PortraitLook Player(long userId)
    {
        // The multiplications rely on overflow wrapping, and the cast turns a negative id into a
        // large unsigned one. A product's low bits depend on just the low bits of its input, so
        // each shift and XOR folds high bits back down. Zero passes through unchanged: id 0 gets
        // the first entry of each table, a pale face with short black hair and no extras.
        ulong mixed = (ulong)userId * 0x9E3779B97F4A7C15UL;
        mixed ^= mixed >> 29;
        mixed *= 0xBF58476D1CE4E5B9UL;
        mixed ^= mixed >> 32;
        // The remainder is taken unsigned, so the index lies between 0 and the table's length
        // minus one; an empty table would divide by zero. Separate shifts start each pick at
        // different bits: with eight shirts, for instance, bits 24 to 26 decide.
        T Pick<T>(T[] table, int shift) => table[(int)((mixed >> shift) % (ulong)table.Length)];
        return new PortraitLook($"player {userId}", Pick(Skins, 0), Pick(Hairs, 8), Pick(Cuts, 16), Pick(Shirts, 24),
            Pick(Backdrops, 32), Pick(Extras, 40));
    }

    /// <summary>Twelve women, then twelve men.</summary>
    public static readonly PortraitLook[] People =
    [
        new("Marisol", Tan, Black, Haircut.Long, 0xF5BE3C, 0x8E5BE0, Dressy),
        new("Freya", Pale, Blond, Haircut.Ponytail, 0x1C68D4, 0x2BB3A3, Features.Lipstick),
        new("Amara", Dark, Black, Haircut.Curls, 0x1E9E48, 0xF5A623, Dressy),
        new("Yuna", Fair, Black, Haircut.Bob, 0xF4F7FB, 0xE8567C, Features.Lipstick | Features.Collar),
        new("Orla", Pale, Ginger, Haircut.Curls, 0x27466E, 0x58B85E, Features.Lipstick),
        new("Priya", Brown, Black, Haircut.Bun, 0xD6336C, 0x3C9BE8, Dressy),
        new("Greta", Fair, Grey, Haircut.Bob, 0x7048B8, 0xE07B4A, Dressy | Features.Glasses),
        new("Camila", Tan, Chestnut, Haircut.Ponytail, 0xE8412F, 0x4C6FE0, Features.Lipstick | Features.Cap),
        new("Zoe", Pale, 0xB04BD9, Haircut.Bob, 0x23252C, 0x27B8D4, Dressy),
        new("Elif", Fair, Chestnut, Haircut.Long, 0x14857A, 0xF0B63C, Features.Lipstick | Features.Glasses),
        new("Nia", Dark, 0x3A2216, Haircut.Bun, 0xFF9A2E, 0x2FA88A, Dressy),
        new("Sasha", Fair, Blond, Haircut.Long, 0x23252C, 0xD9483B, Features.Lipstick | Features.Shades),
        new("Mateo", Tan, Black, Haircut.Quiff, 0xF4F7FB, 0x3C9BE8, Features.Collar),
        new("Finn", Pale, Ginger, Haircut.Short, 0x1F5A3A, 0x5B8DE0, Features.Beard),
        new("Kwame", Dark, Black, Haircut.Cropped, 0xE8412F, 0xF0B63C),
        new("Haruto", Fair, Black, Haircut.Spikes, 0x27466E, 0xE8694F),
        new("Walter", Fair, Grey, Haircut.Bald, 0x6B3D22, 0x3FA66A,
            Features.Moustache | Features.Glasses | Features.Collar),
        new("Arjun", Brown, Black, Haircut.Short, 0x7048B8, 0x2BB3A3, Features.Beard | Features.Glasses),
        new("Lucas", Pale, Blond, Haircut.Quiff, 0x1C68D4, 0xE0823C),
        new("Diego", Tan, Chestnut, Haircut.Cropped, 0x1E9E48, 0x9A62E0, Features.Cap | Features.Moustache),
        new("Marcus", Dark, Black, Haircut.Bald, 0xF4F7FB, 0x4C6FE0,
            Features.Beard | Features.Shades | Features.Collar),
        new("Emre", Fair, Chestnut, Haircut.Short, 0x23252C, 0xD9483B, Features.Moustache | Features.Collar),
        new("Jonah", Brown, 0x3A2216, Haircut.Curls, 0xF5BE3C, 0x27A0C4),
        new("Viktor", Pale, Grey, Haircut.Quiff, 0x8E1A1C, 0x566C9C, Features.Beard | Features.Collar),
    ];
}
