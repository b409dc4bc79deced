/*
 * Checks the helpers for angles, for comparisons and operations chosen by number, and for random
 * picks. ForEveryRoll replaces the game's source of chance with dice that give each possible value
 * in turn, so weights can be checked exactly instead of by sampling.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class MathAndChanceTests : ServiceTest
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 90)]
    [InlineData(-1, -1, 135)]
    [InlineData(0, -1, 180)]
    [InlineData(1, 1, 315)]
    public void DirectionsTurnCounterClockwiseFromUp(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathHelper.GetRotationByDirection(new(x, y, 5)), tolerance: 0.001f);

    /// <summary>
    /// -750 plus three turns is 330. -1e-9 plus a turn rounds to 360 as a float, which must come
    /// out as 0.
    /// </summary>
    [Theory]
    [InlineData(-30, 330)]
    [InlineData(-750, 330)]
    [InlineData(720, 0)]
    [InlineData(-1e-9f, 0)]
    public void AnglesWrapIntoOneTurn(float angle, float expected) =>
        Assert.Equal(expected, MathHelper.FixAngle(angle));

    [Fact]
    public void DataCanNameComparisonsAndOperations()
    {
        // Lists the comparison numbers that hold between `left` and 1. Number 4, for instance,
        // holds for 1 and 2 but not for 0, so it is "at least"; number 0 holds for none.
        string Truths(float left) =>
            string.Concat(Enumerable.Range(0, 7).Where(n => MathHelper.IsJudgeTrue(left, 1, (JudgeType)n)));
        Assert.Equal(("256", "345", "146"), (Truths(0), Truths(1), Truths(2)));
        Assert.Equal(
            [-7, -5, -9, -14, -3.5f, 2, -1],
            Enumerable.Range(0, 7).Select(n => MathHelper.GetOperatorResult(-7, 2, (OperatorType)n))
        );
        Assert.Equal(5, MathHelper.CompareNumber(5, 3, 4));
    }

    /// <summary>
    /// Weights 3 and 1 give five rolls, one more than their sum, and the extra one goes to the
    /// first entry. When the first weight is 0 the two methods differ: the index pick passes over
    /// it, the item pick still gives it one roll.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, "00001", "AAAAB")]
    [InlineData(new[] { 0, 2, 0, 1 }, "1113", "ABBD")]
    [InlineData(new[] { 0, 0 }, "0", "A")]
    public void EachPossibleRollPicksByWeightWithTheFirstEntryFavoured(
        int[] weights,
        string indices,
        string items
    )
    {
        var names = "ABCD"[..weights.Length].ToCharArray();
        Assert.Equal(indices, string.Concat(ForEveryRoll(() => RandomHelper.RandomWeightsIndex(weights))));
        Assert.Equal(
            items,
            string.Concat(ForEveryRoll(() => RandomHelper.RandomItemByWeights(names, weights)))
        );
    }

    [Fact]
    public void RangesAndEmptyListsAreSafe()
    {
        Assert.Equal([2, 3, 4], ForEveryRoll(() => RandomHelper.RandomRange(2, 5)));
        // The counting dice override only the ranged integer roll, so an ordinary source goes back
        // in for the rest.
        Chance.Source = new(1);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(RandomHelper.RandomRange(2f, -1f), -1, 2));
        Assert.Equal(4, RandomHelper.RandomRange(4, 4));
        Assert.Null(RandomHelper.RandomItem(new List<string>()));
        Assert.Null(RandomHelper.RandomItemByWeights(["a"], [1, 1]));
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        Clock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(17);
        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat(RandomHelper.RandomSortList("abc")));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    /// <summary>
    /// Each pick must roll once, over the same range; one that never rolls would loop for ever.
    /// </summary>
    static List<T> ForEveryRoll<T>(Func<T> pick)
    {
        var dice = new CountingDice();
        Chance.Source = dice;
        List<T> picks = [];
        while (!dice.IsExhausted)
            picks.Add(pick());
        return picks;
    }

    sealed class CountingDice : Random
    {
        int mRolls;

        public bool IsExhausted { get; private set; }

        public override int Next(int minValue, int maxValue)
        {
            // Set along with the last value: for 2 to 5 the third roll makes 2 + 3 >= 5 and
            // returns 4.
            IsExhausted = minValue + ++mRolls >= maxValue;
            return minValue + mRolls - 1;
        }
    }
}
