using Mantis.Game;

namespace Mantis.Tests;

public sealed class RewardDialogTests
{
    [Fact]
    public void GrantedPropsShowAsCardsAndAreTakenWithOneTap()
    {
        using var game = GameDriver.Start();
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
        Assert.Contains("资质说明", game.Texts(game.Dialog<QualificationDescriptionDialog>()));
        game.Tap("Close");
        Assert.False(game.IsOpen<QualificationDescriptionDialog>());

        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void TheChapterPanelOfTheMapStartsItsLevel()
    {
        using var game = GameDriver.AtLevel(3);
        var panel = game.OpenMap().mChapterMsgDialog;
        game.Run(1);
        game.Picture("ChapterMsgDialog");
        Assert.True(panel.Node.Active);

        game.Tap("StartChapter");
        game.RunUntil(() => BattleManager.Instance.mScene is not null, within: 5);
    }
}
