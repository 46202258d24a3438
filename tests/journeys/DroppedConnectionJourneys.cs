/*
 * Each player reaches the match server through a Cable of their own, so the test can cut one line
 * and leave the other whole. One match runs through three breaks: the watcher's during a shot, the
 * shooter's during a shot, and a last one that outlives the match and costs the absent player the
 * game.
 */
using Vantorra.Wire;
using static Vantorra.Client.Match.PhysicsTestScript;
using static Vantorra.Journeys.OnlineMatchJourneys;

namespace Vantorra.Journeys;

/// <summary>Two people on lines that break in the middle of their match.</summary>
[Trait("Category", "Slow")]
public class DroppedConnectionJourneys
{
    [Fact]
    public void A_shot_survives_a_drop_on_either_side_and_who_stays_away_loses()
    {
        using var server = new MatchServer(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        using Cable annsCable = new(server.Url), bobsCable = new(server.Url);
        using Player ann = new(MatchServer.OptionsFor(annsCable.Url)), bob = new(MatchServer.OptionsFor(bobsCable.Url));
        Player[] both = [ann, bob];
        Parallel.ForEach(both, player => player.LeaveTutorial());
        // Only Ann's chips are read, so the final sums rely on both players leaving the tutorial
        // with equal wallets.
        int start = ann.Chips;
        Array.ForEach(both, player => player.Tap("Play"));

        // The watcher misses the break, and catches up.
        (Player shooter, Player watcher) = AwaitTurn(both)!.Value;
        ShootWithout(watcher, power: 1);
        (shooter, watcher) = AwaitTurn(both)!.Value;
        Assert.Equal(1, watcher.Match!.Shots);

        // A shot taken without a connection is sent when that is back.
        ShootWithout(shooter, power: 0.05);
        (shooter, watcher) = AwaitTurn(both)!.Value;
        Assert.Equal(2, watcher.Match!.Shots);

        CableOf(watcher).Unplug();
        shooter.Wait("Waiting for opponent...");
        shooter.Shot("opponent-away");
        watcher.Wait("Reconnect");
        shooter.WaitForState(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);
        // The line comes back only after the other player's game is over, so reconnecting leads to
        // the hub and not to the table.
        CableOf(watcher).PlugIn();
        watcher.Tap("Reconnect");
        watcher.WaitForScene(FirstSteps.Hub);
        // One match moves 25 chips each way, and only the winner has reached the second level's
        // reward.
        shooter.WaitForChips(start + 25 + SecondLevel);
        Assert.Equal((start + 25 + SecondLevel, start - 25), (shooter.Chips, watcher.Chips));

        Cable CableOf(Player player) => player == ann ? annsCable : bobsCable;

        // Reads the shooter variable at the time of the call, so the pair must be refreshed with
        // AwaitTurn after each shot.
        void ShootWithout(Player absent, double power)
        {
            CableOf(absent).Unplug();
            shooter.Shoot(power);
            shooter.WaitForTable(match => !match.IsAiming);
            CableOf(absent).PlugIn();
        }
    }
}
