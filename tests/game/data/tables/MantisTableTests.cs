/*
 * Checks the lookups over the mantis, part, talent and breeding tables, and how a row is read from
 * its cells. Each test loads the few rows it needs and then asks StaticDataInterface for them.
 * Random picks are judged by Outcomes, which repeats a draw and compares the set of results with
 * the rows that qualify. The constructor clears the shared state and sets a fixed seed, so a run
 * can be repeated.
 */
using Mantis.Game;
using static Mantis.Game.StaticDataInterface;

namespace Mantis.Tests;

public sealed class MantisTableTests
{
    public MantisTableTests()
    {
        Globals.Reset();
        // Must come before the draws, as they share this source; a fixed seed keeps rare misses
        // from failing the tests now and then.
        Chance.Source = new Random(1);
    }

    [Theory]
    [InlineData(105, 10, MantisReleaseType.Breed, "Rare")]
    [InlineData(105, 1, MantisReleaseType.Breed, "Plain Bred")]
    [InlineData(105, 1, MantisReleaseType.None, "Plain")]
    [InlineData(105, 1, MantisReleaseType.Reward, "Gift")]
    [InlineData(104, 2, MantisReleaseType.Breed, "")]
    public void CandidatesFallBackTowardTheOrdinaryKind(
        int quality,
        int kind,
        MantisReleaseType release,
        string ids
    )
    {
        // Asking for kind 10 steps down to Rare, of kind 2. Asking for kind 1 while breeding finds
        // Gift kept for rewards and Formula made from parents, so it steps down to kind 0. Bred
        // appears for breeding alone, and Plain, with release 0, needs no special release.
        TestTables.Load(
            "MantisType",
            "Id,Quality,SpecialUnits,ReleaseMethod,EvolveSourceMantis",
            "Plain,105,0,0,",
            "Bred,105,0,1,",
            "Gift,105,1,10,",
            "Formula,105,1,0,Plain;Bred",
            "Rare,105,2,0,"
        );

        Assert.Equal(
            ids,
            string.Join(
                ' ',
                MantisType.GetMantisTypeByQuality(quality, kind, (int)release).Select(row => row.Id)
            )
        );
    }

    [Theory]
    [InlineData("A", "B", "Sure Maybe")]
    [InlineData("B", "A", "Sure Maybe")]
    [InlineData("A", "A", "Twin")]
    [InlineData("B", "B", "")]
    [InlineData("A", "C", "")]
    public void AFormulaNeedsExactlyItsParentsAndItsRoll(string first, string second, string children)
    {
        // Parents match in either order but in exact number: Three needs a third parent, and Twin
        // needs A twice. Never fits A and B but has no chance.
        TestTables.Load(
            "MantisType",
            "Id,EvolveSourceMantis,EvolveProbability",
            "Sure,A;B,1",
            "Maybe,B;A,0.5",
            "Never,A;B,0",
            "Twin,A;A,1",
            "Three,A;B;C,1"
        );

        // Splitting an empty text gives a set holding one empty text, so the cases without a child
        // expect the method to return an empty ID. Sure and Maybe both turn up, so a certain row
        // does not shut out the others.
        Assert.Equal(
            children.Split(' ').ToHashSet(),
            Outcomes(() => MantisType.IsFormulaMantis(first, second))
        );
    }

    [Fact]
    public void RandomPicksReachEveryMatchingRowAndNoOther()
    {
        TestTables.Load("MantisType", "Id,Name", "A,草", "B,叶", "C,草");
        // C differs from A in position and D in quality, so each wrong row fails on a single
        // column.
        TestTables.Load(
            "MantisBodyParts",
            "Id,Position,Quality,CareerTendency",
            "A,1,107,1",
            "B,1,107,2",
            "C,2,107,1",
            "D,1,106,1"
        );
        TestTables.Load("Talent", "ID", "A", "B", "C");
        TestTables.Load("MantisEvent", "BubbleId,TriggerWeight", "1,5", "2,0", "3,5");

        // Sorted because a set promises no order.
        Assert.Equal(["A", "C"], Outcomes(() => MantisType.GetMantisTypeByName("草")?.Id).Order());
        Assert.Equal(["A", "B"], Outcomes(() => MantisBodyParts.GetMantisPart(1, 107)?.Id).Order());
        Assert.Equal(["A"], Outcomes(() => MantisBodyParts.GetRandomMantisPart(1, 1, 107)));
        Assert.Equal(["A", "C"], Outcomes(() => Talent.GetRandomTalent(["B"])?.ID).Order());
        // Event 2 has weight 0 and must not be drawn.
        Assert.Equal([1, 3], Outcomes(() => MantisEvent.GetRandomEventByWeight()!.BubbleId).Order());
        // With every talent excluded the answer is null, which callers have to handle.
        Assert.Null(Talent.GetRandomTalent(["A", "B", "C"]));
    }

    [Fact]
    public void BreedAndScoreLookupsFallBackOnARow()
    {
        TestTables.Load(
            "MantisBreed",
            "Generation,QualityLevel,FlairInterval",
            "9,107,0",
            "5,107,1",
            "2,106,0"
        );
        TestTables.Load("Quality", "Quality,MantisScore", "107,10", "106,20", "105,30");

        // No row has quality 107 with interval 5, so the lookup falls back on the 106 row of
        // generation 2.
        Assert.Equal(
            (5, 2),
            (MantisBreed.GetBreed(107, 1)!.Generation, MantisBreed.GetBreed(107, 5)!.Generation)
        );
        // The row with the highest score not above the given one wins: 19 stays at 107 and 20
        // reaches 106. A score of 0 is below them all and still gets 107.
        Assert.Equal([107, 107, 106, 105], new[] { 0, 19, 20, 99 }.Select(Quality.GetQualityByScore));
    }

    [Fact]
    public void AnAttributeComesWithItsParts()
    {
        // 2090 begins with the same digits but is no part of 209, whose parts have two more
        // digits. Parts without a row, such as 20902, are left out.
        TestTables.Load("PublicAttribute", "ID,InitialValue", "209,1", "20901,2", "20905,3", "2090,4");

        Assert.Equal(
            new()
            {
                [209] = 1,
                [20901] = 2,
                [20905] = 3,
            },
            PublicAttribute.GetAttributes(209)
        );
    }

    [Fact]
    public void ATalentDescriptionMarksTheValuesOfItsLevel()
    {
        TestTables.Load("Talent", "ID,Describe", "T,A{1/2}B{3/4}C", "Plain,A}B{C");

        // Level 2 picks the second value in each pair of braces and colours it, greying the rest.
        Assert.Equal(
            "A<color=#808080>1</color>/<color=#20F27E>2</color>B<color=#808080>3</color>/<color=#20F27E>4</color>C",
            Talent.GetTalentDescription("T", 2)
        );
        // There is no third value, so nothing is highlighted.
        Assert.DoesNotContain("20F27E", Talent.GetTalentDescription("T", 3));
        Assert.Equal("A2B4C", Talent.GetTalentDescriptionEx("T", 2));
        // Braces in the wrong order are kept as plain text, and an unknown talent gives an empty
        // text.
        Assert.Equal(
            ("A}B{C", ""),
            (Talent.GetTalentDescription("Plain", 1), Talent.GetTalentDescription("Unknown", 1))
        );
    }

    /// <summary>
    /// A talent buff, which no table holds, reads each field from the column of its name, as every row does: empty
    /// numbers are 0, and a missing column or a bad number is named.
    /// </summary>
    [Fact]
    public void ATalentBuffRowReadsEachFieldFromItsOwnColumn()
    {
        // The cell values all differ, so a field read from a neighbour's column would show. File
        // name and line are there for the error messages.
        var cells = new CSVRow
        {
            FileName = "TalentBuff.csv",
            Line = 7,
            ["BuffId"] = "B1",
            ["AttributeType"] = "Attack",
            ["AttributeValueMin"] = "5",
            ["AttributeValueMax"] = "9",
            ["Condition"] = "0.5",
            ["ConditionParameterMin"] = "1",
            ["ConditionParameterMax"] = "3",
            ["BuffTime"] = "12",
            ["MaxBuffLayer"] = "4",
        };
        var buff = new Static_TalentBuff_t(cells);
        Assert.Equal(
            ("B1", "Attack", "5", "9", 0.5f, "1", "3", 12, 4),
            (
                buff.BuffId,
                buff.AttributeType,
                buff.AttributeValueMin,
                buff.AttributeValueMax,
                buff.Condition,
                buff.ConditionParameterMin,
                buff.ConditionParameterMax,
                buff.BuffTime,
                buff.MaxBuffLayer
            )
        );

        cells["Condition"] = cells["BuffTime"] = cells["MaxBuffLayer"] = "";
        // A row object takes its values when it is built, so changed cells need a new one.
        var empty = new Static_TalentBuff_t(cells);
        Assert.Equal((0f, 0, 0), (empty.Condition, empty.BuffTime, empty.MaxBuffLayer));

        cells["BuffTime"] = "1.5";
        Assert.Equal(
            "TalentBuff.csv, line 7, column BuffTime: \"1.5\" is not a whole number",
            Assert.Throws<InvalidDataException>(() => new Static_TalentBuff_t(cells)).Message
        );
        // BuffTime still holds the bad 1.5, yet the missing column is the one reported, so the
        // fields are read in turn and the first fault ends the reading.
        cells.Remove("AttributeValueMax");
        Assert.Contains(
            "column AttributeValueMax: is missing",
            Assert.Throws<InvalidDataException>(() => new Static_TalentBuff_t(cells)).Message
        );
    }

    /// <summary>
    /// A hundred draws make it very unlikely that a pick with an even chance is missed, and the set
    /// drops repeats.
    /// </summary>
    static HashSet<T> Outcomes<T>(Func<T> roll) => [.. Enumerable.Range(0, 100).Select(_ => roll())];
}
