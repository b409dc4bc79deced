/*
 * Plays through the dialog that lists the player's mantises, and the detail dialog for a single
 * one. A test typically gives mantises to the record, opens the dialog, taps tabs, cells and
 * buttons, then compares three views of one state: the entries in mMantisInfos, the uid in the
 * side panel and the lit cells. Entries are addressed by data index, since cells are recycled
 * while scrolling. The shared game is created on first access to mGame, so code that calls static
 * game functions must touch it first.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MyMantisDialogTests : IDisposable
{
    // Made at first use, as a test that needs a game of its own cannot run beside it.
    GameDriver? mOwnGame;

    GameDriver mGame => mOwnGame ??= GameDriver.AtTitleOnLevel(12);

    /// <summary>
    /// Stays null in the tests that build their own game, so there is nothing to dispose there.
    /// </summary>
    public void Dispose() => mOwnGame?.Dispose();

    UserModel Record => mGame.Record;

    [Fact]
    public void TheCellsStandApartWithTheirHighlightsAndTheTopRowClearsTheListsEdge()
    {
        mGame.GiveMantises(6, MantisPlace.Breed, "Mantis1", "Mantis9", "Mantis17");
        var dialog = mGame.Open<MyMantisDialog>();
        // Once the cells have popped in.
        mGame.Run(4);
        mGame.Picture("OwnedListSpacing");
        var list = dialog.mMantisWidgets[0].Node.GetInParents<ScrollView>()!.Node.WorldRect;
        // The highlight of a chosen cell reaches beyond the cell, so it is what has to fit.
        var cells = dialog
            .mMantisWidgets.Where(cell => cell.Node.IsLive)
            .Select(cell => cell.Node.Find("Light")!.WorldRect)
            .Where(light => light.Overlaps(list))
            .ToList();
        // Y grows upwards here. A light counts as top row when its top lies less than half its
        // height under the list's top: with a list top of 500 and a height of 200, above 400.
        var topRow = cells.Where(cell => cell.Top > list.Top - cell.Height / 2).ToList();

        Assert.NotEmpty(topRow);
        Assert.All(topRow, cell => Assert.True(cell.Top < list.Top, $"{cell} is cut by the top of {list}."));
        Assert.All(
            cells,
            cell => Assert.DoesNotContain(cells, other => other != cell && other.Overlaps(cell))
        );

        // Where the places end and the sorts begin reads as a gap wider than those within either row of tabs.
        Rect Tab(string name) => mGame.FindAll(name).Single(node => node.IsLive).WorldRect;
        // InBreed, InAll and Tab0 stand left to right, so a gap is the next tab's left edge minus
        // the right edge of the one before.
        var within = Tab("InAll").X - Tab("InBreed").Right;
        var between = Tab("Tab0").X - Tab("InAll").Right;
        Assert.True(
            between > 2 * within,
            $"the two rows of tabs run together: {between} apart, {within} within"
        );
    }

    [Fact]
    public void TheListOpensOnAllStrongestFirstAndSortsFiltersAndFlips()
    {
        // Read before the gifts, since the starting game may already own some; the nine added make
        // the expected total.
        var owned = Record.mMyMantisInfos.Count;
        mGame.GiveMantises(6, MantisPlace.Breed, "Mantis1", "Mantis9", "Mantis17", "Mantis25");
        mGame.GiveMantises(3, MantisPlace.TreeHole, "Mantis33", "Mantis41");
        var dialog = mGame.Open<MyMantisDialog>();
        var all = owned + 9;

        Assert.Equal(Math.Max(all, 9), dialog.mMantisWidgets.Count(cell => cell.Node.Active));
        Assert.Equal(Powers(dialog).OrderDescending(), Powers(dialog));
        Assert.Equal(dialog.mMantisInfos[0].uid, Panel(dialog).mMantisUid);
        Assert.Equal([0], LitCells());
        Assert.True(mGame.IsShown("QualityLabel"));
        Assert.Contains($"{all}/{all}", mGame.Texts(dialog));
        mGame.Run(4);
        mGame.Picture("MyMantisDialog");

        // Tab1 lists the lowest quality first and the flip button turns that round. Comparing with
        // a sorted copy of the same values leaves the order of equals free.
        mGame.Tap("Tab1");
        Assert.Equal(Qualities(dialog).Order(), Qualities(dialog));
        mGame.Tap("positiveFlashback");
        Assert.Equal(Qualities(dialog).OrderDescending(), Qualities(dialog));

        mGame.Tap("InTree");
        Assert.Equal(3, mGame.FilledCells().Count);
        // The tree hole counts against its number of slots, whereas the list of all counts against
        // itself.
        Assert.Contains($"3/{GameFunction.GetTreeHoleSlotNumber()}", mGame.Texts(dialog));
        Assert.All(dialog.mMantisInfos.Take(3), mantis => Assert.Equal(MantisPlace.TreeHole, mantis.place));
        Assert.Equal(dialog.mMantisInfos[0].uid, Panel(dialog).mMantisUid);

        mGame.Tap("Tab2");
        Assert.Equal(3, mGame.FilledCells().Count);
        Assert.Contains(
            $"{(long)dialog.mMantisInfos[0].GetRealData().finialZiZhi}",
            mGame.Texts(mGame.FilledCells()[0])
        );

        mGame.Tap("InBreed");
        mGame.Tap(mGame.FilledCells()[2]);
        Assert.Equal(dialog.mMantisInfos[2].uid, Panel(dialog).mMantisUid);
        Assert.Equal([2], LitCells());
    }

    [Fact]
    public void ThePopInGrowsTheCellsOneAfterAnotherPausingAfterEveryThird()
    {
        const float Pop = 0.15f;
        var dialog = mGame.Open<MyMantisDialog>();
        mGame.Run(2);
        var cells = dialog.mMantisWidgets.Select(cell => cell.Node).ToList();
        var starts = new float?[cells.Count];

        // The handler is called directly, so the clock below starts at the same moment as the
        // pop-in.
        dialog.ButtonClick("positiveFlashback");
        for (var time = 0f; time < 4; time += GameDriver.FrameTime)
        {
            foreach (var (i, cell) in cells.Index())
                starts[i] ??= cell.LocalScale.X > 0 ? time : null;
            mGame.Step();
        }

        // i / 3 is whole division, so one extra beat follows each third cell: cell 2 starts at
        // 0.30 seconds, cell 3 at 0.60 and cell 6 at 1.20.
        var expected = cells.Select((_, i) => Pop * (i + i / 3)).ToList();
        Assert.All(
            cells.Index(),
            cell =>
                Assert.InRange(starts[cell.Index]!.Value, expected[cell.Index], expected[cell.Index] + 0.04f)
        );
        Assert.All(cells, cell => Assert.Equal(cells[0].LocalScale, cell.LocalScale));
    }

    [Fact]
    public void AReleaseAsksFirstThenDropsTheMantisAndSelectsTheNewFirst()
    {
        mGame.GiveMantises(4, MantisPlace.Breed, "Mantis1", "Mantis9", "Mantis17", "Mantis25");
        var dialog = mGame.Open<MyMantisDialog>();
        var owned = Record.mMyMantisInfos.Count;
        mGame.Tap(mGame.FilledCells()[1]);
        // Noted before the release, as the panel moves on to another mantis afterwards.
        var released = Panel(dialog).mMantisUid;

        mGame.Tap("Sell");
        Assert.Equal("是否进行放生？", mGame.Popup);
        mGame.Tap("cancel");
        Assert.Equal(owned, Record.mMyMantisInfos.Count);

        mGame.Tap("Sell");
        mGame.Tap("ok");
        Assert.Contains("成功放生", mGame.Toasts);
        Assert.Null(Record.GetMyMantis(released));
        Assert.DoesNotContain(dialog.mMantisInfos, mantis => mantis.uid == released);
        Assert.Equal(dialog.mMantisInfos[0].uid, Panel(dialog).mMantisUid);
        Assert.Equal([0], LitCells());
        Assert.Contains($"{owned - 1}/{owned - 1}", mGame.Texts(dialog));
    }

    [Fact]
    public void ReleasingIsRefusedWithoutASelectionOrWithTooFewMantises()
    {
        // Stops at two, since a release from there would leave fewer than the two that the toast
        // demands.
        while (Record.mMyMantisInfos.Count > 2)
            Record.RemoveMyMantis(Record.mMyMantisInfos.GetAt(0).Key);
        var dialog = mGame.Open<MyMantisDialog>();
        mGame.Tap("Sell");
        Assert.Null(mGame.Popup);
        Assert.Equal(["持有螳螂不能少于两只"], mGame.Toasts);

        // The tree hole is empty, so the panel shows nobody, and none of the last mantis's badges.
        mGame.Tap("InTree");
        Assert.Equal(MantisMsg.NoMantis, Panel(dialog).mMantisUid);
        Assert.Contains("螳螂", mGame.Texts(Panel(dialog)));
        Assert.False(mGame.IsShown("CarrerBtn"));
        Assert.False(mGame.IsShown("QualityLabel"));
        Assert.Empty(LitCells());
        mGame.Tap("Sell");
        // Two mantises are still owned here, so getting this toast means that the selection is
        // checked before the count. The list may still hold the earlier toast, hence the last one
        // is read.
        Assert.Equal("未选择螳螂", mGame.Toasts[^1]);
    }

    [Fact]
    public void TheGardenTabAndTheTreeHolesWayOutCallTheGardenByItsName()
    {
        // The way out belongs to BreedScene, so this needs a game inside a level, and mGame is
        // left untouched.
        using var game = GameDriver.AtLevel(12);
        var wayOut = game.All<BreedScene>()
            .Single()
            .mOutTipsObject.Subtree()
            .Select(node => node.Get<Label>()?.Text);
        Assert.Contains("回花园", wayOut);
        game.Open<MyMantisDialog>();
        Assert.Equal(["花园"], game.Texts(game.FindAll("InBreed")[0]));
    }

    [Fact]
    public void TheGatesHideTheTreeHoleTabAndTheReleaseButton()
    {
        using var early = GameDriver.AtTitleOnLevel(1);
        early.Open<MyMantisDialog>();
        Assert.False(early.IsShown("InTree"));
        Assert.False(early.IsShown("Sell"));
        Assert.True(early.IsShown("InBreed"));
        early.Tap("Close");
        Assert.False(early.IsOpen<MyMantisDialog>());
    }

    [Fact]
    public void TwoHundredMantisesScrollOnAFewRecycledCellsAndTheLightFollowsTheEntry()
    {
        mGame.GiveMantises(200, MantisPlace.Breed, "Mantis1", "Mantis9", "Mantis17", "Mantis25", "Mantis33");
        var dialog = mGame.Open<MyMantisDialog>();
        var count = dialog.mMantisInfos.Count;
        Assert.InRange(dialog.mMantisWidgets.Count, 9, 24);

        var list = mGame.All<ScrollView>().Single(view => view.Node.IsUnder(dialog.Node) && view.Vertical);
        var middle = mGame.PointOf(list);
        // At most 40 drags, so a list that fails to scroll ends in a failed assert and not in an
        // endless loop.
        for (var i = 0; i < 40 && !ShowsEntry(count - 1); i++)
            mGame.Drag(middle, middle + new Vector2(0, 600));
        Assert.True(ShowsEntry(count - 1));

        var last = mGame.FilledCells()[^1];
        Assert.Equal(count - 1, last.mDataIndex);
        mGame.Tap(last);
        Assert.Equal(dialog.mMantisInfos[count - 1].uid, Panel(dialog).mMantisUid);
        Assert.Equal([count - 1], LitCells());

        // Back at the top the cell that showed the selection shows another mantis, and stays dark.
        for (var i = 0; i < 40 && !ShowsEntry(0); i++)
            mGame.Drag(middle, middle - new Vector2(0, 600));
        Assert.True(ShowsEntry(0));
        Assert.Empty(LitCells());
        Assert.Equal(dialog.mMantisInfos[count - 1].uid, Panel(dialog).mMantisUid);

        // Asks by entry, as a recycled cell's place on screen says nothing of which mantis it
        // holds.
        bool ShowsEntry(int index) => mGame.FilledCells().Exists(cell => cell.mDataIndex == index);
    }

    [Fact]
    public void TheDetailDialogShowsAMantisThatIsNotOwnedAndOffersNoRelease()
    {
        // Reading mGame creates the game. Without this line the static GameFunction call below
        // would run before this test has a game, because mGame is next read further down.
        _ = mGame;
        var stranger = GameFunction.GetRewardMantisInfo("Mantis41", GameFunction.RewardZiZhiScore)!;
        stranger.talentInfos["Sharp"] = new() { Id = "Sharp", level = 2 };
        var dialog = mGame.Open<MantisMsgDialog>(("MantisBaseInfo", stranger));
        mGame.Run(0.5f);
        mGame.Picture("MantisMsgDialog");
        var texts = mGame.Texts(dialog);
        Assert.Contains(stranger.GetRealData().name, texts);
        Assert.Contains(
            $"{(long)MathF.Ceiling(stranger.GetRealData().attributes[AttributeType.MaxHp])}",
            texts
        );
        Assert.False(mGame.IsShown("Sell"));

        mGame.Tap("CarrerBtn");
        Assert.True(mGame.IsOpen<MantisCarrerDialog>());
        mGame.Picture("MantisCarrerDialog");
        // The first tap closes the dialog on top, the second the detail dialog under it.
        mGame.Tap("Close");
        mGame.Tap("Close");
        Assert.Empty(mGame.Dialogs);
    }

    static MantisMsg Panel(MyMantisDialog dialog) => dialog.Node.GetInChildren<MantisMsg>()!;

    /// <summary>
    /// Gives data indices, not positions among the cells. A cell without a Light node counts as
    /// dark.
    /// </summary>
    List<int> LitCells() =>
        [
            .. mGame
                .All<MantisWidget>()
                .Where(cell => cell.Node.Find("Light")?.Active == true)
                .Select(cell => cell.mDataIndex),
        ];

    static List<float> Powers(MyMantisDialog dialog) =>
        [.. dialog.mMantisInfos.Select(mantis => mantis.GetRealData().fightPower)];

    static List<int> Qualities(MyMantisDialog dialog) =>
        [.. dialog.mMantisInfos.Select(mantis => mantis.GetRealData().quality)];
}
