/*
 * Fills the garden, then measures its frames in bare frames and in bytes allocated. Fill changes
 * the record before any scene has seen it; automatic breeding is switched on only once the garden
 * is entered. A second warm-up then lets that breeding run before the measurement starts.
 */
namespace Mantis.Bench;

/// <summary>What the garden costs at its greatest capacity: every nest, the breeding ground and the tree hole full.</summary>
static class GardenRows
{
    const int AllFeaturesLevel = 20;
    const int MantisTypes = 17;

    public static readonly Row[] All =
    [
        new(
            "garden-frame",
            1.5,
            () => Rig.Measure(EnterFullGarden, rig => rig.InBareFrames(rig.Frame).Median())
        ),
        new("garden-alloc", 2048, () => Rig.Measure(EnterFullGarden, rig => rig.BytesPerFrame())),
    ];

    static void EnterFullGarden(Rig rig)
    {
        rig.EnterGarden(Fill);
        BreedManager.Instance.mIsAutoBreed = true;
        rig.WarmUp();
    }

    static void Fill(UserModel user)
    {
        user.mChapterID = AllFeaturesLevel;
        // Each call raises an upgrade by one level, so a greatest level of 5 takes five calls.
        // This comes before the filling below, which goes by the slots that are free at that
        // moment.
        foreach (
            var upgrade in (StrengthType[])
                [StrengthType.BreedSlot, StrengthType.TreeHoleSlot, StrengthType.MoltCount]
        )
            for (
                var level = StaticDataInterface.StrengthenLevel.GetMAxLevel((int)upgrade);
                level > 0;
                level--
            )
                user.UpLevelStrength(upgrade);
        AddUntilFull(user, MantisPlace.Breed, GameFunction.BreedAreaIsHasEmptySlot);
        AddUntilFull(user, MantisPlace.TreeHole, GameFunction.TreeHoleAreaIsHasEmptySlot);
        // The first two mantises in the record are the parents of every egg, so it must hold at
        // least two by now.
        var (father, mother) = (user.mMyMantisInfos.GetAt(0).Key, user.mMyMantisInfos.GetAt(1).Key);
        for (var slot = 0; slot < GameFunction.GetEggSlotCount(); slot++)
            ApiHelper.GenerateEgg(father, mother, slot);
        user.UpdateFoodCount((int)GameFunction.GetStrengthValue(StrengthType.FoodLimit));
    }

    static void AddUntilFull(UserModel user, MantisPlace place, Func<bool> hasRoom)
    {
        // Types repeat after the last: 0 gives Mantis1, 16 gives Mantis17, and 17 gives Mantis1
        // again. Only hasRoom ends the loop, so each mantis added has to take up a slot of the
        // place it asks about.
        for (var type = 0; hasRoom(); type++)
        {
            var mantis = GameFunction.GetRewardMantisInfo(
                $"Mantis{type % MantisTypes + 1}",
                GameFunction.NoZiZhiScore
            )!;
            mantis.hunger = StaticDataInterface.Configs.GetFloatDataById("MaxHunger");
            user.AddMyMantis(mantis, place);
        }
    }
}
