/*
 * Shows the income for the accumulated idle time and lets the player claim it once or doubled.
 * Start writes the limit, makes a first set of hidden cards and schedules Refresh, which
 * recomputes time and rewards from UserModel on each run. Both claims must pass HasWaitedEnough;
 * the doubled one also goes through an advert before GetReward sends the request.
 */
using System.Globalization;

namespace Mantis.Game;

/// <summary>The idle income saved up while the player was away, claimed plainly or doubled for an advert.</summary>
public sealed partial class HangUpDialog : BaseDialog
{
    const float SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;
    const int DoubleReward = 2;

    List<GoodsInfo> mGoodInfos = [];
    readonly List<GoodsItem> mGoodItemObjs = [];
    readonly int mMinCount = 3;

    public void ButtonClick(string param)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (param)
        {
            case "OneGet" when HasWaitedEnough():
                GetReward(1);
                break;
            case "MultGet" when HasWaitedEnough():
                GameFunction.ShowRewardAd(
                    DataConstant.AdPosition_AdHangUpDoubleReward,
                    () => GetReward(DoubleReward)
                );
                break;
            case "Close":
                Close();
                break;
        }
    }

    /// <summary>Adds <see cref="mMinCount"/> more cards.</summary>
    public void InstantiateRewards()
    {
        for (var i = 0; i < mMinCount; i++)
            AddCard();
    }

    protected override void Start()
    {
        // Float division keeps part hours: 5400 seconds read as 1.5, and the invariant culture
        // fixes the point as separator.
        var hours = GameFunction.GetOnHookMaxOffLineTime() / SecondsPerHour;
        mRemainTxt.Text = $"*最多累计离线{hours.ToString(CultureInfo.InvariantCulture)}小时奖励*";
        InstantiateRewards();
        Refresh();
        StartScheduler(Refresh, 1, Forever);
    }

    void Refresh()
    {
        var seconds = UserModel.Instance.mOnHookCumulativeTime;
        mDownTimeTxt.Text = Utils.GetTimeHMS(seconds);
        mGoodInfos = GameFunction.GetOnHookGoldReward(seconds, 1, PropType.None);
        // Cards are reused between runs and the pool never shrinks. With 3 cards, 5 rewards add
        // two more, while 2 rewards leave the third hidden.
        while (mGoodItemObjs.Count < mGoodInfos.Count)
            AddCard();
        foreach (var (i, card) in mGoodItemObjs.Index())
        {
            card.SetActive(i < mGoodInfos.Count);
            if (i < mGoodInfos.Count)
                card.Init(mGoodInfos[i], true);
        }
        mEmptyTxt.SetActive(mGoodInfos.Count == 0);
    }

    /// <summary>
    /// Besides answering, shows a tip on refusal. A setting of 10 minutes needs 600 seconds; 599 is
    /// refused.
    /// </summary>
    bool HasWaitedEnough()
    {
        var minutes = StaticDataInterface.Configs.GetIntDataById("MinTimeReceiveOnhookReward");
        if (UserModel.Instance.mOnHookCumulativeTime >= minutes * SecondsPerMinute)
            return true;
        DialogManager.Instance.AddTipDialog($"最少{minutes}分钟才可以领取");
        return false;
    }

    void GetReward(int mult) =>
        ApiHelper.RececiveOnHookReward(
            mult,
            (code, goods) =>
            {
                if (code != ApiResult.Done)
                    return;
                GameFunction.OpenRewardDialog(goods);
                Refresh();
            }
        );

    void AddCard()
    {
        var card = new GoodsItem().Scaled(0.85f);
        // Stays hidden until Refresh has goods for it.
        card.SetActive(false);
        mRewardParentTran.With(card);
        mGoodItemObjs.Add(card);
    }
}
