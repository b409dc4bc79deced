/*
 * Builds a player-side mantis from its MyMantisInfo, puts it at a random position for that info's
 * place, and registers it with the manager.
 */
namespace Mantis.Game;

// Making the models of the garden's creatures.
partial class BreedManager
{
    static readonly string[] sMantisUnitIds = ["gou1", "gou2"];

    public BattleMantisObjectData CreateMantisData(MyMantisInfo info)
    {
        var mantis = new BattleMantisObjectData();
        mantis.InitMantisInfo(info);
        mantis.mUnitId = RandomUnitId();
        mantis.Init();
        (mantis.mBaseType, mantis.mCampType) = (BattleBaseObjectType.UNIT, BattleObjectCampType.PLAYER);
        mantis.SetPos(RandomPosOf(info.place));
        // Added last, once id, camp and position are set, so the manager does not receive a
        // half-built mantis.
        return AddBattleObjectData(mantis);
    }

    /// <summary>"gou1" or "gou2", which nothing reads.</summary>
    public static string RandomUnitId() => sMantisUnitIds[RandomHelper.RandomRange(0, sMantisUnitIds.Length)];
}
