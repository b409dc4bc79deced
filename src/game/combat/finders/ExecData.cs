/*
 * Carries the units and input point of one run and resolves finder configs against them. GetUnit
 * picks a unit by the finder's reason, and GetPosition and GetDirection build on it. Those two
 * call each other, since an offset needs a direction and a two-point direction needs positions;
 * the recursion goes one level down the nested finders each time. GetNumber stands apart and reads
 * the buff's first parameter and the attacker's attributes.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>The units and the point that one run concerns, and the answers of finders about them.</summary>
public class ExecData
{
    /// <summary>
    /// Compared with a squared length, so it stands for a distance of about 0.00001.
    /// </summary>
    const float SamePointDistanceSquared = 9.9999994e-11f;

    public UnitEntity? mBehaviorExcutorUnit;
    public UnitEntity? mBehaviorInputUnit;
    public UnitEntity? mSkillReleaseUnit;
    public UnitEntity? mSkillAttackedUnit;
    public UnitEntity? mBuffBindUnit;

    /// <summary>The buff's caster.</summary>
    public UnitEntity? mBuffTriggerUnit;
    public SkillAbilityEntity? mSkillAbilityEntity;
    public BuffAbilityEntity? mBuffAbilityEntity;
    public Vector3 mInputPoint;

    public UnitEntity? this[SkillReleaseSelectUnitType type] =>
        type == SkillReleaseSelectUnitType.AttackedUnit ? mSkillAttackedUnit : mSkillReleaseUnit;

    public UnitEntity? this[BehaviorSelectUnitType type] =>
        type == BehaviorSelectUnitType.ExcutorUnit ? mBehaviorExcutorUnit : mBehaviorInputUnit;

    public UnitEntity? this[BuffSelectUnitType type] =>
        type == BuffSelectUnitType.BindUnit ? mBuffBindUnit : mBuffTriggerUnit;

    /// <summary>
    /// A specified unit wins over the selectors. A null finder, or a reason without a selector,
    /// gives null, as does a selected unit that this run does not have.
    /// </summary>
    public UnitEntity? GetUnit(UnitFinder? unitFinder) =>
        unitFinder?.mSpecifyUnit
        ?? unitFinder?.mReason switch
        {
            ActionExcutionReason.Behavior => this[unitFinder.mBehaviorSelectUnitType],
            ActionExcutionReason.SkillRelease => this[unitFinder.mSkillReleaseSelectUnitType],
            ActionExcutionReason.Buff => this[unitFinder.mBuffSelectUnitType],
            _ => null,
        };

    /// <summary>Of the formulas only B1XMaxHp is known; the others give 0.</summary>
    public float GetNumber(NumberValue numberValue, UnitEntity attackUnit, UnitEntity? attckedUnit) =>
        numberValue switch
        {
            { NumberValueType: NumberValueType.ConstantNumber } => numberValue.ConstantNumber,
            {
                NumberValueType: NumberValueType.BuiltInFormula,
                BuiltInFormulaType: BuiltInFormulaType.B1XMaxHp
            } => FirstBuffParameter() * attackUnit.mAttributeComponent[AttributeType.MaxHP],
            _ => 0,
        };

    /// <summary>The input point stands in for a missing finder, and for a unit that is not found.</summary>
    public Vector3 GetPosition(UnitEntity excutor, PositionFinder? positionFinder)
    {
        var point =
            positionFinder?.BasePoint(GetUnit(positionFinder.mUnitFinder), mInputPoint) ?? mInputPoint;
        if (positionFinder?.mOffsetPositionFinder is not { Enable: true } offset)
            return point;
        // The direction is worked out from the executor, not from the point being shifted. A
        // missing direction finder is replaced by a default one, which means towards the input
        // point with no added degrees.
        var rotation = GetDirection(excutor, offset.mOffsetDirectionFinder ?? new());
        // Normalising makes mOffsetLength the exact distance moved; a negative length moves the
        // point the opposite way.
        return point + MathHelper.GetDirectionByRotation(rotation).Normalized() * offset.mOffsetLength;
    }

    /// <summary>Degrees, not normalised. The facing of a unit that is not found counts as 0.</summary>
    public float GetDirection(UnitEntity excutor, DirectionFinder directionFinder) =>
        directionFinder.mAngelOffset
        + directionFinder.mDirectionType switch
        {
            DirectionType.InputDirection => InputDirection(excutor),
            DirectionType.UnitDirection => GetUnit(directionFinder.mUnitFinder)?.mRotation ?? 0,
            DirectionType.TwoDotDirection => MathHelper.GetRotationByDirection(
                GetPosition(excutor, directionFinder.mPositionFinderEnd)
                    - GetPosition(excutor, directionFinder.mPositionFinderStart)
            ),
            _ => 0,
        };

    float InputDirection(UnitEntity excutor)
    {
        // When the input point lies on the executor the difference has no usable direction, so the
        // executor keeps its own facing.
        var direction = mInputPoint - excutor.mPosition;
        return direction.LengthSquared() < SamePointDistanceSquared
            ? excutor.mRotation
            : MathHelper.GetRotationByDirection(direction);
    }

    /// <summary>
    /// Level 1 gives the plain value and each further level adds Grow: Value 0.1 and Grow 0.05 at
    /// level 3 give 0.1 + 0.05 * 2 = 0.2, which GetNumber turns into 200 for a MaxHP of 1000.
    /// Without a buff or parameters the result is 0.
    /// </summary>
    float FirstBuffParameter() =>
        mBuffAbilityEntity is { mBuffData.ParameterList: [var first, ..] } buff
            ? first.Value + first.Grow * (buff.mLevel - 1)
            : 0;
}
