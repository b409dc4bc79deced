namespace Zq.Combat;

/// <summary>Something that listens to a unit's events.</summary>
public interface IEventHandler
{
    void EventHandler(string eventType, TriggerDataBase? triggerData);
}
