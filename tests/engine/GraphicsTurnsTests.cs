using System.Collections.Concurrent;

namespace Vantorra.Engine.Tests;

public class GraphicsTurnsTests
{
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
                SpinWait.SpinUntil(() => turns.HasSendWaiting, Patience);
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
}
