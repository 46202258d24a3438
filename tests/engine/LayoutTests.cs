/*
 * Checks that laying out just the groups touched by a change gives the same result as laying out
 * the whole tree. The constructor shows a small tree of a column, a row, labels and boxes. Each
 * theory case changes one thing in it, runs a frame and takes a snapshot with Placements;
 * Layout.ChangedEverywhere then has everything laid out anew, and the new snapshot must equal the
 * earlier one. The last two tests count the passes of a group and follow a group whose result
 * depends on a node outside it.
 */
namespace Vantorra.Engine.Tests;

/// <summary>
/// Rows and columns are laid out again only where something changed, so each change must leave the tree as a layout
/// of all of it would.
/// </summary>
public sealed class LayoutTests : RigTests
{
    private readonly Counted outer = new() { Spacing = 8, Padding = new Insets(4), FitsWidth = true, FitsHeight = true };
    private readonly RowLayout row = new() { Spacing = 6, FitsHeight = true };
    private readonly Label title = new Label { Text = "Table", FitsWidth = true, FontSize = 20 }.OnNode("title");
    private readonly Label price = new Label { Text = "1200", FitsWidth = true, UpperCase = true, GroupsDigits = true }
        .OnNode("price");
    private readonly LayoutItem spring = new() { Flex = 1 };
    /// <summary>
    /// Disabled at first, so box keeps its own width of 40 until the case "item on" brings in the
    /// preferred 70.
    /// </summary>
    private readonly LayoutItem wish = new() { PreferredWidth = 70, Enabled = false };
    private readonly Node frame;
    private readonly Node box;
    private readonly Node off;

    public LayoutTests()
    {
        box = new Node("box").Sized(40, 30).With(wish);
        off = new Node("off").Sized(50, 50).Inactive();
        frame = rig.Show(new Node("frame",
            new Node("outer",
                title.Node.Sized(0, 30),
                new Node("row", box, new Node("spring").Sized(0, 10).With(spring), price.Node.Sized(0, 24))
                    .Sized(300, 0).With(row),
                off).With(outer)).Sized(500, 400).With(new ColumnLayout()));
        // One frame settles the tree, so that a test's first snapshot holds laid out sizes and not
        // the raw ones given above.
        rig.Frames();
    }

    /// <summary>
    /// Each name needs a case in the switch of the test below, which throws for a name it does not
    /// know.
    /// </summary>
    public static TheoryData<string> Changes() =>
    [
        "text", "upper case", "capitals", "digit groups", "font size", "size", "pivot", "moved by hand", "anchors",
        "added", "destroyed", "switched on", "switched off", "order", "item on", "flex", "ignored", "spacing",
        "padding", "reversed", "group off", "row size",
    ];

    protected override void Restore()
    {
        // Both are static, so what the cases "capitals" and "digit groups" assign would otherwise
        // outlast the test and change the labels of later ones.
        Label.Capitalise = text => text.ToUpperInvariant();
        Label.DigitGroupSeparator = ',';
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_laid_out_as_a_layout_of_everything_would_be(string change)
    {
        Placement[] before = Placements();
        // The change is only chosen here; make() carries it out after the first snapshot. In
        // "group off" the tuple is assigned from left to right, so row is already disabled when
        // box gets its new size.
        Action make = change switch
        {
            "text" => () => title.Text = "The long table",
            "upper case" => () => title.UpperCase = true,
            "capitals" => () => Label.Capitalise = text => $"[{text.ToUpperInvariant()}]",
            "digit groups" => () => Label.DigitGroupSeparator = '\u2009',
            "font size" => () => price.FontSize = 40,
            "size" => () => box.Size = new Vec2(90, 60),
            "pivot" => () => box.Pivot = new Vec2(0, 1),
            "moved by hand" => () => box.AnchoredPosition += new Vec2(13, 7),
            "anchors" => () => box.Anchored(Vec2.Zero, Vec2.One),
            "added" => () => row.Node.Holding(new Node("late").Sized(25, 45)),
            "destroyed" => () => box.DestroyNow(),
            "switched on" => () => off.SetActive(true),
            "switched off" => () => title.Node.SetActive(false),
            "order" => () => box.MoveToFront(),
            "item on" => () => wish.Enabled = true,
            "flex" => () => row.Node.Holding(new Node("second").With(new LayoutItem { Flex = 2 })),
            "ignored" => () => spring.Ignored = true,
            "spacing" => () => row.Spacing = 20,
            "padding" => () => outer.Padding = new Insets(12, 0),
            "reversed" => () => row.Reversed = true,
            "group off" => () => (row.Enabled, box.Size) = (false, new Vec2(90, 60)),
            "row size" => () => row.Node.Width = 400,
            _ => throw new ArgumentException(change),
        };
        make();
        rig.Frames();
        Placement[] laidOut = Placements();
        // The column and row decide positions, so a node moved by hand must be put back where it
        // was. Every other case must show a difference, or the comparison at the end would also
        // pass for a change that was never noticed.
        if (change == "moved by hand")
        {
            Assert.Equal(before, laidOut);
        }
        else
        {
            Assert.NotEqual(before, laidOut);
        }

        // Marks everything as changed without changing anything, so the next frame gives the full
        // layout that the partial one is measured against.
        Layout.ChangedEverywhere();
        rig.Frames();
        Assert.Equal(Placements(), laidOut);
    }

    [Theory]
    [InlineData("wrapped text gets room")]
    [InlineData("grid gets room")]
    [InlineData("moved to another row")]
    [InlineData("changed while off")]
    public void A_change_far_from_the_group_is_laid_out_as_a_layout_of_everything_would_be(string change)
    {
        // With wrapping, the height follows from the width, so a wider column must reach this
        // label and then come back up as a smaller height.
        var words = new Label { Text = "words that wrap over several lines of their column", Wraps = true, FitsHeight = true };
        var column = new ColumnLayout { Stretches = true, FitsHeight = true }.OnNode("column")
            .Holding(words.OnNode("words").Sized(100, 10));
        // Five cells of 50 need 250 before any gaps: more than the width of 120 given below, less
        // than the 320 set later, so the change of width alters the number of rows and with it the
        // height.
        var grid = new GridLayout { CellSize = new Vec2(50, 50), FitsHeight = true }.OnNode("grid");
        grid.Node.Holding(new Node("a"), new Node("b"), new Node("c"), new Node("d"), new Node("e"));
        var second = new RowLayout { FitsWidth = true, FitsHeight = true }.OnNode("second")
            .Holding(new Node("stays").Sized(20, 20));
        Node panel = new Node("panel", column.Node.Sized(200, 10), grid.Node.Sized(120, 10), second.Node).Sized(400, 500)
            .With(new ColumnLayout());
        frame.Holding(panel);
        rig.Frames(3);
        // The panel spends a frame switched off before the snapshot, so the change that follows
        // falls on groups that are not being laid out at that time.
        if (change == "changed while off")
        {
            panel.SetActive(false);
            rig.Frames();
        }

        Placement[] before = Placements();
        Action make = change switch
        {
            "wrapped text gets room" => () => column.Node.Width = 400,
            "grid gets room" => () => grid.Node.Width = 320,
            "moved to another row" => () => box.SetParent(second.Node),
            "changed while off" => ComeBackChanged,
            _ => throw new ArgumentException(change),
        };
        make();
        rig.Frames();
        Placement[] laidOut = Placements();
        Assert.NotEqual(before, laidOut);

        Layout.ChangedEverywhere();
        rig.Frames();
        Assert.Equal(Placements(), laidOut);

        // Text and width change while the panel is still inactive, and only then is it switched
        // on. The other order would test an ordinary change to an active group.
        void ComeBackChanged()
        {
            (words.Text, grid.Node.Width) = ("a few words", 320);
            panel.SetActive(true);
        }
    }

    [Fact]
    public void A_group_is_laid_out_again_only_after_something_that_it_reads_changed()
    {
        rig.Frames(2);
        // The count starts again once the tree is at rest, leaving out the passes of the first
        // layout.
        outer.Runs = 0;
        rig.Frames(3);
        // Scale, angle and colour are not read by the layout, so three frames after changing them
        // must bring no pass at all.
        box.LocalScale = new Vec3(2, 2, 1);
        box.Angle = 30;
        title.Colour = Rgba.Black;
        rig.Frames(3);
        Assert.Equal(0, outer.Runs);

        title.Text = "Table for two";
        rig.Frames(3);
        // At least one pass shows that the text was noticed; at most two in three frames shows
        // that the group comes to rest again.
        Assert.InRange(outer.Runs, 1, 2);
    }

    [Fact]
    public void A_group_that_reads_elsewhere_is_laid_out_when_that_changes_or_when_it_cannot_tell()
    {
        var follower = new Follower { Source = box };
        rig.Show(new Node("follower", new Node("item").Sized(10, 10)).With(follower));
        rig.Frames(2);
        Node item = follower.Node.Children[0];
        Assert.Equal(30, item.Width);

        // box belongs to another tree than the follower, so nothing in the follower's own group
        // changes and IsOutdated alone can tell that a layout is due.
        box.Height = 44;
        rig.Frames();
        Assert.Equal(44, item.Width);

        rig.ExpectsExceptions = true;
        // From here IsOutdated throws. The item must still reach 50, so a group that cannot answer
        // counts as outdated, and the exception is logged.
        follower.Fails = true;
        box.Height = 50;
        rig.Frames();
        Assert.Equal(50, item.Width);
        Assert.True(Log.ExceptionCount > 0);
    }

    /// <summary>What a layout decides about a node.</summary>
    private readonly record struct Placement(string Path, bool IsActive, Vec2 Size, Vec3 Position);

    /// <summary>
    /// Records compare by value and the nodes come in tree order, so a moved, added or destroyed
    /// node shows up as well as a changed size.
    /// </summary>
    private Placement[] Placements() =>
        [.. frame.Subtree().Select(node => new Placement(node.Path, node.IsActive, node.Size, node.LocalPosition))];

    private sealed class Counted : ColumnLayout
    {
        public int Runs { get; set; }

        protected override void SizeItems()
        {
            // Counts a pass each time the items are sized; the layout itself stays that of the
            // base class.
            Runs++;
            base.SizeItems();
        }
    }

    /// <summary>Makes its items as wide as another node is tall.</summary>
    private sealed class Follower : ColumnLayout
    {
        /// <summary>
        /// Matches no height used here, so the first check finds the group outdated.
        /// </summary>
        private float seen = -1;

        public Follower() => ReadsElsewhere = true;

        public Node Source { get; init; } = null!;
        public bool Fails { get; set; }

        /// <summary>
        /// An exact comparison of floats is enough, since seen is a plain copy of the same height.
        /// </summary>
        protected internal override bool IsOutdated =>
            Fails ? throw new InvalidOperationException("Cannot tell.") : seen != Source.Height;

        protected override void SizeItems()
        {
            // Remembering the height used is what makes IsOutdated false again; without it the
            // group would be outdated in every frame.
            seen = Source.Height;
            Items.ForEach(item => item.Width = seen);
        }
    }
}
