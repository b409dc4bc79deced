using Mantis.Game;

namespace Mantis.Tests;

// The garden of the main scene.
partial class GameDriver
{
    public BreedManager Garden => BreedManager.Instance;

    public BreedScene GardenScene => Garden.Scene;

    /// <summary>The models of the owned mantises in the garden, in the order in which they were built.</summary>
    public List<BattleMantisObjectData> GardenMantises => [.. Garden.Units.OfType<BattleMantisObjectData>()];

    /// <summary>The view of a mantis of the garden, counted from the first one built, once it has loaded.</summary>
    public IElement Mantis(int index)
    {
        RunUntil(
            () => GardenMantises.Count > index && GardenMantises[index].mBattleBaseObjectUnit is not null,
            within: 2
        );
        return GardenMantises[index].mBattleBaseObjectUnit!.mObj;
    }

    /// <summary>The mantis of the garden that stands for an owned one.</summary>
    public BattleMantisObjectData InGarden(MyMantisInfo owned) =>
        GardenMantises.Single(mantis => mantis.Uid == owned.uid);

    /// <summary>Lets the world stand still: no mantis decides while the test arranges things.</summary>
    public void HoldGarden(bool held = true) => GardenMantises.ForEach(mantis => mantis.mIsGuide = held);

    /// <summary>The screen point of a world point.</summary>
    public Vector2 ScreenOf(Vector3 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>The screen point of a world point.</summary>
    public Vector2 ScreenOf(Vector2 world) => ScreenOf(world.WithZ(0));

    /// <summary>The screen points that an upright box of the world covers.</summary>
    public Rect OnScreen(Rect world) => Rect.Between(ScreenOf(world.Min), ScreenOf(world.Max));

    public List<BattleEffectGoldData> Coins => [.. Garden.mBattleObjectList.OfType<BattleEffectGoldData>()];

    public List<BattleEffectFoodData> Foods => [.. Garden.mBattleObjectList.OfType<BattleEffectFoodData>()];

    /// <summary>Holds every creature and takes it and every coin away from a spot, so that a tap there is free.</summary>
    public void ClearAround(Vector3 spot, float reach = 2.5f)
    {
        HoldGarden();
        foreach (var mantis in GardenMantises.Where(mantis => mantis.DistanceTo(spot) < reach))
            mantis.SetPosWithOutZ(new(spot.X, spot.Y - 2 * reach, 0));
        foreach (var coin in Coins)
            coin.Retire();
        Step();
    }

    /// <summary>Every nest and every place of the breeding ground taken, by well-fed mantises of many types.</summary>
    public void FillGarden(int readyEggs = 2)
    {
        GiveUpgrade(
            StrengthType.MoltCount,
            StaticDataInterface.StrengthenLevel.GetMAxLevel((int)StrengthType.MoltCount)
        );
        GiveUpgrade(
            StrengthType.BreedSlot,
            StaticDataInterface.StrengthenLevel.GetMAxLevel((int)StrengthType.BreedSlot)
        );
        MessageManager.Instance.EmitMessage(
            Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP,
            StrengthType.MoltCount
        );
        for (var type = 3; GameFunction.BreedAreaIsHasEmptySlot(); type++)
            GiveMantis($"Mantis{type % 17 + 1}").hunger = 1000;
        for (var slot = 0; slot < Garden.GetCurNestNum(); slot++)
            GiveEgg(slot, isReady: slot < readyEggs);
        Step();
    }
}
