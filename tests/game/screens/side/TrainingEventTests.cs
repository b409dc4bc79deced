/*
 * Tests training events: how they wait, open, pay and are settled. Pend writes an event straight
 * into the record, OpenEvent shows it, and the test then agrees, declines or closes. Agreeing
 * costs a point, or an advert once the points are gone, and pays the row's first value; declining
 * pays the second and costs nothing. Events about a mantis lead on to a result dialog or, for
 * forgetting, to a choice. The game's record is the shared state, so rewards are checked as
 * differences from a balance read beforehand.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class TrainingEventTests : IDisposable
{
    // Events are still closed on level 5, so that the clock neither makes events nor restores points.
    readonly GameDriver mGame = GameDriver.AtLevel(
        5,
        new()
        {
            Tables = () =>
                TestTables.Load(
                    "MantisEvent",
                    "BubbleId,TriggerWeight,Unlock,RewardType,RewardValue1,RewardValue2,RewardDes,Describe,OptionDescribe1,OptionDescribe2",
                    "1,1,99,1,2,0.5,获得金币,一只屎壳郎推着金灿灿的大球卡在了坡上。,上去搭把手,给它喊加油",
                    "2,1,99,1,1,0,获得金币,墙角露出半截旧陶罐。,挖出来看看,走开",
                    "3,1,99,3,1,0,领悟新天赋,一位竹节虫打量了它半天。,拜师学艺,婉言谢绝",
                    "4,1,99,4,1,0,天赋等级提升,它对着水洼反复比划。,陪它加练,今天先休息",
                    "5,1,99,5,1,0,遗忘一个天赋,瞌睡虫送来一杯忘忧花蜜。,喝一杯,留着本事",
                    "6,1,99,6,1,0,资质提升,蜜蜂送来一小勺蜂王浆。,趁新鲜喝掉,心意领了",
                    "7,1,99,7,1.5,0.5,获得经验,老蟋蟀又讲起当年的故事。,坐下来听完,听个开头",
                    "8,1,99,2,2.5,0,获得钻石,清晨的蛛网上挂着一颗露珠。,爬上去摘下,在下面等着"
                ),
            Record = record => record.mTrainEventPointCount = 3,
        }
    );

    public TrainingEventTests() => mGame.StandInForMissingDialogs();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Fetched from the game at each use, so a check made after an event reads the current state.
    /// </summary>
    MyMantisInfo Mantis => mGame.Owned(0);

    /// <summary>
    /// Numbers events from 1000 by how many are waiting, so three in a row get 1000, 1001 and 1002.
    /// Add throws on a number already in use, so pend events before any is settled or after all
    /// are.
    /// </summary>
    long Pend(int eventID, long mantisUID = 0, TalentInfo? talent = null)
    {
        var uid = 1000 + mGame.Record.mTrainEventInfos.Count;
        mGame.Record.mTrainEventInfos.Add(
            uid,
            new()
            {
                eventUID = uid,
                eventID = eventID,
                mantisUID = mantisUID,
                talentInfo = talent,
            }
        );
        return uid;
    }

    EventDialog OpenEvent(long uid) => mGame.Open<EventDialog>(("eventUid", uid));

    /// <summary>
    /// The gold earned in 3600 seconds, taken from the game's own rule so that the tests hold when
    /// the tables change.
    /// </summary>
    static long HourlyGold => GameFunction.GetOnHookGoldReward(3600, 1, PropType.Gold).Single().count;

    [Fact]
    public void AgreeingSpendsAPointAndPaysTheFirstMultipleWhileDecliningPaysTheSecond()
    {
        var first = Pend(1);
        var dialog = OpenEvent(first);
        // Shows the 3 points of 5 and both payouts. The half is an integer division, which drops a
        // remainder.
        Assert.Superset(
            new HashSet<string> { "免费次数3/5", $"{HourlyGold * 2}", $"{HourlyGold / 2}", "上去搭把手" },
            mGame.Texts(dialog).ToHashSet()
        );
        mGame.Picture(nameof(EventDialog));
        var gold = mGame.Props("Gold");
        mGame.Tap("agree");
        // Compares gold and points together: the full multiple was paid and the points went from 3
        // to 2. The declined events below leave them at 2.
        Assert.Equal((gold + HourlyGold * 2, 2L), (mGame.Props("Gold"), mGame.Record.mTrainEventPointCount));
        Assert.Empty(mGame.Record.mTrainEventInfos);

        // Without a second reward the decline box hides and declining pays nothing.
        OpenEvent(Pend(2));
        Assert.DoesNotContain("0", mGame.Texts(mGame.Dialog<EventDialog>()));
        gold = mGame.Props("Gold");
        mGame.Tap("disagree");
        Assert.Equal((gold, 2L), (mGame.Props("Gold"), mGame.Record.mTrainEventPointCount));
        Assert.False(mGame.IsOpen<EventDialog>());

        OpenEvent(Pend(7));
        var exp = mGame.Props("Exp");
        mGame.Tap("disagree");
        // Declining event 7 pays half the base amount of experience, with the fraction cut off.
        Assert.Equal(
            exp + (long)(0.5f * GameFunction.GetExpNotEnoughReward().Single().count),
            mGame.Props("Exp")
        );
    }

    [Theory]
    [InlineData(1, "Gold", 2f)]
    [InlineData(8, "Diamond", 2.5f)]
    [InlineData(7, "Exp", 1.5f)]
    public void EachCurrencyEventPaysItsMultipleOfTheBaseAmount(int eventID, string prop, float multiple)
    {
        // Experience takes its base from the shortage reward, while gold and diamonds take theirs
        // from an hour's earnings.
        var hourly =
            prop == "Exp"
                ? GameFunction.GetExpNotEnoughReward().Single().count
                : GameFunction
                    .GetOnHookGoldReward(3600, 1, prop == "Gold" ? PropType.Gold : PropType.Diamond)
                    .Single()
                    .count;
        OpenEvent(Pend(eventID));
        var before = mGame.Props(prop);
        mGame.Tap("agree");
        // The payout may be one below the cut-off product, which leaves room for rounding in the
        // game's own arithmetic.
        Assert.InRange(mGame.Props(prop) - before, (long)(multiple * hourly) - 1, (long)(multiple * hourly));
    }

    [Fact]
    public void LearningATalentShowsItAlone()
    {
        // The mantis does not have this talent yet, so it learns it at the level the event
        // carries, which is 2.
        OpenEvent(Pend(3, Mantis.uid, new() { Id = "Swift", level = 2 }));
        mGame.Tap("agree");
        Assert.Equal(2, Mantis.talentInfos["Swift"].level);
        var dialog = mGame.Dialog<UpMantisTalentDialog>();
        Assert.Contains("领悟天赋", mGame.Texts(dialog));
        Assert.Contains("迅捷", mGame.Texts(dialog));
    }

    [Fact]
    public void WithoutPointsAWatchedAdvertPaysAndCountsTowardsAMantis()
    {
        // With no points left, agreeing plays an advert. Four are already counted and the dialog
        // shows 1 to go, so this fifth one also brings a mantis. The points stay at 0.
        mGame.Record.mTrainEventPointCount = 0;
        mGame.Record.mTrainEventAdsTimes = 4;
        var uid = Pend(1);
        var dialog = OpenEvent(uid);
        Assert.Contains("1", mGame.Texts(dialog));
        var mantises = mGame.Record.mMyMantisInfos.Count;
        mGame.Tap("agree");
        Assert.Equal((0L, 5), (mGame.Record.mTrainEventPointCount, mGame.Record.mTrainEventAdsTimes));
        Assert.Empty(mGame.Record.mTrainEventInfos);
        Assert.Equal(mantises + 1, mGame.Record.mMyMantisInfos.Count);
        // Either of two dialogs may present the new mantis, and the test accepts both.
        Assert.True(
            DialogManager.Instance.IsDialogExist(Constant.NewGetMantisDialog)
                || mGame.IsOpen<ShowRewardMantisDialog>()
        );
    }

    [Fact]
    public void PastTheLastAdvertRewardTheCounterHidesAndClosingLeavesTheEvent()
    {
        // Far past the last reward, so there is nothing left to count towards.
        mGame.Record.mTrainEventAdsTimes = 10_000;
        var uid = Pend(1);
        var dialog = OpenEvent(uid);
        Assert.DoesNotContain("次广告，必得", mGame.Texts(dialog));
        // Closing is not declining: the event stays in the record and can be opened again.
        mGame.Tap("Close");
        Assert.True(mGame.Record.mTrainEventInfos.ContainsKey(uid));
    }

    [Fact]
    public void LearningAndRaisingATalentShowWhatChanged()
    {
        var raised = new TalentInfo { Id = "Sharp", level = 1 };
        // The talent is already owned at level 1, so the event raises it to 2 instead of teaching
        // it.
        mGame.Record.AddMyMantisTalent(Mantis.uid, "Sharp", 1);
        OpenEvent(Pend(4, Mantis.uid, raised));
        mGame.Picture("EventDialogOnAMantis");
        mGame.Tap("agree");
        var dialog = mGame.Dialog<UpMantisTalentDialog>();
        Assert.Equal(2, Mantis.talentInfos["Sharp"].level);
        mGame.Picture(nameof(UpMantisTalentDialog));
        mGame.Tap("Confirm");
        Assert.True(dialog.IsDestroyed);

        // The slots filled meanwhile: the event is settled with the refusal and no result.
        mGame.Record.AddMyMantisTalent(Mantis.uid, "Vigor", 1);
        // Sharp and Vigor now fill the mantis's slots, so Swift finds no room. Agreeing still
        // removes the event, but no result dialog opens.
        var full = Pend(3, Mantis.uid, new() { Id = "Swift", level = 1 });
        mGame.Run(1);
        mGame.TakeToasts();
        OpenEvent(full);
        mGame.Tap("agree");
        Assert.Contains("螳螂天赋已满", mGame.TakeToasts());
        Assert.False(mGame.IsOpen<UpMantisTalentDialog>());
        Assert.False(mGame.Record.mTrainEventInfos.ContainsKey(full));
    }

    [Fact]
    public void AnAptitudeEventAddsWhatRoomIsLeftAndClosingTheResultOpensTheNextEvent()
    {
        // Worked out before the event, because the amount depends on the room the mantis has left
        // and would differ afterwards.
        var added = GameFunction.GetTrainEventMantisAddZiZhiValue(Mantis);
        var before = Mantis.extraZiZhi;
        OpenEvent(Pend(6, Mantis.uid));
        // Pended while the first event is still open, so it is waiting when that event's result is
        // confirmed.
        var next = Pend(1);
        mGame.Tap("agree");
        // The dialog shows the whole part, while the mantis gains the full value: an addition of
        // 3.7 would read +3 and still store 3.7.
        Assert.Contains(
            $"+{(int)MathF.Floor(added)}",
            mGame.Texts(mGame.Dialog<UpMantisQualificationDialog>())
        );
        Assert.Equal(before + added, Mantis.extraZiZhi, 3);
        mGame.Picture(nameof(UpMantisQualificationDialog));
        mGame.Tap("Confirm");
        mGame.Run(1);
        Assert.Equal(next, mGame.Dialog<EventDialog>().GetParameter()!["eventUid"]);
    }

    [Fact]
    public void TheAptitudeResultNamesTheExtraAptitudeItAddsWhichTheQualityMultiplies()
    {
        var added = (int)MathF.Floor(GameFunction.GetTrainEventMantisAddZiZhiValue(Mantis));
        OpenEvent(Pend(6, Mantis.uid));
        mGame.Tap("agree");

        var texts = mGame.Texts(mGame.Dialog<UpMantisQualificationDialog>());
        var figure = texts.IndexOf($"+{added}");
        // IndexOf gives -1 when the figure is missing, and 0 would leave no text before it to
        // serve as its label, so both must fail.
        Assert.True(figure > 0, string.Join(" ", texts));
        // The figure the mantis shows is its quality's multiple of this, so the plain word would not add up.
        Assert.Equal("额外资质", texts[figure - 1]);
        mGame.Picture("training-aptitude-result-names-extra-aptitude");
    }

    [Fact]
    public void TheForgetDialogForgetsOnlyTheChosenTalentAfterAskingAndCloseForgetsNothing()
    {
        mGame.Record.AddMyMantisTalent(Mantis.uid, "Sharp", 1);
        mGame.Record.AddMyMantisTalent(Mantis.uid, "Vigor", 2);
        OpenEvent(Pend(5, Mantis.uid));
        mGame.Tap("agree");
        mGame.Dialog<ThrowMantisTalentDialog>();
        // The point is spent on agreeing, before a talent has been chosen.
        Assert.Equal(2, mGame.Record.mTrainEventPointCount);
        // Talents count from 0 here, so Talent1 is Vigor, the second one added, and Sharp is what
        // must remain.
        mGame.Tap("Talent1");
        mGame.Picture(nameof(ThrowMantisTalentDialog));
        mGame.Tap("ThrowTalent");
        // ThrowTalent only asks; the talent goes once the question is answered with ok.
        Assert.Equal("是否确定遗忘?", mGame.Popup);
        mGame.Tap("ok");
        Assert.Equal(["Sharp"], Mantis.talentInfos.Keys);
        Assert.False(mGame.IsOpen<ThrowMantisTalentDialog>());
    }

    [Fact]
    public void AnEventWaitsWhileASceneLoadsAndOpensOnTheNewMainScreen()
    {
        var uid = Pend(1);
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
        // Asked for while the scene is still loading, so no dialog may be open or even in the
        // making.
        mGame.All<MainEvent>().Single().OpenEventDialog();
        Assert.False(DialogManager.Instance.IsCreating);
        Assert.False(mGame.IsOpen<EventDialog>());

        // The test makes no second request: the waiting event opens by itself once the new main
        // screen is there.
        mGame.RunUntil(() => mGame.IsOpen<EventDialog>(), within: 5);
        Assert.Equal(uid, mGame.Dialog<EventDialog>().GetParameter()!["eventUid"]);
        Assert.False(SceneHelper.Instance.IsLoading);
    }

    [Fact]
    public void TheButtonShowsWhatWaitsAndOpensNoMoreOnItsOwnThanHaveArrivedSinceItsLastOpening()
    {
        var button = mGame.All<MainEvent>().Single();
        Assert.False(mGame.IsShown("TrainEvent"));
        // With nothing waiting, the button is hidden and time alone opens no dialog.
        mGame.Run(3);
        Assert.Empty(mGame.Dialogs);

        Pend(1);
        Pend(2);
        Pend(7);
        mGame.Run(2);
        Assert.Contains("3", mGame.Texts(button));
        var dialog = mGame.Dialog<EventDialog>();
        // The first event pended opens first, on its own and within two seconds.
        Assert.Equal(1000L, dialog.GetParameter()!["eventUid"]);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Each refusal settles one event and, within a second, the next one opens without a
            // tap, until all three are gone.
            mGame.Tap("disagree");
            mGame.Run(1);
        }
        Assert.Empty(mGame.Record.mTrainEventInfos);

        // This later event does not open by itself, neither after one second nor after another
        // 130. Tapping the button still opens it.
        Pend(1);
        mGame.Run(1);
        Assert.False(mGame.IsOpen<EventDialog>(), "at once");
        mGame.Run(130);
        Assert.False(mGame.IsOpen<EventDialog>());
        mGame.Tap("TrainEvent");
        Assert.True(mGame.IsOpen<EventDialog>());
    }
}
