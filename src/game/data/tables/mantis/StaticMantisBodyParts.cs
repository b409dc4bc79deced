namespace Mantis.Game;

/// <summary>The pieces from which mantises are put together.</summary>
public sealed class StaticMantisBodyParts()
    : KeyedTable<string, Static_MantisBodyParts_t>("MantisBodyParts", nameof(Static_MantisBodyParts_t.Id))
{
    public Static_MantisBodyParts_t? GetMantisPart(string? id) => Find(id);

    /// <summary>A random piece of a position and quality.</summary>
    public Static_MantisBodyParts_t? GetMantisPart(int partType, int quality) =>
        FindRandom(row => row.Position == partType && row.Quality == quality);

    public string? GetRandomMantisPart(int partType, int career, int quality) =>
        FindRandom(row =>
            row.Position == partType && row.CareerTendency == career && row.Quality == quality
        )?.Id;

    public IReadOnlyDictionary<string, Static_MantisBodyParts_t> GetAllData() => mDatas;
}
