/*
 * Draws one challenge task and acts on its button. Init binds the row to a task and two callbacks,
 * and RefreshUI then reads the player's record for that task and sets the bar, the reward cards
 * and the one control that fits the status. ButtonClick either jumps to where the task is done or
 * claims its reward, and runs the matching callback only when the result is Done. The dialog
 * reuses rows, so Init may run many times on the same object with different tasks.
 */
namespace Mantis.Game;

/// <summary>One challenge task: what to do, how far along it is, what it pays, and a button to go or to claim.</summary>
public sealed class SevenDayTaskItem : Behaviour
{
    public static readonly Vector2 Size = new(MantisFacts.Width - 20, 190);

    /// <summary>
    /// Sets both the number of card objects and the room kept free for them in TitleWidth. A task
    /// with more rewards than this shows the first three.
    /// </summary>
    const int CardCount = 3;

    // The cards' counts stay at the smallest text size.
    const float CardScale = 0.78f;
    const float CardGap = 6;

    /// <summary>Pixels right of the middle at which the reward cards' row is centred.</summary>
    const float RewardsAt = 110;

    const float TitleLeft = 30;
    const float TitleGap = 12;

    /// <summary>The title ends before the first reward card, and a long one shrinks to fit there.</summary>
    static readonly float TitleWidth =
        Size.X / 2
        + RewardsAt
        - (CardCount * GoodsItem.Side * CardScale + (CardCount - 1) * CardGap) / 2
        - TitleLeft
        - TitleGap;

    public TaskInfo? mTaskInfo;
    public Static_Task_t? static_Task_T;

    readonly Label mDesTxt = Ui.Text().Aligned(Anchor.Left);
    readonly GoodsItem[] mGoodItems = [.. Enumerable.Range(0, CardCount).Select(_ => new GoodsItem())];
    readonly UiBar mFillRectTran = Ui.Bar(300, BarStyle.Gold, 36);
    readonly Node mToFinishObj;
    readonly Node mGetRewardObj;
    readonly Node mFinishedObj;
    readonly Node mGMButton;
    Action? mToFinishCallBack;
    Action? mGetRewardCallBack;

    public SevenDayTaskItem()
    {
        mToFinishObj = Ui.Button("ToFinished", "前往", ButtonClick, ButtonStyle.Blue).Small().Node;
        mGetRewardObj = Ui.Button("GetReward", "领取", ButtonClick, ButtonStyle.Green).Small().Node;
        mFinishedObj = Ui.Row(6, Ui.Icon(UiArt.Tick, 56), Ui.Text("已领取").Tinted(Theme.Green)).Node;
        mGMButton = Ui.Button("GM", "GM", GMButtonClick, ButtonStyle.Grey).Small().Sized(110, 60).Node;
        // Layout places the nodes assigned above, so Node is read only once they exist.
        _ = Node;
    }

    static UserModel User => UserModel.Instance;

    public string TaskID => static_Task_T?.ID ?? "";

    public void Init(string taskID, Action? toFinishCallBack, Action? getRewardCallBack)
    {
        (mToFinishCallBack, mGetRewardCallBack) = (toFinishCallBack, getRewardCallBack);
        // Cleared before the lookup, so that a reused row given an unknown ID does not keep acting
        // on its previous task: RefreshUI and GMButtonClick return early while this is null.
        static_Task_T = null;
        if (StaticDataInterface.Task.GetTask(taskID) is not { } task)
        {
            DialogManager.Instance.AddTipDialog("不存在的" + taskID);
            return;
        }
        static_Task_T = task;
        Node.Name = $"Task_{taskID}";
        mDesTxt.Text = StaticDataInterface.Task.GetDiscription(taskID);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (static_Task_T is not { } task)
            return;
        // Without a record there is no status to show, so the row is left as it was drawn before.
        if (!User.mAllChallengeTaskInfos.TryGetValue(task.ID, out var info))
        {
            Log.Error("UserModel挑战不存在" + task.ID);
            return;
        }
        mTaskInfo = info;
        // Extra progress is cut to the target: 7 of 5 shows as 5 of 5.
        var progress = Math.Min(info.times, task.CompleteNumber);
        mFillRectTran.Show(progress, task.CompleteNumber);
        var (types, ids, counts) = (
            Cell.Ints(task.GoodsType),
            Cell.Texts(task.RewardIDs),
            Cell.Longs(task.RewardCount)
        );
        // IDs and counts are read by the same index below, so lists of unequal length stop the
        // refresh before the cards and buttons are touched.
        if (ids.Count != counts.Count)
        {
            Log.Error("奖励ID个数与数量不匹配");
            return;
        }
        foreach (var (i, card) in mGoodItems.Index())
        {
            // With two rewards, cards 0 and 1 are filled and card 2 is hidden. A type list shorter
            // than the IDs is tolerated: the missing entry becomes 0, cast to GoodsType.
            card.SetActive(i < ids.Count);
            if (i < ids.Count)
                card.Init(
                    new()
                    {
                        type = (GoodsType)types.ElementAtOrDefault(i),
                        ID = ids[i],
                        count = counts[i],
                    },
                    true
                );
        }
        // The three nodes share one place in the layout, and a task has a single status, so at
        // most one of them shows; any other status leaves the place empty.
        mFinishedObj.Active = info.taskStatus == TaskStatus.Received;
        mToFinishObj.Active = info.taskStatus == TaskStatus.Pending;
        mGetRewardObj.Active = info.taskStatus == TaskStatus.Completed;
        mGMButton.Active = GameSettings.Instance.GM_TOOL_ENBALE && info.taskStatus == TaskStatus.Pending;
    }

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (param)
        {
            case "ToFinished":
                GameFunction.TaskJump(
                    TaskID,
                    code =>
                    {
                        // The callback, Close when the challenge dialog made the row, waits for a
                        // successful jump; otherwise the dialog stays open.
                        if (code == ApiResult.Done)
                            mToFinishCallBack?.Invoke();
                    }
                );
                break;
            case "GetReward":
                ApiHelper.ReceiveChallengeTaskReward(
                    TaskID,
                    (code, _) =>
                    {
                        // A failed claim changes nothing on the row, so the button stays and can
                        // be pressed again.
                        if (code != ApiResult.Done)
                            return;
                        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_TABREDOBJ_SEVENTASK);
                        // RefreshUI takes the status from UserModel, so the button gives way to
                        // the tick only if the record already holds the claim by now. The callback
                        // follows to redraw the points and prizes.
                        RefreshUI();
                        mGetRewardCallBack?.Invoke();
                    }
                );
                break;
        }
    }

    public void GMButtonClick()
    {
        if (!GameSettings.Instance.GM_TOOL_ENBALE || static_Task_T is not { } task)
            return;
        DialogManager.Instance.AddTipDialog("GM完成一次任务");
        // The event is raised by task type, not by this task's ID, and only this row is redrawn
        // afterwards.
        GameFunction.ExecTaskEvent((TaskType)task.TaskType, 1, -1);
        RefreshUI();
    }

    protected override Node Layout() =>
        Ui.Panel(
            UiArt.Card,
            Size.X,
            Size.Y,
            mDesTxt.Sized(TitleWidth, 60).Pinned(Anchor.TopLeft, TitleLeft, -26),
            mFillRectTran.Pinned(Anchor.BottomLeft, 30, 36),
            Ui.Row(
                    CardGap,
                    [
                        .. mGoodItems.Select(card =>
                            Ui.Box(
                                GoodsItem.Side * CardScale,
                                GoodsItem.Side * CardScale,
                                card.Scaled(CardScale)
                            )
                        ),
                    ]
                )
                .At(RewardsAt, 0),
            Ui.Group(mToFinishObj.Hidden(), mGetRewardObj.Hidden(), mFinishedObj.Hidden())
                .Sized(Theme.SmallButtonSize)
                .Anchored(Anchor.Right, -130, 0),
            mGMButton.Hidden().Anchored(Anchor.TopRight, -70, -10)
        ).Node;
}
