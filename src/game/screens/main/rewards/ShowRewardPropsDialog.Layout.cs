/*
 * Builds the reward popup around the grid mParent, which Start fills with one GoodsItem per entry
 * of "goodlist". Tapping outside and the confirm button both call ButtonClick.
 */
namespace Mantis.Game;

partial class ShowRewardPropsDialog
{
    readonly LayoutGroup mParent = LayoutGroup.Grid(4, new(Theme.Gap * 2, Theme.Gap));

    protected override Node Layout() =>
        Ui.Popup(
            ButtonClick,
            Ui.Rays(1100).At(0, 80),
            Ui.Frame(
                "恭喜获得",
                840,
                540,
                onClose: null,
                Ui.Panel(UiArt.Inset, 800, 370, mParent).At(0, 64),
                Ui.Button("Confirm", "收下", ButtonClick, ButtonStyle.Green).At(0, -194)
            )
        );
}
