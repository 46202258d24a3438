/*
 * Checks how server messages are decoded, from single well-formed ones to 100,000 damaged ones. A
 * message is written as a shape, a type number followed by field letters. Fields without a value
 * of their own are numbered from 1, so a swapped or skipped field shows in the expected text. Most
 * tests feed a HubRig and compare the events heard; others record the lounge's callback or the
 * match directly.
 */
using System.Buffers.Binary;
using static Vantorra.Client.Tests.Protocol.Shapes;

namespace Vantorra.Client.Tests.Protocol;

public sealed class DecodingTests : IDisposable
{
    readonly HubRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(ServerMessages.Lounge), MemberType = typeof(ServerMessages))]
    public void A_lounge_message_raises_its_event_with_each_field_in_place(string shape, string raised)
    {
        rig.Receive(shape);
        Assert.Equal([Spell(raised)], rig.Heard);
    }

    [Theory]
    [MemberData(nameof(ServerMessages.Game), MemberType = typeof(ServerMessages))]
    public void A_game_message_reaches_the_match_with_each_field_in_place(string shape, string calls)
    {
        rig.Lounge.setGameCommunicator(NewGame(out var match));
        // Message 206 carries the game message as its payload, so the lounge has to unwrap it and
        // pass it to the game communicator set above.
        rig.Lounge.handleMessage(Around("206 t", Message(shape)));
        Assert.Equal(Spell(calls), string.Join(' ', match.Texts));
    }

    [Theory]
    [InlineData(0, double.NaN)]
    [InlineData(2, double.NegativeInfinity)]
    [InlineData(8, double.PositiveInfinity)]
    public void A_shot_with_a_value_that_is_not_finite_is_dropped(int field, double value)
    {
        // The message type takes three bytes and the first double's tag one, so its value starts
        // at 4. Each further double adds a tag and eight bytes: field 2 starts at 4 + 2 * 9 = 22.
        const int FirstValue = 4, TaggedDouble = 9;
        rig.Engine.ExpectsExceptions = true;
        byte[] shot = Message("110 d*9 l");
        BinaryPrimitives.WriteDoubleBigEndian(shot.AsSpan(FirstValue + field * TaggedDouble), value);

        NewGame(out var match).handleMessage(shot);

        Assert.Empty(match.Calls);
    }

    /// <summary>
    /// Records the lounge's callback in place of a hub, so the arguments are seen before a hub acts
    /// on them. In message 263 the flag tells whether the two lists follow: with n they are empty,
    /// with y they hold 7 and 8.
    /// </summary>
    [Theory]
    [InlineData("251 i i l", "updateXP(1 2 3)")]
    [InlineData("263 l t s t b i n", "addFriend(1..6 [] [])")]
    [InlineData("263 l t s t b i y S I", "addFriend(1..6 [7] [8])")]
    public void Messages_that_the_hub_acts_on_reach_it_whole(string shape, string call)
    {
        Assert.Equal([Spell(call)], Decode(shape).Texts);
    }

    [Fact]
    public void The_wheel_has_fifteen_free_and_fifteen_premium_fields()
    {
        SpinWheelRewardSet[] free = [], premium = [];
        MessagePropegator2.SpinWheelConfig += (first, second) => (free, premium) = (first, second);

        // One field uses nine numbers: L, six i, l and i, while #1 is a count and uses none. The
        // fifteenth field thus starts at 14 * 9 + 1 = 127, and the first premium one at 136.
        rig.Receive("286" + Times(30, " L i*6 #1 l i"));

        Assert.Equal(Spell("{[127] 128..133 [134] [135]}"), Show(free[^1]));
        Assert.Equal(Spell("{[136] 137..142 [143] [144]}"), Show(premium[0]));
    }

    [Fact]
    public void The_nine_ball_rewards_have_four_rings_in_each_half_and_then_their_intervals()
    {
        rig.Receive("284 y" + Times(8, " i L i*6 #1 l i") + " I I");

        Assert.Equal([$"NineBallRewardSet(y {Half(1)} {Half(41)} [81] [82])"], rig.Heard);

        // A ring is ten values, of which the cues, the boxes and their amounts are arrays.
        static string Half(int first) => string.Join(' ', Enumerable.Range(0, 10).Select(field => Show(
            Enumerable.Range(0, 4).Select(ring => first + field + 10 * ring)
                .Select(value => field is 1 or 8 or 9 ? $"[{value}]" : $"{value}"))));
    }

    [Theory]
    [InlineData("202")]
    [InlineData("217 i")]
    [InlineData("-5")]
    [InlineData("200 i")]
    [InlineData("200 t i i L i*5 I i*3 I I i*5 i i")]
    [InlineData("206 t B")]
    [InlineData("212 t i b=7")]
    [InlineData("215 s i")]
    [InlineData("232 l t i*3 t s i*12 l i*9 I=1,5,1,6 i i")]
    [InlineData("232 l t i*3 t s i*12 l i*9 I=1,5,2 i i")]
    [InlineData("243 #2000000000")]
    [InlineData("244 #-1")]
    [InlineData("272 #2000000000 n")]
    [InlineData("272 #60 y")]
    public void An_idle_or_malformed_message_raises_nothing_and_the_next_one_arrives(string shape)
    {
        rig.Engine.ExpectsExceptions = true;
        rig.Receive(shape);
        // A good message after the bad one shows that the client still works. It is also the
        // single event expected, so anything raised by the bad one fails the test.
        rig.Receive("277 l");

        Assert.Equal(["ServerTimestamp(1)"], rig.Heard);
        // A count such as 2000000000 or -1 must be turned down before it sizes an array. Either
        // exception in the log would mean that the allocation had been tried.
        Assert.DoesNotContain(Log.Exceptions, error => error is OutOfMemoryException or OverflowException);
    }

    [Fact]
    public void Mutated_frames_neither_escape_nor_swell_and_the_next_good_one_arrives()
    {
        const int Frames = 100_000;

        // Room for a logged stack trace, which is deep under a test runner, and for the frame's dump in the log.
        const int FixedAllowance = 256 * 1024;
        const int AllowancePerByte = 200;

        rig.Engine.ExpectsExceptions = true;
        var envelope = new ReconnectDispatcherCommunicator("", 1, new WebSocketCreator());
        var lounge = new LoungeCommunicator(envelope, Recorder.For<LoungeCommunicatorCallback_i>(out var hub));
        lounge.setGameCommunicator(NewGame(out var match));
        byte[] restart = Message("103 b=1");
        byte[][] samples =
        [
            .. ServerMessages.Lounge.Select(row => Relayed(Message((string)row[0]))),
            .. ServerMessages.Game.Select(row => Relayed(Around("206 t", Message((string)row[0])))),
            Message("101 l l"), Message("102 b"), Message("103 b=2"),
        ];

        // The fixed seed gives the same frames on every run, so a failure can be repeated.
        var random = new Random(1);
        int swollen = 0;
        for (int i = 0; i < Frames; i++)
        {
            byte[] frame = Mutate(samples[random.Next(samples.Length)], random);

            // Only a second run tells the frame's own cost from that of code used for the first time.
            int allowance = FixedAllowance + AllowancePerByte * frame.Length;
            if (Feed(frame) > allowance && Feed(frame) > allowance)
            {
                swollen++;
            }
        }

        Assert.Equal(0, swollen);
        Feed(Relayed(Message("277 l")));
        Assert.Equal("serverTimestamp(1)", hub.Texts[^1]);

        long Feed(byte[] frame)
        {
            hub.Calls.Clear();
            match.Calls.Clear();
            // The samples all carry relay number 0, which would be dropped as a repeat after the
            // first. The restart makes the envelope accept 0 again, and it runs before the
            // measurement so that its own cost is not counted.
            envelope.onMessage(restart);
            long before = GC.GetAllocatedBytesForCurrentThread();
            envelope.onMessage(frame);
            lounge.process();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static byte[] Relayed(byte[] message) => Around("100 l i=1 i i=0", message);

    /// <summary>
    /// Damages a copy of the sample. One time in four it cuts the frame short, otherwise it
    /// overwrites one to three bytes, half of them with values below 16, the range in which the
    /// type tags seen in these frames lie.
    /// </summary>
    static byte[] Mutate(byte[] sample, Random random)
    {
        // The size of the relay envelope up to its payload: 3 for the type, 9 for the long, 3 * 5
        // for the ints, and 5 for the payload's tag and length. Seven times in eight a longer
        // frame is damaged behind this point, so that the damage reaches the message decoders.
        const int HeaderBytes = 32;
        byte[] frame = [.. sample];
        int first = frame.Length > HeaderBytes && random.Next(8) > 0 ? HeaderBytes : 0;
        if (random.Next(4) == 0)
        {
            // A payload cut short inside a sound envelope gets past the envelope's own checks.
            int length = random.Next(first, frame.Length);
            return first == 0 ? frame[..length] : Relayed(frame[first..length]);
        }

        for (int changes = random.Next(1, 4); changes > 0; changes--)
        {
            frame[random.Next(first, frame.Length)] = (byte)(random.Next(2) == 0 ? random.Next(16) : random.Next(256));
        }

        return frame;
    }

    static string Times(int count, string fields) => string.Concat(Enumerable.Repeat(fields, count));

    static Recorder Decode(string shape)
    {
        var callback = Recorder.For<LoungeCommunicatorCallback_i>(out var calls);
        new LoungeCommunicator(Recorder.For<DispatcherCommunicator_i>(out _), callback).handleMessage(Message(shape));
        return calls;
    }

    static GameCommunicator NewGame(out Recorder match) =>
        new(null, 0, 0, "", Recorder.For<GameCommunicatorCallback_i>(out match));
}
