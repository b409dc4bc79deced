/*
 * Shows one achievement and lets the player go to it or claim its reward. Init stores the task and
 * callbacks and draws the row; ButtonClick then starts a jump or a claim. A successful claim moves
 * mTaskData on through RefreshData before the owner is told. RefreshUI reads progress afresh from
 * UserModel each time, so the row keeps no copy of it.
 */
namespace Mantis.Game;

/// <summary>One achievement group's row: its current achievement, progress and reward, and a button to go or claim.</summary>
public sealed partial class AchievementItem : Behaviour
{
    float mMaxFillWidth;
    Static_Task_t? mTaskData;
    Action? mToFinishCallBack;
    Action? mGetRewardCallBack;

    public Static_Task_t? Task => mTaskData;

    public void Init(Static_Task_t data, Action? toFinishCallBack, Action? getRewardCallBack)
    {
        // Read before RefreshUI, which sets the fill to a share of this width.
        mMaxFillWidth = mFillAmountRT.FullWidth;
        (mTaskData, mToFinishCallBack, mGetRewardCallBack) = (data, toFinishCallBack, getRewardCallBack);
        RefreshUI();
    }

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (mTaskData is not { } task)
            return;
        switch (parameter)
        {
            case "getReward":
                ApiHelper.ReceiveAchievementReward(
                    task.ID,
                    (code, _) =>
                    {
                        // A failed claim leaves the row as it is, so the player can press the
                        // button again.
                        if (code != ApiResult.Done)
                            return;
                        RefreshData();
                        mGetRewardCallBack?.Invoke();
                    }
                );
                break;
            case "toFinish":
                GameFunction.TaskJump(
                    task.ID,
                    code =>
                    {
                        if (code == ApiResult.Done)
                            mToFinishCallBack?.Invoke();
                    }
                );
                break;
        }
    }

    /// <summary>Moves on to the next achievement of the group; the last one stays, shown as finished.</summary>
    public void RefreshData()
    {
        if (mTaskData is { } task)
            mTaskData = StaticDataInterface.Task.GetNextTaskByGroup(task.ID, task.TaskGroup) ?? task;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (mTaskData is not { } task)
            return;
        var status = UserModel.Instance.mAchievementInfos.GetValueOrDefault(task.ID);
        // With no record the state is None, which hides both buttons and the finished mark.
        var state = status?.taskStatus ?? TaskStatus.None;
        mTaskDes.Text = StaticDataInterface.Task.GetDiscription(task.ID);
        if (state is TaskStatus.Completed or TaskStatus.Received)
        {
            // The target stands on both sides, whatever count the record holds.
            PassNum.Text = $"{task.CompleteNumber}/{task.CompleteNumber}";
            mFillAmountRT.Fill.Node.Width = mMaxFillWidth;
        }
        else
        {
            var times = status?.times ?? 0;
            PassNum.Text = $"{times}/{task.CompleteNumber}";
            // The count is capped for the bar but not for the text: at a full width of 300, 3 of
            // 10 gives 90, while 12 of 10 gives 300 under the text 12/10. A target of zero gives
            // an empty bar and avoids dividing by zero.
            mFillAmountRT.Fill.Node.Width =
                task.CompleteNumber > 0
                    ? mMaxFillWidth * Math.Min(times, task.CompleteNumber) / task.CompleteNumber
                    : 0;
        }
        mGoodsItem.Init(
            new GoodsInfo
            {
                ID = task.RewardIDs,
                count = Utils.LongParseByString(task.RewardCount),
                type = (GoodsType)Utils.IntParseByString(task.GoodsType),
            },
            true
        );
        mToFinishButton.SetActive(state == TaskStatus.Pending);
        mGetRewardButton.SetActive(state == TaskStatus.Completed);
        mFinishObject.SetActive(state == TaskStatus.Received);
    }
}
