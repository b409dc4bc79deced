/*
 * Finds an egg by its Egg number; callers must be ready for null.
 */
namespace Mantis.Game;

/// <summary>The eggs by quality.</summary>
public sealed class StaticMantisEgg()
    : KeyedTable<int, Static_MantisEgg_t>("MantisEgg", nameof(Static_MantisEgg_t.Egg))
{
    public Static_MantisEgg_t? GetMantisEgg(int eggID) => Find(eggID);
}
