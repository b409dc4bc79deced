/*
 * Keeps the quest bar in step with the player's main task and watches for idleness. Start fills
 * the bar, listens for the refresh message, which runs Init again, and schedules WatchIdle. Init
 * sets mIsContainTask, which WatchIdle checks before it shows the hand. OnDestroy removes the
 * listener.
 */
namespace Mantis.Game;

/// <summary>The main quest's bar on the main screen: the task, its progress, and a hand that points at it when idle.</summary>
public sealed partial class MainQuest : BaseDialog, IMessageHandler
{
    string _QuestDes
    {
        set => mDescription.Text = value;
    }

    bool mIsContainTask;
    float _ProgressX;

    /// <summary>Seconds without input before the hand shows.</summary>
    readonly float maxTimeOffset = 3;
    double lasterTime;
    double nowTime;

    public void ButtonClick() => DialogManager.Instance.CreateDialog(Constant.MainQuestDialog);

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route == Constant.MSG_NOTIFY_REFRESH_MAIN_TASK)
            Init();
    }

    protected override void Start()
    {
        // Must come before Init, which scales the fill by this width.
        _ProgressX = _Progress.FullWidth;
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_MAIN_TASK, this);
        Init();
        lasterTime = Time.Elapsed;
        StartScheduler(WatchIdle, 0, Forever);
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    void Init()
    {
        if (StaticDataInterface.Task.GetTask(UserModel.Instance.mMainTaskID) is not { } task)
        {
            mIsContainTask = false;
            Node.Active = false;
            return;
        }
        mIsContainTask = true;
        var user = UserModel.Instance;
        _QuestDes = StaticDataInterface.Task.GetDiscription(task.ID);
        // Capped at the goal: 7 of 5 reads 5/5 and cannot overfill the bar.
        var done = Math.Min(user.mMainTaskTimes, task.CompleteNumber);
        _Progress.Label.Text = $"{done}/{task.CompleteNumber}";
        // At 3 of 4 the fill is three quarters wide. The float factor comes first, which avoids
        // integer division, and a goal of 0 gives an empty bar.
        _Progress.Fill.Node.Width = task.CompleteNumber > 0 ? _ProgressX * done / task.CompleteNumber : 0;
        _Complete.SetActive(user.mMainTaskStatus == TaskStatus.Completed);
    }

    /// <summary>
    /// A press restarts the wait and hides the hand. The conditions below only decide when it
    /// appears; once shown, it stays until the next press.
    /// </summary>
    void WatchIdle()
    {
        nowTime = Time.Elapsed;
        if (Pointer.IsDown)
        {
            lasterTime = nowTime;
            mGuideAnimator.SetActive(false);
        }
        if (
            nowTime - lasterTime > maxTimeOffset
            && GuideManager.Instance?.mCurGuide is null
            && !DialogManager.Instance.IsDialogExist()
            && GameFunction.IsUnlockFunctionByChapterID("SoftBoot", false)
            && mIsContainTask
        )
            mGuideAnimator.SetActive(true);
    }
}
