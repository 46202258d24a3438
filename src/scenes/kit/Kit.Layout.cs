namespace Vantorra.Scenes;

public static partial class Kit
{
    /// <summary>A screen-sized root. Higher orders are drawn later.</summary>
    public static Node Canvas(string name, int order, params IHasNode?[] children) =>
        new Node(name).With(new UiCanvas(order)).Holding(children);

    /// <summary>An invisible node that fills its parent, to switch or fade several things together.</summary>
    public static Node Layer(string name, params IHasNode?[] children) => new Node(name, children).Fill();

    /// <summary>An invisible node of a size, whose children are placed by hand.</summary>
    public static Node Group(string name, float width, float height, params IHasNode?[] children) =>
        new Node(name, children).Sized(width, height);

    /// <summary>Left to right, as large as its children until it is given a size.</summary>
    public static LineLayout Row(float spacing, params IHasNode?[] children) =>
        new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }.OnNode("Row").Holding(children);

    /// <summary>Top to bottom, as large as its children until it is given a size.</summary>
    public static LineLayout Column(float spacing, params IHasNode?[] children) =>
        new ColumnLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }.OnNode("Column").Holding(children);

    /// <summary>A column that gives all its children its own width.</summary>
    public static LineLayout Stack(float width, float spacing, params IHasNode?[] children)
    {
        LineLayout stack = Column(spacing, children).Sized(width, 0).Also(column => column.Stretches = true);
        foreach (Node child in stack.Node.Children)
        {
            StopFitting(child, width: true, height: false);
        }

        return stack;
    }

    public static GridLayout Grid(int columns, Vec2 cell, float spacing, params IHasNode?[] children) =>
        new GridLayout { Columns = columns, CellSize = cell, Spacing = Vec2.One * spacing }
            .OnNode("Grid").Also(grid => grid.FitsWidth = grid.FitsHeight = true).Holding(children);

    public static Node Space(float size) => Group("Space", size, size);

    /// <summary>Takes the room that is left in a row or column of fixed size.</summary>
    public static Node Spring() => Space(0).Flex();

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Flex<T>(this T item, float share = 1) where T : IHasNode
    {
        StopFitting(item.Node, width: true, height: false);
        return item.With(new LayoutItem { Flex = share });
    }

    /// <summary>Keeps its own place although its parent is a row, a column or a dialog.</summary>
    public static T Floating<T>(this T item) where T : IHasNode => item.With(new LayoutItem { Ignored = true });

    /// <summary>Scales down while it is wider than its parent.</summary>
    public static T Shrinking<T>(this T item, float margin = 0) where T : IHasNode =>
        item.With(new ShrinkToFit(margin));

    /// <summary>Where the children gather: one of <see cref="Anchor"/>.</summary>
    public static T Aligned<T>(this T group, Vec2 align) where T : LayoutGroup =>
        group.Also(each => each.Align = align);

    public static T Padded<T>(this T group, float sides, float ends) where T : LayoutGroup =>
        group.Also(each => each.Padding = new Insets(sides, ends));

    /// <summary>Puts a surface of <see cref="Skin"/> behind a row, a column or a plain node.</summary>
    public static T On<T>(this T item, Sprite surface) where T : IHasNode => item.With(new Image(surface));

    /// <summary>A box that the text shrinks to fit. A side given as 0 stays as it was.</summary>
    public static Label Sized(this Label label, float width, float height) => Fix(label, width, height);

    /// <summary>A fixed size in place of the children's. A side given as 0 stays as it was.</summary>
    public static LineLayout Sized(this LineLayout line, float width, float height) => Fix(line, width, height);

    public static Label Fill(this Label label, float margin = 0) => Stretch(label, new Insets(margin));

    public static Label Fill(this Label label, Insets margins) => Stretch(label, margins);

    public static LineLayout Fill(this LineLayout line, float margin = 0) => Stretch(line, new Insets(margin));

    public static LineLayout Fill(this LineLayout line, Insets margins) => Stretch(line, margins);

    private static T Fix<T>(T item, float width, float height) where T : IHasNode
    {
        Node node = item.Node;
        StopFitting(node, width > 0, height > 0);
        node.Size = new Vec2(width > 0 ? width : node.Width, height > 0 ? height : node.Height);
        return item;
    }

    private static T Stretch<T>(T item, Insets margins) where T : IHasNode
    {
        StopFitting(item.Node, width: true, height: true);
        item.Node.Fill(margins);
        return item;
    }

    private static void StopFitting(Node node, bool width, bool height)
    {
        node.Get<Label>()?.FitsWidth &= !width;
        node.Get<Label>()?.FitsHeight &= !height;
        node.Get<LayoutGroup>()?.FitsWidth &= !width;
        node.Get<LayoutGroup>()?.FitsHeight &= !height;
    }
}
