namespace Mantis.Game;

/// <summary>The players' chat group: its number, and a tap that copies it and opens the group's join page.</summary>
public sealed class QQGroupWidget : Behaviour
{
    /// <summary>Never built in: the number and key come from the remote configuration or the settings record.</summary>
    public static string QQNum = "";
    public static string QQKey = "";

    public string mQQRealNum = "";
    public string mQQRealKey = "";

    readonly Label mQQNum = Ui.Caption("", Theme.SmallText);

    public void AddGroup()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.AddTipDialog("QQ群已复制");
        PlatformHelper.CopyText(mQQRealNum);
        PlatformHelper.AddQQClub(mQQRealNum, mQQRealKey);
    }

    protected override void Start()
    {
        if (!GameSettings.Instance.QQEnable)
        {
            Node.Active = false;
            return;
        }
        mQQRealNum = NetConfigManager.Instance.GetQQNum();
        mQQRealKey = NetConfigManager.Instance.GetQQKey();
        mQQNum.Text = mQQRealNum;
    }

    protected override Node Layout() =>
        Ui.Box(
                200,
                170,
                Ui.IconButton("AddGroup", "Common/ImageRes/Icons/icon_chat.png", "玩家群", AddGroup)
                    .Pinned(Anchor.Top),
                Ui.Pill(mQQNum, 200, 44).Pinned(Anchor.Bottom)
            )
            .Named("QQGroup");
}
