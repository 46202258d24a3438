/*
 * Checks how purchases end: who is told, what becomes owned, and what the spinner and the error
 * dialog show. Each test starts a purchase through the inventory, a product or a payout, reads the
 * recorded request with session.Sent, and then plays the server through Answer. The callbacks all
 * write to the answers list, so one comparison covers how many callbacks ran, in which order and
 * with what result. The last two tests need no purchase and check which items count as owned and
 * which cue can be equipped.
 */
namespace Vantorra.Client.Tests.Shop;

public sealed class InventoryTests : IDisposable
{
    const string Buy = "sendRequestBuyItem";
    const int Pub = 100113;
    const int Beach = 10012314;

    readonly Session session = new();
    readonly List<bool> answers = [];

    Inventory Inventory => session.Inventory;

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(Pub, "100113 600 1 1 1", true)]
    [InlineData(Beach, "10012314 40 2 1 1", true)]
    [InlineData(Pub, "100113 600 1 1 1", false)]
    public void A_cue_stays_owned_only_when_the_server_agrees(int id, string request, bool agreed)
    {
        var cue = session.Product<CueProduct>(id);
        Inventory.addCue(cue, answers.Add);
        // The blank after the expected text closes the last field, so a final 1 cannot pass for
        // the start of a longer number.
        Assert.StartsWith(request + " ", Assert.Single(session.Sent(Buy)));
        Assert.True(session.Spinner.IsActive);

        Answer(agreed);
        // The second, opposite answer finds nothing waiting: the callback has run once, and
        // ownership and the error dialog keep to the first answer.
        Answer(!agreed);

        Assert.Equal([agreed], answers);
        Assert.Equal((agreed, false, !agreed), (cue.isOwned, session.Spinner.IsActive, session.ErrorDialog.IsActive));
    }

    [Fact]
    public void Without_a_price_nothing_is_sent_and_another_purchases_reply_completes_nothing()
    {
        Inventory.addTicket(session.Catalogue.getEntryListProducts()[0], answers.Add);
        session.Catalogue.getEntryListProducts()[0].addLuckyCoins(answers.Add);
        session.Product<OfferProduct>(10011011).processPurchase(answers.Add);
        // A success that arrives now must find no purchase to complete, or a true would appear
        // among the three refusals.
        Answer(true);

        Assert.Empty(session.Sent(Buy));
        Assert.Equal([false, false, false], answers);
    }

    [Fact]
    public void A_box_is_not_bought_while_what_it_is_owed_cannot_be_kept()
    {
        string owed = DataFolder.PathOf("LootManager.owed");
        File.WriteAllText(owed, "{}");
        // Holding the file open with FileShare.None makes other opens of it fail, so the debt for
        // the box cannot be written down and the purchase must stop before a request goes out.
        using (new FileStream(owed, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            session.Product<OfferProduct>(10011004).processPurchase(answers.Add);
        }

        Assert.Empty(session.Sent(Buy));
        Assert.Equal([false], answers);
        Assert.Equal((false, true), (session.Spinner.IsActive, session.ErrorDialog.IsActive));
    }

    [Fact]
    public void A_box_whose_answer_a_lost_connection_cut_off_is_handed_over_once_after_the_next_login()
    {
        int handedOver = 0;
        void Count(LootBox.eLoot box, LootBox.eLootRarity rarity) => handedOver++;
        OfferProduct.lootBoxAdded += Count;
        try
        {
            session.Product<OfferProduct>(10011004).processPurchase(answers.Add);
            // Losing the connection is not an answer: the spinner stays and no error shows,
            // because the server may already have made the purchase.
            session.Server.connectionClose();
            Assert.Equal((true, false), (session.Spinner.IsActive, session.ErrorDialog.IsActive));

            BoxCharges.LoggedIn();
            PendingPurchase.LoggedIn();
            Answer(true);

            Assert.Equal(2, session.Sent(Buy).Length);
            // The request repeated after the login has the same text as the first, so both stand
            // for one purchase, and the box is handed over once.
            Assert.Single(session.Sent(Buy).Distinct());
            Assert.Equal([true], answers);
            Assert.Equal(1, handedOver);
            Assert.Equal((false, false), (session.Spinner.IsActive, session.ErrorDialog.IsActive));
            Assert.Null(LootManager.AwaitedPurchase);
        }
        finally
        {
            // The event is static and would keep calling this handler in later tests if it were
            // not taken off.
            OfferProduct.lootBoxAdded -= Count;
        }
    }

    [Fact]
    public void Store_purchases_are_paid_out_one_by_one_and_each_reports_the_servers_answer()
    {
        session.Product<OfferProduct>(10011001).PayoutToUser(answers.Add, 299);
        session.Product<HardCurrencyPack>(100001).PayoutToUser(answers.Add, 199);
        session.Rig.Frames(5);
        // Both payouts were asked for, but only the first is sent until its answer comes.
        Assert.Equal(["10011001 299 3 1 1"], session.Sent(Buy));
        Assert.Empty(answers);

        Answer(true);
        // These frames let the second payout go out, so that the refusal below reaches it and not
        // the first.
        session.Rig.Frames(5);
        Answer(false);

        Assert.Equal([true, false], answers);
        Assert.True(session.Product<CueProduct>(10011304).isOwned);
        Assert.Equal((false, true), (session.Spinner.IsActive, session.ErrorDialog.IsActive));
    }

    [Fact]
    public void A_payout_that_is_never_answered_fails_instead_of_spinning_for_ever()
    {
        session.Product<HardCurrencyPack>(100001).PayoutToUser(answers.Add, 199);
        // No answer is given, so the payout itself has to give up within these 31 seconds.
        session.Rig.Run(31);

        Assert.Equal([false], answers);
        Assert.False(session.Spinner.IsActive);
    }

    [Fact]
    public void The_older_item_list_holds_the_last_logins_items_and_the_free_cue()
    {
        var items = new ShopManager();
        items.setItemList([11, 12]);
        items.setItemList([12, 13, 13]);

        // The second list replaces the first, so 11 is gone, the repeated 13 does no harm, and cue
        // 1 is there without being listed.
        Assert.Equal([1, 12, 13], Enumerable.Range(0, 21).Where(id => items.hasUserCue(id)));
        Assert.Equal(
            [1, 11, 12], ItemDatabase.getItemDatabase().getAllItemsInDatabase(Item.nITEM_TYPE_CUE, true, userLevel: 6));
    }

    [Fact]
    public void The_equipped_cue_is_always_one_that_is_owned()
    {
        Assert.Equal(Inventory.DefaultCueId, Inventory.getEquippedCue()!.id);

        Inventory.addItemsFromServer([Beach, Pub, Pub, 777]);
        Inventory.setEquippedCue(session.Product<CueProduct>(10012302));
        // The repeated Pub counts once and the unknown 777 not at all, which leaves 2. Cue
        // 10012302 is not owned, so the call to equip it changes nothing.
        Assert.Equal((2, Pub), (Inventory.getOwnedCues(), Inventory.getEquippedCue()!.id));

        Inventory.setEquippedCue(session.Product<CueProduct>(Beach));
        Assert.Equal(Beach, Inventory.getEquippedCue()!.id);
    }

    void Answer(bool bought)
    {
        if (bought)
        {
            // The id -1 belongs to no product used here, so a waiting purchase has to accept the
            // reply without matching its id.
            session.Server.itemBought(-1);
        }
        else
        {
            session.Server.buyItemFailed(1);
        }
    }
}
