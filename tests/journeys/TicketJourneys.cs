namespace Vantorra.Journeys;

/// <summary>Tickets, played alone against the house.</summary>
[Trait("Category", "Slow")]
public sealed class TicketJourneys
{
    private const string Tournaments = "LegendaryTournaments";

    [Fact]
    public void A_bronze_ticket_is_played_to_its_last_win_and_pays_its_prize_once()
    {
        using var player = new Player("--speed", "40");
        player.LeaveTutorial();
        BuyChips(player);
        int xp = player.Xp;
        player.Tap("Tournaments");
        player.Tap("CollectTicket");

        // Nobody wins every game, so a ticket that is lost is replaced.
        int spent = 0;
        for (; !PlayTicket(player); spent += 2000)
        {
            Buy(player, "BronzeButton", "2,000");
        }

        player.Wait("CLAIM");
        player.Run(1);
        player.Shot("ticket-completed");

        // The games have reached new levels, whose rewards came with them; the prize waits for its claim.
        player.WaitForChips(6000 - spent, sinceXp: xp);
        int before = player.Chips;
        player.Tap("BronzeButton");
        player.Run(0.4);
        player.Shot("ticket-leaving");
        player.Run(1);
        Assert.Equal(before + 10_000, player.Chips);
        Assert.DoesNotContain("PLAY", player.Texts);

        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.ExpectWalletToSurviveRestart();
    }

    [Fact]
    public void A_bought_silver_ticket_survives_two_losses_and_goes_with_the_third()
    {
        using var player = new Player("--speed", "40");
        player.LeaveTutorial();
        BuyChips(player);
        player.Tap("Tournaments");
        player.Tap("CollectTicket");
        player.Tap("NextTicket");
        Buy(player, "SilverButton", "5,000");
        Assert.Equal(1000, player.Chips);
        int xp = player.Xp;

        // Leaving a ticket's match leads back to its card.
        for (int loss = 0; loss < 2; loss++)
        {
            player.Tap("SilverButton");
            player.Forfeit(Tournaments);
        }

        // The last game is played to the end, so that the card shows its end. Sitting it out would leave it to the
        // opponent, who may take a long time with the ball in hand at every turn; the eight pocketed early ends it.
        // The opponent may still throw it away first.
        for (bool won = true; won;)
        {
            player.Tap("SilverButton");
            player.WaitForScene(FirstSteps.Table);
            player.ThrowMatch();
            won = player.Match!.IsWinner;
            player.LeaveResult(won ? "TournamentNextMatchButton" : "GameOverBackButton", Tournaments);
        }

        player.Wait("FINISHED");
        player.Run(0.3);
        player.Shot("ticket-lost");
        player.Tap("SilverButton");
        player.Wait("5,000");
        player.WaitForChips(1000, sinceXp: xp);
        player.ExpectWalletToSurviveRestart();
    }

    [Fact]
    public void The_welcome_panel_counts_bought_tickets_and_adds_the_free_one_to_them()
    {
        using var player = new Player();
        player.SkipTutorial();
        player.Tap("Shop");
        player.Tap("$2.99");
        player.Tap("StoreBuy");
        player.WaitUntilGone("Starter Pack");
        player.Tap("BackButton");
        player.Tap("Tournaments");
        player.Wait("CollectTicket");
        Assert.Equal(["2", "0", "0"], player.Texts.TakeLast(3));
        player.Tap("CollectTicket");
        player.Run(0.5);
        Assert.Equal(["3", "0", "0"], player.Texts.TakeLast(3));
        player.Wait("BronzeButton");
        Assert.Equal(["3", "0", "0"], player.Texts.TakeLast(3));
    }

    /// <summary>True if the ticket was completed. Ends on the tournaments screen.</summary>
    private static bool PlayTicket(Player player)
    {
        for (int wins = 0, losses = 0; ;)
        {
            player.Tap("BronzeButton");
            player.WaitForScene(FirstSteps.Table);
            player.PlayMatch();
            _ = player.Match!.IsWinner ? wins++ : losses++;
            bool isOver = wins == 4 || losses == 2;
            player.LeaveResult(isOver ? "GameOverBackButton" : "TournamentNextMatchButton", Tournaments);
            if (isOver)
            {
                return wins == 4;
            }
        }
    }

    private static void BuyChips(Player player)
    {
        string[] way = ["AddChips", "30", "YesButton", "StoreBuy"];
        Array.ForEach(way, button => player.Tap(button));
        player.Run(2);
        player.Tap("30");
        player.RunUntil(_ => player.Chips == 6000);
        player.LeaveShop();
    }

    private static void Buy(Player player, string card, string price)
    {
        int before = player.Chips;
        player.Tap(card);
        player.Tap(price);
        player.RunUntil(_ => player.Chips < before);
        player.LeaveShop();
        player.Tap("Tournaments");
        player.WaitForScene(Tournaments);
    }
}
