/*
 * Builds the training event window: description, picture, an inset panel for what is at stake, the
 * two choices, the free count and the advert progress line. Alternatives are all created here and
 * lie over one another, such as the mantis and the currency picture at the same point. Init,
 * ShowPanel, GetGoldOrDiamond and FreeCountInit in the other half then switch them on and off and
 * fill the empty labels.
 */
namespace Mantis.Game;

partial class EventDialog
{
    /// <summary>
    /// Two buttons and the gap of 40 take 400 + 40 + 400 = 840, as wide as the description.
    /// </summary>
    const float ChoiceWidth = 400;

    readonly Label mFreeNum = Ui.Text("", Theme.BodyText);
    readonly Label mFreeTime = Ui.Note("", Theme.SmallText);
    readonly Label mDescribe = Ui.Paragraph("", 840, 150);
    /// <summary>
    /// Has no picture until GetGoldOrDiamond sets one, which happens for currency events only.
    /// </summary>
    readonly Image mGoldOrDiamondImage = Ui.Icon(null, 260);
    readonly Label mRewardDes = Ui.Text("", Theme.LargeText).Tinted(Theme.Green);
    /// <summary>
    /// Lies on the agree button, whose own caption is empty, because the wording comes from the
    /// event's row. mOptionDescribe2 does the same for declining.
    /// </summary>
    readonly Label mOptionDescribe1 = Ui.Caption("", Theme.BodyText);
    readonly Image mGoldOrDiamondImage1 = Ui.Icon(null, 44);
    readonly Label mGoldOrDiamondNum1 = Ui.Caption("", Theme.SmallText);
    /// <summary>
    /// Filled only for an event that teaches a talent and carries talentInfo; mTalentUpItem is its
    /// counterpart for raising one.
    /// </summary>
    readonly SkillItemUI TalentItemUI = new();
    readonly SkillItemUI mTalentUpItem = new();
    readonly Label mOptionDescribe2 = Ui.Caption("", Theme.BodyText);
    readonly Image mGoldOrDiamondImage2 = Ui.Icon(null, 44);
    readonly Label mGoldOrDiamondNum2 = Ui.Caption("", Theme.SmallText);
    readonly Label AdNum = Ui.Caption("", Theme.BodyText).Tinted(Theme.Gold);
    readonly EventMantis mEventMantis = new();
    readonly Image QualityTextImage = new();

    /// <summary>
    /// These nodes are assigned while Layout builds the tree, so code that shows or hides them must
    /// run after it.
    /// </summary>
    Node mGoldOrDiamond = null!;
    Node mButtonGoldOrDiamond1 = null!;
    Node mButtonGoldOrDiamond2 = null!;
    /// <summary>
    /// This row, mTalentUp and mQualificationUp share the inset panel with the two currency
    /// amounts, so showing one kind means hiding the others.
    /// </summary>
    Node mGetTalent = null!;
    Node mTalentUp = null!;
    Node mQualificationUp = null!;
    /// <summary>
    /// Sits on the same corner of the agree button as Ad. FreeCountInit shows Free while points
    /// remain and Ad when there are none.
    /// </summary>
    Node Free = null!;
    Node Ad = null!;
    Node mAdReward = null!;

    protected override Node Layout() =>
        Ui.Window(
            "训练事件",
            Theme.WindowWidth,
            1360,
            CloseButtonClick,
            mDescribe.Pinned(Anchor.Top, 0, -30),
            mEventMantis.At(0, 290),
            mGoldOrDiamond = Ui.Box(
                    300,
                    300,
                    Ui.Rays(420),
                    mGoldOrDiamondImage.Having(IdleMotion.Bob(8, 1.8f))
                )
                .At(0, 290),
            mRewardDes.At(0, 60),
            Ui.Panel(
                    UiArt.Inset,
                    820,
                    210,
                    mGetTalent = Ui.Row(Theme.Gap, Ui.Note("将领悟", Theme.BodyText), TalentItemUI).Node,
                    mTalentUp = Ui.Row(
                        Theme.Gap,
                        mTalentUpItem,
                        Ui.Icon(UiArt.ArrowUp, 72),
                        Ui.Note("等级+1", Theme.BodyText)
                    ).Node,
                    mQualificationUp = Ui.Row(
                        Theme.Gap,
                        Ui.Icon("Common/ImageRes/Icons/icon_aptitude.png", 140),
                        Ui.Icon(UiArt.ArrowUp, 72),
                        Ui.Note("额外资质提升", Theme.BodyText)
                    ).Node,
                    Ui.Row(
                        60,
                        mButtonGoldOrDiamond1 = Amount(mGoldOrDiamondImage1, mGoldOrDiamondNum1, "同意"),
                        mButtonGoldOrDiamond2 = Amount(mGoldOrDiamondImage2, mGoldOrDiamondNum2, "拒绝")
                    )
                )
                .At(0, -100),
            Ui.Row(
                    40,
                    Ui.Button("agree", "", ButtonClick)
                        .Sized(ChoiceWidth, 112)
                        .With(
                            mOptionDescribe1,
                            Free = Ui.Panel(UiArt.Pill, 110, 50, Ui.Caption("免费", Theme.SmallText))
                                .Anchored(Anchor.TopRight, -30, 6)
                                .Node,
                            Ad = Ui.Icon(UiArt.Advert, 64).Anchored(Anchor.TopRight, -24, 4).Hidden().Node
                        ),
                    Ui.Button("disagree", "", ButtonClick, ButtonStyle.Blue)
                        .Sized(ChoiceWidth, 112)
                        .With(mOptionDescribe2)
                )
                .At(0, -300),
            Ui.Row(Theme.Gap, Ui.Icon(UiArt.Clock, 48), mFreeNum, mFreeTime).At(0, -410),
            mAdReward = Ui.Panel(
                    UiArt.Dark,
                    760,
                    72,
                    Ui.Row(
                        8,
                        Ui.Caption("再看", Theme.SmallText),
                        AdNum,
                        Ui.Caption("次广告，必得", Theme.SmallText),
                        QualityTextImage,
                        Ui.Caption("珍稀螳螂", Theme.SmallText)
                    )
                )
                .At(0, -500)
                .Node
        );

    /// <summary>
    /// One choice's word above its icon and amount. It returns the whole column, so switching that
    /// node off removes the word along with the number.
    /// </summary>
    static Node Amount(Image icon, Label count, string choice) =>
        Ui.Column(
            4,
            Ui.Note(choice, Theme.SmallText),
            Ui.Panel(UiArt.Dark, 220, 64, Ui.Row(6, icon, count))
        ).Node;
}
