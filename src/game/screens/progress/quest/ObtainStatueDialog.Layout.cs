namespace Mantis.Game;

partial class ObtainStatueDialog
{
    readonly Image mQualityBgImg = new();
    readonly Image mStatueIconImg = Ui.Icon(null, 220);
    readonly Label mNameTxt = Ui.Caption("", Theme.TitleText);
    readonly Label mDesTxt = Ui.Caption("", Theme.BodyText);
    Node mCanvasGroup = null!;
    Image mBgTran = null!;
    Node mRootTran = null!;

    // A tap anywhere dismisses it; the mask stays until the fade is over.
    protected override Node Layout() =>
        mCanvasGroup = Ui.Group(
            Ui.Dim(CloseBtnClick),
            mBgTran = Ui.Rays(1100).At(0, 140),
            mRootTran = Ui.Group(
                Ui.Ribbon(Ui.Title("获得雕像碎片")).At(0, 470),
                mQualityBgImg.Sized(300).At(0, 140).With(mStatueIconImg.Having(IdleMotion.Bob(10, 1.6f))),
                mNameTxt.At(0, -80),
                mDesTxt.Sized(800, 120).At(0, -190),
                Ui.TapHint().Anchored(Anchor.Center, 0, -360)
            )
        );
}
