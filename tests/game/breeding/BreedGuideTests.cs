/*
 * Raises the garden tutorial's events by name on the garden scene and checks the state they leave
 * in the garden, its mantises and the guide objects. A test starts a fresh game, makes sure its
 * mantises are there, then sends events in lesson order, because a later step builds on positions
 * and flags set by an earlier one.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The steps that the tutorial takes in the garden.</summary>
public sealed class BreedGuideTests
{
    const int EarlyLevel = 3;

    [Fact]
    public void TheIntrusionLessonFreezesTheWorldWhileItsTapTimerRunsOnRealTime()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        var scene = game.GardenScene;
        scene.ChangeCameraToHole();

        scene.StartGuideEvent("GuideBeginRuqin");
        scene.StartGuideEvent("WaitAttackBoss");
        var places = game.GardenMantises.ConvertAll(mantis => mantis.mPos);
        // In these 5.1 seconds the boss flag drops while no mantis moves, so the wait cannot be
        // counted by the clock that moves them.
        game.Run(5.1f);

        Assert.False(scene.IsInHoleView);
        Assert.Equal(places, game.GardenMantises.ConvertAll(mantis => mantis.mPos));
        Assert.False(game.Garden.mIsGuideAttackBoss);
        scene.EndGuideEvent("FinsihAttack");
        game.Run(6);
        Assert.NotEqual(places, game.GardenMantises.ConvertAll(mantis => mantis.mPos));
    }

    [Fact]
    public void TheGoldLessonDropsACoinAndSendsTheFirstTwoMantisesApartUntilItEnds()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        var scene = game.GardenScene;

        scene.StartGuideEvent("BreedGoldStart");
        game.Run(8);

        var coin = Assert.Single(game.Coins);
        Assert.Equal(BattleEffectGoldData.Lying, coin.mBoxState);
        // The list follows garden order: the first mantis goes left, the second right, six units
        // apart.
        Assert.Equal(
            [new Vector2(-3, -3), new Vector2(3, -3)],
            game.GardenMantises.ConvertAll(mantis => mantis.mPos.AsVector2())
        );
        scene.StartGuideEvent("BreedPickStart");
        Assert.Equal(coin.mPos.AsVector2(), scene.mGuideGoldObject.LocalPosition.AsVector2());
        game.Tap(coin.mBattleBaseObjectUnit!.mObj);
        Assert.False(game.Garden.mIsGuidePickGold);
        scene.EndGuideEvent("BreedGoldFinish");
        Assert.False(game.Garden.mIsGuideStart);
    }

    [Fact]
    public void TheStartOfTheBreedLessonLocksOnlyTheTwoMantisesItPlaces()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.GiveMantis("Mantis3");
        game.Mantis(2);

        game.GardenScene.StartGuideEvent("BreedGuideStart");

        // The two placed mantises come first in the garden's list; the third keeps its control
        // flag.
        Assert.Equal(
            [false, false, true],
            game.GardenMantises.ConvertAll(mantis =>
                mantis.mBattleBaseObjectUnit!.mBattleUnitConfig!.mBreedMantisComponent.mCanControll
            )
        );
    }

    [Fact]
    public void InTheMoveTogetherLessonADropWithinTwoUnitsPairsThemAndTheDroppedOneIsTheFather()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        var scene = game.GardenScene;
        scene.StartGuideEvent("BreedGuideStart");
        scene.StartGuideEvent("BreedGuideMoveTogether");
        Assert.True(scene.mGuideMoveTargetObject.Active && scene.mGuideMoveLineObject.Active);
        var (dropped, partner) = (game.GardenMantises[0], game.GardenMantises[1]);
        Assert.Equal(
            (new Vector2(-2, 0), new Vector2(2, 0)),
            (dropped.mPos.AsVector2(), partner.mPos.AsVector2())
        );

        // The partner stands at x = 2, so a drop at 0.5 leaves 1.5 units: inside this lesson's
        // two, yet beyond the one unit that GetWillLoveMantis allows.
        game.Drag(game.PointOf(game.Mantis(0)), game.ScreenOf(new Vector2(0.5f, 0)));

        Assert.False(game.Garden.mIsGuideMoveTogether);
        Assert.Equal(MantisActionType.Love, partner.mCurMantisActionType);
        Assert.False(Assert.IsType<LoveExecution>(dropped.mCurAction).mIsMother);
        scene.EndGuideEvent("FinishMoveTogether");
        // The line and target outlast the drop's own flag, so they are checked only after the
        // finishing event.
        Assert.False(scene.mGuideMoveTargetObject.Active || scene.mGuideMoveLineObject.Active);
        game.RunUntil(() => game.Record.mMantisEggInfos.Count == 1, within: 30);
    }
}
