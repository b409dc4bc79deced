namespace Mantis.Engine;

public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Scroll,
}

/// <summary>The pointer at one moment of a gesture on the UI. Positions are screen points.</summary>
public sealed record PointerEvent(Vector2 Position)
{
    public Vector2 PressPosition { get; init; } = Position;

    /// <summary>The movement since the event before.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Wheel notches; y is positive away from the user.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Hit { get; init; }

    /// <summary>The nearest node, from <paramref name="node"/> upwards, that handles an action.</summary>
    public static Node? ReceiverOf(Node? node, PointerAction action)
    {
        while (node is not null && !node.BehaviourList.Exists(behaviour => Handles(behaviour, action)))
            node = node.Parent;
        return node;
    }

    /// <summary>Hands this event to the nearest node, from <paramref name="node"/> upwards, that handles it.</summary>
    public void SendTo(Node? node, PointerAction action) => Deliver(ReceiverOf(node, action), action);

    /// <summary>Hands this event to the handlers on exactly that node.</summary>
    internal void Deliver(Node? node, PointerAction action)
    {
        foreach (var behaviour in node?.BehaviourList.FindAll(each => Handles(each, action)) ?? [])
            EngineLog.Guard(() => HandlerOf(behaviour, action)!(this));
    }

    static bool Handles(Behaviour behaviour, PointerAction action) =>
        behaviour.IsLive && HandlerOf(behaviour, action) is not null;

    static Action<PointerEvent>? HandlerOf(Behaviour behaviour, PointerAction action) =>
        (action, behaviour) switch
        {
            (PointerAction.Enter, IHoverHandler handler) => handler.OnPointerEnter,
            (PointerAction.Exit, IHoverHandler handler) => handler.OnPointerExit,
            (PointerAction.Down, IPressHandler handler) => handler.OnPointerDown,
            (PointerAction.Up, IPressHandler handler) => handler.OnPointerUp,
            (PointerAction.Click, IClickHandler handler) => handler.OnPointerClick,
            (PointerAction.BeginDrag, IDragHandler handler) => handler.OnBeginDrag,
            (PointerAction.Drag, IDragHandler handler) => handler.OnDrag,
            (PointerAction.EndDrag, IDragHandler handler) => handler.OnEndDrag,
            (PointerAction.Drop, IDropHandler handler) => handler.OnDrop,
            (PointerAction.Scroll, IScrollHandler handler) => handler.OnScroll,
            _ => null,
        };
}
