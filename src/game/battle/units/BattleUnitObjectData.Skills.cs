/*
 * Keeps a creature's skill slots and turns a used slot into a running execution. An execution
 * becomes the one current action through StartAsAction, or runs beside it through RunBesideAction
 * and mBattleExecutionList; either way the slot goes on cooldown, even if no execution results.
 * BattleUpdate advances slots, executions and always-on skills each frame, while Act advances the
 * current action. InitComponents must have run first, since it creates the lists and the event
 * component.
 */
namespace Mantis.Game;

// Skill slots, the current action, and the executions that run beside it.
partial class BattleUnitObjectData
{
    /// <summary>How far the player stands from a unit, which range checks without a target assume.</summary>
    const float PlayerDistance = 2;

    /// <summary>The one exclusive action. A finished action stays here until the next one replaces it.</summary>
    public BattleExecution? mCurAction;
    public List<BattleSkillData> mBattleSkillDataList = [];
    public List<BattleExecution> mBattleExecutionList = [];
    public BattleSkillData? mBaseAttackSkill;
    public BattleSkillData? mAceSkill;
    public BattleSkillData? mSpecialSkill;
    public int mCurSkillNamePaintId;

    public ref BattleExecution? CurAction => ref mCurAction;
    public ref BattleSkillData? BaseAttackSkill => ref mBaseAttackSkill;
    public ref BattleSkillData? AceSkill => ref mAceSkill;
    public ref BattleSkillData? SpecialSkill => ref mSpecialSkill;

    /// <summary>
    /// Without a slot for the id, the earlier base attack stays. The new slot also joins the common
    /// list, so UpdateSkillList advances it and GetSkillDataById can find it.
    /// </summary>
    public void AddBaseAttackSkillById(string id)
    {
        if (BattleSkillData.Create(id, this) is not { } slot)
            return;
        slot.mIsBaseAttack = true;
        slot.ChangeCheckRangeByAttackRange(this[AttributeType.AttackRange]);
        mBattleSkillDataList.Add(slot);
        mBaseAttackSkill = slot;
    }

    /// <summary>The new slot, even if it is a second one of a unique skill and so not listed; null without an asset.</summary>
    public BattleSkillData? AddSkillById(string id, int level)
    {
        if (BattleSkillData.Create(id, this) is not { } slot)
            return null;
        slot.mLevel = level;
        // Asked before the slot is added, or the slot would find itself. One that stays unlisted
        // gets no time from UpdateSkillList.
        if (!slot.mIsUnique || !IsHaveSkillById(id))
            mBattleSkillDataList.Add(slot);
        PresetSpecialSkill();
        return slot;
    }

    /// <summary>
    /// Refuses a listed id whether or not its slot is marked unique, so null can also mean that the
    /// skill is already there.
    /// </summary>
    public BattleSkillData? AddUniqueSkillById(string id) => IsHaveSkillById(id) ? null : AddSkillById(id, 1);

    public bool IsHaveSkillById(string id) => GetSkillDataById(id) is not null;

    /// <summary>
    /// Of two slots with the same id, the one added later is found.
    /// </summary>
    public BattleSkillData? GetSkillDataById(string id) =>
        mBattleSkillDataList.FindLast(slot => slot.mSkillId == id);

    public void RemoveSkillById(string id, int level)
    {
        // Id and level must both match, and one slot goes per call: with levels 1 and 2 listed,
        // removing level 2 leaves level 1.
        if (mBattleSkillDataList.FindLast(slot => slot.mSkillId == id && slot.mLevel == level) is { } found)
        {
            if (found.mRelationUnitKey != BattleSkillData.NoUnit)
                BattleManager.Instance.DestroyUnitByKey(found.mRelationUnitKey);
            mBattleSkillDataList.Remove(found);
        }
        // Picks again, because mSpecialSkill may still point at the slot just removed; it becomes
        // null when no active skill is left.
        PresetSpecialSkill();
    }

    public void PresetSpecialSkill() =>
        mSpecialSkill = mBattleSkillDataList.FindLast(slot =>
            slot.mTriggerType == EventTriggerBaseType.ActiveUseSkill
        );

    public bool IsHaveExecuteAction() => mCurAction is { mIsFinish: false };

    /// <summary>
    /// Finishes a running action before the field is overwritten: Act updates only what mCurAction
    /// holds, so the old one would otherwise be dropped half done.
    /// </summary>
    public void StartNewAction(BattleExecution e)
    {
        if (mCurAction is { mIsFinish: false } running)
            running.FinishExecution();
        mCurAction = e;
    }

    /// <summary>
    /// Started before it is listed, so that no update reaches an execution that has not begun.
    /// </summary>
    public void AddBattleExecution(BattleExecution e)
    {
        e.StartExecution();
        mBattleExecutionList.Add(e);
    }

    public void StartBaseAttack(Dictionary<string, object> parameters)
    {
        Fire(EventTriggerBaseType.Attack);
        StartAsAction(mBaseAttackSkill, parameters);
    }

    /// <summary>
    /// Does not ask CanUse, so the caller has to. An unknown id starts nothing and leaves the
    /// current action alone.
    /// </summary>
    public void StartSkillById(string id, Dictionary<string, object> parameters) =>
        StartAsAction(GetSkillDataById(id), parameters);

    public bool CanBaseAttack() => mBaseAttackSkill?.CanUse() == true;

    /// <summary>
    /// Without a base attack the range is null, and a comparison with null is false.
    /// </summary>
    public bool IsTargetInBaseAttackRange() =>
        mCurLockOnTarget is { } target && DistanceTo(target.mPos) <= mBaseAttackSkill?.mCheckRange;

    public bool IsPlayerInBaseAttackRange() => IsPlayerInSkillRange(mBaseAttackSkill?.mCheckRange ?? 0);

    /// <summary>
    /// Measures nothing: a range of 2 reaches the player, 1.9 does not, and the 0 that stands for a
    /// missing base attack never does.
    /// </summary>
    public bool IsPlayerInSkillRange(float range) => range >= PlayerDistance;

    /// <summary>Fires a trigger that carries no parameters.</summary>
    public void Fire(EventTriggerBaseType trigger) =>
        mEventComponent.TriggerEvent(trigger, new TriggerData());

    public virtual void CheckTrigger(EventTriggerBaseType t, TriggerData data)
    {
        if (t == EventTriggerBaseType.Kill)
            RecoveryRageByKill();
        else if (t == EventTriggerBaseType.LineAttackHurt)
            RecoveryRageByLineAttack();
    }

    /// <summary>
    /// A slot's update must not add or remove slots, because changing a list during foreach throws.
    /// </summary>
    public virtual void UpdateSkillList(float time)
    {
        foreach (var slot in mBattleSkillDataList)
            slot.BattleUpdate(time);
    }

    public virtual void UpdateExecutionList(float time)
    {
        // By index: a hit fires the attacker's triggers, which add to this list.
        for (var i = 0; i < mBattleExecutionList.Count; i++)
            mBattleExecutionList[i].BattleUpdate(time);
    }

    public void UpdateAlwaysSkill(float time)
    {
        if (mIsDead || mIsHide || mCurLockOnTarget is null)
            return;
        foreach (var slot in mBattleSkillDataList)
        {
            if (slot.mTriggerType != EventTriggerBaseType.Always || !slot.CanUse())
                continue;
            Log.Debug($"触发技能：{slot.mSkillData.Name}");
            // Each slot gets a new dictionary, since RunBesideAction writes the aim into the one
            // it is given.
            RunBesideAction(slot, []);
        }
    }

    /// <summary>Fires a slot beside the current action, aimed at the lock-on target unless the parameters aim it.</summary>
    public void RunBesideAction(BattleSkillData slot, Dictionary<string, object> parameters)
    {
        ShowTriggerSkill(slot.mSkillData.Name, slot.mLevel);
        if (mCurLockOnTarget is { } target)
        {
            parameters.TryAdd(SkillParameter.MoveDir, AngleTo(target.mPos));
            parameters.TryAdd(SkillParameter.TargetEnemy, target);
        }
        if (slot.CreateExecution(this, parameters) is { } execution)
            AddBattleExecution(execution);
        slot.CoolDown();
    }

    public void ShowTriggerSkill(string name, int level)
    {
        // The pattern asks for at least one popup, which keeps the modulo below from dividing by
        // zero. With three popups the index runs 0, 1, 2, 0, so skills that fire in quick
        // succession show on different ones.
        if (
            mBattleBaseObjectUnit?.mBattleUnitConfig?.mUnitCanvasComponent
            is not { mSkillEffectObject: [_, ..] popups }
        )
            return;
        popups[mCurSkillNamePaintId].Show(name, level);
        mCurSkillNamePaintId = (mCurSkillNamePaintId + 1) % popups.Count;
    }

    /// <summary>
    /// The cooldown is spent before the execution is created. If none comes out, the current action
    /// runs on.
    /// </summary>
    void StartAsAction(BattleSkillData? slot, Dictionary<string, object> parameters)
    {
        slot?.CoolDown();
        if (slot?.CreateExecution(this, parameters) is { } execution)
            StartNewAction(execution);
    }
}
