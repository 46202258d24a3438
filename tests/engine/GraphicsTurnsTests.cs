/*
 * Checks how GraphicsTurns shares one turn between frames and sends running on different threads.
 * ForFrame and ForSend block until the turn is given, and disposing the result gives it up. The
 * first three tests force a meeting of threads by spinning on a condition, such as a waiting send,
 * before going on; the last lets them collide freely and counts. What happens inside a turn is
 * recorded there, so the record shows the order in which turns were given.
 */
using System.Collections.Concurrent;

namespace Vantorra.Engine.Tests;

public class GraphicsTurnsTests
{
    /// <summary>
    /// Limits each wait, so that a lost turn fails a test instead of blocking it. The results of
    /// SpinUntil are not looked at: after a timeout the test goes on, and its asserts decide.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_send_waits_out_the_frame_and_its_drawing_inside_it_and_goes_before_the_next_frame()
    {
        var turns = new GraphicsTurns();
        var order = new ConcurrentQueue<string>();
        var sender = new Thread(() =>
        {
            using (turns.ForSend())
            {
                order.Enqueue("send");
            }
        });

        // On a thread of its own, so that a frame that waited for itself would fail the test rather than hang it.
        var frames = new Thread(() =>
        {
            using (turns.ForFrame())
            {
                sender.Start();
                // The send must already be queued when the frame ends, or the next frame could
                // rightly go first.
                SpinWait.SpinUntil(() => turns.HasSendWaiting, Patience);
                // The same thread asks again while it holds the turn. This has to pass at once,
                // even with a send waiting, and leaving it must not end the outer turn.
                using (turns.ForFrame())
                {
                    order.Enqueue("drawing inside the frame");
                }

                order.Enqueue("frame");
            }

            using (turns.ForFrame())
            {
                order.Enqueue("next frame");
            }
        });
        frames.Start();

        Assert.True(frames.Join(Patience) && sender.Join(Patience), "a turn was never given");
        Assert.Equal(["drawing inside the frame", "frame", "send", "next frame"], order);
    }

    [Fact]
    public void Of_the_sends_that_wait_when_a_frame_ends_one_goes_before_the_next_frame_and_the_rest_after_it()
    {
        var turns = new GraphicsTurns();
        var order = new ConcurrentQueue<string>();
        int sent = 0;
        Thread[] senders = [.. Enumerable.Range(0, 2).Select(_ => new Thread(() =>
        {
            using (turns.ForSend())
            {
                // The first send is still going as the next frame comes for its turn.
                if (Interlocked.Increment(ref sent) == 1)
                {
                    // Only the first send holds on for a frame. By the second one's turn no
                    // further frame is coming, so it would spin until Patience ran out.
                    SpinWait.SpinUntil(() => turns.IsFrameWaiting, Patience);
                }

                order.Enqueue("send");
            }
        }))];

        var frames = new Thread(() =>
        {
            using (turns.ForFrame())
            {
                Array.ForEach(senders, sender => sender.Start());
                // With both sends queued before the frame ends, the expected order no longer
                // depends on how fast the threads start.
                SpinWait.SpinUntil(() => turns.SendsWaiting == senders.Length, Patience);
                order.Enqueue("frame");
            }

            using (turns.ForFrame())
            {
                order.Enqueue("next frame");
            }
        });
        frames.Start();

        Assert.True(frames.Join(Patience) && senders.All(sender => sender.Join(Patience)), "a turn was never given");
        Assert.Equal(["frame", "send", "next frame", "send"], order);
    }

    [Fact]
    public void A_frame_that_lent_its_turn_has_it_back_after_the_send_under_way_and_before_those_behind_it()
    {
        const int Row = 4;
        var turns = new GraphicsTurns();
        int sent = 0;
        // A row of large pictures sent one after another from one thread, as the texture sender does.
        var sender = new Thread(() =>
        {
            for (int i = 0; i < Row; i++)
            {
                using (turns.ForSend())
                {
                    // Keeps each send going long enough for the frame to ask for its turn back
                    // while the next one is under way.
                    Thread.Sleep(20);
                }

                Interlocked.Increment(ref sent);
            }
        });

        int sentBeforeFrame = 0;
        var frames = new Thread(() =>
        {
            // Taken twice so that Lend has to let go of the whole nested turn; were one level
            // kept, no send could get through and the count would stay at 0.
            using (turns.ForFrame())
            using (turns.ForFrame())
            {
                sender.Start();
                // As a frame waits for the first picture, which it must draw at once.
                turns.Lend(() => SpinWait.SpinUntil(() => Volatile.Read(ref sent) > 0, Patience));
                sentBeforeFrame = Volatile.Read(ref sent);
            }
        });
        frames.Start();

        Assert.True(frames.Join(Patience) && sender.Join(Patience), "a turn was never given");
        // One send is certain, as the lent action waits for it. A second may have begun before the
        // frame asked again and is then waited out, but a third has to queue behind the frame.
        // Sends are counted after their turn ends, so a finished second one may still be missing
        // from the count.
        Assert.InRange(sentBeforeFrame, 1, 2);
    }

    [Fact]
    public void However_sends_and_frames_meet_no_more_than_one_send_goes_while_a_frame_waits_for_its_turn()
    {
        const int Frames = 10_000;
        var turns = new GraphicsTurns();
        int wentWhileWaited = 0;
        bool isOver = false;
        Thread[] senders = [.. Enumerable.Range(0, 3).Select(_ => new Thread(() =>
        {
            while (!Volatile.Read(ref isOver))
            {
                using (turns.ForSend())
                {
                    // Read at the start of the turn, so a send that a frame only catches up with
                    // midway is not counted.
                    if (turns.IsFrameWaiting)
                    {
                        Interlocked.Increment(ref wentWhileWaited);
                    }

                    Thread.SpinWait(50);
                }
            }
        }) { IsBackground = true })];
        Array.ForEach(senders, sender => sender.Start());

        int most = 0;
        for (int i = 0; i < Frames; i++)
        {
            using (turns.ForFrame())
            {
                // No send can be running during the frame's turn, so the exchange takes exactly
                // the count gathered since the previous frame and starts the next one from zero.
                most = Math.Max(most, Interlocked.Exchange(ref wentWhileWaited, 0));
                Thread.SpinWait(200);
            }
        }

        Volatile.Write(ref isOver, true);
        // The senders stop only after their current turn, so joining them also proves that none is
        // left waiting once the frames are over.
        Assert.True(senders.All(sender => sender.Join(Patience)), "a send never had its turn");
        Assert.True(most <= 1, $"{most} sends went while a frame waited");
    }
}
