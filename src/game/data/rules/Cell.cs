namespace Mantis.Game;

/// <summary>Reads the ";" lists of table cells.</summary>
public static class Cell
{
    const char Separator = ';';

    public static List<string> Texts(string cell) => Utils.ParseStrings(cell, Separator);

    public static List<int> Ints(string cell) => Utils.ParseIntStrings(cell, Separator);

    public static List<long> Longs(string cell) => Utils.ParseLongStrings(cell, Separator);

    public static List<float> Floats(string cell) => Utils.ParseFloatStrings(cell, Separator);

    /// <summary>The props of an id list and a count list; null when the two differ in length.</summary>
    public static List<GoodsInfo>? Props(string propsIDs, string counts)
    {
        var (ids, amounts) = (Texts(propsIDs), Longs(counts));
        return ids.Count == amounts.Count ? [.. ids.Zip(amounts, GoodsInfo.Props)] : null;
    }

    /// <summary>The goods of a kind list, an id list and a count list; null when they differ in length.</summary>
    public static List<GoodsInfo>? Goods(string goodsTypes, string goodsIDs, string counts)
    {
        var types = Ints(goodsTypes);
        if (Props(goodsIDs, counts) is not { } goods || goods.Count != types.Count)
            return null;
        foreach (var (entry, type) in goods.Zip(types))
            entry.type = (GoodsType)type;
        return goods;
    }
}
