namespace Mantis.Game;

// What the garden keeps up to date each frame after its world: nests, food, unlocks and hints.
partial class BreedScene
{
    const float BreedHintDelay = 20;

    /// <summary>Canvas units by which the tail hangs below the bubble's edge, as the kit's bubbles have it.</summary>
    const float BreedHintTailDrop = -9;

    /// <summary>World units between the tip of the tail and the top of the mantis it points at.</summary>
    const float BreedHintClearance = 0.3f;

    /// <summary>Canvas units from the end of the bubble to the nearest place for the tail.</summary>
    const float BreedHintTailInset = 60;

    static readonly Vector2 sBreedHintSize = new(600, 110);

    /// <summary>What the food display shows now, so that its texts are only rebuilt when it changes.</summary>
    (long Stock, int Capacity, long DownTime) mShownFood = (-1, -1, -1);

    public void RefreshAutoBreedPaint()
    {
        mAutoBreedOpenObject.Active = mBreedManager.mIsAutoBreed;
        mAutoBreedCloseObject.Active = !mBreedManager.mIsAutoBreed;
    }

    /// <summary>Refreshes each nest, and tells the tutorial of an egg that is ready.</summary>
    void UpdateEggMesgPaint()
    {
        var isEggTaught = false;
        var isEggLesson =
            BreedManager.IsFinishBreedGoldGuide()
            && !GameFunction.IsGuideGroupDone(BreedManager.EggGuideGroup);
        foreach (var nest in mBreedNestComponentList)
        {
            nest.BattleUpdate(0);
            if (isEggLesson && !isEggTaught && nest.CanOpen())
            {
                GuideManager.Instance?.TriggerCommand(GuideCommand.FinishEgg);
                isEggTaught = true;
            }
        }
    }

    /// <summary>In food mode each release over the lawn throws one piece of food.</summary>
    void UpdateFoodControll()
    {
        if (!mBreedManager.mIsFoodMode || !Pointer.WentUp || Pointer.IsOverUi)
            return;
        var point = Pointer.WorldPosition;
        if (!SaunterRect.Contains(point))
            return;
        ApiHelper.StartFooding(
            1,
            code =>
            {
                if (code != ApiResult.Done)
                    return;
                CreateFoodUnit(mFoodStartObject.Position with { Z = 0 }, point.WithZ(0), 0, 1);
                GameFunction.ExecTaskEvent(TaskType.FeedOnce);
            }
        );
    }

    void UpdateFoodMsgPaint()
    {
        var user = UserModel.Instance;
        var capacity = (int)GameFunction.GetStrengthValue(StrengthType.FoodLimit);
        var shown = (user.mFoodCount, capacity, user.mFoodDownTime);
        if (shown == mShownFood)
            return;
        mShownFood = shown;
        mTextFoodNum.Text = $"{user.mFoodCount}/{capacity}";
        mTextFoodTime.Text = user.mFoodCount == capacity ? "" : $"{user.mFoodDownTime}s后恢复";
        // With no room at all, the bar shows full.
        mImageFoodValue.FillAmount = capacity <= 0 ? 1 : Maths.Clamp01((float)user.mFoodCount / capacity);
    }

    /// <summary>Switches on, once a visit, each feature that opens while the garden is shown.</summary>
    void UpdateUnlock()
    {
        if (!mCurIsUnlockFeed && GameFunction.IsUnlockFeed(false))
        {
            mCurIsUnlockFeed = true;
            mAnimFood.Play(FoodBagIdle);
            mFoodObject.Active = true;
        }
        if (!mCurIsUnlockUnicornFairy && GameFunction.IsUnlockUnicornFairy(false))
        {
            mCurIsUnlockUnicornFairy = true;
            AddDefenderUnit();
        }
        if (!mCurIsUnlockSnail && GameFunction.IsUnlockSnail(false))
        {
            mCurIsUnlockSnail = true;
            AddGolderUnit();
        }
        if (!mCurIsUnlockToad && GameFunction.IsUnlockToad(false))
        {
            mCurIsUnlockToad = true;
            mBreedSellComponent.SetCommonBool("Unlock", false);
        }
        if (!mCurIsUnlockTreeHoles && GameFunction.IsUnlockTreeHoles(false))
        {
            mCurIsUnlockTreeHoles = true;
            mLockTreeObject.Active = false;
        }
        if (!mCurIsUnlockAutoBreed && GameFunction.IsUnlockAutoBreed(false))
        {
            mCurIsUnlockAutoBreed = true;
            mAutoBreedObject.Active = true;
            RefreshAutoBreedPaint();
        }
    }

    /// <summary>While a mantis is carried, the places where it can be dropped light up.</summary>
    void UpdateTips()
    {
        var isCarrying = false;
        foreach (var unit in mBreedManager.Units)
            if (unit is BattleMantisObjectData { mMantisUnitState: MantisUnitState.CONTROLLED })
                isCarrying = true;
        mSellTipsObject.Active = isCarrying && mCurIsUnlockToad;
        mTreeHoleTipsObject.Active = mOutTipsObject.Active = isCarrying && mCurIsUnlockTreeHoles;
    }

    /// <summary>Asks for a breed after 20 s in which every mantis could have loved and a nest was free.</summary>
    void UpdateNeedBreedTipPaint(float time)
    {
        if (!GameFunction.IsShowBreedGuide() || mBreedManager.GetFreeEggSlotIndex() == -1)
        {
            mnNeedBreedObject.Active = false;
            return;
        }
        if (GameFunction.IsGuideGroupDone(BreedManager.EggGuideGroup))
            mNeedPaintBreedTimer = EveryMantisCanLove() ? mNeedPaintBreedTimer + time : 0;
        mnNeedBreedObject.Active = mNeedPaintBreedTimer >= BreedHintDelay;
        if (mnNeedBreedObject.Active)
            PlaceBreedHint();
    }

    /// <summary>
    /// Over the mantis that stands highest in the clearing, with the tail on it: above all of them, the bubble
    /// covers none, and it stays whole on the picture.
    /// </summary>
    void PlaceBreedHint()
    {
        if (HighestMantisTop() is not { } head)
            return;
        var halfWidth = sBreedHintSize.X / 2 / Screen.PixelsPerUnit;
        var reach = sPaintingExtent.X - halfWidth;
        var x = Math.Clamp(head.X, -reach, reach);
        var tail = mNeedBreedTail.Node;
        var tailHeight = (tail.Size.Y + BreedHintTailDrop) / Screen.PixelsPerUnit;
        var y = head.Y + BreedHintClearance + tailHeight + sBreedHintSize.Y / 2 / Screen.PixelsPerUnit;
        mnNeedBreedObject.LocalPosition = new(x, y, mnNeedBreedObject.LocalPosition.Z);
        var tailReach = sBreedHintSize.X / 2 - BreedHintTailInset;
        tail.AnchoredPosition = new(
            Math.Clamp((head.X - x) * Screen.PixelsPerUnit, -tailReach, tailReach),
            BreedHintTailDrop
        );
    }

    /// <summary>The top middle of the highest hit area among the clearing's mantises, in world units.</summary>
    Vector2? HighestMantisTop()
    {
        Vector2? highest = null;
        foreach (var unit in mBreedManager.Units)
        {
            if (
                unit
                    is not BattleMantisObjectData
                    {
                        Place: MantisPlace.Breed,
                        mBattleBaseObjectUnit.mObj: var view
                    }
                || view.Get<Collider>() is not { } collider
            )
                continue;
            var top = collider.Node.LocalToWorld(
                (collider.Offset + new Vector2(0, collider.Size.Y / 2)).WithZ(0)
            );
            if (highest is not { } best || top.Y > best.Y)
                highest = top.XY();
        }
        return highest;
    }

    bool EveryMantisCanLove()
    {
        foreach (var unit in mBreedManager.Units)
            if (unit is BattleMantisObjectData mantis && !mantis.CanLove())
                return false;
        return true;
    }
}
