/*
 * Drives the grid of owned mantises and the panel that shows the selected one. Start copies the
 * user's mantises into mMantisInfos, and SortCommon rearranges that list whenever place, sort or
 * order changes, with the current place's entries in front and the others kept behind. The scroll
 * controller reads the list through the IReuseScrollRect methods and has its reused cells refilled
 * by UpdateItem. A tap on a cell goes through MantisWidgetClick to the panel, and a finished
 * release comes back through ReleaseFree. Selection is an index into the list, so a change of the
 * list must reset it.
 */
namespace Mantis.Game;

/// <summary>
/// The owned mantises in a grid of three columns, filtered by place and sorted by power, quality or aptitude,
/// with the selected one's detail panel. It keeps the list it opened with, less its own releases.
/// </summary>
public sealed partial class MyMantisDialog : BaseDialog, IReuseScrollRect, IMessageHandler
{
    public enum AttrSortType
    {
        None,
        Power,
        Quality,
        ZhiZi,
    }

    /// <summary>The first two equal the places of <see cref="MantisPlace"/>.</summary>
    public enum PositionSortType
    {
        None,
        TreeHole,
        Breed,
        All,
    }

    public const string OrderTogglePath = "Dialog/MyMantis/Res/btn_liebiao_zhengxu{0}.png";

    const int NoSelection = -1;
    const float SnapSeconds = 0.2f;
    const float SnapTolerance = 5;
    const float PopSeconds = 0.15f;
    const int PopBatch = 3;

    public readonly List<MantisWidget> mMantisWidgets = [];
    public readonly List<MyMantisInfo> mMantisInfos = [];
    /// <summary>
    /// The sort sign, 1 or -1; it is also formatted into OrderTogglePath to pick the toggle's
    /// picture.
    /// </summary>
    public int mIsPositiveFlashback = 1;
    public AttrSortType mCurAttrSortType;
    public PositionSortType mCurPostionState;
    public int mSelectDataIndex = NoSelection;
    public readonly int mSmallCount = 9;

    readonly List<MyMantisInfo> mMantisInfosTemp = [];
    Sequence? mSequeue;
    Sequence? mSequeue1;

    static UserModel User => UserModel.Instance;

    public void ButtonClick(string parameter)
    {
        switch (parameter)
        {
            case "close":
                AudioManager.Instance.PlayDefaultClickSound();
                RunCallBack();
                Close();
                break;
            case "positiveFlashback":
                AudioManager.Instance.PlayDefaultClickSound();
                FlipOrder();
                PlayAnim();
                break;
            case "InTree" or "InBreed" or "InAll":
                AudioManager.Instance.PlaySound(TabWidgetController.ClickSound);
                TabWeightCallBackPosition(
                    parameter switch
                    {
                        "InTree" => (int)PositionSortType.TreeHole,
                        "InBreed" => (int)PositionSortType.Breed,
                        _ => (int)PositionSortType.All,
                    }
                );
                PlayAnim();
                break;
        }
    }

    public void MessageCallbackHandler(string route, object? msg) { }

    public Vector2 GetItemSize() => MantisWidget.Size * CellScale;

    public Vector2 GetItemGap() => new(CellGap);

    /// <summary>
    /// Reports at least nine items, so a short list is filled up with blank cells: four mantises
    /// give four filled cells and five blank ones.
    /// </summary>
    public int GetAllDataCount() => Math.Max(mMantisInfos.Count, mSmallCount);

    public int GetFilledCount() => mMantisInfos.Count;

    public int GetEachLineCount() => 3;

    public int GetBottom() => 150;

    /// <summary>
    /// UpdateItem finds a cell by its position in mMantisWidgets, so cells are appended there in
    /// the same order as in the returned list.
    /// </summary>
    public List<Node> CreateUIItems(int count)
    {
        List<Node> views = [];
        for (var i = 0; i < count; i++)
        {
            var cell = new MantisWidget();
            cell.Node.Named($"Cell{mMantisWidgets.Count}").Scaled(CellScale).SetParent(mScrollRoot);
            cell.Node.LocalPosition = default;
            mMantisWidgets.Add(cell);
            views.Add(cell.Node);
        }
        return views;
    }

    public void UpdateItem(int itemIndex, int dataIndex)
    {
        var cell = mMantisWidgets[itemIndex];
        if (dataIndex >= mMantisInfos.Count)
        {
            // The index is written for a blank cell too; otherwise a reused cell would keep its
            // old index and Light could match it.
            cell.mDataIndex = dataIndex;
            cell.SetNoDataState(false);
            cell.ShowLight(false);
            return;
        }
        var entry = mMantisInfos[dataIndex];
        cell.Init(entry, dataIndex, mCurAttrSortType != AttrSortType.ZhiZi, MantisWidgetClick);
        // Entries outside the chosen place remain in the list, and this call tells the cell
        // whether its entry belongs to the place.
        cell.SetNoDataState(IsInPlace(entry));
        cell.RefreshLight(mSelectDataIndex);
    }

    protected override void Start()
    {
        mInTreeBtnObj.SetActive(GameFunction.IsUnlockTreeHoles(false));
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_MANTISLISTS, this);
        mMantisInfos.AddRange(User.mMyMantisInfos.Values);
        widgetControllerAttr.Init(TabWeightCallBackAttr);
        // Must come before the first sort, which ends by refreshing the scroll controller.
        mScrollCtrl.InitComponent(this);
        // The dialog opens with the sign at -1, so power and aptitude run from high to low.
        mIsPositiveFlashback = -1;
        ShowOrderToggle();
        // The place is still None here, so choosing All counts as a change and runs the first
        // sort.
        TabWeightCallBackPosition((int)PositionSortType.All);
        widgetControllerAttr.RefreshButton(0);
        SetShowDefaultMantis();
        mSellButton.SetActive(GameFunction.IsUnlockToad(false));
    }

    /// <summary>
    /// Stops both animations, which act on this dialog's nodes, and drops its message listeners.
    /// </summary>
    protected override void OnDestroy()
    {
        mSequeue?.Kill();
        mSequeue1?.Kill();
        MessageManager.Instance.RemoveListenerAll(this);
    }

    /// <summary>Filters the place's mantises to the front, sorts them and selects the first.</summary>
    void SortCommon(int sign, AttrSortType sortType, PositionSortType place)
    {
        mMantisInfosTemp.Clear();
        if (place != PositionSortType.All)
        {
            // Runs backwards so that RemoveAt does not shift entries still to be checked. For
            // TreeHole, a list A (tree), B (garden), C (tree) becomes A, C, with B set aside and
            // appended again after the sort.
            for (var i = mMantisInfos.Count - 1; i >= 0; i--)
            {
                if (GameFunction.JudgeMantisPosition(mMantisInfos[i].uid, (MantisPlace)place))
                    continue;
                mMantisInfosTemp.Add(mMantisInfos[i]);
                mMantisInfos.RemoveAt(i);
            }
        }
        // Quality uses the opposite sign: at -1 a power of 900 comes before 500, but quality 1
        // comes before quality 3. Without a sort type the order is left alone. List.Sort is not
        // stable, so mantises with equal values may change places.
        Comparison<MyMantisInfo>? compare = sortType switch
        {
            AttrSortType.Power => (a, b) =>
                sign * a.GetRealData().fightPower.CompareTo(b.GetRealData().fightPower),
            AttrSortType.Quality => (a, b) =>
                -sign * a.GetRealData().quality.CompareTo(b.GetRealData().quality),
            AttrSortType.ZhiZi => (a, b) =>
                sign * a.GetRealData().finialZiZhi.CompareTo(b.GetRealData().finialZiZhi),
            _ => null,
        };
        if (compare is not null)
            mMantisInfos.Sort(compare);
        mMantisInfos.AddRange(mMantisInfosTemp);
        // The selection is reset before the refresh, because UpdateItem lights cells by
        // mSelectDataIndex.
        SetShowDefaultMantis();
        ResetHoming();
        mScrollCtrl.RefreshScroll(-1);
    }

    void FlipOrder()
    {
        mIsPositiveFlashback = -mIsPositiveFlashback;
        ShowOrderToggle();
        SortCommon(mIsPositiveFlashback, mCurAttrSortType, mCurPostionState);
    }

    void ShowOrderToggle() =>
        ViewHelper.UpdateSprite(
            string.Format(OrderTogglePath, mIsPositiveFlashback),
            mPositiveFlashbackImg,
            true
        );

    /// <summary>
    /// Takes the numeric value of a PositionSortType, 1 to 3, so tab 2 lights the image at index 1.
    /// The tabs are repainted before the check for an unchanged place, so a repeated tap repaints
    /// them but does not sort again.
    /// </summary>
    void TabWeightCallBackPosition(int tab)
    {
        foreach (var (i, image) in mPostionImgs.Index())
        {
            var isOn = i == tab - 1;
            mPlaceTabs[i].IsOn = isOn;
            image.Sprite = (isOn ? mLightSprite : mNormalSprite)[i];
        }
        if (tab == (int)mCurPostionState)
            return;
        // Stored before the count is updated, since UpdateAllCount reads this field and not the
        // argument.
        mCurPostionState = (PositionSortType)tab;
        UpdateAllCount();
        SortCommon(mIsPositiveFlashback, mCurAttrSortType, mCurPostionState);
    }

    /// <summary>
    /// Tab 0 is Power, because AttrSortType starts with None. A tap on the current sort neither
    /// sorts nor animates.
    /// </summary>
    void TabWeightCallBackAttr(int clickIndex)
    {
        var sort = (AttrSortType)(clickIndex + 1);
        if (sort == mCurAttrSortType)
            return;
        mCurAttrSortType = sort;
        SortCommon(mIsPositiveFlashback, mCurAttrSortType, mCurPostionState);
        PlayAnim();
    }

    /// <summary>
    /// Tree hole and garden show the mantises there against the number of slots; the full view
    /// shows the total on both sides of the slash.
    /// </summary>
    void UpdateAllCount() =>
        mAllCountTxt.Text = mCurPostionState switch
        {
            PositionSortType.TreeHole => $"{GetMantinsCount()}/{GameFunction.GetTreeHoleSlotNumber()}",
            PositionSortType.Breed => $"{GetMantinsCount()}/{GameFunction.GetBreedSlotNumber()}",
            _ => $"{User.mMyMantisInfos.Count}/{User.mMyMantisInfos.Count}",
        };

    int GetMantinsCount() =>
        mCurPostionState switch
        {
            PositionSortType.TreeHole => GameFunction.GetInTreeMantis().Count,
            PositionSortType.Breed => GameFunction.GetInBreedMantis().Count,
            PositionSortType.All => User.mMyMantisInfos.Count,
            _ => 0,
        };

    /// <summary>The entries at the front of the list that the current place shows.</summary>
    int PlaceEntryCount() =>
        mCurPostionState == PositionSortType.All ? mMantisInfos.Count : mMantisInfos.Count(IsInPlace);

    /// <summary>
    /// The cast relies on TreeHole and Breed having the same numbers as in MantisPlace; All has to
    /// be caught before it.
    /// </summary>
    bool IsInPlace(MyMantisInfo entry) =>
        mCurPostionState == PositionSortType.All
        || GameFunction.JudgeMantisPosition(entry.uid, (MantisPlace)mCurPostionState);

    /// <summary>
    /// Selects index 0 if the place has an entry, which works because SortCommon puts the place's
    /// entries first. Otherwise it passes NoMantis on and the panel turns empty.
    /// </summary>
    void SetShowDefaultMantis()
    {
        mSelectDataIndex = NoSelection;
        if (PlaceEntryCount() > 0)
            mSelectDataIndex = 0;
        mMantisWidgets.ForEach(cell => cell.ShowLight(false));
        MantisWidgetClick(
            mSelectDataIndex == 0 ? mMantisInfos[0].uid : MantisWidget.NoMantis,
            mSelectDataIndex
        );
    }

    void MantisWidgetClick(long uid, int dataIndex)
    {
        Light(mSelectDataIndex, false);
        mSelectDataIndex = dataIndex;
        // The uid is checked against the user's present collection, since the dialog's own list is
        // a copy and may still hold a mantis that is gone.
        if (User.GetMyMantis(uid) is null)
        {
            mMantisMsg.Init(null, ReleaseFree);
            return;
        }
        Light(dataIndex, true);
        mMantisMsg.Init(
            dataIndex >= 0 && dataIndex < PlaceEntryCount() ? mMantisInfos[dataIndex] : null,
            ReleaseFree
        );
    }

    // A recycled cell may show another entry than the one selected, so the cell is found by its data index.
    void Light(int dataIndex, bool isOn)
    {
        if (dataIndex < 0 || dataIndex >= mMantisInfos.Count)
            return;
        foreach (var cell in mMantisWidgets)
        {
            if (cell.mDataIndex == dataIndex && cell.Node.Active)
                cell.ShowLight(isOn);
        }
    }

    /// <summary>
    /// Runs after the panel reports a successful release, and takes the entry out of the dialog's
    /// own list. A uid that is not in the list changes nothing.
    /// </summary>
    void ReleaseFree(long uid)
    {
        var index = mMantisInfos.FindIndex(entry => entry.uid == uid);
        if (index < 0)
            return;
        mMantisInfos.RemoveAt(index);
        mScrollCtrl.RefreshScroll(index);
        // The next entry has moved up to this index, and the refresh lit it because
        // mSelectDataIndex had not been reset yet.
        Light(index, false);
        mSelectDataIndex = NoSelection;
        mMantisMsg.Init(null, ReleaseFree);
        UpdateAllCount();
        SetShowDefaultMantis();
    }

    void ResetHoming()
    {
        // Within five units of the start the list counts as already there, and no scroll animation
        // is made.
        if (MathF.Abs(mScrollRoot.AnchoredPosition.Y) < SnapTolerance)
            return;
        mSequeue?.Kill();
        mSequeue = new Sequence(Node).Append(mScrollRect.ReturnToStart(SnapSeconds));
    }

    /// <summary>The cells pop in one after another, with a pause after every third.</summary>
    void PlayAnim()
    {
        mSequeue1?.Kill();
        mSequeue1 = new Sequence(Node);
        // Every cell starts from zero, including those whose earlier pop was cut short by the Kill
        // above, and grows to CellScale, its normal size here, not to 1.
        mMantisWidgets.ForEach(cell => cell.Node.LocalScale = Vector3.Zero);
        foreach (var (i, cell) in mMantisWidgets.Index())
        {
            mSequeue1.Append(cell.Node.TweenScale(CellScale, PopSeconds).Eased(Ease.OutBack));
            // The last cell gets no pause after it. Nine cells pause after indexes 2 and 5, which
            // makes 9 × 0.15 + 2 × 0.15 = 1.65 seconds.
            if (i % PopBatch == PopBatch - 1 && i < mMantisWidgets.Count - 1)
                mSequeue1.AppendInterval(PopSeconds);
        }
    }
}
