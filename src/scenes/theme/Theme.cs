namespace Vantorra.Scenes;

/// <summary>
/// The colours and measures of the game's look: a pool hall at night, gold for value, green for "go".
/// </summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Corner = 14;
    public const float SmallestText = 14;
    public const float ButtonHeight = 60;

    /// <summary>The band at the top of a screen that holds its back button and title.</summary>
    public const float HeaderHeight = 88;

    public static readonly Rgba Room = Rgba.Hex(0x22365C);
    public static readonly Rgba Night = Rgba.Hex(0x070C18);
    public static readonly Rgba Edge = Rgba.Hex(0x5B7BB5, 0.55f);
    public static readonly Rgba Shadow = Rgba.Hex(0x000000, 0.45f);

    public static readonly Rgba Text = Rgba.Hex(0xF4F7FB);
    public static readonly Rgba Quiet = Rgba.Hex(0xA9B8D6);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF3D0);

    public static readonly Rgba PaleGold = Rgba.Hex(0xFFE9A0);
    public static readonly Rgba Gold = Rgba.Hex(0xF5BE3C);
    public static readonly Rgba DeepGold = Rgba.Hex(0xC9821A);
    public static readonly Rgba Green = Rgba.Hex(0x5FE07A);
    public static readonly Rgba Blue = Rgba.Hex(0x4FB2FF);
    public static readonly Rgba Red = Rgba.Hex(0xE8412F);
    public static readonly Rgba Purple = Rgba.Hex(0xB87CFF);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9A2E);
}
