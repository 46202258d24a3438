/*
 * Builds four pages of sample widgets, each returned as a node tree for the caller to spawn. Hub
 * and Controls are laid out in full, while Reward and NoFunds each call one of them again and hold
 * a dialog over it, so an edit to either shows on two pages. The private methods make the groups
 * that a page repeats or that two pages share. No node is kept in a field, and the texts and
 * amounts are literals, so a page depends only on the kit, the art and the words written here.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests;

/// <summary>Pages that show the whole kit, to be looked at after a change to it.</summary>
public static class Gallery
{
    /// <summary>
    /// The middle card overlaps the side ones and is listed after them. A side card is 700 wide
    /// scaled by 0.6, so 420, and centred 420 from the middle it covers 210 to 630, while the
    /// middle card reaches 350. The tiles carry a badge with one digit, one with three digits and
    /// an empty one, and one tile has a long Cyrillic name.
    /// </summary>
    public static Node Hub() => Kit.Canvas("Hub", 0,
        Kit.Room(),
        Kit.Pill(332, 68,
            Kit.Avatar(Kit.Portrait(), 72).Pinned(Anchor.Left),
            Kit.PlayerName("Guest 4821").Pinned(Anchor.TopLeft, 86, -6),
            Kit.Bar(124, 16).Also(bar => bar.Value = 0.6f).Pinned(Anchor.BottomLeft, 100, 12),
            Kit.LevelStar(Kit.Label("12"), 36).Pinned(Anchor.BottomLeft, 78, 2),
            Kit.Amount(Icons.Trophy, Kit.Heading("22")).Pinned(Anchor.Right, -24)).Pinned(Anchor.TopLeft, 16, -16),
        Wallet(),
        Venue(9).Scaled(0.6f).At(-420, 8),
        Venue(1).Scaled(0.6f).At(420, 8),
        Venue(10,
            Kit.Title("STRANDED BAY", 52).At(0, 166),
            Kit.Caption("8-ball", 18).Coloured(Theme.PaleGold).At(0, 124),
            Kit.Row(40,
                Kit.Stat("Prize", Kit.Amount(Icons.Chips, Kit.Value("50", 32))),
                Kit.Stat("Entry fee", Kit.Amount(Icons.Chips, Kit.Heading("25", 32))),
                Kit.Bar(Kit.BarFill(Tone.Blue, 24, 0.55f), 150, Kit.Label("22 / 40", 16)))
                    .Pinned(Anchor.BottomLeft, 32, 16),
            Kit.MainButton("Play", 184, 64).Pinned(Anchor.BottomRight, -24, 20)).At(0, 8),
        Kit.Row(14,
            Kit.Tile(Icons.Shop, "Shop"),
            Kit.Tile(Icons.Cues, "Cues"),
            Kit.Tile(Icons.TicketGold, "Tournaments"),
            Kit.Tile(Icons.Events, "Events").Holding(Kit.Badge(Kit.Heading("1")).OnCorner()),
            Kit.Tile(Icons.LuckyShot, "Счастливый удар"),
            Kit.Tile(Icons.Box, "Free box").Holding(Kit.Badge(Kit.Heading("120")).OnCorner()),
            Kit.Tile(Icons.Friends, "Friends").Holding(Kit.Badge().OnCorner(4))).Pinned(Anchor.Bottom, 0, 16));

    /// <summary>
    /// The list needs more rows than fit, or there would be nothing to scroll: nine rows of 68 take
    /// 612 even before their gaps, in a view 348 high. The range starts at 1 because Player divides
    /// by the place.
    /// </summary>
    public static Node Controls() => Kit.Screen("Controls", Kit.Title("The kit"), Kit.BackButton(),
        Wallet(),
        Kit.Body(
            Kit.Panel(720, 592, Kit.Column(24, Tabs(), Buttons(), Choices(), Marks())).Pinned(Anchor.Left),
            Kit.Well(496, 352, Kit.ScrollList(496, 348, 8, [.. Enumerable.Range(1, 9).Select(Player)]))
                .Pinned(Anchor.TopRight),
            Kit.Row(14,
                Prize(Tone.Blue, Icons.Cash, "35"),
                Prize(Tone.Purple, Icons.LuckyCoin, "3"),
                Prize(Tone.Gold, Icons.ChipPile, "12,000")).Pinned(Anchor.BottomRight)));

    /// <summary>
    /// Confetti comes after the dialog in the list of children. The close handler is empty, so this
    /// page takes no action of its own when the dialog is closed.
    /// </summary>
    public static Node Reward() => Controls().Holding(
        Kit.Dialog("Reward", 600,
            Kit.Title("Level up!"),
            Kit.Group(
                "Prize", 200, 170, Kit.Rays(340), Kit.Glow(260), Kit.Icon(Icons.Box, 150), Kit.Sparkles(240, 170)),
            Kit.Paragraph("You have reached level 12 and earned a box. Open it now, or find it later in the shop."),
            Kit.Row(16, Kit.Button(Tone.Slate, "Later"), Kit.MainButton("Open"))).Closable(() => { }),
        Kit.Confetti());

    /// <summary>
    /// The dialog starts outside its resting place and slides in over about a second, so a page
    /// looked at too early shows it on its way.
    /// </summary>
    public static Node NoFunds() =>
        Hub().Holding(Kit.NotEnoughFundsDialog().Also(dialog => dialog.startEnterSequence()));

    /// <summary>
    /// One amount is a rolling counter and the other a plain heading, so both kinds of content are
    /// seen in a wallet pill.
    /// </summary>
    private static LineLayout Wallet() => Kit.Row(24,
        Kit.WalletPill(Icons.Chips, Counter(12450), Kit.PlusButton()),
        Kit.WalletPill(Icons.Cash, Kit.Heading("35"), Kit.PlusButton()),
        Kit.IconButton(Icons.Gear)).Pinned(Anchor.TopRight, -24, -16);

    /// <summary>
    /// The frame's tone follows from the children: a card with content, such as number 10 on the
    /// hub, is gold, and one with none, such as 9 or 1, is slate.
    /// </summary>
    private static Node Venue(int number, params IHasNode?[] children) => Kit.Framed(
        Kit.Picture(Assets.Sprite($"venues/{number}"), 700, 452),
        children.Length > 0 ? Tone.Gold : Tone.Slate, 24, children);

    /// <summary>
    /// Three tabs of 216 take 648 of the 720-wide panel around them. They are given no panels, so
    /// choosing one swaps nothing here.
    /// </summary>
    private static RadioButtonGroup Tabs() => Kit.TabBar(
        Kit.Tab("Chips", 216, Icons.Chips), Kit.Tab("Cash", 216, Icons.Cash), Kit.Tab("Cues", 216, Icons.Cues));

    /// <summary>
    /// Also returns the counter itself, so its value can be set within the expression. The wallet
    /// uses the small plain form with five digits, and Choices the large gold one with seven.
    /// </summary>
    private static CurrencyCounterAnimation Counter(int amount, float size = 24, bool gold = false) =>
        Kit.Counter(size, gold).Also(counter => counter.SetValue(amount, CurrencyType.None, false));

    /// <summary>
    /// The first row is 4 × 156 plus three gaps of 16, so 672, and a wider button would soon
    /// outgrow the 720-wide panel. Its last button is disabled once built, to show the grey state.
    /// </summary>
    private static LineLayout Buttons() => Kit.Column(16,
        Kit.Row(16,
            Kit.MainButton("Play", 156),
            Kit.Button("Invite", 156),
            Kit.Button(Tone.Red, "Leave", 156),
            Kit.MainButton("Locked", 156).Also(button => button.Interactable = false)),
        Kit.Row(16,
            Kit.Button(Tone.Gold, 156, 52, Kit.Icon(Icons.Cash, 36), Kit.ButtonText("25")),
            Kit.Button(Tone.Purple, 200, 52, Kit.Icon(Icons.Video, 32), Kit.ButtonText("Смотреть видео")),
            Kit.IconButton(Icons.Chat),
            Kit.IconButton(Icons.Share, tone: Tone.Blue),
            Kit.CloseButton(),
            Kit.LinkButton("Skip", 72)));

    /// <summary>
    /// Switch and checkbox each appear twice, once on and once with their default, so that both
    /// states can be compared.
    /// </summary>
    private static LineLayout Choices() => Kit.Column(16,
        Kit.Row(16, Kit.Switch(true), Kit.Switch(), Kit.Checkbox(true), Kit.Checkbox(), Kit.Slider(240, 0.4f),
            Kit.Spinner(48)),
        Kit.Row(16, Kit.Input("Search for a friend"), Kit.Dropdown(296, "Eight-ball", "Nine-ball")),
        Kit.Row(40, Kit.OptionPicker(320, "Normal", "Fast"), Counter(9876543, 40, gold: true)));

    private static LineLayout Marks() => Kit.Row(16,
        Kit.Ribbon(Kit.ButtonText("Best value"), 300),
        Kit.Tag(Tone.Green, "New"),
        Kit.Tag(Tone.Slate, Kit.Icon(Icons.Clock, 18), Kit.Label("2h 15m", 16)),
        Kit.Avatar(
            Kit.Portrait(), 80, Tone.Slate, Kit.Label("7"), Kit.TimerRing(80).Also(ring => ring.FillAmount = 0.7f)));

    /// <summary>
    /// Place must be 1 or more, since the trophies are 1000 / place in whole numbers: place 3 gets
    /// 333 and place 7 gets 142. The first place has a medal, and the others a numeral of fixed
    /// width 40, which keeps the avatars beside them in line.
    /// </summary>
    private static LineLayout Player(int place) => Kit.ListRow(472, 68,
        place == 1 ? Kit.Icon(Icons.Medal) : Kit.Heading($"{place}").Sized(40, 0),
        Kit.Avatar(Kit.Portrait(), 52, Tone.Silver),
        Kit.PlayerName($"Player {place * 731}").Left().Flex(),
        Kit.Amount(Icons.Trophy, Kit.Value($"{1000 / place}", 24)));

    /// <summary>
    /// The glow takes the card's own top colour at half strength and is listed before the column,
    /// whose icon belongs in front of it. Three cards with two gaps of 14 come to 3 × 156 + 28 =
    /// 496, the width of the list above them on the controls page.
    /// </summary>
    private static Image Prize(Tone tone, Sprite icon, string amount) => Kit.Card(tone, 156, 224,
        Kit.Glow(150, tone.Top.WithAlpha(0.5f)).At(0, 44),
        Kit.Column(8, Kit.Icon(icon, 92), Kit.Value(amount), Kit.MainButton("Get", 128, 48)));
}
