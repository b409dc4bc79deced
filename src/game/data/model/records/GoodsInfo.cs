namespace Mantis.Game;

/// <summary>One entry of a reward or cost list.</summary>
public sealed class GoodsInfo
{
    public GoodsType type;

    /// <summary>A prop id or a mantis type id.</summary>
    public string ID = "";

    /// <summary>Negative in cost lists.</summary>
    public long count;

    /// <summary>For a granted mantis, the owned record that was added.</summary>
    public MantisBaseInfo? mantisInfo;
    public long mantisIndex;

    public static GoodsInfo Props(string propsID, long count) =>
        new()
        {
            type = GoodsType.Props,
            ID = propsID,
            count = count,
        };
}
