/*
 * Checks the mantis handbook and the dialogs around it: quality tabs, collection rewards, getting
 * a mantis again, the shard statue, and the pages for props and body parts. A test starts a
 * GameDriver on the title screen at a level, changes the player's record or the tables where it
 * needs to, opens a dialog with named arguments, and compares its texts, nodes and toasts with the
 * record and the static tables. The helpers at the end of the class turn the node tree into lists
 * of shown cards and owned statue pieces. Quality numbers fall as quality rises, so 107 is the
 * lowest tab.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class HandbookTests
{
    /// <summary>
    /// At level 7 the tabs 107 and 106 are open and 105 is still locked. A tap on the locked tab
    /// must answer with a toast and leave the selection alone, which is why SelectedQuality is read
    /// again after it.
    /// </summary>
    [Fact]
    public void TheHandbookOpensOnTheLowestQualityWithOnlyTheReachedQualitiesOpen()
    {
        using var game = HandbookShownAt(7, "MantisHandbookDialog");
        var dialog = game.Dialog<MantisHandbookDialog>();

        Assert.Equal(107, dialog.SelectedQuality);
        var types = StaticDataInterface.MantisType.GetMantisTypeByQulity(107);
        // The comparison is in order, so the cards must follow the table and not merely hold the
        // same types.
        Assert.Equal(types.Select(type => type.Id), ShownItems(game).Select(item => item._Data!.Id));
        var collected = game.Record.mSampleMantisTypeIDs;
        Assert.All(
            ShownItems(game),
            item => Assert.Equal(collected.Contains(item._Data!.Id), item.IsCollected)
        );
        Assert.False(game.IsShown("Quality106/ui_lock"));

        game.Tap("Quality105");
        Assert.Equal("通过第11关解锁", game.Toasts[^1]);
        Assert.Equal(107, dialog.SelectedQuality);

        game.Tap("Quality106");
        Assert.Equal(106, dialog.SelectedQuality);
        Assert.All(ShownItems(game), item => Assert.Equal(106, item._Data!.Quality));
        game.Tap("Close");
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// At level 2 seven of the eight tabs, 100 to 107, are locked. The padlock may not cover the
    /// middle of the tab, where the name stands, nor take more than a quarter of its area.
    /// </summary>
    [Fact]
    public void ALockedQualityTabKeepsItsNameReadableUnderACornerPadlock()
    {
        using var game = HandbookShownAt(2, "HandbookLockedTabs");
        // Assert.Single makes a tab that is missing or found twice fail here, before the padlocks
        // are counted.
        var locked = Enumerable
            .Range(100, 8)
            .Select(quality => Assert.Single(game.FindAll($"Quality{quality}")))
            .Select(tab =>
                (tab, padlock: tab.Subtree().FirstOrDefault(node => node.IsLive && node.Name == "ui_lock"))
            )
            .Where(pair => pair.padlock is not null)
            .ToList();

        Assert.Equal(7, locked.Count);
        Assert.All(
            locked,
            pair =>
            {
                var (face, padlock) = (pair.tab.WorldRect, pair.padlock!.WorldRect);
                Assert.False(padlock.Contains(face.Center), $"The padlock of {pair.tab} hides its name.");
                Assert.True(padlock.Width * padlock.Height <= face.Width * face.Height / 4);
            }
        );
    }

    /// <summary>
    /// The window keeps one height from tab to tab, the tallest tab's, and a tab of fewer types fills those rows with
    /// empty places rather than bare paper.
    /// </summary>
    [Fact]
    public void TheWindowKeepsOneHeightAcrossTabsAndLeavesNoBarePaper()
    {
        using var game = HandbookShownAt(7, "HandbookTwoRows");
        var title = TitleRect();
        var (height, cells) = (WindowHeight(game), ShownCells(game));
        Assert.Equal(6, ShownItems(game).Count);
        // Three cells make a row. Quality 107 has six types, which fill two rows, so more than six
        // cells in a multiple of three means at least one further row of empty places.
        Assert.Equal(0, cells.Count % 3);
        Assert.True(cells.Count > 6, "The rows that the types leave are filled.");
        // Measured before the tab changes, since the cells of the first tab are replaced
        // afterwards; both values are judged together at the end.
        var slack = SlackUnder(game, cells);

        game.Tap("Quality106");
        game.Run(0.1f);
        game.Picture("HandbookThreeRows");
        Assert.Equal(title, TitleRect());
        Assert.Equal(height, WindowHeight(game));
        Assert.Equal(cells.Count, ShownCells(game).Count);
        // Slack is in cell heights: a negative value means that cells run past the foot of the
        // list, and more than 0.2 that bare paper shows.
        Assert.All([slack, SlackUnder(game, ShownCells(game))], each => Assert.InRange(each, 0, 0.2f));
    }

    /// <summary>
    /// Reads the top window from the shared DialogManager and not from a driver, so the dialog to
    /// measure must be on top when this is called.
    /// </summary>
    static Rect TitleRect() => DialogManager.Instance.TopWindow!.Title!.Node.WorldRect;

    /// <summary>The handbook opened as the main screen opens it, once it has popped in, in a picture.</summary>
    static GameDriver HandbookShownAt(int level, string picture)
    {
        // The driver passes to the caller, who disposes it. If opening or taking the picture
        // fails, no caller ever receives it, so it is disposed here and the exception goes on with
        // its stack trace kept.
        var game = GameDriver.AtTitleOnLevel(level);
        try
        {
            game.Open<MantisHandbookDialog>(("isSpecail", false));
            game.Run(0.5f);
            game.Picture(picture);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    static float WindowHeight(GameDriver game) => game.FindAll("ui_window")[0].WorldRect.Height;

    /// <summary>The cards and empty places that the list shows, in screen rectangles.</summary>
    static List<Rect> ShownCells(GameDriver game) =>
        [
            .. game.All<ScrollView>()
                .Single(view => view.Node.IsUnder(game.Dialogs[^1].Node))
                .Content.Children.Where(cell => cell.IsLive)
                .Select(cell => cell.WorldRect),
        ];

    /// <summary>The bare paper between the lowest cell and the foot of the list, in cell heights.</summary>
    static float SlackUnder(GameDriver game, List<Rect> cells)
    {
        // The list is looked up under the topmost dialog, so a further dialog opened over the
        // handbook would make Single fail.
        var list = game.All<ScrollView>()
            .Single(view => view.Node.IsUnder(game.Dialogs[^1].Node))
            .Node.WorldRect;
        // Y is the lower edge and grows upwards, so the smallest Y belongs to the lowest cell.
        // With cells 100 high, a lowest cell at 30 and a list foot at 20 the result is 0.1. An
        // empty list of cells throws.
        return (cells.Min(cell => cell.Y) - list.Y) / cells[0].Height;
    }

    /// <summary>
    /// The given Chapter rows unlock 107 and 106 and nothing else, so no level can be named for
    /// quality 100. The toast then says that it is to come, where a quality with a known level gets
    /// that level's number instead.
    /// </summary>
    [Fact]
    public void AQualityThatNoLevelUnlocksIsToCome()
    {
        using var game = GameDriver.AtTitleOnLevel(
            1,
            new()
            {
                Tables = () =>
                    TestTables.Load("Chapter", "Chapter,LevelId,UnlockQuality", "1,1,107", "1,2,106"),
            }
        );
        game.Open<MantisHandbookDialog>(("isSpecail", false));
        game.Tap("Quality100");
        Assert.Equal("敬请期待", game.Toasts[^1]);
    }

    /// <summary>
    /// Unlike the plain opening, which starts on 107, this one picks the newest quality reached:
    /// 106 at level 6, but still 107 at level 2.
    /// </summary>
    [Theory]
    [InlineData(6, 106)]
    [InlineData(2, 107)]
    public void ASpecialOpeningSelectsTheNewestQualityAndPlaysItsUnlock(int level, int quality)
    {
        using var game = GameDriver.AtTitleOnLevel(level);
        var dialog = game.Open<MantisHandbookDialog>(("isSpecail", true));
        Assert.Equal(quality, dialog.SelectedQuality);
        game.Run(0.3f);
        Assert.True(game.IsShown("ui_lock"));
        game.Run(2);
        // The tabs still locked keep their small padlocks, so the name alone can't show that the
        // animation is over. The width of 150 separates its large lock from those.
        Assert.DoesNotContain(game.FindAll("ui_lock"), node => node.WorldRect.Width > 150);
        game.Tap($"Quality{quality}");
    }

    /// <summary>
    /// The info dialog lies over the handbook, so the card and the tab behind it must lose their
    /// marks without being opened again. A second tap on the reward gives a toast.
    /// </summary>
    [Fact]
    public void ClaimingTheCollectionRewardPutsOutEveryMarkAtOnce()
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        var type = StaticDataInterface.MantisType.GetMantisType("Mantis1")!;
        Assert.Contains("Mantis1", game.Record.mSampleMantisTypeIDs);
        var handbook = game.Open<MantisHandbookDialog>(("isSpecail", false));
        Assert.True(Item(game, "Mantis1").IsRewardWaiting);
        Assert.True(game.IsShown("Quality107/RedDot"));

        game.Tap("Handbook_Mantis1");
        var info = game.Dialog<MantisHandbookInfoDialog>();
        game.Run(0.5f);
        game.Picture("MantisHandbookInfoDialog");
        Assert.Contains(type.GetInstruction, game.Texts(info));
        Assert.Contains("+1%", game.Texts(info));

        // Read before the tap, so the check is on the gain of 10 and not on the starting amount.
        var diamonds = game.Props("Diamond");
        game.Tap("Reward");
        Assert.Equal(diamonds + 10, game.Props("Diamond"));
        Assert.True(game.IsOpen<ShowRewardPropsDialog>());
        game.Tap("Confirm");
        Assert.False(Item(game, "Mantis1").IsRewardWaiting);
        Assert.True(game.FindAll("Reward/RedDot").Count == 0);
        game.Tap("Reward");
        Assert.Equal("奖励已经领取", game.Toasts[^1]);
        game.Tap("Close");
        // The tab's mark stands for the whole quality. It may stay lit after this claim if another
        // collected type of 107 still has its reward waiting, so the expected value is worked out
        // from the record.
        Assert.Equal(
            game.Record.mSampleMantisTypeIDs.Any(id =>
                StaticDataInterface.MantisType.GetMantisType(id)?.Quality == 107
                && !game.Record.mSampleMantisTypeRewards.Contains(id)
            ),
            game.IsShown("Quality107/RedDot")
        );
        Assert.True(handbook.IsLive);
    }

    /// <summary>
    /// Goes through three states of a type in turn: not collected, collected and owned, collected
    /// with none owned. The first two refuse with their own toast, and the third offers the gold
    /// button.
    /// </summary>
    [Fact]
    public void AMantisOfACollectedTypeCanBeHadAgainForAnAdvertOnlyWhenNoneIsOwned()
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", "Mantis3"));
        game.Tap("GetMantis");
        Assert.Equal("请先解锁该螳螂", game.Toasts[^1]);
        game.Tap("Close");

        var first = game.Owned(0);
        game.GiveMantis(first.ID);
        game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", first.ID));
        game.Tap("GetMantis");
        Assert.Equal("已经拥有该螳螂", game.Toasts[^1]);
        game.Tap("Close");

        // The IDs are copied to a list first, because RemoveMyMantis changes the collection that
        // the query reads.
        foreach (
            var uid in game
                .Record.mMyMantisInfos.Values.Where(m => m.ID == first.ID)
                .Select(m => m.uid)
                .ToList()
        )
            game.Record.RemoveMyMantis(uid);
        // Counted after the removal, so that the advert has to add exactly one.
        var owned = game.Record.mMyMantisInfos.Count;
        game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", first.ID));
        var button = game.All<UiButton>().Single(button => button.Node.Name == "GetMantis");
        Assert.Equal(ButtonStyle.Gold, button.Style);
        game.Tap("GetMantis");
        // The mantis arrives some time after the tap, so the test waits for the count to change,
        // up to the limit of 10.
        game.RunUntil(() => game.Record.mMyMantisInfos.Count == owned + 1, within: 10);
        game.Settle();
        Assert.Equal(ButtonStyle.Grey, button.Style);
        Assert.True(game.IsShown("已经拥有这种螳螂") || game.Texts().Contains("已经拥有这种螳螂"));
    }

    /// <summary>A type that is not collected, and one that is owned: the two reasons for a grey button.</summary>
    public static TheoryData<bool, string, string> GreyButtons =>
        new()
        {
            { false, "grey-get-button", "请先解锁该螳螂" },
            { true, "owned-get-button", "已经拥有该螳螂" },
        };

    [Theory]
    [MemberData(nameof(GreyButtons))]
    public void AGreyGetButtonSaysWhyUnderItAndAgainWhenTapped(bool isOwned, string picture, string toast)
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        // An owned type comes from the record. For the other case the first table row that is
        // missing from the collected IDs is taken, so the test is not tied to one type's name.
        var type = isOwned
            ? game.Owned(0).ID
            : StaticDataInterface
                .MantisType.Rows.First(row => !game.Record.mSampleMantisTypeIDs.Contains(row.Id))
                .Id;
        game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", type));
        game.Run(0.5f);
        var button = game.All<UiButton>().Single(button => button.Node.Name == "GetMantis");
        Assert.Equal(ButtonStyle.Grey, button.Style);

        // Finds the note by its place: its top edge lies at or below the button's lower edge, by
        // less than one button height, and the centres agree within 1. For a button with Y 200 and
        // height 60, tops above 140 and up to 200 count.
        var notes = game.All<Label>()
            .Where(label => label.Text.Length > 0 && label.Node.WorldRect.Top <= button.Node.WorldRect.Y)
            .Where(label => label.Node.WorldRect.Top > button.Node.WorldRect.Y - button.Node.Height)
            .Where(label => Math.Abs(label.Node.WorldRect.Center.X - button.Node.WorldRect.Center.X) < 1)
            .ToList();
        var note = Assert.Single(notes);
        Assert.Contains("这种螳螂", note.Text);

        game.Tap("GetMantis");
        game.Run(0.5f);
        game.Picture(picture);
        Assert.Equal(toast, game.Toasts[^1]);
        Assert.Equal(ButtonStyle.Grey, button.Style);
    }

    [Fact]
    public void TheGMButtonsGrantAMantisAndFixTheNextHatch()
    {
        using var game = GameDriver.AtTitleOnLevel(
            7,
            new() { Settings = settings => settings.GM_TOOL_ENBALE = true }
        );
        game.Tap("ok");
        var owned = game.Record.mMyMantisInfos.Count;
        game.Open<MantisHandbookInfoDialog>(("MantisHandbookInfo", "Mantis3"));
        game.Tap("addMantis");
        Assert.Equal(owned + 1, game.Record.mMyMantisInfos.Count);
        // Granting a mantis may put dialogs over the info page. They are confirmed one after
        // another until that page is on top again, as nextMantis is tapped on it.
        while (game.Dialogs[^1] is not MantisHandbookInfoDialog)
            game.Tap("Confirm");
        game.Tap("nextMantis");
        Assert.Equal("Mantis3", RunningManager.Instance.GMNextBreedMantisID);
        Assert.Equal("下次孵化必定获得该螳螂", game.Toasts[^1]);
    }

    [Fact]
    public void TheStatueShowsTheOwnedShardsAndTheQualityTheyBring()
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        // The starting record may hold shards, which would spoil the counts, so they are removed
        // first. The keys are copied because the loop changes the dictionary that they come from.
        foreach (var shard in game.Record.mProps.Keys.Where(id => id.StartsWith("Shard_")).ToList())
            game.Record.mProps.Remove(shard);
        var none = game.Open<MantisStatusMsgDialog>();
        Assert.Contains(game.Texts(none), text => text.EndsWith("拼凑出完整的螳螂雕像后可育出螳螂。"));
        Assert.DoesNotContain(game.Texts(none), text => text.StartsWith("已收集"));
        game.Tap("Confirm");

        // Shard_6_1 takes the base from Shard_7_1, so the sapphire base is drawn and the moss one
        // is not, while Shard_7_3 still supplies the claws. The count is 1/4 because the statue
        // names the better quality, of which one shard is owned.
        game.Give("Shard_7_1", 1);
        game.Give("Shard_7_3", 1);
        game.Give("Shard_6_1", 1);
        var dialog = game.Open<MantisStatusMsgDialog>();
        game.Picture("MantisStatusMsgDialog");
        Assert.Contains(game.Texts(dialog), text => text.EndsWith("拼凑出完整的螳螂雕像后可育出五品螳螂。"));
        // The statue counts the pieces of the quality it names, and its shards promise the same quality.
        Assert.Contains("已收集 1/4", game.Texts(dialog));
        Assert.Contains("五品", StaticDataInterface.Props.GetProps("Shard_6_1")!.Des);
        var pieces = OwnedPieces(dialog);
        Assert.Contains("statue_sapphire_base", pieces);
        Assert.Contains("statue_moss_claws", pieces);
        Assert.DoesNotContain("statue_moss_base", pieces);
    }

    /// <summary>Owned shards, what each piece of the statue is said to be, and what the named set still lacks.</summary>
    public static TheoryData<string[], string[], string> Statues =>
        new()
        {
            // A finished set and the first piece of the next: the whole statue is drawn, of two qualities.
            {
                ["Shard_7_1", "Shard_7_2", "Shard_7_3", "Shard_7_4", "Shard_6_1"],
                ["蓝玉底座 五品", "青苔身躯 六品", "青苔双镰 六品", "青苔头冠 六品"],
                "还差蓝玉身躯、蓝玉双镰、蓝玉头冠"
            },
            {
                ["Shard_7_1", "Shard_7_3"],
                ["青苔底座 六品", "青苔身躯 未获得", "青苔双镰 六品", "青苔头冠 未获得"],
                "还差青苔身躯、青苔头冠"
            },
            {
                ["Shard_7_1", "Shard_7_2", "Shard_7_3", "Shard_7_4"],
                ["青苔底座 六品", "青苔身躯 六品", "青苔双镰 六品", "青苔头冠 六品"],
                "六品雕像已经集齐"
            },
        };

    [Theory]
    [MemberData(nameof(Statues))]
    public void TheStatueSaysOfWhichSetEachPieceItDrawsIsAndWhatTheNamedSetLacks(
        string[] shards,
        string[] pieces,
        string lacking
    )
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        foreach (var shard in game.Record.mProps.Keys.Where(id => id.StartsWith("Shard_")).ToList())
            game.Record.mProps.Remove(shard);
        foreach (var shard in shards)
            game.Give(shard, 1);
        var dialog = game.Open<MantisStatusMsgDialog>();
        game.Run(0.5f);
        if (shards.Length == 5)
            game.Picture("statue-whole");

        var texts = game.Texts(dialog);
        // PieceCaptions sorts by the left edge on screen, so the expected captions have to be
        // listed in that order: base, body, claws, crown.
        Assert.Equal(pieces, PieceCaptions(game, dialog));
        Assert.Contains(lacking, texts);
        // The count is of the set whose quality the statue names.
        var named = shards.Select(id => StaticDataInterface.Props.GetProps(id)!.Quality).Min();
        var owned = shards.Count(id => StaticDataInterface.Props.GetProps(id)!.Quality == named);
        Assert.Contains($"已收集 {owned}/4", texts);
    }

    /// <summary>Each piece's caption, its two lines joined by a space, from the base up.</summary>
    static List<string> PieceCaptions(GameDriver game, BaseDialog dialog) =>
        [
            .. game.FindAll("StatuePiece")
                .Where(node => node.IsUnder(dialog.Node))
                .OrderBy(node => node.WorldRect.X)
                .Select(node => string.Join(' ', game.Texts(node))),
        ];

    /// <summary>
    /// Shard_1_2 has Parameter 2, a piece that the statue has. Shard_1_9 has Parameter 9, which
    /// matches none, so its picture must not appear although the shard is owned. The rows differ in
    /// quality too, so the closing sentence also depends on which shard is counted.
    /// </summary>
    [Fact]
    public void AShardOfAPieceTheStatueLacksIsLeftOut()
    {
        using var game = GameDriver.AtTitleOnLevel(
            7,
            new()
            {
                Tables = () =>
                    TestTables.Load(
                        "Prop",
                        "Id,Name,Type,Quality,Parameter,Icon",
                        "Shard_1_2,身躯,300,104,2,statue_amber_body",
                        "Shard_1_9,多余,300,103,9,statue_amber_head"
                    ),
            }
        );
        game.Give("Shard_1_2", 1);
        game.Give("Shard_1_9", 1);
        var dialog = game.Open<MantisStatusMsgDialog>();
        var pieces = OwnedPieces(dialog);
        Assert.Contains("statue_amber_body", pieces);
        Assert.DoesNotContain("statue_amber_head", pieces);
        Assert.Contains(game.Texts(dialog), text => text.EndsWith("拼凑出完整的螳螂雕像后可育出三品螳螂。"));
    }

    [Theory]
    [InlineData("GoldChest", "金币")]
    [InlineData("DiamondPouch", "一袋钻石")]
    [InlineData("Diamond", "钻石")]
    public void APropIsDescribedAndAGoldVoucherAsGold(string propID, string name)
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        var dialog = game.Open<PropMsgDialog>(("propID", propID), ("goodType", GoodsType.Props));
        if (propID == "GoldChest")
            game.Picture("PropMsgDialog");
        Assert.Contains(name, game.Texts(dialog));
        // GoldChest is shown with the name and description of Gold; the other two props use their
        // own rows.
        Assert.Contains(
            StaticDataInterface.Props.GetProps(propID == "GoldChest" ? "Gold" : propID)!.Des,
            game.Texts(dialog)
        );
        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void ThePartPageNamesThePieceAndTheMantisesThatWearIt()
    {
        using var game = GameDriver.AtTitleOnLevel(7);
        var page = game.Open<MantisHandbookPartDialog>(("MantisPartID", "Head11"));
        game.Picture("MantisHandbookPartDialog");
        var texts = game.Texts(page);
        Assert.Contains("青草尖首", texts);
        Assert.Contains("部位：头部", texts);
        // Naming one mantis that wears the part and one that doesn't shows that the list is
        // filtered and not simply complete.
        Assert.Contains(
            texts,
            text => text.StartsWith("见于：") && text.Contains("青草螳") && !text.Contains("枯叶螳")
        );
        game.Tap("Close");
        // The error is announced before the opening that raises it. The page still opens for the
        // unknown ID and shows a placeholder name.
        game.ExpectError("MantisBodyParts表中不存在NoSuchPart");
        game.Open<MantisHandbookPartDialog>(("MantisPartID", "NoSuchPart"));
        Assert.Contains("未知部位", game.Texts());
        game.Tap("Close");
        game.Open<MantisSampleMsgDialog>(("MantisHandbookInfo", "Mantis1"));
        Assert.Contains(StaticDataInterface.MantisType.GetMantisType("Mantis1")!.Name, game.Texts());
        game.Tap("Close");
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// A piece counts as owned when its picture has the plain white colour; a tinted one is left
    /// out. Nodes without an image or a sprite fail the null-tolerant test. The names come in tree
    /// order, so callers look for single names and not for a sequence.
    /// </summary>
    static List<string> OwnedPieces(BaseDialog dialog) =>
        [
            .. dialog
                .Node.Subtree()
                .Select(node => node.Get<Image>())
                .Where(image =>
                    image?.ActiveSprite?.Name.StartsWith("statue_") == true && image.Color == Color.White
                )
                .Select(image => image!.ActiveSprite!.Name),
        ];

    /// <summary>
    /// Inactive cards are dropped, and sorting by sibling index gives the order in the list, which
    /// the comparison with the table needs.
    /// </summary>
    static List<MantisHandbookItem> ShownItems(GameDriver game) =>
        [
            .. game.All<MantisHandbookItem>()
                .Where(item => item.Node.Active)
                .OrderBy(item => item.Node.SiblingIndex),
        ];

    /// <summary>
    /// Fails unless exactly one active card has this ID; cards without data are passed over.
    /// </summary>
    static MantisHandbookItem Item(GameDriver game, string id) =>
        game.All<MantisHandbookItem>().Single(item => item._Data?.Id == id && item.Node.Active);
}
