/*
 * Checks the result screen of a battle: what a claim pays, how the record advances and which
 * screen or popup comes next. No battle is fought; Result opens the dialog directly with the
 * outcome, a mantis and the level, which has to match the level the game was started at. Tests
 * note the gold beforehand, tap a button, wait for the main scene where one is expected, and
 * compare the record and the dialogs. Some run on a small chapter table, the others on the default
 * data.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class ChapterEndTests
{
    // Two chapters: the first level pays two shards, the third opens a quality.
    static readonly GameOptions sTwoChapters = new()
    {
        Tables = () =>
            TestTables.Load(
                "Chapter",
                "Chapter,LevelId,LevelPosition,RewardPropType,RewardPropNum,UnlockQuality,BattleGrids,BattleMantisNum",
                "1,1,1,Gold;Shard_7_2;Shard_7_3,10;1;1,,2;2,3",
                "1,2,2,Gold,10,,2;2,3",
                "2,3,1,Gold,10,105,2;2,3",
                "2,4,2,Gold,10,,2;2,3"
            ),
    };

    static RunningManager Runner => RunningManager.Instance;

    /// <summary>
    /// Level 1 lists two shards, but a single popup is queued, for the first. Level 2 ends chapter
    /// 1, so the map is told PassLevel, and the next level, 3, opens a quality, which queues the
    /// handbook. Winning level 3 itself leads on to level 4, which brings neither.
    /// </summary>
    [Theory]
    [InlineData(1, null, Constant.ObtainStatueDialog, "Shard_7_2")]
    [InlineData(2, true, Constant.MantisHandbookDialog, null)]
    [InlineData(3, null, null, null)]
    public void AClaimedWinQueuesItsPopupAndOpensTheMap(
        int level,
        bool? passLevel,
        string? queued,
        string? shard
    )
    {
        using var game = GameDriver.AtLevel(level, sTwoChapters);
        // Read before the claim, so that only the reward of 10 makes the difference.
        var gold = game.Props(Constant.Gold_ID);
        Result(game, isWin: true, level);
        game.Tap("Claim");
        game.AwaitMainScene();

        Assert.Equal((level + 1, gold + 10), (game.Record.mChapterID, game.Props(Constant.Gold_ID)));
        var map = game.Dialog<ChapterMapDialog>();
        Assert.Equal(passLevel, map.GetParameter()?["PassLevel"] as bool?);
        // The popups wait in several queues, which are joined here so that one too many in any of
        // them fails the test.
        var waiting = Runner.mDelayDialog.Values.SelectMany(queue => queue).ToList();
        Assert.Equal(queued is null ? [] : [queued], waiting.Select(entry => entry.dialogRes));
        if (shard is not null)
            Assert.Equal(shard, waiting[0].parameters!["propID"]);
    }

    [Fact]
    public void AClaimThatIsRefusedLeavesTheResultOpen()
    {
        using var game = GameDriver.AtLevel(61);
        Result(game, isWin: true, 61);
        game.Tap("Claim");

        // A refused claim must leave the player where he was: told why, with the dialog open and
        // the level unchanged.
        Assert.Contains("已经通关", game.Toasts);
        Assert.True(game.IsOpen<ChapterEndDialog>());
        Assert.Equal(61, game.Record.mChapterID);
    }

    [Fact]
    public void ABattleIsSettledOnceHoweverOftenItsClaimsAreTapped()
    {
        using var game = GameDriver.AtLevel(3);
        var gold = game.Props(Constant.Gold_ID);
        var dialog = Result(game, isWin: true, 3);
        // The handlers are called directly and back to back, so the second call comes before the
        // scene has changed. A second settlement would show as level 5 or as extra gold.
        dialog.GetRewardButtonClick(1);
        dialog.GetRewardButtonClick(2);
        game.AwaitMainScene();

        // Single also requires the level's reward to list gold exactly once.
        var paid = GameFunction.GetEndChapterReward(3).Single(goods => goods.ID == Constant.Gold_ID).count;
        Assert.Equal((4, gold + paid), (game.Record.mChapterID, game.Props(Constant.Gold_ID)));
    }

    [Fact]
    public void AnAdvertThatIsNotReadyPaysNothing()
    {
        // With real adverts chosen, none is loaded in the test, so the double claim can only
        // report that. The dialog stays open so that the plain claim is still possible.
        using var game = GameDriver.AtLevel(
            3,
            new() { Settings = settings => settings.AdShowType = Zq.Settings.AD_SHOW_TYPE.Real }
        );
        var gold = game.Props(Constant.Gold_ID);
        Result(game, isWin: true, 3);
        game.Tap("DoubleClaim");

        Assert.Contains("广告正在加载中...", game.Toasts);
        Assert.True(game.IsOpen<ChapterEndDialog>());
        Assert.Equal((3, gold), (game.Record.mChapterID, game.Props(Constant.Gold_ID)));
    }

    /// <summary>
    /// Upgrades are offered at level 3 but not yet at level 2, where the page is not compared.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, true, 2)]
    public void TheLossViewLeadsToTheUpgradesOnceTheyAreOpen(int level, bool hasUpgrades, int page)
    {
        // The template has to be registered before the button asks for the dialog by its path.
        using var game = GameDriver.AtLevel(
            level,
            new()
            {
                Prepare = stage =>
                    stage.Assets.RegisterTemplate(
                        Constant.EnvironmentalUPDialog,
                        () => new EnvironmentalUPDialog()
                    ),
            }
        );
        var dialog = Result(game, isWin: false, level);
        Assert.Equal(hasUpgrades, game.IsShown("EnvironmentalUp"));
        Assert.False(game.IsShown("DoubleClaim"));

        game.Tap(hasUpgrades ? "EnvironmentalUp" : "CocoonBreak");
        game.AwaitMainScene();

        Assert.Equal(level, game.Record.mChapterID);
        // A loss goes straight to the main screen, without the map that follows a claimed win.
        Assert.DoesNotContain(game.Dialogs, dialog => dialog is ChapterEndDialog or ChapterMapDialog);
        // The upgrades wait for the main screen to be calm.
        game.Run(2);
        Assert.Equal(hasUpgrades, game.IsOpen<EnvironmentalUPDialog>());
        if (hasUpgrades)
            Assert.Equal(page, game.Dialog<EnvironmentalUPDialog>().GetParameter()!["page"]);
    }

    [Theory]
    [InlineData(true, "TL_11_1")]
    [InlineData(false, "TL_11_1_sad")]
    public void TheMantisOfTheResultLooksSadAfterALossOnly(bool isWin, string head)
    {
        using var game = GameDriver.AtLevel(12);
        var dialog = Result(game, isWin, 12);
        // Collects the sprite names under the mantis and keeps the heads by their endings. Nodes
        // without an image or sprite give null, which fails both comparisons. Exactly one name may
        // remain, so a normal head left beside the sad one is caught.
        var heads = dialog
            .mMantisUiRoot.Node.Subtree()
            .Select(node => node.Get<Image>()?.ActiveSprite?.Name)
            .Where(name => name?.EndsWith("_1") == true || name?.EndsWith("_sad") == true);
        var mod = StaticDataInterface
            .MantisBodyParts.GetMantisPart(
                StaticDataInterface.MantisType.GetMantisType(game.Owned(0).ID)!.AccessoryHead
            )!
            .Mod;
        // The 11 in the expected name gives way to the Mod of this mantis's head: with a Mod of 7,
        // "TL_11_1_sad" becomes "TL_7_1_sad".
        Assert.Equal([head.Replace("11", mod)], heads);
        if (!isWin)
            game.Picture("ChapterEndDialogLossFace");
    }

    [Fact]
    public void TheResultShowsTheFirstMantisAndTheLevelsRewards()
    {
        using var game = GameDriver.AtLevel(2);
        var dialog = Result(game, isWin: true, 2);

        Assert.Equal("shengli2", dialog.mLabelSkeletonG.Clip);
        // Leaving for the garden or the upgrades gives a win up, so only a loss offers it.
        Assert.False(game.IsShown("CocoonBreak") || game.IsShown("EnvironmentalUp"));
        Assert.Contains("BattleWin", game.Sounds);
        Assert.Contains(
            StaticDataInterface.MantisType.GetMantisType(game.Owned(0).ID)!.Name,
            game.Texts(dialog)
        );
        // Lists are compared by length too, so there must be exactly four cards, all showing.
        Assert.Equal([true, true, true, true], dialog.mRewardItems.Select(card => card.Node.Active));
    }

    /// <summary>
    /// Opens the dialog as if a battle had just ended and lets a second pass, so that callers find
    /// it settled before they tap or read it.
    /// </summary>
    static ChapterEndDialog Result(GameDriver game, bool isWin, int level)
    {
        var dialog = game.Open<ChapterEndDialog>(
            ("isWin", isWin),
            ("mantisUid", game.Owned(0).uid),
            ("chapterID", level)
        );
        game.Run(1);
        return dialog;
    }

    /// <summary>Stands in for the upgrades, which the dialog manager finds by the name of their path.</summary>
    sealed class EnvironmentalUPDialog : BaseDialog;
}
