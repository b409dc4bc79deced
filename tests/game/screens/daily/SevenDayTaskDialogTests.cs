/*
 * Drives the seven-day challenge dialog through a running game and checks its task rows, day tabs
 * and point prizes. Tests shape the record with task events, given points or a day index, open the
 * dialog, tap nodes by name and read the outcome from the record, the texts and the toasts. The
 * shared game is created by the first use of mGame or Record, and static calls such as
 * ExecTaskEvent need it in place, so that use has to come first. ShownTasks and PrizeDots turn the
 * node tree into values that can be compared.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SevenDayTaskDialogTests : IDisposable
{
    // Made at first use, as a test that needs a game of its own cannot run beside it.
    GameDriver? mOwnGame;

    GameDriver mGame => mOwnGame ??= GameDriver.AtTitleOnLevel(8);

    public void Dispose() => mOwnGame?.Dispose();

    UserModel Record => mGame.Record;

    /// <summary>The points that the tasks pay and the points counted at the top wear one picture.</summary>
    [Fact]
    public void ThePointsCountWearsThePictureOfThePointsTheTasksPay()
    {
        var dialog = mGame.Open<SevenDayTaskDialog>();
        mGame.Run(0.5f);
        mGame.Picture("SevenDayPoints");
        var points = Sprite.At(
            GoodsItem.IconOf(StaticDataInterface.Props.GetProps(Constant.ChallengeTaskRewardPoint)!)
        );
        // The reward cards and all nodes below them are left out, because they show the points
        // picture themselves and would satisfy the check without the counter at the top.
        var cards = mGame.All<GoodsItem>().Select(card => card.Node).ToList();
        var pictures = dialog
            .Node.Subtree()
            .Where(node => node.Active && !cards.Exists(card => node.IsUnder(card) || node == card))
            .Select(node => node.Get<Image>()?.ActiveSprite)
            .ToList();

        Assert.Contains(
            mGame.All<GoodsItem>(),
            card => card.Node.Subtree().Any(node => node.Get<Image>()?.ActiveSprite == points)
        );
        Assert.Contains(points, pictures);
        Assert.DoesNotContain(Sprite.At(UiArt.Star), pictures);
    }

    [Fact]
    public void ClaimableTasksComeFirstAndAClaimPaysPointsAndPutsTheDotOut()
    {
        // Creates the game before the static task events below, which take no reference to it.
        _ = mGame;
        // Seven events overshoot a goal of five, and the row must still read 5/5. The single sale
        // below leaves its task at 1/2, so it cannot be claimed yet.
        GameFunction.ExecTaskEvent(TaskType.BreedOnce, 7);
        GameFunction.ExecTaskEvent(TaskType.SellOnce, 1);
        var dialog = mGame.Open<SevenDayTaskDialog>();
        mGame.Run(0.5f);
        mGame.Picture("SevenDayTaskDialog");

        Assert.Equal(
            ["Challenge_1_101", "Challenge_1_102", "Challenge_1_103", "Challenge_1_104", "Challenge_1_105"],
            ShownTasks(dialog)
        );
        var hatching = dialog.mSevenDayTaskItems.Single(row => row.TaskID == "Challenge_1_101");
        Assert.Contains("5/5", mGame.Texts(hatching));
        Assert.Contains(
            "1/2",
            mGame.Texts(dialog.mSevenDayTaskItems.Single(row => row.TaskID == "Challenge_1_105"))
        );
        Assert.True(mGame.IsShown("Day1/RedDot"));

        var diamonds = mGame.Props("Diamond");
        // Claiming pays 10 points and 5 diamonds on the spot, without the reward dialog. Nothing
        // else on day 1 is ready to claim, so the day's dot goes out too.
        mGame.Tap("Task_Challenge_1_101/GetReward");
        Assert.Equal(10, mGame.Props(Constant.ChallengeTaskRewardPoint));
        Assert.Equal(diamonds + 5, mGame.Props("Diamond"));
        Assert.Contains("已领取", mGame.Texts(hatching));
        Assert.False(mGame.IsShown("Task_Challenge_1_101/GetReward"));
        Assert.False(mGame.IsShown("Day1/RedDot"));
        Assert.Contains("10", mGame.Texts(dialog));
        Assert.False(mGame.IsOpen<ShowRewardPropsDialog>());

        mGame.Tap("Close");
        // The order is read again from a newly opened dialog, where the claimed task has moved
        // from first to last.
        mGame.Open<SevenDayTaskDialog>();
        Assert.Equal("Challenge_1_101", ShownTasks(mGame.Dialog<SevenDayTaskDialog>())[^1]);
    }

    [Fact]
    public void LaterDaysAreLockedAndAReachedDayKeepsItsDotWhileAnotherIsShown()
    {
        Record.mChallengeTaskDayIndex = 2;
        // Five events complete task 101 of day 1, which lights that day's dot although the dialog
        // opens on day 2, the current day.
        GameFunction.ExecTaskEvent(TaskType.BreedOnce, 5);
        var dialog = mGame.Open<SevenDayTaskDialog>();
        Assert.Equal(2, dialog.mCurChooseDay);
        Assert.True(mGame.IsShown("Day1/RedDot"));
        Assert.False(mGame.IsShown("Day2/RedDot"));
        Assert.True(mGame.IsShown("Day3/Lock"));

        // A locked day answers with a toast and leaves the chosen day at 2.
        mGame.Tap("Day3");
        Assert.Equal("未解锁", mGame.Toasts[^1]);
        Assert.Equal(2, dialog.mCurChooseDay);

        mGame.Tap("Day1");
        Assert.Equal(1, dialog.mCurChooseDay);
        Assert.Equal("Challenge_1_101", ShownTasks(dialog)[0]);
        Assert.Contains(
            "TabClick",
            string.Join(",", mGame.Sounds.Select(sound => sound.Replace("UI_ClickTab", "TabClick")))
        );
    }

    [Fact]
    public void EveryTaskTitleOfTheTableFitsBesideItsRewards()
    {
        var row = mGame.Show(new SevenDayTaskItem());
        // Misfits are collected instead of asserted one by one, so a failure lists each task whose
        // title does not fit.
        var faults = new List<string>();
        foreach (var task in StaticDataInterface.Task.GetTasksByKind((int)TaskKind.Challenge))
        {
            // Later rounds' tasks too, as if their round had come.
            Record.mAllChallengeTaskInfos.TryAdd(
                task.ID,
                new() { taskID = task.ID, taskStatus = TaskStatus.Pending }
            );
            row.Init(task.ID, null, null);
            // The reused row is measured only after a step, so that the new text and cards have
            // been laid out.
            mGame.Step();
            // Single also fails the test when the row shows the task's description in no label or
            // in more than one.
            var title = mGame
                .All<Label>()
                .Single(label =>
                    label.Node.IsUnder(row.Node)
                    && label.Text == StaticDataInterface.Task.GetDiscription(task.ID)
                );
            // The text's own rectangle is brought into world space, so that its right edge can be
            // compared with the left edge of the leftmost live card.
            var drawn = title.TextRect.Transformed(title.Node.WorldMatrix);
            var rewards = mGame
                .All<GoodsItem>()
                .Where(card => card.Node.IsUnder(row.Node) && card.Node.IsLive)
                .Min(card => card.Node.WorldRect.Min.X);
            // A title is at fault if it reaches the cards, overflows, or was shrunk below the
            // small text size; the 0.01 absorbs rounding in the font size.
            if (drawn.Max.X >= rewards || title.DrawnFontSize < Theme.SmallText - 0.01f || title.Overflows)
                faults.Add(
                    $"{task.ID} \"{title.Text}\" ends at {drawn.Max.X} at {title.DrawnFontSize} px, cards at {rewards}"
                );
            if (task.ID == "Challenge_1_205")
                mGame.Picture("challenge-task-title-fits");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void GoingToATaskLeavesTheChallenge()
    {
        mGame.Open<SevenDayTaskDialog>();
        mGame.Tap("Task_Challenge_1_102/ToFinished");
        Assert.False(mGame.IsOpen<SevenDayTaskDialog>());
    }

    [Fact]
    public void PointsPastTheLastThresholdFillTheBarAndEveryPrizeIsClaimedOnce()
    {
        // 500 points lie past the last threshold, so all five prizes carry a dot, and the dialog
        // must contain the figure 300.
        mGame.Give(Constant.ChallengeTaskRewardPoint, 500);
        var dialog = mGame.Open<SevenDayTaskDialog>();
        Assert.Contains("300", mGame.Texts(dialog));
        Assert.Equal(5, PrizeDots());

        var diamonds = mGame.Props("Diamond");
        mGame.Tap("Prize_Round1_1");
        Assert.True(mGame.IsOpen<ShowRewardPropsDialog>());
        mGame.Tap("Confirm");
        Assert.Equal(diamonds + 50, mGame.Props("Diamond"));
        Assert.True(Record.mChallengeTaskRoundRewards["Round1_1"]);
        Assert.Equal(4, PrizeDots());

        // The repeated tap meets a flag already set in the record: it brings a toast, and the
        // diamonds stay at 50 above the start.
        mGame.Tap("Prize_Round1_1");
        Assert.Equal("已经领取过奖励", mGame.Toasts[^1]);
        Assert.Equal(diamonds + 50, mGame.Props("Diamond"));
    }

    [Fact]
    public void APrizeOutOfReachShowsWhatItIs()
    {
        mGame.Give(Constant.ChallengeTaskRewardPoint, 100);
        mGame.Open<SevenDayTaskDialog>();
        // 100 points reach just one of the five prizes, so tapping the third explains it and
        // leaves its flag false.
        Assert.Equal(1, PrizeDots());
        mGame.Tap("Prize_Round1_3");
        Assert.True(mGame.IsOpen<MantisMsgDialog>());
        Assert.False(Record.mChallengeTaskRoundRewards["Round1_3"]);
    }

    [Fact]
    public void TheGMButtonAdvancesATaskOnlyWhileTheSwitchIsOn()
    {
        // The switch is set as the game starts, so this test has its own driver and must not touch
        // mGame, which would start a second game beside it.
        using var gm = GameDriver.AtTitleOnLevel(
            8,
            new() { Settings = settings => settings.GM_TOOL_ENBALE = true }
        );
        gm.Tap("ok");
        gm.Open<SevenDayTaskDialog>();
        gm.Tap("Task_Challenge_1_105/GM");
        Assert.Equal("GM完成一次任务", gm.Toasts[^1]);
        Assert.Equal(1, gm.Record.mAllChallengeTaskInfos["Challenge_1_105"].times);
    }

    [Fact]
    public void TheGMButtonIsHiddenWhileTheSwitchIsOff()
    {
        mGame.Open<SevenDayTaskDialog>();
        Assert.True(mGame.IsShown("Task_Challenge_1_105/ToFinished"));
        Assert.False(mGame.IsShown("Task_Challenge_1_105/GM"));
    }

    /// <summary>
    /// Day tabs have nodes named RedDot too, so only those below a Prize_ node are counted.
    /// </summary>
    int PrizeDots() => mGame.FindAll("RedDot").Count(dot => IsInPrize(dot));

    /// <summary>
    /// Climbs from the node through its parents and ends in false once it runs past the root to
    /// null.
    /// </summary>
    static bool IsInPrize(Node? node) =>
        node is not null && (node.Name.StartsWith("Prize_") || IsInPrize(node.Parent));

    /// <summary>
    /// Sorted by sibling index, since the order of the item list need not be the order on screen;
    /// inactive rows are dropped.
    /// </summary>
    static List<string> ShownTasks(SevenDayTaskDialog dialog) =>
        [
            .. dialog
                .mSevenDayTaskItems.Where(row => row.Node.Active)
                .OrderBy(row => row.Node.SiblingIndex)
                .Select(row => row.TaskID),
        ];
}
