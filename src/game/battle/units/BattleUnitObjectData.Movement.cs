namespace Mantis.Game;

// Walking: straight, by road, or at random.
partial class BattleUnitObjectData
{
    /// <summary>As an angle to walk at: the way that the unit faces.</summary>
    public const float FacingAngle = -1;

    /// <summary>In road cells. It keeps units from walking in a visibly straight file.</summary>
    const float RoadJitter = 0.2f;
    const float RandomWalkRange = 9;

    /// <summary>
    /// Battle seconds before one that found no road to its target searches again. Where the crowd cuts the floor in
    /// two, such a search fills all of its half; in every frame, for every fighter behind the front, that would
    /// cost more than the rest of the battle.
    /// </summary>
    const float NoRoadWait = 0.25f;

    /// <summary>The target to which the last search found no road, and how long until the next may.</summary>
    BattleUnitObjectData? mNoRoadTarget;

    float mNoRoadWait;

    public Vector3 mCurTargetMovePos;
    public bool mIsMoveToTargetPos;
    public BattleUnitObjectData? mCurLockOnTarget;
    public bool mIsFinishRoadMove = true;
    public Vector3 mCurRoadMoveTarget;

    public ref BattleUnitObjectData? CurLockOnTarget => ref mCurLockOnTarget;

    static MapMsg Map => BattleManager.Instance.mMapMsg;

    public override float GetMoveSpeed() => this[AttributeType.MoveSpeed];

    /// <summary>How far the body reaches from the feet, in world units; others keep outside it.</summary>
    public float BodyRange => mBattleBaseObjectUnit?.mBattleUnitConfig?.mBodyRange ?? 0;

    public bool IsHaveLockOnTarget() => mCurLockOnTarget?.IsEnableAttacked() == true;

    public Vector2 GetCurMapNodePos() => Map.GetMapNodePosByWorldPos(mPos.XY());

    public Vector2 GetTarMapNodePos() =>
        mIsFinishRoadMove ? MapMsg.NoNode : Map.GetMapNodePosByWorldPos(mCurRoadMoveTarget.XY());

    public virtual void UpdateMoveToTarget(float time, Vector3 point) =>
        UpdateMoveForward(time, AngleTo(point));

    public virtual void UpdateMoveToPlayer(float time) { }

    public virtual void UpdateMoveForward(float time, float angle)
    {
        if (angle == FacingAngle)
            angle = mCurDirection == BattleObjectDirectionType.LEFT ? Heading.Left : Heading.Right;
        ChangeDirectionByAngle(angle);
        MoveAlong(angle, GetMoveSpeed() * time);
        mBattleBaseObjectUnit?.SetMoveStatus(true);
    }

    /// <summary>Walks one road cell at a time and searches again after each, so it follows the moving crowd.</summary>
    /// <returns>False when there is no road, and it stands still.</returns>
    public virtual bool UpdateMoveToLockOnTargetByRoad(float time, BattleUnitObjectData? targetUnit)
    {
        if (mIsFinishRoadMove)
        {
            var target = targetUnit ?? mCurLockOnTarget;
            if (target is null || (target == mNoRoadTarget && (mNoRoadWait -= time) > 0))
                return false;
            if (
                Map.FindFirstStep(
                    GetCurMapNodePos(),
                    target.GetCurMapNodePos(),
                    mUniqueKey,
                    target.mUniqueKey
                )
                is not { } step
            )
            {
                (mNoRoadTarget, mNoRoadWait) = (target, NoRoadWait);
                return false;
            }
            mNoRoadTarget = null;
            // Claimed at once, so that no one else steps there before the grid is marked again.
            Map.CoverBody(mUniqueKey, step, BodyRange);
            mCurRoadMoveTarget = (Map.GetWorldPosByMapNodePos(step) + Map.GetOffsetPos(RoadJitter)).WithZ(0);
        }
        mIsFinishRoadMove = WalkToward(mCurRoadMoveTarget, time);
        return true;
    }

    public void UpdateRandomMove(float time)
    {
        if (mIsMoveToTargetPos)
        {
            mIsMoveToTargetPos = !WalkToward(mCurTargetMovePos, time);
            return;
        }
        mCurTargetMovePos = Odds.PointWithin(RandomWalkRange);
        mIsMoveToTargetPos = true;
    }

    /// <summary>One frame of walking to a point; true on arrival.</summary>
    protected bool WalkToward(Vector3 point, float time)
    {
        ChangeDirectionByAngle(AngleTo(point));
        mBattleBaseObjectUnit?.SetMoveStatus(true);
        return StepToward(point, GetMoveSpeed() * time);
    }
}
