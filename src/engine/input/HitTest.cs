using System.Numerics;

namespace Vantorra.Engine;

/// <summary>What lies under a point of the screen.</summary>
public static class HitTest
{
    private static readonly DrawList list = new();

    // The interface's own walk: the canvases met, in the order met; the graphics hit, in the order drawn within each;
    // the nodes on the way down to the one being looked at, with their world matrices once known.
    private static readonly List<Canvas> canvases = [];
    private static readonly List<(int Canvas, Node Node)> found = [];
    private static readonly List<Place> places = [];
    private static readonly List<int> topFirst = [];
    private static readonly Comparison<int> TopFirst = (a, b) =>
        canvases[a].Order != canvases[b].Order ? canvases[b].Order.CompareTo(canvases[a].Order) : b.CompareTo(a);

    private static Vec2 point;

    /// <summary>
    /// Replaces the outcome: it is given the interface's hits, top first, and answers those that count.
    /// </summary>
    public static Func<Vec2, List<Node>, List<Node>>? Filter { get; set; }

    /// <summary>The nodes of the canvases whose graphics catch the pointer there, top first.</summary>
    public static List<Node> All(Vec2 screenPoint)
    {
        List<Node> hits = InterfaceHits(screenPoint);
        return Filter?.Invoke(screenPoint, hits) ?? hits;
    }

    public static Node? Top(Vec2 screenPoint) => All(screenPoint).FirstOrDefault();

    /// <summary>The nearest node with an <see cref="IPickHandler"/> whose graphics the camera sees there.</summary>
    public static Node? Pick(Vec2 screenPoint)
    {
        if (PerspectiveCamera.Current is null)
        {
            return null;
        }

        // Tried only at a press and a release, so the whole stage is gathered as for drawing.
        list.CollectStage();
        return list.Items.Where(item => item.IsInWorld && item.IsHit(screenPoint)).Reverse()
            .Select(item => HandlerOf<IPickHandler>(item.Graphic.Node)).FirstOrDefault(node => node is not null);
    }

    /// <summary>The nearest node, from this one upwards, with an enabled component of that kind.</summary>
    public static Node? HandlerOf<T>(Node? node) =>
        node is null || node.ComponentList.Exists(component => component is T && component.IsActiveAndEnabled)
            ? node
            : HandlerOf<T>(node.Parent);

    /// <summary>
    /// What the canvases' graphics that the drawing gathers would give, tried one by one, top first. As the pointer
    /// is tried at each move, only the graphics that take input are placed, a node's matrix is worked out only where
    /// one of them or a clip needs it, below a clip that the point falls outside of the tree is only searched for
    /// canvases, which clear the clip, and the parts of the tree that hold no graphic that takes input and no canvas
    /// are passed over.
    /// </summary>
    private static List<Node> InterfaceHits(Vec2 screenPoint)
    {
        canvases.Clear();
        found.Clear();
        point = screenPoint;
        foreach (Scene scene in Stage.Scenes)
        {
            foreach (Node root in scene.RootList)
            {
                if (root.IsActiveInTree)
                {
                    Search(root, Reach.Outside);
                }
            }
        }

        // The canvases are drawn by their order, and those of one order as they come in the tree.
        var hits = new List<Node>(found.Count);
        topFirst.Clear();
        for (int canvas = 0; canvas < canvases.Count; canvas++)
        {
            topFirst.Add(canvas);
        }

        topFirst.Sort(TopFirst);
        foreach (int canvas in topFirst)
        {
            for (int i = found.Count - 1; i >= 0; i--)
            {
                if (found[i].Canvas == canvas)
                {
                    hits.Add(found[i].Node);
                }
            }
        }

        places.Clear();
        return hits;
    }

    /// <summary>Down to the outermost enabled canvases, through the alpha groups above them.</summary>
    private static void Search(Node node, Reach reach)
    {
        if ((node.Holds & Holdings.Canvas) == 0)
        {
            return;
        }

        if (node.ComponentList.Exists(static component => component is UiCanvas { Enabled: true }))
        {
            places.Add(new Place(node, IsTop: true));
            Catch(node, reach);
            places.RemoveAt(places.Count - 1);
            return;
        }

        foreach (Component component in node.ComponentList)
        {
            if (component is AlphaGroup { Enabled: true } group)
            {
                reach = reach.Through(group);
            }
        }

        foreach (Node child in node.ChildList)
        {
            if (child.IsActive)
            {
                Search(child, reach);
            }
        }
    }

    /// <summary>A node on a canvas, the last of <see cref="places"/>: its components in their order, then its children.</summary>
    private static void Catch(Node node, Reach reach)
    {
        foreach (Component component in node.ComponentList)
        {
            if (component.Enabled)
            {
                reach = component switch
                {
                    UiCanvas canvas => new Reach(Open(canvas), reach.TakesInput, Misses: false),
                    // A world inside a canvas is the camera's, and the interface has no camera.
                    WorldGroup => reach with { Canvas = -1 },
                    AlphaGroup group => reach.Through(group),
                    Clipper clipper when reach.Canvas >= 0 => reach with
                    {
                        Misses = reach.Misses || !Holds(OnScreen(reach.Canvas), clipper.Node.Rect),
                    },
                    _ => reach,
                };
            }
        }

        if (reach.Canvas < 0 || reach.Misses)
        {
            // Nothing here catches the pointer, but a canvas below may.
            foreach (Node child in node.ChildList)
            {
                if (child.IsActive)
                {
                    Search(child, reach);
                }
            }

            return;
        }

        if (reach.TakesInput)
        {
            foreach (Component component in node.ComponentList)
            {
                if (component is Graphic { Enabled: true, Hittable: true } graphic
                    && DrawItem.Unproject(OnScreen(reach.Canvas), point) is { } local && graphic.Covers(local))
                {
                    found.Add((reach.Canvas, node));
                }
            }
        }

        foreach (Node child in node.ChildList)
        {
            // Where there is neither a graphic that takes input nor a canvas, there is nothing to catch the pointer.
            if (child.IsActive && child.Holds != Holdings.None)
            {
                places.Add(new Place(child, IsTop: false));
                Catch(child, reach);
                places.RemoveAt(places.Count - 1);
            }
        }
    }

    private static int Open(UiCanvas canvas)
    {
        canvases.Add(new Canvas(canvas.Order, UiCanvas.Projection(canvas.EyeDistance)));
        return canvases.Count - 1;
    }

    private static bool Holds(in SkiaSharp.SKMatrix clip, Box rect) =>
        DrawItem.Unproject(clip, point) is { } local && rect.Contains(local);

    /// <summary>From the space of the node being looked at to the screen, as the drawing places it.</summary>
    private static SkiaSharp.SKMatrix OnScreen(int canvas) =>
        DrawList.Flatten(WorldOf(places.Count - 1) * canvases[canvas].Projection);

    /// <summary>Multiplied from the top canvas down, as the drawing does.</summary>
    private static Matrix4x4 WorldOf(int index)
    {
        Place place = places[index];
        if (place.World is { } known)
        {
            return known;
        }

        Matrix4x4 world = place.IsTop ? place.Node.WorldMatrix : place.Node.LocalMatrix * WorldOf(index - 1);
        places[index] = place with { World = world };
        return world;
    }

    private readonly record struct Canvas(int Order, Matrix4x4 Projection);

    private readonly record struct Place(Node Node, bool IsTop, Matrix4x4? World = null);

    /// <summary>What the canvases, groups and clips above a node give its graphics; a canvas of -1 is none.</summary>
    private readonly record struct Reach(int Canvas, bool TakesInput, bool Misses)
    {
        public static Reach Outside => new(-1, TakesInput: true, Misses: false);

        public Reach Through(AlphaGroup group) =>
            this with { TakesInput = (group.IgnoresOuterGroups || TakesInput) && group.BlocksInput };
    }
}
