/*
 * Drives the main screen through a GameDriver and checks what a player would notice: counters,
 * locks, lit bar buttons, dialogs, sounds and toasts. Start builds the game for nearly all of the
 * tests: it loads a small table of gates, lets the test edit the record, and registers the nested
 * Probe windows under the paths that DialogPathOf gives for their types. A test then acts by taps,
 * by messages through MessageManager, or by calling a handler directly. CountersOf and LitPages
 * reduce the screen to short lists, so that one comparison also rules out anything extra.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class HudTests
{
    /// <summary>The level at which every gate of <see cref="LoadGates"/> is open.</summary>
    const int AllOpen = 5;

    [Fact]
    public void TheMainScreenShowsTheBarsAndTheFeaturesThatAreOpen()
    {
        // The counter shows large amounts in units of 10,000 with one decimal, so 124,000 reads
        // "12.4m".
        using var game = Start(AllOpen, record => record.mProps[Constant.Gold_ID] = 124_000);
        Assert.Contains("MainBgm", game.Sounds);
        Assert.Equal(["12.4m", "0", "0"], CountersOf(game));
        Assert.All(
            ["SignIn", "SevenChallenge", "HangUp", "TreeHoleCounter"],
            name => Assert.True(game.IsShown(name))
        );
        // The highest gate in LoadGates has parameter 3 and the game stands at level 5, so no lock
        // may be left on the bar.
        Assert.Empty(game.FindAll("Lock"));
        game.Run(1.1f);
        game.Picture("MainScene");
    }

    [Theory]
    [InlineData("GoldCounter", Constant.Gold_ID)]
    [InlineData("DiamondCounter", Constant.Diamond_ID)]
    [InlineData("ExpCounter", Constant.Exp_ID)]
    public void EachCurrencyOfTheTopBarIsNamedAsItsShortageOfferNamesIt(string counter, string propID)
    {
        using var game = Start(AllOpen);
        // The expected name comes from the props table, so renaming a currency there does not
        // break the test; what is checked is that the bar and the shortage offer agree.
        var name = StaticDataInterface.Props.GetProps(propID)!.Name;
        Assert.Contains(name, game.Texts(game.FindAll(counter)[0]));

        // Giving the negative of the amount held brings it to exactly zero, so that asking for a
        // single unit already fails and brings up the shortage dialog read below.
        game.Give(propID, -game.Props(propID));
        Assert.False(ApiHelper.PropsIsEnough(propID, -1, true));
        game.Settle();
        Assert.Contains(name + "不足", game.Texts(game.Dialog<PropNoEnoughDialog>()));
    }

    /// <summary>
    /// A gate with parameter n is open once the level is above n, that is, once level n has been
    /// passed. HangUp has parameter 1, so it is hidden at level 1 and shown at level 2; MantisPic
    /// has parameter 2, so its lock is still there at level 2 and gone at level 3. Mantis
    /// (parameter 0) and Chapter (no row in the table) are free from level 1 on.
    /// </summary>
    [Theory]
    [InlineData(1, "", "UpLv MantisPic Molt")]
    [InlineData(2, "HangUp", "MantisPic Molt")]
    [InlineData(3, "SignIn HangUp", "Molt")]
    [InlineData(4, "SignIn SevenChallenge HangUp", "")]
    public void FeaturesAppearAndLoseTheirLocksAsTheirLevelsArePassed(
        int level,
        string features,
        string locked
    )
    {
        using var game = Start(level);
        string[] all = ["SignIn", "SevenChallenge", "HangUp"];
        // Where keeps the order of the array, so the expected strings must list the names in that
        // same order; an empty string means that none passed.
        Assert.Equal(features, string.Join(' ', all.Where(game.IsShown)));
        string[] bar = ["UpLv", "Mantis", "MantisPic", "Molt", "Chapter"];
        Assert.Equal(locked, string.Join(' ', bar.Where(name => game.IsShown($"DownWeight/{name}/Lock"))));
    }

    [Fact]
    public void FeatureButtonsUnlockWhenABattleIsWonAndOnlyThen()
    {
        using var game = Start(1, record => record.mSampleMantisTypeRewards.Clear());
        // Writing the level into the record sends no message. Two seconds later the buttons must
        // still show the state of level 1, which proves that they do not poll the record.
        game.Record.mChapterID = 3;
        game.Run(2);
        Assert.False(game.IsShown("HangUp"));
        Assert.False(game.IsShown("DownWeight/MantisPic/RedTipWidget"), "A locked button shows no red dot.");

        // Two messages share the work: this one refreshes the feature buttons, and the one sent
        // further down refreshes the locks of the bar. At level 3 the gates of HangUp (1) and
        // SignIn (2) are both passed.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_CHAPTER);
        game.Step();
        Assert.True(game.IsShown("HangUp") && game.IsShown("SignIn"));
        Assert.True(game.IsShown("DownWeight/UpLv/Lock"), "The bar's locks wait for their own message.");
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESHUNLOCKSTATE);
        game.Run(1.1f);
        Assert.False(game.IsShown("DownWeight/UpLv/Lock"));
        // The same red dot that was absent under the lock must now be there; Single also fails the
        // test if the button had two of them.
        Assert.True(game.FindAll("DownWeight/MantisPic/RedTipWidget").Single().Get<RedTipWidget>()!.IsShown);
    }

    [Theory]
    [InlineData("SignIn", nameof(SignInDialog))]
    [InlineData("SevenChallenge", nameof(SevenDayTaskDialog))]
    [InlineData("HangUp", nameof(HangUpDialog))]
    [InlineData("setting", nameof(SettingDialog))]
    public void EachHudButtonClicksAndOpensItsDialog(string button, string dialog)
    {
        using var game = Start(AllOpen);
        // Starting the game has already played sounds, such as the background music, so the list
        // is emptied to leave just the click.
        game.Sounds.Clear();
        game.Tap(button);
        Assert.Equal(dialog, Assert.Single(game.Dialogs).GetType().Name);
        Assert.Equal(["defaultButton"], game.Sounds);
        // The buttons of the HUD open their dialogs without a parameter, whereas those of the bar
        // pass a dictionary, as the next test shows.
        Assert.Null(game.Dialogs[0].GetParameter());
    }

    [Theory]
    [InlineData("UpLv", nameof(EnvironmentalUPDialog), UIName.Room)]
    [InlineData("Mantis", nameof(MyMantisDialog), UIName.MyMantis)]
    [InlineData("MantisPic", nameof(MantisHandbookDialog), UIName.Sample)]
    [InlineData("Molt", nameof(AchievementDialog), UIName.Achievement)]
    [InlineData("Chapter", nameof(ChapterMapDialog), UIName.Chapter)]
    public void ABarButtonStaysLitWhileItsDialogIsOpen(string button, string dialog, UIName page)
    {
        using var game = Start(AllOpen);
        var bar = game.All<DownWeight>().Single();
        game.Tap($"DownWeight/{button}");
        var opened = Assert.Single(game.Dialogs);
        Assert.Equal(dialog, opened.GetType().Name);
        Assert.Equal([page], LitPages(bar));
        if (page == UIName.MyMantis)
            game.Picture(nameof(DownWeight));
        // The handbook page is opened with "isSpecail" set to false. For the other pages the key
        // must be missing, which GetValueOrDefault turns into null, so false and null are
        // different results here. The explicit object? type gives the conditional a type that can
        // hold both.
        Assert.Equal<object?>(
            page == UIName.Sample ? false : null,
            opened.GetParameter()!.GetValueOrDefault("isSpecail")
        );

        // The Close button of a Probe runs the opener's callback, and the bar has to put its light
        // out by then. The page name outlives the light, which is what the unknown name below
        // relies on.
        game.Tap("Close");
        Assert.Empty(game.Dialogs);
        Assert.Empty(LitPages(bar));
        Assert.Equal(page, bar.mCurUIName);

        // A name that the bar does not know lights the last page again.
        bar.ButtonClick("Other");
        Assert.Equal([page], LitPages(bar));
    }

    [Fact]
    public void NamesThatTheHudDoesNotKnowOnlyClick()
    {
        using var game = Start(AllOpen);
        var hud = game.All<MainDialog>().Single();
        game.Sounds.Clear();
        foreach (var name in new[] { "MsgDialog", "ChapteMantis", "Other" })
            hud.ButtonClick(name);
        // Settling first gives a dialog opened by mistake the time to appear; without it the check
        // for no dialogs could pass too early.
        game.Settle();
        Assert.Empty(game.Dialogs);
        Assert.Equal(["defaultButton", "defaultButton", "defaultButton"], game.Sounds);
    }

    [Fact]
    public void AnOpenDialogCoversTheBarsSoThatNoSecondButtonLights()
    {
        using var game = Start(AllOpen);
        var bar = game.All<DownWeight>().Single();
        game.Tap("DownWeight/Mantis");
        // Tap fails the test when its target cannot be reached, so the expected exception is the
        // proof that the open window covers the button.
        Assert.Throws<Xunit.Sdk.FailException>(() => game.Tap("DownWeight/MantisPic"));
        Assert.Throws<Xunit.Sdk.FailException>(() => game.Tap("setting"));
        Assert.Throws<Xunit.Sdk.FailException>(() => game.Tap("SignIn"));
        game.Tap("Close");
        // The same button works once the window is gone, so the failures above were due to the
        // cover and not to the button. The list holds Sample alone, so Mantis has lost its light.
        game.Tap("DownWeight/MantisPic");
        Assert.Equal([UIName.Sample], LitPages(bar));
    }

    [Fact]
    public void ALockedBarButtonOnlySaysWhichLevelOpensIt()
    {
        using var game = Start(1);
        var bar = game.All<DownWeight>().Single();
        game.Sounds.Clear();
        game.Tap("DownWeight/UpLv");
        Assert.Empty(game.Dialogs);
        Assert.Empty(LitPages(bar));
        // The gate of UpLv has parameter 1, and the toast names the chapter with that number, the
        // one that must be passed.
        Assert.Equal([$"通过{StaticDataInterface.Chapter.GetChapter(1)!.Name}解锁"], game.Toasts);
        Assert.Equal(["defaultButton"], game.Sounds);

        // Chapter has no row in the gate table, so it opens and lights even at level 1.
        game.Tap("DownWeight/Chapter");
        Assert.IsType<ChapterMapDialog>(Assert.Single(game.Dialogs));
        Assert.Equal([UIName.Chapter], LitPages(bar));
    }

    [Fact]
    public void AButtonWhoseDialogCannotBeMadeNeitherStaysLitNorStopsTheGame()
    {
        // The prepare step runs after the probes have been registered, so this factory, which
        // returns null, takes over the path of the achievement dialog and makes its loading fail.
        using var game = Start(
            AllOpen,
            prepare: stage => stage.Assets.Register(Constant.AchievementDialog, () => null)
        );
        var bar = game.All<DownWeight>().Single();
        // Both errors are announced before the tap that causes them: one for the failed load, one
        // for the missing prefab.
        game.ExpectError("资源加载失败");
        game.ExpectError("界面预制体加载失败");
        game.Tap("DownWeight/Molt");
        Assert.Empty(game.Dialogs);
        Assert.Empty(LitPages(bar));
        // A failed opening must leave the bar usable, so another button is tried straight after
        // it.
        game.Tap("DownWeight/Mantis");
        Assert.Equal([UIName.MyMantis], LitPages(bar));
    }

    [Fact]
    public void TheBarSlidesBetweenPagesAndDropsThePageItLeaves()
    {
        const string FirstPage = "Test/FirstPage.layout";
        const string SecondPage = "Test/SecondPage.layout";
        using var game = Start(
            AllOpen,
            prepare: stage =>
            {
                stage.Assets.RegisterTemplate(FirstPage, () => Ui.Group().Named("FirstPage"));
                stage.Assets.RegisterTemplate(SecondPage, () => Ui.Group().Named("SecondPage"));
            }
        );
        var bar = game.All<DownWeight>().Single();
        // Sends the request straight to the bar, with the page and the layout path under the keys
        // "UIName" and "uiPath". No button is tapped, so a test layout can serve for any page.
        void Switch(UIName page, string? path) =>
            MessageManager.Instance.EmitMessage(
                Constant.MSG_NOTIFY_OPEN_DIALOG,
                new Dictionary<string, object?> { ["UIName"] = page, ["uiPath"] = path }
            );
        // Names the pages under the bar's root in child order; during a slide the old page comes
        // before the new one.
        string Pages() => string.Join(' ', bar.mDialogRoot.Children.Select(page => page.Name));

        Switch(UIName.Sample, FirstPage);
        // The slide is sampled at 0.05 seconds, while the pages are still moving; the later waits
        // of 0.5 seconds let it finish.
        game.Run(0.05f);
        var first = bar.mDialogRoot.Children.Single();
        Assert.True(
            first.LocalPosition.X > 0,
            "A page to the right of the current one comes in from the right."
        );
        Assert.Equal([UIName.Sample], LitPages(bar));
        // A second request while the slide runs is ignored.
        Switch(UIName.Chapter, SecondPage);
        // This wait is long enough for the second request to have shown itself. FirstPage alone,
        // resting at x = 0, means that the request was dropped and not queued.
        game.Run(0.5f);
        Assert.Equal("FirstPage", Pages());
        Assert.Equal(0, first.LocalPosition.X, 0.01f);

        // From Sample to MyMantis is a step to a lower page, so the direction is reversed: the old
        // page moves to positive x while the new one comes in, and both exist until the slide
        // ends.
        Switch(UIName.MyMantis, SecondPage);
        game.Run(0.05f);
        Assert.Equal("FirstPage SecondPage", Pages());
        Assert.True(first.LocalPosition.X > 0, "Going to a lower page, the old one leaves by the right.");
        game.Run(0.5f);
        Assert.Equal("SecondPage", Pages());
        Assert.Equal([UIName.MyMantis], LitPages(bar));
        Assert.Equal(UIName.MyMantis, bar.mCurUIName);

        // The page shown is not opened again.
        Switch(UIName.MyMantis, FirstPage);
        // SecondPage staying in place shows that the request was judged by its page name, since
        // the path it carried was a different one.
        game.Run(0.5f);
        Assert.Equal("SecondPage", Pages());

        // A page that cannot be made is logged, and the old one still leaves.
        game.ExpectError("资源加载失败");
        game.ExpectError("界面预制体加载失败:Test/Missing.layout");
        Switch(UIName.Achievement, "Test/Missing.layout");
        game.Run(0.5f);
        Assert.Equal("", Pages());
        // The button of the failed page is lit all the same, because the bar did move to that page
        // and has just nothing to show on it.
        Assert.Equal([UIName.Achievement], LitPages(bar));

        // Closing a dialog only forgets the page.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_CLOSE_DIALOG);
        // Room is the value that the bar falls back to when a dialog closes.
        Assert.Equal(UIName.Room, bar.mCurUIName);
    }

    [Fact]
    public void TheTopBarFollowsThePropsAndTheGarden()
    {
        // NoMoney empties the three currencies first, so the counters show exactly what is given
        // here: 12,345 becomes "1.2m", while 7 is below the shortening and stays as it is.
        using var game = Start(AllOpen, NoMoney);
        game.Give(Constant.Diamond_ID, 12_345);
        game.Give(Constant.Exp_ID, 7);
        game.GiveMantis("Mantis1");
        Assert.Equal(["0", "1.2m", "7"], CountersOf(game));
        // The record starts with two mantises in the garden, and the one given makes three. The
        // slot count is asked of the game, so a change of the tables does not break the text.
        Assert.Equal(3, GameFunction.GetInBreedMantis().Count);
        Assert.Equal(
            $"3/{GameFunction.GetBreedSlotNumber()}",
            game.Texts(game.FindAll("BreedCounter")[0]).Single()
        );
    }

    [Fact]
    public void TheTreeHoleCounterIsKeptCurrentWhileItsFeatureIsLockedAndHidden()
    {
        using var game = Start(1);
        var hud = game.All<MainDialog>().Single();
        Assert.False(game.IsShown("TreeHoleCounter"));
        game.GiveMantis("Mantis1", MantisPlace.TreeHole);
        // The counter is hidden at level 1, so its text is read from the field and not looked up
        // among the shown nodes.
        Assert.Equal($"1/{GameFunction.GetTreeHoleSlotNumber()}", hud.mMantisInTreeTxt.Text);

        game.Record.mChapterID = AllOpen;
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_CHAPTER);
        game.Step();
        Assert.True(game.IsShown("TreeHoleCounter"));
    }

    [Fact]
    public void GMToolsAreAbsentUnlessTheSwitchIsOn()
    {
        using var game = Start(AllOpen, NoMoney);
        Assert.All(
            ["GMPassLevel", "GMPropsList", "GMBoss", "GMBreed", "addGold", "addDiamond", "addExp"],
            name => Assert.False(game.IsShown(name))
        );
        // The handler is called directly because the button is not shown. It must refuse on its
        // own as well: no toast and no gold.
        game.All<HeadWidget>().Single().GMButtonClick("addGold");
        Assert.Empty(game.Toasts);
        Assert.Equal(0, game.Props(Constant.Gold_ID));
    }

    [Fact]
    public void GMTopUpsPayAndSayWhat()
    {
        using var game = Start(AllOpen, NoMoney, gm: true);
        game.Tap("addGold");
        game.Tap("addDiamond");
        game.Tap("addExp");
        // This name goes straight to the handler and gets the bare prefix as its toast, and no
        // counter moves. The toasts are compared as a whole list, so their order and number count
        // too.
        game.All<HeadWidget>().Single().GMButtonClick("addPhysical");
        Assert.Equal(
            [
                "仅GM版本开启,获得1000000金币",
                "仅GM版本开启,获得5000钻石",
                "仅GM版本开启,获得5000经验",
                "仅GM版本开启,",
            ],
            game.Toasts
        );
        // 1,000,000 gold is 100 units of 10,000, hence "100m"; 5,000 is below one unit and is
        // written out in full.
        Assert.Equal(["100m", "5000", "5000"], CountersOf(game));
    }

    [Fact]
    public void TheGMHotSpotsAreInvisibleButPassALevelAndOpenThePropsList()
    {
        using var game = Start(AllOpen, gm: true);
        var hud = game.All<MainDialog>().Single();
        // An opacity of zero hides the hot spot from the eye, yet the tap below must still reach
        // it.
        Assert.Equal(0, hud.mGMPassLevelButton.Opacity);
        // The name is looked up by the level that is about to be passed, 5; the tap then moves the
        // record on to 6.
        var passed = StaticDataInterface.Chapter.GetChapter(AllOpen)!.Name;
        game.Tap("GMPassLevel");
        Assert.Equal(AllOpen + 1, game.Record.mChapterID);
        Assert.Contains($"通关{passed},仅GM有效", game.Toasts);

        game.Tap("GMPropsList");
        Assert.IsType<GMPropsListDialog>(Assert.Single(game.Dialogs));
    }

    [Fact]
    public void GMPassingAfterTheLastLevelIsRefusedAndChangesNothing()
    {
        var last = 0;
        // The record callback stores the value in the record and in the local at once, so that the
        // end of the test can compare with it. One above the last level id means that the last
        // level has been passed.
        using var game = Start(
            AllOpen,
            record => record.mChapterID = last = StaticDataInterface.Chapter.GetLastChapter().LevelId + 1,
            gm: true
        );
        game.Tap("GMPassLevel");
        Assert.Equal(["已经通关"], game.Toasts);
        Assert.Equal(last, game.Record.mChapterID);
    }

    [Fact]
    public void GMBreedingLaysAnEggInTheFirstFreeNest()
    {
        using var game = Start(AllOpen);
        // Nest 0 is filled by hand, so the new egg has to go to nest 1. Order makes the comparison
        // independent of the order in the dictionary.
        game.GiveEgg(slot: 0);
        game.All<MainDialog>().Single().GMButtonBreed();
        Assert.Equal([0, 1], game.Record.mMantisEggInfos.Keys.Order());
    }

    [Fact]
    public void TheLastTwoGMHotSpotsStartAnIntrusionAndLayAnEgg()
    {
        // Intruders come from this level on.
        using var game = GameDriver.AtLevel(
            15,
            new() { Settings = settings => settings.GM_TOOL_ENBALE = true }
        );
        Assert.Equal(0, game.All<MainDialog>().Single().mGMBreedButton.Opacity);
        game.Tap("GMBoss");
        Assert.True(BreedManager.Instance.mIsIntrusion);
        Assert.NotNull(BreedManager.Instance.mIntruder);

        // Counted just before the tap, so the check is on the one egg added and not on a fixed
        // total.
        var eggs = game.Record.mMantisEggInfos.Count;
        game.Tap("GMBreed");
        Assert.Equal(eggs + 1, game.Record.mMantisEggInfos.Count);
    }

    [Fact]
    public void QueuedPopupsWaitForTheMainScreenAndOpenOneASecond()
    {
        using var game = Start(AllOpen);
        // The scene is loaded again so that both popups are queued while no main screen is ready;
        // the wait below ends once loading is over and exactly one MainDialog exists.
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
        RunningManager.Instance.AddDelayDialog(Constant.SignInDialog, null, 1);
        RunningManager.Instance.AddDelayDialog(Constant.HangUpDialog, null, 2);
        game.RunUntil(() => !SceneHelper.Instance.IsLoading && game.All<MainDialog>().Count == 1);
        // The first popup is due about half a second after the screen is ready: nothing at 0.45
        // seconds, one dialog at 0.55. HangUp was queued last but with 2 against 1, and it comes
        // first, so the number decides and not the order of adding.
        game.Run(0.45f);
        Assert.Empty(game.Dialogs);
        game.Run(0.1f);
        game.Settle();
        Assert.IsType<HangUpDialog>(Assert.Single(game.Dialogs));

        // Two seconds are more than the pause between popups, so the second one is held back by
        // the open dialog and not by the clock.
        game.Run(2);
        Assert.Single(game.Dialogs);

        game.Tap("Close");
        game.RunUntil(() => game.Dialogs.Count == 1, within: 1.05f);
        Assert.IsType<SignInDialog>(game.Dialogs[0]);
    }

    /// <summary>
    /// Starts a game at the given level with the gates of LoadGates, so that the tests do not
    /// depend on the levels in the game's own unlock table. GM tools are off unless asked for.
    /// </summary>
    static GameDriver Start(
        int level,
        Action<UserModel>? record = null,
        bool gm = false,
        Action<Stage>? prepare = null
    ) =>
        GameDriver.AtLevel(
            level,
            new()
            {
                Tables = LoadGates,
                Record = record,
                Settings = settings => settings.GM_TOOL_ENBALE = gm,
                Prepare = stage =>
                {
                    // GetNestedTypes returns public types, so a new probe has to be public and
                    // nested in this class to be registered here.
                    foreach (
                        var probe in typeof(HudTests).GetNestedTypes().Where(typeof(Probe).IsAssignableFrom)
                    )
                    {
                        // Probe itself passes the filter above, but an abstract class cannot be
                        // instantiated, so it is left out.
                        if (!probe.IsAbstract)
                            stage.Assets.RegisterTemplate(
                                AssetCatalogHelper.DialogPathOf(probe)!,
                                () => (Probe)Activator.CreateInstance(probe)!
                            );
                    }
                    // Runs last, so that a test can replace a probe that was registered above.
                    prepare?.Invoke(stage);
                },
            }
        );

    static void NoMoney(UserModel record)
    {
        foreach (var currency in new[] { Constant.Gold_ID, Constant.Diamond_ID, Constant.Exp_ID })
            record.mProps[currency] = 0;
    }

    /// <summary>
    /// Parameter holds the level that must be passed. The values run from 0 to 3, so the gates open
    /// one step at a time between levels 1 and 4.
    /// </summary>
    static void LoadGates() =>
        TestTables.Load(
            "Unlock",
            "Key,Type,Parameter",
            "MantisListUnlock,1,0",
            "OfflineRewardsUnlock,1,1",
            "LevelUpUnlock,1,1",
            "SignInUnlock,1,2",
            "HandbookUnlock,1,2",
            "TreeHolesUnlock,1,2",
            "DailyTaskUnlock,1,3",
            "MilestoneUnlock,1,3"
        );

    /// <summary>
    /// Reads the first text of the first node found under each name, in the order gold, diamond,
    /// exp. A counter that is missing makes the index fail, and the test with it.
    /// </summary>
    static List<string> CountersOf(GameDriver game) =>
        [
            .. new[] { "GoldCounter", "DiamondCounter", "ExpCounter" }.Select(name =>
                game.Texts(game.FindAll(name)[0])[0]
            ),
        ];

    /// <summary>
    /// A button counts as lit when its image shows the light sprite of the same index. Pages are
    /// numbered from 1 and images from 0, so image 1 stands for the page with value 2.
    /// </summary>
    static List<UIName> LitPages(DownWeight bar) =>
        [
            .. Enumerable
                .Range(0, 5)
                .Where(i => bar.mDownImgs[i].Sprite == bar.mDownLightSprites[i])
                .Select(i => (UIName)(i + 1)),
        ];

    /// <summary>A window that runs its opener's "callBack" when closed, like the screens that the HUD opens.</summary>
    public abstract class Probe : BaseDialog
    {
        /// <summary>
        /// The type name is the title. The callback runs before Close, so the opener hears of it
        /// while the window still exists; without that call a bar button would not be told to go
        /// dark.
        /// </summary>
        protected override Node Layout() =>
            Ui.Window(
                GetType().Name,
                600,
                400,
                () =>
                {
                    RunCallBack();
                    Close();
                }
            );
    }

    /// <summary>
    /// The probes need no body: the type selects the asset path in Start, and its name is what the
    /// tests compare with the opened dialog.
    /// </summary>
    public sealed class SignInDialog : Probe;

    public sealed class SevenDayTaskDialog : Probe;

    public sealed class HangUpDialog : Probe;

    public sealed class SettingDialog : Probe;

    public sealed class EnvironmentalUPDialog : Probe;

    public sealed class MyMantisDialog : Probe;

    public sealed class MantisHandbookDialog : Probe;

    public sealed class AchievementDialog : Probe;

    public sealed class ChapterMapDialog : Probe;

    public sealed class GMPropsListDialog : Probe;
}
