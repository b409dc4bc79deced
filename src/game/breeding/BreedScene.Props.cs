namespace Mantis.Game;

// What the garden keeps up to date each frame after its world: nests, food, unlocks and hints.
partial class BreedScene
{
    const float BreedHintDelay = 20;

    /// <summary>World units between the tip of the tail and the top of the mantis it points at.</summary>
    const float BreedHintClearance = 0.3f;

    /// <summary>Canvas units from the end of the bubble to the nearest place for the tail.</summary>
    const float BreedHintTailInset = 60;

    static readonly Vector2 sBreedHintSize = new(600, 110);

    /// <summary>Canvas units by which hints and thoughts keep off the parts of the display over the garden.</summary>
    const float HudMargin = 16;

    /// <summary>
    /// Where the breed hint may stand: the clearing between the nests' eggs and the main quest's panel, as far as the
    /// screen's sides less the margin that it keeps off a panel.
    /// </summary>
    static readonly Rect sBreedHintRoom = new(
        -sPaintingExtent.X + HudMargin / Screen.PixelsPerUnit,
        -6.4f,
        2 * (sPaintingExtent.X - HudMargin / Screen.PixelsPerUnit),
        13
    );

    /// <summary>World units around a coin that the hint keeps clear.</summary>
    const float CoinReach = 0.5f;

    readonly List<Rect> mBreedHintBlockers = [];
    readonly List<Rect> mBreedHintMantises = [];

    /// <summary>Whether a mantis is carried in this frame.</summary>
    bool mIsCarrying;

    /// <summary>Whether the breed hint was put in its place for the carry now under way.</summary>
    bool mIsBreedHintHeld;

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

    /// <summary>
    /// In food mode each release over the lawn throws one piece of food: where it was let go, or beside the panel
    /// that would hide a mantis eating there.
    /// </summary>
    void UpdateFoodControll()
    {
        if (!mBreedManager.mIsFoodMode || !Pointer.WentUp || Pointer.IsOverUi)
            return;
        var released = Pointer.WorldPosition;
        if (!SaunterRect.Contains(released))
            return;
        var point = OutFromBehindPanels(released);
        ApiHelper.StartFooding(
            1,
            code =>
            {
                if (code != ApiResult.Done)
                    return;
                CreateFoodUnit(mFoodStartObject.Position with { Z = 0 }, point.WithZ(0), 0, 1);
                GameFunction.ExecTaskEvent(TaskType.FeedOnce);
                GuideManager.Instance?.FinishedCommand(GuideCommand.ThrowFood);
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
        if (!isCarrying)
            mIsBreedHintHeld = false;
        mIsCarrying = isCarrying;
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
        // While a mantis is carried the hint stands still, where it was put when the carry began.
        if (!mnNeedBreedObject.Active || mIsBreedHintHeld)
            return;
        PlaceBreedHint();
        mIsBreedHintHeld = mIsCarrying;
    }

    /// <summary>
    /// Beside a mantis that is not carried, with the tail on it (<see cref="BreedHintPlacement"/>), clear of the
    /// mantises, the nests, the food bag, the toad, the drop places' labels, the sell hint, the coins, the parts of
    /// the screen's display over the garden and the tutorial's tip.
    /// </summary>
    void PlaceBreedHint()
    {
        mBreedHintBlockers.Clear();
        mBreedHintMantises.Clear();
        foreach (var unit in mBreedManager.Units)
        {
            if (
                unit is BattleMantisObjectData { Place: MantisPlace.Breed } mantis
                && mantis.mMantisUnitState != MantisUnitState.CONTROLLED
                && CoverOf(mantis) is { } bounds
            )
            {
                mBreedHintMantises.Add(bounds);
                mBreedHintBlockers.Add(bounds);
            }
        }
        foreach (var nest in mBreedNestComponentList)
            AddShown(nest.Node);
        AddShown(mBreedSellComponent.Node);
        AddShown(mFoodBagArea.Node);
        foreach (var shown in (ReadOnlySpan<Node>)[mSellTipsObject, mTreeHoleTipsObject, mNeedSellObject])
            AddShown(shown);
        foreach (var unit in mBreedManager.mBattleObjectList)
        {
            if (unit is BattleEffectGoldData { mIsActive: true } coin)
                mBreedHintBlockers.Add(Rect.Around(coin.mPos.XY(), new(2 * CoinReach)));
        }
        foreach (var panel in Panels)
            mBreedHintBlockers.Add(panel.Margined);
        if (Camera.Main is { } camera)
            GuideManager.Instance?.AddShownTip(mBreedHintBlockers, camera);
        var bubble = mNeedBreedBubble;
        var shape = new BreedHintShape(
            sBreedHintSize / Screen.PixelsPerUnit,
            bubble.TailReach / Screen.PixelsPerUnit,
            (sBreedHintSize.X / 2 - BreedHintTailInset) / Screen.PixelsPerUnit,
            BreedHintClearance,
            bubble.Tail.Node.Width / Screen.PixelsPerUnit
        );
        if (
            BreedHintPlacement.Place(mBreedHintMantises, mBreedHintBlockers, sBreedHintRoom, shape)
            is not { } spot
        )
            return;
        mnNeedBreedObject.LocalPosition = spot.Centre.WithZ(mnNeedBreedObject.LocalPosition.Z);
        // Below a mantis the tail hangs from the bubble's top, turned to point up.
        bubble.PointTail(spot.TailX * Screen.PixelsPerUnit, fromTop: !spot.IsAbove);
    }

    /// <summary>What a mantis of the garden covers where it stands, in world units; null while it has no view.</summary>
    static Rect? CoverOf(BattleMantisObjectData mantis) =>
        mantis is { mCover: { } cover, mBattleBaseObjectUnit: not null }
            ? cover with
            {
                X = cover.X + mantis.mPos.X,
                Y = cover.Y + mantis.mPos.Y,
            }
            : null;

    void AddShown(Node node)
    {
        if (Drawn.Around(node) is { } shown)
            mBreedHintBlockers.Add(shown);
    }

    bool EveryMantisCanLove()
    {
        foreach (var unit in mBreedManager.Units)
            if (unit is BattleMantisObjectData mantis && !mantis.CanLove())
                return false;
        return true;
    }
}
