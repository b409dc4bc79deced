namespace Mantis.Game;

/// <summary>The process-long runner: the game clock, and the dialogs that wait for a calm main screen.</summary>
public sealed class RunningManager : BaseDialog
{
    /// <summary>A dialog that waits for its turn.</summary>
    public sealed class DelayDialogInfo
    {
        public string dialogRes = "";
        public Dictionary<string, object?>? parameters;

        /// <summary>Higher opens first.</summary>
        public int priorityLevel;

        /// <summary>0 opens the dialog; an entry of any other value leaves the queue unopened.</summary>
        public int openType;
    }

    /// <summary>The shard shown in each statue slot.</summary>
    public Dictionary<int, string> mMantisStaues = [];

    /// <summary>The waiting dialogs by priority; no list is ever empty.</summary>
    public readonly Dictionary<int, List<DelayDialogInfo>> mDelayDialog = [];

    public static RunningManager Instance => Globals.Require<RunningManager>();

    /// <summary>Whether the clock runs.</summary>
    public bool mIsInited { get; set; }
    public bool FitstEntryGame { get; set; }
    public string CurScene { get; set; } = "";
    public bool IsOpenBianYiAds { get; set; }
    public bool IsOpenAdsBox { get; set; }

    /// <summary>A mantis type that the developer tools force on the next hatch.</summary>
    public string? GMNextBreedMantisID { get; set; }

    // CurScene keeps its value while the next scene loads, so it cannot tell of a switch by itself.
    bool IsCalm =>
        CurScene == Constant.MainScene
        && !SceneHelper.Instance.IsLoading
        && GuideManager.Instance?.mCurGuide is null
        && !DialogManager.Instance.IsDialogExist()
        // Not under a finger that is still pressing or dragging.
        && !Pointer.IsDown;

    protected override void Awake()
    {
        Globals.Set(this);
        Node.KeepAcrossScenes();
    }

    public void InitStaticData() { }

    public void Init()
    {
        mIsInited = true;
        StartTimeScheduler();
    }

    public void StartTimeScheduler() => StartScheduler(() => UserModel.Instance.Tick(), 1, Forever);

    public void AddDelayDialog(string dialogRes, Dictionary<string, object?>? parameters, int priorityLevel)
    {
        if (mDelayDialog.Values.Any(queue => queue.Exists(waiting => waiting.dialogRes == dialogRes)))
        {
            Log.Warning("已经存在相同UI");
            return;
        }
        mDelayDialog.TryAdd(priorityLevel, []);
        mDelayDialog[priorityLevel]
            .Add(
                new()
                {
                    dialogRes = dialogRes,
                    parameters = parameters,
                    priorityLevel = priorityLevel,
                }
            );
    }

    /// <summary>Opens one waiting dialog of the highest priority, if the moment is calm.</summary>
    public void OpenDelayDialog()
    {
        if (mDelayDialog.Count == 0 || !IsCalm)
            return;

        var priority = mDelayDialog.Keys.Max();
        var queue = mDelayDialog[priority];
        var next = RandomHelper.RandomItem(queue)!;
        queue.Remove(next);
        if (queue.Count == 0)
            mDelayDialog.Remove(priority);
        if (next.openType == 0)
            DialogManager.Instance.CreateDialog(next.dialogRes, next.parameters);
    }
}
