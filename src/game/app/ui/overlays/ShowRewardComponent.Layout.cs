namespace Mantis.Game;

partial class ShowRewardComponent
{
    const float IconSize = 88;

    readonly Template mRewardNumberTemplate = new(RisingLabel);

    // Each image is both the pattern of its flying icons and the place where they start.
    Image mGoldImage = null!;
    Image mDiamondImage = null!;
    Image mExpImage = null!;
    Node mGoldDefaultEndPosition = null!;
    Node mDiamondDefaultEndPosition = null!;
    Node mExpDefaultEndPosition = null!;

    /// <summary>Holds the rising labels, which belong to the world behind the dialogs.</summary>
    Node mWorldLabels = null!;

    protected override Node Layout() =>
        Canvas
            .OnScreen(
                UiLayer.Rewards,
                mGoldImage = Ui.Icon(UiArt.Gold, IconSize).Hidden(),
                mDiamondImage = Ui.Icon(UiArt.Diamond, IconSize).Hidden(),
                mExpImage = Ui.Icon(UiArt.Exp, IconSize).Hidden(),
                mGoldDefaultEndPosition = EndPoint(Theme.GoldCounter),
                mDiamondDefaultEndPosition = EndPoint(Theme.DiamondCounter),
                mExpDefaultEndPosition = EndPoint(Theme.ExpCounter),
                mWorldLabels = Canvas.OnScreen(UiLayer.WorldLabels).Named("WorldLabels").Node
            )
            .Node;

    static Node EndPoint(Vector2 screenPoint) => new Node().At(screenPoint - Screen.Center);

    // The icon takes its sprite's native size, so it is scaled down along with its number.
    static Node RisingLabel() =>
        Ui.Box(
            0,
            64,
            new Image()
                .Named("PropsIcon")
                .At(-40, 0)
                .Scaled(0.5f)
                .With(
                    Ui.Caption("", Theme.HugeText)
                        .Named("Count")
                        .Aligned(Anchor.Left)
                        .Anchored(Anchor.Right, 12)
                )
        );
}
