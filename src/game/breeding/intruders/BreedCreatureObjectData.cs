namespace Mantis.Game;

/// <summary>
/// What the garden's helpers and raiders share: they walk, follow one-point paths and saunter like a mantis, but
/// turn to face their way after each step.
/// </summary>
public abstract class BreedCreatureObjectData : BattleUnitObjectData
{
    /// <summary>Seconds of rest after a saunter, at least and at most.</summary>
    const float LeastRest = 3;
    const float MostRest = 5;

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

    /// <summary>Counted down, though nothing reads it.</summary>
    public float mBreedCoolDownTimer;
    public int mCurBreedIndexId = -1;
    public float mHungryValue;

    public ref MantisActionType CurMantisActionType => ref mCurMantisActionType;
    public ref MantisUnitState MantisUnitState => ref mMantisUnitState;
    public ref Vector3 MoveTargetPos => ref mMoveTargetPos;
    public ref float CurFaceAngle => ref mCurFaceAngle;

    protected static BreedManager Manager => BreedManager.Instance;

    /// <summary>Whether the creature is in no state to think this frame.</summary>
    protected bool IsAsleep => mIsStatic || mIsDead || mIsGuide || mIsHide;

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

    public void UpdateWalkToTarget(float time, Vector3 target)
    {
        var step = GetMoveSpeed() * time;
        mCurFaceAngle = AngleTo(target);
        if (DistanceTo(target) <= step)
        {
            SetPosWithOutZ(target);
            FinishWalkToTarget();
        }
        else
            MoveAlong(mCurFaceAngle, step);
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
        if (mFinishMoveLineCallBack != callback)
            return;
        if (mIsNotResetMoveToTargetCallBack)
            mIsNotResetMoveToTargetCallBack = false;
        else
            mFinishMoveLineCallBack = null;
    }

    /// <summary>Walks to a random place of the breeding ground.</summary>
    public void StartSaunter()
    {
        mCurMantisActionType = MantisActionType.Saunter;
        mLineMoveMsg.Clear();
        mLineMoveMsg.Add(Manager.RandomSaunterPos() with { Z = 0 });
        mCurLinePointPos = 0;
        mMantisUnitState = MantisUnitState.LINE_MOVE;
        mIsNotResetMoveToTargetCallBack = true;
        mFinishMoveLineCallBack = FinishSaunter;
    }

    public void FinishSaunter()
    {
        Log.Debug("FinishSaunter");
        mWaitTimer = RandomHelper.RandomRange(LeastRest, MostRest);
        mCurMantisActionType = MantisActionType.Nothing;
    }

    public void StartControlled()
    {
        mBattleBaseObjectUnit?.SetCommonBool("Controlled", true);
        mMantisUnitState = MantisUnitState.CONTROLLED;
    }

    public void EndControlled()
    {
        mBattleBaseObjectUnit?.SetCommonBool("Controlled", false);
        mMantisUnitState = MantisUnitState.IDLE;
    }

    public bool CanControlled() => mCurMantisActionType != MantisActionType.Breed;

    public bool IsControlled() => mMantisUnitState == MantisUnitState.CONTROLLED;

    public bool IsNotHaveAction() => mCurMantisActionType == MantisActionType.Nothing;

    /// <summary>Sets off after something that moves or appears: a saunter given up this way is over.</summary>
    protected void Chase(Vector3 target)
    {
        mMoveTargetPos = target;
        mMantisUnitState = MantisUnitState.WALK;
        if (mCurMantisActionType == MantisActionType.Saunter)
            mCurMantisActionType = MantisActionType.Nothing;
    }

    /// <summary>One frame of movement by state; false while the creature is held.</summary>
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

    /// <summary>Counts down the rest and then saunters; false while it still rests.</summary>
    protected bool RestThenSaunter(float time)
    {
        if (mWaitTimer > 0)
        {
            mWaitTimer = MathF.Max(mWaitTimer - time, 0);
            return false;
        }
        StartSaunter();
        return true;
    }

    void ShowWalking()
    {
        ChangeDirectionByAngle(mCurFaceAngle);
        mBattleBaseObjectUnit?.SetMoveStatus(true);
    }
}
