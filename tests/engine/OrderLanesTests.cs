/*
 * Checks the order in which OrderLanes hands out small and large orders. One test fills the lanes
 * before it takes anything, so the sequence is exact and compared by index. The other adds and
 * takes on several threads at once, where only the set taken is known.
 */
namespace Vantorra.Engine.Tests;

public class OrderLanesTests
{
    [Fact]
    public void Small_orders_pass_large_ones_but_only_so_many_pass_the_oldest()
    {
        var lanes = new OrderLanes<string>();
        lanes.Add("large1", isLarge: true);
        lanes.Add("large2", isLarge: true);
        // MostPassing of these go ahead of large1; the other MostPassing + 2 are taken after
        // large2, with no large order waiting.
        for (int i = 0; i < 2 * OrderLanes<string>.MostPassing + 2; i++)
        {
            lanes.Add($"small{i}", isLarge: false);
        }

        List<string> taken = [.. Enumerable.Range(0, 2 * OrderLanes<string>.MostPassing + 4).Select(_ => lanes.Take())];
        int passing = OrderLanes<string>.MostPassing;
        Assert.Equal("large1", taken[passing]);
        // The second large order waited as long as the first: it goes next.
        Assert.Equal("large2", taken[passing + 1]);
        Assert.Equal(Enumerable.Range(0, 2 * passing + 2).Select(i => $"small{i}"),
            taken.Where(order => order.StartsWith("small", StringComparison.Ordinal)));

        // One that comes after many small ones were taken waits for as many again.
        lanes.Add("large3", isLarge: true);
        // Were the small orders taken since large2 counted against large3, it would go first here.
        lanes.Add("small-next", isLarge: false);
        Assert.Equal(["small-next", "large3"], [lanes.Take(), lanes.Take()]);
    }

    [Fact]
    public void Every_order_is_taken_once_by_workers_that_take_while_others_add()
    {
        const int Adders = 4;
        const int Each = 5000;
        var lanes = new OrderLanes<int>();
        var taken = new List<int>();
        int started = 0;
        Thread[] workers = [.. Enumerable.Range(0, 3).Select(_ => new Thread(() =>
        {
            var own = new List<int>();
            // Counted before the take, so the workers make exactly 20,000 takes between them and
            // none waits for an order beyond the last.
            while (Interlocked.Increment(ref started) <= Adders * Each)
            {
                own.Add(lanes.Take());
            }

            lock (taken)
            {
                taken.AddRange(own);
            }
        }))];
        Thread[] adders = [.. Enumerable.Range(0, Adders).Select(adder => new Thread(() =>
        {
            for (int i = 0; i < Each; i++)
            {
                // Adder 1 adds 5000 to 9999: together the adders cover 0 to 19,999 without a gap
                // or a repeat.
                lanes.Add(adder * Each + i, isLarge: i % 7 == 0);
            }
        }))];
        foreach (Thread thread in workers.Concat(adders))
        {
            thread.Start();
        }

        foreach (Thread thread in workers.Concat(adders))
        {
            Assert.True(thread.Join(TimeSpan.FromSeconds(30)));
        }

        Assert.Equal(Enumerable.Range(0, Adders * Each), taken.Order());
    }
}
