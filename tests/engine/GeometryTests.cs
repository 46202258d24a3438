/*
 * Pins down where nodes end up: anchors and offsets, reparenting, row layout, camera projection
 * and picking, along with markup stripping and text fitting. The layout tests show nodes through
 * the rig and compare their corners on screen, where y grows upwards and the expected values fit a
 * display of 1280 by 720. The camera test spawns its nodes on the stage instead.
 */
namespace Vantorra.Engine.Tests;

public sealed class GeometryTests : RigTests
{
    [Fact]
    public void Anchors_offsets_and_positions_agree_and_follow_the_parent()
    {
        Node child = new Node("child").Pivoted(new Vec2(1.5f, 0)).Fill(new Insets(10, 20, 30, 40));
        Node parent = rig.Show(new Node("parent", child).Sized(400, 200).Pinned(Anchor.TopRight));
        // The parent covers x 880 to 1280 and y 520 to 720, so the insets are left, top, right,
        // bottom: 880 + 10, 720 - 20, 1280 - 30, 520 + 40. The pivot outside the node must not
        // move it.
        AssertCorners(child, (890, 560), (890, 700), (1250, 700), (1250, 560));

        parent.Width = 600;
        child.LocalPosition += new Vec3(5, 0, 0);
        // The width follows the parent, 600 - 10 - 30 = 560, while the move by 5 shifts both x
        // offsets, 10 to 15 and -30 to -25.
        Assert.Equal((new Vec2(15, 40), new Vec2(-25, -20), new Vec2(560, 140)),
            (child.OffsetMin, child.OffsetMax, child.Size));
    }

    [Fact]
    public void A_scene_unit_is_72_canvas_units_and_reparenting_can_keep_the_place()
    {
        Node node = rig.Show(new Node("n").At(144, -72));
        AssertNear(new Vec3(2, -1, 0), node.Position);
        node.SetParent(rig.Show(new Node("turned").At(30, 40).Turned(90).Scaled(2)), keepWorld: true);
        AssertCorners(node, (734, 238), (734, 338), (834, 338), (834, 238));
        // The node is (114, -112) away from its new parent. Turned back by 90 degrees that is
        // (-112, -114), and halved for the scale (-56, -57).
        AssertNear(new Vec3(-56, -57, 0), node.LocalPosition);
    }

    [Fact]
    public void Layout_is_right_when_components_are_created_and_stays_bit_stable()
    {
        Node flexible = new Node("b").With(new LayoutItem { Flex = 1 });
        float widthAtCreation = 0;
        flexible.Add(new Probe([]) { Created = () => widthAtCreation = flexible.Width });
        rig.Show(new Node("row", new Node("a").Sized(70.3f, 20), new Node("off").Inactive(), flexible).Sized(300, 50)
            .With(new RowLayout { Spacing = 10, Padding = new Insets(5), Stretches = true }));
        rig.Frames(3);
        // 300 less 10 of padding, 10 of spacing and 70.3 for "a" leaves 209.7; the inactive node
        // takes neither width nor a gap.
        Assert.Equal(209.7f, widthAtCreation, 0.001f);
        Assert.Equal(widthAtCreation, flexible.Width);
        AssertCorners(flexible, (575.3f, 340), (575.3f, 380), (785, 380), (785, 340));
    }

    [Fact]
    public void The_camera_is_left_handed_and_picks_what_it_sees()
    {
        PerspectiveCamera camera = Stage.Spawn("camera").Add<PerspectiveCamera>();
        (camera.Node.Position, camera.Node.LocalAngles) = (new Vec3(0, 4, 4), new Vec3(45, -180, 0));
        Node quad = Stage.Spawn("quad").Sized(1, 1).With(new WorldGroup(), new HitArea(), new Pickable());
        (quad.Position, quad.LocalAngles) = (new Vec3(2, 0, 0), new Vec3(90, 0, 0));

        Vec3 seen = camera.WorldToScreen(quad.Position);
        // Facing negative z in a left-handed space puts positive x on the left.
        Assert.True(seen.X < Display.Width / 2);
        AssertNear(quad.Position, camera.ScreenToWorld(seen));
        Assert.Same(quad, HitTest.Pick(seen.XY));
        // The middle of the view meets the ground at the origin, two units from the quad.
        Assert.Null(HitTest.Pick(Display.Size / 2));
    }

    [Theory]
    [InlineData("<b>a<br>b", "a\nb")]
    [InlineData("<size=30><color=#FF0000>x</color> <sprite=1>y</b>", "x y")]
    [InlineData("1 < 2 <odd>", "1 < 2 <odd>")]
    public void Known_tags_vanish_even_unclosed_and_escaped_text_is_never_parsed(string markup, string read)
    {
        Assert.Equal(read, Markup.Strip(markup));
        Assert.Equal(markup, Markup.Strip(Markup.Escape(markup)));
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_rectangle()
    {
        Label label = rig.Show(new Label { Text = "Съешь ещё этих мягких булок", Wraps = true }.OnNode("l").Sized(120, 40));
        Assert.True(label.PreferredHeight > 80);
        label.MinFontSize = 10;
        Assert.True(label.Bounds is { Width: <= 129, Height: <= 49 });
    }

    private static void AssertNear(Vec3 expected, Vec3 actual) =>
        Assert.True(Vec3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Corners are matched by index: bottom left, top left, top right, bottom right for an upright
    /// node.
    /// </summary>
    private static void AssertCorners(Node node, params (float X, float Y)[] onScreen) => Assert.All(
        node.WorldCorners(), (corner, i) =>
            AssertNear(new Vec2(onScreen[i].X, onScreen[i].Y), Display.SceneToScreen(corner)));

    private sealed class Pickable : Component, IPickHandler;
}
