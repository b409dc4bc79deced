using Mantis.Game;

namespace Mantis.Tests;

public sealed class RewardDialogTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtTitleOnLevel(12);

    public void Dispose() => mGame.Dispose();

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
        var child = mGame.GiveMantis("Mantis1");
        child.extraZiZhi = extra;
        var closed = 0;
        var card = mGame.Open<ShowRewardMantisDialog>(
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
        if (extra < average)
            mGame.Picture(nameof(ShowRewardMantisDialog));

        var arrowImage = Images(card)
            .Single(image => image.Sprite?.Name.Contains("img_fanyu_jiantou") == true);
        Assert.True(arrowImage.Node.Active);
        Assert.EndsWith(arrow, arrowImage.Sprite!.Name);
        var change = arrowImage.Node.Subtree().Select(node => node.Get<Label>()).OfType<Label>().Single();
        Assert.Equal((shown, Color.Hex((uint)colour)), (change.Text, change.Color));
        Assert.Contains("资质与父母的平均值相比", mGame.Texts(card));
        Assert.DoesNotContain("新伙伴住进了你的花园", mGame.Texts(card));

        mGame.Tap("Confirm");
        Assert.Equal(1, closed);
        Assert.Empty(mGame.Dialogs);
    }

    [Fact]
    public void AGrantedMantisExplainsItsCareerAndAptitudeOnATap()
    {
        var mantis = mGame.GiveMantis("Mantis2");
        var card = mGame.Open<ShowRewardMantisDialog>(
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
        Assert.Contains("新伙伴住进了你的花园", mGame.Texts(card));
        Assert.Contains(StaticDataInterface.MantisType.GetMantisType("Mantis2")!.Name, mGame.Texts(card));
        Assert.DoesNotContain(
            Images(card),
            image => image.Node.Active && image.Sprite?.Name.Contains("jiantou") == true
        );

        mGame.Tap("Aptitude");
        var explanation = mGame.Dialog<QualificationDescriptionDialog>();
        mGame.Picture(nameof(QualificationDescriptionDialog));
        Assert.Contains("如何提升", mGame.Texts(explanation));
        mGame.Tap("Close");
        Assert.False(mGame.IsOpen<QualificationDescriptionDialog>());

        mGame.Tap("Career");
        Assert.True(mGame.IsOpen<MantisCarrerDialog>());
        mGame.Tap("Close");
        mGame.Tap("Confirm");
        Assert.Empty(mGame.Dialogs);
    }

    [Fact]
    public void TheGoodsListShowsOneCardEachAndACardOpensWhatItShows()
    {
        var closed = 0;
        var list = mGame.Open<ShowRewardPropsDialog>(
            (
                "goodlist",
                new List<GoodsInfo>
                {
                    GoodsInfo.Props(Constant.Gold_ID, 1200),
                    GoodsInfo.Props(Constant.Diamond_ID, 30),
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
        mGame.Picture(nameof(ShowRewardPropsDialog));
        var cards = list.Node.Subtree().Select(node => node.Get<GoodsItem>()).OfType<GoodsItem>().ToList();
        Assert.Equal(
            [GoodsType.Props, GoodsType.Props, GoodsType.MantisPart, GoodsType.Mantis],
            cards.Select(card => card.mCurrentGoodType)
        );
        Assert.Contains("1200", mGame.Texts(list));

        mGame.Tap(cards[0]);
        Assert.True(mGame.IsOpen<PropMsgDialog>());
        mGame.Tap("Confirm");
        mGame.Tap(cards[2]);
        Assert.True(mGame.IsOpen<MantisHandbookPartDialog>());
        mGame.Tap("Close");
        Assert.Equal([list], mGame.Dialogs);

        mGame.Tap("Confirm");
        Assert.Equal(1, closed);
        Assert.Empty(mGame.Dialogs);
    }

    [Fact]
    public void AnEmptyRewardOpensEmptyAndCloses()
    {
        var list = mGame.Open<ShowRewardPropsDialog>();
        Assert.Empty(list.Node.Subtree().Select(node => node.Get<GoodsItem>()).OfType<GoodsItem>());
        mGame.Tap("Confirm");
        mGame.Open<ShowRewardMantisDialog>();
        mGame.Tap("Confirm");
        Assert.Empty(mGame.Dialogs);
    }

    static List<Image> Images(BaseDialog dialog) =>
        [.. dialog.Node.Subtree().Select(node => node.Get<Image>()).OfType<Image>()];
}
