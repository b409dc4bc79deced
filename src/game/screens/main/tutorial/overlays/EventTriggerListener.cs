namespace Mantis.Game;

/// <summary>
/// Relays the pointer events of a step's target to the tutorial, and may pass them on to what lies beneath, so
/// that the target's own button still works.
/// </summary>
public sealed class EventTriggerListener
    : Behaviour,
        IHoverHandler,
        IPressHandler,
        IClickHandler,
        IDragHandler,
        IDropHandler,
        IScrollHandler
{
    public delegate void UIDelegate(Node go, object? eventData);

    public UIDelegate? onEnter;
    public UIDelegate? onExit;
    public UIDelegate? onDown;
    public UIDelegate? onUp;
    public UIDelegate? onClick;
    public UIDelegate? onInitializePotentialDrag;
    public UIDelegate? onBeginDrag;
    public UIDelegate? onDrag;
    public UIDelegate? onEndDrag;
    public UIDelegate? onDrop;
    public UIDelegate? onScroll;
    public UIDelegate? onUpdateSelected;
    public UIDelegate? onSelect;
    public UIDelegate? onDeselect;
    public UIDelegate? onMove;
    public UIDelegate? onSubmit;
    public UIDelegate? onCancel;

    /// <summary>Also hands the pointer's events to the first thing beneath the target.</summary>
    public bool enablePass;

    /// <summary>The listener on <paramref name="go"/>, added when it has no live one. Activates the object.</summary>
    public static EventTriggerListener GetListener(Node go)
    {
        go.Active = true;
        if (go.Get<EventTriggerListener>() is { IsDestroyed: false, Enabled: true } listener)
            return listener;
        // A target must take hits to hear the pointer at all.
        go.TakesHits = true;
        return go.Attach(new EventTriggerListener());
    }

    public void OnPointerEnter(PointerEvent pointer) => Relay(onEnter, pointer, PointerAction.Enter);

    public void OnPointerExit(PointerEvent pointer) => Relay(onExit, pointer, PointerAction.Exit);

    public void OnPointerDown(PointerEvent pointer) => Relay(onDown, pointer, PointerAction.Down);

    public void OnPointerUp(PointerEvent pointer) => Relay(onUp, pointer, PointerAction.Up);

    public void OnPointerClick(PointerEvent pointer) => Relay(onClick, pointer, PointerAction.Click);

    public void OnBeginDrag(PointerEvent pointer)
    {
        onInitializePotentialDrag?.Invoke(Node, pointer);
        Relay(onBeginDrag, pointer, PointerAction.BeginDrag);
    }

    public void OnDrag(PointerEvent pointer) => Relay(onDrag, pointer, PointerAction.Drag);

    public void OnEndDrag(PointerEvent pointer) => Relay(onEndDrag, pointer, PointerAction.EndDrag);

    public void OnDrop(PointerEvent pointer) => Relay(onDrop, pointer, PointerAction.Drop);

    public void OnScroll(PointerEvent pointer) => Relay(onScroll, pointer, PointerAction.Scroll);

    // The pointer has no selection, movement keys, submit or cancel; these run only their delegates.
    public void OnUpdateSelected(object? eventData) => onUpdateSelected?.Invoke(Node, eventData);

    public void OnSelect(object? eventData) => onSelect?.Invoke(Node, eventData);

    public void OnDeselect(object? eventData) => onDeselect?.Invoke(Node, eventData);

    public void OnMove(object? eventData) => onMove?.Invoke(Node, eventData);

    public void OnSubmit(object? eventData) => onSubmit?.Invoke(Node, eventData);

    public void OnCancel(object? eventData) => onCancel?.Invoke(Node, eventData);

    void Relay(UIDelegate? handler, PointerEvent pointer, PointerAction action)
    {
        // The node is kept first: a delegate may destroy this listener, and the event must still be passed on.
        var node = Node;
        handler?.Invoke(node, pointer);
        if (!enablePass || GuideManager.Instance is { mIsMaskTouch: true })
            return;
        var beneath = Pointer.RaycastAll(pointer.Position).Find(hit => hit != node && !IsWithin(hit, node));
        pointer.SendTo(beneath, action);
    }

    static bool IsWithin(Node hit, Node target)
    {
        for (var parent = hit.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == target)
                return true;
        }
        return false;
    }
}
