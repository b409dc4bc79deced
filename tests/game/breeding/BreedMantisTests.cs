/*
 * Checks what a garden mantis chooses to do from its hunger, its place and its neighbours, and how
 * press, drag and release override that choice. Hunger here is a store of food: high is well fed,
 * zero is starving. Tests set hunger, place and position by hand, then either ask the mantis
 * directly or run the game until its action shows. Pointer tests need a step between press, move
 * and release, so that the game sees each one in its own frame.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>How a garden mantis decides, and how the pointer carries it.</summary>
public sealed class BreedMantisTests
{
    const int FeedingLevel = 20;
    /// <summary>
    /// At this level a mantis with zero hunger can still love; at the feeding level the breed's
    /// cost counts.
    /// </summary>
    const int EarlyLevel = 3;

    /// <summary>The shipped cost of one breed, which the table writes as a negative change.</summary>
    const float BreedCost = 150;

    [Theory]
    [InlineData(FeedingLevel, BreedCost - 1, false)]
    [InlineData(FeedingLevel, BreedCost, true)]
    [InlineData(EarlyLevel, 0, true)]
    public void OnlyAMantisFedEnoughToPayForABreedCanLove(int level, float hunger, bool canLove)
    {
        using var game = GameDriver.AtLevel(level);
        game.Mantis(1);
        game.HoldGarden();
        var mantis = game.GardenMantises[0];
        mantis.CurHunger = hunger;

        // At the feeding level 149 is refused and 150 accepted, so having exactly the cost is
        // enough. Both questions must give the same answer.
        Assert.Equal((canLove, canLove), (mantis.CanLove(), mantis.CanBreed()));
    }

    /// <summary>A mantis thinks of food from the hunger at which it would go for some, not only once it starves.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(BattleMantisObjectData.EatingThreshold / 2, true)]
    [InlineData(BattleMantisObjectData.EatingThreshold, true)]
    [InlineData(BattleMantisObjectData.EatingThreshold + 1, false)]
    public void AMantisThinksOfFoodOnceItWouldGoForSome(float hunger, bool thinks)
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(0);
        var mantis = game.GardenMantises[0];
        mantis.CurHunger = hunger;

        game.Step();

        // The threshold itself still counts as hungry; one point above it the thought is gone.
        Assert.Equal(thinks, mantis.mFoodThought!.IsLive);
    }

    [Fact]
    public void BreedingTakesTheMotherDownToZeroHungerAndStoresIt()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(0);
        var mother = game.GardenMantises[0];
        // The mother holds 100 against a cost of 150, so a plain subtraction would give -50. The
        // result must stop at zero, both on the mantis and in the record.
        mother.CurHunger = BreedCost - 50;

        mother.BreedConsumeHunger();

        Assert.Equal((0f, 0f), (mother.CurHunger, game.Record.GetMyMantis(mother.Uid)!.hunger));
    }

    [Fact]
    public void AutoBreedingNeverChoosesTheMantisThatThePlayerHolds()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        var (seeker, held) = (game.GardenMantises[0], game.GardenMantises[1]);
        game.HoldGarden();
        // Both are made idle so that the held one is a valid choice first. Without that check, the
        // null after StartControlled could have some other cause.
        held.mCurMantisActionType = seeker.mCurMantisActionType = MantisActionType.Nothing;
        Assert.Same(held, game.Garden.GetRandomMantisExceptSelect(seeker));

        held.StartControlled();

        Assert.Null(game.Garden.GetRandomMantisExceptSelect(seeker));
    }

    [Fact]
    public void ADragBroughtBackToItsPressPointIsStillADrop()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.HoldGarden();
        var mantis = game.GardenMantises[0];
        var press = game.PointOf(game.Mantis(0));

        game.Stage.Input.Press(press);
        game.Step();
        // Sixty units of movement turn the press into a carry, which the state check below
        // confirms before the pointer goes back.
        game.Stage.Input.Move(press + new Vector2(60, 0));
        game.Step();
        Assert.Equal(MantisUnitState.CONTROLLED, mantis.mMantisUnitState);
        game.Stage.Input.Move(press);
        game.Step();
        game.Stage.Input.Release(press);
        game.Run(0.5f);

        Assert.Equal(MantisUnitState.IDLE, mantis.mMantisUnitState);
        // Press and release are at the same point, so judging by distance alone would call this a
        // tap and open the details. Having been carried once makes it a drop.
        Assert.False(DialogManager.Instance.IsDialogExist());
    }

    [Fact]
    public void AMantisThatATutorialLocksWhileItIsCarriedIsStillPutDown()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        var mantis = game.GardenMantises[0];
        var press = game.PointOf(game.Mantis(0));
        game.Stage.Input.Press(press);
        game.Step();
        game.Stage.Input.Move(press + new Vector2(60, 0));
        game.Step();

        // The event takes control away from this mantis in the middle of the drag. The release
        // must still end the carry, or the mantis would stay in the controlled state with its
        // animator flag set.
        game.GardenScene.StartGuideEvent("BreedGuideStart");
        game.Stage.Input.Release(press + new Vector2(60, 0));
        game.Step();

        Assert.Equal(MantisUnitState.IDLE, mantis.mMantisUnitState);
        Assert.False(mantis.mBattleBaseObjectUnit!.mAnimator!.GetBool("Controlled"));
    }

    [Fact]
    public void AMantisSoldAtTheToadCourtsNobodyThere()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.GiveMantis("Mantis3");
        game.Mantis(2);
        game.HoldGarden();
        var weakest = game.GardenMantises.MinBy(mantis => mantis.mMyMantisInfo.GetRealData().fightPower)!;
        var bystander = game.GardenMantises.First(mantis => mantis != weakest);
        // Half a unit from the toad is within the one unit of partner search, so the sale has to
        // win over a pairing that the same drop could start.
        bystander.SetPosWithOutZ(GardenPlan.Toad.WithZ(0) + new Vector3(0.5f, 0, 0));

        game.Drag(game.PointOf(weakest.mBattleBaseObjectUnit!.mObj), game.ScreenOf(GardenPlan.Toad));

        Assert.False(weakest.mIsActive);
        Assert.NotEqual(MantisActionType.Love, bystander.mCurMantisActionType);
    }

    [Fact]
    public void AMantisPickedUpOnItsWayToFoodGivesUpTheMealAndDecidesAgainOnceDropped()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        var hungry = game.GardenMantises[0];
        game.GardenMantises[1].mIsGuide = true;
        hungry.CurHunger = 100;
        game.GardenScene.CreateFoodUnit(new(-4, -3, 0), new(4, -3, 0), 0, 1);
        // Waiting for the walking state makes sure that the pickup comes before the meal has
        // begun.
        game.RunUntil(
            () => hungry.mCurAction is EatExecution { mFoodState: EatExecution.State.Walking },
            within: 8
        );

        var press = game.PointOf(game.Mantis(0));
        game.Stage.Input.Press(press);
        game.Step();
        game.Stage.Input.Move(press + new Vector2(0, 80));
        game.Step();

        Assert.Equal(MantisActionType.Nothing, hungry.mCurMantisActionType);
        // The meal is given up but the food stays active, so the mantis can choose it again after
        // the drop.
        Assert.True(game.Foods.Single().mIsActive);
        game.Stage.Input.Release(press + new Vector2(0, 80));
        // Hunger above 100 by more than half a meal can only come from eating, and the exact sum
        // need not match.
        game.RunUntil(
            () => hungry.CurHunger > 100 + BattleMantisObjectData.GetHungerFoodRecoverValue() / 2,
            within: 30
        );
    }

    [Fact]
    public void AStarvingMantisWhoseFoodIsEatenOnTheWayGoesBackToItsOwnPlaceToWait()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        var hungry = game.GardenMantises[0];
        game.GardenMantises[1].mIsGuide = true;
        // The stored place and the position are set separately, and both must say tree hole,
        // because the place decides where the mantis returns to.
        ApiHelper.UpdateMantisStatus(hungry.Uid, MantisPlace.TreeHole);
        hungry.SetPosWithOutZ(GardenPlan.HoleFloor.Center.WithZ(0));
        hungry.CurHunger = 0;
        game.GardenScene.CreateFoodUnit(Vector3.Zero, Vector3.Zero, 0, 1);
        // The food is taken away only once the mantis has come down below y = 20, so it is caught
        // on its way.
        game.RunUntil(() => hungry.mPos.Y < 20, within: 40);

        game.Foods.Single().Retire();
        game.Run(40);
        // With nothing left to eat it must be back in the tree hole and starving there, not
        // stopped where the food vanished.
        Assert.Equal(MantisUnitState.HUNGRY, hungry.mMantisUnitState);

        Assert.True(game.GardenScene.TreeHoleRect.Contains(hungry.mPos.AsVector2()));
    }

    [Fact]
    public void AStarvingMantisStaysWhereItIsUnderTheHungerAnimationEvenOffTheLawn()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        var starving = game.GardenMantises[0];
        game.GardenMantises[1].mIsGuide = true;
        // Where a mother stands after laying, above the lawn.
        var nest = game.GardenScene.NestPosition(0) with
        {
            Z = 0,
        };
        starving.SetPosWithOutZ(nest);
        starving.CurHunger = 0;

        // No food is made here, so twenty seconds give the mantis no reason to walk; even standing
        // off the lawn must not draw it back. Its position is compared exactly.
        game.Run(20);

        Assert.Equal(
            (MantisUnitState.HUNGRY, MantisActionType.Nothing, nest.AsVector2()),
            (starving.mMantisUnitState, starving.mCurMantisActionType, starving.mPos.AsVector2())
        );
        Assert.True(starving.mBattleBaseObjectUnit!.mAnimator!.GetBool("Hunger"));
    }

    [Fact]
    public void WithAutoBreedingOnAMantisThatNobodyCanPairWithStillMakesGold()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        game.Tap("AutoBreed");
        var lone = game.GardenMantises[0];
        foreach (var other in game.GardenMantises.Skip(1))
            ApiHelper.UpdateMantisStatus(other.Uid, MantisPlace.TreeHole);
        // At 1000 hunger the cost of a breed is no obstacle. The lone mantis can breed but has no
        // partner in the breeding area, and waiting for one must not stop it making gold.
        game.GardenMantises.ForEach(mantis => mantis.CurHunger = 1000);
        Assert.True(lone.CanBreed());

        game.RunUntil(() => game.Coins.Count > 0, within: 60, frameTime: 1 / 20f);
    }

    [Fact]
    public void AMantisThatCourtedAPasserByOffTheLawnWalksBackThoughAutoBreedingFindsItNoPartner()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        game.Tap("AutoBreed");
        var dropped = game.GardenMantises[0];
        var others = game.GardenMantises.Skip(1).ToList();
        others.ForEach(other => ApiHelper.UpdateMantisStatus(other.Uid, MantisPlace.TreeHole));
        game.HoldGarden();
        // A tree-hole mantis on its way down to food, at the top of the view, above the lawn.
        var passer = others[0];
        passer.SetPosWithOutZ(new(-0.4f, 8.3f, 0));
        game.GardenMantises.ForEach(mantis => mantis.CurHunger = 1000);
        // Only the dropped mantis has this flag cleared after the garden is held, as it is the one
        // that must later walk back by itself.
        dropped.mIsGuide = false;

        game.Drag(game.PointOf(game.Mantis(0)), game.ScreenOf(passer.mPos));
        // The player's drop pairs it with a mantis whose place is the tree hole, so the love
        // starts off the lawn.
        Assert.Equal(MantisActionType.Love, dropped.mCurMantisActionType);

        game.RunUntil(() => game.GardenScene.SaunterRect.Contains(dropped.mPos.AsVector2()), within: 30);
        // Courting there must not change its stored place, which is what calls it back to the
        // lawn.
        Assert.Equal(MantisPlace.Breed, dropped.Place);
    }

    [Fact]
    public void APressOnACreatureWithoutAMantisDoesNothing()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        var input = new BreedMantisComponent();

        // The component has no mantis attached, so the three handlers pass by not throwing and by
        // leaving no good press behind.
        input.OnMouseDown();
        input.OnMouseDrag();
        input.OnMouseUp();

        Assert.False(input.mIsGoodPress);
    }

    [Fact]
    public void ATapOnAMantisOpensItsDetailsExceptWhileATutorialHoldsTheGarden()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.HoldGarden();

        game.Garden.mIsGuideStart = true;
        game.Tap(game.Mantis(0));
        // The same tap is tried twice with only the guide flag changed, so the flag alone explains
        // why no dialog opens here.
        Assert.False(game.IsOpen<MantisMsgDialog>());
        game.Garden.mIsGuideStart = false;
        game.Tap(game.Mantis(0));

        Assert.True(game.IsOpen<MantisMsgDialog>());
        Assert.Equal(MantisUnitState.IDLE, game.GardenMantises[0].mMantisUnitState);
    }
}
