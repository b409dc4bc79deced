namespace Mantis.Game;

/// <summary>
/// The panel of one chapter: its picture and name, and the road of its levels, one page per chapter side by
/// side. Inside the map it is part of the map's layout; opened by its own path it stands alone.
/// </summary>
public sealed partial class ChapterMsgDialog : BaseDialog
{
    const string PicturePath = "Dialog/ChapterMsgDialog/Res/img_guanqia_peitu{0}.png";
    const float SnapSeconds = 0.2f;
    const float SettledDistance = 0.01f;

    public Image mPeiTuImg = new();
    public Label mTitleTxt = Ui.Title("");
    public Label mUnlockTxt = Ui.Text("", Theme.BodyText);

    const string StartText = "挑战";
    const string AllWonText = "已通关";
    UiButton mStartChapterButton = null!;
    IdleMotion mStartChapterPulse = null!;
    public Node mScrollRoot = null!;
    public List<RoadCtr> mRoadCtrs = [];

    /// <summary>The shortest drag, in canvas units, that turns a page.</summary>
    public float mMinSlideDiastance = 50;
    public Vector3 mOrginPosition;
    public Vector3 mEndPosition;
    public Tween? mSequeue;
    public int mMaxPage;
    public float mTemplateWidth = PageWidth;
    public Action? mEntryBigMapCallBack;
    public Action? mEntryBattleCallBack;
    public int mCurChapterParagraphID;
    public List<Static_Chapter_t> mAllLintStartChapter = [];
    public bool mIsRetryInit = true;

    bool mHasRoads;

    static UserModel User => UserModel.Instance;

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (param)
        {
            case "Close":
                mEntryBigMapCallBack?.Invoke();
                break;
            case "Close2":
                if (mEntryBattleCallBack is { } leave)
                    leave();
                else
                    Close();
                break;
            case "StartChapter":
                ApiHelper.StartBattle(User.mChapterID, StartBattle);
                break;
            // Inside the map the map is already there; alone, the panel makes way for it.
            case "OpenBigMap" when mEntryBigMapCallBack is { } back:
                back();
                break;
            case "OpenBigMap":
                DialogManager.Instance.CreateDialog(Constant.ChapterMapDialog);
                Close();
                break;
        }
    }

    public void Init(int chapterParagraphID, Action? entryBigMapCallBack, Action? entryBattleCallBack)
    {
        BuildRoads();
        mCurChapterParagraphID = chapterParagraphID;
        (mEntryBigMapCallBack, mEntryBattleCallBack) = (entryBigMapCallBack, entryBattleCallBack);
        Positioning(chapterParagraphID - 1);
        if (RoadOf(chapterParagraphID - 1) is { } road)
            road.Init(road.mStatic_Chapter_T1, true);
        UpdateUI(chapterParagraphID);
    }

    public void OpenChapterMsgDialog()
    {
        mSequeue?.Kill();
        this.SetActive(true);
    }

    public void CloseChapterMsgDialog() => this.SetActive(false);

    public void UpdateUI(int paragraphID)
    {
        ShowStartAsDone(StaticDataInterface.Chapter.IsLastChaper(User.mChapterID));
        if (StaticDataInterface.ChapterParagraph.GetChapter(paragraphID) is not { } paragraph)
        {
            mTitleTxt.Text = "通关";
            mUnlockTxt.Node.Parent!.Active = false;
            return;
        }
        ViewHelper.UpdateSprite(string.Format(PicturePath, paragraph.LevelMapIcon), mPeiTuImg);
        mTitleTxt.Text = paragraph.Name;
        if (StaticDataInterface.Chapter.GetChapter(User.mChapterID) is not { } current)
            return;
        mUnlockTxt.Node.Parent!.Active = current.UnlockPrompt.Length > 0;
        mUnlockTxt.Text = current.UnlockPrompt;
    }

    /// <summary>
    /// After the last level the start button reads as done, grey and still; a tap still hears why it is off.
    /// </summary>
    void ShowStartAsDone(bool done)
    {
        mStartChapterButton.Style = done ? ButtonStyle.Grey : ButtonStyle.Gold;
        mStartChapterButton.Label.Text = done ? AllWonText : StartText;
        mStartChapterPulse.Enabled = !done;
    }

    public void Positioning(int pageIndex)
    {
        var target = new Vector3(-mTemplateWidth * pageIndex, mScrollRoot.LocalPosition.Y, 0);
        if (Vector3.Distance(mScrollRoot.LocalPosition, target) > SettledDistance)
            mScrollRoot.LocalPosition = target;
    }

    public void OnBeginDrag()
    {
        mSequeue?.Kill();
        mOrginPosition = mScrollRoot.LocalPosition;
        if (!mIsRetryInit)
            return;
        RoadOf(mCurChapterParagraphID - 2)?.RetryInit();
        RoadOf(mCurChapterParagraphID)?.RetryInit();
        mIsRetryInit = false;
    }

    /// <summary>Moves the roads with the finger, by the drag's horizontal way so far.</summary>
    public void OnDrag(float travelled) =>
        mScrollRoot.LocalPosition = mOrginPosition with { X = mOrginPosition.X + travelled };

    public void OnEndDrag()
    {
        mEndPosition = mScrollRoot.LocalPosition;
        mSequeue?.Kill();
        if (Vector3.Distance(mOrginPosition, mEndPosition) < mMinSlideDiastance)
        {
            mSequeue = mScrollRoot.TweenLocalMove(mOrginPosition, SnapSeconds).Eased(Ease.Linear);
            return;
        }
        mIsRetryInit = true;
        var step = mEndPosition.X < mOrginPosition.X ? 1 : -1;
        mCurChapterParagraphID = Math.Clamp(mCurChapterParagraphID + step, 1, mMaxPage + 1);
        UpdateUI(mCurChapterParagraphID);
        var target = new Vector3(-mTemplateWidth * (mCurChapterParagraphID - 1), mEndPosition.Y, 0);
        mSequeue = mScrollRoot.TweenLocalMove(target, SnapSeconds).Eased(Ease.Linear);
    }

    protected override void Awake() => BuildRoads();

    // Opened by its own path, nobody has chosen a chapter for it.
    protected override void Start()
    {
        if (mCurChapterParagraphID == 0)
            Init(ChapterMapDialog.CurrentParagraph(), null, null);
    }

    protected override void OnDestroy() => mSequeue?.Kill();

    // On the first activation, not a frame later, as Init follows at once.
    void BuildRoads()
    {
        if (mHasRoads)
            return;
        mHasRoads = true;
        _ = Node;
        mAllLintStartChapter = StaticDataInterface.Chapter.GetChapterLines();
        mMaxPage = mAllLintStartChapter.Count - 1;
        foreach (var (page, first) in mAllLintStartChapter.Index())
        {
            var road = new RoadCtr();
            mScrollRoot.Add(road.Node.At(mTemplateWidth * page, 0));
            road.Init(first, false);
            mRoadCtrs.Add(road);
        }
    }

    RoadCtr? RoadOf(int page) => page >= 0 && page < mRoadCtrs.Count ? mRoadCtrs[page] : null;

    void StartBattle(int code, BattleChapterData? battleData)
    {
        if (code != ApiResult.Done || battleData is null)
            return;
        mEntryBattleCallBack?.Invoke();
        if (mEntryBattleCallBack is null)
            Close();
        BattleManager.Instance.OpenBattleScene(battleData);
    }
}
