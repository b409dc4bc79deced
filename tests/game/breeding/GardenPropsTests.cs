/*
 * Drives a whole game through its public controls and checks what the garden shows for coins,
 * food, the food bag, unlocking, the breed hint and the toad. Each test opens its own game at a
 * level and disposes it, so no state passes between tests. A test sets up by writing to the
 * record, placing mantises or emitting a message, lets frames pass, and then reads nodes, texts
 * and world rectangles. Frames must run between a change and its check wherever the scene only
 * reacts on its next update. The breed hint's layout tests share one helper that places the
 * mantises and returns the shown hint.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Coins, food, the props' unlocking and the breed hint.</summary>
public sealed class GardenPropsTests
{
    /// <summary>
    /// Feeding must still be locked at this level: the test of the locked food bag relies on it.
    /// </summary>
    const int EarlyLevel = 3;
    /// <summary>
    /// Feeding, the auto-breed switch and the tree hole must all be open at this level. It also
    /// serves as the chapter to which a running game is raised.
    /// </summary>
    const int FeedingLevel = 20;

    [Fact]
    public void AHatchlingStartsInItsNestAndWalksOutOntoTheLawn()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Give(Constant.Gold_ID, 10_000);
        var egg = game.GiveEgg(slot: 1);
        game.Step();

        ApiHelper.OpenMantisEgg(egg.slotIndex);

        // The new mantis is expected at the end of the list; the comparison of IDs that follows
        // proves it is the one from this egg.
        var hatchling = game.GardenMantises[^1];
        Assert.Equal(egg.childMantisInfo.ID, hatchling.mMyMantisInfo.ID);
        // No frame has run since the egg was opened, so the hatchling has not left the nest yet
        // and its place can be compared exactly. Depth is set to zero because only the place in
        // the plane matters.
        Assert.Equal(game.GardenScene.NestPosition(1), hatchling.mPos with { Z = 0 });
        game.RunUntil(() => hatchling.mCurMantisActionType == MantisActionType.Nothing, within: 15);
        Assert.True(game.GardenScene.SaunterRect.Contains(hatchling.mPos.AsVector2()));
    }

    /// <summary>
    /// The times bracket the ten seconds: 9.5 s after landing the coin still lies, and 0.6 s later,
    /// at 10.1 s, it is leaving.
    /// </summary>
    [Fact]
    public void AnUnpickedCoinVanishesTenSecondsAfterLandingAndPaysNothingOnceItHasBegun()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.HoldGarden();
        game.GardenScene.CreateGoldUnit(new(1, -1, 0), 0, 1, 7, false);
        var coin = game.Coins.Single();
        // Waiting for the landing itself, not a fixed time, makes the runs below count from the
        // moment the coin lies.
        game.RunUntil(() => coin.mBoxState == BattleEffectGoldData.Lying, within: 1);
        Assert.InRange(coin.mPos.X, 0, 2);
        Assert.InRange(coin.mPos.Y, -2, 0);

        game.Run(9.5f);
        Assert.Equal(BattleEffectGoldData.Lying, coin.mBoxState);
        game.Run(0.6f);
        Assert.Equal(BattleEffectGoldData.Leaving, coin.mBoxState);
        // Read only now, just before the pick, so that the comparison covers nothing but what this
        // pick might pay.
        var gold = game.Props(Constant.Gold_ID);
        coin.Pick();
        // Longer than the second a coin takes to leave, so that it is gone by the checks.
        game.Run(1.1f);

        Assert.Equal(gold, game.Props(Constant.Gold_ID));
        Assert.False(coin.mIsActive);
    }

    /// <summary>
    /// Both picks come before any frame has run, while the coin is still in flight. The pay of 7
    /// must be counted at once, since the stock is compared without a step in between, and the
    /// second pick must add nothing: 14 would fail.
    /// </summary>
    [Fact]
    public void ACoinPickedInFlightPaysOnceAndLeavesASecondAfterLanding()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.GardenScene.CreateGoldUnit(Vector3.Zero, 0, 1, 7, true);
        var coin = game.Coins.Single();
        var gold = game.Props(Constant.Gold_ID);

        coin.Pick();
        coin.Pick();

        Assert.Equal(gold + 7, game.Props(Constant.Gold_ID));
        game.RunUntil(() => coin.mBoxState == BattleEffectGoldData.Leaving, within: 2);
        // Slightly more than the one second of leaving, to allow for the length of a frame.
        game.Run(1.05f);
        Assert.False(coin.mIsActive);
    }

    [Fact]
    public void InFoodModeAReleaseOverADialogThrowsNothing()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Tap("FoodBag");
        // Without food mode no tap would throw food, and the test would pass for the wrong reason.
        Assert.True(game.GardenScene.mFoodOpenObject.Active);
        GameFunction.OpenRewardDialog([GoodsInfo.Props(Constant.Gold_ID, 1)]);
        game.Run(1);
        // Read after the dialog's second has passed, because the stock can grow back by itself
        // while time runs.
        var stock = game.Record.mFoodCount;

        game.TapAt(game.ScreenOf(new Vector2(0, -2)));

        Assert.Equal(stock, game.Record.mFoodCount);
        Assert.Empty(game.Foods);
    }

    /// <summary>Releases on the lawn that no panel covers, in world units.</summary>
    [Theory]
    [InlineData(-3.3f, -3.3f, true)] // just right of the food stock, where a mantis eating would be half under it
    [InlineData(-3.7f, -4.25f, true)] // below the food stock, beside the bag
    [InlineData(2.8f, -4, true)] // left of the auto-breed switch
    [InlineData(0, -5, false)] // below the lawn, before the toad
    public void InFoodModeAReleaseOnTheLawnBesideAPanelThrowsFoodOntoTheOpenLawn(
        float x,
        float y,
        bool isThrown
    )
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Record.mFoodCount = 5;
        game.Tap("FoodBag");
        var released = new Vector2(x, y);
        // All four points lie off the open lawn, so where food is thrown it has to land somewhere
        // other than the point of release.
        Assert.False(game.GardenScene.IsOnOpenLawn(released));

        game.TapAt(game.ScreenOf(released));

        // A throw costs one piece, 5 to 4, and puts one on the lawn; a refused release must change
        // neither.
        Assert.Equal(isThrown ? 4 : 5, game.Record.mFoodCount);
        Assert.Equal(isThrown ? 1 : 0, game.Foods.Count);
        if (!isThrown)
            return;
        var food = game.Foods[0];
        // The food's place is judged only once it lies, as it is still moving before.
        game.RunUntil(() => food.mBoxState == BattleEffectFoodData.Lying, within: 2);
        Assert.True(game.GardenScene.IsOnOpenLawn(food.mPos.AsVector2()));
        // The food may be shifted onto the open lawn, but must stay within two units of where the
        // player let go.
        Assert.InRange(Vector2.Distance(released, food.mPos.AsVector2()), 0, 2);
    }

    /// <summary>
    /// The fill is the stock over the capacity of ten: 3 gives 0.3 and a wait, 10 gives 1 and no
    /// wait, since a full bag grows no more.
    /// </summary>
    [Theory]
    [InlineData(3, "3/10", 0.3f, true)]
    [InlineData(10, "10/10", 1, false)]
    public void TheFoodBagShowsTheStockAndTheWaitForTheNextPieceUntilItIsFull(
        int stock,
        string count,
        float fill,
        bool waits
    )
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        var scene = game.GardenScene;
        game.Record.mFoodCount = stock;
        // The record is written directly, so the scene needs a frame to bring the bag's texts and
        // fill up to date.
        game.Step();

        Assert.Equal(count, scene.mTextFoodNum.Text);
        Assert.Equal(fill, scene.mImageFoodValue.FillAmount, 0.001f);
        Assert.Equal(waits, scene.mTextFoodTime.Text.EndsWith("s后恢复"));
    }

    /// <summary>
    /// Compares two pictures of the same window, one before and one after the tap, by the mean
    /// colours of their blocks. The animation's name alone would not prove that a player can see
    /// the difference.
    /// </summary>
    [Fact]
    public void TheFoodBagLooksPlainlyOpenOrShut()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.ClearAround(GardenPlan.FoodBag.WithZ(0));
        game.Run(1);
        using var shut = BagPicture(game, "FoodBagShut");
        game.Tap("FoodBag");
        Assert.Equal("daiji2", game.GardenScene.mAnimFood.Animator.Current?.Name);
        game.Run(1);
        using var open = BagPicture(game, "FoodBagOpen");

        // Blocks of 20 pixels, so that the open bag's sway does not count as a change of looks.
        const int Block = 20;
        // The window of 180 × 200 pixels gives 9 × 10 = 90 blocks. The size divides both sides
        // exactly, so no block reaches past the picture's edge.
        var (changed, blocks) = (0, 0);
        for (var top = 0; top < shut.Height; top += Block)
        for (var left = 0; left < shut.Width; left += Block, blocks++)
            changed += Distance(Mean(shut, left, top, Block), Mean(open, left, top, Block)) > 60 ? 1 : 0;
        // At least a tenth of the blocks, 9 of 90, must differ.
        Assert.InRange(changed / (float)blocks, 0.1f, 1);
    }

    /// <summary>
    /// Averages each colour channel over a square. The caller must keep the square within the
    /// picture, as nothing is clipped here.
    /// </summary>
    static Vector3 Mean(SkiaSharp.SKBitmap picture, int left, int top, int size)
    {
        var sum = Vector3.Zero;
        for (var y = top; y < top + size; y++)
        for (var x = left; x < left + size; x++)
            sum += new Vector3(
                picture.GetPixel(x, y).Red,
                picture.GetPixel(x, y).Green,
                picture.GetPixel(x, y).Blue
            );
        return sum / (size * size);
    }

    /// <summary>
    /// Between mean colours this runs from 0 to about 442, from black to white. A block 35 brighter
    /// in all three channels is some 60.6 away and counts as changed above; one 34 brighter, at
    /// 58.9, does not.
    /// </summary>
    static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The bag and what lies just above it, as a window of 1080 × 1920 shows them.</summary>
    static SkiaSharp.SKBitmap BagPicture(GameDriver game, string name)
    {
        game.Picture(name);
        using var whole = game.Stage.Renderer.Capture(1080, 1920);
        var centre = game.ScreenOf(GardenPlan.FoodBag + new Vector2(0, 0.9f));
        // Screen points count upwards from the bottom, the bitmap's rows downwards from the top,
        // so Y is turned over.
        var (x, y) = ((int)centre.X, 1920 - (int)centre.Y);
        var bag = new SkiaSharp.SKBitmap(180, 200);
        whole.ExtractSubset(bag, new(x - 90, y - 100, x + 90, y + 100));
        // The subset shares its pixels with the whole capture, which is disposed on return, so the
        // caller needs a copy of its own.
        return bag.Copy();
    }

    /// <summary>
    /// The display list holds nodes in the order they are drawn, later ones on top. So the last
    /// node of the mantis, badges included, must come before the first node of the switch.
    /// </summary>
    [Fact]
    public void AMantisStandingAtTheAutoBreedSwitchIsDrawnBeneathItBadgesAndAll()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        game.HoldGarden();
        var mantis = game.GardenMantises[0];
        var switchNode = game.GardenScene.mAutoBreedObject;
        // Just below the switch's origin, so that the mantis's figure reaches up to it.
        mantis.SetPosWithOutZ(switchNode.Position with { Y = switchNode.Position.Y - 0.6f, Z = 0 });
        game.Run(0.2f);

        var drawn = new DisplayList();
        drawn.Collect(game.Stage, hitAreas: false);
        var nodes = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Node).ToList();
        var lastOfMantis = nodes.FindLastIndex(node => node.IsUnder(mantis.mBattleBaseObjectUnit!.mObj));
        // The lower bound of 0 also fails when nothing of the mantis was drawn, as the search then
        // gives -1. If the switch's first node is at 41, the mantis's last may be at 40 at most.
        Assert.InRange(lastOfMantis, 0, nodes.FindIndex(node => node.IsUnder(switchNode)) - 1);
    }

    [Fact]
    public void AFoodBagTapWhileFeedingIsLockedSaysWhenItOpens()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Tap("FoodBag");
        Assert.False(game.Garden.mIsFoodMode);
        // The toast ends in the word for "unlocks".
        Assert.Contains(game.Toasts, toast => toast.EndsWith("解锁"));
        Assert.Equal("weijiesuo", game.GardenScene.mAnimFood.Animator.Current?.Name);
    }

    /// <summary>
    /// The chapter is raised under a scene that is already open, and a single frame must be enough:
    /// the scene has to check its locks as it runs, not only when it opens.
    /// </summary>
    [Fact]
    public void FeaturesThatOpenWhileTheGardenIsShownSwitchOnAtOnce()
    {
        using var game = GameDriver.AtLevel(6);
        var scene = game.GardenScene;
        Assert.False(scene.mFoodObject.Active);

        game.Record.mChapterID = FeedingLevel;
        game.Step();

        Assert.True(scene.mFoodObject.Active);
        Assert.False(scene.mLockTreeObject.Active);
        Assert.True(scene.mAutoBreedObject.Active);
        Assert.True(scene.mAutoBreedCloseObject.Active);
        Assert.Equal("daiji", scene.mAnimFood.Animator.Current?.Name);
    }

    /// <summary>
    /// One mantis is sent to rest first, to show that the twenty seconds do not begin before all
    /// can love. The hint stays away through 19 s after the rest and appears with the twentieth.
    /// </summary>
    [Fact]
    public void TheBreedHintAsksAfterTwentySecondsInWhichEveryMantisCouldHaveLoved()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        game.HoldGarden();
        var hint = game.GardenScene.mnNeedBreedObject;
        var resting = game.GardenMantises[0];
        resting.ResetBreedCoolDownTimer();
        game.Step();
        // After one frame the rest has just begun, at nine seconds and a fraction, and the hint's
        // timer is still held at zero.
        Assert.Equal(
            (0f, 9f),
            (game.GardenScene.mNeedPaintBreedTimer, MathF.Floor(resting.mBreedCoolDownTimer))
        );
        Assert.False(hint.Active);

        game.RunUntil(() => resting.mBreedCoolDownTimer == 0, within: 11, frameTime: 0.5f);
        // Frames of half a second add up without rounding, so 19 s and one more make exactly 20.
        game.Run(19, frameTime: 0.5f);
        Assert.False(hint.Active);
        game.Run(1, frameTime: 0.5f);

        Assert.True(hint.Active);
    }

    /// <summary>
    /// The highest of the mantises stands at (x, y), the others lower, spread over the lawn; with eggs, the first
    /// nests hold one each. The hint points at the highest unless the nests, their eggs or the statue are in its way.
    /// </summary>
    [Theory]
    [InlineData(-1, -1.5f, 0, true)]
    [InlineData(-4.5f, -1, 0, true)]
    [InlineData(4.6f, -2, 0, true)]
    [InlineData(-1, 0.5f, 0, false)]
    [InlineData(-4.5f, 1.5f, 0, false)]
    [InlineData(4.6f, 0, 0, false)]
    [InlineData(4.6f, 1.2f, 0, false)]
    [InlineData(-1, 1.5f, 1, false)]
    public void TheBreedHintPointsAtAMantisAndCoversNoneNorANest(float x, float y, int eggs, bool atHighest)
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        game.Mantis(1);
        for (var slot = 0; slot < eggs; slot++)
            game.GiveEgg(slot);
        var hint = BreedHintWithHighestMantisAt(game, x, y, othersBelow: 1.5f);
        var mantises = game.GardenMantises;
        // Pictures are taken of some cases only. Names of those below the nests carry the
        // coordinates, so that they do not overwrite one another.
        if (x < -4 || eggs > 0 || y > 0)
            game.Picture(
                eggs > 0 ? "BreedHintBesideEggs"
                : y > 0 ? $"BreedHintBelowNests{x}_{y}"
                : "BreedHint"
            );

        // The label's parent is the bubble's plate, which is larger than the text and is what
        // would cover things.
        var bubble = hint.GetInChildren<Label>()!.Node.Parent!.WorldRect;
        var colliders = mantises.ConvertAll(mantis => mantis.mBattleBaseObjectUnit!.mObj.Get<Collider>()!);
        var nests = game.GardenScene.mBreedNestComponentList.Where(nest => nest.Node.IsLive).ToList();
        // With no nests the check below would pass without testing anything.
        Assert.NotEmpty(nests);
        // The bubble is tested at a grid of points, a tenth of its width and a quarter of its
        // height apart, against each collider, nest and egg.
        for (var u = 0f; u <= 1; u += 0.1f)
        for (var v = 0f; v <= 1; v += 0.25f)
        {
            var point = bubble.Min + bubble.Size * new Vector2(u, v);
            Assert.DoesNotContain(colliders, collider => collider.Contains(point));
            // A nest is some 2.4 units wide and one tall; an egg stands about a unit tall above its nest's origin.
            Assert.DoesNotContain(
                nests,
                nest =>
                    Rect.Around(nest.Node.Position.XY(), new(2.4f, 1)).Contains(point)
                    || nest.mEggObject.Active
                        && Vector2.Distance(nest.mEggObject.Position.XY() + new Vector2(0, 0.8f), point)
                            < 1.2f
            );
        }
        // The mantis nearest the centre of the bubble's tail counts as the one pointed at. The
        // first in the list is the highest, since the helper places it so.
        var tip = game.GardenScene.mNeedBreedBubble.Tail.Node.WorldRect.Center;
        var pointed = mantises.MinBy(mantis => Vector2.Distance(mantis.mPos.AsVector2(), tip))!;
        Assert.Equal(atHighest, pointed == mantises[0]);
        Assert.InRange(tip.X - pointed.mPos.X, -0.5f, 0.5f);
        // The distance is taken without its sign because the hint may stand above its mantis or
        // hang below it.
        Assert.InRange(MathF.Abs(tip.Y - pointed.mPos.Y), 0.5f, 2.5f);
        // Clear of the screen's edges by a margin, as of a panel's.
        Assert.True(
            bubble.X >= -6.6f && bubble.Right <= 6.6f,
            $"The hint stands at the screen's edge: {bubble}"
        );
    }

    /// <summary>
    /// With the highest mantis under the nests and the others low on the lawn, the hint keeps off the food bag and the
    /// toad, which it would otherwise hang over from below the lowest.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.5f, 2.5f)]
    [InlineData(-4, 0.5f, 2.8f)]
    [InlineData(2, 0.6f, 3)]
    public void TheBreedHintKeepsOffTheFoodBagAndTheToad(float x, float y, float othersBelow)
    {
        using var game = GameDriver.AtLevel(7);
        game.Mantis(1);
        var hint = BreedHintWithHighestMantisAt(game, x, y, othersBelow);
        game.Picture($"BreedHintOverProps{x}_{y}");

        var bubble = hint.GetInChildren<Label>()!.Node.Parent!.WorldRect;
        // The bag is tested by its collider, the area that takes the tap, so a hint that passes
        // leaves the sampled points of that area free.
        var bag = game.FindAll("FoodBag")[0].Get<Collider>()!;
        // The toad and its pad stand some 3 units tall and 3.6 wide over its origin.
        var toad = Rect.Around(game.FindAll("Toad")[0].Position.XY() + new Vector2(0, 0.5f), new(3.6f, 3));
        for (var u = 0f; u <= 1; u += 0.1f)
        for (var v = 0f; v <= 1; v += 0.25f)
        {
            var point = bubble.Min + bubble.Size * new Vector2(u, v);
            Assert.False(bag.Contains(point), $"The hint covers the food bag at {point}.");
            Assert.False(toad.Contains(point), $"The hint covers the toad at {point}.");
        }
    }

    /// <summary>The highest mantis stands at (x, y), under the statue, the side buttons or the counters.</summary>
    [Theory]
    [InlineData(3.8f, 0.6f)]
    [InlineData(4.6f, 1.6f)]
    [InlineData(4.6f, 3)]
    [InlineData(-4.5f, 2.5f)]
    [InlineData(0, 3.5f)]
    public void TheBreedHintKeepsClearOfTheHudsLabelsAndButtons(float x, float y)
    {
        using var game = GameDriver.AtLevel(7);
        game.Mantis(1);
        var hint = BreedHintWithHighestMantisAt(game, x, y, othersBelow: 2);
        game.Picture($"BreedHintBesideHud{x}_{y}");

        var world = hint.GetInChildren<Label>()!.Node.Parent!.WorldRect;
        // The hint lives in the world and the HUD on the screen, so the bubble's corners are
        // converted to screen points before the two are compared.
        var (min, max) = (game.ScreenOf(world.Min), game.ScreenOf(world.Max));
        // Built from the smaller corner and the absolute size, so the rectangle is valid whichever
        // way the conversion turns the axes.
        var bubble = new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
        var hud = game.All<Canvas>()
            .Where(canvas => canvas.Order == UiLayer.Hud && !canvas.IsInWorld)
            .ToList();
        // Labels with text and all buttons on the HUD's canvases count. Anything as wide as the
        // screen is left out, since it would rule out whole bands of the screen instead of marking
        // one label or button.
        var parts = game.All<Label>()
            .Where(label => label.Text.Length > 0)
            .Select(label => label.Node)
            .Concat(game.All<Button>().Select(button => button.Node))
            .Where(node =>
                hud.Exists(canvas => node.IsUnder(canvas.Node)) && node.WorldRect.Width < Screen.Size.X
            )
            .ToList();
        Assert.NotEmpty(parts);
        Assert.DoesNotContain(parts, part => part.WorldRect.Overlaps(bubble));
    }

    /// <summary>
    /// Takes the word from the toad's own label and looks for it in the hint, the quest's
    /// description and the text that counts mantises, so renaming the act in just one place fails
    /// here.
    /// </summary>
    [Fact]
    public void TheToadNamesTheActByTheWordThatTheReleaseQuestAndItsHintUse()
    {
        using var game = GameDriver.AtLevel(EarlyLevel);
        var quest = StaticDataInterface.Task.Rows.First(task => task.TaskType == (int)TaskType.SellOnce);
        game.SetMainTask(quest.ID, 0);
        game.HoldGarden();
        var scene = game.GardenScene;
        // Asks for the hint directly, without waiting for the game to offer it.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP);
        game.Step();
        game.Picture("toad-release-hint");
        var press = game.PointOf(game.Mantis(0));
        game.Stage.Input.Press(press);
        game.Step();
        // Moving 80 pixels with the press held turns it into a carry, which brings up the toad's
        // label. The hint must remain, since both are read below.
        game.Stage.Input.Move(press + new Vector2(0, 80));
        game.Step();
        game.Picture("toad-sell-label");

        // Exactly one text may show under each node; a second one would fail here.
        var label = Assert.Single(game.Texts(scene.mSellTipsObject));
        var hint = Assert.Single(game.Texts(scene.mNeedSellObject));
        Assert.Contains(label, hint);
        Assert.Contains(label, StaticDataInterface.Task.GetDiscription(quest.ID));
        Assert.Contains(game.Texts(), text => text.StartsWith(label) && text.Contains("只螳螂"));
        Assert.False(
            PlateOf(scene.mSellTipsObject).Overlaps(PlateOf(scene.mNeedSellObject)),
            "The hint covers the toad's label."
        );
        game.Stage.Input.Release(press + new Vector2(0, 80));
        game.Step();
    }

    /// <summary>
    /// A mantis carried from beside the toad across the garden: the breed hint stays where it stood when the carry
    /// began, clear of the toad's label, which shows while a mantis is carried.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -3.4f)] // beside the toad, carried up the lawn
    [InlineData(-2, -1)] // in the middle of the lawn, carried down over the toad
    public void WhileAMantisIsCarriedTheBreedHintStandsStillAndClearOfTheToadsLabel(float x, float y)
    {
        using var game = GameDriver.AtLevel(7);
        game.Mantis(1);
        var hint = BreedHintWithHighestMantisAt(game, x, y, othersBelow: 1.5f);
        var scene = game.GardenScene;
        var carried = game.GardenMantises[0];
        // Slightly above the mantis's origin, so that the press lands on its figure.
        var press = game.ScreenOf(carried.mPos + new Vector3(0, 0.3f, 0));
        var toad = game.ScreenOf(scene.mSellCenterObject.Position);

        game.Stage.Input.Press(press);
        game.Step();
        var stood = new List<Vector3>();
        // Six even moves lead from the mantis to the toad, the third being halfway. The label's
        // plate is checked at each, as an overlap could come up anywhere on the way.
        for (var step = 1; step <= 6; step++)
        {
            game.Stage.Input.Move(Vector2.Lerp(press, toad, step / 6f));
            game.Step();
            Assert.True(hint.IsLive);
            stood.Add(hint.Position);
            var bubble = scene.mNeedBreedBubble.Node.WorldRect;
            Assert.False(
                PlateOf(scene.mSellTipsObject).Overlaps(bubble),
                "The hint covers the toad's label."
            );
        }
        game.Picture($"BreedHintWhileCarrying{x}_{y}");
        // The places are recorded from the first move on, and all must equal that first one
        // exactly.
        Assert.All(stood, place => Assert.Equal(stood[0], place));
        game.Stage.Input.Release(toad);
        game.Step();
    }

    /// <summary>The plate that the one text under a node is written on.</summary>
    static Rect PlateOf(Node node) =>
        node.Subtree()
            .Single(each => each.IsLive && each.Get<Label>() is { Text.Length: > 0 })
            .Parent!.WorldRect;

    /// <summary>
    /// Both places that take a carried mantis must light up together and go dark together once it
    /// is let go.
    /// </summary>
    [Fact]
    public void WhileAMantisIsCarriedTheToadAndTheTreeHoleLightUp()
    {
        using var game = GameDriver.AtLevel(FeedingLevel);
        game.Mantis(1);
        game.HoldGarden();
        var scene = game.GardenScene;
        var press = game.PointOf(game.Mantis(0));

        game.Stage.Input.Press(press);
        game.Step();
        game.Stage.Input.Move(press + new Vector2(0, 80));
        game.Step();
        Assert.True(scene.mSellTipsObject.Active && scene.mTreeHoleTipsObject.Active);
        game.Stage.Input.Release(press + new Vector2(0, 80));
        game.Step();

        // Negating the "or" requires both to be off, not just one.
        Assert.False(scene.mSellTipsObject.Active || scene.mTreeHoleTipsObject.Active);
    }

    /// <summary>
    /// Stands the first mantis at (x, y) and the others in a row at least <paramref name="othersBelow"/> lower,
    /// then asks for the breed hint and returns it shown.
    /// </summary>
    static Node BreedHintWithHighestMantisAt(GameDriver game, float x, float y, float othersBelow)
    {
        // Held before the mantises are placed, because the tests measure the hint against these
        // places some frames later.
        game.HoldGarden();
        // The others stand 2.5 units apart, every second one a unit lower. With y = 0.5 and
        // othersBelow = 2.5, the second mantis stands at (-1, -3) and the third at (1.5, -2).
        foreach (var (index, mantis) in game.GardenMantises.Index())
            mantis.SetPosWithOutZ(
                index == 0 ? new(x, y, 0) : new(-3.5f + 2.5f * index, y - othersBelow - index % 2, 0)
            );
        // The message brings the hint up without the twenty seconds of waiting. It must follow the
        // placing, so that the hint chooses its place by where the mantises now stand.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_SHOW_BREED_GUIDE_TIP);
        game.Run(0.2f);
        var hint = game.GardenScene.mnNeedBreedObject;
        Assert.True(hint.Active);
        return hint;
    }
}
