/*
 * Runs a computer opponent by turning the messages sent to it into delayed requests. Deliver picks
 * an answer by the message's id and schedules it through the lounge's gate; Request hands it to
 * Lounge.Handle, and Play first wraps it in an envelope for the table. When there is a game to aim
 * at, Think has a shot computed, Moves spells it out as messages, and Perform sends them one at a
 * time for as long as the match and the turn stay the same.
 */
namespace Vantorra.Server.House;

/// <summary>
/// A computer player. It gets the messages that a person's game would get and answers with the same requests, at a
/// person's pace; only the table it takes straight from the match.
/// </summary>
internal sealed class HousePlayer : Player
{
    /// <summary>
    /// Kept below StepTime, 900 against 1100 milliseconds, so that one movement ends before the
    /// next is sent.
    /// </summary>
    private const int SweepMillis = 900;
    private static readonly TimeSpan ReactionTime = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.1);

    public HousePlayer(Lounge lounge, HouseMember member)
        : base(lounge)
    {
        Member = member;
        UserId = member.Id;
    }

    public HouseMember Member { get; }

    public override bool IsConnected => true;

    public override void CutOff() => Later(() => Match?.Leave(this));

    protected override void Deliver(byte[] payload)
    {
        var fields = new Reader(payload);
        switch (fields.getNextShort())
        {
            case nS_LAUNCH_QUICK_PLAY_GAME or nS_LAUNCH_HEAD2HEAD_GAME:
                Later(() => Play(new Message(Game.nC_JOIN_GAME).Int(Game.nPROTOCOL_VERSION)));
                break;
            case nS_INCOMING_CHALLENGE:
                // The id is read only after the delay, which works because the reader belongs to
                // this one message.
                Later(() => Request(new Message(nC_ACCEPT_CHALLENGE).Long(fields.getNextLong())));
                break;
            case nS_ADDED_OR_REMOVED_AS_FRIEND_NOTIFICATION:
                Later(() => ReturnFriendship(fields.getNextLong()));
                break;
            case nS_MESSAGE_FROM_GAME_SERVER:
                fields.getNextString();
                WatchTable(new Reader(fields.getNextByteArray()));
                break;
        }
    }

    private void WatchTable(Reader fields)
    {
        switch (fields.getNextShort())
        {
            case Game.nS_BREAK or Game.nS_TAKE_SHOT when Match is { } match:
                Think(match);
                break;
            case Game.nS_SET_PLAY_AGAIN_STATUS:
                Later(() => Play(new Message(Game.nC_PLAY_AGAIN).Byte(Game.nPLAY_AGAIN_RESULT_YES)));
                break;
        }
    }

    /// <summary>
    /// Copies the other side's present state: if their list holds this player it adds them,
    /// otherwise it removes them.
    /// </summary>
    private void ReturnFriendship(long userId)
    {
        bool isFriend = Lounge.Accounts.Get(userId).Friends.Contains(UserId);
        Request(new Message(isFriend ? nC_ADD_FRIEND : nC_REMOVE_FRIEND).Long(userId));
    }

    private void Think(Match match)
    {
        if (match.GameToAimAt(this) is not { } game)
        {
            return;
        }

        // Turn and ball position are noted before the computation starts, so that Perform can tell
        // a stale shot and the drag begins where the ball lay.
        int turn = match.Turn;
        (double x, double y) = (game.CueBall.getXPosition(), game.CueBall.getYPosition());
        // The computation gets a generator of its own, seeded here, and so does not draw from the
        // lounge's.
        var random = new Random(Lounge.Luck.Next());
        double swing = Lounge.Luck.NextDouble() - 0.5;
        Lounge.Gate.Compute(() => game.FindShot(Member.Skill, Member.Cue, random),
            shot => Perform(match, turn, new Queue<Message>(Moves(shot, x, y, swing))), () => Match?.Leave(this));
    }

    /// <summary>Places the ball, swings round to the line, corrects, draws back and shoots.</summary>
    /// <param name="swing">How far, from -0.5 to 0.5, the first movement overshoots the line.</param>
    private static IEnumerable<Message> Moves(Shot shot, double ballX, double ballY, double swing)
    {
        if (ballX != shot.CueBallX || ballY != shot.CueBallY)
        {
            yield return Aim(AimEvent.nAIM_EVENT_TYPE_DRAG, ballX, ballY, shot.CueBallX, shot.CueBallY);
        }

        // With a swing of 0.3 the cue starts 0.3 past the line, crosses to 0.025 short of it, and
        // then settles on it.
        double roughly = shot.Angle - swing / 12;
        yield return Aim(AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT, shot.Angle + swing, 0, roughly, 0);
        yield return Aim(AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT, roughly, 0, shot.Angle, 0);
        yield return Aim(AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT, shot.Angle, 0, shot.Angle, shot.VisualPower);
        yield return shot.ToMessage(Game.nC_SHOT_TAKEN);

        Message Aim(byte channel, double from1, double from2, double to1, double to2) => AimPacket.ToMessage(
            Game.nC_PACKED_AIM_EVENT, new AimEvent(channel, 0, from1, from2, SweepMillis, to1, to2, shot.CueId));
    }

    /// <summary>
    /// Each call schedules one move and, once that is sent, the next. An empty queue, another match
    /// or a new turn ends the chain.
    /// </summary>
    private void Perform(Match match, int turn, Queue<Message> moves) => Lounge.Gate.After(StepTime, () =>
    {
        if (Match == match && match.Turn == turn && moves.TryDequeue(out Message? move))
        {
            Play(move);
            Perform(match, turn, moves);
        }
    });

    private void Later(Action act) => Lounge.Gate.After(ReactionTime, act);

    /// <summary>
    /// Looks the match up at the moment of sending, so an answer whose match has ended meanwhile is
    /// dropped.
    /// </summary>
    private void Play(Message gameMessage)
    {
        if (Match != null)
        {
            Request(new Message(nC_MESSAGE_TO_GAME_SERVER).Long(Session.ServerId).Text(Match.Key)
                .Bytes(gameMessage.ToBytes()));
        }
    }

    private void Request(Message message)
    {
        // Reading the id first leaves the reader at the first field, where the handler starts.
        var fields = new Reader(message.ToBytes());
        Lounge.Handle(this, fields.getNextShort(), fields);
    }
}
