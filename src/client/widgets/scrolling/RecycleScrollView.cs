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

    bool IsPoolFull => _currentElements.Count >= _maxShownAtOnce;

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
        while (_currentElements.TryPopFirst(out Node? row))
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
        if (_shouldScroll && _topExtendedThisFrame == 0)
        {
            Extend(ShowAtBottom, () => _lastShownIndex < _listItems.Count - 1, reachedBottom, -1,
                ref _bottomExtendedThisFrame);
        }
    }

    void OnReachedTop()
    {
        if (_shouldScroll && _bottomExtendedThisFrame == 0)
        {
            Extend(ShowAtTop, () => _firstShownIndex > 0, reachedTop, 1, ref _topExtendedThisFrame);
        }
    }

    /// <summary>
    /// Shows one more line of items at an end, and shifts the content if the other end lost one for it.
    /// </summary>
    void Extend(Func<Node> showNext, Func<bool> hasNext, Action? reachedEnd, int direction, ref float shiftedThisFrame)
    {
        Node? recycled = null;
        for (int i = 0; i < _elementsPerRow; i++)
        {
            if (!hasNext())
            {
                reachedEnd?.Invoke();
                break;
            }

            bool recycles = IsPoolFull;
            Node row = showNext();
            recycled = recycles ? row : null;
        }

        if (recycled is not null)
        {
            float shift = direction * (recycled.Height + _spaceBetweenElements);
            shiftedThisFrame += shift;
            MoveContent(new Vec2(0, shift));
            _notifier.CheckEdges(shiftedThisFrame);
        }
    }

    Node ShowAtBottom()
    {
        Node row = IsPoolFull ? _currentElements.PopFirst() : _entryPrefab.Instantiate(Content);
        _currentElements.AddLast(row);
        _lastShownIndex++;
        _firstShownIndex = _lastShownIndex - _currentElements.Count + 1;
        row.MoveToFront();
        _bottomChild?.MoveToFront();
        return SetUp(row, _lastShownIndex);
    }

    Node ShowAtTop()
    {
        Node row = IsPoolFull ? _currentElements.PopLast() : _entryPrefab.Instantiate(Content);
        _currentElements.AddFirst(row);
        _firstShownIndex--;
        _lastShownIndex = _firstShownIndex + _currentElements.Count - 1;
        row.MoveToBack();
        return SetUp(row, _firstShownIndex);
    }

    Node SetUp(Node row, int index)
    {
        _removeFunction?.Invoke(row);
        _setupFunction(_listItems[index], row);
        return row;
    }

    /// <summary>Takes the drag's reference points along, so that a drag or a glide goes on without a jump.</summary>
    void MoveContent(Vec2 movement)
    {
        ContentStartPosition += movement;
        PreviousPosition += movement;
        SetContentPosition(Content.AnchoredPosition + movement);
    }
}
