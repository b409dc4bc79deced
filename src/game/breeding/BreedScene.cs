/*
 * Builds the garden from the player's mantises and the unlocked features, then advances the
 * breeding world each frame and repaints what depends on it. Start subscribes to messages,
 * registers the scene with the shared BreedManager and calls InitBattle; Update does nothing until
 * that has finished. Units, food mode and the intrusion live in the manager, while this class
 * holds the views, the camera position and the unlock states read when the scene was built.
 * Messages and button names arrive as strings and become calls on the manager, and OnDestroy
 * undoes both registrations.
 */
namespace Mantis.Game;

/// <summary>The breeding area of the main scene: it builds the garden from the record, drives its world and paints it.</summary>
public sealed partial class BreedScene : WorldScene, IMessageHandler
{
    /// <summary>
    /// Both reaches are inclusive distances from a centre. The near-sale ring shares its centre
    /// with the sell area, so a point 3 away is in IsInWillSellRect but not in IsInSellRect.
    /// </summary>
    const float DropReach = 2;
    const float NearSaleReach = 5;
    const string FoodBagIdle = "daiji";
    const string FoodBagLocked = "weijiesuo";

    /// <summary>Seconds of the intruder-tap tutorial after which it lets the player go on.</summary>
    const float GuideAttackBossTime = 5;

    /// <summary>
    /// Start subscribes to exactly these, so a new case in MessageCallbackHandler needs its route
    /// here as well or it won't be reached through this subscription.
    /// </summary>
    static readonly string[] sRoutes =
    [
        Constant.MSG_NOTIFY_REMOVE_MANTIS,
        Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP,
        Constant.MSG_NOTIFY_SHOW_BREED_GUIDE_TIP,
        Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP,
        Constant.MSG_CLEAR_BREED_CD,
    ];

    /// <summary>
    /// The manager outlives the scene: its state from an earlier visit is still there when Start
    /// runs.
    /// </summary>
    public BreedManager mBreedManager = BreedManager.Instance;
    public Node? mPlayerTemplateObject;
    public Node? mEnemyTemplateObject;
    public List<Template> mTemplateList = [];
    public Dictionary<string, Template> mTemplateDictionaryList = [];
    public BattleBaseObjectUnit? mPlayerUnit;

    /// <summary>Not used: the camera jumps.</summary>
    public float mBattleCameraSpeed = 5;
    public float mNeedPaintBreedTimer;
    public float mGuideAttackBossTimer;
    public bool mCurIsUnlockFeed;
    public bool mCurIsUnlockUnicornFairy;
    public bool mCurIsUnlockSnail;
    public bool mCurIsUnlockToad;
    public bool mCurIsUnlockTreeHoles;
    public bool mCurIsUnlockAutoBreed;

    public override WorldManager Manager => mBreedManager;

    /// <summary>
    /// Computed from the four marker nodes on each read, so moving a marker moves the area with it.
    /// </summary>
    public Rect SaunterRect =>
        Between(
            mSaunterLeftBoundaryObject,
            mSaunterRightBoundaryObject,
            mSaunterDownBoundaryObject,
            mSaunterUpBoundaryObject
        );

    public Rect TreeHoleRect =>
        Between(
            mTreeHoleLeftBoundaryObject,
            mTreeHoleRightBoundaryObject,
            mTreeHoleDownBoundaryObject,
            mTreeHoleUpBoundaryObject
        );

    /// <summary>Whether the camera looks into the tree hole.</summary>
    public bool IsInHoleView => mBattleCameraPos.Y == mBreedHoleComponent.Node.Position.Y;

    /// <summary>
    /// Takes time already scaled by the manager's TimeScale. The world advances before the views,
    /// and the views before the steps that measure or paint them.
    /// </summary>
    public void BattleUpdate(float time)
    {
        if (IsStandingStill(time))
            return;
        mBreedManager.BattleUpdate(time);
        UpdateViews(time);
        // Reads the world bounds of tags and bubbles from the view nodes, so it follows
        // UpdateViews.
        UpdateCrowdedTags(time);
        // Overwrites the camera node each frame; a lasting move has to change mBattleCameraPos,
        // not the node.
        mBattleCamera.LocalPosition = mBattleCameraPos;
        UpdateCameraScaleSize(time);
        UpdateEggMesgPaint();
        UpdateFoodControll();
        UpdateFoodMsgPaint();
        AnnounceStarving();
        UpdateUnlock();
        UpdateTips();
        UpdateNeedBreedTipPaint(time);
        PlaceWarning();
        GuideManager.Instance?.KeepTipOffGardenSigns();
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        Log.Debug($"MessageCallbackHandler route === {route}");
        switch (route)
        {
            // The payload must be a boxed long; a boxed int does not match the pattern, and the
            // message is then ignored.
            case Constant.MSG_NOTIFY_REMOVE_MANTIS when msg is long uid:
                mBreedManager.RemoveMantisByUid(uid);
                break;
            case Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP when msg is StrengthType.MoltCount:
                RefreshNests();
                break;
            case Constant.MSG_NOTIFY_SHOW_BREED_GUIDE_TIP:
                mNeedPaintBreedTimer = 100;
                break;
            case Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP when GameFunction.IsShowBreedGuide():
                mNeedSellObject.Active = true;
                break;
            case Constant.MSG_CLEAR_BREED_CD:
                // Zero is where the countdown in BreedWalkerObjectData stops, so each mantis's
                // wait ends at once; creatures are passed over.
                foreach (var unit in mBreedManager.Units)
                    if (unit is BattleMantisObjectData mantis)
                        mantis.mBreedCoolDownTimer = 0;
                break;
        }
    }

    /// <summary>The layout's buttons.</summary>
    public void OnClick(string name)
    {
        Log.Debug($"OnClick OnClick OnClick {name}");
        if (name is "Test" or "Food" or "Boss" or "AutoBreed" or "NeedSell")
            AudioManager.Instance.PlayDefaultClickSound();
        switch (name)
        {
            case "Test":
                AddBossUnit();
                break;
            // The guarded case must stand before the plain one; together they make the button a
            // toggle.
            case "Food" when mBreedManager.mIsFoodMode:
                mBreedManager.StopFoodMode();
                break;
            case "Food":
                mBreedManager.StartFoodMode();
                break;
            case "Boss":
                mBreedManager.StartIntrusion();
                break;
            case "AutoBreed":
                mBreedManager.mIsAutoBreed = !mBreedManager.mIsAutoBreed;
                RefreshAutoBreedPaint();
                break;
            case "NeedSell":
                mNeedSellObject.Active = false;
                break;
        }
    }

    // Drop areas.

    public bool IsInSellRect(Vector3 point) => IsNear(point, mSellCenterObject, DropReach);

    public bool IsInHoleRect(Vector3 point) => IsNear(point, mHoleCenterObject, DropReach);

    public bool IsInOutRect(Vector3 point) => IsNear(point, mOutCenterObject, DropReach);

    public bool IsInWillSellRect(Vector3 point) => IsNear(point, mSellCenterObject, NearSaleReach);

    /// <summary>The middle of the food bag's picture, where a tap opens it.</summary>
    public Vector3 FoodBagMiddle => mFoodBagArea.WorldCenter with { Z = 0 };

    /// <summary>
    /// The index must lie within the nest list, active or not, or the indexer throws. Depth is
    /// flattened to the garden's plane.
    /// </summary>
    public Vector3 NestPosition(int index) => mBreedNestComponentList[index].Node.Position with { Z = 0 };

    // Camera.

    public void ChangeCameraPosWithoutAnim(float x, float y, float z)
    {
        // The z argument is ignored and the camera keeps its depth, which is why callers can pass
        // 0.
        mBattleCameraPos = new(x, y, mBattleCameraPos.Z);
        // Moves the node now as well, so the jump does not wait for the next BattleUpdate.
        mBattleCamera.LocalPosition = mBattleCameraPos;
    }

    public void ChangeCameraToHole()
    {
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_IN_BREEDTREE);
        var place = mBreedHoleComponent.Node.Position;
        // IsInHoleView tests Y for exact equality, so the hole's Y must be passed on unchanged;
        // any offset here would make it false.
        ChangeCameraPosWithoutAnim(place.X, place.Y, 0);
    }

    public void ChangeCameraToTree()
    {
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIGY_IN_BREEDHOLE);
        var place = mBreedTreeComponent.Node.Position;
        ChangeCameraPosWithoutAnim(place.X, place.Y, 0);
    }

    /// <summary>
    /// The four boundaries are local to the marker's parent, unlike SaunterRect and TreeHoleRect,
    /// which use Position.
    /// </summary>
    public float GetBattleLeftBoundary() => mBgLeftBoundaryObject.LocalPosition.X;

    public float GetBattleRightBoundary() => mBgRightBoundaryObject.LocalPosition.X;

    public float GetBattleDownBoundary() => mBgDownBoundaryObject.LocalPosition.Y;

    public float GetBattleUpBoundary() => mBgUpBoundaryObject.LocalPosition.Y;

    // A garden is neither started nor ended like a battle.
    public void StartBattle() { }

    public void StartStatic(float staticTime) { }

    public void Restart() { }

    public void GameFinish() { }

    public void UpdateGuideHandPaint() { }

    public void GameOver() => Pause();

    public void Pause() => BattleManager.Instance.Pause();

    public void Resume() => BattleManager.Instance.Resume();

    public BattleBaseObjectUnit? AddEnemyUnitByData(BattleUnitObjectData data) => null;

    protected override void Start()
    {
        foreach (var route in sRoutes)
            MessageManager.Instance.AddListener(route, this);
        mIsInitFinish = false;
        mUniquePoolKey = 1;
        mObjectPoolDataList = [];
        ChangeCameraScaleSizeWithoutAnim(mDefaultCameraOrthographicSize);
        // Only the countdown to the next intrusion, and whether one was running, outlive a visit.
        (bool IsRunning, float Countdown)? intrusion = mBreedManager.mIsInitFinish
            ? (mBreedManager.mIsIntrusion, mBreedManager.mIntrusionTimer)
            : null;
        mBreedManager.mScene = this;
        // The intrusion's state has to be captured above this call, since Init prepares the
        // manager for the new visit.
        mBreedManager.Init();
        // On a first visit nothing was captured, and the countdown left by Init stands.
        if (intrusion is { } earlier)
            mBreedManager.mIntrusionTimer = earlier.Countdown;
        // Throws if two templates share a name.
        mTemplateDictionaryList = mTemplateList.ToDictionary(template => template.Name);
        InitBattle();
        // Resumes an interrupted intrusion only after InitBattle has added the garden's units.
        if (intrusion is { IsRunning: true })
            mBreedManager.StartIntrusion();
        PlaceEggGuide();
        mIsInitFinish = true;
    }

    protected override void Update()
    {
        if (!mIsInitFinish)
            return;
        // The world runs on scaled time and the tutorial on real time: at a TimeScale of 2, a
        // frame of 0.1 seconds advances the world by 0.2 and the tutorial by 0.1.
        BattleUpdate(Time.Delta * mBreedManager.TimeScale);
        UpdateGuideAttackBoss(Time.Delta);
    }

    protected override void OnDestroy()
    {
        MessageManager.Instance.RemoveListenerAll(this);
        // Clears the link only if it is still this scene's, so a scene that has registered since
        // keeps its own.
        if (mBreedManager.mScene == this)
            mBreedManager.mScene = null;
    }

    void InitBattle()
    {
        mBattleUnitList = [];
        mCurIsUnlockFeed = GameFunction.IsUnlockFeed(false);
        mAnimFood.Play(mCurIsUnlockFeed ? FoodBagIdle : FoodBagLocked);
        mFoodObject.Active = mCurIsUnlockFeed;
        mCurIsUnlockTreeHoles = GameFunction.IsUnlockTreeHoles(false);
        mLockTreeObject.Active = !mCurIsUnlockTreeHoles;
        mCurIsUnlockToad = GameFunction.IsUnlockToad(false);
        if (!mCurIsUnlockToad)
            mBreedSellComponent.SetCommonBool("Unlock", true);
        mCurIsUnlockAutoBreed = GameFunction.IsUnlockAutoBreed(false);
        mAutoBreedObject.Active = mCurIsUnlockAutoBreed;
        if (mCurIsUnlockAutoBreed)
            RefreshAutoBreedPaint();
        // Iterates over a copy, so the record may change while units are being added.
        foreach (var mantis in UserModel.Instance.mMyMantisInfos.Values.ToList())
            AddMantisUnit(mantis);
        // A deliberate assignment inside the condition: the flag is stored and tested in one step,
        // as for the defender below.
        if (mCurIsUnlockSnail = GameFunction.IsUnlockSnail(false))
            AddGolderUnit();
        if (mCurIsUnlockUnicornFairy = GameFunction.IsUnlockUnicornFairy(false))
            AddDefenderUnit();
        RefreshNests();
        // Sets all three coordinates directly, because ChangeCameraPosWithoutAnim would keep the
        // old depth.
        mBattleCamera.LocalPosition = mBattleCameraPos = new(0, 0, CameraDepth);
        TransitionScene.Instance.DoMaskOut(null);
    }

    void RefreshNests()
    {
        Log.Debug($"mBreedNestComponentList.Count === {mBreedNestComponentList.Count}");
        foreach (var nest in mBreedNestComponentList)
            nest.SetActive(false);
        // Limits the count to the nests that the layout has: with 6 granted and 4 placed, 4 show.
        // All were switched off first, so a lower count also hides nests.
        var count = Math.Min(mBreedManager.GetCurNestNum(), mBreedNestComponentList.Count);
        for (var i = 0; i < count; i++)
        {
            Log.Debug($"iiii === {i}");
            mBreedNestComponentList[i].SetActive(true);
        }
    }

    void UpdateGuideAttackBoss(float time)
    {
        if (!mBreedManager.mIsGuideAttackBoss)
            return;
        mGuideAttackBossTimer += time;
        // Exactly five seconds still waits; the first frame beyond it finishes the step.
        if (mGuideAttackBossTimer <= GuideAttackBossTime)
            return;
        GuideManager.Instance?.FinishedCommand(GuideCommand.WaitAttackIntruder);
        // Clearing the flag makes the report happen once, even when there is no GuideManager to
        // receive it.
        mBreedManager.mIsGuideAttackBoss = false;
    }

    static bool IsNear(Vector3 point, Node centre, float reach) =>
        GameFunction.getDistanceByPoint(point, centre.Position) <= reach;

    /// <summary>
    /// The origin is the left and lower edge: markers at X -3 and 5 give X -3 and width 8. Swapped
    /// markers would give a negative size.
    /// </summary>
    static Rect Between(Node left, Node right, Node down, Node up)
    {
        var (x, y) = (left.Position.X, down.Position.Y);
        return new(x, y, right.Position.X - x, up.Position.Y - y);
    }
}
