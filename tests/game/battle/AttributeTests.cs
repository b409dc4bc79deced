/*
 * Checks how the attribute store combines an attribute's parts into one value, and that ids it
 * does not know are harmless to read or write.
 */
using Mantis.Game;
using static Mantis.Game.AttributeType;

namespace Mantis.Tests;

public class AttributeTests
{
    readonly AttributeComponent mStore = new();

    public AttributeTests() => mStore.Init();

    [Fact]
    public void TheFivePartsCombineInOrder()
    {
        mStore.SetAbilityByType(Attack, 10);
        mStore.ChangeAbilityByType(AttackAdd, 5);
        mStore.ChangeAbilityByType(AttackPct, 0.2f);
        mStore.SetAbilityByType(AttackFinalAdd, 2);
        mStore.SetAbilityByType(AttackFinalPct, 3);

        // (10 + 5) × 1.2 = 18, plus 2 is 20, times 3 is 60: the final percentage set above is
        // itself the factor.
        Assert.Equal(60, mStore.GetAbilityByType(Attack), 3);
        Assert.Equal(10, mStore.GetAbilityByType(AttackBase));
        Assert.Equal(0, mStore.GetAbilityByType(MaxHp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(102)]
    [InlineData(10000)]
    [InlineData(10106)]
    [InlineData(99999901)]
    public void AnIdThatAddressesNothingReadsZeroAndDropsWrites(int id)
    {
        mStore.SetAbilityByType((AttributeType)id, 7);

        Assert.Equal(0, mStore.GetAbilityByType((AttributeType)id));
        // Looks through the entire store, so a write that landed on another attribute would be
        // caught.
        Assert.All(mStore.mAttributeList, attribute => Assert.Equal(0, attribute.Get()));
    }
}
