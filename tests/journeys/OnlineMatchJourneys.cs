using Vantorra.Driver;
using Vantorra.Wire;
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Journeys;

/// <summary>Two game processes on one server.</summary>
[Trait("Category", "Slow")]
public abstract class OnlineMatchJourneys(int row, string rules)
{
    /// <summary>The chips that reaching the second level brings.</summary>
    internal const int SecondLevel = 50;

    [Fact]
    public void Two_people_play_a_match_and_one_leaves_the_rematch()
    {
        Head2HeadConfiguration stakes = Head2HeadConfiguration.Find(row)!;
        using var server = new MatchServer(row);
        using var ann = new Player(server.Options);
        using var bob = new Player(server.Options);
        Player[] both = [ann, bob];
        Parallel.ForEach(both, player => player.LeaveTutorial());
        int start = ann.Chips;
        Array.ForEach(both, player => player.Tap("Play"));

        (Player breaker, Player watcher) = AwaitTurn(both)!.Value;
        Assert.Equal(rules, breaker.Match!.Rules);
        SeeEachOther(breaker, watcher);

        // The turn runs out, and the other player gets the ball in hand.
        Assert.True(watcher.WaitForTable(match => match.IsAiming).InHand);
        breaker.WaitForState(nSTATE_OPPONENT_CONTROLS_CUE);
        while (AwaitTurn(both) is var (shooter, _))
        {
            shooter.PlayShot();
        }

        Array.ForEach(both, player => player.Wait("RematchButton"));
        Player winner = both.Single(player => player.Match!.IsWinner);
        Player loser = both.Single(player => player != winner);
        winner.Shot($"{rules}-won");
        // The win reaches the second level, whose reward comes with it.
        int lost = start - stakes.getEntryFee();
        winner.WaitForChips(lost + stakes.getWinnerAmount() + SecondLevel);
        Assert.Equal((lost + stakes.getWinnerAmount() + SecondLevel, lost), (winner.Chips, loser.Chips));

        winner.Tap("RematchButton");
        loser.Wait("Let's play again!");
        loser.Tap("RematchButton");
        Array.ForEach(both, player => player.WaitForTable(match => !match.IsOver));
        AwaitTurn(both);
        loser.WaitUntilGone("RematchButton", seconds: 2);
        winner.LeaveMatch();
        loser.WaitForState(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);
        loser.Run(1);
        loser.Shot($"{rules}-forfeit");
        Assert.True(loser.Match!.IsWinner);
        // The win that the rematch left behind takes the other player to the second level too.
        int level = start - 2 * stakes.getEntryFee() + stakes.getWinnerAmount() + SecondLevel;
        loser.WaitForChips(level);
        Assert.Equal((level, level), (winner.Chips, loser.Chips));
    }

    private void SeeEachOther(Player shooter, Player watcher)
    {
        const double Angle = 0.6;
        shooter.SwingCue(Angle);
        watcher.Tap("ChatButton");
        watcher.Tap("Nice shot!");
        shooter.Wait("Nice shot!");
        watcher.WaitForTable(match => Math.Abs(Math.IEEERemainder(match.Aim - Angle, Math.Tau)) < 0.01, seconds: 15);
        watcher.Shot($"{rules}-watching");
    }

    /// <summary>Who shoots and who watches, once both tables have proved equal; null at the game's end.</summary>
    internal static (Player Shooter, Player Watcher)? AwaitTurn(Player[] both)
    {
        MatchState first = both[0].WaitForTable(
            match => match.IsAiming || match.IsOver || match.State == nSTATE_OPPONENT_CONTROLS_CUE && !IsBehind(match));
        if (first.IsOver)
        {
            return null;
        }

        (Player shooter, Player watcher) = first.IsAiming ? (both[0], both[1]) : (both[1], both[0]);
        Assert.True(shooter.WaitForTurn());
        watcher.WaitForTable(match => match.State == nSTATE_OPPONENT_CONTROLS_CUE && match.Shots == shooter.Match!.Shots);

        // A ball in hand lies wherever its player holds it.
        int loose = shooter.Match!.InHand ? 1 : 0;
        Assert.Equal(shooter.Balls.Skip(loose), watcher.Balls.Skip(loose));
        return (shooter, watcher);

        bool IsBehind(MatchState match) => both[1].Match is not { IsAiming: true } other || other.Shots != match.Shots;
    }

    public class EightBall() : OnlineMatchJourneys(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25, "EightBallRules");

    public class NineBall() : OnlineMatchJourneys(Head2HeadConfiguration.n9BALL_CHALLENGE_OPTION1, "NineBallRules");
}
