/*
 * Drives the loot screens as a player does: the prize popup, the odds dialog, the prizes of a
 * table, and the developers' menu, with the countdown text of the free box button beside them. A
 * test shows a screen, lets game time run, clicks or taps through the rig's engine, and then looks
 * at the reports sent to the server or at the boxes the loot manager holds. Nothing answers a
 * report by itself: the test confirms it with message 271, directly or through OpenNext, and an
 * unanswered prize is sent again by the next run.
 */
using static Vantorra.Client.Loot.LootItem.eLootItem;
using static Vantorra.Client.Tests.Loot.LootRig;
using Prize = Vantorra.Client.Minigames.RewardInfo.eRewardType;
using Source = Vantorra.Client.Minigames.RewardInfo.eRewardSource;

namespace Vantorra.Client.Tests.Loot;

public sealed class LootDialogTests : IDisposable
{
    readonly LootRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A full hour drops its seconds, and one second less switches to minutes and seconds.
    /// Fractions are cut off, so 59.9 never shows as 60, and a time already past stays at zero.
    /// </summary>
    [Theory]
    [InlineData(3600, "01h:00m")]
    [InlineData(3599, "59m:59s")]
    [InlineData(59.9, "59s")]
    [InlineData(-4, "00s")]
    public void The_buttons_countdown_shows_two_units_at_most(float seconds, string text) =>
        Assert.Equal(text, FreeLootBoxUI.getTimeLeft(seconds));

    [Theory]
    [InlineData(Prize.Chips, Source.FacebookConnect, "", 250, 0)]
    [InlineData(Prize.TicketBronze, Source.NineBallMini, "", 0, 250)]
    [InlineData(Prize.Cue, Source.LuckyShot, "10012302", 0, 0)]
    public void A_prize_is_reported_once_it_is_collected_with_a_network(Prize prize, Source source, string cues,
        int chips, int bronze)
    {
        // Every case passes both the amount and the cue, and the report must use only what its
        // kind needs: no cue for chips or tickets, and no 250 for a cue.
        RewardPopupUI popup = RewardPopupUI.CreateUI(RewardInfo.Create(prize, 250, source, cue_Phoenix_10012302), "")!;
        int collected = 0;
        popup.OnRewardCollected += _ => collected++;
        rig.Engine.Run(1);
        // Neither Escape nor a click without a network may close the popup or count as collecting,
        // which the total of one at the end confirms.
        rig.Engine.Tap(Key.Escape);
        SetOnline(false);
        rig.Engine.Click(popup.collectButton);
        Rig.Shot($"prize-{prize}");
        Assert.True(RewardPopupUI.IsActive);

        SetOnline(true);
        rig.Engine.Click(popup.collectButton);

        // The uid is made for each prize, so it is blanked before the comparison.
        Assert.Equal(new Report(cues, chips, 0, bronze, ""), Assert.Single(rig.Reports) with { Uid = "" });
        Assert.Equal((1, false), (collected, RewardPopupUI.IsActive));
    }

    [Fact]
    public void A_prize_that_was_never_collected_is_reported_by_later_runs_under_one_uid_until_it_is_answered()
    {
        // The link bonus is put on show again whenever its button is refreshed.
        for (int i = 0; i < 2; i++)
        {
            RewardPopupUI.CreateUI(RewardInfo.Create(Prize.Chips, 250, Source.FacebookConnect), "");
        }

        rig.Engine.Run(1);
        Assert.Empty(rig.Reports);

        // The first two starts each send the prize, as nothing has answered it. The answer then
        // settles it, and the third start sends nothing, which leaves two reports in all.
        rig.Restart();
        rig.Restart();
        rig.Receive("271");
        rig.Restart();
        rig.Engine.Run(1);

        Assert.Equal(2, rig.Reports.Count);
        // Reports compare by value, uid included, so a single distinct one proves that showing the
        // prize twice and restarting made no second prize.
        Assert.True(rig.Reports.Distinct().Single() is { Chips: 250, Uid.Length: > 0 });
    }

    [Fact]
    public void A_collected_box_goes_to_the_loot_manager()
    {
        RewardPopupUI popup =
            RewardPopupUI.CreateUI(RewardInfo.Create(LootBox.eLoot.IDLB_SHOP_L, Source.SpinWheel), null)!;
        rig.Engine.Run(1);
        Rig.Shot("prize-box");
        rig.Engine.Click(popup.collectButton);

        // Unlike chips or a cue, a box is not reported when it is collected: it is held first, and
        // its report goes out as it opens.
        Assert.Empty(rig.Reports);
        Assert.Equal(LootBox.eLootRarity.Legendary, Manager.OwnedLootsData.Held.Single().Info.Rarity);
    }

    [Fact]
    public void A_rings_prize_comes_from_the_chosen_table()
    {
        // After the flag come two tables of ten columns each, the ordinary one and then the
        // premium one. Each has a single row, so index 0 is the only ring with a prize, and
        // setPremium decides which table is read.
        int[] none = [0];
        var prizes = new RewardSet(true, none, [[]], [75], none, none, none, none, none, [[]], [[]],
            none, [[7]], [1000], none, none, none, none, [2], [[]], [[]]);
        Assert.Equal(75, prizes.convertToLootBoxContentsPayload(0)!.getSoftCurrency());
        Assert.Null(prizes.convertToLootBoxContentsPayload(1));

        prizes.setPremium(true);
        LootBoxContentsPayload premium = prizes.convertToLootBoxContentsPayload(0)!;
        Assert.Equal((7, 1000, 2), (premium.getCueIDs().Single(), premium.getSoftCurrency(), premium.getLuckyCoins()));
    }

    [Fact]
    public void Each_kind_that_a_ring_holds_is_shown_and_paid_in_turn()
    {
        int[] none = [0];
        // The ordinary table's one row holds 75 chips, 2 cash and an offer's box twice over, and
        // the two boxes are to be shown one at a time.
        var prizes = new RewardSet(true, none, [[]], [75], [2], none, none, none, none, [[10011005]], [[2]],
            none, [[]], none, none, none, none, none, none, [[]], [[]]);
        int collected = 0;
        Assert.True(TablePrize.Present(TablePrize.Of(prizes, 0), _ => collected++));

        string[] shown = [];
        // Four popups are expected; the limit of five ends the loop if one never closes, and still
        // lets an extra one show up in the comparison.
        while (RewardPopupUI.IsActive && shown.Length < 5)
        {
            rig.Engine.Run(1);
            RewardPopupUI popup = RewardPopupUI.Instance!;
            // The table writes the kinds as words, the fallbacks in capitals.
            shown = [.. shown, $"{popup.rwdAmount.Text} {popup.rwdName.Text}".ToUpperInvariant()];
            // The callback belongs to the whole row of prizes, so it must not have run while a
            // popup is still waiting to be collected.
            Assert.Equal(0, collected);
            rig.Engine.Click(popup.collectButton);

            // A box without a countdown opens at once, over the popup.
            if (shown[^1].EndsWith("BOX"))
            {
                // OpenNext answers the box's report itself, so no 271 is sent here as it is for
                // chips and cash.
                rig.OpenNext();
            }
            else
            {
                rig.Receive("271");
            }
        }

        Assert.Equal(["75 CHIPS", "2 CASH", "1 LOOT BOX", "1 LOOT BOX"], shown);
        Assert.Equal(1, collected);
        Assert.Equal([(75, 0), (0, 2)], rig.Reports.Take(2).Select(report => (report.Chips, report.Cash)));
        Assert.Equal(4, rig.Reports.Count);
    }

    [Theory]
    [InlineData(10011005, true)]
    [InlineData(10011006, true)]
    [InlineData(10011007, false)]
    public void An_offers_odds_come_with_a_button_for_those_who_can_pay(long productId, bool canPay)
    {
        // A balance of 100 notes covers the first two offers but not the third.
        GameEnvironment.getWallet().setBalance(Currencies_i.nCURRENCY_NOTES, 100);
        var offer = (OfferProduct)GameEnvironment.getProductProvider().getProductMap()[productId];
        LootBoxDropRateUI dialog =
            LootBoxDropRateUI.CreateUI(offer, offer.lootID, offer.lootRarity, LootBox.eLootSubType.None)!;
        rig.Engine.Run(0.5f);
        Rig.Shot($"odds-{offer.lootRarity}");

        // The price button is shown to everyone, and only pressing it depends on the balance.
        Assert.Equal((true, canPay), (dialog._hardButton.IsActiveAndEnabled, dialog._hardButton.Interactable));
        Assert.False(dialog.buttonsObj.IsActive);
        rig.Engine.Tap(Key.Escape);
        rig.Engine.Run(0.6f);
        Assert.False(LootBoxDropRateUI.IsActive);
    }

    [Fact]
    public void Every_section_of_a_boxs_odds_starts_its_tiles_at_the_same_edge()
    {
        // The common box has sections of one, four and five tiles.
        var offer = (OfferProduct)GameEnvironment.getProductProvider().getProductMap()[10011004];
        LootBoxDropRateUI dialog =
            LootBoxDropRateUI.CreateUI(offer, offer.lootID, offer.lootRarity, LootBox.eLootSubType.None)!;
        rig.Engine.Run(0.5f);

        Node[] grids = [.. dialog.contentObj.Children.Select(section => section.Child("Layout")!)];
        Assert.Equal([1, 4, 5], grids.Select(grid => grid.Children.Count));
        // A tile's own rectangle is relative to its node, so the left edges are compared in world
        // coordinates.
        float[] edges = [.. grids.Select(grid => grid.Children[0]).Select(tile => tile.ToWorld(new Vec2(tile.Rect.Left, 0)).X)];
        Assert.All(edges, edge => Assert.Equal(edges[0], edge, 0.01f));
    }

    /// <summary>
    /// A screen that a click takes away at once keeps the second click of a double click to itself, but not a click
    /// elsewhere.
    /// </summary>
    [Theory]
    [InlineData("prize")]
    [InlineData("odds")]
    [InlineData("sign-in")]
    public void The_second_click_of_a_double_click_that_closed_a_screen_reaches_nothing_beneath(string screen)
    {
        var offer = (OfferProduct)GameEnvironment.getProductProvider().getProductMap()[10011005];
        if (screen == "sign-in")
        {
            new LocalSocialNetwork().LogIn([], _ => { });
        }

        // Each screen is closed by a different control, but all of them must leave the same shield
        // behind.
        Node close = screen switch
        {
            "prize" => RewardPopupUI.CreateUI(RewardInfo.Create(Prize.Chips, 250, Source.SpinWheel), "")!
                .collectButton.Node,
            "odds" => LootBoxDropRateUI.CreateUI(offer, offer.lootID, offer.lootRarity, LootBox.eLootSubType.None)!
                .Node.Descendant("CloseOdds")!,
            _ => Stage.Find("SocialSignInCancel")!,
        };
        int clicks = 0;
        // This button fills the stage and counts the clicks that get past the screen and its
        // shield.
        rig.Engine.Show(new Button().OnNode("Beneath").Fill().With(new HitArea())).Clicked += () => clicks++;
        rig.Engine.Run(1);
        // Taken before the first click, since the control is gone once its screen closes.
        Vec2 point = Rig.CentreOf(close);

        rig.Engine.Click(point);
        rig.Engine.Click(point);
        Assert.Equal(0, clicks);

        // Three times the shield's reach away, a click is plainly a new one and must go through at
        // once.
        rig.Engine.Click(point + new Vec2(3 * PressShield.Reach, 0));
        Assert.Equal(1, clicks);

        // Once the shield's time is up, the same point is free again.
        rig.Engine.Run(PressShield.Seconds);
        rig.Engine.Click(point);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_developers_menu_wipes_the_boxes_then_opens_and_tests_the_chosen_one()
    {
        // Gives the menu a box to wipe, so that the empty list after it is built proves something.
        Grant(ShopBox());
        LootsMenuController menu = rig.Engine.Show(Scenes.Loot.LootsMenu.Build(hub: null));
        Assert.Empty(Manager.OwnedLootsData.Held);

        rig.Engine.Click(menu.lootsDropdown);
        Rig.Shot("menu-list");
        rig.Engine.Click(menu.lootsDropdown.Node.Descendant("Options")!.Children[1]);
        rig.Engine.Click(menu.UnlockButton);
        // The menu's opening goes through the server as well: its result appears only after the
        // report is sent and answered.
        rig.Engine.RunUntil(() => rig.Reports.Count == 1);
        rig.Receive("271");
        rig.Engine.RunUntil(() => menu.popupFrame.IsActive);
        Assert.Contains("Chips x 300", menu.lootUnlockText.Text);

        rig.Engine.Frames();
        rig.Engine.Click(menu.Test100OpenButton);
        rig.Engine.Run(105);
        rig.Engine.Frames();
        Rig.Shot("menu-results");
        Assert.Contains("Chips x 100", menu.lootUnlockText.Text);
    }
}
