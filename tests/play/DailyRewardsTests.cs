/*
 * Plays thirty consecutive days through one GameDriver and checks what is counted by the day: the
 * sign-in, the use of mGoldEnoughAdsTimes and the seven-day challenge. A pass of the loop signs
 * in, does and claims the day's tasks, and on every third day reopens the game two hours later to
 * see that the day's marks survived. The restart that ends the pass moves the clock on, so the
 * next pass can open with the daily marks cleared. The helpers go through the dialogs and then
 * compare the record, with Dismiss clearing the reward popups between taps.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class DailyRewardsTests
{
    /// <summary>
    /// Long enough to cross both wraparounds: two sign-in cycles of 14 days and four rounds of 7,
    /// with two days over.
    /// </summary>
    const int Days = 30;

    [Fact]
    public void ThirtyDaysOfPlayPayEachSignInOnceRunTheChallengeRoundsAndResetTheLimitsDaily()
    {
        using var game = GameDriver.AtLevel(8);
        var record = game.Record;
        List<int> rounds = [];
        for (var day = 1; day <= Days; day++)
        {
            Assert.Equal(0, record.mGoldEnoughAdsTimes);
            Assert.False(record.mIsSignIn);
            Assert.Equal(day, record.mSignInDayIndex);
            SignIn(game, day);
            // Uses the limit once, so that the zero expected tomorrow shows a reset.
            record.UpdateGoldEnoughTimes();

            PlayTheChallenge(game);
            rounds.Add(record.mChallengeTaskRoundIndex);

            // A second sitting on the same day changes nothing that is counted by the day.
            if (day % 3 == 0)
            {
                game.Restart(after: TimeSpan.FromHours(2));
                Assert.True(record.mIsSignIn);
                Assert.Equal(1, record.mGoldEnoughAdsTimes);
                game.Open<SignInDialog>();
                Assert.True(game.All<SignInItem>().Single(cell => cell._ItemIndex == CycleDay(day)).IsSigned);
                Assert.DoesNotContain(game.All<SignInItem>(), cell => cell.IsToday);
                game.Tap("Close");
            }
            // Takes off the two hours already spent, so every pass moves the clock by 24 hours: 2
            // + 22 on day 3.
            game.Restart(
                after: TimeSpan.FromDays(1) - (day % 3 == 0 ? TimeSpan.FromHours(2) : TimeSpan.Zero)
            );
            record = game.Record;
        }

        // Every round of seven days is played out and paid in full, so a new one starts on the eighth.
        Assert.Equal([.. Enumerable.Range(1, Days).Select(day => (day - 1) / 7 + 1)], rounds);
    }

    /// <summary>
    /// Day 14 gives cell 14 and day 15 gives cell 1 again.
    /// </summary>
    static int CycleDay(int day) => (day - 1) % 14 + 1;

    static void SignIn(GameDriver game, int day)
    {
        var row = StaticDataInterface.SignIn.GetSignInData(day)!;
        // Vouchers pay out their worth in gold or diamonds.
        var paidIn = row.GoodsID switch
        {
            "GoldChest" => Constant.Gold_ID,
            "DiamondPouch" => Constant.Diamond_ID,
            _ => row.GoodsID,
        };
        // Both counts are taken before the tap that pays, since the kind of reward decides which
        // one is compared.
        var (owned, props) = (game.Record.mMyMantisInfos.Count, game.Props(paidIn));
        game.Open<SignInDialog>();
        game.Tap($"SignInDay{CycleDay(day)}");
        Dismiss(game);
        if (paidIn != row.GoodsID)
            Assert.True(game.Props(paidIn) > props);
        else if (row.GoodsType == 1)
            Assert.Equal(props + row.GoodsCount, game.Props(row.GoodsID));
        else
            Assert.Equal(owned + 1, game.Record.mMyMantisInfos.Count);
        Assert.True(game.Record.mIsSignIn);
        game.Tap("Close");
    }

    /// <summary>Does every task of the day, claims them through the dialog and takes each prize in reach.</summary>
    static void PlayTheChallenge(GameDriver game)
    {
        var record = game.Record;
        var tasks = StaticDataInterface.Task.GetChallengeTaskByRound(
            record.mChallengeTaskRoundIndex,
            record.mChallengeTaskDayIndex
        );
        foreach (var task in tasks)
            GameFunction.ExecTaskEvent((TaskType)task.TaskType, task.CompleteNumber);
        game.Open<SevenDayTaskDialog>();
        foreach (var task in tasks)
            game.Tap($"Task_{task.ID}/GetReward");
        Assert.All(
            tasks,
            task => Assert.Equal(TaskStatus.Received, record.mAllChallengeTaskInfos[task.ID].taskStatus)
        );

        // Read after the tasks are claimed, so that today's points count towards the prizes;
        // prizes taken on earlier days are skipped by their flag.
        var points = game.Props(Constant.ChallengeTaskRewardPoint);
        foreach (
            var prize in StaticDataInterface.SevenDayTaskReward.GetTaskRewardByRound(
                record.mChallengeTaskRoundIndex
            )
        )
        {
            if (prize.RequirePoint > points || record.mChallengeTaskRoundRewards[prize.Id])
                continue;
            game.Tap($"Prize_{prize.Id}");
            Dismiss(game);
            Assert.True(record.mChallengeTaskRoundRewards[prize.Id]);
        }
        game.Tap("Close");
    }

    /// <summary>Closes the popups that a reward brings, down to the dialog beneath.</summary>
    static void Dismiss(GameDriver game)
    {
        // One confirmation may uncover another popup, so the top is looked at again each time. A
        // dialog must lie beneath, or the index fails on an empty list.
        while (game.Dialogs[^1] is ShowRewardPropsDialog or ShowRewardMantisDialog or NewGetMantisDialog)
            game.Tap("Confirm");
    }
}
