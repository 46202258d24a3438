/*
 * Checks the shop catalogue: the app's own product file, a downloaded one that may replace it, and
 * promotions that change a pack for a time. Each test opens a Session, which is given the text of
 * a download where one is wanted, and reads the products from its catalogue. Edited makes such
 * downloads out of the app's own file. The first test also draws the pictures on sheets for people
 * to look at.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Shop;

public sealed class CatalogueTests
{
    /// <summary>
    /// Replace changes all occurrences and returns the text as it was if there are none, so "from"
    /// has to occur in the product file for a case to test anything.
    /// </summary>
    static string Edited(string from, string to) => ProductProvider.LoadResourceTextfile().Replace(from, to);

    [Fact]
    public void Every_product_has_its_own_picture_and_the_ticket_page_starts_each_tier_where_the_shop_expects()
    {
        using var session = new Session();
        var catalogue = session.Catalogue;
        Sprite?[] cues = [.. catalogue.getCues().Select(cue => cue.resource.smallImage)];
        Sprite?[] others =
        [
            .. catalogue.getSoftCurrencyPacks().Select(pack => pack.resource.productImage),
            .. catalogue.getHardCurrencyPacks().Select(pack => pack.resource.productImage),
            .. catalogue.getEntryListProducts().Select(pack => pack.resource.image),
            .. catalogue.getOfferProducts().Select(offer => offer.resource.image),
        ];

        // Two missing pictures would both be null and so count as a repeat too.
        Assert.Distinct(cues.Concat(others));
        Assert.All(catalogue.getSoftCurrencyPacks(), pack => Assert.True(pack.softCurrencyGiven > 0));
        // The tiers start three places apart, and the ids grow by three along with them: place 4
        // holds 10101001 and place 7 holds 10101004.
        int[] places = [4, 7, 10];
        Assert.Equal([10101001, 10101004, 10101007], places.Select(i => catalogue.getEntryListProducts()[i].id));
        // The part after the last underscore must be the id of a cue in the catalogue; names with
        // "next" are left out.
        Assert.All(Enum.GetNames<LootItem.eLootItem>().Where(name => name.StartsWith("cue_") && !name.Contains("next")),
            name => session.Product<CueProduct>(long.Parse(name.Split('_')[^1])));

        Sheet(session, "cues", 2, new Vec2(581, 40), cues);
        Sheet(session, "products", 7, new Vec2(170, 136), others);
        Sheet(session, "portraits", 9, new Vec2(128, 128),
            [.. Assets.Get<AIVisualData>(AIVisualData.ResourcePath)!.Bots.Select(bot => bot.Avatar),
                Assets.Sprite("symbol_avatar")]);
    }

    [Fact]
    public void Cues_compare_by_their_shop_order_and_are_equal_by_id()
    {
        using var session = new Session();
        var cues = session.Catalogue.getCues();
        // Pairs each cue with all cues, itself included, so equality is covered as well as both
        // directions of the order.
        Assert.All(cues.SelectMany(left => cues.Select(right => (left, right))), pair =>
        {
            var (left, right) = pair;
            int order = left.CompareTo(right);
            Assert.Equal((order < 0, order <= 0, order > 0, order >= 0),
                (left < right, left <= right, left > right, left >= right));
            Assert.Equal(left.id == right.id, left == right && !(left != right) && left.Equals(right));
        });
        Assert.True(null < cues[0] && cues[0] > null);
    }

    /// <summary>
    /// Each case breaks the file in another way: bad syntax, a missing section, a changed bundle
    /// id, a word in place of a number, and picture paths that climb out of the folder or start at
    /// the root.
    /// </summary>
    [Theory]
    [InlineData("\"cues\": [", "\"cues\": [[")]
    [InlineData("\"offer\":", "\"specials\":")]
    [InlineData("\"bundleid\": 1003", "\"bundleid\": 1004")]
    [InlineData("\"value\": 5", "\"value\": \"five\"")]
    [InlineData("offers/ProPack", "../offers/ProPack")]
    [InlineData("offers/ProPack", "/offers/ProPack")]
    public void A_broken_download_leaves_nothing_behind_and_the_apps_own_file_is_used(string from, string to)
    {
        // The power of 0.99 marks the download. If any of it were kept, the default cue would show
        // 0.99 and not the 0.05 of the app's file.
        using var session = new Session(Edited(from, to).Replace("\"power\": 0.05", "\"power\": 0.99"));

        Assert.Equal(28, session.Catalogue.getCues().Count);
        Assert.Equal(0.05f, session.Product<CueProduct>(Inventory.DefaultCueId).stats.power);
    }

    [Fact]
    public void A_download_is_used_and_a_cue_with_an_unknown_picture_gets_the_fallback()
    {
        using var session = new Session(Edited("Cues/ace", "../ace").Replace("IDLB_SHOP_R", "idbl_ls_free_easy_1"));

        // An unknown cue picture costs only the picture, not the whole download; the changed loot
        // name, read as 30, shows that the edited file is in use.
        Assert.Same(Assets.Get<CueInformation>("Cues/fallback_cue"), session.Product<CueProduct>(10012313).resource);
        Assert.Equal(30, (int)session.Product<OfferProduct>(10011005).lootID);
    }

    /// <summary>
    /// The ids are pinned as numbers because they must be the same in each run, which
    /// string.GetHashCode does not promise in .NET.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    public void A_cash_packs_id_is_the_hash_of_its_store_id(string storeId, int id) =>
        Assert.Equal(id, HardCurrencyPack.IdOf(storeId));

    /// <summary>
    /// The pack has 5 tickets for 8000 chips. At price 0.75 it costs 6000, and the label gives 1 /
    /// 0.75 - 1, or 33.33334%. An amount of 1.5 makes 7.5 tickets, rounded to 8, and 1.125 makes
    /// 5.625, rounded to 6, with its 12.5% shown as 12%.
    /// </summary>
    [Theory]
    [InlineData(1, 0.75f, "SAVE 33.33334%", 5, 6000)]
    [InlineData(1, 0.5f, "SAVE 100%", 5, 4000)]
    [InlineData(1.5f, 1, "BONUS 50%", 8, 8000)]
    [InlineData(1.125f, 1, "BONUS 12%", 6, 8000)]
    public void A_promotion_changes_a_pack_until_it_ends(float amount, float price, string label, int tickets, int chips)
    {
        using var session = new Session();
        var pack = session.Catalogue.getEntryListProducts()[6];
        int expired = 0;
        session.Catalogue.promotionExpired += () => expired++;

        session.Catalogue.updateProduct(pack.identifier, amount, price, Clock.UtcNow, Clock.UtcNow.AddSeconds(1), 0,
            true, false);
        // The promotion has a second to run, so this first call must leave it in place.
        session.Catalogue.EndExpiredPromotions();
        Assert.Equal((label, tickets, chips),
            ($"{pack.promotion!.discount} {pack.promotion.discountPercentage}", pack.amount, pack.softCurrencyPrice));

        // 1.1 seconds take the clock past the end. The next call restores amount and price and
        // raises promotionExpired once.
        session.Rig.Run(1.1f);
        session.Catalogue.EndExpiredPromotions();
        Assert.Equal((false, 5, 8000, 1), (pack.isPromoted, pack.amount, pack.softCurrencyPrice, expired));
    }

    /// <summary>
    /// Shows the pictures in a grid, takes a 1920 by 1080 shot under the given name, and removes
    /// the sheet so that it does not appear in the next one.
    /// </summary>
    static void Sheet(Session session, string name, int columns, Vec2 cell, Sprite?[] pictures)
    {
        Node sheet = session.Rig.Show(Kit.Layer(name,
            Kit.Room(),
                Kit.Grid(columns, cell, 8, [.. pictures.Select(picture => Kit.Picture(picture, cell.X, cell.Y))])));
        Rig.Shot(name, 1920, 1080);
        sheet.Destroy();
    }
}
