namespace Zq.Combat;

/// <summary>A buff's extension, which answers events no more often than its config allows.</summary>
public class BuffExpandAbilityEntity : AbilityEntity, IEventHandler
{
    public BuffAbilityEntity mBuffAbility = null!;

    /// <summary>Seconds until it may trigger again.</summary>
    public float mTriggerIntervalTime;
    public int mLevel = 1;

    public override void Tick(float dt)
    {
        base.Tick(dt);
        if (mTriggerIntervalTime > 0)
            mTriggerIntervalTime -= dt;
    }

    public override void ActivateAbility() => mLevel = mBuffAbility.mLevel;

    public virtual void EventHandler(string eventType, TriggerDataBase? triggerData)
    {
        if (mTriggerIntervalTime > 0)
            return;
        ExecEventHandler(eventType, triggerData);
        mTriggerIntervalTime = ((BuffExpandAbilityConfigBase)mInitData!).mTriggerIntervalTime;
    }

    public virtual void ExecEventHandler(string eventType, TriggerDataBase? triggerData) { }

    /// <summary>The run belongs to the unit, so it outlives the extension and its buff.</summary>
    public void ExecEvent(EventData eventData) =>
        eventData.CreateListRun(Owner, mBuffAbility.CreateExecData(Owner)).BeginExecute();
}
