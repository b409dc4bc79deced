/*
 * Draws one level of a road from its table row. LineCtr makes the point, adds it to its slot and
 * then calls Init once, which compares the row's level with the player's and picks the pictures by
 * the row's mark. The current level gets its number, a glow and a blinking stone.
 */
namespace Mantis.Game;

/// <summary>One level on a chapter's road: a stone, the boss's face, or the prize it gives.</summary>
public sealed class Point : Behaviour
{
    const string Folder = "Dialog/ChapterMsgDialog/Res/";
    const string ReachedStone = Folder + "img_guanqia_guanqiadian.png";
    const string LaterStone = Folder + "img_guanqia_guanqiadian2.png";
    const int NoMark = 0;
    const int BossMark = 3;
    const float BlinkSeconds = 0.4f;

    public Image mBossIconImg = Ui.Icon(null, 150);
    public Image mPointIconImg = Ui.Icon(null, 110);
    public Label mPointTxt = Ui.Caption("", Theme.LargeText);
    public Image mRewardImg = Ui.Icon(null, 70);

    Image mRewardMark = null!;
    Node mGlow = null!;

    /// <summary>
    /// Builds the layout early, since Init switches mGlow and mRewardMark, which are set only
    /// there.
    /// </summary>
    public Point() => _ = Node;

    public void Init(Static_Chapter_t row)
    {
        Node.Name = $"Level{row.LevelId}";
        var current = UserModel.Instance.mChapterID;
        var isCurrent = row.LevelId == current;
        mPointTxt.Text = $"{row.LevelId}";
        mPointTxt.SetActive(isCurrent);
        mGlow.SetActive(isCurrent);
        // The current level counts as reached: at level 12, stones 11 and 12 look reached and 13
        // looks later.
        ViewHelper.UpdateSprite(row.LevelId <= current ? ReachedStone : LaterStone, mPointIconImg);
        // The blink runs without end between full and no alpha, and touches the stone alone, so
        // the number over it stays readable.
        if (isCurrent)
            mPointIconImg.TweenAlpha(0, BlinkSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
        mBossIconImg.SetActive(row.ChapterTypeIcon == BossMark);
        switch (row.ChapterTypeIcon)
        {
            // The face takes the stone's place, so a current boss level is told by its number and
            // glow, not by the blink. The reward icon column names the face here, and a prop's
            // picture for marks 1 and 2.
            case BossMark:
                mPointIconImg.SetActive(false);
                mRewardMark.SetActive(false);
                ViewHelper.UpdateSprite($"{Folder}{row.ChapterRewardIcon}.png", mBossIconImg);
                break;
            case 1 or 2:
                mRewardMark.SetActive(true);
                ViewHelper.UpdateSprite($"Common/ImageRes/Props/{row.ChapterRewardIcon}.png", mRewardImg);
                break;
            case NoMark:
                mRewardMark.SetActive(false);
                break;
            default:
                mRewardMark.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The order of the children is the order of drawing: the glow lies behind the stone, and the
    /// number over both stone and face.
    /// </summary>
    protected override Node Layout() =>
        new Node()
            .Sized(150)
            .With(
                mGlow = Ui.Icon(Folder + "point_glow.png", 170).Having(IdleMotion.Spin()).Hidden().Node,
                mPointIconImg,
                mBossIconImg.At(0, 20).Hidden(),
                mPointTxt.At(0, 6),
                mRewardMark = Ui.Icon(UiArt.RoundPaper, 84).At(44, 62).With(mRewardImg.Scaled(0.8f)).Hidden()
            );
}
