/*
 * Shows one prize of the round and lets the player claim it. Init looks the prize up, compares the
 * player's points with its threshold and sets the tick, the red dot and the rays to match.
 * ButtonClick follows the same three states: claimed gives a tip, too few points opens the goods
 * info, and otherwise the prize is requested. The dialog calls Init again after a task is claimed,
 * which is how a prize lights up when new points reach it.
 */
namespace Mantis.Game;

/// <summary>A prize of the challenge round, paid once the points reach its threshold.</summary>
public sealed class SevenRewardItem : Behaviour
{
    const float CardScale = 0.8f;

    public string mSevendRewardId = "";
    public bool mIsGetReward;
    public Static_SevenDayTaskReward_t? mSevenRewardData;
    public GoodsInfo? mCurGoodInfo;

    readonly Node mMaskObj = Ui.Cover(UiArt.Tick, 70).Node;
    readonly Image mRedObj = Ui.RedDot().Named("RedDot");
    readonly Image mLight2Obj = Ui.Rays(190);
    readonly GoodsItem mGoodItem = new();
    readonly Label mProcessTxt = Ui.Caption("", Theme.SmallText);
    readonly Label mGetSignObj = Ui.Caption("已领取", Theme.SmallText).Tinted(Theme.Lime);

    static UserModel User => UserModel.Instance;

    /// <summary>
    /// Read from the player's goods at every use, so a tap is judged by the current total and not
    /// by the one Init saw.
    /// </summary>
    static long Points => User.GetPropsCount(Constant.ChallengeTaskRewardPoint);

    public void Init(string sevendRewardId)
    {
        mSevendRewardId = sevendRewardId;
        if (StaticDataInterface.SevenDayTaskReward.GetSevenTaskReward(sevendRewardId) is not { } reward)
        {
            Log.Error("不存在的" + sevendRewardId);
            return;
        }
        mSevenRewardData = reward;
        Node.Name = $"Prize_{sevendRewardId}";
        mProcessTxt.Text = $"{reward.RequirePoint}";
        // A prize with no entry in the record counts as unclaimed, since the lookup then gives
        // false.
        mIsGetReward = User.mChallengeTaskRoundRewards.GetValueOrDefault(sevendRewardId);
        ShowClaimed(mIsGetReward);
        // Reaching the threshold exactly is enough: with 60 required, 60 points light the dot and
        // rays and 59 do not. A claimed prize stays dark whatever the total.
        var isDue = Points >= reward.RequirePoint && !mIsGetReward;
        mRedObj.SetActive(isDue);
        mLight2Obj.SetActive(isDue);
        // Only the first of the prize's goods is shown. With none, the goods cell is not filled,
        // and a tap below the threshold opens nothing.
        mCurGoodInfo = Cell.Goods(reward.RewardType, reward.RewardId, reward.RewardNum)?.FirstOrDefault();
        if (mCurGoodInfo is not null)
            mGoodItem.Init(mCurGoodInfo, false);
    }

    public void ButtonClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (mSevenRewardData is not { } reward)
            return;
        // The claimed test comes before the points test, because a claimed prize has usually met
        // its threshold too and would be requested a second time.
        if (mIsGetReward)
        {
            DialogManager.Instance.AddTipDialog("已经领取过奖励");
            return;
        }
        if (Points < reward.RequirePoint)
        {
            if (mCurGoodInfo is not null)
                GameFunction.OpenGoodsMsgDialog(mCurGoodInfo);
            return;
        }
        ApiHelper.ReceiveChallengeTaskRoundReward(
            mSevendRewardId,
            (code, goods) =>
            {
                if (code != ApiResult.Done)
                    return;
                GameFunction.OpenRewardDialog(goods);
                // The cell is updated by hand here, as Init is not run again. Setting mIsGetReward
                // makes later taps end at the tip; on failure it stays false and the prize can be
                // tapped again.
                ShowClaimed(true);
                mRedObj.SetActive(false);
                mLight2Obj.SetActive(false);
                mIsGetReward = true;
            }
        );
    }

    void ShowClaimed(bool isClaimed)
    {
        mGetSignObj.SetActive(isClaimed);
        mMaskObj.Active = isClaimed;
    }

    protected override Node Layout() =>
        Ui.Tappable(
            "Prize",
            Ui.Box(
                150,
                190,
                mLight2Obj.At(0, 20).Hidden(),
                Ui.Box(
                        GoodsItem.Side * CardScale,
                        GoodsItem.Side * CardScale,
                        mGoodItem.Scaled(CardScale),
                        mMaskObj.Hidden(),
                        mRedObj
                    )
                    .At(0, 20),
                Ui.Pill(mProcessTxt, 100, 44).Pinned(Anchor.Bottom),
                mGetSignObj.At(0, 20).Hidden()
            ),
            ButtonClick
        ).Node;
}
