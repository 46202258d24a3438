namespace Vantorra.Scenes.Social;

/// <summary>
/// The column of a long list's rows, which lays out only the rows near its view and switches the others off, so that
/// a long list costs about as much as a short one. The rows are all of one height, and the rows that it leaves out are
/// stood in for by its padding, so that each row lies where it would in a column of them all.
/// </summary>
sealed class RowCuller : ColumnLayout
{
    const float Margin = 200;

    Insets? ends;

    /// <summary>The list around the column.</summary>
    public ScrollView List { get; set; } = null!;

    /// <summary>Called on each row near the view, in each layout, to build its looks the first time.</summary>
    public Action<Node> Dress { get; set; } = _ => { };

    protected override void SizeItems()
    {
        // The column is laid out once more after a row is destroyed, and then goes by the rows that are left.
        Insets around = ends ??= Padding;
        IReadOnlyList<Node> rows = Node.Children;
        float reach = List.Node.Height / 2 + Margin;
        float offset = Node.LocalPosition.Y - List.Node.Rect.Centre.Y;
        int first = rows.Count;
        int end = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            // New rows lie on one spot until they are laid out, so go by the index, not by the position.
            float middle = offset - (i + 0.5f) * (rows[i].Height + Spacing);
            bool isNear = MathF.Abs(middle) < reach;
            rows[i].SetActive(isNear);
            if (isNear)
            {
                Dress(rows[i]);
                first = Math.Min(first, i);
                end = i + 1;
            }
        }

        Items.Clear();
        for (int i = first; i < end; i++)
        {
            Items.Add(rows[i]);
        }

        float pitch = rows.Count > 0 ? rows[0].Height + Spacing : 0;
        Padding = Items.Count == 0
            ? around with { Top = around.Top + Math.Max(0, rows.Count * pitch - Spacing) }
            : around with { Top = around.Top + first * pitch, Bottom = around.Bottom + (rows.Count - end) * pitch };
        base.SizeItems();
    }
}
