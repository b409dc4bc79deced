namespace Mantis.Game;

/// <summary>
/// The main screen's heads-up layer: the feature buttons of the left column, the tree-hole counter, the GM hot
/// spots and the pump that opens the popups waiting for a calm main screen. It lives exactly as long as the
/// main scene; the dialog manager never makes it.
/// </summary>
public sealed partial class MainDialog : BaseDialog, IMessageHandler
{
    const float FirstQueueTry = 0.5f;
    const float QueueInterval = 1;
    const float MusicVolume = 0.5f;
    const string Music = "Sound/MainBgm.mp3";

    static readonly string[] sRoutes =
    [
        Constant.MSG_UPDATE_REFRESH_MANTISCOUNT,
        Constant.MSG_NOTIFY_REFRESH_CHAPTER,
        CommonEventType.COMMON_DIALOG_CHANGED,
    ];

    /// <summary>The tree-hole counter; its parent is the panel that is placed, shown and hidden.</summary>
    public Label mMantisInTreeTxt = null!;

    /// <summary>The tree hole's place in the garden, over which the counter panel sits.</summary>
    public Node? mMantisInTreeWorldTran;

    public Node mGMPassLevelButton = null!;
    public Node mGMPropsListButton = null!;
    public Node mGmBossButton = null!;

    /// <summary>GM hot spot: lay an egg of two garden mantises.</summary>
    public Node mGMBreedButton = null!;
    public Node mSiginButton = null!;
    public Node mOnhookButton = null!;
    public Node mDailyTaskButton = null!;

    readonly RaidReport mRaidReport = new();

    static UserModel User => UserModel.Instance;

    public void ButtonClick(string name)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        // A battle's formation panel needs its battle field, so "ChapteMantis" opens nothing here.
        var path = name switch
        {
            "HangUp" => Constant.HangUpDialog,
            "SevenChallenge" => Constant.SevenDayTaskDialog,
            "SignIn" => Constant.SignInDialog,
            _ => null,
        };
        if (path is not null)
            DialogManager.Instance.CreateDialog(path);
    }

    /// <summary>Wins the current level at once and pays its reward; for testing the campaign.</summary>
    public void GMButtonPassLevel() =>
        ApiHelper.StartBattle(
            User.mChapterID,
            (started, _) =>
            {
                if (started == ApiResult.Done)
                    ApiHelper.EndBattle(true, 1, OnGMLevelPassed);
            }
        );

    public void GMButtonPropsList()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.GMPropsListDialog);
    }

    /// <summary>Lays an egg of two random garden mantises into the first free nest.</summary>
    public void GMButtonBreed()
    {
        var garden = BreedManager.Instance;
        var father = garden.GetRandomMantisExceptSelect(null);
        var mother = garden.GetRandomMantisExceptSelect(father);
        var slot = garden.GetFreeEggSlotIndex();
        if (slot >= 0)
            garden.CreateEgg(father, mother, slot);
    }

    /// <summary>Starts a second pair of queue timers; for a layout or animation to call.</summary>
    public void EntryMainScene() => StartGame();

    public void MessageCallbackHandler(string route, object? msg)
    {
        switch (route)
        {
            case Constant.MSG_UPDATE_REFRESH_MANTISCOUNT:
                UpdateInTreeMantis();
                break;
            case Constant.MSG_NOTIFY_REFRESH_CHAPTER:
                UpdateUnlockFunction();
                UpdateInTreeMantsState();
                break;
        }
    }

    protected override void Start()
    {
        foreach (var route in sRoutes)
            MessageManager.Instance.AddListener(route, this);
        InitGMTool();
        TransitionScene.Instance.DoMaskOut(() => RunningManager.Instance.FitstEntryGame = false);
        StartGame();
        SetInTreeMantisPos();
        UpdateInTreeMantsState();
        UpdateInTreeMantis();
        AudioManager.Instance.PlayBgMusic(Music, true, MusicVolume);
    }

    protected override void Update()
    {
        base.Update();
        mRaidReport.Step();
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    static void OnGMLevelPassed(int code, List<GoodsInfo> _)
    {
        if (code != ApiResult.Done)
            return;
        var passed = StaticDataInterface.Chapter.GetChapter(User.mChapterID - 1);
        DialogManager.Instance.AddTipDialog("通关" + passed?.Name + ",仅GM有效");
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESHUNLOCKSTATE);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_STATUE);
    }

    void StartGame()
    {
        StartSchedulerOnce(RunningManager.Instance.OpenDelayDialog, FirstQueueTry);
        StartScheduler(RunningManager.Instance.OpenDelayDialog, QueueInterval, Forever);
        UpdateUnlockFunction();
    }

    // Invisible in every build, so that they can sit anywhere; they take taps only in a GM build.
    void InitGMTool()
    {
        foreach (var spot in new[] { mGMPassLevelButton, mGMPropsListButton, mGmBossButton, mGMBreedButton })
        {
            spot.Active = GameSettings.Instance.GM_TOOL_ENBALE;
            spot.Opacity = 0;
        }
    }

    void UpdateUnlockFunction()
    {
        mSiginButton.Active = GameFunction.IsUnlockSign(false);
        mOnhookButton.Active = GameFunction.IsUnlockOnHook(false);
        mDailyTaskButton.Active = GameFunction.IsUnlockDailyTask(false);
    }

    /// <summary>Puts the counter over the tree hole as the camera sees it now; it stays there.</summary>
    void SetInTreeMantisPos()
    {
        if (mMantisInTreeWorldTran is null || Camera.Main is not { } camera)
            return;
        var screenPoint = camera.WorldToScreen(mMantisInTreeWorldTran.Position);
        CounterPanel.Position = (screenPoint + new Vector2(0, CounterLift)).WithZ(CounterPanel.Position.Z);
    }

    void UpdateInTreeMantsState() => CounterPanel.Active = GameFunction.IsUnlockTreeHoles(false);

    void UpdateInTreeMantis() =>
        mMantisInTreeTxt.Text =
            $"{GameFunction.GetInTreeMantis().Count}/{GameFunction.GetTreeHoleSlotNumber()}";

    Node CounterPanel => mMantisInTreeTxt.Node.Parent!;
}
