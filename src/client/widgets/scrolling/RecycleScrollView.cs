namespace Vantorra.Client.Widgets;

/// <summary>
/// A long list shown with a bounded pool of rows: near one end, the row at the other end is moved over and filled
/// anew. The content needs a column or grid layout that fits its height, and the full pool must be taller than the
/// viewport and both end margins together.
/// </summary>
public class RecycleScrollView : ScrollView
{
    public delegate void SetupFunction(object info, Node element);

    public delegate void RemoveFunction(Node element);

    const float DefaultEndBuffer = 200;

    public int _maxShownAtOnce = 20;
    public Template _entryPrefab = null!;

    /// <summary>A footer, if any: a child of the content that is kept last.</summary>
    public Node? _bottomChild;

    readonly Deque<Node> _currentElements = new();
    readonly Stack<Node> spareRows = [];
    readonly List<object> _listItems = [];
    readonly ScrollViewAtEndNotifier _notifier = new() { endBuffer = DefaultEndBuffer };
    int _firstShownIndex = -1;
    int _lastShownIndex = -1;
    float _spaceBetweenElements;
    int _elementsPerRow = 1;
    SetupFunction _setupFunction = null!;
    RemoveFunction? _removeFunction;
    bool _shouldScroll;
    float _bottomExtendedThisFrame;
    float _topExtendedThisFrame;

    /// <summary>Raised in every frame in which the view is at the top and there is no earlier item.</summary>
    public event Action? reachedTop;

    /// <summary>Raised in every frame in which the view is at the bottom and there is no later item.</summary>
    public event Action? reachedBottom;

    public float endBuffer
    {
        get => _notifier.endBuffer;
        set => _notifier.endBuffer = value;
    }

    /// <summary>The pool's size in whole lines.</summary>
    int Capacity => Math.Max(1, _maxShownAtOnce / _elementsPerRow) * _elementsPerRow;

    int ItemsBelow => _listItems.Count - 1 - _lastShownIndex;

    public void SetSetupFunction(SetupFunction function) => _setupFunction = function;

    /// <summary>The function is given each row just before that is set up.</summary>
    public void SetRemoveFunction(RemoveFunction? function) => _removeFunction = function;

    /// <summary>No row is shown before this is called.</summary>
    public void EnableScrollFunctionality() => _shouldScroll = true;

    public void AddToEnd(object info) => _listItems.Add(info);

    public void AddToStart(object info)
    {
        _listItems.Insert(0, info);
        if (!_currentElements.IsEmpty)
        {
            _firstShownIndex++;
            _lastShownIndex++;
        }
    }

    public void ClearList()
    {
        _listItems.Clear();
        while (_currentElements.TryPopFirst(out Node? row) || spareRows.TryPop(out row))
        {
            row!.Inactive().Destroy();
        }

        _firstShownIndex = _lastShownIndex = -1;
        _bottomExtendedThisFrame = _topExtendedThisFrame = 0;
    }

    protected override void OnCreated()
    {
        _notifier.scrollRect = this;
        _notifier.reachedTop += OnReachedTop;
        _notifier.reachedBottom += OnReachedBottom;
        Node.Add(_notifier);
        if (Content.Get<ColumnLayout>() is { } column)
        {
            _spaceBetweenElements = column.Spacing;
        }
        else
        {
            GridLayout grid = Content.Require<GridLayout>();
            _spaceBetweenElements = grid.Spacing.Y;
            _elementsPerRow = Math.Max(1, grid.Columns);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        _bottomExtendedThisFrame = _topExtendedThisFrame = 0;
    }

    // Each handler stands back once the other has shifted in this frame: with too small a pool, they would
    // otherwise call each other without end.
    void OnReachedBottom()
    {
        if (!_shouldScroll || _topExtendedThisFrame != 0)
        {
            return;
        }

        int count = Math.Min(_elementsPerRow - _currentElements.Count % _elementsPerRow, ItemsBelow);
        if (count == 0)
        {
            reachedBottom?.Invoke();
            return;
        }

        bool recycles = FreeRowsFor(count, _currentElements.PopFirst, _elementsPerRow);
        for (int i = 0; i < count; i++)
        {
            ShowAtBottom();
        }

        if (recycles)
        {
            Shift(-1, _currentElements.PeekLast(), ref _bottomExtendedThisFrame);
        }
    }

    void OnReachedTop()
    {
        if (!_shouldScroll || _bottomExtendedThisFrame != 0)
        {
            return;
        }

        int count = Math.Min(_elementsPerRow, _firstShownIndex);
        if (count <= 0)
        {
            reachedTop?.Invoke();
            return;
        }

        int lastLineLength = (_currentElements.Count - 1) % _elementsPerRow + 1;
        bool recycles = FreeRowsFor(count, _currentElements.PopLast, lastLineLength);
        for (int i = 0; i < count; i++)
        {
            ShowAtTop();
        }

        if (recycles)
        {
            Shift(1, _currentElements.PeekFirst(), ref _topExtendedThisFrame);
        }
    }

    /// <summary>
    /// Takes the far line off if the pool has no room. It goes whole even when fewer rows are needed, or every item
    /// of a grid would change its column.
    /// </summary>
    bool FreeRowsFor(int count, Func<Node> popFarEnd, int lineLength)
    {
        bool isFull = _currentElements.Count + count > Capacity;
        for (int i = 0; isFull && i < lineLength; i++)
        {
            spareRows.Push(popFarEnd());
        }

        return isFull;
    }

    /// <summary>Makes up for the line that has changed ends, so that the rows in sight stay where they are.</summary>
    void Shift(int direction, Node movedRow, ref float shiftedThisFrame)
    {
        foreach (Node spare in spareRows)
        {
            spare.SetActive(false);
        }

        float shift = direction * (movedRow.Height + _spaceBetweenElements);
        shiftedThisFrame += shift;
        MoveContent(new Vec2(0, shift));
        _notifier.CheckEdges(shiftedThisFrame);
    }

    void ShowAtBottom()
    {
        Node row = TakeRow();
        _currentElements.AddLast(row);
        _lastShownIndex++;
        _firstShownIndex = _lastShownIndex - _currentElements.Count + 1;
        row.MoveToFront();
        _bottomChild?.MoveToFront();
        SetUp(row, _lastShownIndex);
    }

    void ShowAtTop()
    {
        Node row = TakeRow();
        _currentElements.AddFirst(row);
        _firstShownIndex--;
        _lastShownIndex = _firstShownIndex + _currentElements.Count - 1;
        row.MoveToBack();
        SetUp(row, _firstShownIndex);
    }

    Node TakeRow()
    {
        Node row = spareRows.TryPop(out Node? spare) ? spare : _entryPrefab.Instantiate(Content);
        row.SetActive(true);
        return row;
    }

    void SetUp(Node row, int index)
    {
        _removeFunction?.Invoke(row);
        _setupFunction(_listItems[index], row);
    }

    /// <summary>Takes the drag's reference points along, so that a drag or a glide goes on without a jump.</summary>
    void MoveContent(Vec2 movement)
    {
        ContentStartPosition += movement;
        PreviousPosition += movement;
        SetContentPosition(Content.AnchoredPosition + movement);
    }
}
