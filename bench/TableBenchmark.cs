/*
 * Times breaks and the bot's choice of shot, and counts the bytes allocated by a slice of table
 * time. One random source with a fixed seed passes through the nine-ball breaks, the eight-ball
 * breaks and then the bot games, so reordering these calls changes the numbers that each one
 * draws. Every measurement gets its table from Racked and keeps that setup out of its figure.
 */
using System.Diagnostics;
using Vantorra.Logic;

namespace Vantorra.Bench;

/// <summary>The cost of a break, of a quiet slice, and of the bot's search in real games.</summary>
internal static class TableBenchmark
{
    private const int Breaks = 300;
    private const int BotGames = 30;
    private const int BotLevel = 5;

    [Benchmark("table")]
    private static void Run()
    {
        var random = new Random(1);
        Figures.Print("break9_ms", MedianBreak(new BallProperties9Ball(random)), "ms");
        Figures.Print("break8_ms", MedianBreak(new BallProperties8Ball(random)), "ms");
        Figures.Print("slice_alloc_bytes", QuietSliceAllocation(), "bytes");
        Figures.Print("bot_p95_ms", Figures.Percentile(BotSearches(random), 95), "ms");
    }

    /// <summary>
    /// The rack comes before the table is built on it. MedianBreak hands in the same balls each
    /// time, so every break has to start here and not from where the last shot left them.
    /// </summary>
    private static Table Racked(BallProperties_i balls)
    {
        balls.rackup();
        return new Table(new EightByFourTableProperty(), balls);
    }

    private static double MedianBreak(BallProperties_i balls)
    {
        double TimeBreak()
        {
            Table table = Racked(balls);
            long start = Stopwatch.GetTimestamp();
            table.PlayShot(PoolConstants_i.vCUE_PROPERTIES_MAX_POWER, 0, 0, 0);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Plays 600 breaks and takes the median of the last 300, so the first half absorbs JIT
        // compilation and other warm-up.
        double[] times = [.. Enumerable.Range(0, 2 * Breaks).Select(_ => TimeBreak())];
        return Figures.Median(times[Breaks..]);
    }

    /// <summary>The cue ball's way to the rack: twenty slices without a contact.</summary>
    private static double QuietSliceAllocation()
    {
        const int Slices = 20;
        Table table = Racked(new BallProperties8Ball());
        table.takeShot(PoolConstants_i.vCUE_PROPERTIES_MAX_POWER, 0, 0.5, 0.5);
        // Read only after the shot is struck, so the rack, the table and the strike itself are not
        // counted. A total of 640 bytes over the 20 slices would give 32.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Slices; i++)
        {
            table.process(PoolConstants_i.vTIME_SLICE);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Slices;
    }

    private static IEnumerable<double> BotSearches(Random random)
    {
        for (int game = 0; game < BotGames; game++)
        {
            // Even games are eight-ball and odd ones nine-ball, 15 of each in 30 games.
            TurnBasedRules rules = game % 2 == 0
                ? new EightBallRules(Racked(new BallProperties8Ball(random)))
                : new NineBallRules(Racked(new BallProperties9Ball(random)));
            rules.newGame([1, 2]);
            rules.rackBalls();
            do
            {
                long start = Stopwatch.GetTimestamp();
                BotShotResult shot = PoolBot.ChooseShot(rules, BotLevel, random);
                yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // Played after the clock has been read, so only the search is timed. The loop
                // condition then judges this shot, so it must be played first.
                rules.getTable().PlayShot(shot.CuePower, shot.m_vAngle, shot.m_vSpinX, shot.m_vSpinY);
            }
            while (!rules.EndsGame(rules.wasShotLegal()));
        }
    }
}
