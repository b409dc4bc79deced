namespace Mantis.Game;

/// <summary>A page of the bottom bar; button i of the bar belongs to page i + 1.</summary>
public enum UIName
{
    None = 0,
    Room = 1,
    MyMantis = 2,
    Sample = 3,
    Achievement = 4,
    Chapter = 5,
}

/// <summary>
/// The bottom bar: five buttons that open the upgrades, the owned mantises, the handbook, the chapter map and
/// the achievements. Four wait for their feature to open and wear a padlock until then; the button of the
/// screen opened last stays lit until that screen closes.
/// </summary>
public sealed partial class DownWeight : CustomBehaviour, IMessageHandler
{
    static readonly string[] sRoutes =
    [
        Constant.MSG_NOTIFY_OPEN_DIALOG,
        Constant.MSG_NOTIFY_CLOSE_DIALOG,
        Constant.MSG_NOTIFY_REFRESHUNLOCKSTATE,
    ];

    /// <summary>What each button opens, by the name that it is bound with.</summary>
    static readonly Dictionary<string, (string? Gate, UIName Page, string Dialog)> sButtons = new()
    {
        ["UpLv"] = ("LevelUpUnlock", UIName.Room, Constant.EnvironmentalUPDialog),
        ["Mantis"] = ("MantisListUnlock", UIName.MyMantis, Constant.MyMantisDialog),
        ["MantisPic"] = ("HandbookUnlock", UIName.Sample, Constant.MantisHandbookDialog),
        ["Chapter"] = (null, UIName.Chapter, Constant.ChapterMapDialog),
        ["Molt"] = ("MilestoneUnlock", UIName.Achievement, Constant.AchievementDialog),
    };

    /// <summary>The buttons' pictures in page order: Room, MyMantis, Sample, Achievement, Chapter.</summary>
    public readonly List<Image> mDownImgs = [];
    public readonly List<Sprite?> mDownNormalSprites = [];
    public readonly List<Sprite?> mDownLightSprites = [];

    public Node mUpEnvironmentalUnlockObj = null!;
    public Node mHandBookUnlockObj = null!;
    public Node mMantisListUnlockObj = null!;
    public Node mAchievementUnlockObj = null!;

    /// <summary>The page of the dialog opened last from the bar, also once it has closed.</summary>
    public UIName mCurUIName = UIName.Room;

    /// <summary>Where a page opened by <see cref="OpenUI"/> lives; its first child is the page shown.</summary>
    public Node mDialogRoot = null!;

    const float PageSlideSeconds = 0.35f;
    const float PageSpinnerDelay = 0.5f;

    /// <summary>The slide between two pages, while it runs.</summary>
    Sequence? mPageSlide;
    bool mIsLoadingPage;

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (!sButtons.TryGetValue(param, out var button))
        {
            SetLight(mCurUIName);
            return;
        }
        if (button.Gate is { } gate && !GameFunction.IsUnlockFunctionByChapterID(gate, true))
            return;

        mCurUIName = button.Page;
        var parameters = new Dictionary<string, object?> { ["callBack"] = (Action)SetNormal };
        if (button.Page == UIName.Sample)
            parameters["isSpecail"] = false;
        DialogManager.Instance.CreateDialog(
            button.Dialog,
            parameters,
            opened => OnOpened(button.Dialog, opened)
        );
        SetLight(mCurUIName);
    }

    /// <summary>Puts out the button of the page opened last; the bar's dialogs run this as they close.</summary>
    public void SetNormal()
    {
        if (IndexOf(mCurUIName) is { } index)
            mDownImgs[index].Sprite = mDownNormalSprites[index];
    }

    /// <summary>Whether no page of the bar is current.</summary>
    public bool IsTrainUI() => mCurUIName == UIName.None;

    public void MessageCallbackHandler(string route, object? msg)
    {
        switch (route)
        {
            case Constant.MSG_NOTIFY_OPEN_DIALOG when msg is Dictionary<string, object?> request:
                if (request.TryGetValue("UIName", out var page) && page is UIName uiname)
                    _ = OpenUI(uiname, request.GetValueOrDefault("uiPath") as string);
                break;
            case Constant.MSG_NOTIFY_CLOSE_DIALOG:
                mCurUIName = UIName.Room;
                break;
            case Constant.MSG_NOTIFY_REFRESHUNLOCKSTATE:
                RefreshLocks();
                break;
        }
    }

    protected override void Start()
    {
        foreach (var route in sRoutes)
            MessageManager.Instance.AddListener(route, this);
        RefreshLocks();
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    /// <summary>
    /// Slides from the page shown to another: the new one comes in from the side of its button, the old one
    /// leaves by the other side and is destroyed. Without a path only the old page leaves.
    /// </summary>
    public async Task OpenUI(UIName uiname, string? uiPath)
    {
        if (uiname == mCurUIName || mIsLoadingPage || mPageSlide is { IsPlaying: true })
            return;
        for (var page = UIName.Room; page <= UIName.Chapter; page++)
            if (page == uiname)
                SetLight(page);
            else
                SetNormalOf(page);
        var oldPage = mDialogRoot.Children.FirstOrDefault();
        var direction = uiname > mCurUIName ? 1 : -1;
        mCurUIName = uiname;

        Node? newPage = null;
        if (!string.IsNullOrEmpty(uiPath))
        {
            mIsLoadingPage = true;
            DialogManager.Instance.AddLoadingCricle(PageSpinnerDelay);
            var template = await ResourceManager.LoadResourceAsync<Template>(uiPath);
            DialogManager.Instance.RemoveLoadingCricle();
            mIsLoadingPage = false;
            if (Node.IsDestroyed)
                return;
            // A page whose layout fails is logged, and the old page still leaves.
            EngineLog.Guard(() => newPage = template?.Build());
            if (newPage is null)
                Log.Error($"界面预制体加载失败:{uiPath}");
            else
            {
                newPage.SetParent(mDialogRoot);
                var x = uiname == UIName.Room ? 0 : newPage.Size.X * direction;
                newPage.LocalPosition = new(x, 0, newPage.LocalPosition.Z);
            }
        }

        mPageSlide = new Sequence(Node);
        if (oldPage is not null)
            mPageSlide.Append(
                oldPage
                    .TweenLocalMove(
                        new(-oldPage.Size.X * direction, 0, oldPage.LocalPosition.Z),
                        PageSlideSeconds
                    )
                    .Eased(Ease.OutCubic)
            );
        if (newPage is not null)
        {
            var arrive = newPage
                .TweenLocalMove(new(0, 0, newPage.LocalPosition.Z), PageSlideSeconds)
                .Eased(oldPage is null ? Ease.OutSine : Ease.OutCubic);
            if (oldPage is null)
                mPageSlide.Append(arrive);
            else
                mPageSlide.Join(arrive);
        }
        mPageSlide.AppendCallback(() =>
        {
            oldPage?.Destroy();
            mPageSlide = null;
        });
    }

    void SetNormalOf(UIName page)
    {
        if (IndexOf(page) is { } index)
            mDownImgs[index].Sprite = mDownNormalSprites[index];
    }

    static int? IndexOf(UIName page) => page is > UIName.None and <= UIName.Chapter ? (int)page - 1 : null;

    void SetLight(UIName page)
    {
        if (IndexOf(page) is { } index)
            mDownImgs[index].Sprite = mDownLightSprites[index];
    }

    // A dialog that could not be made would otherwise leave its button lit for good.
    void OnOpened(string dialog, bool isOpened)
    {
        if (!isOpened && !DialogManager.Instance.IsDialogExist(dialog))
            SetNormal();
    }

    void RefreshLocks()
    {
        mUpEnvironmentalUnlockObj.Active = !GameFunction.IsUnlockFunctionByChapterID("LevelUpUnlock", false);
        mHandBookUnlockObj.Active = !GameFunction.IsUnlockFunctionByChapterID("HandbookUnlock", false);
        mMantisListUnlockObj.Active = !GameFunction.IsUnlockFunctionByChapterID("MantisListUnlock", false);
        mAchievementUnlockObj.Active = !GameFunction.IsUnlockFunctionByChapterID("MilestoneUnlock", false);
        foreach (var (lockMark, badge) in mBadges)
            badge.Active = !lockMark.Active;
    }
}
