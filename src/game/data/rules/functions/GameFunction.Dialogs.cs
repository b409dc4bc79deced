/*
 * Opens the dialogs for prop shortages, rewards and goods details, and plays rewarded adverts. The
 * goods type picks the dialog, whose data travels in a dictionary with string keys, so a key
 * renamed here must also change where the dialog reads it. Reward and details dialogs first remove
 * an open copy of themselves through CloseIfOpen and are then created afresh with the new data.
 * Follow-up work is handed on as callbacks, not as return values.
 */
namespace Mantis.Game;

// The dialogs and adverts that many screens share.
partial class GameFunction
{
    const string NewMantisSound = "Sound/CatchManti.mp3";

    static DialogManager Dialogs => DialogManager.Instance;

    /// <summary>Offers an advert for a prop that has run short.</summary>
    public static void OpenPropIsNotEnough(
        string propID,
        Action? confirmAct = null,
        Action? cancleAct = null,
        Action? resetPosAct = null
    ) =>
        Dialogs.CreateDialog(
            Constant.PropNoEnoughDialog,
            new() { ["propID"] = propID, ["callBack"] = confirmAct }
        );

    /// <summary>Presents granted goods; the first entry decides how. The dialog runs the callback as it closes.</summary>
    public static void OpenRewardDialog(List<GoodsInfo>? goodsList, Action? callBack = null)
    {
        // A null or empty list, or a first entry of another type, matches no case: nothing opens
        // and callBack does not run.
        switch (goodsList)
        {
            case [{ type: GoodsType.Mantis } goods, ..]:
                OpenMantisReward(goods, callBack);
                break;
            case [{ type: GoodsType.Props }, ..]:
                CloseIfOpen(Constant.ShowRewardPropsDialog);
                Dialogs.CreateDialog(
                    Constant.ShowRewardPropsDialog,
                    new() { ["goodlist"] = goodsList, ["callBack"] = callBack }
                );
                break;
        }
    }

    /// <summary>Opens the details of one goods; details already open, perhaps under a newer window, give way.</summary>
    public static void OpenGoodsMsgDialog(GoodsInfo goodsInfo)
    {
        switch (goodsInfo.type)
        {
            // Goods that carry no mantis of their own get one from GetRewardMantisInfo. If that
            // gives null too, the case fails and no dialog opens.
            case GoodsType.Mantis
                when (goodsInfo.mantisInfo ?? GetRewardMantisInfo(goodsInfo.ID, RewardZiZhiScore))
                    is { } mantis:
                CloseIfOpen(Constant.MantisMsgDialog);
                Dialogs.CreateDialog(Constant.MantisMsgDialog, new() { ["MantisBaseInfo"] = mantis });
                break;
            case GoodsType.MantisPart:
                CloseIfOpen(Constant.MantisHandbookPartDialog);
                Dialogs.CreateDialog(
                    Constant.MantisHandbookPartDialog,
                    new() { ["MantisPartID"] = goodsInfo.ID }
                );
                break;
            case GoodsType.Props:
                CloseIfOpen(Constant.PropMsgDialog);
                Dialogs.CreateDialog(
                    Constant.PropMsgDialog,
                    new() { ["propID"] = goodsInfo.ID, ["goodType"] = GoodsType.Props }
                );
                break;
        }
    }

    /// <summary>Plays a rewarded advert; the callback runs only if it was watched to the end.</summary>
    public static void ShowRewardAd(string adPosition, Action? callBack)
    {
        DataAnalyticsManager.OnRewardVideoButtonClick(adPosition);
        AdManager.Instance.ShowRewardAd(adPosition, OnClose);

        void OnClose(AdCloseType closeType)
        {
            // An advert closed early earns neither the callback nor the task event.
            if (closeType != AdCloseType.FINISHED)
                return;
            // The callback may be null; a finished advert still counts for the AdsOnce task.
            callBack?.Invoke();
            ExecTaskEvent(TaskType.AdsOnce);
        }
    }

    static void OpenMantisReward(GoodsInfo goods, Action? callBack)
    {
        CloseIfOpen(Constant.ShowRewardMantisDialog);
        // A type missing from mSampleMantisTypeShows gets the new-mantis dialog first, with
        // OpenCard as its callback, so the reward card comes second. Goods without mantisInfo go
        // straight to the card.
        if (goods.mantisInfo is { } mantis && !User.mSampleMantisTypeShows.Contains(mantis.ID))
            Dialogs.CreateDialog(
                Constant.NewGetMantisDialog,
                new() { ["mantisUid"] = mantis.uid, ["callBack"] = (Action)OpenCard }
            );
        else
            OpenCard();
        // Played on both paths, without waiting for OpenCard when the new-mantis dialog comes
        // first.
        AudioManager.Instance.PlaySound(NewMantisSound, true, 1);

        void OpenCard() =>
            Dialogs.CreateDialog(
                Constant.ShowRewardMantisDialog,
                new()
                {
                    ["mantisInfo"] = goods,
                    ["isBreed"] = false,
                    ["callBack"] = callBack,
                }
            );
    }

    static void CloseIfOpen(string dialogRes)
    {
        if (Dialogs.IsDialogExist(dialogRes))
            Dialogs.DestroyDialog(dialogRes);
    }
}
