namespace Vantorra.Logic.Tests;

/// <summary>Tables to test on, and shots that are told instead of simulated.</summary>
internal static class Tables
{
    public const double Radius = BallPropertiesCue.nBALL_RADIUS;

    public static Table With(BallProperties_i balls, List<string>? errors = null) =>
        new(new EightByFourTableProperty(), balls, new TableLog(_ => { }, text => errors?.Add(text)));

    /// <summary>A table with ball i in play on spot i, and no others.</summary>
    public static Table WithBallsAt(params (double X, double Y)[] spots)
    {
        Table table = With(new BallProperties8Ball());
        table.Arrange(spots);
        return table;
    }

    public static void Arrange(this Table table, params (double X, double Y)[] spots)
    {
        table.getBalls().ForEach(ball => ball.setState(LogicalBall.nSTATE_OFF_TABLE));
        foreach ((LogicalBall ball, (double x, double y)) in table.getBalls().Zip(spots))
        {
            ball.spot(x, y);
        }
    }

    public static EightBallRules EightBall(Random? random = null, List<string>? errors = null) =>
        Started(new EightBallRules(With(new BallProperties8Ball(random), errors)));

    public static NineBallRules NineBall(Random? random = null, List<string>? errors = null) =>
        Started(new NineBallRules(With(new BallProperties9Ball(random), errors)));

    public static T Started<T>(T rules) where T : Rules_i
    {
        rules.newGame([1, 2]);
        rules.rackBalls();
        return rules;
    }

    public static (double X, double Y) Spot(this LogicalBall ball) => (ball.getXPosition(), ball.getYPosition());

    public static (double X, double Y, int State)[] Layout(this Table table) =>
        [.. table.getBalls().Select(ball => (ball.getXPosition(), ball.getYPosition(), ball.getState()))];

    /// <summary>
    /// Judges a shot told as words in order: "hit3" (the cue ball strikes ball 3), "rail3" and "pot3".
    /// Contact times fall as the shot goes on, as they may in a real one.
    /// </summary>
    public static int Judge(this Rules_i rules, string story)
    {
        Table table = rules.getTable();
        table.takeShot(0, 0, 0, 0);
        var results = (ShotResults)table.getShotResults();
        double time = PoolConstants_i.vTIME_SLICE;
        foreach (string word in story.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            LogicalBall ball = table.getBalls()[int.Parse(string.Concat(word.Where(char.IsDigit)))];
            time /= 2;
            if (word.StartsWith("hit"))
            {
                results.ballBallCollision(new BallBallCollision(table.getCueBall(), ball, time, 1));
            }
            else if (word.StartsWith("rail"))
            {
                results.ballCushionCollision(new BallLineCollision(ball, 0, time, 1));
            }
            else
            {
                results.ballPocketed(new BallPocketCollision(ball, 0, 0, 1));
                (rules as BallEnteredPocketCallback_i)?.ballEnteredPocket(new TableBallEvent("", ball, 0));
                ball.setState(LogicalBall.nSTATE_POCKETED);
            }
        }

        return rules.wasShotLegal();
    }
}
