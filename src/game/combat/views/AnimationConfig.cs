namespace Zq.Combat;

/// <summary>Describes a unit's model: its radius, its attachment points and the timing of its animations.</summary>
public class AnimationConfig : Behaviour
{
    /// <summary>Before the unit asset's scale.</summary>
    public float mModeRadius = 0.5f;
    public List<ModelPoint> mModelPoints = [];
    public AnimationType mDefaultAttack = AnimationType.Attack;
    public AnimationType mDefaultRelease = AnimationType.Release;
    public List<AnimationTime> mAnimationTimes = [];

    public Node GetModelPoint(ViewPointType type) =>
        mModelPoints.Find(point => point.mViewPointType == type)?.mPointObject ?? Node;

    public AnimationTime? GetAnimationTimeConfig(AnimationType type) =>
        mAnimationTimes.Find(time => time.mAnimationType == type);

    public AnimationType ConvertAnimationType(AnimationType type) =>
        type switch
        {
            AnimationType.DefaultAttack => mDefaultAttack,
            AnimationType.DefaultRelease => mDefaultRelease,
            _ => type,
        };

    public float GetAnimTotalTime(AnimationType type) => TimesOf(type)?.mTotalTime ?? 1;

    public float GetAnimKeyPointTime(AnimationType type) => TimesOf(type)?.mKeyPointTime ?? 0;

    public float GetAnimKeyPointLeftTime(AnimationType type) => TimesOf(type)?.mKeyPointLeftTime ?? 0;

    AnimationTime? TimesOf(AnimationType type) => GetAnimationTimeConfig(ConvertAnimationType(type));

    /// <summary>The node at one attachment point.</summary>
    public sealed record ModelPoint(ViewPointType mViewPointType, Node mPointObject);

    /// <summary>The seconds that an animation lasts, and those until it hits.</summary>
    public sealed record AnimationTime(AnimationType mAnimationType, float mTotalTime, float mKeyPointTime)
    {
        public float mKeyPointLeftTime => mTotalTime - mKeyPointTime;
    }
}
