/*
 * Checks how ConnectionGuard shares a limited number of connections among addresses, without
 * opening a real socket. The guard wraps a delegate that marks a Held connection as served and
 * then waits on its Done, so a test decides when and how each connection ends. Open sends
 * connections through the guard one after another and returns once each was either served or
 * turned away. The tests then read WasServed and WasAborted to see whom the guard let in, refused
 * or evicted.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;
using Vantorra.Server.Net;

namespace Vantorra.Server.Tests;

public sealed class ConnectionGuardTests
{
    // Two sockets' worth for each address, and room for three addresses' worth in all.
    private readonly ConnectionGuard guard = new(perAddress: 2, mostConnections: 6 * ConnectionGuard.ConnectionsPerSocket);
    private readonly ConnectionDelegate serve;

    /// <summary>
    /// Reached only by connections that the guard lets through. An abort does not complete Done, so
    /// an evicted connection keeps running here until the test ends it, which lets a test look at
    /// the time between eviction and end.
    /// </summary>
    public ConnectionGuardTests() => serve = guard.Guard(async connection =>
    {
        var waiting = (Held)connection;
        waiting.Served.TrySetResult();
        await waiting.Done.Task;
    });

    /// <summary>
    /// Counted in connections, not in sockets as the constructor's argument is.
    /// </summary>
    private int PerAddress => guard.PerAddress;

    [Fact]
    public async Task An_address_beyond_its_share_is_closed_at_once_and_its_share_comes_back_however_its_connections_end()
    {
        Held[] first = await Open("10.0.0.1", PerAddress);
        Assert.All(first, each => Assert.True(each.WasServed));
        Assert.True((await Open("10.0.0.1", 1)).Single().WasAborted);
        Assert.False((await Open("10.0.0.2", 1)).Single().WasAborted);

        // Ended, failed and dropped alike give their place back.
        first[0].Done.SetResult();
        first[1].Done.SetException(new InvalidOperationException("the pipeline failed"));
        first[2].Abort();
        first[2].Done.SetCanceled();
        foreach (Held each in first[..3])
        {
            // WhenAny waits for the end without throwing, since two of these runs may end in an
            // exception or a cancellation.
            await Task.WhenAny(each.Run);
        }

        // Exactly three places came back: three newcomers fit, and a fourth is refused.
        Assert.All(await Open("10.0.0.1", 3), each => Assert.True(each.WasServed));
        Assert.True((await Open("10.0.0.1", 1)).Single().WasAborted);
    }

    /// <summary>
    /// The first address fills its share, so one connection from the second is refused only if both
    /// draw on the same share.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff::9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("10.0.0.1", "::ffff:10.0.0.1", true)]
    public async Task An_IPv6_network_of_64_bits_shares_one_share(string first, string second, bool shared)
    {
        await Open(first, PerAddress);
        Assert.Equal(shared, (await Open(second, 1)).Single().WasAborted);
    }

    [Fact]
    public async Task When_all_are_taken_the_address_that_holds_the_most_gives_up_its_oldest_to_a_newcomer()
    {
        Held[] crowd = await Open("10.0.0.1", PerAddress);
        await Open("10.0.0.2", PerAddress - 1);
        Held[] third = await Open("10.0.0.3", PerAddress - 1);
        // With P for PerAddress, P + (P - 1) + (P - 1) + 2 = 3P fills the guard to the last place.
        await Open("10.0.0.4", 2);

        Held newcomer = (await Open("10.0.0.5", 1)).Single();
        Assert.True(newcomer.WasServed);
        Assert.True(crowd[0].WasAborted);
        Assert.All(crowd[1..], each => Assert.False(each.WasAborted));

        // An address that would then hold as many as the most is no newcomer: it waits, and takes nobody's place.
        Assert.True((await Open("10.0.0.3", 1)).Single().WasAborted);
        Assert.All(third, each => Assert.False(each.WasAborted));

        // The evicted connection's end gives back nothing more than its place, already taken.
        crowd[0].Done.SetResult();
        await crowd[0].Run;
        // Three addresses now hold P - 1 each and all places are taken, so this newcomer costs
        // crowd[1] its place. Had the end of crowd[0] freed a second place, nobody would have been
        // evicted.
        Assert.True((await Open("10.0.0.6", 1)).Single().WasServed);
        Assert.True(crowd[1].WasAborted);
    }

    [Fact]
    public async Task Connections_opened_and_closed_on_many_threads_leave_every_share_whole()
    {
        await Task.WhenAll(Enumerable.Range(0, 8).Select(thread => Task.Run(async () =>
        {
            for (int round = 0; round < 200; round++)
            {
                // The eight loops keep meeting on the same three addresses, so that taking and
                // giving back one share overlap.
                var connection = new Held($"10.0.1.{(thread + round) % 3}");
                Task run = serve(connection);
                connection.Done.TrySetResult();
                await run;
            }
        })));

        // Three full shares are all there is room for, unless a count went astray.
        Held[] all = [.. (await Open("10.0.1.0", PerAddress)).Concat(await Open("10.0.1.1", PerAddress))
            .Concat(await Open("10.0.1.2", PerAddress))];
        Assert.All(all, each => Assert.True(each.WasServed));
    }

    private async Task<Held[]> Open(string address, int count)
    {
        Held[] opened = [.. Enumerable.Range(0, count).Select(_ => new Held(address))];
        foreach (Held each in opened)
        {
            each.Run = serve(each);
            // Run ends first when the guard refuses. Waiting for each in turn also fixes the order
            // of arrival, on which the choice of the oldest rests.
            await Task.WhenAny(each.Served.Task, each.Run);
        }

        return opened;
    }

    /// <summary>A connection that stays open until the test ends it.</summary>
    private sealed class Held(string address) : DefaultConnectionContext
    {
        public override EndPoint? RemoteEndPoint { get; set; } = new IPEndPoint(IPAddress.Parse(address), 40000);

        /// <summary>
        /// Continuations run elsewhere, so completing this or Done does not run the waiting code
        /// inside the caller.
        /// </summary>
        public TaskCompletionSource Served { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public Task Run { get; set; } = Task.CompletedTask;
        public bool WasAborted { get; private set; }
        public bool WasServed => Served.Task.IsCompleted && !WasAborted;

        public override void Abort(ConnectionAbortedException abortReason)
        {
            // Set before the base class signals the close, so that whoever reacts to it already
            // finds the flag.
            WasAborted = true;
            base.Abort(abortReason);
        }
    }
}
