/*
 * Keeps one handler list per event name and calls that list when the event is triggered. The enum
 * overloads turn the member into its name and go through the string ones, so both forms reach the
 * same list.
 */
namespace Zq.Combat;

/// <summary>A unit's event handlers, by event name.</summary>
public class EventComponent : Component
{
    public readonly Dictionary<string, List<IEventHandler>> mListen = [];

    public void AddListener(string eventType, IEventHandler handler)
    {
        if (!mListen.TryGetValue(eventType, out var handlers))
            mListen[eventType] = handlers = [];
        // A handler is held once per event, so adding it twice still gives one call, and one
        // removal is enough.
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void AddListener(EventTriggerType eventType, IEventHandler handler) =>
        AddListener(eventType.ToString(), handler);

    public void RemoveListener(string eventType, IEventHandler handler) =>
        mListen.GetValueOrDefault(eventType)?.Remove(handler);

    public void RemoveListener(EventTriggerType eventType, IEventHandler handler) =>
        RemoveListener(eventType.ToString(), handler);

    public void RemoveAllListener(IEventHandler handler)
    {
        foreach (var handlers in mListen.Values)
            handlers.Remove(handler);
    }

    /// <summary>Calls the newest handler first. A handler may remove itself, but no other of this event.</summary>
    public void TriggerEvent(string eventType, TriggerDataBase? triggerData)
    {
        if (!mListen.TryGetValue(eventType, out var handlers))
            return;
        // Counting down keeps the index valid when a handler removes itself; one added during the
        // pass lands above the index and waits for the next trigger.
        for (var i = handlers.Count - 1; i >= 0; i--)
            handlers[i].EventHandler(eventType, triggerData);
    }

    public void TriggerEvent(EventTriggerType eventType, TriggerDataBase? triggerData) =>
        TriggerEvent(eventType.ToString(), triggerData);
}
