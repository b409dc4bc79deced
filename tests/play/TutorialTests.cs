using Mantis.Game;

namespace Mantis.Tests;

public class TutorialTests
{
    /// <summary>The steps up to the first battle, in the order in which a new player meets them.</summary>
    static readonly string[] sOpening =
    [
        "101_1",
        "101_2",
        "101_3",
        "102_1",
        "102_2",
        "103_1",
        "103_2",
        "105_1",
        "105_2",
        "106_1",
        "106_2",
        "13_1",
        "13_2",
        "13_3",
    ];

    /// <summary>Groups that a player past the opening has finished.</summary>
    static readonly int[] sOpeningGroups = [101, 102, 103, 104, 105, 106, 13];

    [Fact]
    public void AStrangerIsLedFromTheFirstPairToAWonFirstBattleAndFindsTheProgressOnTheNextStart()
    {
        using var game = GameDriver.Start(new() { HasTutorial = true });
        game.FollowTutorial(
            () => game.IsOpen<ChapterEndDialog>(),
            onStep: id =>
            {
                // Once the cut-out has closed in and the tip has faded in.
                game.Run(0.6f);
                game.Picture($"Tutorial-{id}");
                // A window wider than the game, which letterboxes it.
                game.Picture($"Tutorial-{id}-wide", 960, 720);
                AssertTheTipLeavesTheWindowClear(game, id);
                AssertTheHandHidesNoTextOfItsTarget(game, id);
                AssertTheTipLeavesTheGardenClear(game, id);
            }
        );

        // A mutation may give either kind of breed, and so either line of advice.
        Assert.Equal(sOpening, game.StepsSeen.Select(id => id == "104_1" ? "105_1" : id));
        Assert.True(Won(game));
        game.Tap("Claim");
        game.RunUntil(() => RunningManager.Instance.CurScene == Constant.MainScene, within: 10);

        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.Equal(2, game.Record.mChapterID);
        Assert.Subset(
            game.Record.mFinishedGuideGroupList.ToHashSet(),
            new HashSet<int> { 101, 102, 103, 106, 13 }
        );
        Assert.Equal(3, game.Record.mMyMantisInfos.Count);
        game.Run(3);
        Assert.Null(game.Director.mCurGuide);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomTapsAndDragsAtEveryStepCannotStallTheTutorial(int seed)
    {
        using var game = GameDriver.Start(new() { HasTutorial = true, Seed = seed });
        var chance = new Random(seed);
        game.FollowTutorial(
            () => game.IsOpen<ChapterEndDialog>(),
            onStep: _ =>
            {
                for (var i = 0; i < 6; i++)
                {
                    var point = new Vector2(chance.Next(20, 1060), chance.Next(20, 1900));
                    if (chance.Next(2) == 0)
                        game.TapAt(point);
                    else
                        game.Drag(point, point + new Vector2(chance.Next(-400, 400), chance.Next(-400, 400)));
                }
            }
        );
        Assert.True(Won(game));
    }

    [Theory]
    [InlineData("101_2")]
    [InlineData("102_2")]
    [InlineData("103_2")]
    [InlineData("106_2")]
    [InlineData("13_2")]
    public void AGameClosedAtAnyStepOfTheOpeningCanBePlayedOnAtTheNextStart(string closedAt)
    {
        using var game = GameDriver.Start(new() { HasTutorial = true });
        game.FollowTutorial(() => game.Director.mCurGuide?.mGuideID == closedAt);

        // Nothing is kept until the first battle's steps are done, so the opening starts again.
        game.Restart(after: TimeSpan.FromMinutes(2));
        game.StepsSeen.Clear();
        game.FollowTutorial(() => game.IsOpen<ChapterEndDialog>());
        Assert.Equal("101_1", game.StepsSeen[0]);
        Assert.True(Won(game));
    }

    [Fact]
    public void AChildThatKeepsItsParentsNameBringsTheAdviceOnStableBreeding()
    {
        using var game = GameDriver.Start(
            new()
            {
                HasTutorial = true,
                Record = record => record.mFinishedGuideGroupList.AddRange([101, 102, 103]),
            }
        );
        var child = game.GiveMantis("Mantis1");
        game.Open<ShowRewardMantisDialog>(
            ("mantisInfo", new GoodsInfo { mantisInfo = child }),
            ("isWenDingBreed", true),
            ("isBreed", true)
        );
        game.FollowTutorial(
            () => game.Record.mFinishedGuideGroupList.Contains(104),
            onStep: id =>
            {
                game.Run(0.6f);
                game.Picture($"Tutorial-{id}");
                game.Picture($"Tutorial-{id}-wide", 960, 720);
            }
        );
        Assert.Equal(["104_1"], game.StepsSeen);
    }

    [Fact]
    public void TheTipKeepsOffTheBreedHintForTheWholeStepAndMovesOnlyWhenTheTwoWouldMeet()
    {
        using var game = GameDriver.Start(new() { HasTutorial = true });
        game.FollowTutorial(() => game.Director.mCurGuide?.mGuideID == "106_1");
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_SHOW_BREED_GUIDE_TIP, null);
        var (tip, hint) = (game.Director.mTipCtrl.Node, game.GardenScene.mnNeedBreedObject);
        var (place, moves, hinted) = (tip.LocalPosition, 0, 0f);

        // The mantises walk on, and the hint with them.
        for (var time = 0f; time < 40; time += GameDriver.FrameTime)
        {
            game.Step();
            if (tip.LocalPosition != place)
                (place, moves) = (tip.LocalPosition, moves + 1);
            if (!hint.IsLive)
                continue;
            hinted += GameDriver.FrameTime;
            var bar = game.Director.mTipCtrl.mBg.WorldRect;
            // The bubble, and its tail.
            var bubble = hint.Children[0];
            var parts = (Node[])[bubble, .. bubble.Children.Where(part => part.IsLive)];
            var covered = parts.Select(part => game.OnScreen(part.WorldRect)).Where(bar.Overlaps).ToList();
            Assert.True(
                covered.Count == 0,
                $"At {time:0.00} s the tip at {bar} covers {string.Join(", ", covered)}"
            );
        }
        game.Picture("TutorialBarOffHint");

        Assert.Equal("106_1", game.Director.mCurGuide?.mGuideID);
        Assert.True(hinted > 30, $"The hint showed for {hinted} s only");
        // Only when the hint finds no room clear of the tip: now and then, not with each step of the mantises.
        Assert.InRange(moves, 0, 4);
    }

    static bool Won(GameDriver game)
    {
        // The result learns the outcome when it starts, a frame after it opens.
        game.Settle();
        return game.Dialog<ChapterEndDialog>().mIsWin;
    }

    [Fact]
    public void TheFirstIntruderFreezesTheGardenUntilThePlayerHasTappedIt()
    {
        using var game = GameDriver.AtLevel(
            15,
            new()
            {
                HasTutorial = true,
                Record = record => record.mFinishedGuideGroupList.AddRange(sOpeningGroups),
            }
        );
        game.RunUntil(() => game.Director.mCurGuide is not null, within: 400, frameTime: 1 / 30f);
        game.FollowTutorial(
            () => game.Record.mFinishedGuideGroupList.Contains(107),
            onStep: id =>
            {
                game.Run(0.6f);
                game.Picture($"Tutorial-{id}");
                game.Picture($"Tutorial-{id}-wide", 960, 720);
                AssertTheTipLeavesTheGardenClear(game, id);
                if (id == "107_2")
                    Assert.Equal(0, BreedManager.Instance.mBattleTimeRate);
            }
        );
        Assert.Equal(["107_1", "107_2"], game.StepsSeen);
        Assert.Equal(1, BreedManager.Instance.mBattleTimeRate);
    }

    [Fact]
    public void TheNarratorStandsClearOfTheTagsOfAMantisWhereItWouldOtherwiseSpeak()
    {
        using var game = GameDriver.AtLevel(
            15,
            new()
            {
                HasTutorial = true,
                Record = record => record.mFinishedGuideGroupList.AddRange(sOpeningGroups),
            }
        );
        game.Mantis(0);
        var mantis = game.GardenMantises[0];
        // Under the right half of the narrator's bubble where the intruder's first step puts it, in the middle.
        var spot = Camera.Main!.ScreenToWorld(Screen.Center + new Vector2(300, 0)).WithZ(0);
        game.RunUntil(
            () =>
            {
                mantis.SetPosWithOutZ(spot);
                return game.Director.mCurGuide is { mGuideType: GuideType.Dialogue };
            },
            within: 400,
            frameTime: 1 / 30f
        );
        // The garden goes on under the narrator, and the mantis with it.
        game.Run(0.6f);
        mantis.SetPosWithOutZ(spot);
        game.Step();
        game.Picture("NarratorOffTags");

        AssertTheTipLeavesTheGardenClear(game, game.Director.mCurGuide!.mGuideID);
    }

    /// <summary>A game past the level that opens feeding, whose opening lessons are done, in the garden.</summary>
    static GameDriver BeforeTheFeedingLesson()
    {
        var game = GameDriver.AtLevel(
            7,
            new()
            {
                HasTutorial = true,
                Record = record => record.mFinishedGuideGroupList.AddRange(sOpeningGroups),
            }
        );
        game.Mantis(1);
        game.Run(2);
        return game;
    }

    [Fact]
    public void FeedingIsShownTheFirstTimeAMantisStarvesOnceItHasOpened()
    {
        using var game = BeforeTheFeedingLesson();
        Assert.Null(game.Director.mCurGuide);
        var starving = game.GardenMantises[0];
        starving.CurHunger = 0;
        var stock = game.Record.mFoodCount;
        // Not while a window covers the garden.
        var map = game.Open<ChapterMapDialog>();
        game.Run(3);
        Assert.Null(game.Director.mCurGuide);
        DialogManager.Instance.DestroyDialog(map);

        game.RunUntil(() => game.Director.mCurGuide is not null, within: 10);
        game.FollowTutorial(
            () => game.Record.mFinishedGuideGroupList.Contains(BreedManager.FeedGuideGroup),
            within: 60,
            onStep: id =>
            {
                game.Run(0.6f);
                game.Picture($"Tutorial-{id}");
                AssertTheTipLeavesTheGardenClear(game, id);
            }
        );

        Assert.Equal(["108_1", "108_2"], game.StepsSeen);
        Assert.Equal(stock - 1, game.Record.mFoodCount);
        game.RunUntil(() => starving.CurHunger > 0, within: 30);
        game.Run(3);
        Assert.Null(game.Director.mCurGuide);
    }

    /// <summary>
    /// A garden's lesson that has begun when the player goes to a battle, as straight from the map that a won fight
    /// opens over the garden, points at what the battle does not have: it ends there, unsaved, and the battle
    /// answers the player. Back in the garden it is given again.
    /// </summary>
    [Fact]
    public void AGardensLessonLeftForABattleEndsUnsavedAndComesBackInTheGarden()
    {
        using var game = BeforeTheFeedingLesson();
        game.GardenMantises[0].CurHunger = 0;
        game.RunUntil(() => game.Director.mCurGuide is not null, within: 10);
        var (group, index) = (game.Record.mGuideGroupID, game.Record.mGuideIndexID);

        game.OpenLevel();
        game.Run(1);
        Assert.Null(game.Director.mCurGuide);
        Assert.False(game.Director.IsGuiding());
        Assert.Equal((group, index), (game.Record.mGuideGroupID, game.Record.mGuideIndexID));
        Assert.DoesNotContain(BreedManager.FeedGuideGroup, game.Record.mFinishedGuideGroupList);
        game.Tap("Fight");
        game.RunUntil(() => game.Battle.mBattleState == BattleState.COMMON, within: 5);

        game.RunToResult();
        game.Tap("Claim");
        game.AwaitMainScene();
        DialogManager.Instance.DestroyAllDialog();
        game.Settle();
        game.GardenMantises[0].CurHunger = 0;
        game.RunUntil(() => game.Director.mCurGuide is { mGuideID: "108_1" }, within: 10);
    }

    [Fact]
    public void FeedingPointsBesideAStarvingMantisThatAPanelHidesWhereTheFoodCanLand()
    {
        using var game = BeforeTheFeedingLesson();
        var lawn = game.GardenScene.SaunterRect;
        // A spot of the lawn behind a part of the display, where no food may be thrown.
        var hidden = Enumerable
            .Range(0, 400)
            .Select(i => new Vector2(
                lawn.X + lawn.Width * (i % 20) / 19f,
                lawn.Y + lawn.Height * (i / 20) / 19f
            ))
            .First(point => !game.GardenScene.IsOnOpenLawn(point));
        var starving = game.GardenMantises[0];
        starving.CurHunger = 0;
        var stock = game.Record.mFoodCount;

        game.RunUntil(
            () =>
            {
                starving.mPos = hidden.WithZ(0);
                return game.Director.mCurGuide is not null;
            },
            within: 10
        );
        game.FollowTutorial(
            () => game.Record.mFinishedGuideGroupList.Contains(BreedManager.FeedGuideGroup),
            within: 60,
            onStep: id =>
            {
                if (id == "108_2")
                    Assert.True(
                        game.GardenScene.IsOnOpenLawn(
                            Camera.Main!.ScreenToWorld(game.Director.mGuideHand.Node.Position.XY())
                        )
                    );
            }
        );

        Assert.Equal(stock - 1, game.Record.mFoodCount);
    }

    /// <summary>
    /// The garden's signs and labels in screen points: the nests' countdowns, the breed hint, the intruder's warning
    /// and the mantises' tags that show.
    /// </summary>
    static List<Rect> GardenLabels(GameDriver game, BreedScene garden)
    {
        return
        [
            .. garden
                .mBreedNestComponentList.Select(nest => nest.mTimeObject)
                .Append(garden.mnNeedBreedObject)
                .Append(garden.mWarningObject)
                .Where(spot => spot.IsLive)
                .SelectMany(spot => spot.Children)
                .Select(part => game.OnScreen(part.WorldRect)),
            .. BreedManager
                .Instance.Units.OfType<BattleMantisObjectData>()
                .Where(mantis => mantis.Place == MantisPlace.Breed)
                .Select(BreedScene.ShownTagsOf)
                .OfType<Rect>()
                .Select(game.OnScreen),
        ];
    }

    /// <summary>What a step shows for the player to read: the narrator's box, or else the tip.</summary>
    static Rect? TipRect(GuideManager director) =>
        director.mDialogueGuideCtrl.Node.IsLive ? director.mDialogueGuideCtrl.mRootAnimator.WorldRect
        : director.mTipCtrl.Node.IsLive ? director.mTipCtrl.mBg.WorldRect
        : null;

    /// <summary>
    /// Without a window, the tip or the narrator's bubble covers none of the garden's signs and labels, and the tip
    /// covers no part of the screen that a player reads or taps.
    /// </summary>
    static void AssertTheTipLeavesTheGardenClear(GameDriver game, string id)
    {
        if (game.Dialogs.Count > 0 || TipRect(game.Director) is not { } tip)
            return;
        if (Globals.Find<BreedManager>()?.mScene is { } garden)
            Assert.All(
                GardenLabels(game, garden),
                spot => Assert.False(tip.Overlaps(spot), $"{id}: the tip at {tip} covers the garden's {spot}")
            );
        if (game.Director.mDialogueGuideCtrl.Node.IsLive)
            return;
        foreach (var area in HudArea.Live)
        {
            var part = area.ScreenRect(Camera.Main!);
            Assert.False(tip.Overlaps(part), $"{id}: the tip at {tip} covers {area.Node} at {part}");
        }
    }

    /// <summary>The pointing hand and the ring round its tip cover none of the text on what they point at.</summary>
    static void AssertTheHandHidesNoTextOfItsTarget(GameDriver game, string id)
    {
        var director = game.Director;
        if (!director.mGuideHand.Node.IsLive || director.mCurGuide?.mClickImage is not { } target)
            return;
        var hand = director.mGuideHand.mHandObject.Children.Select(part => part.WorldRect).ToList();
        foreach (var node in target.Node.Subtree().Where(node => node.IsLive))
        {
            if (node.Get<Label>() is not { Text.Length: > 0 } label)
                continue;
            var text = label.TextRect.Transformed(node.WorldMatrix);
            Assert.False(hand.Any(part => part.Overlaps(text)), $"{id}: the hand covers \"{label.Text}\"");
        }
    }

    /// <summary>
    /// A tip over an open window leaves its title clear, and a tip that asks for a tap lies off the window's
    /// frame, where it hides neither the button nor what the window says.
    /// </summary>
    static void AssertTheTipLeavesTheWindowClear(GameDriver game, string id)
    {
        if (DialogManager.Instance.TopWindow is not { } window)
            return;
        var director = game.Director;
        var isDialogue = director.mDialogueGuideCtrl.Node.IsLive;
        var tip = (isDialogue ? director.mDialogueGuideCtrl.mRootAnimator : director.mTipCtrl.mBg).WorldRect;
        if (window.Ribbon is { Node.IsLive: true } ribbon)
            Assert.False(tip.Overlaps(ribbon.Node.WorldRect), $"{id} covers {ribbon.Node}");
        if (isDialogue || window.IsFullScreen)
            return;
        Assert.False(
            tip.Overlaps(window.Frame.Node.WorldRect),
            $"{id} lies on the window {window.Frame.Node}"
        );
    }
}
