/*
 * Checks how finder settings turn into units, positions, directions and numbers for one run of a
 * skill or buff. The same finders are resolved in two ways, through an ExecData and through the
 * static GameFunction, which agree on directions but differ on position offsets. The finders are
 * nested and shared: changing atVictim also changes fromVictim, which uses it as its start.
 */
using Zq.Combat;

namespace Mantis.Tests;

public sealed class FinderTests : CombatTest
{
    [Fact]
    public void PositionsAndDirectionsComeFromTheUnitsAndPointOfTheRun()
    {
        var caster = Spawn();
        var victim = Spawn(GroupType.EnemyTeam, at: new(-3, 0, 0));
        (caster.mRotation, victim.mRotation) = (30, 90);
        var run = new ExecData { mSkillReleaseUnit = caster, mSkillAttackedUnit = victim };
        var attacked = new UnitFinder(ActionExcutionReason.SkillRelease)
        {
            mSkillReleaseSelectUnitType = SkillReleaseSelectUnitType.AttackedUnit,
        };
        var atVictim = new PositionFinder
        {
            mPositionFinderType = PositionFinderType.UnitPosition,
            mUnitFinder = attacked,
        };
        var victimFacing = new DirectionFinder
        {
            mDirectionType = DirectionType.UnitDirection,
            mUnitFinder = attacked,
        };
        var fromVictim = new DirectionFinder
        {
            mDirectionType = DirectionType.TwoDotDirection,
            mPositionFinderStart = atVictim,
            mPositionFinderEnd = new(),
        };

        foreach (
            var (finder, degrees) in new[]
            {
                (new() { mAngelOffset = 5 }, 35),
                (victimFacing, 90),
                (fromVictim, 270),
            }
        )
        {
            Assert.Equal(degrees, run.GetDirection(caster, finder), 0.01);
            Assert.Equal(
                degrees,
                GameFunction.GetDirectionRotation(finder, caster, victim, Vector3.Zero),
                0.01
            );
        }

        atVictim.mOffsetPositionFinder = new()
        {
            Enable = true,
            mOffsetDirectionFinder = victimFacing,
            mOffsetLength = 2,
        };
        // From -3, two units along the victim's facing of 90 degrees lead to -1.
        // GameFunction.GetPosition leaves the offset out and stays at -3.
        Assert.Equal(-1, run.GetPosition(caster, atVictim).X, 0.01);
        Assert.Equal(-3, GameFunction.GetPosition(atVictim, caster, victim, Vector3.Zero).X);
    }

    [Theory]
    [InlineData(BuiltInFormulaType.B1XMaxHp, 20)]
    [InlineData(BuiltInFormulaType.S1, 0)]
    public void OnlyTheBuffFormulaOfMaxHpIsEvaluated(BuiltInFormulaType formula, float expected)
    {
        var unit = Spawn();
        var buff = Give(unit, new() { ParameterList = [new() { Value = 0.1f, Grow = 0.05f }] });
        buff.mLevel = 3;
        var number = new NumberValue
        {
            NumberValueType = NumberValueType.BuiltInFormula,
            BuiltInFormulaType = formula,
        };

        Assert.Equal(
            expected,
            new ExecData { mBuffAbilityEntity = buff }.GetNumber(number, unit, null),
            0.001
        );
    }
}
