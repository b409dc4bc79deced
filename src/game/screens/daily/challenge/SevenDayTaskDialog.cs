/*
 * Fills the seven-day challenge for the player's current round. Start loads the round's prizes,
 * makes a pool of hidden task rows, hands RefreshTaskItems to the day tabs and then draws both
 * halves. RefreshTaskItems redraws one day's rows, and RefreshRewardItems the point bar and the
 * prize cells. A row gets Close and RefreshRewardItems as its callbacks, so a claimed task moves
 * the bar at once, while the rows keep their order until a day is chosen again.
 */
namespace Mantis.Game;

/// <summary>
/// The seven-day challenge: a tab per day, that day's tasks with the claimable ones first, and the round's
/// prizes along a bar of points.
/// </summary>
public sealed partial class SevenDayTaskDialog : BaseDialog
{
    public List<Static_SevenDayTaskReward_t> mSevenDayTaskRewardDatas = [];
    public int mCurChooseDay;
    public readonly int mGenerateCount = 6;
    public readonly List<SevenDayTaskItem> mSevenDayTaskItems = [];

    static UserModel User => UserModel.Instance;

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (param == "Close")
            Close();
    }

    public void RefreshTaskItems(int chooseDay)
    {
        // The old tab is dimmed before the new one is lit: Start passes the day that is already
        // current, and its tab must end up lit.
        mDayTabItems.Find(tab => tab.mDayId == mCurChooseDay)?.SetNormalIcon();
        mDayTabItems.Find(tab => tab.mDayId == chooseDay)?.SetLightIcon();
        mCurChooseDay = chooseDay;
        mSevenDayTaskItems.ForEach(row => row.SetActive(false));

        var tasks = StaticDataInterface.Task.GetChallengeTaskByRound(
            User.mChallengeTaskRoundIndex,
            chooseDay
        );
        foreach (var status in (TaskStatus[])[TaskStatus.Completed, TaskStatus.Pending, TaskStatus.Received])
        {
            foreach (var task in tasks.Where(task => StatusOf(task) == status))
            {
                // Takes the first hidden row, so a row must be shown before the next search; a day
                // with eight listed tasks adds two rows to the six from Start. A task without a
                // record has status None and gets no row.
                var row = mSevenDayTaskItems.Find(row => !row.Node.Active) ?? NewRow();
                row.SetActive(true);
                row.Node.SiblingIndex = mContentTran.Node.Children.Count - 1;
                row.Init(task.ID, Close, RefreshRewardItems);
            }
        }
        mTaskScroll.NormalizedPosition = Vector2.One;
    }

    public void RefreshRewardItems()
    {
        var max = StaticDataInterface.SevenDayTaskReward.GetMaxPoint();
        // Points above the maximum are cut to it, so 130 of 100 shows 100 and a full bar. The cast
        // below keeps 40 of 100 from dividing to 0.
        var points = Math.Min(User.GetPropsCount(Constant.ChallengeTaskRewardPoint), max);
        mFillRectTran.Value = max > 0 ? (float)points / max : 0;
        mCurProcessTxt.Text = $"{points}";
        foreach (var (i, cell) in mSevenRewardItems.Index())
        {
            cell.SetActive(i < mSevenDayTaskRewardDatas.Count);
            if (i < mSevenDayTaskRewardDatas.Count)
                cell.Init(mSevenDayTaskRewardDatas[i].Id);
        }
    }

    protected override void Start()
    {
        mSevenDayTaskRewardDatas = StaticDataInterface.SevenDayTaskReward.GetTaskRewardByRound(
            User.mChallengeTaskRoundIndex
        );
        mCurChooseDay = User.mChallengeTaskDayIndex;
        for (var i = 0; i < mGenerateCount; i++)
            NewRow().SetActive(false);
        mDayTabItems.ForEach(tab => tab.Init(RefreshTaskItems));
        RefreshTaskItems(mCurChooseDay);
        RefreshRewardItems();
    }

    static TaskStatus StatusOf(Static_Task_t task) =>
        User.mAllChallengeTaskInfos.GetValueOrDefault(task.ID)?.taskStatus ?? TaskStatus.None;

    SevenDayTaskItem NewRow()
    {
        var row = new SevenDayTaskItem();
        mContentTran.Node.Add(row);
        mSevenDayTaskItems.Add(row);
        return row;
    }
}
