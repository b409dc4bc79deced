/*
 * Drives the campaign map and its chapter panel through a GameDriver and checks what they show,
 * open and refuse at chosen levels. A test starts the game at a level, opens the map or panel,
 * sends taps or swipes, lets the game run so that movement can finish, then reads nodes and
 * toasts. Levels stand ten to a chapter, so level 13 belongs to page 2 and road index 1, and 61
 * means that the sixth chapter is finished. PointCount and PointsOf read a road's points back from
 * its node tree.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class ChapterMapTests
{
    const float PageWidth = ChapterMsgDialog.PageWidth;

    /// <summary>
    /// The caption is read from the screen and then looked for in the table texts, so renaming one
    /// side alone fails here. The Parameter of MilestoneUnlock must parse as a whole number and be
    /// the key of an existing chapter row.
    /// </summary>
    [Fact]
    public void TheTablesCallTheAchievementsAsTheBarDoes()
    {
        using var game = GameDriver.AtLevel(12);
        var caption = game.Texts(game.FindAll("DownWeight/Molt")[0]).Single();
        var opens = int.Parse(StaticDataInterface.Unlock.GetUnlockValue("MilestoneUnlock")!.Parameter);
        Assert.Contains(caption, StaticDataInterface.Chapter.GetChapter(opens)!.UnlockPrompt);

        // A mantis that only an achievement gives says so in the handbook.
        var prizes = StaticDataInterface
            .Task.GetTasksByKind((int)TaskKind.Achievement)
            .Where(task => task.GoodsType == $"{(int)GoodsType.Mantis}")
            .Select(task => StaticDataInterface.MantisType.GetMantisType(task.RewardIDs)!.GetInstruction)
            .ToList();
        // Assert.All passes on an empty list, so without this line the next check would prove
        // nothing if the filter matched no task.
        Assert.NotEmpty(prizes);
        Assert.All(prizes, hint => Assert.Contains(caption, hint));
    }

    /// <summary>
    /// Level 13 is the third of chapter 2, so the panel stands on paragraph 2, one page width to
    /// the left. Paragraph IDs count from 1 and the road array from 0, hence index 1 below.
    /// </summary>
    [Fact]
    public void TheMapOpensOnThePanelOfTheCurrentChapterWithItsRoad()
    {
        using var game = GameDriver.AtLevel(13);
        var panel = game.OpenMap().mChapterMsgDialog;
        game.Run(1);
        game.Picture("ChapterMapDialog");

        Assert.True(panel.Node.Active);
        Assert.Equal((2, "落叶密林"), (panel.mCurChapterParagraphID, panel.mTitleTxt.Text));
        Assert.Equal(-PageWidth, panel.mScrollRoot.LocalPosition.X, 0.01f);
        Assert.Contains(StaticDataInterface.Chapter.GetChapter(13)!.UnlockPrompt, game.Texts(panel));
        // Opening fills just the current road; its neighbours stay empty until the first drag.
        Assert.Equal([0, 10, 0, 0, 0, 0], panel.mRoadCtrs.Select(PointCount));
        var points = PointsOf(panel.mRoadCtrs[1]);
        Assert.Equal(
            ["13"],
            points.Where(point => point.mPointTxt.Node.Active).Select(point => point.mPointTxt.Text)
        );
        // The boss has its face instead of a stone, and prizes their own mark.
        Assert.True(points[^1].mBossIconImg.Node.Active);
        Assert.False(points[^1].mPointIconImg.Node.Active);
        // The expected marks come from the table, and the two sequences are compared place by
        // place, so the rows of chapter 2 must run in the order of the slots. The mark shows in
        // the Active flag of the reward image's parent.
        Assert.Equal(
            StaticDataInterface
                .Chapter.Rows.Where(row => row.Chapter == 2)
                .Select(row => row.ChapterTypeIcon is 1 or 2),
            points.Select(point => point.mRewardImg.Node.Parent!.Active)
        );
    }

    /// <summary>
    /// From page 2 a drag of -45 is too short, while -55 reaches page 3, so the threshold lies
    /// between them. The last two rows are the ends of the map: page 1 has nothing before it and
    /// page 6 nothing after, so even a drag of 200 leaves them in place.
    /// </summary>
    [Theory]
    [InlineData(13, -45, 2)]
    [InlineData(13, -55, 3)]
    [InlineData(13, 200, 1)]
    [InlineData(3, 200, 1)]
    [InlineData(55, -200, 6)]
    public void ADragTurnsOnePageOnceItIsLongEnough(int level, float drag, int shown)
    {
        using var game = GameDriver.AtLevel(level);
        var panel = game.OpenMap().mChapterMsgDialog;
        game.SwipeRoads(drag);
        game.Run(0.5f);

        Assert.Equal(shown, panel.mCurChapterParagraphID);
        // Page n rests at -(n - 1) page widths: page 1 at 0, page 3 at -2 widths.
        Assert.Equal(-PageWidth * (shown - 1), panel.mScrollRoot.LocalPosition.X, 0.5f);
        Assert.Equal(StaticDataInterface.ChapterParagraph.GetChapter(shown)!.Name, panel.mTitleTxt.Text);
    }

    /// <summary>
    /// The counts fit a filling around the page where a drag starts: from page 2 roads 1 and 3 are
    /// added, from page 3 road 4, and from page 4 road 5. Road 6 is never a neighbour and stays at
    /// 0. A road filled again would hold 20 points instead of 10.
    /// </summary>
    [Fact]
    public void TheFirstDragFillsBothNeighboursAndNoRoadIsFilledTwice()
    {
        using var game = GameDriver.AtLevel(13);
        var panel = game.OpenMap().mChapterMsgDialog;
        game.SwipeRoads(-200);
        Assert.Equal([10, 10, 10, 0, 0, 0], panel.mRoadCtrs.Select(PointCount));
        game.SwipeRoads(-200);
        game.SwipeRoads(200);
        Assert.Equal([10, 10, 10, 10, 10, 0], panel.mRoadCtrs.Select(PointCount));
    }

    [Fact]
    public void BackOnTheMapOnlyTheCurrentChapterCanBeOpened()
    {
        using var game = GameDriver.AtLevel(13);
        var map = game.OpenMap();
        game.Tap("Close");
        game.Run(1);
        game.Picture("ChapterMapDialog_Map");

        // Closing the panel leaves the map itself open beneath it, which the taps below depend on.
        Assert.False(map.mChapterMsgDialog.Node.Active);
        Assert.Equal(6, map.mChapterPointTrans.Count(item => item.Node.Active));
        Assert.Equal(
            map.mChapterPointTrans[1].mSignObj.Position.XY(),
            map.mRoleObj.Position.XY(),
            new Vector2Comparer(25)
        );

        game.Tap("Paragraph1/OpenChapterMsgDialog");
        game.Tap("Paragraph3/OpenChapterMsgDialog");
        // The whole toast list is compared, so the order of the two taps matters and no earlier
        // step may raise a toast.
        Assert.Equal(["不能重复挑战之前的关卡", "请先完成前置关卡"], game.Toasts);
        Assert.False(map.mChapterMsgDialog.Node.Active);

        game.Tap("Paragraph2/OpenChapterMsgDialog");
        Assert.True(map.mChapterMsgDialog.Node.Active);
        Assert.Equal(2, map.mChapterMsgDialog.mCurChapterParagraphID);
    }

    /// <summary>
    /// Level 11 with PassLevel set is the moment just after the win of level 10. The map must first
    /// show the old state, with the marker at chapter 1 and chapter 2 under its first icon, and
    /// change both while the game runs. Checking before and after Run(3) is what proves the walk.
    /// </summary>
    [Fact]
    public void AfterTheLastWinOfAChapterTheMarkerWalksOnToTheNext()
    {
        using var game = GameDriver.AtLevel(11);
        var map = game.OpenMap(("PassLevel", true));
        var (old, next) = (map.mChapterPointTrans[0], map.mChapterPointTrans[1]);

        Assert.False(map.mChapterMsgDialog.Node.Active);
        Assert.True(map.mGuoGuanZhanJiangObj.Active);
        Assert.Equal(old.mSignObj.Position.XY(), map.mRoleObj.Position.XY(), new Vector2Comparer(25));
        Assert.EndsWith("map_zhangjie_2_1", next.mMapIcon.ActiveSprite!.Name);

        game.Run(3);
        Assert.False(map.mGuoGuanZhanJiangObj.Active);
        Assert.True(map.mRoleObj.Active);
        Assert.EndsWith("map_zhangjie_2_2", next.mMapIcon.ActiveSprite!.Name);
        Assert.Equal(next.mSignObj.Position.XY(), map.mRoleObj.Position.XY(), new Vector2Comparer(25));
        game.Tap("Paragraph2/OpenChapterMsgDialog");
        Assert.True(map.mChapterMsgDialog.Node.Active);
    }

    /// <summary>
    /// Level 61 has no chapter of its own, so the panel falls back to paragraph 6. Starting is
    /// refused with a toast, the map stays open and no battle scene is made.
    /// </summary>
    [Fact]
    public void AfterTheLastLevelTheMapShowsTheLastChapterAndStartsNothing()
    {
        using var game = GameDriver.AtLevel(61);
        var panel = game.OpenMap().mChapterMsgDialog;
        Assert.Equal(6, panel.mCurChapterParagraphID);

        game.Tap("StartChapter");
        Assert.Contains("已经通关", game.Toasts);
        Assert.True(game.IsOpen<ChapterMapDialog>());
        Assert.Null(game.Battle.mScene);
    }

    [Theory]
    [InlineData(60, "挑战", ButtonStyle.Gold)]
    [InlineData(61, "已通关", ButtonStyle.Grey)]
    public void TheStartButtonReadsAsDoneOnlyOnceTheLastLevelIsWon(int level, string reads, ButtonStyle style)
    {
        using var game = GameDriver.AtLevel(level);
        game.OpenMap();
        var start = game.FindAll("StartChapter").Single(node => node.IsLive).Get<UiButton>()!;

        Assert.Equal(reads, start.Label.Text);
        Assert.Equal(style, start.Style);
        if (level == 61)
            game.Picture("chapter-map-after-the-last-level");
    }

    /// <summary>
    /// The counter catches both a callback that is forgotten and one that runs twice, whichever way
    /// the map is left.
    /// </summary>
    [Theory]
    [InlineData("StartChapter", true)]
    [InlineData("Close2", false)]
    public void LeavingTheMapRunsTheOpenersCallBack(string button, bool isBattle)
    {
        using var game = GameDriver.AtLevel(1);
        var calls = 0;
        game.OpenMap(("callBack", (Action)(() => calls++)));
        if (isBattle)
            game.StartChapterFromPanel();
        else
            game.Tap(button);

        Assert.Equal(1, calls);
        Assert.False(game.IsOpen<ChapterMapDialog>());
        // The pattern is false for a null scene as well as for one no longer live, so both count
        // as no battle.
        Assert.Equal(isBattle, game.Battle.mScene is { IsLive: true });
    }

    [Fact]
    public void OpenedByItsOwnPathThePanelShowsTheCurrentChapter()
    {
        using var game = GameDriver.AtLevel(25);
        var panel = game.Open<ChapterMsgDialog>();
        Assert.Equal((3, "翠竹溪谷"), (panel.mCurChapterParagraphID, panel.mTitleTxt.Text));
        Assert.Equal(10, PointCount(panel.mRoadCtrs[2]));

        game.Tap("Close2");
        Assert.False(game.IsOpen<ChapterMsgDialog>());
    }

    static int PointCount(RoadCtr road) => PointsOf(road).Count;

    /// <summary>The road's points in the order of its slots, which the level to play leaves to be drawn last.</summary>
    static List<Point> PointsOf(RoadCtr road) =>
        [
            .. road
                .Node.Subtree()
                .SelectMany(node => node.Behaviours)
                .OfType<Point>()
                .OrderBy(point => int.Parse(point.Node.Parent!.Name["Slot".Length..])),
        ];

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so a
        /// constant is the simple answer that keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    /// <summary>
    /// Each road shape is met twice; the level before the boss puts the number to play beside the boss's face.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(19)]
    [InlineData(29)]
    [InlineData(49)]
    public void EveryRoadKeepsItsLevelsApartAndOnThePage(int level)
    {
        using var game = GameDriver.AtLevel(level);
        var panel = game.OpenMap().mChapterMsgDialog;
        game.Run(1);

        var road = panel.mRoadCtrs[panel.mCurChapterParagraphID - 1];
        var page = road.Node.WorldRect;
        var parts = PointsOf(road)
            .Select(point =>
                (
                    point.Node.Name,
                    Drawn: new[]
                    {
                        point.mPointIconImg.Node,
                        point.mBossIconImg.Node,
                        point.mRewardImg.Node.Parent!,
                    }
                        .Where(part => part.IsLive && part.Active)
                        .Select(part => part.WorldRect)
                        .ToList()
                )
            )
            .ToList();
        Assert.Equal(10, parts.Count);
        // The ordinal comparison of names keeps each pair once and drops a point paired with
        // itself, so ten points give 45 pairs.
        var touching =
            from a in parts
            from b in parts
            where string.CompareOrdinal(a.Name, b.Name) < 0
            where a.Drawn.Any(one => b.Drawn.Any(other => one.Overlaps(other)))
            select $"{a.Name}/{b.Name}";
        Assert.Empty(touching);
        // A rectangle lies on the page exactly when joining it to the page leaves the page
        // unchanged.
        var outside = parts.Where(point => point.Drawn.Any(rect => rect.Union(page) != page));
        Assert.Empty(outside.Select(point => point.Name));
    }

    /// <summary>The level to play is drawn over its neighbours, so nothing hides its number.</summary>
    [Fact]
    public void NothingIsDrawnOverTheNumberOfTheLevelToPlay()
    {
        const int Level = 19;
        using var game = GameDriver.AtLevel(Level);
        game.OpenMap();
        game.Run(1);
        game.Picture($"ChapterMapLevel{Level}");

        var number = game.All<Point>()
            .Single(point => point.Node.IsLive && point.Node.Name == $"Level{Level}")
            .mPointTxt.Node;
        var drawn = new DisplayList();
        drawn.Collect(game.Stage, hitAreas: false);
        var entries = Enumerable.Range(0, drawn.Count).Select(index => drawn[index]).ToList();
        // Entries stand in drawing order, so whatever follows this index is painted over the
        // number. FindIndex gives -1 when nothing matches, which the next line reports before it
        // could be used as an index.
        var at = entries.FindIndex(entry => entry.Node == number);
        Assert.True(at >= 0, "the number is not drawn");
        var ink = OnScreen(entries[at]);
        // Wholly transparent entries hide nothing and are passed over.
        var over = entries.Skip(at + 1).Where(entry => entry.Opacity > 0 && OnScreen(entry).Overlaps(ink));
        Assert.Empty(over.Select(entry => entry.Node.Name));

        static Rect OnScreen(in DisplayList.Entry entry) => entry.Rect.Transformed(entry.ToScreen);
    }
}
