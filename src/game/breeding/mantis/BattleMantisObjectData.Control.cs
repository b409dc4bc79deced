namespace Mantis.Game;

// Being picked up, carried and dropped by the player.
partial class BattleMantisObjectData
{
    const string MouthBool = "ZhangZui";
    const string SwallowTrigger = "Chi";
    const float GuideDropX = -2;

    static BreedScene Scene => Manager.Scene;

    public override void StartControlled()
    {
        // Carried off on the way to food: the meal is off, or it would stand still in Eat for good.
        if (mCurAction is EatExecution { IsOnTheWay: true } meal)
        {
            mFinishMoveLineCallBack = null;
            meal.GiveUp();
        }
        base.StartControlled();
    }

    public override void EndControlled()
    {
        if (mMantisUnitState == MantisUnitState.LINE_MOVE)
            FinishMoveByLineMsg();
        if (mCurMantisActionType == MantisActionType.Saunter)
            mCurMantisActionType = MantisActionType.Nothing;
        base.EndControlled();
    }

    /// <summary>The toad opens its mouth while a mantis hangs over it.</summary>
    public void ControllMovingFunc()
    {
        if (GameFunction.IsUnlockToad(false))
            Scene.mBreedSellComponent.SetCommonBool(MouthBool, Scene.IsInSellRect(mPos));
    }

    /// <summary>The drop: onto the toad, into or out of the tree hole, or onto another mantis.</summary>
    public void ControllMoveFinishFunc()
    {
        Log.Debug("ControllMoveFinishFunc");
        var scene = Scene;
        var toad = scene.mBreedSellComponent;
        if (scene.IsInSellRect(mPos))
        {
            if (!GameFunction.IsUnlockToad(false))
            {
                ResetPos();
                return;
            }
            toad.SetCommonTrigger(SwallowTrigger);
            toad.SetCommonBool(MouthBool, false);
            var isSold = false;
            ApiHelper.SellMantis(
                Uid,
                (code, _) =>
                {
                    if (code != ApiResult.Done)
                        return;
                    isSold = true;
                    Retire();
                }
            );
            if (isSold)
                return;
        }
        else
            toad.SetCommonBool(MouthBool, false);

        if (scene.IsInHoleRect(mPos))
        {
            if (!GameFunction.IsUnlockTreeHoles(false))
            {
                ResetPos();
                return;
            }
            ApiHelper.UpdateMantisStatus(
                Uid,
                MantisPlace.TreeHole,
                code =>
                {
                    if (code == ApiResult.Done)
                        SetPosWithOutZ(Manager.RandomTreeHolePos());
                }
            );
        }
        if (scene.IsInOutRect(mPos))
        {
            ApiHelper.UpdateMantisStatus(Uid, MantisPlace.Breed);
            SetPosWithOutZ(Manager.RandomPosOf(MantisPlace.Breed));
        }

        if (Place == MantisPlace.Breed)
        {
            if (CanLove() && Manager.GetWillLoveMantis(this) is { } partner)
            {
                LoveOnTheSpot(partner);
                return;
            }
            if (IsOutBreedRect())
                ResetPos();
        }
        if (Place == MantisPlace.TreeHole && IsOutHoleRect())
            ResetPos();
        if (Manager.mIsGuideMoveTogether)
        {
            SetPosWithOutZ(new(GuideDropX, 0, 0));
            mMantisUnitState = MantisUnitState.IDLE;
            mWaitTimer = RandomHelper.RandomRange(1f, 2f);
            mCurMantisActionType = MantisActionType.Nothing;
        }
    }

    public void ResetPos() => SetPosWithOutZ(Manager.RandomPosOf(Place));

    /// <summary>Off the breeding ground, or behind a panel that stands over it.</summary>
    public bool IsOutBreedRect() => !Scene.IsOnOpenLawn(mPos.AsVector2());

    public bool IsOutHoleRect() => !Scene.TreeHoleRect.Contains(mPos.AsVector2());

    /// <summary>Outside the rectangle of its own place; a mantis of no place has none.</summary>
    internal bool IsOutOfItsArea() =>
        Place switch
        {
            MantisPlace.Breed => IsOutBreedRect(),
            MantisPlace.TreeHole => IsOutHoleRect(),
            _ => false,
        };

    /// <summary>Both court where they stand; in the move-together tutorial the dropped one is never the mother.</summary>
    void LoveOnTheSpot(BattleMantisObjectData partner)
    {
        foreach (var one in (ReadOnlySpan<BattleMantisObjectData>)[this, partner])
        {
            if (one.mMantisUnitState == MantisUnitState.LINE_MOVE)
                one.FinishMoveByLineMsg();
            one.mWaitTimer = 0;
        }
        var isGuide = Manager.mIsGuideMoveTogether;
        PairWith(partner, isMother: RandomHelper.RandomRange(1, 100) < 50 && !isGuide, needMove: false);
        Log.Debug("Controll Love");
        if (!isGuide)
            return;
        Log.Debug("FinishedCommand GuideCommand.WaitMoveTogether");
        Manager.mIsGuideMoveTogether = false;
        GuideManager.Instance?.FinishedCommand(GuideCommand.WaitMoveTogether);
    }
}
