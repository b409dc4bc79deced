/*
 * Checks the figures derived from a mantis: attributes, fighting power, grade and training gain,
 * and the cap on idle time. GetRealData returns a cached view, so the tests change the player's
 * state and read it again to prove that the cache follows. Expected values are worked out from
 * small tables, where power is health plus twice the attack, raised by talents.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MantisStatsTests : RulesTest
{
    [Fact]
    public void FinalAptitudeIsSharedBetweenAttackAndHealth()
    {
        // 2 x (own 300 + quality's 10 + extra 80), two thirds of it attack at half the worth.
        var view = Own("Orchid").GetRealData();
        Assert.Equal(("兰", 106, 780, 3), (view.name, view.quality, view.finialZiZhi, view.ziZhiScore));
        Assert.Equal(
            [AttributeType.MaxHp, AttributeType.AttackSpeed, AttributeType.Attack, AttributeType.MoveSpeed],
            view.attributes.Keys
        );
        Assert.Equal([260, 2, 260, 4], view.attributes.Values.Select(value => MathF.Round(value, 2)));
        // 260 health plus 2 x 260 attack is 780, which the talent raises by a fifth.
        Assert.Equal(780 * 1.2, view.fightPower, 2);
    }

    [Fact]
    public void TheCachedViewFollowsUpgradesTheHandbookAndTraining()
    {
        // Loaded before the first reading, as the view is built from these rows. Pearl lists 101
        // twice, and both entries must count.
        TestTables.Load(
            "MantisType",
            """
            Id,Quality,HP,ATK,SampleAddAttributyeType,SampleAddAttributyeValue
            Mantis1,107,100,50,,
            Leaf,107,1,1,,
            Pearl,106,1,1,101;201;101,0.25;0.5;0.25
            """
        );
        Assert.Same(Grass.GetRealData(), Grass.GetRealData());
        Assert.Equal((50, 100, 200), Stats());

        User.UpLevelStrength(StrengthType.Attack);
        // The upgrade adds half of the base attack: 50 becomes 75, and power 100 + 2 x 75 = 250.
        Assert.Equal((75, 100, 250), Stats());
        Own("Pearl");
        // Bonuses are summed before they multiply: 50 x (1 + 0.5 + 0.5) = 100, not 75 x 1.5.
        Assert.Equal((100, 150, 350), Stats());
        User.UpMyMantisZiZhi(Grass.uid, 200);
        Assert.Equal((200, 300, 700), Stats());
        Teach(Grass, ("Sting", 1), ("Shell", 3));
        // Talents leave the attributes alone and raise power by 0.4, from 700 to 980.
        Assert.Equal((200, 300, 980), Stats());

        static (float, float, float) Stats()
        {
            var view = Grass.GetRealData();
            return (
                view.attributes[AttributeType.Attack],
                view.attributes[AttributeType.MaxHp],
                MathF.Round(view.fightPower)
            );
        }
    }

    [Theory]
    [InlineData(10, 0, 0, 5)]
    [InlineData(11, 1, 1, 30)]
    [InlineData(40, 3, 3, 10)]
    [InlineData(48, 3, 0, 2)]
    [InlineData(53, 3, 0, -3)]
    public void GradeAndTrainingGainFollowTheExtraAptitude(
        float extra,
        int gradeOfMantis,
        int gradeOfValue,
        float gain
    )
    {
        // Past the top grade's range the two overloads part: at 48 the mantis keeps grade 3 while
        // the bare value gives 0. The gain is cut to the room below 50, so 48 leaves 2 and 53
        // gives -3.
        Leaf.extraZiZhi = extra;
        Assert.Equal(gradeOfMantis, GameFunction.GetMantisZiZhiScore(Leaf));
        Assert.Equal(gradeOfValue, GameFunction.GetMantisZiZhiScore(107, extra));
        Assert.Equal(gain, GameFunction.GetTrainEventMantisAddZiZhiValue(Leaf));
    }

    [Fact]
    public void TheIdleCapIsBuiltFromItsFiveParts()
    {
        TestTables.Load(
            "PublicAttribute",
            "ID,InitialValue",
            "209,999",
            "20901,10",
            "20902,5",
            "20903,1",
            "20904,7",
            "20905,2"
        );
        // ((10 + 5) x (1 + 1) + 7) x (1 + 2) = 111. The 999 of the parent row is not used.
        Assert.Equal(111, GameFunction.GetOnHookMaxOffLineTime());
    }
}
