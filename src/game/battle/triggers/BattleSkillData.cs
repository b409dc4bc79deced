/*
 * Holds what one unit needs to fire one skill, with copies of the asset's settings that can change
 * without touching the shared asset. Create runs Init, which must succeed before any method that
 * reads mSkillData or mOwner is used. BattleUpdate counts the cooldown down, CanUse opens the gate
 * at 0, and CoolDown closes it again. The distance and count gates keep their own remainders, and
 * CreateExecution builds the object that carries out one use.
 */
using Zq.Combat;

namespace Mantis.Game;

/// <summary>One skill of one unit: its cooldown, its trigger and the gates in front of that trigger.</summary>
public sealed class BattleSkillData
{
    public const int NoUnit = -1;

    public string mSkillId = "";

    /// <summary>Shared by every slot of this skill.</summary>
    public SkillDataObject mSkillData = null!;

    /// <summary>Seconds until the slot is ready, which it is at exactly 0.</summary>
    public float mCooldownTime;
    /// <summary>
    /// Seconds of a full cooldown, before GetCurCooldownValue applies attack speed.
    /// </summary>
    public float mCooldownValue;
    public BattleBaseSkillType mBattleBaseSkillType = BattleBaseSkillType.ACTIVE;
    public EventTriggerBaseType mTriggerType;

    /// <summary>Out of 10000; 0 also means always.</summary>
    public int mTriggerProbability;
    /// <summary>
    /// Distance still to go before the next trigger, counted down from GetCurTriggerNeedMoveDis.
    /// </summary>
    public float mNeedMoveDis;
    public float mNeedRage;
    public string mNeedItemId = "";
    public int mSkillUsePriority;
    public bool mIsUnique;
    public int mLevel = 1;
    public int mUniqueKey = 1;
    public BattleUnitObjectData mOwner = null!;

    /// <summary>The key of a unit that is destroyed with the slot.</summary>
    public int mRelationUnitKey = NoUnit;
    public float mCheckRange;
    public bool mIsNeedCount;
    /// <summary>
    /// What is left of the count. EventComponent takes 1 off for a matching event that arrives
    /// while the slot is ready.
    /// </summary>
    public float mCountValue;
    public bool mIsBaseAttack;

    public ref string SkillId => ref mSkillId;
    public ref SkillDataObject SkillData => ref mSkillData;
    public ref float CooldownTime => ref mCooldownTime;
    public ref float CooldownValue => ref mCooldownValue;
    public ref BattleBaseSkillType BattleBaseSkillType => ref mBattleBaseSkillType;
    public ref EventTriggerBaseType TriggerType => ref mTriggerType;
    public ref int TriggerProbability => ref mTriggerProbability;
    public ref float NeedMoveDis => ref mNeedMoveDis;
    public ref float NeedRage => ref mNeedRage;
    public ref string NeedItemId => ref mNeedItemId;
    public ref int SkillUsePriority => ref mSkillUsePriority;
    public ref bool IsUnique => ref mIsUnique;
    public ref int Level => ref mLevel;
    public ref int UniqueKey => ref mUniqueKey;
    public ref BattleUnitObjectData Owner => ref mOwner;
    public ref int RelationUnitKey => ref mRelationUnitKey;

    public static string AssetPath(string id) => $"Common/Data/Skill/Skill_{id}.asset";

    /// <summary>False for the two ways in which a table says "no skill".</summary>
    public static bool NamesSkill(string? id) => id is not (null or "" or "0");

    /// <summary>A new slot, or null, with an error in the log, when the skill's asset has not been loaded.</summary>
    public static BattleSkillData? Create(string id, BattleUnitObjectData owner)
    {
        var slot = new BattleSkillData();
        return slot.Init(id, owner) ? slot : null;
    }

    public bool Init(string id, BattleUnitObjectData owner)
    {
        mSkillId = id;
        mLevel = 1;
        mOwner = owner;
        if (ResourceManager.LoadResourceFromCache<SkillDataObject>(AssetPath(id)) is not { } asset)
        {
            // A preload that found nothing leaves an empty entry, which the cache hands out silently.
            Log.Error($"技能资源缺失，跳过该技能：{id}");
            return false;
        }
        mSkillData = asset;
        mCooldownTime = asset.AwakeColdTime;
        mCooldownValue = asset.ColdTime;
        mTriggerType = asset.TriggerType;
        mTriggerProbability = asset.TriggerProbability;
        // Reads mSkillId, mOwner and mSkillData, so it has to come after they are set.
        mNeedMoveDis = GetCurTriggerNeedMoveDis();
        mNeedRage = asset.mNeedRage;
        mNeedItemId = asset.mNeedItemId;
        mSkillUsePriority = asset.mSkillUsePriority;
        mIsUnique = asset.mIsSkillUnique;
        mCheckRange = asset.SkillCheckRange;
        mIsNeedCount = asset.mIsNeedTriggerCount;
        mCountValue = asset.mTriggerCountValue;
        // Takes the battle's counter and advances it, so slots created in turn get different keys.
        mUniqueKey = BattleManager.Instance.uniqueSkillKey++;
        return true;
    }

    /// <summary>
    /// The clamp lands on exactly 0, which CanUse's equality test depends on: 0.01 less 0.016 would
    /// otherwise turn negative and never match.
    /// </summary>
    public void BattleUpdate(float time) => mCooldownTime = MathF.Max(mCooldownTime - time, 0);

    public bool CanUse() => mCooldownTime == 0;

    /// <summary>
    /// Attack speed shortens a base attack only: 2 seconds at speed 1.25 become 1.6. A speed of 0
    /// leaves the value as it is instead of dividing by it.
    /// </summary>
    public float GetCurCooldownValue() =>
        mIsBaseAttack && mOwner[AttributeType.AttackSpeed] is not 0 and var speed
            ? mCooldownValue / speed
            : mCooldownValue;

    /// <summary>
    /// Answers a fraction, 1 when ready. The clamp matters when the first wait is longer than the
    /// normal cooldown: 6 seconds left of 4 gives -0.5, which becomes 0.
    /// </summary>
    public float GetCoolDownPercent() =>
        CanUse() ? 1 : Maths.Clamp01(1 - mCooldownTime / GetCurCooldownValue());

    public void CoolDown()
    {
        if (!string.IsNullOrEmpty(mSkillData.mSkillAudioClip))
            AudioManager.Instance.PlaySound(mSkillData.mSkillAudioClip, true, 1);
        mCooldownTime = GetCurCooldownValue();
    }

    /// <summary>One use of the skill; null when its config names no execution that a battle can run.</summary>
    public BattleSkillExecution? CreateExecution()
    {
        if (
            mSkillData.SkillTemplateConfig is not { ExcutionType: var type } config
            || !type.IsAssignableTo(typeof(BattleSkillExecution))
        )
            return null;
        // The type is known only from the config, so it must have a public constructor without
        // parameters.
        var execution = (BattleSkillExecution)Activator.CreateInstance(type)!;
        config.Name = mSkillId;
        execution.InitByConfig(config, mLevel);
        execution.mBattleSkillData = this;
        return execution;
    }

    /// <inheritdoc cref="CreateExecution()"/>
    public BattleSkillExecution? CreateExecution(
        BattleUnitObjectData creater,
        Dictionary<string, object> parameters
    )
    {
        var execution = CreateExecution();
        execution?.mCreater = creater;
        execution?.SetParameter(parameters);
        return execution;
    }

    public float GetCurTriggerNeedMoveDis()
    {
        AttributeType? growth = mSkillId switch
        {
            "BianPao" => AttributeType.BianPaoInterval,
            "DiHuo" => AttributeType.DiHuoInterval,
            "BladeSystemSuiRenZhan" => AttributeType.BladeSystemXuRenZhanInterval,
            "FireSystemBianPao" => AttributeType.FireSystemBianPaoInterval,
            "FireSystemDragon" => AttributeType.FireSystemDragonInterval,
            _ => null,
        };
        // The attribute is a fraction added to 1: a base of 5 with -0.2 gives 4. A skill not
        // listed above uses the base distance unchanged.
        return mSkillData.mTriggerNeedMoveDis * (1 + (growth is { } type ? mOwner[type] : 0));
    }

    /// <summary>
    /// Carries the overshoot on: with 5 needed, moves of 3 and 4 leave -2, so this answers true and
    /// the next round starts at 3. One call reports one trigger at most, however far the move.
    /// </summary>
    public bool CheckFinishNeedMoveDis(float dis)
    {
        mNeedMoveDis -= dis;
        if (mNeedMoveDis > 0)
            return false;
        ResetNeedMoveDis(mNeedMoveDis);
        return true;
    }

    public void ResetNeedMoveDis(float leftDis) =>
        mNeedMoveDis = GetCurTriggerNeedMoveDis() - MathF.Abs(leftDis);

    /// <summary>
    /// Works like CheckFinishNeedMoveDis, but refills from the asset's fixed count: with 3, the
    /// third call of 1 answers true.
    /// </summary>
    public bool IsFinishNeedCount(float num)
    {
        mCountValue -= num;
        if (mCountValue > 0)
            return false;
        ResetCount(mCountValue);
        return true;
    }

    public void ResetCount(float leftDis) => mCountValue = mSkillData.mTriggerCountValue - MathF.Abs(leftDis);

    public void LevelUp() => mLevel++;

    /// <summary>
    /// Changes the slot's own value for good, so calls compound: 4 seconds halved twice is 1. A
    /// wait already running keeps its length, and num must not be 0.
    /// </summary>
    public void ChangeCooldownValueByAttackSpeed(float num) => mCooldownValue /= num;

    public void ChangeCheckRangeByAttackRange(float num) => mCheckRange *= num;

    public float GetSkillCheckRange() => mCheckRange;
}
