/*
 * Checks the team selection, the list whose cards put mantises on the battlefield and take them
 * off. The constructor starts a level with known mantises, two of them sharing a name, and a test
 * then opens the list and taps. The same team shows in three places that must agree: the
 * placements in the record, the active units of the battle, and the list's cards and counter. The
 * field already has fighters when the level opens, so tests that need a known start go through
 * OpenOnAnEmptyField.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class ChapterMantisTests : IDisposable
{
    readonly GameDriver mGame;
    readonly MyMantisInfo mGrass;
    readonly MyMantisInfo mSecondGrass;

    /// <summary>
    /// xUnit accepts only one public constructor, so the one that takes a level is private and
    /// serves tests that make a second instance.
    /// </summary>
    public ChapterMantisTests()
        : this(level: 6) { }

    ChapterMantisTests(int level)
    {
        mGame = GameDriver.AtLevel(
            level,
            new()
            {
                Prepare = stage =>
                    stage.Assets.RegisterTemplate(Constant.MantisMsgDialog, () => new MantisMsgDialog()),
            }
        );
        // The first mantis of the record is a 青草螳; a second one shares its name.
        mGrass = mGame.Record.mMyMantisInfos.Values.First(mantis => mantis.ID == "Mantis1");
        mSecondGrass = mGame.GiveMantis("Mantis1");
        mGame.GiveMantis("Mantis3");
        mGame.GiveMantis("Mantis4");
        mGame.OpenLevel();
    }

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Looks the dialog up on each read, so it can be used only while the list is open or still
    /// sliding away.
    /// </summary>
    ChapterMantisDialog Dialog => mGame.Dialog<ChapterMantisDialog>();

    /// <summary>
    /// Units taken off stay among the players as inactive, so they are filtered out. Each read
    /// builds a new list.
    /// </summary>
    List<BattleUnitObjectData> OnField => [.. mGame.Players.Where(unit => unit.mIsActive)];

    [Fact]
    public void CardsPlaceAndRemoveFightersAndKeepTheFieldInStep()
    {
        OpenOnAnEmptyField();
        Assert.Equal(15, Dialog.mGoodItemWeight.Count(card => card.Node.Active));
        // A tap on an empty card must do nothing at all, and an unchanged number of sounds shows
        // that.
        var sounds = mGame.Sounds.Count;
        mGame.Tap("Empty");
        Assert.Equal(sounds, mGame.Sounds.Count);

        mGame.Tap($"Mantis{mGrass.uid}");
        Assert.Equal([mGrass.uid], mGame.Record.mBattleMantisPostions.Select(placed => placed.uid));
        Assert.Equal([mGrass.uid], OnField.Select(unit => unit.mBattleMantisInfo!.uid));
        Assert.Equal("1/5", Dialog.mOnAttackTxt.Text);
        Assert.True(Card(mGrass).mShangZhenObj.Active);

        // The other of the same name waits at the end, greyed, and refuses.
        mGame.Tap("Tab0");
        Assert.Equal(mSecondGrass, Dialog.mMantisInfos[^1]);
        Assert.True(Card(mSecondGrass).mMaskObj.Active);
        mGame.Tap($"Mantis{mSecondGrass.uid}");
        Assert.Equal(["同名螳螂只能上阵一个"], mGame.Toasts);
        Assert.Single(mGame.Record.mBattleMantisPostions);

        // The same card works both ways: a second tap takes the fighter back and frees the other
        // mantis of its name.
        mGame.Tap($"Mantis{mGrass.uid}");
        Assert.Empty(mGame.Record.mBattleMantisPostions);
        Assert.Empty(OnField);
        Assert.False(Card(mSecondGrass).mMaskObj.Active);
        Assert.Equal("0/5", Dialog.mOnAttackTxt.Text);
    }

    [Fact]
    public void OneClickFillsTheFreePlacesStrongestFirstWithNoTwoOfOneName()
    {
        OpenOnAnEmptyField();
        var names = new HashSet<string>();
        // Add returns true only for a name not seen before, so the first mantis of each name
        // stays, in list order. ToList has to run here: a later run would find the names already
        // taken and yield nothing, and the tap may reorder the list.
        var expected = Dialog
            .mMantisInfos.Where(mantis => names.Add(mantis.GetRealData().name))
            .Select(mantis => mantis.uid)
            .ToList();

        mGame.Tap("OneClickBattle");
        // The record must keep the order of placing. The units need not stand in that order, so
        // the next check sorts both sides.
        Assert.Equal(expected, mGame.Record.mBattleMantisPostions.Select(placed => placed.uid));
        Assert.Equal(expected.Order(), OnField.Select(unit => unit.mBattleMantisInfo!.uid).Order());
        Assert.Equal($"{expected.Count}/5", Dialog.mOnAttackTxt.Text);

        mGame.Tap("CallBackAll");
        Assert.Empty(mGame.Record.mBattleMantisPostions);
        Assert.Empty(OnField);
        Assert.Equal("0/5", Dialog.mOnAttackTxt.Text);
    }

    [Fact]
    public void ACareerTabListsItsOwnFirstAndTheOthersAsEmptyCards()
    {
        OpenOnAnEmptyField();
        mGame.Tap("Tab1");

        var warriors = mGame
            .Record.mMyMantisInfos.Values.Where(mantis =>
                mantis.GetRealData().career == (int)MantisCareerType.Warrior
            )
            .ToList();
        // Only membership matters within the career's part of the list, so both sides are sorted
        // by uid.
        Assert.Equal(
            warriors.Select(mantis => mantis.uid).Order(),
            Dialog.mMantisInfos.Take(warriors.Count).Select(mantis => mantis.uid).Order()
        );
        // Sorting by data index puts the cards in list order, so that Skip passes over exactly the
        // warriors.
        var cards = Dialog.mGoodItemWeight.OrderBy(card => card.mDataIndex).ToList();
        Assert.All(cards.Skip(warriors.Count), card => Assert.Null(card.mCurMantisInfo));
    }

    [Fact]
    public void NoMoreThanTheLevelAllowsGoOnTheField()
    {
        // Uses a second game at level 1, where three may fight, in place of the level 6 game this
        // instance has already opened.
        using var game = new ChapterMantisTests(level: 1);
        game.OpenOnAnEmptyField();
        game.mGame.Tap("OneClickBattle");
        Assert.Equal(3, game.mGame.Record.mBattleMantisPostions.Count);
        // The candidate must be neither placed nor a namesake of a placed one; otherwise the tap
        // would take it off or be refused for its name instead of for the limit.
        var waiting = game.Dialog.mMantisInfos.First(mantis =>
            !game.mGame.Record.mBattleMantisPostions.Exists(placed => placed.uid == mantis.uid)
            && !ChapterMantisDialog.JudgeIsSmapleName(mantis)
        );

        game.mGame.Tap($"Mantis{waiting.uid}");
        Assert.Equal(["达到最大上阵数量"], game.mGame.Toasts);
        Assert.Equal(3, game.mGame.Record.mBattleMantisPostions.Count);
    }

    [Fact]
    public void AFighterDraggedOffTheFieldLeavesTheList()
    {
        mGame.OpenTeamSelection();
        // Taken before the drag, since afterwards the unit is no longer in OnField.
        var unit = OnField[0];
        mGame.DragOffTheField(unit);

        Assert.False(unit.mIsActive);
        Assert.False(Card(Find(unit)).mShangZhenObj.Active);
        Assert.Equal($"{OnField.Count}/5", Dialog.mOnAttackTxt.Text);
    }

    [Fact]
    public void TheSheetsControlsLieWhollyOnTheScreen()
    {
        mGame.OpenTeamSelection();
        mGame.Picture("FormationListControls");
        var screen = new Rect(default, Screen.Size);
        // The battle screen may have nodes of the same names, so only those under this dialog
        // count, and there must be exactly one of each.
        foreach (var name in (string[])["Close", "Count", "Tab0", "Tab3", "CallBackAll", "OneClickBattle"])
        {
            var rect = Assert.Single(mGame.FindAll(name), node => node.IsUnder(Dialog.Node)).WorldRect;
            Assert.True(
                rect.X >= 0 && rect.Right <= screen.Right && rect.Y >= 0 && rect.Top <= screen.Top,
                $"{name} at {rect} runs past the screen's edge."
            );
        }
        // The label's parent is measured, so the counter's whole frame has to stay clear of the
        // close button and not just its text.
        var counter = mGame.FindAll("Count").Single(node => node.IsUnder(Dialog.Node)).Parent!.WorldRect;
        Assert.False(
            mGame.FindAll("Close").Single().WorldRect.Overlaps(counter),
            "The close button covers the count."
        );
    }

    [Fact]
    public void OnceClosingItHearsNothingMoreAndSlidesAway()
    {
        mGame.OpenTeamSelection();
        // Held so that the handlers can be called directly while the list slides away, without a
        // tap having to reach them.
        var dialog = Dialog;
        dialog.mContentTran.AnchoredPosition = new(0, 200);
        mGame.Tap("Close");
        dialog.tabWidgetController.ButtonClick("2");
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_CHAPTRTMANTIS);
        dialog.ButtonClick("CallBackAll");
        var card = dialog.mGoodItemWeight.First(card => card.mCurMantisInfo is not null);
        // Counted after the call to take everyone back, so this number alone would not show that
        // call being obeyed; the check below that the placements are not empty does.
        var placed = mGame.Record.mBattleMantisPostions.Count;
        card.ButtonClick();
        card.MsgBtnClick();
        card.CarrierBtnClick();

        Assert.Equal(0, (int)dialog.mCurCarreerType);
        Assert.Equal(placed, mGame.Record.mBattleMantisPostions.Count);
        Assert.NotEmpty(mGame.Record.mBattleMantisPostions);
        mGame.Run(1);
        Assert.False(DialogManager.Instance.IsDialogExist());
        // Closing must bring the camera back to the centre; its depth is left out of the
        // comparison.
        Assert.Equal(Vector3.Zero, mGame.Battle.Scene.mBattleTargetCameraPos with { Z = 0 });
    }

    /// <summary>
    /// The placeholder takes the name of the second 青草螳's card, with uid 7 giving "Mantis7/Info".
    /// "Tab2" has no placeholder and passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("{0}")]
    [InlineData("{0}/Info")]
    [InlineData("{0}/Career")]
    [InlineData("Tab2")]
    public void ATapWhileTheListSlidesAwayDoesNothing(string button)
    {
        const float SlowSlide = 5;
        OpenOnAnEmptyField();
        // With its namesake placed, a tap on the second one's card would normally raise a toast,
        // which gives the check for no toasts its meaning.
        mGame.Tap($"Mantis{mGrass.uid}");
        // Slow enough that the list stays under the finger for a whole tap.
        Dialog.mMoveDownTimer = SlowSlide;
        var target = mGame.FindAll(string.Format(button, $"Mantis{mSecondGrass.uid}"))[0];
        // A card may lie outside the visible part of the list, so it is scrolled into view before
        // closing. A tab has no scroll view above it and is left alone.
        target.Parent!.GetInParents<ScrollView>()?.CenterOn(target);
        mGame.Tap("Close");
        var sounds = mGame.Sounds.Count;

        mGame.TapAt(mGame.PointOf(target));
        Assert.Empty(mGame.Toasts);
        Assert.Equal(sounds, mGame.Sounds.Count);
        Assert.True(
            Dialog.tabWidgetController.mButtonBgs[0].Sprite == Dialog.tabWidgetController.mSelectSprites
        );
        // Waits longer than the slowed slide, so the list has to be gone by then.
        mGame.Run(SlowSlide + 1);
        Assert.False(DialogManager.Instance.IsDialogExist(), "Nothing stays over the battle.");
    }

    [Fact]
    public void DecliningToFightWithPlacesFreeOpensTheTeamSelection()
    {
        mGame.OpenTeamSelection();
        // Takes one fighter off, because the question comes only while a place is free.
        mGame.Tap($"Mantis{OnField[0].mBattleMantisInfo!.uid}");
        mGame.CloseTeamSelection();
        mGame.Tap("Fight");
        Assert.Equal("还有可以上阵的螳螂，是否继续开战?", mGame.Popup);
        mGame.Tap("cancel");

        Assert.True(mGame.IsOpen<ChapterMantisDialog>());
        Assert.Equal(BattleState.BATTLE_START, mGame.Battle.mBattleState);
    }

    [Fact]
    public void FormationTappedWhileTheTeamSelectionSlidesAwayIsIgnoredAndThenOpensItAgain()
    {
        mGame.OpenTeamSelection();
        mGame.Tap("Close");
        mGame.Tap("Formation");
        Assert.True(mGame.IsOpen<ChapterMantisDialog>(), "It is still sliding away.");
        // Once the slide is over the list must be gone, which shows that the early tap was dropped
        // and not kept for later.
        mGame.Run(1);
        Assert.False(mGame.IsOpen<ChapterMantisDialog>());

        mGame.OpenTeamSelection();
        Assert.True(mGame.IsOpen<ChapterMantisDialog>());
    }

    [Fact]
    public void ACardsInfoButtonShowsItsMantisWithoutPlacingIt()
    {
        OpenOnAnEmptyField();
        mGame.Tap($"Mantis{mGrass.uid}/Info");

        // The dialog must receive the very instance from the record, and the tap must not also
        // count as one on the card around the button.
        Assert.Same(mGrass, mGame.Dialog<MantisMsgDialog>().GetParameter()!["MantisBaseInfo"]);
        Assert.Empty(mGame.Record.mBattleMantisPostions);
    }

    [Fact]
    public void AListWhoseMantisesFitItsViewSpringsBackFromAnyDragOntoTheEmptyCards()
    {
        OpenOnAnEmptyField();
        var list = mGame.All<ScrollView>().Single(view => view.Node.IsUnder(Dialog.Node));
        var view = list.Node.WorldRect;
        var from = view.Center;

        // Drags by the full height of the view, far enough to push the mantises out of sight if
        // the list did not spring back. The second that follows gives it time to return.
        mGame.Drag(from, from + new Vector2(0, view.Height));
        mGame.Run(1);
        mGame.Picture("FormationListAfterDrag");

        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.5f);
        // Empty cards may lie outside the view, so only live cards that hold a mantis are checked.
        var filled = Dialog.mGoodItemWeight.Where(card =>
            card.Node.IsLive && card.mCurMantisInfo is not null
        );
        Assert.All(
            filled,
            card => Assert.True(view.Overlaps(card.Node.WorldRect), $"{card} is out of sight.")
        );
    }

    void OpenOnAnEmptyField()
    {
        mGame.OpenTeamSelection();
        mGame.Tap("CallBackAll");
        // Clears what opening and emptying may have reported, so that tests can compare the whole
        // list of toasts.
        mGame.Toasts.Clear();
    }

    /// <summary>
    /// Goes by uid from the fighter to the record's own entry, which is what the cards hold.
    /// </summary>
    MyMantisInfo Find(BattleUnitObjectData unit) => mGame.Record.GetMyMantis(unit.mBattleMantisInfo!.uid)!;

    /// <summary>
    /// Throws if the current tab does not show the mantis or shows it twice; hidden cards may still
    /// hold an old one and are passed over.
    /// </summary>
    ChapterMantisItem Card(MyMantisInfo mantis) =>
        Dialog.mGoodItemWeight.Single(card => card.mCurMantisInfo == mantis && card.Node.Active);

    /// <summary>Stands in for the details of a mantis, which the dialog manager finds by the name of their path.</summary>
    sealed class MantisMsgDialog : BaseDialog;
}
