/*
 * Builds the card that slides over a running fight, with the portrait and its pictures at the
 * upper left, the name and attribute rows beside them, and the talent slots in an inset at the
 * bottom. The labels, images and slots are created as fields, Layout puts them in place, and the
 * dialog's other half refills the same objects for each fighter. The frame is kept in
 * mContentTran, so the whole card slides by moving that one node.
 */
namespace Mantis.Game;

partial class BattleMantisMsgDialog
{
    const float PortraitSide = 230;

    /// <summary>
    /// Null until Layout has run; Start reads its resting position before anything slides.
    /// </summary>
    public Node mContentTran = null!;
    public Image mAreaSlotImage = new();
    public MantisUIRoot mMantisUIRootCtr = new(PortraitSide);
    public Image mShenOrYiOrNormalImg = new();
    public Label mNameTxt = Ui.Text("", Theme.LargeText);
    public Image mQualityImg = new();
    public Image mCarrerTypeImg = new();
    /// <summary>
    /// Layout names the row of label i after sShown[i], so this array must not be longer than
    /// sShown.
    /// </summary>
    public Label[] mAttrsTxt = MantisFacts.AttributeLabels();
    public SkillItemUI[] mSkillItemUis = MantisFacts.TalentSlots();
    /// <summary>
    /// Shares the inset with the slots; MantisFacts.ShowTalents is given both together.
    /// </summary>
    public Label mNoSkillObj = MantisFacts.NoTalentNote();

    // No mask and no close button: the fight goes on beneath, and its buttons stay free.
    protected override Node Layout() =>
        Ui.Group(
            mContentTran = Ui.Frame(
                    heading: null,
                    ribbon: null,
                    title: null,
                    936,
                    528,
                    onClose: null,
                    Ui.Box(
                            300,
                            300,
                            Ui.Panel(UiArt.Card, 300, 300),
                            mAreaSlotImage.At(0, -90).Scaled(0.7f),
                            mMantisUIRootCtr.At(0, 10),
                            mQualityImg.Anchored(Anchor.TopLeft, 72, -38),
                            mCarrerTypeImg.Anchored(Anchor.TopRight, -40, -40).Scaled(0.8f),
                            mShenOrYiOrNormalImg.Anchored(Anchor.BottomRight, -40, 60).Scaled(0.7f).Hidden()
                        )
                        .Anchored(Anchor.TopLeft, 170, -170),
                    mNameTxt.From(Anchor.TopLeft, 350, -30),
                    Ui.Grid(
                            2,
                            8,
                            mAttrsTxt.Select(
                                (label, i) => Ui.StatRow(MantisFacts.NameOf(sShown[i]), label, 272)
                            )
                        )
                        .Pinned(Anchor.TopLeft, 340, -100),
                    Ui.Panel(
                            UiArt.Inset,
                            900,
                            196,
                            LayoutGroup.Grid(4, new(12, 8), mSkillItemUis),
                            mNoSkillObj
                        )
                        .Anchored(Anchor.Bottom, 0, 110)
                )
                .At(0, 420)
                .Node
        );
}
