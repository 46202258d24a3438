/*
 * Checks the timing of interpolators, tweens and fades frame by frame. Step sets the length of a
 * single frame, where the exact sequence of values matters, while rig.Run and rig.Frames let time
 * pass where only the outcome does. Callbacks record what they receive, and the tests compare that
 * record with the expected values.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class TweenTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Moves the time first and then runs one frame, so that frame sees exactly the given length.
    /// </summary>
    void Step(double seconds)
    {
        rig.Time.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Frame();
    }

    /// <summary>
    /// With frames of 0.25 and a duration of 0.5, a pass starts at 0.25 / 0.5 = 0.5 and reaches its
    /// end on the next frame. The end value is then delivered once more before the finished action.
    /// Reverse counts down from 1, and PingPong changes direction with each pass.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Once, "0.5 1 1 end")]
    [InlineData(PlayMode.Reverse, "0.5 0 0 end")]
    [InlineData(PlayMode.Looping, "0.5 1 1 end 0.5 1 1 end 0.5")]
    [InlineData(PlayMode.PingPong, "0.5 1 1 end 0.5 0 0 end 0.5")]
    public void A_pass_starts_a_frame_in_and_delivers_its_end_twice(PlayMode mode, string expected)
    {
        List<string> seen = [];
        var interpolator = new Interpolator(value => seen.Add($"{value}"))
        {
            duration = 0.5f,
            playMode = mode,
            finishedAction = () => seen.Add("end"),
        };
        // The values advance although the game's time stands still, so an interpolator must not
        // follow the time scale.
        Clock.TimeScale = 0;
        // Gives the current frame its length before the pass begins; the first value is worked out
        // from it.
        Step(0.25);

        CoroutineRunner.Start(interpolator.Interpolate());
        for (int frame = 0; frame < 4; frame++)
        {
            Step(0.25);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    /// <summary>
    /// A pass begun in the frame that ends a rest of the loop starts one frame in, not the rest's length in, and then
    /// lasts as long as any; the game's clock and its timers count the rest all the same. A slow frame that followed
    /// no rest counts whole.
    /// </summary>
    [Theory]
    [InlineData(true, "0.1 0.2 0.3", 0.1)]
    [InlineData(false, "0.2 0.3 0.4", 0.1)]
    public void A_pass_begun_after_a_rest_starts_one_frame_in(bool rested, string expected, double gap)
    {
        const double Frame = 0.05;
        List<float> seen = [];
        // A pass delivers values from 0 to 1, so -1 can mark its end in the same list.
        var interpolator = new Interpolator(seen.Add) { duration = 0.5f, finishedAction = () => seen.Add(-1) };
        Step(Frame);
        float before = Clock.Time;
        bool timerFired = false;
        rig.Canvas.Add<IgnoreSizeInSnappingCalc>().CallAfter((float)gap - 0.001f, () => timerFired = true);

        if (rested)
        {
            // Has to be noted before the step that ends the rest. The first value is then 0.05 /
            // 0.5 = 0.1 instead of 0.1 / 0.5 = 0.2.
            Clock.NoteRest(Frame);
        }

        Step(gap);
        Assert.Equal(gap, Clock.Time - before, 4);
        Assert.True(timerFired);
        CoroutineRunner.Start(interpolator.Interpolate());
        Step(Frame);
        Step(Frame);

        Assert.Equal(expected, string.Join(' ', seen.Select(value => $"{value:0.##}")));
        int frames = 2;
        for (; !seen.Contains(-1) && frames < 100; frames++)
        {
            Step(Frame);
        }

        // From 0.1, growing by 0.1 a frame, the value 1 is due at the ninth step and the end is
        // reported at the tenth. Starting from 0.2 brings both one step forward.
        Assert.Equal(rested ? 10 : 9, frames);
    }

    [Fact]
    public void A_loop_of_no_duration_makes_one_pass_a_frame()
    {
        int passes = 0;
        // The limit inside the callback turns a loop that never yields into a failure instead of a
        // hang.
        var interpolator = new Interpolator(_ => Assert.True(++passes < 100))
        {
            duration = 0,
            playMode = PlayMode.Looping,
        };

        CoroutineRunner.Start(interpolator.Interpolate());
        rig.Frames(3);

        // Starting the coroutine makes the first pass at once, and three frames add one each.
        Assert.Equal(4, passes);
    }

    [Fact]
    public void A_tween_outlives_its_host_and_a_target_and_its_copy_is_its_own()
    {
        Node kept = rig.Show(new Node("kept").At(0, 7));
        Node lost = rig.Show(new Node("lost"));
        Component host = lost.Add<IgnoreSizeInSnappingCalc>();
        int ends = 0;
        var tween = new AnchoredPosTween { ignoreY = true }.WithTargets([lost, kept]).To(new Vec2(100, 100))
            .WithOnEndListener(() => ends++);
        // Retargeting the copy must leave the original heading for 100.
        tween.Clone().To(new Vec2(5, 5));
        lost.DestroyNow();

        tween.Run(host);
        rig.Run(1.1f);

        // ignoreY keeps the 7 of the surviving node, the destroyed one stays where it was, and the
        // end is reported once for the whole tween, not once per target.
        Assert.Equal((new Vec2(100, 7), Vec2.Zero, 1), (kept.AnchoredPosition, lost.AnchoredPosition, ends));
    }

    [Fact]
    public void A_faded_panel_lets_the_pointer_through_until_it_is_fully_back()
    {
        var fader = new CanvasGroupFader();
        Image panel = rig.Show(new Image().OnNode("panel").With(new AlphaGroup(), fader));

        fader.FadeTo(0, 0.3f);
        // Checked before time has run: the panel stops taking the pointer as soon as the fade out
        // begins.
        Assert.Null(HitTest.Top(Rig.CentreOf(panel)));
        rig.Run(0.2f);
        fader.FadeIn(0.3f);
        rig.Run(0.2f);
        Assert.Null(HitTest.Top(Rig.CentreOf(panel)));
        rig.Run(0.2f);

        Assert.Equal(panel.Node, HitTest.Top(Rig.CentreOf(panel)));
        Assert.Equal(1, panel.Require<AlphaGroup>().Alpha);
    }
}
