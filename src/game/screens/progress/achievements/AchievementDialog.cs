/*
 * Picks one achievement to stand for each group and lists the picks by status. Start fills
 * mTaskDatas from the user's records, then Sort orders it and each task gets a row. Rows refresh
 * themselves after a claim, so the order stays as it was on opening.
 */
namespace Mantis.Game;

/// <summary>The milestones: one row per achievement group, claimable ones first, then those under way, then finished ones.</summary>
public sealed partial class AchievementDialog : BaseDialog
{
    readonly OrderedDictionary<int, Static_Task_t> mTaskDatas = [];

    public void CloseButtonClick()
    {
        RunCallBack();
        Close();
        AudioManager.Instance.PlayDefaultClickSound();
    }

    /// <summary>After a successful jump: the player goes to do the task.</summary>
    public void ToFinishCallBack()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        Close();
        RunCallBack();
    }

    public void GetRewardCallBack() { }

    protected override void Start()
    {
        var user = UserModel.Instance;
        foreach (var (id, info) in user.mAchievementInfos)
        {
            if (
                StaticDataInterface.Task.GetTask(id) is not { } task
                || mTaskDatas.ContainsKey(task.TaskGroup)
            )
                continue;
            // The lookup answers with the same ID at the end of a group, so a fully claimed group
            // still gets a row.
            var isLastOfGroup = StaticDataInterface.Task.GetNextTaskByGroup(id, task.TaskGroup)?.ID == id;
            if (info.taskStatus != TaskStatus.Received || isLastOfGroup)
                mTaskDatas[task.TaskGroup] = task;
        }
        foreach (var task in Sort())
        {
            var row = new AchievementItem().Named($"Achievement{task.TaskGroup}");
            // The row joins the column before Init, which needs the buttons that the row's Layout
            // creates.
            mConteneTransform.With(row);
            row.Init(task, ToFinishCallBack, GetRewardCallBack);
        }
    }

    IEnumerable<Static_Task_t> Sort()
    {
        var status = UserModel.Instance.mAchievementInfos;
        // A task with another status, such as None, gets no row.
        return ((TaskStatus[])[TaskStatus.Completed, TaskStatus.Pending, TaskStatus.Received]).SelectMany(
            wanted => mTaskDatas.Values.Where(task => status[task.ID].taskStatus == wanted)
        );
    }
}
