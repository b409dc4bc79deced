/*
 * Draws one mantis type as a card that opens the type's page when tapped. The handbook dialog
 * pools these cards and calls Init each time one is given a type, so Init sets again whatever
 * depends on the type. Once started, a card listens for the handbook refresh message and runs Init
 * again with its current id to pick up newly collected types and claimed rewards.
 */
namespace Mantis.Game;

/// <summary>One type's card in the handbook: a shadow until it is collected, marked while its reward waits.</summary>
public sealed class MantisHandbookItem : Behaviour, IMessageHandler
{
    public static readonly Vector2 Size = new(270, 335);

    const float PortraitSide = 230;

    /// <summary>
    /// Null until Init finds a row; until then a tap only plays the sound and a refresh does
    /// nothing.
    /// </summary>
    public Static_MantisType_t? _Data;
    public readonly List<string> _MantisPositionsID = [];

    readonly Node mHaveFinishedObj = Ui.Row(
        4,
        Ui.Icon(UiArt.Tick, 40),
        Ui.Caption("已收集", Theme.SmallText)
    ).Node;
    readonly Image mRewardGetObj = Ui.Icon("Common/ImageRes/Icons/icon_gift.png", 64);
    readonly Image mYiOrZhenImg = new();
    readonly Image _MantiCareer = new();
    readonly Label _MantiName = Ui.Caption("", Theme.SmallText);
    readonly Image _MantiQulity = new();
    readonly Image _DiZuo = new();
    readonly MantisUIRoot skeletonRoot = new(PortraitSide);
    readonly string _MantisCareerPath = "Common/ImageRes/MantisCareer/img_liebiao_zhanshi";
    readonly string _MantisQulityPath = "Dialog/MantisHandbook/Res/img_tujian_pindi";
    readonly string _MantisPath = "Common/ImageRes/MantisQuality/";

    static UserModel User => UserModel.Instance;

    /// <summary>
    /// Read from the tick's visibility, so it tells the state at the last Init and not the user's
    /// data at this moment. IsRewardWaiting works the same way from the gift icon.
    /// </summary>
    public bool IsCollected => mHaveFinishedObj.Active;

    public bool IsRewardWaiting => mRewardGetObj.Node.Active;

    /// <summary>
    /// An unknown id returns before anything is changed, so a reused card would keep showing its
    /// previous type.
    /// </summary>
    public void Init(string id)
    {
        if (StaticDataInterface.MantisType.GetMantisType(id) is not { } row)
            return;
        _Data = row;
        Node.Name = $"Handbook_{id}";
        _MantiName.Text = row.Name;
        skeletonRoot.SetMantiParts(id);
        ViewHelper.UpdateSprite($"{_MantisCareerPath}{row.CareerTendency}.png", _MantiCareer, true);
        ViewHelper.UpdateSprite($"{_MantisQulityPath}{row.Quality}.png", _MantiQulity);
        // Set in both directions because the card may last have shown a type of another kind. The
        // badge's picture is loaded only when it will be seen.
        mYiOrZhenImg.SetActive(row.SpecialUnits != (int)MantisKind.PuTong);
        if (mYiOrZhenImg.Node.Active)
            ViewHelper.UpdateSprite(
                $"Common/ImageRes/MantisQuality/img_liebiao_{row.SpecialUnits}.png",
                mYiOrZhenImg,
                true
            );
        ViewHelper.UpdateSprite($"{_MantisPath}img_dizuo_dizuo{row.SpecialUnits}.png", _DiZuo, true);
        skeletonRoot.SetShowOrHide(true);
        // The light follows the parts, so that it falls on the portrait that was just set.
        skeletonRoot.SetMantisLight(id);
        var isCollected = User.mSampleMantisTypeIDs.Contains(id);
        mHaveFinishedObj.Active = isCollected;
        // The gift shows only between collecting the type and claiming its reward, so a claimed
        // type keeps the tick alone.
        mRewardGetObj.SetActive(isCollected && !User.mSampleMantisTypeRewards.Contains(id));
    }

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        // The key must match the one that MantisHandbookInfoDialog reads in Start, or that page
        // opens unfilled.
        if (_Data is { } row)
            DialogManager.Instance.CreateDialog(
                Constant.MantisHandbookInfoDialog,
                new() { ["MantisHandbookInfo"] = row.Id }
            );
    }

    public void CarrerBtnClick() => MantisCarrerDialog.Open();

    public void PartButtonCilck(int index) =>
        DialogManager.Instance.CreateDialog(
            Constant.MantisHandbookPartDialog,
            new() { ["MantisPartID"] = _MantisPositionsID.ElementAtOrDefault(index) }
        );

    /// <summary>
    /// The id stays the same; what changes is the user's lists, which Init reads afresh.
    /// </summary>
    public void MessageCallbackHandler(string route, object? msg)
    {
        if (_Data is { } row)
            Init(row.Id);
    }

    protected override void Start() =>
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_REFRESH_HANDBOOKITEMS, this);

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    /// <summary>
    /// The portrait is offset from the base's -70 by a share of PortraitSide, so resizing it keeps
    /// its feet in step with the base. The Career badge has its own tap handler inside the tappable
    /// card, and it opens the career dialog instead of the type's page.
    /// </summary>
    protected override Node Layout() =>
        Ui.Tappable(
            "Card",
            _MantiQulity
                .Sized(Size)
                .With(
                    _DiZuo.At(0, -70).Scaled(0.72f),
                    skeletonRoot.At(0, -70 + PortraitSide * MantisPortrait.FeetDepth),
                    Ui.Pill(_MantiName, 200, 50).Pinned(Anchor.Bottom, 0, 14),
                    Ui.Tappable("Career", _MantiCareer.Scaled(0.7f), CarrerBtnClick)
                        .Anchored(Anchor.TopRight, -36, -36),
                    mYiOrZhenImg.Anchored(Anchor.TopLeft, 36, -36).Scaled(0.8f).Hidden(),
                    mHaveFinishedObj.Hidden().Pinned(Anchor.Top, 0, -18),
                    mRewardGetObj
                        .Hidden()
                        .Anchored(Anchor.TopRight, -34, -100)
                        .Having(IdleMotion.Sway(8, 1.2f))
                ),
            ButtonClick
        ).Node;
}
