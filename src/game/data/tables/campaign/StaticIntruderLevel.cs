/*
 * Loads IntruderLevel.csv with Level as a text key, so "1" and "01" would be two different rows.
 */
namespace Mantis.Game;

/// <summary>How intruders grow along the campaign.</summary>
public sealed class StaticIntruderLevel()
    : KeyedTable<string, Static_IntruderLevel_t>("IntruderLevel", nameof(Static_IntruderLevel_t.Level))
{
    public Static_IntruderLevel_t? GetIntruderLevel(string? id) => Find(id);

    public IReadOnlyDictionary<string, Static_IntruderLevel_t> GetAllData() => mDatas;
}
