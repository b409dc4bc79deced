namespace Mantis.Game;

/// <summary>The game's rolls: ranges, weighted picks and shuffles.</summary>
public static class RandomHelper
{
    /// <summary>Never gives <paramref name="max"/>, unless the two bounds are equal.</summary>
    public static int RandomRange(int min, int max) =>
        min <= max ? Chance.Source.Next(min, max) : Chance.Source.Next(max, min) + 1;

    /// <summary>The bounds may come in either order.</summary>
    public static float RandomRange(float min, float max) => Chance.Between(min, max);

    /// <summary>The first entry with a weight counts as one heavier. Gives 0 when none has a weight.</summary>
    public static int RandomWeightsIndex(IReadOnlyList<int> weightsList) =>
        Math.Max(0, RollIndex(weightsList, skipZero: true));

    /// <param name="max">Excluded; -1 stands for the list's count.</param>
    public static T? RandomItem<T>(IReadOnlyList<T>? list, int min = 0, int max = -1) =>
        list is { Count: > 0 } ? list[RandomRange(min, max == -1 ? list.Count : max)] : default;

    /// <summary>The first item counts as one heavier, even when its weight is 0.</summary>
    public static T? RandomItemByWeights<T>(IReadOnlyList<T> list, IReadOnlyList<int> weightsList) =>
        list.Count == weightsList.Count && RollIndex(weightsList, skipZero: false) is >= 0 and var index
            ? list[index]
            : default;

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomSortList<T>(IEnumerable<T> listT)
    {
        var random = ClockSeeded();
        var shuffled = new List<T>();
        foreach (var item in listT)
            shuffled.Insert(random.Next(shuffled.Count + 1), item);
        return shuffled;
    }

    /// <summary>A generator that leaves the stream of the game's rolls alone.</summary>
    internal static Random ClockSeeded() => new(Time.Clock.GetUtcNow().UtcTicks.GetHashCode());

    static int RollIndex(IReadOnlyList<int> weights, bool skipZero)
    {
        var roll = RandomRange(0, weights.Sum() + 1);
        for (var i = 0; i < weights.Count; i++)
        {
            if (skipZero && weights[i] == 0)
                continue;
            if (weights[i] >= roll)
                return i;
            roll -= weights[i];
        }
        return -1;
    }
}
