/*
 * Serves props by id through the key, and by type or quality through a filter over the rows, which
 * gives an empty list when nothing matches.
 */
namespace Mantis.Game;

/// <summary>Every prop.</summary>
public sealed class StaticProp() : KeyedTable<string, Static_Prop_t>("Prop", nameof(Static_Prop_t.Id))
{
    public Static_Prop_t? GetProps(string? propsID) => Find(propsID);

    public List<Static_Prop_t> GetAllDatasByType(int type) => FindAll(row => row.Type == type);

    public List<Static_Prop_t> GetPropsByTypeAndQuality(int type, int quality) =>
        FindAll(row => row.Type == type && row.Quality == quality);

    public IReadOnlyDictionary<string, Static_Prop_t> GetAllDatas() => mDatas;
}
