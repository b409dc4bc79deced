/*
 * Checks the campaign from the whole down to its parts: numbering first, then each level through
 * CheckLevel, each chapter's road of levels, and last the raids in CheckIntruders. The numbering
 * matters to the later steps, which take the first row for the first level and the first n rows
 * for levels 1 to n. PaysProps ties each list of props to its counts.
 */
namespace Mantis.Tests;

/// <summary>The levels are numbered and paid properly, and lead to chapters, qualities and intruders that exist.</summary>
sealed class CampaignCheck : IContentCheck
{
    public void Run(Content content)
    {
        var levels = content["Chapter"];
        levels.RequireNumberedFromOne();
        content["ChapterParagraph"].RequireNumberedFromOne();
        // Levels of one chapter stand together, as the chapter may repeat but not fall back.
        Cell.RequireRising(levels.Rows.Select(level => level["Chapter"]), strictly: false);
        levels.Rows.ForEach(CheckLevel);
        foreach (var chapter in content["ChapterParagraph"].Rows)
        {
            var road = levels.Where("Chapter", chapter["Chapter"].Int);
            chapter["Chapter"].Require(road.Count > 0, "has no levels");
            Cell.RequireRising(road.Select(level => level["LevelPosition"]));
        }
        Cell.RequireRising(content["ChapterParagraph"].Rows.Select(chapter => chapter["SeatPoint"]));

        var first = levels.Rows[0]["UnlockQuality"];
        first.Require(
            first.Items.Any(item => item.Text == "107"),
            "must unlock 107, where the handbook opens"
        );
        CheckIntruders(content);
    }

    static void CheckLevel(TableRow level)
    {
        level["Name"].NotEmpty();
        level["Chapter"].RefersTo("ChapterParagraph");
        level["LevelPosition"].Positive();
        level["UnlockQuality"].EachRefersTo("Quality");
        level["UnlockIntruder"].EachRefersTo("Intruder");
        level["IntruderLevel"].RefersTo("IntruderLevel");
        // An empty pair of lists passes, so a level may pay no props here; the income below must
        // name Gold and Diamond.
        level["RewardPropType"].PaysProps(level["RewardPropNum"]);
        level["ADExpReward"].Positive();
        level["ChapterTypeIcon"].Between(0, 3);
        if (level["ChapterTypeIcon"].Int > 0)
            level["ChapterRewardIcon"].NotEmpty();

        var income = level["OnHookPropType"];
        income.PaysProps(level["OnHookPropNum"]);
        income.Require(
            income.Items.Any(item => item.Text == "Gold") && income.Items.Any(item => item.Text == "Diamond"),
            "needs Gold and Diamond, or vouchers and events pay nothing"
        );
    }

    static void CheckIntruders(Content content)
    {
        // The raids start on the level after the gate: a Parameter of 10 gives 11, so one of the
        // first 11 rows must unlock an intruder. With no Unlock row Gate gives 0, which leaves
        // level 1 alone to do so.
        var firstRaided = content.Gate("IntruderUnlock") + 1;
        var levels = content["Chapter"];
        levels.Require(
            levels.Rows.Take(firstRaided).Any(level => !level["UnlockIntruder"].IsEmpty),
            "UnlockIntruder",
            $"needs an intruder by level {firstRaided}, when the raids start"
        );
        foreach (var intruder in content["Intruder"].Rows)
        {
            intruder["HP"].Positive();
            intruder["Mod"].NotEmpty();
            // Each of the three count columns is paired with the same list of props, so all must
            // be as long as it.
            for (var size = 1; size <= 3; size++)
                intruder["RewardPropType"].PaysProps(intruder[$"RewardPropNum{size}"]);
            var weights = intruder["RewardPropNumWeight"];
            weights.Require(
                weights.Items.Count == 3 && weights.Items.Sum(weight => weight.Int) > 0,
                "must be three weights"
            );
        }
        content["IntruderLevel"].Rows.ForEach(row => row["HPMultiple"].Positive());
    }
}
