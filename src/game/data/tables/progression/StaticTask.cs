namespace Mantis.Game;

/// <summary>The main quests, the achievements and the tasks of the seven-day challenge.</summary>
public sealed class StaticTask() : KeyedTable<string, Static_Task_t>("Task", nameof(Static_Task_t.ID))
{
    public const int AllDays = -1;

    const string ConditionMark = "<condition>";
    const string NumberMark = "<number>";
    const int TasksPerDay = 100;

    readonly Dictionary<string, string> mDataDes = [];

    public Static_Task_t? GetTask(string? ID) => Find(ID);

    public List<Static_Task_t> GetTasksByKind(int kind) => FindAll(row => row.TaskKind == kind);

    /// <summary>The description with its marks filled in, or "".</summary>
    public string GetDiscription(string taskID)
    {
        if (mDataDes.Count == 0)
            InitTaskDes();
        return mDataDes.GetValueOrDefault(taskID, "");
    }

    public void InitTaskDes()
    {
        foreach (var row in Rows)
        {
            if (ConditionText(row) is { } condition)
                mDataDes.TryAdd(
                    row.ID,
                    row.Des.Replace(ConditionMark, condition).Replace(NumberMark, $"{row.CompleteNumber}")
                );
        }
    }

    /// <summary>The task that follows in a chain of achievements; the last one follows itself.</summary>
    public Static_Task_t? GetNextTaskByGroup(string ID, int group) =>
        Rows.Where(row => row.TaskGroup == group).SkipWhile(row => row.ID != ID).ElementAtOrDefault(1)
        ?? Find(ID);

    /// <summary>The challenge tasks of one day or of <see cref="AllDays"/>. The last round repeats for ever.</summary>
    public List<Static_Task_t> GetChallengeTaskByRound(int roundIndex, int dayIndex)
    {
        var tasks = GetTasksByKind((int)TaskKind.Challenge);
        if (tasks.Count == 0)
            return tasks;
        var lastRound = Utils.ParseIntStrings(tasks[^1].ID, '_').ElementAtOrDefault(1);
        return tasks.FindAll(row =>
            Utils.ParseIntStrings(row.ID, '_') is [_, var round, var slot, ..]
            && round == Math.Min(roundIndex, lastRound)
            && (dayIndex == AllDays || slot / TasksPerDay == dayIndex)
        );
    }

    public override void DeInit()
    {
        base.DeInit();
        mDataDes.Clear();
    }

    static string? ConditionText(Static_Task_t row) =>
        (TaskType)row.TaskType switch
        {
            TaskType.StrengthUpLevelID => StaticDataInterface
                .StrengthenLevel.GetStrength(row.FinishCondition, level: 1)
                ?.Name,
            TaskType.HasQualityMantisCount => StaticDataInterface
                .Quality.GetQuality(row.FinishCondition)
                ?.Name
                ?? ConditionMark,
            _ => $"{row.FinishCondition}",
        };
}
