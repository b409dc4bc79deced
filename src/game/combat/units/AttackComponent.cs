/*
 * Holds a countdown that Tick lowers until it reaches zero or just below.
 */
namespace Zq.Combat;

/// <summary>The countdown to a unit's next attack, which its attack speed hastens.</summary>
public class AttackComponent : UnitComponent
{
    const float TotalCoolTime = 2;

    public float mAttackIntervalTime { get; set; }

    public override void Tick(float dt)
    {
        // At attack speed 20 the countdown runs 1.2 times as fast, so a TotalCoolTime of 2 is used
        // up in about 1.67.
        if (mAttackIntervalTime > 0)
            mAttackIntervalTime -=
                (mOwnerUnit.mAttributeComponent[AttributeType.AttackSpeed] / 100f + 1) * dt;
    }

    public void SetCoolTime(float interval) => mAttackIntervalTime = interval;

    public void ResetCoolTime() => SetCoolTime(TotalCoolTime);

    public void ClearCoolTime() => SetCoolTime(0);

    public float GetTotalCoolTime() => TotalCoolTime;
}
