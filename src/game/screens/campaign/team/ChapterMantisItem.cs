/*
 * Fills one card of the team list from an owned mantis, or blanks it, and routes taps on it.
 * Constructing the card builds its nodes; Init then stores the record, index and callback and sets
 * picture, badge and mask from the static type data and the field positions in UserModel. The
 * click handlers read that stored state later, so Init has to come before a tap can do its work.
 * While the surrounding ChapterMantisDialog is closing, the three click handlers do nothing.
 */
namespace Mantis.Game;

/// <summary>A card of the team selection: one owned mantis with its power, or an empty place.</summary>
public sealed class ChapterMantisItem : Behaviour
{
    public static readonly Vector2 Size = new(188, 236);

    const string FramePath = "Common/ImageRes/GoodQuality/img_tongyong_daojudi{0}.png";
    /// <summary>
    /// Fills FramePath for an empty place, giving img_tongyong_daojudi107.png; a filled card puts
    /// its type's Quality there instead.
    /// </summary>
    const int EmptyFrame = 107;

    public Node mMaskObj = null!;
    public Image mBgImg = new();
    public Node mMantisRootObj = null!;
    public Image mMantisCarrerImg = Ui.Icon(null, 52);
    public MantisUIRoot mMantisSkeletonRoot = new(170);
    public Label mPowerTxt = Ui.Caption("", Theme.SmallText);
    public Node mShangZhenObj = null!;
    public Action<long, int>? mClickCallBack;
    public int mDataIndex;
    public MyMantisInfo? mCurMantisInfo;

    /// <summary>Another mantis of the same name is on the field.</summary>
    public bool mIsSampleName;

    /// <summary>
    /// Reading Node runs Layout, which assigns the node fields that start as null!, so SetMask or
    /// SetIsFight can be called on a fresh card even before Init.
    /// </summary>
    public ChapterMantisItem() => _ = Node;

    public void Init(
        MyMantisInfo? info,
        int dataIndex,
        float power,
        Action<long, int>? clickCallBack,
        bool isSampleName
    )
    {
        (mCurMantisInfo, mDataIndex, mClickCallBack) = (info, dataIndex, clickCallBack);
        Node.Name = info is null ? "Empty" : $"Mantis{info.uid}";
        mMantisRootObj.Active = info is not null;
        if (info is null)
        {
            // Mask, badge and mIsSampleName keep their earlier values here: the first two lie
            // under the hidden root, and ButtonClick stops at the null info before it reads the
            // flag.
            ViewHelper.UpdateSprite(string.Format(FramePath, EmptyFrame), mBgImg);
            ShowMantisPower(false);
            return;
        }
        if (StaticDataInterface.MantisType.GetMantisType(info.ID) is not { } type)
            return;
        mMantisSkeletonRoot.SetMantiParts(info.ID);
        ViewHelper.UpdateSprite(string.Format(FramePath, type.Quality), mBgImg);
        ViewHelper.UpdateSprite(MantisSprites.Career(type.CareerTendency), mMantisCarrerImg);
        mPowerTxt.Text = GameFunction.GetScienceNumber((long)power);
        // Compares uid, not type, so a second mantis of the same type does not count as placed.
        var isOnField = UserModel.Instance.mBattleMantisPostions.Exists(placed => placed.uid == info.uid);
        SetIsFight(isOnField);
        // Being on the field wins over the shared name: with both true the card stays unmasked and
        // its tap still reaches the callback, while a namesake off the field is blocked.
        mIsSampleName = !isOnField && isSampleName;
        SetMask(mIsSampleName);
        ShowMantisPower(true);
    }

    public void SetMask(bool isShow) => mMaskObj.Active = isShow;

    public void SetIsFight(bool isShow) => mShangZhenObj.Active = isShow;

    /// <summary>
    /// Switches the label's parent, so that the pill and its power icon vanish with the figure. An
    /// empty card stays without them even for true.
    /// </summary>
    public void ShowMantisPower(bool isShow) =>
        mPowerTxt.Node.Parent!.Active = isShow && mCurMantisInfo is not null;

    public void ButtonClick()
    {
        if (mCurMantisInfo is not { } mantis || IsListClosing)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        // A blocked card still answers a tap, but with a tip instead of the callback.
        if (mIsSampleName)
            DialogManager.Instance.AddTipDialog("同名螳螂只能上阵一个");
        else
            mClickCallBack?.Invoke(mantis.uid, mDataIndex);
    }

    public void MsgBtnClick()
    {
        if (IsListClosing)
            return;
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(
            Constant.MantisMsgDialog,
            new() { ["MantisBaseInfo"] = mCurMantisInfo }
        );
    }

    public void CarrierBtnClick()
    {
        if (!IsListClosing)
            MantisCarrerDialog.Open();
    }

    // A dialog opened now would outlive the list and stay over the battle.
    bool IsListClosing => Node.GetInParents<ChapterMantisDialog>() is { IsClosing: true };

    /// <summary>
    /// Everything but mBgImg hangs under mMantisRootObj, so Init clears a card by switching that
    /// one node.
    /// </summary>
    protected override Node Layout() =>
        Ui.Tappable(
            "Card",
            new Node()
                .Sized(Size)
                .With(
                    mBgImg.Stretched(),
                    mMantisRootObj = new Node("Mantis")
                        .Stretched()
                        .With(
                            mMantisSkeletonRoot.At(0, 22),
                            Ui.Tappable("Career", mMantisCarrerImg, CarrierBtnClick)
                                .Anchored(Anchor.TopRight, -30, -30),
                            Ui.Tappable("Info", Ui.Icon(UiArt.Info, 48), MsgBtnClick)
                                .Anchored(Anchor.TopRight, -30, -86),
                            Ui.Pill(mPowerTxt, 150, 44)
                                .With(Ui.Icon(MantisSprites.PowerIcon, 40).Anchored(Anchor.Left, 4))
                                .Anchored(Anchor.Bottom, 0, 30),
                            mShangZhenObj = Ui.Panel(
                                    UiArt.Pill,
                                    120,
                                    44,
                                    Ui.Caption("已上阵", Theme.SmallText).Stretched()
                                )
                                .Tinted(Theme.Green)
                                .Anchored(Anchor.TopLeft, 66, -28)
                                .Hidden()
                                .Node,
                            mMaskObj = Ui.Cover(UiArt.Lock, 60).Named("Blocked").Hidden().Node
                        )
                ),
            ButtonClick
        ).Node;
}
