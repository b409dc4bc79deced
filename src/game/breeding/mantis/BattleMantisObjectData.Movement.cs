namespace Mantis.Game;

// The decision of each frame, and walking.
partial class BattleMantisObjectData
{
    const string HungerBool = "Hunger";

    public override void UpdateAI(float time)
    {
        if (mIsStatic || mIsDead || mIsGuide || mIsHide || !mIsActive)
            return;
        UpdateHunger(time);
        UpdateLoveBubble();
        if (!Move(time) || Manager.mIsGuideStart)
            return;
        if (mCurMantisActionType == MantisActionType.Nothing && !Decide(time))
            return;
        mCurAction?.BattleUpdate(time);
    }

    /// <summary>Walks straight at a point, ending in <see cref="FinishWalkToTarget"/>.</summary>
    public void UpdateWalkToTarget(float time, Vector3 target)
    {
        var step = GetMoveSpeed() * time;
        FaceToward(target);
        if (DistanceTo(target) <= step)
        {
            SetPosWithOutZ(target);
            FinishWalkToTarget();
        }
        else
            MoveAlong(mCurFaceAngle, step);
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
        ChangeDirectionByAngle(mCurFaceAngle);
        mBattleBaseObjectUnit?.SetMoveStatus(true);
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

    /// <summary>A path of one point.</summary>
    internal void StartLine(Vector3 target, Action? finished)
    {
        mLineMoveMsg.Clear();
        mLineMoveMsg.Add(target with { Z = 0 });
        mCurLinePointPos = 0;
        mMantisUnitState = MantisUnitState.LINE_MOVE;
        mFinishMoveLineCallBack = finished;
    }

    internal void FaceToward(Vector3 target)
    {
        mCurFaceAngle = AngleTo(target);
        ChangeDirectionByAngle(mCurFaceAngle);
        mBattleBaseObjectUnit?.SetMoveStatus(true);
    }

    /// <summary>Hunger runs down with time and is stored at once.</summary>
    void UpdateHunger(float time)
    {
        if (!IsFeedOpen || CurHunger == 0)
            return;
        CurHunger = MathF.Max(CurHunger + Configs.GetFloatDataById("HungerTimeDecrease") / 60 * time, 0);
        ApiHelper.UpdateMyMantisHunger(Uid, CurHunger);
    }

    void UpdateLoveBubble()
    {
        if (mBattleBaseObjectUnit is not { } view)
            return;
        var canLove = CanLove();
        if (!canLove && !view.mIsShowStatusBubble && mCurMantisActionType != MantisActionType.Love)
            view.ShowStatusBubble(HorseStatusType.NOT_LOVE, 0);
        else if (canLove && view.mCurStatusType == HorseStatusType.NOT_LOVE)
            view.HideStatusBubble(HorseStatusType.NOT_LOVE);
    }

    /// <summary>One frame of movement by state; false while the mantis is held.</summary>
    bool Move(float time)
    {
        var view = mBattleBaseObjectUnit;
        view?.SetCommonBool(HungerBool, mMantisUnitState == MantisUnitState.HUNGRY);
        switch (mMantisUnitState)
        {
            case MantisUnitState.IDLE:
                view?.SetMoveStatus(false);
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

    /// <summary>Chooses the next action; false while it still waits.</summary>
    bool Decide(float time)
    {
        if (mWaitTimer > 0)
        {
            mWaitTimer = MathF.Max(mWaitTimer - time, 0);
            return false;
        }
        if (IsFear())
            StartSaunter(-1, -1);
        else if (IsNeedEating() && GetCanEatFood() is not null)
            StartEat();
        else if (IsHungry() && IsOutOfItsArea())
            // Starving on the way to food that someone else ate, it would stand where nobody can see or reach it.
            StartSaunter(-1, -1);
        else if (IsHungry())
            mMantisUnitState = MantisUnitState.HUNGRY;
        // With nobody free to pair with, it goes on to make gold or saunter: waiting for a partner, it would stand
        // for good, and wherever it was last put down, even off its ground.
        else if (Manager.mIsAutoBreed && CanBreed() && GotoLove())
            return true;
        else if (CanCreateGold())
            StartCreateGold();
        else
            StartSaunter(-1, -1);
        return true;
    }
}
