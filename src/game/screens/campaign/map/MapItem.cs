/*
 * Shows one chapter on the map and decides what a tap on it does, by comparing the chapter with
 * that of the player's level. ChapterMapDialog keeps the items and calls Init again on each
 * opening, which sets the look and the two flags that ButtonClick reads. One marker node is shared
 * by the items, so showing, hiding or moving it through one item affects what the others show.
 * SetMask, SetFight and SignCtr serve the map's walk to a new chapter.
 */
namespace Mantis.Game;

/// <summary>One chapter on the map: its landmark, name and prize, and the marker when the player is there.</summary>
public sealed class MapItem : Behaviour
{
    const string IconPath = "Dialog/ChapterMapDialog/Res/map_zhangjie_{0}_{1}.png";
    const int Locked = 1;
    const int Open = 2;

    /// <summary>The landmark that has no locked look.</summary>
    const int AlwaysOpenIcon = 4;
    const float BobHeight = 20;
    const float BobSeconds = 0.4f;

    // Of body size, as the map shows its chapters at four fifths.
    public Label mUnlockTxt = Ui.Text("", Theme.BodyText);
    public Node mSignObj = null!;
    public Image mMapIcon = Ui.Icon(null, 300);
    public Label mNameTxt = Ui.Caption("", Theme.BodyText);
    public Node? mRoleObj;
    public int mChapterParagraphID;
    public Action<int, bool>? mCallBack;
    public bool mIsCanChoose;
    public bool mIsChalleng;
    public Static_ChapterParagraph_t? mChapterParagraphData;
    public Tween? mSequeue;

    /// <summary>
    /// Touching Node builds the layout at once, so that mSignObj and the label's parent exist when
    /// Init uses them.
    /// </summary>
    public MapItem() => _ = Node;

    public void Init(int paragraph, Node marker, Action<int, bool> callBack)
    {
        (mChapterParagraphID, mRoleObj, mCallBack) = (paragraph, marker, callBack);
        Node.Name = $"Paragraph{paragraph}";
        if (
            (mChapterParagraphData = StaticDataInterface.ChapterParagraph.GetChapter(paragraph))
            is not { } data
        )
            return;
        mNameTxt.Text = data.Name;
        // The label's parent is the pill behind it, so a chapter without a reward text shows no
        // empty pill.
        mUnlockTxt.Node.Parent!.Active = data.RewardDescription.Length > 0;
        mUnlockTxt.Text = data.RewardDescription;
        (mIsCanChoose, mIsChalleng) = (true, false);
        // With no row for the player's level, as after the last one, each chapter is open and can
        // be chosen.
        if (StaticDataInterface.Chapter.GetChapter(UserModel.Instance.mChapterID) is not { } current)
            ShowIcon(Open);
        else if (paragraph < current.Chapter)
        {
            ShowIcon(Open);
            mIsChalleng = true;
        }
        else if (paragraph == current.Chapter)
        {
            ShowIcon(Open);
            SignCtr(true);
        }
        else
        {
            ShowIcon(Locked);
            mIsCanChoose = false;
        }
        // Must follow the branches above, as it replaces the locked picture they may have set.
        // Only the look changes: mIsCanChoose stays false for a later chapter.
        if (data.MapIcon == AlwaysOpenIcon)
            ShowIcon(Open);
    }

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (param != "OpenChapterMsgDialog")
            return;
        // With the player in chapter 3, chapter 4 asks for the earlier levels first, chapter 2
        // refuses a repeat, and chapter 3 opens its panel.
        if (!mIsCanChoose)
            DialogManager.Instance.AddTipDialog("请先完成前置关卡");
        else if (mIsChalleng)
            DialogManager.Instance.AddTipDialog("不能重复挑战之前的关卡");
        else
            mCallBack?.Invoke(mChapterParagraphID, true);
    }

    /// <summary>Puts the shared marker over this chapter, bobbing when asked.</summary>
    public void SetPos(bool isPlayAnim)
    {
        mSequeue?.Kill();
        if (mRoleObj is not { } marker)
            return;
        // World positions are used because the marker and the sign have different parents. Setting
        // the place before the bob also gives the tween a fresh base, so repeated calls do not
        // push the marker higher.
        marker.Position = mSignObj.Position;
        if (isPlayAnim)
            mSequeue = marker
                .TweenLocalY(marker.LocalPosition.Y + BobHeight, BobSeconds)
                .Eased(Ease.InOutSine)
                .Looped(Tween.Forever, yoyo: true);
    }

    /// <summary>
    /// Hiding acts on the shared marker, so the old chapter must let go before the new one takes
    /// it: in PlayAnim that is at 2.7 seconds, against 2.75 for SetFight.
    /// </summary>
    public void SignCtr(bool isShow)
    {
        mRoleObj?.Active = isShow;
        SetPos(isShow);
    }

    /// <summary>
    /// Locks only the picture until SetFight opens it again; the flags from Init stay, so taps are
    /// judged as before.
    /// </summary>
    public void SetMask()
    {
        if (mChapterParagraphData?.MapIcon != AlwaysOpenIcon)
            ShowIcon(Locked);
    }

    public void SetFight()
    {
        ShowIcon(Open);
        mRoleObj?.Active = true;
        SetPos(true);
    }

    public void ColseAnim() => mSequeue?.Kill();

    protected override void OnDestroy() => mSequeue?.Kill();

    protected override Node Layout() =>
        new Node().With(
            Ui.Tappable(
                "OpenChapterMsgDialog",
                Ui.Box(
                    320,
                    420,
                    mMapIcon.At(0, 40),
                    mSignObj = new Node("Sign").At(0, 200),
                    Ui.Plank(mNameTxt, 320).At(0, -130),
                    Ui.Pill(mUnlockTxt.Tinted(Theme.Paper), 380, 68).At(0, -214)
                ),
                ButtonClick
            )
        );

    void ShowIcon(int look)
    {
        if (mChapterParagraphData is { } data)
            ViewHelper.UpdateSprite(string.Format(IconPath, data.MapIcon, look), mMapIcon);
    }
}
