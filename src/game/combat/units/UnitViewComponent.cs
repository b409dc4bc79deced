/*
 * Passes requests for position, rotation, animation and model from combat code to the unit's view
 * in the scene. The view is the component's init data; without one the forwarding calls throw
 * InvalidOperationException, while BeforeDestroy simply does nothing. PlayAnimation also checks
 * the unit's state before it forwards.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>A unit's link to its view, whose node it destroys with the unit.</summary>
public class UnitViewComponent : UnitComponent
{
    public UnitViewBase? mUnitView => InitData as UnitViewBase;

    UnitViewBase View => mUnitView ?? throw new InvalidOperationException("The unit has no view.");

    public override void BeforeDestroy() => mUnitView?.Node.Destroy();

    public void SetPosition(Vector3 position) => View.SetPosition(position);

    public Vector3 GetPosition() => View.GetPosition();

    public virtual void SetRotation(float eulerAngel) => View.SetRotation(eulerAngel);

    public float GetRotation() => View.GetRotation();

    public float GetRaduis() => View.GetRaduis();

    public void MovePosition(Vector3 position) => View.MovePosition(position);

    public Node GetPointObject(ViewPointType type) => View.GetPointObject(type);

    public void UpdateMode(Template unitMode, float unitModeScale) =>
        View.UpdateMode(unitMode, unitModeScale);

    public NavAgent? GetNavAgent() => View.GetNavAgent();

    public Body? GetRigidbody() => View.GetRigidbody();

    public void PlayAnimation(AnimationType animationType, float speed)
    {
        // A locked animation blocks even Dead, and a dead unit may play only Dead. OnDead goes
        // straight to the view, so a death animation that the view starts itself is not held back
        // by this check.
        if (mOwnerUnit.mIsLockAnimation || (mOwnerUnit.mIsDead && animationType != AnimationType.Dead))
            return;
        View.PlayAnimation(animationType, speed);
    }

    public void SetAnimationSpeed(float speed) => View.SetAnimationSpeed(speed);

    public float GetAnimTotalTime(AnimationType type) => View.GetAnimTotalTime(type);

    public float GetAnimKeyPointTime(AnimationType type) => View.GetAnimKeyPointTime(type);

    public float GetAnimKeyPointLeftTime(AnimationType type) => View.GetAnimKeyPointLeftTime(type);

    public void OnHited() => View.OnHited();

    public void OnDead() => View.OnDead();

    public void OnDelete() => View.OnDelete();

    public void SetVisiable(bool isShow) => View.SetVisiable(isShow);
}
