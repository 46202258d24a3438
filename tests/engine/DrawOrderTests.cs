/*
 * Checks the order in which DrawList.CollectStage hands out what is on the stage, and that one
 * list can be gathered into repeatedly, even after a gathering that threw. The tests set up nodes,
 * mostly through the Canvas and World helpers, gather, and compare the node names of the items.
 * Both use the same camera pose, above the ground and looking down towards negative z.
 */
using SkiaSharp;
using Vantorra.Testing;

namespace Vantorra.Engine.Tests;

public sealed class DrawOrderTests : RigTests
{
    [Fact]
    public void The_world_comes_first_far_to_near_then_the_canvases_by_order_and_equals_keep_the_tree_order()
    {
        PerspectiveCamera camera = Stage.Spawn("camera").Add<PerspectiveCamera>();
        (camera.Node.Position, camera.Node.LocalAngles) = (new Vec3(0, 4, 4), new Vec3(45, -180, 0));
        rig.Show(Image.OfColour(Rgba.White).OnNode("first").Sized(10, 10));
        Canvas("b1", order: 1);
        World("near1", order: 0, z: 0);
        Canvas("b2", order: 1).Holding(new Node("inner").Sized(10, 10).With(new UiCanvas(1), Image.OfColour(Rgba.White)));
        // Order outranks depth: this one lies as far away as "far", yet comes after the near ones,
        // whose order is lower.
        World("later", order: 1, z: -3);
        World("near2", order: 0, z: 0);
        Canvas("a", order: 0);
        World("far", order: 0, z: -3);
        Canvas("b3", order: 1);
        Canvas("c", order: -1);
        rig.Show(Image.OfColour(Rgba.White).OnNode("second").Sized(10, 10));

        Node gone = Canvas("gone", order: 0);

        // Gathered again and again into the same list, whose passes are kept, the order does not drift, also when a
        // pass fewer is opened.
        var list = new DrawList();
        for (int frame = 0; frame < 4; frame++)
        {
            gone.SetActive(frame % 2 == 0);
            list.CollectStage();
            // Seen from the camera, z = -3 is about 8.1 units away and z = 0 about 5.7. "second"
            // precedes "a" although it was shown later, as it goes with "first" in the rig's own
            // tree.
            string[] expected = ["far", "near1", "near2", "later", "c", "first", "second", "a", "gone", "b1", "b2",
                "inner", "b3"];
            Assert.Equal(expected.Where(name => frame % 2 == 0 || name != "gone"),
                list.Items.Select(item => item.Graphic.Node.Name));
            rig.Frames();
        }
    }

    [Fact]
    public void A_gathering_cut_short_leaves_the_next_one_whole()
    {
        PerspectiveCamera camera = Stage.Spawn("camera").Add<PerspectiveCamera>();
        (camera.Node.Position, camera.Node.LocalAngles) = (new Vec3(0, 4, 4), new Vec3(45, -180, 0));
        Canvas("a", order: 0);
        Canvas("b", order: 1);
        Node thrower = Stage.Spawn("thrower").Sized(1, 1).With(new WorldGroup(0), new Throwing());

        var list = new DrawList();
        Assert.Throws<InvalidOperationException>(() => list.CollectStage());
        // The same list is gathered into again, so anything left over from the failed attempt
        // would show up beside "a" and "b".
        thrower.SetActive(false);
        list.CollectStage();
        Assert.Equal(["a", "b"], list.Items.Select(item => item.Graphic.Node.Name));
    }

    private static Node Canvas(string name, int order) =>
        Stage.Spawn(name).Sized(10, 10).With(new UiCanvas(order), Image.OfColour(Rgba.White));

    private static void World(string name, int order, float z)
    {
        Node node = Stage.Spawn(name).Sized(1, 1).With(new WorldGroup(order), Image.OfColour(Rgba.White));
        (node.Position, node.LocalAngles) = (new Vec3(0, 0, z), new Vec3(90, 0, 0));
    }

    private sealed class Throwing : Graphic
    {
        /// <summary>
        /// Gathering reads the bounds, which is how CollectStage comes to throw.
        /// </summary>
        public override SKRect Bounds => throw new InvalidOperationException();

        protected override void Draw(Painter painter)
        {
        }
    }
}
