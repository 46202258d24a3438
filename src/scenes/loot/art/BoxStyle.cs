namespace Vantorra.Scenes.Loot;

/// <summary>
/// How the box of one rarity looks. Each has an emblem of its own, so that colour is not the only difference.
/// </summary>
/// <param name="Emblem">An outline around the origin, about 36 across.</param>
public sealed record BoxStyle(Rgba Body, Rgba Metal, Rgba Jewel, Rgba Light, string Emblem)
{
    static readonly BoxStyle Common = new(Rgba.Hex(0xB87333), Rgba.Hex(0xAAB6C9), Rgba.Hex(0x1B2233), Rgba.Hex(0xFFD98A),
        "M0 -14A8 8 0 0 1 4 1L7 15H-7L-4 1A8 8 0 0 1 0 -14Z");

    static readonly BoxStyle Rare = new(Rgba.Hex(0x2C7BE5), Rgba.Hex(0xE4ECF8), Rgba.Hex(0x3FE6D2), Rgba.Hex(0x6FE9FF),
        "M-9 -13H9L17 -3L0 17L-17 -3Z");

    static readonly BoxStyle Epic = new(Rgba.Hex(0x8A45E0), Rgba.Hex(0xFFCB4A), Rgba.Hex(0xFF4FC3), Rgba.Hex(0xDD8CFF),
        "M0 -18L5.5 -6.5L18 -5L9 4L11 16L0 10L-11 16L-9 4L-18 -5L-5.5 -6.5Z");

    static readonly BoxStyle Legendary =
        new(Rgba.Hex(0xD8281E), Rgba.Hex(0xFFCB4A), Rgba.Hex(0x22D69B), Rgba.Hex(0xFFB648),
        "M-18 -11L-9 -2L0 -16L9 -2L18 -11L14 13H-14Z");

    /// <summary>Plain boards; the finer boxes are quilted.</summary>
    public bool IsWooden => this == Common;

    public bool HasJewelledBands => this == Epic || this == Legendary;

    public bool HasWings => this == Legendary;

    public static BoxStyle Of(LootBox.eLootRarity rarity) => rarity switch
    {
        LootBox.eLootRarity.Rare => Rare,
        LootBox.eLootRarity.Epic => Epic,
        LootBox.eLootRarity.Legendary => Legendary,
        _ => Common,
    };
}
