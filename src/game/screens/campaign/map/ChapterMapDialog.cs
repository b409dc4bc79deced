namespace Mantis.Game;

/// <summary>The map of the campaign's chapters, with the panel of one chapter's levels over it.</summary>
public sealed partial class ChapterMapDialog : BaseDialog
{
    /// <summary>How long the cleared banner stands before the map slides on to the next chapter.</summary>
    const float BannerSeconds = 2.5f;
    const float SlideSeconds = 0.25f;

    /// <summary>The old chapter lets go of the marker just before the slide ends and the new one takes it.</summary>
    const float ReleaseSeconds = 2.7f;
    const float ItemScale = 0.8f;

    public Node mGuoGuanZhanJiangObj = null!;
    public Node mRoleObj = null!;
    public Node mMapPointRoot = null!;
    public Node mCurContentRect = null!;
    public ChapterMsgDialog mChapterMsgDialog = new();
    public Node? newTran;
    public Node? oldTran;
    public Tween? sequence1;
    public List<MapItem> mChapterPointTrans = [];
    public bool mIsFirstClose = true;

    public ChapterMapDialog() => mHideLowerDialog = true;

    static UserModel User => UserModel.Instance;

    /// <summary>The map's close button.</summary>
    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        CloseCallBack();
    }

    /// <summary>The chapter of the level to play next; after the last level, the last chapter.</summary>
    public static int CurrentParagraph() =>
        StaticDataInterface.Chapter.GetChapter(User.mChapterID)?.Chapter
        ?? StaticDataInterface.ChapterParagraph.Rows.LastOrDefault()?.Chapter
        ?? 0;

    /// <summary>Back from the panel to the map. Only the first return centres it on the current chapter.</summary>
    public void ChapterMsgClose()
    {
        mChapterMsgDialog.CloseChapterMsgDialog();
        HandleOpen(mIsFirstClose);
        mIsFirstClose = false;
    }

    public void CloseCallBack()
    {
        RunCallBack();
        Close();
    }

    /// <summary>Opens the panel on a chapter.</summary>
    public void HanldeClick(int paragraph, bool isClick)
    {
        mChapterMsgDialog.OpenChapterMsgDialog();
        mChapterMsgDialog.Init(paragraph, ChapterMsgClose, CloseCallBack);
    }

    public void HandleOpen(bool isPosition)
    {
        foreach (var item in mChapterPointTrans)
            item.SetActive(false);
        var current = CurrentParagraph();
        var seats = mMapPointRoot.Children.Where(child => child.Name == SeatName).ToList();
        newTran = oldTran = null;
        var used = 0;
        foreach (var paragraph in StaticDataInterface.ChapterParagraph.Rows)
        {
            if (paragraph.SeatPoint < 0 || paragraph.SeatPoint >= seats.Count)
            {
                Log.Error($"章节{paragraph.Chapter}的地图位置不存在：{paragraph.SeatPoint}");
                continue;
            }
            var seat = seats[paragraph.SeatPoint];
            var item = TakeItem(used++, seat);
            item.Init(paragraph.Chapter, mRoleObj, HanldeClick);
            if (paragraph.Chapter != current)
                continue;
            newTran = seat;
            oldTran =
                paragraph.SeatPoint == 0 ? seat
                : StaticDataInterface.ChapterParagraph.GetChapter(current - 1) is { } previous
                && previous.SeatPoint >= 0
                && previous.SeatPoint < seats.Count
                    ? seats[previous.SeatPoint]
                : null;
        }
        newTran ??= seats.LastOrDefault();
        oldTran ??= newTran;
        if (isPosition && newTran is not null)
            CentreOn(newTran);
    }

    /// <summary>The cleared banner, and the marker's walk from the chapter just won to the next.</summary>
    public void PlayAnim()
    {
        if (newTran is null || oldTran is null)
            return;
        CentreOn(oldTran);
        var (newItem, oldItem) = (ItemOn(newTran), ItemOn(oldTran));
        newItem?.ColseAnim();
        oldItem?.SignCtr(true);
        if (newTran == oldTran)
            return;
        mGuoGuanZhanJiangObj.SetActive(true);
        newItem?.SetMask();
        sequence1?.Kill();
        var target = ContentPositionFor(newTran);
        sequence1 = new Sequence(mCurContentRect)
            .AppendInterval(BannerSeconds)
            .AppendCallback(() => mGuoGuanZhanJiangObj.SetActive(false))
            .Append(mCurContentRect.TweenAnchoredPosition(target, SlideSeconds))
            .AppendCallback(() => newItem?.SetFight())
            .InsertCallback(ReleaseSeconds, () => oldItem?.SignCtr(false));
    }

    protected override void Start()
    {
        mChapterPointTrans = [];
        if (GetParameter("PassLevel") is not null)
        {
            mChapterMsgDialog.CloseChapterMsgDialog();
            HandleOpen(true);
            PlayAnim();
        }
        else
            HanldeClick(CurrentParagraph(), false);
    }

    protected override void OnDestroy() => sequence1?.Kill();

    MapItem TakeItem(int index, Node seat)
    {
        if (index < mChapterPointTrans.Count)
        {
            mChapterPointTrans[index].SetActive(true);
            return mChapterPointTrans[index];
        }
        var item = new MapItem();
        seat.Add(item.Node.At(0, 0).Scaled(ItemScale));
        mChapterPointTrans.Add(item);
        return item;
    }

    MapItem? ItemOn(Node seat) =>
        mChapterPointTrans.Find(item => item.Node.Parent == seat && item.Node.Active);

    void CentreOn(Node seat)
    {
        sequence1?.Kill();
        mCurContentRect.AnchoredPosition = ContentPositionFor(seat);
    }

    /// <summary>The content's position that brings a seat to the middle of the view, as far as the map reaches.</summary>
    Vector2 ContentPositionFor(Node seat)
    {
        var view = mCurContentRect.Parent!.Width;
        var room = Math.Max(mCurContentRect.Width - view, 0);
        var x = Math.Clamp(view / 2 - seat.AnchoredPosition.X, -room, 0);
        return mCurContentRect.AnchoredPosition with { X = x };
    }
}
