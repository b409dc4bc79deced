/*
 * Reads the "propID" parameter in Start to decide which resource is short, then fills the window
 * with that resource's picture, claim count and reward. The type is kept in mPropType, from which
 * GetReward later picks the advert placement and the matching claim request. A claim runs as a
 * chain: advert, request, then on success the caller's callback, two refresh messages, a reward
 * dialog and the closing of this one.
 */
namespace Mantis.Game;

/// <summary>Offers what one advert pays when the player runs short of gold, diamonds or experience.</summary>
public sealed partial class PropNoEnoughDialog : BaseDialog
{
    int mMaxGetGoldCount;
    int mMaxGetDiamondCount;
    PropType mPropType;

    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "GetReward":
                GetReward();
                break;
            case "Close":
                Close();
                break;
        }
    }

    protected override void Start()
    {
        if (StaticDataInterface.Props.GetProps(GetParameter<string>("propID")) is not { } prop)
            return;
        mPropType = (PropType)prop.Type;
        // Gathers what differs by resource in one tuple, so the code below can be shared. An
        // unlisted type falls to default, whose picture is null.
        var (picture, capKey, used, reward) = mPropType switch
        {
            PropType.Gold => (
                "Common/ImageRes/Props/gold_chest.png",
                "ADGoldInadequateCount",
                UserModel.Instance.mGoldEnoughAdsTimes,
                GameFunction.GetGoldNotEnoughReward()
            ),
            PropType.Diamond => (
                "Common/ImageRes/Props/diamond_pouch.png",
                "ADDiamondInadequateCount",
                UserModel.Instance.mDiamondEnoughAdsTimes,
                GameFunction.GetDiamondNotEnoughReward()
            ),
            PropType.Exp => (
                UiArt.Exp,
                "ADExpInadequateCount",
                UserModel.Instance.mExpEnoughAdsTimes,
                GameFunction.GetExpNotEnoughReward()
            ),
            _ => default,
        };
        if (picture is null)
            return;
        mTitle.Text = prop.Name + "不足";
        var cap = StaticDataInterface.Configs.GetIntDataById(capKey);
        if (mPropType == PropType.Diamond)
            mMaxGetDiamondCount = cap;
        else
            mMaxGetGoldCount = cap;
        ViewHelper.UpdateSprite(picture, mContenIconImg);
        // Reads as used over allowed: 2 claims under a cap of 5 show "2/5".
        mRemainCountTxt.Text = $"{used}/{cap}";
        foreach (var entry in reward)
            mGoodItemParentTran.With(GoodsItem.Of(entry).Scaled(0.8f));
    }

    void GetReward()
    {
        // Pairs the advert placement with the request that collects its reward. The cast in the
        // first arm gives the switch its delegate type; the other lambdas convert to it, as they
        // name no parameter type.
        var (placement, topUp) = mPropType switch
        {
            PropType.Gold or PropType.TimeGold => (
                DataConstant.AdPosition_Gold_IsEnough,
                (Action<Action<int, List<GoodsInfo>?>>)(done => ApiHelper.ReceiveGoldNotEnoughAdsReward(done))
            ),
            PropType.Diamond or PropType.TimeDiamond => (
                DataConstant.AdPostion_Diamand_IsEnough,
                done => ApiHelper.ReceiveDiamondNotEnoughAdsReward(done)
            ),
            PropType.Exp => (
                DataConstant.AdPostion_Exp_IsEnough,
                done => ApiHelper.ReceiveExpNotEnoughAdsReward(done)
            ),
            _ => default,
        };
        if (topUp is null)
            return;
        GameFunction.ShowRewardAd(
            placement,
            () =>
                topUp(
                    (code, goods) =>
                    {
                        // A failed claim leaves the dialog open and sends no message, so the
                        // player can try again.
                        if (code != ApiResult.Done)
                            return;
                        RunCallBack();
                        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_BREEDGOLD);
                        // The environment upgrade dialog listens on this route and ignores the
                        // payload, so 0 is enough to refresh its cards and red dots.
                        MessageManager.Instance.EmitMessage(
                            Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP,
                            (StrengthType)0
                        );
                        DialogManager.Instance.CreateDialog(
                            Constant.ShowRewardPropsDialog,
                            new() { ["goodlist"] = goods }
                        );
                        Close();
                    }
                )
        );
    }
}
