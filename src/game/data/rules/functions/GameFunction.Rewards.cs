using System.Globalization;

namespace Mantis.Game;

// What rewards are worth. Most are a length of idle (OnHook) income at the player's level.
partial class GameFunction
{
    const float SecondsPerMinute = 60;
    const float SecondsPerHour = 3600;

    /// <summary>The idle income of some seconds, in one kind of prop or, for None, in all.</summary>
    public static List<GoodsInfo> GetOnHookGoldReward(float cumulativeTime, float multiple, PropType propType)
    {
        if (
            CurrentChapter is not { } chapter
            || Cell.Props(chapter.OnHookPropType, chapter.OnHookPropNum) is not { } hourly
        )
            return [];
        return
        [
            .. hourly
                .Where(rate =>
                    propType == PropType.None
                    || StaticDataInterface.Props.GetProps(rate.ID)?.Type == (int)propType
                )
                .Select(rate =>
                    GoodsInfo.Props(rate.ID, (long)(cumulativeTime / SecondsPerHour * multiple * rate.count))
                )
                .Where(income => income.count > 0),
        ];
    }

    /// <summary>What a grant turns into: a time voucher pays out at once. Null for an unknown prop.</summary>
    public static List<GoodsInfo>? GetGoodsInfo(GoodsType goodsType, string goodsID, long goodsCount)
    {
        if (goodsType != GoodsType.Props)
            return [];
        if (StaticDataInterface.Props.GetProps(goodsID) is not { } prop)
            return null;
        return (PropType)prop.Type switch
        {
            PropType.TimeGold => Redeem(PropType.Gold),
            PropType.TimeDiamond => Redeem(PropType.Diamond),
            _ => [GoodsInfo.Props(goodsID, goodsCount)],
        };

        List<GoodsInfo> Redeem(PropType currency) =>
            GetOnHookGoldReward(prop.Parameter * SecondsPerMinute, 1, currency)
                .ConvertAll(income => GoodsInfo.Props(income.ID, income.count * goodsCount))
                .FindAll(income => income.count > 0);
    }

    public static List<GoodsInfo> GetGoldNotEnoughReward() =>
        HoursOfIncome(Config.GetFloatDataById("ADGoldInadequate"), PropType.Gold);

    public static List<GoodsInfo> GetDiamondNotEnoughReward() =>
        HoursOfIncome(Config.GetFloatDataById("ADDiamondInadequate"), PropType.Diamond);

    public static List<GoodsInfo> GetExpNotEnoughReward() =>
        CurrentChapter is { } chapter ? [GoodsInfo.Props(Constant.Exp_ID, chapter.ADExpReward)] : [];

    /// <summary>Gold and diamonds in turn.</summary>
    public static List<GoodsInfo> GetAdsBoxReward() =>
        long.IsEvenInteger(User.mAdsBoxNumber)
            ? HoursOfIncome(Config.GetIntDataById("ADRewardGold"), PropType.Gold)
            : HoursOfIncome(Config.GetIntDataById("ADRewardDiamond"), PropType.Diamond);

    public static List<GoodsInfo> GetEndChapterReward(int chapterID)
    {
        var chapter = StaticDataInterface.Chapter.GetChapter(chapterID);
        return chapter is null ? [] : Cell.Props(chapter.RewardPropType, chapter.RewardPropNum) ?? [];
    }

    /// <summary>The worth of a type's three body parts, raised by the Sell upgrade. A sale pays the type's own price.</summary>
    public static List<GoodsInfo> GetMantisPrice(string mantisTypeID)
    {
        if (FindType(mantisTypeID) is not { } type)
            return [];
        var factor = GetStrengthValue(StrengthType.Sell) + 1;
        string[] partIDs = [type.AccessoryHead, type.AccessoryBody, type.AccessoryClaw];
        return
        [
            .. partIDs
                .Select(id => StaticDataInterface.MantisBodyParts.GetMantisPart(id))
                .SelectMany(part => part is null ? [] : Cell.Props(part.SellProp, part.PropValue) ?? [])
                .GroupBy(price => price.ID, price => factor * price.count)
                .Select(prices => GoodsInfo.Props(prices.Key, (long)prices.Sum())),
        ];
    }

    /// <summary>Whether a shortage advert for that kind of prop can still be watched today.</summary>
    public static bool JudgePropIsHaveAdsCount(PropType propType) =>
        propType switch
        {
            PropType.Gold or PropType.TimeGold => User.mGoldEnoughAdsTimes
                < Config.GetIntDataById("ADGoldInadequateCount"),
            PropType.Diamond or PropType.TimeDiamond => User.mDiamondEnoughAdsTimes
                < Config.GetIntDataById("ADDiamondInadequateCount"),
            PropType.Exp => User.mExpEnoughAdsTimes < Config.GetIntDataById("ADExpInadequateCount"),
            _ => false,
        };

    /// <summary>A count for display, cut to one decimal: "m" stands for 10^4 and "b" for 10^8.</summary>
    public static string GetScienceNumber(long number)
    {
        const long UnitM = 10_000;
        const long UnitB = 100_000_000;
        if (number < UnitM)
            return number.ToString(CultureInfo.InvariantCulture);

        var (unit, suffix) = number < UnitB ? (UnitM, "m") : (UnitB, "b");
        var tenths = MathF.Truncate((float)number / unit * 10);
        return (tenths / 10).ToString(CultureInfo.InvariantCulture) + suffix;
    }

    static List<GoodsInfo> HoursOfIncome(float hours, PropType propType) =>
        GetOnHookGoldReward(hours * SecondsPerHour, 1, propType);
}
