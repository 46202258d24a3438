/*
 * Checks self-running animations (spinners, pulses, flares, slides and button glows) and a sorting
 * order, by showing nodes in a Rig, letting time pass and comparing angles, positions and alphas
 * with values worked out from the speeds and delays. xUnit makes a new instance of the class for
 * each test case, so no test shares a Rig, and Dispose ends it. The spinner test measures turns
 * against angles noted earlier, so it has to read them before it lets time pass. LongFrame gives
 * one frame of a chosen length, which shows differences that evenly spaced frames hide.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class DecorationTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    static float Z(IHasNode item) => item.Node.LocalAngles.Z;

    /// <summary>
    /// Adding 360 before taking the remainder keeps the result positive when the angle has wrapped:
    /// from 350 to 80 gives 80 - 350 + 360 = 90. Whole turns are lost, so a spinner that turned 360
    /// degrees reads as 0.
    /// </summary>
    static float TurnedSince(IHasNode item, float before) => (Z(item) - before + 360) % 360;

    /// <summary>The whole degrees that each has turned since the angles before.</summary>
    static float[] Turned(Component[] spinners, float[] before) =>
        [.. spinners.Select((spinner, i) => MathF.Round(TurnedSince(spinner, before[i])) % 360)];

    void LongFrame(double seconds)
    {
        // The clock moves once by the whole span before a single frame runs, so the components
        // meet it as one long step.
        rig.Time.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Frame();
    }

    [Fact]
    public void Spinners_turn_by_the_clock_that_each_is_told_to_follow()
    {
        var steady = new RotationBehaviour { _axis = Vec3.Forward, _speed = 90 };
        var unscaled = new RotationBehaviour { _axis = Vec3.Forward, _speed = 90, _ignoreTimeScale = true };
        var capped = new RotationBehaviour { _axis = Vec3.Forward, _speed = 90, _capDeltaTime = true };
        var fromStart = new ObjectSpinner { m_vZSpeed = 90 };
        var wheel = new SpinWheelAnimation();
        // The order counts: the checks below take the first three or four by range, and the wheel
        // by index 4, because its turn is no whole number of degrees.
        Component[] all = [steady, unscaled, capped, fromStart, wheel];
        rig.Show(new Node("spinners", [.. all.Select((spinner, i) => new Node($"spinner{i}").With(spinner))]));
        rig.Frames();
        float[] before = [.. all.Select(Z)];

        rig.Run(2);
        // At normal time scale the settings make no difference yet: 90 degrees a second for 2
        // seconds is 180 for all four.
        Assert.Equal([180, 180, 180, 180], Turned(all[..4], before));
        // The wheel's speed follows the frame time: about pi degrees a second at 60 frames.
        Assert.Equal(2 * MathF.PI, TurnedSince(wheel, before[4]), 0.05f);

        before = [.. all.Select(Z)];
        LongFrame(0.5);
        // One frame of half a second tells the three apart. The unscaled spinner takes all of it,
        // 90 * 0.5 = 45; the steady one turns 30, a third of a second's worth; the capped one
        // turns 3, which is 1/30 of a second.
        Assert.Equal([30, 45, 3], Turned(all[..3], before));

        // With scaled time stopped, only the spinner that ignores the scale moves, by 90 degrees
        // in the second. The angles are noted again because the long frame has changed them.
        Clock.TimeScale = 0;
        before = [.. all.Select(Z)];
        rig.Run(1);
        Assert.Equal([0, 90, 0, 0], Turned(all[..4], before));
    }

    [Fact]
    public void Pulses_keep_within_their_bounds_and_come_round_again()
    {
        Image soft = rig.Show(new Image().OnNode("soft").With(new AlphaPulseInOut()));
        var group = new AlphaGroup();
        rig.Show(new Node("pulsing").With(group, new PulseFading { m_vMinAlpha = 0.2f, m_cCanvasGroup = group }));
        Image tinted = rig.Show(new Image().OnNode("tinted"));
        // With a speed of pi the sine's angle is pi / 2 after half a second, which is where the
        // check at frame 29 looks.
        tinted.Node.Add(new ImageColorAlphaFader { m_cImage = tinted, m_cStopColor = Rgba.White, m_vSpeed = MathF.PI });
        List<(float Soft, float Group)> seen = [];

        for (int frame = 0; frame < 4 * 60; frame++)
        {
            rig.Frames();
            seen.Add((soft.Alpha, group.Alpha));
            // Frames count from 0, so number 29 is the thirtieth and 30 / 60 of a second has
            // passed.
            if (frame == 29)
            {
                // Half a second in: the sine is at its height.
                Assert.Equal(1, tinted.Colour.R, 0.01f);
            }
        }

        // The extremes are taken from one sample per frame, which can miss the exact peak, so
        // Close allows a small difference.
        Assert.Equal((0.6f, 1f), (seen.Min(alpha => alpha.Soft), seen.Max(alpha => alpha.Soft)), Close);
        Assert.Equal((0.2f, 1f), (seen.Min(alpha => alpha.Group), seen.Max(alpha => alpha.Group)), Close);
        // The sample at 1.6 seconds has index 1.6 * 60 - 1 = 95, since the first one was taken
        // after a frame had run.
        Assert.Equal(0.2f, seen[(int)(1.6f * 60) - 1].Group, 0.02f);
    }

    [Fact]
    public void A_flare_shown_again_starts_over_from_its_first_marker_with_a_fade_in()
    {
        var flare = new FlareAnimation();
        // The markers are assigned while the arguments are evaluated, so the flare has both before
        // rig.Show puts the tree on the stage.
        Image shine = rig.Show(new Node("flare",
                flare._startPos = new Node("from").At(-100, 0),
                flare._endPos = new Node("to").At(100, 0),
                new Image().OnNode("shine").With(flare))
            .Descendant("shine")!.Require<Image>());
        // Far along and nearly opaque, the flare is in a state that cannot be mistaken for the
        // start it must return to.
        rig.Run(1.5f);
        Assert.True(shine.Node.LocalPosition.X > 0 && shine.Alpha > 0.9f);

        shine.Node.SetActive(false);
        rig.Frames();
        shine.Node.SetActive(true);
        rig.Frames();

        // Only a frame's worth of movement from -100 is allowed, and the alpha must be above zero
        // but low, which tells a fade-in from a jump to full.
        Assert.InRange(shine.Node.LocalPosition.X, -100, -95);
        Assert.InRange(shine.Alpha, 0.01f, 0.3f);
    }

    [Fact]
    public void Slides_wait_out_their_delay_then_arrive()
    {
        // The fade should run from 2 to 3 seconds, and the mover below, with a delay of 1 and a
        // duration of 2, should arrive at 3 as well.
        var fade = new FadeBehaviour { waitStartDuration = 2, fadeDuration = 1 };
        Image faded = rig.Show(new Image().OnNode("faded").With(fade));
        // It ends with the local position at the values that the world position had when it was enabled.
        float endX = rig.Show(new Node("twin").At(120, 30)).Position.X;
        Node marker = rig.Show(new Node("marker").At(-50, 0));
        var mover = new MoveElementScript { delay = 1, duration = 2, startObject = marker };
        Node moved = rig.Show(new Node("moved").At(120, 30).With(mover));
        var label = new Label { Text = "+10" };
        var rise = new AnchoredMovementScript { text = label };
        rig.Show(label.OnNode("points").With(rise));

        rise.animate();
        rig.Run(0.9f);

        // Asked to rise again while it rises, the label goes on as it was.
        rise.animate();
        // At 0.9 seconds both delays still hold. The fade is at 0, and the mover has already left
        // its own place at 120 for its starting point.
        Assert.Equal((0, 550), (faded.Alpha, moved.LocalPosition.X));
        Assert.True(label.Enabled && label.Node.AnchoredPosition.Y is > 25 and < 50);

        // This makes 1.6 seconds in all, and the label has hidden itself by then.
        rig.Run(0.7f);
        Assert.False(label.Enabled);
        rig.Run(1);
        // At 2.6 seconds the fade is about 0.6 of the way through, and the range leaves room for a
        // few frames either way.
        Assert.InRange(faded.Alpha, 0.4f, 0.7f);
        // At 3.2 seconds both the fade and the move are over, so their final values can be
        // compared closely.
        rig.Run(0.6f);

        Assert.Equal(1, faded.Alpha);
        Assert.Equal(endX, moved.LocalPosition.X, 0.001f);
        Assert.Equal(new Vec2(0, 50), label.Node.AnchoredPosition);
    }

    [Fact]
    public void A_looping_slide_arrives_and_starts_over()
    {
        // The markers' scene positions serve as the anchored positions of the element.
        Node from = rig.Show(new Node("from").At(-200, 0));
        Node to = rig.Show(new Node("to").At(200, 0));
        Node moved = rig.Show(new Node("moved"));
        rig.Show(new Node("slide").With(new MoveAndFadeElementScript
        {
            startPosition = from,
            endPosition = to,
            objectTransform = moved,
        }));
        float way = to.Position.X - from.Position.X;

        rig.Run(1);
        Assert.Equal(to.Position.X, moved.AnchoredPosition.X, 0.001f);
        // A tenth of a second after arriving, the element is back in the first quarter of the way,
        // so it has started over and not stayed at the end.
        rig.Run(0.1f);

        Assert.InRange((moved.AnchoredPosition.X - from.Position.X) / way, 0, 0.25f);
    }

    [Fact]
    public void Each_glowing_button_pulses_a_copy_of_the_material_of_its_own()
    {
        var shared = new Material(null);
        Image first = rig.Show(new Image { Material = shared }.OnNode("first"));
        Image second = rig.Show(new Image { Material = shared }.OnNode("second"));
        first.Node.Add(new GenericButtonGlowScript { m_cImage = first, m_vGlowMultiplier = 2 });
        second.Node.Add(new GenericButtonGlowScript { m_cImage = second, m_cColor = Rgba.Black });

        // Half a second in, a glow of the usual two-second cycle is at its strongest.
        rig.Run(0.5f);

        // Both images were given the same material, so three distinct objects mean that each
        // button put a copy in its own image.
        Assert.Distinct(new[] { shared, first.Material, second.Material });
        Assert.Equal(2, first.Material!.GetFloat(GenericButtonGlowScript.cSTRENGTH_NAME), 0.01f);
        Assert.Equal(1, second.Material!.GetFloat(GenericButtonGlowScript.cSTRENGTH_NAME), 0.01f);
        Assert.Equal(Rgba.Black, second.Material.GetColour(GenericButtonGlowScript.cCOLOR_NAME));
        // The strength was written to the copies only; a write to the shared material would show
        // here.
        Assert.Equal(0, shared.GetFloat(GenericButtonGlowScript.cSTRENGTH_NAME));
    }

    [Fact]
    public void An_order_set_in_the_scene_gives_a_graphic_a_canvas_of_its_own()
    {
        Image image = rig.Show(new Image().OnNode("badge").With(new SetSortingOrder { SortingOrder = 7 }));

        // Nothing in the test adds a UiCanvas, so finding one with order 7 shows that
        // SetSortingOrder supplied it.
        Assert.Equal(7, image.Require<UiCanvas>().Order);
    }

    /// <summary>
    /// Serves as the comparer for Assert.Equal, which has no tolerance of its own for tuples; both
    /// items must be within 0.02.
    /// </summary>
    static bool Close((float, float) a, (float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) < 0.02f && MathF.Abs(a.Item2 - b.Item2) < 0.02f;
}
