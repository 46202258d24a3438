/*
 * Checks how drags, clicks and swipes reach controls, using a Rig that plays the pointer at screen
 * positions. HitTest tells which node would receive a press, and counters or lists filled by event
 * handlers tell what was heard. One test narrows hitting to a single object through static state
 * and has to lift that again.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Nodes shown without an offset lie here, so a click at this point reaches them.
    /// </summary>
    static readonly Vec2 Middle = Display.Size / 2;

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("release")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_drag_locks_other_controls_only_while_it_lasts(string ending)
    {
        HitArea other = rig.Show(new HitArea().OnNode("other").At(300, 0));
        Node handle = rig.Show(new Node("handle").With(new HitArea(), new EatInputOnDrag()));
        // The drag ends over the other control with the button still held, and nothing there can
        // be hit.
        rig.Drag(Middle, Rig.CentreOf(other), release: false);
        Assert.Null(HitTest.Top(Rig.CentreOf(other)));

        // A drag can also end without a release, when its handle is hidden or destroyed; the last
        // arm stands for "destroy".
        Action end = ending switch
        {
            "release" => rig.Release,
            "hide" => () => handle.SetActive(false),
            _ => handle.Destroy,
        };
        end();
        rig.Frames();

        Assert.Equal(other.Node, HitTest.Top(Rig.CentreOf(other)));
        Assert.Equal(0, handle.Layer);
    }

    /// <summary>
    /// A click that closes a screen and leaves one object to be hit, which lies where the click fell: the second press
    /// of a double click lands on nothing, and a press after the moment reaches it.
    /// </summary>
    [Fact]
    public void The_catcher_of_a_double_click_holds_while_one_object_is_left_to_hit()
    {
        int clicks = 0;
        Button next = rig.Show(new Button().OnNode("next").With(new HitArea()));
        next.Clicked += () => clicks++;
        Button closing = rig.Show(new Button().OnNode("closing").With(new HitArea()));
        closing.Clicked += () =>
        {
            closing.Node.SetActive(false);
            ExtendedGraphicRaycaster.OnlyAllowHittingObject(next.Node);
            PressShield.AfterClick();
        };

        try
        {
            rig.Click(Middle);
            // This press comes right after the first and falls within the shield's time, so the
            // button that now lies there must not hear it.
            rig.Click(Middle);
            Assert.Equal(0, clicks);

            // Once the shield's whole time has passed, the same click goes through.
            rig.Run(PressShield.Seconds);
            rig.Click(Middle);
            Assert.Equal(1, clicks);
        }
        finally
        {
            // The limit is static, so leaving it would make other objects unreachable in later
            // tests.
            ExtendedGraphicRaycaster.AllowHittingAllObjects();
        }
    }

    /// <summary>
    /// A drag of 60 counts in 0.2 seconds but not in 0.4, and one of 50 is too short. A diagonal
    /// one raises both directions, the horizontal first.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 0.2f, "right")]
    [InlineData(60, 0, 0.4f, "")]
    [InlineData(50, 0, 0.2f, "")]
    [InlineData(-80, 70, 0.2f, "left up")]
    public void Only_quick_long_drags_are_swipes(float x, float y, float seconds, string expected)
    {
        List<string> seen = [];
        SwipeManager swipes = rig.Show(new SwipeManager().OnNode("swipes"));
        swipes.OnSwipeLeft += () => seen.Add("left");
        swipes.OnSwipeRight += () => seen.Add("right");
        swipes.OnSwipeUp += () => seen.Add("up");
        swipes.OnSwipeDown += () => seen.Add("down");

        rig.Drag(Middle, Middle + new Vec2(x, y), seconds);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void The_option_toggle_wraps_both_ways()
    {
        Button left = new Button().OnNode("LeftButton").At(-200, 0).With(new HitArea());
        Button right = new Button().OnNode("RightButton").At(200, 0).With(new HitArea());
        Label label = new Label().OnNode("label");
        var toggle = new MultiToggleScript { acOptions = ["One", "Two", "Three"] };
        rig.Show(toggle.OnNode("toggle").Holding(left, label, right));
        List<string> seen = [];
        // The handler reads the label when it is called, so the toggle must have changed the text
        // before that.
        toggle.setHandler(() => seen.Add(label.Text));

        rig.Click(left);
        rig.Click(right);
        rig.Click(right);

        // From "One", left wraps to the last option, the first right wraps back and the second
        // moves on.
        Assert.Equal(["Three", "One", "Two"], seen);
    }
}
