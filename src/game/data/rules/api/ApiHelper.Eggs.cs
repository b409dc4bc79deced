/*
 * Runs breeding eggs from laying to hatching, and also spends food and pays out for intruders. The
 * operations on a slot look it up in the record first and refuse with a toast when its state does
 * not fit; otherwise they change the record and call back. GenerateEgg has GameFunction roll the
 * child when the egg is laid, so OpenMantisEgg reveals a result that is already fixed. It passes
 * to Hatch, or to HatchForcedType when RunningManager holds a type for the next hatch.
 */
namespace Mantis.Game;

// Eggs, food and intruders.
partial class ApiHelper
{
    public static void GenerateEgg(
        long mantisUID1,
        long mantisUID2,
        int slotIndex,
        Action<int, MantisEggInfo?>? callBack = null
    )
    {
        if (User.GetMyMantis(mantisUID1) is null || User.GetMyMantis(mantisUID2) is null)
            Refuse("繁育父母都不存在", callBack, null);
        else if (User.mMantisEggInfos.ContainsKey(slotIndex))
            Refuse($"{slotIndex} 槽位已经有蛋了", callBack, null);
        else
        {
            // The number is taken after the checks, so a refused request does not reach the
            // counter. It must come before the roll, which looks up a configured child type and
            // the first egg's aptitude by it.
            var eggIndex = User.NextBreedEggIndex();
            var egg = GameFunction.GetBreedEggMantisInfo(mantisUID1, mantisUID2, slotIndex, eggIndex);
            // Replaces the wait that GetBreedEggMantisInfo has just set from the egg's quality.
            if (eggIndex == GameFunction.FirstEggIndex)
                egg.downTime = StaticDataInterface.Configs.GetIntDataById("FirstEggTime");
            User.GenerateEgg(egg);
            callBack?.Invoke(ApiResult.Done, egg);
        }
    }

    /// <summary>Pays for an egg and hatches it. The caller sees to it that the egg is ready.</summary>
    public static void OpenMantisEgg(int slotIndex, Action<int, List<GoodsInfo>?>? callBack = null)
    {
        // The tests run from slot to room to forced type to gold, and nothing in the record
        // changes until one of the two hatching methods is reached. A forced type is looked at
        // before the price, so it hatches without the gold test.
        if (!User.mMantisEggInfos.TryGetValue(slotIndex, out var egg))
            Refuse(ObjectionToEmptySlot(slotIndex), callBack, null);
        else if (!GameFunction.BreedAreaIsHasEmptySlot())
        {
            Toast("螳螂太多了,请先放生一些吧");
            Emit(Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP);
            callBack?.Invoke(ApiResult.Refused, null);
        }
        else if (RunningManager.Instance.GMNextBreedMantisID is { Length: > 0 } forcedTypeID)
            HatchForcedType(egg, forcedTypeID, callBack);
        else if (!PropsIsEnough(Constant.Gold_ID, -egg.openPrice, true))
            callBack?.Invoke(ApiResult.Refused, null);
        else
            Hatch(egg, callBack);
    }

    public static void BreakGenerateEgg(int slotIndex, Action<int>? callBack = null)
    {
        if (Refuses(ObjectionToEmptySlot(slotIndex), callBack))
            return;
        User.BreakGenerateEgg(slotIndex);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void ClearMantisEggDownTime(int slotIndex, Action<int>? callBack = null)
    {
        if (Refuses(ObjectionToEmptySlot(slotIndex), callBack))
            return;
        User.ClearMantisEggDownTime(slotIndex);
        callBack?.Invoke(ApiResult.Done);
    }

    /// <summary>Makes every egg ready and every mantis willing to breed again.</summary>
    public static void StartBreedBianYiDuring(Action<int>? callBack = null)
    {
        User.StartBreedBianYiDuring();
        Emit(Constant.MSG_CLEAR_BREED_CD);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void StartFooding(int count, Action<int>? callBack = null)
    {
        // Having exactly the count is enough: with 5 in store and a count of 5 the test passes,
        // and -5 goes to the record.
        if (Refuses(User.mFoodCount < count ? "食物数量不足" : null, callBack))
            return;
        User.UpdateFoodCount(-count);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void ReceiveIntruderReward(string key, Action<int, List<GoodsInfo>?>? callBack = null)
    {
        if (StaticDataInterface.Intruder.GetIntruder(key) is not { } intruder)
            Refuse("不存在的入侵id:" + key, callBack, null);
        else if (Cell.Props(intruder.RewardPropType, DrawRewardCounts(intruder)) is not { } loot)
            Refuse("入侵奖励数据配置不正确", callBack, null);
        else
        {
            // Zero counts are dropped here and not earlier, because Cell.Props pairs types with
            // counts and needs both lists whole.
            var goods = Grant(loot.FindAll(entry => entry.count > 0));
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    /// <summary>
    /// Null means no objection, which is the form that Refuses expects.
    /// </summary>
    static string? ObjectionToEmptySlot(int slotIndex) =>
        User.mMantisEggInfos.ContainsKey(slotIndex) ? null : $"{slotIndex}槽位不存在蛋";

    static void Hatch(MantisEggInfo egg, Action<int, List<GoodsInfo>?>? callBack)
    {
        // The caller must have tested the gold: when it is short, UpdateProps changes nothing and
        // answers an empty list, which is not looked at here.
        UpdateGoods(GoodsType.Props, Constant.Gold_ID, -egg.openPrice);
        User.OpenMantisEgg(egg.slotIndex);
        var goods = ListOf(AddMyMantis(egg.childMantisInfo, MantisPlace.Breed));
        callBack?.Invoke(ApiResult.Done, goods);

        // These are the parents as copied when the egg was laid, so the report does not depend on
        // their still being owned.
        var (parent1, parent2, child) = (egg.mantisInfo1, egg.mantisInfo2, egg.childMantisInfo);
        DataAnalyticsManager.BreederFinished(
            parent1.ID,
            parent2.ID,
            parent1.extraZiZhi,
            parent2.extraZiZhi,
            child.ID,
            child.extraZiZhi
        );
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
    }

    /// <summary>
    /// Gives a reward mantis of the forced type in place of the egg's own child, and takes no gold.
    /// </summary>
    static void HatchForcedType(
        MantisEggInfo egg,
        string mantisTypeID,
        Action<int, List<GoodsInfo>?>? callBack
    )
    {
        User.OpenMantisEgg(egg.slotIndex);
        var goods = UpdateGoods(GoodsType.Mantis, mantisTypeID, 1);
        // Cleared before the callback, so that a hatch started from there is an ordinary one.
        RunningManager.Instance.GMNextBreedMantisID = "";
        callBack?.Invoke(ApiResult.Done, goods);
        GameFunction.ExecTaskEvent(TaskType.BreedOnce);
    }

    /// <summary>
    /// One draw picks the count list for the whole reward. Index 1 takes RewardPropNum2 and 2 takes
    /// RewardPropNum3; 0, like any other index, takes RewardPropNum1.
    /// </summary>
    static string DrawRewardCounts(Static_Intruder_t intruder) =>
        RandomHelper.RandomWeightsIndex(Cell.Ints(intruder.RewardPropNumWeight)) switch
        {
            1 => intruder.RewardPropNum2,
            2 => intruder.RewardPropNum3,
            _ => intruder.RewardPropNum1,
        };
}
