/*
 * Builds the achievements window, with a title, a note and an inset panel whose scroll area holds
 * mConteneTransform, the column that Start later fills with one row per achievement group.
 */
namespace Mantis.Game;

partial class AchievementDialog
{
    readonly LayoutGroup mConteneTransform = Ui.Column(Theme.Gap);

    protected override Node Layout() =>
        Ui.Window(
            "成就",
            Theme.WindowWidth,
            1440,
            CloseButtonClick,
            Ui.Icon("Common/ImageRes/Icons/icon_achievement.png", 110).Pinned(Anchor.TopLeft, 30, -16),
            Ui.Note("完成成就，领取丰厚奖励", Theme.BodyText).Pinned(Anchor.Top, 40, -50),
            Ui.Panel(UiArt.Inset, 900, 1270, Ui.Scroll(890, 1250, mConteneTransform))
                .Pinned(Anchor.Bottom, 0, 20)
        );
}
