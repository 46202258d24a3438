namespace Vantorra.Journeys;

/// <summary>A live event from its first match to its payout.</summary>
[Trait("Category", "Slow")]
public sealed class EventJourneys
{
    private const string Result = "EventsGameOver";

    [Fact]
    public void A_streak_is_free_a_loss_can_be_replayed_and_the_closed_ladder_pays_once()
    {
        using var player = new Player();
        player.LeaveTutorial();
        player.Tap("Events");
        player.Wait("Win streak: 0");
        player.Wait("#1");
        player.Tap("RulesButton");
        player.Tap("RulesTab");
        player.Shot("event-rules");
        player.Do("key Escape");
        player.WaitUntilGone("RulesTab");
        if (player.Texts.All(text => !text.Contains("d:") && !text.Contains("h:")))
        {
            // The ladder is in its last hour, so the next one is played.
            player.Do("skip 3700");
            player.Run(2);
        }

        // The back key ends the search, not the screen.
        player.Tap("PlayEvent");
        player.Run(1.5);
        player.Do("key Escape");
        player.Run(2);
        Assert.Equal("Events", player.Scene);

        int xp = player.Xp;
        int chips = WinFirstMatch(player, xp);
        player.Wait("Next win: 2 Points");
        player.Shot("event-won");

        player.Tap("PlayAgain");
        player.Forfeit(Result);
        player.Wait("Win streak broken!");
        player.Shot("event-lost");
        player.WaitForChips(chips, sinceXp: xp);

        // A replay that is called off leaves no free streak behind.
        player.Tap("Replay");
        player.Tap("CancelSearch");
        player.Tap("PlayAgain");
        player.Run(1.5);
        player.Do("key Escape");
        player.WaitUntilGone("Matchmaking");
        Assert.Equal(Result, player.Scene);
        (int cash, int xpAtReplay) = (player.Cash, player.Xp);
        player.Tap("Replay");
        player.Forfeit(Result);
        player.WaitForChips(chips, sinceXp: xp);
        player.WaitForCash(cash - 2, sinceXp: xpAtReplay);

        player.Do($"skip {TimeSpan.FromHours(48).TotalSeconds}");
        player.Wait("Event finished!");
        Assert.False(player.Sees("PlayAgain"));
        player.ExpectWalletToSurviveRestart();
        player.Wait("ClaimEvent");
        player.Run(1.5);
        player.Shot("event-reward");
        int winnings = int.Parse(player.Texts.TakeWhile(text => text != "CLAIM").Last());
        chips = player.Chips;
        player.Tap("ClaimEvent");
        player.WaitUntilGone("ClaimEvent");
        Assert.True(winnings > 0);
        Assert.Equal(chips + winnings, player.Chips);

        player.ExpectWalletToSurviveRestart();
        Assert.False(player.Sees("ClaimEvent"));
    }

    [Fact]
    public void Two_people_meet_on_the_ladder_and_each_pays_the_entry_once()
    {
        using var server = new MatchServer(firstVenueRow: 30);
        using Player ann = new(server.Options), bob = new(server.Options);
        Player[] both = [ann, bob];
        Parallel.ForEach(both, player =>
        {
            player.LeaveTutorial();
            player.Tap("Events");
            player.Wait("PlayEvent");
        });

        Parallel.ForEach(both, player => player.Tap("PlayEvent"));
        bob.Forfeit(Result);

        bob.Wait("Win streak broken!");
        ann.Wait("WinnerBadge");
        ann.Wait("Next win: 2 Points");

        // The win reaches the second level, whose reward comes with it.
        ann.WaitForChips(800 + OnlineMatchJourneys.SecondLevel);
        Assert.Equal((800 + OnlineMatchJourneys.SecondLevel, 800), (ann.Chips, bob.Chips));
        Parallel.ForEach(both, player => player.ExpectWalletToSurviveRestart());
    }

    /// <summary>
    /// Pays the entry, and the restart fee for each game that is lost first. Answers the chips that are left, apart
    /// from the rewards of the levels reached since the given experience.
    /// </summary>
    private static int WinFirstMatch(Player player, int xp)
    {
        int chips = player.Chips - 200;
        player.Tap("PlayEvent");
        for (; ; chips -= 100)
        {
            player.WaitForScene(FirstSteps.Table);
            player.PlayMatchUntil(Result);
            player.Run(1);
            player.WaitForChips(chips, sinceXp: xp);
            if (player.Sees("WinnerBadge"))
            {
                return chips;
            }

            player.Tap("PlayAgain");
        }
    }
}
