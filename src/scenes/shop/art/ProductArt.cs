using System.Text.Json;
using SkiaSharp;

namespace Vantorra.Scenes.Shop;

/// <summary>The resource records of the packs, tickets and offers in the product file, with their pictures.</summary>
public static class ProductArt
{
    static readonly string[] CashPackNames =
        ["Free Cash", "Handful of Cash", "Stack of Cash", "Pile of Cash", "Heap of Cash", "Case of Cash",
            "Vault of Cash"];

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

    static readonly Dictionary<string, (uint Body, uint Metal, uint Jewel)> Boxes = new()
    {
        ["LootBoxCommon"] = (0xA9692F, 0xB7C2D4, 0x5B6880),
        ["LootBoxRare"] = (0x2C7BE5, 0xE9EFF9, 0x7FE9FF),
        ["LootBoxEpic"] = (0x8A45E0, 0xFFD257, 0xFF7AD9),
        ["LootBoxLegendary"] = (0xD8281E, 0xFFD257, 0x5CF2C8),
    };

    [Resource("chips/Chips*")]
    static SoftCurrencyPackInformation? ChipPack(string number) => PileSize(number) is { } size
        ? new() { productImage = PileArt.Chips(size), productImageGlow = Skin.Glow, softCurrencyGiven = ChipsIn(number) }
        : null;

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
        if (Boxes.TryGetValue(name, out var box))
        {
            Sprite chest = Picture(
                name, canvas => PaintBox(canvas, Rgba.Hex(box.Body), Rgba.Hex(box.Metal), Rgba.Hex(box.Jewel)));
            return new() { image = chest, offerType = OfferInformation.eOfferType.LootBoxOnly };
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
            float offset = i - (count - 1) / 2f;
            Place(canvas, ticket, 100 + offset * 9, 80 + offset * 13, 156 - count * 7, offset * 9);
        }
    }

    /// <summary>Rows of one, two, three and so on, the lowest in front.</summary>
    static void PaintHeap(SKCanvas canvas, Sprite coin, int count)
    {
        int rows = (int)MathF.Sqrt(2 * count);
        float size = 124 / (1 + (rows - 1) * 0.36f);
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i <= row; i++)
            {
                Place(canvas, coin, 100 + (i - row / 2f) * size * 0.7f, 80 + (row - (rows - 1) / 2f) * size * 0.5f, size);
            }
        }
    }

    static void PaintBundle(SKCanvas canvas, Sprite cue, int pileSize, Sprite ticket)
    {
        Place(canvas, ticket, 62, 50, 92, -8);
        Place(canvas, PileArt.Cash(pileSize), 140, 80, 120);
        Place(canvas, PileArt.Chips(pileSize), 66, 104, 124);
        canvas.RotateDegrees(-37, 100, 82);
        cue.DrawTo(canvas, SKRect.Create(-14, 75, 230, 15));
    }

    static void PaintBox(SKCanvas canvas, Rgba body, Rgba metal, Rgba jewel)
    {
        const string Lid = "M30 78V56Q30 20 66 20H134Q170 20 170 56V78Z";
        Rgba dark = body * Rgba.Hex(0x707070);
        SKPaint Metal(float top, float bottom) => Brush.Down(top, bottom, Rgba.White, metal, metal * Rgba.Hex(0xA08060));

        PileArt.PaintGround(canvas, 100, 142, 76);
        canvas.Round(new SKRect(34, 76, 166, 142), 8, Brush.Down(76, 142, body, dark));
        canvas.Shape(Lid, Brush.Down(20, 78, Rgba.Lerp(body, Rgba.White, 0.35f), body, body));
        canvas.Shape("M34 40H166M31 58H169M35 102H165M35 120H165", Brush.Solid(dark.WithAlpha(0.6f)).Stroke(1.5f));
        foreach (float x in (float[])[48, 136])
        {
            canvas.Round(SKRect.Create(x + 2, 22, 16, 120), 4, Brush.Solid(Theme.Shadow));
            canvas.Round(SKRect.Create(x, 19, 16, 124), 4, Metal(0, 143));
            foreach (float y in (float[])[34, 56, 102, 122])
            {
                canvas.Disc(x + 8, y, 2.4f, Brush.Solid(metal * Rgba.Hex(0x807060)));
            }
        }

        canvas.Round(new SKRect(30, 78, 170, 90), 4, Brush.Solid(Theme.Shadow).Blurred(2));
        canvas.Round(new SKRect(26, 72, 174, 84), 4, Metal(70, 86));
        canvas.Round(new SKRect(30, 134, 170, 144), 4, Metal(130, 146));
        canvas.Shape("M83 64H121V94L102 112L83 94Z", Brush.Solid(Theme.Shadow).Blurred(1.5f));
        canvas.Shape("M81 61H119V91L100 108L81 91Z", Metal(50, 112));
        canvas.Shape("M100 67L112 82L100 98L88 82Z",
            Brush.Radial(96, 76, 22, Rgba.White, jewel, jewel * Rgba.Hex(0x606060)));
    }
}
