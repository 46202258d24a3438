namespace Vantorra.Engine;

/// <summary>What the pointer did. Positions are points of the logical screen, from its lower left.</summary>
public sealed record PointerEvent
{
    public Vec2 Position { get; init; }
    public Vec2 Delta { get; init; }
    public Vec2 PressPosition { get; init; }

    /// <summary>Wheel notches; up is positive.</summary>
    public float Scroll { get; init; }

    /// <summary>Whether the press has become a drag.</summary>
    public bool IsDragging { get; init; }

    public int ClickCount { get; init; }

    /// <summary>The node under the pointer.</summary>
    public Node? Hit { get; init; }
}

// An event goes to the nearest node, from the one hit upwards, that has an enabled component of the kind.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Comes wherever the pointer is by then, and before the click or the drag's end.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Heard by every node from the one hit upwards.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>How far the pointer must move before a press becomes a drag.</summary>
    float DragThreshold => 8;

    void OnDragBegin(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer) { }
    void OnDragEnd(PointerEvent pointer) { }
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>
/// For objects of a <see cref="WorldGroup"/>, which are picked whatever interface lies in front of them.
/// </summary>
public interface IPickHandler
{
    void OnPickDown() { }

    /// <summary>The release, when it is over the object that was pressed.</summary>
    void OnPickUp() { }
}
