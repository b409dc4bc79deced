/*
 * Init stores the callback, sets the lock and loads the day's tasks; a message later refreshes
 * only the red dot. A click reports the day through the callback, which is left to change the
 * highlight.
 */
namespace Mantis.Game;

/// <summary>The tab of one challenge day: locked until the day comes, with a red dot while a task can be claimed.</summary>
public sealed class DayTabItem(int dayId) : Behaviour, IMessageHandler
{
    public readonly int mDayId = dayId;
    public List<Static_Task_t> mSevenDayTaskDatas = [];

    readonly UiTab mTab = Ui.Tab($"Day{dayId}", $"第{dayId}天", () => { });
    Action<int>? mCallBack;

    static UserModel User => UserModel.Instance;

    Image mLockObj => mTab.Lock;
    Image mRedObj => mTab.RedDot;

    /// <summary>
    /// On day 3, tabs 4 and up are ahead. This is evaluated live, but the lock and task list are
    /// set only in Init, so Init must run again when the day index changes.
    /// </summary>
    bool IsAhead => User.mChallengeTaskDayIndex < mDayId;

    public void Init(Action<int>? action)
    {
        mCallBack = action;
        mLockObj.SetActive(IsAhead);
        if (!IsAhead)
            mSevenDayTaskDatas = StaticDataInterface.Task.GetChallengeTaskByRound(
                User.mChallengeTaskRoundIndex,
                mDayId
            );
        // Today's tab starts out highlighted, the others plain.
        if (mDayId == User.mChallengeTaskDayIndex)
            SetLightIcon();
        else
            SetNormalIcon();
        RefreshRed();
    }

    public void SetNormalIcon() => mTab.IsOn = false;

    public void SetLightIcon() => mTab.IsOn = true;

    /// <summary>
    /// A task without a player record counts as not completed, and a day still ahead never shows
    /// the dot.
    /// </summary>
    public void RefreshRed() =>
        mRedObj.SetActive(
            !IsAhead
                && mSevenDayTaskDatas.Exists(task =>
                    User.mAllChallengeTaskInfos.GetValueOrDefault(task.ID)?.taskStatus == TaskStatus.Completed
                )
        );

    public void ButtonClick()
    {
        AudioManager.Instance.PlaySound(TabWidgetController.ClickSound);
        if (IsAhead)
        {
            DialogManager.Instance.AddTipDialog("未解锁");
            return;
        }
        mCallBack?.Invoke(mDayId);
    }

    /// <summary>
    /// The route is not examined, since Start registers for a single message.
    /// </summary>
    public void MessageCallbackHandler(string route, object? msg) => RefreshRed();

    protected override void Start() =>
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_TABREDOBJ_SEVENTASK, this);

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    protected override Node Layout()
    {
        // The tab is created with an empty click action because a field initializer cannot refer
        // to an instance method; the real one is attached here.
        mTab.OnClick = ButtonClick;
        mTab.Label.FontSize = Theme.SmallText;
        mRedObj.Named("RedDot");
        mLockObj.Named("Lock");
        return mTab.Sized(118, 84).Node;
    }
}
