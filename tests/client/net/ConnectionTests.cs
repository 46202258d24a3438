/*
 * Runs the client's connection code against a real loopback server: connecting, numbering relays,
 * reconnecting, resuming, quitting and the simpler transports. The constructor stages one socket
 * component, puts an envelope and a lounge client on top of it, and records the lounge's
 * callbacks. A test sets the server's mood, sends or drops, and then compares the server's queries
 * and frames and the recorded calls with what it expects. Client frames and the simulated clock
 * are turned by RunUntil, so a wait has to stand between a cause and the check of its effect.
 */
using System.Diagnostics;
using Vantorra.Client.Tests.Protocol;
using Vantorra.Testing;
using static Vantorra.Client.Net.WebSocket.SocketState;
using static Vantorra.Client.Tests.Protocol.Shapes;

namespace Vantorra.Client.Tests.Net;

public sealed class ConnectionTests : IDisposable
{
    readonly Rig rig = new();
    readonly LoopbackPeer server = new();
    readonly WebSocketCreator creator = new();
    readonly WebSocket socket;
    readonly ReconnectDispatcherCommunicator envelope;
    readonly LoungeCommunicator lounge;
    readonly Recorder hub;

    public ConnectionTests()
    {
        socket = Stage.Persist(new Node("WebSocket")).Add<WebSocket>();
        // The component is handed over through a static method, so the envelopes that tests build
        // with creator drive this same socket, and waiting on socket.isConnected works for them
        // too.
        WebSocketCreator.setWebSocket(socket);
        envelope = new ReconnectDispatcherCommunicator(server.Address, "a&b+c=", 3, creator);
        lounge = new LoungeCommunicator(envelope, Recorder.For<LoungeCommunicatorCallback_i>(out hub));
    }

    /// <summary>
    /// Keeps what follows COUNTER= in the query, so "UserID=12&amp;COUNTER=0" gives "0". A query
    /// without that text would throw, so use this for connections made by the reconnecting
    /// envelope.
    /// </summary>
    string[] Attempts => [.. server.Queries.Select(query => query.Split("COUNTER=")[1])];

    public void Dispose()
    {
        socket.close();
        server.Dispose();
        rig.Dispose();
    }

    /// <summary>
    /// Of the numbers 0, 0, 2, 1, 3, 3, 4 the hub hears 0, 2 and 4. The second 0 is a repeat and 1
    /// comes after 2. The first 3 has server type 2: it is not passed on but still uses up its
    /// number, so the 3 of type 1 that follows is dropped as a repeat.
    /// </summary>
    [Fact]
    public void Relays_are_numbered_and_stale_or_repeated_ones_are_dropped()
    {
        LogIn();
        foreach (var (id, serverType) in new[] { (0, 1), (0, 1), (2, 1), (1, 1), (3, 2), (3, 1), (4, 1) })
        {
            server.Send(Around($"100 l i={serverType} i i={id}", Message($"277 l={id}")));
        }

        RunUntil(() => hub.Texts.Contains("serverTimestamp(4)"));
        lounge.sendHeartbeat();
        lounge.sendHeartbeat();
        RunUntil(() => server.Frames.Count == 2);

        Assert.Equal(["accessToken=a%26b%2Bc%3D&platformID=3&COUNTER=0"], server.Queries);
        Assert.Equal(
            [
                "connectionOpen(12)", "connectionStatus(1)",
                "serverTimestamp(0)", "serverTimestamp(2)", "serverTimestamp(4)",
            ],
            hub.Texts);
        // Reads as tagged values: short 100, int 1, the long 9 from the login, int 4 for the last
        // relay received, int 1 for the client's own second relay (the first is 0), then three
        // bytes that hold message 102.
        Assert.Equal(
            Hex("01 0064 03 00000001 04 0000000000000009 03 00000004 03 00000001 08 00000003 010066"),
            server.Frames.Last());
    }

    [Fact]
    public void The_developer_login_keeps_the_user_id_apart_from_the_attempt_number()
    {
        // The constructor that takes a number puts UserID in the query, where the one with a token
        // puts accessToken and platformID.
        new ReconnectDispatcherCommunicator(server.Address, 12, creator).createSocket(false);
        RunUntil(socket.isConnected);
        Assert.Equal(["UserID=12&COUNTER=0"], server.Queries);
    }

    [Fact]
    public void A_drop_gets_three_attempts_ten_seconds_apart_and_then_one_close()
    {
        LogIn();
        server.Mood = LoopbackPeer.Welcome.Refuse;
        server.Drop();
        RunUntil(() => Attempts.Length == 2);
        // The clock is read once the first retry has reached the server. Two more waits of ten
        // seconds follow before the client gives up, hence more than 20 below.
        float firstAttempt = Clock.Time;
        RunUntil(() => WebSocket.getState() == StateDisconnected);

        Assert.True(Clock.Time - firstAttempt > 20);
        Assert.Equal(["0", "1", "2", "3"], Attempts);
        Assert.Single(hub.Texts, "connectionClose()");
        Assert.False(lounge.isConnectionOpen());
    }

    /// <summary>
    /// A server that closes again at once, before a word or after its greeting alone, would otherwise be tried for
    /// ever without a word to the player.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_attempt_that_is_closed_before_the_server_answers_is_a_failed_one(bool greets, bool wasLoggedIn)
    {
        server.Greeting = Message($"103 b={DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION}");
        if (wasLoggedIn)
        {
            // The login needs a server that accepts, so it has to come before the mood changes.
            LogIn();
        }

        server.Mood = greets ? LoopbackPeer.Welcome.GreetAndHangUp : LoopbackPeer.Welcome.HangUp;
        if (wasLoggedIn)
        {
            server.Drop();
        }
        else
        {
            // Without a login, the connection asked for here is attempt 0 and fails like the
            // others, so both paths end with the same four counters.
            envelope.createSocket(false);
        }

        RunUntil(() => hub.Texts.Contains("connectionClose()"));
        Assert.Equal(["0", "1", "2", "3"], Attempts);
        Assert.Equal(StateDisconnected, WebSocket.getState());
    }

    /// <summary>
    /// The old session going on is the lounge's own answer, as a relay is: a drop soon after it, before the next relay,
    /// gets its three attempts again and is not given up at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_attempt_that_the_lounge_answers_succeeds_and_a_later_drop_gets_three_attempts_again(bool relays)
    {
        LogIn();
        server.Mood = LoopbackPeer.Welcome.Refuse;
        server.Drop();
        // Attempts 0, 1 and 2 have been seen, so the accepted one is number 3, the last before the
        // client would give up.
        RunUntil(() => Attempts.Length == 3);
        server.Mood = LoopbackPeer.Welcome.Accept;
        RunUntil(socket.isConnected);
        int heard = hub.Calls.Count;
        server.Send(relays
            ? Around("100 l i=1 i i=0", Message("277 l=0"))
            : Message($"103 b={DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION}"));
        // The drop must wait until the client has handled the answer. Otherwise attempt 3 would
        // still count as unanswered, and the drop would end the session instead of starting again
        // at 1.
        RunUntil(() => hub.Calls.Count > heard);

        server.Mood = LoopbackPeer.Welcome.Refuse;
        server.Drop();
        RunUntil(() => WebSocket.getState() == StateDisconnected);
        Assert.Equal(["0", "1", "2", "3", "1", "2", "3"], Attempts);
        Assert.Single(hub.Texts, "connectionClose()");
    }

    /// <summary>
    /// Claim 0 is sent before the drop, 1 right after it, 2 while disconnected, 3 after
    /// reconnecting but before the status, and 4 after the status. A resume delivers all five as 0
    /// to 4, even 0, which the server already had. A new connection delivers just claim 4, and the
    /// numbering restarts: 4 - 4 = 0.
    /// </summary>
    [Theory]
    [InlineData(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, new[] { 0, 1, 2, 3, 4 }, 0)]
    [InlineData(DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION, new[] { 4 }, 4)]
    public void A_resume_sends_everything_again_in_order_and_a_new_connection_nothing(
        byte status, int[] sent, int firstSent)
    {
        LogIn();
        lounge.sendClaimSpin(0);
        RunUntil(() => server.Frames.Count == 1);
        server.Frames.Clear();
        server.Drop();
        lounge.sendClaimSpin(1);
        RunUntil(() => !socket.isConnected());
        lounge.sendClaimSpin(2);
        RunUntil(socket.isConnected);
        lounge.sendClaimSpin(3);
        // Gives claim 3 time to leave before the status arrives. If it did, the comparison at the
        // end would find a frame too many or out of order.
        RunFor(seconds: 2);

        server.Send(Message($"103 b={status}"));
        RunUntil(() => hub.Calls.Count == 3);
        lounge.sendClaimSpin(4);
        RunUntil(() => server.Frames.Any(frame => frame[^1] == 4));

        Assert.Equal(
            sent.Select(n => Around($"100 i=1 l=9 i=-1 i={n - firstSent}", Message($"140 i={n}"))), server.Frames);
    }

    [Fact]
    public void After_the_server_ends_the_session_only_a_new_socket_connects_again()
    {
        LogIn();
        server.Send(Message("102 b=1"));
        RunUntil(() => WebSocket.getState() == StateDisconnected);
        // Longer than three attempts ten seconds apart would take, so a reconnect that was still
        // pending would show up in Attempts.
        RunFor(seconds: 40);
        Assert.Equal("disconnect(1)", hub.Texts[^1]);
        Assert.Equal(["0"], Attempts);

        envelope.createSocket(true);
        RunUntil(socket.isConnected);
        Assert.Equal(["0", "1"], Attempts);
    }

    /// <summary>Also over the last attempt, which the server has not answered yet.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_exit_that_we_asked_for_is_no_drop(bool overTheLastAttempt)
    {
        LogIn();
        if (overTheLastAttempt)
        {
            server.Mood = LoopbackPeer.Welcome.Refuse;
            server.Drop();
            RunUntil(() => Attempts.Length == 3);
            server.Mood = LoopbackPeer.Welcome.Accept;
            RunUntil(socket.isConnected);
        }

        // With this set, the coming drop counts as wanted: the client goes to StateDisconnected
        // with no further attempt and no connectionClose.
        WebSocket.setPendingReconnect(true);
        server.Drop();
        RunUntil(() => WebSocket.getState() == StateDisconnected);

        Assert.Equal(overTheLastAttempt ? ["0", "1", "2", "3"] : ["0"], Attempts);
        Assert.DoesNotContain("connectionClose()", hub.Texts);
    }

    [Fact]
    public void Quitting_sends_the_queued_frames_without_another_game_frame()
    {
        LogIn();
        lounge.sendClaimSpin(1);
        lounge.sendExit();
        socket.flush();
        socket.close();

        // Waits without RunUntil, because that would run game frames and so could send the queue
        // itself. Here flush and close have to get both frames out.
        Assert.True(SpinWait.SpinUntil(() => server.Frames.Count == 2, TimeSpan.FromSeconds(20)));
        Assert.Equal(Message("103"), server.Frames.Last()[^3..]);
    }

    [Fact]
    public void A_connect_that_stalls_ends_as_a_failed_attempt()
    {
        // The timeout is static and counts real time, so it is shortened before connecting and put
        // back in the finally block, even when the test fails, to keep it from reaching other
        // tests.
        var usual = SocketClient.ConnectTimeout;
        SocketClient.ConnectTimeout = TimeSpan.FromMilliseconds(50);
        try
        {
            server.Mood = LoopbackPeer.Welcome.Stall;
            envelope.createSocket(false);
            RunUntil(() => hub.Texts.Contains("connectionClose()"));
        }
        finally
        {
            SocketClient.ConnectTimeout = usual;
        }
    }

    [Fact]
    public void The_listening_component_connects_but_never_sends()
    {
        var listening = Stage.Spawn("Listening").Add<OrgWebSocket>();
        listening.newSocket(server.Address, Recorder.For<WebSocketHandler_i>(out var handler));
        // Sent before the connection is open. The frames run while waiting for the open and for
        // the server's message give it the chance to leave, and the server must still have
        // received nothing.
        listening.sendBinary([1]);
        RunUntil(listening.isConnected);
        server.Send([2]);
        RunUntil(() => handler.Calls.Count == 2);
        listening.close();

        Assert.Equal(["onOpen()", "onMessage([2])"], handler.Texts);
        Assert.Empty(server.Frames);
    }

    [Fact]
    public void The_plain_envelope_neither_numbers_nor_filters()
    {
        var plain = new DispatcherCommunicator(server.Address, "token", 3, creator);
        var client = new LoungeCommunicator(plain, null);
        plain.createSocket(false);
        RunUntil(socket.isConnected);

        // Two identical messages without a number: a filter for repeats would drop the second.
        // Both are answered with message 102, and the two answers are equal because they carry no
        // number either.
        server.Send(Around("100 l i=1", Message("203")));
        server.Send(Around("100 l i=1", Message("203")));
        RunUntil(() =>
        {
            // RunUntil processes the lounge from the constructor, so this second client has to be
            // processed here.
            client.process();
            return server.Frames.Count == 2;
        });

        Assert.All(server.Frames, frame => Assert.Equal(Around("100 i=1 l=-1", Message("102")), frame));
    }

    [Fact]
    public void The_bare_connection_sends_at_once_and_reports_a_drop_without_reconnecting()
    {
        var bare = new Connection().createWebSocket(server.Address, Recorder.For<WebSocketHandler_i>(out var handler));
        RunUntil(() => handler.Calls.Count == 1);

        bare.sendBinary([1]);
        RunUntil(() => server.Frames.Count == 1);
        server.Send([2]);
        RunUntil(() => handler.Calls.Count == 2);
        server.Drop();
        RunUntil(() => handler.Calls.Count == 3);

        Assert.Equal(["onOpen()", "onMessage([2])", "onClose()"], handler.Texts);
        Assert.Single(server.Queries);
    }

    [Fact]
    public void The_self_driven_queue_keeps_refused_frames_and_sends_them_in_order()
    {
        var client = new SocketClient(server.Address);
        var queue = new OrgSendAsyncWrapper();
        // The client is attached but not yet connected, so the first two frames are refused and
        // have to wait in the queue, ahead of the third.
        queue.socketChanged(client);
        queue.sendAsyncOriginal([1]);
        queue.sendAsync([2]);
        client.Connect();
        RunUntil(() => client.IsAlive);

        queue.sendAsync([3]);
        RunUntil(() => server.Frames.Count == 3);
        client.Close();

        Assert.Equal([[1], [2], [3]], server.Frames);
    }

    /// <summary>
    /// Brings the client to an open session on attempt 0. The server can send once the socket is
    /// connected, and the two messages give connectionOpen(12) and connectionStatus(1). Tests that
    /// count hub calls start from these two.
    /// </summary>
    void LogIn()
    {
        envelope.createSocket(false);
        RunUntil(socket.isConnected);
        server.Send(Message("101 l=9 l=12"));
        server.Send(Message("103 b=1"));
        RunUntil(() => hub.Calls.Count == 2);
    }

    void RunFor(int seconds)
    {
        float end = Clock.Time + seconds;
        RunUntil(() => Clock.Time >= end);
    }

    /// <summary>
    /// Turns the client until the condition holds: a turn moves the simulated clock by 0.25 s, runs
    /// the frames and lets the lounge handle what arrived. The sleep gives the server's tasks and
    /// the socket real time to work. Ten simulated seconds thus take about 40 turns, while the
    /// limit of 30 seconds is real time and turns a hang into a failure.
    /// </summary>
    void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, $"Still waiting in {WebSocket.getState()}.");
            rig.Time.Advance(TimeSpan.FromSeconds(0.25));
            rig.Frames();
            lounge.process();
            Thread.Sleep(1);
        }
    }
}
