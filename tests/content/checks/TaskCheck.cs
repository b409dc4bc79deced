/*
 * Checks the Task table in three passes: each task alone, then the achievements, then the main
 * quest as a chain. The meaning of FinishCondition and CompleteNumber depends on the task's type,
 * so most checks start from TypeOf. CheckMainQuest follows TaskNext from MainTask1 and compares
 * what each quest needs, worked out by LevelToPassFirst, with the levels that earlier quests have
 * made the player pass.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every task can advance and pays real goods, and the main quest never asks for what is still locked.</summary>
sealed class TaskCheck : IContentCheck
{
    /// <summary>
    /// The gate behind each type of task. A type that is missing here, and has no case of its own
    /// in LevelToPassFirst, counts as open from the start.
    /// </summary>
    static readonly Dictionary<TaskType, string> sFeatures = new()
    {
        [TaskType.SellOnce] = "ToadUnlock",
        [TaskType.FeedOnce] = "FeedUnlock",
        [TaskType.DefeatOnce] = "IntruderUnlock",
        [TaskType.StrengthUpLevelOnce] = "LevelUpUnlock",
        [TaskType.OnHookOnce] = "OfflineRewardsUnlock",
    };

    public void Run(Content content)
    {
        var tasks = content["Task"];
        tasks.Rows.ForEach(task => CheckTask(content, task));
        tasks.Where("TaskKind", (int)TaskKind.Achievement).ForEach(CheckAchievement);
        CheckMainQuest(content, tasks);
    }

    static TaskType TypeOf(TableRow task) => (TaskType)task["TaskType"].Int;

    /// <summary>
    /// Takes the row at place CompleteNumber among the rows of one upgrade. Their levels count from
    /// 0, as UpgradeCheck demands, so 3 takes the fourth row, which is level 3. Null means the
    /// upgrade does not go that far.
    /// </summary>
    static TableRow? UpgradeOf(Content content, TableRow task) =>
        content["StrengthenLevel"]
            .Where("Id", task["FinishCondition"].Int)
            .ElementAtOrDefault(task["CompleteNumber"].Int);

    static void CheckTask(Content content, TableRow task)
    {
        task["TaskKind"].OneOf("3", "4", "9");
        // The range follows the order of the enum, so a new type has to stand between these two to
        // be accepted.
        task["TaskType"].Between((int)TaskType.GameLevelID, (int)TaskType.HasQualityMantisCount);
        task["CompleteNumber"].Positive();
        task["Des"].NotEmpty();
        task["GoodsType"].PaysGoods(task["RewardIDs"], task["RewardCount"]);
        var subject = task["FinishCondition"];
        switch (TypeOf(task))
        {
            case TaskType.GameLevelID:
                subject.RefersTo("Chapter");
                break;
            case TaskType.HasQualityMantisCount:
                subject.RefersTo("Quality");
                break;
            case TaskType.StrengthUpLevelID:
                subject.Require(
                    UpgradeOf(content, task) is not null,
                    "is no upgrade that reaches CompleteNumber"
                );
                break;
            default:
                subject.Require(subject.Int == -1, "must be -1, or the task never advances");
                break;
        }
        // Nobody can collect more types than the table has.
        if (TypeOf(task) == TaskType.SampleCount)
            task["CompleteNumber"].Between(1, content["MantisType"].Rows.Count);
    }

    static void CheckAchievement(TableRow task)
    {
        task["TaskGroup"].Positive();
        task["RewardIDs"].Require(task["RewardIDs"].Items.Count == 1, "must be one reward");
        if (TypeOf(task) != TaskType.GameLevelID)
            return;
        // Its progress is the level to play next, so its title names that level, which must be one to play.
        task["CompleteNumber"].OneOf($"{task["FinishCondition"].Int + 1}");
        // A level that is the last in Chapter cannot be the condition: its successor, which
        // CompleteNumber must hold, would be no level.
        task["CompleteNumber"].RefersTo("Chapter");
        task["Des"]
            .Require(
                task["Des"].Text.Contains("<number>") && !task["Des"].Text.Contains("<condition>"),
                "must name the level to play next (<number>), which its progress counts"
            );
    }

    static void CheckMainQuest(Content content, TableFile tasks)
    {
        // Serves twice: a task met again ends the walk, and a main task never met is reported
        // after it.
        var seen = new HashSet<TableRow>();
        var passed = 0;
        var task = tasks.Needs("MainTask1");
        while (task is not null && task["ID"].Require(seen.Add(task), "makes the main quest run in a circle"))
        {
            task["GoodsType"].Items.ForEach(type => type.OneOf("1"));
            // The need is tested before this quest's own level is counted. After a quest for level
            // 5, a feature behind level 5 passes and one behind level 6 is reported.
            var needed = LevelToPassFirst(content, task);
            task["TaskType"]
                .Require(
                    needed <= passed,
                    $"is locked until level {needed} is passed, which no earlier quest asks for"
                );
            if (TypeOf(task) == TaskType.GameLevelID)
                passed = Math.Max(passed, task["FinishCondition"].Int);
            task = task["TaskNext"].IsEmpty ? null : task["TaskNext"].RefersTo("Task");
        }
        // One stray task is reported at a time, the first in table order.
        tasks
            .Where("TaskKind", (int)TaskKind.Main)
            .Except(seen)
            .FirstOrDefault()
            ?["ID"].Fail("follows no main quest");
    }

    /// <summary>
    /// A quality that opens at level 9 needs level 8 passed; without an opening level the result is
    /// 0. An upgrade waits for the later of its own level and its tab's gate. One that does not
    /// exist falls through to 0, since CheckTask reports it.
    /// </summary>
    static int LevelToPassFirst(Content content, TableRow task) =>
        TypeOf(task) switch
        {
            TaskType.HasQualityMantisCount => content.LevelOfQuality(task["FinishCondition"].Int) - 1 ?? 0,
            TaskType.StrengthUpLevelID when UpgradeOf(content, task) is { } upgrade => Math.Max(
                upgrade["ChapterUnlock"].Int,
                content.Gate($"StrengthenLevelTab_{upgrade["PageType"].Text}")
            ),
            var type => sFeatures.TryGetValue(type, out var feature) ? content.Gate(feature) : 0,
        };
}
