/*
 * Builds a unit from the settings of a scene object and mirrors the unit's attributes back. Start
 * calls InitUnit, which creates the entity, links it to this view, applies the settings, adds it
 * to the battle and calls the hooks. Update then refreshes the mirrored properties through
 * UpdateProperty. Many virtual members have neutral defaults, such as a radius of 1 or a time of
 * 0, which a subclass with a real model overrides.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>A unit's place in the scene. It builds the unit when it starts, and needs a context by then.</summary>
public abstract class UnitViewBase : CustomBehaviour
{
    public UnitEntity? mUnitEntity;
    public required UnitDataObject mUnitData;
    public GroupType mGroupType;
    public bool mAutoReflashModel = true;
    public int mLevel;

    /// <summary>The unit is the player's own.</summary>
    public bool mIsSelf;

    /// <summary>Seconds to live; 0 or less is unlimited.</summary>
    public float mLeftTime = -1;

    /// <summary>The parent of the unit's model.</summary>
    public required Node mModelRoot;

    /// <summary>Set on the new unit, over the values of its asset.</summary>
    public List<AttributeValue> mAttributeModifyList = [];
    public UnitEntity? mParentUnit;

    /// <summary>
    /// Copies, as are the properties below: a change to the unit shows here only after the next
    /// UpdateProperty.
    /// </summary>
    public int mHp { get; private set; }
    public int mMaxHp { get; private set; }
    public float mAttackInterval { get; private set; }
    public int mAttack { get; private set; }
    public float mMoveSpeed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float mCritRate { get; private set; }

    /// <summary>Percent of normal damage.</summary>
    public int mCritMulti { get; private set; }

    public virtual void InitUnit()
    {
        var context = BattleContext.Live;
        // The unit's OnCreate has attached and activated its skills and buffs before this view is
        // linked.
        var unit = mUnitEntity = Entity.Create<UnitEntity>(mUnitData);
        // Must precede whatever asks the unit for its position, rotation or radius, since those go
        // through this component.
        unit.mUnitViewComponent = unit.AddComponent<UnitViewComponent>(this);
        unit.mGroupType = mGroupType;
        unit.mLevel = mLevel;
        unit.mParentUnit = mParentUnit;
        unit.mLeftTime = mLeftTime;
        // A part key recalculates its attribute. A plain attribute key is stored as it is, and
        // lasts only until a part of that attribute changes.
        foreach (var (key, value) in mAttributeModifyList)
            unit.mAttributeComponent[key] = value;

        // Comes after the settings, so the battle receives a unit whose team, level and attributes
        // are already in place.
        context.AddUnitEntity(unit);
        if (mIsSelf)
            context.mPlayerUnit = unit;
        OnInitAfter();
        // A unit that joins a battle already running gets its start call here, after OnInitAfter.
        if (context.mIsRunning)
            OnGameStart();
        context.RaiseUnitInitAfter(unit);
    }

    public virtual void OnInitAfter() { }

    public virtual void OnGameStart() { }

    /// <summary>Replaces the model.</summary>
    public virtual void UpdateMode(Template unitMode, float unitModeScale)
    {
        // Copied first, because SetParent changes the collection of children during the loop.
        // Detaching takes the old model from under the root, so a later search there finds the new
        // one.
        Node[] old = [.. mModelRoot.Children];
        foreach (var child in old)
            child.SetParent(null, keepWorldPosition: true);
        old.FirstOrDefault()?.Destroy();

        var model = unitMode.Instantiate(mModelRoot);
        model.LocalPosition = Vector3.Zero;
        model.LocalEulerAngles = Vector3.Zero;
        model.LocalScale = new(unitModeScale);
    }

    public virtual void SetPosition(Vector3 position) => Node.Position = position;

    public virtual Vector3 GetPosition() => GameFunction.ConvertViewToLogicPosition(Node.Position);

    public virtual void MovePosition(Vector3 position) => SetPosition(position);

    public virtual float GetRaduis() => 1;

    public virtual Node GetPointObject(ViewPointType type) => Node;

    public virtual NavAgent? GetNavAgent() => Node.Get<NavAgent>();

    public virtual Body? GetRigidbody() => Node.Get<Body>();

    public virtual void PlayAnimation(AnimationType animationType, float speed) { }

    public virtual void SetAnimationSpeed(float speed) { }

    public virtual float GetAnimTotalTime(AnimationType type) => 0;

    public virtual float GetAnimKeyPointTime(AnimationType type) => 0;

    public virtual float GetAnimKeyPointLeftTime(AnimationType type) => 0;

    public virtual void OnHited() { }

    public virtual void OnDead() { }

    public virtual void OnDelete() { }

    public virtual void SetVisiable(bool isShow) { }

    /// <summary>Mirrors the unit's attributes.</summary>
    public void UpdateProperty()
    {
        // There is nothing to mirror until InitUnit has created the unit.
        if (mUnitEntity?.mAttributeComponent is not { } attributes)
            return;
        mHp = attributes[AttributeType.Hp];
        mMaxHp = attributes[AttributeType.MaxHP];
        mAttack = attributes[AttributeType.AttackPower];
        mMoveSpeed = attributes[AttributeType.MoveSpeed];
        // A stored 5 becomes 0.05.
        mCritRate = attributes[AttributeType.CritProbability] / 100f;
        // The attribute holds the bonus over normal damage: a stored 50 becomes 150.
        mCritMulti = attributes[AttributeType.CritMultiplier] + 100;
        mAttackInterval = attributes.mAttackInterval;
    }

    public void SetRotation(float eulerAngel)
    {
        // The pattern also holds when there is no unit, so a view can be turned before its unit
        // exists; only a locked animation prevents it.
        if (mUnitEntity is not { mIsLockAnimation: true })
            MathHelper.SetRotation(Node, eulerAngel);
    }

    public float GetRotation() => MathHelper.GetRotation(Node);

    protected override void Start() => InitUnit();

    protected override void Update()
    {
        base.Update();
        UpdateProperty();
    }
}
