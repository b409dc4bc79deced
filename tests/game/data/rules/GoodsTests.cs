/*
 * Checks how props, mantises and rewards enter and leave the player's stock. Most rewards are
 * asked for through ApiHelper and judged twice, by the goods reported to the caller and by what
 * User then holds. A shortage is told in one of two ways, an advert dialog or a toast, depending
 * on how many adverts were used, so some tests set those counters first. Idle income and time
 * vouchers share the same hourly rates, here 100 gold and 10 diamonds on the first level.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class GoodsTests : RulesTest
{
    [Fact]
    public void AShortageOffersAnAdvertWhileThereAreSomeLeft()
    {
        // Spending the whole 100 is allowed and 101 is not. The last argument decides whether a
        // shortage is announced, so passing false opens no dialog.
        Assert.True(ApiHelper.PropsIsEnough("Gold", -100, true));
        Assert.False(ApiHelper.PropsIsEnough("Gold", -101, false));
        Assert.False(DialogManager.Instance.IsDialogExist());

        Assert.Empty(ApiHelper.UpdateProps("Gold", -101));
        Assert.Equal("Gold", Opened(Constant.PropNoEnoughDialog)["propID"]);

        // Two gold adverts are the daily limit, so the same shortage now gives a toast instead of
        // the dialog.
        User.mGoldEnoughAdsTimes = 2;
        Assert.Empty(ApiHelper.UpdateProps("Gold", -101));
        Assert.Empty(ApiHelper.UpdateProps("Sand", 1));
        Assert.Equal(["金币不足", "道具不存在:Sand"], TakeToasts());
        Assert.Equal(100, Gold);
    }

    [Theory]
    [InlineData("Gold;Exp", "-10;7", true, "Gold -10, Exp 7")]
    [InlineData("Gold;Diamond;Exp", "-10;-10;7", false, "Gold -10")]
    [InlineData("Gold;Exp", "5", false, "")]
    [InlineData("", "", true, "")]
    [InlineData("Hour;HalfHour", "2;3", true, "Gold 200, Diamond 15")]
    public void AListChangesUpToItsFirstShortPropAndVouchersPayOut(
        string ids,
        string counts,
        bool isEnough,
        string changes
    )
    {
        // The check covers the whole list, but the update works from left to right without
        // undoing: with Diamond short, the 10 gold before it stays spent and the Exp after it is
        // not paid. Lists of unequal length change nothing.
        Assert.Equal(isEnough, ApiHelper.PropsIsEnough(ids, counts, false));
        var goods = ApiHelper.UpdateProps(ids, counts);
        Assert.Equal(changes, Text(goods));
        // The stock starts at 101 in all. Vouchers must not be stored themselves: 2 Hour give 2 x
        // 100 gold and 3 HalfHour give 1.5 x 10 diamonds, and the total grows by those alone.
        Assert.Equal(101 + goods.Sum(change => change.count), User.mProps.Values.Sum());
        Assert.Equal(goods.Count, Heard.Count(route => route == Constant.MSG_UPDATE_PROPS));
    }

    /// <summary>A hand-edited save may hold the largest count there is, or the least.</summary>
    [Theory]
    [InlineData("Gold", long.MaxValue, 5, true, long.MaxValue)]
    [InlineData("Diamond", long.MaxValue, long.MaxValue, true, long.MaxValue)]
    [InlineData("Gold", long.MaxValue, -5, true, long.MaxValue - 5)]
    [InlineData("Diamond", long.MaxValue - 1, 1, true, long.MaxValue)]
    [InlineData("Gold", long.MinValue, -5, false, long.MinValue)]
    [InlineData("Diamond", long.MinValue, long.MaxValue, false, long.MinValue)]
    public void AGainAtTheLargestCountStaysThereRatherThanWrapping(
        string prop,
        long held,
        long change,
        bool isEnough,
        long after
    )
    {
        // Written straight into the dictionary, so that the extreme count does not pass through
        // the update being tested.
        User.mProps[prop] = held;

        // A plain sum would wrap: the largest count plus 5 turns negative and would look short,
        // while the least minus 5 turns positive and would look affordable.
        Assert.Equal(isEnough, ApiHelper.PropsIsEnough(prop, change, false));
        ApiHelper.UpdateProps(prop, change);

        Assert.Equal(after, User.GetPropsCount(prop));
    }

    [Fact]
    public void AGrantedMantisIsOneFedMantisOfTheTopGradeHoweverFullTheArea()
    {
        // With the two the player starts with, these make four, which fills the breeding area; a
        // granted mantis must still get in.
        Own("Leaf");
        Own("Leaf");
        // The three lists are read side by side as type, ID and count. Three Orchids are cut to
        // one, and the Head and the unknown mantis are left out without stopping the Exp that
        // follows.
        var goods = ApiHelper.UpdateGoods("3;2;3;1", "Orchid;Head;Unknown;Exp", "3;1;1;4");

        Assert.Equal("Orchid 1, Exp 4", Text(goods));
        var orchid = User.mMyMantisInfos.Values.Last();
        // The goods entry must hold the saved mantis itself, not a copy.
        Assert.Same(orchid, goods[0].mantisInfo);
        Assert.Equal(
            (5, 1000, 80, "Sting 2"),
            (goods[0].mantisIndex, orchid.hunger, orchid.extraZiZhi, Text(orchid.talentInfos.Values))
        );
    }

    [Fact]
    public void SigningInPaysOnceADayAndWrapsRound()
    {
        // The cycle has two days, so the third day pays the first reward again. Restarting a day
        // later is what lifts the refusal.
        foreach (var reward in (string[])["Gold 11", "Orchid 1", "Gold 11"])
        {
            AssertGrants(reward, done => ApiHelper.SignIn(done));
            AssertRefused("今日已签到", done => ApiHelper.SignIn(done));
            Restart(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData(1800, 2, "Gold 100, Diamond 10")]
    [InlineData(40, 1, "Gold 1")]
    [InlineData(35, 1, "")]
    public void IdleIncomeIsPaidByTheHourAndCutDown(long seconds, int multiple, string income)
    {
        // 1800 seconds are half an hour: 50 gold and 5 diamonds, doubled by the multiple. 40
        // seconds earn 1.1 gold, cut to 1, and 35 earn 0.97, cut to nothing. The stored time is
        // cleared even when nothing is paid.
        User.mOnHookCumulativeTime = seconds;
        AssertGrants(income, done => ApiHelper.RececiveOnHookReward(multiple, done));
        Assert.Equal(0, User.mOnHookCumulativeTime);
    }

    [Fact]
    public void ShortageAdvertsHaveADailyLimitEachAndTheBoxAlternates()
    {
        AssertGrants("Gold 50", done => ApiHelper.ReceiveGoldNotEnoughAdsReward(done));
        AssertGrants("Diamond 20", done => ApiHelper.ReceiveDiamondNotEnoughAdsReward(done));
        AssertGrants("Exp 40", done => ApiHelper.ReceiveExpNotEnoughAdsReward(done));
        // Gold has a second advert left after the others were watched, which shows that the
        // counters are separate.
        AssertGrants("Gold 50", done => ApiHelper.ReceiveGoldNotEnoughAdsReward(done));
        AssertRefused("今日次数已达上限", done => ApiHelper.ReceiveGoldNotEnoughAdsReward(done));
        AssertRefused("今日次数已达上限", done => ApiHelper.ReceiveDiamondNotEnoughAdsReward(done));
        AssertRefused("今日次数已达上限", done => ApiHelper.ReceiveExpNotEnoughAdsReward(done));

        foreach (var reward in (string[])["Gold 100", "Diamond 30", "Gold 100"])
            AssertGrants(reward, done => ApiHelper.ReceiveAdsBoxReward(done));
    }

    [Fact]
    public void AnUpgradeNeedsItsWholePriceItsLevelAndARow()
    {
        // Uses up the one diamond advert, so the shortage arrives as a toast that AssertRefused
        // can match.
        User.mDiamondEnoughAdsTimes = 1;
        AssertRefused("钻石不足", Upgrade);

        ApiHelper.UpdateProps("Diamond", 2);
        AssertDone(Upgrade);
        // 40 gold left means 60 was taken once: the refused attempt must not have kept the gold
        // part of the price.
        Assert.Equal(
            (40, 0, 1),
            (Gold, User.GetPropsCount("Diamond"), User.GetStrengthLevel(StrengthType.Attack))
        );

        // The next upgrade needs level 2 passed, so standing on level 2 is refused and standing on
        // level 3 is enough.
        User.mChapterID = 2;
        AssertRefused("通过第2关可升级", Upgrade);
        User.mChapterID = 3;
        AssertDone(Upgrade);
        AssertRefused("不存在的Attack等级3", Upgrade);

        static void Upgrade(Action<int> done) => ApiHelper.UpLevelStrength(StrengthType.Attack, done);
    }

    [Fact]
    public void ScreensHearOfChangedCapacitiesAndOfAPageVisitedForTheFirstTime()
    {
        Heard.Clear();
        ApiHelper.RemoveStrengthPageIndex(StrengthPageGroupType.Pet);
        // The second removal finds nothing to remove and must stay silent.
        ApiHelper.RemoveStrengthPageIndex(StrengthPageGroupType.Pet);
        Assert.Equal([Constant.MSG_UPDATE_PROPS], Heard);

        ApiHelper.UpLevelStrength(StrengthType.BreedSlot);
        ApiHelper.UpdateMantisStatus(Leaf.uid, MantisPlace.TreeHole);
        // The extra mantis also keeps the sale below legal, since it may not leave fewer than two.
        // The four steps make four messages.
        Own("Orchid");
        ApiHelper.SellMantis(Leaf.uid);
        Assert.Equal(4, Heard.Count(route => route == Constant.MSG_UPDATE_REFRESH_MANTISCOUNT));
    }

    [Fact]
    public void AnIntruderDropsTheDrawnLoot()
    {
        AssertGrants("Gold 20", done => ApiHelper.ReceiveIntruderReward("Ant", done));
        // A faulty row and a missing row are refused with different texts.
        AssertRefused("入侵奖励数据配置不正确", done => ApiHelper.ReceiveIntruderReward("Odd", done));
        AssertRefused("不存在的入侵id:X", done => ApiHelper.ReceiveIntruderReward("X", done));
    }

    [Fact]
    public void APriceAddsUpTheBodyPartsAndAStatueShowsTheLowestSet()
    {
        TestTables.Load("MantisType", "Id,AccessoryHead,AccessoryBody,AccessoryClaw", "Leaf,Head,Body,Odd");
        TestTables.Load(
            "MantisBodyParts",
            "Id,SellProp,PropValue",
            "Head,Exp;Gold,1;3",
            "Body,Gold,4",
            "Odd,Gold,1;1"
        );
        TestTables.Load("StrengthenLevel", "Id,Level,ATRValue", "4,0,0.5");
        // Head gives 3 gold and Body 4, and the bonus of 0.5 makes 10.5, cut to 10. Exp comes to
        // 1.5, cut to 1. Odd names one prop with two counts and adds nothing.
        Assert.Equal("Exp 1, Gold 10", Text(GameFunction.GetMantisPrice("Leaf")));

        User.UpdateProps("Shard_1_1", 1);
        User.UpdateProps("Shard_3_2", 1);
        // Keys match the last number of the shard's ID, and the first number may differ between
        // places.
        Assert.Equal(new() { [1] = "Shard_1_1", [2] = "Shard_3_2" }, GameFunction.GetStatueShardID());
    }
}
