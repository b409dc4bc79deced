namespace Zq.Combat;

/// <summary>A model's animations. The two defaults stand for those that its <see cref="AnimationConfig"/> names.</summary>
public enum AnimationType
{
    None,
    DefaultAttack,
    DefaultRelease,
    Idle,
    Attack,
    Move,
    Dead,
    Release,
    Release2,
    Release3,
    Release4,
    Release5,
    Release6,
    Release7,
}

public enum AnimationPointType
{
    Start,
    KeyPoint,
    End,
}
