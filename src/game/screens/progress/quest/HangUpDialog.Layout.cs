/*
 * Builds the idle income window: a clock panel, a note on the time limit, a reward row and two
 * claim buttons, where the doubled one carries the advert mark. The labels start blank; Start
 * writes the limit and Refresh keeps the clock and rewards current.
 */
namespace Mantis.Game;

partial class HangUpDialog
{
    readonly Label mRemainTxt = Ui.Note("", Theme.SmallText);
    readonly Label mDownTimeTxt = Ui.Caption("", Theme.HugeText).Tinted(Theme.Gold);
    /// <summary>
    /// Shares the reward panel with the card row; Refresh shows it when the reward list is empty,
    /// as the cards are then hidden.
    /// </summary>
    readonly Label mEmptyTxt = Ui.Note("收益还在路上，过一会儿再来吧", Theme.BodyText);
    readonly LayoutGroup mRewardParentTran = Ui.Row(Theme.Gap * 2);

    protected override Node Layout() =>
        Ui.Window(
            "挂机收益",
            860,
            860,
            () => ButtonClick("Close"),
            Ui.Icon("Common/ImageRes/Props/gold_chest.png", 220).At(0, 250).Having(IdleMotion.Bob(8, 1.8f)),
            Ui.Text("已累计挂机").At(0, 110),
            // Eight big digits with their colons are some 350 wide, so the box leaves them room beside the clock.
            Ui.Panel(
                    UiArt.Dark,
                    520,
                    110,
                    Ui.Icon(UiArt.Clock, 64).Anchored(Anchor.Left, 52),
                    mDownTimeTxt.At(36, 0)
                )
                .At(0, 30),
            mRemainTxt.At(0, -50),
            Ui.Panel(UiArt.Inset, 760, 190, mRewardParentTran, mEmptyTxt).At(0, -170),
            Ui.Button("OneGet", "领取", ButtonClick, ButtonStyle.Green).At(-200, -340),
            Ui.Button("MultGet", "双倍领取", ButtonClick, ButtonStyle.Gold).WithAdvert().At(200, -340)
        );
}
