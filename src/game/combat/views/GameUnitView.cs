/*
 * Drives a model's animator and reads its radius, attachment points and animation times from the
 * model's config. InitUnit looks both up after the base class has built the unit, then sizes the
 * navigation agent and the body; UpdateMode looks them up again for a new model. Without a config,
 * points fall back to the view's node and times to 0.
 */
namespace Zq.Combat;

/// <summary>A unit view whose model has an animator and an <see cref="AnimationConfig"/>.</summary>
public class GameUnitView : UnitViewBase
{
    public Animator? mAnimator;
    public AnimationConfig? mAnimationConfig;

    public override void InitUnit()
    {
        // After the unit is built and announced: until then it measures as a unit without a model.
        base.InitUnit();
        mAnimator = mModelRoot.GetInChildren<Animator>();
        mAnimationConfig = Node.GetInChildren<AnimationConfig>();
        GetNavAgent()?.Radius = GetRaduis();
        GetRigidbody()?.Radius = GetRaduis();
    }

    public override void UpdateMode(Template unitMode, float unitModeScale)
    {
        base.UpdateMode(unitMode, unitModeScale);
        // The base call has already detached the old model, so this search cannot return its
        // animator.
        mAnimator = mModelRoot.GetInChildren<Animator>();
        mAnimationConfig = mModelRoot.GetInChildren<AnimationConfig>();
    }

    /// <summary>
    /// A model radius of 0.5 at scale 2 gives 1. Without a config the product is null, which
    /// selects the base radius.
    /// </summary>
    public override float GetRaduis() =>
        mAnimationConfig?.mModeRadius * mUnitData.UnitModeScale ?? base.GetRaduis();

    public override Node GetPointObject(ViewPointType type) => mAnimationConfig?.GetModelPoint(type) ?? Node;

    /// <summary>Without a config, the two default animations name no state and play nothing.</summary>
    public override void PlayAnimation(AnimationType animationType, float speed)
    {
        var state = mAnimationConfig?.ConvertAnimationType(animationType) ?? animationType;
        if (state is AnimationType.DefaultAttack or AnimationType.DefaultRelease)
            return;
        SetAnimationSpeed(speed);
        // The state is found by the enum member's name, so renaming a member means renaming the
        // animator's state too.
        mAnimator?.Play(state.ToString());
    }

    /// <summary>
    /// At time scale 2, a speed of 1.5 becomes 3. The scale is read only at this call.
    /// </summary>
    public override void SetAnimationSpeed(float speed) =>
        mAnimator?.Speed = BattleContext.Live.mTimeScale * speed;

    public override float GetAnimTotalTime(AnimationType type) =>
        mAnimationConfig?.GetAnimTotalTime(type) ?? 0;

    public override float GetAnimKeyPointTime(AnimationType type) =>
        mAnimationConfig?.GetAnimKeyPointTime(type) ?? 0;

    public override float GetAnimKeyPointLeftTime(AnimationType type) =>
        mAnimationConfig?.GetAnimKeyPointLeftTime(type) ?? 0;

    public override void OnDead()
    {
        PlayAnimation(AnimationType.Dead, 1);
        OnDelete();
    }

    public override void OnDelete()
    {
        GetNavAgent()?.Enabled = false;
        GetRigidbody()?.Enabled = false;
    }

    public override void SetVisiable(bool isShow) => mModelRoot.Active = isShow;
}
