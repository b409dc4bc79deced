using Mantis.Game;

namespace Zq.Combat;

/// <summary>The framework's small rules on teams, distances and finders.</summary>
public class GameFunction
{
    /// <summary>Makes a mask that is relative to a unit absolute. For an enemy, both teams become SelfTeam.</summary>
    public static GroupType ConverGroup(GroupType unitGroup, GroupType affectGroup)
    {
        if (unitGroup != GroupType.EnemyTeam)
            return affectGroup;
        if (affectGroup.HasFlag(GroupType.EnemyTeam))
            return affectGroup & ~GroupType.EnemyTeam | GroupType.SelfTeam;
        if (affectGroup.HasFlag(GroupType.SelfTeam))
            return affectGroup & ~GroupType.SelfTeam | GroupType.EnemyTeam;
        return affectGroup;
    }

    public static Vector3 ConvertLogicToViewPosition(Vector3 position) => position;

    public static Vector3 ConvertViewToLogicPosition(Vector3 position) => position with { Z = 0 };

    /// <summary>The gap between two units in the X-Z plane; negative when they overlap.</summary>
    public static float UnitDistance(UnitEntity? unit, UnitEntity? unit2) =>
        unit is null || unit2 is null
            ? float.MaxValue
            : MathHelper.Vector3DistanceXZ(unit.mPosition, unit2.mPosition) - unit.Radius - unit2.Radius;

    /// <summary>The gap between a point and a unit in the X-Z plane; 0 inside the unit.</summary>
    public static float DistancePointToUnitBorder(Vector3 point, UnitEntity? unit2) =>
        unit2 is null
            ? float.MaxValue
            : MathF.Max(0, MathHelper.Vector3DistanceXZ(point, unit2.mPosition) - unit2.Radius);

    public static UnitEntity? GetUnitWithSkillRelease(
        UnitFinder? unitFinder,
        UnitEntity? attackUnit,
        UnitEntity? attackedUnit
    )
    {
        if (unitFinder?.mReason != ActionExcutionReason.SkillRelease)
            return null;
        return unitFinder.mSkillReleaseSelectUnitType == SkillReleaseSelectUnitType.AttackedUnit
            ? attackedUnit ?? attackUnit
            : attackUnit;
    }

    /// <summary>Unlike <see cref="ExecData.GetPosition"/>, this leaves the finder's offset out.</summary>
    public static Vector3 GetPosition(
        PositionFinder? positionFinder,
        UnitEntity? attackUnit,
        UnitEntity? attackedUnit,
        Vector3 inputPos
    ) =>
        positionFinder?.BasePoint(
            GetUnitWithSkillRelease(positionFinder.mUnitFinder, attackUnit, attackedUnit),
            inputPos
        )
        ?? inputPos;

    /// <summary>Degrees. The facing of a unit that is not found counts as 0.</summary>
    public static float GetDirectionRotation(
        DirectionFinder directionFinder,
        UnitEntity attackUnit,
        UnitEntity? targetUnit,
        Vector3 point
    )
    {
        var rotation = directionFinder.mDirectionType switch
        {
            DirectionType.InputDirection when MathHelper.IsVectorEqual(point, attackUnit.mPosition) =>
                attackUnit.mRotation,
            DirectionType.InputDirection => MathHelper.GetRotationByDirection(point - attackUnit.mPosition),
            DirectionType.UnitDirection => GetUnitWithSkillRelease(
                directionFinder.mUnitFinder,
                attackUnit,
                targetUnit
            )?.mRotation
                ?? 0,
            DirectionType.TwoDotDirection => MathHelper.GetRotationByDirection(
                Find(directionFinder.mPositionFinderEnd) - Find(directionFinder.mPositionFinderStart)
            ),
            _ => 0,
        };
        return rotation + directionFinder.mAngelOffset;

        Vector3 Find(PositionFinder? finder) => GetPosition(finder, attackUnit, targetUnit, point);
    }
}
