namespace Zq.Combat;

/// <summary>The base of actions that move their executor, on the fixed step and one at a time.</summary>
public abstract class ActionMotionExecutionEntity : ActionExecutionEntity
{
    MotionComponent Motion => mExecutor!.mMotionComponent;

    public override Completion BeginExecute()
    {
        Motion.StopMove();
        Motion.ApplyMove(this);
        BattleContext.Live.OnFixedTick += FixedTick;
        return base.BeginExecute();
    }

    public override void BeforeDestroy()
    {
        BattleContext.Live.OnFixedTick -= FixedTick;
        Motion.UnApplyMove();
        Motion.SetNavStop(true);
        base.BeforeDestroy();
    }

    public virtual void FixedTick(float dt) { }
}
