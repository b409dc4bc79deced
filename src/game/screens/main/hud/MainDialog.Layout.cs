/*
 * Builds the left column of feature buttons, the tree-hole counter and the GM hot spots, and
 * stores them in fields through which the rest of the class shows, hides and updates them. Layout
 * has to finish before Start, which places the counter and sets what is active.
 */
namespace Mantis.Game;

partial class MainDialog
{
    const string TreeHoleIcon = "Dialog/EnvironmentalUP/Res/img_shuxing_7.png";
    const float ColumnLeft = 45;
    const float ColumnTop = 190;
    const float ColumnGap = 44;
    const float CounterWidth = 200;

    /// <summary>How far above the hole's middle the counter floats.</summary>
    const float CounterLift = 120;

    const float GMSpotSize = 120;

    /// <summary>
    /// SetInTreeMantisPos places the counter by its centre pivot, and CounterPanel finds the panel
    /// as the label's parent, so the label must stay a direct child of it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Group(
            Ui.Column(
                    ColumnGap,
                    mSiginButton = Feature("SignIn", "Icons/icon_sign_in.png", "签到", RedType.SignIn),
                    mDailyTaskButton = Feature(
                        "SevenChallenge",
                        "Icons/icon_challenge.png",
                        "七日挑战",
                        RedType.SevenTask
                    ),
                    mOnhookButton = Feature("HangUp", "Icons/icon_chest.png", "挂机", RedType.HangUp)
                )
                .Aligned(Anchor.Top)
                .Pinned(Anchor.TopLeft, ColumnLeft, -ColumnTop)
                .OverGarden(),
            Ui.Counter(TreeHoleIcon, mMantisInTreeTxt = Ui.Caption("0/0"), CounterWidth)
                .Pivoted(Anchor.Center)
                .Named("TreeHoleCounter")
                .Having(IdleMotion.Bob(8, 2.2f))
                .OverGarden(),
            // Down the right edge, below the side widgets, where nothing else takes taps.
            mGMPassLevelButton = GMSpot("GMPassLevel", 0, GMButtonPassLevel),
            mGMPropsListButton = GMSpot("GMPropsList", 1, GMButtonPropsList),
            // The garden's own "Boss" button starts an intrusion.
            mGmBossButton = GMSpot("GMBoss", 2, () => BreedManager.Instance.mScene?.OnClick("Boss")),
            mGMBreedButton = GMSpot("GMBreed", 3, GMButtonBreed)
        );

    /// <summary>
    /// The name is also what ButtonClick receives; one without a case there only plays the click
    /// sound.
    /// </summary>
    Node Feature(string name, string icon, string caption, RedType redType) =>
        Ui.IconButton(name, "Common/ImageRes/" + icon, caption, ButtonClick)
            .With(new RedTipWidget(redType))
            .Node;

    /// <summary>
    /// The step equals the spot's side, so the squares stack without gap or overlap: index 0 sits
    /// at -1140, index 3 at -1140 - 360 = -1500.
    /// </summary>
    static Node GMSpot(string name, int index, Action onClick) =>
        Ui.Tappable(name, Ui.Box(GMSpotSize, GMSpotSize), onClick)
            .Pinned(Anchor.TopRight, 0, -1140 - index * GMSpotSize)
            .OverGarden()
            .Node;
}
