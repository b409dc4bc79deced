/*
 * Lists the owned mantises as cards in a recycling scroll list and changes the battle formation
 * from taps on them. mMantisInfos is the list in display order; RefreshHidePos reorders it for the
 * current tab, and the scroller then asks GetAllDataCount and UpdateItem what to draw. Taps and
 * the two bulk buttons change the saved formation and the field, after which the count and the
 * cards are refreshed. mSequeue is shared by the opening slide, the closing slide and the list's
 * return to its start, so starting one stops another. Once mIsClosing is set, taps, tabs and
 * messages are ignored.
 */
namespace Mantis.Game;

/// <summary>
/// The owned mantises, during a battle's formation: a tap sends one onto the grid or takes it off, keeping the
/// saved formation and the field in step.
/// </summary>
public sealed partial class ChapterMantisDialog
    : BaseDialog,
        IReuseScrollRect,
        IMessageHandler,
        IRaycastFilter
{
    /// <summary>
    /// Zero is both the first tab's number and a value C# lets be compared with an enum without a
    /// cast; another value would not compile in those comparisons.
    /// </summary>
    const int AllCareers = 0;
    const float HomingSeconds = 0.2f;
    const float HomedDistance = 5;

    public float mOffsetY = 10;
    public float mMoveUpTimer = 0.3f;
    public float mMoveDownTimer = 0.25f;
    public Vector2 mItemGap = new(10, 12);
    /// <summary>
    /// Holds the other careers' mantises while RefreshHidePos sorts the rest, and is emptied at the
    /// start of each run.
    /// </summary>
    public List<MyMantisInfo> myMantisInfoTemp = [];
    public List<MyMantisInfo> mMantisInfos = [];
    /// <summary>
    /// Grows in step with the nodes that CreateUIItems returns, so the scroller's itemIndex finds
    /// the matching card here.
    /// </summary>
    public List<ChapterMantisItem> mGoodItemWeight = [];

    /// <summary>The list always shows at least so many cards; empty ones fill it up.</summary>
    public int mMinCount = 15;
    public MantisCareerType mCurCarreerType;
    public Tween? mSequeue;
    /// <summary>
    /// The limit for placing, read once in Start.
    /// </summary>
    public int mMaxOnWarNumber;
    /// <summary>
    /// Fight power by mantis uid, used for both sorting and the cards.
    /// </summary>
    public Dictionary<long, float> mMantisPowerDic = [];

    bool mIsClosing;

    /// <summary>The closing slide has begun; from then on neither the dialog nor its cards answer.</summary>
    public bool IsClosing => mIsClosing;

    static UserModel User => UserModel.Instance;
    static BattleManager Battle => BattleManager.Instance;

    public void ButtonClick(string param)
    {
        if (mIsClosing)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        switch (param)
        {
            case "Close":
                Battle.mScene?.ResetCameraPos();
                CloseAnim();
                break;
            case "CallBackAll":
                // Sends an empty formation; the field is cleared in TakeAllOff, once the answer is
                // there.
                ApiHelper.UpdateBattleWar([], TakeAllOff);
                break;
            case "OneClickBattle":
                OneClickBattle();
                break;
        }
    }

    /// <summary>
    /// The message's payload is not used: the list is rebuilt from the user model and the current
    /// tab applied again.
    /// </summary>
    public void MessageCallbackHandler(string route, object? msg)
    {
        if (mIsClosing || route != Constant.MSG_NOTIFY_REFRESH_CHAPTRTMANTIS)
            return;
        InitMantisInfo();
        TabWeightCallBackAttr((int)mCurCarreerType);
        SetOnAttackCount();
    }

    /// <summary>A list that slides away takes no more taps; they reach the field beneath.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) => !mIsClosing;

    public Vector2 GetItemSize() => ChapterMantisItem.Size;

    public Vector2 GetItemGap() => mItemGap;

    /// <summary>
    /// With 3 mantises owned there are 15 cells, 12 of them empty; with 20 owned there are 20.
    /// </summary>
    public int GetAllDataCount() => Math.Max(mMantisInfos.Count, mMinCount);

    public int GetFilledCount() => mMantisInfos.Count;

    public List<Node> CreateUIItems(int count)
    {
        List<Node> created = [];
        for (var i = 0; i < count; i++)
        {
            var card = new ChapterMantisItem();
            mContentTran.Add(card.Node.At(0, 0));
            mGoodItemWeight.Add(card);
            created.Add(card.Node);
        }
        return created;
    }

    public void UpdateItem(int itemIndex, int dataIndex)
    {
        var card = mGoodItemWeight[itemIndex];
        var mantis = dataIndex < mMantisInfos.Count ? mMantisInfos[dataIndex] : null;
        // Cells past the end of the list are blank, and so are other careers on a career's tab.
        // Those mantises remain in the list, so the number of cells does not change with the tab.
        // A mantis without a static type is not filtered out.
        if (
            mantis is null
            || (
                mCurCarreerType != AllCareers
                && TypeOf(mantis) is { } type
                && type.CareerTendency != (int)mCurCarreerType
            )
        )
            card.Init(null, dataIndex, 0, null, false);
        else
            card.Init(
                mantis,
                dataIndex,
                mMantisPowerDic.GetValueOrDefault(mantis.uid),
                MantisWidgetClick,
                !IsOnField(mantis.uid) && JudgeIsSmapleName(mantis)
            );
    }

    public int GetEachLineCount() => 5;

    public int GetBottom() => 100;

    /// <summary>Whether another mantis of the same name is on the field, which keeps this one off it.</summary>
    public static bool JudgeIsSmapleName(MantisBaseInfo mantis)
    {
        // A mantis already on the field is never blocked by its own name, so its card can still be
        // tapped to take it off.
        if (IsOnField(mantis.uid) || TypeOf(mantis) is not { } type)
            return false;
        foreach (var placed in User.mBattleMantisPostions)
        {
            // Names are compared rather than type IDs, so two types that share a name exclude each
            // other.
            if (User.GetMyMantis(placed.uid) is { } other && TypeOf(other) is { } otherType)
            {
                if (string.Equals(otherType.Name, type.Name, StringComparison.Ordinal))
                    return true;
            }
        }
        return false;
    }

    public void TabWeightCallBackAttr(int tab)
    {
        if (mIsClosing)
            return;
        mCurCarreerType = (MantisCareerType)tab;
        // The order must be settled before RefreshScroll, because the cards read mMantisInfos by
        // index.
        RefreshHidePos();
        ResetHoming();
        mScrollCtrl.RefreshScroll(-1);
    }

    public void SetOnAttackCount() =>
        mOnAttackTxt.Text = $"{User.mBattleMantisPostions.Count}/{GameFunction.GetBattleSelfOnWarNumber()}";

    /// <summary>Slides the panels away, then closes. Nothing else is heard from then on.</summary>
    public void CloseAnim()
    {
        mIsClosing = true;
        mSequeue?.Kill();
        // The three panels move together, and Close runs after they have arrived.
        mSequeue = new Sequence(Node)
            .Append(mBgTranform.TweenLocalMove(mBgStartTran.LocalPosition, mMoveDownTimer))
            .Join(mDownTranform.TweenLocalMove(mDownTranStart.LocalPosition, mMoveDownTimer))
            .Join(mScrollViewTran.TweenLocalMove(mScrollViewStartTran.LocalPosition, mMoveDownTimer))
            .AppendCallback(Close);
    }

    protected override void Start()
    {
        mMantisPowerDic = [];
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_CHAPTRTMANTIS, this);
        // Without battle data in the scene's parameters the limit is 0, and every tap to place a
        // mantis ends in the tip.
        mMaxOnWarNumber = SceneHelper.Instance.GetParameter()?.GetValueOrDefault(BattleManager.BattleDataKey)
            is BattleChapterData data
            ? data.mantisWarCount
            : 0;
        OpeningSlide();
        // The list is filled before the scroller is given this dialog as its data source, and the
        // scroller is ready before the first tab is selected, whose callback refreshes it.
        InitMantisInfo();
        tabWidgetController.Init(TabWeightCallBackAttr);
        mScrollCtrl.InitComponent(this);
        tabWidgetController.RefreshButton(AllCareers);
        SetOnAttackCount();
    }

    protected override void OnDestroy()
    {
        mSequeue?.Kill();
        MessageManager.Instance.RemoveListenerAll(this);
    }

    void OpeningSlide()
    {
        mSequeue?.Kill();
        // Starts the panels slightly above their hidden markers. The sheet's marker lies at -560 -
        // 1200 = -1760, so it sets off from -1750 and comes to rest at -560.
        var up = new Vector3(0, mOffsetY, 0);
        mBgTranform.LocalPosition = mBgStartTran.LocalPosition + up;
        mDownTranform.LocalPosition = mDownTranStart.LocalPosition + up;
        mScrollViewTran.LocalPosition = mScrollViewStartTran.LocalPosition + up;
        mSequeue = new Sequence(Node)
            .Append(mBgTranform.TweenLocalMove(mBgEndTran.LocalPosition, mMoveUpTimer).Eased(Ease.OutCirc))
            .Join(mDownTranform.TweenLocalMove(mDownTranEnd.LocalPosition, mMoveUpTimer).Eased(Ease.OutCirc))
            .Join(
                mScrollViewTran
                    .TweenLocalMove(mScrollViewEndTran.LocalPosition, mMoveUpTimer)
                    .Eased(Ease.OutCirc)
            );
    }

    /// <summary>Every owned mantis, strongest first. Powers are worked out once and kept.</summary>
    void InitMantisInfo()
    {
        mMantisInfos.Clear();
        mMantisInfos.AddRange(User.mMyMantisInfos.Values);
        // Differing counts are the sign that powers are missing: on opening the dictionary is
        // empty, and later a newly owned mantis makes the counts differ. All powers are then
        // worked out again.
        if (mMantisPowerDic.Count != User.mMyMantisInfos.Count)
        {
            foreach (var mantis in mMantisInfos)
                mMantisPowerDic[mantis.uid] = mantis.GetRealData().fightPower;
        }
        SortByPower(mMantisInfos);
    }

    /// <summary>Those kept off by name go last; on a career's tab, the other careers after them.</summary>
    void RefreshHidePos()
    {
        myMantisInfoTemp.Clear();
        // The full tab starts again from the user model, while a career's tab rearranges the
        // present list and puts back what it took out, so no mantis is lost between tabs.
        if (mCurCarreerType == AllCareers)
            InitMantisInfo();
        else
        {
            // Runs backwards so that RemoveAt does not shift the entries still to be visited.
            for (var i = mMantisInfos.Count - 1; i >= 0; i--)
            {
                if (TypeOf(mMantisInfos[i]) is { } type && type.CareerTendency != (int)mCurCarreerType)
                {
                    myMantisInfoTemp.Add(mMantisInfos[i]);
                    mMantisInfos.RemoveAt(i);
                }
            }
            SortByPower(mMantisInfos);
        }
        // ToList fixes the result now; a lazy query would be run again over the list after its
        // entries were removed.
        var blocked = mMantisInfos.Where(JudgeIsSmapleName).ToList();
        mMantisInfos.RemoveAll(blocked.Contains);
        SortByPower(blocked);
        mMantisInfos.AddRange(blocked);
        mMantisInfos.AddRange(myMantisInfoTemp);
    }

    void ResetHoming()
    {
        // A list within 5 units of its start is left alone, which also keeps a slide that is still
        // running from being killed.
        if (MathF.Abs(mContentTran.AnchoredPosition.Y) < HomedDistance)
            return;
        mSequeue?.Kill();
        mSequeue = mContentTran.Parent!.GetInParents<ScrollView>()!.ReturnToStart(HomingSeconds);
    }

    void MantisWidgetClick(long uid, int dataIndex)
    {
        if (mIsClosing)
            return;
        // A tap on a placed mantis takes it off both the saved formation and the field. This comes
        // before the limit check, so a full formation can still be reduced.
        if (IsOnField(uid))
        {
            ApiHelper.RemoveBattleMantisPosition(
                new()
                {
                    uid = uid,
                    px = 0,
                    py = 0,
                }
            );
            Battle.GetPlayerDataByUid(uid)?.Retire();
        }
        else if (User.mBattleMantisPostions.Count >= mMaxOnWarNumber)
        {
            DialogManager.Instance.AddTipDialog("达到最大上阵数量");
            return;
        }
        else
            Battle.mScene?.PlaceOnFreeCell(uid);
        SetOnAttackCount();
        // Redraws the cards without sorting again, so this step leaves them where they are under
        // the player's finger.
        mScrollCtrl.RefreshScroll(-1);
    }

    void TakeAllOff(int code)
    {
        Battle.ClearAllPlayer();
        if (code != ApiResult.Done)
            return;
        // Sorts again as well as redrawing, because with an empty formation no mantis is blocked
        // by name and those put last move back up.
        TabWeightCallBackAttr((int)mCurCarreerType);
        SetOnAttackCount();
    }

    /// <summary>Fills the free places in the order shown, never with two of one name.</summary>
    void OneClickBattle()
    {
        // With a limit of 5 and 3 already placed, 2 more may go on.
        var free = mMaxOnWarNumber - User.mBattleMantisPostions.Count;
        // Walks over a copy, so a refresh message that rebuilds mMantisInfos meanwhile cannot
        // break the loop. On a career's tab the other careers are in it too, at the end.
        foreach (var mantis in mMantisInfos.ToList())
        {
            if (free <= 0)
                break;
            // The name check reads the formation afresh for each mantis, so one recorded earlier
            // in this loop blocks its namesakes.
            if (IsOnField(mantis.uid) || TypeOf(mantis) is null || JudgeIsSmapleName(mantis))
                continue;
            // Both a missing scene and a refused placement end the loop, since the comparison with
            // true also fails on null.
            if (Battle.mScene?.PlaceOnFreeCell(mantis.uid) != true)
                break;
            free--;
        }
        SetOnAttackCount();
        mScrollCtrl.RefreshScroll(-1);
    }

    /// <summary>
    /// Comparing b with a puts the strongest first. A missing power counts as 0, and equal powers
    /// may change places because List.Sort is not stable.
    /// </summary>
    void SortByPower(List<MyMantisInfo> list) =>
        list.Sort(
            (a, b) =>
                mMantisPowerDic.GetValueOrDefault(b.uid).CompareTo(mMantisPowerDic.GetValueOrDefault(a.uid))
        );

    static bool IsOnField(long uid) => User.mBattleMantisPostions.Exists(placed => placed.uid == uid);

    /// <summary>
    /// Null for an ID without a static row; callers test for it before they use the name or career.
    /// </summary>
    static Static_MantisType_t? TypeOf(MantisBaseInfo mantis) =>
        StaticDataInterface.MantisType.GetMantisType(mantis.ID);
}
