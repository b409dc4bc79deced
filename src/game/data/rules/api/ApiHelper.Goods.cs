namespace Mantis.Game;

// Paying and granting, on which the other operations build.
partial class ApiHelper
{
    /// <summary>Whether the player can bear a change of <paramref name="count"/>, which is negative for a cost.</summary>
    public static bool PropsIsEnough(string propsID, long count, bool isShowTip)
    {
        // Wide, so that a gain to a count already at the largest is not read as a debt.
        var isEnough = (Int128)User.GetPropsCount(propsID) + count >= 0;
        if (!isEnough && isShowTip)
            ShowShortage(propsID);
        return isEnough;
    }

    public static bool PropsIsEnough(string propsIDs, string counts, bool isShowTip) =>
        Cell.Props(propsIDs, counts)?.TrueForAll(change => PropsIsEnough(change.ID, change.count, isShowTip))
        ?? false;

    /// <summary>Changes one prop and answers what changed: nothing when the prop is unknown or short.</summary>
    public static List<GoodsInfo> UpdateProps(
        string propsID,
        long count,
        ShowRewardEffectType effectType = ShowRewardEffectType.Fly,
        Vector3 worldPosition = default
    )
    {
        if (GameFunction.GetGoodsInfo(GoodsType.Props, propsID, count) is not { } changes)
        {
            Toast("道具不存在:" + propsID);
            return [];
        }
        if (!PropsIsEnough(propsID, count, true))
            return [];

        foreach (var change in changes)
            User.UpdateProps(change.ID, change.count);
        foreach (var gain in changes.Where(change => change.count > 0))
            ShowRewardComponent.Instance.ShowRewardEffect(gain.ID, gain.count, effectType, worldPosition);
        Emit(Constant.MSG_UPDATE_PROPS);
        return changes;
    }

    /// <summary>Changes the props of two lists up to the first short one, so test a whole cost first.</summary>
    public static List<GoodsInfo> UpdateProps(
        string propsIDs,
        string propsCounts,
        ShowRewardEffectType effectType = ShowRewardEffectType.Fly,
        Vector3 worldPosition = default
    )
    {
        var changed = new List<GoodsInfo>();
        foreach (var change in Cell.Props(propsIDs, propsCounts) ?? [])
        {
            var isShort = !PropsIsEnough(change.ID, change.count, false);
            changed.AddRange(UpdateProps(change.ID, change.count, effectType, worldPosition));
            if (isShort)
                break;
        }
        return changed;
    }

    /// <summary>Grants props, or one mantis whatever the count.</summary>
    public static List<GoodsInfo> UpdateGoods(
        GoodsType goodsType,
        string goodsID,
        long count,
        ShowRewardEffectType effectType = ShowRewardEffectType.Fly
    ) =>
        goodsType switch
        {
            GoodsType.Mantis => ListOf(AddMyMantisByReward(goodsID, MantisPlace.Breed)),
            GoodsType.Props => UpdateProps(goodsID, count, effectType),
            _ => [],
        };

    public static List<GoodsInfo> UpdateGoods(string goodsTypes, string goodsIDs, string counts) =>
        Grant(Cell.Goods(goodsTypes, goodsIDs, counts) ?? []);

    /// <summary>Grants a new mantis of a type, however full the place is; null for an unknown type.</summary>
    public static GoodsInfo? AddMyMantisByReward(string mantisTypeID, MantisPlace place) =>
        AddMyMantis(GameFunction.GetRewardMantisInfo(mantisTypeID, GameFunction.RewardZiZhiScore), place);

    public static GoodsInfo? AddMyMantis(MantisBaseInfo? mantisBaseInfo, MantisPlace place)
    {
        if (
            mantisBaseInfo is null
            || User.GetMyMantis(User.AddMyMantis(mantisBaseInfo, place)) is not { } added
        )
            return null;
        Emit(Constant.MSG_UPDATE_REFRESH_MANTISCOUNT);
        return new()
        {
            type = GoodsType.Mantis,
            ID = added.ID,
            count = 1,
            mantisInfo = added,
            mantisIndex = added.index,
        };
    }

    static List<GoodsInfo> Grant(List<GoodsInfo> goods) =>
        [.. goods.SelectMany(entry => UpdateGoods(entry.type, entry.ID, entry.count))];

    static List<GoodsInfo> ListOf(GoodsInfo? goods) => goods is null ? [] : [goods];

    static void ShowShortage(string propsID)
    {
        if (StaticDataInterface.Props.GetProps(propsID) is not { } prop)
            return;
        if (GameFunction.JudgePropIsHaveAdsCount((PropType)prop.Type))
            GameFunction.OpenPropIsNotEnough(propsID);
        else
            Toast(prop.Name + "不足");
    }
}
