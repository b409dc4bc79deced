namespace Mantis.Game;

/// <summary>
/// What walks the garden, a mantis or a creature: its action and state, straight walks, one-point paths, being carried
/// and the saunter.
/// </summary>
public abstract class BreedWalkerObjectData : BattleUnitObjectData
{
    /// <summary>Seconds of rest after a saunter, at least and at most.</summary>
    const float LeastRest = 3;
    const float MostRest = 5;
    const string ControlledBool = "Controlled";

    /// <summary>What its dressed view shows around its origin, facing either way; null until the view has loaded.</summary>
    internal Rect? mCover;

    public MantisActionType mCurMantisActionType = MantisActionType.Nothing;
    public MantisUnitState mMantisUnitState = MantisUnitState.IDLE;
    public Vector3 mMoveTargetPos;
    public List<Vector3> mLineMoveMsg = [];
    public int mCurLinePointPos;

    /// <summary>Degrees, in [0, 360).</summary>
    public float mCurFaceAngle;
    public Action? mFinishMoveToTargetCallBack;
    public bool mIsNotResetMoveToTargetCallBack;
    public bool mIsNotDealMoveToTargetCallBack;
    public Action? mFinishMoveLineCallBack;

    /// <summary>Seconds before the next decision.</summary>
    public float mWaitTimer = 2;

    public float mBreedCoolDownTimer;

    /// <summary>The nest that a mantis walks to while its action is Breed.</summary>
    public int mCurBreedIndexId = -1;
    public float mHungryValue;

    public ref MantisActionType CurMantisActionType => ref mCurMantisActionType;
    public ref MantisUnitState MantisUnitState => ref mMantisUnitState;
    public ref Vector3 MoveTargetPos => ref mMoveTargetPos;
    public ref float CurFaceAngle => ref mCurFaceAngle;

    protected static BreedManager Manager => BreedManager.Instance;

    /// <summary>Whether it is in no state to think this frame.</summary>
    protected bool IsAsleep => mIsStatic || mIsDead || mIsGuide || mIsHide;

    /// <summary>Whether a straight walk turns the view before its step (a mantis) or after it (a creature).</summary>
    protected virtual bool TurnsBeforeStep => false;

    public override void Init()
    {
        InitComponents(new BattleMantisAI());
        mHungryValue = 0;
    }

    public override void BattleUpdate(float time)
    {
        base.BattleUpdate(time);
        mBreedCoolDownTimer = MathF.Max(mBreedCoolDownTimer - time, 0);
    }

    /// <summary>Walks straight at a point, ending in <see cref="FinishWalkToTarget"/>.</summary>
    public void UpdateWalkToTarget(float time, Vector3 target)
    {
        var step = GetMoveSpeed() * time;
        mCurFaceAngle = AngleTo(target);
        var turnsFirst = TurnsBeforeStep;
        if (turnsFirst)
            ShowWalking();
        if (DistanceTo(target) <= step)
        {
            SetPosWithOutZ(target);
            FinishWalkToTarget();
        }
        else
            MoveAlong(mCurFaceAngle, step);
        if (!turnsFirst)
            ShowWalking();
    }

    /// <summary>Spends one frame's step along the path, across as many points as it reaches.</summary>
    public void UpdateMoveByLineMsg(float time)
    {
        if (mCurLinePointPos >= mLineMoveMsg.Count)
            return;
        var step = GetMoveSpeed() * time;
        var isFinished = false;
        while (mCurLinePointPos < mLineMoveMsg.Count)
        {
            var point = mLineMoveMsg[mCurLinePointPos];
            mCurFaceAngle = AngleTo(point);
            var distance = DistanceTo(point);
            if (step < distance)
            {
                MoveAlong(mCurFaceAngle, step);
                break;
            }
            SetPosWithOutZ(point);
            step -= distance;
            isFinished = ++mCurLinePointPos == mLineMoveMsg.Count;
        }
        ShowWalking();
        if (isFinished)
            FinishMoveByLineMsg();
    }

    public void FinishWalkToTarget()
    {
        mMantisUnitState = MantisUnitState.IDLE;
        if (mFinishMoveToTargetCallBack is not { } callback)
            return;
        callback();
        if (mIsNotResetMoveToTargetCallBack)
            mIsNotResetMoveToTargetCallBack = false;
        else
            mFinishMoveToTargetCallBack = null;
    }

    public void FinishMoveByLineMsg()
    {
        mMantisUnitState = MantisUnitState.IDLE;
        mCurLinePointPos = mLineMoveMsg.Count;
        if (mFinishMoveLineCallBack is not { } callback)
            return;
        if (mIsNotDealMoveToTargetCallBack)
            mIsNotDealMoveToTargetCallBack = false;
        else
            callback();
        // The callback may have started a new path with a callback of its own.
        if (mFinishMoveLineCallBack != callback)
            return;
        if (mIsNotResetMoveToTargetCallBack)
            mIsNotResetMoveToTargetCallBack = false;
        else
            mFinishMoveLineCallBack = null;
    }

    /// <summary>A path to one point, by way of what <see cref="PlanRoute"/> adds.</summary>
    internal void StartLine(Vector3 target, Action? finished)
    {
        mLineMoveMsg.Clear();
        PlanRoute(target, mLineMoveMsg);
        mCurLinePointPos = 0;
        mMantisUnitState = MantisUnitState.LINE_MOVE;
        mFinishMoveLineCallBack = finished;
    }

    public void FinishSaunter()
    {
        Log.Debug("FinishSaunter");
        mWaitTimer = RestAfterSaunter();
        mCurMantisActionType = MantisActionType.Nothing;
    }

    public virtual void StartControlled()
    {
        mBattleBaseObjectUnit?.SetCommonBool(ControlledBool, true);
        mMantisUnitState = MantisUnitState.CONTROLLED;
    }

    public virtual void EndControlled()
    {
        mBattleBaseObjectUnit?.SetCommonBool(ControlledBool, false);
        mMantisUnitState = MantisUnitState.IDLE;
    }

    public virtual bool CanControlled() => mCurMantisActionType != MantisActionType.Breed;

    public bool IsControlled() => mMantisUnitState == MantisUnitState.CONTROLLED;

    public bool IsNotHaveAction() => mCurMantisActionType == MantisActionType.Nothing;

    /// <summary>Fills a path to the target; a creature walks there straight.</summary>
    protected virtual void PlanRoute(Vector3 target, List<Vector3> path) => path.Add(target with { Z = 0 });

    /// <summary>Seconds of rest after a saunter.</summary>
    protected virtual float RestAfterSaunter() => RandomHelper.RandomRange(LeastRest, MostRest);

    /// <summary>Walks to a point, resting when it gets there.</summary>
    protected void SaunterTo(Vector3 target)
    {
        mCurMantisActionType = MantisActionType.Saunter;
        StartLine(target, FinishSaunter);
        mIsNotResetMoveToTargetCallBack = true;
    }

    /// <summary>Counts down the rest; false while it still rests.</summary>
    protected bool HasRested(float time)
    {
        if (mWaitTimer <= 0)
            return true;
        mWaitTimer = MathF.Max(mWaitTimer - time, 0);
        return false;
    }

    /// <summary>One frame of movement by state; false while it is held.</summary>
    protected bool Move(float time)
    {
        switch (mMantisUnitState)
        {
            case MantisUnitState.IDLE:
                mBattleBaseObjectUnit?.SetMoveStatus(false);
                break;
            case MantisUnitState.WALK:
                UpdateWalkToTarget(time, mMoveTargetPos);
                break;
            case MantisUnitState.LINE_MOVE:
                UpdateMoveByLineMsg(time);
                break;
            case MantisUnitState.CONTROLLED:
                return false;
        }
        return true;
    }

    void ShowWalking()
    {
        ChangeDirectionByAngle(mCurFaceAngle);
        mBattleBaseObjectUnit?.SetMoveStatus(true);
    }
}
