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

    /// <summary>A shot that pockets a ball if there is one, else a legal one.</summary>
    public Stroke Best()
    {
        (Stroke Stroke, Worth Worth) best = default;
        foreach (Stroke stroke in Powers.SelectMany(power => Directions().Select(angle => new Stroke(angle, power))))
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

    public double AngleTo(double x, double y) => Math.Atan2(y - balls[0].Y, x - balls[0].X);

    private IEnumerable<double> Directions()
    {
        TurnBasedRules rules = SetUp();
        IEnumerable<BallState> targets = balls.Skip(1)
            .Where(ball => ball.InPlay && rules.isTargetBallLegal(rules.getLogicalBall(ball.Number)));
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
