/*
 * Pays the player for watched adverts and settles training events, changing the record through
 * User and reporting through the optional callback. The three shortage rewards differ only in what
 * they hand to ReceiveShortageReward, which enforces the advert limit. Training-event adverts feed
 * a running total instead, and DrawBonusType picks the mantis when that total earns one.
 */
namespace Mantis.Game;

// What a watched advert pays, and training events. The caller plays the advert.
partial class ApiHelper
{
    /// <summary>The choice that accepts a training event; any other declines it.</summary>
    public const int AcceptTrainEvent = 1;

    /// <summary>
    /// The reward is worked out before the limit is checked, while the counting method is passed
    /// uncalled and runs only if the advert is allowed.
    /// </summary>
    public static void ReceiveGoldNotEnoughAdsReward(Action<int, List<GoodsInfo>?>? callBack = null) =>
        ReceiveShortageReward(
            PropType.Gold,
            User.UpdateGoldEnoughTimes,
            GameFunction.GetGoldNotEnoughReward(),
            callBack
        );

    public static void ReceiveDiamondNotEnoughAdsReward(Action<int, List<GoodsInfo>?>? callBack = null) =>
        ReceiveShortageReward(
            PropType.Diamond,
            User.UpdateDiamondEnoughTimes,
            GameFunction.GetDiamondNotEnoughReward(),
            callBack
        );

    public static void ReceiveExpNotEnoughAdsReward(Action<int, List<GoodsInfo>?>? callBack = null) =>
        ReceiveShortageReward(
            PropType.Exp,
            User.UpdateExpEnoughTimes,
            GameFunction.GetExpNotEnoughReward(),
            callBack
        );

    public static void ReceiveAdsBoxReward(Action<int, List<GoodsInfo>>? callBack = null)
    {
        // No limit is checked here: each call grants the box and reports success.
        var goods = Grant(GameFunction.GetAdsBoxReward());
        User.ReceiveAdsReward();
        callBack?.Invoke(ApiResult.Done, goods);
    }

    public static void TriggerAdsBox() => User.RefreshAdsBoxStatus();

    /// <summary>Advert boxes earn no mantis, so this never calls back.</summary>
    public static void ReceiveAdsBoxTimesMantis(Action<int, List<GoodsInfo>>? callBack = null) { }

    /// <summary>Settles a pending event. The caller checks the points first and grants the reward afterwards.</summary>
    public static void ExectTrainEvent(long eventUID, int selectIndex, Action<int>? callBack = null)
    {
        // An unknown uid is refused before anything changes, so settling the same event twice
        // spends one point at most.
        if (!User.mTrainEventInfos.TryGetValue(eventUID, out var pending))
        {
            callBack?.Invoke(ApiResult.Refused);
            return;
        }
        var isAccepted = selectIndex == AcceptTrainEvent;
        User.RemoveTrainEvent(eventUID);
        // Declining removes the event as well, but costs no point.
        if (isAccepted)
            User.UpdateTrainPoint(-1);
        callBack?.Invoke(ApiResult.Done);
        // The local still holds the event after its removal from the map, so its table id can be
        // reported.
        DataAnalyticsManager.TrainEvent($"{pending.eventID}", isAccepted);
    }

    /// <summary>Counts training-event adverts; only a total that earns a mantis calls back as done.</summary>
    public static void AddTrainAdsTimes(int times, Action<int, List<GoodsInfo>?>? callBack = null)
    {
        // The adverts count even when the call ends as refused, which here only means that no
        // mantis was earned.
        User.AddTrainEventAdsTimes(times);
        // Only the new total is looked up: from 4 with times 2, that is 6 and not 5. The draw runs
        // only when the total matches.
        if (
            !StaticDataInterface.AdsCountReward.IsHasTimes(User.mTrainEventAdsTimes)
            || DrawBonusType() is not { } type
        )
        {
            callBack?.Invoke(ApiResult.Refused, null);
            return;
        }
        var goods = ListOf(AddMyMantisByReward(type.Id, MantisPlace.Breed));
        callBack?.Invoke(ApiResult.Done, goods);
    }

    static Static_MantisType_t? DrawBonusType()
    {
        // Takes the last quality in the list; an empty or missing list gives null, which the
        // caller reports as refused.
        if (StaticDataInterface.Chapter.GetUnlockQuality(User.mChapterID) is not [.., var newestQuality])
            return null;
        return RandomHelper.RandomItem(
            StaticDataInterface.MantisType.GetMantisTypeByQuality(
                newestQuality,
                (int)MantisKind.Zhen,
                (int)MantisReleaseType.None
            )
        );
    }

    static void ReceiveShortageReward(
        PropType propType,
        Action countAdvert,
        List<GoodsInfo> reward,
        Action<int, List<GoodsInfo>?>? callBack
    )
    {
        if (!GameFunction.JudgePropIsHaveAdsCount(propType))
        {
            Refuse("今日次数已达上限", callBack, null);
            return;
        }
        // Reached only under the limit, so a refused advert is neither counted nor paid.
        countAdvert();
        var goods = Grant(reward);
        callBack?.Invoke(ApiResult.Done, goods);
    }
}
