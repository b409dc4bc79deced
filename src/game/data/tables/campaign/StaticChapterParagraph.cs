/*
 * Loads ChapterParagraph.csv keyed by the chapter number, not by LevelId; a number without a row
 * gives null.
 */
namespace Mantis.Game;

/// <summary>The chapters into which the levels are grouped.</summary>
public sealed class StaticChapterParagraph()
    : KeyedTable<int, Static_ChapterParagraph_t>(
        "ChapterParagraph",
        nameof(Static_ChapterParagraph_t.Chapter)
    )
{
    public Static_ChapterParagraph_t? GetChapter(int chapterID) => Find(chapterID);

    public IReadOnlyDictionary<int, Static_ChapterParagraph_t> GetAllChapter() => mDatas;
}
