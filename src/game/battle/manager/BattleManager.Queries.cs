/*
 * Answers who is alive, near, hostile or inside the arena, mostly by scanning Units again on each
 * call, so an answer reflects the moment it is asked. The hostile variants turn the camp round
 * with GetEnemyCampType and pass it to the plain variant. Identity is judged by mUniqueKey, not by
 * reference. The filters differ: some ask IsTargetIn, others look only at the camp or at the
 * active and dead flags, so one count or list cannot simply stand in for another.
 */
namespace Mantis.Game;

// What units, bullets and skills ask about each other. Every list is new, and in registration order.
partial class BattleManager
{
    /// <summary>
    /// Stands for the distance when no unit can be attacked, so callers can compare it with a range
    /// without a null check.
    /// </summary>
    const float NoEnemyDistance = 99999;

    /// <summary>
    /// Any camp other than PLAYER, NONE included, is answered with PLAYER.
    /// </summary>
    public BattleObjectCampType GetEnemyCampType(BattleObjectCampType cType) =>
        cType == BattleObjectCampType.PLAYER ? BattleObjectCampType.ENEMY : BattleObjectCampType.PLAYER;

    public int GetNotDeadBattlePlayerNum() =>
        CountUnits(unit =>
            unit is { mCampType: BattleObjectCampType.PLAYER, mIsActive: true, mIsDead: false }
        );

    /// <summary>
    /// Unlike the count for players, this does not ask for mIsActive, so an inactive enemy that is
    /// not dead still counts.
    /// </summary>
    public int GetNotDeadBattleEnemyNum() =>
        CountUnits(unit => unit is { mCampType: BattleObjectCampType.ENEMY, mIsDead: false });

    public int GetBattleEnemyNum() => CountUnits(unit => unit.mCampType == BattleObjectCampType.ENEMY);

    public int GetCanAttackBattleEnemyNum() =>
        CountUnits(unit => unit.IsTargetIn(BattleObjectCampType.ENEMY));

    public bool IsNotHaveEnemy() => GetCanAttackBattleEnemyNum() == 0;

    /// <summary>The nearest attackable unit of a camp; the earliest wins a tie.</summary>
    public BattleUnitObjectData? GetOneNearestEnemyByPos(Vector3 pos, BattleObjectCampType cType)
    {
        BattleUnitObjectData? nearest = null;
        // Starting from the largest float lets the first target win, and the strict comparison
        // below keeps the earlier of two equally near units. With no target the result stays null.
        var least = float.MaxValue;
        foreach (var unit in Units)
            if (unit.IsTargetIn(cType) && unit.DistanceTo(pos) is var distance && distance < least)
                (nearest, least) = (unit, distance);
        return nearest;
    }

    /// <summary>The nearest attackable unit on the other side from an object.</summary>
    public BattleUnitObjectData? GetNearestHostile(BattleBaseObjectData model) =>
        GetOneNearestEnemyByPos(model.mPos, GetEnemyCampType(model.mCampType));

    public float GetNearestEnemyDis(Vector3 selfPos, BattleObjectCampType cType) =>
        GetOneNearestEnemyByPos(selfPos, cType)?.DistanceTo(selfPos) ?? NoEnemyDistance;

    /// <summary>
    /// The range is exclusive: a unit at exactly that distance is left out. Units whose key is
    /// already in alreadyAttackList are skipped, which lets a caller go from target to target
    /// without repeating one.
    /// </summary>
    public List<BattleUnitObjectData> GetCanAttackBattleEnemyListInRangeWithoutTarget(
        Vector3 selfPos,
        float range,
        List<BattleBaseObjectData> alreadyAttackList,
        BattleObjectCampType cType
    ) =>
        Units.FindAll(unit =>
            unit.IsTargetIn(cType)
            && unit.DistanceTo(selfPos) < range
            && !IsUnitInList(unit, alreadyAttackList)
        );

    public bool IsUnitInList(BattleBaseObjectData unit, List<BattleBaseObjectData> list)
    {
        foreach (var other in list)
            if (other.mUniqueKey == unit.mUniqueKey)
                return true;
        return false;
    }

    /// <summary>
    /// Answers an empty list whatever the number.
    /// </summary>
    public List<BattleUnitObjectData> GetSomePlayerNearestEnemy(int num) => [];

    public List<BattleUnitObjectData> GetAppointCampUnitList(BattleObjectCampType cType) =>
        Units.FindAll(unit => unit.mCampType == cType);

    public List<BattleUnitObjectData> GetHostileUnitList(BattleObjectCampType cType) =>
        GetAppointCampUnitList(GetEnemyCampType(cType));

    /// <summary>The active units of a camp, or of every camp for <see cref="BattleObjectCampType.NONE"/>.</summary>
    public List<BattleUnitObjectData> GetAppointCampUnitListWithoutTarget(
        BattleObjectCampType cType,
        BattleBaseObjectData? target
    ) =>
        Units.FindAll(unit =>
            unit.mIsActive
            && (cType == BattleObjectCampType.NONE || unit.mCampType == cType)
            && unit.mUniqueKey != target?.mUniqueKey
        );

    /// <summary>
    /// AllOf supplies the camp's objects of every kind, and OfType keeps the bullets.
    /// </summary>
    public List<BattleBulletObjectData> GetAppointCampBulletList(BattleObjectCampType cType) =>
        [.. AllOf(cType).OfType<BattleBulletObjectData>()];

    public List<BattleBulletObjectData> GetHostileBulletList(BattleObjectCampType cType) =>
        GetAppointCampBulletList(GetEnemyCampType(cType));

    /// <summary>The latest unit built for an owned mantis, active or not.</summary>
    public BattleUnitObjectData? GetPlayerDataByUid(long uid) =>
        Units.FindLast(unit =>
            unit.mCampType == BattleObjectCampType.PLAYER && unit.mBattleMantisInfo?.uid == uid
        );

    public float GetPlayerMantisFightNum()
    {
        float sum = 0;
        foreach (var unit in Units)
            if (
                unit is
                { mCampType: BattleObjectCampType.PLAYER, mIsActive: true, mBattleMantisInfo: { } info }
            )
                sum += info.fight;
        // The fraction is cut once, after adding: 10.6 and 20.7 give 31, where cutting each first
        // would give 30.
        return MathF.Truncate(sum);
    }

    /// <summary>
    /// A point on the edge is inside, since clamping leaves it unchanged. Z is not clamped and so
    /// has no say.
    /// </summary>
    public bool IsInBoundary(Vector3 pos) => ClampToBoundary(pos) == pos;

    /// <summary>
    /// Math.Clamp throws when its lower bound exceeds the upper, so left must not pass right, nor
    /// down pass up.
    /// </summary>
    public Vector3 ClampToBoundary(Vector3 pos) =>
        pos with
        {
            X = Math.Clamp(pos.X, Scene.GetBattleLeftBoundary(), Scene.GetBattleRightBoundary()),
            Y = Math.Clamp(pos.Y, Scene.GetBattleDownBoundary(), Scene.GetBattleUpBoundary()),
        };

    public Stack<Mapnode> GetMapRoad(Vector2 startPoint, Vector2 endPoint) =>
        mMapMsg.FindRoad(startPoint, endPoint);

    // The counts are taken every frame, and LINQ would allocate an enumerator each time.
    int CountUnits(Predicate<BattleUnitObjectData> counts)
    {
        var count = 0;
        foreach (var unit in Units)
            if (counts(unit))
                count++;
        return count;
    }
}
