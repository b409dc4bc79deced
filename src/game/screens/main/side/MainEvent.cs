namespace Mantis.Game;

/// <summary>
/// The training-event button of the main screen: how many events wait. It opens the next event by itself when
/// new ones have come, and after each one is settled.
/// </summary>
public sealed class MainEvent : BaseDialog, IMessageHandler
{
    const float FirstTry = 0.5f;
    const float TryAfterAnEvent = 0.3f;

    readonly Label mEventNum = Ui.Caption("", Theme.BodyText);
    PushButton root = null!;

    /// <summary>Refresh ticks (seconds) to wait after an automatic opening.</summary>
    readonly int mAutioOpenEventCD = 120;
    int mEventCD = 1;
    int mOldEventCount;

    /// <summary>An opening that came while the pointer was held, as in a drag, and waits for its release.</summary>
    bool mOpensOnRelease;

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        OpenEventDialog();
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route == Constant.MSG_NOTIFY_EXEC_TRAIN_EVENT)
            StartSchedulerOnce(OpenByItself, TryAfterAnEvent);
    }

    /// <summary>Opens the oldest pending event, unless something else holds the screen.</summary>
    public void OpenEventDialog()
    {
        var pending = UserModel.Instance.mTrainEventInfos;
        var dialogs = DialogManager.Instance;
        if (
            pending.Count == 0
            // A scene on its way would come up under the dialog.
            || SceneHelper.Instance.IsLoading
            || GuideManager.Instance?.mCurGuide is not null
            || dialogs.IsDialogExist()
            || dialogs.IsDialogExist(Constant.EventDialog)
        )
            return;
        // A dictionary of its own for each opening: the dialog reads it only once it has been made.
        dialogs.CreateDialog(Constant.EventDialog, new() { ["eventUid"] = pending.GetAt(0).Key });
        mOldEventCount = pending.Count;
    }

    protected override void Start()
    {
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_EXEC_TRAIN_EVENT, this);
        ShowCount();
        StartSchedulerOnce(
            () =>
            {
                OpenByItself();
                Init();
            },
            FirstTry
        );
        StartScheduler(Init, 1, Forever);
    }

    protected override void Update()
    {
        base.Update();
        if (!mOpensOnRelease || Pointer.IsDown)
            return;
        mOpensOnRelease = false;
        OpenEventDialog();
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    protected override Node Layout() =>
        Ui.Box(
            140,
            140,
            (root = Ui.IconButton("TrainEvent", "Common/ImageRes/Icons/icon_event.png", "训练", ButtonClick))
                .Having(IdleMotion.Bob(6, 1.4f))
                .With(Ui.Panel(UiArt.RoundRed, 56, 56, mEventNum).Anchored(Anchor.TopRight, -6, -6))
                .OverGarden()
        );

    void Init()
    {
        var count = ShowCount();
        if (--mEventCD > 0 || GuideManager.Instance?.mCurGuide is not null)
            return;
        if (count <= mOldEventCount)
            return;
        OpenByItself();
        mEventCD = mAutioOpenEventCD;
    }

    /// <summary>A dialog that comes by itself never lands under a finger that is still pressing or dragging.</summary>
    void OpenByItself()
    {
        if (Pointer.IsDown)
            mOpensOnRelease = true;
        else
            OpenEventDialog();
    }

    int ShowCount()
    {
        var count = UserModel.Instance.mTrainEventInfos.Count;
        mEventNum.Text = $"{count}";
        root.Node.Active = count > 0;
        return count;
    }
}
