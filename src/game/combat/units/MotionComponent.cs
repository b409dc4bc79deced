/*
 * Tracks a unit's current move execution and forwards movement to its view. An execution claims
 * the component through ApplyMove, which ends an earlier one, and UnApplyMove gives the claim up.
 * The navigation agent is fetched through the view, so the unit needs its view component first.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>Moves a unit, through at most one move execution at a time.</summary>
public class MotionComponent : UnitComponent
{
    const float RestingSpeedSquared = 1e-10f;

    public ActionMotionExecutionEntity? mCurMoveExecution;
    public bool mIsMoveLocked;

    NavAgent? mFoundAgent;

    /// <summary>
    /// Kept once found; a null result is not kept, so the view is asked again next time.
    /// </summary>
    public NavAgent? mNavAgent => mFoundAgent ??= mOwnerUnit.mUnitViewComponent.GetNavAgent();
    public bool IsEnableNav => mNavAgent is not null;

    public bool ApplyMove(ActionMotionExecutionEntity execution)
    {
        if (mCurMoveExecution is not null)
        {
            Log.Warning("正在执行其他移动操作");
            // Ended before the new one is stored, so an UnApplyMove during the ending cannot clear
            // the new claim.
            mCurMoveExecution.EndExecute();
        }
        mCurMoveExecution = execution;
        return true;
    }

    public void UnApplyMove() => mCurMoveExecution = null;

    public void StopMove()
    {
        mCurMoveExecution?.EndExecute();
        SetNavStop(true);
    }

    /// <summary>Does nothing until something has used the agent.</summary>
    public void SetNavStop(bool isStop) => mFoundAgent?.IsStopped = isStop;

    /// <summary>
    /// A unit without an agent counts as finished.
    /// </summary>
    public bool IsNavFinished() =>
        mNavAgent is not { } agent
        || (agent.Velocity.LengthSquared() < RestingSpeedSquared && agent.RemainingDistance == 0);

    public void Move(Vector3 offset) => MovePosition(mOwnerUnit.mPosition + offset);

    public void MovePosition(Vector3 position) => mOwnerUnit.mUnitViewComponent.MovePosition(position);

    public void SetObstacleAvoidanceEnable(bool isEnable) =>
        mNavAgent?.Avoidance = isEnable ? Avoidance.Low : Avoidance.None;
}
