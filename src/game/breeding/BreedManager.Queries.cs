namespace Mantis.Game;

// What the creatures ask about one another, and the upgrades that the garden reads.
partial class BreedManager
{
    /// <summary>Origins closer than this may pair; the move-together tutorial is more lenient.</summary>
    const float LoveReach = 1;
    const float GuideLoveReach = 2;

    readonly List<BattleMantisObjectData> mCandidates = [];

    /// <summary>The tutorial group that teaches picking gold; coins neither drop nor vanish before it.</summary>
    public const int GoldGuideGroup = 102;

    /// <summary>The tutorial group that teaches hatching.</summary>
    public const int EggGuideGroup = 103;

    /// <summary>The tutorial group that shows feeding, the first time a mantis starves once it has opened.</summary>
    public const int FeedGuideGroup = 108;

    /// <summary>A random idle mantis of the breeding ground, ready to love, other than <paramref name="m"/>.</summary>
    public BattleMantisObjectData? GetRandomMantisExceptSelect(BattleMantisObjectData? m)
    {
        var candidates = mCandidates;
        candidates.Clear();
        foreach (var unit in Units)
            if (
                unit
                    is BattleMantisObjectData
                    {
                        mIsActive: true,
                        mBreedCoolDownTimer: 0,
                        mCurMantisActionType: MantisActionType.Nothing,
                        // A held mantis would stay held for good.
                        mMantisUnitState: not MantisUnitState.CONTROLLED,
                    } mantis
                && mantis.Place == MantisPlace.Breed
                && (m is null || mantis.Uid != m.Uid)
            )
                candidates.Add(mantis);
        return candidates.Count == 0 ? null : candidates[RandomHelper.RandomRange(0, candidates.Count)];
    }

    /// <summary>The first mantis near enough to <paramref name="m"/> that can love.</summary>
    public BattleMantisObjectData? GetWillLoveMantis(BattleMantisObjectData m)
    {
        var reach = mIsGuideMoveTogether ? GuideLoveReach : LoveReach;
        foreach (var unit in Units)
            if (
                unit is BattleMantisObjectData { mIsActive: true } mantis
                && mantis.Uid != m.Uid
                && mantis.DistanceTo(m.mPos) < reach
                && mantis.CanLove()
            )
                return mantis;
        return null;
    }

    /// <summary>The mantis of the garden now shown that stands for an owned one; null outside the main scene.</summary>
    public BattleMantisObjectData? GetGardenMantis(long uid)
    {
        if (mScene is not { IsDestroyed: false })
            return null;
        foreach (var unit in Units)
            if (unit is BattleMantisObjectData { mIsActive: true } mantis && mantis.Uid == uid)
                return mantis;
        return null;
    }

    /// <summary>The first mantis of the breeding ground whose hunger has run out.</summary>
    public BattleMantisObjectData? GetStarvingMantis()
    {
        foreach (var unit in Units)
            if (
                unit is BattleMantisObjectData { mIsActive: true } mantis
                && mantis.Place == MantisPlace.Breed
                && mantis.IsHungry()
            )
                return mantis;
        return null;
    }

    /// <summary>The first coin lying on the ground, however far.</summary>
    public BattleEffectGoldData? GetNearestGold(BattleBaseObjectData? data)
    {
        foreach (var model in mBattleObjectList)
            if (model is BattleEffectGoldData { mIsActive: true, mBoxState: BattleEffectGoldData.Lying } coin)
                return coin;
        return null;
    }

    /// <summary>The first food lying on the ground, however far.</summary>
    public BattleEffectFoodData? GetNearestFood(BattleMantisObjectData? data)
    {
        foreach (var model in mBattleObjectList)
            if (model is BattleEffectFoodData { mIsActive: true, mBoxState: BattleEffectFoodData.Lying } food)
                return food;
        return null;
    }

    public int GetGoldUnitNum()
    {
        var count = 0;
        foreach (var model in mBattleObjectList)
            if (model is BattleEffectGoldData { mIsActive: true })
                count++;
        return count;
    }

    public int GetMantisNum()
    {
        var count = 0;
        foreach (var unit in Units)
            if (unit is BattleMantisObjectData)
                count++;
        return count;
    }

    public static bool IsFinishBreedGoldGuide() => GameFunction.IsGuideGroupDone(GoldGuideGroup);

    /// <summary>Gold per coin, at least 1.</summary>
    public static long GetCurGoldNum() =>
        Math.Max((long)GameFunction.GetStrengthValue(StrengthType.GoldDrops), 1);

    public static float GetDriveAwayEnemyPower() =>
        GameFunction.GetStrengthValue(StrengthType.DriveAwayEnemyPower);

    public static float GetUnicornBeetleAttack() => GameFunction.GetStrengthValue(StrengthType.UnicornBeetle);

    public static float GetWoNiuPower() => GameFunction.GetStrengthValue(StrengthType.Snail);

    /// <summary>Seconds between coins of the whole garden.</summary>
    public float GetCurGoldInterval()
    {
        var configs = StaticDataInterface.Configs;
        return 60
            / (
                MathF.Pow(configs.GetFloatDataById("BreedSceneGoldRatio"), GetMantisNum() - 1)
                * configs.GetFloatDataById("BreedSceneGoldCount")
            );
    }

    // Places.

    /// <summary>A random place of the breeding ground where no panel hides a mantis, or a coin that the player is to tap.</summary>
    public Vector3 RandomSaunterPos() => mScene?.RandomOpenLawnPos() ?? Vector3.Zero;

    /// <summary>The same for a helper or a raider, which may show more than a mantis does.</summary>
    public Vector3 RandomCreaturePos() => mScene?.RandomOpenLawnPos(isMantis: false) ?? Vector3.Zero;

    /// <summary>A random place of the tree hole.</summary>
    public Vector3 RandomTreeHolePos() => mScene is { } scene ? RandomIn(scene.TreeHoleRect) : Vector3.Zero;

    /// <summary>A random place of a mantis's area.</summary>
    public Vector3 RandomPosOf(MantisPlace place) =>
        place switch
        {
            MantisPlace.TreeHole => RandomTreeHolePos(),
            MantisPlace.Breed => RandomSaunterPos(),
            _ => Vector3.Zero,
        };

    static Vector3 RandomIn(Rect rect) =>
        new(RandomHelper.RandomRange(rect.X, rect.Right), RandomHelper.RandomRange(rect.Y, rect.Top), 0);
}
