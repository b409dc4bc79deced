namespace Mantis.Game;

/// <summary>
/// What the garden's helpers and raiders share: they walk and saunter like a mantis, but turn to face their way after
/// each step.
/// </summary>
public abstract class BreedCreatureObjectData : BreedWalkerObjectData
{
    /// <summary>Walks to a random place of the breeding ground.</summary>
    public void StartSaunter() => SaunterTo(Manager.RandomCreaturePos());

    /// <summary>A saunter goes round the panels over the lawn, as a mantis's does.</summary>
    protected override void PlanRoute(Vector3 target, List<Vector3> path)
    {
        if (Manager.mScene is { } scene)
            scene.RouteOverOpenLawn(mPos.AsVector2(), target.AsVector2(), path, isMantis: false);
        else
            base.PlanRoute(target, path);
    }

    /// <summary>Sets off after something that moves or appears: a saunter given up this way is over.</summary>
    protected void Chase(Vector3 target)
    {
        mMoveTargetPos = target;
        mMantisUnitState = MantisUnitState.WALK;
        if (mCurMantisActionType == MantisActionType.Saunter)
            mCurMantisActionType = MantisActionType.Nothing;
    }

    /// <summary>Counts down the rest and then saunters; false while it still rests.</summary>
    protected bool RestThenSaunter(float time)
    {
        if (!HasRested(time))
            return false;
        StartSaunter();
        return true;
    }
}
