using Vantorra.Client.Match;
using Vantorra.Driver;
using Vantorra.Logic;

namespace Vantorra.Journeys;

/// <summary>A direction in radians, and how far the power bar is pulled.</summary>
public readonly record struct Stroke(double Angle, double Power);

/// <summary>Finds a good shot by trying some on a copy of the table. What is not eight-ball counts as nine-ball.</summary>
public sealed class ShotPlanner(MatchState match, BallState[] balls)
{
    private const int CutsToEachSide = 24;
    private const int BankDirections = 360;

    // What the pointer may be off by, in radians.
    private const double Tremor = 2e-5;

    private static readonly double[] Powers = [0.4, 0.75];

    private enum Worth
    {
        LosesGame,
        Foul,
        PassesTurn,
        KeepsTurn,
        WinsGame,
    }

    // From the shot that a player who wants to lose takes first to the one taken last.
    private static readonly Worth[] Throwing =
        [Worth.LosesGame, Worth.PassesTurn, Worth.KeepsTurn, Worth.Foul, Worth.WinsGame];

    /// <summary>A shot that pockets a ball if there is one, else a legal one.</summary>
    public Stroke Best()
    {
        (Stroke Stroke, Worth Worth) best = default;
        foreach (Stroke stroke in Strokes(aimsAtEight: false))
        {
            if (Try(stroke) <= best.Worth)
            {
                continue;
            }

            Worth sure = new[] { -Tremor, 0, Tremor }.Min(error => Try(stroke with { Angle = stroke.Angle + error }));
            best = sure > best.Worth ? (stroke, sure) : best;
            if (best.Worth >= Worth.KeepsTurn)
            {
                break;
            }
        }

        return best.Stroke;
    }

    /// <summary>
    /// A shot that loses the game at once if there is one: the eight pocketed before its time. Else one that hands the
    /// turn over without a foul, so that the opponent plays on from where the balls lie; one that wins comes last.
    /// </summary>
    public Stroke Worst()
    {
        (Stroke Stroke, int Rank) worst = (default, Throwing.Length);
        foreach (Stroke stroke in Strokes(aimsAtEight: true))
        {
            if (Rank(stroke) >= worst.Rank)
            {
                continue;
            }

            int sure = new[] { -Tremor, 0, Tremor }.Max(error => Rank(stroke with { Angle = stroke.Angle + error }));
            worst = sure < worst.Rank ? (stroke, sure) : worst;
            if (worst.Rank == 0)
            {
                break;
            }
        }

        return worst.Stroke;

        int Rank(Stroke stroke) => Array.IndexOf(Throwing, Try(stroke));
    }

    public double AngleTo(double x, double y) => Math.Atan2(y - balls[0].Y, x - balls[0].X);

    private IEnumerable<Stroke> Strokes(bool aimsAtEight) =>
        Powers.SelectMany(power => Directions(aimsAtEight).Select(angle => new Stroke(angle, power)));

    private IEnumerable<double> Directions(bool aimsAtEight)
    {
        TurnBasedRules rules = SetUp();
        IEnumerable<BallState> targets = balls.Skip(1).Where(ball => ball.InPlay
            && (aimsAtEight ? ball.Number == 8 : rules.isTargetBallLegal(rules.getLogicalBall(ball.Number))));
        foreach (BallState ball in targets)
        {
            double distance = double.Hypot(ball.X - balls[0].X, ball.Y - balls[0].Y);
            double graze = Math.Asin(Math.Min(1, 2 * BallPropertiesCue.nBALL_RADIUS / distance));
            for (int cut = 1 - CutsToEachSide; cut < CutsToEachSide; cut++)
            {
                yield return AngleTo(ball.X, ball.Y) + graze * cut / CutsToEachSide;
            }
        }

        for (int direction = 0; direction < BankDirections; direction++)
        {
            yield return Math.Tau * direction / BankDirections;
        }
    }

    private Worth Try(Stroke stroke)
    {
        TurnBasedRules rules = SetUp();
        rules.getTable().PlayShot(stroke.Power * match.FullPower, stroke.Angle, 0, 0);
        int outcome = rules.wasShotLegal();
        return rules.EndsGame(outcome) ? rules.getWinnerIndex() == match.PlayerInTurn ? Worth.WinsGame : Worth.LosesGame
            : rules.getPlayerInTurn() == match.PlayerInTurn ? Worth.KeepsTurn
            : PhysicsTestScript.wasOutcomeIllegalShot(rules, outcome) ? Worth.Foul
            : Worth.PassesTurn;
    }

    private TurnBasedRules SetUp()
    {
        bool isEightBall = match.Rules == nameof(EightBallRules);
        BallProperties_i set = isEightBall ? new BallProperties8Ball() : new BallProperties9Ball();
        var table = new Table(new EightByFourTableProperty(), set) { TurnsBalls = false };
        TurnBasedRules rules = isEightBall ? new EightBallRules(table) : new NineBallRules(table);
        rules.newGame([1, 2]);
        rules.updateBallsFromServer(new TableUpdate(match.RulesState, match.PlayerInTurn, 0, false,
            [.. balls.Select(ball => new BallUpdate(ball.X, ball.Y, ball.State, ball.Number))],
            isEightBall ? Rules_i.nRULES_EIGHT_BALL : Rules_i.nRULES_NINE_BALL, match.Groups));
        return rules;
    }
}
