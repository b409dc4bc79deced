/*
 * Loads Formation.csv keyed by ID and gives single rows, null if there is none, or the whole
 * table.
 */
namespace Mantis.Game;

/// <summary>The enemy formations.</summary>
public sealed class StaticFormation()
    : KeyedTable<string, Static_Formation_t>("Formation", nameof(Static_Formation_t.ID))
{
    public Static_Formation_t? GetFormation(string? id) => Find(id);

    public IReadOnlyDictionary<string, Static_Formation_t> GetAllData() => mDatas;
}
