/*
 * Plays one person's matches through the game's own screens and checks turns, fees and rewards.
 * The tests stand alone, each with its own Player, and those about money note the chips and cash
 * first and compare them after the match. Restarting or killing the game and then finding the same
 * amounts shows that a payment was made once, which is why the rewards' answer is awaited before
 * the wallet is read again.
 */
using System.Text.Json.Nodes;
using Vantorra.Driver;
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Journeys;

/// <summary>One player at the table.</summary>
[Trait("Category", "Slow")]
public class TableJourneys
{
    [Fact]
    public void A_break_left_to_the_clock_counts_down_aloud_and_hands_the_turn_over_in_words()
    {
        // Declared before the player, so it is disposed after it, when the game no longer records
        // into the folder.
        using var sound = new TemporaryFolder();
        string recording = Path.Combine(sound.Path, "match.wav");
        using var player = new Player("--seed", "3", "--record", recording);
        player.SkipTutorial();
        player.Tap("Play");
        player.Wait("You are breaking");
        // Nobody shoots, so the wait has to outlast the clock of the whole turn.
        player.Wait("OPPONENTS TURN", 60);
        Assert.Contains(
            File.ReadAllLines(recording + ".starts"), line => line.EndsWith(" countdown", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_player_learns_the_controls_and_plays_the_bot_and_is_paid_once()
    {
        using var player = new Player("--speed", "30");
        player.AcceptTerms();
        (int chips, int cash) = (player.Chips, player.Cash);
        player.PlayTutorial(missesOnce: true);

        // The prize leads on to the first match. The bot gets a turn, as the break is too soft.
        player.Wait("ClaimCue");
        player.Run(2);
        player.Tap("ClaimCue");
        player.WaitForTurn();
        player.Shoot(0.1);
        player.Wait("FOUL!");
        player.WaitForState(nRUNNING_LOCAL_BOT_MULTIPLAYER);
        player.Run(1);
        player.Shot("bot-thinking");
        Assert.Equal(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN, player.PlayMatch());
        // Who wins is not fixed, so both outcomes have their own expected amounts. It is read
        // before the restart.
        bool won = player.Match!.IsWinner;
        player.Run(1.2);
        player.Shot("bot-result");

        // A win reaches the second level, whose reward comes with it.
        if (won)
        {
            (chips, cash) = (chips + 50, cash + 1);
        }

        AssertPaidOnce();
        player.Restart();
        player.WaitForScene(FirstSteps.Hub);
        player.WaitForRewardsAnswer();
        AssertPaidOnce();

        // Reads chips and cash as they stand when called, with the level's reward already added.
        // From 1000 chips a win ends at 1000 + 50 + 25 = 1075 and a loss at 975. The second call,
        // after the restart, would catch a repeated payment.
        void AssertPaidOnce()
        {
            player.WaitForChips(won ? chips + 25 : chips - 25);
            player.WaitForCash(cash);
            JsonNode state = player.State;
            Assert.Equal(
                won ? (chips + 25, cash, 40, 5) : (chips - 25, cash, 12, 0),
                (player.Chips, player.Cash, (int)state["xp"]!, (int)state["trophies"]!));
        }
    }

    [Fact]
    public void The_ball_in_hand_stays_behind_the_line_and_a_turn_can_run_out_and_leaving_loses_the_fee()
    {
        using var player = new Player("--speed", "30");
        player.LeaveTutorial();
        int chips = player.Chips;
        player.Tap("Play");
        player.WaitForTurn();

        // The place asked for is out of bounds in both directions: x is held near -58 instead of
        // 20, and y near 55 instead of 70.
        player.CarryCueBall(20, 70);
        BallState held = player.Balls[0];
        Assert.InRange(held.X, -60, -57);
        Assert.InRange(held.Y, 54, 57);

        // The player takes no shot, so the bot's turn can come only from the clock running out.
        player.WaitForState(nRUNNING_LOCAL_BOT_MULTIPLAYER);
        player.LeaveMatch();
        Assert.Equal(chips - 25, player.Chips);
    }

    [Fact]
    public void A_match_just_over_when_the_game_is_killed_is_paid_once_and_one_killed_midway_is_refunded_once()
    {
        using var player = new Player("--speed", "30");
        player.AcceptTerms();
        (int chips, int cash) = (player.Chips, player.Cash);
        player.PlayTutorial();
        player.Wait("ClaimCue");
        player.Run(2);
        player.Tap("ClaimCue");
        Assert.Equal(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN, player.PlayMatch());
        bool won = player.Match!.IsWinner;
        // The match is decided but its result screen has not been left, so the payment must not
        // depend on leaving it.
        player.Kill();
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
        player.WaitForRewardsAnswer();

        // As a match that is left by its screen pays: a win reaches the second level, whose reward comes with it.
        (chips, cash) = won ? (chips + 25 + 50, cash + 1) : (chips - 25, cash);
        player.WaitForChips(chips);
        JsonNode state = player.State;
        Assert.Equal(won ? (chips, cash, 40, 5) : (chips, cash, 12, 0),
            (player.Chips, player.Cash, (int)state["xp"]!, (int)state["trophies"]!));

        // The server inside stops with the game, and gives back the fee of the match that it cut short, once; the next
        // search starts as any other.
        player.Tap("Play");
        player.WaitForScene(FirstSteps.Table);
        player.WaitForTurn();
        // The fee of 25 is paid by now, and the match is cut off at the player's turn.
        player.Kill();
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
        player.WaitForRewardsAnswer();
        // Back to the amount before the fee: without a refund it would be 25 less, and with two 25
        // more.
        Assert.Equal(chips, player.Chips);
        player.Tap("Play");
        player.WaitForScene(FirstSteps.Table);
        // One new fee is gone, so the search started a fresh match and brought no further refund.
        Assert.Equal(chips - 25, player.Chips);
    }
}
