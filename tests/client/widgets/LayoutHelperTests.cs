/*
 * Checks the layout components by building small trees of known size, running frames so that the
 * layout is done, and comparing positions and sizes with sums worked out by hand. The sizes are
 * chosen so that a miscounted gap or a hidden child would change the result.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Widgets;

public sealed class LayoutHelperTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("LeftToRight", 1)]
    [InlineData("RightToLeft", -1)]
    public void A_row_lines_up_its_shown_children_and_counts_the_last_gap(string direction, int sign)
    {
        Node[] items = [.. Enumerable.Range(0, 3).Select(_ => new Node("item").Sized(100, 10))];
        Node row = rig.Show(new Node("row", items[0], new Node("hidden").Inactive(), items[1], items[2]).Sized(500, 80)
            .With(new CorvaneHorizontalLayoutGroup { _spacing = 10, _alignmentDirectionString = direction }));

        rig.Frames();

        // Items 100 wide with gaps of 10 have their centres at 50, 160 and 270, mirrored for the
        // other direction. The hidden child takes neither width nor gap.
        Assert.Equal([50 * sign, 160 * sign, 270 * sign], items.Select(item => item.AnchoredPosition.X));
        // The width is 3 * (100 + 10) = 330, with a gap after the last item too, and the items
        // take the row's height of 80.
        Assert.Equal((80, 330), (items[0].Height, row.Require<LayoutItem>().MinWidth));
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(400, 200)]
    public void A_fitter_takes_its_parents_height_down_to_its_ratio(float parentHeight, float expected)
    {
        var fitter = new MinimumAspectRatioFitter
        {
            aspectMode = MinimumAspectRatioFitter.AspectMode.FitParent,
            aspectRatio = 1.5f,
        };
        rig.Show(new Node("parent", fitter.OnNode("fitted")).Sized(300, parentHeight));

        rig.Frames();

        // A width of 300 at a ratio of 1.5 allows a height of 200: a parent of 100 is below that
        // and kept, one of 400 is cut.
        Assert.Equal(expected, fitter.Node.Height, 0.01);
    }

    [Fact]
    public void A_grids_cells_share_its_width()
    {
        GridLayout grid = Kit.Grid(3, Vec2.One, 5).Padded(10, 0);
        grid.FitsWidth = false;
        rig.Show(grid.Sized(400, 100).With(new DynamicGrid2 { columns = 3 }));

        rig.Frames(2);

        Assert.Equal(121.67, grid.CellSize.X, 0.01);
    }

    [Fact]
    public void A_faded_column_is_unseen_after_every_enabling_and_a_stretching_cell_is_as_tall_as_it()
    {
        var column = new VerticalLayoutManager();
        Node list = rig.Show(new Node("list", new Node("cell").With(new DynamicLayoutElement())).Sized(300, 240)
            .With(column));
        rig.Frames();
        Assert.Equal((0, 240), (list.Require<AlphaGroup>().Alpha, list.Children[0].Require<LayoutItem>().MinHeight));

        // Raised to 1 first, so that the 0 below can only come from the enabling, with no frame in
        // between.
        column.setAlpha(1);
        list.SetActive(false);
        list.SetActive(true);

        Assert.Equal(0, list.Require<AlphaGroup>().Alpha);
    }
}
