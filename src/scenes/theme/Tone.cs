/*
 * Pairs a top and a bottom colour into ready-made shared tones, some ends taken from Theme, and
 * derives the darker lip from the bottom one.
 */
namespace Vantorra.Scenes;

/// <summary>The colour of a lit surface: bright at the top, deep at the bottom, darkest on its lip.</summary>
public sealed record Tone(Rgba Top, Rgba Bottom)
{
    public static readonly Tone Green = new(Theme.Green, Rgba.Hex(0x1E9E48));
    public static readonly Tone Blue = new(Theme.Blue, Rgba.Hex(0x1C68D4));
    public static readonly Tone Gold = new(Rgba.Hex(0xFFD25E), Theme.DeepGold);
    public static readonly Tone Red = new(Rgba.Hex(0xFF6F59), Rgba.Hex(0xC42A1E));
    public static readonly Tone Purple = new(Theme.Purple, Rgba.Hex(0x6A35C4));
    public static readonly Tone Orange = new(Rgba.Hex(0xFFB04A), Rgba.Hex(0xE0601A));
    public static readonly Tone Silver = new(Rgba.Hex(0xDCE4F0), Rgba.Hex(0x74829A));
    public static readonly Tone Bronze = new(Rgba.Hex(0xE8A868), Rgba.Hex(0x8A4A1E));
    public static readonly Tone Slate = new(Rgba.Hex(0x4C669C), Rgba.Hex(0x283C68));
    public static readonly Tone Navy = new(Rgba.Hex(0x24365A), Rgba.Hex(0x131F38));

    /// <summary>
    /// Goes 38% of the way from Bottom to black, so a channel of 100 comes out near 62. Worked out
    /// on each read, it follows Bottom in a copy made by a with expression.
    /// </summary>
    public Rgba Lip => Rgba.Lerp(Bottom, Rgba.Black, 0.38f);
}
