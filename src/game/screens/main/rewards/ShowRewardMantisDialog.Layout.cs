/*
 * Builds the popup that presents a new mantis: portrait and attribute sheet on top, talents below,
 * then a line of text and the confirm button. Start passes the mantis to Fill, which writes into
 * the labels and images declared here. Two versions of the text line share one height, and Fill
 * shows one of them according to mIsBreed. Neither the popup nor its frame gets a close handler,
 * so the confirm button is what carries ButtonClick.
 */
namespace Mantis.Game;

partial class ShowRewardMantisDialog
{
    const float ArrowGap = 8;

    /// <summary>The change's figure hangs right of its arrow, outside the row, which is centred without it.</summary>
    const float ArrowTextWidth = 60;

    readonly Image mZhiZhiQualityIcon = new();
    readonly Image mCarrerIconImg = new();
    readonly Image mAddZiZhiTitleICon = new();
    /// <summary>
    /// A child of the arrow image, so hiding the arrow hides this figure too; Fill switches the
    /// arrow alone.
    /// </summary>
    readonly Label mAddZhizhiTxt = Ui.Caption();
    readonly Label mZhiZiTxt = Ui.Text();
    readonly Label mPowerTxt = Ui.Text();
    readonly Label mHpTxt = Ui.Text();
    readonly Label mAttackSpeedTxt = Ui.Text();
    readonly Label mAttackTxt = Ui.Text();
    readonly Label mMoveSpeedTxt = Ui.Text();
    readonly Label mNoSkillObj = MantisFacts.NoTalentNote();
    /// <summary>
    /// Layout hides these slots at first, and InitMantisMsg later hands the same ones to
    /// ShowTalents.
    /// </summary>
    readonly SkillItemUI[] mSkillItems = MantisFacts.TalentSlots();
    readonly Image mAreaSlotImg = new();
    readonly Label mTipObj = Ui.Note("", Theme.BodyText);
    readonly Label mNormalTipObj = Ui.Note("新伙伴住进了你的花园", Theme.BodyText);
    readonly MantisUIRoot mMantisSkeleton = new(MantisFacts.PortraitSide);
    readonly Image mShenOrYiImg = new();
    readonly Label mNameTxt = Ui.Text("", Theme.LargeText);
    readonly Image mMantisQualityBgIconImg = new();
    readonly Image mMantisQualityIconImg = new();

    /// <summary>
    /// Layout and InitMantisMsg both use this order, so reorder the labels here and not in one of
    /// those places. Each read makes a new array of the same labels.
    /// </summary>
    Label[] AttributeTexts => [mHpTxt, mAttackSpeedTxt, mAttackTxt, mMoveSpeedTxt];

    /// <summary>
    /// The breeding line is shifted left by half the figure's width, 60 / 2 = 30. A row 400 wide
    /// then runs from -230 to 170, and the figure fills about 170 to 230, so the two look centred
    /// together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Popup(
            onTapOutside: null,
            Ui.Rays(1500).At(0, 200),
            Ui.Frame(
                "获得螳螂",
                Theme.WindowWidth,
                900,
                onClose: null,
                Ui.Row(
                        Theme.Gap,
                        MantisFacts.Showcase(
                            mMantisQualityBgIconImg,
                            mAreaSlotImg,
                            mMantisSkeleton.Having(IdleMotion.Pulse(0.015f, 2)),
                            mMantisQualityIconImg,
                            mShenOrYiImg,
                            Ui.Tappable("Career", mCarrerIconImg, CarrerBtnClick)
                        ),
                        MantisFacts.Sheet(mNameTxt, mPowerTxt, mZhiZiTxt, mZhiZhiQualityIcon, AttributeTexts)
                    )
                    .At(0, 230),
                MantisFacts
                    .TalentBoard([.. mSkillItems.Select(slot => slot.Hidden())], mNoSkillObj)
                    .At(0, -82),
                mNormalTipObj.At(0, -240),
                Ui.Row(
                        ArrowGap,
                        mTipObj.Hidden(),
                        mAddZiZhiTitleICon.Hidden().With(mAddZhizhiTxt.Aligned(Anchor.Left).At(30, 0))
                    )
                    .At(-ArrowTextWidth / 2, -240),
                Ui.Button("Confirm", "收下", ButtonClick, ButtonStyle.Green).At(0, -360)
            )
        );
}
