namespace Mantis.Game;

/// <summary>A fighter's AI: pick an enemy by formation column, walk up to it and attack.</summary>
public sealed class BattleCommonAI : BattleBaseAI
{
    const float AnyRange = 10000;

    /// <summary>One column away outweighs any number of rows.</summary>
    const int ColumnScore = 100;

    static BattleManager Manager => BattleManager.Instance;

    public override void BattleUpdate(float time)
    {
        if (
            mOwner is not { mBaseAttackSkill: not null } owner
            || Manager.mIsGameOver
            || owner.IsHaveExecuteAction()
        )
            return;
        if (!owner.IsHaveLockOnTarget())
            owner.mCurLockOnTarget = GetWillLockOnTarget(AnyRange);

        if (owner.mCurLockOnTarget is not { } target)
            Advance(owner, time);
        else if (owner.mIsFinishRoadMove && owner.IsTargetInBaseAttackRange())
            Engage(owner, target);
        else if (!owner.UpdateMoveToLockOnTargetByRoad(time, null))
            TakeOneInReach(owner);
    }

    /// <summary>The enemy in the nearest column, and there in the front row; the earliest wins a tie.</summary>
    public BattleUnitObjectData? GetWillLockOnTarget(float range)
    {
        if (mOwner is not { } owner)
            return null;
        var hostile = Manager.GetEnemyCampType(owner.mCampType);
        BattleUnitObjectData? best = null;
        var bestScore = int.MaxValue;
        foreach (var unit in Manager.Units)
        {
            if (!unit.IsTargetIn(hostile) || owner.DistanceTo(unit.mPos) >= range)
                continue;
            var score = Math.Abs(unit.Cell.X - owner.Cell.X) * ColumnScore + unit.Cell.Y;
            if (score < bestScore)
                (best, bestScore) = (unit, score);
        }
        return best;
    }

    public override bool IsHaveEnemyIsRange(float range) =>
        mOwner is { } owner && Manager.GetNearestEnemyDis(owner.mPos, BattleObjectCampType.ENEMY) < range;

    static void Engage(BattleUnitObjectData owner, BattleUnitObjectData target)
    {
        var angle = Heading.Between(owner.BodyPos, target.mPos);
        owner.ChangeDirectionByAngle(angle);
        if (owner.CanBaseAttack())
            owner.StartBaseAttack(
                new() { [SkillParameter.MoveDir] = angle, [SkillParameter.TargetEnemy] = target }
            );
        owner.mBattleBaseObjectUnit?.SetMoveStatus(false);
    }

    /// <summary>
    /// One that the crowd and the arena's rim wall in from its target strikes whom it can reach instead, so that
    /// no fight stands still for good.
    /// </summary>
    static void TakeOneInReach(BattleUnitObjectData owner)
    {
        if (
            Manager.GetNearestHostile(owner) is { } nearest
            && owner.DistanceTo(nearest.mPos) <= owner.mBaseAttackSkill?.mCheckRange
        )
            owner.mCurLockOnTarget = nearest;
    }

    static void Advance(BattleUnitObjectData owner, float time)
    {
        if (Manager.GetNearestHostile(owner) is { } nearest)
            owner.UpdateMoveToTarget(time, nearest.mPos);
        else
            owner.UpdateMoveForward(time, Heading.Forward(owner.mCampType));
    }
}
