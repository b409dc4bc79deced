/*
 * Drives the reward dialogs through a running game. Each test starts its own GameDriver, opens a
 * dialog with named parameters, taps nodes by name, and reads back texts, images and the list of
 * open dialogs. Where a dialog takes a callback, a captured local counts how often closing runs
 * it. Taps on cards and marks put further dialogs on top, which have to be closed before the one
 * below can be confirmed.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class RewardDialogTests
{
    [Fact]
    public void GrantedPropsShowAsCardsAndAreTakenWithOneTap()
    {
        using var game = GameDriver.Start();
        // Goes through the game's own entry point for rewards instead of naming a dialog, so the
        // test also covers that three Props goods end up in a ShowRewardPropsDialog.
        GameFunction.OpenRewardDialog([
            new()
            {
                type = GoodsType.Props,
                ID = Constant.Gold_ID,
                count = 1200,
            },
            new()
            {
                type = GoodsType.Props,
                ID = Constant.Diamond_ID,
                count = 30,
            },
            new()
            {
                type = GoodsType.Props,
                ID = Constant.Exp_ID,
                count = 75,
            },
        ]);
        game.Settle();
        game.Picture("ShowRewardPropsDialog");
        // The first argument is the superset: the dialog may hold other texts, such as captions,
        // but each of the three counts has to be among them.
        Assert.Subset(
            game.Texts(game.Dialog<ShowRewardPropsDialog>()).ToHashSet(),
            new HashSet<string> { "1200", "30", "75" }
        );

        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void ANewMantisShowsItsCardWhoseAptitudeMarkExplainsTheGrades()
    {
        using var game = GameDriver.Start();
        var mantis = game.GiveMantis("Mantis1");
        game.Open<ShowRewardMantisDialog>(
            ("mantisInfo", new GoodsInfo { type = GoodsType.Mantis, mantisInfo = mantis })
        );
        game.Picture("ShowRewardMantisDialog");
        Assert.Contains(StaticDataInterface.MantisType.GetMantisType("Mantis1")!.Name, game.Texts());

        game.Tap("Aptitude");
        game.Picture("QualificationDescriptionDialog");
        // The texts are joined first, so the phrases are found whichever label of the explanation
        // holds them.
        var explanation = string.Concat(game.Texts(game.Dialog<QualificationDescriptionDialog>()));
        Assert.Contains("资质说明", explanation);
        // A child inherits its parents' average extra aptitude, not their average aptitude.
        Assert.Contains("父母额外资质的平均值", explanation);
        // Closes only the explanation; the card beneath it is still open and needs its own
        // Confirm.
        game.Tap("Close");
        Assert.False(game.IsOpen<QualificationDescriptionDialog>());

        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void TheChapterPanelOfTheMapStartsItsLevel()
    {
        using var game = GameDriver.AtLevel(3);
        // The chapter panel is a member of the map, not a dialog opened by itself, so the test
        // judges it by its node being active.
        var panel = game.OpenMap().mChapterMsgDialog;
        game.Run(1);
        game.Picture("ChapterMsgDialog");
        Assert.True(panel.Node.Active);

        game.Tap("StartChapter");
        // The existence of the battle scene is the sign that the level started. It is waited for,
        // up to the limit, and not expected at once after the tap.
        game.RunUntil(() => BattleManager.Instance.mScene is not null, within: 5);
    }

    /// <summary>
    /// The figure shown is the unsigned difference of whole parts: 12.7 against 14 gives 14 - 12 =
    /// 2, where rounding the real difference of 1.3 would give 1, and 16.2 against 14 gives 16 - 14
    /// = 2. A tie shows 0 with the same arrow and colour as a child above the average.
    /// </summary>
    [Theory]
    [InlineData(12.7f, 14f, "2", "img_fanyu_jiantou1", 0xf94e4a)]
    [InlineData(16.2f, 14f, "2", "img_fanyu_jiantou", 0x73e596)]
    [InlineData(14f, 14f, "0", "img_fanyu_jiantou", 0x73e596)]
    public void ABredChildShowsItsAptitudeAgainstItsParentsAverage(
        float extra,
        float average,
        string shown,
        string arrow,
        int colour
    )
    {
        using var game = GameDriver.AtTitleOnLevel(12);
        var child = game.GiveMantis("Mantis1");
        // Has to be set before the card opens, since the card is handed this same object and the
        // expected line below is built from the same figure.
        child.extraZiZhi = extra;
        var closed = 0;
        // The values reach the dialog under these string keys, so their spelling, odd as it is,
        // must stay in step with the dialog. The breeding flag and the average set this card apart
        // from that of a granted mantis.
        var card = game.Open<ShowRewardMantisDialog>(
            (
                "mantisInfo",
                new GoodsInfo
                {
                    type = GoodsType.Mantis,
                    ID = child.ID,
                    count = 1,
                    mantisInfo = child,
                }
            ),
            ("isBreed", true),
            ("aveagerZhizi", average),
            ("callBack", (Action)(() => closed++))
        );

        // Both arrow names contain this text, so the search finds either one, and Single also
        // demands that there is just one such image. Comparing with true passes over images
        // without a sprite.
        var arrowImage = Images(card)
            .Single(image => image.ActiveSprite?.Name.Contains("img_fanyu_jiantou") == true);
        Assert.True(arrowImage.Node.Active);
        // Tells the two arrows apart: a name ending in 1 does not end with the shorter name.
        Assert.EndsWith(arrow, arrowImage.ActiveSprite!.Name);
        // The difference is read from the only label at or below the arrow's node, so a second
        // label there would fail the test.
        var change = arrowImage.Node.Subtree().Select(node => node.Get<Label>()).OfType<Label>().Single();
        Assert.Equal((shown, Color.Hex((uint)colour)), (change.Text, change.Color));
        // The arrow compares extra aptitude, so the line names that figure and not the total beside 资质.
        var line = game.Texts(card).Single(text => text.Contains("父母的平均值"));
        // The cast drops the fraction, so 12.7 is expected as 12, in keeping with the whole parts
        // compared by the arrow.
        Assert.StartsWith($"额外资质 {(int)extra}，", line);
        Assert.DoesNotContain("新伙伴住进了你的花园", game.Texts(card));

        game.Tap("Confirm");
        Assert.Equal(1, closed);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void AGrantedMantisShowsNoArrowAndItsCareerMarkOpensTheCareers()
    {
        using var game = GameDriver.AtTitleOnLevel(12);
        var mantis = game.GiveMantis("Mantis2");
        // Opened without the breeding flag and the average, which is what makes the card greet a
        // new mantis and show no arrow.
        var card = game.Open<ShowRewardMantisDialog>(
            (
                "mantisInfo",
                new GoodsInfo
                {
                    type = GoodsType.Mantis,
                    ID = mantis.ID,
                    count = 1,
                    mantisInfo = mantis,
                }
            )
        );
        Assert.Contains("新伙伴住进了你的花园", game.Texts(card));
        // An arrow image may exist in the card as long as its node is inactive; only a visible one
        // fails.
        Assert.DoesNotContain(
            Images(card),
            image => image.Node.Active && image.ActiveSprite?.Name.Contains("jiantou") == true
        );

        game.Tap("Career");
        Assert.True(game.IsOpen<MantisCarrerDialog>());
        game.Tap("Close");
        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void EachCardOfTheGoodsListShowsItsKindAndOpensWhatItShows()
    {
        using var game = GameDriver.AtTitleOnLevel(12);
        var closed = 0;
        var list = game.Open<ShowRewardPropsDialog>(
            (
                "goodlist",
                new List<GoodsInfo>
                {
                    GoodsInfo.Props(Constant.Gold_ID, 1200),
                    new()
                    {
                        type = GoodsType.MantisPart,
                        ID = "Head11",
                        count = 1,
                    },
                    new()
                    {
                        type = GoodsType.Mantis,
                        ID = "Mantis3",
                        count = 1,
                    },
                }
            ),
            ("callBack", (Action)(() => closed++))
        );
        // The cards are expected in the order of the goods list, and the taps below rely on that
        // order when they pick a card by index.
        var cards = list.Node.Subtree().Select(node => node.Get<GoodsItem>()).OfType<GoodsItem>().ToList();
        Assert.Equal(
            [GoodsType.Props, GoodsType.MantisPart, GoodsType.Mantis],
            cards.Select(card => card.mCurrentGoodType)
        );

        game.Tap(cards[0]);
        Assert.True(game.IsOpen<PropMsgDialog>());
        // This Confirm must act on the details on top and leave the list alone. The check that
        // only the list remains, and the callback count of 1 at the end, would both fail if it
        // reached the list.
        game.Tap("Confirm");
        game.Tap(cards[1]);
        Assert.True(game.IsOpen<MantisHandbookPartDialog>());
        game.Tap("Close");
        Assert.Equal([list], game.Dialogs);

        game.Tap("Confirm");
        Assert.Equal(1, closed);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void ACardTappedWhileAnotherPropsDetailsAreOpenBelowShowsItsOwnProp()
    {
        using var game = GameDriver.AtTitleOnLevel(12);
        // Puts details of another prop, gold, in place first, so that the diamond card below is
        // tapped while a dialog of the type it opens already exists.
        game.Open<PropMsgDialog>(("propID", Constant.Gold_ID), ("goodType", GoodsType.Props));
        // A reward that arrives over the open details, as a queued one may.
        game.Open<ShowRewardPropsDialog>(
            ("goodlist", new List<GoodsInfo> { GoodsInfo.Props(Constant.Diamond_ID, 5) })
        );
        game.Tap("Goods");

        var details = game.Dialog<PropMsgDialog>();
        // The last entry of Dialogs is the topmost, so the details must lie over the reward and
        // not stay hidden beneath it.
        Assert.Same(details, game.Dialogs[^1]);
        Assert.Contains(StaticDataInterface.Props.GetProps(Constant.Diamond_ID)!.Name, game.Texts(details));
    }

    [Fact]
    public void AnEmptyRewardOpensEmptyAndCloses()
    {
        using var game = GameDriver.AtTitleOnLevel(12);
        // Neither dialog gets any parameters here: the goods list and then the mantis are missing,
        // and both dialogs must still open and close on Confirm.
        var list = game.Open<ShowRewardPropsDialog>();
        Assert.Empty(list.Node.Subtree().Select(node => node.Get<GoodsItem>()).OfType<GoodsItem>());
        game.Tap("Confirm");
        game.Open<ShowRewardMantisDialog>();
        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// Collects the images whether or not their nodes are active, so callers check Active
    /// themselves. Nodes without an image give null, which OfType drops.
    /// </summary>
    static List<Image> Images(BaseDialog dialog) =>
        [.. dialog.Node.Subtree().Select(node => node.Get<Image>()).OfType<Image>()];
}
