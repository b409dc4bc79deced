/*
 * Finds units by team, distance and angle by scanning the context's two team lists. Circle, sector
 * and nearest-unit searches measure to the unit's border and skip units immune to damage. Teams
 * are relative to the asker in FindNearUnit and GetTargetUnits but absolute in
 * GetUnitsByCircleRange, so GetTargetUnits converts its mask before it searches.
 */
using Mantis.Game;

namespace Zq.Combat;

partial class BattleContext
{
    public UnitEntity? FindFirstEnemyUnit(GroupType selfGroupType) =>
        Live.OpponentsOf(selfGroupType).FirstOrDefault();

    /// <summary>The group is relative to the unit: EnemyTeam means its opponents.</summary>
    public UnitEntity? FindNearUnit(UnitEntity unit, GroupType groupType, Range range) =>
        groupType switch
        {
            GroupType.EnemyTeam => FindNearEnemy(unit, range),
            GroupType.SelfTeam => FindNearFriend(unit, range),
            _ => FindNearTarget(BothTeams(), unit.mPosition, range),
        };

    /// <summary>
    /// The mask may name both teams; one with neither gives an empty result. The list is new, so a
    /// caller may remove units from the battle while walking it.
    /// </summary>
    public List<UnitEntity> GetUnitsByCircleRange(
        Vector3 centerPosition,
        float minRange,
        float maxRange,
        GroupType targetGroupType
    )
    {
        List<UnitEntity> units =
        [
            .. targetGroupType.HasFlag(GroupType.SelfTeam) ? mSelfTeamList : [],
            .. targetGroupType.HasFlag(GroupType.EnemyTeam) ? mEnemyTeamList : [],
        ];
        var range = new Range(minRange, maxRange);
        return units.FindAll(unit =>
            !unit.mIsImmuneDamage
            && range.ContainValue(GameFunction.DistancePointToUnitBorder(centerPosition, unit))
        );
    }

    /// <summary>The units that a damage range covers. The affected teams are relative to the attacker.</summary>
    public List<UnitEntity> GetTargetUnits(
        DamageRangeConfig damageRangeConfig,
        UnitEntity? targetUnit,
        Vector3 centerPoint,
        float rotation,
        GroupType affectGroupType,
        GroupType attackerGroupType
    )
    {
        var teams = attackerGroupType == GroupType.EnemyTeam ? SwapTeams(affectGroupType) : affectGroupType;
        // A Single range whose target is missing or in the wrong team falls through to the empty
        // result. It checks the team only, not immunity.
        return damageRangeConfig.mDamageRangeType switch
        {
            DamageRangeType.Single when targetUnit?.IsIn(teams) == true => [targetUnit],
            DamageRangeType.Circle => InCircle(),
            DamageRangeType.Sector => InCircle()
                .FindAll(unit =>
                    IsInSector(unit.mPosition - centerPoint, rotation, damageRangeConfig.mAngel)
                ),
            _ => [],
        };

        List<UnitEntity> InCircle() =>
            GetUnitsByCircleRange(
                centerPoint,
                damageRangeConfig.mMinRange,
                damageRangeConfig.mMaxRange,
                teams
            );
    }

    /// <summary>
    /// A mask with both teams or neither reads the same from either side and is kept. With one
    /// team, the XOR flips both bits and spares the rest: SelfTeam with NeutralTeam is 9, and 9 ^ 5
    /// gives 12, EnemyTeam with NeutralTeam.
    /// </summary>
    static GroupType SwapTeams(GroupType teams) =>
        teams.HasFlag(GroupType.SelfTeam) == teams.HasFlag(GroupType.EnemyTeam)
            ? teams
            : teams ^ (GroupType.SelfTeam | GroupType.EnemyTeam);

    static bool IsInSector(Vector3 direction, float rotation, float opening)
    {
        var from = MathHelper.FixAngle(rotation - opening / 2);
        var to = MathHelper.FixAngle(rotation + opening / 2);
        var angle = MathHelper.GetRotationByDirection(direction);
        // A sector across the wrap of the angle scale has from above to, and one bound is then
        // enough. On a scale of 0 to 360, rotation 350 with opening 40 runs from 330 to 10, so 340
        // and 5 both pass. Equal bounds admit every angle.
        return from < to ? from <= angle && angle <= to : from <= angle || angle <= to;
    }

    static UnitEntity? FindNearTarget(List<UnitEntity> list, Vector3 centerPosition, Range range)
    {
        UnitEntity? best = null;
        var bestDistance = float.MaxValue;
        foreach (var unit in list)
        {
            if (unit.mIsImmuneDamage)
                continue;
            var distance = GameFunction.DistancePointToUnitBorder(centerPosition, unit);
            // The strict comparison keeps the earlier unit in the list when two are equally near.
            if (range.ContainValue(distance) && distance < bestDistance)
                (best, bestDistance) = (unit, distance);
        }
        return best;
    }

    UnitEntity? FindNearEnemy(UnitEntity unit, Range range) =>
        range.End <= 0 ? null : FindNearTarget(OpponentsOf(unit.mGroupType), unit.mPosition, range);

    /// <summary>
    /// A range that ends at 0 or below means the unit itself. TeamOf gives null for a unit of
    /// neither team, which then looks among the enemies.
    /// </summary>
    UnitEntity? FindNearFriend(UnitEntity unit, Range range) =>
        range.End <= 0 ? unit : FindNearTarget(TeamOf(unit) ?? mEnemyTeamList, unit.mPosition, range);

    List<UnitEntity> OpponentsOf(GroupType team) =>
        team == GroupType.SelfTeam ? mEnemyTeamList : mSelfTeamList;
}
