/*
 * Gives the items one size, measures the block of cells they fill, then places them row by row.
 * LayoutGroup.Run calls the three overrides in that order.
 */
namespace Vantorra.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public class GridLayout : LayoutGroup
{
    public Vec2 CellSize
    {
        get;
        set => Set(ref field, value);
    } = new(100, 100);

    public Vec2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>At 0, as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Set(ref field, value);
    }

    private Vec2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no gap after it, hence the added spacing; 0.01 absorbs rounding. Room
    /// 320, cells 100 and spacing 10 give 330.01 / 110, so 3 columns.
    /// </summary>
    private int ColumnCount => Math.Max(1, Columns > 0 ? Columns : (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    protected override void SizeItems() => Items.ForEach(item => item.Size = CellSize);

    protected override Vec2 Measure()
    {
        int rows = (Items.Count + ColumnCount - 1) / ColumnCount;
        // Without the zero case an empty grid would measure minus one spacing.
        return rows == 0 ? Vec2.Zero : Pitch * new Vec2(Math.Min(ColumnCount, Items.Count), rows) - Spacing;
    }

    protected override void Arrange(Vec2 needed)
    {
        Vec2 lead = Lead(needed);
        for (int i = 0; i < Items.Count; i++)
        {
            Place(Items[i], lead.X + i % ColumnCount * Pitch.X, lead.Y + i / ColumnCount * Pitch.Y);
        }
    }
}
