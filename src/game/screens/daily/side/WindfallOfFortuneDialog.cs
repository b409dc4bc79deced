/*
 * Offers the advert box's reward and grants it once an advert has been watched. Start lists the
 * goods, picks the large picture and works out how many more adverts lead to the extra reward.
 * GetGoodsButtonClick runs a chain of callbacks, advert, box reward, then count reward, in which a
 * step starts only after the one before has succeeded.
 */
namespace Mantis.Game;

/// <summary>The advert box opened: some hours of idle income, granted after a rewarded advert.</summary>
public sealed class WindfallOfFortuneDialog : BaseDialog
{
    /// <summary>
    /// The value of GetNextTimes that Start takes to mean that no further threshold exists.
    /// </summary>
    const long NoThreshold = -1;

    readonly LayoutGroup content = Ui.Row(Theme.Gap);
    readonly Label mAdNum = Ui.Caption("", Theme.SmallText);
    readonly Image mGoodsImage = Ui.Icon(null, 300);

    public void GetGoodsButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        GameFunction.ShowRewardAd(
            DataConstant.AdPosition_WindfallOfFortune,
            () =>
                ApiHelper.ReceiveAdsBoxReward(
                    (code, goods) =>
                    {
                        // On failure the dialog stays open, so the player can try again.
                        if (code != ApiResult.Done)
                            return;
                        Close();
                        DialogManager.Instance.CreateDialog(
                            Constant.ShowRewardPropsDialog,
                            new() { ["goodlist"] = goods }
                        );
                        // Asked for only after the box reward is granted. If it does not succeed,
                        // nothing more is shown and the first reward stands.
                        ApiHelper.ReceiveAdsBoxTimesMantis(
                            (countCode, countGoods) =>
                            {
                                if (countCode == ApiResult.Done)
                                    GameFunction.OpenRewardDialog(countGoods);
                            }
                        );
                    }
                )
        );
    }

    public void CloseButtonClick() => Close();

    protected override void Start()
    {
        // All goods get a small card, but there is one large picture, so with several income props
        // the last one sets it. Goods that are unknown or of another type bring up the tip and
        // still keep their card.
        foreach (var goods in GameFunction.GetAdsBoxReward())
        {
            content.Node.Add(GoodsItem.Of(goods));
            // The picture is the prize itself, large: gold or diamonds.
            if (StaticDataInterface.Props.GetProps(goods.ID) is { } prop && IsIncome((PropType)prop.Type))
                ViewHelper.UpdateSprite(GoodsItem.IconOf(prop), mGoodsImage);
            else
                DialogManager.Instance.AddTipDialog("不存在的道具类型");
        }
        // With 3 adverts watched and the next threshold at 5, the label reads 2. The label's
        // parent is the row that also holds the two notes, so hiding it removes the whole
        // sentence.
        var times = UserModel.Instance.mAdsBoxReceiveTimes;
        var next = StaticDataInterface.AdsCountReward.GetNextTimes(times);
        // Past the last threshold there is nothing left to count down to.
        mAdNum.Node.Parent!.Active = next != NoThreshold;
        mAdNum.Text = $"{next - times}";
    }

    static bool IsIncome(PropType type) =>
        type is PropType.Gold or PropType.TimeGold or PropType.Diamond or PropType.TimeDiamond;

    protected override Node Layout() =>
        Ui.Window(
            "天降横财",
            760,
            760,
            CloseButtonClick,
            Ui.Rays(420).Pinned(Anchor.Top, 0, 40),
            mGoodsImage.Pinned(Anchor.Top, 0, -20).Having(IdleMotion.Bob(10, 2)),
            content.Pinned(Anchor.Top, 0, -340),
            Ui.Row(
                    8,
                    Ui.Note("再看", Theme.SmallText),
                    mAdNum,
                    Ui.Note("次广告可得额外奖励", Theme.SmallText)
                )
                .Pinned(Anchor.Bottom, 0, 150),
            Ui.Button("Get", "领取", GetGoodsButtonClick, ButtonStyle.Green)
                .WithAdvert()
                .Pinned(Anchor.Bottom, 0, 24)
        );
}
