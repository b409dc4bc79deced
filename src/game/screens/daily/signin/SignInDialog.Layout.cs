/*
 * Builds the sign-in window: a panel for the week's main prize above a grid of seven day cells.
 * The mantis, prop, name plate and tips all start hidden, and ShowReward in the other part of the
 * class reveals those that suit the prize.
 */
namespace Mantis.Game;

partial class SignInDialog
{
    const float PrizeHeight = 440;

    /// <summary>
    /// Start numbers these cells from the week's first day, so their count has to match _AWeekTime.
    /// </summary>
    readonly SignInItem[] _SignInItems = [.. Enumerable.Range(0, 7).Select(_ => new SignInItem())];
    readonly Label _MantisTip = Tip("签满这一周，稀有螳螂就归你了");
    readonly Label _PropTip = Tip("签满这一周，丰厚奖励就归你了");
    readonly Label _SignInMantiName = Ui.Caption("", Theme.LargeText);
    readonly Image _MantiKind = new();
    readonly Image _MantiQulity = new();
    readonly Image _RewardIcon = Ui.Icon(null, 230);
    readonly Label _RewardCount = Ui.Caption("", Theme.LargeText);
    readonly Label _FeaturedDay = Ui.Caption("", Theme.BodyText);
    readonly MantisSkeletonRoot _RewardSkeletonRoot = new(360);
    readonly Image mNamePlate;

    /// <summary>
    /// The plate is put together here because a field initialiser cannot use other instance fields.
    /// </summary>
    public SignInDialog() =>
        mNamePlate = Ui.Pill(_SignInMantiName, 300, 72)
            .With(
                _MantiQulity.Anchored(Anchor.Left, -10).Scaled(0.9f),
                _MantiKind.Anchored(Anchor.Right, 10).Scaled(0.7f)
            );

    /// <summary>
    /// Static, because field initialisers call it and they cannot call instance methods.
    /// </summary>
    static Label Tip(string text) => Ui.Text(text).Sized(380, 100);

    /// <summary>
    /// The grid's offset is 40 + 440 = 480: the panel starts 20 down and is 440 tall, which leaves
    /// 20 between them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "每日签到",
            Theme.WindowWidth,
            1110,
            ButtonClick,
            Ui.Panel(
                    UiArt.Inset,
                    MantisFacts.Width,
                    PrizeHeight,
                    Ui.Rays(620).At(-190, 0),
                    _RewardSkeletonRoot.At(-190, -20).Hidden(),
                    _RewardIcon.At(-190, 10).Hidden().Having(IdleMotion.Bob(10, 2)),
                    _RewardCount.From(Anchor.Center, -190, -140).Hidden(),
                    Ui.Pill(_FeaturedDay, 180).Pinned(Anchor.TopLeft, 30, -24),
                    Ui.Column(Theme.Gap, mNamePlate.Hidden(), _MantisTip.Hidden(), _PropTip.Hidden())
                        .At(200, 0)
                )
                .Pinned(Anchor.Top, 0, -20),
            Ui.CentredGrid(4, 16, _SignInItems).Pinned(Anchor.Top, 0, -(40 + PrizeHeight)),
            Ui.Note("每天可签到一次，连续签到奖励更丰厚", Theme.BodyText).Pinned(Anchor.Bottom, 0, 30)
        );
}
