/*
 * Shows the player's current main task and redraws itself from UserModel through Init. Go jumps to
 * the task and closes the dialog on success; Receive claims the reward, then calls Init again,
 * which either shows the task that is now current or closes when there is none. The tester's
 * button also ends in Init after reporting progress. Init owns the reward cards in _PropList and
 * replaces them on each run.
 */
namespace Mantis.Game;

/// <summary>The main task in full: its rewards, its progress, and the way to do it or claim it.</summary>
public sealed partial class MainQuestDialog : BaseDialog
{
    Static_Task_t? _Task;
    readonly List<GoodsItem> _PropList = [];
    float mProgressWidth;

    public void ButtonClick(string parment)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parment)
        {
            case "close":
                Close();
                break;
            case "Go" when _Task is not null:
                GameFunction.TaskJump(
                    _Task.ID,
                    code =>
                    {
                        if (code == ApiResult.Done)
                            Close();
                    }
                );
                break;
            case "Receive":
                ApiHelper.ReceiveGuideTaskReward(
                    (code, goods) =>
                    {
                        if (code != ApiResult.Done)
                            return;
                        GameFunction.OpenRewardDialog(goods);
                        Init();
                    }
                );
                break;
        }
    }

    /// <summary>A testers' short cut that reports ten of the task's actions.</summary>
    public void GMButtonClick()
    {
        if (!GameSettings.Instance.GM_TOOL_ENBALE || _Task is null)
            return;
        GameFunction.ExecTaskEvent((TaskType)_Task.TaskType, 10);
        DialogManager.Instance.AddTipDialog("完成一次任务，仅GM版本有");
        Init();
    }

    protected override void Start()
    {
        // Must precede Init, which scales the fill from this full width.
        mProgressWidth = _Progress.FullWidth;
        mGMButton.Node.Active = GameSettings.Instance.GM_TOOL_ENBALE;
        Init();
    }

    void Init()
    {
        // Destroys the cards of the last run first; otherwise a second Init would append its
        // rewards to the old ones.
        _PropList.ForEach(card => card.Node.Destroy());
        _PropList.Clear();
        var user = UserModel.Instance;
        if (StaticDataInterface.Task.GetTask(user.mMainTaskID) is not { } task)
        {
            Close();
            return;
        }
        _Task = task;
        _QuestDes.Text = StaticDataInterface.Task.GetDiscription(task.ID);
        foreach (var goods in Rewards(task))
        {
            var card = GoodsItem.Of(goods);
            _TemplateParent.With(card);
            _PropList.Add(card);
        }
        // Caps the count at the goal, so 12 of 10 reads 10/10 and the bar can't overrun.
        var done = Math.Min(user.mMainTaskTimes, task.CompleteNumber);
        _QuestProgress.Text = $"{done}/{task.CompleteNumber}";
        // A full width of 640 at 3 of 10 gives 192. A goal of zero gives an empty bar rather than
        // a division by zero.
        _Progress.Fill.Node.Width = task.CompleteNumber > 0 ? mProgressWidth * done / task.CompleteNumber : 0;
        // With any other status both buttons stay hidden.
        _ReceiveButton.SetActive(user.mMainTaskStatus == TaskStatus.Completed);
        _GoButton.SetActive(user.mMainTaskStatus == TaskStatus.Pending);
    }

    /// <summary>One card a reward; a reward that names no known prop has none.</summary>
    static IEnumerable<GoodsInfo> Rewards(Static_Task_t task)
    {
        var (ids, counts) = (
            Utils.ParseStrings(task.RewardIDs, ';'),
            Utils.ParseLongStrings(task.RewardCount, ';')
        );
        // Pairs ids with counts by position and stops at the shorter list: three ids with two
        // counts give at most two rewards.
        for (var i = 0; i < Math.Min(ids.Count, counts.Count); i++)
        {
            if (GameFunction.GetGoodsInfo(GoodsType.Props, ids[i], counts[i]) is [var first, ..])
                yield return first;
        }
    }
}
