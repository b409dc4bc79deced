namespace Mantis.Game;

/// <summary>The levels of the campaign, numbered consecutively.</summary>
public sealed class StaticChapter()
    : KeyedTable<int, Static_Chapter_t>("Chapter", nameof(Static_Chapter_t.LevelId))
{
    /// <summary>The level's row. A player who has won every level stays on the last row.</summary>
    public Static_Chapter_t? GetChapter(int chapterID) =>
        Find(chapterID) ?? (IsLastChaper(chapterID) ? GetLastChapter() : null);

    /// <summary>Whether a player at this id has won every level.</summary>
    public bool IsLastChaper(int chapterID) => Rows.Count > 0 && chapterID == GetLastChapter().LevelId + 1;

    public Static_Chapter_t GetLastChapter() => Rows[^1];

    public IReadOnlyDictionary<int, Static_Chapter_t> GetAllDatas() => mDatas;

    /// <summary>The first level of each chapter.</summary>
    public List<Static_Chapter_t> GetChapterLines() =>
        [.. Rows.Where((row, i) => i == 0 || row.Chapter != Rows[i - 1].Chapter)];

    /// <summary>The qualities unlocked on reaching a level, the newest last.</summary>
    public List<int> GetUnlockQuality(int chapterID) => [.. UpTo(chapterID).SelectMany(Qualities).Distinct()];

    public bool IsUnlockQuality(int qualityType, int chapterID) =>
        GetUnlockQuality(chapterID).Contains(qualityType);

    /// <summary>The last quality that this very level unlocks, or else the lowest quality.</summary>
    public int GetNewUnlockQuality(int chapterID) =>
        Find(chapterID) is { } row && Qualities(row) is [.., var newest] ? newest : (int)QualityType.Q107;

    public bool IsNewUnlockQuailty(int chapterID) => Find(chapterID) is { UnlockQuality.Length: > 0 };

    /// <summary>The level that unlocks a quality, or -1.</summary>
    public int GetUnlockQualityChapter(int qualityType) =>
        Rows.FirstOrDefault(row => Qualities(row).Contains(qualityType))?.LevelId ?? -1;

    public List<string> GetUnlockIntruder(int chapterID) =>
        [.. UpTo(chapterID).SelectMany(row => Utils.ParseStrings(row.UnlockIntruder, ';')).Distinct()];

    IEnumerable<Static_Chapter_t> UpTo(int chapterID) => Rows.TakeWhile(row => row.LevelId <= chapterID);

    static List<int> Qualities(Static_Chapter_t row) => Utils.ParseIntStrings(row.UnlockQuality, ';');
}
