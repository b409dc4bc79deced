/*
 * Ties together a fighter's components, abilities and status counters, and runs the end of its
 * life. OnCreate takes the unit's asset, adds the components, then attaches and activates the
 * normal attack, skills and buffs. The view component arrives only after that, and position,
 * rotation and radius cannot be read without it. Tick watches for death or an expired lifetime;
 * both lead to Retire, which stops the unit, tells the view, leaves the battle and schedules the
 * destruction.
 */
namespace Zq.Combat;

/// <summary>A fighter: its components, its skills and buffs, and its status counters.</summary>
public class UnitEntity : Entity
{
    /// <summary>Seconds between a unit's end and its destruction.</summary>
    const float LingerTime = 4;

    /// <summary>
    /// Kept because CountStatus walks the values on every call, and Enum.GetValues builds a new
    /// array each time.
    /// </summary>
    static readonly StatusType[] sStatuses = Enum.GetValues<StatusType>();

    public readonly List<SkillAbilityEntity> mSkillList = [];
    public readonly List<BuffAbilityEntity> mBuffList = [];
    public readonly Dictionary<StatusType, int> mBuffStatusCounts = sStatuses.ToDictionary(
        status => status,
        _ => 0
    );

    public GroupType mGroupType;
    public int mLevel;

    /// <summary>The summoner.</summary>
    public UnitEntity? mParentUnit;

    /// <summary>Seconds left to live; 0 or less is unlimited.</summary>
    public float mLeftTime = -1;
    public UnitDataObject mUnitDataObject = null!;
    public AttributeComponent mAttributeComponent = null!;
    public EventComponent mEventComponent = null!;
    public AttackComponent mAttackComponent = null!;
    public MotionComponent mMotionComponent = null!;

    /// <summary>Added by the view, right after it has created the unit.</summary>
    public UnitViewComponent mUnitViewComponent = null!;
    public AIComponent mAIComponent = null!;
    public BehaviorComponent mBehaviorComponent = null!;
    public SkillAbilityEntity? mNormalAttackSKill;

    /// <summary>Set by whoever drives the battle; reaching 0 HP does not set it.</summary>
    public bool mIsDead;
    public bool mIsFall;
    /// <summary>
    /// Set by Retire, so that Tick does not retire the unit again while it lingers.
    /// </summary>
    public bool mIsDestorying;

    /// <summary>
    /// A status holds while its counter is above 0: if two buffs forbid moving, both must end
    /// before the unit can move.
    /// </summary>
    public bool mIsEnableMove => !Has(StatusType.MoveForbid);
    public bool mIsEnableAttack => !Has(StatusType.AttackForbid);
    public bool mIsEnableReleaseSkill => !Has(StatusType.SkillForbid);
    public bool mIsEnableBlink => !Has(StatusType.BlinkForbid);
    public bool mIsForceBody => Has(StatusType.FroceBody);
    public bool mIsLockAnimation => Has(StatusType.LockAnimation);
    public bool mIsImmuneDamage => Has(StatusType.ImmuneDamage);

    public Vector3 mPosition
    {
        get => mUnitViewComponent.GetPosition();
        set => mUnitViewComponent.SetPosition(value);
    }

    /// <summary>Degrees about the Y axis.</summary>
    public float mRotation
    {
        get => mUnitViewComponent.GetRotation();
        set => mUnitViewComponent.SetRotation(value);
    }

    internal float Radius => mUnitViewComponent.GetRaduis();

    public override void OnCreate(object? initData)
    {
        mUnitDataObject = (UnitDataObject)initData!;
        // Comes first, so that the abilities activated below find the components in place.
        AddComponents(BattleContext.Live);
        if (mUnitDataObject.DefaultNormalAttack is { } normalAttack)
        {
            // AttachSkillAbility also puts the normal attack into mSkillList, so GetSkillAbility
            // can find it by id.
            mNormalAttackSKill = AttachSkillAbility(normalAttack);
            mNormalAttackSKill.ActivateAbility();
        }
        foreach (var skill in mUnitDataObject.SkillList)
            AttachSkillAbility(skill).ActivateAbility();
        foreach (var buff in mUnitDataObject.BuffList ?? [])
            AttachBuffAbility(buff).ActivateAbility();
    }

    public override void Tick(float dt)
    {
        // Stands before the early return, so it keeps running while the unit lingers and its
        // destruction is pending.
        base.Tick(dt);
        if (mIsDestorying)
            return;
        // Death wins over a lifetime that expires in the same tick. The lifetime counts down only
        // from above 0, so -1 never expires, while 0.01 left with a dt of 0.02 falls to -0.01 and
        // ends the unit.
        if (mIsDead)
            OnDead();
        else if (mLeftTime > 0 && (mLeftTime -= dt) <= 0)
            OnDelete();
    }

    public void OnDelete() => Retire(mUnitViewComponent.OnDelete);

    /// <summary>The caller activates the skill.</summary>
    public SkillAbilityEntity AttachSkillAbility(SkillDataObject skillData)
    {
        var skill = AttachAbility<SkillAbilityEntity>(skillData);
        mSkillList.Add(skill);
        return skill;
    }

    public void UnAttachSkillAbility(SkillAbilityEntity skill) => mSkillList.Remove(skill);

    /// <summary>
    /// The first match in the order of attaching, or null.
    /// </summary>
    public SkillAbilityEntity? GetSkillAbility(string skillId) =>
        mSkillList.Find(skill => skill.mSkillData.Id == skillId);

    /// <summary>The caller activates the buff.</summary>
    public BuffAbilityEntity AttachBuffAbility(BuffDataObject configObject)
    {
        var buff = AttachAbility<BuffAbilityEntity>(configObject);
        mBuffList.Add(buff);
        return buff;
    }

    public void UnAttackBuffAbility(BuffAbilityEntity buff) => mBuffList.Remove(buff);

    public BuffAbilityEntity? GetBuffAbility(string buffId) =>
        mBuffList.Find(buff => buff.mBuffData.Id == buffId);

    public void TriggerEvent(string eventType, TriggerDataBase? triggerData) =>
        mEventComponent.TriggerEvent(eventType, triggerData);

    public void TriggerEvent(EventTriggerType eventTriggerType, TriggerDataBase? triggerData) =>
        mEventComponent.TriggerEvent(eventTriggerType, triggerData);

    /// <summary>
    /// One shared bit is enough, so the mask may name several teams.
    /// </summary>
    internal bool IsIn(GroupType teams) => (mGroupType & teams) != 0;

    /// <summary>Changes the counter of every status in the mask.</summary>
    internal void CountStatus(StatusType statuses, int change)
    {
        // A mask of MoveForbid and Stun with a change of 1 raises those two counters and leaves
        // the rest. None is 0 and matches no mask, so its counter stays put. Taking a status off
        // needs the opposite change.
        foreach (var status in sStatuses)
            mBuffStatusCounts[status] =
                mBuffStatusCounts.GetValueOrDefault(status) + ((statuses & status) != 0 ? change : 0);
    }

    bool Has(StatusType status) => mBuffStatusCounts.GetValueOrDefault(status) > 0;

    void AddComponents(BattleContext context)
    {
        mAttributeComponent = AddComponent<AttributeComponent>();
        mEventComponent = AddComponent<EventComponent>();
        mAttackComponent = AddComponent<AttackComponent>();
        mMotionComponent = AddComponent<MotionComponent>();
        // The context picks the AI and behaviour types, which must derive from the types cast to
        // here, or the cast throws.
        mAIComponent = (AIComponent)AddComponent(context.mAIComponentType);
        mBehaviorComponent = (BehaviorComponent)AddComponent(context.mBehaviorComponentType);
        foreach (var type in context.mExpandComponentList)
            AddComponent(type);
    }

    T AttachAbility<T>(object configObject)
        where T : AbilityEntity, new() => CreateChild<T>(configObject);

    void OnDead() => Retire(mUnitViewComponent.OnDead);

    void Retire(Action tellView)
    {
        // Set before the stops below, so code they reach already sees the unit as ending.
        mIsDestorying = true;
        mMotionComponent.StopMove();
        mBehaviorComponent.StopBehavior();
        tellView();
        // The unit leaves the battle at once, but its entity and view stay for LingerTime; the
        // destruction then takes the view's node along.
        BattleContext.Live.RemoveUnitEntity(this);
        StartSchedulerOnce(() => Destroy(this), LingerTime);
    }
}
