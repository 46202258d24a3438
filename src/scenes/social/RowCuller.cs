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

    // The rows that were near the view at the last layout, from the first of them, and how many rows there were. While
    // the rows stay the same, a layout visits only the rows near the view then and now, not every row of the list.
    readonly List<Node> near = [];
    int firstNear;
    int rowsBefore = -1;

    // The rows near the view at the last layout, from the first to past the last, and how far apart rows were. A
    // scroll that keeps the same rows near needs no new layout: they lie where they were in the column, which moves.
    (int First, int End, float Pitch)? laid;

    public RowCuller() => ReadsElsewhere = true;

    /// <summary>The list around the column.</summary>
    public ScrollView List { get; set; } = null!;

    /// <summary>Called on each row near the view, in each layout, to build its looks the first time.</summary>
    public Action<Node> Dress { get; set; } = _ => { };

    protected override bool IsOutdated => laid != Near();

    /// <summary>The rows near the view now, from the first to past the last, and how far apart rows are.</summary>
    (int First, int End, float Pitch) Near()
    {
        IReadOnlyList<Node> rows = Node.Children;
        // Rows that are switched off are not followed by the engine, so the first row's height is looked at here.
        float offset = Node.LocalPosition.Y - List.Node.Rect.Centre.Y, reach = List.Node.Height / 2 + Margin;
        float pitch = rows.Count > 0 ? rows[0].Height + Spacing : 0;
        if (pitch <= 0)
        {
            return (rows.Count, rows.Count, pitch);
        }

        // New rows lie on one spot until they are laid out, so go by the index, not by the position.
        bool IsNear(int i) => MathF.Abs(offset - (i + 0.5f) * pitch) < reach;

        int first = (int)Math.Clamp(MathF.Floor((offset - reach) / pitch), 0, rows.Count);
        while (first > 0 && IsNear(first - 1))
        {
            first--;
        }

        while (first < rows.Count && !IsNear(first) && (first + 0.5f) * pitch <= offset)
        {
            first++;
        }

        int end = first;
        while (end < rows.Count && IsNear(end))
        {
            end++;
        }

        return (first, end, pitch);
    }

    protected override void SizeItems()
    {
        // The column is laid out once more after a row is destroyed, and then goes by the rows that are left.
        Insets around = ends ??= Padding;
        IReadOnlyList<Node> rows = Node.Children;
        laid = Near();
        (int first, int end, float pitch) = laid.Value;

        bool isSameRows = rows.Count == rowsBefore
            && (near.Count == 0 || (rows[firstNear] == near[0] && rows[firstNear + near.Count - 1] == near[^1]));
        if (!isSameRows)
        {
            // Rows came or went: each one is switched on or off anew.
            for (int i = 0; i < rows.Count; i++)
            {
                rows[i].SetActive(i >= first && i < end);
            }
        }
        else
        {
            for (int i = 0; i < near.Count; i++)
            {
                if (firstNear + i < first || firstNear + i >= end)
                {
                    near[i].SetActive(false);
                }
            }
        }

        rowsBefore = rows.Count;
        firstNear = first;
        near.Clear();
        Items.Clear();
        for (int i = first; i < end; i++)
        {
            rows[i].SetActive(true);
            Dress(rows[i]);
            near.Add(rows[i]);
            Items.Add(rows[i]);
        }

        Padding = Items.Count == 0
            ? around with { Top = around.Top + Math.Max(0, rows.Count * pitch - Spacing) }
            : around with { Top = around.Top + first * pitch, Bottom = around.Bottom + (rows.Count - end) * pitch };
        base.SizeItems();
    }
}
