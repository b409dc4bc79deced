/*
 * Picks the nodes for a gesture at the press, so that Up, Drag and EndDrag reach them wherever the
 * pointer goes. Press stores these receivers, Move updates the hover and may begin a drag, and
 * Release sends the closing events and forgets the receivers. Hover and Drop go by the node under
 * the pointer at that moment.
 */
namespace Mantis.Engine;

/// <summary>Turns the pointer's presses, moves and releases into the UI's hovers, clicks and drags.</summary>
sealed class UiGesture
{
    /// <summary>Canvas units that the pointer must travel before a press becomes a drag.</summary>
    const float DragThreshold = 20;

    Node? mHovered;
    Node? mPressed;
    Node? mClickable;
    Node? mDraggable;
    Vector2 mPressPosition;
    bool mIsDragging;

    /// <summary>The last frame in which the pointer changed its place.</summary>
    public long MovedInFrame { get; private set; }

    public void Move(PointerEvent pointer)
    {
        pointer = pointer with { PressPosition = mPressPosition };
        if (PointerEvent.ReceiverOf(pointer.Hit, PointerAction.Enter) is var hovered && hovered != mHovered)
        {
            pointer.Deliver(mHovered, PointerAction.Exit);
            pointer.Deliver(mHovered = hovered, PointerAction.Enter);
        }
        // Hover is settled before this exit, since nodes can move under a still pointer.
        if (pointer.Delta == default)
            return;
        MovedInFrame = Time.Frame;
        // Straight distance from the press, not path length: from (0, 0), reaching (12, 16) gives
        // 20, so BeginDrag and the first Drag both go out in this call.
        if (
            mDraggable is not null
            && !mIsDragging
            && Vector2.Distance(pointer.Position, mPressPosition) >= DragThreshold
        )
            BeginDrag(pointer);
        if (mIsDragging)
            pointer.Deliver(mDraggable, PointerAction.Drag);
    }

    public void Press(PointerEvent pointer)
    {
        // A hit that has not started counts as none, leaving all three receivers null.
        var hit = HasStarted(pointer.Hit) ? pointer.Hit : null;
        mPressPosition = pointer.Position;
        mPressed = PointerEvent.ReceiverOf(hit, PointerAction.Down);
        mClickable = PointerEvent.ReceiverOf(hit, PointerAction.Click);
        mDraggable = PointerEvent.ReceiverOf(hit, PointerAction.Drag);
        pointer.Deliver(mPressed, PointerAction.Down);
    }

    public void Release(PointerEvent pointer)
    {
        pointer = pointer with { PressPosition = mPressPosition };
        pointer.Deliver(mPressed, PointerAction.Up);
        // A click needs the same receiver at press and release; when both are null, Deliver does
        // nothing.
        if (mClickable == PointerEvent.ReceiverOf(pointer.Hit, PointerAction.Click))
            pointer.Deliver(mClickable, PointerAction.Click);
        if (mIsDragging)
        {
            pointer.SendTo(pointer.Hit, PointerAction.Drop);
            pointer.Deliver(mDraggable, PointerAction.EndDrag);
        }
        (mPressed, mClickable, mDraggable, mIsDragging) = (null, null, null, false);
    }

    /// <summary>
    /// One live behaviour awaiting its Start, here or on any ancestor, is enough to refuse.
    /// </summary>
    static bool HasStarted(Node? node) =>
        node is null
        || (
            !node.BehaviourList.Exists(static each => each is { IsLive: true, AwaitsStart: true })
            && HasStarted(node.Parent)
        );

    void BeginDrag(PointerEvent pointer)
    {
        mIsDragging = true;
        // Scrolling a list by one of its buttons must not click that button.
        if (mClickable != mDraggable)
            mClickable = null;
        // A pressed node other than the dragged one gets its Up now; clearing it keeps Release
        // from sending a second.
        if (mPressed != mDraggable)
        {
            pointer.Deliver(mPressed, PointerAction.Up);
            mPressed = null;
        }
        pointer.Deliver(mDraggable, PointerAction.BeginDrag);
    }
}
