namespace Mantis.Game;

/// <summary>The parameters of one event. Every skill that the event fires gets this same dictionary.</summary>
public sealed class TriggerData
{
    public Dictionary<string, object> mParameters = [];

    public ref Dictionary<string, object> Parameters => ref mParameters;

    public void Init() { }
}

/// <summary>Hands the events of a fight to the skill slots of one unit.</summary>
public sealed class EventComponent
{
    public BattleUnitObjectData mOwner = null!;

    public ref BattleUnitObjectData Owner => ref mOwner;

    public void Init(BattleUnitObjectData owner) => mOwner = owner;

    public void BattleUpdate(float time) { }

    public void TriggerEvent(EventTriggerBaseType t, TriggerData data)
    {
        CheckTriggerSkillList(t, data);
        mOwner.CheckTrigger(t, data);
    }

    public void CheckTriggerSkillList(EventTriggerBaseType t, TriggerData data)
    {
        foreach (var slot in mOwner.mBattleSkillDataList)
            if (slot.mTriggerType == t && slot.CanUse() && (!slot.mIsNeedCount || slot.IsFinishNeedCount(1)))
                TriggerSkill(slot, data);
    }

    public void TriggerSkill(BattleSkillData slot, TriggerData data)
    {
        if (!Odds.Triggers(slot.mTriggerProbability))
            return;
        Log.Debug($"触发技能：{slot.mSkillData.Name}|Lv:{slot.mLevel}");
        mOwner.RunBesideAction(slot, data.mParameters);
    }
}
