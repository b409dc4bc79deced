namespace Mantis.Game;

/// <summary>Every type of mantis.</summary>
public sealed class StaticMantisType()
    : KeyedTable<string, Static_MantisType_t>("MantisType", nameof(Static_MantisType_t.Id))
{
    public Static_MantisType_t? GetMantisType(string? id) => Find(id);

    public IReadOnlyDictionary<string, Static_MantisType_t> GetAllData() => mDatas;

    /// <summary>The types that a roll can give. A kind without any falls back toward the ordinary kind.</summary>
    public List<Static_MantisType_t> GetMantisTypeByQuality(int quality, int kind, int releaseType)
    {
        if (kind < 0)
            return [];
        var candidates = FindAll(row =>
            row.Quality == quality
            && row.SpecialUnits == kind
            && row.EvolveSourceMantis.Length == 0
            && (row.ReleaseMethod == (int)MantisReleaseType.None || row.ReleaseMethod == releaseType)
        );
        return candidates.Count > 0 ? candidates : GetMantisTypeByQuality(quality, kind - 1, releaseType);
    }

    /// <summary>A random one of the types that share a name.</summary>
    public Static_MantisType_t? GetMantisTypeByName(string mantisName) =>
        FindRandom(row => row.Name == mantisName);

    public List<Static_MantisType_t> GetMantisTypeByQulity(int qulity) =>
        FindAll(row => row.Quality == qulity);

    /// <summary>Rolls every formula of two parents, and answers the id of one that succeeds, or "".</summary>
    public string IsFormulaMantis(string mantisTypeID1, string mantisTypeID2) =>
        FindRandom(row =>
            IsChildOf(row, mantisTypeID1, mantisTypeID2)
            && RandomHelper.RandomRange(0f, 1f) <= row.EvolveProbability
        )?.Id
        ?? "";

    static bool IsChildOf(Static_MantisType_t row, string first, string second)
    {
        var parents = Utils.ParseStrings(row.EvolveSourceMantis, ';');
        return parents.Remove(first) && parents.Remove(second) && parents.Count == 0;
    }
}
