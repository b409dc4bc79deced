/*
 * Builds the shard announcement over a dimming mask that closes it when tapped. Everything sits in
 * one group, so CloseBtnClick can fade the mask and window together, while OpenDialog scales the
 * window alone.
 */
namespace Mantis.Game;

partial class ObtainStatueDialog
{
    readonly Image mQualityBgImg = new();
    readonly Image mStatueIconImg = Ui.Icon(null, 220);
    readonly Label mNameTxt = Ui.Caption("", Theme.TitleText);
    readonly Label mDesTxt = Ui.Caption("", Theme.BodyText);
    /// <summary>
    /// Set in Layout, which must run before either animation starts.
    /// </summary>
    Node mCanvasGroup = null!;
    UiWindow mWindow = null!;

    // A tap anywhere dismisses it; the mask stays until the fade is over.
    protected override Node Layout() =>
        mCanvasGroup = Ui.Group(
            Ui.Dim(CloseBtnClick),
            mWindow = Ui.Announcement(
                    "获得雕像碎片",
                    1100,
                    ribbonRise: 330,
                    mQualityBgImg.Sized(300).With(mStatueIconImg.Having(IdleMotion.Bob(10, 1.6f))),
                    mNameTxt.At(0, -220),
                    mDesTxt.Sized(800, 120).At(0, -330),
                    Ui.TapHint().Anchored(Anchor.Center, 0, -500)
                )
                .At(0, 140)
        );
}
