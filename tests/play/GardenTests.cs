/*
 * Drives the garden as a player would, by taps and drags on a GameDriver, and compares the record,
 * the units on the lawn and the dialogs that open. A test usually sets its scene first: Fed keeps
 * hunger out of the way, ClearAround frees a spot, and SetPosWithOutZ puts a mantis there. It then
 * acts through the pointer and waits on game time with Run or RunUntil. The panel tests share
 * IsUnderAPanel, and the coin tests get a resting coin from CoinLyingAt or CoinByAMantis. Several
 * tests first assert their own premise, so that they cannot pass on an empty scene.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The garden played through the pointer.</summary>
public sealed class GardenTests
{
    /// <summary>Toad open; feeding, the tree hole and auto-breeding still closed.</summary>
    const int EarlyLevel = 3;

    /// <summary>Every garden feature open.</summary>
    const int LateLevel = 20;

    /// <summary>
    /// Feeds the mantises the save already holds when it is made. One given later is not covered
    /// and needs its hunger set by hand, as the auto-breeding test does.
    /// </summary>
    static GameOptions Fed(int extraMantises = 0) =>
        new()
        {
            Record = record =>
            {
                foreach (var mantis in record.mMyMantisInfos.Values)
                    mantis.hunger = 1000;
            },
        };

    [Fact]
    public void AMantisDroppedOnAnotherCourtsItAndTheMotherLaysInAFreeNest()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Drag(game.Mantis(0), onto: game.Mantis(1));

        var (dropped, partner) = (game.GardenMantises[0], game.GardenMantises[1]);
        Assert.Equal(
            (MantisActionType.Love, MantisActionType.Love),
            (dropped.mCurMantisActionType, partner.mCurMantisActionType)
        );
        // Courting must turn into laying without further input; the wait ends as soon as one of
        // the two starts to breed.
        game.RunUntil(
            () => game.GardenMantises.Exists(mantis => mantis.mCurMantisActionType == MantisActionType.Breed),
            within: 6
        );
        // Both parents rest, not only the one that lays. The range leaves a second for the time
        // run since the timers were set.
        Assert.All(game.GardenMantises, mantis => Assert.InRange(mantis.mBreedCoolDownTimer, 9, 10));
        game.RunUntil(() => game.Record.mMantisEggInfos.ContainsKey(0), within: 30);

        var egg = game.Record.mMantisEggInfos[0];
        // Both pairs are sorted, because which parent is stored first does not matter here.
        var parents = new[] { egg.mantisInfo1.ID, egg.mantisInfo2.ID }.Order();
        Assert.Equal(new[] { dropped.mMyMantisInfo.ID, partner.mMyMantisInfo.ID }.Order(), parents);
        Assert.True(game.GardenScene.mBreedNestComponentList[0].mEggObject.Active);
        Assert.Contains("ChanJian", game.Sounds);
        // A mantis walking in front of the nest could otherwise get in the way of the tap below.
        game.ClearAround(game.GardenScene.NestPosition(0));

        game.Tap("Nest0");
        game.Run(0.5f);
        Assert.True(game.IsOpen<CocoonBreakDialog>());
    }

    /// <summary>Spots of a ready egg, in world units from its nest, that a mantis walking in front covers.</summary>
    [Theory]
    [InlineData(0, 0.3f)] // the egg's foot, behind the mantis's head
    [InlineData(0.2f, 0.55f)] // the egg's flank, behind its antennae
    [InlineData(-0.3f, 0.15f)] // the rim of the nest, behind its claw
    public void AReadyEggTakesTheTapThoughAMantisWalksInFrontOfItsNest(float dx, float dy)
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.GiveEgg(slot: 0, isReady: true);
        var nest = game.GardenScene.NestPosition(0);
        game.Mantis(1);
        game.ClearAround(nest);
        var mantis = game.GardenMantises[0];
        // Right of the nest and below it, facing left, so that head, antennae and claw reach over
        // the egg.
        mantis.SetPosWithOutZ(nest + new Vector3(0.45f, -0.55f, 0));
        mantis.ChangeDirectionByAngle(Heading.Left);
        game.Run(0.3f);
        game.Picture("ReadyEggBehindAMantis");
        var spot = nest + new Vector3(dx, dy, 0);
        // Proves the premise: the mantis's own collider covers the spot, so the tap is contested
        // and the egg has to win it.
        Assert.True(mantis.mBattleBaseObjectUnit!.mObj.GetInChildren<Collider>()!.Contains(spot.AsVector2()));

        game.TapAt(game.ScreenOf(spot));
        game.Run(0.5f);

        Assert.True(game.IsOpen<CocoonBreakDialog>());
        Assert.False(game.IsOpen<MantisMsgDialog>());
    }

    [Fact]
    public void AFullGardenHasANestForEachUpgradeAndRoomForEveryMantis()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        game.FillGarden();
        game.Run(6);
        game.Tap("FoodBag");
        // Makes room for the food thrown next, so that it lies in the open in the picture.
        game.ClearAround(new(-2, -1, 0), reach: 1.5f);
        game.TapAt(game.ScreenOf(new Vector2(-2, -1)));
        game.HoldGarden(false);
        game.GardenScene.CreateGoldUnit(new(3, -3.4f, 0), 0, 1, 0, false);
        game.GardenScene.CreateGoldUnit(new(-3.6f, 0.4f, 0), 0, 1, 0, false);
        game.Run(0.5f);
        game.Picture("Garden");

        // Counts only the active nests; the list may hold locked ones too.
        Assert.Equal(4, game.GardenScene.mBreedNestComponentList.Count(nest => nest.mIsActive));
        Assert.Equal(game.Record.mMyMantisInfos.Count, game.GardenMantises.Count);
        Assert.All(game.GardenMantises, mantis => Assert.NotNull(mantis.mBattleBaseObjectUnit));
    }

    [Fact]
    public void NoMantisWalksOrIsPutDownBehindAPanelOverTheLawn()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        game.FillGarden();
        // Proves that the food stock is registered as a panel. Without it the search for hidden
        // mantises would have less to find and the test would pass too easily.
        Assert.Contains(HudArea.Live.ToArray(), area => area.Node.IsUnder(game.GardenScene.mFoodObject));
        var dropped = game.GardenMantises[0];
        game.Mantis(game.GardenMantises.Count - 1);
        // Under the food stock, inside the lawn's rectangle.
        var underStock = new Vector3(-4.2f, -3.3f, 0);
        // By its rectangle alone the lawn would accept this spot, so only the rule about panels
        // can keep a mantis from being left there.
        Assert.True(game.GardenScene.SaunterRect.Contains(underStock.AsVector2()));

        game.Drag(game.ScreenOf(dropped.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(underStock));
        Assert.Null(HiddenMantis(game));

        // The check above covers the moment of dropping; these 3000 frames of 0.1 s cover five
        // minutes of walking by the whole garden.
        for (var frame = 0; frame < 3000; frame++)
        {
            game.Step(0.1f);
            if (HiddenMantis(game) is { } hidden)
            {
                game.Picture("MantisBehindAPanel");
                Assert.Fail($"At {frame / 10f} s a mantis stands at {hidden.mPos} behind a panel.");
            }
        }
        game.Picture("NoMantisBehindThePanels");
    }

    /// <summary>
    /// Both ends of each walk are clear ground, but the straight line between them cuts a panel's
    /// corner. The second walk runs the first one roughly backwards.
    /// </summary>
    [Theory]
    [InlineData(-4.5f, -1.2f, -2, -4.2f)] // from beside the food stock to below it
    [InlineData(-2, -4.2f, -4.6f, -1.2f)]
    [InlineData(1.8f, -4.2f, 4.6f, -2.8f)] // past the auto-breed switch
    public void AMantisSentAcrossACornerUnderAPanelWalksRoundIt(
        float fromX,
        float fromY,
        float toX,
        float toY
    )
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        game.Mantis(1);
        game.ClearAround(new(fromX, fromY, 0), reach: 0.1f);
        var mantis = game.GardenMantises[0];
        mantis.SetPosWithOutZ(new(fromX, fromY, 0));
        mantis.StartSaunter(toX, toY);
        mantis.mIsGuide = false;

        // Stops at the first hidden frame or when the last point of the route is reached. The null
        // check that follows tells the two apart, and the position check shows that the detour
        // still ends where it was sent.
        game.RunUntil(
            () => HiddenMantis(game) is not null || mantis.mCurLinePointPos == mantis.mLineMoveMsg.Count,
            within: 20
        );

        Assert.Null(HiddenMantis(game));
        Assert.Equal(new Vector2(toX, toY), mantis.mPos.AsVector2());
    }

    /// <summary>A mantis whose figure a part of the display over the lawn covers in part.</summary>
    static BattleMantisObjectData? HiddenMantis(GameDriver game) =>
        game.GardenMantises.Find(mantis =>
            mantis is { mIsActive: true, mBattleBaseObjectUnit.mObj: var view }
            && mantis.mMantisUnitState != MantisUnitState.CONTROLLED
            && view.GetInChildren<Collider>() is { } figure
            && IsUnderAPanel(
                new Rect(figure.Offset - figure.Size / 2, figure.Size).Transformed(figure.Node.WorldMatrix)
            )
        );

    /// <summary>
    /// A creature's tap area reaches a little past its picture; what it shows is what must stay clear, but for a
    /// sliver of a point or two, as when its health bar shows over its head.
    /// </summary>
    static bool IsBehindAPanel(BreedCreatureObjectData creature) =>
        creature is { mIsActive: true, mBattleBaseObjectUnit.mObj: var view }
        && Drawn.Around(view) is { } drawn
        && IsUnderAPanel(drawn.Grown(-2 / Screen.PixelsPerUnit));

    /// <summary>
    /// The panels are turned into world rectangles through the main camera, to be compared with
    /// figures on the lawn. Any overlap counts, so callers shrink the figure first if they allow a
    /// sliver.
    /// </summary>
    static bool IsUnderAPanel(Rect drawn) =>
        HudArea.Live.ToArray().Any(area => area.WorldRect(Camera.Main!).Overlaps(drawn));

    /// <summary>
    /// The snail, the beetle and each intruder come and walk where the player sees them: an intruder hidden under the
    /// food stock could not be tapped, as its lesson asks.
    /// </summary>
    [Fact]
    public void NoCreatureComesOrWalksBehindAPanelOverTheLawn()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        (_, _) = (game.Snail, game.Beetle);
        // Gathers the kinds of creature that were really looked at, for the count at the end.
        var seen = new HashSet<Type>();
        // Twelve intrusions of at most 100 frames, or 10 s, each, so that different arrivals get a
        // chance to go wrong.
        for (var intrusion = 0; intrusion < 12; intrusion++)
        {
            var intruder = game.Intrude();
            for (var frame = 0; frame < 100 && intruder.mIsActive; frame++)
            {
                // Looks before stepping, so the very place where an intruder appears is checked as
                // well as its walk.
                var creatures = game.Garden.Units.OfType<BreedCreatureObjectData>().ToList();
                seen.UnionWith(creatures.Select(creature => creature.GetType()));
                if (creatures.Find(IsBehindAPanel) is { } hidden)
                {
                    game.Picture("CreatureBehindAPanel");
                    Assert.Fail($"The {hidden.GetType().Name} stands at {hidden.mPos} behind a panel.");
                }
                game.Step(0.1f);
            }
            // Ends an intrusion that outlasted its 100 frames, so that the next one does not begin
            // on top of it.
            game.Garden.FinishIntrusion();
            game.Run(0.2f);
        }
        // Fails if one of the three kinds was absent, since its walk would then have gone
        // unchecked.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void AnEggLaidBeforeClosingTheGameIsInItsNestAfterARestart()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Drag(game.Mantis(1), onto: game.Mantis(0));
        game.RunUntil(() => game.Record.mMantisEggInfos.ContainsKey(0), within: 30);
        // The young is settled when the egg is laid, so the same ID must come back after the
        // restart rather than a fresh draw.
        var child = game.Record.mMantisEggInfos[0].childMantisInfo.ID;

        game.Restart(after: TimeSpan.FromMinutes(1));
        game.Run(1);

        Assert.Equal(child, game.Record.mMantisEggInfos[0].childMantisInfo.ID);
        // The record alone is not enough: the nest on the lawn has to be rebuilt from it and show
        // the egg.
        Assert.True(game.GardenScene.mBreedNestComponentList[0].mEggObject.Active);
        Assert.Equal(game.Record.mMyMantisInfos.Count, game.GardenMantises.Count);
    }

    [Fact]
    public void FoodThrownFromTheBagFeedsAStarvingMantis()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        var starving = game.GardenMantises[0];
        game.Mantis(0);
        // The others were fed by Fed, so this is the one mantis with a reason to go for the food.
        starving.CurHunger = 0;
        // Setting the hunger does not change the state at once; the mantis has to notice it in its
        // own time.
        game.RunUntil(() => starving.mMantisUnitState == MantisUnitState.HUNGRY, within: 8);
        var stock = game.Record.mFoodCount;

        game.Tap("FoodBag");
        Assert.True(game.Garden.mIsFoodMode);
        game.TapAt(game.ScreenOf(new Vector2(1, -2)));

        Assert.Equal(stock - 1, game.Record.mFoodCount);
        var food = Assert.Single(game.Foods);
        // The food flies first. Once it lies, it must be exactly where the tap was.
        game.RunUntil(() => food.mBoxState == BattleEffectFoodData.Lying, within: 2);
        Assert.Equal(new Vector2(1, -2), food.mPos.AsVector2());
        game.RunUntil(() => starving.CurHunger > 0, within: 30);
        Assert.False(food.mIsActive);
        // Runs one more frame before the mantis's hunger is compared with the one in the record.
        game.Step();
        Assert.Equal(starving.CurHunger, game.Record.GetMyMantis(starving.Uid)!.hunger);
    }

    [Fact]
    public void AStarvingMantisLooksHungryWhereOneThatCannotCourtYetOnlyWaits()
    {
        var (game, starving, resting) = StarvingBesideResting(apart: 2.4f);
        // The game arrives inside a tuple, so its disposal is taken over here.
        using var _ = game;
        starving.mIsGuide = resting.mIsGuide = false;

        game.RunUntil(() => starving.mMantisUnitState == MantisUnitState.HUNGRY, within: 8);
        game.Run(1.5f);
        game.Picture("HungryAndWaiting", 1080, 1920);

        var views = (starving.mBattleBaseObjectUnit!, resting.mBattleBaseObjectUnit!);
        // Both show the same status, which is why the motion and the thought of food below have to
        // tell hunger from mere waiting.
        Assert.Equal(
            (HorseStatusType.NOT_LOVE, HorseStatusType.NOT_LOVE),
            (views.Item1.mCurStatusType, views.Item2.mCurStatusType)
        );
        Assert.Equal(MantisMotions.Hunger, views.Item1.mAnimator!.Current?.Name);
        Assert.NotEqual(MantisMotions.Hunger, views.Item2.mAnimator!.Current?.Name);
        Assert.Equal((true, false), (starving.mFoodThought!.IsLive, resting.mFoodThought!.IsLive));

        // Ends a meal directly, without food on the lawn; the thought must be gone a frame later.
        starving.FinishEat();
        game.Step();
        Assert.False(starving.mFoodThought.IsLive);
    }

    /// <summary>A hungry mantis's thought of food stands over its head, hat and all, and off the display over the garden.</summary>
    [Theory]
    [InlineData("Mantis4", 0.5f, -1)] // a tall bamboo hat, on the open lawn
    [InlineData("Mantis1", -3.6f, 3.3f)] // on the first nest, under the idle-reward button
    public void AThoughtOfFoodStandsClearOfItsMantissHatAndOfTheDisplay(string kind, float x, float y)
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        game.GiveMantis(kind);
        game.Step();
        // Takes the last match, because the save may hold more than one mantis of this kind.
        var mantis = game.GardenMantises.Last(mantis => mantis.mMyMantisInfo.ID == kind);
        game.ClearAround(new(x, y, 0));
        mantis.SetPosWithOutZ(new(x, y, 0));
        mantis.CurHunger = 0;
        mantis.mIsGuide = false;

        game.Run(1);
        game.Picture($"ThoughtOfFood-{kind}");

        var thought = mantis.mFoodThought!;
        Assert.True(thought.IsLive);
        var shown = thought.WorldRect;
        var figure = mantis.mBattleBaseObjectUnit!.mObj.GetInChildren<Figure>()!;
        // The bounds are in the figure's own space and are turned into world units to be compared
        // with the thought.
        var head = figure.Bounds!.Value.Transformed(figure.Node.WorldMatrix);
        // World heights grow upwards, so the thought's Y is its lower edge and must not be below
        // the upper edge of the head.
        Assert.True(shown.Y >= head.Top, $"The thought's foot {shown.Y} is below the head's top {head.Top}.");
        Assert.DoesNotContain(HudArea.Live.ToArray(), area => area.WorldRect(Camera.Main!).Overlaps(shown));
    }

    [Fact]
    public void TheDetailsOfAGardenMantisSayWhyItCannotCourtNow()
    {
        var (game, starving, resting) = StarvingBesideResting(apart: 3);
        using var _ = game;
        game.Step();

        // Taps the mantis, checks that the line is shown on the window and returns its text. It
        // leaves the dialog open, so the caller closes it before asking about another mantis.
        string Courting(BattleMantisObjectData mantis)
        {
            game.Tap(mantis.mBattleBaseObjectUnit!.mObj);
            game.Run(0.5f);
            var details = game.Dialog<MantisMsgDialog>();
            Assert.True(details.mCourtingTxt.Node.IsLive);
            // On the window's paper, not on the dimmed garden beneath it.
            var window = details.Node.GetInChildren<UiWindow>()!;
            var (paper, line) = (
                window.AtRest(window.Frame.Node.Find("Paper")!),
                window.AtRest(details.mCourtingTxt.Node)
            );
            // Both are upright rectangles, so having two opposite corners inside means that the
            // whole line is inside.
            Assert.True(
                paper.Contains(line.Min) && paper.Contains(line.Max),
                $"The line {line} is off the paper {paper}."
            );
            return details.mCourtingTxt.Text;
        }

        Assert.Equal("饿了，繁育不动：打开食物袋喂喂它", Courting(starving));
        game.Picture("DetailsOfAHungryMantis");
        game.Dialog<MantisMsgDialog>().ButtonClick();
        game.Run(0.5f);
        // 0.6 s before the tap and the details' opening are over.
        resting.mBreedCoolDownTimer = 75.9f;
        // 75.9 s less the 0.6 s gone by leaves 75.3, which is shown rounded up as 76 s, or 1
        // minute 16. A further second leaves 74.3, shown as 1 minute 15, so the open dialog keeps
        // counting.
        Assert.Equal("刚繁育过，休息中：还需1分16秒", Courting(resting));
        game.Run(1);
        Assert.Equal("刚繁育过，休息中：还需1分15秒", game.Dialog<MantisMsgDialog>().mCourtingTxt.Text);
        game.Picture("DetailsOfARestingMantis");
    }

    /// <summary>
    /// Two mantises side by side on a clear stretch of lawn, <paramref name="apart"/> world units apart: the left
    /// one starving, the right one fed but resting after a breed.
    /// </summary>
    static (
        GameDriver Game,
        BattleMantisObjectData Starving,
        BattleMantisObjectData Resting
    ) StarvingBesideResting(float apart)
    {
        // The caller receives the running game and has to dispose of it.
        var game = GameDriver.AtLevel(LateLevel, Fed());
        game.Mantis(1);
        var middle = new Vector3(0, -1, 0);
        game.ClearAround(middle);
        var (starving, resting) = (game.GardenMantises[0], game.GardenMantises[1]);
        // Each stands half the distance from the middle: 2.4 apart puts them at x −1.2 and 1.2.
        starving.SetPosWithOutZ(middle - new Vector3(apart / 2, 0, 0));
        resting.SetPosWithOutZ(middle + new Vector3(apart / 2, 0, 0));
        // Set last and with no step after it, so both conditions are fresh when the caller starts
        // the clock.
        starving.CurHunger = 0;
        resting.ResetBreedCoolDownTimer();
        return (game, starving, resting);
    }

    [Fact]
    public void ACoinThatAMantisDropsIsPickedByATap()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        // Waits for a coin that a mantis drops of its own accord, rather than making one.
        game.RunUntil(() => game.Garden.GetNearestGold(null) is not null, within: 60);
        var coin = game.Garden.GetNearestGold(null)!;
        var gold = game.Props(Constant.Gold_ID);

        game.Tap(coin.mBattleBaseObjectUnit!.mObj);

        // The gold is paid with the tap itself, before the coin has finished leaving the garden.
        Assert.Equal(gold + coin.mGoldNum, game.Props(Constant.Gold_ID));
        game.RunUntil(() => !coin.mIsActive, within: 2);
        Assert.DoesNotContain(coin, game.Coins);
    }

    /// <summary>
    /// The first case releases in place; the others slide 150 along one axis of the screen, off the
    /// coin.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 0)]
    [InlineData(0, -150)]
    public void ACoinPressedIsPickedWhereverThePointerIsReleased(float dx, float dy)
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        var coin = CoinLyingAt(game, new(2, -2, 0));
        var gold = game.Props(Constant.Gold_ID);
        var press = game.PointOf(coin.mBattleBaseObjectUnit!.mObj);

        // Press, move and release get a frame each, so that the game handles them as separate
        // events.
        game.Stage.Input.Press(press);
        game.Step();
        game.Stage.Input.Move(press + new Vector2(dx, dy));
        game.Step();
        game.Stage.Input.Release(press + new Vector2(dx, dy));
        game.Step();

        Assert.Equal(gold + coin.mGoldNum, game.Props(Constant.Gold_ID));
    }

    /// <summary>
    /// The counterpart of the test above: the press decides, so a drag that merely ends on a coin
    /// pays nothing.
    /// </summary>
    [Fact]
    public void AReleaseOnACoinOfAPressThatBeganElsewherePaysNothing()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        var coin = CoinLyingAt(game, new(2, -2, 0));
        var gold = game.Props(Constant.Gold_ID);

        game.Drag(game.ScreenOf(new Vector2(-2, -2)), game.PointOf(coin.mBattleBaseObjectUnit!.mObj));

        Assert.Equal(gold, game.Props(Constant.Gold_ID));
    }

    [Fact]
    public void ACoinLyingOverAMantisIsDrawnOnTopAndTakesTheTap()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        // Just behind its feet, where the coin shows between its legs.
        var coin = CoinByAMantis(game, new(0.4f, -0.7f, 0));
        game.Run(0.2f);
        game.Picture("CoinOverMantis");
        var gold = game.Props(Constant.Gold_ID);

        game.TapAt(game.PointOf(coin.mBattleBaseObjectUnit!.mObj));

        Assert.Equal(gold + coin.mGoldNum, game.Props(Constant.Gold_ID));
        // The coin must take the tap alone and not also pass it on to the mantis beneath.
        Assert.False(game.IsOpen<MantisMsgDialog>());
    }

    /// <summary>
    /// A coin that is picked, by a tap or by the snail, rises as it goes, over the mantis behind it: a tap on it there,
    /// such as a second tap on the same coin, opens no details; once it has shrunk away, a tap there is the mantis's
    /// again.
    /// </summary>
    [Fact]
    public void ACoinRisingAsItGoesTakesTheTapsOnItAndThenLetsThemThrough()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        // At its feet, in front of it.
        var coin = CoinByAMantis(game, new(0, -1.2f, 0));
        var figure = coin.mBattleBaseObjectUnit!.mObj.GetInChildren<Figure>()!;

        coin.Pick();
        // Catches the coin in the middle of its rise, while it is still visible.
        game.Run(0.3f);
        game.Picture("CoinRising");
        var shown = figure.PieceBounds(GardenArt.CoinPiece)!.Value.Transformed(figure.Node.WorldMatrix);
        // The coin lay at −1.2 and must have its centre above −0.3, or the next tap would not be
        // over the mantis and would prove nothing.
        Assert.True(
            shown.Center.Y > -1.2f + 0.9f,
            $"The coin is drawn at {shown}, not risen over the mantis."
        );
        game.TapAt(game.ScreenOf(shown.Center));
        Assert.False(game.IsOpen<MantisMsgDialog>());

        // Gone from sight, it is not yet gone from the garden, and presses nothing where it was last seen.
        game.RunUntil(() => figure.PieceBounds(GardenArt.CoinPiece)!.Value.Width == 0, within: 1);
        // The unit still lives although its picture has shrunk to nothing, which is just the time
        // when a leftover collider could swallow taps.
        Assert.True(coin.mIsActive);
        var lastSeen = figure
            .PieceBounds(GardenArt.CoinPiece)!
            .Value.Transformed(figure.Node.WorldMatrix)
            .Center;
        var reach = coin.mBattleBaseObjectUnit.mObj.Get<Collider>();
        Assert.NotSame(reach, game.Stage.Input.ColliderAt(game.ScreenOf(lastSeen)));
        // The very point that opened nothing while the coin was there now reaches the mantis.
        game.TapAt(game.ScreenOf(shown.Center));
        Assert.True(game.IsOpen<MantisMsgDialog>());
    }

    [Fact]
    public void WhileTheFoodBagIsOpenATapOnAMantisThrowsFoodThereAndOpensNoDetails()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        game.Mantis(1);
        game.ClearAround(new(1, -2, 0));
        var mantis = game.GardenMantises[0];
        mantis.SetPosWithOutZ(new(1, -2, 0));
        game.Record.mFoodCount = 3;
        // A stock set by hand has no refill under way, which the next beat of the clock would deliver at once.
        game.Record.mFoodDownTime = (long)GameFunction.GetStrengthValue(StrengthType.FoodRecovery);
        game.Tap("FoodBag");

        // The same tap that opens the details in ordinary play, as the second half of the test
        // shows.
        game.Tap(game.Mantis(0));

        Assert.False(game.IsOpen<MantisMsgDialog>());
        Assert.Equal(2, game.Record.mFoodCount);
        // A second tap on the bag closes it, and the mantis takes taps again.
        game.Tap("FoodBag");
        game.Tap(game.Mantis(0));
        Assert.True(game.IsOpen<MantisMsgDialog>());
    }

    /// <summary>Points of a mantis facing left and of the ground around it, in world units from its origin.</summary>
    [Theory]
    [InlineData(-0.44f, 0.75f, true)] // an eye
    [InlineData(-0.81f, 0, true)] // a claw
    [InlineData(0.81f, 0.12f, true)] // the tail
    [InlineData(0.81f, 1, false)] // above the tail
    [InlineData(0.78f, -0.53f, false)] // beside its shadow
    [InlineData(-0.81f, -0.56f, false)] // below its claws
    public void AMantisTakesTapsOnItsFigureAndNotOnTheGroundAroundIt(float dx, float dy, bool takes)
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.ClearAround(new(0, -1, 0));
        var mantis = game.GardenMantises[0];
        mantis.SetPosWithOutZ(new(0, -1, 0));
        // Lets a frame pass after the move before the pointer is asked what lies there.
        game.Step();

        // Asks for the hit without tapping. Offsets are added to the origin at (0, −1), so the eye
        // is looked for at (−0.44, −0.25).
        var hit = game.Stage.Input.ColliderAt(game.ScreenOf(new Vector2(dx, -1 + dy)));

        // Where nothing is hit the left side is null and the comparison false, which is what the
        // ground cases expect.
        Assert.Equal(takes, hit?.Node == mantis.mBattleBaseObjectUnit!.mObj);
    }

    [Fact]
    public void TheGoldOfACoinPickedWhileADialogIsOpenRisesBeneathTheDialog()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        var coin = CoinLyingAt(game, new(0, -1, 0));
        // Opened after the coin has come to rest and before it is picked, so that the gold's label
        // appears while the dialog is up.
        var dialog = game.Open<SevenDayTaskDialog>();

        coin.Pick();
        game.Run(0.1f);
        game.Picture("GardenGoldUnderDialog");

        var label = Assert.Single(ShowRewardComponent.Instance.mRewardNumberTemplateObjects);
        var drawn = new DisplayList();
        drawn.Collect(game.Stage, hitAreas: false);
        // The order of the list is the order of drawing, so a smaller index lies further beneath.
        var nodes = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Node).ToList();
        var lastOfLabel = nodes.FindLastIndex(node => node.IsUnder(label));
        // The last piece of the label must come before the first piece of the dialog. The lower
        // bound of 0 also fails a label that is not drawn at all, whose index would be −1.
        Assert.InRange(lastOfLabel, 0, nodes.FindIndex(node => node.IsUnder(dialog.Node)) - 1);
    }

    [Fact]
    public void AMantisDroppedOnTheToadIsSold()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        // A third mantis, so that two remain after the sale.
        game.GiveMantis("Mantis3");
        game.Mantis(2);
        // Picks the weakest of the garden by fight power.
        var mantis = game.GardenMantises.MinBy(mantis => mantis.mMyMantisInfo.GetRealData().fightPower)!;
        var sold = mantis.mMyMantisInfo;

        game.Drag(game.ScreenOf(mantis.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(GardenPlan.Toad));

        // No message came up, so the toad took the mantis without objection.
        Assert.Empty(game.Toasts);
        Assert.Null(game.Record.GetMyMantis(sold.uid));
        Assert.False(mantis.mIsActive);
        // The sale shows in the record and on the unit at once; the list of the garden is given
        // half a second to follow.
        game.Run(0.5f);
        Assert.Equal(2, game.GardenMantises.Count);
    }

    [Fact]
    public void AMantisCarriedIntoTheTreeHoleRestsThereAndIsCarriedBackOut()
    {
        using var game = GameDriver.AtLevel(12, Fed());
        var mantis = game.GardenMantises[0];
        game.Mantis(0);

        game.Drag(game.ScreenOf(mantis.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(GardenPlan.TreeHole));
        // The drop changes both the place in the record of the mantis and its position, while the
        // camera still shows the clearing.
        Assert.Equal(MantisPlace.TreeHole, mantis.Place);
        Assert.True(game.GardenScene.TreeHoleRect.Contains(mantis.mPos.AsVector2()));

        // The view moves only with this tap; carrying a mantis in or out leaves it where it is.
        game.Tap("Tree");
        Assert.True(game.GardenScene.IsInHoleView);
        game.Run(1);
        game.Picture("TreeHole");
        game.Drag(game.ScreenOf(mantis.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(GardenPlan.HoleExit));
        Assert.Equal(MantisPlace.Breed, mantis.Place);
        Assert.True(game.GardenScene.SaunterRect.Contains(mantis.mPos.AsVector2()));

        // The view was still inside after the mantis had been carried out, so the player leaves by
        // a tap of their own.
        game.Tap("HoleExit");
        Assert.False(game.GardenScene.IsInHoleView);
    }

    [Fact]
    public void TheTreeHolesExitSignLeadsOutLikeItsArchway()
    {
        using var game = GameDriver.AtLevel(12, Fed());
        game.Tap("Tree");
        game.Run(1);
        var sign = game.All<Label>().Single(label => label.Text == "出口");
        game.Picture("treehole-exit-sign");
        // The tree hole's counter hangs over the way out; the sign stands clear of it.
        var drawn = sign.Node.Parent!.WorldRect;
        // Height may run the other way on the screen than in the world, so the corners can swap.
        // The smaller corner and the absolute size give a proper rectangle either way.
        var (low, high) = (game.ScreenOf(drawn.Min), game.ScreenOf(drawn.Max));
        var plank = new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
        var counter = Assert.Single(game.FindAll("TreeHoleCounter"), node => node.IsLive && node.Active);
        Assert.False(plank.Overlaps(counter.WorldRect), "the tree hole's counter covers the exit sign");

        game.TapAt(game.PointOf(sign));
        Assert.False(game.GardenScene.IsInHoleView);
    }

    [Fact]
    public void AMantisCarriedOutOfAFullTreeHoleIntoAFullGardenGoesBackInside()
    {
        using var game = GameDriver.AtLevel(12, Fed());
        // The order makes the garden full again: filling it, moving one mantis into the hole,
        // which frees a place, and giving another that takes this place.
        game.FillGarden();
        var resting = game.GardenMantises[0];
        ApiHelper.UpdateMantisStatus(resting.Uid, MantisPlace.TreeHole);
        game.GiveMantis("Mantis6");
        // Puts the figure on the floor of the hole by hand, where the drag below can pick it up.
        resting.SetPosWithOutZ(GardenPlan.HoleFloor.Center.WithZ(0));
        game.HoldGarden();
        game.Tap("Tree");
        // Drops messages from the setup, so that the list below holds only what the drag brought
        // up.
        game.Toasts.Clear();

        game.Drag(game.ScreenOf(resting.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(GardenPlan.HoleExit));

        Assert.Equal(["育场的螳螂太多了"], game.Toasts);
        Assert.Equal(MantisPlace.TreeHole, resting.Place);
        // It was released over the exit, so it has to be set back on the floor and not left
        // standing there.
        Assert.True(game.GardenScene.TreeHoleRect.Contains(resting.mPos.AsVector2()));
    }

    [Fact]
    public void ALockedTreeSaysWhenItsHoleOpensAndKeepsTheCameraOnTheClearing()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Tap("Tree");

        // Compares only the ending, which says that something unlocks, and leaves the condition
        // before it open.
        Assert.Contains(game.Toasts, toast => toast.EndsWith("解锁"));
        Assert.False(game.GardenScene.IsInHoleView);
        Assert.True(game.GardenScene.mLockTreeObject.Active);
    }

    [Fact]
    public void AutoBreedingPairsIdleMantisesUntilTheNestsAreFull()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        // Came after Fed had done its work, so it is fed here; a hungry mantis does not court.
        game.GiveMantis("Mantis3").hunger = 1000;
        game.Tap("AutoBreed");
        Assert.True(game.Garden.mIsAutoBreed);
        // The goal is as many eggs as there are nests now. Coarse frames of 0.05 s keep the two
        // minutes allowed to 2400 steps.
        game.RunUntil(
            () => game.Record.mMantisEggInfos.Count == game.Garden.GetCurNestNum(),
            within: 120,
            frameTime: 1 / 20f
        );
    }

    /// <summary>A single coin dropped on a cleared spot of the lawn, once it has come to rest.</summary>
    /// <summary>A mantis held at (0, −1), and a coin lying at <paramref name="place"/>, by or over it.</summary>
    static BattleEffectGoldData CoinByAMantis(GameDriver game, Vector3 place)
    {
        game.Mantis(1);
        game.ClearAround(new(0, -1, 0));
        // Held before it is placed, so that the mantis stays beside the coin while the coin lands.
        game.HoldGarden();
        game.GardenMantises[0].SetPosWithOutZ(new(0, -1, 0));
        game.GardenScene.CreateGoldUnit(place, 0, 1, 0, false);
        // The new coin is looked up among the garden's coins only after a frame has run.
        game.Step();
        // Fails if another coin lies about, since the tests measure the gold of this one alone.
        var coin = game.Coins.Single();
        coin.StartAnim(place.X, place.Y);
        game.RunUntil(() => coin.mBoxState == BattleEffectGoldData.Lying, within: 2);
        return coin;
    }

    static BattleEffectGoldData CoinLyingAt(GameDriver game, Vector3 place)
    {
        game.ClearAround(place);
        game.GardenScene.CreateGoldUnit(place, 0, 1, 0, false);
        // Waits for exactly one coin, and for that one to lie still; a second coin would keep the
        // pattern from matching.
        game.RunUntil(() => game.Coins is [{ mBoxState: BattleEffectGoldData.Lying }], within: 2);
        return game.Coins.Single();
    }
}
