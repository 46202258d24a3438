/*
 * Builds the window that has a box, its countdown and its skip and buy buttons on the left and a
 * scrolling list of rewards on the right. Build creates the LootBoxDropRateUI first, and Side
 * fills its fields while laying out the left column, so that the component can reach each part
 * later. The list starts without content: Section and Reward are handed over as templates for its
 * headings with their grids and for its tiles.
 */
namespace Vantorra.Scenes.Loot;

/// <summary>The dialog that shows a box beside its drop rates.</summary>
static class OddsDialog
{
    const int Order = 450;
    const float Height = 548;
    const float SideWidth = 344;
    const float ListWidth = 696;
    const int TilesInRow = 5;

    /// <summary>
    /// Has to stay above SectionWidth, because static fields are initialized in the order they are
    /// written. Below it, Tile would still be zero when the width is worked out, leaving only the
    /// four gaps instead of 640 plus the gaps.
    /// </summary>
    static readonly Vec2 Tile = new(128, 132);

    // A section is as wide as a full row of tiles, so that every section's tiles start at the same edge.
    static readonly float SectionWidth = TilesInRow * Tile.X + (TilesInRow - 1) * Theme.Gap;

    [TemplateBuilder("LootSystem/Prefabs/LootBoxDropRateUI")]
    static Node Build()
    {
        var dialog = new LootBoxDropRateUI
        {
            sectionTemplate = new Template(Section),
            rowTemplate = new Template(Reward),
            scrollBar = Kit.ScrollList(ListWidth, Height - 8, 6),
        };
        dialog.contentObj = dialog.scrollBar.Content;

        // The extra 96 covers the row's gap of 24 and leaves 72 for the sides: 344 + 24 + 696 is
        // 1064 in a window of 1136.
        Node window = Kit.Dialog("Odds", SideWidth + ListWidth + 96,
            Kit.Row(24, Side(dialog), Kit.Well(ListWidth, Height, dialog.scrollBar)));
        window.Frame().Popping().Holding(Kit.CloseButton(dialog.OnClose).Named("CloseOdds").OnCorner());
        return Kit.Canvas("LootBoxDropRateUI", Order, window).With(dialog, new BackKeyTrap(dialog.OnBackKey));
    }

    /// <summary>
    /// The column's fixed height does not hold the skip and the buy buttons together. Name 56, box
    /// 204, skips 184 and purchases 228 make 708 with three gaps of 12, against a Height of 548,
    /// even before the countdown. Each group is therefore kept in a field of its own, to be shown
    /// or hidden as a whole.
    /// </summary>
    static LineLayout Side(LootBoxDropRateUI dialog) => Kit.Column(12,
        Kit.Group("Name", SideWidth, 56,
            dialog.lootBoxHeaderImg = Kit.Surface(Skin.Streak, SideWidth, 4).Pinned(Anchor.Bottom),
            dialog.lootBoxNameText = Kit.Title(size: 32).Capitals().Fill()),
        Kit.Group("Box", SideWidth, 204,
            dialog.lootBoxGlowImg = Kit.Rays(330),
            dialog.lootBoxImg = Kit.Picture(null, 250, 200).Pulsing(0.03f, 2.4f),
            Kit.Sparkles(260, 180, 3)),
        dialog.timerObj = Kit.Column(0,
            dialog.availableInText = Kit.Caption(),
            Kit.Amount(Icons.Hourglass, dialog.timerText = Kit.Value(size: 30))).Named("Countdown").Node,
        dialog.buttonsObj = Kit.Column(8,
            dialog.VideoSkipButton = Skip("VideoSkip", Tone.Orange, Icons.Video).Does(dialog.SkipWithVideo),
            dialog.SoftSkipButton = Skip("ChipsSkip", Tone.Green, Icons.Chips).Does(dialog.SkipWithChips),
            dialog.HardSkipButton = Skip("CashSkip", Tone.Blue, Icons.Cash).Does(dialog.SkipWithCash)).Node,
        dialog.purchaseButtonGroup = Kit.Column(0,
            Kit.Space(24),
            dialog._softButton = Buy(dialog, Icons.Chips, dialog._softButtonText = Kit.ButtonText(size: 28)),
            dialog._hardButton = Buy(dialog, Icons.Cash, dialog._hardButtonText = Kit.ButtonText(size: 28)),
            dialog._iapButton = Buy(dialog, null, dialog._iapButtonText = Kit.ButtonText(size: 28))).Node)
        .Sized(SideWidth, Height);

    static Button Skip(string name, Tone tone, Sprite icon) => Kit.Button(tone, SideWidth, 56,
        Kit.ButtonText(size: 20).Named("Title"),
        Kit.Space(4),
        Kit.Icon(icon, 34),
        Kit.Heading(size: 22).Named("PriceLabel")).Named(name);

    /// <summary>
    /// The icon also picks the colour: cash is blue, while chips and a button without an icon are
    /// green. All these buttons call the same OnBuyPressed without saying which was pressed.
    /// </summary>
    static Button Buy(LootBoxDropRateUI dialog, Sprite? icon, Label price) =>
        Kit.Button(icon == Icons.Cash ? Tone.Blue : Tone.Green, 280, 68, icon is null ? null : Kit.Icon(icon), price)
            .Named("BuyBox").Does(dialog.OnBuyPressed);

    static LineLayout Section() => Kit.Column(4,
        Kit.Caption(size: 16).Named("Title").Coloured(Theme.Cream).Left().Sized(SectionWidth, 28),
        Kit.Grid(TilesInRow, Tile, Theme.Gap).Named("Layout")).Aligned(Anchor.TopLeft).Named("Section");

    /// <summary>
    /// No field keeps these labels, so their node names are the only thing that tells them apart.
    /// Renaming one also means changing any code that finds it by name.
    /// </summary>
    static Image Reward() => Kit.Surface(Skin.Raised, Tile.X, Tile.Y,
        Kit.Group("IconGroup", 96, 76, Kit.Picture(null, 96, 76)).Pinned(Anchor.Top, -8, -8),
        Kit.Value(size: 20).Named("Quantity").Sized(Tile.X - 12, 0).Pinned(Anchor.Bottom, 0, 24),
        Kit.Label(size: 15).Named("Name").Quiet().Sized(Tile.X - 6, 0).Pinned(Anchor.Bottom, 0, 6),
        Kit.Tag(Tone.Navy, Kit.Heading(size: 15).Named("Probablity")).Padded(8, 0).Pinned(Anchor.TopRight, -4, -4));
}
