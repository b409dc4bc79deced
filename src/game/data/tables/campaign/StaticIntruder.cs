/*
 * Loads Intruder.csv keyed by Id; a null or unknown id gives null, and GetAllData exposes the
 * table's own dictionary.
 */
namespace Mantis.Game;

/// <summary>The creatures that raid the garden.</summary>
public sealed class StaticIntruder()
    : KeyedTable<string, Static_Intruder_t>("Intruder", nameof(Static_Intruder_t.Id))
{
    public Static_Intruder_t? GetIntruder(string? id) => Find(id);

    public IReadOnlyDictionary<string, Static_Intruder_t> GetAllData() => mDatas;
}
