namespace Mantis.Game;

/// <summary>The tutorial of the main screen: pairing, a coin, the first hatch, the first battle and an intrusion.</summary>
public sealed class MainGuideSteps : Behaviour
{
    /// <summary>Where the tutorial puts the two first mantises, and so where the first drag runs.</summary>
    static readonly Vector3 sPairLeft = new(-2, 0, 0);
    static readonly Vector3 sPairRight = new(2, 0, 0);

    /// <summary>Screen points around a drag or a coin that the cut-out leaves open.</summary>
    const float DragMargin = 110;
    const float CoinSide = 200;
    const float NestSide = 170;
    const float FoodBagSide = 220;
    const float HungrySide = 200;

    /// <summary>Seconds for the tutorial's coin to land before the player is asked to pick it.</summary>
    const float CoinLanding = 1.5f;

    /// <summary>Long enough that a step which waits for play blocks every tap on the UI until it ends.</summary>
    const float WaitingMask = 60;

    readonly GuideCtrl mCtrl = new();
    readonly Image mDragArea = new Image().Named("GuideDragArea").Hidden();
    readonly Image mCoinArea = new Image().Named("GuideCoinArea").Hidden();
    readonly Image mEggArea = new Image().Named("GuideEggArea").Hidden();
    readonly Image mFoodBagArea = new Image().Named("GuideFoodBagArea").Hidden();
    readonly Image mHungryArea = new Image().Named("GuideHungryArea").Hidden();
    readonly Node mDragStart = new("GuideDragStart");
    readonly Node mDragEnd = new("GuideDragEnd");

    public IReadOnlyList<GuideItem> Steps => mCtrl.mGuideList;

    static BreedScene? Garden => BreedManager.Instance.mScene;

    protected override Node Layout()
    {
        mCtrl.mGuideList = [.. Authored()];
        return Canvas
            .OnScreen(
                UiLayer.GuideTargets,
                mDragArea,
                mCoinArea,
                mEggArea,
                mFoodBagArea,
                mHungryArea,
                mDragStart,
                mDragEnd
            )
            .Having(mCtrl)
            .Node.Named("MainGuide");
    }

    IEnumerable<GuideItem> Authored()
    {
        yield return Dialogue("101_1", start: "BreedGuideStart");
        yield return Draw("101_2");
        yield return Custom("101_3", GuideCommand.WaitFinishBreed, end: "FinsihBreed");

        yield return Dialogue("102_1", start: "BreedGoldStart");
        var pick = Step("102_2", GuideType.Click, start: "BreedPickStart", end: "BreedGoldFinish");
        (pick.mFinishedCommand, pick.mClickImage, pick.mDelayTime) = (
            GuideCommand.WaitPickGold,
            mCoinArea,
            CoinLanding
        );
        pick.mGuideTipsPosition = GuidePosition.Top;
        pick.mOnGuideStart.Add(() =>
        {
            if (Garden is { } garden)
                GuideTargets.Over(mCoinArea, garden.mGuideGoldObject.Position, CoinSide);
        });
        yield return pick;

        var egg = Step("103_1", GuideType.Click, start: "BreedClickEgg");
        egg.mTriggerCommand = GuideCommand.FinishEgg;
        (egg.mClickImage, egg.mIsTempArea, egg.mGuideTipsPosition) = (mEggArea, true, GuidePosition.Bottom);
        // Over nest 0 itself, so that the tap that ends the step also opens the nest.
        egg.mOnGuideStart.Add(() =>
        {
            if (Garden is { } garden)
                GuideTargets.Over(mEggArea, garden.mGuideEggObject.Position, NestSide, onScreen: true);
        });
        yield return egg;
        yield return Button("103_2", "BroodClick", GuidePosition.Top);

        yield return Triggered(Dialogue("104_1"), GuideCommand.WenDingBreed);
        yield return Triggered(Dialogue("105_1"), GuideCommand.BuWenDingBreed);
        yield return Button("105_2", "Confirm", GuidePosition.Top);

        // The bar's round button, lit round.
        yield return Button("106_1", "Chapter", shape: GuideShape.Circle);
        yield return Button("106_2", "StartChapter", GuidePosition.Top);

        foreach (var step in Feeding())
            yield return step;

        yield return Triggered(
            Dialogue("107_1", "GuideBeginRuqin", GuidePosition.Center),
            GuideCommand.Intruder
        );
        yield return Custom(
            "107_2",
            GuideCommand.WaitAttackIntruder,
            start: "WaitAttackBoss",
            end: "FinsihAttack"
        );
    }

    /// <summary>Feeding's first use, once a mantis starves: open the bag, then throw food to the starving one.</summary>
    IEnumerable<GuideItem> Feeding()
    {
        // The bag and the lawn take the taps themselves, through the cut-out, and tell when they are done.
        var bag = Triggered(Step("108_1", GuideType.Click), GuideCommand.Starving);
        (bag.mFinishedCommand, bag.mClickImage, bag.mGuideTipsPosition) = (
            GuideCommand.OpenFoodBag,
            mFoodBagArea,
            GuidePosition.Center
        );
        bag.mOnGuideStart.Add(() =>
        {
            if (Garden is { } garden)
                GuideTargets.Over(mFoodBagArea, garden.FoodBagMiddle, FoodBagSide);
        });
        yield return bag;

        var throwing = Step("108_2", GuideType.Click);
        (throwing.mFinishedCommand, throwing.mClickImage, throwing.mGuideTipsPosition) = (
            GuideCommand.ThrowFood,
            mHungryArea,
            GuidePosition.Top
        );
        throwing.mOnGuideStart.Add(() =>
        {
            // Food lands only where a mantis would show whole: beside one that a panel hides, then.
            if (
                BreedManager.Instance.GetStarvingMantis() is { } starving
                && BreedManager.Instance.mScene is { } garden
            )
                GuideTargets.Over(
                    mHungryArea,
                    garden.NearestOpenLawn(starving.mPos.XY()).WithZ(0),
                    HungrySide
                );
        });
        yield return throwing;
    }

    GuideItem Draw(string id)
    {
        var step = Step(id, GuideType.Draw, start: "BreedGuideMoveTogether", end: "FinishMoveTogether");
        (step.mFinishedCommand, step.mGuideShape) = (GuideCommand.WaitMoveTogether, GuideShape.Rect);
        step.mGuideTipsPosition = GuidePosition.Top;
        (step.mClickImage, step.mDrawStart, step.mDrawEnd) = (mDragArea, mDragStart, mDragEnd);
        step.mOnGuideStart.Add(() =>
        {
            if (Camera.Main is not { } camera)
                return;
            GuideTargets.Span(mDragArea, sPairLeft, sPairRight, DragMargin);
            GuideTargets.At(mDragStart, camera.WorldToScreen(sPairLeft));
            GuideTargets.At(mDragEnd, camera.WorldToScreen(sPairRight));
        });
        return step;
    }

    /// <summary>A line of the narrator, above the garden's middle, where the mantises it speaks of walk.</summary>
    static GuideItem Dialogue(string id, string? start = null, GuidePosition at = GuidePosition.Top)
    {
        var step = Step(id, GuideType.Dialogue, start);
        step.mGuideTipsPosition = at;
        return step;
    }

    /// <summary>A step that waits for play, with its tip out of the way of the garden's middle.</summary>
    static GuideItem Custom(string id, GuideCommand finish, string? start = null, string? end = null)
    {
        var step = Step(id, GuideType.Custom, start, end);
        (step.mFinishedCommand, step.mMaskTouchDelayTime) = (finish, WaitingMask);
        step.mGuideTipsPosition = GuidePosition.Top;
        return step;
    }

    /// <summary>A click on a button that the step finds by name when it begins; the button does its own work.</summary>
    static GuideItem Button(
        string id,
        string name,
        GuidePosition tip = GuidePosition.Center,
        GuideShape shape = GuideShape.Rect
    )
    {
        var step = Step(id, GuideType.Click);
        (step.mGuideShape, step.mGuideTipsPosition, step.mEnablePass) = (shape, tip, true);
        step.mOnGuideStart.Add(() => step.mClickImage = GuideTargets.Named(name));
        return step;
    }

    static GuideItem Triggered(GuideItem step, GuideCommand trigger)
    {
        step.mTriggerCommand = trigger;
        return step;
    }

    static GuideItem Step(string id, GuideType type, string? start = null, string? end = null)
    {
        var step = GuideItem.Of(id, type);
        step.mIsMaskBlack = true;
        if (start is not null)
            step.mOnGuideStart.Add(() => Garden?.StartGuideEvent(start));
        if (end is not null)
            step.mOnGuideEnd.Add(() => Garden?.EndGuideEvent(end));
        return step;
    }
}
