/*
 * Tracks the running behaviour and a count of locks. Locks add up, so each AddBehaviorLock needs
 * its own RemoveBehaviorLock before IsBehaviorLocked turns false. The count is only reported here:
 * code that starts behaviours has to ask for it.
 */
namespace Zq.Combat;

/// <summary>A unit's current behaviour, and the locks that keep it from starting another.</summary>
public class BehaviorComponent : UnitComponent
{
    public ExecutionEntity? mCurBehaviorExection;
    public int mBehaviorLockCount;

    public bool mIsCurBehaviorValid => Entity.IsVaild(mCurBehaviorExection);

    public virtual void AddBehaviorLock(bool isStopCurAction)
    {
        if (isStopCurAction)
            StopBehavior();
        mBehaviorLockCount++;
    }

    public virtual void RemoveBehaviorLock() => mBehaviorLockCount--;

    public virtual void StopBehavior()
    {
        if (mIsCurBehaviorValid)
            mCurBehaviorExection!.EndExecute();
    }

    public bool IsBehaviorLocked() => mBehaviorLockCount > 0;
}
