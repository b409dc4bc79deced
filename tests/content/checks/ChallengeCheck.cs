/*
 * Checks from the Task and SevenDayTaskReward tables that each challenge round pays enough points
 * for its rewards. Run first drops tasks whose ID is malformed, because RoundOf and DayOf index
 * into its parts, then checks task types and reward rows, and calls CheckRound once per round. The
 * last round is held to a stricter sum, which counts just the tasks that can be repeated.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every round of the seven-day challenge can be finished; its last day lasts until it is.</summary>
sealed class ChallengeCheck : IContentCheck
{
    const int Days = 7;
    const int RewardCells = 5;

    static readonly TaskType[] sRepeatable =
    [
        TaskType.BreedOnce,
        TaskType.SellOnce,
        TaskType.FeedOnce,
        TaskType.PickUpOnce,
        TaskType.DefeatOnce,
        TaskType.AdsOnce,
        TaskType.OnHookOnce,
    ];

    /// <summary>These count too, but levels and upgrades run out.</summary>
    static readonly TaskType[] sFinite = [TaskType.GamelevelOnce, TaskType.StrengthUpLevelOnce];

    public void Run(Content content)
    {
        var tasks = content["Task"].Where("TaskKind", (int)TaskKind.Challenge).FindAll(IsWellNamed);
        foreach (var type in tasks.Select(task => task["TaskType"]))
            type.Require(
                sRepeatable.Concat(sFinite).Contains((TaskType)type.Int),
                "never advances in a challenge"
            );
        Cell.RequireRising(tasks.Select(RoundOf), strictly: false);

        var rewards = content["SevenDayTaskReward"];
        Cell.RequireRising(rewards.Rows.Select(reward => reward["Round"]), strictly: false);
        foreach (var reward in rewards.Rows)
        {
            reward["RewardType"].PaysGoods(reward["RewardId"], reward["RewardNum"]);
            // PaysGoods has matched the three lists in length, so one id also means one type and
            // one count.
            reward["RewardId"].Require(reward["RewardId"].Items.Count == 1, "must be one reward");
            // The bar of points is as long as the last row's requirement.
            reward["RequirePoint"].Between(1, rewards.Rows[^1]["RequirePoint"].Int);
        }

        // Takes the higher end of both tables, so a round with rewards but no tasks is still
        // checked; the appended value also keeps Max from an empty list.
        var lastRound = tasks.Select(task => RoundOf(task).Int).Append(rewards.Rows[^1]["Round"].Int).Max();
        for (var round = 1; round <= lastRound; round++)
            CheckRound(
                content,
                round,
                tasks.FindAll(task => RoundOf(task).Int == round),
                repeats: round == lastRound
            );
    }

    /// <summary>
    /// Reports a bad ID as well as filtering it out. In x_2_305 the round is 2 and the day is 305 /
    /// 100 = 3, while 800 would be day 8 and fails. The count of parts is tested first, as DayOf
    /// reads the third.
    /// </summary>
    static bool IsWellNamed(TableRow task) =>
        task["ID"]
            .Require(
                task["ID"].Split('_').Count == 3 && DayOf(task) is >= 1 and <= Days,
                "must be <prefix>_<round>_<day * 100 + n>"
            );

    static Cell RoundOf(TableRow task) => task["ID"].Split('_')[1];

    static int DayOf(TableRow task) => task["ID"].Split('_')[2].Int / 100;

    static void CheckRound(Content content, int round, List<TableRow> tasks, bool repeats)
    {
        content["Task"]
            .Require(
                tasks.DistinctBy(DayOf).Count() == Days,
                "ID",
                $"needs tasks for every day of round {round}"
            );
        var file = content["SevenDayTaskReward"];
        var thresholds = file.Where("Round", round).ConvertAll(reward => reward["RequirePoint"]);
        file.Require(
            thresholds.Count == RewardCells,
            "Round",
            $"needs {RewardCells} rewards in round {round}"
        );
        Cell.RequireRising(thresholds);

        // If the last round pays 200 points, 30 of them from finite tasks, its rewards may ask for
        // 170 at most; an earlier round may ask for 200.
        var points = tasks
            .Where(task => !repeats || sRepeatable.Contains((TaskType)task["TaskType"].Int))
            .SelectMany(task => task["RewardIDs"].PairedWith(task["RewardCount"]))
            .Where(reward => reward.First.Text == Constant.ChallengeTaskRewardPoint)
            .Sum(reward => reward.Second.Int);
        thresholds.ForEach(threshold =>
            threshold.Require(
                threshold.Int <= points,
                $"is more than the {points} points that round {round} is sure to pay"
            )
        );
    }
}
