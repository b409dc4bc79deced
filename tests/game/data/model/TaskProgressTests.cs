/*
 * Reports actions to the tasks and claims their rewards, for the main quest, the achievements and
 * the challenge round. Reports go straight through GameFunction.ExecTaskEvent or arise from the
 * ApiHelper actions that a player would take. AssertRefused and AssertGrants pass their callback
 * to a claim and compare the message or the goods that it returns. The steps inside a test build
 * on each other, because a claim changes what the next one may do.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class TaskProgressTests : RulesTest
{
    [Fact]
    public void TheMainQuestRunsFromTaskToTaskToItsEnd()
    {
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
        // The breeding before is not what this task asks for, and one sale is half of the two
        // needed, so the claim is still refused.
        GameFunction.ExecTaskEvent(TaskType.SellOnce);
        AssertRefused("请完成任务后领取奖励", done => ApiHelper.ReceiveGuideTaskReward(done));
        // Five more sales are reported, but the count stops at the required 2.
        GameFunction.ExecTaskEvent(TaskType.SellOnce, 5);
        Assert.Equal(
            (2, TaskStatus.Completed, "完成主线：放生"),
            (User.mMainTaskTimes, User.mMainTaskStatus, Banner)
        );

        AssertGrants("Diamond 1", done => ApiHelper.ReceiveGuideTaskReward(done));
        // The second task is complete as soon as it becomes current, without a further report, so
        // its reward can be claimed at once.
        Assert.Equal("完成主线：收集", Banner);
        AssertGrants("Diamond 2", done => ApiHelper.ReceiveGuideTaskReward(done));
        Assert.Equal(("MainTask3", TaskStatus.Pending), (User.mMainTaskID, User.mMainTaskStatus));

        ApiHelper.EndBattle(isWin: true, 1);
        AssertGrants("Diamond 3", done => ApiHelper.ReceiveGuideTaskReward(done));
        // No task follows MainTask3, and a further claim has to be refused in an orderly way.
        AssertRefused("当前任务不存在", done => ApiHelper.ReceiveGuideTaskReward(done));
    }

    /// <summary>
    /// Two Orchids join the two starting mantises: condition 106 counts just the Orchids, 107
    /// counts all four. The second Orchid is no new sample, so SampleCount is 3. The single upgrade
    /// is of BreedSlot, which leaves the row for Attack at 0.
    /// </summary>
    [Theory]
    [InlineData(TaskType.HasQualityMantisCount, 106, 2)]
    [InlineData(TaskType.HasQualityMantisCount, 107, 4)]
    [InlineData(TaskType.SampleCount, -1, 3)]
    [InlineData(TaskType.StrengthUpLevelID, (int)StrengthType.BreedSlot, 1)]
    [InlineData(TaskType.StrengthUpLevelID, (int)StrengthType.Attack, 0)]
    [InlineData(TaskType.StrengthUpLevelOnce, -1, 1)]
    [InlineData(TaskType.OnHookOnce, -1, 1)]
    [InlineData(TaskType.GamelevelOnce, -1, 1)]
    [InlineData(TaskType.AdsOnce, -1, 1)]
    public void ActionsReachTheMainTaskAndTheAchievements(TaskType type, int condition, int progress)
    {
        TestTables.Load(
            "Task",
            "ID,TaskKind,TaskType,FinishCondition,CompleteNumber",
            $"MainTask1,4,{(int)type},{condition},9",
            "OtherUpgrade,3,9,10,9",
            $"Goal,3,{(int)type},{condition},9"
        );
        // Has to follow the table change, since the achievements read below need entries for the
        // new rows.
        User.CheckSafeData();

        Own("Orchid");
        Own("Orchid");
        ApiHelper.UpLevelStrength(StrengthType.BreedSlot);
        ApiHelper.RececiveOnHookReward(1);
        ApiHelper.EndBattle(isWin: true, 1);
        GameFunction.ShowRewardAd("anywhere", null);

        // The main task and the achievement have the same goal and must agree. OtherUpgrade, whose
        // condition differs, must stay at 0 in each case.
        Assert.Equal(
            (progress, progress, 0),
            (
                User.mMainTaskTimes,
                User.mAchievementInfos["Goal"].times,
                User.mAchievementInfos["OtherUpgrade"].times
            )
        );
    }

    [Fact]
    public void AChallengeTaskCountsFromItsDayUnlessItSpansTheRound()
    {
        User.mChallengeTaskDayIndex = 2;
        // On day 2 the first task stops at its 1, the second has not begun, and the third, which
        // spans the round, counts 2. The report on day 3 then brings the second to 1 and the third
        // to 3.
        GameFunction.ExecTaskEvent(TaskType.BreedOnce, 2);
        User.mChallengeTaskDayIndex = 3;
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);

        Assert.Equal(
            [(1, TaskStatus.Completed), (1, TaskStatus.Pending), (3, TaskStatus.Pending)],
            User.mAllChallengeTaskInfos.Values.Select(info => (info.times, info.taskStatus))
        );
    }

    [Fact]
    public void AChallengeTaskPaysOnceAndItsPointsOpenTheRoundReward()
    {
        // The refusals differ by cause: an id missing from the table, a task that exists but is
        // not in the current round, and one that is not finished yet.
        AssertRefused("任务不存在:X", done => ApiHelper.ReceiveChallengeTaskReward("X", done));
        AssertRefused(
            "挑战任务没有记录:Week_2_101",
            done => ApiHelper.ReceiveChallengeTaskReward("Week_2_101", done)
        );
        AssertRefused("任务未完成", done => ApiHelper.ReceiveChallengeTaskReward("Week_1_101", done));
        AssertRefused("不存在的任务奖励X", done => ApiHelper.ReceiveChallengeTaskRoundReward("X", done));
        AssertRefused(
            "完成足够多的任务即可领取",
            done => ApiHelper.ReceiveChallengeTaskRoundReward("Chest1", done)
        );

        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
        AssertGrants("Gold 20", done => ApiHelper.ReceiveChallengeTaskReward("Week_1_101", done));
        // A further report must not reopen a task whose reward was claimed.
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
        AssertRefused("任务已领取", done => ApiHelper.ReceiveChallengeTaskReward("Week_1_101", done));
        // The claimed task brought 10 points, which is enough for Chest1 that was refused above.
        Assert.Equal(10, GameFunction.GetFinishSevenTaskPoint());

        AssertGrants("Orchid 1", done => ApiHelper.ReceiveChallengeTaskRoundReward("Chest1", done));
        Assert.True(User.mChallengeTaskRoundRewards["Chest1"]);
    }

    [Fact]
    public void AnAchievementIsAnnouncedAndPaysOnce()
    {
        AssertRefused("成就任务不存在:X", done => ApiHelper.ReceiveAchievementReward("X", done));
        AssertRefused("完成后可领取奖励", done => ApiHelper.ReceiveAchievementReward("Hatcher", done));

        GameFunction.ExecTaskEvent(TaskType.BreedOnce, 3);
        Assert.Equal(("达成成就：孵化", 2), (Banner, User.mAchievementInfos["Hatcher"].times));
        AssertGrants("Diamond 9", done => ApiHelper.ReceiveAchievementReward("Hatcher", done));

        // After the payment one more report is not enough. The refusal speaks of an unfinished
        // goal, not of a reward already taken.
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
        AssertRefused("完成后可领取奖励", done => ApiHelper.ReceiveAchievementReward("Hatcher", done));
    }

    [Fact]
    public void AFaultyTaskNeverBreaksTheActionThatReportedIt()
    {
        // The row has no day, so counting this challenge task fails. ExecTaskEvent has to turn the
        // failure into a warning, or the breeding that reported it would break off.
        TestTables.Load("Task", "ID,TaskType", "NoDay,2");
        User.mAllChallengeTaskInfos.Add("NoDay", new() { taskID = "NoDay" });
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
        Assert.Contains("执行任务报错：BreedOnce", Game.Log.Warnings);
    }
}
