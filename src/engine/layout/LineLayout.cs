/*
 * Lays items out in a line, with one body of code for rows and columns: Along, Across and Compose
 * swap the axes by isRow. LayoutGroup.Run calls SizeItems, lays out the items' contents, then
 * calls Measure and Arrange. Flexible items get their length only in Arrange, from what Measure
 * left over.
 */
namespace Vantorra.Engine;

/// <summary>Children one after another, each with its own size unless it is flexible or stretched.</summary>
public abstract class LineLayout(bool isRow) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Children take the group's full height in a row, its full width in a column.</summary>
    public bool Stretches
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The last child comes first.</summary>
    public bool Reversed
    {
        get;
        set => Set(ref field, value);
    }

    protected override void SizeItems()
    {
        if (Reversed)
        {
            // CollectItems refills the list in child order on each run, so the reversal does not
            // pile up.
            Items.Reverse();
        }

        if (!Stretches)
        {
            return;
        }

        foreach (Node item in Items)
        {
            item.Size = Compose(Along(item.Size), Across(Room));
        }
    }

    protected override Vec2 Measure()
    {
        float along = Spacing * Math.Max(0, Items.Count - 1);
        float across = 0;
        foreach (Node item in Items)
        {
            // A flexible item counts as 0 here, so its old length does not eat into the spare
            // room.
            along += FlexOf(item) > 0 ? 0 : Along(item.Size);
            across = MathF.Max(across, Across(item.Size));
        }

        return Compose(along, across);
    }

    protected override void Arrange(Vec2 needed)
    {
        float totalFlex = Items.Sum(FlexOf);
        float spare = MathF.Max(0, Along(Room - needed));
        // Flexible items use up the spare room, which leaves none to align along the line.
        float next = totalFlex > 0 ? 0 : Along(Lead(needed));
        foreach (Node item in Items)
        {
            if (FlexOf(item) > 0)
            {
                // With 200 spare, flexes of 1 and 3 get 50 and 150.
                item.Size = Compose(spare * FlexOf(item) / totalFlex, Across(item.Size));
                // The contents were laid out before this length was known, so they are brought up
                // to date before placing.
                Layout.Rebuild(item);
            }

            Vec2 corner = Compose(next, Across(Lead(item.Size)));
            Place(item, corner.X, corner.Y);
            next += Along(item.Size) + Spacing;
        }
    }

    private static float FlexOf(Node item) => item.Get<LayoutItem>() is { Enabled: true } wishes ? wishes.Flex : 0;

    private float Along(Vec2 size) => isRow ? size.X : size.Y;

    private float Across(Vec2 size) => isRow ? size.Y : size.X;

    private Vec2 Compose(float along, float across) => isRow ? new(along, across) : new(across, along);
}

/// <summary>Left to right.</summary>
public class RowLayout() : LineLayout(isRow: true);

/// <summary>Top to bottom.</summary>
public class ColumnLayout() : LineLayout(isRow: false);
