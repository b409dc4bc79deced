/*
 * Turns the tutorial's event names into changes of the garden. StartGuideEvent sets flags on the
 * shared BreedManager, which its pairing search and BreedMantisComponent's pointer handlers read,
 * and places mantises, a coin and pointers. EndGuideEvent takes back part of that by names of its
 * own, so a step's start and end must be matched by hand. An unknown name is logged and changes
 * nothing. AnnounceStarving and PlaceEggGuide instead work from the garden's present state.
 */
namespace Mantis.Game;

// The tutorial's steps in the garden.
partial class BreedScene
{
    /// <summary>
    /// The two spots lie 4 apart, beyond even GuideLoveReach (2), so the pair stays out of reach
    /// until one is moved.
    /// </summary>
    static readonly Vector3 sGuideLeftSpot = new(-2, 0, 0);
    static readonly Vector3 sGuideRightSpot = new(2, 0, 0);
    static readonly Vector2 sGuideLeftSaunter = new(-3, -3);
    static readonly Vector2 sGuideRightSaunter = new(3, -3);

    public void StartGuideEvent(string guideID)
    {
        Log.Debug($"StartGuideEvent guideID === {guideID}");
        var manager = mBreedManager;
        switch (guideID)
        {
            case "GuideBeginRuqin":
                ChangeCameraToTree();
                DialogManager.Instance.DestroyAllDialog();
                // TimeScale multiplies by this rate, so 0 stops the world whatever mTimeScale
                // holds; "FinsihAttack" sets it back to 1.
                manager.mBattleTimeRate = 0;
                break;
            case "BreedPickStart":
                // The argument is ignored: the first lying coin is taken. With none, the pointer
                // stays where it was; otherwise it keeps its own Z.
                if (manager.GetNearestGold(null) is { } coin)
                    mGuideGoldObject.LocalPosition = coin.mPos with { Z = mGuideGoldObject.LocalPosition.Z };
                manager.mIsGuidePickGold = true;
                break;
            case "BreedGuideMoveTogether":
                // Widens the pairing reach from 1 to 2 and lets presses and drags through UI.
                manager.mIsGuideMoveTogether = true;
                // Lifts the lock that "BreedGuideStart" puts on the first two.
                SetMantisesControllable(true);
                mGuideMoveTargetObject.Active = mGuideMoveLineObject.Active = true;
                break;
            case "BreedGuideStart":
                manager.mIsGuideStart = true;
                // The pattern fails on null, so with fewer than two mantises nobody is moved or
                // locked.
                if (FirstTwoMantises() is var (first, second))
                {
                    first.SetPosWithOutZ(sGuideLeftSpot);
                    first.mCurFaceAngle = 0;
                    first.ChangeDirectionByAngle(0);
                    second.SetPosWithOutZ(sGuideRightSpot);
                    SetControllable(first, false);
                    SetControllable(second, false);
                }
                break;
            case "BreedGoldStart":
                manager.mIsGuideStart = true;
                CreateGoldUnit(Vector3.Zero, 0, 1, 0, false);
                if (FirstTwoMantises() is var (left, right))
                {
                    left.StartSaunter(sGuideLeftSaunter.X, sGuideLeftSaunter.Y);
                    right.StartSaunter(sGuideRightSaunter.X, sGuideRightSaunter.Y);
                }
                break;
            case "WaitAttackBoss":
                manager.mIsGuideAttackBoss = true;
                break;
            case "BreedClickEgg":
                manager.mIsGuideClickEgg = true;
                break;
        }
    }

    public void EndGuideEvent(string guideID)
    {
        Log.Debug($"EndGuideEvent guideID === {guideID}");
        switch (guideID)
        {
            case "FinishMoveTogether":
                mBreedManager.mIsGuideStart = false;
                mGuideMoveTargetObject.Active = mGuideMoveLineObject.Active = false;
                break;
            case "BreedGoldFinish":
                mBreedManager.mIsGuideStart = false;
                break;
            case "FinsihAttack":
                mBreedManager.mBattleTimeRate = 1;
                break;
            case "FinsihBreed":
                GuideManager.Instance?.TriggerCommand(GuideCommand.OpenEgg);
                break;
        }
    }

    /// <summary>
    /// Until feeding has been shown, tells the tutorial every frame that a mantis starves, while the clearing is in
    /// view with no dialog over it, where the food bag and the mantis can be pointed at.
    /// </summary>
    void AnnounceStarving()
    {
        // The search through the units stands last, so it runs only once the cheaper tests have
        // passed.
        if (
            mCurIsUnlockFeed
            && !GameFunction.IsGuideGroupDone(BreedManager.FeedGuideGroup)
            && !IsInHoleView
            && !DialogManager.Instance.IsDialogExist()
            && mBreedManager.GetStarvingMantis() is not null
        )
            GuideManager.Instance?.TriggerCommand(GuideCommand.Starving);
    }

    /// <summary>Puts the egg tutorial's pointer over the first nest.</summary>
    void PlaceEggGuide()
    {
        if (mBreedNestComponentList.Count == 0 || Camera.Main is not { } camera)
            return;
        // Measured from the screen's centre: a nest seen exactly there gives (0, 0).
        mGuideEggObject.At(camera.WorldToScreen(mBreedNestComponentList[0].Node.Position) - Screen.Center);
    }

    (BattleMantisObjectData, BattleMantisObjectData)? FirstTwoMantises()
    {
        // The first two in the order of Units; one alone gives null, like none.
        BattleMantisObjectData? first = null;
        foreach (var unit in mBreedManager.Units)
        {
            if (unit is not BattleMantisObjectData mantis)
                continue;
            if (first is null)
                first = mantis;
            else
                return (first, mantis);
        }
        return null;
    }

    void SetMantisesControllable(bool can)
    {
        foreach (var unit in mBreedManager.Units)
            if (unit is BattleMantisObjectData mantis)
                SetControllable(mantis, can);
    }

    /// <summary>
    /// The switch sits on the view's component, so a mantis without a view is passed over. Off, it
    /// stops new drags and taps, but one already lifted can still be put down.
    /// </summary>
    static void SetControllable(BattleMantisObjectData mantis, bool can)
    {
        if (mantis.mBattleBaseObjectUnit?.mBattleUnitConfig is { } config)
            config.mBreedMantisComponent.mCanControll = can;
    }
}
