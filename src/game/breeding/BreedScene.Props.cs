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

    /// <summary>Canvas units from the bubble's middle to the farthest place for the tail.</summary>
    static readonly float sBreedHintTailReach = sBreedHintSize.X / 2 - BreedHintTailInset;

    /// <summary>Where the breed hint may stand: the clearing between the nests' eggs and the main quest's panel.</summary>
    static readonly Rect sBreedHintRoom = new(-sPaintingExtent.X, -6.4f, 2 * sPaintingExtent.X, 13);

    /// <summary>A nest with its egg and the word over it, from the nest's origin.</summary>
    static readonly Rect sNestReach = new(-1.2f, -0.6f, 2.4f, 3.2f);

    /// <summary>Canvas units by which the hint keeps off the screen's words and buttons.</summary>
    const float HudMargin = 16;

    /// <summary>World units around a coin that the hint keeps clear.</summary>
    const float CoinReach = 0.5f;

    readonly List<Rect> mBreedHintBlockers = [];
    readonly List<Rect> mBreedHintMantises = [];

    /// <summary>The screen's heads-up canvases over the garden, found once: the hint keeps off their words and buttons.</summary>
    readonly List<Node> mHudLayers = [];
    bool mHudLayersFound;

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

    /// <summary>In food mode each release over the open lawn throws one piece of food.</summary>
    void UpdateFoodControll()
    {
        if (!mBreedManager.mIsFoodMode || !Pointer.WentUp || Pointer.IsOverUi)
            return;
        var point = Pointer.WorldPosition;
        // A mantis eating behind a panel would be hidden there.
        if (!IsOnOpenLawn(point))
            return;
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
    /// Beside a mantis, with the tail on it: above the highest that leaves room, else below the lowest that does.
    /// It covers no mantis, no egg, no coin and none of the screen's words and buttons where it can, and stays whole
    /// on the picture.
    /// </summary>
    void PlaceBreedHint()
    {
        mBreedHintBlockers.Clear();
        mBreedHintMantises.Clear();
        foreach (var unit in mBreedManager.Units)
        {
            if (
                unit
                    is BattleMantisObjectData
                    {
                        Place: MantisPlace.Breed,
                        mBattleBaseObjectUnit.mObj: var view
                    }
                && view.Get<Collider>() is { } collider
            )
            {
                var bounds = BoundsOf(collider);
                mBreedHintMantises.Add(bounds);
                mBreedHintBlockers.Add(bounds);
            }
        }
        foreach (var nest in mBreedNestComponentList)
        {
            if (nest.mIsActive && nest.mEggObject.Active)
                mBreedHintBlockers.Add(new Rect(nest.Node.Position.XY() + sNestReach.Min, sNestReach.Size));
        }
        foreach (var unit in mBreedManager.mBattleObjectList)
        {
            if (unit is BattleEffectGoldData { mIsActive: true } coin)
                mBreedHintBlockers.Add(Rect.Around(coin.mPos.XY(), new(2 * CoinReach)));
        }
        if (mBreedHintMantises.Count == 0)
            return;
        AddHudBlockers();
        mBreedHintMantises.Sort((a, b) => b.Top.CompareTo(a.Top));
        foreach (var mantis in mBreedHintMantises)
            if (TryPlaceBreedHint(mantis, above: true))
                return;
        for (var i = mBreedHintMantises.Count - 1; i >= 0; i--)
            if (TryPlaceBreedHint(mBreedHintMantises[i], above: false))
                return;
        TryPlaceBreedHint(mBreedHintMantises[0], above: true, anyway: true);
    }

    bool TryPlaceBreedHint(Rect mantis, bool above, bool anyway = false)
    {
        var size = sBreedHintSize / Screen.PixelsPerUnit;
        var tail = mNeedBreedTail.Node;
        var reach =
            size.Y / 2 + BreedHintClearance + (tail.Size.Y + BreedHintTailDrop) / Screen.PixelsPerUnit;
        var sideways = sPaintingExtent.X - size.X / 2;
        // Centred over the mantis first, then slid either way as far as the tail still reaches it.
        foreach (var shift in (ReadOnlySpan<float>)[0, -1, 1])
        {
            var centre = new Vector2(
                Math.Clamp(
                    mantis.Center.X + shift * sBreedHintTailReach / Screen.PixelsPerUnit,
                    -sideways,
                    sideways
                ),
                above ? mantis.Top + reach : mantis.Y - reach
            );
            var bubble = Rect.Around(centre, size);
            if (
                anyway
                || (
                    sBreedHintRoom.Contains(bubble.Min)
                    && sBreedHintRoom.Contains(bubble.Max)
                    && !IsBlocked(bubble)
                )
            )
            {
                PointBreedHint(mantis, centre, above);
                return true;
            }
        }
        return false;
    }

    void PointBreedHint(Rect mantis, Vector2 centre, bool above)
    {
        var tail = mNeedBreedTail.Node;
        mnNeedBreedObject.LocalPosition = centre.WithZ(mnNeedBreedObject.LocalPosition.Z);
        var tailX = Math.Clamp(
            (mantis.Center.X - centre.X) * Screen.PixelsPerUnit,
            -sBreedHintTailReach,
            sBreedHintTailReach
        );
        // Below a mantis the tail hangs from the bubble's top, turned to point up.
        tail.Anchored(
                above ? Anchor.Bottom : Anchor.Top,
                tailX,
                above ? BreedHintTailDrop : -BreedHintTailDrop
            )
            .Rotated(above ? 0 : 180);
    }

    void AddHudBlockers()
    {
        if (!mHudLayersFound)
        {
            foreach (var node in Stage.Current.Scene.Root.Children)
                if (node.Get<Canvas>() is { Order: UiLayer.Hud, IsInWorld: false })
                    mHudLayers.Add(node);
            mHudLayersFound = true;
        }
        if (Camera.Main is not { } camera)
            return;
        foreach (var layer in mHudLayers)
            AddHudBlockers(layer, camera);
    }

    // A walk by index: it runs every frame while the hint shows, and an enumerated subtree allocates.
    void AddHudBlockers(Node node, Camera camera)
    {
        if (!node.IsLive)
            return;
        var rect = node.WorldRect;
        var isPart = node.Get<Button>() is not null || node.Get<Label>() is { Text.Length: > 0 };
        // A part as wide as the screen is a backdrop or a catcher of stray taps, not something to read.
        if (isPart && rect.Width < Screen.Size.X)
        {
            var margin = new Vector2(HudMargin);
            var (min, max) = (
                camera.ScreenToWorld(rect.Min - margin),
                camera.ScreenToWorld(rect.Max + margin)
            );
            mBreedHintBlockers.Add(new Rect(Vector2.Min(min, max), Vector2.Abs(max - min)));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            AddHudBlockers(children[i], camera);
    }

    bool IsBlocked(Rect bubble)
    {
        foreach (var blocker in mBreedHintBlockers)
            if (blocker.Overlaps(bubble))
                return true;
        return false;
    }

    /// <summary>The upright bounds of a collider, in world units.</summary>
    static Rect BoundsOf(Collider collider) =>
        Rect.Around(collider.Offset, collider.Size).Transformed(collider.Node.WorldMatrix);

    bool EveryMantisCanLove()
    {
        foreach (var unit in mBreedManager.Units)
            if (unit is BattleMantisObjectData mantis && !mantis.CanLove())
                return false;
        return true;
    }
}
