namespace Vantorra.Engine;

/// <summary>One choice out of a list that opens over everything else when the control is clicked.</summary>
public class Dropdown : Control, IClickHandler
{
    private const int ListOrder = 30_000;
    private int index;
    private Node? openList;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];
    public Label Caption { get; set; } = null!;

    /// <summary>
    /// Builds the row for an option; the rows are stacked below the control, or above it if there is no room.
    /// </summary>
    public Func<string, Button> BuildRow { get; set; } = null!;

    /// <summary>Setting another index raises <see cref="Changed"/>.</summary>
    public int Index
    {
        get => index;
        set
        {
            if (index != value)
            {
                index = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(int newIndex) => index = newIndex;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && openList is null)
        {
            Open();
        }
    }

    protected override void OnLateFrame() => Caption.Text = Options.ElementAtOrDefault(index);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        var outside = new Button().OnNode("Outside").With(new HitArea()).Sized(Display.Width * 2, Display.Height * 2);
        outside.Clicked += Close;
        var rows = new ColumnLayout { Stretches = true, FitsHeight = true }.OnNode("Options").Sized(Node.Width, 0);
        foreach ((int position, string option) in Options.Index())
        {
            Button row = BuildRow(option);
            row.Clicked += () =>
            {
                Close();
                Index = position;
            };
            rows.Holding(row);
        }

        openList = new Node("List", outside, rows).With(new UiCanvas(ListOrder), new BackKeyTrap(Close));
        openList.SetParent(Node);
        openList.Fill();
        bool fitsBelow = Display.SceneToScreen(Node.WorldCorners()[0]).Y >= rows.Node.Height;
        rows.Pinned(fitsBelow ? Anchor.Bottom : Anchor.Top).Pivoted(fitsBelow ? Anchor.Top : Anchor.Bottom);
    }

    private void Close()
    {
        openList?.Destroy();
        openList = null;
    }
}
