/*
 * Checks the StrengthenLevel table, where the rows with one Id are the levels of one upgrade. Run
 * first reports rows whose Id is not in sLeastValues, then goes through that dictionary to check
 * each upgrade as a sequence, and last checks each row alone. An upgrade that gains an effect must
 * be added to sLeastValues, or its rows are reported.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Every working upgrade starts at a usable level 0, has no gaps, and costs something.</summary>
sealed class UpgradeCheck : IContentCheck
{
    /// <summary>The upgrades that have an effect, each with its least value.</summary>
    static readonly Dictionary<StrengthType, int> sLeastValues = new()
    {
        [StrengthType.Hp] = 0,
        [StrengthType.Attack] = 0,
        [StrengthType.BreedSlot] = 3,
        [StrengthType.TreeHoleSlot] = 0,
        [StrengthType.DriveAwayEnemyPower] = 1,
        [StrengthType.UnicornBeetle] = 1,
        [StrengthType.Snail] = 1,
        [StrengthType.FoodLimit] = 1,
        [StrengthType.FoodRecovery] = 1,
        [StrengthType.GoldDrops] = 1,
        [StrengthType.MoltCount] = 1,
    };

    public void Run(Content content)
    {
        var file = content["StrengthenLevel"];
        file.Rows.ForEach(row =>
            row["Id"]
                .Require(
                    sLeastValues.ContainsKey((StrengthType)row["Id"].Int),
                    "is an upgrade without an effect"
                )
        );
        foreach (var (type, least) in sLeastValues)
        {
            var levels = file.Where("Id", (int)type);
            file.Require(levels.Count >= 2, "Id", $"needs levels 0 and 1 of {type}");
            // A level must equal its place in the list. Levels 0, 1, 3 fail at the 3, which stands
            // at place 2; later rows of that upgrade are not reported.
            levels
                .Where((row, i) => row["Level"].Int != i)
                .FirstOrDefault()
                ?["Level"].Fail("must count up from 0 without a gap");
            levels.ForEach(row =>
                row["ATRValue"].Require(row["ATRValue"].Number >= least, $"must be {least} or more")
            );
            // The first row sets the page for the others. It is read inside the loop, so an
            // upgrade without rows does not throw here.
            levels.ForEach(row => row["PageType"].OneOf(levels[0]["PageType"].Text));
            // Food recovery improves as its value falls, so its levels are read backwards: 60, 50,
            // 40 becomes 40, 50, 60 and passes the same test as the rest.
            var better = type == StrengthType.FoodRecovery ? Enumerable.Reverse(levels) : levels;
            Cell.RequireRising(better.Select(row => row["ATRValue"]));
        }
        file.Rows.ForEach(CheckLevel);
    }

    static void CheckLevel(TableRow row)
    {
        row["PageType"].Between(1, 4);
        row["Condition"].Positive();
        // Level 0 is where an upgrade starts and may have no price. If it has one, the pairs below
        // are checked all the same.
        if (row["Level"].Int > 0)
            row["ConsumeProp"].NotEmpty();
        foreach (var (prop, price) in row["ConsumeProp"].PairedWith(row["ConsumeNum"]))
        {
            prop.RefersTo("Prop");
            // The amounts in ConsumeNum are written as negative numbers, so a plain 100 is
            // reported.
            price.Negative();
        }
        if (row["ChapterUnlock"].Int != 0)
            row["ChapterUnlock"].RefersTo("Chapter");
    }
}
