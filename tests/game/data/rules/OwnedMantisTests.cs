/*
 * Checks what may be done to the mantises a player owns: selling, moving, teaching, training,
 * feeding and claiming handbook rewards. Nearly all of it goes through ApiHelper, which answers by
 * callback with a code, while the lasting effect is read from User or from the mantis itself. The
 * order of steps matters, because several refusals could apply to one call and the tests arrange
 * the state so that one is left to answer.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class OwnedMantisTests : RulesTest
{
    const long Nobody = 404;

    [Fact]
    public void ASaleLeavesTheStrongestAndTwoDifferentNames()
    {
        // The player starts with two mantises, so any sale is refused until a third is owned.
        AssertRefused("持有螳螂不能少于2只", done => ApiHelper.SellMantis(Leaf.uid, done));
        // Has the same type as Grass. It is the strongest, and without Leaf the two that remain
        // would share one name, which is the last refusal below.
        var strongest = Own("Mantis1");
        AssertRefused("不存在的螳螂", done => ApiHelper.SellMantis(Nobody, done));
        AssertRefused("不能出售最高战力的螳螂", done => ApiHelper.SellMantis(strongest.uid, done));
        AssertRefused("至少保留两种不同的螳螂", done => ApiHelper.SellMantis(Leaf.uid, done));
    }

    [Fact]
    public void ASalePaysAndTakesTheMantisOutOfTheFormation()
    {
        // A third mantis of another type lets the sale pass the rules on number and names.
        Own("Orchid");
        var sold = Leaf.uid;
        ApiHelper.UpdateBattleWar([new() { uid = sold }, new() { uid = Grass.uid }]);

        // The callback lists no goods although the sale pays 20 gold and Exp, so the payment has
        // to be read from the stock.
        AssertGrants("", done => ApiHelper.SellMantis(sold, done));

        Assert.Equal((120, 3, 1), (Gold, User.GetPropsCount("Exp"), User.mMainTaskTimes));
        Assert.Null(User.GetMyMantis(sold));
        // A sold mantis must leave the saved formation too, or its uid would point to nobody.
        Assert.Equal(Grass.uid, Assert.Single(User.mBattleMantisPostions).uid);
        Assert.Single(Heard, Constant.MSG_NOTIFY_REMOVE_MANTIS);
    }

    [Fact]
    public void AMantisMovesOnlyToAPlaceWithRoom()
    {
        AssertRefused("不存在的螳螂", done => ApiHelper.UpdateMantisStatus(Nobody, MantisPlace.Breed, done));
        AssertDone(done => ApiHelper.UpdateMantisStatus(Leaf.uid, MantisPlace.TreeHole, done));
        // The tree hole has room for one, so Leaf moving in is what shuts Grass out.
        Assert.Equal([Leaf], GameFunction.GetInTreeMantis());
        AssertRefused(
            "树洞的螳螂太多了",
            done => ApiHelper.UpdateMantisStatus(Grass.uid, MantisPlace.TreeHole, done)
        );

        // New mantises go to the breeding area, which is what ends this loop. Leaf is in the tree
        // hole and does not count among the four.
        while (GameFunction.GetInBreedMantis().Count < 4)
            Own("Orchid");
        AssertRefused(
            "育场的螳螂太多了",
            done => ApiHelper.UpdateMantisStatus(Leaf.uid, MantisPlace.Breed, done)
        );
        // One more slot turns the refused move into an allowed one.
        ApiHelper.UpLevelStrength(StrengthType.BreedSlot);
        AssertDone(done => ApiHelper.UpdateMantisStatus(Leaf.uid, MantisPlace.Breed, done));
    }

    [Fact]
    public void TalentsKeepToTheirNumberAndLevel()
    {
        AssertRefused("不存在的螳螂", done => ApiHelper.AddMantisTalent(Nobody, "Sting", 1, done));
        AssertDone(done => ApiHelper.AddMantisTalent(Leaf.uid, "Sting", 2, done));
        // Sting is already held at level 2, so level 1 is refused without a text to match.
        AssertRefused(null, done => ApiHelper.AddMantisTalent(Leaf.uid, "Sting", 1, done));
        AssertDone(done => ApiHelper.AddMantisTalent(Leaf.uid, "Shell", 1, done));
        // The same call as two lines above gets another answer, because with two talents held the
        // full list is reported first.
        AssertRefused("螳螂天赋已满", done => ApiHelper.AddMantisTalent(Leaf.uid, "Sting", 1, done));

        AssertDone(done => ApiHelper.UpLevelMyMantisTalent(Leaf.uid, "Sting", done));
        // The step above took Sting from 2 to 3, which is the highest level.
        AssertRefused("天赋已满级", done => ApiHelper.UpLevelMyMantisTalent(Leaf.uid, "Sting", done));
        AssertRefused("不存在的螳螂", done => ApiHelper.UpLevelMyMantisTalent(Nobody, "Sting", done));

        AssertDone(done => ApiHelper.RemoveMyMantisTalent(Leaf.uid, "Shell", done));
        AssertRefused("不存在的天赋", done => ApiHelper.RemoveMyMantisTalent(Leaf.uid, "Shell", done));
        Assert.Equal("Sting 3", Text(Leaf.talentInfos.Values));
    }

    [Theory]
    [InlineData(30, ApiResult.Done, 10)]
    [InlineData(45, ApiResult.Done, 5)]
    [InlineData(50, ApiResult.Done, 0)]
    [InlineData(51, ApiResult.Refused, 0)]
    public void AptitudeRisesUpToItsCap(float before, int code, float added)
    {
        // A gain of 10 is cut to the room below 50, so 45 gets 5. Exactly 50 is still answered as
        // done with 0 added, while 51, already past the cap, is refused and keeps its value.
        Leaf.extraZiZhi = before;
        (int, float)? answer = null;
        ApiHelper.UpMyMantisZiZhi(Leaf.uid, 10, (result, amount) => answer = (result, amount));
        // The answer stays null if the callback is not called, which fails here.
        Assert.Equal((code, added), answer);
        Assert.Equal(before + added, Leaf.extraZiZhi);
    }

    [Fact]
    public void FeedingTakesFromTheStockAndHungerIsKept()
    {
        // Ten fills the store. Asking for 11 is refused whole, so all 10 remain for the next call.
        User.UpdateFoodCount(10);
        Assert.True(GameFunction.FoodCountIsMax());
        AssertRefused("食物数量不足", done => ApiHelper.StartFooding(11, done));
        AssertDone(done => ApiHelper.StartFooding(10, done));
        AssertDone(done => ApiHelper.UpdateMyMantisHunger(Leaf.uid, 12.5f, done));
        AssertRefused("不存在的螳螂uid", done => ApiHelper.UpdateMyMantisHunger(Nobody, 1, done));
        Assert.Equal((0, 12.5f), (User.mFoodCount, Leaf.hunger));
    }

    [Fact]
    public void TheHandbookPaysOnceAndGivesBackOnlyALostType()
    {
        AssertRefused("不存在的螳螂Type:X", done => ApiHelper.ReceiveSampleReward("X", done));
        // Pearl is a known type that was not collected, which is a different refusal from an
        // unknown type.
        AssertRefused("请先收集螳螂", done => ApiHelper.ReceiveSampleReward("Pearl", done));
        AssertGrants("Diamond 5", done => ApiHelper.ReceiveSampleReward("Leaf", done));
        AssertRefused("奖励已经领取", done => ApiHelper.ReceiveSampleReward("Leaf", done));

        AssertRefused("请先收集螳螂", done => ApiHelper.AddSampleMantis("Pearl", done));
        // The tool flag skips the need to have collected the type. Owning Pearl also lets Leaf be
        // sold below, as two different names remain.
        AssertGrants("Pearl 1", done => ApiHelper.AddSampleMantis("Pearl", done, isGMTool: true));
        AssertRefused("已经拥有该螳螂", done => ApiHelper.AddSampleMantis("Leaf", done));
        ApiHelper.SellMantis(Leaf.uid);
        // Leaf was collected once and is no longer owned, the one state in which an ordinary
        // player gets a type back.
        AssertGrants("Leaf 1", done => ApiHelper.AddSampleMantis("Leaf", done));
    }

    [Fact]
    public void OnlyTheBestOfTheBreedingAreaAreTrained()
    {
        var (orchid, pearl) = (Own("Orchid"), Own("Pearl"));
        // Takes Pearl out of the breeding area, so it must be missing from all three lists.
        User.UpdateMantisStatus(pearl.uid, MantisPlace.TreeHole);
        Teach(Leaf, ("Sting", 1));

        Assert.Equal([orchid.uid, Grass.uid], GameFunction.GetCanAddZiZhiMyMantisInfo(2));
        // The best two are picked before talents are looked at: Grass is one of them but has no
        // talent, and Leaf does not move up in its place.
        Assert.Equal([orchid.uid], GameFunction.GetCanUpLevelTalentMyMantisInfo(2).Keys);
        // Removal is not limited to the best, so Leaf appears here, and Grass drops out for want
        // of a talent.
        Assert.Equal([Leaf.uid, orchid.uid], GameFunction.GetCanRemoveTalentMyMantisInfo());
    }
}
