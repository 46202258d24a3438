/*
 * Route finds the topmost node under the pointer, updates the hovered chain, then handles a press
 * or a drag, the release and the wheel, in that order. Press fixes the nodes that hear the rest of
 * the gesture and Release clears them, so a drag keeps its node wherever the pointer goes. Send
 * delivers each event to one node's matching components, with a PointerEvent that Describe fills
 * from Input and the router's own state.
 */
namespace Vantorra.Engine;

/// <summary>Turns the pointer's state into events for the nodes under it.</summary>
internal sealed class PointerRouter
{
    // A resting pointer is tested only now and then, to notice what has moved in under it.
    private const int RestingTestInterval = 6;

    /// <summary>
    /// Runs from the node hit up to its root; empty when nothing is hit.
    /// </summary>
    private List<Node> hovered = [];
    private Node? hit;
    private Node? pressed;
    private Node? clickable;
    private Node? dragged;
    private Node? picked;

    public bool IsDragging { get; private set; }

    public void Route()
    {
        // With no press, release, movement or wheel, only frames whose count divides by 6 go on:
        // 12 does, 13 returns with the hover left as it was.
        bool isActive = Input.PointerWentDown || Input.PointerWentUp || Input.PointerDelta != Vec2.Zero || Input.Wheel != 0;
        if (!isActive && Clock.FrameCount % RestingTestInterval != 0)
        {
            return;
        }

        hit = Input.EventsEnabled ? HitTest.Top(Input.PointerPosition) : null;
        Hover();
        if (Input.PointerWentDown)
        {
            Press();
        }
        else if ((Input.PointerHeld || Input.PointerWentUp) && Input.PointerDelta != Vec2.Zero)
        {
            // Comes before the release, so a last movement that reaches the threshold ends as a
            // drag and not as a click.
            Drag();
        }

        if (Input.PointerWentUp)
        {
            Release();
        }

        if (Input.Wheel != 0)
        {
            Send<IScrollHandler>(HitTest.HandlerOf<IScrollHandler>(hit), (handler, e) => handler.OnScroll(e));
        }
    }

    private void Hover()
    {
        // The pointer mostly stays over the same nodes, which is told without a set of either.
        if (IsHoveredChain(hit))
        {
            return;
        }

        List<Node> before = hovered;
        hovered = [];
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            hovered.Add(node);
        }

        foreach (Node left in before.Except(hovered))
        {
            Send<IHoverHandler>(left, (handler, e) => handler.OnPointerExit(e));
        }

        foreach (Node entered in hovered.Except(before))
        {
            Send<IHoverHandler>(entered, (handler, e) => handler.OnPointerEnter(e));
        }
    }

    /// <summary>
    /// Walks the stored chain and the Parent links in step. If the links run out first, null fails
    /// the comparison before its Parent is read; a node left at the end means a longer chain.
    /// </summary>
    private bool IsHoveredChain(Node? node)
    {
        foreach (Node hoveredNode in hovered)
        {
            if (!ReferenceEquals(node, hoveredNode))
            {
                return false;
            }

            node = node.Parent;
        }

        return node is null;
    }

    private void Press()
    {
        pressed = HitTest.HandlerOf<IPressHandler>(hit);
        clickable = HitTest.HandlerOf<IClickHandler>(hit);
        dragged = HitTest.HandlerOf<IDragHandler>(hit);
        picked = HitTest.Pick(Input.PointerPosition);
        // Cleared before the handlers hear the press, so that a selection made by one of them
        // stands.
        Input.Selected = null;
        Send<IPressHandler>(pressed, (handler, e) => handler.OnPointerDown(e));
        Send<IPickHandler>(picked, (handler, _) => handler.OnPickDown());
    }

    private void Drag()
    {
        // Measures the straight distance from the press, not the path travelled: at a threshold of
        // 8, 5 points away waits and 8 begins.
        if (!IsDragging && dragged?.Get<IDragHandler>() is { } first
            && Vec2.Distance(Input.PointerPosition, Input.PressPosition) >= first.DragThreshold)
        {
            IsDragging = true;
            Send<IDragHandler>(dragged, (handler, e) => handler.OnDragBegin(e));
        }

        if (IsDragging)
        {
            Send<IDragHandler>(dragged, (handler, e) => handler.OnDrag(e));
        }
    }

    private void Release()
    {
        // Settled before any handler runs, since one may change the tree. Null on both sides
        // passes too, and Send then does nothing.
        bool isClick = !IsDragging && clickable == HitTest.HandlerOf<IClickHandler>(hit);
        // Before the click, which may close the dialog that the pick's handler looks for.
        if (picked is not null && picked == HitTest.Pick(Input.PointerPosition))
        {
            Send<IPickHandler>(picked, (handler, _) => handler.OnPickUp());
        }

        Send<IPressHandler>(pressed, (handler, e) => handler.OnPointerUp(e));
        if (IsDragging)
        {
            Send<IDragHandler>(dragged, (handler, e) => handler.OnDragEnd(e));
        }
        else if (isClick)
        {
            Send<IClickHandler>(clickable, (handler, e) => handler.OnClick(e));
        }

        pressed = clickable = dragged = picked = null;
        // Reset last, so that the event of OnDragEnd still reports a drag.
        IsDragging = false;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> deliver)
    {
        if (node is null)
        {
            return;
        }

        // A handler may add or remove components, so they are gone through as they were when the event came.
        int count = node.ComponentList.Count;
        // The pool may lend a longer array than asked for, so the loop stops at count.
        Component[] components = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        node.ComponentList.CopyTo(components);
        try
        {
            for (int i = 0; i < count; i++)
            {
                // Tested at each turn, so a component that an earlier handler disabled is passed
                // over.
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    Log.Guard((deliver, handler, Event: Describe()), static call => call.deliver(call.handler, call.Event));
                }
            }
        }
        finally
        {
            System.Buffers.ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }
    }

    private PointerEvent Describe() => new()
    {
        Position = Input.PointerPosition,
        Delta = Input.PointerDelta,
        PressPosition = Input.PressPosition,
        Scroll = Input.Wheel,
        IsDragging = IsDragging,
        ClickCount = Input.TapCount,
        Hit = hit,
    };
}
