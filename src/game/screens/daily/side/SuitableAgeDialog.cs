/*
 * Shows the age-rating notice in a window whose close control and confirm button share one
 * handler, with Start swapping in the SDK's text when there is any.
 */
namespace Mantis.Game;

/// <summary>The age-rating notice; the publisher's own text, when it has one, replaces ours.</summary>
public sealed class SuitableAgeDialog : NoticeDialog
{
    const string Notice =
        "1. 本游戏是一款休闲养成游戏，适合 8 周岁以上的用户。\n"
        + "2. 游戏中没有暴力、恐怖的内容，螳螂的战斗以卡通形式表现。\n"
        + "3. 游戏可以离线游玩，不设社交聊天功能。\n"
        + "4. 请合理安排游戏时间，注意休息，保护视力。";

    readonly Label mText = Ui.Paragraph(Notice, 720, 330);

    protected override void Start()
    {
        // The pattern rejects both null and an empty string, so in either case the built-in Notice
        // stays.
        if (SDKManager.Instance.FetchAgeLimitTips() is { Length: > 0 } tips)
            mText.Text = tips;
    }

    protected override Node Layout() =>
        Ui.Window(
            "适龄提示",
            800,
            560,
            ButtonClick,
            mText.Pinned(Anchor.Top, 0, -40),
            Ui.Button("Confirm", "知道了", ButtonClick).Small().Pinned(Anchor.Bottom, 0, 30)
        );
}
