/*
 * Checks which shared dialog opens for a reward, a goods preview or a task jump, and with which
 * arguments. The calls go to GameFunction, and Opened hands back the arguments of the dialog it
 * expects, which the tests compare or, for a callback, invoke. Where the order of events matters,
 * codes and messages are collected in one list.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SharedDialogTests : RulesTest
{
    [Fact]
    public void ANewTypeIsIntroducedBeforeItsCardAndAKnownOneIsNot()
    {
        // Kept in a variable, so that the card can be shown to carry this very delegate.
        Action closed = () => { };
        var goods = ApiHelper.UpdateGoods(GoodsType.Mantis, "Orchid", 1);

        GameFunction.OpenRewardDialog(goods, closed);
        var introduction = Opened(Constant.NewGetMantisDialog);
        // The card is not opened directly: closing the introduction runs its callback, which the
        // next step does by hand.
        Assert.Equal(goods[0].mantisInfo!.uid, introduction["mantisUid"]);
        ((Action)introduction["callBack"]!)();
        var card = Opened(Constant.ShowRewardMantisDialog);
        Assert.Equal((goods[0], closed), (card["mantisInfo"], card["callBack"]));

        // Marks the type as introduced, so the same goods now go straight to the card.
        ApiHelper.AddSampleMantisShow("Orchid");
        GameFunction.OpenRewardDialog(goods);
        Opened(Constant.ShowRewardMantisDialog);
    }

    [Fact]
    public void ALaterRewardReplacesTheOneOnShow()
    {
        List<GoodsInfo> later = [GoodsInfo.Props("Exp", 1)];
        GameFunction.OpenRewardDialog([GoodsInfo.Props("Gold", 1)]);
        Wait(1);
        GameFunction.OpenRewardDialog(later);
        // An empty list and a reward of body parts must leave the dialog on show untouched.
        GameFunction.OpenRewardDialog([]);
        GameFunction.OpenRewardDialog([new() { type = GoodsType.MantisPart }]);
        Assert.Same(later, Opened(Constant.ShowRewardPropsDialog)["goodlist"]);
    }

    [Fact]
    public void AnUnownedTypeIsShownAsTheRewardWouldBe()
    {
        // An unknown ID comes first, to show that it does not get in the way of the preview that
        // follows.
        GameFunction.OpenGoodsMsgDialog(new() { type = GoodsType.Mantis, ID = "Unknown" });
        GameFunction.OpenGoodsMsgDialog(new() { type = GoodsType.Mantis, ID = "Orchid" });
        var shown = (MantisBaseInfo)Opened(Constant.MantisMsgDialog)["MantisBaseInfo"]!;
        // The preview has the extra aptitude of 80 that a real grant gives, but the player still
        // owns two mantises.
        Assert.Equal(("Orchid", 80, 2), (shown.ID, shown.extraZiZhi, User.mMyMantisInfos.Count));
    }

    [Theory]
    [InlineData(TaskType.GamelevelOnce, Constant.ChapterMapDialog, null)]
    [InlineData(TaskType.SampleCount, Constant.MantisHandbookDialog, false)]
    [InlineData(TaskType.StrengthUpLevelID, Constant.EnvironmentalUPDialog, 2)]
    [InlineData(TaskType.OnHookOnce, Constant.HangUpDialog, null)]
    public void ATaskJumpAnswersOnceItsDialogIsOpen(TaskType type, string dialog, object? parameter)
    {
        // The condition holds the attack upgrade, which leads to page 2. The other task types
        // ignore it and pass their own argument or none.
        TestTables.Load("Task", "ID,TaskType,FinishCondition", $"Go,{(int)type},{(int)StrengthType.Attack}");
        // Opens page 2 from the start, without which the upgrade jump could be refused as locked.
        TestTables.Load("Unlock", "Key,Type,Parameter", "StrengthenLevelTab_2,1,0");
        var codes = new List<int>();

        GameFunction.TaskJump("Go", codes.Add);

        // No argument reads as null, and more than one would throw.
        Assert.Equal(parameter, Opened(dialog).Values.SingleOrDefault());
        Assert.Equal([ApiResult.Done], codes);
    }

    [Fact]
    public void ATaskJumpRefusesALockedPageAndHintsAfterAnswering()
    {
        TestTables.Load("Task", "ID,TaskType,FinishCondition", "Upgrade,9,2", "Breed,2,-1");
        AssertRefused(null, done => GameFunction.TaskJump("Unknown", done));
        AssertRefused("该升级项还未解锁", done => GameFunction.TaskJump("Upgrade", done));

        // The answer is written into the list of heard messages, so the check below can tell that
        // it came before the hint.
        GameFunction.TaskJump("Breed", code => Heard.Add($"answer {code}"));
        Assert.Equal(["answer 0", Constant.MSG_NOTIFY_SHOW_BREED_GUIDE_TIP], Heard[^2..]);
    }
}
