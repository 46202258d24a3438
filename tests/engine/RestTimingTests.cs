namespace Vantorra.Engine.Tests;

/// <summary>
/// A clip or an emitter after the loop rested: what begins in the frame that ends the rest starts one frame in, and
/// what went on through the rest keeps to the time that passed.
/// </summary>
public sealed class RestTimingTests : RigTests
{
    private const double Frame = 1.0 / 60;
    private const double Rest = 0.1;

    [Fact]
    public void A_clip_begun_after_a_rest_starts_a_frame_in_and_one_held_still_through_rests_keeps_time()
    {
        float value = -1;
        var timeline = new Timeline()
            .Clip("Rise", new TimelineClip().LinearTrack(v => value = v, (0, 0), (1, 1)))
            .Clip("Wait", new TimelineClip().LinearTrack(v => value = v, (0, 0), (0.5f, 0), (1, 1)));
        rig.Show(timeline.OnNode("Clips"));
        rig.Frames(2);

        RestingFrame(() => timeline.Play("Rise"));
        Assert.Equal(Frame, value, 3);

        // Nothing moves in the first half second, so the loop rests through it.
        timeline.Play("Wait");
        rig.Frames();
        for (int i = 0; i < 8; i++)
        {
            RestingFrame();
        }

        Assert.Equal((Frame + (8 * Rest) - 0.5) / 0.5, value, 3);
    }

    [Fact]
    public void Sparks_that_begin_after_a_rest_move_a_frame_on_and_those_that_live_through_one_keep_time()
    {
        const float Speed = 600;
        var sparks = new Particles
        {
            PlaysWhenEnabled = false,
            Burst = 1,
            Speed = (Speed, Speed),
            Direction = (0, 0),
            Life = (10, 10),
        };
        var glints = new Particles { PlaysWhenEnabled = false, Rate = 10, Life = (10, 10) };
        rig.Show(new Node("Sparks", sparks.OnNode("Burst").Sized(0, 0), glints.OnNode("Glints")));
        rig.Frames(2);

        RestingFrame(() =>
        {
            sparks.Play();
            glints.Play();
        });
        Assert.Equal(Speed * Frame, sparks.Bounds.MidX, 2);

        for (int i = 0; i < 10; i++)
        {
            RestingFrame();
        }

        Assert.Equal(Speed * (Frame + (10 * Rest)), sparks.Bounds.MidX, 1);
        Assert.Equal(10, glints.Count);
    }

    /// <summary>A frame after a rest of the loop, with what happens before it, as input would.</summary>
    private void RestingFrame(Action? before = null)
    {
        Clock.NoteRest(Frame);
        rig.Time.Advance(TimeSpan.FromSeconds(Rest));
        before?.Invoke();
        Runtime.Frame();
    }
}
