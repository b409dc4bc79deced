/*
 * Checks the content tables twice over: the shipped ones must give no fault, and a table spoiled
 * on purpose must give the expected one. Content.Check reads its tables through a function from
 * name to text, so the tests spoil a table in memory and leave the shipped files alone. The first
 * theory changes a single cell and expects its line and column to be named; the second replaces a
 * piece of text and expects a fault of the file's structure. Both go through FaultsWith.
 */
namespace Mantis.Tests;

public sealed class ContentTests
{
    [Fact]
    public void TheShippedContentHasNoFaults()
    {
        var faults = Content.Check(Content.ReadShipped);

        // The faults are joined into the failure message, so one run shows them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A row is picked by a cell of its own, so that adding content moves none of these cases.
    [Theory]
    [InlineData("Chapter", "LevelId=2", "LevelId", "1", "stands twice")]
    [InlineData("Chapter", "LevelId=2", "BattleMantisNum", "2.5", "not a whole number")]
    [InlineData("Chapter", "LevelId=2", "LevelId", "999", "without a gap")]
    [InlineData("Chapter", "LevelId=2", "Formation", "Nowhere", "not in Formation.csv")]
    [InlineData("Chapter", "LevelId=2", "UnlockQuality", "0", "not in Quality.csv")]
    [InlineData("Chapter", "LevelId=2", "RewardPropNum", "1;1;1;1;1;1;1", "one for each")]
    [InlineData("Chapter", "LevelId=2", "OnHookPropType", "Gold", "needs Gold and Diamond")]
    [InlineData("Chapter", "LevelId=60", "BattleGrids", "2;2", "must not shrink")]
    [InlineData("Chapter", "ChapterTypeIcon=3", "Mantis", "Mantis1", "not in Enemy.csv")]
    [InlineData("Chapter", "ChapterTypeIcon=3", "TalentLevel", "", "a level for each talent")]
    [InlineData("Chapter", "LevelId=2", "LevelPosition", "11", "must be from 1 to 10")]
    [InlineData("ChapterParagraph", "Chapter=2", "Line", "3", "must be from 0 to 2")]
    [InlineData("ChapterParagraph", "Chapter=2", "MapIcon", "9", "needs assets/")]
    [InlineData("Formation", "ID=Level1", "FormationMsg", "0&0&0", "off the grid of level 1")]
    [InlineData("Enemy", "Id=BossSpider", "NormalAttack", "Bite", "must be one of")]
    [InlineData("Config", "Key=HungerTimeDecrease", "Value", "20", "must be negative")]
    [InlineData("Config", "Key=StartGold", "Value", "1", "first egg")]
    [InlineData("MantisType", "Id=Mantis1", "AccessoryClaw", "Head11", "is no Claw")]
    [InlineData("MantisType", "Id=Mantis1", "SampleAddAttributyeValue", "5;5", "a fraction")]
    [InlineData("MantisType", "ReleaseMethod=10", "Id", "Lost", "neither bred nor given")]
    [InlineData("MantisBodyParts", "Id=Head11", "Mod", "999", "needs assets/")]
    [InlineData("MantisBodyParts", "Id=Claw11", "Mod", "2", "needs the attachment qianjiao1_2")]
    [InlineData("MantisBodyParts", "Id=Body11", "Mod", "BossScorpion", "no portrait layer holds")]
    [InlineData("MantisBreed", "Generation=2", "Quality", "107", "same in every row")]
    [InlineData("Quality", "Quality=100", "LastAptitudeMax", "0", "must exceed")]
    [InlineData("Talent", "ID=Sharp", "Describe", "提升{5}%", "values in every")]
    [InlineData("Talent", "ID=JianQi", "Describe", "造成{100/120/140}%伤害", "does not grow with the level")]
    [InlineData(
        "Talent",
        "ID=JianQi",
        "SkillConfig",
        "Nothing",
        "needs assets/Common/Data/Skill/Skill_Nothing.asset"
    )]
    [InlineData("Prop", "Parameter=2", "Id", "Shard_9_3", "slot as its Parameter")]
    [InlineData(
        "Prop",
        "Id=Shard_6_1",
        "Des",
        "蓝玉雕像的底座。集齐四块，就能育出四品螳螂。",
        "must name the quality 五品"
    )]
    [InlineData("Prop", "Id=Shard_5_1", "Quality", "105", "statue is whole after level 13")]
    [InlineData("MantisBreed", "Generation=2", "PromoteQualificationsMin", "5", "low end")]
    [InlineData("StrengthenLevel", "Level=1", "ConsumeNum", "5;5", "must be negative")]
    [InlineData("StrengthenLevel", "Level=1", "Level", "2", "without a gap")]
    [InlineData("Unlock", "Key=SnailUnlock", "Parameter", "0", "during the tutorial")]
    [InlineData("Guide", "ID=102", "RequireGuideGroupID", "77", "is no group")]
    [InlineData("Task", "TaskType=2", "FinishCondition", "", "must be -1")]
    [InlineData("Task", "ID=MainTask1", "TaskType", "7", "is locked until")]
    [InlineData("Task", "TaskKind=9", "TaskType", "8", "never advances")]
    [InlineData("Task", "ID=Level1", "Des", "通过第<condition>关", "which its progress counts")]
    [InlineData("SevenDayTaskReward", "Round=1", "RequirePoint", "9999", "sure to pay")]
    public void AFaultyCellIsNamedByFileLineAndColumn(
        string table,
        string row,
        string column,
        string value,
        string fault
    )
    {
        var lines = Content.ReadShipped(table).Split('\n');
        // The column names stand in the second line of a table.
        var columns = lines[1].Split(',');
        // A row such as "LevelId=2" is split into the column to search and the cell to find there.
        var (pickColumn, pickValue) = (columns.IndexOf(row.Split('=')[0]), row.Split('=')[1]);
        // The whole cell must match, so 2 does not pick 20, and the first match wins. Lines too
        // short to have the column yield null and are passed over. If nothing matches, the index
        // is -1 and the access below throws, so a case whose row has gone fails instead of passing
        // unnoticed.
        var index = Array.FindIndex(
            lines,
            line => line.Split(',').ElementAtOrDefault(pickColumn) == pickValue
        );
        // Cells are split at every plain comma, so a case's value must not contain one, or the
        // later cells would shift. The Chinese text among the cases uses the full-width comma,
        // which does not split.
        var cells = lines[index].Split(',');
        cells[columns.IndexOf(column)] = value;
        lines[index] = string.Join(',', cells);

        Assert.Contains(
            FaultsWith(table, string.Join('\n', lines)),
            found =>
                found.StartsWith($"{table}.csv, line {index + 1}, column {column}: ") && found.Contains(fault)
        );
    }

    /// <summary>
    /// Each case swaps one piece of text for another and compares only the start of the message.
    /// Replace changes every occurrence, so the text must be specific enough to hit just the
    /// intended place. If the shipped table no longer contains it, nothing is spoiled and the case
    /// fails for want of the fault.
    /// </summary>
    [Theory]
    [InlineData("Unlock", "Key,Type", "Key,Kind", "Unlock.csv, column Type: is missing")]
    [InlineData("Unlock", "AutoBreed,", "Auto,", "Unlock.csv, column Key: needs a row \"AutoBreed\"")]
    [InlineData("Unlock", "SoftBoot,1,", "SoftBoot,1,,", "Unlock.csv, line 4: has 5 cells, not 4")]
    [InlineData("Config", "MaxHunger,", "Hunger,", "Config.csv, column Key: needs a row \"MaxHunger\"")]
    [InlineData("MantisEgg", "Eggs by quality,,", "", "MantisEgg.csv, lines 1 to 3")]
    public void AFaultOfAWholeFileIsNamed(string table, string good, string bad, string fault) =>
        Assert.Contains(
            FaultsWith(table, Content.ReadShipped(table).Replace(good, bad)),
            found => found.StartsWith(fault)
        );

    /// <summary>
    /// Only the named table is swapped and the others are read as shipped, so rules that span
    /// tables still apply: a Formation of "Nowhere" in Chapter is looked up in the real Formation
    /// table.
    /// </summary>
    static List<string> FaultsWith(string table, string text) =>
        Content.Check(name => name == table ? text : Content.ReadShipped(name));
}
