/*
 * Checks the loot catalogue and what is worked out from it: odds against real draws, the boxes
 * that offers and venues point to, bonuses, validation, override files and timely boxes. Each test
 * works on the loot manager that its own LootRig starts, reached through the static Manager, and
 * takes its boxes either from the loaded collection or from the rig's small builders. The timed
 * tests move two clocks by hand, the engine's and the server's, and a timely generator counts its
 * boxes only when its Update is called after them.
 */
using static Vantorra.Client.Loot.LootItem.eLootItem;
using static Vantorra.Client.Tests.Loot.LootRig;

namespace Vantorra.Client.Tests.Loot;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees the
    /// boxes, parameters or clock of another.
    /// </summary>
    readonly LootRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_odds_of_the_free_and_the_shop_boxes_agree_with_a_hundred_thousand_draws()
    {
        const int Draws = 100_000;
        foreach (LootBox box in
            LootManager.LootCollection.lootCollection.Where(box => box.id <= LootBox.eLoot.IDLB_SHOP_L))
        {
            List<LootItemsSet> odds = Manager.GetLootBoxDropRates(box)!.itemsSet;
            // Counted by group as well as by item and quantity, since the same item in two groups
            // has a row of odds in each.
            var drawn = Enumerable.Range(0, Draws).SelectMany(_ => Manager.GenerateLootItems(box))
                .CountBy(item => (item.setId, item.id, item.qty)).ToDictionary();

            // Equal counts catch an item that is drawn but has no row; a row that is never drawn
            // fails at the lookup below, where its key is missing.
            Assert.Equal(drawn.Count, odds.Sum(set => set.items.Count));
            foreach (var (group, set) in odds.Index())
            {
                // Groups are numbered from one in setId and from zero here. The tolerance has to
                // cover the rounding of the odds to hundredths, up to 0.005, and the chance of the
                // draws, whose standard deviation is at most about 0.0016 over 100,000.
                Assert.All(set.items, row =>
                    Assert.Equal(row.probablity, (double)drawn[(group + 1, row.item.id, row.Quantity)] / Draws,
                        tolerance: 0.01));
            }
        }
    }

    [Fact]
    public void Every_box_that_the_game_gives_is_defined_and_holds_cues_that_exist()
    {
        LootBoxCollection boxes = LootManager.LootCollection;
        var offers = GameEnvironment.getProductProvider().getProductMap().Values.OfType<OfferProduct>()
            .Where(offer => offer.HasLootBox);

        Assert.All(offers,
            offer => Assert.NotNull(boxes.GetLootBox(offer.lootRarity, offer.lootID, LootBox.eLootSubType.None)));
        Assert.All(Enumerable.Range(0, 10),
            venue => Assert.NotNull(LootManager.Configuration.GetLootBoxForLocation((LocationTracker.Location)venue)));
        // A box can be looked up by its id alone, as LootRig.ShopBox does, so a repeated id would
        // make the answer ambiguous.
        Assert.Distinct(boxes.lootCollection.Select(box => box.id));
        // A cue that is not found gives null here, which fails the assertion just as a disabled
        // one does.
        Assert.All(boxes.lootCollection.SelectMany(box => box.items).SelectMany(group => group.items)
            .Where(item => item.IsCue),
            cue => Assert.True(LootManager.FindCue(LootManager.GetItemID(cue))?.enabled));
    }

    /// <summary>
    /// Weights 1 and 7 give 0.125 and 0.875, which round to 0.12 and 0.88. One in 301 rounds to
    /// 0.00 and loses its row, while the other becomes 1.0. The rows come with the likeliest first,
    /// whatever the order of the weights.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 70, 20 }, new[] { 0.7, 0.2, 0.1 })]
    [InlineData(new[] { 1, 7 }, new[] { 0.88, 0.12 })]
    [InlineData(new[] { 1, 300 }, new[] { 1.0 })]
    [InlineData(new[] { 0, 5 }, new[] { 1.0 })]
    public void Chances_round_half_to_even_and_vanishing_ones_are_left_out(int[] weights, double[] chances)
    {
        // The items differ in weight alone, which shows that equal items within one group keep a
        // row each.
        LootBoxDropRates odds = Manager.GetLootBoxDropRates(Box([.. weights.Select(weight => Chips(5, weight))]))!;

        Assert.Equal(chances, odds.itemsSet.Single().items.Select(row => row.probablity));
    }

    [Fact]
    public void Equal_items_of_different_groups_are_merged_over_the_box()
    {
        LootItem[] chipsOrCash = [Chips(100, 30), Item(currency_cash_100002, 1, 70)];
        // The groups of a single item are certain, so their 5 and 7 chips add up to the 12
        // guaranteed. The two mixed groups merge into one row for each item, from the quantity of
        // one draw to that of both: 100 to 200 chips. The chance stays that of one group, 0.7 for
        // cash, and not the 0.91 of getting it at least once.
        LootBoxDropRates odds = Manager.GetLootBoxDropRates(Box([Chips(5)], chipsOrCash, chipsOrCash, [Chips(7)]))!;

        Assert.Equal(12, odds.gauranteedItems.Single().Quantity);
        Assert.Equal([(1, 2, 0.7), (100, 200, 0.3)],
            odds.uniqueItems.Select(row => (row.rangeMin, row.rangeMax, row.probablity)));
    }

    /// <summary>
    /// Half of 100 chips is a bonus of 50, given whole under a limit of 80 and cut to 25 under one
    /// of 25. A limit whose least is above its most gives no bonus, and neither does level 2, which
    /// lies outside the range of 5 to 9.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 80, 150)]
    [InlineData(7, 0, 25, 125)]
    [InlineData(7, 30, 20, 100)]
    [InlineData(2, 0, 80, 100)]
    public void A_bonus_follows_the_players_value_within_the_items_limit(int level, int least, int most, long quantity)
    {
        LootBox box = Box([Chips(100) with { bBonus = true, bonusLimit = new RangeLong(least, most) }]);
        // The parameter is written in lower case here and set with a capital below: the two must
        // still match.
        box.bonous = new BonousParam { param = "level", ranges = [new ParamRange { min = 5, max = 9, perc = 50 }] };
        Manager.SetUserParam("Level", level);

        Assert.Equal(quantity, Manager.GenerateLootItems(box).Single().qty);
        Assert.Equal(quantity, Manager.GetLootBoxDropRates(box)!.itemsSet[0].items[0].Quantity);
    }

    [Fact]
    public void Validation_drops_what_is_unusable_and_keeps_the_first_price_of_each_currency()
    {
        static SkipDelayCost Cost(int currency, int amount) =>
            new() { curr = (SkipDelayCost.eSkipDelayCurrency)currency, amt = amount };
        // The first group has nothing but an item of quantity zero and goes altogether. In the
        // second the heaviest item moves to the front, and those of equal weight keep their order.
        // Of the prices, the second for currency 3 goes, as does the zero for currency 4, while
        // the zero for currency 2 is raised to 1.
        LootBox box = Box([Chips(0)], [Chips(1), Chips(2), Chips(3, weight: 9)]);
        (box.openDelaySec, box.skipCost) = (60, [Cost(3, 50), Cost(3, 80), Cost(4, 0), Cost(2, 0)]);

        box.Validate();

        Assert.Equal([3, 1, 2], box.items.Single().items.Select(item => item.qty));
        Assert.Equal([Cost(3, 50), Cost(2, 1)], box.skipCost);
    }

    [Fact]
    public void An_override_is_read_in_place_of_the_resource_unless_it_is_damaged()
    {
        // The files are written between the runs because the rig's restart loads the catalogue
        // afresh.
        rig.Restart(() =>
        {
            File.WriteAllText(DataFolder.PathOf("LootBoxCollection.json"), "{ broken");
            // This file parses, so its unusable values are judged one by one: neither the null nor
            // the location named by a number may remain in the list.
            File.WriteAllText(DataFolder.PathOf("LootConfiguration.json"), """
                {"LootBoxLocations": [null, {"name": 13}], "HourlyLootBox": null,
                    "DoubleRewardSetting": {"BaseMultiplier": [1]}}
                """);
        });

        Assert.NotNull(ShopBox());
        Assert.True(File.Exists(DataFolder.PathOf("LootBoxCollection.json.damaged")));
        Assert.Empty(LootManager.Configuration.LootBoxLocations);
        Assert.False(Manager.LootBoxFree.IsValid && LootManager.Configuration.GetFreeLootBox() is not null);
        Assert.Equal(1, LootManager.Configuration.DoubleRewardSetting.ClampCurrencyValue(
            DuplicateRewardSetting.Currency.Chips, 57));
    }

    [Fact]
    public void A_timely_generator_hands_out_a_box_each_period_until_it_is_full()
    {
        var daily = new TimelyLoots();
        daily.Setup(TimelyLootBoxCollection.Init().GetLootBox(TimelyLootBoxInfo.eTimelyLootType.Daily));
        daily.Activate();

        // The waits add up to 23, 25, 50 and 75 hours after activation. Nothing is given at once,
        // and the third period adds no box because two fill the generator.
        int[] held = [.. ((int[])[23, 2, 25, 25]).Select(hours =>
        {
            rig.Engine.Time.Advance(TimeSpan.FromHours(hours));
            rig.AnswerTime();
            daily.Update();
            return daily.Count;
        })];

        Assert.Equal([0, 1, 2, 2], held);
    }

    [Fact]
    public void A_timely_box_handed_out_while_the_clock_ran_a_month_ahead_is_followed_a_period_after_it_is_set_back()
    {
        var daily = new TimelyLoots();
        daily.Setup(TimelyLootBoxCollection.Init().GetLootBox(TimelyLootBoxInfo.eTimelyLootType.Daily));
        daily.Activate();
        long now = rig.Engine.Time.GetUtcNow().ToUnixTimeMilliseconds();
        // Thirty days pass in one jump, yet only one box is handed out for them.
        ServerTimer.Instance.OnServerTimestamp(now + (long)TimeSpan.FromDays(30).TotalMilliseconds);
        daily.Update();
        Assert.Equal(1, daily.Count);

        ServerTimer.Instance.OnServerTimestamp(now);
        // This update has to notice that the clock went back, or the next box would be due only a
        // month later.
        daily.Update();
        rig.Engine.Time.Advance(TimeSpan.FromHours(25));
        rig.AnswerTime();
        daily.Update();
        Assert.Equal(2, daily.Count);
    }

    [Fact]
    public void The_device_clock_that_fills_in_while_the_connection_is_mended_does_not_bring_a_timely_box_sooner()
    {
        var daily = new TimelyLoots();
        daily.Setup(TimelyLootBoxCollection.Init().GetLootBox(TimelyLootBoxInfo.eTimelyLootType.Daily));
        long device = rig.Engine.Time.GetUtcNow().ToUnixTimeMilliseconds();
        long ahead = (long)TimeSpan.FromDays(2).TotalMilliseconds;
        ServerTimer.Instance.OnServerTimestamp(device + ahead);
        daily.Activate();
        daily.Update();
        int held = daily.Count;

        // The device runs two days behind the server while the connection is lost, then the server answers again.
        ServerTimer.Instance.Reset();
        // The device's clock stands in here, two days behind. Were the wait begun anew from it,
        // the server's return a minute later would look like two days gone by and bring a box.
        daily.Update();
        rig.Engine.Time.Advance(TimeSpan.FromMinutes(1));
        ServerTimer.Instance.OnServerTimestamp(rig.Engine.Time.GetUtcNow().ToUnixTimeMilliseconds() + ahead);
        daily.Update();

        Assert.Equal(held, daily.Count);
    }
}
