/*
 * Moves, sells and trains the player's mantises, and hands out what the handbook offers. The
 * operations look for an objection first, in an order that decides which toast the player sees,
 * and touch the record when there is none. Sales have their rules in ObjectionToSale, and the
 * changes to an existing talent share FindTalentOrRefuse. Grants go through UpdateGoods, which
 * emits its own messages, while moves and sales emit the refresh themselves after the record has
 * changed.
 */
namespace Mantis.Game;

// Owned mantises, their talents and the handbook.
partial class ApiHelper
{
    const string NoSuchMantis = "不存在的螳螂";
    const string NoSuchTalent = "不存在的天赋";
    const string NoSuchType = "不存在的螳螂Type:";
    const string NotCollected = "请先收集螳螂";

    /// <summary>Breeding takes two, so a sale must leave that many, with different names.</summary>
    const int FewestMantises = 2;

    static readonly Vector3 sSaleLabelPosition = new(0, -6.8f, 0);

    public static void UpdateMantisStatus(long mantisUID, MantisPlace place, Action<int>? callBack = null)
    {
        // The arms are tried from the top, so the guarded discard reports a missing mantis before
        // any talk of room. Places other than the tree hole and the breeding area have no limit
        // here.
        var objection = place switch
        {
            _ when User.GetMyMantis(mantisUID) is null => NoSuchMantis,
            MantisPlace.TreeHole when !GameFunction.TreeHoleAreaIsHasEmptySlot() => "树洞的螳螂太多了",
            MantisPlace.Breed when !GameFunction.BreedAreaIsHasEmptySlot() => "育场的螳螂太多了",
            _ => null,
        };
        if (Refuses(objection, callBack))
            return;
        User.UpdateMantisStatus(mantisUID, place);
        Emit(Constant.MSG_UPDATE_REFRESH_MANTISCOUNT);
        callBack?.Invoke(ApiResult.Done);
    }

    /// <summary>Releases a mantis for its type's price. The gain is shown, not listed.</summary>
    public static void SellMantis(long uid, Action<int, List<GoodsInfo>>? callBack = null)
    {
        if (ObjectionToSale(uid) is { } objection)
        {
            Refuse(objection, callBack, []);
            return;
        }

        // ObjectionToSale has already found this uid, so the lookup is not expected to miss. The
        // type has to be read before RemoveMyMantis takes the mantis out of the record.
        var type = StaticDataInterface.MantisType.GetMantisType(User.mMyMantisInfos[uid].ID)!;
        var price = UpdateProps(type.SellProp, type.PropValue, ShowRewardEffectType.Slip, sSaleLabelPosition);
        // Experience is shown a second time, flying, on top of the sliding label from UpdateProps.
        // This is display and grants nothing more.
        foreach (var exp in price.Where(gain => gain.ID == Constant.Exp_ID))
            ShowRewardComponent.Instance.ShowRewardEffect(
                exp.ID,
                exp.count,
                ShowRewardEffectType.Fly,
                default
            );
        User.RemoveMyMantis(uid);
        Emit(Constant.MSG_UPDATE_REFRESH_MANTISCOUNT);
        GameFunction.ExecTaskEvent(TaskType.SellOnce);
        callBack?.Invoke(ApiResult.Done, []);
    }

    public static void UpdateMyMantisHunger(long myMantisUID, float hungerValue, Action<int>? callBack = null)
    {
        if (Refuses(User.GetMyMantis(myMantisUID) is null ? "不存在的螳螂uid" : null, callBack))
            return;
        User.UpdateMyMantisHunger(myMantisUID, hungerValue);
        callBack?.Invoke(ApiResult.Done);
    }

    /// <summary>
    /// Adds a talent at the given level when there is room and the mantis lacks it. A talent it
    /// already has is refused without a toast, so the code passed to the callback is the one sign
    /// of it. Room is tested first, so a full mantis gets the "full" toast even for a talent it
    /// has.
    /// </summary>
    public static void AddMantisTalent(
        long mantisUID,
        string talentID,
        int level,
        Action<int>? callBack = null
    )
    {
        if (User.GetMyMantis(mantisUID) is not { } mantis)
            Refuse(NoSuchMantis, callBack);
        else if (!GameFunction.HasTalentRoom(mantis))
            Refuse("螳螂天赋已满", callBack);
        else if (mantis.talentInfos.ContainsKey(talentID))
            Refuse(toast: null, callBack);
        else
        {
            User.AddMyMantisTalent(mantisUID, talentID, level);
            callBack?.Invoke(ApiResult.Done);
        }
    }

    public static void RemoveMyMantisTalent(long mantisUID, string talentID, Action<int>? callBack = null)
    {
        if (FindTalentOrRefuse(mantisUID, talentID, callBack) is null)
            return;
        User.RemoveMyMantisTalent(mantisUID, talentID);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void UpLevelMyMantisTalent(long mantisUID, string talentID, Action<int>? callBack = null)
    {
        // On null the helper has already shown the toast and called back, so returning is enough;
        // refusing again would call back twice.
        if (FindTalentOrRefuse(mantisUID, talentID, callBack) is not { } talent)
            return;
        if (Refuses(GameFunction.CanTalentRise(talent) ? null : "天赋已满级", callBack))
            return;
        User.UpLevelMyMantisTalent(mantisUID, talentID);
        callBack?.Invoke(ApiResult.Done);
    }

    /// <summary>Adds aptitude up to the quality's cap, and calls back with the amount added.</summary>
    public static void UpMyMantisZiZhi(long mantisUID, float value, Action<int, float>? callBack = null)
    {
        var mantis = User.GetMyMantis(mantisUID);
        // The sign is turned so that room is what may still be added: an answer of -3.5 gives a
        // room of 3.5, and a value of 5 then adds 3.5. The call comes before the null test, so for
        // an unknown uid it is handed null.
        var room = 0 - GameFunction.MantisExtraZiZhiIsMax(mantis);
        if (mantis is null || room < 0)
        {
            Refuse(mantis is null ? NoSuchMantis : "螳螂资质已达最大", callBack, 0);
            return;
        }
        // The callback gets this trimmed amount, which can be less than the value asked for.
        var added = Math.Min(value, room);
        User.UpMyMantisZiZhi(mantisUID, added);
        callBack?.Invoke(ApiResult.Done, added);
    }

    public static void AddSampleMantisShow(string mantisTypeID) => User.AddSampleMantisShow(mantisTypeID);

    /// <summary>Grants again a type that was collected and is no longer owned.</summary>
    public static void AddSampleMantis(
        string mantisTypeID,
        Action<int, List<GoodsInfo>?>? callBack = null,
        bool isGMTool = false
    )
    {
        // The tool flag lifts the tests for being collected and for being owned, but an unknown
        // type is refused even then.
        if (StaticDataInterface.MantisType.GetMantisType(mantisTypeID) is null)
            Refuse(NoSuchType + mantisTypeID, callBack, null);
        else if (!isGMTool && !User.mSampleMantisTypeIDs.Contains(mantisTypeID))
            Refuse(NotCollected, callBack, null);
        else if (!isGMTool && GameFunction.IsHasSampleMantis(mantisTypeID))
            Refuse("已经拥有该螳螂", callBack, null);
        else
        {
            // The new mantis goes to the breeding area without a test for room, unlike a move
            // there through UpdateMantisStatus.
            var goods = UpdateGoods(GoodsType.Mantis, mantisTypeID, 1);
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    public static void ReceiveSampleReward(
        string mantisTypeID,
        Action<int, List<GoodsInfo>?>? callBack = null
    )
    {
        if (StaticDataInterface.MantisType.GetMantisType(mantisTypeID) is not { } type)
            Refuse(NoSuchType + mantisTypeID, callBack, null);
        else if (User.mSampleMantisTypeRewards.Contains(mantisTypeID))
            Refuse("奖励已经领取", callBack, null);
        else if (!User.mSampleMantisTypeIDs.Contains(mantisTypeID))
            Refuse(NotCollected, callBack, null);
        else
        {
            // The claim is recorded before the grant, so it already stands when UpdateGoods emits
            // its messages.
            User.ReceiveSampleReward(mantisTypeID);
            var goods = UpdateGoods(type.GoodsType, type.RewardIDs, type.RewardCount);
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    /// <summary>
    /// Answers why a mantis may not be sold, or null when it may.
    /// </summary>
    static string? ObjectionToSale(long uid)
    {
        var owned = User.mMyMantisInfos.Values;
        // Tested before the sale, so at least three must be owned: with three, one may go and two
        // remain.
        if (owned.Count <= FewestMantises)
            return "持有螳螂不能少于2只";
        if (User.GetMyMantis(uid) is not { } sold)
            return NoSuchMantis;
        // When several are equally strong, MaxBy picks one of them, and that one alone is barred
        // by this rule.
        if (owned.MaxBy(mantis => mantis.GetRealData().fightPower) == sold)
            return "不能出售最高战力的螳螂";
        // Counts the names that would remain. Of two named A and one named B, selling B leaves one
        // name and is refused, while selling an A leaves both names and passes.
        var namesLeft = owned.Except([sold]).DistinctBy(mantis => mantis.GetRealData().name).Count();
        return namesLeft < FewestMantises ? "至少保留两种不同的螳螂" : null;
    }

    /// <summary>
    /// Finds a talent of an owned mantis. Null means that the refusal is already complete, toast
    /// and callback included, so the caller must simply return.
    /// </summary>
    static TalentInfo? FindTalentOrRefuse(long mantisUID, string talentID, Action<int>? callBack)
    {
        var mantis = User.GetMyMantis(mantisUID);
        var talent = mantis?.talentInfos.GetValueOrDefault(talentID);
        // A missing mantis also leaves the talent null, so the mantis is looked at again to choose
        // the right reason.
        if (talent is null)
            Refuse(mantis is null ? NoSuchMantis : NoSuchTalent, callBack);
        return talent;
    }
}
