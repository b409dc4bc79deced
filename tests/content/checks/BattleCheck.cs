/*
 * Follows the cells of each level into the tables that a fight draws on. Run takes the levels
 * through CheckLevel, which settles the grid first and only then hands the formation to
 * CheckFormation, since the enemies' places are measured against that grid. Afterwards Run
 * compares neighbouring levels, so that neither the room for mantises nor the grid shrinks, and
 * checks the attacks and stats of bosses and careers and the talents of each group.
 */
namespace Mantis.Tests;

/// <summary>Every level can be fought: its enemies exist, stand on the grid and have attacks and talents that load.</summary>
sealed class BattleCheck : IContentCheck
{
    const int FieldColumns = 6;
    const int LastOrdinaryIndex = 1000;

    /// <summary>
    /// Stands from smallest to largest, as columns;rows: the position in this list decides whether
    /// a grid shrinks from one level to the next.
    /// </summary>
    static readonly string[] sGrids = ["2;2", "4;2", "4;3", "4;4", "6;4"];
    static readonly string[] sBaseAttacks = ["NormalAttack", "NormalAttack2", "CommonShoot"];

    public void Run(Content content)
    {
        var levels = content["Chapter"].Rows;
        levels.ForEach(level => CheckLevel(content, level));

        // A saved formation is never trimmed, so the room for it may only grow.
        Cell.RequireRising(levels.Select(level => level["BattleMantisNum"]), strictly: false);
        foreach (
            var (before, grid) in levels.Zip(levels.Skip(1), (a, b) => (a["BattleGrids"], b["BattleGrids"]))
        )
            grid.Require(
                sGrids.IndexOf(grid.Text) >= sGrids.IndexOf(before.Text),
                $"must not shrink after {before.Text}"
            );

        foreach (var boss in content["Enemy"].Rows)
            CheckFighter(boss, "HP", "ATK", "ASPD");
        foreach (var career in content["CareerAttrTemplate"].Rows)
            CheckFighter(career, "BAT");
        content["TalentGroup"].Rows.ForEach(group => group["TalentGroup"].EachRefersTo("Talent"));
    }

    static void CheckFighter(TableRow fighter, params string[] stats)
    {
        fighter["NormalAttack"].OneOf(sBaseAttacks);
        foreach (var stat in stats)
            fighter[stat].Positive();
    }

    static void CheckLevel(Content content, TableRow level)
    {
        foreach (var factor in new[] { level["FightPowerAtk"], level["FightPowerHp"] })
            factor.Require(factor.Number > -1, "must be above -1");
        var talentLevels = level["TalentLevel"];
        talentLevels.Items.ForEach(item => item.Between(1, content.Config("TalentPowerBonus").Items.Count));
        foreach (var group in level["TalentGroup"].EachRefersTo("TalentGroup"))
            talentLevels.Require(
                talentLevels.Items.Count >= group["TalentGroup"].Items.Count,
                $"needs a level for each talent of {group["ID"].Text}"
            );

        // Without a known grid there is no size to index below, so the rest of the level is left
        // unchecked.
        if (!level["BattleGrids"].OneOf(sGrids))
            return;
        var size = level["BattleGrids"].Items;
        // Grid 4;3 has room for 1 to 12.
        level["BattleMantisNum"].Between(1, size[0].Int * size[1].Int);
        if (level["Formation"].RefersTo("Formation") is { } formation)
            CheckFormation(level, formation["FormationMsg"], columns: size[0].Int, rows: size[1].Int);
    }

    static void CheckFormation(TableRow level, Cell formation, int columns, int rows)
    {
        formation.NotEmpty();
        // Centres the grid in the field: 2 columns start at 2, 4 at 1 and 6 at 0, so a 4;3 grid
        // takes x 1 to 4 and y 0 to 2.
        var left = (FieldColumns - columns) / 2;
        var taken = new HashSet<(int, int)>();
        foreach (var item in formation.Split('|'))
        {
            if (item.Split('&') is not [var x, var y, var index])
            {
                item.Fail("must be x&y&index");
                continue;
            }
            item.Require(
                x.Int >= left && x.Int < left + columns && y.Int >= 0 && y.Int < rows,
                $"is off the grid of level {level["LevelId"].Text}"
            );
            item.Require(taken.Add((x.Int, y.Int)), "stands on a taken cell");
            var enemies = level["Mantis"];
            // A higher index makes the whole Mantis cell one Enemy key; others pick an item of it,
            // counted from 0, and the range is required before the item is read.
            if (index.Int > LastOrdinaryIndex)
                enemies.RefersTo("Enemy");
            else if (
                enemies.Require(
                    index.Int >= 0 && index.Int < enemies.Items.Count,
                    $"has no item {index.Int} for its formation"
                )
            )
                enemies.Items[index.Int].RefersTo("MantisType");
        }
    }
}
