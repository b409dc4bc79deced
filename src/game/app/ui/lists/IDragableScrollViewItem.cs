/*
 * Sends each drag either to the item or to the scroll view around it. OnBeginDrag makes that
 * choice once, and OnDrag and OnEndDrag follow it until the next drag begins. An item drag moves
 * the node under DragParent, follows the pointer and ends under OriginParent.
 */
namespace Mantis.Game;

/// <summary>An item of a horizontal list that an upright drag pulls out; a level drag scrolls the list.</summary>
public class IDragableScrollViewItem : Behaviour, IDragHandler
{
    public bool dragOnSurfaces = true;
    public required Node DragParent;
    public required Node OriginParent;
    public required ScrollView Scroll;

    Node _drag = null!;
    Node? _draggingPlanes;
    bool _isDragItem;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // A tie goes to the list: a delta of (5, 5) scrolls, while (3, -8) pulls the item out.
        _isDragItem = MathF.Abs(pointer.Delta.Y) > MathF.Abs(pointer.Delta.X);
        Route(pointer, OnItemBeginDrag, Scroll.OnBeginDrag);
    }

    public virtual void OnDrag(PointerEvent pointer) => Route(pointer, OnItemDrag, Scroll.OnDrag);

    public virtual void OnEndDrag(PointerEvent pointer) => Route(pointer, OnItemEndDrag, Scroll.OnEndDrag);

    protected override void Awake() => InitializeData();

    /// <summary>
    /// An override must call this base, because _drag is private and the item's drag steps rely on
    /// it.
    /// </summary>
    protected virtual void InitializeData() => (_isDragItem, _drag) = (false, Node);

    protected virtual void OnItemBeginDrag(PointerEvent pointer)
    {
        _drag.SetParent(DragParent, keepWorldPosition: true);
        SetDraggedPosition(pointer);
    }

    protected virtual void OnItemDrag(PointerEvent pointer) => SetDraggedPosition(pointer);

    protected virtual void OnItemEndDrag(PointerEvent pointer) => _drag.At(0, 0).SetParent(OriginParent);

    protected virtual void SetDraggedPosition(PointerEvent pointer)
    {
        // While nothing is hit, the last surface stays in use.
        if (dragOnSurfaces && pointer.Hit is not null)
            _draggingPlanes = pointer.Hit;
        var isInWorld = (_draggingPlanes ?? DragParent).GetInParents<Canvas>() is { IsInWorld: true };
        var point = isInWorld ? Camera.Main!.ScreenToWorld(pointer.Position) : pointer.Position;
        // Only X and Y follow the pointer; the node keeps its depth.
        _drag.Position = point.WithZ(_drag.Position.Z);
    }

    void Route(PointerEvent pointer, Action<PointerEvent> item, Action<PointerEvent> list) =>
        (_isDragItem ? item : list)(pointer);
}
