using Vantorra.Logic;
using Vantorra.Server.Content;
using Vantorra.Server.Matches;
using Vantorra.Server.Net;
using Vantorra.Wire;
using static Vantorra.Wire.LoungeProtocol_i;
using static Vantorra.Wire.NineBallProtocol_i;

namespace Vantorra.Server.Tests;

/// <summary>A scripted player at a match, who plays every shot on a table of their own as a game does.</summary>
internal sealed class ScriptedSeat(ScriptedPlayer player, long gameId, string key)
{
    /// <summary>The stats of the cue that every player starts with.</summary>
    private static readonly CueStats StartingCue = new(0.05f, 0.05f);

    private long[] participants = [];

    public ScriptedPlayer Player { get; } = player;

    public string Key { get; } = key;

    public PoolGame Game { get; private set; } = null!;

    public bool InTurn => participants[Game.Snapshot().getPlayerInTurn()] == Player.UserId;

    public static Message QuickPlay(int row, string ladder = "", short currency = -1) =>
        new Message(nC_REQUEST_QUICK_PLAY).Int(row).Text(ladder).Int(-1).Short(currency).Int(0);

    public static Message Aim(double angle, int start = 0) => AimPacket.ToMessage(
        nC_PACKED_AIM_EVENT, new AimEvent(AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT, start, 0, 0, 100, angle, 0, 100120));

    /// <summary>Joins the match that a launch message names.</summary>
    public static async Task<ScriptedSeat> Join(ScriptedPlayer player, BinaryMessageRebuilder launch)
    {
        launch.getNextLong();
        long gameId = Head2HeadConfiguration.Find(launch.getNextInt())!.getGameID();
        var seat = new ScriptedSeat(player, gameId, launch.getNextString());
        await seat.Send(new Message(nC_JOIN_GAME).Int(1));
        BinaryMessageRebuilder joined = await player.Expect("G101");
        seat.participants =
            [.. Enumerable.Range(0, joined.getNextInt()).Select(_ => joined.ReadParticipant().getUserID())];
        return seat;
    }

    public Task Send(Message gameMessage) =>
        Player.Send(new Message(nC_MESSAGE_TO_GAME_SERVER).Long(1).Text(Key).Bytes(gameMessage.ToBytes()));

    public void Rack(BinaryMessageRebuilder fields)
    {
        _ = (fields.getNextLong(), fields.getNextInt(), fields.getNextInt());
        Game = PoolGame.Rack(gameId, 0, new Random(1));
        Game.Load(fields.ReadTable());
    }

    /// <summary>The bot's choice, as a game with the starting cue plays it.</summary>
    public Shot BestShot() => Game.Copy().FindShot(10, 100120, new Random(1)).WithinReachOf(StartingCue);

    /// <summary>A tap that touches nothing: always a foul, never the end of an eight-ball game.</summary>
    public Shot Tap() =>
        new(Game.CueBall.getXPosition(), Game.CueBall.getYPosition(), Math.PI, 0.01, 0, 0, 4, 0, 0, 100120);

    public Task Shoot(Shot shot) => Send(shot.ToMessage(nC_SHOT_TAKEN));

    public Task PlayAndReport(Shot shot) => Report(Game.Play(shot));

    public Task Report(ShotOutcome outcome) => Send(outcome.Winner is { } winner
        ? new Message(nC_SHOT_OUTCOME).Byte(nOUTCOME_TYPE_GAME_OVER).Byte(1).Long(participants[winner])
        : new Message(nC_SHOT_OUTCOME).Byte(nOUTCOME_TYPE_CONTINUE).Byte((byte)outcome.Table.getPlayerInTurn())
            .With(builder => builder.WriteTable(outcome.Table)));
}
