/*
 * Drives a snapping, a recycling and a zooming scroll view with simulated drags and wheel turns,
 * then checks where their content comes to rest. The Show helpers build a view on the shared rig,
 * the tests feed it input and let time run, and positions or row names are read back. xUnit makes
 * a new instance for each test case, so a rig lives for one case and Dispose ends it. Time passes
 * only through the rig, so a view must be given time to settle before its resting place is
 * checked.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class ScrollingTests : IDisposable
{
    /// <summary>
    /// Distance from one row's top to the next: rows are built RowPitch - 10 = 70 high and the
    /// layout adds a gap of 10.
    /// </summary>
    const float RowPitch = 80;

    /// <summary>
    /// Read once for the class, so the tests rely on the display keeping its size from one rig to
    /// the next.
    /// </summary>
    static readonly Vec2 Middle = Display.Size / 2;

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Five items 300 wide and 20 apart in a view 1000 wide: the stops are 0, -320 and -640.</summary>
    SnappingScrollRect ShowSnappingList()
    {
        Node row = new Node("row", [.. Enumerable.Range(0, 5).Select(i => new Node($"item{i}").Sized(300, 200))])
            .Sized(1000, 200).Pinned(Anchor.Left).With(new CorvaneHorizontalLayoutGroup { _spacing = 20 });
        return rig.Show(new SnappingScrollRect { Content = row }.OnNode("view").Sized(1000, 200)
            .With(new HitArea()).Holding(row));
    }

    RecycleScrollView ShowLongList(int count, int pool, int columns = 1)
    {
        // Both layouts repeat vertically every RowPitch, so a view 480 high has room for six lines
        // while a pool of 14 lines reaches well beyond it.
        Node content = columns == 1
            ? new Node("content").With(new ColumnLayout { Spacing = 10, FitsHeight = true })
            : Scenes.Kit.Grid(columns, new Vec2(100, RowPitch - 10), 10).Node;
        content.Pinned(Anchor.Top);
        var view = new RecycleScrollView
        {
            Content = content,
            _maxShownAtOnce = pool,
            _entryPrefab = new Template(() => new Node("row").Sized(400, RowPitch - 10)),
        };
        rig.Show(view.OnNode("view").Sized(400, 480).With(new HitArea()).Holding(content));
        // The item's number becomes the row's name. That is how the tests tell which item a
        // recycled row currently stands for.
        view.SetSetupFunction((item, row) => row.Name = $"{item}");
        for (int i = 0; i < count; i++)
        {
            view.AddToEnd(i);
        }

        view.EnableScrollFunctionality();
        rig.Run(0.5f);
        return view;
    }

    /// <summary>
    /// Counts inactive children too and follows sibling order. A child whose name is not a number,
    /// such as a row still called "row", makes int.Parse throw.
    /// </summary>
    static List<int> Rows(ScrollView view) => [.. view.Content.Children.Select(row => int.Parse(row.Name))];

    /// <summary>
    /// Stops are 320 apart, so a slow drag of 100 falls short of the halfway 160 and returns, while
    /// 200 passes it. The same 100 in a tenth of a second is fast enough to carry on to the next
    /// stop. The last two cases pull beyond either end and must rest on the outermost stops.
    /// </summary>
    [Theory]
    [InlineData(100, 2f, 0)]
    [InlineData(200, 2f, -320)]
    [InlineData(100, 0.1f, -320)]
    [InlineData(1500, 1f, -640)]
    [InlineData(-300, 1f, 0)]
    public void A_list_let_go_between_items_snaps_where_it_was_heading(float leftwards, float seconds, float rest)
    {
        SnappingScrollRect view = ShowSnappingList();

        rig.Drag(Middle, Middle - new Vec2(leftwards, 0), seconds);
        rig.Run(1);

        Assert.Equal(rest, view.Content.AnchoredPosition.X, 0.01);
    }

    [Fact]
    public void The_wheel_reaches_the_last_item_and_goes_no_further()
    {
        SnappingScrollRect view = ShowSnappingList();
        rig.MoveTo(Middle);

        for (int notch = 0; notch < 5; notch++)
        {
            Input.FeedWheel(-1);
            rig.Frames(3);
        }

        rig.Run(1);
        // The last item starts at 4 * 320 = 1280 in the row. Scrolled by 640 it stands 640 from
        // the view's left edge, which is 500 left of the middle, and 150 is half its width.
        Assert.Equal(Middle.X - 500 + 640 + 150, Rig.CentreOf(view.Content.Children[^1]).X, 0.01);
    }

    [Fact]
    public void A_list_that_is_switched_off_ignores_drags_but_glides_to_an_element()
    {
        SnappingScrollRect view = ShowSnappingList();
        var inner = new Node("inner");
        // The target sits inside the second item rather than directly in the row, so SnapTo has to
        // find the item that holds it, whose stop is -320.
        view.Content.Children[1].Holding(inner);
        view.DisableScroll();

        rig.Drag(Middle, Middle - new Vec2(600, 0));
        Assert.Equal(0, view.Content.AnchoredPosition.X);
        view.SnapTo(inner);
        rig.Run(1);

        Assert.Equal(-320, view.Content.AnchoredPosition.X);
    }

    [Fact]
    public void A_thousand_rows_scroll_to_the_end_and_back_in_order_with_a_bounded_pool()
    {
        const int Pool = 14;
        RecycleScrollView view = ShowLongList(1000, Pool);

        Assert.Equal(1000, FlingUntilEnd(direction: 1).Count);
        Assert.Equal(999, Rows(view)[^1]);
        Assert.Equal(0, view.VerticalPosition, 0.001);
        Assert.Equal(1000, FlingUntilEnd(direction: -1).Count);
        Assert.Equal(0, Rows(view)[0]);
        Assert.Equal(1, view.VerticalPosition, 0.001);

        HashSet<int> FlingUntilEnd(int direction)
        {
            HashSet<int> seen = [];
            // The cap of 200 flings ends the loop if the list gets stuck; the count of seen items
            // then fails the test.
            for (int fling = 0; fling < 200 && seen.Count < 1000; fling++)
            {
                // Rows can be recycled during the drag itself, so those present before it are
                // collected first.
                seen.UnionWith(Rows(view));
                rig.Drag(Middle, Middle + new Vec2(0, 200 * direction), seconds: 0.07f);
                for (int frame = 0; frame < 30; frame++)
                {
                    List<int> rows = Rows(view);
                    // Checks order and pool size together: rows 37 to 50 match a range of 14 from
                    // 37, whereas a gap, a swap or a fifteenth row makes the two lists differ.
                    Assert.Equal(Enumerable.Range(rows[0], Math.Min(Pool, rows.Count)), rows);
                    seen.UnionWith(rows);
                    rig.Frames();
                }
            }

            // The pool reaches beyond the view, so the last item can be seen in it before the list
            // has arrived at its end. One more pull and a rest bring the position to exactly 0 or
            // 1.
            rig.Drag(Middle, Middle + new Vec2(0, 400 * direction));
            rig.Run(2);
            return seen;
        }
    }

    [Fact]
    public void Rows_follow_a_drag_without_a_jump_while_they_are_recycled()
    {
        RecycleScrollView view = ShowLongList(100, pool: 14);
        // The baseline is taken with the drag under way and the pointer still down, so only later
        // travel is compared, one to one.
        rig.Drag(Middle, Middle + new Vec2(0, 20), release: false);
        float start = TopOfList();

        for (int travel = 20; travel < 2000; travel += 20)
        {
            rig.MoveTo(Middle + new Vec2(0, 20 + travel));
            Assert.Equal(start + travel, TopOfList(), 0.1);
        }

        // Shows that recycling really took place: 1980 of travel is more than 24 rows, and without
        // this a list that kept its first rows would pass as well.
        Assert.True(Rows(view)[0] > 10);

        // Works out where item 0 would be even after its row has been reused. Y grows upwards, so
        // item 12 lies 12 * 80 = 960 below item 0, and adding that back gives the same height
        // whichever item comes first.
        float TopOfList() => Rig.CentreOf(view.Content.Children[0]).Y + Rows(view)[0] * RowPitch;
    }

    /// <summary>
    /// Both counts leave a single item on the last line: 101 = 50 * 2 + 1 and 100 = 33 * 3 + 1.
    /// </summary>
    [Theory]
    [InlineData(2, 101)]
    [InlineData(3, 100)]
    public void The_items_of_a_grid_keep_their_columns_past_a_short_last_line(int columns, int count)
    {
        RecycleScrollView view = ShowLongList(count, pool: 14 * columns, columns);
        float[] columnAt = [.. view.Content.Children.Take(columns).Select(row => row.Position.X)];

        // 6000 is more than the height of either grid, 51 or 34 lines of 80, so the first drag
        // ends at the last item and the second back at item 0.
        foreach ((float travel, int endItem) in new[] { (6000f, count - 1), (-6000f, 0) })
        {
            rig.Drag(Middle, Middle + new Vec2(0, travel), seconds: 3);
            rig.Run(2);

            // Cells that the short last line leaves over are inactive, and only active ones are
            // held to a column.
            List<Node> shown = [.. view.Content.Children.Where(row => row.IsActive)];
            Assert.Contains(shown, row => row.Name == $"{endItem}");
            Assert.All(shown, row => Assert.Equal(columnAt[int.Parse(row.Name) % columns], row.Position.X, 0.01));
            Assert.Equal(14 * columns, view.Content.Children.Count);
        }
    }

    [Fact]
    public void A_cleared_list_starts_again_from_its_first_item()
    {
        RecycleScrollView view = ShowLongList(100, pool: 14);
        rig.Drag(Middle, Middle + new Vec2(0, 2000), seconds: 2);

        view.ClearList();
        view.AddToEnd(8);
        view.AddToStart(7);
        rig.Run(1);

        // Rows counts inactive children as well, so the old rows must have left the content and
        // not merely be hidden.
        Assert.Equal([7, 8], Rows(view));
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_springs_back_to_the_limit()
    {
        Node content = new Node("content").Sized(1000, 500);
        rig.Show(
            new ZoomableScrollRect { Content = content }.OnNode("view").Fill().With(new HitArea()).Holding(content));
        Vec2 pointer = Middle + new Vec2(200, 0);
        rig.MoveTo(pointer);

        // A turn far beyond the limit: the scale may overshoot to between 4 and 4.5 at first, but
        // has to settle at 3.
        Input.FeedWheel(100);
        rig.Frames();
        Assert.InRange(content.LocalScale.X, 4, 4.5);
        rig.Run(1);

        Assert.Equal(3, content.LocalScale.X, 0.001);
        // The pointer is 200 right of the middle, so a zoom about the middle of the view would
        // fail here.
        Assert.Equal(pointer.X, Display.SceneToScreen(content.Position).X, 0.01);
    }
}
