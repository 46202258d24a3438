using System.Numerics;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// The active graphics in the order they are drawn. Picking in the world reads the same list; the hit test of the
/// interface walks the canvases in the same way (<see cref="HitTest"/>), and a change here is a change there.
/// </summary>
internal sealed class DrawList
{
    private readonly List<Pass> passes = [];
    // Kept from frame to frame, as are the lists: a frame makes none of them anew.
    private readonly List<Pass> sparePasses = [];
    private readonly List<Pass> sorted = [];
    private readonly List<DrawItem> unsorted = [];
    private readonly List<Pass> owners = [];
    private PerspectiveCamera? camera;
    private bool tracksMotion;

    public List<DrawItem> Items { get; } = [];

    /// <summary>The stage; with <paramref name="tracksMotion"/> the nodes that moved since the last such are noted.</summary>
    public void CollectStage(bool tracksMotion = false)
    {
        Begin();
        this.tracksMotion = tracksMotion;
        camera = PerspectiveCamera.Current;
        foreach (Scene scene in Stage.Scenes)
        {
            foreach (Node root in scene.RootList)
            {
                if (root.IsActiveInTree)
                {
                    Visit(root, root.LocalMatrix, Context.Outside);
                }
            }
        }

        Finish();
        this.tracksMotion = false;
    }

    /// <summary>The node's tree as if its pivot stood at the centre of a canvas.</summary>
    public void CollectSubtree(Node top)
    {
        Begin();
        camera = null;
        Pass pass = Open(0, 0, UiCanvas.Projection(UiCanvas.DefaultEyeDistance), isWorld: false);
        Visit(top, Matrix4x4.CreateScale(1 / Display.CanvasUnitsPerSceneUnit), Context.Outside with { Pass = pass });
        Finish();
    }

    /// <summary>Everything before this index lies behind an opaque picture that fills the screen.</summary>
    public int FirstUncovered(bool assumeRasterised)
    {
        for (int i = Items.Count - 1; i > 0; i--)
        {
            DrawItem item = Items[i];
            if (item.CoversScreen && item.Graphic.IsOpaque(assumeRasterised))
            {
                return i;
            }
        }

        return 0;
    }

    private void Begin()
    {
        sparePasses.AddRange(passes);
        passes.Clear();
        unsorted.Clear();
        // Left over where the last gathering was cut short; its passes are now spares, to be opened anew.
        owners.Clear();
        Items.Clear();
    }

    private void Finish()
    {
        SortPasses(passes, sorted);
        foreach (Pass pass in sorted)
        {
            for (int i = pass.FirstItem; i < pass.EndItem; i++)
            {
                if (owners[i] == pass)
                {
                    Items.Add(unsorted[i]);
                }
            }
        }

        owners.Clear();
        sorted.Clear();
    }

    /// <summary>
    /// The world's passes before the canvases, each by its order, and of equal orders the farthest first; passes
    /// equal in all of these stay in the order they were opened. A frame opens few, so they are inserted one by one.
    /// </summary>
    private static void SortPasses(List<Pass> passes, List<Pass> into)
    {
        into.Clear();
        foreach (Pass pass in passes)
        {
            int at = into.Count;
            while (at > 0 && Compare(into[at - 1], pass) > 0)
            {
                at--;
            }

            into.Insert(at, pass);
        }
    }

    private static int Compare(Pass a, Pass b)
    {
        if (a.IsWorld != b.IsWorld)
        {
            return a.IsWorld ? -1 : 1;
        }

        int byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : b.Distance.CompareTo(a.Distance);
    }

    private void Visit(Node node, in Matrix4x4 world, Context context)
    {
        if (tracksMotion)
        {
            context = NoteMotion(node, world, context);
        }

        foreach (Component component in node.ComponentList)
        {
            if (component.Enabled)
            {
                context = Enter(component, world, context);
            }
        }

        foreach (Component component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic && context.Pass is { } pass)
            {
                Add(graphic, Flatten(world * pass.Projection), pass, context);
            }
        }

        foreach (Node child in node.ChildList)
        {
            if (child.IsActive)
            {
                Matrix4x4 local = child.LocalMatrix;
                Visit(child, local * world, context.Mover is null ? context : context with { InMover = local * context.InMover });
            }
        }
    }

    /// <summary>
    /// A node that moved makes itself the mover of what lies below it, unless it begins a pass of its own; one that did
    /// not leaves its parent's, for it moves with that.
    /// </summary>
    private static Context NoteMotion(Node node, in Matrix4x4 world, Context context)
    {
        Matrix4x4 pose = node.LocalMatrix;
        if (pose == node.DrawnPose)
        {
            return context;
        }

        // A node drawn for the first time has not moved.
        bool isNew = float.IsNaN(node.DrawnPose.M11);
        node.DrawnPose = pose;
        if (isNew)
        {
            return context;
        }

        bool beginsPass = node.ComponentList.Exists(component => component is UiCanvas or WorldGroup);
        if (context.Pass is not { } pass || beginsPass)
        {
            return context with { Mover = null, InMover = Matrix4x4.Identity };
        }

        var mover = new Mover(node, Flatten(world * pass.Projection), context.Clip, context.Alpha);
        return context with { Mover = mover, InMover = Matrix4x4.Identity };
    }

    /// <summary>From a node's space to its mover's, both y down, where that stays in the plane.</summary>
    internal static SKMatrix? InPlane(in Matrix4x4 m)
    {
        const float Negligible = 1e-6f;
        if (MathF.Abs(m.M13) > Negligible || MathF.Abs(m.M23) > Negligible || MathF.Abs(m.M31) > Negligible
            || MathF.Abs(m.M32) > Negligible || MathF.Abs(m.M14) > Negligible || MathF.Abs(m.M24) > Negligible)
        {
            return null;
        }

        return new SKMatrix(m.M11, -m.M21, m.M41, -m.M12, m.M22, -m.M42, 0, 0, 1);
    }

    private Context Enter(Component component, in Matrix4x4 world, Context context) => component switch
    {
        UiCanvas canvas => context with
        {
            Pass = Open(canvas.Order, 0, UiCanvas.Projection(canvas.EyeDistance), isWorld: false),
            Clip = null,
            Still = null,
        },
        WorldGroup group => context with
        {
            Pass = camera is null
                ? null
                : Open(group.Order, camera.DepthOf(Vec3.From(world.Translation)), camera.Projection, true),
        },
        AlphaGroup group => context with
        {
            Alpha = (group.IgnoresOuterGroups ? 1 : context.Alpha) * Maths.Clamp01(group.Alpha),
            TakesInput = (group.IgnoresOuterGroups || context.TakesInput) && group.BlocksInput,
        },
        Clipper clipper when context.Pass is { } pass => context with
        {
            Clip = clipper.RegionFor(context.Clip, Flatten(world * pass.Projection),
                context.Mover is null ? default : InPlane(context.InMover) ?? default),
        },
        StillLayer still => context with { Still = still },
        _ => context,
    };

    private Pass Open(int order, float distance, in Matrix4x4 projection, bool isWorld)
    {
        Pass pass;
        if (sparePasses.Count > 0)
        {
            pass = sparePasses[^1];
            sparePasses.RemoveAt(sparePasses.Count - 1);
        }
        else
        {
            pass = new Pass();
        }

        pass.Open(order, distance, unsorted.Count, projection, isWorld);
        passes.Add(pass);
        return pass;
    }

    private void Add(Graphic graphic, in SKMatrix matrix, Pass pass, in Context context)
    {
        if (pass.IsWorld && !ReachesPast(camera!.Near, matrix, graphic.Bounds))
        {
            return;
        }

        SKMatrix inMover = default;
        Mover? mover = context.Mover;
        if (mover is not null)
        {
            // An item that leaves the mover's plane cannot be kept in its picture, nor can any of the others.
            if (InPlane(context.InMover) is { } inPlane)
            {
                inMover = inPlane;
                mover.Items++;
            }
            else
            {
                mover.Items = int.MinValue;
            }
        }

        unsorted.Add(new DrawItem(graphic, matrix, context.Alpha, context.Clip, context.TakesInput, pass.IsWorld,
            context.Still, mover, inMover));
        owners.Add(pass);
        pass.EndItem = unsorted.Count;
    }

    private static bool ReachesPast(float near, in SKMatrix matrix, SKRect rect) =>
        matrix.Persp0 == 0 && matrix.Persp1 == 0 ? matrix.Persp2 > 0
        : DrawItem.Depth(matrix,
            matrix.Persp0 > 0 ? rect.Right : rect.Left,
            matrix.Persp1 > 0 ? rect.Bottom : rect.Top) > near;

    // Keeps what the matrix does to the plane z = 0, and turns that plane's y axis down.
    internal static SKMatrix Flatten(in Matrix4x4 m)
    {
        const float Negligible = 1e-9f;
        if (MathF.Abs(m.M14) > Negligible || MathF.Abs(m.M24) > Negligible || m.M44 <= 0)
        {
            return new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, m.M44);
        }

        float w = m.M44;
        return new SKMatrix(
            Tidy(m.M11 / w), Tidy(-m.M21 / w), m.M41 / w,
            Tidy(m.M12 / w), Tidy(-m.M22 / w), m.M42 / w,
            0, 0, 1);
    }

    // Rounding leaves 0.99999994 for 1, which would cost Skia its fast paths.
    private static float Tidy(float value) => MathF.Abs(value - MathF.Round(value)) < 1e-5f ? MathF.Round(value) : value;

    /// <summary>A canvas or world group: its graphics stay together, in tree order.</summary>
    private sealed class Pass
    {
        public int Order { get; private set; }
        public float Distance { get; private set; }
        public int FirstItem { get; private set; }
        public int EndItem { get; set; }
        public Matrix4x4 Projection { get; private set; }
        public bool IsWorld { get; private set; }

        public void Open(int order, float distance, int firstItem, in Matrix4x4 projection, bool isWorld)
        {
            Order = order;
            Distance = distance;
            FirstItem = firstItem;
            EndItem = firstItem;
            Projection = projection;
            IsWorld = isWorld;
        }
    }

    private readonly record struct Context(
        Pass? Pass, float Alpha, ClipRegion? Clip, bool TakesInput, StillLayer? Still = null, Mover? Mover = null,
        Matrix4x4 InMover = default)
    {
        public static Context Outside => new(null, 1, null, true);
    }
}
