/*
 * Builds one card for each valid item of a box and fills it with texts, a picture and an effect.
 * Setup clears the previous cards, then SetupItem places each new one, adds it to the shared list
 * and calls SetupRewardItem, which the reveal calls again when an owned cue turns into its
 * replacement. GivePart ties the card to a counter in the top bar and holds its amount back until
 * the reward lands. Setting up the box that is already on show changes nothing.
 */
using Kind = Vantorra.Client.Loot.RewardScaleSize.eRewardType;

namespace Vantorra.Client.Loot;

// Dealing the cards: one for each item of the box.
public sealed partial class OpenLootBoxUI
{
    /// <summary>The timeline clip of a card that turns it to show its item.</summary>
    public const string TurnClip = "Turn";

    /// <summary>The timeline clip of a card whose item flies off.</summary>
    public const string CollectClip = "Collect";

    /// <summary>How far the cards from the third on are drawn to the left.</summary>
    public const float LaterCardShift = 104;

    /// <summary>How far every second card is lowered.</summary>
    public const float OddCardDrop = 66;

    const int MarginForThree = 99;
    const int MarginForFour = -10;

    /// <summary>
    /// In dealing order, which is also the order of turning and collecting; ClearCache empties it.
    /// </summary>
    readonly List<Card> cards = [];

    internal void Setup(LootInfo info, LootItems items)
    {
        // A repeated call for the same UID must not deal again, as that would restart a reveal in
        // progress.
        if (!LootManager.IsInitialized || !info.IsValid || !items.IsValid || lootInfo?.UID == info.UID)
        {
            return;
        }

        // Running routines and delayed calls may still use the old cards, so they end before those
        // are destroyed.
        StopAllRoutines();
        CancelCalls();
        // Comes before the new contents are stored, because it sets both fields to null.
        ClearCache();
        (lootInfo, lootItems) = (info, items);
        HeadingText.Text = "";
        HeadingText.Node.SetActive(false);
        int margin = items.Count switch { 3 => MarginForThree, 4 => MarginForFour, _ => 0 };
        itemsGroup.Require<LayoutGroup>().Padding = new Insets(margin, 0, 0, 0);
        // The index is taken before invalid items are dropped, so they leave gaps: if the second
        // of three is invalid, the cards are Item_1 and Item_3 and keep the places of the first
        // and third.
        foreach (var (index, item) in items.items.Index().Where(entry => entry.Item.IsValid))
        {
            Template card = finerCardTemplates.GetValueOrDefault(item.rarity, cardTemplate);
            SetupItem(card.Instantiate(itemsGroup).Named($"Item_{index + 1}"), item, index);
        }
    }

    internal void Switch() => cards.ForEach(card => card.Animator.Play(TurnClip));

    /// <summary>
    /// Null hides the whole line through the label's parent, whereas an empty string would leave it
    /// showing.
    /// </summary>
    static void ShowLine(Card card, string name, string? text)
    {
        Label label = card.Info.Child($"{name}/Text")!.Require<Label>();
        label.Text = text ?? "";
        label.Node.Parent!.SetActive(text is not null);
    }

    /// <summary>A new cue has the first effect, an owned one the second, and a ticket that of its tier.</summary>
    static Node? ChooseEffect(Node? variants, LootItem item)
    {
        IReadOnlyList<Node> effects = variants?.Children ?? [];
        // The kind TicketGold matches the effect node named Gold. Without a match the first effect
        // is used, and without effects the result is null.
        Node? chosen = item is { IsCue: true, bIsNew: false }
            ? effects.ElementAtOrDefault(1)
            : effects.LastOrDefault(effect => $"{item.Kind}" == $"Ticket{effect.Name}");
        chosen ??= effects.ElementAtOrDefault(0);
        foreach (Node effect in effects)
        {
            effect.SetActive(effect == chosen);
        }

        return chosen;
    }

    static void ShowCue(Card card, LootItem item, Image picture)
    {
        // If the cue or its image is not found, the picture is disabled and the name set by
        // SetupRewardItem stays.
        CueProduct? cue = LootManager.FindCue(LootManager.GetItemID(item));
        picture.Sprite = cue?.resource?.smallImage;
        picture.Enabled = picture.Sprite is not null;
        if (picture.Enabled)
        {
            ShowLine(card, "Reward", cue!.LocalizedName());
        }

        if (item.bIsNew)
        {
            ShowLine(card, "New", VTLocalization.getLocalizedString("LS_NEW", "NEW"));
        }
        else
        {
            ShowLine(card, "Duplicate", VTLocalization.getLocalizedString("LS_DUPLICATE", "DUPLICATE"));
        }
    }

    void SetupItem(Node root, LootItem item, int index)
    {
        // Moves the child, not the root, whose place belongs to the layout group. The fourth card,
        // index 3, goes 104 to the left and 66 down; the second is only lowered.
        root.Children[0].At(index < 2 ? 0 : -LaterCardShift, index % 2 == 0 ? 0 : -OddCardDrop);
        var card = new Card(root, index);
        cards.Add(card);
        SetupRewardItem(card, item);

        // The wallet already holds everything, so the counters start short of each part that is still to land.
        GivePart(card, item is { IsCue: true, bIsNew: false } ? ReplacementOf(item) : item);
    }

    /// <summary>
    /// The result may be invalid, which ReplaceDuplicate checks before showing it.
    /// </summary>
    static LootItem ReplacementOf(LootItem cue) =>
        LootManager.GetAdjustedItem(LootManager.GetItemID(cue));

    void SetupRewardItem(Card card, LootItem item)
    {
        card.Shown = item;
        ShowLine(card, "Reward", item.LocalizedName);
        ShowLine(card, "Quantity", item.IsCue ? null : $"{item.qty}");
        ShowLine(card, "New", null);
        ShowLine(card, "Duplicate", null);
        // Only the texts are set; on a fresh card Item and Effect stay null, so the reveal skips
        // its flight.
        if (item.Kind == Kind.None)
        {
            return;
        }

        // The ticket tiers share one template and differ by effect and sprite, while other items
        // load the template named after their kind.
        string template = item.cat == LootItem.eLootItemCategory.Ticket ? "Ticket" : $"{item.Kind}";
        card.Item = Assets.Template($"LootSystem/Prefabs/Item{template}")?.Instantiate(card.Info.Child("ItemRoot"))
            .Named(template.ToLowerInvariant());
        card.Effect = ChooseEffect(card.Item?.Child("VFX"), item);

        var size = LootManager.Configuration.RewardScaleSizes.GetRewardScaleSize(item.Kind, item.qty);
        // The template has its pictures as children named after sizes; the one that fits the
        // quantity is switched on at the end.
        card.Picture = card.Item?.Child($"{size}")?.Get<Image>();
        if (card.Picture is not { } picture)
        {
            return;
        }

        if (item.IsCue)
        {
            ShowCue(card, item, picture);
        }
        else
        {
            picture.Sprite = atlas.GetSprite($"{item.Kind}{size}");
        }

        picture.Node.SetActive(true);
    }

    void GivePart(Card card, LootItem item)
    {
        int currency = item.Kind == Kind.Chips ? Currencies_i.nCURRENCY_COINS : Currencies_i.nCURRENCY_NOTES;
        // Inactive objects are searched too, because HideTopBar has switched the buttons off.
        card.Counter = TopBarButtonOf(item)?.GetBelow<WalletLabelDummy>(includeInactive: true);
        // A quantity beyond the int range is clamped to its limit, where a plain cast could turn
        // negative.
        card.Counter?.SetPartAmount(card.Index, int.CreateSaturating(item.qty),
            GameEnvironment.getWallet().getBalance(currency));
    }

    /// <summary>
    /// Null means there is no button to fly to, and the effect then plays where it is.
    /// </summary>
    Node? TopBarButtonOf(LootItem item) => item.Kind switch
    {
        Kind.Chips => chipsButton,
        Kind.Cash => cashButton,
        Kind.TicketBronze or Kind.TicketSilver or Kind.TicketGold => tournamentsButton,
        Kind.Cue => shopButton,
        _ => null,
    };

    /// <summary>One card, and the objects that show its item.</summary>
    sealed class Card(Node root, int index)
    {
        public Node Root => root;
        public int Index => index;
        public Timeline Animator { get; } = root.Child("ItemCard/Card/Mask")!.Require<Timeline>();
        public Node Info { get; } = root.Child("ItemCard/Card/Mask/Info")!;
        /// <summary>
        /// Changes from an owned cue to its replacement during the reveal, so it is read again
        /// before collecting.
        /// </summary>
        public LootItem Shown { get; set; }
        public Node? Item { get; set; }
        public Image? Picture { get; set; }
        public Node? Effect { get; set; }
        public WalletLabelDummy? Counter { get; set; }
    }
}
