using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Vantorra.Server.Tests;

/// <summary>A server of the test's own on a hand-moved clock. Anything in its fault log fails the test.</summary>
public abstract class ServerTest : IDisposable
{
    protected const int StartingChips = 1000;

    private readonly ConcurrentQueue<string> faults = [];
    private readonly List<ScriptedPlayer> players = [];
    private LocalServer? server;

    protected ServerTest() => Options = new ServerOptions
    {
        DataFolder = Directory.CreateTempSubdirectory("vantorra-server-").FullName,
        Time = Time,
        NetworkTime = NetworkTime,
        StallTime = StallTime,
        Log = faults.Enqueue,
    };

    protected FakeTimeProvider Time { get; } = new(StartTime.Value);

    protected FakeTimeProvider NetworkTime { get; } = new();

    /// <summary>Stands still unless the test moves it, as a server that never stalls.</summary>
    protected FakeTimeProvider StallTime { get; } = new();

    /// <summary>Read when the server is first used.</summary>
    protected ServerOptions Options { get; set; }

    protected LocalServer Server => server ??= LocalServer.Start(Options);

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Stop();
        Directory.Delete(Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    /// <summary>Takes the lines that the server has logged so far, which would otherwise fail the test.</summary>
    internal string[] TakeFaults()
    {
        List<string> taken = [];
        while (faults.TryDequeue(out string? line))
        {
            taken.Add(line);
        }

        return [.. taken];
    }

    internal static string Names(IEnumerable<Received> messages) => string.Join(' ', messages.Select(each => each.Name));

    internal static Reader Only(IEnumerable<Received> messages, string name) =>
        Assert.Single(messages, each => each.Name == name).Fields;

    protected void Stop()
    {
        server?.Dispose();
        server = null;
    }

    internal ScriptedPlayer Own(ScriptedPlayer player)
    {
        players.Add(player);
        return player;
    }

    /// <summary>Waits, a few seconds at most, until the server holds that many game sockets of the address.</summary>
    internal Task UntilSockets(IPAddress address, int count) => Until(() => Server.SocketsHeldBy(address), count);

    internal static async Task Until(Func<int> held, int count)
    {
        for (var giveUp = DateTime.UtcNow.AddSeconds(10); held() != count;)
        {
            Assert.True(DateTime.UtcNow < giveUp, $"The server holds {held()}, not {count}.");
            await Task.Delay(5);
        }
    }

    internal Task<ScriptedPlayer> LogIn(string token) => Own(ScriptedPlayer.WithToken(Server.Url, token)).LogIn();

    /// <summary>The login that completes a link, with the social login's token; answers the account it opened.</summary>
    internal async Task<long> LinkLogin(string token, string externalId = "s-1", string name = "Ann") =>
        (await SocialLogin(token, externalId, name)).UserId;

    /// <summary>The login of the social network's player, in the name that the player goes by there.</summary>
    internal async Task<ScriptedPlayer> SocialLogin(string token, string externalId, string name)
    {
        ScriptedPlayer linked = Own(ScriptedPlayer.WithToken(Server.Url, token, Platforms.SocialNetwork));
        await linked.Connect();
        await linked.Ask(
            new Message(nC_CONNECT_ACCOUNT_LOGIN).Int(1).Long(linked.UserId).Text(externalId).Short(1).Text(name));
        return linked;
    }

    /// <summary>Whether the guest's request for a link comes with the gift of a first link.</summary>
    internal static async Task<bool> AsksWithGift(ScriptedPlayer guest, string token)
    {
        Reader answer = Only(await guest.Ask(ScriptedPlayer.LinkRequest(token)), "241");
        return answer.getNextBoolean() && answer.getNextBoolean();
    }

    /// <summary>A new guest that asks for the link of a social login's token and is promised the gift of a first link.</summary>
    internal async Task<ScriptedPlayer> GuestAskingToLink(string guestToken, string token = "social-token")
    {
        ScriptedPlayer guest = await LogIn(guestToken);
        Assert.True(await AsksWithGift(guest, token));
        return guest;
    }

    /// <summary>Reads or arranges what is stored of a player.</summary>
    internal T Stored<T>(ScriptedPlayer player, Func<Account, T> use)
    {
        T result = default!;
        Assert.Null(Server.Lounge.Gate.Run(() => result = use(Server.Lounge.Accounts.Get(player.UserId))));
        return result;
    }

    /// <summary>A player whose game has heard which field a spin of the wheel won, and has not yet confirmed it.</summary>
    internal async Task<ScriptedPlayer> LogInAndSpin(string token)
    {
        Options = Options with { WheelSeed = 3 };
        ScriptedPlayer player = await LogIn(token);
        await player.Send(new Message(nC_REQUEST_ROLL_SPINNING_WHEEL));
        await player.Expect("259");
        return player;
    }

    /// <summary>The game's report of what a box or a prize brought.</summary>
    internal static Message Report(Goods goods, string uid = "", BoxKind? box = null)
    {
        Message report = new Message(nC_OPEN_LOOTBOX).Longs(goods.Cues).Int(goods.Chips).Int(goods.Cash)
            .Int(goods.Bronze).Int(goods.Silver).Int(goods.Gold).Int(goods.LuckyCoins);
        return box is { } kind ? report.Text(uid).Int(kind.Id).Int(kind.Rarity) : uid.Length > 0 ? report.Text(uid) : report;
    }

    /// <summary>The wallet as the player was told of it, and as it is stored.</summary>
    internal async Task AssertChips(ScriptedPlayer player, int expected)
    {
        await player.Drain();
        Assert.Equal((expected, expected), (player.Chips, Stored(player, account => account.Chips)));
    }

    /// <summary>
    /// Lets game time pass until one of the messages has come; returns all that came. The clock stands still while
    /// the server computes a shot, which takes real time, so that the game's times are the same however busy the
    /// machine is.
    /// </summary>
    internal async Task<List<Received>> RunUntil(ScriptedPlayer player, params string[] names)
    {
        List<Received> received = await player.Drain();
        for (var giveUp = DateTime.UtcNow.AddSeconds(60); !received.Exists(each => names.Contains(each.Name));)
        {
            Assert.True(DateTime.UtcNow < giveUp, $"No {string.Join(" or ", names)} after {Names(received)}");
            if (Server.Lounge.Gate.IsComputing)
            {
                await Task.Delay(1);
            }
            else
            {
                Time.Advance(TimeSpan.FromSeconds(0.5));
            }

            received.AddRange(await player.Drain());
        }

        return received;
    }

    /// <summary>Waits until the server has noticed that the player's connection is gone.</summary>
    internal async Task WaitUntilLost(ScriptedPlayer player)
    {
        for (var giveUp = DateTime.UtcNow.AddSeconds(30); IsConnected(player.UserId);)
        {
            Assert.True(DateTime.UtcNow < giveUp, "The server did not notice the lost connection.");
            await Task.Delay(10);
        }
    }

    internal bool IsConnected(long userId)
    {
        bool connected = false;
        Assert.Null(Server.Lounge.Gate.Run(() => connected = Server.Lounge.Presence.Find(userId)!.IsConnected));
        return connected;
    }

    /// <summary>Two new players at a racked table, the breaker first.</summary>
    internal async Task<(ScriptedSeat Breaker, ScriptedSeat Other)> StartMatch(int row, string ladder = "")
    {
        ScriptedPlayer[] both = [await LogIn("ann"), await LogIn("ben")];
        await both[0].Ask(ScriptedSeat.QuickPlay(row, ladder));
        await both[1].Send(ScriptedSeat.QuickPlay(row, ladder));
        return await Rack(
            await ScriptedSeat.Join(both[0], await both[0].Expect("205")),
            await ScriptedSeat.Join(both[1], await both[1].Expect("205")));
    }

    internal async Task<(ScriptedSeat Breaker, ScriptedSeat Other)> Rack(ScriptedSeat first, ScriptedSeat second)
    {
        await first.Player.Expect("G104");
        await second.Player.Expect("G104");
        Time.Advance(Match.GetReadyTime);
        first.Rack(await first.Player.Expect("G105"));
        second.Rack(await second.Player.Expect("G105"));
        return first.InTurn ? (first, second) : (second, first);
    }
}
