namespace Zq.Combat;

/// <summary>The type number of an action kind. Only the first three have a class.</summary>
public enum ActionType
{
    Tag,
    GotoTag,
    DelayTime,
    UnitDamge,
    UnitCure,
    AddBuff,
    RemoveBuff,
    PlayAnimation,
    PlayEffect,
    KeepDistance,
    MoveByDirection,
    MoveToPosition,
    MoveToPositionNav,
    MoveToTarget,
    UnitSlide,
    Patrol,
    Attack,
    ReleaseSkill,
    UnitOperationStatus,
    CreateCollider,
    LockBehavior,
    MoveRandom,
    KillUnit,
    DeleteUnit,
    CreateUnit,
    KeepDistanceFeiJian,
}
