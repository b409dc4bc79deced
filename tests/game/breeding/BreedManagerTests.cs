/*
 * Checks the garden manager's shared state: the intrusion countdown, the list of mantises, the
 * nests, partner search and the camera. Tests mostly write a manager field or a mantis position
 * directly, make one call or run some frames, and read the result back. The scene comes and goes
 * with the main scene while the manager's countdown lives on, so several tests leave for a battle
 * level and look at what remains.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The garden's world: intrusions, nests, partners and the camera.</summary>
public sealed class BreedManagerTests
{
    const int EarlyLevel = 3;

    [Fact]
    public void WhileIntrudersAreLockedTheCountdownToTheNextStandsStill()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        var countdown = game.Garden.mIntrusionTimer;
        game.Run(5);
        Assert.Equal(countdown, game.Garden.mIntrusionTimer);
        Assert.InRange(countdown, 180, 300);
    }

    [Fact]
    public void AnIntrusionWithNobodyToSendOnlyWaitsForTheNextTurn()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        // Starting from zero, the range check below can pass only if StartIntrusion draws a new
        // countdown.
        game.Garden.mIntrusionTimer = 0;

        game.Garden.StartIntrusion();

        Assert.False(game.Garden.mIsIntrusion);
        Assert.False(game.GardenScene.mWarningObject.Active);
        Assert.InRange(game.Garden.mIntrusionTimer, 180, 300);
    }

    [Fact]
    public void TheGardenLetsGoOfItsSceneWhenTheMainSceneIsLeft()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.OpenLevel();

        Assert.Null(game.Garden.mScene);
        // Passes by not throwing: a mantis can be given while the garden has no scene.
        game.GiveMantis("Mantis3");
    }

    [Fact]
    public void AMantisReleasedFromAnotherScreenLeavesTheGarden()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.GiveMantis("Mantis1");
        game.GiveMantis("Mantis3");
        game.Mantis(3);
        var released = game.InGarden(
            game.Record.mMyMantisInfos.Values.MinBy(mantis => mantis.GetRealData().fightPower)!
        );

        ApiHelper.SellMantis(released.Uid);
        game.Step();

        Assert.DoesNotContain(released, game.GardenMantises);
        // The first step takes the mantis off the garden's list; its object is checked only after
        // a second one.
        game.Step();
        Assert.False(released.mBattleBaseObjectUnit!.mObj.IsLive);
    }

    [Fact]
    public void TheCountdownToTheNextIntrusionOutlivesABattle()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        // 123 lies outside the 180 to 300 of a fresh draw, so a countdown drawn again on return
        // could not pass for the kept one.
        game.Garden.mIntrusionTimer = 123;
        game.OpenLevel();

        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
        game.RunUntil(() => game.Garden.mScene is { mIsInitFinish: true }, within: 5);

        Assert.Equal(123, game.Garden.mIntrusionTimer);
        Assert.Equal(game.Record.mMyMantisInfos.Count, game.GardenMantises.Count);
    }

    [Fact]
    public void NestsAreFreeUnlessAnEggOrAMotherOnHerWayHoldsThem()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.HoldGarden();
        Assert.Equal((0, -1), (game.Garden.GetFreeEggSlotIndex(), game.Garden.GetEggIndex()));

        game.GiveEgg(slot: 1);
        // An egg in slot 1 leaves slot 0 as the first free nest and becomes the egg that is found.
        Assert.Equal((0, 1), (game.Garden.GetFreeEggSlotIndex(), game.Garden.GetEggIndex()));
        var mother = game.GardenMantises[0];
        (mother.mCurMantisActionType, mother.mCurBreedIndexId) = (MantisActionType.Breed, 0);

        // The egg holds slot 1 and the mother's breed index claims slot 0, so both open nests are
        // taken and the search gives -1.
        Assert.Equal(-1, game.Garden.GetFreeEggSlotIndex());
        Assert.False(mother.CanBreed());
    }

    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(1, false)]
    public void ADroppedMantisFindsAPartnerOnlyCloserThanOneUnit(float distance, bool found)
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.HoldGarden();
        var (dropped, other) = (game.GardenMantises[0], game.GardenMantises[1]);
        dropped.SetPosWithOutZ(Vector3.Zero);
        other.SetPosWithOutZ(new(0, distance, 0));

        // The limit is exclusive: 0.99 finds the other mantis, exactly 1 finds none.
        Assert.Equal(found ? other : null, game.Garden.GetWillLoveMantis(dropped));
    }

    [Fact]
    public void TheCameraZoomsAtTwelveUnitsASecondAndLandsOnItsTarget()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.GardenScene.ChangeCameraScaleSize(6);
        var sizes = new List<float>();
        for (var frame = 0; frame < 5; frame++)
        {
            game.Step(0.1f);
            sizes.Add(game.GardenScene.mCurCameraOrthographicSize);
        }
        // Twelve units a second is 1.2 for each 0.1 second step, so 10.8 follows from a start at
        // 12 and the fifth step lands on 6. The tolerance absorbs float rounding.
        Assert.Equal([10.8f, 9.6f, 8.4f, 7.2f, 6], sizes, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void RaisingTheNestUpgradeOpensTheNewNestAtOnce()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        var nests = game.GardenScene.mBreedNestComponentList;
        Assert.Equal(2, nests.Count(nest => nest.mIsActive));

        game.GiveUpgrade(StrengthType.MoltCount);
        MessageManager.Instance.EmitMessage(
            Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP,
            StrengthType.GoldDrops
        );
        // The upgrade is already in the record, but a message naming another upgrade does not make
        // the scene open the nest.
        Assert.Equal(2, nests.Count(nest => nest.mIsActive));
        MessageManager.Instance.EmitMessage(
            Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP,
            StrengthType.MoltCount
        );

        Assert.Equal(3, nests.Count(nest => nest.mIsActive));
        // Nest names count from zero, so Nest2 is the third nest.
        Assert.True(game.Stage.Scene.Root.Find("Nest2")!.Active);
    }

    [Fact]
    public void WithTheTutorialOffTheGoldLessonCountsAsLearnedThoughTheRecordNeverSaysSo()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        Assert.DoesNotContain(BreedManager.GoldGuideGroup, game.Record.mFinishedGuideGroupList);
        Assert.True(BreedManager.IsFinishBreedGoldGuide());
        // A coin must really appear, which shows that the missing record entry does not hold gold
        // back.
        game.RunUntil(() => game.Coins.Count > 0, within: 60);
    }
}
