namespace Vantorra.Engine.Tests;

public sealed class InputTests : RigTests
{
    private static readonly Vec2 Centre = Display.Size / 2;
    private readonly List<string> record = [];

    [Theory]
    [InlineData(5, "down, up, click")]
    [InlineData(300, "down, begin, up dragging, end")]
    public void A_press_is_a_click_or_a_drag_that_bubbles_to_the_parent(float distance, string expected)
    {
        rig.Show(new Node("list", new HitArea().OnNode("button").With(new Pressable(record))).With(new Draggable(record)));
        rig.Drag(Centre, Centre + new Vec2(distance, 0));
        Assert.Equal(expected, string.Join(", ", record));
    }

    [Fact]
    public void Reparenting_does_not_cancel_a_press()
    {
        Node button = rig.Show(new Node("button").With(new HitArea(), new Pressable(record)));
        rig.Press(Centre);
        button.SetParent(null);
        button.SetParent(rig.Canvas);
        rig.Release();
        Assert.Equal(["down", "up", "click"], record);
    }

    [Fact]
    public void The_hit_test_follows_order_groups_clips_and_perspective()
    {
        Node back = rig.Show(new Node("back").With(new HitArea()).Fill());
        Node front = new Node("front").With(new HitArea()).Sized(400, 400);
        AlphaGroup group = rig.Show(new AlphaGroup { Alpha = 0 }.OnNode("group").Holding(front));
        Assert.Same(front, HitTest.Top(Centre + new Vec2(190, 0)));

        // Turned, the near edge is taller than the card and the far one shorter.
        front.LocalAngles = new Vec3(0, 60, 0);
        Assert.Same(front, HitTest.Top(Centre + new Vec2(105, 215)));
        Assert.Same(back, HitTest.Top(Centre + new Vec2(-80, 190)));

        group.Node.Add<Clipper>();
        Assert.Same(back, HitTest.Top(Centre + new Vec2(0, 60)));
        back.Add(new UiCanvas(order: 1));
        Assert.Equal([back, front], HitTest.All(Centre));
        group.BlocksInput = false;
        Assert.Equal([back], HitTest.All(Centre));
    }

    [Fact]
    public void The_interface_is_hit_as_its_drawn_graphics_would_be_tried_one_by_one()
    {
        PerspectiveCamera camera = Stage.Spawn("camera").Add<PerspectiveCamera>();
        (camera.Node.Position, camera.Node.LocalAngles) = (new Vec3(0, 4, 4), new Vec3(45, -180, 0));
        // A world with a canvas inside it, a faded canvas that lets input through and fades once more itself, canvases
        // inside canvases, and a world inside a canvas with a canvas inside that.
        Node world = Stage.Spawn("world").Sized(1, 1).With(new WorldGroup(), new HitArea())
            .Holding(new Node("sign", new HitArea().OnNode("face").Sized(50, 50)).With(new UiCanvas(order: 3)).At(0, 1),
                new Node("post"));
        (world.Position, world.LocalAngles) = (new Vec3(2, 0, 0), new Vec3(0, 30, 0));
        Stage.Spawn("faded").With(new AlphaGroup { Alpha = 0.5f, BlocksInput = false })
            .Holding(new Node("panel", new HitArea().OnNode("button").Sized(80, 40).At(30, 20))
                .With(new UiCanvas(order: 1), new AlphaGroup { Alpha = 0.5f }).At(-100, 0));
        Node globe = new Node("globe", new HitArea().OnNode("land"),
            new Node("tag", new HitArea().OnNode("name").Sized(30, 10)).With(new UiCanvas(order: 2))).With(new WorldGroup());
        // Inside a turned clip: a row, a label over it that lets the pointer through, one out of the clip's reach, and a
        // canvas out there too, which the clip does not reach.
        Image label = new Image { Hittable = false }.OnNode("label").Sized(60, 30);
        rig.Show(new Node("list", new HitArea().OnNode("row").Sized(60, 30), label,
            new HitArea().OnNode("hidden").Sized(60, 30).At(250, 0),
            new Node("overlay", new HitArea().OnNode("tip").Sized(40, 40)).With(new UiCanvas(order: 1)).At(0, 250),
            new Node("popup", new HitArea().OnNode("ok").Sized(40, 20), globe).With(new UiCanvas(order: 2)),
            new Node("off", new HitArea().OnNode("inside")).With(new UiCanvas(order: 5) { Enabled = false }))
            .With(new Clipper()).Sized(300, 300).At(10, 5).Turned(20));
        // A clip that its own canvas clears, and one within its canvas; a group that lets input through around one that
        // takes it again.
        rig.Show(new Node("frame", new HitArea().OnNode("spill").Sized(50, 50).At(60, 0))
            .With(new Clipper(), new UiCanvas(order: 4)).Sized(40, 40).At(-400, -200));
        rig.Show(new Node("box", new HitArea().OnNode("cut").Sized(50, 50).At(60, 0))
            .With(new UiCanvas(order: 4), new Clipper()).Sized(40, 40).At(-400, 200));
        rig.Show(new Node("ghost", new HitArea().OnNode("mist").Sized(200, 100),
            new Node("solid", new HitArea().OnNode("stone").Sized(100, 50))
                .With(new AlphaGroup { IgnoresOuterGroups = true }).Scaled(1.5f))
            .With(new AlphaGroup { BlocksInput = false }).At(400, -200));
        // A clip inside a clip that reaches past it, and a canvas nearer the eye with a card turned in its perspective.
        rig.Show(new Node("pane", new Node("strip", new HitArea().OnNode("deep").Sized(200, 40))
            .With(new Clipper()).Sized(200, 40).At(60, 0)).With(new Clipper()).Sized(100, 100).At(300, 200));
        HitArea tilted = new HitArea().OnNode("tilted").Sized(160, 100);
        tilted.Node.LocalAngles = new Vec3(0, 55, 0);
        rig.Show(new Node("near", tilted).With(new UiCanvas(order: 3) { EyeDistance = 400 }).At(-150, -250));
        // A branch that holds nothing yet, which a graphic, a canvas and a child come to later, and one that holds only
        // a graphic that lets the pointer through, as text does, until it takes the pointer.
        rig.Show(new Node("shelf", new Node("slot").Sized(80, 80), new Node("drawer").At(0, -150)).At(-300, 100));
        rig.Show(new Node("notice", new Node("lines", new Image { Hittable = false }.OnNode("caption").Sized(70, 30)))
            .At(500, 50));
        rig.Frames();

        var hit = new HashSet<string>();
        void Compare()
        {
            var list = new DrawList();
            list.CollectStage();
            Assert.Contains(list.Items, item => item.IsInWorld);
            for (float x = 4; x < Display.Width; x += 12)
            {
                for (float y = 4; y < Display.Height; y += 12)
                {
                    var point = new Vec2(x, y);
                    List<Node> all = HitTest.All(point);
                    Assert.Equal(list.Items.Where(item => !item.IsInWorld && item.IsHit(point))
                        .Select(item => item.Graphic.Node).Reverse(), all);
                    hit.UnionWith(all.Select(node => node.Name));
                }
            }
        }

        // Moved as a tween or an animation would, turned and scaled in an update, switched off, put in front, reordered,
        // faded, and no longer catching the pointer.
        Node popup = Stage.Find("popup")!;
        Action[] changes =
        [
            () => { },
            () => popup.LocalPosition += new Vec3(120, -40, 0),
            () => (Stage.Find("panel")!.LocalScale, Stage.Find("list")!.Angle) = (new Vec3(1.5f, 1.5f, 1), 40),
            () => Stage.Find("ok")!.SetActive(false),
            () => Stage.Find("row")!.Get<HitArea>()!.Enabled = false,
            () => Stage.Find("label")!.MoveToBack(),
            () => (popup.Get<UiCanvas>()!.Order, Stage.Find("tip")!.Get<HitArea>()!.Hittable) = (0, false),
            () => (Stage.Find("faded")!.Get<AlphaGroup>()!.BlocksInput, label.Hittable) = (true, true),
            () => Stage.Find("solid")!.Get<AlphaGroup>()!.BlocksInput = false,
            () => Stage.Find("caption")!.Get<Image>()!.Hittable = true,
            // What the tree holds changes: a graphic, a canvas and children come to branches that held nothing, also
            // inside the world, where only canvases are looked for; a canvas goes, and a branch is destroyed.
            () => Stage.Find("slot")!.Add(new HitArea()),
            () => Stage.Find("slot")!.Add(new UiCanvas(order: 6)),
            () => Stage.Find("tilted")!.SetParent(Stage.Find("drawer")),
            () => Stage.Find("post")!.Holding(new Node("flag", new HitArea().OnNode("cloth").Sized(50, 50))
                .With(new UiCanvas(order: 3)).At(0, 1)),
            () =>
            {
                Stage.Find("slot")!.Get<UiCanvas>()!.DestroyComponent();
                rig.Frames();
            },
            () => Stage.Find("frame")!.DestroyNow(),
        ];
        foreach (Action change in changes)
        {
            change();
            Compare();
        }

        Assert.Superset(new HashSet<string> { "row", "label", "tip", "ok", "button", "name", "face", "spill", "stone", "deep", "tilted", "slot", "cloth", "caption" }, hit);
        Assert.DoesNotContain("hidden", hit);
        Assert.DoesNotContain("cut", hit);
        Assert.DoesNotContain("mist", hit);
    }

    [Fact]
    public void A_scroll_view_follows_the_drag_glides_on_and_springs_back_to_its_end()
    {
        Node content = new Node("content").Sized(100, 1000).Pinned(Anchor.Top);
        ScrollView view = rig.Show(new ScrollView { Content = content }.OnNode("view").Sized(100, 400)
            .With(new HitArea()).Holding(content));
        Assert.Equal(1, view.VerticalPosition, 0.001f);
        rig.Drag(Centre, Centre + new Vec2(0, 300), seconds: 0.2f);
        Assert.InRange(content.AnchoredPosition.Y, 300, 330);
        rig.Run(3);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
        rig.MoveTo(Centre);
        Input.FeedWheel(100);
        rig.Run(1);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void Controls_take_input_unless_a_group_disables_them()
    {
        Toggle toggle = new Toggle().OnNode("toggle").With(new HitArea()).At(-300, 0);
        Slider slider = new Slider { Max = 10 }.OnNode("slider").With(new HitArea()).Sized(200, 40);
        InputField field = new InputField { TextLabel = new Label() }.OnNode("field").With(new HitArea()).At(300, 0);
        Dropdown list = new Dropdown
        {
            Options = { "one", "two" },
            Caption = new Label(),
            BuildRow = option => new Button().OnNode(option).With(new HitArea()).Sized(100, 40),
        }.OnNode("list").With(new HitArea()).At(0, 200);
        AlphaGroup group = rig.Show(new AlphaGroup().OnNode("group").Holding(toggle, slider, field, list));

        rig.Click(toggle);
        rig.Drag(Centre, Centre + new Vec2(50, 0));
        rig.Click(field);
        Input.FeedText("abc");
        rig.Tap(Key.Backspace);
        rig.Click(list);
        rig.Click(Stage.Find("two")!);
        group.Interactable = false;
        rig.Click(toggle);

        Assert.Equal((true, 7.5f, "ab", "two"), (toggle.IsOn, MathF.Round(slider.Value, 2), field.Text, list.Caption.Text));
    }

    /// <summary>
    /// The pointer enters and leaves each node once, also where the nodes move under a pointer at rest; a handler that
    /// fails, or that adds one, spoils the event for no other.
    /// </summary>
    [Fact]
    public void The_pointer_enters_and_leaves_each_node_once()
    {
        rig.ExpectsExceptions = true;
        Node inner = new Node("inner").With(new HitArea(), new Hovered(record, "inner")).Sized(100, 100);
        Node outer = rig.Show(new Node("outer", inner).With(new HitArea(), new Failing(), new Hovered(record, "outer"))
            .Sized(400, 400));
        List<string> Step(Action step)
        {
            record.Clear();
            step();
            rig.Frames(6);
            return [.. record];
        }

        Assert.Equal(["enter inner", "enter outer", "outer adds"], Step(() => rig.MoveTo(Centre)));
        Assert.Empty(Step(() => rig.MoveTo(Centre + new Vec2(10, 0))));
        Assert.Equal(["exit inner"], Step(() => rig.MoveTo(Centre + new Vec2(150, 0))));
        Assert.Equal(["enter inner"], Step(() => rig.MoveTo(Centre)));
        // Out from under the outer node, at rest: the inner one is hit as before, but the outer one is left.
        Assert.Equal(["exit outer", "exit added"], Step(() => inner.SetParent(rig.Canvas)));
        // One switched off hears nothing more.
        Assert.Equal(["enter outer", "enter added"], Step(() => inner.SetActive(false)));
        Assert.Equal(["exit outer", "exit added"], Step(() => rig.MoveTo(Centre + new Vec2(300, 0))));
    }

    [Fact]
    public void One_press_of_the_back_key_closes_one_thing()
    {
        Component Screen() => new Probe([]) { Stepped = () => record.AddRange(Input.TakeKey(Key.Escape) ? ["screen"] : []) };
        rig.Canvas.With(Screen(), Screen());
        Node dialog = rig.Show(new Node("dialog"));
        dialog.Add(new BackKeyTrap(() => dialog.SetActive(false)));
        rig.Tap(Key.Escape);
        Assert.False(dialog.IsActive);
        rig.Tap(Key.Escape);
        Assert.Equal(["screen"], record);
    }

    [Fact]
    public void The_back_key_held_down_reads_as_one_press_that_a_dialog_can_take()
    {
        int polled = 0;
        rig.Canvas.With(new Probe([]) { Stepped = () => polled += Input.KeyHeld(Key.Escape) ? 1 : 0 });
        Input.FeedKey(Key.Escape, down: true);
        Input.FeedKey(Key.A, down: true);
        rig.Frames(30);
        Assert.Equal((1, true), (polled, Input.KeyHeld(Key.A)));

        Input.FeedKey(Key.Escape, down: false);
        Input.FeedKey(Key.A, down: false);
        Node dialog = rig.Show(new Node("dialog"));
        dialog.Add(new BackKeyTrap(() => dialog.SetActive(false)));
        rig.Tap(Key.Escape);
        Assert.Equal((1, false), (polled, dialog.IsActive));
    }

    private sealed class Pressable(List<string> record) : Component, IPressHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => record.Add("down");
        public void OnPointerUp(PointerEvent pointer) => record.Add(pointer.IsDragging ? "up dragging" : "up");
        public void OnClick(PointerEvent pointer) => record.Add("click");
    }

    private sealed class Hovered(List<string> record, string name) : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer)
        {
            record.Add($"enter {name}");
            if (name == "outer" && Node.GetAll<Hovered>().Count == 1)
            {
                // Not handed the event that made it.
                Node.Add(new Hovered(record, "added"));
                record.Add("outer adds");
            }
        }

        public void OnPointerExit(PointerEvent pointer) => record.Add($"exit {name}");
    }

    private sealed class Failing : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => throw new InvalidOperationException("Fails on entering.");
    }

    private sealed class Draggable(List<string> record) : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer) => record.Add("begin");
        public void OnDragEnd(PointerEvent pointer) => record.Add("end");
    }
}
