namespace Vantorra.Engine;

/// <summary>
/// Orders for the rasterisers in two lanes, each first come first served: small ones pass large ones, which take a
/// worker long enough to hold up a whole screen of small ones behind them. Only so many pass the oldest large order,
/// so that it too is always taken in time. Every order added is taken once.
/// </summary>
internal sealed class OrderLanes<T>
{
    /// <summary>How many small orders may be taken before a large one that waits.</summary>
    internal const int MostPassing = 8;

    private readonly Queue<T> small = new();
    private readonly Queue<(T Order, long Passed)> large = new();
    private readonly object gate = new();
    private long smallTaken;

    public void Add(T order, bool isLarge)
    {
        lock (gate)
        {
            if (isLarge)
            {
                large.Enqueue((order, smallTaken));
            }
            else
            {
                small.Enqueue(order);
            }

            Monitor.Pulse(gate);
        }
    }

    /// <summary>The next order, waiting for one.</summary>
    public T Take()
    {
        lock (gate)
        {
            while (small.Count == 0 && large.Count == 0)
            {
                Monitor.Wait(gate);
            }

            if (small.Count > 0 && (large.Count == 0 || smallTaken - large.Peek().Passed < MostPassing))
            {
                smallTaken++;
                return small.Dequeue();
            }

            return large.Dequeue().Order;
        }
    }
}
