namespace Mantis.Game;

/// <summary>The advert box on the main screen, shown while the record says that one has appeared.</summary>
public sealed class WindfallOfFortune : BaseDialog
{
    const float PollInterval = 1;

    readonly Node mContentObj;
    readonly Label mDownTimeTxt = Ui.Caption("", Theme.SmallText);

    public WindfallOfFortune() =>
        mContentObj = Ui.Box(
            200,
            196,
            Ui.IconButton("Windfall", "Common/ImageRes/Icons/icon_chest.png", "天降横财", ButtonClick)
                .Pinned(Anchor.Top),
            Ui.Pill(mDownTimeTxt, 160, 44).Pinned(Anchor.Bottom)
        );

    public bool IsBoxShown => mContentObj.Active;

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.WindfallOfFortuneDialog);
    }

    protected override void Start()
    {
        Poll();
        StartScheduler(Poll, PollInterval, Forever);
    }

    // The box is a child, so that hiding it leaves this polling.
    protected override Node Layout() =>
        Ui.Box(200, 196, mContentObj.Hidden().OverGarden()).Named("WindfallOfFortune");

    void Poll()
    {
        ApiHelper.TriggerAdsBox();
        var user = UserModel.Instance;
        mContentObj.Active = user.mAdsBoxStatus == AdsBoxStatus.Appear;
        mDownTimeTxt.Text = Utils.GetTimeHMS(user.mAdsBoxDownTime);
    }
}
