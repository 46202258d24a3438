/*
 * Checks what the hub does beyond raising events: keeping balances, noticing level-ups, setting
 * the bonus timer, granting cues and reporting purchases. Each test feeds messages through a
 * HubRig, or submits a payload, and then looks at the services in GameEnvironment and at what was
 * sent back to the server.
 */
using static Vantorra.Client.Tests.Protocol.Shapes;

namespace Vantorra.Client.Tests.Protocol;

public sealed class HubTests : IDisposable
{
    readonly HubRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Wallet_subscribers_see_the_old_balance_and_cannot_keep_the_new_one_out()
    {
        rig.Engine.ExpectsExceptions = true;
        List<int> seen = [];
        MessagePropegator2.Wallet += (_, _) => LookAndFail();
        MessagePropegator2.UpdateWallet += (_, _) => LookAndFail();

        rig.Receive("216 %1 s=1 i=200");
        rig.Receive("215 i=-50 s=1");

        // The first look sees 0 although 200 has arrived, and the second 200 although 50 is being
        // taken off, so subscribers run before the hub stores the change. Both fail, and the
        // balance still ends at 200 - 50 = 150.
        Assert.Equal([0, 200], seen);
        Assert.Equal(150, rig.Hub.getWallet().getBalance(1));

        void LookAndFail()
        {
            seen.Add(rig.Hub.getWallet().getBalance(1));
            throw new InvalidOperationException("A screen failed.");
        }
    }

    /// <summary>
    /// A level-up depends on the experience before and after: 22 to 23 raises LevelUp, 30 to 40
    /// does not. The request for the reward, message 133, goes by the chips instead, so the last
    /// row sends it with no LevelUp.
    /// </summary>
    [Theory]
    [InlineData(22, 23, 50, "UpdateXP(23 50 2) LevelUp(2 50 2)", true)]
    [InlineData(22, 500, 350, "UpdateXP(500 350 2) LevelUp(2 350 5)", true)]
    [InlineData(30, 40, 0, "UpdateXP(40 0 2)", false)]
    [InlineData(30, 10, 0, "UpdateXP(10 0 2)", false)]
    [InlineData(30, 40, 50, "UpdateXP(40 50 2)", true)]
    public void Experience_is_compared_with_what_the_profile_held_before_and_a_new_level_asks_for_its_reward(
        int before, int after, int levelChips, string raised, bool asks)
    {
        var profiles = GameEnvironment.getUserManager();
        MessagePropegator2.UserProfile += profiles.userProfile;
        // The profile manager hears of the new experience during UpdateXP itself. The hub has to
        // take the old value before raising that event, or the first row would compare 23 with 23
        // and miss the level-up.
        MessagePropegator2.UpdateXP += profiles.updateXP;
        rig.Receive($"232 l={GameEnvironment.getUserProfileID()} t i={before} i i t s i*12 l i*9");
        // Loading the profile may already have moved the delta, so it is cleared to leave just the
        // change made by message 251.
        GameEnvironment.getProgressionTracker().resetDeltaXP();

        rig.Receive($"251 i={after} i={levelChips} l=2");

        // The first event heard comes from the profile message 232 and is skipped.
        Assert.Equal(raised, string.Join(' ', rig.Heard.Skip(1)));
        Assert.Equal(after - before, GameEnvironment.getProgressionTracker().getDeltaXP());
        Assert.Equal(asks, rig.Sent.Any(sent => sent.SequenceEqual(Message("133"))));
    }

    [Theory]
    [InlineData("200 t i i=5000 L i*5 I i*3 I I i*5")]
    [InlineData("219 i=5000")]
    [InlineData("220 i i=5000")]
    [InlineData("256 i=5000")]
    [InlineData("257 i=5000")]
    [InlineData("259 i=5000 i i")]
    [InlineData("260 i=5000 i")]
    [InlineData("261 i=5000")]
    public void Bonus_and_wheel_share_one_timer_that_the_cash_bonus_leaves_alone(string shape)
    {
        rig.Engine.Run(1);
        GameEnvironment.setTimeTillNextFreeSpin(0);
        rig.Receive(shape);
        rig.Receive("254 i=9000");

        // The message gives milliseconds and the timer holds a point on the clock, so 5000 becomes
        // now plus 5. Had message 254 touched it, it would be now plus 9.
        Assert.Equal(Clock.Time + 5, GameEnvironment.getTimeTillNextFreeSpin());
    }

    [Fact]
    public void An_opening_reports_its_contents_and_its_cues_are_owned_at_once()
    {
        var cue = GameEnvironment.getProductProvider().getCues()[^1];
        var payload = new LootBoxContentsPayload();
        // The negative amount is not taken: the submit that follows sends nothing, and the chips
        // are still 0 in the later messages.
        payload.addSoftCurrency(-5);
        payload.Submit("1");
        payload.addCue(5);
        payload.addCue(cue.id);
        payload.addCue(5);
        payload.addBronzeLegendaryTournamentTickets(2);
        payload.Submit("77");
        payload.Submit("");

        // Cue 5 was added twice but is listed once, in the order of first adding. Both messages
        // hold the same contents, so submitting does not empty the payload.
        string contents = $"158 L=5,{cue.id} i=0 i=0 i=2 i=0 i=0 i=0";
        Assert.Equal([Message(contents + " t=77"), Message(contents)], rig.Sent);
        Assert.True(GameEnvironment.getInventory().hasCue(cue));
    }

    [Fact]
    public void A_purchase_is_reported_by_what_it_took_and_gave()
    {
        var catalogue = GameEnvironment.getProductProvider();
        var chips = catalogue.getSoftCurrencyPacks()[^1];
        var cash = catalogue.getHardCurrencyPacks()[^1];
        var cue = catalogue.getCues()[^1];
        var offer = catalogue.getOfferProducts()[0];
        var ticket = catalogue.getProductMap().Values.OfType<TicketProduct>().First();
        long luckyCoins = catalogue.getLuckyCoinProducts()[0].bundleId;
        // The lucky coins and the unknown id -1 add no line to the expected list, so the ten
        // reports all come from the first five items.
        long[] items = [chips.bundleId, cash.bundleId, cue.bundleId, offer.bundleId, ticket.bundleId, luckyCoins, -1];
        foreach (long item in items)
        {
            rig.Receive($"230 l={item}");
        }

        Assert.Equal(
            [
                $"Sink cash, {chips.displayName}, {chips.hardCurrencyPrice}",
                $"Source chips, {chips.displayName}, {chips.softCurrencyGiven}",
                $"Source cash, {cash.iapIdentifier}, {cash.hardCurrencyGiven}",
                $"Sink chips, {cue.displayName}, {cue.softCurrencyPrice}",
                $"spend_virtual_currency {cue.displayName}, chips, {cue.softCurrencyPrice}",
                $"Source cash, {offer.iapIdentifier}, {offer.cash}",
                $"Source chips, {offer.iapIdentifier}, {offer.chip}",
                $"Sink chips, {ticket.displayName}, {ticket.softCurrencyPrice}",
                $"Source tournaments, {ticket.displayName}, {ticket.amount}",
                $"spend_virtual_currency {ticket.displayName}, chips, {ticket.softCurrencyPrice}",
            ],
            rig.Sent.Select(MirroredEvent));
    }

    /// <summary>
    /// Turns a sent message into one line for the comparison. The fields are read in sequence, so
    /// the first string has to be read even though it is not used. The assert makes the test fail
    /// if something other than an analytics message was sent.
    /// </summary>
    static string MirroredEvent(byte[] message)
    {
        var reader = new BinaryMessageRebuilder(message);
        Assert.Equal(LoungeProtocol_i.nC_LOG_ANALYTICS_DATA, reader.getNextShort());
        _ = reader.getNextString();
        return $"{reader.getNextString()} {reader.getNextString()}";
    }
}
