/*
 * Finds bosses by text id; a null or unknown id gives null.
 */
namespace Mantis.Game;

/// <summary>The bosses.</summary>
public sealed class StaticEnemy() : KeyedTable<string, Static_Enemy_t>("Enemy", nameof(Static_Enemy_t.Id))
{
    public Static_Enemy_t? GetEnemy(string? id) => Find(id);
}
