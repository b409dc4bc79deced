/*
 * Builds the advert offer window around an icon, a title, a reward row and a claim count that are
 * created empty and get their content in Start. The close and claim buttons both report to
 * ButtonClick, which tells them apart by name.
 */
namespace Mantis.Game;

partial class PropNoEnoughDialog
{
    readonly Image mContenIconImg = Ui.Icon(null, 220);
    readonly Label mRemainCountTxt = Ui.Text("", Theme.BodyText);
    readonly Label mTitle = Ui.Text("", Theme.LargeText);
    readonly LayoutGroup mGoodItemParentTran = Ui.Row(Theme.Gap);

    protected override Node Layout() =>
        Ui.Window(
            "补给",
            760,
            820,
            () => ButtonClick("Close"),
            mTitle.At(0, 300),
            Ui.Box(260, 260, Ui.Rays(360), mContenIconImg.Having(IdleMotion.Bob(8, 1.8f))).At(0, 140),
            Ui.Text("看一段广告，立即获得").At(0, -20),
            Ui.Panel(UiArt.Inset, 640, 170, mGoodItemParentTran).At(0, -130),
            Ui.Row(8, Ui.Note("今日已领取", Theme.BodyText), mRemainCountTxt).At(0, -240),
            Ui.Button("GetReward", "免费领取", ButtonClick, ButtonStyle.Gold).WithAdvert().At(0, -330)
        );
}
