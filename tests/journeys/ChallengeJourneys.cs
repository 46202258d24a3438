/*
 * Two tests play Ann and Bob as separate games against one server and check what each sees and
 * holds when a challenge ends. Ann does the challenging: Challenge leaves her on the waiting
 * screen, and Bob's next step decides how the wait ends. The first test makes the two friends by
 * way of a match, while the second has the server start them as friends. GoHome brings the players
 * back to the hub between rounds, where OpenVenues expects to begin.
 */
namespace Vantorra.Journeys;

/// <summary>Challenges between two games on one server.</summary>
[Trait("Category", "Slow")]
public sealed class ChallengeJourneys
{
    private const string Declined = "Opponent has declined the challenge!";

    [Fact]
    public void A_challenge_is_declined_withdrawn_accepted_and_ended_by_going_offline()
    {
        using var server = new MatchServer(firstVenueRow: 30);
        using var ann = new Player([.. server.Options, "--live"]);
        using var bob = new Player([.. server.Options, "--live"]);
        Parallel.ForEach([ann, bob], player => player.LeaveTutorial());
        Befriend(ann, bob);

        Challenge(ann);
        bob.Wait("CHALLENGED YOU");
        bob.Run(1);
        bob.Shot("challenge-banner");
        bob.Tap("BannerButton");
        bob.Tap("ChallengesTab");
        bob.Tap("DeclineButton");
        ann.Wait(Declined);
        ann.Shot("challenge-declined");
        GoHome(ann, bob);

        Challenge(ann);
        bob.Wait("CHALLENGED YOU");
        GoHome(ann);
        // Bob touches nothing here: Ann's leaving the waiting screen must take the banner off his
        // within 3 seconds.
        bob.WaitUntilGone("CHALLENGED YOU", seconds: 3);

        Challenge(ann);
        bob.Tap("BannerButton");
        bob.Tap("ChallengesTab");
        bob.Tap("AcceptButton");
        bob.Run(0.6);
        bob.Shot("challenge-accepted");
        ann.WaitForScene(FirstSteps.Table);
        ann.Wait((string)bob.State["name"]!);
        LeaveToTheOther(bob, ann);

        // Both have reached the second level, Ann with her first win and Bob with his second loss.
        const int SecondLevel = OnlineMatchJourneys.SecondLevel;
        // Ann has won both matches, the one in Befriend and the accepted challenge, so before the
        // level rewards the totals stand 100 apart, 1050 against 950.
        ann.WaitForChips(1050 + SecondLevel);
        bob.WaitForChips(950 + SecondLevel);
        Assert.Equal((1050 + SecondLevel, 950 + SecondLevel), (ann.Chips, bob.Chips));

        Challenge(ann);
        bob.Wait("CHALLENGED YOU");
        // Bob quits with the challenge unanswered, and Ann must read the same text as after a
        // refusal.
        bob.Quit();
        ann.Wait(Declined);
        GoHome(ann);
        ann.ExpectWalletToSurviveRestart(server.Options);
    }

    [Fact]
    public void Too_few_chips_call_a_challenge_off_for_both_and_rule_out_the_next()
    {
        using var server = new StandaloneServer();
        using Player ann = new(server.FastOptions), bob = new(server.FastOptions);
        // Bob's 2010 chips let the challenge start, and the 2,000 ticket then leaves him exactly
        // 10.
        server.StartAsFriends(ann, bob, secondAlso: ", '$.Chips', 2010");

        // A ticket leaves Bob with less than the fee while the challenge waits.
        Challenge(ann);
        bob.Tap("AddChips");
        bob.Tap("TicketsTab");
        bob.Tap("2,000");
        bob.RunUntil(_ => bob.Chips == 10);
        bob.LeaveShop();
        bob.Tap("Friends");
        bob.Tap("ChallengesTab");
        bob.Tap("AcceptButton");

        bob.Wait("Opponent cancelled the game!");
        bob.Shot("challenge-called-off");
        ann.Wait(Declined);
        bob.Tap("LeaveChallenge");
        GoHome(ann, bob);

        // Ann still has the 1000 chips with which she could challenge before, so it is Bob's 10
        // that close the venue to her.
        OpenVenues(ann);
        ann.Wait("NOT AVAILABLE");
        ann.Shot("challenge-unavailable");
        Assert.False(ann.Sees("ChallengeHere"));
        GoHome(ann);
        Assert.Equal((1000, 10), (ann.Chips, bob.Chips));
    }

    /// <summary>The two meet at a table, and the second adds the first back from the banner.</summary>
    private static void Befriend(Player ann, Player bob)
    {
        ann.Tap("Play");
        bob.Tap("Play");
        LeaveToTheOther(bob, ann, then: "GameOverAddFriendButton");
        bob.Wait("BEFRIENDED YOU");
    }

    /// <summary>
    /// The optional button is tapped while the winner is still on the result screen, since
    /// LeaveResult goes on to the hub.
    /// </summary>
    private static void LeaveToTheOther(Player leaver, Player winner, string? then = null)
    {
        leaver.Forfeit(FirstSteps.Hub);
        if (then is not null)
        {
            winner.Tap(then);
        }

        winner.LeaveResult("GameOverBackButton", FirstSteps.Hub);
    }

    private static void OpenVenues(Player player)
    {
        player.Tap("Friends");
        player.Tap("FriendsTab");
        player.Tap("ChallengeButton");
    }

    private static void Challenge(Player player)
    {
        OpenVenues(player);
        player.Wait("ChallengeHere");
        player.Run(0.6);
        player.Shot("challenge-venues");
        player.Tap("ChallengeHere");
        player.Wait("Waiting for opponent...");
    }

    private static void GoHome(params Player[] players) => Array.ForEach(players, player =>
    {
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
    });
}
