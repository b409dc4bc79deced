namespace Zq.Combat;

/// <summary>Something that a unit has: a skill, a buff or a buff's extension.</summary>
public abstract class AbilityEntity : Entity
{
    public bool mEnable = true;

    /// <summary>The asset or config that the ability was made from.</summary>
    public object? mInitData;

    public UnitEntity? mOwnerUnit => GetParent<UnitEntity>();

    /// <summary>The owner, for work that only an attached ability does.</summary>
    protected UnitEntity Owner =>
        mOwnerUnit ?? throw new InvalidOperationException("The ability has no owner.");

    public override void OnCreate(object? initData) => mInitData = initData;

    public override void BeforeDestroy() => EndAbility();

    public virtual void ActivateAbility() { }

    public virtual void EndAbility() { }

    protected static void DestroyAll<T>(List<T> entities)
        where T : Entity
    {
        entities.ForEach(Destroy);
        entities.Clear();
    }

    /// <summary>Gives the owner the buffs, and notes them in a list that this ability ends with itself.</summary>
    protected void GrantBuffs(
        IEnumerable<BuffDataObject?> assets,
        UnitEntity? caster,
        List<BuffAbilityEntity> granted
    )
    {
        foreach (var asset in assets.OfType<BuffDataObject>())
        {
            var buff = Owner.AttachBuffAbility(asset);
            buff.mCasterUnit = caster;
            granted.Add(buff);
            buff.ActivateAbility();
        }
    }
}
