/*
 * Runs a buff's life on its owner. OnCreate takes the data and lifetime, ActivateAbility puts on
 * effects, child buffs, extensions and events, Tick counts the time down, and EndAbility takes
 * things back. Set the caster and level before activation, because child buffs are granted with
 * the one and extensions copy the other at that moment.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>A buff on a unit. Buffs never stack into one: each has its own life, and their effects add up.</summary>
public class BuffAbilityEntity : AbilityEntity, IEventHandler
{
    public readonly List<BuffAbilityEntity> mChildBuffs = [];
    public readonly List<BuffExpandAbilityEntity> mBuffExpandAbilityList = [];

    public UnitEntity? mCasterUnit;
    public BuffDataObject mBuffData = null!;
    public bool mIsTanlent;

    /// <summary>Seconds left; 0 or less is endless.</summary>
    public float mLifeTime = -1;
    public int mLevel = 1;

    public override void OnCreate(object? initData)
    {
        base.OnCreate(initData);
        mBuffData = (BuffDataObject)initData!;
        mLifeTime = mBuffData.DefaultContinueTime;
    }

    public override void Tick(float dt)
    {
        base.Tick(dt);
        // An endless buff fails the first test and is never counted down. With 0.05 left and a dt
        // of 0.1, the rest is -0.05 and the buff goes.
        if (mLifeTime > 0 && (mLifeTime -= dt) <= 0)
            Destroy(this);
    }

    public override void ActivateAbility()
    {
        Log.Debug($"添加buff:{mBuffData.Name}");
        ApplyEffects(sign: 1);
        GrantBuffs(mBuffData.ChildBuffList, mCasterUnit, mChildBuffs);
        foreach (var config in mBuffData.BuffExpandAbilityList ?? [])
        {
            // The extension becomes a child of the unit, not of the buff, which is why EndAbility
            // destroys it explicitly.
            var extension = config.CreateExecution(Owner, this);
            extension.ActivateAbility();
            mBuffExpandAbilityList.Add(extension);
        }
        // Comes last, so that an event of type Now runs with the effects, child buffs and
        // extensions already in place.
        mBuffData.EventDataList.ForEach(Schedule);
    }

    public override void EndAbility()
    {
        // A second pass would take the same effects back twice.
        if (IsDisposed)
            return;
        DestroyAll(mChildBuffs);
        ApplyEffects(sign: -1);
        DestroyAll(mBuffExpandAbilityList);
        Owner.mEventComponent.RemoveAllListener(this);
        Owner.UnAttackBuffAbility(this);
        Log.Debug($"移除buff:{mBuffData.Name}");
    }

    public virtual void EventHandler(string eventType, TriggerDataBase? triggerData)
    {
        // Walks a copy, and looks at IsDisposed before each event, because a run may change the
        // list or end this very buff.
        foreach (var eventData in mBuffData.EventDataList.ToArray())
        {
            if (IsDisposed)
                return;
            if (
                eventData.EventExecType == EventExecType.Event
                && eventData.EventTriggerType.ToString() == eventType
            )
                ExecEvent(eventData);
        }
    }

    /// <summary>The run is a child of the buff and ends with it.</summary>
    public void ExecEvent(EventData eventData) =>
        eventData.CreateListRun(this, CreateExecData(Owner)).BeginExecute();

    internal ExecData CreateExecData(UnitEntity owner) =>
        new()
        {
            mBuffAbilityEntity = this,
            mBuffBindUnit = owner,
            mBuffTriggerUnit = mCasterUnit,
        };

    void Schedule(EventData eventData)
    {
        // Events of type Event get nothing here; they wait for EventHandler.
        if (eventData.EventExecType == EventExecType.Now)
            ExecEvent(eventData);
        else if (eventData.EventExecType == EventExecType.Interval)
            StartScheduler(() => ExecEvent(eventData), eventData.ExecInterval, loopTimes: -1);
    }

    /// <summary>Puts the statuses and attribute changes on the owner with 1, and takes them back with -1.</summary>
    void ApplyEffects(int sign)
    {
        Owner.CountStatus(mBuffData.StatusType, sign);
        foreach (var (key, operation, value) in mBuffData.AttributeModifyList)
        {
            // Reduce with 5 adds -5 at the start and +5 at the end. The two cancel only if the
            // buff's data stays unchanged in between.
            if (operation is OperatorType.Increase or OperatorType.Reduce)
                Owner.mAttributeComponent[key] +=
                    sign * (operation == OperatorType.Increase ? value : -value);
            else
                Log.Warning("属性修改只支持加减: buff=" + mBuffData.Name);
        }
    }
}
