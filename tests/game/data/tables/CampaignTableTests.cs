/*
 * Checks the lookups over the level table, using four levels that the constructor loads afresh for
 * each test. Levels 1, 2 and 4 belong to chapter 1 and level 3 to chapter 2, and one level unlocks
 * nothing new in quality.
 */
using Mantis.Game;
using static Mantis.Game.StaticDataInterface;

namespace Mantis.Tests;

public sealed class CampaignTableTests
{
    public CampaignTableTests()
    {
        Globals.Reset();
        TestTables.Load(
            "Chapter",
            "LevelId,Chapter,UnlockQuality,UnlockIntruder",
            "1,1,107,",
            "2,1,,Ant",
            "3,2,106;107,Wasp;Ant",
            "4,1,105;104,Mouse"
        );
    }

    [Fact]
    public void APlayerPastTheLastLevelStaysOnIt()
    {
        // One past the end, 5, still finds level 4, but 6 finds nothing.
        Assert.Equal([null, 4, 4, null], new[] { 0, 4, 5, 6 }.Select(id => Chapter.GetChapter(id)?.LevelId));
        Assert.Equal([5], Enumerable.Range(0, 7).Where(Chapter.IsLastChaper));
    }

    [Fact]
    public void UnlocksAddUpOnceEachInTheOrderOfTheLevels()
    {
        // Level 3 names 107 again, and it keeps its first place.
        Assert.Equal([107, 106], Chapter.GetUnlockQuality(3));
        Assert.Equal(["Ant", "Wasp"], Chapter.GetUnlockIntruder(3));
        Assert.Equal([3, 4], Enumerable.Range(1, 4).Where(id => Chapter.IsUnlockQuality(106, id)));
        Assert.Equal([1, 3, -1], new[] { 107, 106, 100 }.Select(Chapter.GetUnlockQualityChapter));
    }

    [Fact]
    public void TheNewQualityIsTheLastOfItsOwnLevel()
    {
        // Level 2 has no quality of its own and 5 has no row, so both fall back on 107.
        Assert.Equal([107, 104, 107], new[] { 2, 4, 5 }.Select(Chapter.GetNewUnlockQuality));
        Assert.Equal([1, 3, 4], Enumerable.Range(1, 5).Where(Chapter.IsNewUnlockQuailty));
    }

    /// <summary>
    /// Chapter 1 returns at level 4 and starts a new line, as only neighbouring levels are joined.
    /// </summary>
    [Fact]
    public void EachRunOfOneChapterStartsALine() =>
        Assert.Equal([1, 3, 4], Chapter.GetChapterLines().Select(row => row.LevelId));
}
