namespace Mantis.Game;

// The decision of each frame.
partial class BattleMantisObjectData
{
    const string HungerBool = "Hunger";

    public override void UpdateAI(float time)
    {
        if (IsAsleep || !mIsActive)
            return;
        UpdateHunger(time);
        UpdateLoveBubble();
        UpdateFoodThought();
        mBattleBaseObjectUnit?.SetCommonBool(HungerBool, mMantisUnitState == MantisUnitState.HUNGRY);
        if (!Move(time) || Manager.mIsGuideStart)
            return;
        if (mCurMantisActionType == MantisActionType.Nothing && !Decide(time))
            return;
        mCurAction?.BattleUpdate(time);
    }

    protected override bool TurnsBeforeStep => true;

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

    /// <summary>
    /// A mantis that would go for food thinks of it, so that its hunger reads apart from the hourglass of a mantis
    /// that only waits to court again.
    /// </summary>
    void UpdateFoodThought()
    {
        if (mFoodThought is not { } thought)
            return;
        if (thought.Active != IsNeedEating())
            thought.Active = !thought.Active;
        if (thought.Active)
            Scene.PlaceFoodThought(this);
    }

    /// <summary>Chooses the next action; false while it still waits.</summary>
    bool Decide(float time)
    {
        if (!HasRested(time))
            return false;
        if (IsFear())
            StartSaunter(-1, -1);
        else if (IsNeedEating() && GetCanEatFood() is not null)
            StartEat();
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
