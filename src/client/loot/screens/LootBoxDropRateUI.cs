/*
 * Builds the dialog that lists a box's rewards with their chances. The CreateUI overloads lead to
 * one that looks the box up in the loot collection, creates the dialog and runs Setup. Setup
 * clears what was there, then prepares the offer, the free box and the drop rates in turn; the
 * offer and the free box receive null when they are not wanted, and hide their parts. OnClose,
 * Dismiss and OnDestroyed all go through Clear, which detaches the video handlers, forgets the box
 * and cancels delayed calls.
 */
namespace Vantorra.Client.Loot;

/// <summary>
/// Shows what a box can hold and how likely each reward is: alone, with the button of the offer that sells it, or with
/// the countdown of the free box and the ways to skip it.
/// </summary>
public sealed partial class LootBoxDropRateUI : LootScreen
{
    public static LootBoxDropRateUI? Instance => InstanceOf<LootBoxDropRateUI>();

    public static bool IsActive => Instance is { IsActiveAndEnabled: true };

    const float BackKeyDelay = 0.5f;
    const float ScrollBackDelay = 0.3f;

    public LootAtlas atlas = LootAtlas.Boxes;
    public LootAtlas atlasCueIcons = LootAtlas.Cues;
    public LootAtlas atlasItemIcons = LootAtlas.Items;
    public Image lootBoxGlowImg = null!;
    public Image lootBoxImg = null!;
    public Image lootBoxHeaderImg = null!;
    public Label lootBoxNameText = null!;
    public Node contentObj = null!;
    public ScrollView scrollBar = null!;

    /// <summary>One draw group: a label "Title", and a "Layout" for its rows.</summary>
    public Template sectionTemplate = null!;

    /// <summary>One item: the labels "Name", "Quantity" and "Probablity", and an image below "IconGroup".</summary>
    public Template rowTemplate = null!;

    /// <summary>
    /// Set by Setup and null after Clear; a delayed claim of the free box compares itself with it.
    /// </summary>
    LootBox? lootBox;
    LootBoxDropRates? lootBoxDropRates;

    public static LootBoxDropRateUI? CreateUI(FreeLootBox freeLootBox, LootBox.eLoot lootId,
        LootBox.eLootRarity lootRarity, LootBox.eLootSubType lootSubType) =>
        CreateUI(lootId, lootRarity, lootSubType, freeLootBox, product: null);

    public static LootBoxDropRateUI? CreateUI(
        Product_i product, LootBox.eLoot lootId, LootBox.eLootRarity lootRarity, LootBox.eLootSubType lootSubType) =>
        CreateUI(lootId, lootRarity, lootSubType, freeLootBox: null, product);

    /// <summary>
    /// Gives null until the loot manager is initialized.
    /// </summary>
    public static LootBoxDropRateUI? CreateUI(LootBox.eLoot lootId, LootBox.eLootRarity lootRarity,
        LootBox.eLootSubType lootSubType, FreeLootBox? freeLootBox, Product_i? product)
    {
        if (!LootManager.IsInitialized)
        {
            return null;
        }

        if (LootManager.LootCollection.GetLootBox(lootRarity, lootId, lootSubType) is { IsValid: true } box)
        {
            CreateInstance<LootBoxDropRateUI>("LootSystem/Prefabs/LootBoxDropRateUI")?.Setup(box, freeLootBox, product);
        }

        // Also reached when no valid box was found; the result is then a dialog that was already
        // open, or null.
        return Instance;
    }

    /// <summary>Closes the dialog, when one is open, without a sound: the screen it was opened from is gone.</summary>
    public static void Dismiss()
    {
        if (Instance is { } dialog)
        {
            dialog.Clear();
            dialog.DestroySelf();
        }
    }

    /// <summary>
    /// Two presses within half a second close the dialog once, since the first OnClose cancels the
    /// call still waiting.
    /// </summary>
    public void OnBackKey() => CallAfter(BackKeyDelay, OnClose);

    public void OnClose()
    {
        UISoundFX.playButtonSound();
        Clear();
        DestroySelf();
    }

    /// <summary>
    /// Runs more than once in a dialog's life, first in Setup and again on closing and on
    /// destruction, so each step must bear being repeated.
    /// </summary>
    public void Clear()
    {
        StopListeningToVideo();
        (lootBox, lootBoxDropRates, lootBoxFree, lootBoxToGive, offer, priced) = (null, null, null, default, null, null);
        // Without this a waiting claim, close or scroll would still run on a dialog that has let
        // go of its box.
        CancelCalls();
    }

    protected override void OnDestroyed()
    {
        // Covers a dialog that is destroyed without OnClose or Dismiss.
        Clear();
        base.OnDestroyed();
    }

    /// <summary>
    /// Null for any other rarity, and Setup then leaves the colours as they are.
    /// </summary>
    static (Rgba Glow, Rgba Header)? ColoursOf(LootBox.eLootRarity rarity) => rarity switch
    {
        LootBox.eLootRarity.Common => (Rgba.FromBytes(176, 193, 193), Rgba.FromBytes(134, 159, 255)),
        LootBox.eLootRarity.Rare => (Rgba.FromBytes(69, 255, 209), Rgba.FromBytes(0, 255, 228)),
        LootBox.eLootRarity.Epic => (Rgba.FromBytes(213, 98, 255), Rgba.FromBytes(141, 3, 255)),
        LootBox.eLootRarity.Legendary => (Rgba.FromBytes(255, 174, 109), Rgba.FromBytes(244, 12, 28)),
        _ => null,
    };

    /// <summary>
    /// The templates must contain a node of this name with a label on it; there is no fallback for
    /// a missing one.
    /// </summary>
    static Label LabelOf(IHasNode parent, string name) => parent.Node.Descendant(name)!.Require<Label>();

    /// <summary>
    /// A group with a single item has nothing to choose between, so it is titled as guaranteed.
    /// Otherwise the title joins the kinds with slashes.
    /// </summary>
    static string TitleOf(LootItemsSet set)
    {
        if (set.items.Count < 2)
        {
            return VTLocalization.getLocalizedString("LS_GUARANTEED", "Guaranteed!");
        }

        // Currencies are named by their kind, other items by their category. Three items of one
        // category and one currency therefore give two names, as Distinct drops the repeats before
        // they are translated.
        return string.Join('/', set.items.Select(row => row.item)
            .Where(item => item.Kind != RewardScaleSize.eRewardType.None)
            .Select(item => item.cat == LootItem.eLootItemCategory.Currency ? $"{item.Kind}" : $"{item.cat}")
            .Distinct()
            .Select(kind => VTLocalization.getLocalizedString($"RWD_{kind}", kind)));
    }

    void Setup(LootBox box, FreeLootBox? freeLootBox, Product_i? product)
    {
        // Must come before the fields are set, as it would wipe them.
        Clear();
        lootBox = box;
        lootBoxImg.Sprite = atlas.GetSprite($"drLootBox{box.rarity}");
        // A product's own display name goes before the name of the box; an empty or missing one
        // falls back to it.
        lootBoxNameText.Text = LootBox.Localize(product is { displayName.Length: > 0 } ? product.displayName : box.name);
        if (ColoursOf(box.rarity) is { } colours)
        {
            (lootBoxGlowImg.Colour, lootBoxHeaderImg.Colour) = colours;
        }

        SetupOffer(product);
        // A product wins over a free box, so the dialog never shows a purchase and a countdown
        // together.
        SetupFreeBox(product is null && freeLootBox is { IsValid: true } ? freeLootBox : null);
        SetupDropRates();
    }

    void SetupDropRates()
    {
        lootBoxDropRates = LootManager.Instance.GetLootBoxDropRates(lootBox);
        // Without this a second Setup would add its sections below the old ones.
        contentObj.DestroyChildren();
        // Missing rates count as an empty list, and the dialog then shows no sections.
        foreach (LootItemsSet set in lootBoxDropRates?.itemsSet ?? [])
        {
            Node section = sectionTemplate.Instantiate(contentObj);
            LabelOf(section, "Title").Text = TitleOf(set);
            // Items of kind None get no row, so the percentages shown in a section can add up to
            // less than 100.
            foreach (LootItemDropRate row in set.items.Where(row => row.item.Kind != RewardScaleSize.eRewardType.None))
            {
                ShowRow(rowTemplate.Instantiate(section.Child("Layout")), row);
            }
        }

        // Scrolls 0.3 seconds after the rows were added; Clear cancels this if the dialog closes
        // sooner.
        CallAfter(ScrollBackDelay, () => scrollBar.VerticalPosition = 1);
    }

    void ShowRow(Node view, LootItemDropRate row)
    {
        LootItem item = row.item;
        LabelOf(view, "Name").Text = item.LocalizedName;
        // A maximum of 1 is written "1", a maximum of 5 is written "1-5".
        LabelOf(view, "Quantity").Text = row.rangeMax < 2 ? $"{row.rangeMax}" : $"1-{row.rangeMax}";
        // The chance is a fraction, shown as a whole percentage: 0.256 becomes "26%", and 0.004
        // becomes "0%".
        LabelOf(view, "Probablity").Text = $"{row.probablity * 100:0}%";

        // The picture's size follows the largest quantity the row can give; kind and size together
        // form its name. Cues are looked up by their id instead.
        var scale = LootManager.Configuration.RewardScaleSizes.GetRewardScaleSize(item.Kind, row.rangeMax);
        view.Descendant("IconGroup")!.GetBelow<Image>()!.Sprite =
            item.IsCue ? atlasCueIcons.Cue(item.id) : atlasItemIcons.GetSprite($"{item.Kind}{scale}");
    }
}
