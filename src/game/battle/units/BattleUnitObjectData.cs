/*
 * Builds a creature and drives its frame. Init creates the components and fills in placeholder
 * attributes; InitUnitByBattleMantisInfo then lays a record over them: outfit, base attack,
 * attributes, talents and starting cell. From then on BattleUpdate runs the AI with the current
 * action, the skill slots, the executions beside the action, the always-on skills and the buffs,
 * in that order. Attributes live in mAttributeComponent and are reached through the indexer, so
 * nothing may use it before InitComponents. Death is only flagged here; the view reads the flags,
 * plays the animation and retires the unit.
 */
namespace Mantis.Game;

/// <summary>
/// DEAD and HIT_FLY stand for a death animation in progress and are set by the view when it starts
/// one. A unit can therefore have mIsDead set and still be IDLE until the view's next update.
/// </summary>
public enum BattleUnitState
{
    IDLE = 1,
    LINE_ATTACK = 2,
    ONHURT = 3,
    DEAD = 4,
    HIT_FLY = 5,
}

public enum BattleUnitType
{
    NONE = 1,
    COMMON = 2,
    INTRUDER = 3,
}

/// <summary>The model of a creature: attributes, skill slots, buffs and an AI.</summary>
public partial class BattleUnitObjectData : BattleBaseObjectData
{
    const float PlaceholderSpread = 0.2f;
    const float MinMoveSpeed = 1;
    const float MaxMoveSpeed = 3;

    public BattleUnitState mCurBattleUnitState = BattleUnitState.IDLE;
    /// <summary>
    /// Null until InitComponents runs, whatever the type says; the same goes for the event
    /// component and the AI below.
    /// </summary>
    public AttributeComponent mAttributeComponent = null!;
    public EventComponent mEventComponent = null!;
    public BattleBaseAI mBattleBaseAI = null!;
    public bool mIsDead;
    /// <summary>
    /// Counts only together with mIsDead: the view then lets the unit tumble away instead of fading
    /// it or, for a boss, freezing it.
    /// </summary>
    public bool mIsHitFly;
    public bool mCanBulletHurt = true;
    public string mUnitId = "";
    public string mUnitMod = "";
    public string mUnitName = "";
    public string mUnitTitle = "";
    public float mChapterValueScale = 1;
    public float mChapterHpValueScale = 1;
    public float mChapterAttackValueScale = 1;
    public float mChapterSpeedValueScale = 1;
    public int mEnemyType = 1;
    public bool mIsBoss;

    /// <summary>Such a unit stays in its manager's list when it becomes inactive.</summary>
    public bool mIsPlayer;
    /// <summary>
    /// While this or mIsWaitComing is set, BattleUpdate does nothing, so cooldowns and buffs stand
    /// still too.
    /// </summary>
    public bool mIsComing;
    public bool mIsWaitComing;
    public float mComingTimer;
    public int mComingState;

    /// <summary>The tutorial holds the AI.</summary>
    public bool mIsGuide;
    public int mAlreadyHaveTurretNum;
    public int mAlreadyHaveSpiritNum;
    public float mStaticTime;

    /// <summary>The record that the fighter was built from; a summoned unit has none.</summary>
    public BattleMantisInfo? mBattleMantisInfo;

    /// <summary>Only <see cref="BattleUnitType.COMMON"/> units fire the death triggers.</summary>
    public BattleUnitType mBattleUnitType = BattleUnitType.COMMON;

    /// <summary>
    /// These properties return references to the fields, so they can be assigned without a setter,
    /// and a write through one changes the field itself.
    /// </summary>
    public ref BattleUnitState CurBattleUnitState => ref mCurBattleUnitState;
    public ref AttributeComponent AttributeComponent => ref mAttributeComponent;
    public ref EventComponent EventComponent => ref mEventComponent;
    public ref bool IsDead => ref mIsDead;
    public ref bool IsGuide => ref mIsGuide;
    public ref bool IsBoss => ref mIsBoss;
    public ref bool CanBulletHurt => ref mCanBulletHurt;
    public ref string UnitId => ref mUnitId;
    public ref string UnitMod => ref mUnitMod;
    public ref string UnitName => ref mUnitName;
    public ref string UnitTitle => ref mUnitTitle;
    public ref float ChapterValueScale => ref mChapterValueScale;
    public ref float ChapterHpValueScale => ref mChapterHpValueScale;
    public ref float ChapterAttackValueScale => ref mChapterAttackValueScale;
    public ref float ChapterSpeedValueScale => ref mChapterSpeedValueScale;
    public ref int EnemyType => ref mEnemyType;
    public ref bool IsComing => ref mIsComing;
    public ref bool IsWaitComing => ref mIsWaitComing;
    public ref float ComingTimer => ref mComingTimer;
    public ref int ComingState => ref mComingState;

    /// <summary>The formation cell; (0, 0) for a unit without a record.</summary>
    public (int X, int Y) Cell => mBattleMantisInfo is { } info ? (info.px, info.py) : (0, 0);

    /// <summary>Reads an attribute, or sets its base part.</summary>
    public float this[AttributeType type]
    {
        get => mAttributeComponent.GetAbilityByType(type);
        set => mAttributeComponent.SetAbilityByType(type, value);
    }

    public override void Init()
    {
        // The components come first, because InitAttribute writes through the attribute component.
        // A creature with another AI or other starting values can call InitComponents by itself.
        InitComponents(new BattleCommonAI());
        InitAttribute();
    }

    /// <summary>The part of <see cref="Init"/> that every creature needs; all attributes start at 0.</summary>
    protected void InitComponents(BattleBaseAI ai)
    {
        // Runs before the assignments below, so that they have the last word on whatever it sets.
        base.Init();
        mBaseType = BattleBaseObjectType.UNIT;
        mCurBattleUnitState = BattleUnitState.IDLE;
        mAttributeComponent = new AttributeComponent();
        mAttributeComponent.Init();
        mEventComponent = new EventComponent();
        mEventComponent.Init(this);
        mBattleSkillDataList = [];
        mBattleExecutionList = [];
        mBattleBaseAI = ai;
        // Ties the AI to this unit alone; an AI object shared by two units would act for the one
        // initialised last.
        ai.mOwner = this;
    }

    /// <summary>The values that stand wherever a fighter's record gives none.</summary>
    public void InitAttribute()
    {
        // A spread of 0.2 around 100 draws from 80 to 120.
        this[AttributeType.MaxHp] = GetRandomValue(100, PlaceholderSpread);
        // Copied from the drawn maximum, since a second draw could differ and leave the unit hurt
        // or above its maximum.
        this[AttributeType.Hp] = this[AttributeType.MaxHp];
        this[AttributeType.Attack] = GetRandomValue(20, PlaceholderSpread);
        this[AttributeType.MagicPower] = GetRandomValue(20, PlaceholderSpread);
        this[AttributeType.MoveSpeed] = RandomHelper.RandomRange(MinMoveSpeed, MaxMoveSpeed);
        this[AttributeType.AttackCoolDownValue] = GetRandomValue(2, PlaceholderSpread);
        this[AttributeType.AttackCoolDownTimer] = 0;
        this[AttributeType.AttackRange] = GetRandomValue(1, PlaceholderSpread);
        this[AttributeType.AttackSpeed] = 1;
        this[AttributeType.Armor] = GetRandomValue(20, PlaceholderSpread);
        this[AttributeType.MagicResistance] = GetRandomValue(20, PlaceholderSpread);
        this[AttributeType.CritDamageAddition] = 0.5f;
    }

    /// <summary>
    /// Needs Init first, for the components and for the values that the record leaves out. The
    /// figure must be attached as well if the parts are to show, because WearPart passes over a
    /// missing view without a word.
    /// </summary>
    public void InitUnitByBattleMantisInfo(BattleMantisInfo info)
    {
        mBattleMantisInfo = info;
        if (!info.isBoss)
        {
            // A part missing from the record comes out as null, and WearPart then keeps what the
            // figure has on.
            WearPart(MantisPartType.Head, info.parts.GetValueOrDefault(MantisPartType.Head));
            WearPart(MantisPartType.Body, info.parts.GetValueOrDefault(MantisPartType.Body));
            WearPart(MantisPartType.Claw, info.parts.GetValueOrDefault(MantisPartType.Claw));
        }
        AddBaseAttackSkillById(info.baseAttack);
        foreach (var (type, value) in info.attributes)
            this[type] = value;
        // Filled up after the loop, because the record may have changed the maximum: a placeholder
        // of 90 with a recorded maximum of 300 starts at 300. An Hp value in the record does not
        // last.
        this[AttributeType.Hp] = this[AttributeType.MaxHp];
        // Drawn after the record's attributes, so this draw replaces a speed given there.
        this[AttributeType.MoveSpeed] = RandomHelper.RandomRange(MinMoveSpeed, MaxMoveSpeed);
        foreach (var talent in info.talentInfos.Values)
            LearnTalent(talent);
        Log.Debug($"InitUnitByBattleMantisInfo pos = {info.px}|{info.py}");
        ResetFormationWorldPos();
    }

    /// <summary>
    /// Moves the unit to its cell in the grid of its own camp, so mCampType must be set by then.
    /// Without a scene or a matching cell it stays where it is.
    /// </summary>
    public void ResetFormationWorldPos()
    {
        var grid = BattleManager.Instance.mScene?.GridOf(mCampType);
        if (grid?.GetComByBasePos(new(Cell.X, Cell.Y)) is { } cell)
            SetPosWithOutZ(cell.GetWorldPos());
    }

    public override void BattleUpdate(float time)
    {
        if (mIsWaitComing || mIsComing)
            return;
        // The order decides when new executions get their first update: one added by the AI is
        // updated in this same frame, one from UpdateAlwaysSkill in the next.
        UpdateAI(time);
        UpdateSkillList(time);
        UpdateExecutionList(time);
        UpdateAlwaysSkill(time);
        UpdateBuffData(time);
    }

    public virtual void UpdateAI(float time)
    {
        // The attack cooldown runs only while the unit can act: it stands still under the
        // tutorial's hold and while the unit is static, dead or hidden.
        if (mIsGuide || !Act(time))
            return;
        // A timer already at 0 is not written again. The clamp stops the last step from going
        // below: 0.01 left and a frame of 0.016 give 0, not -0.006.
        if (this[AttributeType.AttackCoolDownTimer] is not 0 and var timer)
            this[AttributeType.AttackCoolDownTimer] = MathF.Max(timer - time, 0);
    }

    public virtual string GetModID() => "";

    public void SetCurBattleUnitState(BattleUnitState s) => mCurBattleUnitState = s;

    /// <summary>
    /// A unit without a record gets the enum's zero value.
    /// </summary>
    public MantisCareerType GetMantisCareerType() => mBattleMantisInfo?.career ?? default;

    /// <summary>A draw within <paramref name="range"/> (a fraction) to either side of the value.</summary>
    public static float GetRandomValue(float value, float range) =>
        range == 0 ? value : RandomHelper.RandomRange((1 - range) * value, (1 + range) * value);

    public void DealAllBattlefielsEffect()
    {
        foreach (var effect in BattleManager.Instance.mBattlefieldEffectDataList)
            if (
                effect.mBattlefieldEffectType == BattlefieldEffectType.UnitEffect
                && effect.mCampType == mCampType
            )
                DealBattlefielsEffect(effect);
    }

    /// <summary>No battlefield effect changes a unit.</summary>
    public void DealBattlefielsEffect(BattlefieldEffectData data) { }

    /// <summary>Runs the AI and the current action; false when the unit is in no state to act.</summary>
    protected bool Act(float time)
    {
        if (mIsStatic || mIsDead || mIsHide)
            return false;
        // The AI comes first, so an action that it starts is updated in this same frame.
        mBattleBaseAI.BattleUpdate(time);
        mCurAction?.BattleUpdate(time);
        return true;
    }

    /// <summary>Dresses the figure in a row of the body-part table; an unknown row changes nothing.</summary>
    protected void WearPart(MantisPartType part, string? partId)
    {
        // Three things can be missing, and each leaves the figure as it is: the id, its row in the
        // table, or the view.
        if (partId is not null && StaticDataInterface.MantisBodyParts.GetMantisPart(partId) is { } row)
            mBattleBaseObjectUnit?.ChangeAttachment(part, row.Mod);
    }

    /// <summary>
    /// A talent works by granting a skill, and its level becomes the level of the slot. One without
    /// a table row, or whose row names no skill, is passed over.
    /// </summary>
    void LearnTalent(TalentInfo talent)
    {
        if (
            StaticDataInterface.Talent.GetTalentByID(talent.Id) is not { } row
            || !BattleSkillData.NamesSkill(row.SkillConfig)
        )
            return;
        Log.Debug($"init talent SkillConfig === {row.SkillConfig}");
        Log.Debug($"init talent tInfo.Value.level === {talent.level}");
        AddSkillById(row.SkillConfig, talent.level);
    }
}
