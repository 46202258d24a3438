/*
 * Drives the real client stack against a server started by the test and checks that the answers
 * decode into callbacks. The constructor starts the server, joins socket, envelope and lounge,
 * waits for the connection and sends a login, whose answers each test may collect. Requests go out
 * through the lounge, and Expect pumps messages until the named callbacks have reached a Recorder.
 * Expect consumes what it passes, so the order of its calls within a test matters. Dispose closes
 * everything down and then fails the test if the server logged anything.
 */
using Vantorra.Server;

namespace Vantorra.Client.Tests.Protocol;

/// <summary>The game's own encoders and decoders against the real server: one wrong tag drops a message.</summary>
public sealed class ServerContractTests : IDisposable
{
    const int FirstVenue = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;
    const long HousePlayer = 101;

    /// <summary>
    /// Field initializers run before the constructor body, which needs the rig's folder and clock
    /// and gives faults.Add to the server as its log.
    /// </summary>
    readonly Rig rig = new();
    readonly List<string> faults = [];
    readonly LocalServer server;
    readonly WebSocket socket;
    readonly LoungeCommunicator lounge;
    readonly Recorder hub;

    public ServerContractTests()
    {
        server = LocalServer.Start(new ServerOptions { DataFolder = rig.Folder, Time = rig.Time, Log = faults.Add });
        var creator = new WebSocketCreator();
        // The creator holds the socket in static state, so it is set before createSocket is called
        // below.
        WebSocketCreator.setWebSocket(socket = Stage.Persist(new Node("WebSocket")).Add<WebSocket>());
        var envelope =
            new ReconnectDispatcherCommunicator($"ws://{server.Url.Authority}/community?", "ann", 2, creator);
        lounge = new LoungeCommunicator(envelope, Recorder.For<LoungeCommunicatorCallback_i>(out hub));
        envelope.createSocket(false);
        // Expect calls lounge.process, so it can run only once the lounge is assigned. The login
        // waits for the first connection status.
        Expect(hub, "connectionOpen", "connectionStatus");
        lounge.sendLogin(1280, 720, 0, "", "", 2388, 1);
    }

    public void Dispose()
    {
        socket.close();
        server.Dispose();
        rig.Dispose();
        // Checked last, so that whatever is logged while closing counts too, and a failure here
        // leaves nothing open.
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_answer_of_the_lounge_is_understood()
    {
        Expect(hub, "loungeLoginOK", "wallet", "setLocationTrophyConfig", "friendsList", "millisTillNextFreeLuckyShot",
            "updateNumberOfLuckyCoins");
        // The Expect above discards what it passes, so this callback has to come after
        // updateNumberOfLuckyCoins. Its first argument is what sendRequestQuestPlay is given
        // further down.
        long board = (long)Expect(hub, "setActiveLeaderboard")[0][0]!;
        string ladder = RunningLadder();

        (System.Action Request, string Answers)[] exchanges =
        [
            (() => lounge.sendRequestUserProfile(HousePlayer), "userProfile"),
            (() => lounge.sendRequestUserProfile(-3), "userProfileFailed"),
            (lounge.requestServerTimestamp, "serverTimestamp"),
            (() => lounge.sendRequestRandomUsers(0, 100_000, 3), "randomUsers"),
            (() => lounge.sendRequestGetCityMapUsers(25, 0), "cityMapUsers"),
            (() => lounge.sendRequestOtherUsersWallet(HousePlayer), "otherUsersWallet"),
            (() => lounge.sendRequestPeekUserStatus(HousePlayer), "userStatus"),
            (() => lounge.sendPeekEquippedCue(HousePlayer), "replyPeekEquippedCue"),
            (() => lounge.sendRequestAddFriend(HousePlayer), "addedOrRemovedAsFriendNotification"),
            (() => lounge.sendAddExternalFriends(1, ["house-teodor"]), "externalFriendsAdded"),
            (() => lounge.sendInstallationViaInvitation(HousePlayer + 2), "addFriend"),
            (() => lounge.sendInitiateChallenge(9999, FirstVenue, 10), "challengeDeclined"),
            (() => lounge.sendAcceptChallenge(9999), "challengeAborted"),
            (() => lounge.sendCancelQuickPlay(FirstVenue), "cancelQuickPlayResult"),
            (() => lounge.sendJoinTournament(5), "joinTournamentDenied"),
            (lounge.sendRequestLeaveTournament, "removalFromTournamentResult"),
            (() => lounge.sendBotGameStarted(FirstVenue), "updateWallet"),
            (() => lounge.sendBotGameCompleted(true, FirstVenue, 20, 8, 3), "updateLocationTrophyCounter updateXP"),
            (lounge.sendRequestLeaderboardReward, "levelUpRewards leaderboardRewards"),
            (lounge.sendRequestHasClaimedFreeBronzeTournamentTicket, "hasClaimedFreeBronzeTournamentTicket"),
            (lounge.sendRequestCoinBonus, "coinBonusReceived"),
            (lounge.sendRequestCoinBonus, "coinBonusDenied"),
            (lounge.sendRequestCashBonus, "cashBonusGranted"),
            (lounge.requestSpinWheelConfig, "spinWheelConfig"),
            (lounge.sendRequestRollSpinningWheel, "rollSpinningWheelDenied"),
            (() => lounge.sendRequestReduceSpinningWheelTime(-1), "updateMillisTillNextSpin"),
            (lounge.sendRequestRollSpinningWheel, "rollSpinningWheelGranted"),
            (() => lounge.sendRequestBuyItem(11111001, 99, 3, 1, 1), "updatePaidQuestTries itemBought"),
            (() => lounge.sendRequestBuyItem(1, 1, 1, 1, 1), "buyItemFailed"),
            (lounge.requestGetLuckyShotLevelData, "luckyshotLevelData"),
            (() => lounge.requestGetLuckyShotRewardSet(4), "rewardSet"),
            (() => lounge.requestLuckyShotPlay(true), "luckyShotPlayResult"),
            (lounge.sendRequestNineBallSingleConfig, "nineBallSingleConfig"),
            (lounge.sendGetNineBallSingleRewardSet, "nineBallRewardSet"),
            (lounge.sendRequestPaidNineBallSinglePlay, "paidNineBallSinglePlayGranted"),
            (lounge.sendGetNineBallSingleHighScore, "nineBallSingleHighScore"),
            (() => lounge.sendGetLeaderboard(0), "leaderboard"),
            (() => lounge.sendRequestQuestPlay(board), "questPlayGranted"),
            (() => lounge.sendRequestQuestPlay(-1), "questPlayDenied"),
            (() => lounge.sendGetLadder(ladder, 0, 100), "potSize ladder"),
            (() => lounge.sendGetLadderScoreAndRank(ladder, HousePlayer), "ladderScoreAndRank"),
            (() => lounge.sendRequestStartLiveEventLeaderboardVsBot(ladder, false, 0),
                "liveEventLeaderboardStartResult"),
            (() => lounge.sendAddLadderScore(ladder, 1), "addLadderScoreDone"),
            (() => lounge.sendLiveEventLeaderboardBotResult(true, ladder), "liveEventLeaderboardBotResultReply"),
            (() => lounge.claimLiveEventTournamentInboxWinnings(ladder), "claimLiveEventTournamentInboxWinnings"),
            (() => lounge.sendConnectPlatform("s-1", 1, "Ann", LoungeCommunicator.TokenHash("s-token")), "connectPlatformOK"),
        ];
        // The order of the table is part of the test, as all requests share one login. The coin
        // bonus is received first and denied the second time; the wheel is denied, then granted
        // once sendRequestReduceSpinningWheelTime(-1) has been answered.
        foreach ((System.Action request, string answers) in exchanges)
        {
            request();
            // Callbacks that are not listed are skipped, and the listed ones must come in that
            // order, such as potSize before ladder.
            Expect(hub, answers.Split(' '));
        }
    }

    [Fact]
    public void A_match_against_the_house_is_understood()
    {
        lounge.sendInitiateChallenge(HousePlayer, FirstVenue, 10);
        Expect(hub, "confirmChallenge");
        lounge.sendConfirmChallenge(true);
        // The first value becomes the server ID and the third the matching key, the two that go
        // into the wrapper of each game request. The game ID is not in that wrapper and is passed
        // as 0.
        object?[] launch = Expect(hub, "launchHead2HeadGame")[0];
        var game = new GameCommunicator(lounge, (long)launch[0]!, 0, (string)launch[2]!,
            Recorder.For<GameCommunicatorCallback_i>(out Recorder table));
        // The game is attached before it joins, because its answers arrive through the lounge that
        // Expect pumps, even when the callbacks are awaited on table.
        lounge.setGameCommunicator(game);
        game.sendJoinGame();

        // Whoever breaks, the house gets a turn, and its shot is never reported.
        Expect(table, "gameJoined", "getReady", "rackTable", "packedAimEvents", "shotTaken", "serverSimulatingOutcome",
            "serverSimulationOutcome");
        // The results of leaving go to the lounge's callback, so they are awaited on hub and no
        // longer on table.
        game.sendExitGame();
        Expect(hub, "updateLocationTrophyCounter", "updateXP", "userProfile");
    }

    [Fact]
    public void A_resume_loses_and_doubles_nothing_in_either_direction()
    {
        Expect(hub, "loungeLoginOK");
        lounge.echoMessage([0]);
        lounge.echoMessage([1]);
        // Echoes 0 and 1 are flushed, while echo 2 has the close right behind it, so the drop
        // meets messages at different stages of sending.
        socket.flush();
        lounge.echoMessage([2]);

        socket.close();
        // The server notices the drop in its own time, so this waits up to 30 real seconds. Echo 3
        // is then sent between the drop and the new connection.
        Assert.True(SpinWait.SpinUntil(ServerHasSeenTheDrop, TimeSpan.FromSeconds(30)));
        lounge.echoMessage([3]);
        // Texts reads the queue without emptying it, so echoes that arrive meanwhile stay there
        // for Expect. The status of the first connection was already taken out by the constructor.
        rig.RunUntil(() => hub.Texts.Contains("connectionStatus(2)"));
        lounge.echoMessage([4]);

        // A lost echo leaves fewer than five, and the wait is not met. A doubled one takes up a
        // place, giving for example 0, 1, 1, 2, 3, which fails the comparison.
        var echoes = Expect(hub, [.. Enumerable.Repeat("echoReceived", 5)]);
        Assert.Equal([[0], [1], [2], [3], [4]], echoes.Select(arguments => (byte[])arguments[0]!));
    }

    [Fact]
    public void A_game_back_with_nothing_to_send_again_keeps_its_connection_from_a_later_attempt()
    {
        // The server has answered all that the game sent before the drop, and once back the game has nothing new to
        // say: the server must hear from it all the same, or a later attempt takes the session from under it.
        Expect(hub, "loungeLoginOK");
        lounge.echoMessage([0]);
        // Takes this answer off the queue, so that the echoReceived awaited at the end belongs to
        // echo 1.
        Expect(hub, "echoReceived");
        socket.close();
        Assert.True(SpinWait.SpinUntil(ServerHasSeenTheDrop, TimeSpan.FromSeconds(30)));
        rig.RunUntil(() => hub.Texts.Contains("connectionStatus(2)"));

        // The game runs on, busy with nothing, while another device of the player's comes back after a drop of its own.
        // Its frames come at their real pace, for the server keeps the game's hours.
        var quiet = System.Diagnostics.Stopwatch.StartNew();
        // Runs one second past the server's AnswerPatience, so a connection that had stayed silent
        // since the resume would have used it up.
        while (quiet.Elapsed < Vantorra.Server.Net.Session.AnswerPatience + TimeSpan.FromSeconds(1))
        {
            lounge.process();
            rig.Frames();
            Thread.Sleep(16);
        }

        // The other device asks to resume and must be given a new connection instead. Echo 1 then
        // shows that the first client still has its own.
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION, OtherDeviceComesBack());

        lounge.echoMessage([1]);
        Assert.Equal([1], (byte[])Expect(hub, "echoReceived")[0][0]!);
    }

    /// <summary>Opens a socket of the same login as a reconnect, and answers the status that it is given.</summary>
    byte OtherDeviceComesBack()
    {
        using var other = new System.Net.WebSockets.ClientWebSocket();
        // One limit of 30 seconds covers the connect and all receives together; when it runs out,
        // the pending task is cancelled and Wait or Result throws.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        other.ConnectAsync(new Uri($"ws://{server.Url.Authority}/community?accessToken=ann&platformID=2&COUNTER=1"),
            patience.Token).Wait();
        byte[] buffer = new byte[4096];
        while (true)
        {
            // Each receive is read as one envelope, so an envelope has to fit into the 4096 bytes.
            // Those with another id are skipped.
            var received = other.ReceiveAsync(buffer, patience.Token).Result;
            var envelope = new BinaryMessageRebuilder(buffer[..received.Count]);
            if (envelope.getNextShort() == DispatcherProtocol_i.nDP_S_CONNECT_STATUS)
            {
                return envelope.getNextByte();
            }
        }
    }

    bool ServerHasSeenTheDrop()
    {
        bool seen = false;
        // The session is read inside the server's gate, and the result comes out through the
        // captured variable. Single throws unless there is exactly one session.
        server.Lounge.Gate.Run(() => seen = server.Lounge.Presence.Sessions.Single().CanResume);
        return seen;
    }

    /// <summary>The last one that a login announces: near its end, the next ladder is announced ahead of it.</summary>
    string RunningLadder()
    {
        // Looks at the queue without taking anything off it, so liveEventTournamentInbox must not
        // have been passed over by an earlier Expect, or this wait is not met.
        rig.RunUntil(() =>
        {
            lounge.process();
            return hub.Calls.Any(call => call.Name == "liveEventTournamentInbox");
        });
        return (string)hub.Calls.Last(call => call.Name == "liveEventTournamentInfo").Arguments[0]!;
    }

    /// <summary>Runs until those calls have come in that order, and returns their arguments.</summary>
    List<object?[]> Expect(Recorder recorder, params string[] names)
    {
        // For the names A and B and the queue X A Y B C, this drops X and Y, returns the arguments
        // of A and B, and leaves C for the next Expect.
        List<object?[]> found = [];
        rig.RunUntil(() =>
        {
            lounge.process();
            // The count is tested before TryDequeue, so nothing is taken off the queue once the
            // last name is found.
            while (found.Count < names.Length && recorder.Calls.TryDequeue(out var call))
            {
                // Only the next name due is compared, so a callback that comes too early is lost,
                // and a name listed twice needs two calls.
                if (call.Name == names[found.Count])
                {
                    found.Add(call.Arguments);
                }
            }

            return found.Count == names.Length;
        });
        return found;
    }
}
