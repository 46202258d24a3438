/*
 * Answers requests for product resources with the record the shop needs and its picture. The
 * methods marked with a Resource pattern are the ways in: each gets the part of the path under the
 * star and returns null for a name it does not know. Chip and cash packs take their pictures from
 * PileArt and loot boxes from Loot.BoxArt; the others go through Picture to one of the Paint
 * methods, which set sprites down with Place.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vantorra.Scenes.Shop;

/// <summary>The resource records of the packs, tickets and offers in the product file, with their pictures.</summary>
public static class ProductArt
{
    /// <summary>
    /// Indexed by pile size, so it needs a name for each size below PileArt.Sizes; a missing one
    /// would throw in CashPack.
    /// </summary>
    static readonly string[] CashPackNames =
        ["Free Cash", "Handful of Cash", "Stack of Cash", "Pile of Cash", "Heap of Cash", "Case of Cash",
            "Vault of Cash"];

    /// <summary>
    /// Coin counts have to be sums of full rows (1, 3, 6, 10), as PaintHeap draws no part of a row:
    /// a count of 4 would show 3 coins.
    /// </summary>
    static readonly Dictionary<string, (Sprite Icon, int Count)> Entries = new()
    {
        ["LuckyCoin1"] = (Icons.LuckyCoin, 1),
        ["LuckyCoin2"] = (Icons.LuckyCoin, 3),
        ["LuckyCoin3"] = (Icons.LuckyCoin, 6),
        ["LuckyCoin4"] = (Icons.LuckyCoin, 10),
        ["Bronze1"] = (Icons.TicketBronze, 1),
        ["Bronze2"] = (Icons.TicketBronze, 3),
        ["Bronze3"] = (Icons.TicketBronze, 5),
        ["Silver1"] = (Icons.TicketSilver, 1),
        ["Silver2"] = (Icons.TicketSilver, 3),
        ["Silver3"] = (Icons.TicketSilver, 5),
        ["Gold1"] = (Icons.TicketGold, 1),
        ["Gold2"] = (Icons.TicketGold, 3),
        ["Gold3"] = (Icons.TicketGold, 5),
    };

    static readonly Dictionary<string, (string Cue, int PileSize, Sprite Ticket)> Bundles = new()
    {
        ["StarterPack"] = ("classic", 1, Icons.TicketBronze),
        ["ProPack"] = ("whitewood", 2, Icons.TicketSilver),
        ["LegendPack"] = ("tornado", 4, Icons.TicketGold),
    };

    /// <summary>
    /// The amount is looked up by the pack's own path. With no matching row in the product file it
    /// is 0, and the pack is still returned.
    /// </summary>
    [Resource("chips/Chips*")]
    static SoftCurrencyPackInformation? ChipPack(string number) => PileSize(number) is { } size
        ? new() { productImage = PileArt.Chips(size), productImageGlow = Skin.Glow, softCurrencyGiven = ChipsIn(number) }
        : null;

    /// <summary>
    /// The background runs from green at size 0 to gold at the largest size. The divisor must be a
    /// float: whole-number division would give 0 for each size but the last.
    /// </summary>
    [Resource("cash/Cash*")]
    static HardCurrencyPackInformation? CashPack(string number) => PileSize(number) is { } size
        ? new()
        {
            productImage = PileArt.Cash(size),
            productImageGlow = Skin.Glow,
            displayName = CashPackNames[size],
            backgroundColor = Rgba.Lerp(Theme.Green, Theme.Gold, size / (PileArt.Sizes - 1f)),
        }
        : null;

    [Resource("tickets/*")]
    static EntryCurrencyInformation? Entry(string name)
    {
        if (!Entries.TryGetValue(name, out var entry))
        {
            return null;
        }

        return entry.Icon == Icons.LuckyCoin
            ? new LuckyCoinInformation { image = Picture(name, canvas => PaintHeap(canvas, entry.Icon, entry.Count)) }
            : new TicketInformation { image = Picture(name, canvas => PaintFan(canvas, entry.Icon, entry.Count)) };
    }

    [Resource("offers/*")]
    static OfferInformation? Offer(string name)
    {
        // A LootBox name that does not end in a rarity falls through to the bundles, and to null
        // if it is not listed there.
        if (name.StartsWith("LootBox") && Enum.TryParse(name["LootBox".Length..], out LootBox.eLootRarity rarity))
        {
            return new() { image = Loot.BoxArt.Of(rarity), offerType = OfferInformation.eOfferType.LootBoxOnly };
        }

        if (!Bundles.TryGetValue(name, out var bundle))
        {
            return null;
        }

        Sprite cue = Assets.Get<CueInformation>("Cues/" + bundle.Cue)!.smallImage!;
        return new() { image = Picture(name, canvas => PaintBundle(canvas, cue, bundle.PileSize, bundle.Ticket)) };
    }

    static int? PileSize(string number) =>
        int.TryParse(number, out int size) && size is >= 0 and < PileArt.Sizes ? size : null;

    /// <summary>The amounts stand in the app's own product file, where the server reads them too.</summary>
    static int ChipsIn(string number) =>
        JsonElement.Parse(ProductProvider.LoadResourceTextfile()).GetProperty("chips").EnumerateArray()
            .Where(row => row.GetProperty("resourcePath").GetString() == "chips/Chips" + number)
            .Select(row => row.GetProperty("given").GetInt32())
            .FirstOrDefault();

    static Sprite Picture(string name, Action<SKCanvas> painter) =>
        Sprite.Drawn(name, PileArt.Width, PileArt.Height, painter);

    /// <summary>
    /// Centres the sprite on x and y, with its height from its own proportions: a 200 by 100 sprite
    /// at width 120 is 60 high. Save and Restore keep the rotation from turning what is drawn next.
    /// </summary>
    static void Place(SKCanvas canvas, Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        float height = width * sprite.Size.Y / sprite.Size.X;
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        sprite.DrawTo(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
        canvas.Restore();
    }

    static void PaintFan(SKCanvas canvas, Sprite ticket, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Offsets are centred on zero: three tickets get -1, 0 and 1, so they lie at x 91, 100
            // and 109, turned by -9, 0 and 9 degrees, each 156 - 21 = 135 wide.
            float offset = i - (count - 1) / 2f;
            Place(canvas, ticket, 100 + offset * 9, 80 + offset * 13, 156 - count * 7, offset * 9);
        }
    }

    /// <summary>Rows of one, two, three and so on, the lowest in front.</summary>
    static void PaintHeap(SKCanvas canvas, Sprite coin, int count)
    {
        // A heap of n rows holds n(n + 1) / 2 coins, and the root of twice that, cut to a whole
        // number, is n: 10 coins give 4.47, so 4 rows of coins 124 / 2.08 = 59.6 wide.
        int rows = (int)MathF.Sqrt(2 * count);
        float size = 124 / (1 + (rows - 1) * 0.36f);
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i <= row; i++)
            {
                Place(canvas, coin, 100 + (i - row / 2f) * size * 0.7f,
                    80 + (row - (rows - 1) / 2f) * size * 0.5f, size);
            }
        }
    }

    static void PaintBundle(SKCanvas canvas, Sprite cue, int pileSize, Sprite ticket)
    {
        Place(canvas, ticket, 62, 50, 92, -8);
        Place(canvas, PileArt.Cash(pileSize), 140, 80, 120);
        Place(canvas, PileArt.Chips(pileSize), 66, 104, 124);
        // The canvas stays turned after this, so the cue has to be drawn last.
        canvas.RotateDegrees(-37, 100, 82);
        cue.DrawTo(canvas, SKRect.Create(-14, 75, 230, 15));
    }
}
